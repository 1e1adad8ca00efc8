using Mewbury.Client.Characters;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class CitizenJourneys
{
    static readonly VisitorRow Clover = CitizenTables.Visitors[0];
    const float StepOfAFrame = 0.5f;

    static s_VipData Record => CitizenManager.Instance.GetVipDataByIndex(Clover.Index);

    [Fact]
    public void A_roster_of_visitors_that_comes_back_empty_lets_the_town_load_without_them()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Close();
        player.Network.Replace("mypeople", Envelope.Data, Array.Empty<object>());

        player.Launch();

        player.GoToTown();
        player.Network.Tamper = null;
    }

    [Fact]
    public void At_its_level_the_buff_character_comes_strolls_between_doors_and_roads_and_chatters()
    {
        const int Level = Townsfolk.BuffCharacterLevel;
        using var player = Play.As(
            Saves
                .GrownTown.AtLevel(Level - 1)
                .WithFinished(Buildings.FarmPlot)
                .With(account => account.Standing.Experience = Levels.At(Level - 1).Experience - 1)
        );
        player.WatchesLevelUps = true;
        player.Wait(3);
        Assert.Null(player.BuffCharacter);
        player.Harvest(player.Unit(Buildings.FarmPlot));
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Until(() => player.BuffCharacter != null, "the buff character", 30);
        Assert.Equal(Level, player.Level);

        var character = player.BuffCharacter!;
        var goals = new HashSet<Vector3>();
        bool leftFootsteps = false;
        bool Watching(bool condition)
        {
            goals.UnionWith(CatCitizenManager.Instance.buffNpcGoalPosList.Select(goal => goal.vipPos));
            // The dust is set down before the step of the frame is taken, so it trails by that step.
            leftFootsteps |=
                character.gFootStep is { IsActive: true } dust
                && Vector3.Distance(dust.Position, character.Node.Position) < StepOfAFrame
                && dust.AllInChildren<ParticleEmitter>().Any(particles => particles.IsAlive);
            return condition;
        }
        player.Until(() => Watching(!character.speechBubble.Exists()), "silence");
        player.Until(() => Watching(character.speechBubble.Exists()), "a line");
        int spokeAt = player.FramesPlayed;
        player.Until(() => Watching(!character.speechBubble.Exists()), "silence");
        player.Until(() => Watching(character.speechBubble.Exists()), "the next line");
        Assert.InRange((player.FramesPlayed - spokeAt) * Clock.FrameTime, 6.9, 7.2);
        player.Until(() => Watching(goals.Count >= 3), "three walks", 120);
        Assert.True(leftFootsteps);
        Assert.All(goals, goal => Assert.True(IsDoorOrRoad(goal), $"{goal} is neither a door nor a road"));

        player.Quit(TimeSpan.FromMinutes(1));
        Assert.NotNull(player.BuffCharacter);
    }

    [Fact]
    public void The_buff_character_comes_once_however_often_it_is_asked_for_and_starts_at_a_door_when_the_roads_are_taken()
    {
        using var player = Play.As(Saves.GrownTown);
        var manager = CatCitizenManager.Instance;
        var character = player.BuffCharacter!;
        int index = character.curBuffCharData.index;
        DBSendManager.Instance.DBSend_GetBuffChar();
        player.Wait(1);
        Assert.Same(character, player.BuffCharacter);
        manager.RemoveFieldBuffNpc(index + 1);
        Assert.Same(character, player.BuffCharacter);

        manager.RemoveFieldBuffNpc(index);
        Assert.Null(player.BuffCharacter);
        Assert.DoesNotContain(manager.buffNpcGoalPosList, goal => goal.vipGuid == index);
        const long Stranger = -1;
        foreach (var road in FieldUnitManager.Instance._fieldRoadList)
            manager.buffNpcGoalPosList.AddGoalPos(Stranger, road.CellPosition + new Vector3(0.5f, 0, -0.5f));
        manager.MakeFieldBuffNpc(index, 0);
        var start = player.BuffCharacter!.Node.LocalPosition;
        var doors = FieldUnitManager.Instance._fieldUnitList.Select(FieldMapManager.Instance.GetObjectDoorPosition);
        Assert.Contains(doors, door => Vector3.Distance(door, start) < 0.01f);
        Assert.False(manager.buffNpcGoalPosList.Where(goal => goal.vipGuid == Stranger).ToList().HaveAGoal(start));
        Assert.Contains(manager.buffNpcGoalPosList, goal => goal.vipGuid == index && goal.vipPos == start);
        manager.buffNpcGoalPosList.SubGoalPos(Stranger);
    }

    static bool IsDoorOrRoad(Vector3 place)
    {
        var units = FieldUnitManager.Instance;
        var doors = units._fieldUnitList.Select(FieldMapManager.Instance.GetObjectDoorPosition);
        var roads = units._fieldRoadList.Select(road => road.CellPosition + new Vector3(0.5f, 0, -0.5f));
        return doors.Concat(roads).Any(spot => Vector3.Distance(spot.WithY(0), place.WithY(0)) < 0.5f);
    }

    [Fact]
    public void A_buff_takes_its_giver_out_of_town_until_it_is_over()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 300)));
        int first = player.BuffCharacter!.curBuffCharData.index;
        DBSendManager.Instance.DBSend_GetBuffCharTask(0, Goods.Honey.Index, 300);
        player.Until(() => player.BuffCharacter is null, "the buff");
        Assert.Equal(10, GameDataManager.Instance.GetBuffByBuffType(eBuffType.NPC_GOLD, 100));

        player.Quit(TimeSpan.FromHours(1));
        Assert.Null(player.BuffCharacter);
        Assert.Equal(2, player.Stock(Goods.Honey));
        player.Quit(TimeSpan.FromHours(4));
        Assert.NotEqual(first, player.BuffCharacter!.curBuffCharData.index);
    }

    [Fact]
    public void An_invited_visitor_asks_pays_rises_and_brings_its_gift()
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.Null(player.BuffCharacter);
        long gold = player.Gold;
        player.OpenVisitor(Clover.Index);
        player.Tap("Invite");
        player.Tap("Confirm");
        player.Until(() => player.Visitor(Clover.Index) != null, "the visitor");
        Assert.Equal(gold - Clover.Gold, player.Gold);

        for (int help = 1; help <= Clover.Grades[0].HelpsToRise; help++)
        {
            Help(player);
            Assert.Equal(help, Record.vip_get_count);
            player.Quit(TimeSpan.FromSeconds(Clover.Grades[0].HelpSeconds));
        }

        player.OpenVisitor(Clover.Index);
        player.Tap("Grade up");
        player.Settle();
        foreach (var grade in Clover.Grades[..2])
            Assert.Contains(Lang.Text(Texts.TimeHours, grade.RewardSeconds / 3600), GradeUpTexts());
        player.Tap("GradeUp");
        player.Until(() => Record.vip_grade == 2, "the second grade");
        player.Quit(TimeSpan.FromHours(7));

        Help(player);
        int carrots = player.Stock(Goods.Carrot);
        player.AnswerVisitor(Clover.Index, e_AiStateType.TimeTaskAction);
        player.Until(() => player.Stock(Goods.Carrot) == carrots + Clover.Grades[1].RewardAmount, "the gift");
    }

    static string[] GradeUpTexts() =>
        [
            .. UiManager
                .Instance.Shown<UIPanelCharLevelUpPopup>(e_UiPanel.CharLevelUpPopup)!
                .Node.AllInChildren<Label>()
                .Select(label => label.Text),
        ];

    [Fact]
    public void Gems_or_a_coupon_make_up_for_what_is_missing()
    {
        Reward[] coupons =
        [
            new(e_RewardType.Coupon, (int)eCouponItem.MTRL, 1),
            new(e_RewardType.Coupon, (int)eCouponItem.CITIZEN_MTRL, 1),
        ];
        using var player = Play.As(Saves.VisitedTown.Holding(coupons).With(account => account.Stock.Counts.Clear()));
        player.AnswerVisitor(1);
        var ask = Record.vipAskData;
        long gems = player.Gems;
        player.Tap("Give");
        BuyWhatIsMissing(player);
        player.Wait(4);
        Assert.Equal(gems - ask.amount * Goods.Find(ask.mtrl)!.Gems, player.Gems);

        player.AnswerVisitor(2);
        int purchases = player.Network.Modes.Count(mode => mode == "buymtrl");
        player.Tap("Coupon1");
        Assert.Equal((true, false), (IsArmed(player, 1), IsArmed(player, 2)));
        player.Tap("Coupon2");
        Assert.Equal((false, true), (IsArmed(player, 1), IsArmed(player, 2)));
        Assert.Equal(purchases, player.Network.Modes.Count(mode => mode == "buymtrl"));
        player.Tap("Coupon2");
        player.Wait(4);
        Assert.Equal(1, CitizenManager.Instance.GetVipDataByIndex(2).vip_get_count);
        Assert.Equal(
            (1, 0),
            player.Saved(account =>
                (
                    account.Wallet.Coupons.GetValueOrDefault(coupons[0].Value),
                    account.Wallet.Coupons.GetValueOrDefault(coupons[1].Value)
                )
            )
        );
    }

    /// <summary>Whether a coupon button of the visitor's request waits for its second tap.</summary>
    static bool IsArmed(Player player, int button) =>
        UiManager
            .Instance.Shown<UIPanelCharHelpScript>(e_UiPanel.VipCharHelp)!
            .Node.FindDeep($"Coupon{button}")!
            .Get<TwoTapButton>()!
            .IsArmed;

    [Fact]
    public void A_request_that_runs_out_closes_its_popup_and_a_visitor_can_be_sent_to_rest()
    {
        using var player = Play.As(Saves.VisitedTown);
        player.AnswerVisitor(2);
        player.Skip(TimeSpan.FromMinutes(31));
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.VipCharHelp), "the popup to close");
        player.Wait(2);
        Assert.Equal(0, CitizenManager.Instance.GetVipDataByIndex(2).vip_get_count);

        player.OpenVisitor(2);
        player.Tap("Send to rest");
        player.Until(() => player.Visitor(2) is null, "the visitor to leave");
        player.OpenVisitor(2);
        player.Tap("Call to town");
        player.Until(() => player.Visitor(2) != null, "the visitor to return");
        player.Settle();
    }

    /// <summary>The gems offered for what a request lacks are not asked for once the request has run out.</summary>
    [Fact]
    public void A_request_that_runs_out_while_its_gems_are_offered_takes_the_offer_with_it()
    {
        using var player = Play.As(Saves.VisitedTown.With(account => account.Stock.Counts.Clear()));
        player.AnswerVisitor(2);
        long gems = player.Gems;
        player.Tap("Give");
        player.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
        player.Skip(TimeSpan.FromMinutes(31));
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.VipCharHelp), "the popup to close");
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.QzMaterialCashPopup), "the offer to go");
        player.Wait(2);

        Assert.Equal(gems, player.Gems);
        Assert.Equal(0, CitizenManager.Instance.GetVipDataByIndex(2).vip_get_count);
        player.Skip(
            TimeSpan.FromSeconds(CitizenTables.Visitors.First(visitor => visitor.Index == 2).Grades[0].HelpSeconds)
        );
        player.AnswerVisitor(2);
        player.Tap("Give");
        BuyWhatIsMissing(player);
        player.Until(() => CitizenManager.Instance.GetVipDataByIndex(2).vip_get_count == 1, "the help");
    }

    [Fact]
    public void A_citizen_gives_gold_once_and_then_says_its_lines_in_turn()
    {
        using var player = Play.As(Saves.YoungTown);
        var row = CitizenTables.Citizens[0];
        var citizen = CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1)!;
        Assert.Null(CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1));
        long gold = player.Gold;
        foreach (string line in new[] { row.Line1, row.Line2, row.Line3, row.DoneLine, row.DoneLine })
        {
            citizen.TouchOnCitizen();
            Assert.Equal(line, citizen.speechBubble!.label.Text);
        }
        Assert.Equal(gold + GameDataManager.Instance.GetFieldNpcRewardGold(), player.Gold);

        var walkers = new[] { e_CitizenType.CitizenType2, e_CitizenType.CitizenType3, e_CitizenType.CitizenType6 }
            .Select(kind => CitizenManager.Instance.MakeCitizen(kind, CitizenManager.AnyHero, -1)!.Node)
            .ToDictionary(walker => walker, walker => walker.Position);
        player.Until(() => walkers.All(walker => walker.Key.Position != walker.Value), "everybody to move", 90);
    }

    /// <summary>
    /// Every citizen that pays for its first touch pays once while it walks, and a town holds one of each such row, so
    /// the server pays as many in one load; the next load brings them again, untouched.
    /// </summary>
    [Fact]
    public void Each_citizen_pays_its_first_touch_once_in_every_load_of_the_town()
    {
        e_CitizenType[] paying =
        [
            e_CitizenType.CitizenType1,
            e_CitizenType.CitizenType2,
            e_CitizenType.CitizenType3,
            e_CitizenType.CitizenType4,
        ];
        Assert.Equal(CitizenTables.GoldCitizens, paying.Length);
        using var player = Play.As(Saves.YoungTown);
        int gift = GameDataManager.Instance.GetFieldNpcRewardGold();
        void TouchEveryone()
        {
            foreach (var kind in paying)
            {
                var citizen = CitizenManager.Instance.MakeCitizen(kind, CitizenManager.AnyHero, -1)!;
                Assert.Null(CitizenManager.Instance.MakeCitizen(kind, CitizenManager.AnyHero, -1));
                citizen.TouchOnCitizen();
                citizen.TouchOnCitizen();
            }
            player.Settle();
        }
        long gold = player.Gold;

        TouchEveryone();
        Assert.Equal(gold + paying.Length * gift, player.Gold);
        player.Restart();
        TouchEveryone();
        Assert.Equal(gold + 2 * paying.Length * gift, player.Gold);
    }

    /// <summary>A standing citizen holds its pose for ten seconds at least, and acts for three and a half at most.</summary>
    [Fact]
    public void A_standing_citizen_changes_its_pose_at_most_every_ten_seconds_and_acts_for_three()
    {
        using var player = Play.As(Saves.YoungTown);
        var citizen = CitizenManager.Instance.MakeCitizen(e_CitizenType.CitizenType1, CitizenManager.AnyHero, -1)!;
        List<(e_AiStateType State, float Seconds)> spells = [(citizen.nowAiState, 0)];
        for (int frame = 0; frame < 120 * World.StepsPerSecond; frame++)
        {
            player.Step();
            if (citizen.nowAiState != spells[^1].State)
                spells.Add((citizen.nowAiState, 0));
            spells[^1] = (spells[^1].State, spells[^1].Seconds + Clock.FrameTime);
        }
        var whole = spells[1..^1];

        Assert.Contains(whole, spell => spell.State == e_AiStateType.Action);
        foreach (var (state, seconds) in whole)
        {
            var (least, most) = state == e_AiStateType.Action ? (3f, 3.5f) : (10f, 120f);
            Assert.InRange(seconds, least, most);
        }
    }

    [Fact]
    public void A_citizen_made_for_a_hero_comes_once_for_the_row_it_leads_and_a_goal_blocks_only_closer_than_two_cells()
    {
        using var player = Play.As(Saves.YoungTown);
        var citizens = CitizenManager.Instance;
        int Count() => citizens.GetCitizenGroup().AllInChildren<CitizenController>(includeInactive: true).Count;
        int before = Count();

        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, Townsfolk.Sailor.Index, -1, true, 0);
        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, Townsfolk.Sailor.Index, -1, true, 0);
        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, Townsfolk.Baker.Index, -1, true, 0);
        citizens.MakeDirectCitizen(e_CitizenType.CitizenType6, 0, -1, true, 0);
        Assert.Equal(before + 1, Count());

        List<s_VipPos> goals = [new(1, new Vector3(10, 0, -10))];
        Assert.True(goals.HaveAGoal(new Vector3(11.99f, 0, -10)));
        Assert.False(goals.HaveAGoal(new Vector3(12, 0, -10)));
    }

    [Theory]
    [InlineData(1, e_UiPanel.NightActionEnd)]
    [InlineData(3, e_UiPanel.NightActionKrakenEnd)]
    [InlineData(4, e_UiPanel.NightActionKrakenEnd)]
    public void A_night_action_counts_down_plays_through_and_pays(int index, e_UiPanel end)
    {
        using var player = Play.As(Saves.YoungTown);
        long gold = player.Gold;
        player.MeetNightAction(index);
        player.Tap("NightPlay");
        CountsDown(player);
        var gauge = UiManager
            .Instance.Shown<UIPanelNightActionKrakenPlayScript>(e_UiPanel.NightActionKrakenPlay)
            ?.krakenGage;
        List<float> gaugeSeen = [];
        for (int turn = 0; turn < 600 && !player.OpenScreens.Contains(end); turn++)
        {
            player.TapNightCharacter();
            if (gauge != null && player.OpenScreens.Contains(e_UiPanel.NightActionKrakenPlay))
                gaugeSeen.Add(gauge.Value);
        }
        player.WaitFor("Tap to continue");
        var endPanel = UiManager.Instance.Shown<NightEndPanel>(end)!;
        int paid = endPanel.getGold;
        var levels = endPanel.Node.AllInChildren<ClearCharPrefabScript>();
        player.Tap("Tap to continue");
        player.Wait(3);

        Assert.True(paid > 0);
        Assert.Equal(gold + paid, player.Gold);
        Assert.False(NightActionManager.Instance.playNightAction);
        Assert.True(player.Saved(account => account.State<NightTroubles>().ByFriend[Player.NightFriend].IsDone));
        var prize = GiftTables.NightGold(player.Level);
        var action = NightActions.All[index - 1];
        if (end == e_UiPanel.NightActionKrakenEnd)
        {
            Assert.Equal((action.Callers[0].Taps + 1) * prize[0], paid);
            Assert.Equal([.. gaugeSeen.OrderDescending()], gaugeSeen);
            Assert.True(gaugeSeen.Distinct().Count() > 2, "The gauge went down touch by touch.");
            Assert.Equal(0, gaugeSeen[^1]);
        }
        else
        {
            Assert.Equal(paid, levels.Sum(level => level.Gold));
            Assert.All(levels.Index(), level => Assert.Equal(0, level.Item.Gold % prize[level.Index]));
        }
    }

    /// <summary>The characters that nobody caught are gone when the panel hears that a level's time is up.</summary>
    [Fact]
    public void Each_level_of_a_crowd_clears_the_town_before_its_time_is_up()
    {
        using var player = Play.As(Saves.YoungTown);
        var night = PlayCrowd(player);
        player.Until(() => night.LevelTimeOut != null, "the play panel");
        var panelHears = night.LevelTimeOut!;
        List<(int Level, int Left)> timeUps = [];
        night.LevelTimeOut = level =>
        {
            timeUps.Add((level, night.GetNightCharGroup().ChildCount));
            panelHears(level);
        };
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.NightActionEnd), "the end of the play", 120);

        Assert.Equal([(1, 0), (2, 0), (3, 0)], timeUps);
    }

    [Fact]
    public void The_ticker_keeps_off_the_clock_of_a_night_play_and_comes_back_after_it()
    {
        using var player = Play.As(Saves.YoungTown);
        player.MeetNightAction(3);
        player.Tap("NightPlay");
        CountsDown(player);
        var ticker = GameUtilManager.Instance;
        ticker.StopInGameNotice();
        ticker.StartInGameNotice(["The bakery ovens are warm."]);
        player.Wait(1);

        Assert.True(ticker.Ticker!.IsPlayNotice);
        Assert.False(ticker.Ticker.IsShownAtTop);

        for (int turn = 0; turn < 600 && !player.OpenScreens.Contains(e_UiPanel.NightActionKrakenEnd); turn++)
            player.TapNightCharacter();
        player.WaitFor("Tap to continue");
        player.Tap("Tap to continue");
        player.Wait(3);
        ticker.StopInGameNotice();
        ticker.StartInGameNotice(["The bakery ovens are warm."]);
        player.Until(() => ticker.Ticker.IsShownAtTop, "the ticker to show again", 3);
    }

    /// <summary>
    /// The strip of the characters found so far and the play button stand in the ticker's row: the ticker keeps off
    /// them while they show, and runs again once they are gone.
    /// </summary>
    [Fact]
    public void The_ticker_keeps_off_the_night_s_strip_and_its_play_button()
    {
        using var player = Play.As(Saves.YoungTown);
        var ticker = GameUtilManager.Instance;
        void Announce()
        {
            ticker.StopInGameNotice();
            ticker.StartInGameNotice(["The bakery ovens are warm."]);
            player.Wait(1);
        }
        player.MeetNightAction(1, found: 0);
        player.Tap("Backdrop");
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        player.Until(() => player.NightCharacters.Count == 1, "somebody to find");
        Announce();
        Assert.True(ticker.Ticker!.IsShownAtTop);
        player.TapNightCharacter();
        player.Wait(1);
        Assert.True(ticker.Ticker.IsPlayNotice);
        Assert.False(ticker.Ticker.IsShownAtTop);
        player.Until(() => !NightActionManager.Instance.ShowsAtTop, "the strip to go", 5);
        Announce();
        Assert.True(ticker.Ticker.IsShownAtTop);
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;

        NightActionManager.Instance.ResetNightActionData();
        player.MeetNightAction(1);
        Announce();
        Assert.False(ticker.Ticker.IsShownAtTop);
        player.Tap("NightPlay");
        CountsDown(player);
        NightActionManager.Instance.NightActionPlayEnd();
        player.WaitFor("Tap to continue");
        player.Tap("Tap to continue");
        Announce();
        Assert.True(ticker.Ticker.IsShownAtTop);
    }

    /// <summary>The play starts after a count of three, and nobody is about until it does.</summary>
    static void CountsDown(Player player)
    {
        string? count() => Node.Named("CountWatch") is { IsActive: true } label ? label.Get<Label>()?.Text : null;
        player.Until(() => count() == "3", "the countdown");
        int from = player.FramesPlayed;
        foreach (string next in new[] { "2", "1", "0" })
        {
            player.Until(() => count() == next, $"the count of {next}", 2);
            Assert.Empty(player.NightCharacters);
        }
        player.Until(() => player.NightCharacters.Count > 0, "somebody to tap", 3);
        Assert.InRange((player.FramesPlayed - from) * Clock.FrameTime, 3.9, 4.2);
    }

    [Fact]
    public void The_search_pays_social_points_and_leads_to_the_play()
    {
        using var player = Play.As(Saves.YoungTown);
        player.MeetNightAction(2, found: 0);
        player.Tap("Backdrop");
        // Only a friend's town lets its night characters be found.
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        for (int found = 1; found <= NightAction.ToFind; found++)
        {
            player.Until(() => player.NightCharacters.Count == 1, "somebody to find");
            player.Wait(1);
            player.TapNightCharacter();
            Assert.Equal(found, NightActionManager.Instance.nowFirstCharKillCount);
        }
        player.WaitFor("Help out!");
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        Assert.Equal(15, player.Saved(account => account.Wallet.SocialPoints));
    }

    [Fact]
    public void Missing_rows_start_nothing_and_town_care_replies_do_no_harm()
    {
        using var player = Play.As(Saves.YoungTown);
        player.MeetNightAction(99);
        Assert.False(NightActionManager.Instance.playNightAction);

        player.Expect("has no row or no model");
        CatCitizenManager.Instance.MakeFieldBuffNpc(99, 0);
        Assert.Null(player.BuffCharacter);
        var rows = GameDataManager.Instance.BuffCharDataList;
        rows.Add(rows[0] with { index = 98, prefab = "no_such_model" });
        player.Expect("Not Find Resource");
        CatCitizenManager.Instance.MakeFieldBuffNpc(98, 0);
        Assert.Null(player.BuffCharacter);

        CitizenManager.Instance.buy_vipIndex = 99;
        CitizenManager.Instance.BuyPeopleCallBack(5, default, default);
        Assert.Equal(-1, CitizenManager.Instance.buy_vipIndex);

        DBSendManager.Instance.Add_TownWorkSend_List(1, 0);
        DBSendManager.Instance.DBSend_SetTownCare(DBSendManager.e_ServerPHPType.TownCare);
        player.Wait(1);
        Assert.DoesNotContain("peopleupdate", player.Network.Modes);
        Assert.True(player.Saved(account => account.State<TownJobs>().All[1].IsOpen));
        Assert.Empty(player.OpenScreens.Except([e_UiPanel.Main]));
    }

    [Fact]
    public void The_castle_panel_still_closes_once_its_message_is_read()
    {
        using var player = Play.As(Saves.CatTown);
        var town = UIPanelTownMainScript.Open(
            FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.Model
        );
        player.Settle();
        town.ShowPopup(1, null);
        player.Tap("OK");
        Assert.Equal(LEVEL3_WORK_STATE.L3_OPEN_MENU_TOWN, StateManager.Instance.GetLevel_3_State());
        player.Back();
        player.Until(() => !town.Exists(), "the panel to close");
    }

    [Fact]
    public void The_goblin_returns_to_old_tiles_when_it_has_been_everywhere()
    {
        using var player = Play.As(Saves.YoungTown);
        var night = NightActionManager.Instance;
        player.MeetNightAction(4);
        night.MakeRegenPosition(35, 7, 2);
        night.MakeFieldGoblin();
        for (int jump = 0; jump < 2 * night.regenPosition.Count; jump++)
        {
            night.MoveFieldGoblin();
            Assert.Contains(
                night.regenPosition,
                tile => tile.position.toVector3() == night.GetRegenCharModelList!.Node.Position
            );
        }
        night.regenPosition.Clear();
        night.MoveFieldGoblin();
        Assert.Equal(
            night.nowNightActionData.action_start_position.toVector3(),
            night.GetRegenCharModelList!.Node.Position
        );
    }

    /// <summary>
    /// A caller of one tap leaves on it, counted once as sent away and never as touched, and a second tap while it
    /// leaves does nothing; a call that finds every tile taken brings nobody.
    /// </summary>
    [Fact]
    public void A_night_caller_of_one_tap_leaves_on_it_and_a_full_square_brings_nobody()
    {
        using var player = Play.As(Saves.YoungTown);
        var night = PlayCrowd(player);
        player.Until(() => player.NightCharacters.Count > 0, "somebody to tap", 6);
        var (touched, sent) = (new List<int>(), new List<int>());
        night.TouchScoreUpdate += (_, count) => touched.Add(count);
        night.DeleteScoreUpdate += (_, count) => sent.Add(count);
        var caller = player.NightCharacters[0];
        int effects = night.GetNightCharGroup().Children.Count;

        caller.CharTouch();
        caller.CharTouch();
        Assert.Equal((0, 1), (touched.Count, sent.Count));
        Assert.False(caller.charTouch || caller.Node.Require<Collider>().Enabled);
        // The last-hit and the hit effect.
        Assert.Equal(effects + 2, night.GetNightCharGroup().Children.Count);
        player.Wait(2.1f);
        Assert.False(caller.Exists());

        night.regenPosition.ChangeAll(tile => tile with { use = true });
        int standing = Node.Everywhere<NightActionCharScript>().Count;
        night.MakeFieldChar(1);
        Assert.Equal(standing, Node.Everywhere<NightActionCharScript>().Count);
    }

    [Fact]
    public void An_event_visitor_outside_its_event_goes_on_walking()
    {
        using var player = Play.As(Saves.VisitedTown);
        var visitor = player.Visitor(1)!;
        visitor.VipDataSetting(
            e_CitizenType.VipType0,
            visitor.curVipData,
            CitizenManager.Instance.GetVipInfoData(1) with
            {
                event_type = 1,
            }
        );
        player.Until(() => visitor.nowAiState == e_AiStateType.NormalAction, "a pose", 120);
        player.Until(() => visitor.nowAiState == e_AiStateType.MoveTarget, "another walk", 60);
        Assert.Equal(0, Record.vipAskData.state);
    }

    /// <summary>Three visitors are due to ask at once; the third waits its turn and goes about the town meanwhile.</summary>
    [Fact]
    public void No_more_than_two_visitors_ask_at_once()
    {
        using var player = Play.As(
            Saves.VisitedTown.With(account =>
                account.State<Visitors>().Invite(CitizenTables.Visitors[2].Index, account.Now).Place =
                    VisitorPlace.InTown
            )
        );
        var citizens = CitizenManager.Instance;
        player.Until(() => citizens.GetRequestedVipCount() == 2, "two requests", 300);
        var waiting = citizens.MyAllVipList.Single(vip => vip is { vip_guid: > 0, vipAskData.state: 0 });
        var visitor = player.Visitor(waiting.vip_index)!;
        List<e_AiStateType> seen = [];
        for (int step = 0; step < 240; step++)
        {
            player.Wait(StepOfAFrame);
            seen.Add(visitor.nowAiState);
        }

        Assert.True(waiting.askCoolTime < GameTimeManager.Instance.g_ServerTime, "The third was due to ask.");
        Assert.Equal(2, citizens.GetRequestedVipCount());
        Assert.Equal(0, citizens.GetVipData(waiting.vip_guid).vipAskData.state);
        Assert.DoesNotContain(e_AiStateType.StartRequestActon, seen);
        Assert.Contains(e_AiStateType.MoveTarget, seen);
    }

    /// <summary>Gold and experience fly from every visitor that is helped, and a heart only up to the third grade.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    public void A_helped_visitor_sends_a_heart_only_below_its_top_grade(int grade, int flights)
    {
        const int barnaby = 2;
        using var player = Play.As(
            Saves.VisitedTown.With(account =>
                account.State<Visitors>().All.Single(visitor => visitor.Index == barnaby).Grade = grade
            )
        );
        player.AnswerVisitor(barnaby);
        player.Tap("Give");
        HashSet<FieldDropItemPrefab> seen = [];
        for (int frame = 0; frame < 4 * World.StepsPerSecond; frame++)
        {
            player.Step();
            seen.UnionWith(Node.Roots.SelectMany(root => root.AllInChildren<FieldDropItemPrefab>()));
        }
        Assert.Equal(flights, seen.Count);
    }

    /// <summary>Starts the play of a night crowd.</summary>
    static NightActionManager PlayCrowd(Player player)
    {
        player.MeetNightAction(1);
        player.Tap("NightPlay");
        return NightActionManager.Instance;
    }

    static void BuyWhatIsMissing(Player player)
    {
        player.Settle();
        player.Tap(
            player
                .ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)
                .Node.FindDeep("Missing")!
                .Find("Button")!
        );
    }

    static void Help(Player player)
    {
        player.AnswerVisitor(Clover.Index);
        var (ask, gold) = (Record.vipAskData, player.Gold);
        bool hasEnough = player.Visitor(Clover.Index)!.HaveNeedMtrl();
        player.Tap("Give");
        if (!hasEnough)
            BuyWhatIsMissing(player);
        player.Wait(4);
        Assert.Equal(gold + ask.gold, player.Gold);
    }
}
