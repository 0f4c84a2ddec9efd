/*
 * Checks the typed level, answers a bad one with a toast, and passes a good one with the chosen
 * character type to the merge controller.
 */
using BattleBoardSystem;
using CharacterSystem;
using GameDataTable.CharacterCombat;
using Zirudi.ToastSystem;

namespace CheatSystem;

/// <summary>Puts an enemy on the edit board.</summary>
public sealed class ButtonCheat_AddEnemyCharacter : ButtonCheatBase
{
    /// <summary>
    /// One above the table's top level, because entries start at 1: entry 1 gives level 0, and this
    /// entry gives maxCharacterLevel.
    /// </summary>
    private const int HighestEntry = CharacterCombatTable.maxCharacterLevel + 1;

    public CharacterType ct;

    /// <summary>Counts from 1, while units' levels count from 0.</summary>
    public TextInput ipfLevel = null!;

    public override void Button_OnClick()
    {
        if (!int.TryParse(ipfLevel.Text, out var entry))
        {
            ToastMultiple.Show("Character level invalid");
        }
        else if (entry is < 1 or > HighestEntry)
        {
            ToastMultiple.Show($"Character need in range 1-{HighestEntry}");
        }
        else
        {
            // Without a merge controller the click does nothing, and no toast says so.
            MergeController.Instance?.AddEnemy(ct, entry - 1);
        }
    }
}
