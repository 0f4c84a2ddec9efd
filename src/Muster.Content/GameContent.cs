/*
 * Registers the game's content one part after another, through the parts' own static methods.
 * MusterGame.Boot calls Register before ContentCheck.Run and GameLoop.Boot, so these calls are
 * done by the time the check runs and the first scene is made.
 */
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;

namespace Muster.Content;

/// <summary>The index of all content. Nothing is built until the game asks for it.</summary>
public static class GameContent
{
    public static void Register()
    {
        ZodaruDo.CreateAtStartUp();
        ScreenFramework.Register();
        RunnerDemoScene.Register();
        SaveGame.PrepareAtLoad();
        // Hands over the method itself for the loading step; it is not called on this line.
        GameLoop.Loading.Add(GameConfigLibrary.AutoInitGameConfigManager);
        Tables.Register();
        Translations.Register();
        ServiceSettings.Register();
        FirstScene.Register();
        AdsContent.Register();
        Sounds.Register();
        Icons.Register();
        UnitArt.Register();
        Skies.Register();
        RoadMaps.Register();
        UnitTemplates.Register();
        BoardTemplates.Register();
        EnemyLayout.Register();
        CheatScreens.Register();
        CheatSettings.Register();
        GameScene.Register();
        EffectsDemoScene.Register();
        ModuleDemoScenes.Register();
    }
}
