/*
 * Registers a builder for each of three toast kinds. Each one calls Holder for a root with the
 * toast component and a canvas beneath it, then Pill for the message, and last sets the position,
 * transition and fields of its own kind. Pill fills the fields that the kinds share: default
 * colours, background and text.
 */
using Zirudi.ToastSystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The templates of the three kinds of toast. None of them takes the pointer.</summary>
public static class Toasts
{
    // The share of a message's time on the screen that it spends fading.
    private const float FadingShare = 0.2f;

    private static readonly Color Butter = Color.Hex(0xFFE9A6);

    public static void Register()
    {
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Multiple", Multiple);
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Single", Single);
        Resources.Register($"{ToastSetting.DefaultPath}/Toast Fly Up", FlyUp);
    }

    private static ToastMultiple Multiple()
    {
        var (toast, canvas) = Holder<ToastMultiple>("Toast Multiple");
        var model = Pill(toast, canvas, 920, 128);
        // With the pivot on the top edge, the 620 below is the height of the pill's top and not of
        // its middle.
        model.Pivot = Anchor.Top;
        // The canvas and the message model both start hidden, so the toast has to turn on each of
        // them.
        toast.m_canvas = canvas.Hidden();
        toast.m_container = canvas.Group("Container");
        toast.m_messageModel = model.At(Anchor.Bottom, 0, 620).GrowingView().Hidden();
        return toast;
    }

    private static ToastSingle Single()
    {
        var (toast, canvas) = Holder<ToastSingle>("Toast Single");
        toast.m_defaultDuration = 2.5f;
        // Only the message is hidden here; the canvas stays on, as this kind is given no canvas
        // field to switch.
        toast.m_viewAnimMessage = Lingering(Pill(toast, canvas, 920, 128).At(Anchor.Top, 0, -330));
        return toast;
    }

    private static ToastFlyUp FlyUp()
    {
        var (toast, canvas) = Holder<ToastFlyUp>("Toast Fly Up");
        toast.m_flyDistance = 140;
        toast.m_messageModel = Lingering(Pill(toast, canvas, 460, 100));
        toast.m_canvas = canvas.Hidden().Rect;
        toast.m_container = canvas.Group("Container");
        return toast;
    }

    /// <summary>
    /// The component goes on the root, not on the canvas, so hiding the canvas doesn't switch off
    /// the toast itself.
    /// </summary>
    private static (T Toast, Canvas Canvas) Holder<T>(string name)
        where T : Component, new()
    {
        var root = new SceneObject(name);
        var canvas = ScreenKit.Overlay("Canvas", ViewLayer.Toast.Order());
        root.AddChild(canvas.SceneObject);
        return (root.Add<T>(), canvas);
    }

    /// <summary>
    /// Returns the outer Message rect, which the caller still has to place and give a transition.
    /// </summary>
    private static Rect Pill<TSelf, TMessage>(Toast<TSelf, TMessage> toast, Canvas canvas, float width, float height)
        where TSelf : Toast<TSelf, TMessage>
        where TMessage : ToastMessage, new()
    {
        var message = canvas.Group("Message", width, height);
        var content = message.Group("Content");
        (toast.m_defaultTextColor, toast.m_defaultBGColor) = (Palette.Navy, Butter);
        toast.m_background = content.Image(Skin(width, height));
        // The skin's rim is 6 at the top and 12 at the bottom, so the middle of its face is 3
        // above the pill's, and the text is raised to match. At height 128 the face runs from 6 to
        // 116.
        toast.m_textMessage = content.Paragraph("", width - 70, height - 28, size: 40).At(0, 3);
        toast.m_textMessage.Font = Font.Bold;
        return message;
    }

    /// <summary>White, to take the message's colour, in a dark rim that sets it off from any screen.</summary>
    private static Drawing Skin(float width, float height) => new(
        width,
        height,
        Figure.Box(0, 0, width, height, 40).Filled(Palette.Navy),
        Figure.Box(6, 6, width - 12, height - 18, 34).Filled(Color.White, Color.White.Darker(0.05f)));

    /// <summary>A view that is there at once, and stays readable for most of its close.</summary>
    private static ViewAnim Lingering(Rect message)
    {
        // Time runs from 1 to 0 as the view closes. Dividing by 0.2 and clamping keeps the pill
        // opaque until the last fifth: 0.5 gives 1, 0.1 gives 0.5 and 0 gives 0.
        var view = message.AnimatedView(
            static (pill, time) => pill.Get<AlphaGroup>()!.Alpha = Maths.Clamp01(time / FadingShare));
        view.m_openDuration = 0;
        return view.Hidden();
    }
}
