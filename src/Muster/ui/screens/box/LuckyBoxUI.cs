/*
 * Runs one box through its cycle: the manager deals a prize with ResetBox, a click with a key in
 * hand goes to OnBoxOpen, and the manager pays the prize and starts OpenBoxTimeline, which reveals
 * it. The manager counts closed boxes by isOpened, so a box still counts as closed while its
 * effect plays.
 */
using GameDataSystem.KeyCollectedData;
using Zirudi.ToastSystem;

namespace UISystem;

/// <summary>One box of the lucky box screen, which a key opens.</summary>
public sealed class LuckyBoxUI : Component
{
    public Button buttonBox = null!;
    public SceneObject boxUnopenedGroup = null!;
    public SceneObject boxOpenedGroup = null!;
    public ParticleEffect openVfx = null!;
    public Label textCoin = null!;

    /// <summary>Set when the prize comes into view, a moment after it was paid.</summary>
    public bool isOpened { get; private set; }

    public float coin { get; private set; }

    public LuckyBoxUIManager Manager { get; set; } = null!;

    protected override void Started() => buttonBox.Clicked.Add(ButtonBox_OnOpen);

    public void ButtonBox_OnOpen()
    {
        if (KeyCollectedDI.GetKeyNumber() == 0)
        {
            ToastMultiple.Show("You don't have any key left");
            return;
        }

        // The box unlocks only half an effect later, so without this a second click could spend
        // another key on the same prize.
        buttonBox.Interactable = false;
        Manager.OnBoxOpen(this);
    }

    public void ResetBox(float coinInBox)
    {
        SetLocked(true);
        coin = coinInBox;
        textCoin.Text = coin.Whole();
    }

    public void SetLocked(bool isLocked)
    {
        isOpened = !isLocked;
        buttonBox.Interactable = isLocked;
        boxUnopenedGroup.SetActive(isLocked);
        boxOpenedGroup.SetActive(!isLocked);
    }

    public IEnumerator OpenBoxTimeline()
    {
        boxUnopenedGroup.SetActive(false);
        openVfx.Transform.Position = Transform.Position;
        yield return Wait.EndOfFrame;

        openVfx.Play();
        // Real time: an effect lasting 1 second shows the prize after 0.5, while it is still
        // playing.
        yield return Wait.RealSeconds(openVfx.Duration / 2);
        SetLocked(false);
    }
}
