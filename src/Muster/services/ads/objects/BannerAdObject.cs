namespace Zirudi.AdsSystem.AdsServices;

/// <summary>A banner. It reloads by itself, and the last show or hide request holds through every load.</summary>
public abstract class BannerAdObject : AdObject
{
    public enum AdsStatus
    {
        Failed = -1,
        WaitToLoad = 0,
        Loading = 1,
        Hiding = 2,
        Showing = 3,
    }

    public AdsStatus adsStatus => (AdsStatus)Current;

    public bool hideWhenLoaded { get; private set; }

    public void Show()
    {
        hideWhenLoaded = false;
        if (IsReady)
        {
            Apply();
        }
    }

    public void Hide()
    {
        hideWhenLoaded = true;
        if (IsShowing)
        {
            Apply();
        }
        else if (HasFailed)
        {
            // A failed refresh leaves the previous ad on screen.
            TryCall(ExecuteHide);
        }
    }

    protected abstract void ExecuteHide();

    /// <summary>Shows or hides the loaded banner, whichever was asked for last.</summary>
    private protected void Apply()
    {
        var hide = hideWhenLoaded;
        if (TryCall(hide ? ExecuteHide : ExecuteShow))
        {
            Current = hide ? Stage.Ready : Stage.Showing;
        }
    }
}
