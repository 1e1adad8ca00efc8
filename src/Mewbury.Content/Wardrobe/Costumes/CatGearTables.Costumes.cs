using static Mewbury.Content.Rarity;

namespace Mewbury.Content;

/// <summary>The costumes that cats wear: hats, faces, coats, things to carry, things to ride and friends to walk with.</summary>
public static partial class CatGearTables
{
    public const int HeadSlot = 0;
    public const int FaceSlot = 1;
    public const int BodySlot = 2;
    public const int AccessorySlot = 3;
    public const int VehicleSlot = 4;
    public const int PetSlot = 5;

    const int HeadPoint = 0;
    const int Back = 4;
    const int Neck = 5;
    const int Root = 6;

    const int Common = 0;
    const int CarriedPet = 1;
    const int Balloon = 2;

    const int EarsShow = 1;

    public static readonly CostumeRow[] Costumes =
    [
        CouriersCap,
        Wear(2, "Straw Sunhat", "straw", HeadSlot, Normal, 1, "Wide enough for a cat and a nap beneath it."),
        Wear(3, "Sailor's Cap", "sailor", HeadSlot, Normal, 2, "For cats who wave at every boat in the bay."),
        Wear(4, "Flower Crown", "flowers", HeadSlot, Rare, 4, "Picked from the meadow, one daisy at a time."),
        Wear(5, "Stargazer's Hat", "wizard", HeadSlot, Legend, 5, "It hums softly when the moon is full."),
        Wear(
            6,
            "Round Spectacles",
            "spectacles",
            FaceSlot,
            Normal,
            3,
            "Every letter on the order board, crisp at last."
        ) with
        {
            Position = new(0, -.25f, .3f),
        },
        Wear(7, "Sunny Shades", "shades", FaceSlot, Rare, 1, "Cool as the shade under the pier.") with
        {
            Position = new(0, -.25f, .3f),
        },
        Wear(8, "Sea Captain's Pipe", "bubble_pipe", FaceSlot, Normal, 4, "It only ever blows bubbles.") with
        {
            Position = new(.05f, -.33f, .3f),
        },
        Wear(9, "Striped Jumper", "jumper_stripes", BodySlot, Normal, 2, "Knitted from the softest wool in Mewbury."),
        Wear(10, "Painter's Smock", "smock", BodySlot, Rare, 5, "A dab of every colour the town was ever painted."),
        Wear(11, "Picnic Satchel", "satchel", AccessorySlot, Normal, 3, "Holds one sandwich, or three biscuits.") with
        {
            Attachment = Back,
            Position = new(0, .08f, -.17f),
        },
        Wear(12, "Knitted Scarf", "scarf", AccessorySlot, Normal, 1, "Warm on the windiest day at the harbour.") with
        {
            Attachment = Neck,
            Position = new(0, -.02f, 0),
        },
        Wear(13, "Bumble Friend", "bee", AccessorySlot, Rare, 2, "A bee who likes cats more than flowers.") with
        {
            Attachment = Root,
            SubType = CarriedPet,
            Position = new(0, .5f, 0),
        },
        Wear(14, "Red Balloon", "balloon", AccessorySlot, Rare, 3, "Tied to the tail, so it never floats away.") with
        {
            Attachment = Root,
            SubType = Balloon,
        },
        Wear(15, "Kick Scooter", "scooter", VehicleSlot, Normal, 1, "Down the hill and past the bakery, whee!") with
        {
            Attachment = Root,
        },
        Wear(16, "Fluffy Cloud", "cloud", VehicleSlot, Legend, 1, "Drifts wherever the breeze and the cat decide.") with
        {
            Attachment = Root,
        },
        Wear(17, "Duckling", "duckling", PetSlot, Normal, 4, "It follows its cat everywhere, quacking.") with
        {
            Attachment = Root,
        },
        Wear(18, "Hermit Crab", "crab", PetSlot, Rare, 2, "Found on the shore, and has not left since.") with
        {
            Attachment = Root,
        },
    ];

    /// <summary>A costume with its model and icon named after it, hung at the head unless it says otherwise.</summary>
    static CostumeRow Wear(int index, string name, string model, int slot, Rarity rarity, int skill, string text) =>
        new(
            index,
            name,
            "costume_" + model,
            "costume_icon_" + model,
            slot,
            HeadPoint,
            Common,
            Vector3.Zero,
            1,
            Vector3.Zero,
            1,
            Vector3.One,
            1,
            slot == HeadSlot ? EarsShow : 0,
            Skills.Costume[skill - 1].Index,
            rarity,
            Grade: 1,
            CostumeRules.TopGrade,
            text
        );
}

public static partial class Buildings
{
    /// <summary>The costume building: a tap on it opens the wardrobe.</summary>
    public static readonly Building DressingRoom = new(
        56,
        "Dressing Room",
        "U_dressingroom_001",
        UnitKind.CostumeManage,
        2,
        2,
        "Where the town's cats try on hats, scarves and the odd cloud."
    )
    {
        CopyLevels = [4],
    };
}
