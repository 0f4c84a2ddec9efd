/*
 * Builds the popup in which the player picks one of five stars and then confirms. PopupRateManager
 * gets the stars with both sprites, the buttons, the loading overlay and the time limit for the
 * review.
 */
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The popup that asks for a rating.</summary>
internal static class RateScreen
{
    private const int StarCount = 5;

    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Rate");
        var panel = ui.Content.Panel(900, 1040).At(0, 130);
        var stage = panel.Group("Stage", 0, 0).At(0, 264);
        stage.Icon(Icons.Rays, 520).Tinted(Palette.Gold).Turning(14);
        stage.Icon(Icons.OpenChest, 270).Bobbing(8);
        panel.Title("Having fun?");

        // Five stars take 5 * 140 + 4 * 8 = 732 of the plate's 800 units.
        var stars = panel.Plate(Palette.Navy, 800, 190, radius: 60).At(0, -112).Row(140, 140, gap: 8);

        // Rate appears on top of the hint, and is wide enough to cover it.
        panel.Label("Tap a star", 52, width: 400).Tinted(Palette.Slate).At(0, -356);
        var rate = ui.Root.Add(new PopupRateManager
        {
            viewAnim = ui.View,
            textDes = panel.Label("", 50, width: 700).At(-40, 56).Aligned(Align.Right),
            listButtonStar = [.. Enumerable.Range(0, StarCount).Select(_ => Star(stars))],
            emptyStarSprite = Icons.EmptyStar,
            filledStarSprite = Icons.Star,
            buttonRate = panel.Button("Rate", Palette.Green, 520, 160).At(0, -360).Popping(),
            buttonClose = panel.CloseButton().Popping(),
            overlayLoading = Loading(ui.View).SceneObject,
            reviewTimeout = ServiceSettings.Read().Waits.Review,
        });
        // Follows the text, which is aligned right and ends at -40 + 350 = 310; the coin starts at
        // 356 - 36 = 320.
        panel.Icon(Icons.Coin, 72).At(356, 56);
        // Bound only here because the handler belongs to the component that was created with this
        // button.
        rate.buttonClose.Clicked.Bind(rate.ButtonClose_OnClick);
        return ui.View;
    }

    private static Button Star(Grid stars)
    {
        var button = stars.BareButton("Star", 0, 0);
        // The image sits on the face itself and starts empty, matching emptyStarSprite.
        button.Face!.SceneObject.Add(new Image { Sprite = Icons.EmptyStar });
        return button;
    }

    /// <summary>
    /// Built on the view and not on the content, so that it covers the panel and its buttons too.
    /// It starts hidden.
    /// </summary>
    private static Image Loading(ViewAnim view)
    {
        var overlay = view.Backdrop().Named("Loading").Hidden();
        overlay.Plate(Palette.Navy, 280, 280, radius: 60).Icon(Icons.Spinner, 180).Turning(300);
        return overlay;
    }
}
