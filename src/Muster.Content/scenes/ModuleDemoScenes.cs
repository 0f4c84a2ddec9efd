using DataTableSystem.Sample;
using Zirudi.AnalyticsSystem.Examples;
using Zirudi.RemoteConfigSystem.Examples;

namespace Muster.Content;

/// <summary>Developers' scenes that each run one module's demo. The results appear in the log.</summary>
public static class ModuleDemoScenes
{
    public const string Analytics = "Analytics Demo";
    public const string RemoteConfig = "Remote Config Demo";
    public const string Tables = "Tables Demo";

    public static void Register()
    {
        Scenes.Register(Analytics, () => WithServices(Card<TestAnalyticsSystem>(
            Analytics, "Press either mouse button to send an event to analytics.")));
        Scenes.Register(RemoteConfig, () => WithServices(Card<TestRemoteConfigSystem>(
            RemoteConfig, "One value is read before the fetch and once more after it.")));
        Scenes.Register(Tables, () => [Card<DataTableSystemTest>(
            Tables, "A row of the sample table is read, and another is patched in.")]);
    }

    private static List<SceneObject> WithServices(SceneObject demo) =>
        [.. ServiceObjects.Build(ServiceSettings.Read()), demo];

    private static SceneObject Card<TDemo>(string title, string explanation) where TDemo : Component, new()
    {
        var screen = ScreenKit.Overlay(title);
        screen.Backdrop();
        var panel = screen.Panel(860, 460);
        panel.Title(title, width: 760);
        panel.Paragraph(explanation, 740, 170).At(0, 10);
        panel.Label("The results are in the log.", 38).Tinted(Palette.Slate).At(0, -130);
        return screen.SceneObject.With(new TDemo());
    }
}
