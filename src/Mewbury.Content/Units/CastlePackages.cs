/*
 * Turns each castle skin into a package that carries the skin itself and a few decorations. The
 * packages are built from CastleSkins.All each time the sequence is enumerated, so a skin added
 * there is sold without a change here.
 */
namespace Mewbury.Content;

/// <summary>Each castle skin is sold as a package of the same index, with decorations to go with it.</summary>
public static class CastlePackages
{
    public static IEnumerable<Package> All =>
        CastleSkins.All.Select(skin => new Package(
            skin.Index,
            PackageKind.CastleSkin,
            skin.Name,
            "A new look for the castle and the warehouse.",
            skin.Model,
            skin.Price.Amount,
            [new(e_RewardType.Castle, skin.Index, 1), .. Extras(skin)],
            Limit: 0
        )
        {
            Currency = skin.Price.Kind,
        });

    /// <summary>
    /// Only the rose skin has its own set of four decorations; any other skin, a newly added one
    /// included, gets two street lamps.
    /// </summary>
    public static Reward[] Extras(CastleSkin skin) =>
        skin == CastleSkins.RosePalace
            ?
            [
                new(e_RewardType.Building, Buildings.CherryBlossom.Index, 1),
                new(e_RewardType.Building, Buildings.TulipPot.Index, 3),
            ]
            : [new(e_RewardType.Building, Buildings.StreetLamp.Index, 2)];
}
