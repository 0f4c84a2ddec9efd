using Zirudi.RxSystem;
using Zirudi.UserEventHistorySystem;

namespace GameDataSystem.Money;

/// <summary>Coins, whose earning and spending is also summed in the user event history.</summary>
public sealed class MoneyCoin(Subject<MoneyTransactionData> onTransaction) : MoneyNormal(onTransaction)
{
    public override string Id => "coin";

    public override MoneyType MoneyType => MoneyType.Coin;

    protected override void UEHistory_PlusMoney(decimal amount) =>
        UEHistory.PlusAmountToday(UEHLibrary.plus_coin, amount);

    protected override void UEHistory_MinusMoney(decimal amount) =>
        UEHistory.PlusAmountToday(UEHLibrary.minus_coin, amount);
}
