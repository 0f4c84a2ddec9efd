/*
 * Takes windows through opening and closing by tween, by scrubbed animation, with no animation,
 * through an avatar and by a key press. Tests start the stage, hook Events before the first
 * transition where they need a record, and then step the rig. State, event order and look are
 * checked together where an immediate call cuts a running transition, since a leftover animation
 * could still change them later.
 */
using Muster.Content;
using Muster.Tests.Views;
using Zirudi.WindowSystem;

namespace Muster.Tests.Windows;

public sealed class WindowTests
{
    /// <summary>
    /// The numbers are the scale of "Content" when an open starts, when an animated close ends and
    /// after CloseImmediate. The last two can differ: the scale-up tween closes to 1.1 but lands on
    /// 0 when closed at once.
    /// </summary>
    [Theory]
    [InlineData(nameof(WindowAnimTweenFade), 1, 1, 1)]
    [InlineData(nameof(WindowAnimTweenFadeAndScaleMirror), 0.9, 0.9, 0.9)]
    [InlineData(nameof(WindowAnimTweenFadeAndScaleUp), 0.9, 1.1, 0)]
    [InlineData(nameof(WindowAnimTweenPingPong), 0.22146, 0.22146, 0.22146)]
    public void Each_tween_runs_in_real_time_between_its_own_looks(
        string kind, double opensFrom, double closesTo, double closedAtOnce) => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        // Scaled time stands still from here, so only a tween that runs on unscaled time can
        // progress.
        Time.Scale = 0;
        // The name must match a type in this namespace, or GetType gives null and CreateInstance
        // throws.
        var type = typeof(Window).Assembly.GetType($"Zirudi.WindowSystem.{kind}")!;
        var animation = ViewStage.Blank().Add((WindowAnimTween)Activator.CreateInstance(type)!);
        animation.Reset();
        var window = animation.SceneObject.Add(new Window { windowAnim = animation }).Instantiate();
        var events = window.Events();

        window.Open();
        window.Looks(alpha: 0, opensFrom);
        rig.Seconds(0.35);
        window.Looks(alpha: 1);
        window.Close();
        rig.Seconds(0.35);
        window.Looks(alpha: 0, closesTo);
        window.Open();
        // Leaves the second open unfinished, so the list has no second "opened". The full second
        // after the immediate close would reveal a tween that was still running.
        rig.Frames(5);
        window.CloseImmediate();
        rig.Seconds(1);

        window.Looks(alpha: 0, closedAtOnce);
        Assert.Equal(["open", "opened", "close", "closed", "open", "close", "closed"], events);
        // Even an immediate close passes through Closing on its way to Closed.
        Assert.Equal((WindowState.Closing, WindowState.Closed), (window.PreWindowState, window.WindowState));
    });

    [Fact]
    public void The_bounce_overshoots_on_its_way_in() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var window = ViewKit.Window("Window").Window.Instantiate();

        window.Open();
        rig.Seconds(0.2);

        // The scale is already past 1 while alpha is still on its way up.
        window.Looks(alpha: 0.61, scale: 1.1128);
    });

    [Fact]
    public void An_immediate_open_stops_a_scrubbed_close_and_switching_off_finishes_one() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        // The callback writes the scrub time straight to alpha, so alpha shows where the animation
        // stands: 1 is open, 0 is closed.
        var window = ViewStage.Blank().Get<Rect>()!
            .AnimatedWindow((root, time) => root.Get<AlphaGroup>()!.Alpha = time, startsOpen: true).Instantiate();
        window.Close();
        rig.Seconds(0.2);

        window.OpenImmediate();
        rig.Seconds(1);
        window.Looks(alpha: 1);
        window.Close();
        // No frame is stepped after this, so switching off must itself carry the close to its end
        // look.
        window.SceneObject.SetActive(false);

        window.Looks(alpha: 0);
        Assert.True(window.IsClosed);
    });

    [Fact]
    public void The_first_action_comes_a_frame_after_the_first_drawn_and_needs_no_animation() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var (window, hidden) = (SceneObject.Create("Shown").Add<Window>(), SceneObject.Create("Hidden").Add<Window>());
        hidden.SceneObject.SetActive(false);
        rig.Frames();
        // The state is still Null after one frame and Opened after the second, though no
        // windowAnim is set. The inactive window stays Null throughout.
        Assert.Equal(WindowState.Null, window.WindowState);

        rig.Frames();

        Assert.Equal((WindowState.Opened, WindowState.Null), (window.WindowState, hidden.WindowState));
    });

    [Fact]
    public void An_avatar_drives_its_window_and_mirrors_both_states() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var window = ViewKit.Window("Window").Window.Instantiate();
        var avatar = SceneObject.Create("Avatar").Add(new WindowAvatar { originalWindow = window });
        var events = avatar.Events();
        Window? named = null;
        avatar.WindowEventsOnce.OnOpen = e => named = e.window;

        avatar.Open();
        Assert.Equal((WindowState.Closed, WindowState.Opening), (avatar.PreWindowState, avatar.WindowState));
        rig.Seconds(1);
        avatar.CloseImmediate();

        Assert.Equal(["open", "opened", "close", "closed"], events);
        // The event raised through the avatar carries the original window, not the avatar.
        Assert.Same(window, named);
        Assert.True(avatar.SceneObject.IsActive && !window.SceneObject.IsActive);
    });

    [Fact]
    public void The_development_component_logs_its_frames_and_opens_a_window_on_the_key_1() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        Resources.Register("Window/hello", () => ViewKit.Window("Hello").Root);
        SceneObject.Create("Aid").Add<TestWindowSystem>();

        // The key goes down before the frames run and is not released between them, yet only one
        // window is open at the end.
        InputFeed.SetKey(Key.One, down: true);
        rig.Frames(2);

        Assert.Equal(["0", "1", "1"], rig.Log.All);
        Assert.Equal(1, WindowManager.CountWindowOpen());
    });
}
