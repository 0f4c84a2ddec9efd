using System.Globalization;
using System.Text.RegularExpressions;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using LevelSystem;
using Muster.Offline;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.SaveGameSystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Tests.Data;

/// <summary>
/// Each record of a save refused its writes, until the restart or for one pass, at each moment that credits a reward:
/// whichever records reach the disk, the restart shows the reward paid once. The table is cut in three, by the save
/// and the refusal, whose parts run side by side.
/// </summary>
public abstract class RefusedRewardTests(RefusedRewardTests.Saves saves, RefusedRewardTests.Save save,
    RefusedRewardTests.Refusal refusal)
{
    public enum Moment
    {
        /// <summary>From the merge board: Fight, a win and "No, thanks".</summary>
        LevelReward,

        /// <summary>From the merge board: Fight, a win and the claim of the bonus for an ad.</summary>
        Claim,
        SpinCoins,
        SpinUnits,

        /// <summary>A box opened on the lucky box's screen.</summary>
        Box,

        /// <summary>Five stars, and the store's review flow run without error.</summary>
        Rating,

        /// <summary>Keys bought with an ad on the lucky box's screen, once its boxes have used up the keys.</summary>
        AdKeys,
    }

    public enum Refusal
    {
        None,
        OnePass,
        UntilRestart,
    }

    /// <summary>The save that a moment comes upon.</summary>
    public enum Save
    {
        /// <summary>At the first level, where nothing has been paid yet: no number of the last one paid is kept.</summary>
        New,

        /// <summary>With every kind of reward paid once, and so every record that keeps one on the disk.</summary>
        Played,
    }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Any_record_refused_at_a_moment_that_credits_a_reward_leaves_it_paid_once(Moment moment) =>
        saves.AssertPaidOnce(moment, save, refusal);

    /// <summary>
    /// What the player holds, the numbers of the last rewards paid, and whether every reward that the save numbers is
    /// paid, in one line. The level is progress, not a reward: a refused campaign record keeps the level won from the
    /// disk, and its reward may be paid.
    /// </summary>
    private static string Holdings()
    {
        var units = LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee)
            + LevelDI.GetCurrentAccumulateCharacter(CharacterType.Range);
        var coin = MoneyDI.Coin;
        int?[] paid =
        [
            coin.GetLastPaid(RewardDI.levelRewardPaidKey), coin.GetLastPaid(RewardDI.luckySpinPaidKey),
            LevelDI.GetLuckySpinPaid(), coin.GetLastPaid(RewardDI.luckyBoxPaidKey),
            coin.GetLastPaid(RewardDI.ratingPaidKey), KeyCollectedDI.GetAdKeysPaid(),
        ];
        var owed = IsEveryRewardPaid() ? "" : ", owed";
        var keys = KeyCollectedDI.GetKeyNumber();
        return FormattableString.Invariant($"{coin.Amount} coins, {units} units, {keys} keys, paid ")
            + string.Join('/', paid.Select(number => number?.ToString(CultureInfo.InvariantCulture) ?? "-")) + owed;
    }

    private static bool IsEveryRewardPaid()
    {
        var coin = MoneyDI.Coin;
        var spinPaid = LuckySpinDI.PrizeItemName == ItemNameType.Coin
            ? coin.GetLastPaid(RewardDI.luckySpinPaidKey)
            : LevelDI.GetLuckySpinPaid();
        (int? Paid, int Last)[] series =
        [
            (coin.GetLastPaid(RewardDI.levelRewardPaidKey), LevelDI.GetLevelRewardId()),
            (spinPaid, LuckySpinDI.PrizeId),
            (coin.GetLastPaid(RewardDI.luckyBoxPaidKey), KeyCollectedDI.GetLuckyBoxPrizeId()),
            (coin.GetLastPaid(RewardDI.ratingPaidKey), RateDI.RewardId),
            (KeyCollectedDI.GetAdKeysPaid(), KeyCollectedDI.GetAdKeysId()),
        ];
        return series.All(numbers => RewardNumber.IsPaid(numbers.Paid, numbers.Last));
    }

    /// <summary>Every slot the same prize: 100 coins, or 1 unit.</summary>
    private static void FillWheel(string prize) =>
        LuckySpinTable.Rows!.ToList().ForEach(row => (row.itemName, row.amount, row.multiplier) = (prize, 1, 1));

    /// <summary>Levels won without steering or merging, with no key on the way unless asked.</summary>
    private static void StageLevels(bool keys)
    {
        for (var level = 1; level <= 10; level++)
        {
            Staging.Road(keys ? Staging.KeyRoad : Staging.EmptyRoad, level);
            Staging.Enemies(".. .. M0 .. ..", level);
        }

        Staging.Board("M3");
    }

    /// <summary>
    /// The saves that the moments come upon, each made when first asked for: a new one, and one that has credited
    /// every kind of reward once, with three levels with a key each, a spin of each prize, the lucky box with keys
    /// bought for an ad, and the rate popup.
    /// </summary>
    public sealed class Saves : IDisposable
    {
        private const string Database = "SaveGame/FileSplit/db.0";

        private readonly Dictionary<Save, TempFolder> saves = [];
        private readonly Dictionary<(Moment, Save), (string[] Written, string[] Keeping)> records = [];

        public void Dispose()
        {
            foreach (var save in saves.Values)
            {
                save.Dispose();
            }
        }

        private string PathOf(Save save)
        {
            if (saves.TryGetValue(save, out var made))
            {
                return made.Path;
            }

            saves[save] = made = new TempFolder();
            var path = made.Path;
            if (save == Save.New)
            {
                Fresh.Run(() =>
                {
                    Game.Start(path, prepare: () => StageLevels(keys: false));
                });
                return path;
            }

            Fresh.Run(() =>
            {
                var game = Game.Start(path, prepare: () => StageLevels(keys: true));
                game.Screens.ActiveRatePopup();
                game.Until(() => game.Screens.rateUI.IsClosed && game.IsWaitingForTap);
                foreach (var prize in new[] { "coin", "character" })
                {
                    FillWheel(prize);
                    Spin(game);
                }

                var screen = game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!;
                game.WalkOver();
                game.WalkOver();
                game.WalkOver();
                game.Rig.Until(() => screen.viewAnim.IsOpened);
                OpenBoxes(game, screen);
                BuyKeys(game, screen);
                OpenBoxes(game, screen);
                game.Tap(screen.buttonAccept);
                game.Until(() => game.IsWaitingForTap);
                Assert.Empty(game.Rig.Log.Problems);
            });
            return path;
        }

        /// <summary>
        /// Refuses in turn each record that keeps rewards, and then all the others that the moment writes together.
        /// A record that the moment does not write is refused nothing by it.
        /// </summary>
        /// <remarks>
        /// The keys are in the database record. Refused until the restart, it keeps the key that a box spent from the
        /// disk, while the box's coins are paid into the wallet: the restart shows the box paid once and gives its key
        /// back, which costs the player nothing.
        /// </remarks>
        public void AssertPaidOnce(Moment moment, Save save, Refusal refusal)
        {
            var (written, keeping) = RecordsAt(moment, save);
            Assert.Contains(written, keeping.Contains);
            string[][] cases = [.. keeping.Where(written.Contains).Select(record => new[] { record }),
                [.. written.Except(keeping)]];
            var wrong = new List<string>();
            foreach (var refused in cases.Where(refused => refused is not []))
            {
                var (before, seen, restart, _, _) = Credit(moment, save, refused, refusal);
                var isKeyGivenBack = moment == Moment.Box && refused is ["db.dat"] && refusal == Refusal.UntilRestart
                    && restart == KeysOf(seen, before);
                if (restart != seen && !isKeyGivenBack)
                {
                    wrong.Add($"{string.Join(' ', refused)}: before {before}, seen {seen}, at the restart {restart}");
                }
            }

            Assert.True(wrong is [], $"{moment}, {save} save, {refusal}:\n{string.Join('\n', wrong)}");
        }

        /// <summary>What the player holds, with the keys held at another moment.</summary>
        private static string KeysOf(string holdings, string other) =>
            Regex.Replace(holdings, @"\d+ keys", Regex.Match(other, @"\d+ keys").Value);

        /// <summary>
        /// The records that a moment writes, and those that keep rewards, as found by crediting it with nothing
        /// refused.
        /// </summary>
        private (string[] Written, string[] Keeping) RecordsAt(Moment moment, Save save)
        {
            if (!records.TryGetValue((moment, save), out var found))
            {
                var (_, _, _, written, keeping) = Credit(moment, save, [], Refusal.None);
                records[(moment, save)] = found = ([.. written.Distinct().Order(StringComparer.Ordinal)], keeping);
            }

            return found;
        }

        /// <summary>
        /// Credits a reward on a copy of the save, with the writes of some records refused from the moment's start,
        /// and restarts. What the player held at that start, what they saw at the end, what the restart shows, the
        /// records written meanwhile, and those that keep rewards.
        /// </summary>
        private (string Before, string Seen, string Restart, string[] Written, string[] Keeping) Credit(
            Moment moment, Save save, string[] refused, Refusal refusal)
        {
            using var copy = new TempFolder();
            var path = copy.Path;
            var folder = Directory.CreateDirectory(Path.Combine(path, Database)).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(PathOf(save), Database), "*.dat"))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            var (before, seen, written, keeping) = Fresh.Run(() => Play(path, moment, refused, refusal));
            var restart = refusal == Refusal.None ? "" : Fresh.Run(() =>
            {
                // The start pays what is owed before it loads the level's scene.
                var game = Game.Boot(path);
                game.Rig.Until(() => LevelController.Instance is not null);
                return Holdings();
            });
            return (before, seen, restart, written, keeping);
        }

        private static (string Before, string Seen, string[] Written, string[] Keeping) Play(
            string path, Moment moment, string[] refused, Refusal refusal)
        {
            var review = new ScriptedReview();
            var game = Game.Start(path, services: OfflineServices.Create() with { Review = review }, prepare: () =>
            {
                StageLevels(keys: false);
                FillWheel(moment == Moment.SpinUnits ? "character" : "coin");
                if (moment is Moment.Box or Moment.AdKeys)
                {
                    KeyCollectedDI.PlusKey(KeyCollectedDI.maxKeyNumber);
                }
            });
            var rig = game.Rig;
            var screen = game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!;
            switch (moment)
            {
                case Moment.LevelReward or Moment.Claim:
                    game.StartRun();
                    game.FinishRun();
                    break;
                case Moment.Box or Moment.AdKeys:
                    game.WalkOver();
                    rig.Until(() => screen.viewAnim.IsOpened);
                    if (moment == Moment.AdKeys)
                    {
                        OpenBoxes(game, screen);
                        rig.Until(() => screen.buttonMoreKey.Interactable);
                    }

                    break;
            }

            // The moment starts with everything before it on the disk.
            SaveGame.Default.SaveAllChangesImmediately();
            var before = Holdings();
            var written = Refuse(refused, refusal);
            switch (moment)
            {
                case Moment.LevelReward or Moment.Claim:
                    game.StartFight();
                    game.FinishFight();
                    if (moment == Moment.Claim)
                    {
                        rig.Until(AdsManager.IsAnyRewardedAdsReady);
                        game.Tap(game.Results.buttonClaim);
                    }
                    else
                    {
                        game.Tap(game.Results.buttonNoThanks);
                    }

                    game.Until(() => game.IsWaitingForTap);
                    break;
                case Moment.SpinCoins or Moment.SpinUnits:
                    Spin(game);
                    break;
                case Moment.Box:
                    rig.Tap(screen.listBox[0].buttonBox);
                    rig.Seconds(1);
                    break;
                case Moment.AdKeys:
                    BuyKeys(game, screen);
                    break;
                case Moment.Rating:
                    Rate(game, review);
                    break;
            }

            Assert.Empty(game.Rig.Log.Exceptions);

            // The pause before the window closes; the close writes once more.
            SaveGame.Default.SaveAllChangesImmediately();
            return (before, Holdings(), [.. written], Keeping());
        }

        /// <summary>
        /// The records that keep rewards: the database record, and those of the wallet, the campaign, the bank, the
        /// spin and the rating, or none for one that the save does not hold.
        /// </summary>
        private static string[] Keeping()
        {
            string RecordOf(params string[] path) =>
                SaveGame.Default.TryGetChild(out var node, path) && node.HasNodeId ? $"n.{node.NodeId}.dat" : "none";
            return
            [
                "db.dat", RecordOf("money"), RecordOf(LevelDI.CampaignNodeKey),
                RecordOf(LevelDI.CampaignNodeKey, LevelDI.accumulateMergeCharacterKey),
                RecordOf(LuckySpinDI.LuckySpinKey), RecordOf(RateDI.rate_game_key),
            ];
        }

        /// <summary>
        /// Refuses the writes of records, as the system refuses one made immutable, and notes every record written.
        /// </summary>
        private static List<string> Refuse(string[] records, Refusal refusal)
        {
            var written = new List<string>();
            var keep = AtomicFile.replace;
            var refusing = records.ToHashSet();
            AtomicFile.replace = (finished, target) =>
            {
                var name = Path.GetFileName(target);
                lock (written)
                {
                    if (refusing.Contains(name))
                    {
                        if (refusal == Refusal.OnePass)
                        {
                            refusing.Remove(name);
                        }

                        throw new UnauthorizedAccessException($"Access to the path '{target}' is denied.");
                    }

                    keep(finished, target);
                    written.Add(name);
                }
            };
            return written;
        }

        private static void Spin(Game game)
        {
            var (rig, spin) = (game.Rig, game.Screens.spinUI.Get<LuckySpinUI>()!);
            var due = LuckySpinDI.LastTimeFreeSpin + TimeSpan.FromMinutes(LuckySpinDI.MinutesPerFreeSpin);
            rig.Clock.Now = due > rig.Clock.Now ? due : rig.Clock.Now;
            game.Tap(game.Hud.buttonSpin);
            rig.Until(() => spin.buttonFreeSpin.CanBeTapped);
            rig.Tap(spin.buttonFreeSpin);
            game.Tap(spin.buttonClose);
            game.Until(() => game.IsWaitingForTap);
        }

        private static void OpenBoxes(Game game, LuckyBoxUIManager screen)
        {
            foreach (var box in screen.listBox.Where(box => !box.isOpened).Take(KeyCollectedDI.GetKeyNumber()).ToList())
            {
                game.Rig.Tap(box.buttonBox);
            }
        }

        private static void BuyKeys(Game game, LuckyBoxUIManager screen)
        {
            game.Rig.Until(() => screen.buttonMoreKey.Interactable);
            game.Tap(screen.buttonMoreKey);
            game.Until(() => game.Rig.Log.Infos.Any(line => line.Contains("reward_key")));
        }

        private static void Rate(Game game, ScriptedReview review)
        {
            var (rig, popup) = (game.Rig, game.Screens.rateUI.Get<PopupRateManager>()!);
            game.Screens.ActiveRatePopup();
            rig.Seconds(0.5);
            review.Request.SetResult((ReviewError.None, new ReviewInfo()));
            rig.Tap(popup.listButtonStar[4]);
            rig.Tap(popup.buttonRate);
            review.Launch.SetResult(ReviewError.None);
            var fly = game.Screens.coinFlyUI.Get<ViewAnim>()!;
            rig.Until(() => !fly.IsClosed);
            game.Until(() => game.Screens.rateUI.IsClosed && fly.IsClosed && game.IsWaitingForTap);
        }
    }
}

/// <summary>The part of the table where the save is new, and records are refused until the restart.</summary>
public sealed class RefusedUntilTheRestartOnANewSave(RefusedRewardTests.Saves saves)
    : RefusedRewardTests(saves, Save.New, Refusal.UntilRestart), IClassFixture<RefusedRewardTests.Saves>;

/// <summary>The part of the table where the save has paid every kind of reward, refused until the restart.</summary>
public sealed class RefusedUntilTheRestartOnAPlayedSave(RefusedRewardTests.Saves saves)
    : RefusedRewardTests(saves, Save.Played, Refusal.UntilRestart), IClassFixture<RefusedRewardTests.Saves>;

/// <summary>The part of the table where the save is new, and records are refused for one pass.</summary>
public sealed class RefusedForOnePassOnANewSave(RefusedRewardTests.Saves saves)
    : RefusedRewardTests(saves, Save.New, Refusal.OnePass), IClassFixture<RefusedRewardTests.Saves>;
