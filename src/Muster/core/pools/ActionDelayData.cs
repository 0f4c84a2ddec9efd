namespace Zirudi.PoolSystem;

/// <summary>
/// An action that falls due <paramref name="delay"/> seconds after a clock read <paramref name="timeStart"/>.
/// </summary>
public sealed record ActionDelayData(float timeStart, float delay, Action action);
