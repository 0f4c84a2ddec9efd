using Zirudi.LocalizationSystem;

namespace Zirudi.ToastSystem;

/// <summary>A text, its colours and its time on the screen in seconds.</summary>
public abstract class ToastMessage
{
    public string? message;
    public float duration;
    public Color textColor;
    public Color backgroundColor;
}

/// <summary>
/// What the three kinds of toast share: one lasting instance made from a template, and their messages.
/// </summary>
public abstract class Toast<TSelf, TMessage> : Component
    where TSelf : Toast<TSelf, TMessage>
    where TMessage : ToastMessage, new()
{
    public float m_defaultDuration = 2;
    public Color m_defaultTextColor = Color.White;
    public Color m_defaultBGColor = Color.Black;
    public Label m_textMessage = null!;
    public Image m_background = null!;

    private static TSelf? m_instance;

    /// <summary>Made on first use. Null only if there is no template, and then nothing is shown.</summary>
    public static TSelf? Instance => m_instance ?? ToastSetting.FindTemplate<TSelf>()?.Instantiate();

    protected abstract string Kind { get; }

    /// <summary>A message with the template's duration and colours, and no text yet.</summary>
    public static TMessage CreateMessage(bool showBG = true) => Instance?.NewMessage(null, showBG) ?? new TMessage();

    public static void Show(TMessage message) => Instance?.Show_Core(message);

    protected override void Created()
    {
        if (!Singleton.Claim(ref m_instance, (TSelf)this))
        {
            Log.Info($"<color=red>Chỉ được có 1 Toast {Kind} Instance tồn tại ---> Xóa</color>");
        }
    }

    protected override void Destroyed() => Singleton.Release(ref m_instance, (TSelf)this);

    protected abstract void Show_Core(TMessage message);

    protected TMessage NewMessage(string? text, bool showBG = true) => new()
    {
        message = text,
        duration = m_defaultDuration,
        textColor = m_defaultTextColor,
        backgroundColor = showBG ? m_defaultBGColor : Color.Clear,
    };

    protected void Write(TMessage message)
    {
        m_textMessage.Text = message.message;
        m_textMessage.Color = message.textColor;
        m_background.Color = message.backgroundColor;
    }
}

/// <summary>A toast that has a place of its own on the screen, so that a text is all it needs.</summary>
public abstract class PlacedToast<TSelf, TMessage> : Toast<TSelf, TMessage>
    where TSelf : PlacedToast<TSelf, TMessage>
    where TMessage : ToastMessage, new()
{
    public static void Show(string? message)
    {
        var toast = Instance;
        toast?.Show_Core(toast.NewMessage(message));
    }

    public static void Show_L(string keyMessage, TextGroup textGroup = TextGroup.UI) =>
        Show(LocalizationManager.GetText(keyMessage, textGroup));
}
