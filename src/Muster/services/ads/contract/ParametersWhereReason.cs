namespace Zirudi.AdsSystem.Core;

/// <summary>Builds the parameters that say where an ad was requested and why, in the wallet's form.</summary>
public static class ParametersWhereReason
{
    /// <summary>An absent or empty text gets no entry.</summary>
    public static Dictionary<object, object?> Create(string? where, string? reason) =>
        GameDataSystem.Money.ParametersWhereReason.Create(where, reason);
}
