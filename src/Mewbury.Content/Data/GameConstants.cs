using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>The constants that the server shares with the client, and the writer of them all.</summary>
public static class GameConstants
{
    /// <summary>The level of a feature that no player is to meet yet.</summary>
    public const int NotOffered = 999;

    public const int CatSlotsAtStart = 10;
    public const int CostumeSlotsAtStart = 20;

    /// <summary>The practice stones' slots of a new town, fewer than the gear's, so that the first purchases are free.</summary>
    public const int StoneSlotsAtStart = 10;
    public const int MostSlots = 100;
    public const int SlotsPerPurchase = 5;
    public const int FirstSlotPrice = 10;
    public const int SlotPriceRise = 5;
    public const int OrderSlotsAtStart = 3;

    /// <summary>The stays of the inn's guests, in seconds, one of which each new set of guests draws.</summary>
    public static readonly int[] InnStays = [.. Enumerable.Range(1, 5).Select(slot => slot * Hour)];

    /// <summary>
    /// The slots of each warehouse tab in its slot view: a new town has three rows of eight open, and buys the fourth
    /// row one slot at a time, for a gem each.
    /// </summary>
    public const int WareSlotsAtStart = 24;

    public const int WareSlotsAtMost = 32;
    public const int WareSlotGems = 1;
    public const int WareTabs = 3;
    public const int LabWorkGold = 50;

    /// <summary>A lab's first check for an incident comes this long after its cat starts work, and each later one this long after the last.</summary>
    public const int LabFirstIncidentSeconds = 600;
    public const int LabLaterIncidentSeconds = 1200;
    public const int TouchObjects = 5;
    public const int TouchObjectSeconds = 600;

    /// <summary>What a citizen gives at a player level when the player first touches it.</summary>
    public static int CitizenTouchGold(int level) => Balance.Gold(level, 0.03);

    /// <summary>The levels at which the order board gains a slot.</summary>
    public static readonly int[] OrderSlotLevels = [4, 6, 9, 13, 18];

    /// <summary>How large orders are, in the sequence that the board goes through.</summary>
    public static readonly double[] OrderDifficulties = [0.8, 1, 1.2, 0.9, 1.4];

    /// <summary>Minutes and gems of a step in the first hour of a wait, in the second, and after that.</summary>
    public static readonly int[][] WaitSteps =
    [
        [5, 1],
        [10, 1],
        [20, 1],
    ];

    /// <summary>The gold of each star: five for normal cats, five for rare and five for legendary ones.</summary>
    public static readonly int[] StarGold = [.. Enumerable.Range(1, 15).Select(star => Balance.Gold(2 * star, 0.5))];
    public static readonly int[] StarMaterials = [.. Enumerable.Range(1, 15).Select(star => 2 * star)];
    public static readonly int[] EvolutionGold = [Balance.Gold(12, 2), Balance.Gold(24, 2)];
    public static readonly int[] EvolutionMaterials = [20, 50];

    /// <summary>The tailor's pins that a new costume skill costs.</summary>
    public const int CostumeSkillChangePins = 5;

    /// <summary>The tailor's pins that recycling a costume gives back: six grades of normal, of rare and of legendary ones.</summary>
    public static readonly int[] CostumeRecycling = [.. Enumerable.Range(1, 18)];

    /// <summary>For each grade of a practice material: the points that cost one share of gold, and that share.</summary>
    public static readonly int[] ReinforcePoints = [.. Enumerable.Range(1, 10).Select(step => 10 * step)];
    public static readonly int[] ReinforceValues = [.. Enumerable.Range(1, 10)];

    /// <summary>The price of trading several cats for a new one.</summary>
    public static readonly int MixingGold = Balance.Gold(10);

    /// <summary>The first step of each optional tutorial.</summary>
    public static readonly int[] TutorialSteps = [0, 0, 0, 0, 0, Lessons.WarehouseStep, 0, 0, 0, 0, 0, 0];

    /// <summary>The first and last dialogue number of each dialogue file.</summary>
    public static readonly int[][] DialogueRanges = Story.Ranges;

    [Table("gamedata")]
    static object Write() =>
        new[] { Heroes(), Prices(), Shops(), Town(), Progress(), Growth() }.SelectMany(group => group).ToDictionary();

    static Dictionary<string, object?> Heroes() =>
        new()
        {
            ["hero_hire_level"] = (int[])[1, 5, 10, 20],
            ["hero_hire_grade"] = (int[])[1, 1, 1, 1, 1],
            ["hero_hire_waittime"] = InnStays,
            ["hero_reinforce_point"] = ReinforcePoints,
            ["hero_reinforce_value"] = ReinforceValues,
            ["mystery_dungeon_map"] = new int[3],
            ["attribute"] = (int[])[-10, 0, 10, 0],
            ["gatcha_level"] = Enumerable.Repeat(Buildings.TravellersInn.Level, 4),
            ["dungeon_job_index"] = null,
            ["RewardStepPercent"] = DungeonRewards.RankPercents,
            ["syntehsis_standard_gold"] = MixingGold,
            ["eqipslot_max_cap"] = MostSlots,
            ["heroslot_init_qty"] = CatSlotsAtStart,
            ["eqipslot_init_qty"] = CostumeSlotsAtStart,
            ["cash_init_cost"] = FirstSlotPrice,
            ["cash_cost"] = SlotPriceRise,
            ["slot_expansion_qty"] = SlotsPerPurchase,
        };

    static Dictionary<string, object?> Prices()
    {
        string[] waits = ["dungeon", "build", "dragon", "npcshop", "whale", "guild_trade", "sell_hero"];
        var prices = waits.ToDictionary(wait => "Cash_instant_" + wait, object? (_) => WaitSteps);
        prices["Cash_min_product"] = WaitSteps[0];
        prices["socialpoint_buy_cash"] = Balance.SocialPointsPerGem;
        prices["3day_cash_reward"] = ThreeDayTree.Gems;
        return prices;
    }

    static Dictionary<string, object?> Shops() =>
        new()
        {
            ["tab_slot_max"] = Enumerable.Repeat(WareSlotsAtMost, WareTabs),
            ["tab_slot_open"] = Enumerable.Repeat(WareSlotsAtStart, WareTabs),
            ["sellmaterial_init_slot"] = MarketTables.FirstSlots,
            ["sellmaterial_max_slot"] = MarketTables.MostSlots,
            ["sellmaterial_slot_cash"] = MarketTables.SlotGems,
            ["buymaterial_slot"] = 8,
            ["buylist_refresh_time"] = 300,
            ["buyuser_refresh_time"] = 300,
            ["goblin_init_slot"] = OrderSlotsAtStart,
            ["goblin_slot_level"] = OrderSlotLevels.Commas(),
            ["goblin_cancel_cash"] = MarketTables.CancelGems,
            ["goblin_order_index"] = "1",
            ["whaleshop_level_difficulty"] = OrderDifficulties,
            ["dragonshop_level_difficulty"] = OrderDifficulties,
            ["cont_shop"] = ContinentTables.StoreRows(),
        };

    static Dictionary<string, object?> Town() =>
        new()
        {
            ["laboratory_first_interact_time"] = LabFirstIncidentSeconds,
            ["laboratory_first_interact_percent"] = 30,
            ["laboratory_second_interact_time"] = LabLaterIncidentSeconds,
            ["laboratory_second_interact_percent"] = 60,
            ["laboratory_interact_time"] = 300,
            ["laboratory_interact_gold"] = LabWorkGold,
            ["fog_eventobject_info"] = "13",
            ["field_npc_type_quantity"] = (int[][])
                [
                    [1, 2],
                    [2, 2],
                    [3, 1],
                ],
            ["field_npc_interation_reward_gold"] = Levels.All.Select(level =>
                new[] { level.Number, level.Number, CitizenTouchGold(level.Number) }
            ),
            ["max_touchitem_amount"] = TouchObjects,
            ["touchItem_time_term"] = TouchObjectSeconds,
            ["max_amount_time_term"] = (int[][])
                [
                    [TouchObjectSeconds, 1],
                    [Hour, 3],
                    [8 * Hour, TouchObjects],
                ],
            ["newBuildSkin"] = 0,
            // Seconds of day and of night, the level that first sees night, then the chance, length and spacing of rain.
            ["MorningNightTime"] = (int[])[600, 150, 4, 20, 60, 420],
            ["MorningNightColor"] = (int[][])
                [
                    [255, 255, 255],
                    [130, 140, 200],
                    [195, 205, 220],
                ],
            ["floor"] = (int[][])
                [
                    [1, 0, 0, 0, 0, 0, 0],
                    [0, 0, 0, 0, 0, 0, 0],
                    [0, 0, 0, 0, 1, 0, 0],
                    [0, 0, 0, 0, 0, 0, 0],
                ],
            ["Ballon_info"] = new object[] { new Vector2(6, 5), new Vector2(10, 9), 2, 6 },
            ["mainUI_hide_time"] = 45,
            ["buff_char_lv"] = Townsfolk.BuffCharacterLevel,
            ["buff_char_bonus"] = Townsfolk.LikedBonus,
            ["buff_char_reward"] = Townsfolk.GiftRewardShare,
        };

    static Dictionary<string, object?> Progress() =>
        new()
        {
            ["user_max_level"] = Balance.MaxLevel,
            ["tutorial_anti_drag"] = 0,
            ["tutorial_interation_step"] = 0,
            ["tutorial_active_step"] = TutorialSteps,
            ["social_tuto_index"] = "0",
            ["conv_area"] = DialogueRanges,
            ["level_step_reward_review_conv"] = 0,
            ["quest_notice"] = (int[])[Balance.MaxLevel + 1, 6, 150],
            ["myinfo_name"] = 4,
            ["daily_bingo"] = 8,
            ["happiness"] = 13,
            ["daily_bonus"] = Attendance.NewbieSpecialDays,
            ["myinfo_dailybonus"] = Attendance.ThreeDayLevel,
            ["daily_bonus_newbie_level"] = Attendance.NewbieLevel,
            ["friend_gift_level"] = FriendRules.FriendsLevel,
            ["share_reward_level"] = FriendRules.FriendsLevel,
            ["level_pass_lv"] = LevelPassRows.Level,
        };

    static Dictionary<string, object?> Growth() =>
        new()
        {
            ["cat_ai"] = CatHabits(),
            ["cat_upgrade_material"] = Goods.CatTreat,
            ["cat_star_upgrade_gold"] = StarGold,
            ["cat_star_upgrade_material"] = StarMaterials,
            ["cat_rare_upgrade_gold"] = EvolutionGold,
            ["cat_rare_upgrade_material"] = EvolutionMaterials,
            ["cos_upgrade_material"] = Goods.TailorsPin,
            ["cos_star_upgrade_gold"] = StarGold,
            ["cos_star_upgrade_material"] = StarMaterials,
            ["cos_rare_upgrade_gold"] = EvolutionGold,
            ["cos_efchange_material"] = CostumeSkillChangePins,
            ["cos_recycling"] = CostumeRecycling,
        };

    /// <summary>
    /// After nothing, home, work, the warehouse and play: the weights of going to each of them in that order. Nothing
    /// is never a place to go to.
    /// </summary>
    static object CatHabits() =>
        (
            (int[][])
                [
                    [0, 2, 0, 1, 3],
                    [0, 0, 4, 1, 3],
                    [0, 2, 0, 3, 2],
                    [0, 1, 4, 0, 2],
                    [0, 2, 4, 1, 0],
                ]
        ).Select((weights, action) => new object[] { action, weights });
}
