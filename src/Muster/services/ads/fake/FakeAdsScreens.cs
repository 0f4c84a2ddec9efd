/*
 * Provides the test screens that stand in for real ads. The two choice screens wire their buttons
 * in Created, and each press goes through Answer, which closes the screen and runs the callback
 * held in that button's field. Whoever opens a choice screen must set those fields for the new
 * show, because a press uses up the callback it runs.
 */
namespace Zirudi.AdsSystem.AdsServices;

/// <summary>A test screen whose buttons close it and answer one show.</summary>
public abstract class FakeAdsChoiceUI : AdsScreen
{
    protected void Answer(ref Action? callback)
    {
        Close();
        // The field becomes null before the callback runs, so a second press finds nothing to
        // invoke, and a callback that starts another show can set the field without losing it
        // afterwards.
        Interlocked.Exchange(ref callback, null)?.Invoke();
    }
}

/// <summary>Stands for an interstitial or a rewarded ad.</summary>
public sealed class FakeAdsFullScreenUI : FakeAdsChoiceUI
{
    public Button buttonSkip = null!;
    public Button buttonFinish = null!;
    public Button buttonFail = null!;
    public Label textTitleAds = null!;

    internal Action? skip;
    internal Action? finish;
    internal Action? fail;

    public void Open(string title)
    {
        textTitleAds.Text = title;
        Open();
    }

    protected override void Created()
    {
        // The lambda captures the screen, not the callback, so a press reads whatever the field
        // holds at that moment.
        buttonSkip.Clicked.Add(() => Answer(ref skip));
        buttonFinish.Clicked.Add(() => Answer(ref finish));
        buttonFail.Clicked.Add(() => Answer(ref fail));
    }
}

/// <summary>Stands for an app-open ad.</summary>
public sealed class FakeAdsAppOpenUI : FakeAdsChoiceUI
{
    public Label textAppName = null!;
    public Button buttonSuccess = null!;
    public Button buttonFailed = null!;

    internal Action? success;
    internal Action? failed;

    protected override void Created()
    {
        buttonSuccess.Clicked.Add(() => Answer(ref success));
        buttonFailed.Clicked.Add(() => Answer(ref failed));
    }

    protected override void Started() => textAppName.Text = Platform.ProductName;
}

/// <summary>Stands for a banner.</summary>
public sealed class FakeAdsBannerUI : AdsScreen;
