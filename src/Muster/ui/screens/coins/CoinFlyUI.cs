using Zirudi.SoundSystem;

namespace UISystem;

/// <summary>The overlay that stands in for the HUD's coin counter while coins fly into it.</summary>
public sealed class CoinFlyUI : CoinFlyScreen
{
    public List<Rect> listCoinFly = [];
    public Label textCoinBar = null!;
    public SoundData soundCollectCoin = null!;

    protected override List<Rect> Coins => listCoinFly;

    protected override void Started() => RecordCoinPositions();

    /// <param name="coinEarned">The balance to count up to, not the amount added.</param>
    public void MakeCoinFly(float coinBefore, float coinEarned, Action? callback)
    {
        textCoinBar.Text = coinBefore.Whole();
        StartRoutine(AcceptTimeline(coinBefore, coinEarned, callback));
    }

    private IEnumerator AcceptTimeline(float coinBefore, float coinEarned, Action? callback)
    {
        yield return FlyCoins(() =>
        {
            DOText(textCoinBar, coinBefore, coinEarned, CountSeconds);
            soundCollectCoin.Play();
        });
        callback?.Invoke();
    }
}
