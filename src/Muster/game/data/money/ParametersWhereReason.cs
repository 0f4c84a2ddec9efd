namespace GameDataSystem.Money;

/// <summary>The context that a request carries for analytics: where in the game it was made, and why.</summary>
public static class ParametersWhereReason
{
    public const string WhereKey = "where";
    public const string ReasonKey = "reason";

    /// <summary>A dictionary of those of the two texts that are not empty.</summary>
    public static Dictionary<object, object?> Create(string? where, string? reason)
    {
        var parameters = new Dictionary<object, object?>();
        if (!string.IsNullOrEmpty(where))
        {
            parameters.Add(WhereKey, where);
        }

        if (!string.IsNullOrEmpty(reason))
        {
            parameters.Add(ReasonKey, reason);
        }

        return parameters;
    }

    /// <summary>Like <see cref="Create"/>, but null in place of an empty dictionary.</summary>
    public static Dictionary<object, object?>? CreateOrNull(string? where, string? reason) =>
        Create(where, reason) is { Count: > 0 } parameters ? parameters : null;
}
