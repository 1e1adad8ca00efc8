/*
 * Plays through the life of the characters that walk the town by acting as a player in a running
 * game: the buff character that grants a bonus, and the visitors that ask for goods. A test starts
 * a town from a prepared save, taps the real panels, then lets game time pass with Wait, Skip or
 * Quit before it checks the outcome. Results are read from the client's manager singletons, from
 * the player's view of the town and from the saved account. Help answers one request from start to
 * finish and falls back on BuyWhatIsMissing when the stock is short, so tests about grades can
 * repeat it.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The visitors and the buff characters: their coming and strolling, their requests, gifts and hearts.
public partial class CitizenJourneys
{
    /// <summary>
    /// Covers the arrival at the required level, the rhythm of the spoken lines, the walking goals
    /// and the footstep dust, and that the character is still there after a minute away.
    /// </summary>
    [Fact]
    public void At_its_level_the_buff_character_comes_strolls_between_doors_and_roads_and_chatters()
    {
        const int Level = Townsfolk.BuffCharacterLevel;
        // The save sits one level below the threshold and one experience point short of it, so the
        // harvest of a single plot is enough to level up.
        using var player = Play.As(
            Saves
                .GrownTown.AtLevel(Level - 1)
                .WithFinished(Buildings.FarmPlot)
                .With(account => account.Standing.Experience = Levels.At(Level - 1).Experience - 1)
        );
        player.WatchesLevelUps = true;
        // Three seconds without the character show that it stays away below its level, rather than
        // merely being slow to appear.
        player.Wait(3);
        Assert.Null(player.BuffCharacter);
        player.Harvest(player.Unit(Buildings.FarmPlot));
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Until(() => player.BuffCharacter != null, "the buff character", 30);
        Assert.Equal(Level, player.Level);

        var character = player.BuffCharacter!;
        // A set, because the same goal is seen on many frames and must count as one walk.
        var goals = new HashSet<Vector3>();
        bool leftFootsteps = false;
        // Wrapped around the conditions given to Until, so goals and dust are sampled at every
        // poll while the test waits for something else. It hands the condition back unchanged.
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
        // Waiting for silence first makes sure that the next bubble is caught as it appears.
        // Otherwise a line already showing would be timed from its middle.
        player.Until(() => Watching(!character.speechBubble.Exists()), "silence");
        player.Until(() => Watching(character.speechBubble.Exists()), "a line");
        int spokeAt = player.FramesPlayed;
        player.Until(() => Watching(!character.speechBubble.Exists()), "silence");
        player.Until(() => Watching(character.speechBubble.Exists()), "the next line");
        // Measured from the start of one line to the start of the next, so the seven seconds or so
        // include both the bubble and the silence after it.
        Assert.InRange((player.FramesPlayed - spokeAt) * Clock.FrameTime, 6.9, 7.2);
        player.Until(() => Watching(goals.Count >= 3), "three walks", 120);
        Assert.True(leftFootsteps);
        Assert.All(goals, goal => Assert.True(IsDoorOrRoad(goal), $"{goal} is neither a door nor a road"));

        player.Quit(TimeSpan.FromMinutes(1));
        Assert.NotNull(player.BuffCharacter);
    }

    /// <summary>
    /// Asking again must not replace a character that is already there, and removal by another
    /// index must not touch it. The second half takes up the roads to force the choice of a door.
    /// </summary>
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
        // Removal must also release the goals held under the character's index, or those places
        // would stay taken with nobody using them.
        Assert.DoesNotContain(manager.buffNpcGoalPosList, goal => goal.vipGuid == index);
        // An owner that is no character's index, so its claims can be told apart from the
        // character's own and removed together.
        const long Stranger = -1;
        foreach (var road in FieldUnitManager.Instance._fieldRoadList)
            manager.buffNpcGoalPosList.AddGoalPos(Stranger, road.CellPosition + new Vector3(0.5f, 0, -0.5f));
        // With a claim on every road tile, a door is the only kind of starting place left.
        manager.MakeFieldBuffNpc(index, 0);
        var start = player.BuffCharacter!.Node.LocalPosition;
        var doors = FieldUnitManager.Instance._fieldUnitList.Select(FieldMapManager.Instance.GetObjectDoorPosition);
        Assert.Contains(doors, door => Vector3.Distance(door, start) < 0.01f);
        Assert.False(manager.buffNpcGoalPosList.Where(goal => goal.vipGuid == Stranger).ToList().HaveAGoal(start));
        // The new character must have claimed the very spot it stands on, so the comparison here
        // is exact, unlike the one with the doors.
        Assert.Contains(manager.buffNpcGoalPosList, goal => goal.vipGuid == index && goal.vipPos == start);
        // The claims were put into the manager's own list, so they are taken out again before the
        // game closes.
        manager.buffNpcGoalPosList.SubGoalPos(Stranger);
    }

    /// <summary>
    /// Height is ignored and anything nearer than half a unit counts. A road cell at (4, 0, 7)
    /// gives the spot (4.5, 0, 6.5): a goal at (4.5, 1, 6.9) is 0.4 away and passes, while one at
    /// (4.5, 0, 7) is exactly 0.5 away and does not.
    /// </summary>
    static bool IsDoorOrRoad(Vector3 place)
    {
        var units = FieldUnitManager.Instance;
        var doors = units._fieldUnitList.Select(FieldMapManager.Instance.GetObjectDoorPosition);
        var roads = units._fieldRoadList.Select(road => road.CellPosition + new Vector3(0.5f, 0, -0.5f));
        return doors.Concat(roads).Any(spot => Vector3.Distance(spot.WithY(0), place.WithY(0)) < 0.5f);
    }

    /// <summary>
    /// The giver is gone as soon as the buff starts and still gone an hour later. After four more
    /// hours a character is back, and it is a different one.
    /// </summary>
    [Fact]
    public void A_buff_takes_its_giver_out_of_town_until_it_is_over()
    {
        using var player = Play.As(Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 300)));
        int first = player.BuffCharacter!.curBuffCharData.index;
        // The 300 honey of this task is what the save was given, so the request can be paid in
        // full.
        DBSendManager.Instance.DBSend_GetBuffCharTask(0, Goods.Honey.Index, 300);
        player.Until(() => player.BuffCharacter is null, "the buff");
        Assert.Equal(10, GameDataManager.Instance.GetBuffByBuffType(eBuffType.NPC_GOLD, 100));

        player.Quit(TimeSpan.FromHours(1));
        Assert.Null(player.BuffCharacter);
        Assert.Equal(2, player.Stock(Goods.Honey));
        player.Quit(TimeSpan.FromHours(4));
        Assert.NotEqual(first, player.BuffCharacter!.curBuffCharData.index);
    }

    /// <summary>
    /// Follows one visitor from invitation to second grade: the price is paid once, the helps add
    /// up to the rise, and the gift matches the new grade.
    /// </summary>
    [Fact]
    public void An_invited_visitor_asks_pays_rises_and_brings_its_gift()
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.Null(player.BuffCharacter);
        long gold = player.Gold;
        player.OpenVisitor(Clover.Index);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("Invite")));
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("Confirm")));
        player.Until(() => player.Visitor(Clover.Index) != null, "the visitor");
        Assert.Equal(gold - Clover.Gold, player.Gold);

        // Helps exactly as often as the first grade demands. Staying away for the grade's help
        // time after each one lets the next request fall due.
        for (int help = 1; help <= Clover.Grades[0].HelpsToRise; help++)
        {
            Help(player);
            Assert.Equal(help, Record.vip_get_count);
            player.Quit(TimeSpan.FromSeconds(Clover.Grades[0].HelpSeconds));
        }

        player.OpenVisitor(Clover.Index);
        player.Tap("Grade up");
        player.Settle();
        // The panel must show the gift time of the present grade and of the next one, in hours:
        // 21600 seconds would read as 6.
        foreach (var grade in Clover.Grades[..2])
            Assert.Contains(Lang.Text(Texts.TimeHours, grade.RewardSeconds / 3600), GradeUpTexts());
        player.Tap("GradeUp");
        player.Until(() => Record.vip_grade == 2, "the second grade");
        player.Quit(TimeSpan.FromHours(7));

        Help(player);
        // Read after the help, since giving goods or buying missing ones may change the stock and
        // blur the gift's amount.
        int carrots = player.Stock(Goods.Carrot);
        player.AnswerVisitor(Clover.Index, e_AiStateType.TimeTaskAction);
        // Grades are indexed from zero, so index 1 is the second grade that the visitor has just
        // reached.
        player.Until(() => player.Stock(Goods.Carrot) == carrots + Clover.Grades[1].RewardAmount, "the gift");
    }

    /// <summary>
    /// Needs the grade-up popup to be open, and throws if it is not.
    /// </summary>
    static string[] GradeUpTexts() =>
        [
            .. UiManager
                .Instance.Shown<UIPanelCharLevelUpPopup>(e_UiPanel.CharLevelUpPopup)!
                .Node.AllInChildren<Label>()
                .Select(label => label.Text),
        ];

    /// <summary>
    /// The stock is emptied, so no request can be met from it. One visitor is helped with gems and
    /// the other with a coupon.
    /// </summary>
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
        // The price is the amount asked times the gems for one piece: 3 pieces at 2 gems each
        // would take 6.
        Assert.Equal(gems - ask.amount * Goods.Find(ask.mtrl)!.Gems, player.Gems);

        player.AnswerVisitor(2);
        // Counted before the coupons are touched, to show that arming one sends no purchase.
        int purchases = player.Network.Modes.Count(mode => mode == "buymtrl");
        player.Tap("Coupon1");
        Assert.Equal((true, false), (IsArmed(player, 1), IsArmed(player, 2)));
        player.Tap("Coupon2");
        Assert.Equal((false, true), (IsArmed(player, 1), IsArmed(player, 2)));
        Assert.Equal(purchases, player.Network.Modes.Count(mode => mode == "buymtrl"));
        // A first tap arms a coupon and disarms the other; this second tap on the armed one spends
        // it. Only the second coupon is used up, which the saved wallet confirms below.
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

    /// <summary>
    /// An expired request closes its popup without counting as a help. The same visitor can then be
    /// sent away and called back by hand.
    /// </summary>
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
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("Send to rest")));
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
        // With no goods in stock, Give leads to the offer of gems instead of completing the
        // request.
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
        // Once the help time has passed the visitor asks again, and a full purchase shows that the
        // withdrawn offer left nothing blocking the next one.
        player.Skip(
            TimeSpan.FromSeconds(CitizenTables.Visitors.First(visitor => visitor.Index == 2).Grades[0].HelpSeconds)
        );
        player.AnswerVisitor(2);
        player.Tap("Give");
        BuyWhatIsMissing(player);
        player.Until(() => CitizenManager.Instance.GetVipDataByIndex(2).vip_get_count == 1, "the help");
    }

    /// <summary>
    /// The visitor is given a copy of its own data marked as belonging to an event. It must go from
    /// a pose to another walk without ever being left in a request.
    /// </summary>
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
        // Single also checks the setup: it throws unless exactly one visitor in the list has a
        // positive guid and no open request.
        var waiting = citizens.MyAllVipList.Single(vip => vip is { vip_guid: > 0, vipAskData.state: 0 });
        var visitor = player.Visitor(waiting.vip_index)!;
        List<e_AiStateType> seen = [];
        // The state is sampled at short steps, so that even a brief start of a request would be
        // caught.
        for (int step = 0; step < 240; step++)
        {
            player.Wait(StepOfAFrame);
            seen.Add(visitor.nowAiState);
        }

        // Shows that the limit of two held the third visitor back, and not a cooldown still
        // running.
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
        // A flying drop lives for several frames, so drops are collected by identity over four
        // seconds, frame by frame. Counting them at one moment could miss some.
        HashSet<FieldDropItemPrefab> seen = [];
        for (int frame = 0; frame < 4 * World.StepsPerSecond; frame++)
        {
            player.Step();
            seen.UnionWith(Node.Roots.SelectMany(root => root.AllInChildren<FieldDropItemPrefab>()));
        }
        Assert.Equal(flights, seen.Count);
    }

    /// <summary>
    /// Expects the gem offer to be on its way or open. It makes one purchase, with the button found
    /// beneath the Missing node, and throws if either is absent.
    /// </summary>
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

    /// <summary>
    /// Answers the request of the visitor Clover and checks its pay.
    /// </summary>
    static void Help(Player player)
    {
        player.AnswerVisitor(Clover.Index);
        // The request, the gold and whether the stock suffices are read before Give, which changes
        // them. Gold must then rise by exactly the pay, so buying missing goods may not cost any.
        var (ask, gold) = (Record.vipAskData, player.Gold);
        bool hasEnough = player.Visitor(Clover.Index)!.HaveNeedMtrl();
        player.Tap("Give");
        if (!hasEnough)
            BuyWhatIsMissing(player);
        player.Wait(4);
        Assert.Equal(gold + ask.gold, player.Gold);
    }
}
