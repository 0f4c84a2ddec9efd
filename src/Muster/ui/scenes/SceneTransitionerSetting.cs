namespace Zirudi.SceneTransitionerSystem;

/// <summary>Names the template of the default loading screen.</summary>
public sealed class SceneTransitionerSetting : Asset
{
    public SceneTransitioner? m_default;

    public static SceneTransitionerSetting? Instance =>
        field ??= Resources.LoadAll<SceneTransitionerSetting>("Zirudi").FirstOrDefault();
}
