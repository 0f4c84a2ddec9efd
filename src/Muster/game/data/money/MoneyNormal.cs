using Zirudi.LocalizationSystem;
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;
using Zirudi.ToastSystem;

namespace GameDataSystem.Money;

/// <summary>A currency whose balance is kept in the save.</summary>
public abstract class MoneyNormal(Subject<MoneyTransactionData> onTransaction) : MoneyBase(onTransaction)
{
    public override decimal Amount
    {
        get => Node.DecimalValue;
        protected set => Node.DecimalValue = value;
    }

    public abstract MoneyType MoneyType { get; }

    private SGNode Node => SaveGame.Default["money"][Id];

    public override void SetDefaultAmount(decimal amount)
    {
        if (Node.NodeType == NodeType.Undefined)
        {
            Amount = amount;
        }
    }

    /// <summary>Always succeeds; a negative amount lowers the balance, even below zero.</summary>
    public override MoneyTransactionData Plus(decimal amount, Dictionary<object, object?>? parameters)
    {
        var transaction = Record(MoneyTransactionType.Increase, MoneyTransactionResult.Success, amount, parameters);
        if (amount != 0)
        {
            Amount += amount;
            UEHistory_PlusMoney(amount);
            onTransactionInternal.Emit(transaction);
        }

        return transaction;
    }

    public override MoneyTransactionData Minus(decimal amount, Dictionary<object, object?>? parameters)
    {
        var result = amount switch
        {
            < 0 => MoneyTransactionResult.Error,
            > 0 when !IsEnoughAmount(amount) => MoneyTransactionResult.NotEnough,
            _ => MoneyTransactionResult.Success,
        };
        var transaction = Record(MoneyTransactionType.Decrease, result, amount, parameters);
        if (result == MoneyTransactionResult.Success && amount != 0)
        {
            Amount -= amount;
            UEHistory_MinusMoney(amount);
            onTransactionInternal.Emit(transaction);
        }

        return transaction;
    }

    /// <summary>Tells the player in a toast how a transaction ended.</summary>
    public void NotifyTransactionData(MoneyTransactionData transactionInfo, bool notifyWhenSuccess)
    {
        switch (transactionInfo.result)
        {
            case MoneyTransactionResult.Success:
                if (notifyWhenSuccess)
                {
                    Toast("thanh toan thanh cong");
                }

                break;
            case MoneyTransactionResult.NotEnough:
                Toast("ban khong du " + Id);
                break;
            case MoneyTransactionResult.Cancel:
                Toast("giao dich bi huy");
                break;
            case MoneyTransactionResult.Error:
                Toast("da co loi xay ra, thu lai sau");
                break;
            default:
                Log.Error("Chưa code loại MoneyChangeResult này: " + transactionInfo.result);
                break;
        }
    }

    protected abstract void UEHistory_PlusMoney(decimal amount);

    protected abstract void UEHistory_MinusMoney(decimal amount);

    private static void Toast(string key) => ToastMultiple.Show(LocalizationManager.GetText(key) ?? key);

    private MoneyTransactionData Record(
        MoneyTransactionType type,
        MoneyTransactionResult result,
        decimal amount,
        Dictionary<object, object?>? context) =>
        new() { moneyType = MoneyType, transactionType = type, result = result, amount = amount, parameters = context };
}
