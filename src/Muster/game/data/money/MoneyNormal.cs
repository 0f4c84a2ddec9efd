using System.Globalization;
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
        get => SavedValue.Coins(Node, 0);
        protected set => Node.DecimalValue = value;
    }

    public abstract MoneyType MoneyType { get; }

    private static SGNode Wallet => SaveGame.Default["money"];

    private SGNode Node => Wallet[Id];

    public override void SetDefaultAmount(decimal amount)
    {
        if (Node.NodeType == NodeType.Undefined)
        {
            Amount = amount;
        }
    }

    /// <summary>
    /// Always succeeds; a negative amount lowers the balance, even below zero. The balance stops at the most that its
    /// reading takes, either way, and the record holds what was added.
    /// </summary>
    public override MoneyTransactionData Plus(decimal amount, Dictionary<object, object?>? parameters) =>
        Credited(Add(amount), parameters);

    /// <summary>
    /// Pays the reward of that number in a series of rewards, unless it or a later one has been paid. The number of the
    /// last one paid is kept beside the balance, in the wallet's record, which reaches the disk whole or not at all.
    /// </summary>
    /// <param name="series">The key of that number in the wallet's record, which both currencies share.</param>
    /// <returns>Null when it had been paid.</returns>
    public MoneyTransactionData? PlusOnce(string series, int reward, decimal amount, string? where, string? reason)
    {
        // One hold of the lock, so that the writer cannot take the balance without the number, or the other way round.
        lock (SaveGame.Default)
        {
            if (RewardNumber.IsPaid(GetLastPaid(series), reward))
            {
                return null;
            }

            Wallet[series].SetInt(reward);
            amount = Add(amount);
        }

        return Credited(amount, ParametersWhereReason.CreateOrNull(where, reason));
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

    /// <summary>The number of the last reward of a series that PlusOnce has paid; null if none is kept.</summary>
    public int? GetLastPaid(string series) => SavedValue.PaidNumber(Wallet[series]);

    /// <summary>Takes the rewards of a series up to that number as paid, without paying them.</summary>
    public void SetLastPaid(string series, int reward) => Wallet[series].SetInt(reward);

    /// <summary>Whether no number of the last one paid is kept for a series, not even a damaged one.</summary>
    public bool IsLastPaidMissing(string series) => Wallet[series].NodeType == NodeType.Undefined;

    /// <summary>Whether the wallet's record holds nothing, as a new one does, and one that was lost.</summary>
    public bool IsWalletEmpty => Wallet.ChildCount == 0;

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

    private MoneyTransactionData Credited(decimal amount, Dictionary<object, object?>? parameters)
    {
        var transaction = Record(MoneyTransactionType.Increase, MoneyTransactionResult.Success, amount, parameters);
        if (amount != 0)
        {
            UEHistory_PlusMoney(amount);
            onTransactionInternal.Emit(transaction);
        }

        return transaction;
    }

    /// <summary>Adds to the balance, within the most that it holds; answers what was added.</summary>
    private decimal Add(decimal amount)
    {
        if (amount == 0)
        {
            return 0;
        }

        var balance = Amount;

        // Stored past the most, the balance would read as 0: every coin would be lost, not only those past it.
        var added = Math.Clamp(amount, -SavedValue.MostBalance - balance, SavedValue.MostBalance - balance);
        if (added != amount)
        {
            Log.Warning(string.Create(
                CultureInfo.InvariantCulture,
                $"The {Id} balance holds at most {SavedValue.MostBalance}: a credit of {amount} adds {added}"));
        }

        Amount = balance + added;
        return added;
    }

    private static void Toast(string key) => ToastMultiple.Show(LocalizationManager.GetText(key) ?? key);

    private MoneyTransactionData Record(
        MoneyTransactionType type,
        MoneyTransactionResult result,
        decimal amount,
        Dictionary<object, object?>? context) =>
        new() { moneyType = MoneyType, transactionType = type, result = result, amount = amount, parameters = context };
}
