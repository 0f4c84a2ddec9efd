namespace Muster.Engine;

/// <summary>A value dragged from <see cref="Min"/> at the left edge to <see cref="Max"/> at the right.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised with <see cref="Value"/> on every change, by the player or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Image? Fill { get; set; }

    /// <summary>A child whose anchors mark the value.</summary>
    public Rect? Handle { get; set; }

    public float Value
    {
        get => float.Lerp(Min, Max, Normalized);
        set => Normalized = Maths.InverseLerp(Min, Max, value);
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get;
        set
        {
            var share = value > 0 ? MathF.Min(value, 1) : 0;
            if (field != share)
            {
                field = share;
                Show();
                Changed.Raise(Value);
            }
        }
    }

    internal override bool TakesDrags => true;

    internal override void Drag(Vector2 point) => Normalized = Rect.Area.FractionOf(Rect.FromScreen(point)).X;

    protected override void Created() => Show();

    private void Show()
    {
        Fill?.Fill = Normalized;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Normalized, 0.5f);
    }
}
