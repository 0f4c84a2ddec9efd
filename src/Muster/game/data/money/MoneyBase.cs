/*
 * Fixes what a currency offers, while its subclass decides where the balance lives and how it
 * changes. The shorter Plus and Minus overloads all end in the two abstract ones that take a
 * dictionary, so a subclass writes each change once. It announces changes through
 * onTransactionInternal, which outside code sees only as an Observable.
 */
using Zirudi.RxSystem;

namespace GameDataSystem.Money;

/// <summary>A currency: a balance, and a stream on which its changes are announced.</summary>
public abstract class MoneyBase(Subject<MoneyTransactionData> onTransaction)
{
    protected readonly Subject<MoneyTransactionData> onTransactionInternal = onTransaction;

    /// <summary>
    /// Gives the currency a stream of its own, where the other constructor lets several share one.
    /// </summary>
    protected MoneyBase()
        : this(new Subject<MoneyTransactionData>())
    {
    }

    public Observable<MoneyTransactionData> onTransaction => onTransactionInternal;

    public abstract string Id { get; }

    public abstract decimal Amount { get; protected set; }

    /// <summary>Sets the balance of a player who has never had one.</summary>
    public abstract void SetDefaultAmount(decimal amount);

    public abstract MoneyTransactionData Plus(decimal amount, Dictionary<object, object?>? parameters);

    public abstract MoneyTransactionData Minus(decimal amount, Dictionary<object, object?>? parameters);

    public MoneyTransactionData Plus(decimal amount) => Plus(amount, null);

    public MoneyTransactionData Plus(decimal amount, string? where, string? reason) =>
        Plus(amount, ParametersWhereReason.CreateOrNull(where, reason));

    public MoneyTransactionData Minus(decimal amount) => Minus(amount, null);

    public MoneyTransactionData Minus(decimal amount, string? where, string? reason) =>
        Minus(amount, ParametersWhereReason.CreateOrNull(where, reason));

    /// <summary>
    /// A balance equal to the price is enough: 50 covers 50 but not 50.01.
    /// </summary>
    public bool IsEnoughAmount(decimal amount) => Amount >= amount;
}
