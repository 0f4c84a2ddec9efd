/*
 * Keeps one reward's icon and amount label beside the item type and number behind them; SetInfo
 * replaces all four, and nothing checks the text against the number.
 */
using GameDataSystem.LuckSpin;

namespace UISystem;

/// <summary>One slot of the wheel, and what it pays.</summary>
public sealed class SpinSlotUI : Component
{
    public Image imageItem = null!;
    public Label textAmount = null!;
    public float itemAmount;
    public ItemNameType itemNameType = ItemNameType.Null;

    public void SetInfo(ItemNameType itemName, Sprite? sprite, string amountText, float amount)
    {
        itemNameType = itemName;
        itemAmount = amount;
        imageItem.Sprite = sprite;
        textAmount.Text = amountText;
    }
}
