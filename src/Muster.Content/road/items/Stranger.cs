using ObstacleBehaviourSystem;

namespace Muster.Content;

/// <summary>An ally or a guard, drawn anew for every run.</summary>
internal sealed class Stranger : Ally
{
    /// <summary>The chance of the ally, in per cent.</summary>
    public float chance = 50;

    public override void Check(Site site)
    {
        base.Check(site);
        RequireRange(site, "chance", chance, 0, 100);
    }

    public override void Build(Site site)
    {
        var place = site.Place();
        var (ally, guard) = (AddAlly(place), Guard.Fit(place.AddChild("Guard")));
        ally.SetActive(false);
        guard.SetActive(false);
        place.Add(new NeutralCharacterSpawner
        {
            allySpawner = ally,
            enemySpawner = guard,
            percents = [100 - chance, chance],
        });
    }
}
