namespace Muster.Engine;

/// <summary>A value dragged from 0 at the left edge to 1 at the right.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public Image? Fill { get; set; }

    /// <summary>A child whose anchors mark the value.</summary>
    public Rect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var share = value > 0 ? MathF.Min(value, 1) : 0;
            if (field != share)
            {
                field = share;
                Show();
                Changed.Raise(share);
            }
        }
    }

    internal override bool TakesDrags => true;

    internal override void Drag(Vector2 point) => Value = Rect.Area.FractionOf(Rect.FromScreen(point)).X;

    protected override void Created() => Show();

    private void Show()
    {
        Fill?.Fill = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
