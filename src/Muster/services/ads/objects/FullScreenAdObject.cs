namespace Zirudi.AdsSystem.AdsServices;

/// <summary>An ad that is loaded ahead of time and shown once.</summary>
public abstract class FullScreenAdObject : AdObject
{
    public void Show()
    {
        if (!IsReady)
        {
            Log.Error("Cannot show because not wait to show");
            return;
        }

        Current = Stage.Showing;
        BeforeShow();
        TryCall(ExecuteShow);
    }

    /// <summary>Asks the network to take the ad off the screen, once the game has stopped waiting for it.</summary>
    public void TakeDown()
    {
        if (IsShowing)
        {
            TryCall(ExecuteClose);
        }
    }

    /// <summary>A network that cannot be asked leaves its ad to the player.</summary>
    protected virtual void ExecuteClose()
    {
    }

    private protected virtual void BeforeShow()
    {
    }
}

/// <summary>An interstitial.</summary>
public abstract class InterstitialAdObject : FullScreenAdObject
{
    public enum AdsStatus
    {
        Failed = -1,
        WaitToLoad = 0,
        Loading = 1,
        WaitToShow = 2,
        Showing = 3,
        ShowSuccess = 4,
    }

    public AdsStatus adsStatus => (AdsStatus)Current;
}
