/*
 * Drives the gem tree event and the piggy bank through a WireClient, and judges each step by its
 * reply and by the gems in the wallet. The tree tests compare a town with a planted tree with one
 * that has none, and move time on with client.Wait. The piggy bank test fills the bank with an
 * order before breaking it.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Events;

public class ThreeDayModeTests
{
    static Save Planted => Saves.YoungTown.With(account => account.Town.Add(new Site(Buildings.GemTree, 30, 10)));

    static int TreeId(WireClient client) => client.Read(account => account.Town.Placed(Buildings.GemTree)!.Id);

    static long Gems(WireClient client) => client.Read(account => account.Wallet.Gems);

    [Fact]
    public void A_tree_whose_first_day_was_never_reported_is_paid_once_and_each_growth_waits_for_its_day()
    {
        using var client = new WireClient(Planted);
        long gems = Gems(client);
        var state = client.Send("threeevent");
        // The first "threeevent" itself pays the first day's gems; the second one reports 0, so
        // asking again pays nothing more.
        Assert.Equal((1, ThreeDayTree.Gems[0]), (state[0].Int, state[2].Int));
        Assert.Equal(0, client.Send("threeevent")[2].Int);
        Assert.NotEqual(ReturnCodes.Success, client.Try("threeeventreward", 2).Code);
        Assert.NotEqual(ReturnCodes.Success, client.Try("funitlevelup", TreeId(client), false).Code);

        client.Wait(TimeSpan.FromDays(1));
        Assert.NotEqual(ReturnCodes.Success, client.Try("threeeventreward", 3).Code);
        Assert.Equal(2, client.Send("threeeventreward", 2)[0].Int);
        // The tree grows once for the day that has passed, and a second growth straight after it
        // is refused.
        client.Send("funitlevelup", TreeId(client), false);
        Assert.NotEqual(ReturnCodes.Success, client.Try("funitlevelup", TreeId(client), false).Code);
        // Just two payments may show here, so a refused claim or a growth that paid gems would
        // break this sum.
        Assert.Equal(gems + ThreeDayTree.Gems[0] + ThreeDayTree.Gems[1], Gems(client));
    }

    [Fact]
    public void Without_a_tree_nothing_is_paid()
    {
        using var client = new WireClient(Saves.YoungTown);
        Assert.Equal((0, 0), (client.Send("threeevent")[0].Int, client.Send("threeevent")[2].Int));
        Assert.NotEqual(ReturnCodes.Success, client.Try("threeeventreward", 1).Code);
    }

    [Fact]
    public void The_piggy_bank_breaks_only_once_it_holds_its_least_and_then_starts_empty()
    {
        using var client = new WireClient(Saves.PiggyBankTown);
        Assert.NotEqual(ReturnCodes.Success, client.Try("storepurchase", PiggyBanks.Billing).Code);
        // This order brings the bank up to exactly PiggyBanks.Minimum; the same purchase was
        // refused before it.
        client.Send("npcrewardorder", Buildings.OrderBoard.Index, 1, 1, 0);
        long gems = Gems(client);
        Assert.Equal(PiggyBanks.Minimum, client.Send("storepurchase", PiggyBanks.Billing)[2].Int);
        Assert.Equal(gems + PiggyBanks.Minimum, Gems(client));
        Assert.Equal(0, client.Send("mybank")[1][0].Int);
    }
}
