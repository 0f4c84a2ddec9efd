using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.Money;
using LevelSystem;
using Zirudi.AdsSystem;
using Zirudi.SoundSystem;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>The screen that a full set of keys leads to: boxes with shuffled coin prizes, one key for each.</summary>
public sealed class LuckyBoxUIManager : Component
{
    /// <summary>With fewer closed boxes than this, more keys are not worth an ad.</summary>
    private const int LeastBoxesForKeys = 2;

    public ViewAnim viewAnim = null!;
    public Label textMaxPrize = null!;

    /// <summary>One for each prize.</summary>
    public List<LuckyBoxUI> listBox = [];

    public KeyCollectedIndicator keyCollectedIndicator = null!;
    public SceneObject overlayBlockTouch = null!;
    public Label textCoinBar = null!;
    public Button buttonMoreKey = null!;
    public Button buttonAccept = null!;
    public SoundData soundOpenChess = null!;

    private float coinEarned;
    private float coinBefore;
    private bool usedAllKeys;
    private bool isClosing;

    // The first frame comes after the first opening, whose event has been missed by then.
    protected override void Started()
    {
        InitListeners();
        Deal();
    }

    protected override void Frame()
    {
        if (!isClosing)
        {
            UpdateGetKey();
        }
    }

    public bool CheckCanOpen() => KeyCollectedDI.GetKeyNumber() != 0;

    public void InitKeys() => keyCollectedIndicator.SetKeyEarned();

    public void SetOverlayBlockTouch(bool flag) => overlayBlockTouch.SetActive(flag);

    public void OnBoxOpen(LuckyBoxUI box)
    {
        soundOpenChess.Play();

        // The key and the coins are kept together, so that no kill takes the one without the other.
        RewardDI.OpenLuckyBox(box.coin);
        InitKeys();
        coinEarned += box.coin;
        StartRoutine(box.OpenBoxTimeline());
    }

    public void ButtonGetMore_OnClick() => AdsManager.ShowRewardedAds("keys_unbox", "get_more_keys").OnFinish(ad =>
    {
        if (ad.Result == ShowRewardedResult.Finished)
        {
            RewardDI.StoreAdKeys(KeyCollectedDI.maxKeyNumber);
            InitKeys();
            AnalyticsLogEventLibrary.RewardKey();
        }
    });

    public void ButtonAccept_OnClick()
    {
        isClosing = true;
        buttonMoreKey.Interactable = buttonAccept.Interactable = false;

        // A box opened while the view fades would cost a key and never show its prize.
        SetOverlayBlockTouch(true);
        StartRoutine(AcceptTimeline());
    }

    private void InitListeners()
    {
        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
        buttonMoreKey.Clicked.Add(ButtonGetMore_OnClick);
        buttonAccept.Clicked.Add(ButtonAccept_OnClick);
    }

    private void OnViewOpen(ViewEventData eventData) => Deal();

    private void Deal()
    {
        UpdateCoinUI();
        Init();
        InitKeys();
        InitBoxes();
    }

    private void UpdateCoinUI() => textCoinBar.Text = MoneyDI.Coin.Amount.Whole();

    private void Init()
    {
        usedAllKeys = isClosing = false;
        coinEarned = 0;
        coinBefore = (float)MoneyDI.Coin.Amount;
        buttonAccept.Interactable = true;
        SetOverlayBlockTouch(false);
        ShowButtons(false);
    }

    private void InitBoxes()
    {
        var random = new Random(Time.Now.Ticks.GetHashCode());
        var prizes = LevelManager.Instance.GetListLuckyBoxPrize().OrderBy(_ => random.Next()).ToList();
        textMaxPrize.Text = prizes.Max().Whole();
        foreach (var (box, prize) in listBox.Zip(prizes))
        {
            box.ResetBox(MathF.Round(prize, MidpointRounding.ToEven));
            box.Manager = this;
        }
    }

    private void UpdateGetKey()
    {
        var needsKeys = CountClosedBoxes() >= LeastBoxesForKeys && !CheckCanOpen();
        buttonMoreKey.Interactable = needsKeys;
        if (needsKeys && !usedAllKeys)
        {
            usedAllKeys = true;
            ShowButtons(true);
        }
    }

    private int CountClosedBoxes()
    {
        var closed = 0;
        foreach (var box in listBox)
        {
            closed += box.isOpened ? 0 : 1;
        }

        return closed;
    }

    private void ShowButtons(bool shown)
    {
        buttonAccept.SceneObject.SetActive(shown);
        buttonMoreKey.SceneObject.SetActive(shown);
    }

    // The coins were credited box by box; the fly only shows them.
    private IEnumerator AcceptTimeline()
    {
        UIController.Instance!.DoCoinFly(coinBefore, coinBefore + coinEarned, loadNextLevel: true);
        yield return Wait.EndOfFrame;
        viewAnim.Close();
    }
}
