namespace Zirudi.AdsSystem.Core;

/// <summary>Marks an operation of the ads manager that every load pass calls.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallByLoadAllAdsNotReadyAttribute : Attribute;
