using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem.MergeBoardData;
using ModuleSystem;
using Zirudi.AdsSystem;

namespace LevelSystem;

// The road's end: the survivors take the free cells, and the rest go to the bank.
public sealed partial class LevelController
{
    /// <summary>Game seconds between the first and the last member that sets off for the bank.</summary>
    private const float BankStaggerSeconds = 0.3f;

    private void OnPlayerFinishedRoad(int level)
    {
        // The last member can die in the very step that reaches the end.
        if (isRunLost || !IsLevelReady)
        {
            return;
        }

        gameState = GameState.Merge;
        Atmosphere.HasFog = false;
        var board = currentMap!.Get<ModuleConnector>()!.battleBoard!;
        cameraController.LookAtBattleBoard(board.Transform);
        var crowd = player.GetInChildren<CharacterManager>()!;
        crowd.ResetRotation();
        StartRoutine(Board(crowd, board));
    }

    private IEnumerator Board(CharacterManager crowd, BattleBoardManager board)
    {
        var cells = board.GetListEmptyCell();
        var movers = crowd.listCharacter.Take(cells.Count).ToList();
        foreach (var (member, cell) in movers.Zip(cells))
        {
            member.Get<IMove>()!.MoveToPositionCallback(cell.Transform.Position, () => Land(member, cell, board));
        }

        // One that a trap still catches on the way never lands, and must not be waited for.
        yield return Wait.Until(
            () => movers.TrueForAll(mover => mover.willMoveToBoard || !CharacterManager.IsMember(mover.SceneObject)));
        Crowd.SetFollowing(false);
        if (GameConfigLibrary.multiInter)
        {
            yield return AdsManager.ShowInterstitialAds("game_play", "player_finish_road");
        }

        soundStartMerge.Play();
        // The crowd as it is now: whoever died since the road's end has left it.
        Bank(crowd.listCharacter.Where(member => !member.willMoveToBoard).ToList());
        SetEnableMerge(true);
        MergeController.Instance!.UpdateMergeableCells();
        Screens.ShowMergeUI();
    }

    private static void Land(Character member, MergeCellManager cell, BattleBoardManager board)
    {
        // A member that died on the way rides on, hidden, until its death effect is over, and arrives dead.
        if (!CharacterManager.IsMember(member.SceneObject))
        {
            return;
        }

        member.willMoveToBoard = true;
        member.Destroy(false);
        if (!board.IsDestroyed)
        {
            board.SetCellInFo(cell.id, new CellInfo(member.characterType, member.level));
        }
    }

    /// <summary>The bank counts by type alone, so these units lose their level.</summary>
    private static void Bank(List<Character> members)
    {
        var melee = Screens.BankOnScreen(CharacterType.Melee);
        var range = Screens.BankOnScreen(CharacterType.Range);
        foreach (var (i, member) in members.Index())
        {
            if (member.characterType is CharacterType.Melee or CharacterType.Range)
            {
                Progress.AddAccumulateCharacter(member.characterType, 1);

                // One after another, and all of them gone in a moment, however many there are.
                var bank = member.characterType == CharacterType.Melee ? melee : range;
                member.LeaveForBank(bank, BankStaggerSeconds * i / members.Count);
            }
            else
            {
                member.SceneObject.SetActive(false);
            }
        }
    }
}
