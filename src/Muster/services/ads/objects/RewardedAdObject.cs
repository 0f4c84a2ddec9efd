using Zirudi.RxSystem;

namespace Zirudi.AdsSystem.AdsServices;

/// <summary>A rewarded ad, which decides on closing whether the player has earned the reward.</summary>
public abstract class RewardedAdObject : FullScreenAdObject
{
    /// <summary>Some networks report the reward just after the close.</summary>
    private const float LateRewardSeconds = 0.75f;

    /// <summary>A player who has sat through this much is rewarded even if the network never says so.</summary>
    private const float FullViewSeconds = 30;

    // Reported on any thread, and read on the main one when the show is given up on.
    private volatile bool earned;

    public enum AdsStatus
    {
        Failed = -1,
        WaitToLoad = 0,
        Loading = 1,
        WaitToShow = 2,
        Showing = 3,
        Skipped = 4,
        Finished = 5,
    }

    public AdsStatus adsStatus => (AdsStatus)Current;

    /// <summary>Real seconds since start-up.</summary>
    public float timeStartShow { get; private set; }

    private protected bool Earned
    {
        get => earned;
        set => earned = value;
    }

    private protected override void BeforeShow() => timeStartShow = Time.Real;

    private protected void Close()
    {
        if (Earned)
        {
            Current = Stage.Rewarded;
        }
        else
        {
            ZodaruDo.RunActionDelayUnscaledTime(DecideReward, LateRewardSeconds);
        }
    }

    private void DecideReward()
    {
        var watchedInFull = Time.Real - timeStartShow >= FullViewSeconds + LateRewardSeconds;
        Current = Earned || watchedInFull ? Stage.Rewarded : Stage.Closed;
    }
}
