namespace CheatSystem;

/// <summary>Jumps to the typed level.</summary>
public sealed class ButtonCheat_SelectCampLevel : ButtonCheatBase
{
    public TextInput ipfLevel = null!;

    public override void Button_OnClick() => CheatActions.JumpToLevel(ipfLevel.Text);
}
