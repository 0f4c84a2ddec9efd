/*
 * Keeps tweens in one list in creation order and moves them in two separate passes, one for the
 * fixed step and one for the frame. A killed or completed tween stays listed until the next pass
 * of either kind sweeps it out.
 */
namespace Muster.Engine;

/// <summary>Moves all tweens, in the order in which they were made.</summary>
internal static class Tweens
{
    private static readonly List<Tween> running = [];

    public static void Add(Tween tween) => running.Add(tween);

    public static void AdvanceFixedStep() => Advance(inFixedStep: true, Time.FixedDelta);

    public static void AdvanceFrame() => Advance(inFixedStep: false, Time.RealDelta);

    public static void KillAll(IDestroyable target)
    {
        foreach (var tween in running)
        {
            var owner = (tween.Target as Transform)?.SceneObject ?? (tween.Target as Component)?.SceneObject;
            if (tween.Target == target || owner == target)
            {
                tween.Kill();
            }
        }
    }

    private static void Advance(bool inFixedStep, float realDelta)
    {
        running.RemoveAll(static tween => !tween.IsRunning);
        // The count is read once, so a tween that a callback adds during the pass first moves in a
        // later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.IsInFixedStep == inFixedStep && !tween.IsGrouped)
            {
                tween.Advance(tween.IsOnRealTime ? realDelta : Time.Delta);
            }
        }
    }
}
