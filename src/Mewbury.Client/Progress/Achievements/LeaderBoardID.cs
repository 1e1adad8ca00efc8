/*
 * Pairs the counters of achievements with the identifiers they unlock on the game platform. The
 * constants name the identifiers, and Thresholds groups them by achievement number, with rising
 * counts inside each group. Thresholds builds a new array at each read, so a caller that loops
 * should keep the result. Numbers 12 and 15 have no group, so a group is to be found by its
 * Achievement value and not by its position.
 */
namespace Mewbury.Client.Progress;

/// <summary>The identifiers under which the game platform knows the achievements.</summary>
public static class LeaderBoardID
{
    /// <summary>
    /// Achievement 1 uses this and the next two, at 5, 20 and 40; a counter of 25 has passed the
    /// first two. Constants are copied into the assemblies that use them, so a changed value needs
    /// those rebuilt too.
    /// </summary>
    public const string achievement_basic_production_building = "MewburyAchieve0001";
    public const string achievement_good_production_building = "MewburyAchieve0002";
    public const string achievement_great_production_building = "MewburyAchieve0003";
    /// <summary>
    /// Achievement 2 climbs in even steps, at 10, 20 and 30.
    /// </summary>
    public const string achievement_basic_commerce_building = "MewburyAchieve0004";
    public const string achievement_good_commerce_building = "MewburyAchieve0005";
    public const string achievement_great_commerce_building = "MewburyAchieve0006";
    /// <summary>
    /// Achievement 3 has its marks at 5, 12 and 18, so a counter of 12 meets the second exactly.
    /// </summary>
    public const string achievement_start_of_progress = "MewburyAchieve0007";
    public const string achievement_good_progress = "MewburyAchieve0008";
    public const string achievement_great_progress = "MewburyAchieve0009";
    /// <summary>
    /// Achievement 4 widens its gaps: 10, 50, then 120.
    /// </summary>
    public const string achievement_start_of_landscaping = "MewburyAchieve0010";
    public const string achievement_good_landscaping = "MewburyAchieve0011";
    public const string achievement_great_landscaping = "MewburyAchieve0012";
    /// <summary>
    /// Achievement 5 goes by fives: 5, 10 and 15.
    /// </summary>
    public const string achievement_small_town = "MewburyAchieve0013";
    public const string achievement_small_kingdom = "MewburyAchieve0014";
    public const string achievement_great_kingdom = "MewburyAchieve0015";
    /// <summary>
    /// Achievement 6 goes by fours: 4, 8 and 12.
    /// </summary>
    public const string achievement_small_town_warehouse = "MewburyAchieve0016";
    public const string achievement_big_warehouse = "MewburyAchieve0017";
    public const string achievement_perfect_warehouse = "MewburyAchieve0018";
    /// <summary>
    /// Achievement 7 has its marks at 5, 15 and 30, the gap growing from 10 to 15.
    /// </summary>
    public const string achievement_start_of_a_commercial_expert = "MewburyAchieve0019";
    public const string achievement_good_commercial_expert = "MewburyAchieve0020";
    public const string achievement_great_commercial_expert = "MewburyAchieve0021";
    /// <summary>
    /// Achievement 8 doubles each time: 8, 16 and 32.
    /// </summary>
    public const string achievement_start_of_sprucing = "MewburyAchieve0022";
    public const string achievement_clean_marrowdene = "MewburyAchieve0023";
    public const string achievement_beautiful_marrowdene = "MewburyAchieve0024";
    /// <summary>
    /// Achievement 9 grows tenfold, from 30000 through 300000 to 3000000, the largest count in the
    /// table and well within an int.
    /// </summary>
    public const string achievement_pocket_full_of_change = "MewburyAchieve0025";
    public const string achievement_meager_savings = "MewburyAchieve0026";
    public const string achievement_roth_ira = "MewburyAchieve0027";
    /// <summary>
    /// Achievement 10 has its marks at 15, 50 and 100.
    /// </summary>
    public const string achievement_mystic_magic_stone = "MewburyAchieve0028";
    public const string achievement_magic_stone_researcher = "MewburyAchieve0029";
    public const string achievement_magic_stone_expert = "MewburyAchieve0030";
    /// <summary>
    /// Achievement 11 is the one group of four, at 30, 100, 300 and 600. Code that walks the
    /// entries must not assume three, and from here on an identifier's number can't be worked out
    /// as three per group.
    /// </summary>
    public const string achievement_smalltime_adventurer = "MewburyAchieve0031";
    public const string achievement_skilled_adventurer = "MewburyAchieve0032";
    public const string achievement_grand_adventurer = "MewburyAchieve0033";
    public const string achievement_legendary_adventurer = "MewburyAchieve0034";
    /// <summary>
    /// Achievement 13 follows 11 directly, so it stands at position 11 of the array, counted from
    /// 0. Its marks are 50, 150 and 300.
    /// </summary>
    public const string achievement_rookie_hero_training = "MewburyAchieve0035";
    public const string achievement_intermediate_hero_training = "MewburyAchieve0036";
    public const string achievement_advanced_hero_training = "MewburyAchieve0037";
    /// <summary>
    /// Achievement 14 has its marks at 5, 30 and 60, so most of the climb comes after the first.
    /// </summary>
    public const string achievement_fledgling_synthesis = "MewburyAchieve0038";
    public const string achievement_hero_synthesis_researcher = "MewburyAchieve0039";
    public const string achievement_hero_synthesis_specialist = "MewburyAchieve0040";
    /// <summary>
    /// Achievement 16 comes next, as 15 has no group; it stands at position 13 and doubles from 15
    /// to 30 to 60.
    /// </summary>
    public const string achievement_rookie_treasure_hunter = "MewburyAchieve0041";
    public const string achievement_skilled_treasure_hunter = "MewburyAchieve0042";
    public const string achievement_legendary_treasure_hunter = "MewburyAchieve0043";
    /// <summary>
    /// Achievement 17 has the same counts as achievement 2, at 10, 20 and 30, but is listed
    /// separately, so changing one leaves the other alone.
    /// </summary>
    public const string achievement_rookie_monster_hunter = "MewburyAchieve0044";
    public const string achievement_skilled_monster_hunter = "MewburyAchieve0045";
    public const string achievement_legendary_monster_hunter = "MewburyAchieve0046";
    /// <summary>
    /// Achievement 18 doubles from 1500 to 3000 to 6000.
    /// </summary>
    public const string achievement_the_nice_part_of_town = "MewburyAchieve0047";
    public const string achievement_active_kingdom = "MewburyAchieve0048";
    public const string achievement_rich_kingdom = "MewburyAchieve0049";
    /// <summary>
    /// Achievement 19 doubles too, from 800 to 1600 to 3200.
    /// </summary>
    public const string achievement_fledgling_production = "MewburyAchieve0050";
    public const string achievement_good_production = "MewburyAchieve0051";
    public const string achievement_great_production = "MewburyAchieve0052";
    /// <summary>
    /// Achievement 20 closes the table at 150, 300 and 600. A new identifier needs an entry in
    /// Thresholds as well, since a constant alone is tied to no counter.
    /// </summary>
    public const string achievement_fledgling_commerce = "MewburyAchieve0053";
    public const string achievement_good_commerce = "MewburyAchieve0054";
    public const string achievement_great_commerce = "MewburyAchieve0055";

    /// <summary>What the counter of each achievement unlocks, and at which count.</summary>
    public static (int Achievement, (string Id, int Count)[] Entries)[] Thresholds =>
        [
            (
                1,
                [
                    (achievement_basic_production_building, 5),
                    (achievement_good_production_building, 20),
                    (achievement_great_production_building, 40),
                ]
            ),
            (
                2,
                [
                    (achievement_basic_commerce_building, 10),
                    (achievement_good_commerce_building, 20),
                    (achievement_great_commerce_building, 30),
                ]
            ),
            (
                3,
                [(achievement_start_of_progress, 5), (achievement_good_progress, 12), (achievement_great_progress, 18)]
            ),
            (
                4,
                [
                    (achievement_start_of_landscaping, 10),
                    (achievement_good_landscaping, 50),
                    (achievement_great_landscaping, 120),
                ]
            ),
            (5, [(achievement_small_town, 5), (achievement_small_kingdom, 10), (achievement_great_kingdom, 15)]),
            (
                6,
                [
                    (achievement_small_town_warehouse, 4),
                    (achievement_big_warehouse, 8),
                    (achievement_perfect_warehouse, 12),
                ]
            ),
            (
                7,
                [
                    (achievement_start_of_a_commercial_expert, 5),
                    (achievement_good_commercial_expert, 15),
                    (achievement_great_commercial_expert, 30),
                ]
            ),
            (
                8,
                [
                    (achievement_start_of_sprucing, 8),
                    (achievement_clean_marrowdene, 16),
                    (achievement_beautiful_marrowdene, 32),
                ]
            ),
            (
                9,
                [
                    (achievement_pocket_full_of_change, 30000),
                    (achievement_meager_savings, 300000),
                    (achievement_roth_ira, 3000000),
                ]
            ),
            (
                10,
                [
                    (achievement_mystic_magic_stone, 15),
                    (achievement_magic_stone_researcher, 50),
                    (achievement_magic_stone_expert, 100),
                ]
            ),
            (
                11,
                [
                    (achievement_smalltime_adventurer, 30),
                    (achievement_skilled_adventurer, 100),
                    (achievement_grand_adventurer, 300),
                    (achievement_legendary_adventurer, 600),
                ]
            ),
            (
                13,
                [
                    (achievement_rookie_hero_training, 50),
                    (achievement_intermediate_hero_training, 150),
                    (achievement_advanced_hero_training, 300),
                ]
            ),
            (
                14,
                [
                    (achievement_fledgling_synthesis, 5),
                    (achievement_hero_synthesis_researcher, 30),
                    (achievement_hero_synthesis_specialist, 60),
                ]
            ),
            (
                16,
                [
                    (achievement_rookie_treasure_hunter, 15),
                    (achievement_skilled_treasure_hunter, 30),
                    (achievement_legendary_treasure_hunter, 60),
                ]
            ),
            (
                17,
                [
                    (achievement_rookie_monster_hunter, 10),
                    (achievement_skilled_monster_hunter, 20),
                    (achievement_legendary_monster_hunter, 30),
                ]
            ),
            (
                18,
                [
                    (achievement_the_nice_part_of_town, 1500),
                    (achievement_active_kingdom, 3000),
                    (achievement_rich_kingdom, 6000),
                ]
            ),
            (
                19,
                [
                    (achievement_fledgling_production, 800),
                    (achievement_good_production, 1600),
                    (achievement_great_production, 3200),
                ]
            ),
            (
                20,
                [
                    (achievement_fledgling_commerce, 150),
                    (achievement_good_commerce, 300),
                    (achievement_great_commerce, 600),
                ]
            ),
        ];
}
