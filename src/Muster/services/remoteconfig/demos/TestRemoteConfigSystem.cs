/*
 * Follows one key through a run: Created declares it with the default 3, Started reads it at once,
 * and a routine reads it again when the fetch has ended or three seconds have passed.
 */
namespace Zirudi.RemoteConfigSystem.Examples;

/// <summary>Shows how keys are declared, and how a value reads before and after the fetch.</summary>
public sealed class TestRemoteConfigSystem : Component
{
    private const string LevelKey = "level_enable_inter";
    private const float TimeoutSeconds = 3;

    private static int LevelEnableInter => RemoteConfigManager.GetValue<int>(LevelKey);

    protected override void Created()
    {
        // Declared here because Started already reads a key, and GetValue throws for one that is
        // not declared.
        RemoteConfigManager.AddDefaultConfig("config_type", "local");
        RemoteConfigManager.AddDefaultConfigCollection(new() { ["enable_ask_rate"] = false, [LevelKey] = 3 });
    }

    protected override void Started()
    {
        Log.Info($"Level enable inter: {LevelEnableInter}");
        StartRoutine(WaitForFetch());
    }

    private static IEnumerator WaitForFetch()
    {
        Log.Info("Start wait fetch config");
        // The wait also ends on a failed fetch or a timeout; while the fetch has not succeeded,
        // the read below gives 3 again.
        yield return RemoteConfigManager.GetWaitTokenFetchConfig(TimeoutSeconds);
        Log.Info($"End wait fetch config - Level enable inter: {LevelEnableInter}");
    }
}
