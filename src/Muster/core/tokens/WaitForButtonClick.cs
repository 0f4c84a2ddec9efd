namespace Zirudi.RxSystem;

/// <summary>Keeps a routine waiting until a button has been clicked often enough, or is gone.</summary>
public sealed class WaitForButtonClick : IWait
{
    private readonly int required;
    private readonly Button? button;
    private int progress;

    public WaitForButtonClick(Button? button, int required = 1)
    {
        (this.button, this.required) = (button, required);
        if (button.IsAlive())
        {
            button.Clicked.Add(Button_OnClick);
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
        if (++progress >= required)
        {
            button!.Clicked.Remove(Button_OnClick);
        }
    }
}
