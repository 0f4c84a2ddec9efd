using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using Zirudi.AdsSystem;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>The prize wheel: a free spin every few minutes, and one for an ad at any time.</summary>
public sealed partial class LuckySpinUI : CoinFlyScreen
{
    private const int FullTurns = 6;

    public ViewAnim viewAnim = null!;
    public Rect spinWheel = null!;
    public SceneObject overlayBlockTouch = null!;
    public Button buttonClose = null!;
    public Button buttonSpinAds = null!;

    /// <summary>The wheel's angle, in degrees anticlockwise, at which slot 0 is under the pointer.</summary>
    public float angleOffset;

    /// <summary>Game seconds.</summary>
    public float spinDuration = 2;

    public Curve spinCurve = null!;
    public Button buttonFreeSpin = null!;
    public SceneObject freeSpinAvailable = null!;
    public SceneObject freeSpinUnavailable = null!;
    public TimeLeftDisplay timeTilNextSpin = null!;
    public Label textCoin = null!;

    // From the tap that asks for a spin, through its ad, to the end of its payout.
    private bool isBusy;

    // The routines die with the view, so a spin that overlapped its closing would be spent and never paid.
    private bool IsIdle => !isBusy && viewAnim.IsOpeningOrOpened;

    protected override void Created()
    {
        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
        buttonClose.Clicked.Add(ButtonClose_OnClick);
        buttonSpinAds.Clicked.Add(ButtonSpinAds_OnClick);
        buttonFreeSpin.Clicked.Add(ButtonFreeSpin_OnClick);
        timeTilNextSpin.onExpiration += OnPassWaitTime;
        InitListItem();
        InitUI();
        UpdateFreeSpin();
    }

    protected override void Started() => InitUnitIcons();

    public void ButtonClose_OnClick()
    {
        if (IsIdle)
        {
            viewAnim.Close();
        }
    }

    public void ButtonSpinAds_OnClick()
    {
        if (!IsIdle)
        {
            return;
        }

        isBusy = true;
        buttonSpinAds.Interactable = false;
        AdsManager.ShowRewardedAds("lucky_spin", "spin").OnFinish(ad =>
        {
            if (ad.Result == ShowRewardedResult.Finished)
            {
                AnalyticsLogEventLibrary.RewardSpin();
                StartRoutine(SpinTimeline(Win(freeSpinTime: null)));
            }
            else
            {
                ReleaseControls();
            }
        });
    }

    public void ButtonFreeSpin_OnClick()
    {
        if (IsIdle)
        {
            isBusy = true;
            var won = Win(freeSpinTime: Time.Now);
            UpdateFreeSpin();
            StartRoutine(SpinTimeline(won));
        }
    }

    public void Spin()
    {
        if (IsIdle)
        {
            isBusy = true;
            StartRoutine(SpinTimeline(Win(freeSpinTime: null)));
        }
    }

    private void OnViewOpen(ViewEventData eventData)
    {
        InitUI();
        UpdateFreeSpin();
    }

    private void OnPassWaitTime() => UpdateFreeSpin();

    private void InitUI()
    {
        spinWheel.Transform.LocalRotation = Quaternion.Identity;
        ReleaseControls();
        textCoin.Text = MoneyDI.Coin.Amount.Whole();
    }

    private void ReleaseControls()
    {
        isBusy = false;
        overlayBlockTouch.SetActive(false);
        buttonSpinAds.Interactable = true;
    }

    private void UpdateFreeSpin()
    {
        var now = Time.Now;
        var lastSpin = LuckySpinDI.LastTimeFreeSpinNoLaterThan(now);
        // The first is ready at once, also when the clock shows the first minutes of the calendar.
        var isReady = !LuckySpinDI.HasTakenFreeSpin
            || (now - lastSpin).TotalMinutes >= LuckySpinDI.MinutesPerFreeSpin;
        buttonFreeSpin.Interactable = isReady;
        freeSpinAvailable.SetActive(isReady);
        freeSpinUnavailable.SetActive(!isReady);
        if (!isReady)
        {
            timeTilNextSpin.SetExpirationTime(lastSpin, (int)LuckySpinDI.MinutesPerFreeSpin);
            timeTilNextSpin.StartDisplay();
        }
    }

    // The wheel only shows a prize that has been stored and paid already.
    private IEnumerator SpinTimeline(Won won)
    {
        overlayBlockTouch.SetActive(true);
        var wheel = spinWheel.Transform;
        var from = wheel.LocalEulerAngles.Z % 360;
        var to = angleOffset + 360f / LuckySpinTable.NumberOfItems * won.Index + 360 * FullTurns;
        Tween.Value(wheel, from, to, spinDuration, angle => wheel.LocalEulerAngles = new Vector3(0, 0, angle))
            .Eased(spinCurve);
        yield return Wait.GameSeconds(spinDuration);
        yield return ShowPrize(won);
        ReleaseControls();
    }
}
