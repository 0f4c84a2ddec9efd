using CharacterSystem;
using CheatSystem;
using CombatSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using ModuleSystem;

namespace BattleBoardSystem;

/// <summary>The board at the road's end. It owns the player's cells, which carry over from level to level.</summary>
public sealed class BattleBoardManager : Component
{
    public const string EditBoardPath = "Merge Board Enemy";

    private static BattleBoardManager? instance;

    /// <summary>The short piece of road by which the board is lined up with the road's end.</summary>
    public ModuleManager moduleStartPath = null!;

    /// <summary>In board order, which is the order of filling and of the units in a fight.</summary>
    public List<MergeCellManager> mergeCells = [];

    public static BattleBoardManager? Instance => instance;

    /// <summary>The developer's enemy edit board, once it has been asked for.</summary>
    public SceneObject? mergeBoardEnemy { get; private set; }

    public List<MergeCellManager> enemyMergeCells { get; private set; } = [];

    private BattleLevelManager Enemies => GetInChildren<BattleLevelManager>()!;

    protected override void Created()
    {
        if (Singleton.ClaimInScene(ref instance, this))
        {
            LoadSavedMergeBoard();
            LoadBattleLevel();
        }
    }

    protected override void Started()
    {
        if (CheatDI.enableEditBattleBoard == true)
        {
            EnableEditEnemy();
        }
        else if (CheatDI.enableEditBattleBoard == false)
        {
            DisableEditEnemy();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    public void LoadSavedMergeBoard()
    {
        foreach (var cell in mergeCells)
        {
            cell.SetCellInfo(MergeBoardDI.GetCellInfo(cell.id), true);
        }
    }

    public void LoadBattleLevel() => Enemies.LoadLevel();

    public void SaveMergeBoard(bool saveDeathCharacters)
    {
        foreach (var cell in mergeCells)
        {
            var isLost = !saveDeathCharacters
                && cell.GetCurrentActiveCharacter()?.Get<CharacterCombat>()!.IsDeath() == true;
            MergeBoardDI.SaveCellInfo(cell.id, isLost ? new CellInfo(CharacterType.Null, 0) : cell.GetCellInfo());
        }
    }

    public List<MergeCellManager> GetListEmptyCell() => mergeCells.FindAll(cell => cell.IsEmpty);

    public List<MergeCellManager> GetAllCell() => [.. mergeCells];

    /// <summary>Fills the cell whose id is <paramref name="index"/>.</summary>
    public void SetCellInFo(int index, CellInfo cellInfo) => GetCell(index)?.SetCellInfo(cellInfo, true);

    public MergeCellManager? GetCell(int cellId) => mergeCells.Find(cell => cell.id == cellId);

    public MergeCellManager? GetEmptyCell() => mergeCells.Find(cell => cell.IsEmpty);

    public MergeCellManager? GetEmptyEnemyCell() => enemyMergeCells.Find(cell => cell.IsEmpty);

    public List<Character> GetListCharacterOnBoard() =>
        [.. mergeCells.Select(cell => cell.GetCurrentActiveCharacter()).OfType<Character>()];

    /// <summary>Marks every unit that has a twin, whichever cell changed. Only while the player is merging.</summary>
    public void UpdateMergeableCells(CellInfo cellInfo)
    {
        if (LevelController.Instance?.gameState != GameState.Merge)
        {
            return;
        }

        foreach (var twins in mergeCells.GroupBy(cell => cell.GetCellInfo()))
        {
            foreach (var cell in twins)
            {
                cell.SetMergeableStatus(!cell.IsEmpty && twins.Count() > 1);
            }
        }
    }

    /// <summary>Hides the mergeable marks.</summary>
    public void ClearBoard() => mergeCells.ForEach(cell => cell.SetMergeableStatus(false));

    public Transform GetStartPoint() => moduleStartPath.StartNodeTransform;

    public void RebuildStartPath() => moduleStartPath.spline.Rebuild();

    /// <summary>Replaces the level's enemies by cells that a developer fills by hand.</summary>
    public void EnableEditEnemy()
    {
        if (mergeBoardEnemy == null)
        {
            mergeBoardEnemy = Resources.Load<SceneObject>(EditBoardPath)!.Instantiate(SceneObject);
            enemyMergeCells = [.. mergeBoardEnemy.Children.Select(child => child.Get<MergeCellManager>()!)];
        }

        mergeBoardEnemy.SetActive(true);
        Enemies.currentLevel?.SetActive(false);
    }

    public void DisableEditEnemy()
    {
        mergeBoardEnemy?.SetActive(false);
        Enemies.currentLevel?.SetActive(true);
    }

    /// <summary>Does nothing: a board is made for one level and destroyed with it.</summary>
    public void LoadLevel(int level)
    {
    }
}
