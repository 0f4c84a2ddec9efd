/*
 * Picks the outfit and the attack animations of a unit from its kind and level. Melee and Ranged
 * fill a new Soldier with pieces made by the kit, and UnitArt then calls Assemble on it with that
 * same kit, so colours and detail agree. Animations is asked separately, with the same kind and
 * level, when a model is added to the scene. Only the level ties the two answers together, so a
 * new weapon at some level may need a change in both.
 */
using static Muster.Content.Paints;

namespace Muster.Content;

/// <summary>The ten levels of each unit type. Melee units are round and broad, ranged ones tall and pointed.</summary>
internal static class Ranks
{
    /// <summary>
    /// Bulk widens the torso in Assemble but not the Armour, so levels 6 to 9 give the breastplate
    /// the same number as Bulk, such as 1.15 at level 8; change the two together. A Glove shows on
    /// both hands and can go with a weapon in Right, as at level 8. The last arm takes 9 and any
    /// number outside 0 to 8.
    /// </summary>
    public static Soldier Melee(Toolbox kit, int level) => level switch
    {
        0 => new() { Hat = kit.Cap() },
        1 => new() { Hat = kit.Headband(), Glove = kit.BoxingGlove(0.1f, kit.Dark) },
        2 => new()
        {
            Hat = kit.Kettle(),
            Glove = kit.BoxingGlove(0.115f, Orange),
            Armour = kit.Pauldrons(0.09f, Leather),
        },
        3 => new() { Hat = kit.SpikedHelmet(), Right = kit.Club(), Armour = kit.Sash(Leather) },
        4 => new()
        {
            Hat = kit.CrestedHelmet(),
            Right = kit.Sword(0.58f, 0.055f),
            Left = kit.RoundShield(Steel),
        },
        5 => new()
        {
            Hat = kit.HornedHelmet(),
            Right = kit.Axe(),
            Left = kit.RoundShield(Wood),
            Armour = kit.Pauldrons(0.115f, Leather),
            Bulk = 1.12f,
        },
        6 => new()
        {
            Hat = kit.BucketHelmet(),
            Glove = kit.Gauntlet(Steel, Iron),
            Armour = Mesh.Join(kit.Breastplate(Steel, 1.22f), kit.Pauldrons(0.145f, kit.Team)),
            Bulk = 1.22f,
        },
        7 => new()
        {
            Hat = kit.PlumedHelmet(),
            Right = kit.Sword(0.8f, 0.07f),
            Left = kit.KiteShield(),
            Armour = Mesh.Join(kit.Breastplate(Steel, 1.08f), kit.Pauldrons(0.12f, Steel)),
            Back = kit.Cape(Cream),
            Bulk = 1.08f,
        },
        8 => new()
        {
            Hat = kit.WingedHelmet(),
            Right = kit.Hammer(),
            Glove = kit.Ball(0.08f, Gold),
            Armour = Mesh.Join(kit.Breastplate(Steel, 1.15f), kit.Pauldrons(0.14f, Gold)),
            Back = kit.Cape(Gold),
            Bulk = 1.15f,
        },
        _ => new()
        {
            Hat = kit.Crown(),
            Glove = kit.Gauntlet(Gold, Color.White).Scaled(1.12f),
            Armour = Mesh.Join(kit.Breastplate(Gold, 1.22f), kit.Pauldrons(0.15f, Gold), kit.Wings(Gold)),
            Back = kit.Cape(Color.White),
            Bulk = 1.22f,
        },
    };

    /// <summary>
    /// Bows go in the left hand, the other weapons in the right. The beard of level 8 is joined to
    /// the hat so that it turns with the head, and the rod of level 6 is Armour, 0.26 behind the
    /// middle, so that it moves with the body.
    /// </summary>
    public static Soldier Ranged(Toolbox kit, int level) => level switch
    {
        0 => new() { Hat = kit.PointedCap(), Right = kit.Slingshot(), Bulk = 0.92f },
        1 => new() { Hat = kit.FeatheredCap(), Left = kit.Bow(0.26f, Wood), Bulk = 0.92f },
        2 => new()
        {
            Hat = kit.Hood(),
            Left = kit.Bow(0.35f, Leather),
            Armour = Mesh.Join(kit.Quiver(), kit.Sash(Leather)),
            Bulk = 0.92f,
        },
        3 => new() { Hat = kit.ConicalHat(), Right = kit.Crossbow(), Armour = kit.Quiver() },
        4 => new() { Hat = kit.Bicorne(), Right = kit.Musket(), Armour = kit.Sash(Cream) },
        5 => new()
        {
            Hat = kit.Shako(),
            Right = kit.Blunderbuss(),
            Armour = Mesh.Join(kit.Sash(Cream), kit.Sash(Cream).Scaled(-1, 1, 1), kit.Pauldrons(0.085f, Gold)),
        },
        6 => new()
        {
            Hat = kit.Goggles(),
            Right = kit.Cannon(),
            Armour = Mesh.Join(kit.Breastplate(Iron), kit.Rod(0.14f, 0.28f, 0.58f, Wood).At(0, 0, -0.26f)),
        },
        7 => new() { Hat = kit.WizardHat(0.56f, Cream), Right = kit.OrbStaff(), Armour = kit.Robe(Cream) },
        8 => new()
        {
            Hat = Mesh.Join(kit.WizardHat(0.68f, Gold), kit.Beard(Color.White, 0.32f)),
            Right = kit.CrystalStaff(),
            Armour = Mesh.Join(kit.Robe(Gold), kit.Pauldrons(0.11f, Gold)),
            Back = kit.Cape(Gold),
        },
        _ => new()
        {
            Hat = kit.SunCrown(),
            Left = kit.Bow(0.42f, Gold),
            Armour = Mesh.Join(kit.Robe(Gold), kit.Breastplate(Gold), kit.Pauldrons(0.11f, Gold), kit.Wings(kit.Light)),
        },
    };

    /// <summary>
    /// Has to follow the weapons chosen above: the melee levels listed are those that fill Right,
    /// and the others punch. Among ranged units 1, 2 and 9 hold a bow and 7 and 8 a staff, while 3
    /// to 6 end in the last arm, the crossbow included.
    /// </summary>
    public static AnimationSet Animations(bool ranged, int level) => (ranged, level) switch
    {
        (false, 3 or 4 or 5 or 7 or 8) => Attacks.Swing,
        (false, _) => Attacks.Punch,
        (true, 0) => Attacks.Throw,
        (true, 1 or 2 or 9) => Attacks.Bow,
        (true, 7 or 8) => Attacks.Cast,
        (true, _) => Attacks.Gun,
    };
}
