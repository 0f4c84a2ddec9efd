namespace Muster.Engine;

/// <summary>A sky that blends from its main colour at the top to a second one below, and the light it gives.</summary>
public sealed class SkyMaterial : Material
{
    /// <summary>The property "_Color2".</summary>
    public Color groundColor = Color.White;

    public Lighting lighting = Lighting.Day;

    public override void SetColor(string property, Color value)
    {
        base.SetColor(property, value);
        if (property == "_Color2")
        {
            groundColor = value;
        }
    }
}
