/*
 * Starts routines on a Probe component and judges them by the frames they take or the steps they
 * run. Yield turns a fixed list of waits into a routine, and Repeat runs a step in every frame
 * until something stops it. The tests cover the length of each wait, what ends a routine from
 * outside, and what a fault does to another routine that waits for it.
 */
namespace Muster.Tests.Engine;

public class RoutineTests
{
    /// <summary>
    /// Two game seconds' worth of frames pass for one game second at half speed: 1 / 0.5 * 60 =
    /// 120. A real second takes 60 frames even at scale 0. A wait of no time still costs a frame,
    /// but a condition that already holds, or a routine that has ended, costs none. "nested" adds
    /// up to 1 + 0 + 1 = 2, as an empty routine is free.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("end of frame twice", 1, 2)]
    [InlineData("game second", 1, 60)]
    [InlineData("game second", 0.5f, 120)]
    [InlineData("real second", 0, 60)]
    [InlineData("no time", 1, 1)]
    [InlineData("condition that holds", 1, 0)]
    [InlineData("condition", 1, 7)]
    [InlineData("nested", 1, 2)]
    [InlineData("another routine", 1, 2)]
    [InlineData("ended routine", 1, 0)]
    public void Each_wait_lasts_its_frames(string wait, float timeScale, int frames) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var owner = SceneObject.Create("owner").Add<Probe>();
        Time.Scale = timeScale;

        var routine = owner.StartRoutine(wait switch
        {
            "frame" => Yield(Wait.Frame),
            "end of frame twice" => Yield(Wait.EndOfFrame, Wait.EndOfFrame),
            "game second" => Yield(Wait.GameSeconds(1)),
            "real second" => Yield(Wait.RealSeconds(1)),
            "no time" => Yield(Wait.GameSeconds(0)),
            "condition that holds" => Yield(Wait.Until(() => true)),
            "condition" => Yield(Wait.While(() => Time.FrameCount < 7)),
            "nested" => Yield(Yield(Wait.Frame, Yield()), Wait.Frame),
            "another routine" => Yield(owner.StartRoutine(Yield(Wait.EndOfFrame, Wait.EndOfFrame))),
            _ => Yield(owner.StartRoutine(Yield())),
        });
        rig.Until(() => routine.HasEnded);

        Assert.Equal(frames, Time.FrameCount);
    });

    [Fact]
    public void A_routine_dies_with_its_objects_activity_but_not_with_its_components_switch() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var parent = SceneObject.Create("parent");
        var owner = parent.AddChild("owner").Add<Probe>();
        var ticks = 0;
        // The first tick comes at the start, before any frame. Two frames with the component
        // switched off bring it to 3, and it stays there: the routine ended with the parent's
        // activity and isn't revived.
        owner.StartRoutine(Repeat(() => ticks++));

        owner.IsEnabled = false;
        rig.Frames(2);
        parent.SetActive(false);
        // On an inactive object the routine comes back already ended, its step not run, and the
        // one logged error is from here.
        Assert.True(owner.StartRoutine(Repeat(() => ticks++)).HasEnded);
        parent.SetActive(true);
        rig.Frames(2);

        Assert.Equal(3, ticks);
        Assert.Single(rig.Log.Errors);
    });

    [Fact]
    public void A_routine_that_throws_is_logged_and_releases_those_who_wait_for_it() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var owner = SceneObject.Create("owner").Add<Probe>();
        // Throws in a nested routine after one frame, so the fault has to pass up through the
        // outer one before "waiting" can be released.
        var failing = owner.StartRoutine(Yield(Wait.Frame, Repeat(() => throw new InvalidOperationException())));
        var waiting = owner.StartRoutine(Yield(failing));
        rig.Frames();

        Assert.True(waiting.HasEnded);
        Assert.Single(rig.Log.Exceptions);
    });

    /// <summary>
    /// An array's own enumerator serves as the routine. The waits are therefore made when Yield is
    /// called, not as the routine reaches them.
    /// </summary>
    private static IEnumerator Yield(params object[] waits) => waits.GetEnumerator();

    /// <summary>
    /// Steps before it waits, so a routine made from it has run once by the time StartRoutine
    /// returns.
    /// </summary>
    private static IEnumerator Repeat(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Frame;
        }
    }
}
