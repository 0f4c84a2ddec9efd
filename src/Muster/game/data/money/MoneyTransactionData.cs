namespace GameDataSystem.Money;

/// <summary>Which way a balance was asked to move.</summary>
public enum MoneyTransactionType
{
    Null = -1,
    Increase = 0,
    Decrease = 1,
}

/// <summary>How a requested change ended.</summary>
public enum MoneyTransactionResult
{
    Null = -1,
    Success = 0,
    NotEnough = 1,
    Cancel = 2,
    Error = 3,
}

/// <summary>One requested change of a balance: what was asked, and what came of it.</summary>
public sealed class MoneyTransactionData
{
    public MoneyType moneyType = MoneyType.Null;
    public MoneyTransactionType transactionType = MoneyTransactionType.Null;
    public MoneyTransactionResult result = MoneyTransactionResult.Null;
    public decimal amount;
    public Dictionary<object, object?>? parameters;

    public string? where
    {
        get => (string?)parameters?.GetValueOrDefault(ParametersWhereReason.WhereKey);
        set => (parameters ??= [])[ParametersWhereReason.WhereKey] = value;
    }

    public string? reason
    {
        get => (string?)parameters?.GetValueOrDefault(ParametersWhereReason.ReasonKey);
        set => (parameters ??= [])[ParametersWhereReason.ReasonKey] = value;
    }
}
