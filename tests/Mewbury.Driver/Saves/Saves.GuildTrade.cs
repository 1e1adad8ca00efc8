/*
 * Builds on the Sunpatch member's town: up to three guild neighbours each place a request on the
 * shared trade board, and the guild's chat gets a matching trade line for each.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A member of Sunpatch whose neighbours ask for goods, with lines in the guild's chat.</summary>
    public static Save GuildTradeTown =>
        GuildMemberTown.With(account =>
        {
            var call = account.Call;
            int guild = GuildRoster.GuildOf(account);
            var board = call.Shared<GuildTradeBoard>();
            var neighbours = TradeNeighbours.NeighboursOf(call, guild).Take(3).ToList();
            foreach (var (i, neighbour) in neighbours.Index())
            {
                // The neighbour's position sets both crop and amount: the first asks for 3 of the
                // first crop, the third for 5 of the third.
                var request = board.Ask(
                    guild,
                    neighbour.Id,
                    Goods.Crops.ElementAt(i).Index,
                    3 + i,
                    account.Now,
                    account.Now
                );
                // The text is taken from the returned request, so chat and board name the same
                // material and count.
                GuildChatRooms.Post(
                    call,
                    guild,
                    neighbour,
                    ChatKind.Trade,
                    $"{request.Material},{request.Count}",
                    GuildChatRooms.NoLine
                );
            }
            // Without neighbours, indexing the empty list would throw.
            if (neighbours.Count > 0)
                GuildChatRooms
                    .Post(call, guild, neighbours[0], ChatKind.Normal, "Welcome to Sunpatch!", GuildChatRooms.NoLine)
                    .Answered = true;
        });
}
