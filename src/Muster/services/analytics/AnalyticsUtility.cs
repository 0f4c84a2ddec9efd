namespace Zirudi.AnalyticsSystem;

/// <summary>The rules that an event must meet. Each check logs its own refusal.</summary>
public static class AnalyticsUtility
{
    public static readonly Type intType = typeof(int);
    public static readonly Type doubleType = typeof(double);
    public static readonly Type longType = typeof(long);
    public static readonly Type stringType = typeof(string);
    public static readonly Type floatType = typeof(float);

    public static bool IsValidEventName(string? eventName) =>
        !string.IsNullOrEmpty(eventName) || Refuse("Event name cannot empty");

    public static bool IsValidParameterName(string? parameterName) =>
        !string.IsNullOrEmpty(parameterName) || Refuse("Parameter name cannot empty");

    public static bool IsValidParameter(ParameterObject? parameter) => parameter switch
    {
        null => Refuse("Parameter cannot null"),
        _ when !IsValidParameterName(parameter.name) => false,
        { value: null } => Refuse("Parameter value cannot null: " + parameter.name),
        { value: "" } => Refuse("Parameter string value cannot empty: " + parameter.name),
        _ => true,
    };

    public static bool IsValidListParameter(List<ParameterObject>? listParameter) =>
        listParameter?.TrueForAll(IsValidParameter) ?? Refuse("ListParameter cannot null");

    /// <summary>The pairs as a list; null when one is refused, and also, silently, when there are none.</summary>
    public static List<ParameterObject>? CheckValidAndConvertDictParameterToListParameter(
        Dictionary<string, object>? dictParameter)
    {
        if (dictParameter is null)
        {
            Refuse("DictParameter cannot null");
            return null;
        }

        var list = dictParameter.Select(pair => new ParameterObject(pair.Key, pair.Value)).ToList();
        return list.Count > 0 && IsValidListParameter(list) ? list : null;
    }

    /// <summary>The type of the first value that is of none of the five kinds that the backends take.</summary>
    internal static Type? FindUnsupportedType(List<ParameterObject> parameters) =>
        parameters.Select(parameter => parameter.value.GetType()).FirstOrDefault(type =>
            type != intType && type != longType && type != floatType && type != doubleType && type != stringType);

    /// <summary>Logs the reason and answers false.</summary>
    internal static bool Refuse(string reason)
    {
        Log.Error("AnalyticsManager - " + reason);
        return false;
    }
}
