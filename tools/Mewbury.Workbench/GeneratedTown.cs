/*
 * Rebuilds the grown town's save with a chosen number of units, the fog areas opened and a fixed
 * number of cats. Sites orders the blocks outwards from the first view and pairs each with a
 * building, BlockOf lays the pair out, and Of takes as many of the resulting sites as it is asked
 * for.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Workbench;

/// <summary>A town of any size to measure: blocks of one building and two roads, spreading from the first view.</summary>
static class GeneratedTown
{
    const int Block = 5;
    const int FirstDryRow = 5;
    const int Level = 30;
    const int WalkingCats = 50;

    static readonly Vector2 FirstView = new(35, 10);

    public static Save Of(int units) =>
        Saves
            .GrownTown.AtLevel(Level)
            .With(account =>
            {
                account.State<OpenLand>().Areas.UnionWith(FogAreas.All.Select(area => area.Index));
                // Paths count as units: a whole block is ten sites, one building and nine paths,
                // so 25 gives two blocks and half of a third.
                account.Town.Rebuild(TownPlans.Joined([.. Sites().Take(units)]));
                for (var cat = 0; cat < WalkingCats; cat++)
                    account.Cats.Add(Cats.All[cat % Cats.All.Length]);
            });

    static IEnumerable<Site> Sites()
    {
        var founding = TownPlans.Starting.Select(site => site.Building).Where(building => !building.ForSale).Distinct();
        // Sizes of 2 to 4 fit beside the paths, which take the first row and column of the five.
        var forSale = Buildings
            .All.Where(building =>
                building is { ForSale: true, SizeX: > 1 and < Block, SizeZ: > 1 and < Block } && building.Level <= Level
            )
            .ToList();
        // In effect endless, as the buildings for sale come round again; the Zip stops when the
        // blocks run out.
        var buildings = founding.Concat(Enumerable.Range(0, int.MaxValue).Select(i => forSale[i % forSale.Count]));
        return FogAreas
            .All.SelectMany(area => area.Blocks)
            .Where(block => block.Row >= FirstDryRow && block.Column >= FirstDryRow)
            .OrderBy(block => Vector2.Distance(new(block.Column, block.Row), FirstView))
            .Zip(buildings, (block, building) => BlockOf(building, block.Column, block.Row))
            .SelectMany(sites => sites);
    }

    static IEnumerable<Site> BlockOf(Building building, int column, int row)
    {
        yield return new(building, column + 1, row + 1);
        for (var along = 0; along < Block; along++)
        {
            yield return new(Buildings.GardenPath, column + along, row);
            // The corner, at 0, already has its path from the row.
            if (along > 0)
                yield return new(Buildings.GardenPath, column, row + along);
        }
    }
}
