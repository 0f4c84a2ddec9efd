using Muster.Content;
using Muster.Offline;
using Zirudi.FirebaseSystem;
using Zirudi.RemoteConfigSystem;

namespace Muster.Tests.Services;

/// <summary>The first scene's service managers on the offline stand-ins, without the ads and the boot.</summary>
internal static class ServiceRig
{
    public static Rig Start(Func<OutsideServices, OutsideServices>? replace = null)
    {
        var rig = Rig.Start();
        OutsideServices.Current = (replace ?? (same => same))(OfflineServices.Create());
        ServiceSettings.Register();
        GameConfigLibrary.AutoInitGameConfigManager();
        ServiceObjects.Build(ServiceSettings.Read()).ForEach(root => World.Add(root));
        rig.Frames(2);
        return rig;
    }

    /// <summary>What the offline analytics and attribution have been sent since the last call.</summary>
    public static List<string> TakeSent(this Rig rig)
    {
        var sent = rig.Log.Infos.FindAll(line => line.StartsWith("[analytics] ") || line.StartsWith("[attribution] "));
        rig.Log.Clear();
        return sent.ConvertAll(line => line.Replace("[analytics] ", ""));
    }
}

/// <summary>A cloud platform whose start goes as the test says.</summary>
internal sealed class ScriptedCloud(Func<Task<DependencyStatus>> prepare) : ICloudSdk
{
    public CloudApp DefaultApp { get; } = new("scripted");

    public Task<DependencyStatus> PrepareAsync() => prepare();
}

/// <summary>Remote configuration whose every step goes as the test says, and otherwise well.</summary>
internal sealed class ScriptedConfig : IRemoteConfigSdk
{
    public Dictionary<string, string> Values { get; } = new() { ["level_ask_rate"] = "9" };

    public Func<Task> Fetch { get; init; } = () => Task.CompletedTask;

    public Func<Task> Activate { get; init; } = () => Task.CompletedTask;

    public int Fetches { get; private set; }

    public FetchOutcome LastFetch { get; set; }

    public FetchFailure LastFailure => FetchFailure.Throttled;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        Fetches++;
        return Fetch();
    }

    public Task ActivateAsync() => Activate();

    public RemoteValue GetValue(string key) => new(Values[key]);
}
