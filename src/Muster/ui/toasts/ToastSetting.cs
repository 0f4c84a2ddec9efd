namespace Zirudi.ToastSystem;

/// <summary>
/// Names the templates of the three kinds of toast. One that is left out comes from the default folder.
/// </summary>
public sealed class ToastSetting : Asset
{
    public const string DefaultPath = "Zirudi/Toast Default";

    public ToastSingle? m_toastSingle;
    public ToastMultiple? m_toastMultiple;
    public ToastFlyUp? m_toastFlyUp;

    public static ToastSetting? Instance => field ??= Resources.LoadAll<ToastSetting>("Zirudi").FirstOrDefault();

    internal static T? FindTemplate<T>()
        where T : Component
    {
        var setting = Instance;
        var template = setting?.m_toastSingle as T
            ?? setting?.m_toastMultiple as T
            ?? setting?.m_toastFlyUp as T
            ?? Resources.LoadAll<T>(DefaultPath).FirstOrDefault();
        if (template is null)
        {
            Log.Error($"There is no {typeof(T).Name} template at \"{DefaultPath}\"");
        }

        return template;
    }
}
