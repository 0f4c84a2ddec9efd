using LevelSystem;

namespace Muster.Content;

/// <summary>Moves in on the fight, once the buttons no longer need their room.</summary>
internal sealed class FightZoom : Component
{
    private const float Wide = 60, Close = 52;

    /// <summary>Degrees upwards, which keep the health bar of a giant in the last row clear of the HUD.</summary>
    private const float Tilt = 4.5f;
    private const float Seconds = 0.9f;

    public Camera camera = null!;

    private float closeness;

    protected override void Frame()
    {
        if (LevelController.Instance is not { IsLevelReady: true } level)
        {
            closeness = 0;
        }
        else if (closeness < 1 && (closeness > 0 || level.gameState == GameState.Fight))
        {
            var before = Ease.InOutSine.At(closeness);
            closeness = Math.Min(1, closeness + Time.Delta / Seconds);
            Transform.Rotation *= Quaternion.Euler(Tilt * (before - Ease.InOutSine.At(closeness)), 0, 0);
        }

        camera.fieldOfView = float.Lerp(Wide, Close, Ease.InOutSine.At(closeness));
    }
}
