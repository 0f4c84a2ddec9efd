namespace Zirudi.FirebaseSystem;

/// <summary>The cloud platform, on which analytics and remote configuration stand.</summary>
public interface ICloudSdk
{
    /// <summary>The game's handle on the platform. Read it only once the dependencies are available.</summary>
    CloudApp DefaultApp { get; }

    /// <summary>Checks what the platform needs of the device, and mends what it can.</summary>
    Task<DependencyStatus> PrepareAsync();
}

/// <summary>The game, as the cloud platform knows it.</summary>
public sealed record CloudApp(string Name);

/// <summary>Whether the device has what the cloud platform needs, and if not, why.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableMissing = 1,
    UnavailableDamaged = 2,
    UnavailableOutdated = 3,
    UnavailableBusy = 4,
    UnavailableForbidden = 5,
    UnavailableSwitchedOff = 6,
    UnavailableOther = 7,
}

/// <summary>A failure that the cloud platform itself reports.</summary>
public sealed class CloudException(string message) : Exception(message);
