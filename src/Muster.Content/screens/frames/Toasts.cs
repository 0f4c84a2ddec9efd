using Zirudi.ToastSystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The templates of the three kinds of toast. None of them takes the pointer.</summary>
public static class Toasts
{
    // The share of a message's time on the screen that it spends fading.
    private const float FadingShare = 0.2f;

    private static readonly Color Ink = Palette.Navy with { A = 0.94f };

    public static void Register()
    {
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Multiple", Multiple);
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Single", Single);
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Fly Up", FlyUp);
    }

    private static ToastMultiple Multiple()
    {
        var (toast, canvas) = Holder<ToastMultiple>("Toast Multiple");
        var model = Pill(toast, canvas, 900, 120);
        model.Pivot = Anchor.Top;
        toast.m_canvas = canvas.Hidden();
        toast.m_container = canvas.Group("Container");
        toast.m_messageModel = model.At(Anchor.Bottom, 0, 620).GrowingView().Hidden();
        return toast;
    }

    private static ToastSingle Single()
    {
        var (toast, canvas) = Holder<ToastSingle>("Toast Single");
        toast.m_defaultDuration = 2.5f;
        toast.m_viewAnimMessage = Lingering(Pill(toast, canvas, 900, 120).At(Anchor.Top, 0, -330));
        return toast;
    }

    private static ToastFlyUp FlyUp()
    {
        var (toast, canvas) = Holder<ToastFlyUp>("Toast Fly Up");
        toast.m_flyDistance = 140;
        toast.m_messageModel = Lingering(Pill(toast, canvas, 420, 96));
        toast.m_canvas = canvas.Hidden().Rect;
        toast.m_container = canvas.Group("Container");
        return toast;
    }

    private static (T Toast, Canvas Canvas) Holder<T>(string name)
        where T : Component, new()
    {
        var root = new SceneObject(name);
        var canvas = ScreenKit.Overlay("Canvas", ViewLayer.Toast.Order());
        root.AddChild(canvas.SceneObject);
        return (root.Add<T>(), canvas);
    }

    private static Rect Pill<TSelf, TMessage>(Toast<TSelf, TMessage> toast, Canvas canvas, float width, float height)
        where TSelf : Toast<TSelf, TMessage>
        where TMessage : ToastMessage, new()
    {
        var message = canvas.Group("Message", width, height);
        var content = message.Group("Content");
        toast.m_defaultBGColor = Ink;
        toast.m_background = content.Plate(Ink, radius: height / 2).Stretched();
        toast.m_textMessage = content.Paragraph("", width - height * 0.8f, height - 16, size: 42);
        toast.m_textMessage.Font = Font.Bold;
        return message;
    }

    /// <summary>A view that is there at once, and stays readable for most of its close.</summary>
    private static ViewAnim Lingering(Rect message)
    {
        var view = message.AnimatedView(
            static (pill, time) => pill.Get<AlphaGroup>()!.Alpha = Maths.Clamp01(time / FadingShare));
        view.m_openDuration = 0;
        return view.Hidden();
    }
}
