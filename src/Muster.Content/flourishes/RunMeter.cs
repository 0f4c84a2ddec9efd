/*
 * Fills a bar by comparing the straight-line distance between player and board with the longest
 * one seen since the component was enabled.
 */
using BattleBoardSystem;
using LevelSystem;

namespace Muster.Content;

/// <summary>Shows how much of the way to the board the crowd has come.</summary>
internal sealed class RunMeter : Component
{
    public ProgressBar bar = null!;

    private float wholeWay;

    public static Rect Add(Rect group)
    {
        var rim = group.Plate(Color.White, 340, 48, radius: 24);
        var bar = rim.Bar(330, 38);
        bar.Icon(Icons.Sword, 70).At(Anchor.Right, 0, 4);
        bar.SceneObject.Add(new RunMeter { bar = bar });
        return rim.Rect;
    }

    protected override void Enabled() => wholeWay = 0;

    protected override void Frame()
    {
        if (LevelController.Instance is { IsLevelReady: true } level && BattleBoardManager.Instance is { } board)
        {
            var left = Vector3.Distance(level.player.Transform.Position, board.Transform.Position);
            // Grows if the player gets farther away, which holds the bar at 0. With a longest
            // distance of 100 and 25 left, the bar shows 0.75.
            wholeWay = Math.Max(wholeWay, left);
            bar.SetProgress(Maths.InverseLerp(wholeWay, 0, left));
        }
    }
}
