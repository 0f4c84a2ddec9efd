namespace Zirudi.LocalizationSystem;

/// <summary>
/// Marks a static method of <see cref="LocalizationManager"/> to run on every language change, the lowest order first.
/// It takes the language or nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadOnSetLanguageAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>Marks a number as the id of a text group. It has no effect in the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizationTextGroupFieldAttribute : Attribute;
