using CheatSystem;

namespace Muster.Tests.Cheats;

internal static class TesterChecks
{
    /// <summary>Taps a button, sees its toast, and waits for that to go so that it cannot pass for the next.</summary>
    public static void AssertToast(this Tester tester, Button button, string text)
    {
        tester.Tap(button);
        tester.Rig.Until(() => Tester.Reads(text), 1, text);
        tester.Rig.Until(() => !Tester.Reads(text), 10);
    }

    public static void Tap<TCheat>(this Tester tester) where TCheat : ButtonCheatBase =>
        tester.Tap(Tester.Find<TCheat>().button);

    /// <summary>Taps the button of that name once it has appeared.</summary>
    public static void TapNamed(this Tester tester, string name)
    {
        Button? Shown() => World.FindAll<Button>().Find(button => button.SceneObject.Name == name);
        tester.Rig.Until(() => Shown() != null, 10, name);
        tester.Tap(Shown()!);
    }

    /// <summary>Starts a game with the toolbar showing.</summary>
    public static Tester WithToolbar(Action? prepare = null)
    {
        var tester = new Tester(Game.Start(prepare: prepare));
        tester.Choose(menu => menu.buttonEnableCheatUiInGame);
        return tester;
    }
}
