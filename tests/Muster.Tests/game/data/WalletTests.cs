/*
 * Checks the wallets behind MoneyDI: what a change of the balance returns, leaves, announces and
 * adds to the event history. A change goes in by the money's id or through the wallet's own Plus
 * and Minus, and comes back as a record that is also sent on the transaction stream. The other
 * tests cover the default amount, the limits of a balance, the toast for a refusal and the text of
 * amounts.
 */
using GameDataSystem.Money;
using Muster.Content;
using Zirudi.UserEventHistorySystem;

namespace Muster.Tests.Data;

public class WalletTests
{
    /// <summary>
    /// The two ways treat a negative amount differently: minus refuses -5 as an error, while plus
    /// takes it and leaves 195. A change of 0 succeeds without being announced.
    /// </summary>
    [Theory]
    [InlineData("minus", 200, "Success", 0)]
    [InlineData("minus", 201, "NotEnough", 200)]
    [InlineData("minus", -5, "Error", 200)]
    [InlineData("minus", 0, "Success", 200)]
    [InlineData("plus", 30, "Success", 230)]
    [InlineData("plus", -5, "Success", 195)]
    [InlineData("plus", 0, "Success", 200)]
    public void Only_a_change_of_the_balance_is_announced_and_summed(string way, int amount, string result, int left) =>
        Fresh.Run(() =>
        {
            Rig.Start();
            MoneyDI.Coin.SetDefaultAmount(200);
            var announced = new List<(MoneyTransactionData, decimal)>();
            // The balance is read inside the handler, so the test also holds that it has already
            // changed when the listeners hear of it.
            GlobalStream.Money.onTransaction.Subscribe(change => announced.Add((change, MoneyDI.Coin.Amount)));

            var record = way == "plus" ? MoneyDI.PlusMoney("coin", amount) : MoneyDI.MinusMoney("coin", amount);

            Assert.Equal((result, left), (record.result.ToString(), MoneyDI.Coin.Amount));
            Assert.Equal(left == 200 ? [] : [(record, left)], announced);
            // The history has a separate sum for each way, such as plus_coin, and keeps the sign:
            // plus with -5 sums to -5.
            Assert.Equal(left == 200 ? 0 : amount, UEHistory.GetTotalAmount(way + "_coin"));
        });

    /// <summary>
    /// In the first case 300 would end 200 past the most, so only 100 are added. The third lands
    /// exactly on the most and gives no warning. The last shows the same limit below zero.
    /// </summary>
    [Theory]
    [InlineData(999_999_999_999_900, "plus", 300, 1_000_000_000_000_000)]
    [InlineData(1_000_000_000_000_000, "plus", 1, 1_000_000_000_000_000)]
    [InlineData(999_999_999_999_700, "plus", 300, 1_000_000_000_000_000)]
    [InlineData(1_000_000_000_000_000, "minus", 300, 999_999_999_999_700)]
    [InlineData(-999_999_999_999_900, "plus", -300, -1_000_000_000_000_000)]
    public void A_credit_past_the_most_a_balance_holds_stops_there_with_a_warning(
        long balance, string way, long amount, long left) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        MoneyDI.Coin.SetDefaultAmount(balance);

        var record = way == "plus" ? MoneyDI.Coin.Plus(amount) : MoneyDI.Coin.Minus(amount);

        var change = way == "plus" ? amount : -amount;
        Assert.Equal((MoneyTransactionResult.Success, left), (record.result, MoneyDI.Coin.Amount));
        Assert.Equal(balance + change == left ? 0 : 1, rig.Log.Warnings.Count);
        Assert.Empty(rig.Log.Problems);
        // The history gets what really moved, 100 in the first case and not 300. The signs are
        // dropped because a minus is summed as a positive amount.
        Assert.Equal(Math.Abs(left - balance), Math.Abs(UEHistory.GetTotalAmount(way + "_coin")));
    });

    [Fact]
    public void The_default_is_given_once_and_never_refills_an_empty_wallet() => Fresh.Run(() =>
    {
        Rig.Start();
        Assert.Equal(0, MoneyDI.Coin.Amount);

        MoneyDI.Coin.SetDefaultAmount(200);
        Assert.Equal(MoneyTransactionResult.Success, MoneyDI.Coin.Minus(200).result);
        // The balance is 0 again, as it was before the first default, so whether the default was
        // given cannot be told from the balance alone.
        MoneyDI.Coin.SetDefaultAmount(200);

        Assert.Equal(0, MoneyDI.Coin.Amount);
    });

    [Fact]
    public void Gems_share_the_stream_of_the_coins_but_not_their_balance_or_history() => Fresh.Run(() =>
    {
        Rig.Start();
        var announced = new List<MoneyTransactionData>();
        // Subscribed through the coins, yet both changes heard below are of gems.
        MoneyDI.Coin.onTransaction.Subscribe(announced.Add);

        MoneyDI.PlusMoney("gem", 2.5m, "", "gift");
        MoneyDI.Gem.Minus(1, null, "");

        Assert.Equal((0, 1.5m), (MoneyDI.Coin.Amount, MoneyDI.Gem.Amount));
        // The empty place passed in is announced as null, while the reason comes through as it is.
        Assert.Equal((MoneyType.Gem, null, "gift"), (announced[0].moneyType, announced[0].where, announced[0].reason));
        Assert.Null(announced[1].parameters);
        // The history stays at 0 for gems as well, although 2.5 were added.
        Assert.Equal(0, UEHistory.GetTotalAmount(["plus_gem", "plus_coin"]));
        // Ids are matched by case: gem is known and Gem is not, and PlusMoney throws for an
        // unknown id.
        Assert.False(MoneyDI.IsMoneyId("Gem"));
        Assert.Equal("Not support this money: Gem", Record.Exception(() => MoneyDI.PlusMoney("Gem", 1)).Message);
    });

    [Theory]
    [InlineData(MoneyType.Coin, MoneyTransactionResult.NotEnough, "Not enough coins")]
    [InlineData(MoneyType.Gem, MoneyTransactionResult.NotEnough, "Not enough gems")]
    [InlineData(MoneyType.Coin, MoneyTransactionResult.Success, null)]
    public void A_refusal_is_told_in_a_toast_and_a_success_need_not_be(
        MoneyType type, MoneyTransactionResult result, string? toast) => Fresh.Run(() =>
    {
        var rig = new Rig();
        GameContent.Register();
        // The scene has no objects of its own, so a Label found below can only come from the
        // toast.
        Scenes.Register("Empty", () => []);
        GameLoop.Boot("Empty");

        MoneyDI.NotifyMoneyTransactionData(new() { moneyType = type, result = result }, notifyWhenSuccess: false);
        rig.Frames();

        Assert.Equal(toast, World.Find<Label>()?.Text);
    });

    [Fact]
    public void Amounts_read_the_same_in_every_culture() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // German swaps the comma and the point, so text that followed the thread's culture would
        // read 1.234,57.
        Thread.CurrentThread.CurrentCulture = new("de-DE");

        Assert.Equal("1,234.57", MoneyType.Coin.ToString(1234.567m, thousandsSeparator: true));
        Assert.Equal("1234<sprite=\"coin\" index=0>", MoneyExtension.FromString("Coin").ToStringWithIcon(1234, false));
        // An unknown name does not throw. It gives the Null type, which is written by name in
        // place of an icon, and logs the error checked below.
        Assert.Equal(" Null5", MoneyExtension.FromString("Gold").ToStringWithIconReverse(5, false));
        Assert.Equal(["Chưa code loại money này: gold"], rig.Log.Errors);
    });
}
