/*
 * Checks how an animator moves through clips, fires their events and applies their time. Clips are
 * built in memory, and time passes either through the rig's frames or by calling Advance directly.
 * Results are seen through a component that notes event texts, a callback that notes the applied
 * time, or the rig's log.
 */
namespace Muster.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// Two seconds of a 0.25 s clip make 8 loops. With frames of 0.1 s the clip moves 0.4 of its
    /// length at a time, so the first event falls right on the edge of a frame, and a step such as
    /// 0.8 to 1.2 crosses the end of a loop.
    /// </summary>
    [Theory]
    [InlineData(true, 1 / 60.0, 8)]
    [InlineData(true, 0.1, 8)]
    [InlineData(false, 1 / 60.0, 1)]
    public void An_event_fires_once_in_every_loop(bool loops, double frameSeconds, int expected) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        rig.FrameSeconds = frameSeconds;
        var animator = Animate(
            new AnimationClip("hit", 0.25f) { Loops = loops, Events = [new(0.4f, "FireEvent", "blow")] });
        var ear = animator.SceneObject.Add<Ear>();

        rig.Seconds(2);

        Assert.Equal(Enumerable.Repeat("blow", expected), ear.Heard);
        // The time counts on past 1 even when the clip does not loop: 2 / 0.25 = 8 in all cases.
        Assert.Equal(8, animator.NormalizedTime, 0.01);
    });

    [Fact]
    public void A_receiver_that_changes_the_state_ends_the_old_states_events() => Fresh.Run(() =>
    {
        Rig.Start();
        var animator = Animate(
            new AnimationClip("hit", 1) { Loops = true, Events = [new(0.5f, "FireEvent", "rest")] },
            new AnimationClip("rest", 1));
        var ear = animator.SceneObject.Add(new Ear { obeys = true });

        // One step of 3 s would pass the event at 0.5, 1.5 and 2.5. The first switches to "rest",
        // which drops the other two and the time left over, so the new state stands at 0.
        animator.Advance(3);

        Assert.Equal(["rest"], ear.Heard);
        Assert.Equal(("rest", 0), (animator.Clip!.Name, animator.NormalizedTime));
    });

    [Fact]
    public void An_event_that_nothing_receives_is_reported_until_it_has_a_receiver() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var animator = Animate(new AnimationClip("shoot", 1) { Loops = true, Events = [new(0.5f, "FireProjectile")] });

        // Both steps pass the event once, but only the first finds no receiver, hence a single
        // warning.
        animator.Advance(1);
        animator.SceneObject.Add<TestAnimationEvent>();
        animator.Advance(1);

        Assert.Contains("FireProjectile", Assert.Single(rig.Log.Warnings));
    });

    [Fact]
    public void A_stopped_animator_shows_only_what_is_scrubbed() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var shown = -1f;
        var animator = Animate(new("Idle", 1), new("Open", 2) { Apply = (_, time) => shown = time });
        animator.speed = 0;

        animator.Play("Open", 0.6f);
        // A step of 0 s still applies the clip. The time is a share of the length: 0.6 is shown as
        // 0.6, not as the 1.2 s it means in a clip of 2 s.
        animator.Advance(0);
        Assert.Equal(0.6f, shown);

        animator.Play("Missing");
        // The unknown state is reported once and leaves the old one showing, and at speed 0 a
        // second of frames does not move it.
        rig.Seconds(1);
        Assert.Equal(0.6f, shown);
        Assert.Contains("Missing", Assert.Single(rig.Log.Warnings));
    });

    [Fact]
    public void A_parameter_can_drive_a_clip_and_an_animator_that_is_off_stands_still() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var shown = -1f;
        // The length is 0, so the time shown can come only from the parameter.
        var animator = Animate(
            new AnimationClip("Bar", 0) { TimeParameter = "progress", Apply = (_, time) => shown = time });

        animator.SetFloat("progress", 0.3f);
        rig.Frames();
        animator.IsEnabled = false;
        animator.SetFloat("progress", 0.9f);
        rig.Frames();

        Assert.Equal(0.3f, shown);
    });

    /// <summary>
    /// No clip is chosen here: the animator begins with the first one, which the tests rely on when
    /// they do not call Play.
    /// </summary>
    private static Animator Animate(params AnimationClip[] clips) =>
        SceneObject.Create("Actor").Add(new Animator { clips = new(clips) });
}

/// <summary>Notes the texts of animation events, and plays them as states if it obeys.</summary>
internal sealed class Ear : Component
{
    public bool obeys;

    public List<string> Heard { get; } = [];

    /// <summary>
    /// Clips refer to this method by its name in a string, so renaming it would leave their events
    /// without a receiver.
    /// </summary>
    public void FireEvent(string text)
    {
        Heard.Add(text);
        if (obeys)
        {
            Get<Animator>()!.Play(text);
        }
    }
}
