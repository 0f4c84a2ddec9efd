/*
 * Checks what the player sees around a level: the curtain that hides a reload, the camera's return
 * from the fight, the ranks on the units and the hint to merge. Both tests play a staged level and
 * read the result from the camera, the labels and the images on screen, which Shown collects for
 * one canvas.
 */
using CharacterSystem;
using GameDataSystem;
using LevelSystem;

namespace Muster.Tests.Content;

public sealed class FlourishTests
{
    [Fact]
    public void A_reload_is_covered_until_the_new_road_is_in_view_and_undoes_the_fights_zoom() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Staging.Walkover(1));
        // Noted before play, as the fight moves the camera and narrows its view.
        var (start, lens) = (Camera.Main!.Transform.Position, Camera.Main.fieldOfView);
        game.WalkOver();
        Assert.True(Camera.Main.fieldOfView < lens);

        game.Until(() => !game.Level.IsLevelReady);
        Assert.NotEmpty(Shown("Curtain"));
        // A lone image without a sprite is the curtain fully closed. The wait ends at the first
        // frame that shows anything else, and by then the new road and the camera must be in
        // place.
        game.Rig.Until(() => Shown("Curtain") is not [{ Sprite: null }]);
        Assert.NotNull(game.Level.currentMap);
        Assert.True(Vector3.Distance(start, Camera.Main.Transform.Position) < 0.5f);

        game.Rig.Seconds(1);
        Assert.Empty(Shown("Curtain"));
        Assert.Equal(lens, Camera.Main.fieldOfView);
        Assert.False(Tester.Reads("You win!"));
    });

    [Fact]
    public void Ranks_and_the_merge_hint_follow_the_board() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board("M2 M2");
            LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 3);
        });
        game.StartRun();
        game.FinishRun();
        game.Rig.Frames(2);
        // A label reads one more than the unit's level, so the two M2 show 3. Merged, they become
        // one M3, which shows 4.
        Assert.Equal(["1", "3", "3"], Ranks());
        Assert.True(Tester.Reads("Drag twins together to merge"));

        game.MergeAll();
        game.Rig.Frames(2);
        Assert.Equal(["1", "4"], Ranks());
        // With no twins left there is nothing to merge, so the hint has to go.
        Assert.False(Tester.Reads("Drag twins together to merge"));

        game.StartFight();
        game.Until(() => game.State == GameState.Fight);
        game.Rig.Frames();
        Assert.Empty(Ranks());

        // Sorted, so that it does not matter which cell a unit stands in.
        IEnumerable<string> Ranks() => game.Board.mergeCells
            .SelectMany(cell => cell.SceneObject.GetAllInChildren<Label>())
            .Select(label => label.Text)
            .Order();
    });

    private static List<Image> Shown(string canvasName)
    {
        List<Canvas> canvases = [];
        Canvases.ListOnScreen(canvases);
        // Single throws if the canvas is not on screen, so an empty result means a canvas that is
        // there but shows no image.
        var screen = canvases.Single(canvas => canvas.SceneObject.Name == canvasName);
        return [.. screen.SceneObject.GetAllInChildren<Image>()];
    }
}
