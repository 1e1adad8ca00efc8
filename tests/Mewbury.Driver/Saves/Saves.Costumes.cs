using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The kinds of costume that the costume town owns: the first eighteen, from the courier's cap to the crab.</summary>
    public const int CostumeTownKinds = 18;

    /// <summary>
    /// The cat town with a costume of each of the first kinds and a box of tailor's pins. Marmalade wears the
    /// courier's cap, and the stargazer's hat has grown to its last grade.
    /// </summary>
    public static Save CostumeTown =>
        CatTown
            .Holding(Rewards.Of(Goods.TailorsPin, 120))
            .With(account =>
            {
                var wardrobe = account.Wardrobe;
                foreach (var row in CatGearTables.Costumes.Take(CostumeTownKinds))
                    wardrobe.Add(row).IsNew = false;
                wardrobe.Pieces.Find(piece => piece.Index == 5)!.Grade = 6;
                wardrobe.Pieces.Find(piece => piece.Index == 4)!.Grade = 6;
                var cap = wardrobe.Pieces[0];
                (cap.Cat, account.Cats[1].Costumes[CatGearTables.HeadSlot]) = (1, cap.Id);
            });

    /// <summary>More hats than the wardrobe shows at once.</summary>
    public const int HatRackExtraHats = 20;

    /// <summary>
    /// The costume town with twenty more hats, each grown to three stars, so that its hats fill more rows than the
    /// wardrobe shows at once.
    /// </summary>
    public static Save HatRackTown =>
        CostumeTown.With(account =>
        {
            var hats = CatGearTables.Costumes.Where(row => row.Slot == CatGearTables.HeadSlot).ToArray();
            for (int hat = 0; hat < HatRackExtraHats; hat++)
            {
                var piece = account.Wardrobe.Add(hats[hat % hats.Length]);
                (piece.IsNew, piece.Grade) = (false, 3);
            }
        });

    /// <summary>The costume town with its dressing room on free ground by the road.</summary>
    public static Save DressingRoomTown =>
        CostumeTown.With(account => account.Town.Add(new Site(Buildings.DressingRoom, 40, 6)));

    /// <summary>The costume town with the Sunny Shades fully grown too, to evolve the Flower Crown with.</summary>
    public static Save MaterialCostumeTown =>
        CostumeTown.With(account => account.Wardrobe.Pieces.Find(piece => piece.Index == 7)!.Grade = 6);
}
