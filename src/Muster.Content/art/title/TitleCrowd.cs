namespace Muster.Content;

/// <summary>The troop that charges out of the title picture.</summary>
public static class TitleCrowd
{
    private static readonly Sprite Shadow = new Drawing(
        100, 100, Figure.Circle(50, 50, 50).Glowing(Palette.Navy with { A = 0.45f }, Palette.Navy with { A = 0 }));

    private static readonly AnimationSet Hopping = new(new AnimationClip("hop", 0.5f)
    {
        Loops = true,
        Apply = static (figure, time) => figure.Transform.LocalPosition = Vector3.Up * (56 * time * (1 - time)),
    });

    /// <summary>Adds the soldiers from the back rank to the front.</summary>
    public static void AddTo(Rect picture)
    {
        // Painting a portrait takes time at start-up, so the ranks behind share a few.
        Sprite[] recruits = [Charging(ranged: false, level: 0, turn: 10), Charging(ranged: false, level: 1, turn: -10)];
        foreach (var (count, feet) in new[] { (5, 725), (6, 655) })
        {
            for (var i = 0; i < count; i++)
            {
                Add(picture, recruits[i % 2], (i - (count - 1) / 2f) * 108, feet, size: 200);
            }
        }

        Add(picture, Charging(ranged: true, level: 3, turn: 22), x: -375, feet: 520, size: 270);
        Add(picture, Charging(ranged: false, level: 5, turn: -22), x: 375, feet: 520, size: 270);
        Add(picture, Charging(ranged: false, level: 7, turn: 14), x: -235, feet: 425, size: 370);
        Add(picture, Charging(ranged: true, level: 8, turn: -14), x: 245, feet: 425, size: 390);
        Add(picture, Charging(ranged: false, level: 9, turn: -6), x: 0, feet: 325, size: 480);
    }

    private static void Add(Rect picture, Sprite portrait, float x, float feet, float size)
    {
        var place = picture.Group("Soldier", size, size).At(Anchor.Bottom, x, feet + size / 2);
        place.Image(Shadow).Sized(size * 0.7f, size * 0.2f).At(Anchor.Bottom, 0, size * 0.08f);

        // Each at a pace of its own, so that they fall out of step.
        place.Icon(portrait, size).SceneObject
            .Add(new Animator { clips = Hopping, speed = 1 + MathF.Sin(x + feet) / 5 });
    }

    private static Bitmap Charging(bool ranged, int level, float turn)
    {
        var stride = float.CopySign(26, turn);
        var stance =
            new Stance { LeftArm = 35, RightArm = 60, Spread = 34, LeftLeg = stride, RightLeg = -stride, Nod = -10 };
        return UnitArt.Picture(ranged, level, stance, turn);
    }
}
