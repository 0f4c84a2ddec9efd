using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Zirudi.RxSystem;

namespace Muster.Tests.Board;

/// <summary>The whole game, taken over an empty road to a board that holds exactly the units a test asks for.</summary>
internal static class Arena
{
    public const string OneEnemy = ".. .. M0 .. ..";

    public static Game With(string board, string enemies = OneEnemy, Action? prepare = null)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Enemies(enemies);
            prepare?.Invoke();
        });
        game.Arrive(board);
        return game;
    }

    extension(Game game)
    {
        /// <summary>The board, as <see cref="Staging.Describe"/> writes it.</summary>
        public string Units =>
            Staging.Describe(game.Board.mergeCells.OrderBy(cell => cell.id).Select(cell => cell.GetCellInfo()));

        public List<CharacterCombat> Enemies => game.Board.GetInChildren<BattleLevelManager>()!
            .GetListEnemy().ConvertAll(unit => unit.Get<CharacterCombat>()!);

        public MergeCellManager Cell(int id) => game.Board.GetCell(id)!;

        public CharacterCombat FighterOn(int id) => game.Cell(id).GetCurrentActiveCharacter()!.Get<CharacterCombat>()!;

        /// <summary>Reloads the level for another pair of armies.</summary>
        public void Again(string board, string enemies)
        {
            Staging.Enemies(enemies);
            game.Level.RetryLevel();
            game.Arrive(board);
        }

        /// <summary>Collects every result that a fight sends from now on.</summary>
        public List<LevelCompleteInfo> WatchResults()
        {
            List<LevelCompleteInfo> results = [];
            GlobalStream.Player.onPlayerCompleteLevel.Subscribe(results.Add);
            return results;
        }

        private void Arrive(string board)
        {
            game.StartRun();
            game.FinishRun();
            game.Board.mergeCells.ForEach(cell => cell.SetCellInfo(new CellInfo(CharacterType.Null, 0), false));
            foreach (var (id, unit) in Staging.Units(board).Index())
            {
                game.Board.SetCellInFo(id, unit);
            }
        }
    }

    /// <summary>The animation that a unit is showing.</summary>
    public static string Doing(this Component unit) => unit.GetInChildren<Animator>()!.Clip!.Name;
}
