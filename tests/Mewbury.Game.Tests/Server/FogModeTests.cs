/*
 * Checks the table of fog areas for consistency, then opens areas through "unlockfarea" and reads
 * them back with "farea". The table test needs no server. The other two start from a save at the
 * area's level, and the visitor test puts two clients on one server so that one can see what the
 * other opened.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Server;

public class FogModeTests
{
    [Fact]
    public void Every_area_has_its_flag_on_meadow_beside_an_earlier_area()
    {
        // ToDictionary throws on a repeated key, so this also fails if two areas share a block.
        var areaOfBlock = FogAreas.All.SelectMany(area => area.Blocks.Select(block => (block, area))).ToDictionary();
        foreach (var area in FogAreas.All.Skip(1))
        {
            // Integer division snaps the flag to the corner of its 5 by 5 block: column 13 gives
            // 13 / 5 * 5 = 10.
            var (column, row) = (area.Flag.Column / 5 * 5, area.Flag.Row / 5 * 5);
            (int, int)[] beside = [(column - 5, row), (column + 5, row), (column, row - 5), (column, row + 5)];
            Assert.Equal(area, areaOfBlock[(column, row)]);
            Assert.True(Island.IsMeadow(new(area.Flag.Column, area.Flag.Row)));
            // A neighbour in no area gives null, and a comparison with null is false, so only a
            // real area of lower index counts.
            Assert.Contains(beside, block => areaOfBlock.GetValueOrDefault(block)?.Index < area.Index);
            Assert.All(area.Goods, need => Assert.True(need.Good.Level <= area.Level));
        }
    }

    [Fact]
    public void An_area_is_paid_for_once_with_gems_for_what_is_missing()
    {
        var area = FogAreas.Find(2)!;
        var (good, amount) = area.Goods[0];
        using var client = new WireClient(
            Saves
                .Fresh.AtLevel(area.Level)
                .With(account =>
                {
                    (account.Wallet.Gold, account.Wallet.Gems) = (area.Gold - 3 * Balance.GoldPerGem, 100);
                    // The player is two goods short, and short of the gold by what three gems buy.
                    account.Stock[good.Index] = amount - 2;
                })
        );

        client.Send("unlockfarea", FogAreas.Map, area.Index, 1);
        Assert.NotEqual(0, client.Try("unlockfarea", FogAreas.Map, area.Index, 1).Code);
        Assert.NotEqual(0, client.Try("unlockfarea", FogAreas.Map, FogAreas.All[^1].Index, 1).Code);

        // Gold and goods are used up, and gems cover the gaps: with a good worth 4 gems, 100 - 3 -
        // 2 * 4 = 89 remain. The two refused requests took nothing.
        Assert.Equal(
            (0, 100 - 3 - 2 * good.Gems, 0),
            client.Read(account => (account.Wallet.Gold, account.Wallet.Gems, account.Stock[good.Index]))
        );
    }

    [Fact]
    public void A_visitor_sees_the_areas_that_the_owner_has_opened()
    {
        var area = FogAreas.Find(2)!;
        using var owner = new WireClient(Saves.Fresh.AtLevel(area.Level));
        using var visitor = new WireClient(Saves.Fresh, owner.Server);
        owner.Send("unlockfarea", FogAreas.Map, area.Index, 1);
        Assert.Equal([FogAreas.Home, area.Index], visitor.Post("farea", owner.UserId, 1).Data.Ints);
        Assert.Equal([FogAreas.Home], visitor.Send("farea", FogAreas.Map).Ints);
    }
}
