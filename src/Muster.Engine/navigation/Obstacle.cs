namespace Muster.Engine;

/// <summary>A circle on the ground that walkers go round while it is switched on.</summary>
public sealed class Obstacle : Component
{
    public float radius = 0.25f;
}
