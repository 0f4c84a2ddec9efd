/*
 * Turns each shorthand into a TOpen or TClose option and passes it to OpenWithOption or
 * CloseWithOption. Times that the caller leaves out come from Settings, read at the moment of the
 * call. State checks and postponing happen behind those two virtual methods, so an override of
 * them sees these requests too.
 */
namespace Zirudi.UI;

// The short ways of asking. A silent request fires no events.
public abstract partial class Openable<TOpen, TClose>
{
    public void Open() => Open(Settings.OpenDuration, 0, true);

    /// <summary>
    /// A duration of 0 or less skips Animate and jumps to the end state; a delay of 0 or less is
    /// handled within the call.
    /// </summary>
    public void Open(float duration, float delay, bool fireEvent) =>
        OpenWithOption(new TOpen { duration = duration, delay = delay, fireEvent = fireEvent });

    public void OpenWithParameter(object key, object value) => OpenWithParameters(new() { [key] = value });

    /// <summary>
    /// Delay and event flag keep what the constructor of TOpen gave them.
    /// </summary>
    public void OpenWithParameters(Dictionary<object, object>? parameters) =>
        OpenWithOption(new TOpen { duration = Settings.OpenDuration, parameters = parameters });

    public void OpenSilent() => OpenDelaySilent(0);

    public void OpenDelay(float delay) => Open(Settings.OpenDuration, delay, true);

    public void OpenDelaySilent(float delay) => Open(Settings.OpenDuration, delay, false);

    public void OpenInDuration(float duration) => Open(duration, 0, true);

    public void OpenInDurationSilent(float duration) => Open(duration, 0, false);

    public void Close() => Close(Settings.CloseDuration, 0, true);

    public void Close(float duration, float delay, bool fireEvent) =>
        CloseWithOption(new TClose { duration = duration, delay = delay, fireEvent = fireEvent });

    public void CloseWithParameter(object key, object value) => CloseWithParameters(new() { [key] = value });

    public void CloseWithParameters(Dictionary<object, object>? parameters) =>
        CloseWithOption(new TClose { duration = Settings.CloseDuration, parameters = parameters });

    public void CloseSilent() => CloseDelaySilent(0);

    public void CloseDelay(float delay) => Close(Settings.CloseDuration, delay, true);

    public void CloseDelaySilent(float delay) => Close(Settings.CloseDuration, delay, false);

    public void CloseInDuration(float duration) => Close(duration, 0, true);

    public void CloseInDurationSilent(float duration) => Close(duration, 0, false);

    /// <summary>Closes what is open or opening, and opens anything else.</summary>
    public void Reverse()
    {
        // Opening counts as open, so a call in mid-transition turns it round. A postponed request
        // has not moved State yet: after OpenDelay(2) on a closed one, this opens at once.
        if (IsOpeningOrOpened)
        {
            Close();
        }
        else if (Enum.IsDefined(State))
        {
            Open();
        }
        else
        {
            Log.Error(UnknownStateMessage + State);
        }
    }
}
