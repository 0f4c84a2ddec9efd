/*
 * Each method gives Tween.Value a getter and a setter over the live property, so the tween works
 * on the element itself.
 */
namespace Muster.Engine;

/// <summary>Tweens that fade and move things on a canvas.</summary>
public static class CanvasTweens
{
    public static Tween TweenAlpha(this AlphaGroup group, float to, float seconds) =>
        Tween.Value(group, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    /// <summary>
    /// Replaces only the A of Color and leaves red, green and blue alone; unlike a group's alpha,
    /// it does not fade children.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    /// <summary>Leaves the other axis free.</summary>
    public static Tween TweenAnchoredPosition(this Rect rect, Axis axis, float to, float seconds) => Tween.Value(
        rect,
        () => rect.AnchoredPosition3D[(int)axis],
        to,
        seconds,
        value => rect.AnchoredPosition3D = rect.AnchoredPosition3D.WithElement((int)axis, value));
}
