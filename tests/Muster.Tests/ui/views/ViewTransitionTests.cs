/*
 * Checks what views do when a transition is cut off, reversed, skipped or switched off. The tween
 * test uses a popup from ViewStage, while the animator tests use Scrubbed, which builds a view
 * that drives an Animator over one second. Tests step the rig by chosen times, so looks and clip
 * positions can be compared at known points.
 */
using Muster.Content;
using Zirudi.ViewAnimSystem;

namespace Muster.Tests.Views;

public sealed class ViewTransitionTests
{
    [Fact]
    public void A_tween_that_is_cut_off_never_finishes_and_the_next_goes_on_from_its_look() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var view = ViewStage.Popup();
        var events = view.Events();
        view.Looks(alpha: 0, scale: 0);

        view.Open();
        view.Looks(alpha: 0, scale: 0.9);
        rig.Seconds(0.5);
        view.Close();
        // Halfway in time the open has covered 75% of its way, and 0.9 + 0.1 × 0.75 = 0.975. The
        // close starts from these values without a jump.
        view.Looks(alpha: 0.75, scale: 0.975);
        rig.Seconds(1);

        view.Looks(alpha: 0, scale: 1.1);
        Assert.Equal(["open", "close", "closed"], events);
    });

    [Fact]
    public void Under_an_inactive_parent_a_view_opens_at_once() => Fresh.Run(() =>
    {
        ViewStage.Start();
        var view = ViewKit.Screen("Screen").View.Instantiate(World.Add(new SceneObject("Parent", active: false)));

        // No time is stepped after this call, so the view must be open as soon as it returns.
        view.Open();

        Assert.True(view.IsOpened);
        view.Looks(alpha: 1);
    });

    [Theory]
    [InlineData(true, "Open", 0.3)]
    [InlineData(false, "Close", 0.7)]
    public void A_scrub_turns_round_where_it_stands_and_takes_only_the_time_that_is_left(
        bool mirror, string state, double time) => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var (view, animator) = Scrubbed(mirror);
        view.Open();
        rig.Seconds(0.6);

        // The open stands at 0.6, so 0.6 s of closing is left. After 0.3 s the mirrored Open clip
        // is back at 0.3, while the Close clip, entered at 0.4, is at 0.7. At 0.55 s the view is
        // still closing, at 0.65 s it is done.
        view.Close();
        rig.Seconds(0.3);
        Assert.Equal(state, animator.Clip!.Name);
        Assert.Equal(time, animator.NormalizedTime, 0.001);
        rig.Seconds(0.25);
        Assert.True(view.IsClosing);
        rig.Seconds(0.1);

        Assert.True(view.IsClosed);
    });

    [Fact]
    public void An_instant_open_stops_a_running_close() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var (view, animator) = Scrubbed(mirror: true);
        view.OpenInstant();
        view.Close();
        rig.Seconds(0.5);

        view.OpenInstant();
        // Long enough for the old close to reach its end and show up in the checks if it were
        // still running.
        rig.Seconds(1);

        Assert.Equal((true, 1), (view.IsOpened && view.SceneObject.IsActive, animator.NormalizedTime));
    });

    [Fact]
    public void Switching_the_object_off_finishes_a_close_but_not_an_open() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var (opening, closing) = (Scrubbed(mirror: true).View, Scrubbed(mirror: true).View);
        opening.Open();
        closing.OpenInstant();
        closing.Close();
        rig.Frames(5);

        opening.SceneObject.SetActive(false);
        closing.SceneObject.SetActive(false);

        Assert.True(opening.IsOpening && closing.IsClosed);
    });

    private static (ViewAnim View, Animator Animator) Scrubbed(bool mirror)
    {
        var root = ViewStage.Blank();
        // The clips are given 3 but both durations below are 1, and the normalized times in the
        // tests follow the durations.
        var animator = root.Add(new Animator { clips = new(new("Open", 3), new("Close", 3)) });
        var view = root.Add(new ViewAnimator
        {
            m_openDuration = 1,
            m_closeDuration = 1,
            m_config = { m_animator = animator, m_mirrorOpenToClose = mirror, m_stateNameClose = "Close" },
        });
        World.Add(root);
        return (view, animator);
    }
}
