namespace Zirudi.UI;

/// <summary>The pop of a pressed button: it drops in size and grows back.</summary>
public sealed class ButtonAnimation : Component
{
    /// <summary>The share of its size that the object drops to.</summary>
    public float factor = 0.5f;

    /// <summary>What its size is multiplied by in each fixed step.</summary>
    public float speed = 1.15f;

    private float initial_size_x;
    private float initial_size_y;
    private bool GO;

    public void Go()
    {
        GO = true;
        Resize(initial_size_x * factor, initial_size_y * factor);
    }

    protected override void Created() =>
        (initial_size_x, initial_size_y) = (Transform.LocalScale.X, Transform.LocalScale.Y);

    protected override void FixedStep()
    {
        if (!GO)
        {
            return;
        }

        var size = Transform.LocalScale;
        GO = size.Y < initial_size_y;
        Resize(GO ? size.X * speed : initial_size_x, GO ? size.Y * speed : initial_size_y);
    }

    private void Resize(float x, float y) => Transform.LocalScale = new Vector3(x, y, 1);
}
