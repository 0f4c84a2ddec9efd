using Zirudi.RxSystem;

namespace CheatSystem;

/// <summary>The developers' switches. They are never saved: every run starts with them off.</summary>
public static class CheatDI
{
    /// <summary>Emits true when the cheat password is accepted.</summary>
    public static readonly Subject<bool> onCheatStateChanged = new();

    public static bool cheatEnabled;
    public static bool enableCheatUiInGame;

    /// <summary>Without a value, the HUD stays as the scene made it.</summary>
    public static bool? hideGameUI;

    /// <summary>Without a value, a new board leaves its enemies as the level made them.</summary>
    public static bool? enableEditBattleBoard;
}
