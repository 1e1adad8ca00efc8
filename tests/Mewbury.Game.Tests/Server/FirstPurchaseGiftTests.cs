/*
 * Reports the first purchase gift through "checkstatus" and checks when it starts and when each
 * day pays. A payment is set by writing LastPayment into the account, after which a report without
 * a day starts the gift and a report ending in a day index claims that day. Days count from 0, and
 * client.Wait brings the next one.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public sealed class FirstPurchaseGiftTests
{
    /// <summary>
    /// Read once for the class, so reports sent after client.Wait still carry the earlier day.
    /// </summary>
    static readonly string Today = WireTime.Short.Write(DateTime.UtcNow);

    /// <summary>
    /// The loose values are packed into one list argument, which lets a claim add its day index at
    /// the end. Try hands a refusal back as a code to be checked.
    /// </summary>
    static Reply Report(WireClient client, params object[] state) =>
        client.Try("checkstatus", ContentStatus.FirstBuy, state.ToList());

    [Fact]
    public void A_first_purchase_starts_the_gift_and_each_day_pays_once_when_it_has_come()
    {
        using var client = new WireClient();
        // No payment is recorded yet, so the start is refused.
        Assert.NotEqual(0, Report(client, StoreTables.FirstPurchaseGift, new[] { 0, 0, 0 }, Today, Today).Code);

        client.Edit(account => account.State<ShopPurchases>().LastPayment = account.Now);
        var started = Report(client, StoreTables.FirstPurchaseGift, new[] { 0, 0, 0 }, Today, Today);
        Assert.Equal(0, started.Code);
        Assert.Equal(StoreTables.FirstPurchaseGift, started.Data[0][1][0].Int);

        long gold = client.Read(account => account.Wallet.Gold);
        Assert.Equal(0, Report(client, StoreTables.FirstPurchaseGift, new[] { 1, 0, 0 }, Today, Today, 0).Code);
        Assert.Equal(gold + StoreTables.FirstPurchaseDays[0][0].Amount, client.Read(account => account.Wallet.Gold));
        // Day 0 is already paid, and day 1 is refused until a day has gone by.
        Assert.NotEqual(0, Report(client, StoreTables.FirstPurchaseGift, new[] { 1, 0, 0 }, Today, Today, 0).Code);
        Assert.NotEqual(0, Report(client, StoreTables.FirstPurchaseGift, new[] { 1, 1, 0 }, Today, Today, 1).Code);

        client.Wait(TimeSpan.FromDays(1));
        var second = Report(client, StoreTables.FirstPurchaseGift, new[] { 1, 1, 0 }, Today, Today, 1);
        Assert.Equal(0, second.Code);
        Assert.Equal([1, 1, 0], second.Data[0][1][1].Ints);
        Assert.Equal(1, second.Data[0][1][4].Int);
    }

    [Fact]
    public void A_start_reported_before_the_payment_begins_the_gift_at_the_payment_so_no_later_day_comes_early()
    {
        using var client = new WireClient();
        client.Edit(account => account.State<ShopPurchases>().LastPayment = account.Now);
        // Counted from this start, day index 2 would already be due; the reply must carry the
        // payment's time instead, which leaves only day 0 open.
        string daysAgo = WireTime.Short.Write(client.Read(account => account.Now).AddDays(-3));

        var started = Report(client, StoreTables.FirstPurchaseGift, new[] { 0, 0, 0 }, daysAgo, Today);
        Assert.Equal(0, started.Code);
        var paid = client.Read(account => account.State<ShopPurchases>().LastPayment!.Value);
        Assert.Equal(WireTime.Short.Write(paid), started.Data[0][1][2].Text);
        Assert.NotEqual(0, Report(client, StoreTables.FirstPurchaseGift, new[] { 0, 0, 0 }, daysAgo, Today, 2).Code);
        Assert.Equal(0, Report(client, StoreTables.FirstPurchaseGift, new[] { 0, 0, 0 }, daysAgo, Today, 0).Code);
    }
}
