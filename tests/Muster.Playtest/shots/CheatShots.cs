/*
 * Drives the cheat screens as a tester would, by tapping and typing, and takes pictures of them
 * and of two demo scenes. Access goes through the password gate, and Tools then works in the menu
 * and carries its settings into a run and onto the board. Both wrap a Game in a Tester, which
 * shares that game's clock. Demos boots the loop itself, since it needs no level.
 */
using CheatSystem;
using Muster.Content;
using Muster.Offline;

namespace Muster.Playtest;

/// <summary>The developers' screens and demo scenes.</summary>
public static class CheatShots
{
    [Shot]
    public static void Access(Studio studio)
    {
        var tester = new Tester(Game.Start());
        tester.TapCorner(5);
        // The wrong password comes first, so that the refusal is pictured before the gate opens.
        // The four seconds after each attempt let its message pass before the next picture.
        tester.Type(tester.Gate.ipfPassword, "guess");
        tester.Tap(tester.Gate.buttonEnable);
        Save(tester, studio, "cheat-password");
        tester.Rig.Seconds(4);
        // Read from the settings, so the script still passes when the password is changed there.
        tester.Type(tester.Gate.ipfPassword, CheatSettings.Read().Password);
        tester.Tap(tester.Gate.buttonEnable);
        Save(tester, studio, "cheat-unlocked");
        tester.Rig.Seconds(4);
        tester.Tap(Tester.Find<ButtonShowDebug>().Get<Button>()!);
        Save(tester, studio, "cheat-access-code");
    }

    [Shot]
    public static void Tools(Studio studio)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            Staging.Board(".. M1 M4 .. .. / .. R0 R2");
        });
        var tester = new Tester(game);
        tester.OpenMenu();
        tester.Rig.Seconds(4);
        studio.Save("cheat-menu");
        studio.Save("cheat-menu-small", 360, 640);

        // Used again after the menu has been closed and reopened, so it relies on the menu keeping
        // the same object.
        var sky = Tester.Find<ButtonCheat_EditSkyboxColor>();
        tester.Tap(sky.buttonPickColorSky.button);
        Save(tester, studio, "cheat-colour-picker");
        tester.Close(tester.Picker);
        tester.Tap(tester.Menu.buttonEnableCheatUiInGame);
        tester.Tap(tester.Menu.buttonShowCameraModifier);
        tester.Close(tester.Menu);
        tester.Type(Tester.Find<CameraModifier>().xRot, "32");
        Save(tester, studio, "cheat-camera");

        tester.OpenMenu();
        var board = Tester.Find<ButtonCheat_EditBattleBoardColor>();
        tester.Pick(sky.buttonPickColorSky, "#FF9A6B");
        tester.Pick(board.buttonPickColorGround, "#8FD98A");
        tester.Tap(sky.buttonSet);
        tester.Tap(board.buttonSet);
        tester.Tap(tester.Menu.buttonAddCoin);
        // Switched on before the run, so that the enemy adders can be found once the board is
        // reached.
        tester.Tap(tester.Menu.buttonEnableEditBattleBoard);
        tester.Close(tester.Menu);
        game.StartRun();
        game.FinishRun();
        foreach (var adder in World.FindAll<ButtonCheat_AddEnemyCharacter>())
        {
            tester.Type(adder.ipfLevel, "7");
            tester.Tap(adder.button);
        }

        tester.Rig.Seconds(1);
        studio.Save("cheat-toolbar");
    }

    [Shot]
    public static void Demos(Studio studio)
    {
        var rig = new Rig();
        // Services and content are put in place before Boot starts the first scene. The second
        // scene is then loaded into the same loop, under the same rig.
        OutsideServices.Current = OfflineServices.Create();
        GameContent.Register();
        GameLoop.Boot(EffectsDemoScene.Name);
        rig.Hit(Key.X);
        rig.Hit(Key.Space);
        rig.Seconds(0.2);
        studio.Save("demo-effects");
        Scenes.Load(ModuleDemoScenes.RemoteConfig);
        rig.Seconds(0.2);
        studio.Save("demo-remote-config");
    }

    /// <summary>
    /// Unlike Studio.Save, this moves the game on by 0.6 seconds first, so that what the last tap
    /// opened has time to settle.
    /// </summary>
    private static void Save(Tester tester, Studio studio, string name)
    {
        tester.Rig.Seconds(0.6);
        studio.Save(name);
    }
}
