/*
 * Supplies MoneyNormal with the gems' id and type; both history hooks are empty, so gem changes
 * are announced but not summed.
 */
using Zirudi.RxSystem;

namespace GameDataSystem.Money;

/// <summary>Gems, of which no history is kept.</summary>
public sealed class MoneyGem(Subject<MoneyTransactionData> onTransaction) : MoneyNormal(onTransaction)
{
    public override string Id => "gem";

    public override MoneyType MoneyType => MoneyType.Gem;

    protected override void UEHistory_PlusMoney(decimal amount)
    {
    }

    protected override void UEHistory_MinusMoney(decimal amount)
    {
    }
}
