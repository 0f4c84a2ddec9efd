namespace Muster.Engine;

/// <summary>
/// Widens what a copy inherits. The settings of a component are its public fields and the automatic properties that
/// anyone may set; on a field this makes a hidden one a setting too. On a class it says that each copy gets its own
/// instance, with that class's settings, where any other object would be shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SettingAttribute : Attribute;
