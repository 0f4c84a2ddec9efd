/*
 * Registers two loading screens with Resources: the illustrated default, wrapped in a setting, and
 * a plain sample. Build and Sample each make a frame on the Loading layer with its own background,
 * then pass both to AddTransitioner. That adds the progress group and the hint, and the
 * SceneTransitioner that holds them.
 */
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
            () => new SceneTransitionerSetting { m_default = Build(startsOpen: false) });
    }

    /// <summary>
    /// The default transitioner. In the first scene it starts open, so that the window is never empty.
    /// </summary>
    public static SceneTransitioner Build(bool startsOpen = true)
    {
        // Parts are added from back to front, so the big x2 stands behind the crowd and the logo
        // in front of the landscape.
        var frame = ViewKit.Screen("Scene Transitioner", ViewLayer.Loading, startsOpen);
        var background = frame.Content.Image(TitleLandscape.Sprite);
        frame.Content.Heading("x2", 190, 400).At(0, 75).Style = Lettering.Outlined(Palette.Green.Shaded(0.6f));
        TitleCrowd.AddTo(frame.Content);
        frame.Content.Image(Logo.Sprite).At(Anchor.Top, 0, -370);
        frame.Content.Heading("RUN • MERGE • FIGHT", 56).At(Anchor.Top, 0, -555);
        return AddTransitioner(frame, background);
    }

    /// <summary>What stands in when no setting names a loading screen.</summary>
    private static SceneTransitioner Sample()
    {
        var frame = ViewKit.Screen("Scene Transitioner Sample", ViewLayer.Loading);
        // A gradient on a 1 by 1 drawing, stretched over the screen, so it needs no size of its
        // own.
        var sky = Figure.Box(0, 0, 1, 1).Filled(Palette.Blue.Lighter(0.4f), Palette.Blue.Shaded(0.25f));
        var background = frame.Content.Image(new Drawing(1, 1, sky)).Stretched();
        frame.Content.Image(Logo.Sprite).At(0, 160);
        return AddTransitioner(frame, background);
    }

    private static SceneTransitioner AddTransitioner(ViewFrame frame, Image background)
    {
        // The background takes the pointer, which keeps touches from reaching the scene under it.
        background.IsTarget = true;
        frame.View.m_closeDuration = 0.35f;
        var progress = frame.Content.Group("Progress");
        progress.Heading("Loading…", 48).At(Anchor.Bottom, 0, 232);
        // The bar is added later at the same spot, so this plate lies behind it as a rim.
        progress.Plate(Color.White, 736, 80, radius: 40).At(Anchor.Bottom, 0, 150);
        // The Progress group holds the caption, plate and bar, so they vanish together during the
        // wait for activation. The hint is a child of the content instead and stays.
        return frame.Root.Add(new SceneTransitioner
        {
            m_isDefault = true,
            m_viewAnimOfThis = frame.View,
            m_progressor = progress.Bar(speed: 1.2f).At(Anchor.Bottom, 0, 150),
            m_mainBackground = background,
            m_textHint = frame.Content.Heading("", 40).At(Anchor.Bottom, 0, 66),
            m_listDeactiveWhenWaitSceneActivation = [progress.SceneObject],
        });
    }
}
