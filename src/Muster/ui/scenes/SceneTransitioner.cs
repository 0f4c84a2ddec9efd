using Zirudi.SceneTransitionerSystem;
using Zirudi.ViewAnimSystem;

/// <summary>The loading screen: opens its view, changes the scene behind it, and closes the view again.</summary>
public sealed partial class SceneTransitioner : Component
{
    public const string SamplePath = "Zirudi/SceneTransitionerSample";

    /// <summary>The default one stays for reuse. Any other destroys itself when its view closes.</summary>
    public bool m_isDefault;

    public ViewAnim m_viewAnimOfThis = null!;
    public ProgressBar? m_progressor;
    public Image m_mainBackground = null!;
    public Label m_textHint = null!;

    /// <summary>The least real time from the start of a load until it is done, in seconds.</summary>
    public float m_minDuration = 2;

    /// <summary>On while loading, and off while a loaded scene waits to be let in.</summary>
    public List<SceneObject> m_listDeactiveWhenWaitSceneActivation = [];

    public SceneTransitionerEvent m_event = new();

    private static SceneTransitioner? m_default;

    private readonly SceneTransitionerEventOnce m_eventOnce = new();
    private Sprite? m_defaultMainBackground;
    private float m_defaultMinDuration;
    private bool m_inited;
    private float m_progressUI;

    /// <summary>The default transitioner, made on first use. Null only if there is no template at all.</summary>
    public static SceneTransitioner? Default
    {
        get
        {
            m_default ??= FindTemplate()?.Instantiate();
            m_default?.InitIfNot();
            return m_default;
        }
    }

    public ViewAnim viewAnimAttached => m_viewAnimOfThis;

    public SceneTransitionerEvent Event => m_event;

    public SceneTransitionerEventOnce EventOnce => m_eventOnce;

    /// <summary>Call it after <see cref="LoadSceneAsync(string)"/>, which puts the default back.</summary>
    public void SetHint(string hint) => m_textHint.Text = hint;

    /// <inheritdoc cref="SetHint"/>
    public void SetMainBackground(Sprite? background) => m_mainBackground.Sprite = background;

    /// <inheritdoc cref="SetHint"/>
    public void SetMinDuration(float duration) => m_minDuration = duration;

    public void SetProgressUI(float progress)
    {
        m_progressUI = progress;
        m_progressor?.SetProgress(progress);
    }

    /// <summary>What the bar shows, which trails the value it was given.</summary>
    public float GetProgressUI() => m_progressor?.Shown ?? m_progressUI;

    protected override void Created()
    {
        if (m_isDefault && (m_default ??= this) != this)
        {
            Log.Error("<color=red>Chỉ được có 1 SceneTransitioner Default tồn tại ---> Xóa</color>");
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        InitIfNot();
    }

    protected override void Frame()
    {
        // A view that was already opening silently says nothing when it is open.
        if (stage == LoadStage.WaitingForView && m_viewAnimOfThis.IsOpened)
        {
            OnViewOpened();
        }
    }

    protected override void Disabled()
    {
        if (!SceneObject.IsActiveInScene)
        {
            AbandonLoad();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref m_default, this);

    private static SceneTransitioner? FindTemplate()
    {
        if (SceneTransitionerSetting.Instance?.m_default is { } template)
        {
            return template;
        }

        Log.Info("<color=red>You are using Scene Transitioner Sample. "
            + "Create a default in the menu Zirudi/Scene Transitioner/Setting</color>");
        var sample = Resources.LoadAll<SceneTransitioner>(SamplePath).FirstOrDefault();
        if (sample is null)
        {
            Log.Error($"There is no scene transitioner template at \"{SamplePath}\"");
        }

        return sample;
    }

    private void InitIfNot()
    {
        if (m_inited)
        {
            return;
        }

        m_inited = true;
        m_viewAnimOfThis.ViewEvent.OnOpened.Add(_ => OnViewOpened());
        m_viewAnimOfThis.ViewEvent.OnClosed.Add(_ => OnViewClosed());
        (m_defaultMainBackground, m_defaultMinDuration) = (m_mainBackground.Sprite, m_minDuration);
    }

    private void SetParameterToDefault()
    {
        SetHint("");
        SetMainBackground(m_defaultMainBackground);
        SetMinDuration(m_defaultMinDuration);
    }
}
