using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class MainScreenJourneys
{
    static UIMain Main => UIMain.Current;

    [Fact]
    public void The_pass_button_shows_within_its_season_only()
    {
        using var player = Play.As(Saves.GrownTown);
        var now = GameTimeManager.Instance.g_ServerTime;
        ref var pass = ref QuestManager.Instance.battlePassData;
        var loaded = pass;
        foreach (var (start, end, isShown) in new[] { (-1, 1, true), (-2, -1, false), (1, 2, false) })
        {
            pass = new()
            {
                season_mission_index = 1,
                bp_reward_list = [],
                season_mission_start_timedate = now.AddHours(start),
                season_mission_end_timedate = now.AddHours(end),
            };
            player.Wait(1.5f);
            Assert.Equal(isShown, Main.IsActiveBattlePass);
        }
        pass = loaded;
    }

    [Fact]
    public void Held_back_gold_is_counted_up_when_its_icon_lands()
    {
        using var player = Play.As(Saves.YoungTown);
        var before = UserDataManager.Instance.GetGold;
        player.Server.Edit(UserDataManager.Instance.UserGuid, account => account.Grant(Reward.Gold(250)));
        UserDataManager.Instance.AddGold(250, update: false);
        Main.SetGold();
        Assert.Equal(Numerals.Grouped(before), Main.goldLabel.Text);
        Main.LabelEffUpdate(e_RewardType.Gold);
        player.Wait(1);
        Assert.Equal(Numerals.Grouped(before + 250), Main.goldLabel.Text);
    }

    [Fact]
    public void The_news_button_is_marked_while_an_item_is_unread_or_still_holds_its_reward()
    {
        using var player = Play.As(Saves.YoungTown);
        var news = GameDataManager.Instance.gCatNoticeSystemDataList;
        var served = news.ToList();
        var done = new sCatNoticeSystemData { isReadConfirm = true, isRewarded = true };
        foreach (
            var (read, rewarded, marked) in new[] { (true, true, false), (true, false, true), (false, true, true) }
        )
        {
            news.Clear();
            news.AddRange([done, new() { isReadConfirm = read, isRewarded = rewarded }]);
            Main.SetCatNoticeDotState();
            Assert.Equal(marked, Main.gSystemNoticeDotAnimation.IsShown);
        }
        news.Clear();
        Main.SetCatNoticeDotState();
        Assert.False(Main.gSystemNoticeDotAnimation.IsShown);
        news.AddRange(served);
    }

    [Fact]
    public void A_new_letter_or_coming_back_to_the_screen_starts_a_shown_dot_swelling_afresh()
    {
        using var player = Play.As(Saves.YoungTown);
        Main.SetMail(true);
        Main.ShowBuildTag(true);
        Main.SetActiveMailNewTag(true);
        var seasonShortcut = Main.mainSeasonEventShortcutScript;
        seasonShortcut.Node.SetActive(true);
        seasonShortcut.mainIconRedDotObj.SetActive(true);
        var (build, mail) = (Swell(Main.buildNewTag), Swell(Main.postNewTag));
        var season = seasonShortcut.mainIconRedDotObj.Get<ScaleTween>()!;
        player.Wait(0.3f);
        Assert.All([build, mail, season], swell => Assert.InRange(swell.Factor, 0.1f, 0.9f));
        var buildPhase = build.Factor;
        Main.SetActiveMailNewTag(true);
        Assert.Equal((0, buildPhase), (mail.Factor, build.Factor));
        player.Wait(0.3f);
        Main.CheckEnableAllRedDotsForUIMain();
        Assert.Equal((0, 0), (build.Factor, season.Factor));
    }

    /// <summary>
    /// A town that opens with no screen over it checks its marks as the main screen fades in, as showing the screen
    /// again after another does: a guest is advised to link an account, and the shop's tray offers the welcome gift.
    /// </summary>
    [Fact]
    public void A_town_that_opens_with_nothing_over_it_shows_the_marks_that_coming_back_to_the_screen_would()
    {
        using var player = Play.As(Saves.FriendlyTown);
        player.Until(() => Main.Alpha == 1 && UiManager.Instance.ActivePanelCount() == 0, "the main screen alone");
        player.Step();
        var shown = ShownParts();
        Assert.Contains("Links/link", shown);

        // Asked in the same frame, so that nothing else that comes and goes on the screen can differ.
        Main.UiPanelAlpha(1);
        Assert.Equal(shown, ShownParts());
    }

    static HashSet<string> ShownParts() =>
        [
            .. Main
                .Node.AllInChildren<Widget>(includeInactive: true)
                .Where(part => part.Node.IsActiveInTree)
                .Select(part => $"{part.Node.Parent?.Name}/{part.Node.Name}"),
        ];

    /// <summary>
    /// The buttons come back over the town after a dialogue closes, and fade in as a load ends: a tap on a button's
    /// place in any frame of their return never reaches the building behind it.
    /// </summary>
    [Fact]
    public void A_tap_on_a_button_coming_back_never_opens_the_building_behind_it()
    {
        const int OneLine = 77;
        using var player = Play.As(Saves.YoungTown);
        FieldConvManager.Instance.Load_ConvData_DB(
            $"""[[{OneLine},1,0,0,0,"","0",0,"0","0",0,1,"0","0",0,0,"0",0,"0",0,"0",0,0,0,0,0,0,0,0,0.2,0,0,0,"",0,"0",[[0,0,0,0,0,0],[0,0,0,0,0],[0,0,0,0,0]]]]"""
        );
        var warehouse = player.Unit(Buildings.Warehouse);
        var inside = new Vector3(warehouse.pos_x + 1, 0, -(warehouse.pos_z + 1));
        var button = ((Target)"Cats").Locate()!.Value;
        Assert.True(
            player.Bring(() => Camera.Main!.WorldToScreen(inside).XY(), button) < 1,
            "the warehouse under Cats"
        );
        var waysBack = new (string Name, Action Begin)[]
        {
            ("a dialogue's close", () => CloseADialogue(player, OneLine)),
            (
                "a load's fade-in",
                () =>
                {
                    Main.HideUntilLoaded();
                    Main.FadeInAfterLoad(1);
                }
            ),
        };
        foreach (var (way, begin) in waysBack)
        foreach (var frames in new[] { 0, 2, 5, 10, 20, 40 })
        {
            begin();
            player.Step(frames);
            player.World.Input.MoveTo(button);
            player.World.Input.Press();
            player.Step(3);
            player.World.Input.Release();
            player.Wait(1);
            Assert.False(
                player.OpenScreens.Contains(e_UiPanel.Ware),
                $"the warehouse opened {frames} frames after {way}"
            );
            player.BackOut();
        }
    }

    /// <summary>Closed by a tap on the town's middle, let go of at once.</summary>
    static void CloseADialogue(Player player, int line)
    {
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(line, CONV_NIGHT_ACTION.NONE);
        player.Wait(1);
        player.World.Input.MoveTo(Display.Size / 2);
        player.World.Input.Press();
        player.Step();
        player.World.Input.Release();
        player.Step();
        Assert.Null(player.Dialogue);
    }

    [Fact]
    public void The_happiness_card_widens_its_figure_by_its_digits_and_writes_its_words_in_white()
    {
        using var player = Play.As(Saves.YoungTown);
        var user = UserDataManager.Instance;
        var happiness = user.cur_UserData.happyPoint;
        var figure = Main
            .happyToolTip.AllInChildren<Sprite>(includeInactive: true)
            .First(tag => tag.Node.Name == "Tag");
        var words = Main
            .happyToolTip.AllInChildren<Label>(includeInactive: true)
            .First(label => label.Node.Name == "Paragraph");
        var singleDigitWidth = figure.Width;
        foreach (
            var (shown, width) in new[]
            {
                (7L, singleDigitWidth),
                (42, 100),
                (365, 110),
                (1024, 120),
                (7, 120),
                (98765, 120),
            }
        )
        {
            user.cur_UserData.happyPoint = shown;
            Main.SetHappyToolTip();
            player.Wait(0.1f);
            Assert.Equal(width, figure.Width);
        }
        Assert.Equal(Theme.White, words.Color);
        user.cur_UserData.happyPoint = happiness;
        Main.SetHappyToolTip();
    }

    /// <summary>
    /// With tiers from 20% to 100% of a need of 50 the thresholds are about 10, 20, 30, 40 and 50 (the shares are taken
    /// in single precision, which puts some a point lower): the need met exactly belongs to the top tier, happiness below
    /// the first threshold leaves the bonus as it was, and a refresh held back changes nothing.
    /// </summary>
    [Fact]
    public void Happiness_earns_the_bonus_of_the_highest_tier_that_it_reaches()
    {
        using var player = Play.As(Saves.YoungTown);
        var (user, data) = (UserDataManager.Instance, GameDataManager.Instance);
        var (rows, happiness, need) = (
            data.happyPointDataList,
            user.cur_UserData.happyPoint,
            user.cur_UserData.needHappiness
        );
        data.happyPointDataList =
        [
            .. new[] { 20, 40, 60, 80, 100 }.Select(share => new s_HappPointData { point_dn = share }),
        ];
        user.cur_UserData.needHappiness = 50;
        Main.hpLateUpdate = false;
        foreach (
            var (happy, bonus) in new[]
            {
                (50L, 0.2f),
                (49, 0.15f),
                (45, 0.15f),
                (35, 0.1f),
                (25, 0.05f),
                (15, 0),
                (30, 0.1f),
                (5, 0.1f),
            }
        )
        {
            user.cur_UserData.happyPoint = happy;
            Main.SetHappyPoint();
            Assert.Equal((happy, bonus), (happy, user.GetAddExp));
        }
        Main.hpLateUpdate = true;
        user.cur_UserData.happyPoint = 50;
        Main.SetHappyPoint();
        Assert.Equal((false, 0.1f), (Main.hpLateUpdate, user.GetAddExp));

        (data.happyPointDataList, user.cur_UserData.happyPoint, user.cur_UserData.needHappiness) = (
            rows,
            happiness,
            need
        );
        Main.SetHappyPoint();
    }

    /// <summary>
    /// A card that the player holds open lies in front of what passes beside it: the quest cards, the banner and the
    /// quest notice at the top, which lie over the main screen in layers of their own.
    /// </summary>
    [Fact]
    public void The_happiness_and_population_cards_that_a_press_opens_stand_in_front_of_the_notices_beside_them()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Wait(1);
        var cards = new (string Holding, Node Card, Action Close)[]
        {
            ("HappinessGuage", Main.happyToolTip, Main.HappyHide),
            ("Population", Main.houseCatTooltip, Main.HouseCatTooltipDeactive),
        };
        foreach (var (holding, card, close) in cards)
        {
            player.Press(holding);
            player.Release();
            player.Wait(0.5f);
            Assert.True(card.IsActiveInTree, $"{card.Name} opens at a press on {holding}");
            Assert.Empty(DrawnOver(card));
            close();
        }
    }

    /// <summary>
    /// While a quest's reward flies over the quest screen, the player plate is drawn over the screen, and the happiness
    /// gauge that sits on the plate comes with it rather than vanishing under the plate.
    /// </summary>
    [Fact]
    public void The_happiness_gauge_stays_on_the_player_plate_while_a_quest_reward_flies_over_a_screen()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Wait(1);
        player.Tap("QuestNoticeButton");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        player.Tap(Lang.Text(Texts.CollectQuest));
        player.Step(10);
        Assert.True(Ui.GetFieldHudGroup(e_FieldBalloonGroup.FieldItemDropHUD).ChildCount > 0, "the reward flies");
        var gauge = Main.happyPointGObj.FindDeep("HappinessGuage")!;
        Assert.Empty(DrawnOver(gauge));
    }

    /// <summary>The paths of the graphics drawn after <paramref name="node"/> that cover a part of it.</summary>
    static IEnumerable<string> DrawnOver(Node node)
    {
        var drawn = new UiScene().Gather().ToArray();
        int front = Array.FindLastIndex(drawn, shown => shown.Subject.Node.IsWithin(node));
        var area = node.Require<Widget>().WorldArea;
        return drawn[(front + 1)..]
            .Select(shown => shown.Subject)
            .OfType<Graphic>()
            .Where(graphic => Covers(graphic.WorldArea.Intersect(area)))
            .Select(graphic => graphic.Node.Path)
            .ToArray();
    }

    static UiManager Ui => UiManager.Instance;

    /// <summary>In widget units: less is a shadow or an outline that touches.</summary>
    const float MinOverlap = 4;

    static bool Covers(Area both) =>
        !both.IsEmpty && Math.Min(both.Width, both.Height) > MinOverlap * UiRoot.WorldPerUnit;

    /// <summary>
    /// The population card hangs from the counters down into the row of the ticker and the quest notice, which rest
    /// below it while it is open, at every shape of the window, and rise back once it closes.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1680, 1050)]
    [InlineData(2560, 1080)]
    public void The_ticker_and_the_quest_notice_rest_below_the_population_card_while_it_is_open(int width, int height)
    {
        using var player = Play.As(Saves.GrownTown);
        player.ResizeWindow(width, height);
        // The shortcuts at the top right, which the ticker ends beside, come before the day's lines.
        var ticker = player.AwaitTheTicker();
        var notice = player.FinishTheSowingQuest();
        // In the view of the plots the news waits for the balloons of the buildings behind them, under its place.
        player.LookOverTheWoods();
        player.Until(() => notice.IsShownAtTop, "the quest notice");
        player.Wait(1);
        var strip = ticker.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Shade);
        float[] Drops() => [TopNotices.Drop(ticker), TopNotices.Drop(notice)];
        var resting = Drops();
        var card = Main.houseCatTooltip.Require<Widget>();

        player.Press("Population");
        player.Release();
        player.Wait(1);
        Assert.True(card.Node.IsActiveInTree, "the card opens");
        Assert.True(ticker.IsShownAtTop && notice.IsShownAtTop, "the ticker and the notice show");
        Assert.False(Covers(strip.WorldArea.Intersect(card.WorldArea)), "the card covers the ticker");
        Assert.False(
            Covers(HudClearance.DrawnArea(notice.Node, []).Intersect(card.WorldArea)),
            "the card covers the notice"
        );
        Main.HouseCatTooltipDeactive();
        player.Wait(1);
        Assert.True(ticker.IsShownAtTop, "the day's lines still run");
        Assert.Equal(resting, Drops(), (rest, now) => Math.Abs(rest - now) < UiRoot.WorldPerUnit);
    }

    /// <summary>
    /// The closed guild chat's handle stands in the gap above the menu row on a window of any shape, where on a taller
    /// one it rose over the explore button, and shows its icon and arrow whole, where the screen's edge cut them in half.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void The_guild_chats_handle_covers_neither_the_explore_button_nor_the_link(int width, int height)
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.ResizeWindow(width, height);
        player.Wait(1);
        var handle = Node.Everywhere<Widget>().Single(widget => widget.Node.Path.EndsWith("Chat/Slide/Sprite/Handle"));
        Assert.True(handle.Node.IsActiveInTree, "the handle shows");
        foreach (var button in new[] { "Explore", "link" })
        {
            var covered = Controls.Matching(button).First(node => node.IsActiveInTree).Require<Widget>().WorldArea;
            Assert.False(Covers(handle.WorldArea.Intersect(covered)), $"the handle covers the {button} button");
        }
        var rightEdge = UiRoot.Size.X / 2 * UiRoot.WorldPerUnit;
        var iconAndArrow = handle.Node.AllInChildren<Widget>().Where(part => part.Node.Parent?.Parent == handle.Node);
        Assert.Equal(2, iconAndArrow.Count());
        foreach (var part in iconAndArrow)
            Assert.True(part.WorldArea.Max.X <= rightEdge, "the handle's icon or arrow reaches past the edge");
    }

    static ScaleTween Swell(RedDot dot) => dot.Node.Get<ScaleTween>()!;

    [Fact]
    public void The_rush_button_clicks_as_it_asks_for_the_missions_to_pick_from()
    {
        using var player = Play.As(Saves.GrownTown);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("Rush")));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.TimeAttack), "the missions to pick from");
    }

    [Fact]
    public void Trays_tooltips_and_the_more_menu_open_and_close()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Tap("Orders");
        Assert.True(player.CanReach("Order board"));
        player.Tap("Orders");
        Assert.False(Main.IsNPCShopGroupOpened);

        Assert.True(player.CanReach("QuestCard1"));
        player.Tap("HappinessGuage");
        Assert.True(player.Sees("Experience bonus"));
        Assert.False(player.CanReach("QuestCard1"));
        player.Tap("Menu");
        Assert.False(player.Sees("Experience bonus"));
        Assert.True(player.CanReach("Warehouse"));
        player.Back();
        Assert.False(Main.IsMainBackBtnRemain);
        Assert.True(player.CanReach("QuestCard1"));

        player.Tap("Orders");
        player.Tap("Order board");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.SellNotice), "the order board");
        Assert.False(Main.IsNPCShopGroupOpened);
        player.Back();
        player.Wait(1);
        player.Tap("Menu");
        player.Tap("Warehouse");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.Ware), "the warehouse");
        player.Back();
        player.Wait(1);
    }

    [Fact]
    public void Trays_left_open_do_not_follow_the_player_into_a_friends_town()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Tap("Shop");
        player.Tap("Orders");
        player.Until(() => Main.IsCashShopGroupOpened && Main.IsNPCShopGroupOpened, "both trays open");

        player.VisitTheMayor();
        player.Settle();
        Assert.False(Main.IsAnyGroupOpened);
        Assert.False(player.CanReach("Welcome gift"));

        player.GoHome();
        Assert.False(Main.IsAnyGroupOpened);
        player.Tap("Shop");
        player.Until(() => Main.IsCashShopGroupOpened, "the offers tray opens again");
    }

    /// <summary>
    /// A tap on the ready milk collects it and closes a tray left open, which shrinks for a moment; the orders button
    /// tapped right after opens its tray, at once or a few frames later, with a tray shrinking meanwhile or not.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    [InlineData(true, 4)]
    public void The_orders_button_tapped_right_after_a_balloon_opens_its_tray(bool trayOpen, int framesBetween)
    {
        using var player = Play.As(Saves.RipeTown);
        var shed = player.Unit(Buildings.CowShed);
        player.Until(() => shed.ProductItemBalloon.Exists(), "the milk is ready");
        if (trayOpen)
        {
            player.Tap("Shop");
            player.Until(() => Main.IsCashShopGroupOpened, "the offers tray opens");
            player.Wait(0.5f);
        }

        player.QuickTap(shed.ProductItemBalloon!);
        player.Step(framesBetween);
        player.QuickTap("Orders");
        player.Wait(1);

        Assert.True(Main.IsNPCShopGroupOpened, "the orders tray opens");
        Assert.False(Main.IsCashShopGroupOpened, "the offers tray is left open");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_orders_tray_opens_over_the_orders_button(int width, int height)
    {
        using var player = Play.As(Saves.GrownTown);
        player.ResizeWindow(width, height);
        player.Tap("Orders");
        player.Until(() => Main.IsNPCShopGroupOpened, "the orders tray opens");
        player.Wait(0.5f);

        var (tray, button) = (
            Main.gNPCShopGroupObj.Back.WorldArea,
            Main.gNPCShopGroupBtn.Node.Require<Widget>().WorldArea
        );
        Assert.InRange(button.Center.X, tray.Min.X, tray.Max.X);
        Assert.InRange(tray.Min.Y - button.Max.Y, 0, MenuGroup.Margin * 2);
    }

    [Fact]
    public void The_work_alarm_shows_the_latest_kind_and_only_that_kind_turns_it_off()
    {
        using var player = Play.As(Saves.YoungTown);
        Main.SetMainWorkAlaram(eMainWorkAlarm.BUILD_COMPLETE);
        Main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        Main.MainWorkAlaramIconOff(eMainWorkAlarm.BUILD_COMPLETE);
        Assert.Equal(eMainWorkAlarm.FROG, Main.gCurrentMainWorkAlarm);
        player.Tap("WorkAlarm");
        Assert.False(player.CanReach("WorkAlarm"));
    }

    [Fact]
    public void A_finished_construction_raises_the_work_alarm_and_its_click_flies_there()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Skip(TimeSpan.FromSeconds(Buildings.ThatchedHouse.BuildSeconds[0] + 1));
        player.Until(() => Main.gCurrentMainWorkAlarm == eMainWorkAlarm.BUILD_COMPLETE, "the work alarm");
        player.LookAt(10, 32);
        player.Tap("WorkAlarm");
        player.Wait(2);
        var middle = house.Model.Position + house.HalfFootprint;
        Assert.True(Vector3.Distance(middle with { Y = 0 }, player.View with { Y = 0 }) < 0.5f);
        Assert.False(player.CanReach("WorkAlarm"));
    }

    /// <summary>
    /// The screen that fades when the town is left alone, and what brings it back. Each waits for it to fade, so
    /// these play beside the other journeys of the main screen.
    /// </summary>
    public sealed class Fading
    {
        [Fact]
        public void The_screen_fades_when_left_alone_and_a_click_brings_it_back()
        {
            using var player = Play.As(Saves.YoungTown);
            player.Until(() => Main.Alpha == 0, "the main screen fades", seconds: 60);
            player.World.Input.MoveTo(Target.Cell(41, 7).Locate()!.Value);
            player.World.Input.Press();
            player.Release();
            player.Wait(1);
            Assert.Equal(1, Main.Alpha);
        }

        /// <summary>Straight at the town's input: the driver's reaching for a thing wakes the screen of itself.</summary>
        static void TurnWheel(Player player, float notches)
        {
            player.World.Input.MoveTo(Display.Size / 2);
            player.World.Input.Scroll(notches);
            player.Step();
        }

        [Fact]
        public void Zooming_with_the_wheel_keeps_the_screen_and_brings_a_faded_one_back()
        {
            using var player = Play.As(Saves.YoungTown);
            var zoom = player.Zoom;
            var hideTime = Mewbury.Client.Data.GameDataManager.Instance.UIMainHideTime;
            for (var turn = 0; turn < 6; turn++)
            {
                player.Wait(hideTime / 3f);
                Assert.Equal(1, Main.Alpha);
                TurnWheel(player, turn % 2 == 0 ? 1 : -1);
            }
            Assert.NotEqual(zoom, player.Zoom);

            player.Until(() => Main.Alpha == 0, "the main screen fades", seconds: 60);
            TurnWheel(player, 1);
            player.Wait(1.5f);
            Assert.Equal(1, Main.Alpha);
        }

        /// <summary>
        /// A mouse on its way to a faded button brings the screen back as it goes, so the click that follows opens the
        /// button's screen rather than only waking the main one; a mouse at rest lets the screen fade.
        /// </summary>
        [Fact]
        public void A_mouse_on_its_way_to_a_faded_button_brings_the_screen_back_for_the_click()
        {
            using var player = Play.As(Saves.YoungTown);
            var button = ((Target)"Build").Locate()!.Value;
            var start = button + new Vector2(-400, 300);
            player.World.Input.MoveTo(start);
            player.Until(() => Main.Alpha == 0, "the main screen fades under a mouse at rest", seconds: 60);

            const int FramesOfTheWay = 20;
            for (var frame = 1; frame <= FramesOfTheWay; frame++)
            {
                player.World.Input.MoveTo(Vector2.Lerp(start, button, (float)frame / FramesOfTheWay));
                player.Step();
            }
            player.Wait(0.3f);
            player.Tap(button);
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Building), "the building shop");
        }

        [Fact]
        public void A_tap_where_a_faded_button_stood_brings_the_screen_back_and_leaves_the_town_behind_alone()
        {
            using var player = Play.As(Saves.GrownTown);
            var closed = FogAreas.All.First(area => !player.OpenAreas().Contains(area.Index));
            var (column, row) = closed.Flag;
            var inside = new Vector3(column + 2.5f, 0, -(row + 2.5f));
            var button = ((Target)"Build").Locate()!.Value;
            Assert.True(
                player.Bring(() => Camera.Main!.WorldToScreen(inside).XY(), button) < 1,
                "the area under the button"
            );
            player.Until(() => Main.Alpha == 0, "the main screen fades", seconds: 60);

            player.Tap(button);
            player.Wait(1);
            Assert.Equal((1, 0), (Main.Alpha, player.OpenScreens.Length));
            Assert.True(player.CanReach("Build"));

            // Where no button stood, the town still takes the tap that wakes the screen.
            var middle = Display.Size / 2;
            Assert.True(
                player.Bring(() => Camera.Main!.WorldToScreen(inside).XY(), middle) < 1,
                "the area in the middle"
            );
            player.Until(() => Main.Alpha == 0, "the main screen fades again", seconds: 60);
            player.Tap(middle);
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the area's price");
        }

        /// <summary>As a tap there does, for the button was meant; only a drag that starts on the town pans it.</summary>
        [Fact]
        public void A_drag_from_where_a_faded_button_stood_only_wakes_the_screen()
        {
            using var player = Play.As(Saves.GrownTown);
            var button = ((Target)"Build").Locate()!.Value;
            var middle = Display.Size / 2;
            foreach (var (from, pans) in new[] { (button, false), (middle + new Vector2(100, 100), true) })
            {
                player.Until(() => Main.Alpha == 0, "the main screen fades", seconds: 60);
                var view = player.View;
                player.Drag(from, middle);
                player.Wait(1);
                Assert.Equal(pans, Vector3.Distance(view, player.View) > 0.1f);
                Assert.Equal((1, 0), (Main.Alpha, player.OpenScreens.Length));
            }
        }

        [Fact]
        public void A_tutorial_that_starts_while_the_screen_is_hidden_brings_it_back_and_keeps_it()
        {
            using var player = Play.As(Saves.YoungTown);
            player.Until(() => Main.Alpha == 0, "the main screen fades", seconds: 60);
            var tutorial = TutorialManager.Instance;
            tutorial.TutorialStartByIndex(tutorial.TutorialAllData.First(row => row.value == "Build").index);
            player.Wait(1.5f);
            Assert.Equal((1, true), (Main.Alpha, player.CanReach("Build")));
            player.Wait(Mewbury.Client.Data.GameDataManager.Instance.UIMainHideTime + 5);
            Assert.Equal(1, Main.Alpha);
        }
    }

    /// <summary>
    /// Photos and screenshots of the town, which play beside the other journeys of the main screen.
    /// </summary>
    public sealed class Photos
    {
        [Fact]
        public void A_photo_framed_from_the_menu_is_saved_and_offered_for_sharing()
        {
            using var player = Play.As(Saves.GrownTown);
            player.Tap("Menu");
            player.Tap("Photo");
            player.Wait(1);
            Assert.Equal(0, Main.Alpha);
            player.Tap("OK");
            player.Settle();
            var path = Prefs.GetText(UIMain.ShareImageKey);
            Assert.Equal((true, player.DataFolder), (File.Exists(path), Path.GetDirectoryName(path)));
            Assert.Contains(e_UiPanel.ScreenShotShare, player.OpenScreens);
            player.Back();
            player.Wait(1);
            Assert.Equal(1, Main.Alpha);
            // From the photo's wider view the town comes back to the widest that the player can zoom out to.
            player.Wait(1);
            Assert.Equal(FieldInputManager.Instance.zoom_out_max, player.Zoom, 0.02f);
        }

        [Fact]
        public void A_photo_left_framed_while_the_game_waits_long_in_the_background_leaves_a_town_that_takes_taps()
        {
            using var player = Play.As(Saves.GrownTown);
            player.Tap("Menu");
            player.Tap("Photo");
            player.Wait(1);

            // Long enough for the game to start again when it comes back.
            player.LookAway(TimeSpan.FromMinutes(40));
            player.BackOut();
            Assert.True(player.CanReach("Build"));
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_screenshot_is_saved_or_else_the_interface_comes_back(bool isWritable)
        {
            using var player = Play.As(Saves.YoungTown);
            player.Expect("screenshot could not be saved");
            var path = Path.Combine(
                player.DataFolder,
                $"{Clock.LocalNow.AddSeconds(1 / 60.0):yyyy-MM-dd_HH-mm-ss}.png"
            );
            if (!isWritable)
                Directory.CreateDirectory(path);
            Main.UiPanelAlpha(0);
            Main.ScreenShotMake();
            player.Settle();
            Assert.Equal(
                (isWritable, isWritable ? path : ""),
                (File.Exists(path), Prefs.GetText(UIMain.ShareImageKey))
            );
            Assert.False(Main.screenShotOn);
            if (isWritable)
                player.Back();
            Assert.Equal(1, Main.Alpha);
        }
    }
}
