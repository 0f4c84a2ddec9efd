namespace Muster.Engine;

/// <summary>A window on taller content, which is dragged, flung or wheeled up and down.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 160;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float Glide = 0.02f;

    private float speed;
    private float? grip;

    /// <summary>A child that hangs by its top edge from the view's.</summary>
    public Rect Content { get; set; } = null!;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, Range, Offset);
        set => (Offset, speed) = ((1 - value) * Range, 0);
    }

    internal override bool TakesDrags => true;

    private float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    internal void TurnWheel(float notches) => (Offset, speed) = (Offset - notches * UnitsPerNotch, 0);

    internal override void Press(Vector2 point) => (grip, speed) = (Rect.FromScreen(point).Y - Offset, 0);

    internal override void Drag(Vector2 point)
    {
        var before = Offset;
        Offset = Rect.FromScreen(point).Y - grip ?? before;
        speed = float.Lerp(speed, (Offset - before) / MathF.Max(Time.RealDelta, 0.001f), 0.3f);
    }

    internal override void Release() => grip = null;

    protected override void Frame()
    {
        if (grip is null)
        {
            Offset += speed * Time.RealDelta;
            speed *= MathF.Abs(speed) > 10 ? MathF.Pow(Glide, Time.RealDelta) : 0;
        }
    }
}
