/*
 * Looks each frame for two equal units on the merge board and drives two hints from the result.
 * The notice depends on the level number, while the moving hand depends on whether the player has
 * ever merged and is not touching the screen. Both vanish as soon as the board holds no pair.
 */
using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;

namespace Muster.Content;

/// <summary>Says how to merge on the first levels, and acts it out for a player who has never merged.</summary>
internal sealed class MergeHint : Component
{
    private const int LastLevelWithNotice = 5;
    private const float GestureSeconds = 1.7f;

    private static readonly Vector2 fromFingertip = new(16, -66);

    public SceneObject notice = null!;
    public Image hand = null!;

    private bool isNewcomer = true;
    private bool isEarly;
    private float seconds;

    public static void Add(Rect group)
    {
        var notice = group.Plate(Palette.Navy, 720, 104, radius: 52).At(Anchor.Top, -20, -226).Popping().Hidden();
        notice.Plate(Palette.Cream, radius: 45).Inset(7).Label("Drag twins together to merge", 46, width: 660);
        var hand = group.Icon(Icons.Hand, 160).Named("Hand").Hidden();
        group.SceneObject.Add(new MergeHint { notice = notice.SceneObject, hand = hand });
    }

    private static bool HasMerged =>
        LevelDI.GetMaxLevelUnlocked(CharacterType.Melee) + LevelDI.GetMaxLevelUnlocked(CharacterType.Range) > 0;

    /// <summary>
    /// Read only on enabling, so a level change shows in the notice after the next enabling.
    /// </summary>
    protected override void Enabled() => isEarly = LevelDI.GetCurrentLevel() <= LastLevelWithNotice;

    protected override void Frame()
    {
        var twins = Twins();
        // Only ever goes from true to false, so the unlocked levels are no longer queried once a
        // merge is known.
        isNewcomer = isNewcomer && !HasMerged;
        var acting = twins is not null && isNewcomer && !InputGolden.IsTouchStay();
        notice.SetActive(twins is not null && isEarly);
        hand.SceneObject.SetActive(acting);
        // Back to 0 whenever the hand is hidden, so that the gesture restarts from its beginning.
        seconds = acting ? seconds + Time.RealDelta : 0;
        if (acting && twins is var (from, to))
        {
            // Runs from 0 to 1 every 1.7 seconds. The hand travels between phases 0.25 and 0.7,
            // which is from 0.425 to 1.19 seconds.
            var phase = seconds / GestureSeconds % 1;
            var way = Ease.InOutSine.At(Maths.InverseLerp(0.25f, 0.7f, phase));
            var point = Camera.Main!.ToScreen(Vector3.Lerp(from, to, way) + Vector3.Up * 0.4f);
            hand.Transform.Position = new Vector3(point + fromFingertip, 0);
            // The second ramp runs backwards: at phase 0.925 it gives 0.5, and at 1 it gives 0, so
            // the jump back to the start is unseen.
            hand.Alpha = Math.Min(Maths.InverseLerp(0, 0.12f, phase), Maths.InverseLerp(1, 0.85f, phase));
        }
    }

    private static (Vector3 From, Vector3 To)? Twins()
    {
        if (BattleBoardManager.Instance is not { } board)
        {
            return null;
        }

        foreach (var first in board.mergeCells)
        {
            // Without this, two empty cells could pass for twins, and units at the top level would
            // be offered for merging.
            if (first.IsEmpty || first.characterLevel == MergeController.maxCharacterLevel)
            {
                continue;
            }

            foreach (var second in board.mergeCells)
            {
                if (second != first && second.GetCellInfo() == first.GetCellInfo())
                {
                    return (second.Transform.Position, first.Transform.Position);
                }
            }
        }

        return null;
    }
}
