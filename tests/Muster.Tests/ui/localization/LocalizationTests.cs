/*
 * Checks LocalizationManager and the RichTextLocalization label that follows it: lookups, language
 * changes, listeners, casing and fonts. The texts come from Translations.Register, and the order
 * of that call and Rig.Start matters. Registered first, the texts are there from the start;
 * registered later, they need a SetLanguage call to load. Failures are logged rather than thrown,
 * so the tests compare log entries as well as results.
 */
using Muster.Content;
using Zirudi.LocalizationSystem;

namespace Muster.Tests.Localization;

public sealed class LocalizationTests
{
    private const string NoCoins = "ban khong du coin";

    [Fact]
    public void The_game_starts_in_English_and_every_text_has_both_languages() => Fresh.Run(() =>
    {
        Translations.Register();
        var rig = Rig.Start();
        Assert.Equal("en", LocalizationManager.CurrentLanguageId);
        Assert.Equal("Not enough coins", LocalizationManager.GetText(NoCoins));

        // Spaces and letter case are ignored in a language id, and the group lookup below also
        // trims its name.
        LocalizationManager.SetLanguage(" VI ");

        Assert.Equal("Bạn không đủ xu", LocalizationManager.GetText(NoCoins));
        Assert.Equal(1, LocalizationManager.GetGroupTextIdByName(" name "));
        Assert.All(
            Table.listGroup.SelectMany(group => group.listRow),
            row => Assert.Equal(["en", "vi"], row.listColumn.Select(cell => cell.languageId).Order()));
        Assert.Empty(rig.Log.All);
    });

    [Fact]
    public void What_cannot_be_found_is_logged_and_changes_nothing() => Fresh.Run(() =>
    {
        // Started without translations on purpose: the next two calls produce the first two log
        // entries. Each later failing call adds one entry in the same order, while the valid
        // change to English adds none.
        var rig = Rig.Start();
        LocalizationManager.SetLanguage("en");
        Assert.Null(LocalizationManager.GetText(NoCoins));
        Translations.Register();
        LocalizationManager.SetLanguage("en");
        LocalizationManager.SetLanguage("  ");
        LocalizationManager.SetLanguage("fr");
        Assert.Null(LocalizationManager.GetText(NoCoins, TextGroup.Language));
        Assert.Null(LocalizationManager.GetText("Ban"));
        // With the provider gone, the change to Vietnamese fails and the texts loaded before stay
        // in use, so the English one is still found.
        LocalizationSetting.Instance!.localizationTextProvider = null;
        LocalizationManager.SetLanguage("vi");

        Assert.Equal("Not enough coins", LocalizationManager.GetText(NoCoins));
        Assert.Equal(
            [
                "Localization setting not found! Please create in Localization Window!",
                "Cannot found group with id: 0",
                "Cannot change language because languageId empty: ",
                "No has this language in setting: fr",
                "Cannot found group with id: 3",
                "<color=red>Cannot found text with key: Ban</color>",
                "Cannot load text data because text provider null!",
            ],
            rig.Log.All);
    });

    [Fact]
    public void A_repeated_group_stops_the_texts_there_but_the_fonts_still_load() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        Translations.Register();
        // The name equals UI once trimmed and compared without case, so loading stops at index 1.
        // Group 0 is kept, and id 1, otherwise the name group, comes back empty.
        LocalizationSetting.Instance!.listTextGroup.Insert(1, new LocalizationGroup(7, " ui"));

        LocalizationManager.SetLanguage("en");

        Assert.Single(rig.Log.Problems);
        Assert.Equal(["UI", ""], Enumerable.Range(0, 2).Select(LocalizationManager.GetGroupTextNameById));
        Assert.NotNull(LocalizationManager.GetFontAsset(0));
    });

    [Fact]
    public void Listeners_run_lasting_ones_first_may_leave_and_go_with_their_scene() => Fresh.Run(() =>
    {
        Translations.Register();
        var rig = Rig.Start();
        var heard = new List<string>();
        // Removes itself and then throws while the listeners are being called; those after it must
        // still be heard, and it must be missing the second time.
        void Once()
        {
            heard.Add("once");
            LocalizationManager.UnListenOnLanguageChangedPersistent(Once);
            throw new InvalidOperationException();
        }

        var ofScene = LocalizationManager.ListenOnLanguageChanged(id => heard.Add($"scene {id}"));
        LocalizationManager.ListenOnLanguageChanged(() => heard.Add("scene"));
        LocalizationManager.ListenOnLanguageChangedPersistent(id => heard.Add($"lasting {id}"));
        LocalizationManager.ListenOnLanguageChangedPersistent(Once);
        LocalizationManager.ListenOnLanguageChangedPersistent(() => heard.Add("lasting"));
        LocalizationManager.SetLanguage("vi");
        // Loading a scene drops the listeners tied to the old one, so only the lasting ones hear
        // the change to English.
        Scenes.Load(Scenes.Current);
        rig.Frames(2);
        LocalizationManager.SetLanguage("en");

        // Lasting listeners come before those of the scene, and in each group the ones without an
        // id run first, even when they were added later.
        Assert.Equal(["once", "lasting", "lasting vi", "scene", "scene vi", "lasting", "lasting en"], heard);
        Assert.False(LocalizationManager.UnListenOnLanguageChanged(ofScene));
    });

    /// <summary>
    /// The arguments are 3 and x. A {2} has no argument, so the stored text is shown as it is.
    /// Camel casing raises letters after a space but not after a tab, and leaves the first word
    /// alone; raising that one is up to the capital flag.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", false, false, "3 of x")]
    [InlineData("{2} left", false, false, "{2} left")]
    [InlineData("élan  vital\tnow", true, true, "Élan  Vital\tnow")]
    [InlineData(" first second", true, false, " first Second")]
    [InlineData("one two", false, true, "One two")]
    [InlineData("", false, true, "")]
    public void A_label_gets_its_text_filled_in_and_cased(string stored, bool camel, bool capital, string shown) =>
        Fresh.Run(() =>
        {
            Translations.Register();
            // Added before the start so that it is loaded along with the other texts.
            Table.listGroup[0].listRow.Add(new LocalizationTextRow("sample", [new("en", stored)]));
            Rig.Start();
            var localizer = Localizer(null);
            (localizer.m_camel, localizer.m_upperCaseFirstChar) = (camel, capital);

            localizer.SetKey("sample", TextGroup.UI, 3, "x");

            Assert.Equal(shown, localizer.text);
        });

    [Fact]
    public void A_label_follows_the_language_until_it_is_destroyed_and_keeps_its_font_when_none_is_found() =>
        Fresh.Run(() =>
        {
            Translations.Register();
            // Gives Vietnamese a font of its own, so that a language change shows in the font as
            // well as in the text.
            FontLocalizationSetting.Instance!.listFontLocalization.Insert(
                0, new FontLocalization("vi", [new(0, Font.SemiBold, [new(0, TextStyle.Plain)])]));
            var rig = Rig.Start();
            var localizer = Localizer(NoCoins);
            rig.Frames();
            Assert.Equal(("Not enough coins", Font.Bold), (localizer.text, localizer.textComponent.Font));

            LocalizationManager.SetLanguage("vi");
            // Each call names one thing that does not exist, first the material and then the font.
            // Each logs a problem with the index -1 and leaves the label's font as it was.
            localizer.SetFont("default", "glitter");
            localizer.SetFont("gothic", "default");
            // The change to English comes after the label is destroyed, so its last text must stay
            // Vietnamese.
            localizer.SceneObject.Destroy();
            rig.Frames();
            LocalizationManager.SetLanguage("en");

            Assert.Equal(("Bạn không đủ xu", Font.SemiBold), (localizer.text, localizer.textComponent.Font));
            Assert.Equal(
                [
                    "RichText Font Material empty -> not set material: -1",
                    "RichText Font Asset empty -> not set font: -1",
                ],
                rig.Log.Problems);
        });

    /// <summary>
    /// Needs Translations.Register to have run, since the setting and its provider are taken as
    /// present.
    /// </summary>
    private static LocalizationTextProviderSO Table =>
        (LocalizationTextProviderSO)LocalizationSetting.Instance!.localizationTextProvider!;

    /// <summary>
    /// With a null key the label stays without a text of its own until SetKey is called.
    /// </summary>
    private static RichTextLocalization Localizer(string? key)
    {
        var label = SceneObject.Create("label");
        label.Add<Label>();
        return label.Add(new RichTextLocalization { m_key = key });
    }
}
