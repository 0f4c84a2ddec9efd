namespace Zirudi.AdsSystem;

/// <summary>A screen of the ads module: made from its template on first use, then switched on and off.</summary>
public abstract class AdsScreen : Component
{
    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    /// <summary>The held screen, made under its owner if need be. A missing template logs and gives null.</summary>
    internal static T? Ensure<T>(ref T? held, string path, Component owner, string missingError) where T : AdsScreen
    {
        if (held is { IsDestroyed: false })
        {
            return held;
        }

        if (Resources.Load<T>(path) is not { } template)
        {
            Log.Error(missingError);
            return null;
        }

        return held = template.Instantiate(owner.SceneObject);
    }
}
