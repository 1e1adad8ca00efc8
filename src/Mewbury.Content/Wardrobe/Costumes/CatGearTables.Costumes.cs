/*
 * Holds the table of costumes that cats wear, and the building that opens the wardrobe. Wear fills
 * a row with shared defaults, and a with expression then replaces the attachment, sub-type or
 * position where a costume hangs elsewhere. The rows are found by index and not by place:
 * CostumeSets looks each member up in Costumes to add up its reward from the rarities, and
 * CostumeRecipes names the same indices. The recipes also repeat each costume's rarity and slot by
 * hand, so a change to either here has to be made there too.
 */
using static Mewbury.Content.Rarity;

namespace Mewbury.Content;

/// <summary>The costumes that cats wear: hats, faces, coats, things to carry, things to ride and friends to walk with.</summary>
public static partial class CatGearTables
{
    /// <summary>
    /// The slot constants serve twice, as a costume's slot and as the tab of its recipe in
    /// CostumeRecipes, so renumbering one moves both. Wear also compares the slot with this one to
    /// decide the ears flag.
    /// </summary>
    public const int HeadSlot = 0;
    /// <summary>
    /// Face costumes stay on the head point that Wear gives them and are only shifted from it by
    /// Position, for example by -.25 in y and .3 in z for both pairs of spectacles.
    /// </summary>
    public const int FaceSlot = 1;
    /// <summary>
    /// Body costumes take Wear's defaults unchanged, with no attachment or position of their own.
    /// </summary>
    public const int BodySlot = 2;
    /// <summary>
    /// Accessories share no attachment: the satchel hangs at Back, scarves at Neck, the bee and the
    /// balloon at Root. Each row has to name its own, or it stays at the head.
    /// </summary>
    public const int AccessorySlot = 3;
    /// <summary>
    /// Each vehicle row, like each pet row, sets Attachment to Root, because Wear would otherwise
    /// leave it at HeadPoint.
    /// </summary>
    public const int VehicleSlot = 4;
    public const int PetSlot = 5;

    /// <summary>
    /// Values for a row's Attachment. Wear passes HeadPoint, so only rows that hang elsewhere
    /// mention one.
    /// </summary>
    const int HeadPoint = 0;
    const int Back = 4;
    const int Neck = 5;
    const int Root = 6;

    /// <summary>
    /// Values for a row's SubType, not rarities, although Normal, Rare and Legend are written just
    /// as bare in the rows. Wear passes Common. Only the bee and the balloon replace it, and the
    /// costumes in PetSlot keep it too.
    /// </summary>
    const int Common = 0;
    const int CarriedPet = 1;
    const int Balloon = 2;

    /// <summary>
    /// Wear gives this flag to a costume in HeadSlot and 0 to one in any other slot, so no row sets
    /// it by hand.
    /// </summary>
    const int EarsShow = 1;

    /// <summary>
    /// Each index must be unique and stay put, since sets and recipes refer to it, and a set that
    /// names a missing index fails when CostumeSets is first read. The Wear rows start at 2, so
    /// index 1, which the set Rainy Day asks for, has to come from CouriersCap. The number after
    /// the rarity is a place in Skills.Costume counted from 1: the sunhat's 1 reads element 0, and
    /// the nightcap's 8 needs at least eight entries. The model text gets both prefixes, so "straw"
    /// becomes "costume_straw" and "costume_icon_straw".
    /// </summary>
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
        Wear(19, "Tall Top Hat", "top_hat", HeadSlot, Rare, 6, "Tall enough to keep a spare biscuit inside."),
        Wear(20, "Painter's Beret", "beret", HeadSlot, Normal, 3, "Tilted just so, for thinking about colours."),
        Wear(21, "Baker's Hat", "chef_hat", HeadSlot, Normal, 4, "Puffed up like a loaf fresh from the oven."),
        Wear(22, "Sleepy Nightcap", "nightcap", HeadSlot, Normal, 8, "For naps that start at breakfast."),
        Wear(23, "Little Crown", "little_crown", HeadSlot, Legend, 7, "The ruler of every sunny windowsill."),
        Wear(
            24,
            "Rose Spectacles",
            "rose_spectacles",
            FaceSlot,
            Normal,
            5,
            "The whole town looks a little kinder."
        ) with
        {
            Position = new(0, -.25f, .3f),
        },
        Wear(25, "Starry Shades", "starry_shades", FaceSlot, Legend, 6, "Night-time lenses for a daytime star.") with
        {
            Position = new(0, -.25f, .3f),
        },
        Wear(
            26,
            "Sailor's Stripes",
            "sailor_stripes",
            BodySlot,
            Normal,
            6,
            "Blue and white, like the sky over the bay."
        ),
        Wear(27, "Baker's Apron", "baker_apron", BodySlot, Normal, 4, "Never quite free of flour."),
        Wear(28, "Garden Dungarees", "garden_dungarees", BodySlot, Normal, 7, "A pocket for seeds and one for worms."),
        Wear(29, "Denim Dungarees", "denim_dungarees", BodySlot, Rare, 1, "Patched at both knees, proudly."),
        Wear(30, "Velvet Jacket", "velvet_jacket", BodySlot, Legend, 8, "Gold buttons, polished every evening."),
        Wear(31, "Rain Jacket", "rain_jacket", BodySlot, Rare, 3, "Puddles are for jumping in now."),
        Wear(32, "Mint Scarf", "mint_scarf", AccessorySlot, Normal, 5, "Cool stripes for a warm neck.") with
        {
            Attachment = Neck,
            Position = new(0, -.02f, 0),
        },
        Wear(33, "Plum Scarf", "plum_scarf", AccessorySlot, Rare, 7, "Knitted for a night at the theatre.") with
        {
            Attachment = Neck,
            Position = new(0, -.02f, 0),
        },
        Wear(
            34,
            "Cherry Scooter",
            "cherry_scooter",
            VehicleSlot,
            Rare,
            7,
            "Red, fast and rings its bell at pigeons."
        ) with
        {
            Attachment = Root,
        },
        Wear(
            35,
            "Sunset Cloud",
            "sunset_cloud",
            VehicleSlot,
            Legend,
            8,
            "Rosy at the edges, and always home by supper."
        ) with
        {
            Attachment = Root,
        },
        Wear(36, "Field Mouse", "mouse", PetSlot, Normal, 2, "A very good friend, strictly not a snack.") with
        {
            Attachment = Root,
        },
        Wear(37, "Pond Frog", "frog", PetSlot, Rare, 6, "Hops along, and sings when it rains.") with
        {
            Attachment = Root,
        },
        Wear(38, "Gosling", "gosling", PetSlot, Normal, 5, "Thinks its cat is its mother. Nobody minds.") with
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
