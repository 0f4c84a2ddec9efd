using CharacterSystem;
using LevelSystem;

namespace PlayerSystem;

/// <summary>Steers the crowd across the road by the player's swipes.</summary>
public sealed class PlayerMoveHorizontal : Component
{
    /// <summary>Degrees that the members turn for each unit that they move sideways in a step.</summary>
    private const float maxAngleTurn = 80;
    private const float SwipeSmoothing = 15;
    private const float TurnSmoothing = 7;

    public SplineRider splineFollower = null!;
    public PathFollower pathFollower = null!;
    public CharacterManager characterManager = null!;
    public float maxXOffsetLeft;
    public float maxXOffsetRight;

    /// <summary>Units sideways for a swipe of 100 reference pixels.</summary>
    public float swipeSensitive = 5;

    private Vector3 swipeDelta;
    private Vector3 swipeDeltaSmooth;
    private float lastOffsetX;
    private float xOffsetDeltaSmooth;

    public bool enableSwipeMove { get; set; } = true;

    protected override void Started() => InitMove();

    protected override void FixedStep()
    {
        if (enableSwipeMove && LevelController.Instance?.gameState == GameState.Run)
        {
            MovePlayer();
        }
    }

    protected override void Frame() => GetSwipeInfo();

    public void InitMove()
    {
        lastOffsetX = 0;
        enableSwipeMove = true;
    }

    private void GetSwipeInfo()
    {
        swipeDelta = new Vector3(InputGolden.GetTouchMoveDeltaRelative(), 0);
        if (Time.Delta > 0)
        {
            // Measured for a step, not for a frame, so that a drag steers as far on any display.
            var swipePerStep = swipeDelta * (Time.FixedDelta / Time.Delta);
            swipeDeltaSmooth = Vector3.Lerp(swipeDeltaSmooth, swipePerStep, Maths.Clamp01(Time.Delta * SwipeSmoothing));
        }
    }

    private void MovePlayer()
    {
        var least = -maxXOffsetLeft - characterManager.GetFurthestCharacterOffsetXLeft();
        var most = maxXOffsetRight - characterManager.GetFurthestCharacterOffsetXRight();
        var wanted = splineFollower.Offset.X + swipeDeltaSmooth.X / 100 * swipeSensitive;

        // A crowd wider than the road hangs over both edges alike.
        var x = least <= most ? Math.Clamp(wanted, least, most) : (least + most) / 2;
        splineFollower.Offset = splineFollower.Offset with { X = x };

        xOffsetDeltaSmooth = Maths.Lerp(xOffsetDeltaSmooth, x - lastOffsetX, Time.FixedDelta * TurnSmoothing);
        lastOffsetX = x;
        characterManager.TurnCharacter(xOffsetDeltaSmooth * maxAngleTurn);
    }
}
