/*
 * Connects RemoteConfigManager to the outside configuration service. The manager first waits for
 * Initialize, which follows the start-up of FirebaseManager, and then calls FetchConfig, whose
 * routine fetches, waits out a pending fetch and activates the values. That routine reports
 * through one token, bounded by fetchTimeout. Once this has succeeded, TryGetValue turns served
 * values into the type asked for, and its false makes the manager fall back on the declared
 * default.
 */
using System.Diagnostics.CodeAnalysis;
using Zirudi.FirebaseSystem;
using static Zirudi.RemoteConfigSystem.ConfigValueTypeDefine;

namespace Zirudi.RemoteConfigSystem;

/// <summary>The backend over the outside configuration service. The declared defaults never reach it.</summary>
public sealed class FirebaseRemoteConfigService : RemoteConfigService
{
    /// <summary>For how long fetched values may be served again from the service's cache.</summary>
    public long expiredMinutes;

    /// <summary>Real seconds, a pause aside, for the fetch and the activation together.</summary>
    public float fetchTimeout = 30;

    private const float PendingPollSeconds = 0.3f;

    /// <summary>
    /// Each reader must box exactly the type it is listed under, since TryGetValue unboxes the
    /// result as T. An int is read as a long and keeps the low 32 bits: 4294967297 reads as 1.
    /// </summary>
    private static readonly Dictionary<Type, Func<RemoteValue, object>> Readers = new()
    {
        [boolType] = value => value.AsBool(),
        [intType] = value => unchecked((int)value.AsLong()),
        [longType] = value => value.AsLong(),
        [floatType] = value => (float)value.AsDouble(),
        [doubleType] = value => value.AsDouble(),
        [stringType] = value => value.Text,
    };

    private static IRemoteConfigSdk Sdk => OutsideServices.Current.RemoteConfig;

    public override WaitToken<bool> Initialize()
    {
        var usable = new WaitToken<bool>();
        // HasResulted is tested before Result, so a start-up that ended without a result gives
        // false, as does any status other than success.
        FirebaseManager.Instance.wtInit.OnFinish(cloud =>
            usable.SetResult(cloud is { HasResulted: true, Result: FirebaseSystem.InitStatus.InitSuccess }));
        return usable;
    }

    public override WaitToken<bool> FetchConfig()
    {
        var fetched = new WaitToken<bool>();
        var fetch = StartRoutine(FetchAndActivate(fetched));

        // Values that come after the bound stay unused: the run keeps its defaults.
        return fetched.Bounded(fetchTimeout, false, "the configuration's fetch", fetch.Stop);
    }

    /// <summary>
    /// False covers a key that is not served, a type without a reader, and a text that does not
    /// parse. Nothing is thrown to the caller in these cases.
    /// </summary>
    public override bool TryGetValue<T>(string configKey, [NotNullWhen(true)] out T? configValue)
        where T : default
    {
        configValue = default;
        try
        {
            // A key missing from the service is an ordinary case, so it is answered before
            // anything can be logged as an error.
            if (!Sdk.Keys.Contains(configKey))
            {
                return false;
            }

            if (!Readers.TryGetValue(typeof(T), out var read))
            {
                Log.Error("FirebaseRemoteConfigService not code for value type: " + typeof(T).Name);
                return false;
            }

            // For an int key served as "abc", long.Parse throws here; the catch logs it and
            // configValue is still the default set above.
            configValue = (T)read(Sdk.GetValue(configKey));
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static bool Succeeded(Task task, string whenCanceled)
    {
        // A canceled task has a null Exception, so cancellation needs its own branch to leave a
        // trace in the log.
        if (task.Exception is { } exception)
        {
            Log.Exception(exception);
        }
        else if (task.IsCanceled)
        {
            Log.Error(whenCanceled);
        }

        return task.IsCompletedSuccessfully;
    }

    private IEnumerator FetchAndActivate(WaitToken<bool> fetched)
    {
        // Stays false on every early exit below; the finally block reports it whichever way the
        // routine ends.
        var activated = false;
        try
        {
            // With expiredMinutes at 0, no earlier fetch is younger than the expiry, so the values
            // are fetched anew.
            var fetch = Sdk.FetchAsync(TimeSpan.FromMinutes(expiredMinutes));
            yield return new WaitForTaskEnd(fetch, false);
            if (!Succeeded(fetch, "FirebaseRemoteConfigService fetchTask is canceled"))
            {
                yield break;
            }

            // A task that ended well does not settle the matter: LastFetch may still be pending or
            // may say failure, so both are checked before activation.
            if (Sdk.LastFetch == FetchOutcome.Pending)
            {
                Log.Info("FirebaseRemoteConfigService fetch pending by unknown another -> wait end pending");
                // The loop has no limit of its own. It relies on the bound in FetchConfig, which
                // is given the routine's Stop.
                do
                {
                    yield return Wait.RealSeconds(PendingPollSeconds);
                }
                while (Sdk.LastFetch == FetchOutcome.Pending);
                Log.Info("FirebaseRemoteConfigService end pending -> check fetch result");
            }

            if (Sdk.LastFetch == FetchOutcome.Failure)
            {
                Log.Error("FirebaseRemoteConfig fetch failed: " + Sdk.LastFailure);
                yield break;
            }

            Log.Info("<color=green>FirebaseRemoteConfigService fetch success!</color>");
            // Fetched values can be read only once they are active, so a failed activation counts
            // as a failed fetch.
            var activation = Sdk.ActivateAsync();
            yield return new WaitForTaskEnd(activation, false);
            activated = Succeeded(activation, "ActivateTask Canceled");
            if (activated)
            {
                Log.Info("<color=green>FirebaseRemoteConfigService active success!</color>");
            }
        }
        finally
        {
            // Also when the service throws: the boot is waiting for an answer.
            fetched.SetResult(activated);
        }
    }
}
