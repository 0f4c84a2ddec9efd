namespace Muster.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - top) * (x - top);
    }
}
