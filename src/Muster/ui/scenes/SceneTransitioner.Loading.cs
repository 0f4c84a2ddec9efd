// One load, from the request to the end of the transition.
public sealed partial class SceneTransitioner
{
    // A new scene's first frames are its slowest; they pass behind the view.
    private const int SettlingFrames = 10;

    private SceneLoad? m_asyncOperation;
    private string m_sceneToLoad = "";
    private bool m_allowSceneActivation = true;
    private LoadStage stage;

    private enum LoadStage
    {
        Idle,
        WaitingForView,
        Loading,
        WaitingForActivation,
    }

    public void LoadSceneAsync(string sceneName) => Request(sceneName, allowSceneActivation: true, logOpenView: false);

    /// <summary>With false, the loaded scene waits behind the view for <see cref="SetAllowSceneActivation"/>.</summary>
    public void LoadSceneAsync(string sceneName, bool allowSceneActivation) =>
        Request(sceneName, allowSceneActivation, logOpenView: true);

    /// <summary>Lets a held scene in, and closes the view once that has settled.</summary>
    public void SetAllowSceneActivation()
    {
        if (m_asyncOperation is not { } operation)
        {
            return;
        }

        m_asyncOperation = null;
        operation.AllowActivation = true;
        if (SceneObject.IsActiveInScene)
        {
            StartRoutine(CloseWhenSettled());
        }
    }

    private static IEnumerator Settle()
    {
        for (var i = 0; i < SettlingFrames; i++)
        {
            yield return Wait.EndOfFrame;
        }
    }

    private void Request(string sceneName, bool allowSceneActivation, bool logOpenView)
    {
        if (stage != LoadStage.Idle)
        {
            Log.Warning($"Cannot load the scene \"{sceneName}\" while \"{m_sceneToLoad}\" is loading");
            return;
        }

        InitIfNot();
        (m_sceneToLoad, m_allowSceneActivation, stage) = (sceneName, allowSceneActivation, LoadStage.WaitingForView);
        if (m_viewAnimOfThis.IsOpened)
        {
            if (logOpenView)
            {
                Log.Info("View Opened");
            }

            OnViewOpened();
        }
        else
        {
            m_viewAnimOfThis.Open();
        }

        SetParameterToDefault();
    }

    // The name is never forgotten, so opening the view again loads the last scene again.
    private void OnViewOpened()
    {
        if (stage == LoadStage.WaitingForView || (stage == LoadStage.Idle && m_sceneToLoad != ""))
        {
            StartRoutine(IELoadSceneAsync(m_sceneToLoad, m_allowSceneActivation));
        }
    }

    private void OnViewClosed()
    {
        AbandonLoad();
        FireTransitionEnd(m_sceneToLoad);
        if (!m_isDefault)
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Somebody else may close or hide the view in mid-load, and the scene must not stay held.</summary>
    private void AbandonLoad()
    {
        if (stage == LoadStage.Loading && m_allowSceneActivation)
        {
            m_asyncOperation?.AllowActivation = true;
        }

        stage = LoadStage.Idle;
    }

    private IEnumerator IELoadSceneAsync(string sceneName, bool allowSceneActivation)
    {
        if (Scenes.Load(sceneName) is not { } operation)
        {
            Log.Error($"There is no scene \"{sceneName}\" to load");
            EndLoad();
            yield break;
        }

        operation.AllowActivation = false;
        (m_asyncOperation, stage) = (operation, LoadStage.Loading);
        FireLoadStart(sceneName);
        var startTime = Time.Real;
        m_progressUI = 0;
        SetLoadingObjectsActive(true);
        while (operation.Progress < SceneLoad.HeldProgress)
        {
            Report(operation.Progress);
            yield return Wait.EndOfFrame;
        }

        Report(SceneLoad.HeldProgress);
        operation.AllowActivation |= allowSceneActivation;
        Report(1);
        yield return Wait.Until(() => GetProgressUI() >= 1);
        yield return Wait.Until(() => operation.IsDone || !operation.AllowActivation);
        yield return Settle();
        if (m_minDuration - (Time.Real - startTime) is > 0 and var remaining)
        {
            yield return Wait.RealSeconds(remaining);
        }

        FireLoadDone(sceneName);
        if (allowSceneActivation)
        {
            EndLoad();
        }
        else
        {
            stage = LoadStage.WaitingForActivation;
            SetLoadingObjectsActive(false);
        }
    }

    private IEnumerator CloseWhenSettled()
    {
        yield return Settle();

        // A scene that was let in early still gets its "load done" before the view goes.
        yield return Wait.While(() => stage == LoadStage.Loading);
        EndLoad();
    }

    private void EndLoad()
    {
        stage = LoadStage.Idle;
        m_viewAnimOfThis.Close();
    }

    private void Report(float progress)
    {
        SetProgressUI(progress);
        FireProgressChanged(progress);
    }

    private void SetLoadingObjectsActive(bool active) =>
        m_listDeactiveWhenWaitSceneActivation.ForEach(item => item.SetActive(active));
}
