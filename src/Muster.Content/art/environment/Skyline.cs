using LevelSystem;

namespace Muster.Content;

/// <summary>Sinks into the mist as the camera climbs over the board, from where it would wall the sky off.</summary>
internal sealed class Skyline : Component
{
    private const float Depth = 24;
    private const float Seconds = 1.2f;

    private float sunk;

    protected override void Frame()
    {
        if (sunk < 1 && LevelController.Instance is { gameState: GameState.Merge or GameState.Fight })
        {
            sunk = Math.Min(1, sunk + Time.Delta / Seconds);
            Transform.LocalPosition = Vector3.Up * -Depth * sunk * sunk;
        }
    }
}
