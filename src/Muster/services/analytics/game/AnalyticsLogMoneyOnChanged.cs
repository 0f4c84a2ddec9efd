/*
 * Listens to the wallet's transactions from Started until Destroyed and reports those that
 * succeeded. OnTransaction picks the currency, LogCoin or LogGem supplies that currency's pair of
 * event methods, and Send chooses between the two by the direction of the change.
 */
using GameDataSystem.Money;
using Zirudi.RxSystem;

/// <summary>Turns the wallet's changes into events, for as long as it lives.</summary>
public sealed class AnalyticsLogMoneyOnChanged : Component
{
    /// <summary>
    /// Null until Started has run, hence the conditional Dispose in Destroyed.
    /// </summary>
    private Disposable? subscription;

    /// <summary>
    /// Matches the signature of the four money methods in AnalyticsLogEventLibrary, so that Send
    /// can take them as arguments.
    /// </summary>
    private delegate void MoneyEvent(decimal amount, string? where, string? reason);

    protected override void Started() => subscription = MoneyDI.onTransaction.Subscribe(OnTransaction);

    protected override void Destroyed() => subscription?.Dispose();

    private static void OnTransaction(MoneyTransactionData transaction)
    {
        // A transaction that did not succeed is passed over silently.
        if (transaction.result != MoneyTransactionResult.Success)
        {
            return;
        }

        switch (transaction.moneyType)
        {
            case MoneyType.Coin:
                LogCoin(transaction);
                break;
            case MoneyType.Gem:
                LogGem(transaction);
                break;
            // A new currency needs its own case here; until then its transactions are logged as
            // errors and send no event.
            default:
                Log.Error("Chưa code loại money này: " + transaction.moneyType);
                break;
        }
    }

    private static void LogCoin(MoneyTransactionData transaction) =>
        Send(transaction, AnalyticsLogEventLibrary.PlusCoin, AnalyticsLogEventLibrary.MinusCoin);

    private static void LogGem(MoneyTransactionData transaction) =>
        Send(transaction, AnalyticsLogEventLibrary.PlusGem, AnalyticsLogEventLibrary.MinusGem);

    private static void Send(MoneyTransactionData transaction, MoneyEvent plus, MoneyEvent minus)
    {
        switch (transaction.transactionType)
        {
            case MoneyTransactionType.Increase:
                plus(transaction.amount, transaction.where, transaction.reason);
                break;
            case MoneyTransactionType.Decrease:
                minus(transaction.amount, transaction.where, transaction.reason);
                break;
            default:
                Log.Error("Chưa code loại transaction type này: " + transaction.transactionType);
                break;
        }
    }
}
