using CharacterSystem;
using LevelSystem;

namespace Muster.Content;

/// <summary>Shows a fighter's level at its feet for as long as the armies are being lined up.</summary>
internal sealed class BoardBadge : Component
{
    public Character unit = null!;
    public RankBadge badge = null!;

    public static void AddTo(Character unit, bool enemy)
    {
        // Ours must all be read to be merged. One of theirs behind a giant would show on the giant's face.
        var canvas = unit.SceneObject.WorldCanvas("Rank", enemy ? new(0, 0.25f, 0.25f) : Vector3.Zero).Hidden();
        canvas.IsNeverHidden = !enemy;
        unit.SceneObject.Add(new BoardBadge { unit = unit, badge = RankBadge.Add(canvas, 46).At(37, -10).Popping() });
    }

    protected override void Frame()
    {
        var canvas = badge.Transform.Parent!;
        var merging = LevelController.Instance?.gameState == GameState.Merge;
        canvas.SceneObject.SetActive(merging);
        if (merging)
        {
            canvas.Rotation = Camera.Main!.Transform.Rotation;
            badge.Show(unit.characterType == CharacterType.Range, unit.level);
        }
    }
}
