/*
 * Walks the hidden routes to the cheats and the ad debugger as a player would, through Tester's
 * taps and typing. Quick taps in the corner open a gate popup; from there a password unlocks the
 * cheats, or a second view takes the debugger's code. The tests also search the log and the fields
 * to make sure that neither secret stays visible.
 */
using CheatSystem;
using Muster.Offline;
using Zirudi.RxSystem;
using Zirudi.WindowSystem;

namespace Muster.Tests.Cheats;

/// <summary>The ways in: the hidden button, the password and the debugger's access code.</summary>
public sealed class AccessTests
{
    [Fact]
    public void Five_quick_taps_ask_for_the_password_and_a_pause_starts_the_count_again() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        // Eight taps are made in two groups of four. Had the pause not reset the count, the fifth
        // would already have opened the popup; now the single tap below is the fifth of its group.
        tester.TapCorner(4, secondsApart: 0.2);
        tester.Rig.Seconds(0.1);
        tester.TapCorner(4, secondsApart: 0.2);
        Assert.False(WindowManager.IsHasWindowInstance("popup enable cheat"));

        tester.TapCorner(1);

        Assert.True(tester.Gate.window.IsOpeningOrOpened);
        // The corner taps must not start play in the game underneath.
        Assert.True(tester.Game.Hud.isWaitingPlay);
    });

    [Fact]
    public void Only_the_exact_password_unlocks_and_it_is_never_shown_logged_or_left_behind() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        List<bool> announced = [];
        CheatDI.onCheatStateChanged.Subscribe(announced.Add);
        tester.TapCorner(5);
        var gate = tester.Gate;
        // Near misses: nothing, another case, a trailing space and one letter short. So the text
        // is neither trimmed nor case-folded.
        foreach (var wrong in new[] { "", "Mabuni", "mabuni ", "mabun" })
        {
            tester.Type(gate.ipfPassword, wrong);
            tester.AssertToast(gate.buttonEnable, "Password error!");
            Assert.Equal(wrong, gate.ipfPassword.Text);
        }

        Assert.False(CheatDI.cheatEnabled || gate.buttonOpenPopupCheat.IsRunning);
        Assert.Empty(World.FindAll<ButtonCheatBase>());
        Assert.Null(World.Find<ButtonShowAppLovinMediation>());
        tester.Close(gate);
        // Closing the popup clears a rejected entry, which until then stays in the field for
        // correcting.
        Assert.Equal("", gate.ipfPassword.Text);

        tester.TapCorner(5);
        tester.Type(gate.ipfPassword, "mabuni");
        // Six typed letters show as six dots, followed by the cursor.
        Assert.Equal("••••••|", gate.ipfPassword.Display!.Text);
        tester.AssertToast(gate.buttonEnable, "Enable cheat success!");
        Assert.Equal("", gate.ipfPassword.Text);
        Assert.Equal([true], announced);
        Assert.True(gate.buttonOpenPopupCheat.CanBeTapped);

        tester.Close(gate);
        tester.OpenMenu();
        // Searching for the shared beginning also catches the wrong attempts.
        Assert.DoesNotContain(tester.Rig.Log.All, line => line.Contains("mabun"));
        Assert.Empty(tester.Rig.Log.Problems);
    });

    [Fact]
    public void The_access_code_opens_the_debugger_and_anything_else_only_closes_the_view() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        // The middle code differs from the right one only by a doubled space, so spaces are
        // compared exactly.
        foreach (var (code, opens) in new[] { ("", false), ("xoi gac  dau phong", false), ("xoi gac dau phong", true) })
        {
            tester.TapCorner(5);
            tester.Tap(Tester.Find<ButtonShowDebug>().Get<Button>()!);
            var view = Tester.Find<AskPassUI>();
            tester.Type(view.inputField, code);
            Assert.DoesNotContain("xoi", view.inputField.Display!.Text);
            tester.Tap(view.buttonConfirm);
            Assert.Equal("", view.inputField.Text);

            tester.Rig.Until(() => view.viewAnim.IsClosed, 1);
            Assert.Equal(opens, World.Find<MediationDebugger>() != null);
        }

        // The debugger has its own way in and must not switch the cheats on.
        Assert.False(CheatDI.cheatEnabled);
        Assert.DoesNotContain(tester.Rig.Log.All, line => line.Contains("xoi"));
    });
}
