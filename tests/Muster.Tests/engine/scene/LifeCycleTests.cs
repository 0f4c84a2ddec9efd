/*
 * Follows objects through creation, frames, switching, moves between parents, scene loads and
 * destruction, mostly by the order of callbacks. Probe notes them in one static list, and
 * Probe.Take returns that list as text and empties it, so an assertion sees what came since the
 * last Take. Callbacks given to a Probe run right after the note is made, which lets tests throw
 * or change the tree in the middle of a pass.
 */
namespace Muster.Tests.Engine;

public class LifeCycleTests
{
    [Fact]
    public void Callbacks_come_in_order_from_creation_to_destruction() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var a = Probe.Carrier("a");
        var b = a.AddChild(Probe.Carrier("b"));
        // Its Probe must not show up in any of the lists below, though it hangs in the same tree.
        a.AddChild(new SceneObject("never active", active: false)).Add<Probe>();
        Assert.Equal("", Probe.Take());

        World.Add(a);
        // Creation runs through the whole tree before anything is enabled, so a component can
        // count on the others being created.
        Assert.Equal("a.Created b.Created a.Enabled b.Enabled", Probe.Take());
        rig.Frames();
        Assert.Equal("a.Started b.Started a.FixedStep b.FixedStep a.Frame b.Frame", Probe.Take());

        a.SetActive(false);
        rig.Frames();
        Assert.True(b.IsActive && !b.IsActiveInScene);
        a.SetActive(true);
        // Covers the frame spent inactive as well, which left no call behind.
        Assert.Equal("a.Disabled b.Disabled a.Enabled b.Enabled", Probe.Take());

        a.Destroy();
        // Destroy waits for the frame: b is still alive here and gets one more Frame before the
        // tree is taken down.
        Assert.True(b.IsAlive());
        rig.Frames();
        Assert.EndsWith("b.Frame a.Disabled b.Disabled a.Destroyed b.Destroyed", Probe.Take());
        Assert.False(b.IsAlive());
        Assert.Empty(World.FindAll<Probe>(includeInactive: true));
    });

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        World.Add(Probe.Carrier("a", callback => throw new InvalidOperationException(callback)));
        World.Add(Probe.Carrier("b"));
        rig.Frames();

        Assert.EndsWith("a.Frame b.Frame", Probe.Take());
        // One each for Created, Enabled, Started, FixedStep and Frame: a fault in one doesn't keep
        // the next from being called.
        Assert.Equal(5, rig.Log.Exceptions.Count);
    });

    [Fact]
    public void An_object_switched_off_earlier_in_a_pass_is_not_called() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var b = Probe.Carrier("b");
        // Sets b active on every callback of a but Frame, where it switches b off just before b's
        // own turn. Disabled then comes at once, in place of b.Frame.
        World.Add(Probe.Carrier("a", callback => b.SetActive(callback != "Frame")));
        World.Add(b);
        rig.Frames();

        Assert.EndsWith("a.Frame b.Disabled", Probe.Take());
    });

    [Fact]
    public void An_object_that_a_callback_moves_out_of_a_tree_still_gets_its_own_callbacks() => Fresh.Run(() =>
    {
        Rig.Start();
        var (lit, dark) = (SceneObject.Create("lit"), World.Add(new SceneObject("dark", active: false)));
        var (b, c) = (Probe.Carrier("b"), Probe.Carrier("c"));
        // Moves b under the active "lit" while a is being created, and c under the inactive "dark"
        // while a is being disabled. For other callbacks the switch gives null and nothing moves.
        var a = Probe.Carrier("a", callback => (callback switch
        {
            "Created" => b,
            "Disabled" => c,
            _ => null,
        })?.SetParent(callback == "Created" ? lit : dark));
        a.AddChild(b);
        a.AddChild(c);

        World.Add(a);
        Assert.Equal("a.Created b.Created c.Created a.Enabled b.Enabled c.Enabled", Probe.Take());
        a.SetActive(false);
        // b now belongs to "lit", so switching a off doesn't reach it. c is told once, though it
        // left the tree during the pass.
        Assert.Equal("a.Disabled c.Disabled", Probe.Take());
    });

    [Fact]
    public void A_child_that_is_taken_out_of_a_dying_tree_lives_on() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var b = Probe.Carrier("b");
        // By the time a is told of its destruction, b has been disabled with it. Moved to the
        // root, b is enabled again and doesn't get Destroyed.
        var a = World.Add(Probe.Carrier("a", callback => (callback == "Destroyed" ? b : null)?.SetParent(null)));
        a.AddChild(b);

        a.Destroy();
        rig.Frames();

        Assert.EndsWith("b.Disabled a.Destroyed b.Enabled", Probe.Take());
        Assert.True(b.Get<Probe>()!.IsRunning);
    });

    [Fact]
    public void Boot_runs_its_hooks_around_the_first_scenes_creation() => Fresh.Run(() =>
    {
        var rig = new Rig();
        // The hooks and the scene have to be registered before Boot, which uses them.
        GameLoop.Loading.Add(() => Probe.Calls.Add("loading"));
        GameLoop.StartingUp.Add(() => Probe.Calls.Add("starting"));
        Scenes.Register("First", () => [Probe.Carrier("a")]);
        GameLoop.Boot("First");
        rig.Frames();

        Assert.StartsWith("loading a.Created a.Enabled starting a.Started", Probe.Take());
    });

    [Fact]
    public void A_held_load_leaves_the_old_scene_and_then_spares_what_is_kept() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var (old, kept) = (SceneObject.Create("old"), SceneObject.Create("kept"));
        kept.KeepAcrossScenes();
        Scenes.Register("Next", () => [Probe.Carrier("new")]);
        Scenes.Loaded.Add(Probe.Calls.Add);
        Assert.Null(Scenes.Load("Nowhere"));

        var load = Scenes.Load("Next")!;
        load.AllowActivation = false;
        rig.Frames(5);
        // While activation is held, progress stops at 0.9 however many frames pass, the old scene
        // lives and nothing of the new one has been called.
        Assert.Equal((0.9f, true, ""), (load.Progress, old.IsAlive(), Probe.Take()));

        load.AllowActivation = true;
        rig.Frames();
        Assert.Equal((1f, false, true), (load.Progress, old.IsAlive(), kept.IsAlive()));
        // Loaded passes the scene's name to the same list, which shows that it comes after the new
        // objects are enabled.
        Assert.Equal("new.Created new.Enabled Next", Probe.Take());
    });

    /// <summary>
    /// At 60 steps a second, 2 seconds give 120 steps at either frame rate, and none at scale 0.
    /// Frames of a whole second give 6 steps each, so 12 in all: a long frame counts for no more
    /// than 0.1 s of game time.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 30, 1, 120)]
    [InlineData(1.0 / 144, 1, 120)]
    [InlineData(1.0 / 60, 0, 0)]
    [InlineData(1.0, 1, 12)]
    public void Fixed_steps_follow_game_time_which_a_long_frame_cannot_hurry(double frame, float scale, int steps) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            World.Add(Probe.Carrier("a"));
            (rig.FrameSeconds, Time.Scale) = (frame, scale);
            rig.Seconds(2);

            Assert.Equal(steps, Probe.Calls.Count(call => call == "a.FixedStep"));
            // Real time isn't scaled or cut short, so it reads 2 seconds in every case.
            Assert.Equal(2, Time.Real, 0.001);
        });
}
