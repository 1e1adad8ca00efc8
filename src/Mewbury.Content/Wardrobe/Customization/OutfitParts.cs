/*
 * Lists the parts that a player's character can wear, and picks from them for characters that no
 * player has dressed. Each row of All starts as a plain part and is passed through Preset, Sold
 * and Skilled, which return copies with more properties filled in. Find, the default outfits and
 * OutfitSets refer to parts by index, while Dressed picks by a part's place among those of its
 * type, so the order of the rows matters as well as their numbers.
 */
namespace Mewbury.Content;

/// <summary>
/// The parts that the player's own character is dressed in. A head names a hat (or none) and an eye colour, a body an
/// outfit with its cloth and scarf colours, a coat the colour of the fur.
/// </summary>
public static class Outfits
{
    /// <summary>
    /// Tom and Queen go in a row's sex column, and Head, Body, Coat and Sex in its type column. The
    /// two groups share the values 1 and 2, so swapping the columns would still compile.
    /// </summary>
    public const int Tom = 1;
    public const int Queen = 2;
    public const int Head = 1;
    public const int Body = 2;
    /// <summary>
    /// Coat rows are all written with Tom as their sex, but Dressed does not compare the sex of a
    /// coat, so a queen may get any of them.
    /// </summary>
    public const int Coat = 3;
    /// <summary>
    /// The type of the two rows that stand for a whole look, tomcat or queen, rather than for a
    /// piece of clothing.
    /// </summary>
    public const int Sex = 4;

    /// <summary>
    /// These indices are named because code besides the table uses them: LookOf returns the looks,
    /// and the default outfits hold the heads and bodies. The icon text in a row repeats the
    /// number, so renumbering a part means changing both.
    /// </summary>
    public const int TomLook = 16;
    public const int QueenLook = 17;
    public const int TomHead = 131;
    public const int TomBody = 132;
    public const int QueenHead = 133;
    public const int QueenBody = 134;
    public const int CreamCoat = 135;
    public const int GingerCoat = 5;

    /// <summary>The gems that a second change of name costs; the first is free.</summary>
    public const int RenamePrice = 100;

    /// <summary>
    /// The rows hold their currency as a plain number, hence the casts. Skilled takes the enum
    /// itself, so its calls name e_RewardType directly.
    /// </summary>
    const int Gold = (int)e_RewardType.Gold;
    const int Gems = (int)e_RewardType.Cash;
    const int Stars = (int)e_RewardType.CustomMileage;
    /// <summary>
    /// Seconds in an hour, for the times passed to Skilled: 4 * Hours is 14400.
    /// </summary>
    const int Hours = 3600;

    // csharpier-ignore-start
    public static readonly OutfitPartRow[] All =
    [
        new(TomLook, Sex, Tom, "tomcat", "Tomcat", "outfit_16", "The look of a tomcat.", Gems, 50),
        new(QueenLook, Sex, Queen, "queen", "Queen", "outfit_17", "The look of a queen.", Gems, 50),

        Preset(new(TomHead, Head, Tom, "none:brown", "Tousled Fur", "outfit_131", "Just as it was this morning.")),
        Preset(new(TomBody, Body, Tom, "dungarees:4F8FE0:E05A47", "Blue Dungarees", "outfit_132", "Pockets for every kind of string.")),
        Preset(new(QueenHead, Head, Queen, "none:green", "Brushed Fur", "outfit_133", "A hundred strokes, every night.")),
        Preset(new(QueenBody, Body, Queen, "apron:F28CA8:FFD166", "Rose Apron", "outfit_134", "Flour-dusted, in the best way.")),
        Preset(new(CreamCoat, Coat, Tom, "252,226,180", "Cream", "outfit_135", "Soft as the top of the milk.")),
        Preset(new(GingerCoat, Coat, Tom, "255,180,94", "Ginger", "outfit_5", "Like a marmalade sunset.")),

        Sold(Preset(new(201, Head, Tom, "cap:amber", "Harbour Cap", "outfit_201", "Worn by every cat who has seen a boat.", Gold, 300)), 5),
        Sold(Preset(new(202, Head, Tom, "straw:green", "Straw Hat", "outfit_202", "Shade for one, and a nap for two.", Gold, 500)), 8),
        Sold(new(203, Head, Tom, "bowler:brown", "Bowler", "outfit_203", "For cats of some importance.", Gems, 20), 12),
        Skilled(Sold(new(204, Head, Tom, "sailor:blue", "Sailor's Cap", "outfit_204", "Smells faintly of the sea.", Stars, 30), 10), 4 * Hours, e_RewardType.Gold, 60),
        Sold(Preset(new(211, Body, Tom, "jacket:E05A47:FFD166", "Red Jacket", "outfit_211", "Bright enough to find in the dark.", Gold, 400)), 6),
        Sold(Preset(new(212, Body, Tom, "stripes:3A4A7A:F2F2F2", "Striped Jumper", "outfit_212", "Knitted by a very patient aunt.", Gold, 600)), 9),
        Sold(new(213, Body, Tom, "apron:F2F2F2:4F8FE0", "Baker's Apron", "outfit_213", "Never quite free of crumbs.", Gems, 25), 12),
        Skilled(Sold(new(214, Body, Tom, "jacket:2E3A66:E8B84A", "Captain's Coat", "outfit_214", "Brass buttons, polished by paw.", Stars, 40), 10), 6 * Hours, e_RewardType.Exp, 20),
        Sold(new(205, Head, Tom, "top:blue", "Top Hat", "outfit_205", "Raised politely to every passing pigeon.", Gems, 30), 14),
        Sold(new(206, Head, Tom, "chef:amber", "Baker's Toque", "outfit_206", "Smells of warm bread all day long.", Gold, 700), 9),
        Sold(new(207, Head, Tom, "nightcap:green", "Nightcap", "outfit_207", "For a nap at any hour.", Gold, 450), 7),
        Skilled(Sold(new(208, Head, Tom, "wizard:violet", "Stargazer's Hat", "outfit_208", "Counts the stars while you sleep.", Stars, 45), 11), 5 * Hours, e_RewardType.Gold, 80),
        Sold(new(215, Body, Tom, "dungarees:3A5BA0:FFD166", "Denim Dungarees", "outfit_215", "Patched at the knees, proudly.", Gold, 500), 7),
        Sold(new(216, Body, Tom, "stripes:4DBDAE:F2F2F2", "Mint Jumper", "outfit_216", "Cool stripes for warm days.", Gold, 700), 10),
        Sold(new(217, Body, Tom, "jacket:6B2E5F:E8B84A", "Velvet Jacket", "outfit_217", "For the first night at the theatre.", Gems, 30), 14),
        Sold(new(218, Body, Tom, "apron:6FCB4E:A8672F", "Gardener's Apron", "outfit_218", "A pocket for seeds, one for snails.", Gold, 550), 8),

        Sold(Preset(new(221, Head, Queen, "bow:blue", "Ribbon Bow", "outfit_221", "Tied with a double knot, just in case.", Gold, 300)), 5),
        Sold(Preset(new(222, Head, Queen, "flower:green", "Flower Pin", "outfit_222", "Picked from the garden when no one looked.", Gold, 500)), 8),
        Sold(new(223, Head, Queen, "beret:violet", "Painter's Beret", "outfit_223", "Artfully tilted.", Gems, 20), 12),
        Skilled(Sold(new(224, Head, Queen, "crown:amber", "Little Crown", "outfit_224", "For the queen of the windowsill.", Stars, 30), 10), 4 * Hours, e_RewardType.Gold, 60),
        Sold(Preset(new(231, Body, Queen, "dungarees:7DC8F0:F28CA8", "Sky Dungarees", "outfit_231", "The colour of a good drying day.", Gold, 400)), 6),
        Sold(Preset(new(232, Body, Queen, "jacket:8A4F9E:FFD166", "Plum Jacket", "outfit_232", "Warm enough for the harbour wall.", Gold, 600)), 9),
        Sold(new(233, Body, Queen, "stripes:C2406A:F2F2F2", "Berry Stripes", "outfit_233", "Stripes, like the very best cats.", Gems, 25), 12),
        Skilled(Sold(new(234, Body, Queen, "jacket:2E7D5B:E8B84A", "Garden Coat", "outfit_234", "With a pocket for seeds.", Stars, 40), 10), 6 * Hours, e_RewardType.Cash, 2),
        Sold(new(225, Head, Queen, "straw:blue", "Straw Bonnet", "outfit_225", "Shade for the eyes and a ribbon for the wind.", Gold, 450), 7),
        Sold(new(226, Head, Queen, "top:amber", "Ringmaster's Hat", "outfit_226", "Roll up, roll up, see the finest cat in town.", Gems, 30), 14),
        Skilled(Sold(new(227, Head, Queen, "wizard:blue", "Moonlit Hat", "outfit_227", "Glows faintly when the moon is up.", Stars, 45), 11), 5 * Hours, e_RewardType.Exp, 15),
        Sold(new(228, Head, Queen, "nightcap:violet", "Sleepy Cap", "outfit_228", "With a bobble to bat at before bed.", Gold, 400), 6),
        Sold(new(235, Body, Queen, "apron:FFD166:4F8FE0", "Lemon Apron", "outfit_235", "Bright as the first lemonade of summer.", Gold, 450), 7),
        Sold(new(236, Body, Queen, "stripes:4F8FE0:F2F2F2", "Sailor Stripes", "outfit_236", "Blue and white, like the sky over the bay.", Gold, 650), 9),
        Sold(new(237, Body, Queen, "jacket:F28CA8:F2F2F2", "Rose Jacket", "outfit_237", "Pink as a nose in the cold.", Gems, 30), 14),
        Sold(new(238, Body, Queen, "dungarees:9BD36A:F28CA8", "Meadow Dungarees", "outfit_238", "Grass stains are part of the pattern.", Gold, 500), 8),

        Preset(new(241, Coat, Tom, "197,201,214", "Silver", "outfit_241", "Gleams in the moonlight.")),
    ];
    // csharpier-ignore-end

    /// <summary>The parts that a new character of each sex wears, a head and a body.</summary>
    public static readonly int[] TomDefaults = [TomHead, TomBody];
    /// <summary>
    /// The head comes before the body, as in TomDefaults. Neither array holds a look or a coat.
    /// </summary>
    public static readonly int[] QueenDefaults = [QueenHead, QueenBody];

    /// <summary>
    /// Searches from the top and returns the first match, or null when no part has the index. A
    /// second row with the same index would never be found.
    /// </summary>
    public static OutfitPartRow? Find(int index) => Array.Find(All, part => part.Index == index);

    /// <summary>
    /// Any value other than Queen counts as Tom, here and in DefaultsOf, so an unknown sex gives
    /// the tomcat's look and no error.
    /// </summary>
    public static int LookOf(int sex) => sex == Queen ? QueenLook : TomLook;

    /// <summary>
    /// Returns the shared array and not a copy, so a caller that wrote to it would change the
    /// defaults for everyone.
    /// </summary>
    public static int[] DefaultsOf(int sex) => sex == Queen ? QueenDefaults : TomDefaults;

    /// <summary>
    /// A character that someone else has dressed: its sex, and the look, head, body and coat that it wears, picked by a
    /// number so that the same number is always dressed alike.
    /// </summary>
    public static (int Sex, int[] Worn) Dressed(int number)
    {
        // The number is multiplied by a different stride for each type, so that head, body and
        // coat do not all move on by the same step from one number to the next.
        const int headStride = 3;
        const int bodyStride = 5;
        const int coatStride = 7;
        // Even numbers are queens and odd ones toms, with 0 a queen in the first head, body and
        // coat of the table.
        int sex = number % 2 == 0 ? Queen : Tom;
        // Expects a number of 0 or more whose product with the stride fits in an int, since a
        // negative product can leave a negative remainder, which is no place in an array. It also
        // needs at least one part of the type and sex, or the remainder would divide by zero.
        int Pick(int type, int stride)
        {
            // Keeps the order of All, so adding, removing or moving a row changes what existing
            // numbers wear.
            var parts = All.Where(part => part.Type == type && (type == Coat || part.Sex == sex)).ToArray();
            // For number 4, a queen, there are nine heads, nine bodies and three coats. 12 % 9 is
            // 3 and gives head 223, 20 % 9 is 2 and gives body 232, and 28 % 3 is 1 and gives coat
            // 5.
            return parts[number * stride % parts.Length].Index;
        }
        // The order is look, head, body, coat, so number 4 yields sex 2 wearing 17, 223, 232 and
        // 5.
        return (sex, [LookOf(sex), Pick(Head, headStride), Pick(Body, bodyStride), Pick(Coat, coatStride)]);
    }

    /// <summary>
    /// Sets a property that Sold and Skilled leave alone, as each of them does in turn, so the
    /// nesting order in the table makes no difference.
    /// </summary>
    static OutfitPartRow Preset(OutfitPartRow part) => part with { IsPreset = true };

    /// <summary>
    /// Only puts the part on sale and sets its points. The currency and price are already in the
    /// row that it is given.
    /// </summary>
    static OutfitPartRow Sold(OutfitPartRow part, int points) => part with { IsOnSale = true, Points = points };

    /// <summary>
    /// The three values belong together: the sailor's cap 204 gets 14400 seconds, Gold and 60.
    /// </summary>
    static OutfitPartRow Skilled(OutfitPartRow part, int seconds, e_RewardType reward, int amount) =>
        part with
        {
            SkillSeconds = seconds,
            SkillReward = reward,
            SkillAmount = amount,
        };
}
