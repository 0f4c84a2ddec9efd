namespace Muster.Engine;

/// <summary>A figure with limbs, fine or, for crowds, coarse. Each is built when first needed.</summary>
public sealed class Model(Func<Mesh> buildFine, Func<Mesh> buildCoarse) : Asset
{
    public Mesh Fine => field ??= buildFine();

    public Mesh Coarse => field ??= buildCoarse();
}
