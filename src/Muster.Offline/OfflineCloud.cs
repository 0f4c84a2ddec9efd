using Zirudi.FirebaseSystem;

namespace Muster.Offline;

/// <summary>A cloud platform that needs nothing of the device.</summary>
public sealed class OfflineCloud : ICloudSdk
{
    public CloudApp DefaultApp { get; } = new(AppInfo.Identifier);

    public Task<DependencyStatus> PrepareAsync() => Task.FromResult(DependencyStatus.Available);
}
