/*
 * Registers one small scene for each module. Each shows a card with a title and an explanation,
 * and the demo component sits on the card's own screen object. What stands beside the card depends
 * on the module: the service objects for analytics and remote config, the sound objects for music
 * and audio, and nothing for the tables.
 */
using DataTableSystem.Sample;
using Zirudi.AnalyticsSystem.Examples;
using Zirudi.AudioSystem;
using Zirudi.AudioSystem.Examples;
using Zirudi.RemoteConfigSystem.Examples;
using Zirudi.SoundSystem;
using Zirudi.SoundSystem.Examples;

namespace Muster.Content;

/// <summary>Developers' scenes that each run one module's demo.</summary>
public static class ModuleDemoScenes
{
    public const string Analytics = "Analytics Demo";
    public const string RemoteConfig = "Remote Config Demo";
    public const string Tables = "Tables Demo";
    public const string Music = "Music Demo";
    public const string AudioAssets = "Audio Demo";

    /// <summary>
    /// Only the builders are registered here. The settings are read and the components made when a
    /// builder runs, so each run gets fresh ones.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(Analytics, () => WithServices(Card<TestAnalyticsSystem>(
            Analytics, "Press either mouse button to send an event to analytics.")));
        Scenes.Register(RemoteConfig, () => WithServices(Card<TestRemoteConfigSystem>(
            RemoteConfig, "One value is read before the fetch and once more after it.")));
        Scenes.Register(Tables, () => [Card<DataTableSystemTest>(
            Tables, "A row of the sample table is read, and another is patched in.")]);
        Scenes.Register(Music, () => WithSound(
            Music,
            "Keys 1 to 5 fade the music: play, stop, pause, resume, stop all.",
            new TestSoundSystem { bgMusic = Sounds.MenuMusic }));
        // Each call of Click makes an asset of its own, so the important and the normal click are
        // separate objects.
        Scenes.Register(AudioAssets, () => WithSound(
            AudioAssets,
            "The key 0 plays a click on a pooled source.",
            new TestAudioSystem { importantClick = Click(), normalClick = Click() }));
    }

    private static AudioAsset Click() => new() { audioClip = ScreenClips.Click(), audioGroupId = (long)SoundType.UI };

    private static List<SceneObject> WithSound(string title, string explanation, Component demo) =>
        [.. SoundObjects.Build(), Card(title, explanation, "Turn the speakers on.", demo)];

    private static List<SceneObject> WithServices(SceneObject demo) =>
        [.. ServiceObjects.Build(ServiceSettings.Read()), demo];

    /// <summary>
    /// For demos that need no values set. A demo with fields to fill is created by the caller and
    /// goes through WithSound instead.
    /// </summary>
    private static SceneObject Card<TDemo>(string title, string explanation) where TDemo : Component, new() =>
        Card(title, explanation, "The results are in the log.", new TDemo());

    /// <summary>
    /// The other overload and WithSound both end here. The demo is added last, when the screen is
    /// already complete.
    /// </summary>
    private static SceneObject Card(string title, string explanation, string footnote, Component demo)
    {
        var screen = ScreenKit.Overlay(title);
        screen.Backdrop();
        var panel = screen.Panel(860, 460);
        panel.Title(title, width: 760);
        panel.Paragraph(explanation, 740, 170).At(0, 10);
        panel.Label(footnote, 38).Tinted(Palette.Slate).At(0, -130);
        return screen.SceneObject.With(demo);
    }
}
