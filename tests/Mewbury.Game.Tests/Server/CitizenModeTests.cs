using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CitizenModeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void A_visitor_asks_only_for_what_the_town_could_already_make(int level)
    {
        using var client = new WireClient(Saves.VisitedTown.AtLevel(level));
        int visitor = client.Read(account => account.State<Visitors>().All[0].Id);
        var asked = new HashSet<Good>();
        for (int ask = 0; ask < 30; ask++)
        {
            client.Edit(account => account.State<Visitors>()[visitor].Ask = null);
            asked.Add(Goods.Find(client.Send("mtrlpeople", visitor, 0)[0].Int)!);
        }
        var known = Goods.ProducedBy(Math.Max(1, level - 1)).ToList();
        Assert.All(asked, good => Assert.Contains(good, known));
        Assert.True(asked.Count > known.Count / 2, "the visitors ask for the same few goods");
    }
}
