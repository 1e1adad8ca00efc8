/*
 * Fills the manager's constants from one JSON document. Load_GameData gives the loader two
 * readers: ReadConstants wraps the JSON in a ConstantsDocument, empties the lists and runs the
 * group readers in a fixed order, and ReadOptionalConstants then takes keys that may be missing.
 * ConstantsDocument does the conversions, checks the lengths and puts the key's name into format
 * errors. Some values go to DungeonManager, EnviromentManager, AccessoryManager or the saved
 * preferences instead of this class, so a reading has effects beyond its own fields.
 */
namespace Mewbury.Client.Data;

// Reads the "gamedata" document. A bad key ends the reading; what was read before it stays.
public partial class GameDataManager
{
    /// <summary>
    /// The length of one rarity's run in a star list: positions 0 to 4 are normal, 5 to 9 rare and
    /// 10 to 14 legend.
    /// </summary>
    const int StarsPerRarity = 5;
    /// <summary>
    /// Divides the document's colour channels down to the range 0 to 1, so that 51 becomes 0.2.
    /// </summary>
    const float FullChannel = 255;
    /// <summary>
    /// Three numbers go to SetEnviromentTime and three to SetRainTime. A change here must be
    /// matched by the indexes used in ReadCatHabitsAndDay.
    /// </summary>
    const int DayAndRainSettings = 6;

    public void Load_GameData() => Loader.Load("gamedata", ReadConstants, ReadOptionalConstants);

    // The keys are read in the document's own order, since a bad key leaves every later constant as it was.
    ConstantsDocument ReadConstants(JsonData json)
    {
        var document = new ConstantsDocument(json);
        // Must come before the readers. It also means that a bad key leaves the lists after it
        // empty, while plain numbers after it keep their old values.
        EmptyRefilledLists();
        ReadSlotsAndHeroes(document);
        ReadGemPrices(document);
        ReadSlotPrices(document);
        ReadMarketConstants(document);
        ReadLabConstants(document);
        ReadWorldConstants(document);
        ReadTouchAndShopConstants(document);
        ReadCatHabitsAndDay(document);
        ReadUpgradeGold(document);
        ReadFeatureLevels(document);
        ReadCatMaterials(document);
        ReadCostumeConstants(document);
        return document;
    }

    // The daily-bonus days are emptied as well, so that a second reading does not list every day twice.
    void EmptyRefilledLists()
    {
        // New lists are assigned in place of clearing the old ones, so code still walking a list
        // from an earlier reading is not disturbed.
        attributeList = [];
        gatchaLevelList = [];
        field_npc_reward_list = [];
        convAreaList = [];
        // This list belongs to DungeonManager but is refilled by ReadWorldConstants, so it is
        // emptied along with the others.
        DungeonManager.Instance.rewardStepPercent = [];
        contShopDataDic = [];
        gCatAIPercentDataList = [];
        dailyBonusList = [];
        (catNormalGradeUpgradeGoldList, catRareGradeUpgradeGoldList, catLegendGradeUpgradeGoldList) = ([], [], []);
        (catRareUpgradeGoldList, costumeRareUpgradeGoldList) = ([], []);
        (costumeNormalGradeUpgradeGoldList, costumeRareGradeUpgradeGoldList, costumeLegendGradeUpgradeGoldList) = (
            [],
            [],
            []
        );
        (gCatNormalMtrlList, gCatRareMtrlList, gCatLegendMtrlList, gCatEvolMtrlList) = ([], [], [], []);
        (gCosNormalMtrlList, gCosRareMtrlList, gCosLegendMtrlList, gCosEvolMtrlList) = ([], [], [], []);
        gAcceDecomAcqList = [];
    }

    void ReadSlotsAndHeroes(ConstantsDocument document)
    {
        ReadWarehouseTabs(document);
        // Accepts up to four values, the array's length. With three values, the fourth keeps what
        // it held.
        document.Fill("hero_hire_level", hero_hire_level);
        document.Fill("hero_hire_grade", hero_hire_grade);
        document.Fill("hero_hire_waittime", hero_hire_waittime);
        document.Fill("hero_reinforce_point", hero_reinforce_point);
        document.Fill("hero_reinforce_value", hero_reinforce_value);
        document.Fill("mystery_dungeon_map", mystery_dungeon_map);
    }

    /// <summary>Each tab's open slots are read beside its most slots, so the open list needs as many.</summary>
    void ReadWarehouseTabs(ConstantsDocument document)
    {
        // Both lists are read and checked before either array is written, so a bad one leaves the
        // two arrays in step with each other.
        int[] most = document.AtMost<int>("tab_slot_max", tab_slot_max_value.Length);
        int[] open = document.Read<int[]>("tab_slot_open");
        // More open values than tabs are allowed and the surplus is ignored: with three in most
        // and four in open, the first three are copied. With two in open the reading stops.
        if (open.Length < most.Length)
            throw new FormatException($"tab_slot_open: There are fewer than {most.Length} values.");
        most.CopyTo(tab_slot_max_value, 0);
        Array.Copy(open, tab_slot_open_value, most.Length);
    }

    void ReadGemPrices(ConstantsDocument document)
    {
        document.Fill("Cash_min_product", cash_min_product);
        // The target is two-dimensional, so this picks the Fill overload that reads pairs; the
        // line above it picks the one for single values.
        document.Fill("Cash_instant_dungeon", cash_instant_dungeon);
        document.Fill("Cash_instant_build", cash_instant_build);
        document.Fill("Cash_instant_dragon", cash_instant_dragon);
        document.Fill("Cash_instant_npcshop", cash_instant_npcshop);
        document.Fill("Cash_instant_whale", cash_instant_whale);
        document.Fill("Cash_instant_guild_trade", cash_instant_guild_trade);
        document.Fill("Cash_instant_sell_hero", cash_instant_sell_hero);
    }

    void ReadSlotPrices(ConstantsDocument document)
    {
        heroslot_max_cap = document.Int("eqipslot_max_cap");
        heroslot_init_qty = document.Int("heroslot_init_qty");
        eqipslot_init_qty = document.Int("eqipslot_init_qty");
        cash_init_cost = document.Int("cash_init_cost");
        cash_cost = document.Int("cash_cost");
        slot_expansion_qty = document.Int("slot_expansion_qty");
        tutorial_anti_drag = document.Read("tutorial_anti_drag", _ => new int[2]);
        tutorial_interation_step = document.Int("tutorial_interation_step");
    }

    void ReadMarketConstants(ConstantsDocument document)
    {
        sellmaterial_init_slot = document.Int("sellmaterial_init_slot");
        sellmaterial_max_slot = document.Int("sellmaterial_max_slot");
        sellmaterial_slot_cash = document.Int("sellmaterial_slot_cash");
        buymaterial_slot = document.Int("buymaterial_slot");
        buylist_refresh_time = document.Int("buylist_refresh_time");
        buyuser_refresh_time = document.Int("buyuser_refresh_time");
        goblin_init_slot = document.Int("goblin_init_slot");
        // Replaces the array, so the document decides how many slots there are. No length is
        // checked, here or for goblin_order_index.
        goblin_slot_level = document.Read<int[]>("goblin_slot_level");
        goblin_cancel_cash = document.Int("goblin_cancel_cash");
        goblin_order_index = document.Read<int[]>("goblin_order_index");
    }

    void ReadLabConstants(ConstantsDocument document)
    {
        lab_first_interact_time = document.Int("laboratory_first_interact_time");
        lab_first_interact_percent = document.Int("laboratory_first_interact_percent");
        lab_second_interact_time = document.Int("laboratory_second_interact_time");
        lab_second_interact_percent = document.Int("laboratory_second_interact_percent");
        lab_interact_time = document.Int("laboratory_interact_time");
        lab_interact_gold = document.Int("laboratory_interact_gold");
    }

    void ReadWorldConstants(ConstantsDocument document)
    {
        fog_eventobject_info = document.Read<int[]>("fog_eventobject_info");
        whaleshop_level_difficulty = document.Read<double[]>("whaleshop_level_difficulty");
        dragonshop_level_difficulty = document.Read<double[]>("dragonshop_level_difficulty");
        attributeList = document.List("attribute");
        gatchaLevelList = document.List("gatcha_level");
        social_tuto_step_index = document.Read<int[]>("social_tuto_index");
        document.Fill("field_npc_type_quantity", field_npc_type_count);
        field_npc_reward_list = document.Read<List<s_FieldNpcRewardData>>("field_npc_interation_reward_gold");
        convAreaList = document.Read<List<s_ConvArea>>("conv_area");
        document.Fill("tutorial_active_step", tutorialActiveStep);
        // An empty text names no jobs, like the null of a town without them.
        if (document.Read<string>("dungeon_job_index") is { Length: > 0 } jobs)
            DungeonManager.Instance.SetStageJobList(jobs);
        // A division rounds each step to the nearest float, so that 60 % of 80 points is the 48 that the server counts.
        DungeonManager.Instance.rewardStepPercent = document
            .List("RewardStepPercent")
            .ConvertAll(percent => percent / Percentage.Whole);
        syntehsis_gold = document.Int("syntehsis_standard_gold");
        user_max_level = document.Int("user_max_level");
    }

    void ReadTouchAndShopConstants(ConstantsDocument document)
    {
        max_touchItem_amount = document.Int("max_touchitem_amount");
        touchItem_time_term = document.Int("touchItem_time_term");
        document.Fill("max_amount_time_term", max_amount_time_term);
        socialpoint_buy_cash = document.Int("socialpoint_buy_cash");
        document.Fill("3day_cash_reward", threeDayEventReward);
        // Set in code, not read from a key, but only once the reading has come this far. Until
        // then the array is empty.
        guild_league_cowork_reward = [6, 5, 4, 3, 3, 2, 2, 2, 2, 2, 1, 1, 1, 1, 1];
        // DistinctBy keeps the first row for each mtrlIndex. Without it a repeated index would
        // make ToDictionary throw an ArgumentException, which Read's handler for format errors
        // does not catch.
        contShopDataDic = document
            .Read<s_ContShopData[]>("cont_shop")
            .DistinctBy(row => row.mtrlIndex)
            .ToDictionary(row => row.mtrlIndex);
        lvRewardReviewConv = document.Int("level_step_reward_review_conv");
        newBuildSkin = document.Int("newBuildSkin");
        // Zero also resets the saved preference. A different number leaves the preference as it
        // is.
        if (newBuildSkin == 0)
            Prefs.Set("NewBuildSkin", 0);
    }

    void ReadCatHabitsAndDay(ConstantsDocument document)
    {
        // Each row pairs an action with a list of weights. A row [2, [1, 0, 3]] gives action 2 the
        // next actions 0, 2, 2, 2, so a uniform draw picks action 2 three times in four. A
        // negative weight counts as zero. The rows are converted inside Read, so a format error in
        // one is reported under cat_ai.
        gCatAIPercentDataList = document.Read("cat_ai", rows => rows.List(ReadCatHabit));
        var environment = EnviromentManager.Instance;
        // Lengths of time may have fractions of a second; the level and the chance are whole.
        float[] times = new float[DayAndRainSettings];
        // The array is new on each reading, so a document with fewer than six values leaves zeros
        // at the end, not the previous settings. More than six are refused.
        document.Fill("MorningNightTime", times);
        // The arguments are worked out before the call, so a fraction in the third value stops the
        // reading with the day settings untouched. A fraction in the fourth stops it after they
        // have been set.
        environment.SetEnviromentTime(times[0], times[1], Whole(times[2]));
        environment.SetRainTime(Whole(times[3]), times[4], times[5]);
    }

    /// <summary>
    /// Refuses a fraction instead of cutting it off: 3.0 gives 3, and 2.5 throws. The message names
    /// the key itself because this runs outside Read, which would otherwise add it.
    /// </summary>
    static int Whole(float value) =>
        value == MathF.Truncate(value)
            ? (int)value
            : throw new FormatException($"MorningNightTime: {value} is not a whole number.");

    void ReadUpgradeGold(ConstantsDocument document)
    {
        (catNormalGradeUpgradeGoldList, catRareGradeUpgradeGoldList, catLegendGradeUpgradeGoldList) = ByRarity(
            document.List("cat_star_upgrade_gold")
        );
        // One list for all rarities, so it is not cut into runs of five as the star list above is.
        catRareUpgradeGoldList = document.List("cat_rare_upgrade_gold");
        (costumeNormalGradeUpgradeGoldList, costumeRareGradeUpgradeGoldList, costumeLegendGradeUpgradeGoldList) =
            ByRarity(document.List("cos_star_upgrade_gold"));
        costumeRareUpgradeGoldList = document.List("cos_rare_upgrade_gold");
    }

    void ReadFeatureLevels(ConstantsDocument document)
    {
        var environment = EnviromentManager.Instance;
        dailyBonusLevel = document.Int("myinfo_dailybonus");
        swapNickNameLevel = document.Int("myinfo_name");
        friendBtnLevel = document.Int("friend_gift_level");
        dailyBonusList = document.List("daily_bonus");
        newbieDailyBonusLevel = document.Int("daily_bonus_newbie_level");
        // The position in the outer array is the line number, so reordering the document's rows
        // moves the rules to other lines. The whole array is converted before the first rule is
        // set, so a malformed row changes none of them.
        foreach (var (line, rule) in document.Read<List<int>[]>("floor").Index())
            environment.SetEnvDecoRule(line, rule);
        dailyBingoLevel = document.Int("daily_bingo");
        happyPointShowLevel = document.Int("happiness");
        // As with the floor rules, the position picks the mood. The three components are red,
        // green and blue on a scale of 0 to 255, scaled down for Color.
        foreach (var (mood, light) in document.Read<Vector3[]>("MorningNightColor").Index())
            environment.SetAmbientColor(
                mood,
                new Color(light.X / FullChannel, light.Y / FullChannel, light.Z / FullChannel)
            );
        document.Fill("quest_notice", gQuestNoticeArr);
    }

    void ReadCatMaterials(ConstantsDocument document)
    {
        gCatUpgradeMtrlIdx = document.Int("cat_upgrade_material");
        (gCatNormalMtrlList, gCatRareMtrlList, gCatLegendMtrlList) = ByRarity(
            document.List("cat_star_upgrade_material")
        );
        gCatEvolMtrlList = document.List("cat_rare_upgrade_material");
    }

    void ReadCostumeConstants(ConstantsDocument document)
    {
        AccessoryManager.Instance.CostumeSkillChangeCost = document.Int("cos_efchange_material");
        // The first two entries are corners, each as x then z, and are regrouped by axis. For
        // [[-5, -3], [5, 3], 2.5, 1], xMinMax becomes (-5, 5), zMinMax (-3, 3), heigth 2.5 and
        // mouseMoveTime 1. The result is assigned once all the parts are read, so a malformed
        // entry keeps the old area.
        gAirBalloonInfo = document.Read(
            "Ballon_info",
            area =>
                gAirBalloonInfo with
                {
                    xMinMax = (area[0][0].Int, area[1][0].Int),
                    zMinMax = (area[0][1].Int, area[1][1].Int),
                    heigth = area[2].Float,
                    mouseMoveTime = area[3].Float,
                }
        );
        ShareRewardLevel = document.Int("share_reward_level");
        gAcceDecomAcqList = document.List("cos_recycling");
        AccessoryManager.Instance.CostumeMaterialIdx = document.Int("cos_upgrade_material");
        (gCosNormalMtrlList, gCosRareMtrlList, gCosLegendMtrlList) = ByRarity(
            document.List("cos_star_upgrade_material")
        );
        // A costume evolves on the same amounts as a cat.
        gCosEvolMtrlList = document.List("cat_rare_upgrade_material");
    }

    void ReadOptionalConstants(ConstantsDocument document)
    {
        // The first key that fails ends this block, so the keys after it are skipped even when
        // they are present. If buff_char_lv is malformed, LevelPassMinLevel has its new value and
        // the other four keep their old ones. Errors other than FormatException still reach the
        // caller.
        try
        {
            LevelPassMinLevel = document.Int("level_pass_lv");
            BuffCharStartLevel = document.Int("buff_char_lv");
            BuffCharBonusValue = document.Read<double>("buff_char_bonus");
            BuffCharRewardValue = document.Read<double>("buff_char_reward");
            UIMainHideTime = document.Int("mainUI_hide_time");
        }
        catch (FormatException)
        {
            // Older documents end before these keys, which then keep the values they had.
        }
    }

    /// <summary>
    /// Lists each next action as often as its weight says, so that a uniform draw follows the weights. The weights
    /// stand in the order of the actions' numbers, from the first.
    /// </summary>
    static sCatAIPercentData ReadCatHabit(JsonData row) =>
        new()
        {
            currentAction = row[0].As<eCatActionType>(),
            nextActionList =
            [
                .. row[1].SelectMany((weight, k) => Enumerable.Repeat((eCatActionType)k, Math.Max(0, weight.Int))),
            ],
        };

    /// <summary>
    /// Cuts one flat list into three runs by position. Skip and Take accept a short list without
    /// throwing: twelve values give runs of five, five and two. Values past the fifteenth are
    /// dropped.
    /// </summary>
    static (List<int> Normal, List<int> Rare, List<int> Legend) ByRarity(List<int> values)
    {
        return (Stars(0), Stars(1), Stars(2));

        List<int> Stars(int rarity) => [.. values.Skip(rarity * StarsPerRarity).Take(StarsPerRarity)];
    }

    /// <summary>
    /// Reads constants by key, and names the key when one is malformed. As in every table, a number may also come as
    /// its digits in a text.
    /// </summary>
    readonly struct ConstantsDocument(JsonData json)
    {
        public int Int(string key) => Read<int>(key);

        public List<int> List(string key) => Read<List<int>>(key);

        public T Read<T>(string key) => Read(key, Rows.As<T>);

        public T Read<T>(string key, Func<JsonData, T> read)
        {
            // The lookup stands outside the try block, so an exception thrown by the lookup itself
            // passes through without the key's name being added.
            JsonData value = json[key];
            try
            {
                return read(value);
            }
            catch (FormatException error)
            {
                // Keeps the type FormatException, which ReadOptionalConstants relies on to catch
                // it, and carries the first error along as the inner one.
                throw new FormatException($"{key}: {error.Message}", error);
            }
        }

        /// <summary>
        /// Writes into the caller's array, and only after AtMost has converted and counted
        /// everything, so a rejected list changes nothing. Elements past the end of a short list
        /// are left alone.
        /// </summary>
        public void Fill<T>(string key, T[] values) => AtMost<T>(key, values.Length).CopyTo(values, 0);

        /// <summary>
        /// The limit is the number of rows, not of single numbers. Each pair is read as a Vector2
        /// and cast to int, which drops fractions toward zero: 2.9 is stored as 2.
        /// </summary>
        public void Fill(string key, int[,] pairs)
        {
            foreach (var (row, pair) in AtMost<Vector2>(key, pairs.GetLength(0)).Index())
                (pairs[row, 0], pairs[row, 1]) = ((int)pair.X, (int)pair.Y);
        }

        /// <summary>
        /// Checks an upper limit only; an empty list passes. The pattern's var part matches
        /// whatever was read and merely names it for the length test.
        /// </summary>
        public T[] AtMost<T>(string key, int count) =>
            Read<T[]>(key) is var values && values.Length <= count
                ? values
                : throw new FormatException($"{key}: There are more than {count} values.");
    }
}
