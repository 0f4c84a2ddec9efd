/*
 * Checks the event history by writing amounts under a day, a name and an optional parameter, then
 * reading them back as day, range and all-time sums. Each test runs inside Fresh.Run and starts a
 * Rig, whose settable clock decides which day "today" is. Assertions look at the returned sums, at
 * the raw save tree and at the rig's log.
 */
using GameDataSystem.Money;
using Zirudi.SaveGameSystem;
using Zirudi.UserEventHistorySystem;

namespace Muster.Tests.Services;

public class HistoryTests
{
    /// <summary>
    /// Names are trimmed and lower-cased, and a blank parameter is stored as "_empty". Set replaces
    /// the 3 of twenty days ago with 1, so jump totals 5 + 1 = 6 and the range with fall gives 26.
    /// </summary>
    [Fact]
    public void Amounts_are_summed_by_day_range_and_all_time_under_normalised_names() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var today = rig.Clock.Now;
        var changes = new List<OnUEHChangedData>();
        GlobalStream.UserEventHistory.onChanged.Subscribe(changes.Add);

        UEHistory.PlusAmountToday(" Jump ", 5);
        UEHistory.PlusAmountToday("jump", " High", 100);
        UEHistory.PlusAmountOfDate(today.AddDays(-20), "jump", " ", 3);
        UEHistory.PlusAmountOfDate(today.AddDays(-20), "fall", 20);
        UEHistory.SetAmountOfDate(today.AddDays(-20), "jump", 1);

        Assert.Equal(5, SaveGame.Default["userEventHistory"]["date"]["14-03-2030"]["jump"]["_empty"].FloatValue);
        Assert.Equal((6, 100), (UEHistory.GetTotalAmount("JUMP"), UEHistory.GetTotalAmount("jump", "high")));
        Assert.Equal(105, UEHistory.GetAmountOfDate(today, [new UEHSearchData("jump"), new("jump", "HIGH")]));
        Assert.Equal(26, UEHistory.GetAmountInDateRange(today.AddDays(-20), today.Date, ["jump", "fall"]));
        Assert.Equal(5, UEHistory.GetAmountInDateRange(today.AddDays(-19), today, "jump"));
        // A range whose start lies after its end sums to 0 instead of being swapped.
        Assert.Equal(0, UEHistory.GetAmountInDateRange(today, today.AddDays(-20), "jump"));
        Assert.Equal([new("jump", "_empty"), new("jump", "high")], changes[..2]);
        Assert.Equal(5, changes.Count);
    });

    [Theory]
    [InlineData("15-03-2030")]
    [InlineData("31-12-9999")]
    [InlineData("01-01-0001")]
    public void Coins_of_today_are_counted_beside_a_day_saved_ahead_or_far_behind(string day) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var saved = UEHistory.StringToDate(day);
        UEHistory.PlusAmountOfDate(saved, UEHLibrary.plus_coin, 7);

        MoneyDI.Coin.Plus(5);
        // The clock steps back within the same day, so both additions must land on one date: 5 + 1
        // = 6.
        rig.Clock.Now = rig.Clock.Now.AddMinutes(-50);
        MoneyDI.Coin.Plus(1);

        var today = rig.Clock.Now;
        Assert.Equal(6, UEHistory.GetAmountOfDate(today, UEHLibrary.plus_coin));
        Assert.Equal(13, UEHistory.GetTotalAmount(UEHLibrary.plus_coin));
        Assert.Equal(13, UEHistory.GetAmountInDateRange(DateTime.MinValue, DateTime.MaxValue, UEHLibrary.plus_coin));
        Assert.Equal(6, UEHistory.GetAmountInDateRange(today, today, UEHLibrary.plus_coin));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void A_bad_name_or_a_day_without_events_leaves_nothing_in_the_save() => Fresh.Run(() =>
    {
        var rig = Rig.Start();

        UEHistory.PlusAmountToday(null, 1);
        Assert.Equal(0, UEHistory.GetTotalAmount("  "));
        Assert.Equal(["EventName cannot null!", "EventName cannot empty!"], rig.Log.Errors);
        Assert.Empty(SaveGame.Default);

        Assert.Equal(0, UEHistory.GetAmountOfDate(rig.Clock.Now, "jump"));
        // Asking for a day without events must not create an entry for it.
        Assert.Empty(SaveGame.Default["userEventHistory"]["date"]);
    });
}
