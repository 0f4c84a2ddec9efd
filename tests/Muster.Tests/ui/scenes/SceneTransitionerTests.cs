/*
 * Checks how a scene transitioner orders its work when a load is asked for, held, interrupted or
 * refused. Start registers two empty scenes, takes SceneTransitioner.Default and writes its start,
 * done and end events, together with Scenes.Loaded, into one list of strings. A test then asks for
 * a load, lets simulated time pass through the rig and compares that list, so a wrong order fails
 * as surely as a missing event. The test bodies run inside Fresh.Run, and most finish by checking
 * what was logged.
 */
using Muster.Content;
using Muster.Tests.Views;

namespace Muster.Tests.SceneChanges;

public sealed class SceneTransitionerTests
{
    [Fact]
    public void A_load_starts_behind_the_open_view_and_lasts_the_minimum_duration() => Fresh.Run(() =>
    {
        var (rig, transitioner, events) = Start();
        var progress = new List<float>();
        var times = new List<float>();
        transitioner.Event.onProgressChanged.Add(progress.Add);
        transitioner.Event.onLoadStart.Add(_ => times.Add(Time.Real));
        transitioner.Event.onLoadDone.Add(_ => times.Add(Time.Real));
        // The hint is set before the load and found empty right after it, so asking for a load
        // clears the old hint; the minimum duration, in contrast, may be set after the call.
        transitioner.SetHint("wiped");

        transitioner.LoadSceneAsync("Game");
        transitioner.SetMinDuration(3);
        Assert.Equal((0, ""), (events.Count, transitioner.m_textHint.Text));
        rig.Until(() => transitioner.viewAnimAttached.IsClosed);

        Assert.Equal(["start Game", "scene Game", "done Game", "end Game"], events);
        // Distinct keeps the order of first appearance, so this also proves that the bar never
        // showed a value other than 0, 0.9 and 1.
        Assert.Equal([0, 0.9f, 1], progress.Distinct());
        Assert.Equal(3, times[1] - times[0], 0.02);
        Assert.Same(transitioner, SceneTransitioner.Default);
        Assert.Empty(rig.Log.All);
    });

    [Fact]
    public void Without_a_minimum_a_load_is_done_ten_frames_after_the_bar_is_full() => Fresh.Run(() =>
    {
        var (rig, transitioner, events) = Start();
        transitioner.LoadSceneAsync("Game");
        transitioner.SetMinDuration(0);
        rig.Until(() => transitioner.GetProgressUI() >= 1);

        // After eight frames the newest event is still the scene's, and the next call to Frames
        // brings the done, which pins the wait from both sides.
        rig.Frames(8);
        Assert.Equal("scene Game", events[^1]);
        rig.Frames();

        Assert.Equal("done Game", events[^1]);
    });

    [Fact]
    public void An_event_goes_through_its_four_channels_and_one_shots_fire_once() => Fresh.Run(() =>
    {
        var (rig, transitioner, _) = Start();
        var order = new List<string>();
        // This handler throws ahead of another on the same channel. The other must still run, and
        // the exception must end up as the single logged problem.
        SceneTransitioner.EventStaticOnce.onLoadStart += _ => throw new InvalidOperationException();
        SceneTransitioner.EventStaticOnce.onLoadStart += _ => order.Add("static once");
        SceneTransitioner.EventStatic.onLoadStart += _ => order.Add("static");
        transitioner.EventOnce.onLoadStart += _ => order.Add("once");
        transitioner.Event.onLoadStart.Add(_ => order.Add("own"));

        transitioner.LoadSceneAsync("Game");
        rig.Seconds(4);
        // Opening the view again after the load raises the start a second time. Only the own and
        // the static channel answer now, as the two one-shot channels were emptied by the first.
        transitioner.viewAnimAttached.OpenInstant();

        Assert.Equal(["own", "once", "static", "static once", "own", "static"], order);
        Assert.Single(rig.Log.Problems);
    });

    /// <summary>
    /// Let in after 0.3 seconds, the scene arrives before the load is done. Held for 5 seconds, the
    /// load is done first and the scene follows only when it is let in.
    /// </summary>
    [Theory]
    [InlineData(0.3, "start Game", "scene Game", "done Game", "end Game")]
    [InlineData(5, "start Game", "done Game", "scene Game", "end Game")]
    public void A_held_scene_waits_to_be_let_in(double after, params string[] expected) => Fresh.Run(() =>
    {
        var (rig, transitioner, events) = Start();
        transitioner.LoadSceneAsync("Game", allowSceneActivation: false);
        rig.Seconds(after);
        Assert.True(transitioner.viewAnimAttached.IsOpened);
        // The one object in the list is still active at 0.3 seconds and switched off at 5, when
        // only the activation is being waited for.
        Assert.Equal(after < 2, transitioner.m_listDeactiveWhenWaitSceneActivation.Single().IsActive);

        transitioner.SetAllowSceneActivation();
        rig.Seconds(4);

        Assert.Equal(expected, events);
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void An_unknown_scene_closes_the_view_and_a_load_during_a_load_is_ignored() => Fresh.Run(() =>
    {
        var (rig, transitioner, events) = Start();
        // No scene is registered under this name, so the load ends without a start, a scene or a
        // done.
        transitioner.LoadSceneAsync("Nowhere");
        rig.Seconds(1);
        Assert.Equal(["end Nowhere"], events);

        transitioner.LoadSceneAsync("Game");
        rig.Seconds(0.5);
        // Half a second into the load of Game this request is dropped, not queued: no event for
        // Other follows in the next four seconds.
        transitioner.LoadSceneAsync("Other");
        rig.Seconds(4);

        Assert.Equal(["end Nowhere", "start Game", "scene Game", "done Game", "end Game"], events);
        Assert.Equal((1, 1), (rig.Log.Problems.Count, rig.Log.Warnings.Count));
    });

    /// <summary>
    /// A close that fires its event reports the end before the scene comes in; a silent one reports
    /// no end. Neither reports a done, yet the scene is let in both times.
    /// </summary>
    [Theory]
    [InlineData(true, "start Game", "end Game", "scene Game")]
    [InlineData(false, "start Game", "scene Game")]
    public void Closing_the_view_during_a_load_lets_the_scene_in_and_the_next_load_through(
        bool fireEvent, params string[] expected) => Fresh.Run(() =>
    {
        var (rig, transitioner, events) = Start();
        transitioner.viewAnimAttached.OpenInstant();
        transitioner.LoadSceneAsync("Game");

        transitioner.viewAnimAttached.Close(0, 0, fireEvent);
        rig.Seconds(1);
        Assert.Equal(expected, events);
        // A transitioner that still believed itself busy would ignore this load, so its end shows
        // that the close released it.
        transitioner.LoadSceneAsync("Other");
        rig.Seconds(4);

        Assert.Equal("end Other", events[^1]);
    });

    [Fact]
    public void A_load_asked_for_while_the_view_opens_silently_starts_once_it_is_open() => Fresh.Run(() =>
    {
        var (rig, transitioner, events) = Start();
        transitioner.viewAnimAttached.CloseInstantSilent();
        // The silent opening is still under way when the load is asked for, and the load must
        // nevertheless run through its whole sequence.
        transitioner.viewAnimAttached.OpenSilent();

        transitioner.LoadSceneAsync("Game");
        rig.Seconds(4);

        Assert.Equal(["start Game", "scene Game", "done Game", "end Game"], events);
    });

    [Fact]
    public void A_second_default_goes_at_once_and_any_other_when_its_view_closes() => Fresh.Run(() =>
    {
        var (rig, transitioner, _) = Start();
        var template = LoadingScreen.Build();
        var second = template.Instantiate();
        // The order matters: second is made while the template is still marked as default, other
        // only after the mark is taken off.
        template.m_isDefault = false;
        var other = template.Instantiate();

        other.LoadSceneAsync("Game");
        rig.Seconds(1);
        // One second in, the surplus default is gone while the other is still alive in the middle
        // of its load.
        Assert.True(second.IsDestroyed && other.IsAlive());
        rig.Seconds(3);

        Assert.True(other.IsDestroyed && transitioner.IsAlive());
        // The message says in Vietnamese that only one default may exist and that this one is
        // deleted. Being the only problem, it shows that the other's removal is not reported as
        // one.
        Assert.Equal(["<color=red>Chỉ được có 1 SceneTransitioner Default tồn tại ---> Xóa</color>"], rig.Log.Problems);
    });

    [Fact]
    public void Without_a_setting_the_sample_serves_and_without_that_the_lack_is_logged() => Fresh.Run(() =>
    {
        // A bare rig is used here because Start needs a default that exists. The first read gives
        // null and logs one error, but the null is not kept: once the sample is registered, the
        // next read finds it.
        var rig = Rig.Start();
        Assert.Null(SceneTransitioner.Default);
        Assert.Single(rig.Log.Errors);

        Resources.Register(SceneTransitioner.SamplePath, () => LoadingScreen.Build());

        Assert.NotNull(SceneTransitioner.Default);
        Assert.Contains("You are using Scene Transitioner Sample", rig.Log.Infos[^1]);
    });

    /// <summary>
    /// The stage has to be started before Default is read, since on a bare rig that read gives
    /// null. The list is filled live, so a test may look at it halfway through a load.
    /// </summary>
    private static (Rig Rig, SceneTransitioner Transitioner, List<string> Events) Start()
    {
        var rig = ViewStage.Start();
        Scenes.Register("Game", () => []);
        Scenes.Register("Other", () => []);
        var transitioner = SceneTransitioner.Default!;
        var events = new List<string>();
        transitioner.Event.onLoadStart.Add(name => events.Add($"start {name}"));
        Scenes.Loaded.Add(name => events.Add($"scene {name}"));
        transitioner.Event.onLoadDone.Add(name => events.Add($"done {name}"));
        transitioner.Event.onTransitionEnd.Add(name => events.Add($"end {name}"));
        return (rig, transitioner, events);
    }
}
