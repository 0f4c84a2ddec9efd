namespace Muster.Engine;

/// <summary>A picture that an <see cref="Image"/> shows. It never changes, so its pixels can be cached.</summary>
public abstract class Sprite(float width, float height) : Asset
{
    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// The margins that keep their size while the middle stretches: X at the left and right, Y at the top and bottom.
    /// Zero for a sprite that is scaled as a whole.
    /// </summary>
    public Vector2 Border { get; init; }

    public bool IsSliced => Border != Vector2.Zero;
}
