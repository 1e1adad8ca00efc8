using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class TutorialJourneys
{
    /// <summary>The step of the builder's first words, the one before the building shop's.</summary>
    const int MeetTheBuilder = 650;

    [Fact]
    public void A_newcomer_is_welcomed_and_may_read_or_skip()
    {
        using var player = Play.As(Saves.Newcomer);
        player.WaitFor("You came!");
        Assert.NotNull(player.Dialogue!.heroModel);
        Assert.Equal(2, FieldAniManager.Instance.fieldAniCharList.Count);
        player.Tap(Display.Size / 2);
        Assert.True(player.Sees("You came!"));
        player.Tap(Display.Size / 2);
        Assert.True(player.Sees("a short nap"));
        player.Tap("Skip");
        player.WaitFor("Drag a seed");
        Assert.Empty(FieldAniManager.Instance.fieldAniCharList);
        player.FollowTutorial(untilStep: 150);

        player.TapAll("Build", "Menu", "Quests");
        player.Tap(player.Unit(Buildings.Warehouse).Model);
        player.Back();
        Assert.Empty(player.OpenScreens);
        Assert.True(player.Sees("Tap the empty plot."));
    }

    /// <summary>
    /// A speaker stands as far from its side and the foot of the window as the window's shape puts a speaker who comes
    /// in, and keeps that place while the window is made wider, narrower or taller under the line.
    /// </summary>
    [Fact]
    public void A_speaker_keeps_beside_its_side_of_the_window_while_the_window_changes_shape()
    {
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, 2560, 1080);
        player.WaitFor("You came!");
        player.Wait(0.5f);
        var fromCorner = SpeakerFromCorner(player);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            player.ResizeWindow(width, height);
            var now = SpeakerFromCorner(player);
            Assert.True(Vector2.Distance(fromCorner, now) < 1, $"at {width} x {height} the speaker stands at {now}");
        }
    }

    /// <summary>
    /// The finger that points at a button in the main screen's corner points at it in a window that has taken another
    /// shape since the lessons were read, whether before the finger shows or under it.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, false)]
    [InlineData(2560, 1080, true)]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    public void The_finger_finds_the_build_button_in_a_window_that_changed_its_shape(
        int width,
        int height,
        bool underTheFinger
    )
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: MeetTheBuilder);
        if (!underTheFinger)
            player.ResizeWindow(width, height);
        player.FollowTutorialUntil("Build");
        if (underTheFinger)
            player.ResizeWindow(width, height);
        player.FollowFinger();
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Building), "the finger's tap opens the building shop");
    }

    /// <summary>How far the speaker of the line stands from the window's lower left corner, in the screen's units.</summary>
    static Vector2 SpeakerFromCorner(Player player) =>
        UiRoot.WorldToScreen(player.Dialogue!.heroModel!.Position.AsVector2()) / UiRoot.PixelsPerUnit;

    /// <summary>
    /// The town that a new player first enters points nowhere before the opening talk: the order board, which waits for
    /// its first click, wore its finger and ring for a moment as the town came in. Once the lessons are over, such
    /// fingers show.
    /// </summary>
    [Fact]
    public void The_first_town_shows_no_finger_before_the_opening_talk()
    {
        using var player = Play.Unstarted(Saves.Newcomer);
        AssertNoFingerBefore(
            player,
            () => player.Dialogue is not null || player.Tutorial.TutorialState,
            "the opening",
            player.Start
        );
    }

    /// <summary>
    /// Plays from <paramref name="start"/> until <paramref name="begins"/> holds, with no finger shown in any frame
    /// before it, and then follows the lessons to their end, where the fingers of first clicks show again.
    /// </summary>
    static void AssertNoFingerBefore(Player player, Func<bool> begins, string what, Action start)
    {
        var early = new List<int>();
        bool begun = false;
        player.Stepped = () =>
        {
            begun |= begins();
            if (!begun && Controls.ShownHands().Any())
                early.Add(player.FramesPlayed);
        };
        start();
        player.Until(() => begun, what);
        player.Stepped = null;
        Assert.Empty(early);
        player.FollowTutorial();
        AssertGraduated(player);
        var fingersOfFirstClicks = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.TutoStartHUD);
        Assert.Equal(1, fingersOfFirstClicks.Require<Panel>().Alpha);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Following_the_finger_leads_to_a_working_town(int width, int height)
    {
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, width, height);
        player.FollowTutorial();
        AssertGraduated(player);
        player.Restart();
        Assert.False(player.IsBeingTaught);
    }

    /// <summary>The tutorial's steps wait for the names of buttons, which no translation may change.</summary>
    [Theory]
    [InlineData("ko-KR", "건설")]
    [InlineData("zh-Hant-TW", "建造")]
    public void A_newcomer_on_a_system_in_another_language_follows_the_finger_in_that_language(
        string system,
        string build
    )
    {
        Stage.DeviceLanguage = system;
        try
        {
            using var player = Play.As(Saves.Newcomer);
            player.FollowTutorial();
            AssertGraduated(player);
            Assert.True(player.Sees(build));
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }

    [Fact]
    public void A_guest_who_has_reaped_the_first_crop_is_advised_to_link_an_account_in_the_same_session()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial();
        Assert.True(player.CanReach("link"));
    }

    [Fact]
    public void One_quick_sweep_sows_and_reaps_both_plots()
    {
        using var player = Play.As(Saves.Newcomer);
        var (first, second) = (player.UnitAt(34, 9), player.UnitAt(34, 7));
        player.FollowTutorial(untilStep: 200);
        player.Until(() => player.CanReach(Player.Item(Goods.Wheat)), "the seed");
        player.Wait(0.5f);
        player.Flick(Player.Item(Goods.Wheat), first, second);
        Assert.All(new[] { first, second }, plot => Assert.True(plot.BusySlots.Any()));
        player.FollowTutorial(untilStep: 400);
        player.FollowFinger();
        player.Until(() => player.CanReach("ProductItemDrag"), "the sickle");
        player.Wait(0.5f);
        player.Flick("ProductItemDrag", first, second);
        player.Wait(3);
        Assert.Equal(2 * Goods.Wheat.Yield, player.Stock(Goods.Wheat));
        player.FollowTutorial();
        AssertGraduated(player);
    }

    [Fact]
    public void A_tap_beside_the_finger_makes_it_bounce_and_the_step_still_holds()
    {
        using var player = Play.As(Saves.Newcomer);
        while (!TutorialGate.IsLocking || player.Dialogue is not null || ClickFinger() is null)
            player.FollowFinger();
        var (hand, row) = (ClickFinger()!, player.Tutorial.tutorialData.index);
        var aimed = UiRoot.WorldToScreen(hand.Position.XY());
        var largest = 0f;
        player.Stepped = () => largest = Math.Max(largest, hand.LocalScale.X);

        player.Tap(aimed + new Vector2(aimed.X < Display.Width / 2f ? 600 : -600, 0));
        player.Wait(1);
        Assert.True(largest > 1.1f, $"the finger swelled to {largest}");
        Assert.Equal((row, true, 1f), (player.Tutorial.tutorialData.index, hand.IsActiveInTree, hand.LocalScale.X));

        largest = 0;
        player.Tap(aimed);
        Assert.NotEqual(row, player.Tutorial.tutorialData.index);
        Assert.True(largest <= 1, "a tap on the finger's target only moves the lesson on");
    }

    static Node? ClickFinger() =>
        Node.Everywhere<TutorialClickFingerScript>()
            .FirstOrDefault(hand =>
                hand.Node.IsActiveInTree
                && hand.Node.Require<Panel>().Alpha > 0
                && hand.Node.Parent!.GetInParents<Panel>()!.Alpha > 0
            )
            ?.Node;

    [Fact]
    public void Backing_out_or_a_wrong_spot_leaves_the_way_on()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: 200);
        player.BackOut();
        Assert.True(player.Sees("Drag the wheat across both plots."));
        player.FollowTutorial(untilStep: 1300);
        while (player.Tutorial.tutorialData.value != "CloseEditUIOK")
            player.FollowFinger();
        player.Wait(1);
        player.Tap(Target.Cell(Lessons.HenHouseSite.X, Lessons.HenHouseSite.Z));
        player.Wait(0.5f);
        Assert.False(TownOverlays.EditBar.IsOkEnabled);
        player.FollowTutorial();
        AssertGraduated(player);
    }

    /// <summary>
    /// The finger points at the place of the tab's first card, the Hen House's: neither the bar under the cards, nor a
    /// drag across them, nor the wheel moves them along while the lesson runs.
    /// </summary>
    [Fact]
    public void The_hen_house_stays_under_the_finger_however_the_shop_is_pulled()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorialUntil(HenHouseRow);
        player.Wait(1);
        var list = Shop().buildScroll;
        var bar = UiRoot.WorldToScreen(list.mScroll.Bar!.Node.Position.XY());
        var cards = UiRoot.WorldToScreen(list.mPanel.WorldClipArea.Center);
        player.Drag(bar, bar + new Vector2(Display.Width / 3f, 0));
        player.Drag(cards, cards - new Vector2(Display.Width / 3f, 0));
        player.Scroll(cards, -3);
        player.Wait(1);
        Assert.Equal(HenHouseRow, player.Tutorial.tutorialData.value);
        Assert.Equal(Buildings.HenHouse.Index, CardUnder(ClickFinger()!)?.unit_index);
        player.FollowTutorial();
        AssertGraduated(player);
    }

    /// <summary>
    /// The Hen House's row names the Hen House and its place, "41,31,0,-8", which spells the numbers of the Beehive (8)
    /// and others: a tap on any locked card of the tab, brought into view, leaves the lesson asking for the Hen House.
    /// </summary>
    [Fact]
    public void A_locked_card_leaves_the_hen_house_lesson_where_it_is()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorialUntil(HenHouseRow);
        player.Wait(1);
        var list = Shop().buildScroll;
        foreach (var locked in list.BuildingList.Where(row => row.unit_index != Buildings.HenHouse.Index).ToArray())
        {
            list.mScroll.Progress = list.BuildingList.IndexOf(locked) < CardsInView ? 0 : 1;
            player.Wait(0.5f);
            player.Tap(locked.name);
            player.Wait(4);
            Assert.True(HenHouseRow == player.Tutorial.tutorialData.value, $"the {locked.name} moved the lesson on");
            Assert.Contains(e_UiPanel.Building, player.OpenScreens);
        }
        list.mScroll.Progress = 0;
        player.FollowTutorial();
        AssertGraduated(player);
    }

    const int CardsInView = 5;

    static string HenHouseRow => Player.ShopLessons[1];

    static UIBuilding Shop() => UiManager.Instance.Shown<UIBuilding>(e_UiPanel.Building)!;

    static FieldUnitShopData_DB? CardUnder(Node finger) =>
        Node.Everywhere<BuildingItem>()
            .FirstOrDefault(card =>
                card.Node.IsActiveInTree && card.Node.Require<Widget>().WorldArea.Contains(finger.Position.XY())
            )
            ?.Row;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_order_board_explains_itself_to_a_graduate(bool byButton)
    {
        using var player = Play.As(Saves.Fresh.AtLevel(2).With(account => account.Town.Visited.Clear()));
        if (byButton)
            player.TapAll("Orders", "Order board");
        else
            player.Tap(player.Unit(Buildings.OrderBoard).Model);
        player.WaitFor("1/3");
        player.FollowTutorial();
        Assert.Equal([e_UiPanel.SellNotice], player.OpenScreens);
        player.Back();
    }

    /// <summary>
    /// The server-wait panel covers the board's pages until the client gives up on the reply; the player waits for it,
    /// answers the error popup, and the lesson goes on in the town that loads again.
    /// </summary>
    [Fact]
    public void The_order_board_lesson_goes_on_after_a_reply_that_never_comes()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial();
        var board = player.Unit(Buildings.OrderBoard);
        player.LookAt(board.pos_x + 1, board.pos_z + 1);
        player.Until(() => board.ItemBalloonBack_Prefab is { IsActive: true }, "the board has an order to fill");
        player.DelayNextReply();
        player.Tap(board.ItemBalloonBack_Prefab!);
        player.WaitFor("1/3");
        player.Wait(1.5f);
        Assert.True(StateManager.Instance.IsWaitingForServer);
        player.FollowTutorial();
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void The_first_construction_can_be_hurried_and_the_second_put_anywhere()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: 800);
        player.HurryBuilding(player.Unit(Buildings.HenHouse));
        while (player.Tutorial.tutorialData.value != "CloseEditUIOK")
            player.FollowFinger();
        player.Wait(1);
        player.Carry(39, 6);
        player.FollowTutorial();
        AssertGraduated(player);
        Assert.Equal(Buildings.BoxCottage.Index, player.UnitAt(39, 6).unit_index);
    }

    /// <summary>The error popup covers the finger; once it is answered, the town that loads again shows the way on.</summary>
    [Fact]
    public void A_confirmation_whose_reply_comes_too_late_ends_in_the_error_popup_and_the_lessons_go_on()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: 700);
        while (player.Tutorial.tutorialData.value != "CloseEditUIOK")
            player.FollowFinger();
        player.DelayNextReply();
        player.FollowTutorial();
        AssertGraduated(player);
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void The_hen_house_wears_its_finger_once_built_and_no_timer_hangs_over_the_farewell()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: 800);
        Assert.True(player.Unit(Buildings.HenHouse).IsUnderConstruction);
        Assert.True(player.Sees("The builders are hard at work"));
        Assert.False(player.Tutorial.finger.Exists());
        player.Until(() => player.Tutorial.tutorialStep == 850, "the builders are done");
        Assert.True(player.Tutorial.finger.Exists());
        Assert.True(player.Unit(Buildings.HenHouse).BuildOKIcon.Exists());
        player.FollowTutorial(untilStep: 1400);
        player.WaitFor("Fields, hens");
        Assert.False(FieldInputManager.Instance.cur_UIBuildingTime.IsActive);
        player.FollowTutorial();
        AssertGraduated(player);
        player.Restart();
        Assert.False(player.IsBeingTaught);
    }

    [Fact]
    public void Level_four_teaches_moving_once_and_ends_in_the_shop()
    {
        using var player = Play.As(
            Saves
                .Newcomer.AtLevel(Lessons.MovingLevel)
                .With(account => account.State<Mewbury.Server.TutorialPosition>().Finish())
        );
        player.FollowTutorial();
        player.Wait(1);
        Assert.Equal([e_UiPanel.Building], player.OpenScreens);
        Assert.True(player.Sees(Buildings.TownWell.Name));
        player.Tap("UnitShopExit");
        player.Restart();
        Assert.False(player.IsBeingTaught);
    }

    /// <summary>
    /// The first harvest that finds no room brings the postie's word over the popup, which waits under it to be
    /// answered; the next full warehouse, before and after a restart, brings the popup alone.
    /// </summary>
    [Fact]
    public void A_full_warehouse_is_explained_over_its_popup_the_first_time_only()
    {
        using var player = Play.As(
            Saves
                .RipeTown.WithRoomFor(0)
                .With(account => account.State<Mewbury.Server.TutorialPosition>().Begun.Remove(Lessons.WarehouseStep))
        );
        ReapWithoutRoom(player, player.Plots[0]);
        player.WaitFor("full to the rafters");
        player.FollowTutorial();
        Assert.Equal([e_UiPanel.QzPopup], player.OpenScreens);
        Assert.True(player.Sees(Lang.Text(Texts.WarehouseFull)));
        player.Tap("Close");

        ReapWithoutRoom(player, player.Plots[1]);
        Assert.Equal([e_UiPanel.QzPopup], player.OpenScreens);
        Assert.Null(player.Dialogue);
        player.Tap("Close");
        player.Restart();
        ReapWithoutRoom(player, player.Plots[0]);
        Assert.False(player.IsBeingTaught);
    }

    static void ReapWithoutRoom(Player player, FieldUnit plot)
    {
        player.Visit(plot);
        player.Drag("ProductItemDrag", Player.Reachable(plot));
        player.WaitFor(Lang.Text(Texts.WarehouseFull));
        player.Wait(1);
    }

    [Fact]
    public void A_building_that_wears_a_finger_teaches_at_its_first_click_only()
    {
        using var player = Play.As(
            Saves.YoungTown.With(account => account.Town.Visited.Remove(Buildings.Bakery.Index))
        );
        Assert.Single(player.Tutorial.tutorialStartUnitInfoList);
        player.Visit(player.Unit(Buildings.Bakery));
        player.WaitFor("Drag a recipe into an empty slot to make it.");
        player.FollowTutorial();
        player.Back();
        player.Restart();
        Assert.Empty(player.Tutorial.tutorialStartUnitInfoList);
    }

    [Fact]
    public void Help_buttons_turn_pages_and_a_shortage_leads_to_its_shop_tab()
    {
        using var player = Play.As(Saves.Rich.AtLevel(6));
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap("?");
        player.WaitFor("1/2");
        player.Tap("RightArrow");
        Assert.True(player.Sees("2/2"));
        player.Back();
        player.Back();

        player.Browse(Buildings.Sawmill);
        player.Tap(Buildings.Sawmill.Name);
        player.Tap("Show me");
        player.WaitFor(Buildings.BoxCottage.Name);
        player.Tap("UnitShopExit");
    }

    [Fact]
    public void An_empty_plot_calls_for_a_beginner()
    {
        using var player = Play.As(Saves.Fresh);
        player.Until(() => player.Tutorial.workGuideIconObj?.IsActive == true, "the bubble shows", 40);
        player.Tap(player.Tutorial.workGuideIconObj!);
        Assert.True(UiManager.Instance.GetUIProductDragState());
    }

    [Fact]
    public void After_the_lessons_one_finger_at_a_time_points_at_the_most_useful_thing()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial();
        var cottage = player.Units.FindLast(unit => unit.unit_index == Buildings.BoxCottage.Index)!;
        player.Until(
            () => cottage.BuildOKIcon.Exists() && WorkBubble(player).Exists(),
            "the cottage and a job wait",
            90
        );
        Assert.NotEmpty(player.Tutorial.tutorialStartUnitInfoList);
        AssertPointsAt(cottage.BuildOKIcon!);

        player.Tap(cottage.BuildOKIcon!);
        player.Wait(0.5f);
        var board = player.Tutorial.tutorialStartUnitInfoList.Values.Single();
        Assert.Equal(Buildings.OrderBoard.Index, board.unit_index);
        AssertPointsAt(board.unit_finger);

        player.Tap(player.Unit(Buildings.OrderBoard).Model);
        player.Wait(0.5f);
        Assert.All(player.Hands, hand => Assert.True(hand.IsWithin(player.Tutorial.finger!)));
        player.FollowTutorial();
        player.Back();
        player.Until(() => WorkBubble(player).Exists(), "a job waits", 90);
        AssertPointsAt(WorkBubble(player)!);

        void AssertPointsAt(Node place) => Assert.True(Assert.Single(player.Hands).IsWithin(place), place.Path);

        static Node? WorkBubble(Player player) =>
            player.Tutorial.workGuideIconObj is { IsActiveInTree: true } bubble ? bubble : null;
    }

    [Fact]
    public void The_tutorial_speaks_beside_the_level_and_the_edit_note_never_over_them()
    {
        using var player = Play.As(Saves.Newcomer);
        var covered = new List<string>();
        for (var moves = 0; player.IsBeingTaught && moves < 100; moves++)
        {
            player.FollowFinger();
            player.Wait(1);
            if (player.Tutorial.tutorialPopup is { IsActiveInTree: true } popup)
                covered.AddRange(
                    TopNotes()
                        .Where(note => note.WorldArea.Overlaps(AreaOf(popup)))
                        .Select(note => $"\"{player.Tutorial.tutorialData.explain_text}\" over {note.Node.Path}")
                );
        }
        Assert.Empty(covered);

        // The level's plate, the alarms under it, and the note that says what the edit mode does.
        static IEnumerable<Sprite> TopNotes() =>
            Node.Everywhere<Sprite>()
                .Where(note => note.IsRunning && note.WorldArea.Center.Y > 0)
                .Where(note =>
                    note.Node.Parent?.Name == "Alarms"
                    || (
                        note.SpriteName == Skin.Plate
                        && (note.Node.Parent?.Name == "Player" || note.Node.GetInParents<UIFieldEdit>() is not null)
                    )
                );
    }

    /// <summary>
    /// The mayor's balloon over the town leaves the main screen's buttons and quest cards whole, and the hint under a
    /// ring and the building that its items go onto: below the field it came down over the tops of the buttons at the
    /// bottom, at the top his portrait hid the quest cards' edge, and in a wide window it stood on the hen house that
    /// the egg is dragged onto.
    /// </summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_mayor_speaks_clear_of_the_main_screens_buttons(int width, int height)
    {
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, width, height);
        var covered = new HashSet<string>();
        for (var moves = 0; player.IsBeingTaught && moves < 100; moves++)
        {
            player.FollowFinger();
            player.Wait(1);
            if (player.Tutorial.tutorialPopup is not { IsActiveInTree: true } popup)
                continue;
            var words = $"\"{player.Tutorial.tutorialData.explain_text}\"";
            covered.UnionWith(
                MainButtons()
                    .Where(button => SeenArea(button).Overlaps(AreaOf(popup)))
                    .Select(button => $"{words} over {button.Path}")
            );
            if (Mewbury.Client.Production.ProductRing.OpenHint().Overlaps(AreaOf(popup)))
                covered.Add($"{words} over the ring's hint");
            if (Mewbury.Client.Production.ProductRing.OpenTarget().Overlaps(AreaOf(popup)))
                covered.Add($"{words} over the ring's building");
        }
        Assert.Empty(covered);

        static IEnumerable<Node> MainButtons() =>
            UiManager
                .Instance.GetUiMain()
                .AllInChildren<Button>()
                .Select(button => button.Node)
                .Where(button => button.IsActiveInTree && button.ShownAlpha() > 0);

        // What a list shows of a button: none of the banners that wait beside its view.
        static Area SeenArea(Node button)
        {
            var area = button.Require<Widget>().WorldArea;
            for (var holder = button.Parent; holder is not null; holder = holder.Parent)
                if (holder.Get<Panel>() is { Clips: true } view)
                    area = area.Intersect(view.WorldClipArea);
            return area;
        }
    }

    static Area AreaOf(Node popup) =>
        popup
            .AllInChildren<Sprite>()
            .Where(part => part.IsRunning)
            .Aggregate(Area.Nowhere, (area, part) => area.Union(part.WorldArea));

    [Fact]
    public void The_tour_of_the_main_screen_points_with_arrows_that_stand_clear_of_a_tile()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: Lessons.MainScreenTour);
        const int Boxes = 3;
        for (var lit = 1; lit <= Boxes; lit++)
        {
            player.Until(() => TourArrows().Count() == lit, $"the tour lights its box {lit}");
            player.Wait(1); // a box takes no tap until it has come in
            if (lit < Boxes)
                player.Tap(Display.Size / 2);
        }

        foreach (var arrow in TourArrows())
            Arrows.AssertStandsClearOfATile(arrow);

        static IEnumerable<Sprite> TourArrows() =>
            UiManager.Instance.Lookup<UITutorialExplain>(e_UiPanel.TutoExplain) is { } guide
                ? guide.m_activeMaskList.Select(mask => mask.m_arrow.tutorialUiArrow).Where(arrow => arrow.IsRunning)
                : [];
    }

    static int GoldOfAGraduate =>
        Balance.StartingGold
        + 200
        + Balance.Gold(2, 0.8)
        - Buildings.HenHouse.Prices[0]
        - Goods.Egg.Fee
        - Buildings.BoxCottage.Prices[1];

    static void AssertGraduated(Player player)
    {
        Assert.Equal((2, GoldOfAGraduate), (player.Level, player.Gold));
        Assert.Equal(2 * Goods.Wheat.Yield, player.Stock(Goods.Wheat));
        Assert.False(player.Unit(Buildings.HenHouse).IsUnderConstruction);
        Assert.Empty(player.OpenScreens);
    }

    /// <summary>
    /// The lessons taken up again after the game stops in the middle of them. Restarts are slow, so these play
    /// beside the other lessons.
    /// </summary>
    public sealed class Restarts
    {
        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(2)]
        public void The_tutorial_survives_a_restart_in_every_step(int movesBeforeRestart)
        {
            using var player = Play.As(Saves.Newcomer);
            while (player.IsBeingTaught)
            {
                int step = player.Tutorial.tutorialStep;
                for (var move = 0; move < movesBeforeRestart && player.Tutorial.tutorialStep == step; move++)
                    player.FollowFinger();
                player.Quit(thenWait: TimeSpan.FromSeconds(30 * movesBeforeRestart));
                player.FollowTutorial(untilStep: step + 1);
            }
            Assert.Equal(2, player.Level);
            Assert.Equal(Lessons.HenHouseSite.X, player.Unit(Buildings.HenHouse).pos_x);
            Assert.InRange(player.Gold, 0, GoldOfAGraduate);
        }

        /// <summary>
        /// A town that loads to take up a lesson again points nowhere before the lesson does: the order board, which
        /// waits for its first click, wore its finger and ring for a moment before the talk came back. Once the lessons
        /// are over, such fingers show again.
        /// </summary>
        [Fact]
        public void A_restart_in_a_lesson_shows_no_finger_before_the_lesson_takes_up()
        {
            using var player = Play.As(Saves.Newcomer);
            player.FollowTutorial(untilStep: 500);
            AssertNoFingerBefore(
                player,
                () => player.Tutorial.TutorialState,
                "the lesson taken up",
                () => player.Quit(thenWait: TimeSpan.Zero)
            );
        }

        /// <summary>
        /// Poppy admires the first rows over the plots, and then tells how the hens lay over the hen house. The window
        /// closed meanwhile loads the town looking at the castle, and her talk, played again, still shows what it is about
        /// above its box.
        /// </summary>
        [Theory]
        [InlineData(300, false)]
        [InlineData(300, true)]
        [InlineData(1200, false)]
        [InlineData(1200, true)]
        public void A_talk_about_a_place_shows_it_above_its_box_after_a_restart_too(int step, bool restarts)
        {
            using var player = Play.As(Saves.Newcomer);
            player.FollowTutorial(untilStep: step);
            player.Until(() => player.Dialogue is not null, "the talk");
            if (restarts)
                player.Quit(thenWait: TimeSpan.Zero);
            player.Until(() => player.Dialogue is not null, "the talk");
            player.Wait(2);
            var box = player.Dialogue!.talkText.Node.Parent!.Parent!.Child(0).Require<Sprite>().WorldArea;
            FieldUnit[] places =
                step == 300 ? [player.UnitAt(34, 9), player.UnitAt(34, 7)] : [player.Unit(Buildings.HenHouse)];
            Assert.All(
                places,
                place =>
                {
                    var seen = TownOverlays.ToUi(place.Model.GetInChildren<Collider>()!.WorldBounds.Centre).XY();
                    Assert.True(
                        UiRoot.WorldWindow.Contains(seen) && !box.Contains(seen),
                        $"the {place._unit_DB.name} at {place.pos_x}, {place.pos_z} shows"
                    );
                }
            );
        }

        /// <summary>
        /// The window is closed while the mayor asks about the first harvest, or just after the answer: the lesson goes
        /// on after the talk, which has given its coins once.
        /// </summary>
        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        public void A_talk_cut_short_by_a_restart_has_given_its_coins_once(int linesRead)
        {
            const int MostLinesBeforeTheQuestion = 2;
            using var player = Play.As(Saves.Newcomer);
            player.FollowTutorial(untilStep: 500);
            player.Until(() => player.Dialogue is not null, "the talk about the harvest");
            for (var taps = 0; !player.Sees("How does it feel?"); taps++)
            {
                Assert.True(taps < MostLinesBeforeTheQuestion, "the mayor asks about the harvest");
                player.FollowFinger();
            }
            for (var line = 0; line < linesRead; line++)
                player.FollowFinger();
            player.Quit(thenWait: TimeSpan.Zero);
            player.FollowTutorial();
            AssertGraduated(player);
        }

        /// <summary>
        /// A talk with gifts played again gives them once: after its first gift's reply was lost and the talk was
        /// played anew, after a restart in the middle of it, and when played through twice, as a second copy of the
        /// game would. The game shows what the server holds, before the town loads again and after.
        /// </summary>
        [Theory]
        [InlineData("lost reply")]
        [InlineData("restart")]
        [InlineData("twice")]
        public void A_talk_played_again_gives_its_gifts_once(string cutShort)
        {
            const int TapsToTheQuestion = 3;
            using var player = Play.As(Saves.YoungTown);
            var before = Held(player);
            var gifts = Story.FirstHarvest.Lines.Select(line => line.Gift).Where(gift => gift != default).ToArray();
            if (cutShort == "lost reply")
            {
                Array.ForEach(["Network", "Break Send Message"], player.Expect);
                player.Network.Spoil("saveactivity", Mishap.Lost);
                OpenTheHarvestTalk(player);
                player.WaitFor(" CE ");
                player.Tap("OK");
                player.GoToTown();
            }
            else if (cutShort == "restart")
            {
                OpenTheHarvestTalk(player);
                player.WaitFor("Our first harvest");
                for (var taps = 0; !player.Sees("How does it feel?"); taps++)
                {
                    Assert.True(taps < TapsToTheQuestion, "the mayor asks about the harvest");
                    player.Tap(Display.Size / 2);
                    player.Wait(0.5f);
                }
                player.Quit(thenWait: TimeSpan.Zero);
            }
            else
            {
                OpenTheHarvestTalk(player);
                player.ReadDialogue();
            }
            OpenTheHarvestTalk(player);
            player.ReadDialogue();

            var once = (
                before.Gold + gifts.Where(gift => gift.Kind == e_RewardType.Gold).Sum(gift => gift.Amount),
                before.Experience + gifts.Where(gift => gift.Kind == e_RewardType.Exp).Sum(gift => gift.Amount)
            );
            Assert.Equal(once, player.Saved(account => (account.Wallet.Gold, account.Standing.Experience)));
            Assert.Equal(once, Held(player));
            player.Quit(thenWait: TimeSpan.Zero);
            Assert.Equal(once, Held(player));
        }

        static (long Gold, long Experience) Held(Player player) => (player.Gold, player.User.GetExp);

        static void OpenTheHarvestTalk(Player player) =>
            UiManager
                .Instance.Open<UIConv>(e_UiPanel.Conv)
                .StartOpenConv(Story.FirstHarvest.Number, CONV_NIGHT_ACTION.NONE);

        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        public void A_crash_in_the_bakery_lesson_starts_again_with_the_main_screen_shown(int moves)
        {
            using var player = Play.As(
                Saves.YoungTown.With(account => account.Town.Visited.Remove(Buildings.Bakery.Index))
            );
            player.Visit(player.Unit(Buildings.Bakery));
            player.WaitFor("Drag a recipe into an empty slot to make it.");
            for (var move = 0; move < moves; move++)
                player.FollowFinger();
            player.Crash();
            player.Start();
            player.Wait(2);
            Assert.DoesNotContain(e_UiPanel.ThirdProduction, player.OpenScreens);
            Assert.Equal(1, UIMain.Current.Alpha);
        }
    }

    /// <summary>
    /// A newcomer who fidgets between the steps; the longest lessons, which play beside the others.
    /// </summary>
    public sealed class Fidgety
    {
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        public void A_fidgety_newcomer_gets_through_as_well(int seed)
        {
            using var player = Play.As(Saves.Newcomer, seed);
            var whim = new Random(seed);
            for (var moves = 0; moves < 100 && player.IsBeingTaught; moves++)
            {
                for (var fidgets = 0; fidgets < 6 && player.IsBeingTaught; fidgets++)
                    Fidget(player, whim);
                if (player.Sees("wherever you like") && !TownOverlays.EditBar.IsOkEnabled)
                    player.Carry(39, 6);
                player.FollowFinger();
            }
            Assert.False(player.IsBeingTaught, $"Stuck at {player.Tutorial.tutorialData.value}.\n{player.Tree()}");
        }

        static void Fidget(Player player, Random whim)
        {
            var controls = Controls.Reachable().Select(found => found.Pixel).Append(Anywhere()).ToArray();
            Action[] whims =
            [
                () => player.Tap(Anywhere()),
                () => player.Tap(controls[whim.Next(controls.Length)]),
                () => player.Drag(Anywhere(), Anywhere()),
                () => player.Drag(controls[whim.Next(controls.Length)], Anywhere()),
                () => player.Hold(Display.Size / 2, seconds: 2),
                () => player.Scroll(Anywhere(), whim.Next(-3, 4)),
                player.Back,
            ];
            whims[whim.Next(whims.Length)]();

            Vector2 Anywhere() => Display.Size * new Vector2(whim.NextSingle(), whim.NextSingle());
        }
    }
}
