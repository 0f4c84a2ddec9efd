/*
 * Checks canvas layout by building small trees of rects and comparing where they end up on the
 * screen or in the world. The numbers fit a screen of 1080 by 1920 with Y pointing up, so its
 * centre is (540, 960). Tests about destruction, tweens and allocations step frames through the
 * rig, while the others read positions straight after a change. The markup test needs no canvas at
 * all.
 */
using Muster.Content;

namespace Muster.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void A_rect_follows_its_anchors_from_wherever_its_transform_was_moved() => Fresh.Run(() =>
    {
        Rig.Start();
        var panel = Stage.Screen().Group("Panel", 400, 200);
        // The panel spans (340, 860) to (740, 1060), so 20 in from its top right puts this centre
        // at (720, 1040).
        var corner = panel.Group("Corner", 40, 40).At(Anchor.TopRight, -20, -20);
        var inside = panel.Group("Inside").Stretched(left: 10, top: 30);
        Assert.Equal(new Area(new(700, 1020), new(740, 1060)), corner.OnScreen);

        // The move has to feed back into the anchored position, -20 - 100 = -120, or the resize
        // below would undo it. The larger panel ends at (840, 1160), which gives a centre of 840 -
        // 120 = 720 and 1160 - 20 = 1140.
        corner.Transform.LocalPosition -= new Vector3(100, 0, 0);
        panel.Sized(600, 400);

        Assert.Equal(new Vector2(-120, -20), corner.AnchoredPosition);
        Assert.Equal(new Vector2(720, 1140), corner.OnScreen.Centre);
        Assert.Equal(new Area(new(250, 760), new(840, 1130)), inside.OnScreen);
    });

    [Fact]
    public void A_copy_keeps_its_anchored_place_and_a_moved_rect_its_place_on_the_screen() => Fresh.Run(() =>
    {
        Rig.Start();
        var screen = Stage.Screen();
        var small = screen.Group("Small", 200, 200);
        var original = screen.Group("Original", 50, 50).At(Anchor.BottomLeft, 30, 40);

        // Instantiate keeps the offset (30, 40), now counted from Small's bottom left at (440,
        // 860). SetParent keeps the screen position and recomputes the offset instead: 30 - 440 =
        // -410 and 40 - 860 = -820.
        var copy = original.Instantiate(small.SceneObject);
        original.SceneObject.SetParent(small.SceneObject);

        Assert.Equal(new Vector2(470, 900), copy.OnScreen.Centre);
        Assert.Equal(new Vector2(30, 40), original.OnScreen.Centre);
        Assert.Equal(new Vector2(-410, -820), original.AnchoredPosition);
    });

    [Fact]
    public void A_label_in_the_world_stays_on_a_copy_of_its_object() => Fresh.Run(() =>
    {
        Rig.Start();
        var door = new SceneObject("Door");
        door.WorldLabel("x2", new(0, 2, 0), 1);

        var copy = door.Instantiate(new Vector3(1, 0, 30), Quaternion.Identity);

        Near.Equal(new(1, 2, 30), copy.GetInChildren<Label>()!.Transform.Position);
    });

    [Fact]
    public void A_row_closes_up_in_the_frame_in_which_a_child_goes() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var row = Stage.Screen().Row(100, 50, gap: 20);
        Image[] cells = [row.Image(), row.Image(), row.Image(), row.Image()];

        // One child is destroyed and another only hidden, and neither may keep its slot. Two cells
        // of 100 and a gap of 20 make 220, centred on 540, so the centres are 480 and 600.
        cells[0].SceneObject.Destroy();
        cells[2].Hidden();
        rig.Frames();

        Assert.Equal((480, 600), (cells[1].Transform.Position.X, cells[3].Transform.Position.X));
    });

    [Fact]
    public void Group_alpha_multiplies_downwards_also_into_a_canvas_sorted_on_its_own() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var screen = Stage.Screen();
        var inner = screen.Group("Inner");
        var nested = inner.SceneObject.Add(new Canvas { OverridesSorting = true });
        inner.SceneObject.Add(new AlphaGroup { Alpha = 0.5f });
        var image = inner.Image();
        screen.SceneObject.Add<AlphaGroup>().TweenAlpha(0.4f, 0.2f);
        rig.Seconds(0.2);

        List<CanvasItem> items = [];
        // Both canvases fill one list, so Assert.Single also proves that the image is not
        // collected twice. Its alpha is 0.4 × 0.5 = 0.2 once the tween has run its 0.2 seconds.
        screen.Collect(items);
        nested.Collect(items);

        Assert.Equal((image, 0.2f), (Assert.Single(items).Graphic, items[0].Alpha));
    });

    [Fact]
    public void Walking_the_canvases_for_a_frame_allocates_nothing() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        for (var i = 0; i < 20; i++)
        {
            Stage.Screen(i % 3).Scroll(300, 300, 2, new(100)).Content.Button("Go");
            SceneObject.Create("Door").WorldLabel("x2", new(0, 0, i), 1);
        }

        var (canvases, items) = (new List<Canvas>(), new List<CanvasItem>());
        // This unmeasured run lets the lists grow. Clear keeps their capacity, so the measured
        // runs can reuse it.
        OneSecond();

        Assert.Equal(0, Allocations.LeastOf(5, OneSecond));

        void OneSecond()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                rig.Frames();
                items.Clear();
                Canvases.ListInWorld(canvases, Vector3.Zero);
                Canvases.ListOnScreen(canvases);
                foreach (var canvas in canvases)
                {
                    canvas.Collect(items);
                }
            }
        }
    });

    /// <summary>
    /// In the expected text a bar separates runs, and the numbers after a colon are red and green.
    /// A closing tag returns to the enclosing colour, so d is red again. Unknown tags stay as text,
    /// whereas an unmatched close, an unknown colour and an unknown sprite vanish.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<color=white>c</color>d</color>e", "a|b:1,0|c:1,1|d:1,0|e")]
    [InlineData("5<sprite=\"coin\" index=0>!", "5|[coin]|!")]
    [InlineData("<b>1 < 2</b>", "<b>1 < 2</b>")]
    [InlineData("</color>a<color=nope>b<sprite=\"none\">", "a|b")]
    public void Markup_reads_colours_and_sprites_and_survives_the_rest(string text, string expected) => Fresh.Run(() =>
    {
        Icons.Register();

        var runs = Markup.Parse(text).Select(run =>
            run.Sprite is { } sprite ? $"[{sprite.Name}]" : run.Text + (run.Color is { } c ? $":{c.R},{c.G}" : ""));

        Assert.Equal(expected, string.Join('|', runs));
    });
}
