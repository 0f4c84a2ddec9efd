using Zirudi.ToastSystem;
using Zirudi.WindowSystem;

namespace CheatSystem;

/// <summary>Asks for the cheat password, which opens the way to the cheat window for the rest of the run.</summary>
public sealed class PopupEnableCheat : Component
{
    public const string WindowName = "popup enable cheat";

    public Window window = null!;
    public TextInput ipfPassword = null!;
    public Button buttonEnable = null!;
    public Button buttonOpenPopupCheat = null!;
    public string password = null!;

    protected override void Created()
    {
        buttonEnable.Clicked.Add(ButtonEnableCheat_OnClick);
        buttonOpenPopupCheat.Clicked.Add(ButtonOpenPopupCheat_OnClick);
    }

    protected override void Enabled() => buttonOpenPopupCheat.SceneObject.SetActive(CheatDI.cheatEnabled);

    // A wrong entry stays to be corrected, but is not left for whoever opens the popup next.
    protected override void Disabled() => ipfPassword.Text = "";

    public void ButtonEnableCheat_OnClick()
    {
        if (ipfPassword.Text != password)
        {
            ToastMultiple.Show("Password error!");
            return;
        }

        ipfPassword.Text = "";
        CheatDI.cheatEnabled = true;
        ToastMultiple.Show("Enable cheat success!");
        buttonOpenPopupCheat.SceneObject.SetActive(true);
        CheatDI.onCheatStateChanged.Emit(true);
    }

    public void ButtonOpenPopupCheat_OnClick()
    {
        WindowManager.OpenWindow(PopupCheatManager.WindowName);
        window.Close();
    }
}
