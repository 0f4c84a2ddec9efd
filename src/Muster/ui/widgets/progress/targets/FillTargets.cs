/*
 * Shows one share as the fill of an image, as a parameter of an animator, or as the anchors of a
 * rectangle. The base class picks the share and calls Show, which writes it to the component. The
 * image and the animator can be found by Reset, but the rectangle has to be assigned.
 */
namespace Zirudi.UI.ProgressSystem;

/// <summary>Fills an image.</summary>
public sealed class ProgressTargetImage : ProgressShareTarget
{
    public Image image = null!;

    public override void Reset() => image = Get<Image>()!;

    protected override void Show(float progress) => image.Fill = progress;
}

/// <summary>Sets a parameter of an animator.</summary>
public sealed class ProgressTargetAnimator : ProgressShareTarget
{
    public Animator animator = null!;
    public string parameterName = "progress";

    public override void Reset() => animator = Get<Animator>()!;

    protected override void Show(float progress) => animator.SetFloat(parameterName, progress);
}

/// <summary>Stretches a rectangle over a share of its parent.</summary>
public sealed class ProgressTargetChangeAnchor : ProgressShareTarget
{
    public Direction direction;
    public Rect fillRectTransform = null!;

    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    protected override void Show(float progress)
    {
        (fillRectTransform.AnchorMin, fillRectTransform.AnchorMax) = AnchorsAt(progress);
        // A size or offset left over from before would add to the anchors and spoil the share.
        fillRectTransform.ExtraSize = Vector2.Zero;
        fillRectTransform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// One edge stays on the parent's side and the opposite one moves. TopToBottom at 0.25 gives
    /// (0, 0.75) to (1, 1), the top quarter.
    /// </summary>
    private (Vector2 Min, Vector2 Max) AnchorsAt(float progress)
    {
        switch (direction)
        {
            case Direction.LeftToRight:
                return (Vector2.Zero, new(progress, 1));
            case Direction.RightToLeft:
                return (new(1 - progress, 0), Vector2.One);
            case Direction.BottomToTop:
                return (Vector2.Zero, new(1, progress));
            case Direction.TopToBottom:
                return (new(0, 1 - progress), Vector2.One);
            default:
                Log.Error($"Not code for direction: {direction}");
                // Show still applies these two zero anchors, so the rectangle shrinks to a point.
                return default;
        }
    }
}
