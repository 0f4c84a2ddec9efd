using GameDataSystem.KeyCollectedData;
using LevelSystem;
using Zirudi.SoundSystem;

namespace UISystem;

/// <summary>A row of key slots. It must stay active: its routine is what awards a key picked up on the road.</summary>
public sealed class KeyCollectedIndicator : CanvasElement
{
    public float showPositionX;
    public float hidePositionX;
    public float showHideDuration;

    /// <summary>Real seconds from a pick-up until the row slides away again.</summary>
    public float durationWaitHide;

    public List<KeyUI> listKeyUI = [];
    public SoundData sound3Key = null!;

    /// <summary>Shows the stored keys, which leaves out those picked up in this level.</summary>
    public void SetKeyEarned()
    {
        var stored = KeyCollectedDI.GetKeyNumber();
        for (var i = 0; i < listKeyUI.Count; i++)
        {
            listKeyUI[i].SetKey(locked: i >= stored);
        }
    }

    public void OnKeyCollected(int numberCollected) => StartRoutine(OnKeyCollectedTimeline(numberCollected));

    public void ShowUI() => Rect.TweenAnchoredPosition(Axis.X, showPositionX, showHideDuration);

    public void HideUI() => Rect.TweenAnchoredPosition(Axis.X, hidePositionX, showHideDuration).WhenDone(SetKeyEarned);

    private IEnumerator OnKeyCollectedTimeline(int numberCollected)
    {
        SetKeyEarned();
        ShowUI();
        if (LevelManager.Instance.PlusKey(numberCollected))
        {
            listKeyUI.Find(slot => slot.isLocked)?.ShowKeyUnlocked();
        }

        sound3Key.Play();
        yield return Wait.RealSeconds(durationWaitHide);
        HideUI();
    }
}
