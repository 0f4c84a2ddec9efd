/*
 * Runs the reward screen from the first sweep of the bonus arrow to the next level. SetCoinEarned
 * takes the plain reward, starts the arrow and brings up the buttons. Claiming or declining stops
 * the arrow through isSpining; a finished ad pays the reward times currentBonus, and declining
 * pays it plain. Both paths credit the money first and hand the earlier balance to a routine,
 * which flies the coins and then calls MoveToNextLevel.
 */
using GameDataSystem;
using GameDataSystem.Money;
using Zirudi.AdsSystem;
using Zirudi.SoundSystem;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>What a fight ends with, won or lost: the reward as it is, or multiplied for watching an ad.</summary>
public sealed partial class LevelWinUI : CoinFlyScreen
{
    private const float FadeSeconds = 0.5f;

    public SceneObject titleWhenLose = null!;
    public SceneObject titleWhenWin = null!;
    public ViewAnim viewAnim = null!;
    public Button buttonClaim = null!;

    /// <summary>Real seconds before the no-thanks button fades in.</summary>
    public float timeShowNoThanksButton;

    public Button buttonNoThanks = null!;
    public SceneObject lightVfx = null!;
    public Label textCoinEarned = null!;
    public List<Rect> listCoinBonusImage = [];
    public Label textCoin = null!;
    public SoundData? soundCollectCoinAds;
    public SoundData? soundCollectCoinNoAds;

    /// <summary>
    /// Set by CoinFlyTimeline and awaited by ClaimTimeline, which starts that flight from a tween's
    /// callback and so cannot yield on it directly.
    /// </summary>
    private bool coinFlyFinish;
    private float coinEarned;
    private Tween? buttonNoThanksFade;
    private bool adsFailed;

    protected override List<Rect> Coins => listCoinBonusImage;

    private Label NoThanksLabel => buttonNoThanks.GetInChildren<Label>()!;

    protected override void Started() => Init();

    protected override void Frame() => UpdateSpin();

    public void SetResult(bool win)
    {
        titleWhenLose.SetActive(!win);
        titleWhenWin.SetActive(win);
        lightVfx.SetActive(win);
    }

    public void SetCoinEarned(float coin)
    {
        adsFailed = false;
        coinEarned = coin;
        textCoinEarned.Text = coin.Exact();
        textCoin.Text = MoneyDI.Coin.Amount.Whole();
        // StartSpin writes the multiplied reward, so coinEarned has to be set by now: 100 coins
        // over a zone of 3 show as 300.
        StartSpin();
        StartRoutine(OpenTimeline());
    }

    public void ButtonClaim_OnClick()
    {
        buttonClaim.Interactable = false;
        buttonNoThanks.SceneObject.SetActive(false);
        // Freezes the zone, so that the multiplier shown at the tap is the one paid and counted up
        // to after the ad.
        isSpining = false;
        AdsManager.ShowRewardedAds("level_win", "claim_bonus").OnFinish(ad =>
        {
            if (ad.Result == ShowRewardedResult.Finished)
            {
                AnalyticsLogEventLibrary.RewardFinishLevel(true);
                StartRoutine(ClaimTimeline(Credit(coinEarnedAfterBonus)));
            }
            else
            {
                // The opening fade may not have begun yet. Without this flag its ending would hide
                // the button again, as isSpining is already false.
                adsFailed = true;
                buttonNoThanksFade?.Kill();
                NoThanksLabel.Alpha = 1;
                OfferNoThanks(true);
            }
        });
    }

    public void ButtonNoThanks_OnClick()
    {
        isSpining = false;
        // Both buttons go dead before the credit, so a second tap cannot pay again.
        buttonClaim.Interactable = buttonNoThanks.Interactable = false;
        soundCollectCoinNoAds?.Play();
        StartRoutine(NoThanksTimeline(Credit(coinEarned)));
    }

    public void MoveToNextLevel()
    {
        UIController.Instance!.ButtonNextLevel_OnClick(forceStart: false);
        viewAnim.CloseInstant();
    }

    private void Init()
    {
        buttonClaim.Clicked.Add(ButtonClaim_OnClick);
        buttonNoThanks.Clicked.Add(ButtonNoThanks_OnClick);
        RecordCoinPositions();
    }

    private void OfferNoThanks(bool offered)
    {
        buttonNoThanks.SceneObject.SetActive(offered);
        buttonNoThanks.Interactable = offered;
    }

    private IEnumerator OpenTimeline()
    {
        coinFlyFinish = false;
        buttonClaim.Interactable = true;
        buttonNoThanks.Interactable = false;
        buttonNoThanks.SceneObject.SetActive(true);
        NoThanksLabel.Alpha = 0;
        yield return Wait.RealSeconds(timeShowNoThanksButton);
        buttonNoThanksFade = NoThanksLabel.TweenAlpha(1, FadeSeconds).WhenDone(() =>
        {
            if (!adsFailed)
            {
                // A spinning arrow means that nothing has been chosen yet. If the fade ends while
                // an ad is showing, the button stays hidden.
                OfferNoThanks(isSpining);
            }
        });
    }

    private IEnumerator ClaimTimeline(float balanceBefore)
    {
        DOText(
            textCoinEarned,
            coinEarned,
            coinEarnedAfterBonus,
            CountSeconds,
            () => StartRoutine(CoinFlyTimeline(true, balanceBefore)));
        yield return Wait.Until(() => coinFlyFinish);
        MoveToNextLevel();
    }

    private IEnumerator NoThanksTimeline(float balanceBefore)
    {
        yield return CoinFlyTimeline(hasGotBonus: false, balanceBefore);
        MoveToNextLevel();
    }

    private IEnumerator CoinFlyTimeline(bool hasGotBonus, float balanceBefore)
    {
        var amount = hasGotBonus ? coinEarnedAfterBonus : coinEarned;
        yield return FlyCoins(() => CountUp(balanceBefore, amount), extraSeconds: CountSeconds);
        coinFlyFinish = true;
    }

    /// <summary>Pays the reward before anything shows it, so that no closing of the window can come between.</summary>
    /// <returns>The balance before.</returns>
    private static float Credit(float amount)
    {
        // Read before paying, because the display counts up from it: with 500 held and 300 won it
        // runs from 500 to 800, while a later reading would run from 800 to 1100.
        var balanceBefore = (float)MoneyDI.Coin.Amount;
        RewardDI.PayLevelReward(amount);
        return balanceBefore;
    }

    private void CountUp(float balanceBefore, float amount)
    {
        DOText(textCoin, balanceBefore, balanceBefore + amount, CountSeconds);
        soundCollectCoinAds?.Play();
    }
}
