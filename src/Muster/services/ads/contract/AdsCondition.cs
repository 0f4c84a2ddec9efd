namespace Zirudi.AdsSystem;

/// <summary>A pacing rule that the manager asks before it shows an ad.</summary>
public abstract class AdsCondition : Component
{
    public abstract bool CanShow();
}
