using Zirudi.ViewAnimSystem;

namespace CheatSystem;

/// <summary>Makes the button on its object lead to the mediation debugger, by way of the access code.</summary>
public sealed class ButtonShowDebug : Component
{
    protected override void Started() => Get<Button>()!.Clicked.Add(ButtonOnClick);

    public void ButtonOnClick() => ViewManager.OpenView(AskPassUI.ViewName);
}
