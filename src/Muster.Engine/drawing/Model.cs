namespace Muster.Engine;

/// <summary>A figure with limbs, in a fine form and in a coarse one for crowds. Each is built when first needed.</summary>
public sealed class Model(Func<Mesh> buildFine, Func<Mesh> buildCoarse) : Asset
{
    public Mesh Fine => field ??= buildFine();

    public Mesh Coarse => field ??= buildCoarse();
}
