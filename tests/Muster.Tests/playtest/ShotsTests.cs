/*
 * Holds RoadShots.Kinds to the items and stretches of RoadKinds, each once, without the straight.
 */
using Muster.Tests.Content;

namespace Muster.Tests.Playtest;

public class ShotsTests
{
    [Fact]
    public void The_shots_draw_every_kind_of_road_item_and_stretch_but_the_plain_straight() => Assert.Equal(
        RoadKinds.Items.Concat(RoadKinds.Stretches).Except(["straight"]).Order(), RoadShots.Kinds.Order());
}
