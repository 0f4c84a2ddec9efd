/*
 * Makes the look of a shot for a unit's level and side. Template fetches the mesh from a cache, or
 * has Build assemble it from Arrow and Comet, and wraps it in a new object. Bullets of the same
 * level and side share one mesh, and all of them share one material, so a change to either shows
 * on every such bullet.
 */
namespace Muster.Content;

/// <summary>What the ranged units shoot. Each flies along its +Z.</summary>
public static class Bullets
{
    private static readonly Material glowing = new() { glow = 0.55f, gloss = 1 };
    /// <summary>
    /// The side is part of the key because the team's colours are painted into the mesh.
    /// </summary>
    private static readonly Dictionary<(int Level, bool Enemy), Mesh> meshes = [];

    /// <summary>A template with the bullet's look alone.</summary>
    public static SceneObject Template(int level, bool enemy)
    {
        if (!meshes.TryGetValue((level, enemy), out var mesh))
        {
            meshes[(level, enemy)] = mesh = Build(new Toolbox(enemy, fine: true), level);
        }

        var bullet = new SceneObject("Bullet");
        bullet.Add(new MeshRenderer { mesh = mesh, material = glowing });
        return bullet;
    }

    /// <summary>
    /// Any level outside 0 to 8 gets the last, largest design.
    /// </summary>
    private static Mesh Build(Toolbox kit, int level) => level switch
    {
        0 => kit.Ball(0.1f, kit.Team),
        1 or 2 or 3 => Arrow(kit, Paints.Wood, Paints.Steel),
        4 or 5 => Comet(kit, 0.1f, Paints.Gold, Paints.Orange),
        6 => Comet(kit, 0.16f, Paints.Ink, Paints.Orange),
        7 => Comet(kit, 0.15f, kit.Light, kit.Team),
        8 => Comet(kit, 0.18f, Paints.Pink, Paints.Violet),
        _ => Mesh.Join(Arrow(kit, Paints.Gold, Color.White).Scaled(1.5f), Comet(kit, 0.1f, Paints.Gold, Paints.Gold)),
    };

    /// <summary>
    /// Built upright and then laid along +Z. The head runs from 0.04 to 0.2 and the shaft ends at
    /// 0.05, inside it.
    /// </summary>
    private static Mesh Arrow(Toolbox kit, Color shaft, Color head) => Mesh.Join(
        kit.Rod(0.022f, -0.4f, 0.05f, shaft),
        kit.Spike(0.065f, 0.16f, head).At(0, 0.04f, 0),
        kit.Spike(0.085f, 0.22f, kit.Team).At(0, -0.45f, 0)).Turned(90, 0, 0);

    /// <summary>
    /// The tail turns the other way, to trail along -Z. Its base is narrower than the ball, which
    /// hides the joint.
    /// </summary>
    private static Mesh Comet(Toolbox kit, float radius, Color head, Color tail) => Mesh.Join(
        kit.Ball(radius, head),
        kit.Spike(radius * 0.85f, radius * 4.5f, tail).Turned(-90, 0, 0));
}
