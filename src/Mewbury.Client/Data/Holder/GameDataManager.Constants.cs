/*
 * Holds the game's tunable numbers as public fields, with properties that expose many of them to
 * the rest of the program. ReadConstants overwrites most of the fields from the document, so an
 * initial value counts until a reading reaches its key. Arrays with a preset length are filled in
 * place and that length caps the document's values, while arrays and lists that start empty are
 * replaced whole. Two properties do more than pass a value on: setting UserStorageMax triggers a
 * recalculation, and reading Add_sellmaterial_init_slot can raise the slot count.
 */
namespace Mewbury.Client.Data;

// The constants of the "gamedata" document, and the levels at which features open.
public partial class GameDataManager
{
    public const double minAddSeconds = 60.0;

    public int dgShotcoutBtnLevel = 1;
    public int mailboxBtnLevel = 3;
    /// <summary>
    /// The starting 7 holds until ReadFeatureLevels reads friend_gift_level. The daily bonus,
    /// newbie bonus, bingo, nickname and happiness levels are replaced in the same way.
    /// </summary>
    public int friendBtnLevel = 7;
    public int customizeBtnLevel = 7;
    public int facebookBtnLevel = 2;
    public int profileNewMarkLevel = 7;
    public int dailyBonusLevel = 5;
    public int newbieDailyBonusLevel = 3;
    public int dailyBingoLevel = 8;
    public int fbInterworkingLevel = 12;
    public int animalDungeonLevel = 32;
    public int guestLinkLevel = 3;
    public int swapNickNameLevel = 4;
    public int happyPointShowLevel = 13;
    public int screenShotShowLevel = 7;
    public int threeDayActiveLevel = 4;
    public int ShareRewardLevel;
    /// <summary>
    /// Read by ReadOptionalConstants, as is BuffCharStartLevel. Both stay at 0 if the document
    /// lacks their keys on the first reading.
    /// </summary>
    public int LevelPassMinLevel;
    public int BuffCharStartLevel;

    /// <summary>
    /// The length is a rule as well as a size: the loader rejects a document that lists more values
    /// than fit, so a longer list needs a longer array here. A shorter list leaves the tail as it
    /// was; two values for these three tabs keep the third tab's old number.
    /// </summary>
    public int[] tab_slot_max_value = new int[3];
    public int[] tab_slot_open_value = new int[3];
    public int[] hero_hire_level = new int[4];
    public int[] hero_hire_grade = new int[5];
    public int[] hero_hire_waittime = new int[5];
    public int[] mystery_dungeon_map = new int[3];
    public int[] hero_reinforce_point = new int[10];
    public int[] hero_reinforce_value = new int[10];
    public int[] cash_min_product = new int[2];
    public int[] tutorialActiveStep = new int[12];
    public int[] threeDayEventReward = new int[3];
    public int[] tutorial_anti_drag = new int[2];
    public int[] gQuestNoticeArr = new int[3];
    /// <summary>
    /// Up to three rows of two numbers. The loader puts the first number of row r in [r, 0] and the
    /// second in [r, 1], so a pair [10, 5] in the second row lands in [1, 0] and [1, 1]. A fourth
    /// row is refused.
    /// </summary>
    public int[,] cash_instant_dungeon = new int[3, 2];
    public int[,] cash_instant_build = new int[3, 2];
    public int[,] cash_instant_dragon = new int[3, 2];
    public int[,] cash_instant_npcshop = new int[3, 2];
    public int[,] cash_instant_whale = new int[3, 2];
    public int[,] cash_instant_guild_trade = new int[3, 2];
    public int[,] cash_instant_sell_hero = new int[3, 2];
    public int[,] field_npc_type_count = new int[3, 2];
    public int[,] max_amount_time_term = new int[3, 2];
    public int[] invite_reward_steps = [3, 5, 10];
    /// <summary>
    /// Takes whatever length the document gives, since the loader swaps in a new array instead of
    /// filling this one. Code that kept the array from before a reading goes on seeing the old
    /// values.
    /// </summary>
    public int[] goblin_slot_level = [];
    public int[] goblin_order_index = [];
    public int[] fog_eventobject_info = [];
    public int[] social_tuto_step_index = [];
    public int[] guild_league_cowork_reward = [];
    public double[] whaleshop_level_difficulty = [];
    public double[] dragonshop_level_difficulty = [];

    public int heroslot_max_cap;
    public int heroslot_init_qty;
    public int eqipslot_init_qty;
    public int cash_init_cost;
    public int cash_cost;
    public int slot_expansion_qty;
    public int tutorial_interation_step;
    /// <summary>
    /// Not constant after loading: reading Add_sellmaterial_init_slot raises it by one while it is
    /// below sellmaterial_max_slot. With 3 of 5 slots open, one read gives 4; at 5 it stays 5. A
    /// new reading of the document sets it back to the document's number.
    /// </summary>
    public int sellmaterial_init_slot;
    public int sellmaterial_max_slot;
    public int sellmaterial_slot_cash;
    public int buymaterial_slot;
    public int buylist_refresh_time;
    public int buyuser_refresh_time;
    public int goblin_init_slot;
    public int goblin_cancel_cash;
    public int lab_first_interact_time;
    public int lab_first_interact_percent;
    public int lab_second_interact_time;
    public int lab_second_interact_percent;
    public int lab_interact_time;
    public int lab_interact_gold;
    public int syntehsis_gold;
    public int user_max_level;
    public int max_touchItem_amount;
    public int touchItem_time_term;
    public int socialpoint_buy_cash;
    public int lvRewardReviewConv;
    public int newBuildSkin;
    public int gCatUpgradeMtrlIdx;
    public int UIMainHideTime;
    public double BuffCharBonusValue;
    public double BuffCharRewardValue;
    /// <summary>
    /// The loader copies this value with four members changed, so whatever else it holds survives a
    /// reading.
    /// </summary>
    public sAirBalloonInfo gAirBalloonInfo;

    /// <summary>
    /// Emptied at the start of a reading and refilled when its key is reached. If an earlier key is
    /// bad, the list is therefore left empty and does not keep its old values, unlike the plain
    /// numbers above.
    /// </summary>
    public List<int> attributeList = [];
    public List<int> gatchaLevelList = [];
    public List<int> dailyBonusList = [];
    public List<int> gAcceDecomAcqList = [];
    /// <summary>
    /// Holds the first five values of cat_star_upgrade_gold. The rare list takes the next five and
    /// the legend list the five after those.
    /// </summary>
    public List<int> catNormalGradeUpgradeGoldList = [];
    public List<int> catRareGradeUpgradeGoldList = [];
    public List<int> catLegendGradeUpgradeGoldList = [];
    public List<int> costumeNormalGradeUpgradeGoldList = [];
    public List<int> costumeRareGradeUpgradeGoldList = [];
    public List<int> costumeLegendGradeUpgradeGoldList = [];
    public List<int> catRareUpgradeGoldList = [];
    public List<int> costumeRareUpgradeGoldList = [];
    public List<int> gCatNormalMtrlList = [];
    public List<int> gCatRareMtrlList = [];
    public List<int> gCatLegendMtrlList = [];
    public List<int> gCatEvolMtrlList = [];
    public List<int> gCosNormalMtrlList = [];
    public List<int> gCosRareMtrlList = [];
    public List<int> gCosLegendMtrlList = [];
    public List<int> gCosEvolMtrlList = [];
    public List<s_FieldNpcRewardData> field_npc_reward_list = [];
    public List<s_ConvArea> convAreaList = [];
    public List<sCatAIPercentData> gCatAIPercentDataList = [];
    /// <summary>
    /// Keyed by the row's mtrlIndex. When two rows share an index, the first one in the document is
    /// kept.
    /// </summary>
    public Dictionary<int, s_ContShopData> contShopDataDic = [];

    public int DGShotcutBtnLevel => dgShotcoutBtnLevel;
    public int FriendBtnLevel => friendBtnLevel;
    public int ProfileNewMarkLevel => profileNewMarkLevel;
    public int DailyBonusLevel => dailyBonusLevel;
    public int NewbieDailyBonusLevel => newbieDailyBonusLevel;
    public int DailyBingoLevel => dailyBingoLevel;
    public int FBInterworkingLevel => fbInterworkingLevel;
    public int SwapNickNameLevel => swapNickNameLevel;
    public int HappyPointShowLevel => happyPointShowLevel;
    public int Heroslot_max_cap => heroslot_max_cap;
    public int Heroslot_init_qty => heroslot_init_qty;
    public int Eqipslot_init_qty => eqipslot_init_qty;
    public int Cash_init_cost => cash_init_cost;
    public int Cash_cost => cash_cost;
    public int Slot_expansion_qty => slot_expansion_qty;
    public int Tutorial_interation_step => tutorial_interation_step;
    public int Sellmaterial_init_slot => sellmaterial_init_slot;
    public int Sellmaterial_max_slot => sellmaterial_max_slot;
    public int Buymaterial_slot => buymaterial_slot;
    public int Sellmaterial_slot_cash => sellmaterial_slot_cash;
    public int Buylist_refresh_time => buylist_refresh_time;
    public int Buyuser_refresh_time => buyuser_refresh_time;
    public int Goblin_init_slot => goblin_init_slot;
    public int Goblin_cancel_cash => goblin_cancel_cash;
    public int Lab_first_interact_time => lab_first_interact_time;
    public int Lab_first_interact_percent => lab_first_interact_percent;
    public int Lab_second_interact_time => lab_second_interact_time;
    public int Lab_second_interact_percent => lab_second_interact_percent;
    public int Lab_interact_time => lab_interact_time;
    public int Lab_interact_gold => lab_interact_gold;
    public int Max_touchItem_amount => max_touchItem_amount;
    public int TouchItem_time_term => touchItem_time_term;
    public int Socialpoint_buy_cash => socialpoint_buy_cash;
    /// <summary>
    /// Hands out the array itself, not a copy, so a caller that writes to an element changes the
    /// constant for everyone. The other array and list properties here do the same.
    /// </summary>
    public int[] TabSlotMaxvalue => tab_slot_max_value;
    public int[] TabSlotOpenvalue => tab_slot_open_value;
    public int[] MysteryDungeonMap => mystery_dungeon_map;
    public int[] Hero_hire_level => hero_hire_level;
    public int[] Hero_hire_grade => hero_hire_grade;
    public int[] Hero_hire_waittime => hero_hire_waittime;
    public int[] Hero_reinforce_point => hero_reinforce_point;
    public int[] Hero_reinforce_value => hero_reinforce_value;
    public int[] Tutorial_anti_drag => tutorial_anti_drag;
    public int[] ThreeDayEventReward => threeDayEventReward;
    public int[] TutorialActiveStep => tutorialActiveStep;
    public int[] Goblin_slot_level => goblin_slot_level;
    public int[] Goblin_order_index => goblin_order_index;
    public int[] Social_tuto_step_index => social_tuto_step_index;
    public int[] Fog_eventobject_info => fog_eventobject_info;
    public int[] Guild_league_cowork_reward => guild_league_cowork_reward;
    public int[] QuestNotice => gQuestNoticeArr;
    public double[] Whaleshop_level_difficulty => whaleshop_level_difficulty;
    public List<int> AttributeListData => attributeList;
    public List<int> GatchaLevelListData => gatchaLevelList;
    public int SyntehsisGold
    {
        get => syntehsis_gold;
        set => syntehsis_gold = value;
    }
    public int UserMaxLevel
    {
        get => user_max_level;
        set => user_max_level = value;
    }
    /// <summary>
    /// Assign through UserStorageMax. Writing the field directly skips TotalStorageBuffs, and the
    /// added room would still rest on the old number.
    /// </summary>
    public int userStorageMax;

    /// <summary>The warehouse's own room. A change works out again the room that percent buffs and town jobs add to it.</summary>
    public int UserStorageMax
    {
        get => userStorageMax;
        set
        {
            // An unchanged value returns early, so setting the same number again does not force a
            // recalculation.
            if (value == userStorageMax)
                return;
            // Stored before the recalculation, so that code reading the warehouse's room during it
            // finds the new number.
            userStorageMax = value;
            TotalStorageBuffs();
        }
    }

    /// <summary>Opens one more sale slot, if there is one, and gives the new number.</summary>
    public int Add_sellmaterial_init_slot =>
        sellmaterial_init_slot < sellmaterial_max_slot ? ++sellmaterial_init_slot : sellmaterial_init_slot;
}
