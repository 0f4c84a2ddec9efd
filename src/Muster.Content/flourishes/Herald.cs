/*
 * Shows one hidden label with a verdict when the player stream reports a death or a completed
 * level, then hides it in any frame where the level is not ready and waiting for input.
 */
using LevelSystem;
using Zirudi.RxSystem;

namespace Muster.Content;

/// <summary>Calls out how a run or a fight has ended, in the seconds before the screen for it opens.</summary>
internal sealed class Herald : Component
{
    public Label call = null!;

    public static void Add(Rect screen)
    {
        var call = screen.Heading("", 140, width: 980).At(Anchor.Top, 0, -280).Tilted(3).Popping().Hidden();
        // Sits on the screen's object, not the label's, because the label is itself switched off
        // and on.
        screen.SceneObject.Add(new Herald { call = call });
    }

    protected override void Started()
    {
        GlobalStream.Player.onPlayerDead.SubscribeUntilDestroy(() => Call("Wiped out!", good: false), this);
        GlobalStream.Player.onPlayerCompleteLevel.SubscribeUntilDestroy(
            result => Call(result.win ? "You win!" : "Beaten!", result.win), this);
    }

    protected override void Frame()
    {
        // A missing controller fails this pattern too, so the label is also hidden when there is
        // no level.
        if (LevelController.Instance is not { IsLevelReady: true, gameState: GameState.WaitInput })
        {
            call.SceneObject.SetActive(false);
        }
    }

    private void Call(string text, bool good)
    {
        (call.Text, call.Color) = (text, good ? Paints.Gold : Paints.Theirs.Lighter(0.15f));
        call.SceneObject.SetActive(true);
    }
}
