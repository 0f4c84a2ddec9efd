namespace Muster.Content;

/// <summary>
/// The camera of the game scene. It comes after the crowd there, so that it follows without a step's delay.
/// </summary>
public static class CameraTemplate
{
    /// <summary>Degrees below the horizon during the run.</summary>
    internal const float Pitch = 27;

    public static CameraFollow Build(SceneObject crowd) => new SceneObject("Camera")
        .With(new Camera())
        .Add(new CameraFollow
        {
            player = crowd.Transform,

            // A running crowd pulls away by another third of a second's way.
            offsetPlayer = new Vector3(0, 10, -9.5f),
            angleOffsetPlayer = new Vector3(Pitch, 0, 0),
            followSpeed = 60,
            lookAtBoardDuration = 1.2f,
        });
}
