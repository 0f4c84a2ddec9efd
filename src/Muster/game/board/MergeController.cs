using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using UISystem;

namespace BattleBoardSystem;

/// <summary>Drags units between cells. A drop moves a unit, merges it with its twin or snaps it back.</summary>
public sealed class MergeController : Component
{
    public const int maxCharacterLevel = 9;

    private static readonly CellInfo nobody = new(CharacterType.Null, 0);
    private static MergeController? instance;

    public LayerMask cellLayerMask;

    // The drag's fields outlast it, so only a touch whose beginning was seen may act on them.
    private bool isTouching;

    public static MergeController? Instance => instance;

    /// <summary>Called before a release is handled. It can call the drop off by clearing the dragged unit.</summary>
    public static Action<MergeController>? onHandlePreTouchUp { get; set; }

    /// <summary>Turning it off puts a dragged unit back.</summary>
    public bool enableCheckMergeInput
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                CancelDrag();
            }
        }
    }

    public Character? characterToMove { get; set; }

    /// <summary>Where the drag began.</summary>
    public MergeCellManager? firstSelectedCell { get; set; }

    /// <summary>The last cell that the finger was over.</summary>
    public MergeCellManager? currentSelectedCell { get; set; }

    private static BattleBoardManager Board => BattleBoardManager.Instance!;

    protected override void Created() => Singleton.ClaimInScene(ref instance, this);

    protected override void Frame()
    {
        if (!enableCheckMergeInput)
        {
            return;
        }

        if (LevelUI.IsTouchDownOnScene())
        {
            PickUp();
        }

        if (isTouching && InputGolden.IsTouchStay())
        {
            Drag();
        }

        // A finger that the game let go of was never lifted over the board: its unit goes back, and drops nowhere.
        if (isTouching && InputGolden.IsTouchLetGo())
        {
            CancelDrag();
        }
        else if (isTouching && InputGolden.IsTouchUp())
        {
            Release();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    /// <summary>Puts a unit on the first empty cell. False when the board is full.</summary>
    public bool AddCharacterToBoard(CharacterType ct, int level, bool haveToWatchAds)
    {
        if (Board.GetEmptyCell() is not { } cell)
        {
            return false;
        }

        cell.SetCellInfo(new CellInfo(ct, level), true);
        if (level == 0)
        {
            PlayMergeSound(cell);
        }

        return true;
    }

    /// <summary>Puts a unit on the first empty cell of the enemy edit board, if there is one.</summary>
    public void AddEnemy(CharacterType ct, int level) =>
        Board.GetEmptyEnemyCell()?.SetCellInfo(new CellInfo(ct, level), true);

    public void UpdateMergeableCells() => Board.UpdateMergeableCells(nobody);

    /// <summary>Hides the mergeable marks.</summary>
    public void ClearBoard() => Board.ClearBoard();

    private static void Drop(Character unit, MergeCellManager source, MergeCellManager target)
    {
        target.SetSelectedStatus(false);
        unit.Transform.LocalPosition = Vector3.Zero;
        if (target.id == source.id)
        {
            unit.SetAnim(CharacterAnimType.Land);
            return;
        }

        unit.SetAnim(CharacterAnimType.Idle);
        if (target.IsEmpty)
        {
            Move(source, target, unit.level, enableFx: false);
        }
        else if (target.GetCellInfo() == source.GetCellInfo() && unit.level < maxCharacterLevel)
        {
            Move(source, target, unit.level + 1, enableFx: true);
            PlayMergeSound(target);
            Unlock(target.characterType, target.characterLevel);
        }
    }

    private static void Move(MergeCellManager source, MergeCellManager target, int level, bool enableFx)
    {
        target.SetCellInfo(new CellInfo(source.characterType, level), enableFx);
        target.GetCurrentActiveCharacter()!.SetAnim(CharacterAnimType.Land);
        source.SetCellInfo(nobody, true);
    }

    private static void PlayMergeSound(MergeCellManager cell) =>
        cell.GetCurrentActiveCharacter()!.Get<CharacterLevelManager>()!.PlaySoundMerge(cell.characterLevel);

    private static void Unlock(CharacterType type, int level)
    {
        if (level > LevelDI.GetMaxLevelUnlocked(type))
        {
            LevelController.Instance!.OnUnlockNewCharacter(type, level);
            LevelDI.SetMaxLevelUnlocked(type, level);
        }
    }

    private void PickUp()
    {
        // A release can get lost, for instance while the window is minimised.
        CancelDrag();
        isTouching = true;
        firstSelectedCell = CellUnderFinger(out _);
        characterToMove = firstSelectedCell?.GetCurrentActiveCharacter();
        if (characterToMove != null)
        {
            characterToMove.SetAnim(CharacterAnimType.Pickup);
            firstSelectedCell!.SetSelectedStatus(true);
            currentSelectedCell = firstSelectedCell;
        }
    }

    private void Drag()
    {
        if (characterToMove == null || CellUnderFinger(out var point) is not { } cell)
        {
            return;
        }

        if (cell.id != currentSelectedCell!.id)
        {
            cell.SetSelectedStatus(true);
            currentSelectedCell.SetSelectedStatus(false);
            currentSelectedCell = cell;
        }

        characterToMove.Transform.Position = point with { Y = cell.Transform.Position.Y };
    }

    private void Release()
    {
        isTouching = false;
        onHandlePreTouchUp?.Invoke(this);
        if (characterToMove != null)
        {
            Drop(characterToMove, firstSelectedCell!, currentSelectedCell!);
        }
    }

    private void CancelDrag()
    {
        if (isTouching && characterToMove != null)
        {
            currentSelectedCell!.SetSelectedStatus(false);
            Drop(characterToMove, firstSelectedCell!, firstSelectedCell!);
        }

        isTouching = false;
    }

    private MergeCellManager? CellUnderFinger(out Vector3 point)
    {
        var ray = Camera.Main!.RayThrough(InputGolden.GetTouchPosition());
        var found = Physics.Raycast(ray, cellLayerMask, out var hit);
        point = hit.Point;
        return found ? hit.Volume.Get<MergeCellManager>() : null;
    }
}
