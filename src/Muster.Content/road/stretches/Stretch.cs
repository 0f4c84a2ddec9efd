namespace Muster.Content;

/// <summary>
/// One entry of a level's "road". The class's name is its "kind" there, and the public fields are the rest.
/// </summary>
internal abstract class Stretch
{
    public ContentEntry[] items = [];

    public abstract float Length { get; }

    /// <summary>Degrees to the right.</summary>
    public virtual float Turn => 0;

    public virtual float Climb => 0;

    /// <summary>Where items may stand; nowhere on a stretch that brings its own.</summary>
    public virtual Lane? Floor => null;

    /// <summary>Where members take off and land, on a stretch that makes them jump.</summary>
    public virtual (float From, float To)? Jump => null;

    public abstract void Check(Leg leg);

    public abstract void Build(Leg leg);

    protected void RequireLength(Leg leg, float least) =>
        leg.Require(Length >= least && Length <= 200, $"a \"length\" from {least} to 200");
}
