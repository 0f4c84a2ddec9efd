/*
 * Runs the crowd along its road by switching the spline rider, the members' animation and the
 * running sound together. A change of count refreshes the label and, at zero, emits the death
 * event. The rider's arrival emits the completion event, but only on the road's last spline.
 * RestartRoad undoes what a run and its arrival changed.
 */
using CharacterSystem;
using GameDataSystem;
using LevelSystem;
using ModuleSystem;
using PlayerSystem;
using Zirudi.SoundSystem;

/// <summary>The crowd's root: starts and stops its run, and reports its death and its arrival.</summary>
public sealed class PlayerController : Component
{
    public CharacterManager characterManager = null!;
    public PathFollower pathFollower = null!;
    public CharacterUIManager characterUI = null!;
    public SoundData soundRunning = null!;

    private SoundController? soundPlaying;
    private SplineRider splineFollower = null!;

    protected override void Created() => splineFollower = Get<SplineRider>()!;

    protected override void Started()
    {
        characterManager.onCharacterNumberChange.Add(OnCharacterNumberChange);
        splineFollower.ReachedEnd.Add(OnReachedEnd);
    }

    public void SetPath(Spline spline) => splineFollower.Spline = spline;

    public void SetFollowing(bool flag)
    {
        splineFollower.isFollowing = flag;
        SetAnim(flag ? CharacterAnimType.Run : CharacterAnimType.Idle);
        // Stops the earlier sound first, so that a second call with true doesn't leave one playing
        // with no reference to stop it by.
        soundPlaying?.Stop();
        soundPlaying = flag ? soundRunning.Play() : null;
    }

    public void RestartRoad()
    {
        pathFollower.ResetOffset();
        characterManager.InitCharacter();
        Get<PlayerMoveHorizontal>()!.InitMove();
        ResetOffsetUI();
        SetEnableUI(true);
        splineFollower.Percent = 0;
        // Comes after InitCharacter, which announces each new member and, while the state is Run,
        // has the crowd running again.
        SetAnim(CharacterAnimType.Idle);
    }

    /// <summary>Members in the middle of a jump are left to finish it.</summary>
    public void SetAnim(CharacterAnimType anim)
    {
        foreach (var member in characterManager.listCharacter)
        {
            if (!member.isJumping)
            {
                member.SetAnim(anim);
            }
        }
    }

    public void SetEnableUI(bool flag) => characterUI.SceneObject.SetActive(flag);

    /// <summary>
    /// Adds to the present height, so repeated calls pile up until ResetOffsetUI.
    /// </summary>
    public void SetOffsetUI(float offset) => characterUI.Transform.Position += Vector3.Up * offset;

    public void ResetOffsetUI() => characterUI.Transform.Position = characterUI.Transform.Position with { Y = 0 };

    private void OnCharacterNumberChange(IntChangeData data)
    {
        // A restart empties the crowd without an announcement, so it doesn't count as a death.
        if (data.newNumber == 0)
        {
            GlobalStream.Player.onPlayerDead.Emit();
        }

        characterUI.UpdateCharacterUI(data);
        // New members come from the pool idle, so the crowd is brought in line with the state; in
        // other states the animations are left alone.
        switch (LevelController.Instance?.gameState)
        {
            case GameState.Run:
                SetAnim(CharacterAnimType.Run);
                break;
            case GameState.WaitInput:
                SetAnim(CharacterAnimType.Idle);
                break;
        }
    }

    private void OnReachedEnd()
    {
        var spline = splineFollower.Spline!;
        // Without a ModuleConnector above it, the spline is compared with null and the arrival is
        // ignored.
        if (spline == spline.GetInParents<ModuleConnector>()?.GetEndSpline())
        {
            Get<PlayerMoveHorizontal>()!.enableSwipeMove = false;
            SetEnableUI(false);
            GlobalStream.Player.onCharacterRoadCompleted.Emit(LevelDI.GetCurrentLevel());
        }
    }
}
