/*
 * Fills the popup before UIController opens it: the icon is looked up by type and level, while
 * damage and health are shown as the caller passes them.
 */
using CharacterSystem;
using GameDataTable.CharacterCombat;

namespace UISystem;

/// <summary>Announces a unit level reached for the first time.</summary>
public sealed class NewCharacterPopup : Component
{
    public Image imagePreview = null!;
    public Label textDamage = null!;
    public Label textHealth = null!;

    public void SetInfo(CharacterType ct, int level, float damage, float health)
    {
        imagePreview.Sprite = CharacterCombatTable.GetIcon(ct, level);
        textDamage.Text = damage.Whole();
        textHealth.Text = health.Whole();
    }
}
