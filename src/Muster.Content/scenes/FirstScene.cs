using Zirudi.ToastSystem;

namespace Muster.Content;

/// <summary>The scene that the game starts in: the loading screen, the lasting managers, and the boot.</summary>
public static class FirstScene
{
    public const string Name = "Boot";

    public static void Register() => Scenes.Register(Name, Build);

    private static List<SceneObject> Build()
    {
        var settings = ServiceSettings.Read();
        var loading = LoadingScreen.Build();
        var ads = AdsObjects.Build(settings.Waits);
        var boot = new SceneObject("Boot Game").Add(new BootGame
        {
            sceneTransitioner = loading,
            progressor = loading.m_progressor!,
            appLovinAdsService = ads.Adapter,

            // Switched on any earlier, they would start the ad service before the boot does.
            listGameObjectEnableAfterAskATT = [.. ads.Roots],
            appsflyerCustomHost = settings.AttributionHost,
        });
        return
        [
            boot.SceneObject,
            loading.SceneObject,
            .. SoundObjects.Build(),
            .. ServiceObjects.Build(settings),
            .. ads.Roots,
            new SceneObject("Save Warning").Add<ToastWhenSaveFails>().SceneObject,
            new SceneObject("Save Set Aside").Add<ToastWhenSaveSetAside>().SceneObject,
        ];
    }
}
