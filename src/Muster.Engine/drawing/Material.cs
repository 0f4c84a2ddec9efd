namespace Muster.Engine;

/// <summary>The finish of a surface. Many renderers can share one.</summary>
public class Material : Asset
{
    /// <summary>Multiplies the mesh's own colours. An alpha below 1 makes glass.</summary>
    public Color color = Color.White;

    /// <summary>From 0, shaded by the light, to 1, shining by itself.</summary>
    public float glow;

    /// <summary>From 0, matt, to 1, polished plastic with a bright rim. For round things.</summary>
    public float gloss;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Sets a colour by its property's name; the main one is "_Color". Other names are ignored.</summary>
    public virtual void SetColor(string property, Color value)
    {
        if (property == "_Color")
        {
            color = value;
        }
    }
}
