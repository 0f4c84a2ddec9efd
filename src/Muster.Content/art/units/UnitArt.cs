namespace Muster.Content;

/// <summary>The models of the twenty units, and their icons.</summary>
public static class UnitArt
{
    public const int Levels = 10;

    /// <summary>The time from one blow or shot to the next.</summary>
    public const float MeleeAttackSeconds = 0.8f, RangedAttackSeconds = 1;

    private const int IconSize = 256;

    private static readonly Dictionary<(bool Ranged, int Level, bool Enemy), Model> models = [];
    private static readonly Dictionary<Sprite, (bool Ranged, int Level)> icons = [];

    /// <summary>Stands for the game on the desktop.</summary>
    public static Bitmap Mascot => Picture(ranged: false, level: 4, Moves.Proud, turn: -12);

    /// <summary>Registers the icons, "melee_0" to "range_9".</summary>
    public static void Register()
    {
        foreach (var level in Enumerable.Range(0, Levels))
        {
            Resources.Register<Sprite>($"Character/Icon/melee_{level}", () => Icon(ranged: false, level));
            Resources.Register<Sprite>($"Character/Icon/range_{level}", () => Icon(ranged: true, level));
        }
    }

    /// <summary>Adds a child with an animator and a renderer. Its own children are "Head" and "Muzzle".</summary>
    public static SceneObject AddModel(SceneObject parent, bool ranged, int level, bool enemy)
    {
        var figure = new SceneObject($"Level {level}");
        figure.Transform.LocalScale = new(ScaleAt(level));
        var animator = figure.Add(new Animator { clips = Ranks.Animations(ranged, level) });
        figure.Add(new ModelRenderer { model = ModelOf(ranged, level, enemy), animator = animator });
        figure.AddChild("Head").Transform.LocalPosition = Soldier.HeadCentre;
        figure.AddChild("Muzzle").Transform.LocalPosition = new(0.08f, 0.6f, 0.55f);
        return parent.AddChild(figure);
    }

    /// <summary>A unit without its hat is this tall.</summary>
    public static float ScaleAt(int level) => 1 + level * 0.045f;

    /// <summary>The unit whose icon this is.</summary>
    internal static (bool Ranged, int Level)? PicturedIn(Sprite? icon) =>
        icon is not null && icons.TryGetValue(icon, out var unit) ? unit : null;

    /// <summary>One of ours from the front, turned aside by so many degrees.</summary>
    internal static Bitmap Picture(bool ranged, int level, Stance stance, float turn) =>
        new(IconSize, IconSize, (width, height) =>
        {
            var pose = new Matrix4x4[AnimationClip.MaxLimbs];
            stance.Pose(pose);

            // Built anew, because the shared models belong to the main thread.
            var figure = Build(new(enemy: false, fine: true, roundness: height > IconSize ? 2 : 1), ranged, level);
            return Portrait.Paint(figure.Posed(pose).Turned(8, 180 + turn, 0), width, height, Paints.Ink);
        });

    private static Model ModelOf(bool ranged, int level, bool enemy)
    {
        if (!models.TryGetValue((ranged, level, enemy), out var model))
        {
            models[(ranged, level, enemy)] = model = new(
                () => Build(new(enemy, fine: true), ranged, level),
                () => Build(new(enemy, fine: false), ranged, level));
        }

        return model;
    }

    private static Mesh Build(Toolbox kit, bool ranged, int level) =>
        (ranged ? Ranks.Ranged(kit, level) : Ranks.Melee(kit, level)).Assemble(kit);

    private static Bitmap Icon(bool ranged, int level)
    {
        var icon = Picture(ranged, level, Moves.Proud, turn: -12);
        icons[icon] = (ranged, level);
        return icon;
    }
}
