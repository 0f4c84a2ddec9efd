using System.Diagnostics.CodeAnalysis;

namespace Zirudi.RemoteConfigSystem;

/// <summary>The backend of <see cref="RemoteConfigManager"/>.</summary>
public abstract class RemoteConfigService : Component
{
    /// <summary>Finishes with true when the service can be used.</summary>
    public abstract WaitToken<bool> Initialize();

    /// <summary>Finishes with true when fresh values have been fetched and made active.</summary>
    public abstract WaitToken<bool> FetchConfig();

    public abstract bool TryGetValue<T>(string configKey, [NotNullWhen(true)] out T? configValue);
}

/// <summary>The types as which a backend can read a value.</summary>
public static class ConfigValueTypeDefine
{
    public static readonly Type boolType = typeof(bool);
    public static readonly Type intType = typeof(int);
    public static readonly Type longType = typeof(long);
    public static readonly Type floatType = typeof(float);
    public static readonly Type doubleType = typeof(double);
    public static readonly Type stringType = typeof(string);
}
