/*
 * Builds two scene templates: the battle board and a bare board of enemy cells. Register hands
 * both builder methods to Resources, and each call of a builder makes a fresh tree of scene
 * objects. Both lay out their cells through Cells, which gives each cell an id, a place, a
 * pressable volume, effects and a melee and a ranged occupant, with only the enemy flag telling
 * the sides apart. On the battle board the cells hang under "Merge Board", and the managers on the
 * root receive direct references to the cells, the entry road and the confetti.
 */
using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;

namespace Muster.Content;

/// <summary>The battle board, and the developer's enemy edit board.</summary>
public static class BoardTemplates
{
    // A drag tells cells apart by id, so the enemy's must differ from the player's.
    private const int FirstEnemyId = 100;

    public static void Register()
    {
        Resources.Register("Prefab/Battle Board", BattleBoard);
        Resources.Register(BattleBoardManager.EditBoardPath, EditBoard);
    }

    private static BattleBoardManager BattleBoard()
    {
        // The cheat menu recolours the root's renderer and those of "Ground" and "Merge Board".
        var root = new SceneObject("Battle Board");
        root.Show(BoardArt.Walls(), new Material { color = BoardArt.WallColor });
        root.AddChild("Ground").Show(BoardArt.Ground(), new Material { color = BoardArt.GroundColor });
        root.AddChild("Trim").Show(BoardArt.Trim(), new Material());
        Towers.AddTown(root, BoardGrid.Middle);
        var lines = root.AddChild("Merge Board").Show(BoardArt.Lines(), new Material { color = BoardArt.LineColor });

        var entry = RoadModules.Straight(BoardGrid.Entry);
        root.AddChild(entry.SceneObject);
        root.AddChild("Enemies").Add<BattleLevelManager>();

        var confetti = root.AddEffect("Confetti", Effects.Confetti).SceneObject;
        confetti.Transform.LocalPosition = BoardGrid.Middle;
        confetti.SetActive(false);

        var cells = Cells(lines, enemy: false);
        var board = root.Add(new BattleBoardManager { moduleStartPath = entry, mergeCells = cells });
        root.Add(new MergeController { cellLayerMask = LayerMask.Of(Layers.Cell) });
        // The walk field is added to the root while this initializer runs, so it is there before
        // the controller that refers to it. Its size loses two margins in each direction, one for
        // each edge.
        root.Add(new CombatController
        {
            confetti = confetti,
            surface = root.Add(new WalkField
            {
                center = BoardGrid.Middle,
                size = new Vector2(BoardGrid.Width, BoardGrid.Length) - new Vector2(2 * BoardGrid.Margin),
            }),
        });
        return board;
    }

    private static SceneObject EditBoard()
    {
        var root = new SceneObject("Merge Board Enemy");
        Cells(root, enemy: true);
        return root;
    }

    /// <summary>
    /// The list follows BoardGrid.FillOrder while ids come from row and column, so a cell's index
    /// in the list must not be taken for its id.
    /// </summary>
    private static List<MergeCellManager> Cells(SceneObject parent, bool enemy)
    {
        // Made once for each call and handed to every cell of that board, so a change to the mesh
        // or the material itself reaches more than one cell.
        var (highlight, twinMark) = (BoardArt.Highlight(), BoardArt.TwinMark());
        var glow = new Material { glow = 0.7f };
        return [.. BoardGrid.FillOrder.Select(place => Cell(place.Column, place.Row))];

        MergeCellManager Cell(int column, int row)
        {
            // Numbers the cells row by row. With five columns, column 3 of row 2 is 2 * 5 + 3 = 13
            // for the player and 113 for the enemy.
            var id = (enemy ? FirstEnemyId : 0) + row * BoardGrid.Columns + column;
            var cell = parent.AddChild($"Cell {id}");
            cell.Layer = Layers.Cell;
            cell.Transform.LocalPosition = BoardGrid.Spot(column, row, enemy);
            cell.Add(new MeshRenderer { mesh = highlight, material = glow, IsEnabled = false });

            // As tall as a unit's chest, so that pressing on a unit picks that unit and not the cell behind it.
            cell.Add(new BoxVolume { size = new(BoardGrid.Pitch, 1, BoardGrid.Pitch) });

            var burst = cell.AddEffect("Spawn", Effects.MergeBurst);
            var mark = cell.AddEffect("Mergeable", Effects.Mergeable);
            mark.SceneObject.Show(twinMark, glow).SetActive(false);
            // Melee comes first among the occupants and ranged second. Both VfxSpawn entries are
            // the same burst, so whatever is done to one is done to the other.
            return cell.Add(new MergeCellManager
            {
                id = id,
                characters = [Occupant(cell, CharacterType.Melee, enemy), Occupant(cell, CharacterType.Range, enemy)],
                VfxSpawn = [burst, burst],
                vfxMergeable = mark,
            });
        }
    }

    /// <summary>
    /// Puts the unit under its cell so that it moves with it, and leaves it inactive: a cell
    /// carries both its units from the start and shows neither until one is activated.
    /// </summary>
    private static Character Occupant(SceneObject cell, CharacterType type, bool enemy)
    {
        var unit = UnitTemplates.Fighter(type, enemy).character;
        cell.AddChild(unit.SceneObject).SetActive(false);
        return unit;
    }
}
