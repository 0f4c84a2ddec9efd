namespace Muster.Content;

/// <summary>Keeps a renderer in the fog's colour, as the towers along the road are.</summary>
internal sealed class FogTint : Component
{
    public MeshRenderer renderer = null!;

    protected override void Frame() => renderer.OwnMaterial.color = Atmosphere.FogColor;
}
