namespace CheatSystem;

/// <summary>Hides the HUD, or shows it again.</summary>
public sealed class ButtonCheat_ShowHideGameUI : ButtonCheatBase
{
    public override void Button_OnClick() => CheatActions.HideGameUI(CheatDI.hideGameUI != true);
}
