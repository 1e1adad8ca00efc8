using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A rich town that has reached the first dungeon and cleared the forest around it, with four idle cats.</summary>
    public static Save ExplorerTown => ExplorersAt(Dungeons.All.Min(dungeon => dungeon.Level) + 2);

    /// <summary>The explorers' town grown to reach every dungeon.</summary>
    public static Save DeepExplorerTown => ExplorersAt(Dungeons.All.Max(dungeon => dungeon.Level) + 2);

    static Save ExplorersAt(int level) =>
        Rich.AtLevel(level)
            .With(account =>
            {
                account.State<Server.OpenLand>().Areas.Add(FogAreas.Home + 1);
                foreach (var cat in Cats.All[1..5])
                    account.Cats.Add(cat, grade: 2).IsSeen = true;
            });

    /// <summary>The explorers' town whose first board has a won stage in its first slot and a party out in its second.</summary>
    public static Save WonExpedition =>
        ExplorerTown.With(account =>
        {
            var board = Server.DungeonRules.Board(account, Dungeons.All[0].Index);
            var cats = account.Cats.All.Skip(1).ToList();
            Server.DungeonRules.Enter(account, board[0], cats.Take(2).ToList());
            Server.DungeonRules.Enter(account, board[1], cats.Skip(2).ToList());
            (board[0].Ends, board[0].Outcome) = (account.Now.AddSeconds(-1), Server.DungeonSlot.Won);
        });
}
