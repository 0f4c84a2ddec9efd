/*
 * Checks the values that the data classes keep in the save: what a new player reads, under which
 * keys they are stored, how they come back after a restart and where they stop at the ends of
 * their ranges. The tests run in Fresh.Run with a Rig. Those about restarts give the same folder
 * to several runs, so only the save on the disk passes from one to the next. Where days of play
 * are counted, the test moves the rig's clock first and then calls OpenGameDI.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.Ads;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using GameDataSystem.MergeBoardData;
using GameDataSystem.OpenGame;
using UISystem;
using Zirudi.SaveGameSystem;
using Zirudi.UserEventHistorySystem;

namespace Muster.Tests.Data;

public class SavedDataTests
{
    [Fact]
    public void A_new_player_starts_at_level_one_with_nothing() => Fresh.Run(() =>
    {
        var rig = Rig.Start();

        Assert.Equal((1, 0), (LevelDI.GetCurrentLevel(), LevelDI.GetAttemptNumber()));
        Assert.Equal(100, LevelDI.GetAccumulatePrice(CharacterType.Melee));
        Assert.Equal(0, KeyCollectedDI.GetKeyNumber());
        // A cell that was never saved reads as the Null type with 0, the same as an empty one, and
        // not as an error.
        Assert.Equal(new CellInfo(CharacterType.Null, 0), MergeBoardDI.GetCellInfo(3));
        Assert.Equal(DateTime.MinValue, LuckySpinDI.LastTimeFreeSpin);
        // The reward grows by 200 a level: level ten gives 300 + 9 * 200 = 2100.
        Assert.Equal([300, 500, 2100], new[] { 1, 2, 10 }.Select(LevelDI.GetReward));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void Progress_comes_back_after_a_restart_from_the_keys_that_old_saves_have()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            LevelDI.SetCurrentLevel(7);
            LevelDI.IncreaseAttemptNumber();
            LevelDI.SetAccumulateCharacter(CharacterType.Range, 4);
            // Raised twice, from 100 to the 710 that is read back below. The price of the other
            // type is left alone and must still be 100 after the restart.
            LevelDI.IncreasePrice(CharacterType.Melee);
            LevelDI.IncreasePrice(CharacterType.Melee);
            LevelDI.SetMaxLevelUnlocked(CharacterType.Range, 5);
            KeyCollectedDI.PlusKey(2);
            LuckySpinDI.LastTimeFreeSpin = new DateTime(2030, 1, 2, 3, 4, 5);
            MergeBoardDI.SaveCellInfo(4, new CellInfo(CharacterType.Range, 2));
            // An emptied cell is saved too, and must come back as Null.
            MergeBoardDI.SaveCellInfo(5, new CellInfo(CharacterType.Null, 0));
        });

        Fresh.Run(() =>
        {
            Rig.Start(folder);
            var save = SaveGame.Default;
            // The values are read by their raw keys rather than through LevelDI. A key renamed in
            // the data class would still pass a round trip, but old saves would lose the value,
            // and that fails here.
            var campaign = save["campaignMode"];
            Assert.Equal((7, 1), (campaign["currentLevel"].IntValue, campaign["attemptNumber"].IntValue));
            Assert.Equal(4, campaign["accumulateMergeCharacter"]["range"].IntValue);
            Assert.Equal(710, campaign["accumulateCharacterPrice"]["melee"].FloatValue);
            Assert.Equal(5, campaign["maxCharacterLevelUnlocked"]["range"].IntValue);
            Assert.Equal(2, save["keyCollected"].IntValue);
            // The date is stored as text with the day before the month: this is the second of
            // January.
            Assert.Equal("02-01-2030 03:04:05", save["luckySpin"]["lastTimeFreeSpin"].StringValue);
            Assert.Equal("range", save["mergeBoard"]["cell4"]["characterType"].StringValue);
            Assert.Equal(new CellInfo(CharacterType.Range, 2), MergeBoardDI.GetCellInfo(4));
            Assert.Equal(CharacterType.Null, MergeBoardDI.GetCellInfo(5).characterType);
            Assert.Equal(100, LevelDI.GetAccumulatePrice(CharacterType.Range));
        });
    }

    [Fact]
    public void A_day_of_play_is_counted_only_when_the_date_moves_forward_and_never_twice() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var days = new List<int>();

        // The clock set back two days, and then the first day come round again, and the day after it.
        foreach (var hours in new[] { 0, 11, 2, -48, 24, 24, 24 })
        {
            // Each step starts from where the one before left the clock. With the first date as
            // day 0, the seven starts fall on days 0, 0, 1, -1, 0, 1 and 2. Days 0, 1 and 2 are
            // counted, while -1 lies behind and the later 0 and 1 have had their turn.
            rig.Clock.Now = rig.Clock.Now.AddHours(hours);
            OpenGameDI.IncreaseNumberOfTimeOpenGame();
            days.Add(OpenGameDI.NumberOfDayOpenGame);
        }

        Assert.Equal([1, 1, 2, 2, 2, 2, 3], days);
        Assert.Equal(7, OpenGameDI.NumberOfTimeOpenGame);
    });

    [Theory]
    [InlineData("a minute ahead", new[] { 1, 1, 2, 2, 3 })]
    [InlineData("a day ahead", new[] { 1, 1, 1, 1, 2 })]
    [InlineData("the largest date-time", new[] { 1, 1, 2, 2, 3 })]
    [InlineData("the smallest date-time", new[] { 2, 2, 3, 3, 4 })]
    [InlineData("ten minutes ago, before the clock went back an hour for the winter", new[] { 1, 1, 2, 2, 3 })]
    public void Starts_after_one_at_any_clock_count_each_later_day_once(string clock, int[] days)
    {
        using var folder = new TempFolder();
        var today = new DateTime(2030, 3, 14, 12, 0, 0);
        // The last case is 11:50 on a clock still an hour ahead, which reads 12:50, so 50 minutes
        // after today's noon.
        var earlier = clock switch
        {
            "a minute ahead" => today.AddMinutes(1),
            "a day ahead" => today.AddDays(1),
            "the largest date-time" => DateTime.MaxValue,
            "the smallest date-time" => DateTime.MinValue,
            _ => today.AddMinutes(50),
        };

        // Each start its own, on the same save: a day is counted when it first comes, the one ahead included.
        DateTime[] starts = [earlier, today, today.AddHours(10), today.AddDays(1), today.AddDays(1.2), today.AddDays(3)];
        // ToList runs the starts at once and in order, as each builds on the save of the one
        // before. With the first a day ahead, on the 15th, the 14th adds nothing, the 15th is
        // already counted, and the 17th makes 2.
        var counted = starts.Select(at => Fresh.Run(() =>
        {
            var rig = Rig.Start(folder.Path);
            rig.Clock.Now = at;
            OpenGameDI.IncreaseNumberOfTimeOpenGame();
            // The next start reads the folder, so the count has to be on the disk before this run
            // ends.
            SaveGame.Default.SaveAllChangesImmediately();
            Assert.Empty(rig.Log.Problems);
            return OpenGameDI.NumberOfDayOpenGame;
        })).ToList();

        Assert.Equal(days, counted.Skip(1));
    }

    [Fact]
    public void A_save_with_a_long_list_of_days_counted_keeps_the_latest_month_of_them_from_its_first_start()
    {
        using var folder = new TempFolder();
        var firstDay = new DateTime(1850, 1, 1);
        // Counted from 1850, this many days end in 2014.
        const int days = 60_000;
        Fresh.Run(() =>
        {
            Rig.Start(folder.Path);
            for (var day = 0; day < days; day++)
            {
                var date = firstDay.AddDays(day);
                // Entries are written straight into the list, under the date's text as key, so
                // that it grows to a length that counting through OpenGameDI would not leave.
                OpenGameDI.DaysCounted[UEHistory.DateToString(date)].DateValue = date;
            }

            SaveGame.Default.SaveAllChangesImmediately();
        });

        Fresh.Run(() =>
        {
            var rig = Rig.Start(folder.Path);
            OpenGameDI.IncreaseNumberOfTimeOpenGame();
            // The last 30 of the old days, numbers 59,970 to 59,999, and then the day of this
            // start, in that order.
            DateTime[] kept = [.. Enumerable.Range(days - 30, 30).Select(day => firstDay.AddDays(day)), Time.Now.Date];
            Assert.Equal(kept, OpenGameDI.DaysCounted.Select(day => day.DateValue));
            // The number of days is a value of its own. The entries put into the list by hand do
            // not raise it, so this start is the first.
            Assert.Equal(1, OpenGameDI.NumberOfDayOpenGame);
            Assert.Empty(rig.Log.Problems);
        });
    }

    [Fact]
    public void Stored_keys_stay_between_none_and_three() => Fresh.Run(() =>
    {
        Rig.Start();

        // The second call has room for only one of its two keys. It still returns true and leaves
        // 3, while the third finds no room and returns false.
        Assert.True(KeyCollectedDI.PlusKey(2));
        Assert.True(KeyCollectedDI.PlusKey(2));
        Assert.False(KeyCollectedDI.PlusKey(1));
        Assert.Equal(3, KeyCollectedDI.GetKeyNumber());
        KeyCollectedDI.MinusKey(5);
        Assert.Equal(0, KeyCollectedDI.GetKeyNumber());
    });

    [Fact]
    public void A_sum_at_the_end_of_its_range_stays_there_rather_than_being_stored_past_what_its_reading_takes() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            // Fill brings a sum to its end, Step tries to go past it, and Left is what Read must
            // then give. The bank needs no Fill, as its Step sets a value one past the most. The
            // coin history adds the largest float twice, which in plain float arithmetic would
            // become infinity.
            const int most = SavedValue.MostCount;
            (string Sum, Action Fill, Action Step, Func<double> Read, double Left)[] cases =
            [
                ("starts", () => OpenGameDI.NumberOfTimeOpenGame = most, OpenGameDI.IncreaseNumberOfTimeOpenGame,
                    () => OpenGameDI.NumberOfTimeOpenGame, most),
                ("attempts", () => LevelDI.attemptNumber.SetInt(most), LevelDI.IncreaseAttemptNumber,
                    () => LevelDI.GetAttemptNumber(), most),
                ("rewarded ads", () => AdsDI.RewardedShown = most, AdsDI.IncreaseNumberOfRewardedShown,
                    () => AdsDI.RewardedShown, most),
                ("rate popups", () => RateDI.OpenCount = most, RateDI.IncreaseOpenCount, () => RateDI.OpenCount, most),
                ("bank", () => { }, () => LevelDI.SetAccumulateCharacter(CharacterType.Melee, LevelDI.mostBanked + 1),
                    () => LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee), LevelDI.mostBanked),
                ("price", () => LevelDI.accumulateCharacterPrice["range"].SetFloat(SavedValue.MostCoins),
                    () => LevelDI.IncreasePrice(CharacterType.Range),
                    () => LevelDI.GetAccumulatePrice(CharacterType.Range), SavedValue.MostCoins),
                ("coin history", () => UEHistory.PlusAmountToday(UEHLibrary.plus_coin, float.MaxValue),
                    () => UEHistory.PlusAmountToday(UEHLibrary.plus_coin, float.MaxValue),
                    () => UEHistory.GetTotalAmount(UEHLibrary.plus_coin), float.MaxValue),
            ];

            foreach (var (sum, fill, step, read, left) in cases)
            {
                fill();
                step();
                // The name stands on both sides so that a failure tells which sum went wrong.
                Assert.Equal((sum, left), (sum, read()));
            }

            // The amount of the day is kept beside the total, and has to stop at the same end.
            Assert.Equal(float.MaxValue, UEHistory.GetAmountOfDate(Time.Now, UEHLibrary.plus_coin));
            Assert.Empty(rig.Log.Problems);
        });
}
