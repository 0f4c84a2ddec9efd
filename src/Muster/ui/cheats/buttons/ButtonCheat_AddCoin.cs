/*
 * Adds a settable amount to the coin balance at each click of the button.
 */
using GameDataSystem.Money;

namespace CheatSystem;

/// <summary>Gives coins.</summary>
public sealed class ButtonCheat_AddCoin : ButtonCheatBase
{
    public int numberCoin = CheatActions.CoinGift;

    public override void Button_OnClick() => MoneyDI.Coin.Plus(numberCoin);
}
