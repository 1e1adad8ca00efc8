using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Where the client's town and the server's store disagree, one line for each part of the player's things. The
    /// store is the truth: a client that has just loaded must hold exactly what it holds.
    /// </summary>
    public List<string> DifferencesFromTheStore()
    {
        Attend();
        var differences = new List<string>();
        Compare("gold and gems", $"{Gold} {Gems}", Saved(account => $"{account.Wallet.Gold} {account.Wallet.Gems}"));
        Compare(
            "level and experience",
            $"{Level} {User.UserExp}",
            Saved(account => $"{account.Level} {account.Standing.Experience}")
        );
        Compare(
            "the warehouse",
            Listed(Goods.All.Where(good => Stock(good) > 0).Select(good => $"{good.Index}x{Stock(good)}")),
            Saved(account => Listed(account.Stock.Held().Select(held => $"{held.Material}x{held.Count}")))
        );
        Compare(
            "the units on the map",
            Listed(
                Units
                    .Where(unit => !unit.unit_type.IsSeasonEventUnit())
                    .Select(unit => $"{unit.GuidNumber}:{unit.unit_index}@{unit.pos_x},{unit.pos_z}L{unit.level}")
            ),
            Server.Read(
                TownOwner,
                account =>
                    Listed(
                        account
                            .Town.In(Mewbury.Server.Whereabouts.OnMap)
                            .Select(unit => $"{unit.Id}:{unit.Index}@{unit.X},{unit.Z}L{LevelOrShape(unit)}")
                    )
            )
        );
        Compare(
            "the cats",
            Listed(User.userHeroAllData.Select(cat => $"{cat.index}:{cat.heroIndex}G{cat.grade}")),
            Saved(account => Listed(account.State<Roster>().All.Select(cat => $"{cat.Id}:{cat.Index}G{cat.Grade}")))
        );
        return differences;

        void Compare(string part, string client, string store)
        {
            if (client != store)
                differences.Add($"{part}: the client has [{client}], the store [{store}]");
        }
    }

    /// <summary>The owner of the town on the screen: the player's own, or the friend's that is being visited.</summary>
    long TownOwner =>
        StateManager.Instance.IsMyField ? User.UserGuid : SocialManager.Instance.VisitFriendData.friendUserId;

    /// <summary>A road or a wall has no level; the client keeps its shape there.</summary>
    static int LevelOrShape(Unit unit) => unit.Building.Type.IsRoadOrWall() ? unit.Turn : unit.Level;

    static string Listed(IEnumerable<string> items) => string.Join(' ', items.Order(StringComparer.Ordinal));
}
