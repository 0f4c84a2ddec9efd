/*
 * Flips the overlay through CheatActions, then rereads its state for the label, which is also
 * refreshed whenever the button is enabled.
 */
namespace CheatSystem;

/// <summary>Switches the in-game overlay, and says which way the next click will.</summary>
public sealed class ButtonCheat_EnableDisableCheatUiInGame : ButtonCheatBase
{
    public Label textButton = null!;

    protected override void Enabled() => UpdateText();

    public override void Button_OnClick()
    {
        CheatActions.ToggleOverlay();
        UpdateText();
    }

    /// <summary>
    /// Null means that no overlay was found, in which case the toggle does nothing either.
    /// </summary>
    private void UpdateText() => textButton.Text = CheatActions.Overlay?.content.SceneObject.IsActive switch
    {
        true => "Disable Cheat UI InGame",
        false => "Enable Cheat UI InGame",
        null => "Cheat UI InGame instance not exist...",
    };
}
