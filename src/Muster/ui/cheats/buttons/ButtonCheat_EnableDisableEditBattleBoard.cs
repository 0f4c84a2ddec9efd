namespace CheatSystem;

/// <summary>Swaps the level's enemies for the edit board, or back.</summary>
public sealed class ButtonCheat_EnableDisableEditBattleBoard : ButtonCheatBase
{
    public override void Button_OnClick() => CheatActions.EditEnemies(CheatDI.enableEditBattleBoard != true);
}
