using BattleBoardSystem;
using LevelSystem;
using ModuleSystem;

namespace Muster.Content;

/// <summary>The levels' road maps.</summary>
public static class RoadMaps
{
    public static void Register() =>
        LevelFiles.RegisterEach(LevelTemplates.RoadMapPrefix, level => Build(LevelFiles.Read(level).Road));

    /// <summary>Makes the template for a list of stretches, to which it adds a start and a finish.</summary>
    public static SceneObject Build(ContentEntry road)
    {
        var (map, legs, sites) = Plan(road);
        legs.ForEach(leg => leg.Stretch.Build(leg));
        sites.ForEach(site => site.Item.Build(site));
        RoadModules.AddStart(legs[0]);
        RoadModules.AddFinish(legs[^1]);
        map.Add(new ModuleConnector
        {
            listModule = [.. legs.Select(leg => leg.Module)],
            battleBoardPrefab = Resources.Load<BattleBoardManager>("Prefab/Battle Board"),
        });
        return map;
    }

    /// <summary>
    /// Reads a road and checks it as <see cref="Build"/> does, laying its path alone: whatever is wrong with it is met
    /// here.
    /// </summary>
    public static void Check(ContentEntry road) => Plan(road);

    private static (SceneObject Map, List<Leg> Legs, List<Site> Sites) Plan(ContentEntry road)
    {
        var map = new SceneObject("Road");
        List<Leg> legs = [new(map, road, new Straight { length = RoadModules.StartLength }, before: null)];
        foreach (var entry in road.Items())
        {
            legs.Add(new Leg(map, entry, entry.As<Stretch>(), legs[^1]));
        }

        legs.Add(new Leg(map, road, new Straight { length = RoadModules.FinishLength }, legs[^1]));
        var sites = legs.SelectMany(Site.AllOn).ToList();
        RoadRules.Check(legs, sites);
        return (map, legs, sites);
    }
}
