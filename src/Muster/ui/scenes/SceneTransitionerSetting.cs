namespace Zirudi.SceneTransitionerSystem;

/// <summary>Names the template of the default loading screen.</summary>
public sealed class SceneTransitionerSetting : Asset
{
    public SceneTransitioner? m_default;

    private static SceneTransitionerSetting? m_instance;

    public static SceneTransitionerSetting? Instance =>
        m_instance ??= Resources.LoadAll<SceneTransitionerSetting>("Zirudi").FirstOrDefault();
}
