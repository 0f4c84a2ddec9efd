/*
 * Lays out the game's models, icons, animations and particle effects in sheets and saves a picture
 * of each. Every shot starts with Stage, which boots a rig and lays a floor, then aims the camera
 * or builds an overlay, fills a sheet and saves it. Units and Animations share the helper Unit to
 * place a model, while the others fill their sheets themselves.
 */
using Muster.Content;

namespace Muster.Playtest;

/// <summary>The models, animations and effects, each on a plain floor.</summary>
public static class ArtShots
{
    /// <summary>
    /// These names go straight to the animator, and their order is the order of the rows from the
    /// top.
    /// </summary>
    private static readonly string[] states =
        ["idle", "run", "walk", "jump", "pick up", "land", "attack", "die", "celebrate"];

    [Shot]
    public static void Units(Studio studio)
    {
        var rig = Stage();
        Studio.Look(new(0, 15, -28), new(0, 0.9f, 0)).flatHeight = 16;
        (string, bool, int)[] views = [("ours", false, 165), ("theirs", true, 200), ("from-behind", false, 0)];
        foreach (var (name, enemy, turn) in views)
        {
            var sheet = SceneObject.Create("Sheet");
            // The first half are the units that are not ranged, the second half the ranged ones,
            // each by rising level.
            for (var i = 0; i < 2 * UnitArt.Levels; i++)
            {
                // Four to a row, filled from the back. Unit 5 is in column 1 of row 1, at x -1.075
                // and z 6.6; i / 4 must stay a whole-number division.
                var place = new Vector3((i % 4 - 1.5f) * 2.15f, 0, (2 - i / 4) * 6.6f);
                Unit(sheet, ranged: i >= UnitArt.Levels, i % UnitArt.Levels, enemy, place, turn);
            }

            rig.Frames();
            studio.Save($"units-{name}", Screen.Width, Screen.Height);
            // Hidden, or it would still stand among the units of the next view.
            sheet.SetActive(false);
        }
    }

    [Shot]
    public static void Icons(Studio studio)
    {
        var rig = Stage();
        var sheet = ScreenKit.Overlay("Sheet", 0);
        sheet.Plate(Paints.Cream, Screen.Width, Screen.Height);
        foreach (var (i, icon) in Resources.LoadAll<Sprite>("Character/Icon").Index())
        {
            // The same grid of four as for the units, but in the overlay's coordinates: icon 5
            // lies at -132.5, 340.
            sheet.Icon(icon, 260).At((i % 4 - 1.5f) * 265, (2 - i / 4) * 340);
        }

        World.Add(sheet.SceneObject);
        rig.Frames();
        studio.Save("unit-icons", Screen.Width, Screen.Height);
    }

    /// <summary>One row for each state and one for each further attack, with time running to the right.</summary>
    [Shot]
    public static void Animations(Studio studio)
    {
        Stage();
        Studio.Look(new(0, 20, -30), new(0, 0.7f, 0)).flatHeight = 25;
        (string State, bool Ranged, int Level)[] rows =
        [
            .. states.Select(state => (state, false, 4)),
            ("attack", false, 1), ("attack", true, 0), ("attack", true, 2), ("attack", true, 4), ("attack", true, 7),
        ];
        // Each is handed to Play as the point at which the state is shown, one for each column.
        float[] times = [0.02f, 0.18f, 0.36f, 0.5f, 0.62f, 0.85f];
        var sheet = SceneObject.Create("Sheet");
        foreach (var (row, (state, ranged, level)) in rows.Index())
        {
            foreach (var (column, time) in times.Index())
            {
                // The 6 columns run from x -5.5 to 5.5 and the 14 rows from z 20.48 down to
                // -21.12. A further row or column needs new offsets here and perhaps a higher
                // view.
                var place = new Vector3((column - 2.5f) * 2.2f, 0, (6.4f - row) * 3.2f);
                Unit(sheet, ranged, level, enemy: false, place, 115).Play(state, time);
            }
        }

        // No time is run on the rig between Play and this, so this method does not move the poses
        // on from the times above.
        studio.Save("animations", Screen.Width, Screen.Height);
    }

    [Shot]
    public static void ParticleEffects(Studio studio)
    {
        var rig = Stage();
        Studio.Look(new(0, 15, -15), new(0, 0, 1), 50);
        var sheet = SceneObject.Create("Sheet");
        (ParticleStyle Style, Vector3 Place)[] effects =
        [
            (Effects.SpawnPop, new(-3, 0, -5)), (Effects.DeathSplash(), new(0, 0, -5)), (Effects.Hit, new(3, 1, -5)),
            (Effects.MergeBurst, new(-3, 0, -1)), (Effects.Mergeable, new(0, 0, -1)),
            (Effects.KeyCollected, new(3, 1, -1)),
            (Effects.Explosion, new(-2.5f, 0, 6)), (Effects.DoorSparkle, new(3.5f, 0, 6)),
        ];
        foreach (var (style, place) in effects)
        {
            var effect = sheet.AddEffect("Effect", style);
            effect.Transform.Position = place;
            effect.Play();
        }

        // Drawn over the canvas, so its place is given in the canvas's large coordinates and not
        // in those of the floor.
        var prize = sheet.AddEffect("Prize", Effects.PrizeBurst, overCanvas: true);
        prize.Transform.Position = new(780, 1700, 0);
        prize.Play();
        // All effects start together and are caught at 0.12 and 0.37 seconds. The confetti is
        // started only after that, to keep it out of both pictures.
        rig.Seconds(0.12);
        studio.Save("effects-early");
        rig.Seconds(0.25);
        studio.Save("effects-late");
        sheet.AddEffect("Confetti", Effects.Confetti).Play();
        rig.Seconds(1.5);
        studio.Save("effects-confetti");
    }

    private static Rig Stage()
    {
        var rig = Rig.Start();
        GameContent.Register();
        // Sunk by half its height, so that the top lies at 0, where the models stand.
        var floor = Shapes.Box(200, 1, 10).Painted(Color.Hex(0xEFE9DD));
        // The second number is a count: the tiles run from -3 to 14, so their middles lie from z
        // -30 to 140, and being 10 deep they meet without gaps.
        var tiles = Enumerable.Range(-3, 18).Select(i => floor.At(0, -0.5f, i * 10));
        SceneObject.Create("Floor").Add(new MeshRenderer { mesh = Mesh.Join(tiles) });
        return rig;
    }

    /// <summary>
    /// Gives back the animator for callers that want a certain pose; Units ignores it and takes the
    /// model as it comes.
    /// </summary>
    private static Animator Unit(SceneObject parent, bool ranged, int level, bool enemy, Vector3 place, float turn)
    {
        var model = UnitArt.AddModel(parent, ranged, level, enemy);
        model.Transform.Position = place;
        model.Transform.EulerAngles = new(0, turn, 0);
        return model.Get<Animator>()!;
    }
}
