/*
 * Runs two polling routines that end in an app-open request: one at start, which waits for a ready
 * ad until a timeout, and one on each resume, which waits for the screen to be free. The component
 * that claims the single instance subscribes to pause changes and makes the start request. Going
 * to the background stops the pending routines, so a resume begins with a fresh wait.
 */
namespace Zirudi.AdsSystem;

/// <summary>Requests an app-open ad when the game opens and whenever it comes back from the background.</summary>
public sealed class AutoShowAppOpenAds : Component
{
    public bool showWhenOpenApp = true;

    /// <summary>Real seconds that the first request waits for a ready ad.</summary>
    public float showWhenOpenAppTimeout = 10;

    public bool showEveryTimeResumeApp = true;

    private static AutoShowAppOpenAds? instance;

    private Routine? checkAndShowAdsWhenOpenAppCr;
    private Routine? checkAndShowAdsEveryTimeResumeAppCr;

    public static AutoShowAppOpenAds? Instance => instance;

    public void CheckAndShowAds_OnceWhenOpenApp()
    {
        if (showWhenOpenApp)
        {
            checkAndShowAdsWhenOpenAppCr = StartRoutine(ShowWhenReady());
        }
    }

    public void CheckAndShowAds_EveryTimeResumeApp()
    {
        if (showEveryTimeResumeApp)
        {
            // Drops a wait that is still pending, so two resumes in quick succession leave one
            // routine and not two.
            checkAndShowAdsEveryTimeResumeAppCr?.Stop();
            checkAndShowAdsEveryTimeResumeAppCr = StartRoutine(ShowWhenScreenIsFree());
        }
    }

    protected override void Created()
    {
        if (Singleton.Claim(ref instance, this))
        {
            GameLoop.PauseChanged.Add(OnPauseChanged);
        }
    }

    protected override void Started()
    {
        if (Instance == this)
        {
            CheckAndShowAds_OnceWhenOpenApp();
        }
    }

    protected override void Destroyed()
    {
        GameLoop.PauseChanged.Remove(OnPauseChanged);
        Singleton.Release(ref instance, this);
    }

    private static IEnumerator ShowWhenScreenIsFree()
    {
        // Has no timeout: it looks again every 0.25 seconds until no full-screen ad shows, or
        // until a pause or a newer resume stops it.
        while (AdsManager.IsShowingAnyFullScreenAds())
        {
            yield return Wait.RealSeconds(0.25f);
        }

        AdsManager.ShowAppOpenAds();
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
        {
            CheckAndShowAds_EveryTimeResumeApp();
            return;
        }

        // With resume requests switched off nothing would replace the opening wait, so it is left
        // to go on.
        if (showEveryTimeResumeApp)
        {
            // The request made on resuming takes its place.
            checkAndShowAdsWhenOpenAppCr?.Stop();
        }

        checkAndShowAdsEveryTimeResumeAppCr?.Stop();
    }

    private IEnumerator ShowWhenReady()
    {
        var start = Time.Real;
        // Readiness is tested before the timeout, so an ad that turns up by the last check is
        // still requested. With a timeout of 10 and steps of 0.5, the wait ends at the first check
        // past 10 seconds.
        while (!AdsManager.IsAnyAppOpenAdsReady())
        {
            if (Time.Real - start > showWhenOpenAppTimeout)
            {
                Log.Info("Auto Show AppOpenAds When Open App Timeout");
                yield break;
            }

            yield return Wait.RealSeconds(0.5f);
        }

        AdsManager.ShowAppOpenAds();
    }
}
