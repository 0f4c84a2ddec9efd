using Zirudi.RxSystem;

/// <summary>Destroys its object after a while.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Game seconds; 0 for never.</summary>
    public float selfdestruct_in = 4;

    // Through the runner, because a routine would die if the object were hidden meanwhile.
    protected override void Started()
    {
        if (selfdestruct_in != 0)
        {
            ZodaruDo.RunActionDelay(SceneObject.Destroy, selfdestruct_in, useUnscaledTime: false);
        }
    }
}
