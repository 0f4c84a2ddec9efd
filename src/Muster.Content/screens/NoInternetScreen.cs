/*
 * Builds the window shown while the network is away and hands it, with the spinner, to a
 * PopupNoInternetManager on the same root. No button is added, so closing is left to the manager.
 */
using UISystem;

namespace Muster.Content;

/// <summary>The popup that waits for the network.</summary>
internal static class NoInternetScreen
{
    /// <summary>
    /// The slash is drawn twice, cream 18 wide and then red 9, which leaves 4.5 of cream on either
    /// side to part it from the signal.
    /// </summary>
    private static readonly Sprite NoSignal = new Drawing(
        100,
        100,
        new Figure("M10 38Q50 2 90 38M24 54Q50 31 76 54M38 69Q50 59 62 69").Stroked(Palette.Slate, 10),
        Figure.Circle(50, 84, 7).Filled(Palette.Slate),
        new Figure("M20 14L82 86").Stroked(Palette.Cream, 18),
        new Figure("M20 14L82 86").Stroked(Palette.Red, 9));

    public static PopupNoInternetManager Build()
    {
        var ui = ViewKit.Window(PopupNoInternetManager.WindowName);
        var panel = ui.Content.Panel(860, 800);
        panel.Title("No internet", Palette.Red);
        panel.Icon(NoSignal, 240).At(Anchor.Top, 0, -245);
        panel.Paragraph("Check your connection.\nThe game goes on when it is back.", 780, 150, 42)
            .At(Anchor.Top, 0, -470);
        return ui.Root.Add(new PopupNoInternetManager
        {
            window = ui.Window,
            loadingIcon = panel.Icon(Icons.Spinner, 120).Tinted(Palette.Blue).At(Anchor.Bottom, 0, 145).Rect,
        });
    }
}
