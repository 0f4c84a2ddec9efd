/*
 * Assembles the crowd's object from parts that refer to one another. The rider moves along the
 * road, the follower is given the rider, and the steering and the controller share both the
 * follower and the member manager. Each part is therefore created before those that take it.
 */
using CharacterSystem;
using PlayerSystem;

namespace Muster.Content;

/// <summary>The crowd's root, for the game scene.</summary>
public static class CrowdTemplate
{
    /// <summary>Units of road a second.</summary>
    public const float Speed = 9;

    internal const float MemberRadius = 0.22f;

    /// <summary>
    /// Comes to 3.7 either side of the middle, 0.3 short of the kerb.
    /// </summary>
    private const float SteeringLimit = Causeway.Width / 2 - 0.3f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Player");
        var rider = root.Add(new SplineRider { speed = Speed });
        var follower = root.Add(new PathFollower { splineFollower = rider });
        var members = root.AddChild("Crowd").Add(new CharacterManager
        {
            initialCharacterNumber = 1,
            maxRandomPositionRadius = 15,
            characterPrefabs = Units(),
            soundSpawn = Sounds.Spawn,
            soundDie = Sounds.Die,
        });
        // The swipe factor is worked out once, here, from the current screen width: at 1080 it is
        // 7.4 / 5.4, about 1.37. A later resize does not change it.
        root.Add(new PlayerMoveHorizontal
        {
            splineFollower = rider,
            pathFollower = follower,
            characterManager = members,
            maxXOffsetLeft = SteeringLimit,
            maxXOffsetRight = SteeringLimit,

            // A drag across half the screen crosses the road.
            swipeSensitive = 2 * SteeringLimit / (Screen.Width / 2 / 100f),
        });
        root.Add(new PlayerController
        {
            characterManager = members,
            pathFollower = follower,
            characterUI = CountTag.Add(root, members),
            soundRunning = Sounds.Running,
        });
        return root;
    }

    internal static List<Character> Units() =>
        [Resources.Load<Character>("Prefab/Units/Melee")!, Resources.Load<Character>("Prefab/Units/Range")!];
}
