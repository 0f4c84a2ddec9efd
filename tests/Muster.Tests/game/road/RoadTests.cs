/*
 * Runs roads in simulated time and looks at where things end up: the modules that make a road, the
 * crowd and single riders on it, the camera, and the sky and towers around it. RoadRun builds a
 * level from a text of stretches, and its rig then moves the frames on, so positions are read only
 * after enough frames or seconds have passed. Tolerances are given wherever movement is sampled
 * frame by frame.
 */
using LevelSystem;
using ModuleSystem;
using Muster.Content;
using PlayerSystem;
using Zirudi.RxSystem;

namespace Muster.Tests.Road;

public sealed class RoadTests
{
    [Fact]
    public void Modules_are_laid_end_to_start_wherever_they_lay_and_share_their_nodes() => Fresh.Run(() =>
    {
        Rig.Start();
        var map = new SceneObject("map");
        ModuleManager[] modules = [RoadModules.Straight(10), RoadModules.Straight(20), RoadModules.Straight(5)];
        Array.ForEach(modules, module => map.AddChild(module.SceneObject));
        // The first module's own turn is kept and sets the direction of the road: its 90 degrees
        // send the road along x.
        modules[0].Transform.EulerAngles = new(0, 90, 0);
        // An arbitrary place and angle, which connecting must overrule.
        modules[1].Transform.Local = new(new(7, 3, -9), Quaternion.Euler(0, 33, 0), Vector3.One);
        // Instantiate gives a copy, so the modules are read from road.ListModule afterwards and
        // not from the array above.
        var road = map.Add(new ModuleConnector { listModule = modules }).Instantiate();

        road.ConnectAllModules();

        var (first, second) = (road.ListModule[0], road.ListModule[1]);
        // 10 + 20 + 5 = 35, so the end lies there only if the modules join without gaps and the
        // second one's stray pose is gone.
        Near.Equal(new(35, 0, 0), road.GetEndSpline().At(1).Position);
        Assert.Equal(
            [(first.spline, 1), (second.spline, 0)],
            first.endNode.Connections.Select(end => (end.Spline, end.Point)));
        // The joint is held by the first module's end node alone, which lists both splines; the
        // second module's own start node is switched off.
        Assert.False(second.startNode.SceneObject.IsActive);
        Assert.Null(road.battleBoard);
    });

    [Fact]
    public void The_crowd_keeps_its_pace_over_every_junction_and_arrives_once_at_the_board() => Fresh.Run(() =>
    {
        // The middle stretch is very short, so two junctions follow closely on each other. The
        // bends add up to 40 - 15 = 25 degrees, which the board's angle is checked against at the
        // end.
        var run = new RoadRun("""
            { "kind": "bend", "degrees": 40, "length": 41 },
            { "kind": "straight", "length": 2.05 },
            { "kind": "bend", "degrees": -15, "length": 20 }
            """).Start();
        var arrivals = new List<int>();
        GlobalStream.Player.onCharacterRoadCompleted.Subscribe(arrivals.Add);

        var steps = new List<float>();
        // The limit on steps ends the loop even if the crowd never arrives.
        while (arrivals.Count == 0 && steps.Count < 1000)
        {
            var before = run.Player.Transform.Position;
            run.Rig.Frames();
            steps.Add(Vector3.Distance(before, run.Player.Transform.Position));
        }

        // A frame is a sixtieth of a second, so each step should be Speed / 60, across junctions
        // too. The last step is left out because the road may end partway through it.
        Assert.All(steps.SkipLast(1), step => Assert.Equal(CrowdTemplate.Speed / 60, step, 0.002));
        // Two more seconds give a second arrival the time to show up, so that the single entry
        // below proves something.
        run.Rig.Seconds(2);
        var board = run.Item<ModuleConnector>().battleBoard;
        Assert.Equal([1], arrivals);
        Assert.False(run.Player.Get<PlayerMoveHorizontal>()!.enableSwipeMove || run.Player.characterUI.IsRunning);
        Near.Equal(board.GetStartPoint().Position, run.Player.Transform.Position, 0.01f);
        Assert.Equal(25, board.Transform.EulerAngles.Y, 0.01);
    });

    [Fact]
    public void A_side_path_leads_onto_the_first_path_of_its_junction_but_not_twice_in_a_row() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var (main, side) = (RoadModules.Straight(10).Instantiate(), RoadModules.Straight(5).Instantiate());
        // Joins the end of the side path to the start of the main one, so a rider coming off the
        // side path has somewhere to go.
        main.startNode.Connect(side.spline, side.endNodeIndex);
        var rider = SceneObject.Create("rider").Add(new SplineRider { speed = 7, isFollowing = true });
        rider.SceneObject.Add<PathFollower>();

        // Both rounds use the same rider, since the second depends on the first. At speed 7 for
        // one second it covers the 5 of the side path and then 2 of the main one. Put back at the
        // start, it meets the same junction again, is not led over, and stops at the side path's
        // end, 5.
        foreach (var (path, place) in new[] { (main.spline, 2), (side.spline, 5) })
        {
            (rider.Spline, rider.Percent) = (side.spline, 0);
            rig.Seconds(1);
            Assert.Same(path, rider.Spline);
            Near.Equal(new(0, 0, place), rider.Transform.Position, 0.01f);
        }
    });

    [Fact]
    public void The_camera_follows_the_crowd_leaves_it_for_the_board_and_is_back_after_a_retry() => Fresh.Run(() =>
    {
        var run = new RoadRun("""{ "kind": "bend", "degrees": 30, "length": 30 }""").Start();
        var camera = run.Level.cameraController;
        run.Rig.Seconds(5.5);
        // In the crowd's own space, so the bend drops out and only the camera's lag behind its set
        // offset is left.
        var behind = run.Player.Transform.ToLocal(camera.Transform.Position) - camera.offsetPlayer;
        Near.Equal(new(0, 0, -2.85f), behind, 0.15f);
        Near.Equal(camera.angleOffsetPlayer + new Vector3(0, 30, 0), camera.Transform.EulerAngles, 0.01f);
        Near.Equal(run.Player.Transform.Position, camera.GetPlayerPosition());

        run.Rig.Until(() => run.Level.gameState == GameState.Merge);
        // The look at the board takes lookAtBoardDuration; the extra half second makes sure that
        // it is over.
        run.Rig.Seconds(camera.lookAtBoardDuration + 0.5);
        var board = run.Item<ModuleConnector>().battleBoard.Transform;
        Near.Equal(camera.offsetBattleBoard, board.ToLocal(camera.Transform.Position), 0.01f);

        run.Level.RetryLevel();
        run.Rig.Seconds(4);
        // Measured from the crowd again and with a tight tolerance: no lag is allowed here, unlike
        // during the run.
        Near.Equal(run.Player.Transform.ToWorld(camera.offsetPlayer), camera.Transform.Position, 0.01f);
    });

    [Fact]
    public void Level_one_has_the_first_look_and_towers_in_its_fogs_colour_along_every_module() => Fresh.Run(() =>
    {
        var run = RoadRun.Past("");
        var first = GameDataTable.EnvironmentRenderTable.Rows![0];

        Assert.Equal((first.SkyBoxMaterial, first.FogColor), (Atmosphere.Sky, Atmosphere.FogColor));
        // The shared tower material must keep its own colour, although the rows checked next have
        // the fog's; tinting the shared one would fail here.
        Assert.NotEqual(first.FogColor, Towers.Material.color);
        // Exactly two rows are expected along each module, neither of them empty.
        Assert.All(run.Item<ModuleConnector>().ListModule, module => Assert.Equal(
            [(true, first.FogColor), (true, first.FogColor)],
            module.runningPath.GetAllInChildren<SplineRow>().Select(row => (row.Count > 0, row.material.color))));

        // From here the look is drawn at random. Sixty draws should show each row at least once,
        // and the count of distinct skies can equal the row count only if no two rows share a sky.
        GameDataSystem.LevelDI.SetCurrentLevel(2);
        var looks = Enumerable.Range(0, 60).Select(_ =>
        {
            SceneObject.Create("look").Add<ChangeEnvironmentRenderRandom>();
            run.Rig.Frames();
            return Atmosphere.Sky;
        });
        Assert.Equal(GameDataTable.EnvironmentRenderTable.Rows.Count, looks.Distinct().Count());
    });
}
