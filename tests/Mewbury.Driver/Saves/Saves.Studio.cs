/*
 * Dresses the cat at Cats[1] of the costume town in four pieces, linking each both ways: the piece
 * names its cat, and the cat's slot holds the piece's Id.
 */
using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    const int FlowerCrown = 4;
    const int BumbleFriend = 13;
    const int KickScooter = 15;
    const int Duckling = 17;

    /// <summary>The costume town in which Marmalade wears a flower crown, and has a bee, a scooter and a duckling.</summary>
    public static Save StudioTown =>
        CostumeTown.With(account =>
        {
            var wardrobe = account.Wardrobe;
            var cat = account.Cats[1];
            foreach (
                var (index, slot) in new[]
                {
                    (FlowerCrown, CatGearTables.HeadSlot),
                    (BumbleFriend, CatGearTables.AccessorySlot),
                    (KickScooter, CatGearTables.VehicleSlot),
                    (Duckling, CatGearTables.PetSlot),
                }
            )
            {
                // Looks for an unworn copy by Index; the town must own one, or the assignment
                // below throws on null.
                var piece = wardrobe.Pieces.Find(each => each.Index == index && each.Cat == 0)!;
                // Frees the piece already in the slot, which would otherwise still name this cat.
                if (cat.Costumes[slot] is var worn && worn != 0)
                    wardrobe.Pieces.Find(each => each.Id == worn)!.Cat = 0;
                (piece.Cat, cat.Costumes[slot]) = (1, piece.Id);
            }
        });
}
