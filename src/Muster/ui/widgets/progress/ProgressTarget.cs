namespace Zirudi.UI.ProgressSystem;

/// <summary>Shows a progressor's state in some way.</summary>
public abstract class ProgressTarget : Component
{
    public abstract void UpdateTarget(Progressor progressor);

    /// <summary>For builders: fills in what can be found on this object.</summary>
    public virtual void Reset()
    {
    }
}

/// <summary>A target that shows one progress from 0 to 1.</summary>
public abstract class ProgressShareTarget : ProgressTarget
{
    public TargetProgress targetProgress = TargetProgress.AnimateProgress;

    public sealed override void UpdateTarget(Progressor progressor) =>
        Show(ProgressUtility.GetTargetProgressValue(progressor, targetProgress));

    protected abstract void Show(float progress);
}
