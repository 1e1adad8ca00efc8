using System.Text.Json.Nodes;
using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Client.Trade;
using Mewbury.Content;
using static Mewbury.Client.App.eLocalLanguageType;

namespace Mewbury.Tests.Client.Data;

public sealed class TableLoadingTests
{
    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    [Fact]
    public void Cells_may_be_numbers_or_texts_and_a_last_column_may_be_left_out()
    {
        using var stage = new Stage().WithTables(("Instantcash", """[[7, "300", 5], [null, 600, " 8", 9]]"""));
        stage.Load(loader => loader.Thread_Load_InstantCash_DB());
        Assert.Equal(
            [(300, 5, 0), (600, 8, 9)],
            Holder.cash_instant_List.Select(row => (row.time, row.cash, row.dungeon_cash))
        );
    }

    [Theory]
    [InlineData("\"30,30, 31\"", new[] { 30, 30, 31 })]
    [InlineData("[30, \"31\"]", new[] { 30, 31 })]
    [InlineData("7", new[] { 7 })]
    [InlineData("\"-7\"", new[] { -7 })]
    public void A_list_of_whole_numbers_is_a_text_with_commas_a_json_list_or_one_number(string cell, int[] numbers) =>
        Assert.Equal(numbers, JsonData.Parse(cell).As<int[]>());

    [Theory]
    [InlineData("\"1,,2\"", "\"\" is not a number.")]
    [InlineData("\"1,2.5\"", "\"2.5\" is not a number.")]
    [InlineData("[1, 2.5]", "\"2.5\" is not a number.")]
    [InlineData("\"\"", "\"\" is not a number.")]
    public void A_piece_of_a_list_that_is_not_a_whole_number_is_named_in_the_failure(string cell, string failure) =>
        Assert.Equal(failure, Assert.Throws<FormatException>(() => JsonData.Parse(cell).As<int[]>()).Message);

    [Fact]
    public void Small_lookup_tables_keep_the_first_row_of_a_repeated_key_and_list_the_main_emoticons_apart()
    {
        using var stage = new Stage().WithTables(
            ("CurrencyCode", """[["usd", "$"], ["USD", "US$"], ["eur", "€"]]"""),
            ("emoticon", """[[1, "wave", 1], [2, "nod", 2], [3, "purr", 1]]"""),
            ("coupon", """[[3, "Goods", 1, 0, "c3", "first"], [3, "Goods", 1, 0, "c3", "second"]]"""),
            ("skill", """[[5, "Early riser", 3, [[1, 10], [2, 20]], [], [[1, 30]], "desc", "icon", 1]]""")
        );
        var util = GameUtilManager.Instance;
        Assert.Equal(
            ("$", "€", ""),
            (
                util.GetCurrencySymbolByCurrencyCode("Usd"),
                util.GetCurrencySymbolByCurrencyCode("EUR"),
                util.GetCurrencySymbolByCurrencyCode("yen")
            )
        );
        Assert.Equal(2, util.currencySymbolTable.Count);

        Loader.GetChatEmoticon();
        var chat = Mewbury.Client.Social.SocketIOManager.Instance;
        Assert.Equal([1, 2, 3], chat.chatEmoticonList.Select(row => row.chatEmoticonIndex));
        Assert.Equal([1, 3], chat.chatEmoticonMainList.Select(row => row.chatEmoticonIndex));

        stage.Load(loader => loader.GetCouponData());
        Assert.Equal("first", UserDataManager.Instance.couponItemDic[eCouponItem.MTRL].couponDesc);

        stage.Load(loader => loader.GetSkillData());
        var skill = Holder.skillAllData.Single();
        Assert.Equal([(1, 10), (2, 20)], skill.grade_data.Select(step => (step.value, step.amount)));
        Assert.Empty(skill.rare_grade_data);
        Assert.Equal(eSkillRare.ONE, skill.rare);
    }

    [Theory]
    [InlineData("3", true)]
    [InlineData("\"3\"", false)]
    public void A_jobs_sort_is_a_json_number_and_a_second_load_keeps_each_job_once(string sort, bool loads)
    {
        string jobs = $$"""[[1, "Baker", [["U_bakery_001", "bakery"]], {{sort}}], [2, "Farmer", [], 1]]""";
        using var stage = new Stage().WithTables(("JobData", jobs));
        if (!loads)
            stage.Expect("\"JobData\" failed to load");
        Holder.heroJobAllData.Clear();

        Loader.GetCharacterJobData();
        Loader.GetCharacterJobData();

        Assert.Equal(
            loads ? [(1, 3, 1), (2, 1, 0)] : [],
            Holder.heroJobAllData.Select(job => (job.jobIndex, job.jobSort, job.jobUnitList.Count))
        );
    }

    [Theory]
    [InlineData("""{"levelup": [{"user_lvl": 1}, {"user_lvl": 2, "lvl_xp": "many"}]}""", "row 2: lvl_xp")]
    [InlineData("""{"levelup": [{"user_lvl": 1}, {"user_lvl": 1}]}""", "row 2: The key 1 is used twice")]
    [InlineData("""{"rows": []}""", "The key \"levelup\" is missing")]
    [InlineData("{", "The text is not JSON")]
    public void A_malformed_table_is_logged_and_stores_nothing(string text, string reason)
    {
        using var stage = new Stage().WithTables(("levelup", text));
        stage.Expect($"\"levelup\" failed to load: {reason}");
        stage.Load(loader => loader.ThreadLevelUpData());
        stage.Step();

        Assert.Contains(stage.Journal, entry => entry.Message.Contains(reason));
        Assert.False(LevelUpManager.Instance.load_b_LevelUp_Data_DB);
        Assert.Empty(LevelUpManager.Instance._LevelUp_Data_DB);
    }

    /// <summary>Right and up margins of 44.7, left and down ones of -12.9: each is cut to a whole unit before it is added.</summary>
    [Theory]
    [InlineData(5, "[100, 40]", "[100, 40]", "144,40", "100,40")]
    [InlineData(5, "[-100, 40]", "[0, 0]", "-112,40", "0,0")]
    [InlineData(5, "[0, 40]", "[0, 0]", "0,40", "0,0")]
    [InlineData(1, "[-100, 40]", "[50, -50]", "-112,84", "94,-62")]
    [InlineData(3, "[100, 40]", "[50, -50]", "100,84", "50,-62")]
    [InlineData(9, "[100, 40]", "[50, -50]", "100,40", "50,-62")]
    [InlineData(0, "[100, 40]", "[50, -50]", "100,40", "50,-50")]
    [InlineData(12, "[100, 40]", "[50, -50]", "100,40", "50,-50")]
    public void Tutorial_pointers_move_out_into_the_safe_area_that_their_row_names(
        int resolution,
        string finger,
        string explainer,
        string fingerAfter,
        string explainerAfter
    )
    {
        using var stage = new Stage().WithTables(
            (
                "tutorial",
                $"""[[1, 10, 1, 0, "Go", 0, 0, "", "", "0", {explainer}, 0, 0, 0, {finger}, 0, 0, 0, 0, 0, "", [0, 0], 0, "", "", {resolution}, ""]]"""
            )
        );
        var screen = ResolutionManager.Instance;
        (screen.gResVec, screen.gSafe4Vec) = (new(44.7f, 44.7f), new(31.8f, 31.8f, 0, 0));
        if (resolution > 9)
            stage.Expect($"Unknown e_ResTutorialPosType : {resolution}");
        stage.Load(loader => loader.GetTutorialData());

        var step = TutorialManager.Instance.tutorialAllData.Single();
        Assert.Equal(
            (fingerAfter, explainerAfter),
            (string.Join(',', step.finger_position), string.Join(',', step.explain_position))
        );
    }

    [Fact]
    public void Reloading_the_building_shop_never_shows_a_half_filled_table()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.ThreadGetUnitShopData());
        var shop = FieldUnitManager.Instance._fieldUnitShop_DB;
        var (count, bakery) = (shop.Count, shop[Buildings.Bakery.Index]);

        Loader.ThreadGetUnitShopData();
        Assert.Equal(count, shop.Count);
        Assert.Same(bakery, shop[Buildings.Bakery.Index]);
        stage.Until(() => !Loader.IsLoading("unitshop"), "the reload");

        Assert.NotSame(bakery, shop[Buildings.Bakery.Index]);
        Assert.Equal(Buildings.Bakery.Prices, shop[Buildings.Bakery.Index].build_gold_arr);
    }

    [Fact]
    public void Period_buildings_count_as_open_only_strictly_inside_their_window_and_buff_groups_list_their_members()
    {
        const int Period = (int)eFieldUnitAttType.PERIOD;
        using var stage = new Stage().WithTables(
            (
                "unitshop",
                $"[{ShopRow(1, Period, end: "491231000000")}, {ShopRow(2, Period, end: "260504120000")}, "
                    + $"{ShopRow(3, Period, start: "491230000000", end: "491231000000")}, "
                    + $"{ShopRow(4, 1, group: 3, buffGroup: 3)}, {ShopRow(5, 1, group: 3)}, {ShopRow(6, 1, group: 7)}]"
            )
        );
        stage.Load(loader => loader.ThreadGetUnitShopData());

        var (shop, periods) = (FieldUnitManager.Instance._fieldUnitShop_DB, SocialShopManager.Instance);
        Assert.Equal([1, 2, 3], periods.fieldUnitShopSeasonBuild.Keys.Order());
        Assert.Same(shop[1], periods.fieldUnitShopSeasonBuild[1]);
        Assert.Equal(DateTime.MinValue, shop[1].seasonBuildStartTimeDate);
        Assert.Equal(1, periods.seasonBuildOpenCount);
        Assert.Equal([4, 5], shop[4].buff_group_list);
        Assert.Empty(shop[5].buff_group_list);
    }

    [Fact]
    public void Unit_rows_with_negative_happiness_are_kept_and_unit_heights_are_read_from_their_texts()
    {
        using var stage = new Stage().WithTables(
            ("fieldunitdata", """{"fieldunit": [{"unit_index": 5, "hp_point": -1}]}"""),
            ("fieldunitui", """{"unitui": [{"unit_index": 5, "ui_height": "1.5,2,2.5", "fx_height": "3"}]}""")
        );
        stage.Expect("hp_point, hp_point_need");
        Loader.GetFieldUnitData();
        Loader.GetFieldUnitUIData();

        var units = FieldUnitManager.Instance;
        Assert.Equal(-1, units._fieldUnit_DB[5].hp_point);
        Assert.True(units.load_UnitDataDB && units.load_SellProductDB && units.load_SellProductList);
        Assert.Contains(stage.Journal, entry => entry.Message.Contains("hp_point, hp_point_need"));
        var heights = units._fieldUnit_UI[5];
        Assert.Equal("1.5,2,2.5", heights.ui_height_str);
        Assert.Equal([1.5f, 2, 2.5f], heights.ui_height);
        Assert.Equal([3f], heights.fx_height);
    }

    /// <summary>A building-shop row of 62 columns, every one "0" but those given.</summary>
    static string ShopRow(int index, int category, int group = 0, int buffGroup = 0, string start = "", string end = "")
    {
        string[] cells = [.. Enumerable.Repeat("\"0\"", 62)];
        (cells[0], cells[3], cells[43], cells[44]) = ($"{index}", $"{category}", $"{group}", $"{buffGroup}");
        if (category == (int)eFieldUnitAttType.PERIOD)
            (cells[50], cells[51]) = ($"\"{start}\"", $"\"{end}\"");
        return $"[{string.Join(", ", cells)}]";
    }

    [Fact]
    public void What_content_writes_is_what_the_client_reads()
    {
        using var stage = new Stage().WithTables();
        stage.Load(loader => loader.ThreadGetMaterialData());
        Assert.All(
            Goods.All,
            good =>
            {
                var row = Holder.MaterialDataByIndex(good.Index);
                Assert.Equal(
                    (good.Name, good.Level, good.Value, good.Gems, good.Seconds, good.Experience, good.Yield),
                    (
                        row.name,
                        row.level,
                        row.min_cost,
                        row.cash,
                        row.farmProductTime,
                        row.material_xp,
                        row.farmHarvestAmount
                    )
                );
                Assert.Equal(
                    good.Ingredients.Select(part => (part.Good.Index, part.Amount)),
                    row.Ingredients().Select(line => (line.index, line.value))
                );
            }
        );
        Assert.Equal(9, Holder.craftingMaterialAllData.Count);
    }

    [Fact]
    public void The_seed_ring_offers_what_is_open_and_one_crop_more()
    {
        using var stage = new Stage().WithTables(
            ("Fieldlevel", "[[3, 10], [5, 11], [6, 11], [7, 12], [8, 13], [4, 14], [2, 0]]")
        );
        UserDataManager.Instance.cur_UserData.level = 5;
        Loader.GetFieldLevel();
        Assert.Equal([10, 11, 12, 14], ProductManager.Instance.farmProductData.Keys);
    }

    [Fact]
    public void An_upgrade_lists_its_merge_first_and_drops_empty_lines()
    {
        using var stage = new Stage().WithTables(
            (
                "unit_upgrade",
                """[[9, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, [["", 0, 1, 0, 0, 0], ["Gold", 9999, 500, 0, 0, 0]], "0", 5, ""]]"""
            )
        );
        var costs = Holder.UpgradeDataByIndexLevel(9, 1).up_material_info;
        Assert.Equal(
            [(0, 1, 5), (9999, 500, 0)],
            costs.Select(cost => (cost.up_material_index, cost.up_material_amount, cost.up_material_unit))
        );
        Assert.Equal(0, Holder.UpgradeDataByIndexLevel(9, 2).index);
    }

    [Fact]
    public void A_repeated_step_reward_keeps_the_last_row_and_placements_and_poses_arrive_in_their_fields()
    {
        using var stage = new Stage().WithTables(
            ("event_step_reward", """[[5, 1, [[1, 0, 10]], "first"], [5, 2, [[2, 0, 3], [1, 0, 4]], "second"]]"""),
            ("fieldunitdata_building", """[[1, 101, [4, 0, 6], 90, 2, 30]]"""),
            ("event_object_building", """[[1, 101, [4, 0, 6], 90, 2, 30, 7, 8]]"""),
            ("photo_pose", """[[1, "Sit", "thumb", "sit", [1.5, 0, -2], 45, [0, 1, 0], 0]]""")
        );
        Loader.GetEventStepRewardData();
        Loader.GetAdUnitData();
        Loader.GetDAEventUnitData();

        var reward = Holder.EventStep_RewardData[5];
        Assert.Equal((2, "second"), (reward.reward_type, reward.text));
        Assert.Equal([3, 4], reward.itemList.Select(item => item.reward_amount));
        Assert.True(
            Holder.AD_UnitData
                is [
                    {
                        unit_index: 101,
                        pos_x: 4,
                        pos_z: 6,
                        rotate: 90,
                        build_max_level: 30,
                        have_event_unit_index: 0,
                        have_field_unit_index: 0,
                    },
                ]
        );
        Assert.True(Holder.DA_EventUnitData is [{ pos_z: 6, have_event_unit_index: 7, have_field_unit_index: 8 }]);
        Assert.Equal(new Vector3(1.5f, 0, -2), Holder.PhotoPoseDataList.Single().petPos);
    }

    [Fact]
    public void Typed_rows_of_the_awkward_tables_arrive_in_their_fields()
    {
        VisitorGrade[] grades =
        [
            .. Enumerable.Range(1, 4).Select(n => new VisitorGrade(n, 10 + n, 20 + n, 30 + n, 40 + n, 50 + n)),
        ];
        var visitor = new VisitorRow(
            7,
            8,
            "Bea",
            0,
            "0",
            1,
            12,
            "0",
            100,
            5,
            grades,
            new(10, 0, -5),
            default,
            [
                [1],
                [2],
                [3],
                [4],
                [5],
                [6],
                [7],
            ],
            [
                ["a"],
                ["b"],
                ["c"],
                ["d"],
            ],
            true,
            "None_Idle01",
            0,
            1,
            [],
            "tip"
        );
        using var stage = new Stage().WithTables(
            (
                "event_object",
                TableJson.Text(
                    new[]
                    {
                        new EventObjectRow(
                            3,
                            0,
                            10,
                            "Oak",
                            "e_oak",
                            "1",
                            2,
                            2,
                            PreEventText: "text",
                            PreEventName: "name",
                            UnitChangeStep: 4,
                            BushNeed: 1
                        ),
                    }
                )
            ),
            (
                "event_step",
                TableJson.Text(
                    new[]
                    {
                        new EventStepsRow(
                            3,
                            "Oak",
                            [new(102, 2, Anistart: "3,5")],
                            EffectPosition: "1.5,0,-2",
                            CharacterAni: "chop",
                            OkStep5: "done"
                        ),
                    }
                )
            ),
            (
                "tutorial",
                TableJson.Text(
                    new[] { new TutorialRow(1, 100, 1, 5, FingerAt: new(-100, 40), ArrowRotation: 90, Token: "t") }
                )
            ),
            ("FieldCharacter", TableJson.Text(new[] { CitizenTables.VisitorCells(visitor) }))
        );
        var objects = QzEventObjectsManager.Instance;

        foreach (
            var load in (Action<LocalJsonCallManager>[])
                [loader => loader.GetEventObjDataJson(), loader => loader.Thread_GetEventObjData()]
        )
        {
            stage.Load(load);
            Assert.True(
                objects.eventObjAllData
                    is [
                        {
                            model_name: "e_oak",
                            pre_event_name: "name",
                            pre_event_text: "text",
                            eventUnit_changeStep: 4,
                            bush_need: 1
                        },
                    ]
            );
        }
        Loader.GetEventObjStepData();
        Assert.True(
            objects.eventObjStepData
                is [
                    {
                        effect_z: -2,
                        character_ani: "chop",
                        okStep5: "done",
                        eventObjStepDataSub: [{ materialvalue: 2, aniStartList: [3, 5] }]
                    },
                ]
        );
        Loader.GetTutorialData();
        Assert.True(
            TutorialManager.Instance.tutorialAllData
                is [{ step: 100, finger_position: [-100, 40], arrow_rotate: 90, adjust_token: "t" }]
        );
        Loader.GetVipInfoDataFast();
        var read = Mewbury.Client.Characters.CitizenManager.Instance.vipInfoDataList.Single();
        Assert.True(
            read
                is {
                    user_lv: 12,
                    cash: 5,
                    pos_1.Z: -5,
                    ani_help_end: [7],
                    ani_dial_help: ["d"],
                    ani_ui_name: "Idle01",
                    tooltipDesc: "tip"
                }
        );
        Assert.True(
            read.grade_data
                is [
                    _,
                    { up_count: 2, up_price: 12, reward_amount: 42 },
                    _,
                    { up_count: 0, up_help_time: 24, reward_time: 54 },
                ]
        );
    }

    [Fact]
    public void Constants_survive_a_missing_optional_key_and_a_second_reading()
    {
        var tables = Shelf.Tables();
        tables["gamedata"] = tables["gamedata"].Replace("\"buff_char_lv\"", "\"other\"");
        using var stage = new Stage().WithTables(tables);
        Holder.Load_GameData();
        Holder.Load_GameData();

        Assert.Equal(
            (Balance.MaxLevel, LevelPassRows.Level, 0),
            (Holder.UserMaxLevel, Holder.LevelPassMinLevel, Holder.UIMainHideTime)
        );
        Assert.Equal(GameConstants.StarGold[5..10], Holder.catRareGradeUpgradeGoldList);
        Assert.Equal(Attendance.NewbieDays, Holder.dailyBonusList.Count);
        Assert.Equal([1, 1, 3, 4, 4, 4], Holder.gCatAIPercentDataList[0].nextActionList.Select(action => (int)action));
    }

    [Fact]
    public void A_cat_s_habits_weigh_each_next_action_at_the_place_of_its_number()
    {
        var constants = JsonNode.Parse(Shelf.Tables()["gamedata"])!.AsObject();
        constants["cat_ai"] = JsonNode.Parse("[[4, [0, 0, 2, 0, 1]], [1, [3]]]");
        using var stage = new Stage().WithTables(("gamedata", constants.ToJsonString()));
        Holder.Load_GameData();

        Assert.Equal(
            [(eCatActionType.REST, "WORK WORK REST"), (eCatActionType.HOUSE, "NONE NONE NONE")],
            Holder.gCatAIPercentDataList.Select(row => (row.currentAction, string.Join(' ', row.nextActionList)))
        );
    }

    [Fact]
    public void Day_and_rain_lengths_keep_their_fractions_and_a_fourth_colour_changes_nothing()
    {
        var constants = JsonNode.Parse(Shelf.Tables()["gamedata"])!.AsObject();
        constants["MorningNightTime"] = JsonNode.Parse("""["90.5", 30.25, "4", 20, 60.5, 420.75]""");
        constants["MorningNightColor"] = JsonNode.Parse("[[255, 255, 255], [0, 0, 255], [0, 255, 255], [255, 0, 0]]");
        using var stage = new Stage().WithTables(("gamedata", constants.ToJsonString()));
        Holder.Load_GameData();

        var weather = Mewbury.Client.Town.EnviromentManager.Instance;
        Assert.Equal(
            (90.5f, 30.25f, 4, 20, 60.5f, 420.75f),
            (
                weather.gMorningTime,
                weather.gNightTime,
                weather.gEnviromentCheckLevel,
                weather.gRainCheckPercent,
                weather.gRainWorkTime,
                weather.gRainCheckTime
            )
        );
        Assert.Equal(
            (Color.White, new Color(0, 0, 1), new Color(0, 1, 1)),
            (weather.gMorningColor, weather.gNightColor, weather.gRainyColor)
        );
    }

    [Fact]
    public void A_level_of_night_with_a_fraction_is_refused_by_name()
    {
        var constants = JsonNode.Parse(Shelf.Tables()["gamedata"])!.AsObject();
        constants["MorningNightTime"] = JsonNode.Parse("[600, 150, 4.5, 20, 60, 420]");
        using var stage = new Stage().WithTables(("gamedata", constants.ToJsonString()));
        stage.Expect("\"gamedata\" failed to load: MorningNightTime");
        Holder.Load_GameData();
    }

    [Theory]
    [InlineData("cat_ai", "\"none\"", 77, 0)]
    [InlineData("tab_slot_open", "[1]", 0, 0)]
    public void A_bad_constant_leaves_every_later_one_as_it_was(string key, string bad, int maxLevel, int shareLevel)
    {
        var constants = JsonNode.Parse(Shelf.Tables()["gamedata"])!.AsObject();
        constants[key] = JsonNode.Parse(bad);
        constants["user_max_level"] = 77;
        constants["share_reward_level"] = 55;
        constants["tutorial_anti_drag"] = "anything";
        using var stage = new Stage().WithTables(("gamedata", constants.ToJsonString()));
        stage.Expect($"\"gamedata\" failed to load: {key}");
        Holder.gCosEvolMtrlList = [1, 2];
        Holder.Load_GameData();

        Assert.Equal((maxLevel, shareLevel), (Holder.UserMaxLevel, Holder.ShareRewardLevel));
        Assert.Equal(maxLevel == 0, Holder.tab_slot_max_value.All(slots => slots == 0));
        Assert.Equal(new int[2], Holder.tutorial_anti_drag);
        Assert.Empty(Holder.gCosEvolMtrlList);
    }

    [Theory]
    [InlineData("../other")]
    [InlineData("%2e%2e/other")]
    [InlineData("/root")]
    [InlineData("a\\\\b")]
    [InlineData("http://elsewhere")]
    public void The_content_server_cannot_lead_out_of_its_folder(string name)
    {
        using var stage = new Stage();
        stage.Expect("outside its folder");
        Assert.Equal("", Loader.GetServerData($$"""[{"marketType": "2", "assertfolder": "{{name}}"}]""").marketType);
        Loader.GetAssetListData(
            $$"""[{"AssetBundleVer": 1, "AssetBundleName": "{{name}}"}, {"AssetBundleVer": 57, "AssetBundleName": "sound"}]"""
        );
        Assert.Equal(["sound"], QzAssetBundleManager.Instance.assetBundleDataTable.Keys);
        Assert.Equal(57, QzAssetBundleManager.Instance.assetBundleVer);
    }

    [Fact]
    public void The_first_record_of_our_market_counts_and_keeps_only_web_links()
    {
        using var stage = new Stage();
        var info = Loader.GetServerData(
            """[{"marketType": "1"}, {"marketType": "2", "marketUrl": "file:///bin/sh", "linkUrl": "https://example.org/"}, {"marketType": "2"}]"""
        );
        Assert.Equal(("", "https://example.org/"), (info.marketUrl, info.linkUrl));
    }

    [Fact]
    public void A_second_load_of_the_common_texts_keeps_the_registered_texts_and_later_notifications_win()
    {
        const string Pushes = """
            {"localpush": [
                {"type": "3", "type2": "4", "push_conv": "first", "value": "60", "group": "1", "option_text": "Mine"},
                {"type": "3", "type2": "4", "push_conv": "second", "value": "90.5", "group": "2", "option_text": "Mines"}
            ]}
            """;
        using var stage = new Stage().WithTables(
            ("LanguageData", """[[1, "Yes"], [2, "No"]]"""),
            ("localpush", Pushes)
        );
        var texts = LocalizationManager.Instance;
        texts.ClearAllLanDic();
        stage.Load(loader => loader.GetLocalizationData());
        stage.Load(loader => loader.GetLocalPushNotificationMessage());
        QzAssetBundleManager.Instance.Install(
            Loader.GetJsonAssetbundleName(),
            Shelf.Tables(("LanguageData", """[[1, "Aye"], [3, "Maybe"]]"""))
        );
        stage.Load(loader => loader.GetLocalizationData());

        Assert.Equal([1, 3], texts.localizationData.Keys.Order());
        Assert.Equal(("Yes", "No"), (texts.GetJsonLabelTypeIndex(COMMON, 1), texts.GetJsonLabelTypeIndex(COMMON, 2)));
        var mine = GameUtilManager.Instance.LocalPushTableData[e_LocalPushType.DUNGEON_MINE];
        Assert.Equal(("second", 90.5, 2), (mine.pushMsg, mine.defaultTime, mine.pushMinSecGroup));
        Assert.Equal("Mines", GameUtilManager.Instance.localPushOptionTextTable[4]);
    }
}
