/// <summary>Moves the camera: after the crowd during the run, and to the battle board at its end.</summary>
public sealed class CameraFollow : Component
{
    private const float Smoothing = 3;

    public Transform player = null!;

    /// <summary>In the crowd's own frame.</summary>
    public Vector3 offsetPlayer;
    public Vector3 angleOffsetPlayer;
    public float followSpeed;

    /// <summary>In the board's own frame.</summary>
    public Vector3 offsetBattleBoard;
    public Vector3 angleOffsetBattleBoard;
    public float lookAtBoardDuration;

    private bool notMovingWithPlayer;
    private Vector2 originalOffset;
    private Vector3 cameraSmooth;

    private Vector3 PlaceBehindPlayer => player.Position + player.Rotation * offsetPlayer;

    protected override void Started()
    {
        Transform.Position = cameraSmooth = PlaceBehindPlayer;
        originalOffset = offsetPlayer.XY;
    }

    protected override void FixedStep() => Follow();

    public void SetMoveWithPlayer()
    {
        notMovingWithPlayer = false;
        Follow();
    }

    public void LookAtBattleBoard(Transform board)
    {
        notMovingWithPlayer = true;
        Transform.TweenPosition(board.Position + board.Rotation * offsetBattleBoard, lookAtBoardDuration);
        Transform.TweenRotation(board.EulerAngles + angleOffsetBattleBoard, lookAtBoardDuration);
    }

    public void ResetPosition()
    {
        // A glide or a climb still under way would carry on into the new level.
        Tween.KillAll(SceneObject);
        offsetPlayer.Y = originalOffset.Y;
        Transform.Position = cameraSmooth = PlaceBehindPlayer;
        Follow();
        notMovingWithPlayer = false;
    }

    /// <summary>Rises or sinks with a crowd that takes a ramp. The camera makes no arc, whatever the power.</summary>
    public void DoJump(float jumpHeight, float jumpPower, float jumpDuration)
    {
        var start = offsetPlayer.Y;
        Tween.Value(this, 0, jumpHeight, jumpDuration, added => offsetPlayer.Y = start + added)
            .Eased(jumpHeight > 0 ? Ease.Linear : Ease.InBack)
            .InFixedStep();
    }

    public Vector3 GetPlayerPosition() => player.SceneObject.Get<SplineRider>()!.PathPosition;

    private void Follow()
    {
        if (notMovingWithPlayer)
        {
            return;
        }

        var chased = Vector3.Lerp(Transform.Position, PlaceBehindPlayer, Maths.Clamp01(followSpeed * Time.FixedDelta));
        Transform.Position = cameraSmooth = Vector3.Lerp(cameraSmooth, chased, Time.FixedDelta * Smoothing);
        Transform.EulerAngles = player.EulerAngles + angleOffsetPlayer;
    }
}
