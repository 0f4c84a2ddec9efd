using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem.Money;
using LevelSystem;
using Zirudi.AdsSystem;
using Zirudi.RxSystem;

namespace UISystem;

/// <summary>Adds a unit of one type to the board: from the bank, else for coins, else for watching an ad.</summary>
public sealed class ButtonAddCharacterMerge : Component
{
    public Button button = null!;
    public CharacterType characterType;
    public SceneObject surplusCharacterGroup = null!;
    public SceneObject watchAdGroup = null!;
    public SceneObject priceGroup = null!;
    public Label textPrice = null!;
    public Label textSurplusNumber = null!;

    /// <summary>As last shown, so that the player never pays another price than the one they saw.</summary>
    private float price;

    private Deal? shownDeal;

    private static LevelManager Progress => LevelManager.Instance;

    private int Stock => Progress.GetCurrentAccumulateCharacterNumber(characterType);

    // As decimals: a float would round a balance just short of the price up to it, and the debit would fail.
    private bool CanAfford => MoneyDI.Coin.IsEnoughAmount((decimal)price);

    protected override void Created() => InitButton();

    protected override void Enabled() => UpdateUI();

    public void ButtonAdd_OnClick()
    {
        if (Stock > 0)
        {
            TakeFromBank();
        }
        else if (CanAfford)
        {
            Buy();
        }
        else
        {
            AdsManager.ShowRewardedAds("in_game", "free_" + CharacterTypeExtension.ToString(characterType))
                .OnFinish(OnAdFinished);
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        surplusCharacterGroup.SetActive(Stock > 0);
        if (Stock > 0)
        {
            DisplayAccumulateCharacter(Stock);
        }
        else
        {
            DisplayPrice();
        }

        var deal = Stock > 0 ? Deal.Bank : CanAfford ? Deal.Coins : Deal.Ad;
        if (deal != shownDeal)
        {
            // A double click that pays for the last unit it can must not start an ad with its second click.
            shownDeal = deal;
            button.MarkChanged();
        }
    }

    private void InitButton()
    {
        button.Clicked.Add(ButtonAdd_OnClick);
        MoneyDI.Coin.onTransaction.SubscribeUntilDestroy(OnCoinChange, SceneObject);
    }

    private void OnCoinChange(MoneyTransactionData data) => UpdateUI();

    private void DisplayAccumulateCharacter(int number)
    {
        ShowFace(priceGroup);
        textSurplusNumber.Text = number.Whole();
        textPrice.Text = "0";
    }

    private void DisplayPrice()
    {
        price = GetCurrentPrice();
        ShowFace(CanAfford ? priceGroup : watchAdGroup);
        textPrice.Text = price.Whole();
    }

    private float GetCurrentPrice() => Progress.GetCurrentCharacterPrice(characterType);

    private void ShowFace(SceneObject face)
    {
        priceGroup.SetActive(face == priceGroup);
        watchAdGroup.SetActive(face == watchAdGroup);
    }

    private bool Place(bool forAd) => MergeController.Instance!.AddCharacterToBoard(characterType, 0, forAd);

    private void TakeFromBank()
    {
        if (Place(forAd: false))
        {
            Progress.MinusAccumulateCharacter(characterType, 1);
        }
    }

    private void Buy()
    {
        if (Place(forAd: false))
        {
            MoneyDI.Coin.Minus((decimal)price, "in_game", "add_character");
            CloseDeal();
        }
    }

    private void OnAdFinished(WaitToken<ShowRewardedResult> ad)
    {
        if (ad.Result != ShowRewardedResult.Finished)
        {
            return;
        }

        if (!Place(forAd: true))
        {
            Progress.AddAccumulateCharacter(characterType, 1);
        }

        CloseDeal();
        AnalyticsLogEventLibrary.RewardCharacter(characterType);
        UpdateUI();
    }

    /// <summary>Coins and price are stored at once, so the unit must be too, or quitting would lose it.</summary>
    private void CloseDeal()
    {
        Progress.IncreaseCharacterPrice(characterType);
        LevelController.Instance!.SaveBoardAndBank();
    }

    private enum Deal
    {
        Bank,
        Coins,
        Ad,
    }
}
