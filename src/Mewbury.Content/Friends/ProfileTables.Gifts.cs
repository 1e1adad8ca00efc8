namespace Mewbury.Content;

// The places on the beach where friends' gifts stand, clear of the toys, of the beach's objects and of one another.
public static partial class ProfileTables
{
    const float PhotoHeight = 0.9f;

    public static readonly GiftPlaceRow[] GiftPlaces =
    [
        Gift(1, "T_gift_001", 27, 3, 20, 1),
        Gift(2, "T_gift_002", 42, 3, -15, 2),
        Gift(3, "T_gift_003", 26, 4, 10, 3),
    ];

    static GiftPlaceRow Gift(int index, string model, int x, int z, float turn, int priority) =>
        new(index, model, new(x, 0, -z), turn, PhotoHeight, priority);
}
