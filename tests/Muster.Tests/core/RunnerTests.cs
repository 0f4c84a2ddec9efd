/*
 * Checks ZodaruDo, which brings work from any thread onto the main thread and runs it in the
 * game's frames. Tests queue actions, functions, delays or routines, sometimes through
 * OtherThread, then advance the rig and look at what ran, in which frame and in what order.
 * Results of queued functions come back through a WaitToken, which stays unfinished until the main
 * thread has run them. The last tests cover the application's signals and a demo scene driven by
 * taps.
 */
using Muster.Content;
using Zirudi.RxSystem;

namespace Muster.Tests.Core;

public sealed class RunnerTests
{
    [Fact]
    public void Work_from_before_start_up_runs_in_order_in_the_first_frame_and_before_the_update() => Fresh.Run(() =>
    {
        var rig = new Rig();
        var order = new List<string>();
        // Subscribed before anything is queued yet expected last, which shows that queued work
        // goes ahead of the update.
        ZodaruDo.onUpdate.Subscribe(() => order.Add("update"));
        ZodaruDo.RunAction(() => order.Add("action"));
        ZodaruDo.RunAction(() => throw new InvalidOperationException());
        ZodaruDo.RunAction(null);
        // The routine is accepted although null comes back: there is no running routine to return
        // before start-up, and it ticks in the first frame.
        Assert.Null(ZodaruDo.RunCoroutine(Ticks(() => order.Add("routine"))));
        Assert.False(ZodaruDo.IsMainThread);

        ZodaruDo.CreateAtStartUp();
        Scenes.Register("First", () => []);
        GameLoop.Boot("First");
        Assert.Empty(order);
        rig.Frames();

        Assert.Equal(["action", "routine", "update"], order);
        // The throwing action accounts for the one exception, so the null action passes without
        // any. Neither keeps the routine from running.
        Assert.Single(rig.Log.Exceptions);
    });

    /// <summary>
    /// Says which thread asks for the delay, and whether it asks between frames or from within the
    /// runner's own pass.
    /// </summary>
    public enum Asker
    {
        MainThread,
        Worker,
        MainThreadInsideThePass,
        WorkerInsideThePass,
    }

    /// <summary>
    /// The delay is halved below, so 0.5 means 0.25 seconds, or four frames of 0.0625. Asked before
    /// frame 1 it falls due in 1 + 4 = 5, and asked on the main thread within frame 2 in 2 + 4 = 6.
    /// A zero delay asked on the main thread runs on the spot, hence frames 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, Asker.MainThread, false, 0)]
    [InlineData(0, Asker.Worker, false, 2)]
    [InlineData(0.5, Asker.MainThread, false, 5)]
    [InlineData(0.5, Asker.Worker, true, 5)]
    [InlineData(0, Asker.MainThreadInsideThePass, false, 2)]
    [InlineData(0.5, Asker.MainThreadInsideThePass, true, 6)]
    [InlineData(0, Asker.WorkerInsideThePass, false, 4)]
    [InlineData(0.5, Asker.WorkerInsideThePass, true, 7)]
    public Task A_delay_counts_from_the_pass_after_the_call(float delay, Asker asker, bool real, int frames) =>
        Task.Run(() => Fresh.Run(() =>
        {
            var rig = Rig.Start();
            // A power of two adds up exactly in floating point, so rounding cannot move a due time
            // to a neighbouring frame.
            rig.FrameSeconds = 0.0625;
            // Starts as null because 0 is a valid answer; a callback that never ran must not pass
            // for one that ran at once.
            int? ranIn = null;
            Action ask = () => ZodaruDo.RunActionDelay(() => ranIn = Time.FrameCount, delay / 2, real);
            Action fromWorker = () => OtherThread.Run(ask);
            switch (asker)
            {
                case Asker.MainThread:
                    ask();
                    break;
                case Asker.Worker:
                    fromWorker();
                    break;
                default:
                    // Asked from a delayed callback that runs in the pass of the second frame.
                    OtherThread.Run(() => ZodaruDo.RunActionDelay(
                        asker == Asker.WorkerInsideThePass ? fromWorker : ask, 0, false));
                    break;
            }

            // Ten frames go past the latest expected one, which is 7.
            rig.Frames(10);

            Assert.Equal(frames, ranIn);
        })).WaitAsync(Workers.Deadlock);

    [Fact]
    public void While_the_game_stands_still_only_real_time_delays_fall_due() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // Stopping the game clock leaves the real one running, so two seconds are enough for only
        // one of the two delays.
        Time.Scale = 0;
        var game = ZodaruDo.RunFuncDelay(() => "game", 1, ignoreTimeScale: false);
        var real = ZodaruDo.RunFuncDelay(() => "real", 1, ignoreTimeScale: true);

        rig.Seconds(2);

        Assert.Equal((false, "real"), (game.IsFinished, real.Result));
    });

    [Fact]
    public void A_function_from_a_worker_runs_on_the_main_thread_and_its_failure_reaches_the_token() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var failure = new InvalidOperationException();
        WaitToken<bool> onMain = null!, failing = null!;
        OtherThread.Run(() => (onMain, failing) =
            (ZodaruDo.RunFunc(() => ZodaruDo.IsMainThread), ZodaruDo.RunFunc<bool>(() => throw failure)));
        Assert.True(onMain.IsUnfinished);

        rig.Frames();

        Assert.True(onMain.Result);
        // The caller gets the very exception that was thrown, and the log holds it once as well.
        Assert.Same(failure, failing.Exception);
        Assert.Single(rig.Log.Exceptions);
    });

    [Fact]
    public void A_worker_starts_and_stops_a_routine_that_outlives_the_scene() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var ticks = 0;
        WaitToken<Routine> started = null!;
        OtherThread.Run(() =>
        {
            // Once the game runs, the plain call is refused off the main thread, with null and a
            // logged problem. The asynchronous call hands over the start and gives the routine
            // through a token.
            Assert.Null(ZodaruDo.RunCoroutine(Ticks(() => Assert.Fail("Started off the main thread"))));
            started = ZodaruDo.RunCoroutineAsync(Ticks(() => ticks++));
        });
        rig.LoadEmptyScene();

        // The routine may already have ticked during the load, so counting starts again here.
        // Three frames then give three ticks, and the three after the stop add none.
        ticks = 0;
        rig.Frames(3);
        OtherThread.Run(() => ZodaruDo.StopRunCoroutine(started.Result));
        rig.Frames(3);

        Assert.Equal(3, ticks);
        Assert.Equal(["Only call RunCoroutine in main thread, use RunCoroutineAsync instead"], rig.Log.Problems);
    });

    [Fact]
    public void Pausing_resuming_and_quitting_are_passed_on() => Fresh.Run(() =>
    {
        Rig.Start();
        var heard = new List<string>();
        ZodaruDo.onApplicationPause.Subscribe(paused => heard.Add(paused ? "pause" : "resume"));
        ZodaruDo.onApplicationQuit.Subscribe(() => heard.Add("quit"));

        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        GameLoop.Quit();

        // Quitting sends a pause of its own before the quit signal, hence the second pause.
        Assert.Equal(["pause", "resume", "pause", "quit"], heard);
    });

    [Fact]
    public void The_demo_scene_shows_what_its_buttons_promise() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        RunnerDemoScene.Register();
        Scenes.Load(RunnerDemoScene.Name);
        rig.Frames(3);
        rig.Seconds(Button.SettlingSeconds);
        var screen = World.Roots.Single(root => root.Name == RunnerDemoScene.Name);

        // The order matters: the owner is destroyed between the two emissions, so s1 is heard once
        // and s2 twice.
        string[] taps = ["Emit", "Destroy the owner", "Emit", "Log after a delay", "Await a token", "Cross the locks"];
        Array.ForEach(taps, name => rig.Tap(screen.Find(name)!.Get<Button>()!.ScreenPoint));
        InputFeed.SetButton(MouseButton.Right, down: true);
        string[] later = ["Delay", "Log Delay", "đợi ok", "Bắt đầu", "Ko deadlock"];
        // The demo's answers arrive at different times, so this waits for the last of them and not
        // for a fixed number of frames.
        rig.FramesUntil(() => later.All(rig.Log.Infos.Contains) && rig.Log.Errors.Count >= 9);

        var counts = rig.Log.Infos.CountBy(line => line).ToDictionary();
        Assert.Equal((1, 2, 6), (counts["s1: hello"], counts["s2: hello"], counts["Nothing in your eyes"]));
        Assert.Equal(Enumerable.Repeat("WaitToken finished, cannot set result!", 9), rig.Log.Errors);
        Assert.Equal(2, rig.Log.Exceptions.Count(line => line.Contains("Lỗi roài nha")));
        Assert.Matches("^(58|60|62) FPS$", screen.Find("Heading")!.Get<Label>()!.Text);
    });

    private static IEnumerator Ticks(Action tick)
    {
        // Never ends by itself: it ticks as soon as it starts and then once per frame until it is
        // stopped.
        while (true)
        {
            tick();
            yield return Wait.Frame;
        }
    }
}
