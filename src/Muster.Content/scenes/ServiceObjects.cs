using Zirudi.AnalyticsSystem;
using Zirudi.FacebookSystem;
using Zirudi.FirebaseSystem;
using Zirudi.RemoteConfigSystem;

namespace Muster.Content;

/// <summary>The managers of the outside services other than the ads. Each keeps itself across scenes.</summary>
public static class ServiceObjects
{
    public static List<SceneObject> Build(ServiceSettings settings) =>
        [Cloud(), Analytics(), RemoteConfig(settings), Social(settings)];

    private static SceneObject Cloud() => new SceneObject("Firebase Manager").Add<FirebaseManager>().SceneObject;

    private static SceneObject Analytics()
    {
        var root = new SceneObject("Analytics Manager");
        root.Add(new AnalyticsManager { listAnalyticsService = [root.Add<FirebaseAnalyticsService>()] });
        root.Add<AnalyticsLogMoneyOnChanged>();
        return root;
    }

    private static SceneObject RemoteConfig(ServiceSettings settings)
    {
        var root = new SceneObject("Remote Config Manager");
        var service = root.Add(new FirebaseRemoteConfigService { expiredMinutes = settings.ConfigCacheMinutes });
        root.Add(new RemoteConfigManager { remoteConfigService = service });
        return root;
    }

    private static SceneObject Social(ServiceSettings settings) => new SceneObject("Social Manager")
        .Add(new FacebookManager { graphAddress = settings.ProfilePictureAddress })
        .SceneObject;
}
