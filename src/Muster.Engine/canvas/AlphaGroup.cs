namespace Muster.Engine;

/// <summary>Fades everything on and below its object. What is faded out can still be hit.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;
}
