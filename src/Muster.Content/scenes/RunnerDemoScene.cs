/*
 * Puts a column of buttons on a screen and binds each to one call on the demo component, which
 * lives on the screen's own object. A separate key object serves as the owner that one button
 * destroys.
 */
using Zirudi.RxSystem.Examples;
using Zirudi.Utilities;

namespace Muster.Content;

/// <summary>A developers' scene that works the runner demo by buttons. The results appear in the log.</summary>
public static class RunnerDemoScene
{
    public const string Name = "Runner Demo";

    public static void Register() => Scenes.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // A root of its own, so that destroying it leaves the screen, the buttons and the demo in
        // place.
        var key = new SceneObject("Key Object");
        var screen = ScreenKit.Overlay(Name);
        var demo = screen.SceneObject.Add(new TestZodaruDo { keyObject = key });
        screen.Backdrop();
        screen.Heading("", 48, 300).At(Anchor.TopRight, -170, -70).SceneObject.Add<FPSCounter>();
        var panel = screen.Panel(820, 1120);
        panel.Title(Name);
        var buttons = panel.Column(640, 150).At(0, -20);
        buttons.Button("Emit").Clicked.Bind(() => demo.subject.Emit("hello"));
        buttons.Button("Destroy the owner").Clicked.Bind(key.Destroy);
        buttons.Button("Log after a delay").Clicked.Bind(demo.LogDelay);
        // The result is discarded, so the click returns without waiting for it to finish.
        buttons.Button("Await a token").Clicked.Bind(() => _ = demo.Haha());
        buttons.Button("Cross the locks").Clicked.Bind(demo.TestDeadLock);
        return [key, screen.SceneObject];
    }
}
