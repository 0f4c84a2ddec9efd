namespace CheatSystem;

/// <summary>Opens the mediation debugger without asking for a code, so it belongs behind the cheat password.</summary>
public sealed class ButtonShowAppLovinMediation : Component
{
    public Button button = null!;

    protected override void Created() => button.Clicked.Add(() => OutsideServices.Current.Mediation.OpenDebugger());
}
