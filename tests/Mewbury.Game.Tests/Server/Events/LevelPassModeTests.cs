/*
 * Claims a level's gift with "getlevelpass", then repeats the claim and tries two other levels,
 * checking the reply code, the gold and the "mylevelpass" list.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Events;

public class LevelPassModeTests
{
    [Fact]
    public void A_reached_level_gives_its_gift_once_and_a_later_one_nothing()
    {
        using var client = new WireClient(Saves.YoungTown);
        var (reached, later) = (LevelPassRows.All[0], LevelPassRows.All[1]);
        long gold = client.Read(account => account.Wallet.Gold);
        Assert.Equal([1, 1], client.Send("getlevelpass", reached.Level).Ints);
        Assert.Equal(gold + reached.Normal.Amount, client.Read(account => account.Wallet.Gold));
        Assert.Equal([2], client.Send("getlevelpass", reached.Level).Ints);
        Assert.Equal([2], client.Send("getlevelpass", later.Level).Ints);
        Assert.Equal([2], client.Send("getlevelpass", reached.Level + 1).Ints);
        // The list holds a single row, so the three claims answered with 2 left no record of their
        // own.
        var taken = client.Send("mylevelpass");
        Assert.Equal([reached.Level, 1, 0], Assert.Single(taken).Ints);
    }
}
