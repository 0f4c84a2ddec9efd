using CharacterSystem;
using GameDataSystem;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using GameDataTable.CharacterCombat;
using LevelSystem;
using Zirudi.SoundSystem;

namespace UISystem;

// What the slots hold, and how a prize is paid and shown.
public sealed partial class LuckySpinUI
{
    private const float UnitScale = 1.5f;
    private const float UnitScaleSeconds = 1;
    private const float UnitFlightSeconds = 0.7f;

    /// <summary>One for each row of the spin table, clockwise.</summary>
    public List<SpinSlotUI> listSlot = [];

    public Sprite? coinSprite;
    public Sprite? characterSprite;
    public List<Rect> listCoins = [];
    public Rect itemMelee = null!;
    public Rect itemRanger = null!;
    public Image itemMeleeIcon = null!;
    public Image itemRangerIcon = null!;
    public SoundData? soundCollectCoinAds;

    protected override List<Rect> Coins => listCoins;

    private void InitUnitIcons()
    {
        itemMeleeIcon.Sprite = CharacterCombatTable.GetIcon(CharacterType.Melee, 0);
        itemRangerIcon.Sprite = CharacterCombatTable.GetIcon(CharacterType.Range, 0);
    }

    // Runs only once, so the coin prizes keep to the prices at the start of the game scene.
    private void InitListItem()
    {
        RecordCoinPositions();
        var prices = LevelDI.GetAccumulatePrice(CharacterType.Melee) + LevelDI.GetAccumulatePrice(CharacterType.Range);
        for (var id = 0; id < LuckySpinTable.NumberOfItems; id++)
        {
            switch (ItemNameExtension.FromString(LuckySpinTable.GetItemName(id)))
            {
                case ItemNameType.Coin:
                    var coins = LuckySpinTable.GetMultiplier(id) * prices * 0.5f;
                    listSlot[id].SetInfo(ItemNameType.Coin, coinSprite, coins.Whole(), coins);
                    break;
                case ItemNameType.Character:
                    var units = LuckySpinTable.GetAmount(id);
                    listSlot[id].SetInfo(ItemNameType.Character, characterSprite, units.Whole(), units);
                    break;
            }
        }
    }

    /// <summary>Draws a prize, stores it with the spin's time or its ad, and pays it, before the wheel turns.</summary>
    /// <param name="freeSpinTime">When the spin is the free one.</param>
    private Won Win(DateTime? freeSpinTime)
    {
        var index = LuckySpinTable.GetRandomPrizeId();
        var slot = listSlot[index];
        var type = slot.itemNameType != ItemNameType.Character ? CharacterType.Null
            : Rng.Value > 0.5f ? CharacterType.Melee : CharacterType.Range;
        var coinBefore = (float)MoneyDI.Coin.Amount;
        RewardDI.StoreLuckySpinPrize(slot.itemNameType, slot.itemAmount, type, freeSpinTime, BankUnits);
        return new Won(index, type, coinBefore);
    }

    private IEnumerator ShowPrize(Won won)
    {
        var slot = listSlot[won.Index];
        if (slot.itemNameType == ItemNameType.Character)
        {
            yield return CharacterFlyTimeline(won.Type, slot.itemAmount);
        }
        else if (slot.itemNameType == ItemNameType.Coin)
        {
            yield return CoinFlyTimeline(won.CoinBefore, slot.itemAmount);
        }
    }

    // Added to the units banked during the level, which the save takes with them.
    private static void BankUnits(CharacterType type, int units)
    {
        LevelManager.Instance.AddAccumulateCharacter(type, units);
        LevelManager.Instance.SaveAccumulateCharacter();
    }

    private IEnumerator CoinFlyTimeline(float coinBefore, float coinAdded)
    {
        return FlyCoins(StartCount, extraSeconds: CountSeconds);

        void StartCount()
        {
            DOText(textCoin, coinBefore, coinBefore + coinAdded, CountSeconds);
            soundCollectCoinAds?.Play();
        }
    }

    private IEnumerator CharacterFlyTimeline(CharacterType characterType, float amount)
    {
        var item = (characterType == CharacterType.Melee ? itemMelee : itemRanger).Transform;
        item.LocalScale = Vector3.Zero;
        item.SceneObject.SetActive(true);
        item.SceneObject.GetInChildren<Label>()!.Text = $"x{amount.Exact()}";
        item.TweenScale(UnitScale, UnitScaleSeconds).Eased(Ease.OutBounce);
        yield return Wait.RealSeconds(UnitScaleSeconds);

        item.TweenScale(0, UnitScaleSeconds);
        item.TweenPosition(coinBar.Transform.Position, UnitFlightSeconds).WhenDone(() =>
        {
            item.SceneObject.SetActive(false);
            item.LocalPosition = Vector3.Zero;
        });
        yield return Wait.RealSeconds(UnitFlightSeconds);
    }

    /// <summary>A prize as the wheel shows it: its slot, the units' type, and the balance before its coins.</summary>
    private readonly record struct Won(int Index, CharacterType Type, float CoinBefore);
}
