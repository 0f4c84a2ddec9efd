/*
 * Counts how many frames draw a canvas that closes itself instantly on its first frame: none for a
 * view, one for a window. The theory repeats this for each Moment at which such an object can come
 * into being. A scene object, a probe's callback or a frame handler creates it, and a FrameEnded
 * handler does the counting through the shared variable shown.
 */
using Muster.Content;
using Muster.Tests.Engine;
using Muster.Tests.Views;
using Zirudi.RxSystem;
using Zirudi.ViewAnimSystem;
using Zirudi.WindowSystem;
using ViewFirst = Zirudi.ViewAnimSystem.Core.FirstAction;
using WindowFirst = Zirudi.WindowSystem.FirstAction;

namespace Muster.Tests.Openable;

public sealed class FirstActionTests
{
    public enum Moment
    {
        AtBoot,
        BetweenFrames,
        InsideAFrame,
        InASceneLoad,
        InADestroyedCallback,
        InAFrameEndingHandler,
    }

    [Theory]
    [InlineData(Moment.AtBoot, false, 0)]
    [InlineData(Moment.BetweenFrames, false, 0)]
    [InlineData(Moment.InsideAFrame, false, 0)]
    [InlineData(Moment.InASceneLoad, false, 0)]
    [InlineData(Moment.InADestroyedCallback, false, 0)]
    [InlineData(Moment.InAFrameEndingHandler, false, 0)]
    [InlineData(Moment.AtBoot, true, 1)]
    [InlineData(Moment.BetweenFrames, true, 1)]
    [InlineData(Moment.InsideAFrame, true, 1)]
    [InlineData(Moment.InASceneLoad, true, 1)]
    [InlineData(Moment.InADestroyedCallback, true, 1)]
    [InlineData(Moment.InAFrameEndingHandler, true, 1)]
    public void A_first_instant_close_is_never_drawn_for_a_view_and_drawn_once_for_a_window(
        Moment moment, bool isWindow, int framesDrawn) => Fresh.Run(() =>
    {
        var rig = new Rig();
        ScreenFramework.Register();
        ZodaruDo.CreateAtStartUp();
        var template = isWindow ? ClosingWindow() : ClosingView();
        // In these two cases the template itself is the scene's object, so it is the one to watch.
        // Otherwise this stays null until a copy is made.
        var shown = moment is Moment.AtBoot or Moment.InASceneLoad ? template.Get<Canvas>() : null;
        var maker = Probe.Carrier("Maker", callback =>
        {
            // The check for null limits the probe to one copy, although its Frame callback comes
            // again. The probe only takes part in the two cases whose scene includes it.
            if (callback == (moment == Moment.InADestroyedCallback ? "Destroyed" : "Frame") && shown is null)
            {
                shown = template.Instantiate().Get<Canvas>();
            }
        });
        Scenes.Register("First", () => moment switch
        {
            Moment.AtBoot => [template.SceneObject],
            Moment.InsideAFrame or Moment.InADestroyedCallback => [maker],
            _ => [],
        });
        Scenes.Register("Next", () => [template.SceneObject]);

        // Counted where the host draws: after each frame, from the first.
        var drawn = 0;
        List<Canvas> canvases = [];
        // Attached before the boot so that the very first frame is counted as well.
        rig.FrameEnded += () =>
        {
            Canvases.ListOnScreen(canvases);
            drawn += shown is not null && canvases.Contains(shown) ? 1 : 0;
        };
        GameLoop.Boot("First");
        rig.Frames();
        if (moment == Moment.BetweenFrames)
        {
            shown = template.Instantiate().Get<Canvas>();
        }
        else if (moment == Moment.InASceneLoad)
        {
            Scenes.Load("Next");
        }
        else if (moment == Moment.InADestroyedCallback)
        {
            maker.Destroy();
        }
        else if (moment == Moment.InAFrameEndingHandler)
        {
            // The handler stays registered for the frames that follow; the null-coalescing
            // assignment keeps it from making more than one copy.
            GameLoop.FrameEnding.Add(() => shown ??= template.Instantiate().Get<Canvas>());
        }

        // Runs on well past the first frame, so a canvas that failed to close would be counted too
        // often.
        rig.Frames(6);

        Assert.Equal(framesDrawn, drawn);
    });

    private static Component ClosingView() => ViewStage.Blank().Add(new ViewAnimInstant
    {
        m_firstAction = { m_when = ViewFirst.WhenType.OnFirstFrame, m_actionType = ViewFirst.ActionType.CloseInstant },
    });

    /// <summary>
    /// The window's counterpart of ClosingView, set to the same moment and an equally immediate
    /// close, so the two differ only in the framework that handles them.
    /// </summary>
    private static Component ClosingWindow() => ViewStage.Blank().Add(new Window
    {
        firstAction = { when = WindowFirst.WhenType.OnFirstFrame, actionType = WindowFirst.ActionType.CloseImmediate },
    });
}
