using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 6: plots, pens, an orchard, a windmill and a bakery, with some free ground and a little stock.</summary>
    public static Save YoungTown => TownAt(level: 6, TownPlans.Young, gold: 5000, gems: 100, ofEachGood: 2);

    /// <summary>Level 20: the home meadow built up, with a lab, a craft building and a merge house.</summary>
    public static Save GrownTown => TownAt(level: 20, TownPlans.Grown, gold: 100_000, gems: 1000, ofEachGood: 2);

    /// <summary>The grown town with its warehouse and windmill at their top levels, with nothing left to gain.</summary>
    public static Save TopLevelTown =>
        GrownTown.With(account =>
        {
            foreach (var building in (Building[])[Buildings.Warehouse, Buildings.Windmill])
                account.Town.Placed(building)!.Level = building.TopLevel;
        });

    static Save TownAt(int level, IReadOnlyList<Site> plan, int gold, int gems, int ofEachGood) =>
        Fresh
            .PastTutorial.AtLevel(level)
            .With(account =>
            {
                account.Town.Rebuild(plan);
                (account.Wallet.Gold, account.Wallet.Gems) = (gold, gems);
                foreach (var good in Goods.All.Where(good => good.IsProduced && good.Level < level))
                    account.Stock[good.Index] = ofEachGood;
            });
}
