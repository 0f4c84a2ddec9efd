using CombatSystem;
using UISystem;

namespace Muster.Content;

/// <summary>The bar over a fighter: green for ours, to stand out from their blue, and red for theirs.</summary>
internal static class HealthBars
{
    // In hundredths of a level-0 unit's height.
    private const float Width = 52, Height = 13, Rim = 2.5f;

    // The canvas hangs at hat height: from the feet, the bar would lie behind the unit it belongs to.
    private const float Lift = 1.35f;

    public static void AddTo(CharacterCombat fighter)
    {
        var canvas = fighter.SceneObject.WorldCanvas("Health", new Vector3(0, Lift, 0)).Hidden();
        canvas.IsNeverHidden = true;
        var bar = canvas.Plate(Paints.Ink, Width, Height, Height / 2);
        canvas.SceneObject.Add(new CharacterCanvas
        {
            character = fighter.character,
            healthBar = bar.Rect,
            listHeightOffset = [.. Enumerable.Range(0, UnitArt.Levels).Select(HeightAt)],
        });

        fighter.healthBarCanvas = canvas.SceneObject;
        fighter.healthBarPlayer = Filling(bar, Paints.Green);
        fighter.healthBarEnemy = Filling(bar, Paints.Theirs.Lighter(0.1f));
    }

    /// <summary>Up the screen from the canvas, to just above the hat of that level.</summary>
    private static float HeightAt(int level) => 6 + level * 4.5f;

    private static Image Filling(Image bar, Color color) =>
        bar.Plate(color, Width - 2 * Rim, Height - 2 * Rim, Height / 2 - Rim);
}
