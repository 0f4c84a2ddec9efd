namespace Zirudi.AdsSystem;

/// <summary>The slots of a native ad. The requester wires those it can show; the service fills them.</summary>
public sealed class NativeLayout
{
    public NativeElement<Sprite?> mainIcon = new();
    public NativeElement<Sprite?> choicesIcon = new();
    public NativeElement<string> textHeadline = new();
    public NativeElement<string> textBody = new();
    public NativeElement<string> textCallToAction = new();
    public NativeElement<string> textAdvertiser = new();
    public NativeElement<string> textStore = new();
    public NativeElement<string> textPrice = new();
    public NativeElement<float> starRating = new();
    public List<NativeElement<Sprite?>> listImage = [];
}

/// <summary>One slot of a native ad.</summary>
public sealed class NativeElement<T>(SceneObject? sceneObject = null, Action<T>? setContentAction = null)
{
    public SceneObject? sceneObject = sceneObject;
    public Action<T>? setContentAction = setContentAction;

    /// <summary>The last content delivered.</summary>
    public T? content { get; private set; }

    public void RegisterSetContentAction(Action<T>? action) => setContentAction = action;

    public void SetContent(T content)
    {
        this.content = content;
        Log.Guard(() => setContentAction?.Invoke(content));
    }
}
