/*
 * Writes the balance at the start and after each coin transaction, reading it from the wallet and
 * not from the event, so the first call can pass null.
 */
using GameDataSystem.Money;
using Zirudi.RxSystem;

namespace UISystem;

/// <summary>The HUD's coin counter, which follows the wallet.</summary>
public sealed class ButtonCoinUI : Component
{
    public Label textCoin = null!;

    protected override void Started() => Init();

    private void Init()
    {
        UpdateCoinUI(null);
        MoneyDI.Coin.onTransaction.SubscribeUntilDestroy(UpdateCoinUI, SceneObject);
    }

    private void UpdateCoinUI(MoneyTransactionData? data) => textCoin.Text = MoneyDI.Coin.Amount.Whole();
}
