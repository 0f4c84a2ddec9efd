/*
 * Counts clicks through a handler that the constructor adds to the button. A routine waits while
 * the count is short, and a button that is missing or gone ends the wait at once.
 */
namespace Zirudi.RxSystem;

/// <summary>Keeps a routine waiting until a button has been clicked often enough, or is gone.</summary>
public sealed class WaitForButtonClick : IWait
{
    private readonly int required;
    private readonly Button? button;
    private readonly Action actButtonClick;
    private int progress;

    public WaitForButtonClick(Button? button, int required = 1)
    {
        (this.button, this.required, actButtonClick) = (button, required, Button_OnClick);
        if (button.IsAlive())
        {
            button.Clicked.Add(actButtonClick);
        }
        else
        {
            Log.Error("Button to wait is null!");
        }
    }

    public bool keepWaiting => button.IsAlive() && progress < required;

    bool IWait.IsWaiting => keepWaiting;

    private void Button_OnClick()
    {
        // With required at 2, the first click gives 1 and keeps the handler; the second gives 2,
        // detaches it and ends the wait.
        if (++progress >= required)
        {
            button!.Clicked.Remove(actButtonClick);
        }
    }
}
