/*
 * Subscribes to the four events of viewAnim1 on creation, so that field has to be assigned by
 * then. OpenView1 and CloseView1 each send a request and then await its start and its end in that
 * order, which puts events and awaited tokens in the same log.
 */
namespace Zirudi.ViewAnimSystem;

/// <summary>A development aid that logs a view's events and awaits its tokens.</summary>
public sealed class TestMethodViewAnim : Component
{
    public ViewAnim viewAnim1 = null!;
    public ViewAnim? viewAnim2;

    public async Task OpenView1()
    {
        viewAnim1.Open();
        await viewAnim1.WaitOpen();
        Log.Info("Wait open");
        await viewAnim1.WaitOpened();
        Log.Info("Wait opened");
    }

    public async Task CloseView1()
    {
        viewAnim1.CloseDelay(2);
        await viewAnim1.WaitClose();
        Log.Info("Wait close");
        await viewAnim1.WaitClosed();
        Log.Info("Wait closed");
    }

    public void OpenForce(string name) => ViewManager.OpenView(name);

    /// <summary>A spare handler for a button; it does nothing.</summary>
    public void OpenNotifySmall()
    {
    }

    protected override void Created()
    {
        var events = viewAnim1.ViewEvent;
        Report(events.OnOpen, "open");
        Report(events.OnOpened, "opened");
        Report(events.OnClose, "close");
        Report(events.OnClosed, "closed");
    }

    /// <summary>
    /// The status is read inside the callback, so a line shows the state when the event fires, not
    /// when it was subscribed.
    /// </summary>
    private void Report(ViewBindableEvent viewEvent, string name) =>
        viewEvent.Add(_ => Log.Info($"ViewAnim 1 {name}: {viewAnim1.GetViewStatus()}"));
}
