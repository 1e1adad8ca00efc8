using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class WarehouseSlotModeTests
{
    /// <summary>
    /// Every tab of a new town's slot view opens its first slots; each slot bought costs a gem and opens one more of
    /// that tab, up to its most, and then nothing more is taken. A tab that is not there is refused.
    /// </summary>
    [Fact]
    public void Slots_are_bought_one_gem_each_up_to_the_tabs_most()
    {
        using var client = new WireClient(Saves.GrownTown);
        int[] Open() => [.. client.Send("wareslot").Select(tab => tab.Int)];
        long Gems() => client.Read(account => account.Wallet.Gems);
        Assert.Equal(Enumerable.Repeat(GameConstants.WareSlotsAtStart, GameConstants.WareTabs), Open());
        long gems = Gems();

        int buys = GameConstants.WareSlotsAtMost - GameConstants.WareSlotsAtStart;
        for (int buy = 1; buy <= buys; buy++)
            Assert.Equal([0, GameConstants.WareSlotsAtStart + buy], client.Send("wareslotbuy", 0).Select(x => x.Int));

        Assert.NotEqual(0, client.Try("wareslotbuy", 0).Code);
        Assert.NotEqual(0, client.Try("wareslotbuy", GameConstants.WareTabs).Code);
        Assert.Equal(
            [GameConstants.WareSlotsAtMost, GameConstants.WareSlotsAtStart, GameConstants.WareSlotsAtStart],
            Open()
        );
        Assert.Equal(gems - buys * GameConstants.WareSlotGems, Gems());
    }
}
