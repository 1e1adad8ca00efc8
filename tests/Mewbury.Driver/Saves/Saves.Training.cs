using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The grown town with three more Biscuits of the first grade to merge, and two whose first grade is full,
    /// with the slots that they need.</summary>
    public static Save TrainingTown =>
        GrownCatTown.With(account =>
        {
            for (var cat = 0; cat < 3; cat++)
                account.Cats.Add(Cats.All[3], grade: 1);
            for (var cat = 0; cat < 2; cat++)
                account.Cats.Add(Cats.All[3], grade: 1).Point = CatTables.GradeCap(1);
            account.Cats.CatSlots = GameConstants.CatSlotsAtStart + 2 * GameConstants.SlotsPerPurchase;
        });

    /// <summary>The training town with two pieces of gear in the bag, to be carried or sold.</summary>
    public static Save TrainingGearTown =>
        TrainingTown.With(account =>
            account.State<GearBag>().Gear.AddRange([CatGear.Gear[3].Index, CatGear.Gear[0].Index])
        );
}
