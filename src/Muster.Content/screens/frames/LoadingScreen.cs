using Zirudi.SceneTransitionerSystem;

namespace Muster.Content;

/// <summary>The loading screen, which is also the game's title picture.</summary>
public static class LoadingScreen
{
    public static void Register()
    {
        Resources.Register(SceneTransitioner.SamplePath, Sample);
        Resources.Register(
            "Zirudi/SceneTransitionerSystem/Scene Transitioner Setting",
            () => new SceneTransitionerSetting { m_default = Build() });
    }

    /// <summary>The default transitioner. It starts open, so that the window is never empty.</summary>
    public static SceneTransitioner Build()
    {
        var frame = ViewKit.Screen("Scene Transitioner", ViewLayer.Loading, startsOpen: true);
        frame.View.m_closeDuration = 0.4f;
        var background = frame.Content.Blocker().Tinted(Palette.Blue);
        frame.Content.Heading("MUSTER", 200, 1000).At(0, 500);
        return AddTransitioner(frame, background, isDefault: true);
    }

    /// <summary>What a game without a loading screen of its own falls back on.</summary>
    private static SceneTransitioner Sample()
    {
        var frame = ViewKit.Screen("Scene Transitioner Sample", ViewLayer.Loading);
        return AddTransitioner(frame, frame.Content.Blocker().Tinted(Palette.Blue), isDefault: true);
    }

    private static SceneTransitioner AddTransitioner(ViewFrame frame, Image background, bool isDefault)
    {
        var bar = frame.Content.Bar(speed: 1.2f).At(Anchor.Bottom, 0, 250);
        var caption = frame.Content.Heading("Loading…", 54).At(Anchor.Bottom, 0, 335);
        return frame.Root.Add(new SceneTransitioner
        {
            m_isDefault = isDefault,
            m_viewAnimOfThis = frame.View,
            m_progressor = bar,
            m_mainBackground = background,
            m_textHint = frame.Content.Heading("", 40).At(Anchor.Bottom, 0, 170),
            m_listDeactiveWhenWaitSceneActivation = [bar.SceneObject, caption.SceneObject],
        });
    }
}
