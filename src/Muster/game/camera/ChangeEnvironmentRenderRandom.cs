using GameDataSystem;
using GameDataTable;

/// <summary>Gives a scene without a road one of the levels' skies and fogs.</summary>
public sealed class ChangeEnvironmentRenderRandom : Component
{
    protected override void Started() => ApplyLook();

    /// <summary>Applies the first look on level 1 and any look after that, and returns it.</summary>
    internal static EnvironmentRenderRow ApplyLook()
    {
        var rows = EnvironmentRenderTable.Rows!;
        var row = LevelDI.GetCurrentLevel() == 1 ? rows[0] : Rng.Pick(rows);
        Atmosphere.Sky = row.SkyBoxMaterial;
        Atmosphere.FogColor = row.FogColor;
        return row;
    }
}
