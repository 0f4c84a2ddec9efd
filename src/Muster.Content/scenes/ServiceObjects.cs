/*
 * Builds one root scene object for each of four services and copies waits, cache minutes and the
 * picture address from a single ServiceSettings into their components. Build calls one private
 * method per root and returns the roots in a fixed order for the caller to place. Firebase,
 * analytics and Facebook share the same StartUp wait, so changing it changes all three.
 */
using Zirudi.AnalyticsSystem;
using Zirudi.FacebookSystem;
using Zirudi.FirebaseSystem;
using Zirudi.RemoteConfigSystem;

namespace Muster.Content;

/// <summary>The managers of the outside services other than the ads. Each keeps itself across scenes.</summary>
public static class ServiceObjects
{
    public static List<SceneObject> Build(ServiceSettings settings) =>
        [Cloud(settings.Waits), Analytics(settings.Waits), RemoteConfig(settings), Social(settings)];

    private static SceneObject Cloud(ServiceWaits waits) => new SceneObject("Firebase Manager")
        .Add(new FirebaseManager { startTimeout = waits.StartUp })
        .SceneObject;

    private static SceneObject Analytics(ServiceWaits waits)
    {
        var root = new SceneObject("Analytics Manager");
        // The initialiser runs before the outer Add, so FirebaseAnalyticsService is already on the
        // root when the manager that lists it joins.
        root.Add(new AnalyticsManager
        {
            listAnalyticsService = [root.Add<FirebaseAnalyticsService>()],
            startTimeout = waits.StartUp,
        });
        root.Add<AnalyticsLogMoneyOnChanged>();
        return root;
    }

    private static SceneObject RemoteConfig(ServiceSettings settings)
    {
        var root = new SceneObject("Remote Config Manager");
        var service = root.Add(new FirebaseRemoteConfigService
        {
            expiredMinutes = settings.ConfigCacheMinutes,
            fetchTimeout = settings.Waits.ConfigFetch,
        });
        // The manager must get this very component, since the cache time and fetch timeout are set
        // on it.
        root.Add(new RemoteConfigManager { remoteConfigService = service });
        return root;
    }

    private static SceneObject Social(ServiceSettings settings) => new SceneObject("Social Manager")
        .Add(new FacebookManager
        {
            graphAddress = settings.ProfilePictureAddress,
            startTimeout = settings.Waits.StartUp,
            pictureTimeout = settings.Waits.ProfilePicture,
        })
        .SceneObject;
}
