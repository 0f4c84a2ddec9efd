namespace GameDataSystem.Money;

/// <summary>The currencies.</summary>
public enum MoneyType
{
    Null = -1,
    Coin = 0,
    Gem = 1,
}

/// <summary>An amount of one currency.</summary>
public sealed record MoneyObject(MoneyType moneyType, decimal amount);
