namespace Zirudi.AdsSystem;

/// <summary>Listens to the ads manager's records, from three frames after it starts until it is destroyed.</summary>
public abstract class AdsTracker : Component
{
    protected override void Started() => StartRoutine(SubscribeSoon());

    protected abstract void Subscribe();

    private IEnumerator SubscribeSoon()
    {
        yield return Wait.Frames(3);
        Subscribe();
    }
}
