using LevelSystem;

namespace Muster.Content;

/// <summary>Moves in on the fight, once the buttons no longer need their room.</summary>
internal sealed class FightZoom : Component
{
    private const float Wide = 60, Close = 50;
    private const float Seconds = 0.9f;

    public Camera camera = null!;

    private float closeness;

    protected override void Frame()
    {
        if (LevelController.Instance is not { IsLevelReady: true } level)
        {
            closeness = 0;
        }
        else if (level.gameState == GameState.Fight || closeness > 0)
        {
            closeness = Math.Min(1, closeness + Time.Delta / Seconds);
        }

        camera.fieldOfView = float.Lerp(Wide, Close, Ease.InOutSine.At(closeness));
    }
}
