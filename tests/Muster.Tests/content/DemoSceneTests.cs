/*
 * Starts each demo scene by itself and drives it by keys, taps and mouse buttons, as a person
 * would. Boot puts the outside services in place, registers the content, boots the named scene and
 * gives it five frames to settle; PointOf turns an object's position into the point on screen to
 * tap. The results are read from labels, the log, what analytics sent, and the objects in the
 * scene.
 */
using DataTableSystem.Sample;
using Muster.Content;
using Muster.Offline;
using Muster.Tests.Services;
using Zirudi.RemoteConfigSystem;

namespace Muster.Tests.Content;

/// <summary>The demo scenes of the effects, analytics, remote configuration and the tables.</summary>
public sealed class DemoSceneTests
{
    [Fact]
    public void The_effects_viewer_browses_round_in_both_directions_by_keys_and_arrows() => Fresh.Run(() =>
    {
        var rig = Boot(EffectsDemoScene.Name);
        var viewer = World.Find<GameManager>()!;
        // Three effects are enough to go past both ends: right leads from the third to the first,
        // left from the first to the third.
        viewer.fx_prefabs = viewer.fx_prefabs[..3];
        var (left, right) = (viewer.SceneObject.Find("UI-arrow-left")!, viewer.SceneObject.Find("UI-arrow-right")!);
        Assert.Equal("[1] Merge burst", viewer.text_fx_name.Text);
        (Action Browse, SceneObject Arrow, string Label)[] steps =
        [
            (() => rig.Hit(Key.Right), right, "[2] Explosion"),
            (() => rig.Hit(Key.X), right, "[3] Key collected"),
            (() => rig.Tap(PointOf(right)), right, "[1] Merge burst"),
            (() => rig.Hit(Key.Left), left, "[3] Key collected"),
            (() => rig.Hit(Key.Z), left, "[2] Explosion"),
            (() => rig.Tap(PointOf(left)), left, "[1] Merge burst"),
        ];

        foreach (var (browse, arrow, label) in steps)
        {
            browse();
            Assert.Equal(label, viewer.text_fx_name.Text);
            // The arrow that was used shrinks for a moment. Single also makes sure that the other
            // one does not.
            Assert.Same(arrow, Assert.Single([left, right], nodding => nodding.Transform.LocalScale.X < 0.99f));
            // Lets the arrow grow back, or the next step would find two shrunken ones or mistake
            // an old nod for a new one.
            rig.Seconds(0.5);
        }

        // Browsing alone must not set off an effect.
        Assert.Null(World.Find<SelfDestruct>());
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void An_effect_plays_where_the_background_is_clicked_or_in_the_middle_and_then_goes() => Fresh.Run(() =>
    {
        var rig = Boot(EffectsDemoScene.Name);
        var instructions = World.Find<GameManager>()!.SceneObject.Find("Instructions")!;
        rig.Tap(PointOf(instructions));
        Assert.True(instructions.IsDestroyed);

        // The world point is turned into a screen point for the tap, and the effect has to appear
        // at that same world point.
        rig.Tap(Camera.Main!.ToScreen(new Vector3(2, -1, 0)));
        // Moves on to the second effect, Explosion, so that the one played by the space key can be
        // told from the one tapped before.
        rig.Hit(Key.X);
        rig.Hit(Key.Space);
        var effects = World.FindAll<SelfDestruct>().ConvertAll(effect => effect.SceneObject);
        Assert.Equal(2, effects.Count);
        Assert.True(Vector3.Distance(new Vector3(2, -1, 0), effects[0].Transform.Position) < 0.01f);
        Assert.Equal(Vector3.Zero, effects[1].Transform.Position);
        Assert.Same(Effects.Explosion, effects[1].GetInChildren<ParticleEffect>()!.style);
        Assert.All(effects, effect => Assert.True(effect.GetInChildren<ParticleEffect>()!.IsPlaying));

        // A time of 0 means that the object stays for good.
        var lasting = SceneObject.Create("Lasting").Add(new SelfDestruct { selfdestruct_in = 0 });
        // Being inactive must not save an effect from its end.
        effects[0].SetActive(false);
        // Half speed stretches the effects' life: they have to outlast the next 7.5 seconds of the
        // rig and be gone one second later.
        Time.Scale = 0.5f;
        rig.Seconds(7.5);
        Assert.DoesNotContain(effects, effect => effect.IsDestroyed);
        rig.Seconds(1);
        Assert.All(effects, effect => Assert.True(effect.IsDestroyed));
        Assert.False(lasting.IsDestroyed);
    });

    [Fact]
    public void Each_mouse_button_reaches_analytics_under_its_number() => Fresh.Run(() =>
    {
        var rig = Boot(ModuleDemoScenes.Analytics);
        // Drops what the start of the scene sent, so that only the clicks are left to compare.
        rig.TakeSent();

        rig.Tap(Screen.Size / 2);
        // The button is held down over the five frames, yet it may be reported only once.
        InputFeed.SetButton(MouseButton.Right, down: true);
        rig.Frames(5);

        Assert.Equal(["Mouse Click button=0", "Mouse Click button=1"], rig.TakeSent());
    });

    /// <summary>
    /// 3 is the declared value, which stays when the fetch never ends; 8 is the value that the
    /// scripted fetch brings.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 3)]
    public void The_declared_value_is_read_first_and_the_fetched_one_if_it_comes_in_time(bool answers, int level) =>
        Fresh.Run(() =>
        {
            // The fetch stays open until the test completes it, which lets the test decide whether
            // the answer comes in time.
            var fetch = new TaskCompletionSource();
            var config = new ScriptedConfig { Values = { ["level_enable_inter"] = "8" }, Fetch = () => fetch.Task };
            var rig = Boot(ModuleDemoScenes.RemoteConfig, OfflineServices.Create() with { RemoteConfig = config });
            // Reads the log anew at each call and keeps only the lines about the value and the
            // wait.
            List<string> Lines() =>
                rig.Log.Infos.FindAll(line => line.Contains("enable inter") || line.Contains("wait fetch"));
            // After two seconds the declared value has been logged and the wait is still on.
            rig.Seconds(2);
            Assert.Equal(["Level enable inter: 3", "Start wait fetch config"], Lines());

            if (answers)
            {
                fetch.SetResult();
            }

            // By now, a little over three seconds in, the wait has ended in either case: by the
            // answer or by running out of time.
            rig.Seconds(1.1);
            Assert.Equal($"End wait fetch config - Level enable inter: {level}", Lines()[^1]);
            // These two are not among the scripted values, so they read as declared even after a
            // fetch.
            Assert.Equal("local", RemoteConfigManager.GetValue<string>("config_type"));
            Assert.False(RemoteConfigManager.GetValue<bool>("enable_ask_rate"));
        });

    [Fact]
    public void The_table_demo_reads_a_row_and_patches_another_in() => Fresh.Run(() =>
    {
        var rig = Boot(ModuleDemoScenes.Tables);

        Assert.Equal(["Monster", "Monster"], rig.Log.Infos.Where(line => line is "Monster" or "Boss"));
        Assert.Equal(["enemy_1", "enemy_2", "enemy_3"], EnemyTable.Rows!.Select(row => row.id));
    });

    private static Vector2 PointOf(SceneObject target) => Camera.Main!.ToScreen(target.Transform.Position);

    /// <summary>
    /// The services have to be set before the scene boots, since it may use them from its first
    /// frame; a test that passes none gets the offline ones.
    /// </summary>
    private static Rig Boot(string scene, OutsideServices? services = null)
    {
        var rig = new Rig();
        OutsideServices.Current = services ?? OfflineServices.Create();
        GameContent.Register();
        GameLoop.Boot(scene);
        rig.Frames(5);
        return rig;
    }
}
