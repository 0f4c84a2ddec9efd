/*
 * Routes each request for a change of balance to the currency that its id names, and each notice
 * to the one that its MoneyType names. The PlusMoney and MinusMoney overloads go through Get,
 * which throws on an unknown id, while IsMoneyId asks the same question through Find without
 * throwing. Both currencies emit on the one shared subject, so a single subscription hears of
 * coins and gems alike.
 */
using Zirudi.RxSystem;

namespace GameDataSystem.Money;

/// <summary>The wallet: the only way to the player's coins and gems.</summary>
public static class MoneyDI
{
    /// <summary>Every change of either balance. The currencies' own streams are this same one.</summary>
    public static readonly Subject<MoneyTransactionData> onTransaction = new();

    /// <summary>
    /// Static fields are initialised in the order they are written, so onTransaction must stay
    /// above both currencies, or they would be built with a null stream.
    /// </summary>
    public static readonly MoneyCoin Coin = new(onTransaction);
    public static readonly MoneyGem Gem = new(onTransaction);

    public static bool IsMoneyId(string? id) => Find(id) is not null;

    public static MoneyTransactionData PlusMoney(string gameItemID, decimal amount) => Get(gameItemID).Plus(amount);

    public static MoneyTransactionData PlusMoney(string gameItemID, decimal amount, string? where, string? reason) =>
        Get(gameItemID).Plus(amount, where, reason);

    public static MoneyTransactionData PlusMoney(
        string gameItemID, decimal amount, Dictionary<object, object?>? parameters) =>
        Get(gameItemID).Plus(amount, parameters);

    public static MoneyTransactionData MinusMoney(string gameItemID, decimal amount) => Get(gameItemID).Minus(amount);

    public static MoneyTransactionData MinusMoney(string gameItemID, decimal amount, string? where, string? reason) =>
        Get(gameItemID).Minus(amount, where, reason);

    public static MoneyTransactionData MinusMoney(
        string gameItemID, decimal amount, Dictionary<object, object?>? parameters) =>
        Get(gameItemID).Minus(amount, parameters);

    /// <summary>Tells the player in a toast how a transaction ended.</summary>
    public static void NotifyMoneyTransactionData(MoneyTransactionData transactionInfo, bool notifyWhenSuccess)
    {
        switch (transactionInfo.moneyType)
        {
            case MoneyType.Coin:
                Coin.NotifyTransactionData(transactionInfo, notifyWhenSuccess);
                break;
            case MoneyType.Gem:
                Gem.NotifyTransactionData(transactionInfo, notifyWhenSuccess);
                break;
            default:
                Log.Error("Chưa code loại MoneyType này: " + transactionInfo.moneyType);
                break;
        }
    }

    /// <summary>
    /// The match is exact and case-sensitive: "coin" finds Coin, but "Coin" and null find nothing.
    /// </summary>
    private static MoneyBase? Find(string? id) => id == Coin.Id ? Coin : id == Gem.Id ? Gem : null;

    private static MoneyBase Get(string id) =>
        Find(id) ?? throw new NotSupportedException("Not support this money: " + id);
}
