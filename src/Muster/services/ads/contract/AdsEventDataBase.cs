using static GameDataSystem.Money.ParametersWhereReason;

namespace Zirudi.AdsSystem.Core;

/// <summary>What every ad event record carries: the very dictionary that came with the request.</summary>
public class AdsEventDataBase
{
    public Dictionary<object, object?>? parameters;

    public string? where
    {
        get => Read(WhereKey);
        set => Write(WhereKey, value);
    }

    public string? reason
    {
        get => Read(ReasonKey);
        set => Write(ReasonKey, value);
    }

    private string? Read(string key) => parameters?.GetValueOrDefault(key)?.ToString();

    private void Write(string key, string? value) => (parameters ??= [])[key] = value;
}
