/*
 * Builds the consent popup on the Consent layer and hands its view, three buttons and two page
 * addresses to a PopupGDRPManager on the popup's root. Build binds no click itself, so the manager
 * has to act on the buttons it is given.
 */
using UISystem;

namespace Muster.Content;

/// <summary>The consent popup, the first thing that a new player sees.</summary>
internal static class ConsentScreen
{
    private const string Text = "Muster may use data about how you play to show ads. "
        + "This build shows only placeholders and sends nothing off your computer.";

    /// <summary>
    /// The second figure follows the right half of the shield's outline and closes straight up the
    /// middle, so its 12% navy shades that side only.
    /// </summary>
    private static readonly Sprite Shield = new Drawing(
        100,
        100,
        new Figure("M50 6Q68 18 88 19V46Q88 79 50 95Q12 79 12 46V19Q32 18 50 6Z")
            .Filled(Palette.Blue.Lighter(0.3f), Palette.Blue).Stroked(Palette.Navy, 8),
        new Figure("M50 6Q68 18 88 19V46Q88 79 50 95Z").Filled(Palette.Navy with { A = 0.12f }),
        new Figure("M32 50L45 63L69 36").Stroked(Color.White, 10));

    public static PopupGDRPManager Build()
    {
        var ui = ViewKit.Popup(PopupGDRPManager.ViewName, ViewLayer.Consent);
        var panel = ui.Content.Panel(900, 1060).At(0, -230);
        panel.Title("Welcome!");
        panel.Icon(Shield, 230).At(Anchor.Top, 0, -240);
        panel.Paragraph(Text, 760, 270).At(Anchor.Top, 0, -520);
        var links = panel.Row(372, 104).At(Anchor.Bottom, 0, 330);
        // Page makes absolute file addresses from the program's own folder, so they don't depend
        // on the working directory. AbsoluteUri also escapes the path: a space becomes %20.
        return ui.Root.Add(new PopupGDRPManager
        {
            window = ui.View,
            buttonTermOfService = links.Button("Terms of service", height: 96),
            buttonPrivacyPolicy = links.Button("Privacy policy", height: 96),
            buttonAccept = panel.Button("Accept", Palette.Green, 560).At(Anchor.Bottom, 0, 150),
            termOfServiceUrl = Page("terms.html"),
            privacyPolicyUrl = Page("privacy.html"),
        });
    }

    /// <summary>The pages are installed beside the game.</summary>
    private static string Page(string file) =>
        new UriBuilder("file", "") { Path = Path.Combine(AppContext.BaseDirectory, "pages", file) }.Uri.AbsoluteUri;
}
