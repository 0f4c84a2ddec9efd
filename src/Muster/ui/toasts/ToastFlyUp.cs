using Zirudi.LocalizationSystem;
using Zirudi.ViewAnimSystem;

namespace Zirudi.ToastSystem;

/// <summary>A message that appears over an element of any canvas, and drifts upwards while it closes.</summary>
public sealed class ToastFlyUp : Toast<ToastFlyUp, ToastFlyUp.Message>
{
    public Rect m_canvas = null!;
    public Rect m_container = null!;

    /// <summary>Needs an open duration of 0: a message's whole time on the screen is this view's close.</summary>
    public ViewAnim m_messageModel = null!;

    /// <summary>In canvas units.</summary>
    public float m_flyDistance = 50;

    private Rect? m_rectSyncer;
    private bool m_inited;
    private int flying;

    protected override string Kind => "FlyUp";

    private Rect RectSyncer =>
        m_rectSyncer ??= m_canvas.SceneObject.AddChild("Toast Fly Up - Rect Syncer").Add<Rect>();

    public static Message CreateMessage(Rect target, bool showBG = true)
    {
        var message = CreateMessage(showBG);
        message.position = TransformCanvasPoint(target);
        return message;
    }

    public static void Show(string? message, Rect target)
    {
        if (Instance is { } toast)
        {
            var placed = CreateMessage(target);
            placed.message = message;
            toast.Show_Core(placed);
        }
    }

    public static void Show_L(string keyMessage, Rect target, TextGroup textGroup = TextGroup.UI) =>
        Show(LocalizationManager.GetText(keyMessage, textGroup), target);

    /// <summary>Where an element of any canvas lies on the toast canvas.</summary>
    public static Vector3 TransformCanvasPoint(Rect target) => Instance is { } toast
        ? TransformCanvasPoint(target.GetInParents<Canvas>()!.Rect, toast.m_canvas, target.Transform.Position)
        : target.Transform.Position;

    /// <summary>
    /// The point of one canvas that is as far from its centre as a point of another is from that one's.
    /// </summary>
    public static Vector3 TransformCanvasPoint(Rect fromCanvas, Rect toCanvas, Vector3 worldPoint)
    {
        if (Instance is not { } toast)
        {
            return worldPoint;
        }

        toast.m_canvas.SceneObject.SetActive(true);
        var syncer = toast.RectSyncer;
        syncer.SceneObject.SetParent(fromCanvas.SceneObject);
        syncer.Transform.Position = worldPoint;

        // Adopted rather than moved there, it keeps its distance from its anchors, which lie at the centre.
        var point = toCanvas.SceneObject.AddChild(syncer.SceneObject).Transform.Position;
        toast.m_canvas.SceneObject.AddChild(syncer.SceneObject);
        return point;
    }

    protected override void Created()
    {
        base.Created();
        InitIfNot();
    }

    protected override void Show_Core(Message message)
    {
        InitIfNot();
        m_canvas.SceneObject.SetActive(true);
        Write(message);
        var view = m_messageModel.Instantiate(m_container.SceneObject);
        view.Transform.Position = message.position;
        flying++;
        view.ViewEvent.OnClosed.Add(_ => Discard(view));
        view.Open();
        view.CloseInDuration(message.duration);
        var rect = view.Get<Rect>()!;
        var seconds = message.duration + view.CloseDuration;
        rect.TweenAnchoredPosition(Axis.Y, rect.AnchoredPosition.Y + m_flyDistance, seconds)
            .Eased(Ease.Linear)
            .OnRealTime();
    }

    private void InitIfNot()
    {
        if (!m_inited)
        {
            m_inited = true;
            var model = m_messageModel.Get<Rect>()!;
            model.AnchorMin = model.AnchorMax = Vector2.Zero;
        }
    }

    // Counted, because the container's children include those that were destroyed in this frame.
    private void Discard(ViewAnim copy)
    {
        copy.SceneObject.Destroy();
        m_canvas.SceneObject.SetActive(--flying > 0);
    }

    /// <inheritdoc/>
    public sealed class Message : ToastMessage
    {
        /// <summary>In the world of the toast canvas.</summary>
        public Vector3 position;
    }
}
