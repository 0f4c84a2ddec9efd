using Zirudi.DataTableSystem.SoTableSystem;

namespace GameDataTable;

/// <summary>One look of a level: its sky and its fog.</summary>
public sealed class EnvironmentRenderRow
{
    public required int id;
    public required string linkSkyBoxMaterial;
    public required Color fogColor;

    private Material? skyBoxMaterialCached;

    public int Id => id;

    public Color FogColor => fogColor;

    public Material? SkyBoxMaterial =>
        skyBoxMaterialCached ??= Resources.Load<Material>("EnvironmentRender/SkyBox/" + linkSkyBoxMaterial);
}

/// <summary>The looks that a level can have. Level 1 has the first.</summary>
public sealed class EnvironmentRenderTable : SoTableOneId<EnvironmentRenderTable, EnvironmentRenderRow, int>
{
    public override string InstancePath => "Database/Environment Render";

    protected override int GetRowId(EnvironmentRenderRow row) => row.id;
}
