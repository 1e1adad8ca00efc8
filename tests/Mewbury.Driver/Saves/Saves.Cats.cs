using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The young town with nine cats and plenty of treats. Marmalade works at the windmill, Domino at the bakery.</summary>
    public static Save CatTown =>
        YoungTown
            .Holding(Contract.Reward.Gold(500_000), Rewards.Of(Goods.CatTreat, 60))
            .With(account =>
            {
                foreach (var cat in Cats.All[1..8].Append(Cats.All[13]))
                    account.Cats.Add(cat, grade: 1 + cat.Look % 4).IsSeen = cat.Look != 5;
                account.Cats[1].IsSeen = true;
                (account.Town.Placed(Buildings.Windmill)!.Cat, account.Town.Placed(Buildings.Bakery)!.Cat) = (1, 2);
            });

    /// <summary>The cat town with a kiln, where its legend works and where all three of its skills count.</summary>
    public static Save LegendAtTheKiln =>
        CatTown.With(account =>
            account.Town.Add(new Site(Buildings.Kiln, 40, 5)).Cat = account
                .Cats.All.Single(cat => cat.Rarity == (int)Rarity.Legend)
                .Id
        );

    /// <summary>The grown town with eight more cats, none of them at work.</summary>
    public static Save GrownCatTown =>
        GrownTown.With(account =>
        {
            foreach (var cat in Cats.All[1..9])
                account.Cats.Add(cat, grade: 1 + cat.Look % 4).IsSeen = true;
        });

    /// <summary>The grown town whose only cat works at the windmill.</summary>
    public static Save OnlyCatAtWork => GrownTown.With(account => account.Town.Placed(Buildings.Windmill)!.Cat = 1);

    /// <summary>A meadow with some buildings in rows, three cells apart, and a cat at each one that makes something.</summary>
    public static Save Showing(params Building[] buildings) => Showing((25, 5), buildings);

    /// <summary>The same meadow, its first building standing at <paramref name="first"/>.</summary>
    static Save Showing((int Column, int Row) first, Building[] buildings) =>
        Rich.AtLevel(30)
            .With(account =>
            {
                account.Town.Rebuild([
                    new(Buildings.Castle, 41, 16),
                    new(Buildings.Warehouse, 37, 17),
                    .. buildings.Select(
                        (building, i) => new Site(building, first.Column + i % 5 * 4, first.Row + i / 5 * 4)
                    ),
                ]);
                foreach (var (i, unit) in account.Town.Units.Where(unit => unit.Building.Products is not []).Index())
                {
                    unit.Cat = i == 0 ? 1 : account.Cats.Add(Cats.All[i]).Id;
                    unit.Runs.Add(
                        new()
                        {
                            Slot = 1,
                            Material = unit.Building.Products[0].Index,
                            End = account.Now.AddHours(1),
                            Amount = 1,
                        }
                    );
                }
            });

    /// <summary>Every building at which a cat works, busy for an hour.</summary>
    public static Save AllAtWork => Showing([.. PlacesOf(ePlaceType.WORK)]);

    /// <summary>Every decoration that cats rest on or sleep in, and one cat to try them.</summary>
    /// <remarks>The windmill, where the cat works between visits, stands last, behind the others.</remarks>
    public static Save Playground =>
        Showing((26, 6), [.. PlacesOf(ePlaceType.REST), .. PlacesOf(ePlaceType.HOUSE), Buildings.Windmill]);

    static IEnumerable<Building> PlacesOf(ePlaceType type) =>
        CatPlaces.All.Where(place => place.Type == (int)type).Select(place => Buildings.Find(place.Index)!);
}
