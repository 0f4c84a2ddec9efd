/*
 * Builds units for the road and for the board from one base. Unit makes a root with a model for
 * each level, listed in a CharacterLevelManager, and sets level 0. Member, behind the two resource
 * paths of Register, adds what the road needs and strips the models' child points. Fighter instead
 * equips each model for combat, then adds a Brawler or Shooter component, a footprint, a health
 * bar and a badge.
 */
using CharacterSystem;
using CollectSystem;
using CombatSystem;

namespace Muster.Content;

/// <summary>Units as objects: crowd members for the road, and fighters for either side of the board.</summary>
public static class UnitTemplates
{
    /// <summary>The board is seen from farther off than the road, so its units are larger.</summary>
    public const float BoardScale = 1.45f;

    /// <summary>
    /// Shared by a fighter's obstacle and a brawler's Walker, so that both reckon with the same
    /// size.
    /// </summary>
    private const float FighterRadius = 0.4f;
    private const float Reach = 1.3f;
    private const float WalkSpeed = 2.8f;

    private static readonly IEnumerable<int> levels = Enumerable.Range(0, UnitArt.Levels);

    public static void Register()
    {
        Resources.Register("Prefab/Units/Melee", () => Member(CharacterType.Melee));
        Resources.Register("Prefab/Units/Range", () => Member(CharacterType.Range));
    }

    /// <summary>A unit that can fight. Its models look backwards, at the camera, until the fight turns them.</summary>
    public static CharacterCombat Fighter(CharacterType type, bool enemy)
    {
        var unit = Unit(type, enemy);
        var root = unit.SceneObject;
        root.Transform.LocalScale = new(BoardScale);
        // The turns of root and model add up to 180 degrees on either side: 0 + 180 for ours, 180
        // + 0 for an enemy. So the roots face opposite ways while the models look the same way.
        root.Transform.LocalEulerAngles = new(0, enemy ? 180 : 0, 0);

        var models = unit.characterLevelManager;
        foreach (var (level, model) in models.listLevel.Index())
        {
            model.Transform.LocalEulerAngles = new(0, enemy ? 0 : 180, 0);
            model.Add<AnimationEventAdapter>();
            model.Add(new Flinch { renderer = model.Get<ModelRenderer>()! }).Popping(UnitArt.ScaleAt(level));
            // Projectiles hands out shared objects: fighters of one level and side get the same
            // Bullet, so changing it here would reach them all. A ranged model must have a child
            // named Muzzle.
            model.Add(type == CharacterType.Range
                ? new CharacterVfxManager
                {
                    hitVfx = Projectiles.Impact,
                    bullet = Projectiles.Of(level, enemy),
                    bulletSpawnPoint = model.Find("Muzzle")!.Transform,
                }
                : new CharacterVfxManager { hitVfx = Projectiles.Impact });
            // Appended in the order of listLevel, so that an index means the same level in all
            // three lists.
            models.listLevelHead.Add(model.Find("Head")!.Transform);
            models.listSoundMerge.Add(Sounds.Merge(level));
        }

        var fighter = type == CharacterType.Range ? Shooter(root) : Brawler(root);
        fighter.character = unit;
        fighter.isOnEnemySide = enemy;
        fighter.footprint = root.Add(new Obstacle { radius = FighterRadius });
        // Copies fighter.character into the bar's canvas, so it has to come after that assignment.
        HealthBars.AddTo(fighter);
        BoardBadge.AddTo(unit, enemy);
        return fighter;
    }

    private static NormalCharacter Member(CharacterType type)
    {
        var unit = Unit(type, enemy: false);
        var root = unit.SceneObject;
        root.Layer = Layers.Unit;
        root.Add(new CapsuleVolume { radius = 0.22f, height = 1, center = new(0, 0.5f, 0) });
        root.Add(new Body { Frozen = true });
        root.Add<TriggerActivator>();
        root.Add(new ParticleEffect { style = Effects.SpawnPop, playOnEnable = true });
        unit.bankVfx = root.AddEffect("Bank", Effects.BankPop);

        // A door copies members by the dozen, and only fighters need the points on a model.
        foreach (var point in unit.characterLevelManager.listLevel.SelectMany(model => model.Children).ToList())
        {
            // The loop walks a finished list, since detaching a point changes the Children it was
            // gathered from.
            point.SetParent(null);
        }

        return unit;
    }

    private static NormalCharacter Unit(CharacterType type, bool enemy)
    {
        var root = new SceneObject(enemy ? $"Enemy {type}" : $"{type}");
        var models = root.Add<CharacterLevelManager>();
        foreach (var level in levels)
        {
            var model = UnitArt.AddModel(root, type == CharacterType.Range, level, enemy);
            model.Add(new CharacterAnimController { animator = model.Get<Animator>()! });
            models.listLevel.Add(model);
        }

        var unit = root.Add(new NormalCharacter
        {
            characterType = type,
            characterLevelManager = models,
            dieVfx = root.AddEffect("Death", Effects.DeathSplash(enemy)),
        });
        // Comes once the manager is assigned and its models are listed, so that there is a model
        // for the level.
        unit.SetLevel(0);
        return unit;
    }

    /// <summary>
    /// The Walker is added while the initializer runs, so it is on the root before MeleeCombat is.
    /// It starts disabled.
    /// </summary>
    private static CharacterCombat Brawler(SceneObject root) => root.Add(new MeleeCombat
    {
        agent = root.Add(new Walker { speed = WalkSpeed, radius = FighterRadius, IsEnabled = false }),
        minDistanceStartFight = Reach,
        soundEnemyWeapon = Sounds.EnemyWeapon,
        soundEnemyNoWeapon = Sounds.EnemyPunch,
        soundPlayerWeapon = Sounds.PlayerWeapon,
        soundPlayerNoWeapon = Sounds.PlayerPunch,
    });

    private static CharacterCombat Shooter(SceneObject root) =>
        root.Add(new RangeCombat { soundEnemy = Sounds.EnemyShot, soundPlayer = Sounds.PlayerShot });
}
