namespace UISystem;

/// <summary>A screen on which coins pop up and fly into a counter, which pulses as each arrives.</summary>
public abstract class CoinFlyScreen : Component
{
    /// <summary>How long a counter takes to reach its new amount.</summary>
    protected const float CountSeconds = FlightSeconds;

    private const float AppearSeconds = 0.1f;
    private const float ShrinkSeconds = 0.7f;
    private const float FlightSeconds = 0.5f;
    private const float GapSeconds = 0.03f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;

    public Rect coinBar = null!;

    private readonly List<Vector3> listCoinOriginalLocalPos = [];

    /// <summary>The coin icons, in the order in which they fly.</summary>
    protected abstract List<Rect> Coins { get; }

    /// <summary>Counts a label from one amount to another in whole numbers.</summary>
    public static void DOText(Label label, float startValue, float endValue, float duration, Action? callback = null) =>
        Tween.Value(label, startValue, endValue, duration, value => label.Text = value.Whole()).WhenDone(callback);

    /// <summary>Notes where the coins go back to. Call it once, before the first coin leaves.</summary>
    protected void RecordCoinPositions() =>
        listCoinOriginalLocalPos.AddRange(Coins.Select(coin => coin.Transform.LocalPosition));

    /// <summary>Sends the coins off, starts the count, and then waits as long again, in real time.</summary>
    /// <param name="startCount">Runs when the last coin has left.</param>
    /// <param name="extraSeconds">Added to the final wait.</param>
    protected IEnumerator FlyCoins(Action startCount, float extraSeconds = 0)
    {
        foreach (var coin in Coins)
        {
            coin.Transform.LocalScale = Vector3.Zero;
            coin.SceneObject.SetActive(true);
            coin.Transform.TweenScale(1, AppearSeconds).Eased(Ease.InBounce);
            yield return Wait.RealSeconds(AppearSeconds);
        }

        yield return Wait.RealSeconds(AppearSeconds);
        foreach (var (coin, home) in Coins.Zip(listCoinOriginalLocalPos))
        {
            coin.Transform.TweenScale(0, ShrinkSeconds);
            coin.Transform.TweenPosition(coinBar.Transform.Position, FlightSeconds).WhenDone(() => Arrive(coin, home));
            yield return Wait.RealSeconds(GapSeconds);
        }

        startCount();
        yield return Wait.RealSeconds(Coins.Count * (AppearSeconds + GapSeconds) + AppearSeconds + extraSeconds);
    }

    private void Arrive(Rect coin, Vector3 home)
    {
        coinBar.Transform.TweenScale(PulseScale, PulseSeconds)
            .WhenDone(() => coinBar.Transform.TweenScale(1, PulseSeconds));
        coin.SceneObject.SetActive(false);
        coin.Transform.LocalPosition = home;
    }
}
