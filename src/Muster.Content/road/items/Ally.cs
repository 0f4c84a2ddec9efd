/*
 * Puts a recruit on the road: a green ring, a trigger that holds the recruit's type and level and,
 * above level 0, a rank badge overhead. Build places the object and hands it to AddAlly, which a
 * derived item can also call with a place of its own.
 */
using CharacterSystem;
using CollectSystem;

namespace Muster.Content;

/// <summary>A unit that joins the crowd when it is touched.</summary>
internal class Ally : LaneItem
{
    private static readonly Mesh ring = RoadKit.Ring(0.6f, Paints.Green);

    public CharacterType type = CharacterType.Melee;

    /// <summary>Counted from 0.</summary>
    public int level;

    protected override float Width => 0.8f;

    public override void Check(Site site)
    {
        site.Require(type != CharacterType.Null, "a \"type\" of \"melee\" or \"range\"");
        RequireRange(site, "level", level, 0, UnitArt.Levels - 1);
    }

    public override void Build(Site site) => AddAlly(site.Place());

    protected SceneObject AddAlly(SceneObject place)
    {
        var ally = place.AddShape("Ally", ring).Turned(0, 180, 0);
        if (level > 0)
        {
            var sign = ally.WorldCanvas("Rank", Vector3.Up * (1.5f * UnitArt.ScaleAt(level) + 0.55f));
            // The second half turn cancels the ally's own, and the pitch tilts the badge to match
            // the camera.
            sign.SceneObject.Turned(CameraTemplate.Pitch, 180, 0);
            RankBadge.Add(sign, 110).Show(type == CharacterType.Range, level);
        }

        var units = CrowdTemplate.Units();
        return ally.With(
            new CapsuleVolume { center = Vector3.Up * 0.5f, radius = 0.55f, height = 1.4f },
            new AllyTriggerable { characterType = type, characterLevel = level, listCharacter = units });
    }
}
