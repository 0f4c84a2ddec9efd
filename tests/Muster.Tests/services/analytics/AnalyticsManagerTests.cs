/*
 * Tests how the analytics manager starts its backends, checks what it is given and passes events
 * on. NewManager puts a manager with the chosen backends into the scene, and the rig's frames or
 * seconds then carry the start forward. Backend lets a test decide how a start ends and records
 * what arrives. KindSpy sits one level lower, behind the real services, and records the value
 * types they hand over. Events sent before the manager has started are refused and logged, so most
 * tests advance the rig first.
 */
using Muster.Offline;
using Zirudi.AnalyticsSystem;

namespace Muster.Tests.Services;

public class AnalyticsManagerTests
{
    [Fact]
    public void A_backend_that_fails_neither_holds_up_nor_silences_the_others() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var slow = new WaitToken();
        var last = new Backend { start = () => slow };
        var manager = NewManager(
            new Backend { start = () => throw new IOException(), isBroken = true },
            new Backend { start = WaitToken.CreateCanceled },
            last);
        // A wait bound of zero gives up while the slow backend is still starting, so it yields
        // Initing. The manager's own wait goes on and later succeeds.
        var impatient = manager.GetWaitTokenInit(0);
        rig.Frames(6);
        // The slow backend is still open, so the manager has not started. This event is dropped
        // with an error and is not kept for later, which is why the last backend receives "late"
        // alone.
        AnalyticsManager.LogEvent("early");

        slow.SetResult();
        rig.Frames();
        AnalyticsManager.LogEvent("late");

        Assert.Equal((InitStatus.Initing, InitStatus.InitSuccess), (impatient.Result, manager.wtInit.Result));
        Assert.Equal(["late"], last.Received);
        Assert.Equal(["AnalyticsManager not init success"], rig.Log.Errors);
        Assert.Equal(2, rig.Log.Exceptions.Count);
    });

    [Fact]
    public void A_backend_not_started_by_the_bound_is_passed_over_until_it_starts_and_the_others_hear_all() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var late = new WaitToken();
            var (silent, other) = (new Backend { start = () => late }, new Backend());
            var manager = NewManager(silent, other);
            // The time limit is about ten seconds of play. Here 5 + 4.9 = 9.9 seconds have passed
            // and the 600 minimised seconds do not count, so the manager is still starting. The
            // next 0.2 seconds bring it to 10.1, past the limit.
            rig.Seconds(5);
            rig.Minimise(600);
            rig.Seconds(4.9);
            Assert.Equal(InitStatus.Initing, manager.InitStatus);

            rig.Seconds(0.2);
            AnalyticsManager.LogEvent("after");
            AnalyticsManager.SetUserProperty("p", "v");
            Assert.Equal(InitStatus.InitSuccess, manager.wtInit.Result);
            Assert.Empty(silent.Received);

            // From here the backend takes events at once, without another frame. What it missed,
            // "after" and "p=v", is not replayed to it.
            late.SetResult();
            AnalyticsManager.LogEvent("started");
            Assert.Equal(["started"], silent.Received);
            Assert.Equal(["after", "p=v", "started"], other.Received);
        });

    [Fact]
    public void A_gap_in_the_list_of_backends_fails_the_start() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // The healthy backend beside the null does not rescue the start: the whole manager ends as
        // InitFailed.
        var manager = NewManager(new Backend(), null!);

        rig.Frames();

        Assert.Equal(InitStatus.InitFailed, manager.wtInit.Result);
        Assert.Equal(["AnalyticsManager init failed: list service contains null service"], rig.Log.Errors);
    });

    [Fact]
    public void One_bad_name_or_value_drops_the_whole_event_with_its_reason() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var backend = new Backend();
        NewManager(backend);
        // The start has to finish first, or the calls below would be refused for that reason and
        // not for their arguments. In the table, a null Reason means that nothing is logged, as
        // with the empty dictionary. The casts on null pick the overload under test.
        rig.Frames();
        (Action Send, string? Reason)[] cases =
        [
            (() => AnalyticsManager.LogEvent(""), "Event name cannot empty"),
            (() => AnalyticsManager.LogEvent("e", (ParameterObject)null!), "Parameter cannot null"),
            (() => AnalyticsManager.LogEvent("e", "", 1), "Parameter name cannot empty"),
            (() => AnalyticsManager.LogEvent("e", "p", ""), "Parameter string value cannot empty: p"),
            (() => AnalyticsManager.LogEvent("e", [new("a", 1), new("p", null!)]), "Parameter value cannot null: p"),
            (() => AnalyticsManager.LogEvent("e", (List<ParameterObject>)null!), "ListParameter cannot null"),
            (() => AnalyticsManager.LogEvent("e", (Dictionary<string, object>)null!), "DictParameter cannot null"),
            (() => AnalyticsManager.LogEvent("e", new Dictionary<string, object>()), null),
            (() => AnalyticsManager.SetUserProperty("", "v"), "UserProperty name cannot empty"),
            (() => AnalyticsManager.SetUserProperty("p", ""), "UserProperty value cannot empty: p"),
        ];

        foreach (var (send, reason) in cases)
        {
            // Cleared for each case, so that the comparison below sees the messages of one call.
            rig.Log.Clear();
            send();
            Assert.Equal(reason is null ? [] : ["AnalyticsManager - " + reason], rig.Log.All);
        }

        // Nothing may get through in part: the event with a valid "a" and a null "p" is dropped
        // whole.
        Assert.Empty(backend.Received);
    });

    [Fact]
    public void A_user_property_is_sent_when_it_changes_and_again_if_it_was_refused() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // The starting value -999 differs from 0, so the first SetIfChanged(0) counts as a change.
        var level = new UserProperty<int>("level", -999);
        // No manager exists yet, so this send is refused. The property must not remember 0 as
        // sent, or the same value would be skipped once a manager is there.
        level.SetIfChanged(0);
        Assert.Equal(["AnalyticsManager Instance not exist"], rig.Log.Errors);
        var backend = new Backend();
        NewManager(backend);
        rig.Frames();

        level.SetIfChanged(0);
        // The value is unchanged since the last accepted send, so "level=0" appears once in the
        // result.
        level.SetIfChanged(0);
        // Pads 7 to three characters, which gives "007".
        level.SetIfChanged_PadLeft(7, 3, '0');

        Assert.Equal(["level=0", "level=007"], backend.Received);
    });

    [Fact]
    public void Each_real_backend_passes_on_the_kinds_of_value_that_its_service_takes() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var spy = new KindSpy();
        // One spy serves both outside services, so Received shows their calls interleaved in
        // sending order. It is installed before the manager starts the two backends.
        OutsideServices.Current = OfflineServices.Create() with { Analytics = spy, EngineAnalytics = spy };
        NewManager(new FirebaseAnalyticsService(), new EngineAnalyticsService());
        rig.Frames();
        rig.Log.Clear();

        AnalyticsManager.LogEvent("one", [new ParameterObject("a", 1)]);
        AnalyticsManager.LogEvent("float", "a", 1f);
        AnalyticsManager.LogEvent("many", [new("a", 1), new("b", 1f), new("c", "x")]);
        // One unsupported value drops the event for both services, although "a" alone would be
        // accepted.
        AnalyticsManager.LogEvent("odd", [new("a", 1), new("b", true)]);
        AnalyticsManager.SetUserProperty("p", "v");

        // The first service gets 1f as a Double, and the engine gets it as a Single. An int
        // reaches the first service as Int32 when it is the sole parameter, but as Int64 in the
        // event with three. The user property arrives once, because the engine service logs that
        // it cannot take one.
        Assert.Equal(
            [
                "one Int32", "engine one Int32", "float Double", "engine float Single",
                "many Int64 Double String", "engine many Int32 Single String", "p=v",
            ],
            spy.Received);
        Assert.Equal(
            [
                "FirebaseAnalyticsServices do not support valueType: Boolean",
                "EngineAnalyticsServices do not support valueType: Boolean",
                "EngineAnalyticsService do not support set user property",
            ],
            rig.Log.All);
    });

    private static AnalyticsManager NewManager(params AnalyticsService[] backends) =>
        SceneObject.Create("Analytics").Add(new AnalyticsManager { listAnalyticsService = [.. backends] });

    private sealed class Backend : AnalyticsService
    {
        public Func<WaitToken> start = WaitToken.CreateHasResulted;
        public bool isBroken;

        public List<string> Received { get; } = [];

        public override WaitToken Initialize() => start();

        /// <summary>
        /// The throw happens while the argument is evaluated, so a broken backend records nothing.
        /// The two overloads with parameters come through here as well, and so fail in the same
        /// way.
        /// </summary>
        public override void LogEvent(string eventName) => Received.Add(isBroken ? throw new IOException() : eventName);

        public override void LogEvent(string eventName, ParameterObject parameter) => LogEvent(eventName);

        public override void LogEvent(string eventName, List<ParameterObject> listParameter) => LogEvent(eventName);

        public override void SetUserProperty(string name, string value) => Received.Add($"{name}={value}");
    }

    private sealed class KindSpy : IAnalyticsSdk, IEngineAnalytics
    {
        /// <summary>
        /// Stays false until EnableCollection(true). An event that arrives earlier is recorded as
        /// "lost", which makes a missing or late call visible in the expected list.
        /// </summary>
        private bool isCollecting;

        public List<string> Received { get; } = [];

        public void EnableCollection(bool enabled) => isCollecting = enabled;

        /// <summary>
        /// The span is copied to an array because LINQ cannot run over a span.
        /// </summary>
        public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
            Note(isCollecting ? name : "lost", parameters.ToArray().Select(parameter => parameter.Value));

        public void SetUserProperty(string name, string value) => Received.Add($"{name}={value}");

        /// <summary>
        /// Expects values to be present; a null dictionary would throw here. The events in this
        /// test all carry parameters.
        /// </summary>
        public void Record(string name, IReadOnlyDictionary<string, object>? values) =>
            Note("engine " + name, values!.Values);

        /// <summary>
        /// Writes the name followed by the runtime type of each value, for example "many Int64
        /// Double String". The values themselves are not recorded.
        /// </summary>
        private void Note(string name, IEnumerable<object> values) =>
            Received.Add(string.Join(' ', values.Select(value => value.GetType().Name).Prepend(name)));
    }
}
