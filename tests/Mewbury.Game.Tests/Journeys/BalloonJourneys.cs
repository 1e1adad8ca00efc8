using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class BalloonJourneys
{
    /// <summary>How far below the top of the window, in pixels, the house is brought.</summary>
    const float TopMargin = 90;

    /// <summary>How high over a building someone may stand to speak, and by how much the test raises them.</summary>
    const float MostSpeakerHeight = 10,
        SpeakerStep = 0.25f;

    /// <summary>Swells that follow each other closely enough that one is under way whenever the counters are measured.</summary>
    const int SwellsOverAMeasure = 20,
        FramesBetweenSwells = 3;

    /// <summary>Seconds after the town opens, and its ticker runs, by which the main screen has shown all its buttons.</summary>
    const float SettlingAfterOpening = 10;

    /// <summary>A house going up at the top of the view keeps its clock below the counters and beside the icons.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_clock_of_a_house_going_up_at_the_top_of_the_view_stays_clear_of_the_main_screen(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var (house, gauge) = HouseGoingUp(player);

        foreach (
            var goal in (Vector2[])[new(width / 2f, height - TopMargin), new(width - TopMargin, height - TopMargin)]
        )
        {
            player.Bring(() => Seen(house.GetUITargetTM()), goal);
            AssertClear(DrawnWhole(player, gauge));
        }
    }

    /// <summary>
    /// The clock of a house going up that the view brings under the quest cards at the left of the window stands clear
    /// of them, as it does of the main screen's other controls, at every shape of the window: neither over a card, nor
    /// squeezed into the slit between the cards and the player's plate above them, which is the nearest room to the
    /// first card, nor pushed aside by the friend's plate, which waits unseen under the player's own.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1680, 1050)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_clock_of_a_house_brought_under_the_quest_cards_stands_clear_of_them(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var (house, gauge) = HouseGoingUp(player);
        var main = UIMain.Current;
        var cards = main.questTracker.Node.Children.Where(card => card.IsActive).ToList();
        Assert.Equal(2, cards.Count);
        foreach (var card in cards)
        {
            player.Bring(
                () => Seen(house.GetUITargetTM()),
                UiRoot.WorldToScreen(HudClearance.DrawnArea(card, []).Center)
            );
            var drawn = DrawnWhole(player, gauge);
            // From the lowest card up to the plate, across the cards.
            var shown = cards
                .Select(card => HudClearance.DrawnArea(card, []))
                .Aggregate((one, other) => one.Union(other));
            var column = shown with { Max = shown.Max with { Y = HudClearance.DrawnArea(main.expObj, []).Min.Y } };
            Assert.DoesNotContain(drawn, column.Overlaps);
            AssertClear(drawn);
        }
    }

    /// <summary>
    /// A clock that the view brings back from out of sight to lie under a quest card stands clear of the card from its
    /// first frames, where it lay under the card for half a second, until the clock was measured again.
    /// </summary>
    [Fact]
    public void A_clock_brought_back_into_view_under_a_quest_card_stands_clear_of_it_at_once()
    {
        using var player = Play.InWindow(Saves.YoungTown, 1024, 768);
        var (house, gauge) = HouseGoingUp(player);
        player.LookOverTheWoods();
        player.Wait(1);
        var card = UIMain.Current.questTracker.Node.Children.First(card => card.IsActive);
        player.Bring(() => Seen(house.GetUITargetTM()), UiRoot.WorldToScreen(HudClearance.DrawnArea(card, []).Center));
        AssertClear(DrawnWhole(player, gauge));
    }

    /// <summary>
    /// A clock pushed beside the first quest card keeps clear, too, of the quest notice that rests beside the cards,
    /// which gives way only to what takes a tap: in a 4:3 window the nearest room beside the card lies under it. The
    /// notice tells of the fields that the player sows while the house goes up.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 1200)]
    [InlineData(1440, 1080)]
    public void The_clock_pushed_beside_the_quest_cards_stands_clear_of_the_quest_notice_resting_there(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var (house, gauge) = HouseGoingUp(player);
        var notice = player.FinishTheSowingQuest();
        // A balloon behind the plots may hold the news back in their view. Once the news rests in its place, only a
        // building's popup sends it away before its seconds are up.
        player.LookOverTheWoods();
        player.Until(() => notice.IsShownAtTop, "the quest notice");
        player.Wait(1.5f);
        var card = UIMain.Current.questTracker.Node.Children.First(card => card.IsActive);
        player.Bring(() => Seen(house.GetUITargetTM()), UiRoot.WorldToScreen(HudClearance.DrawnArea(card, []).Center));
        var drawn = DrawnWhole(player, gauge);
        Assert.True(notice.IsShownAtTop, "the news still rests beside the cards");
        Assert.DoesNotContain(drawn, notice.ShownPlace.Overlaps);
        AssertClear(drawn);
    }

    /// <summary>
    /// A balloon pushed aside from under the first quest card stays where it stands while the other balloons come and
    /// go around it, as long as its spot stays clear: it moves only when another comes to stand there, and then to the
    /// nearest clear spot, rather than hop back to the spot it first took once that comes free again.
    /// </summary>
    [Fact]
    public void A_balloon_pushed_beside_the_quest_cards_stays_put_as_other_balloons_come_and_go()
    {
        using var player = Play.InWindow(Saves.YoungTown, 1920, 1080);
        var (house, gauge) = HouseGoingUp(player);
        player.Bring(() => Seen(house.GetUITargetTM()), new(1920 / 2f, 1080 / 2f));
        var card = UIMain.Current.questTracker.Node.Children.First(card => card.IsActive);
        var underCard = new Vector3(HudClearance.DrawnArea(card, []).Center, 0);
        var reach = HudClearance.DrawnArea(gauge, []).Moved(-gauge.Position.XY());
        var clearance = new HudClearance();
        var other = new object();

        Vector2 PlacedWith(Area? otherStands)
        {
            player.Step();
            if (otherStands is { } area)
                UIMain.Stands(other, area);
            return clearance.Place(gauge, underCard).XY();
        }

        var first = PlacedWith(null);
        Assert.NotEqual(underCard.XY(), first);
        var taken = reach.Moved(first);
        var second = PlacedWith(taken);
        Assert.False(reach.Moved(second).Overlaps(taken), "it makes way for the balloon that stands on its spot");
        Assert.Equal(second, PlacedWith(null));
        Assert.Equal(second, PlacedWith(taken));
        var third = PlacedWith(reach.Moved(second));
        Assert.False(reach.Moved(third).Overlaps(reach.Moved(second)), "it makes way again");
    }

    /// <summary>
    /// A clock that stands still under the counters while the main screen is hidden moves clear of them as soon as the
    /// screen shows again, rather than when it next measures itself.
    /// </summary>
    [Fact]
    public void A_clock_that_stands_still_moves_clear_as_soon_as_the_hidden_main_screen_shows_again()
    {
        using var player = Play.InWindow(Saves.YoungTown, 1920, 1080);
        var (house, gauge) = HouseGoingUp(player);
        // The morning's ticker, which the balloons keep clear of while the controls are hidden too, is put away.
        GameUtilManager.Instance.HideInGameNotice(false);
        player.Bring(() => Seen(house.GetUITargetTM()), new(1920 / 2f, 1080 - TopMargin));
        player.Step(2);
        var clear = Drawn(gauge);
        AssertClear(clear);
        var main = UIMain.Current;

        main.UiPanelAlpha(0);
        player.Step(2);
        Assert.Empty(main.Occupied());
        Assert.NotEqual(clear, Drawn(gauge));

        main.UiPanelAlpha(1);
        player.Step(2);
        Assert.Equal(clear, Drawn(gauge));
    }

    /// <summary>
    /// While the main screen's controls stand where they stand, and only breathe as their marks swell and shrink, the
    /// areas that the balloons keep clear of hold, and with them the balloons' places: a slit between two controls that
    /// comes and goes as one of them breathes near the other moves no balloon.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_areas_that_the_balloons_keep_clear_of_hold_while_the_controls_only_breathe(int width, int height)
    {
        using var player = Play.InWindow(Saves.GrownTown, width, height);
        var ticker = player.AwaitTheTickerAndHoldIt();
        // The buttons that show a while after the town opens, and the ticker stepping aside for them, have shown.
        player.Wait(SettlingAfterOpening);
        var main = UIMain.Current;
        var (version, changes) = (main.OccupiedVersion, 0);
        player.Stepped = () =>
        {
            if (main.OccupiedVersion != version)
                (version, changes) = (main.OccupiedVersion, changes + 1);
        };
        player.Wait(10);
        player.Stepped = null;
        Assert.True(ticker.IsShownAtTop, "the ticker runs on");
        Assert.NotEmpty(main.Occupied());
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// The gold and gem counters swell for a moment when a reward lands on them; a clock that stands just clear of them
    /// does not move for it, however often they swell and whenever the screen happens to measure them again.
    /// </summary>
    [Fact]
    public void A_clock_beside_the_counters_stands_still_while_they_swell()
    {
        using var player = Play.InWindow(Saves.YoungTown, 1920, 1080);
        var (house, gauge) = HouseGoingUp(player);
        var main = UIMain.Current;
        foreach (var counter in (Node[])[main.goldGObj, main.cashGObj])
        {
            float above = UiRoot.WorldToScreen(HudClearance.DrawnArea(counter, []).Center).X;
            player.Bring(() => Seen(house.GetUITargetTM()), new(above, 1080 - TopMargin));
            player.Step(2);
            AssertClear(Drawn(gauge));
            var (stood, moved, swelled) = (gauge.Position, false, false);
            player.Stepped = () =>
            {
                moved |= gauge.Position != stood;
                swelled |= main.goldSprite.Node.LocalScale.X > 1 && main.cashLabel.Node.LocalScale.X > 1;
            };

            // Each swell lasts a few frames, and the screen measures its counters again every thirty.
            for (var swell = 0; swell < SwellsOverAMeasure; swell++)
            {
                main.UiPanelAlphaForce(1);
                main.LabelEffUpdate(e_RewardType.Gold);
                main.LabelEffUpdate(e_RewardType.Cash);
                player.Step(FramesBetweenSwells);
            }
            player.Stepped = null;
            Assert.True(swelled, "the counters swell");
            Assert.False(moved, "the clock stands where it stood");
        }
    }

    /// <summary>What a cat says near either side of the view is drawn whole inside the window.</summary>
    [Fact]
    public void What_is_said_beside_the_edge_of_the_view_is_drawn_whole_inside_the_window()
    {
        using var player = Play.InWindow(Saves.YoungTown, 1920, 1080);
        var speaker = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.cur_Prefab!;
        var bubble = QzCitizenSpeechBubbleScript.Create();
        bubble.SpeechBubbleSetting(speaker, "Luck likes a generous town.", 30, isField: true);
        foreach (var goal in (Vector2[])[new(EdgeMargin, 1080 / 2f), new(1920 - EdgeMargin, 1080 / 2f)])
        {
            player.Bring(() => Seen(speaker), goal);
            DrawnWhole(player, bubble.Node);
        }
    }

    /// <summary>
    /// What is said under the counters at the top of the window stands just below them, and is not seen while a
    /// window's dark backdrop covers the town.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void What_is_said_under_the_counters_stands_below_them_and_hides_under_a_window(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var bubble = player.SayUnderTheCounters("Luck likes a generous town.");
        var gold = HudClearance.DrawnArea(UIMain.Current.goldGObj, []);

        var said = Drawn(bubble.Node);
        Assert.NotEmpty(said);
        Assert.DoesNotContain(said, gold.Overlaps);
        // Lowered no further than just below the counter, it stays as near its speaker as it can.
        Assert.InRange(gold.Min.Y - said.Max(area => area.Max.Y), 0, 3 * UIMain.ClearanceSlack);
        Assert.True(IsDrawn(bubble.label), "the line shows over the bare town");

        player.Tap("Quests");
        player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        Assert.False(IsDrawn(bubble.label), "the line is not seen under the quest screen");

        player.Back();
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.Quest), "the quest screen closes");
        player.Settle();
        Assert.True(IsDrawn(bubble.label), "the line shows again once the screen has closed");
    }

    /// <summary>
    /// What is said at the top of the view while the morning ticker runs stands just below its strip, as it does below
    /// the counters, rather than show through the strip as a second line of news; once the ticker has gone it stands
    /// over its speaker again.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    public void What_is_said_under_the_running_ticker_stands_below_its_strip(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var ticker = player.AwaitTheTickerAndHoldIt();
        var speaker = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.cur_Prefab!;
        var bubble = player.Say(speaker, "Luck likes a generous town.");
        var head = bubble.Node.Require<OverheadFollower>().Target!;
        Assert.True(player.Bring(() => Seen(head), UiRoot.WorldToScreen(ticker.ShownStrip.Center)) < Reached);
        player.Step(2);
        var strip = ticker.ShownStrip;
        var said = Drawn(bubble.Node);
        Assert.NotEmpty(said);
        Assert.DoesNotContain(said, strip.Overlaps);
        Assert.InRange(strip.Min.Y - said.Max(area => area.Max.Y), 0, 3 * UIMain.ClearanceSlack);

        ticker.PlayMainTweenAlpha(true);
        player.Wait(1);
        Assert.False(ticker.IsShownAtTop, "the ticker has gone");
        Assert.Contains(Drawn(bubble.Node), strip.Overlaps);
    }

    /// <summary>
    /// A line said in the town and brought onto the cats button, which it does not move away from, lies beneath the
    /// button: the button is drawn over it, and a tap where the two overlap presses the button and opens the cats. The
    /// button stands away from the window's sides, which would hold the line off a button in a corner.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_line_said_over_a_main_screen_button_lies_beneath_it_and_a_tap_there_presses_the_button(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        player.Wait(SettlingAfterOpening);
        var button = UIMain.Current.gCatManageBtn.Node;
        var (bubble, pressed) = player.SayOver(button, "Luck likes a generous town.");

        Assert.Contains(Drawn(bubble.Node), HudClearance.DrawnArea(button, []).Overlaps);
        var lineTaps = bubble.Node.GetInChildren<HitArea>()!.WorldArea;
        Assert.True(
            lineTaps.Contains(UiRoot.ScreenToWorld(pressed).XY()),
            "the line's own tap area takes the pixel in"
        );
        var shown = new UiScene().Gather().ToArray();
        int LastDrawn(Node node) => Array.FindLastIndex(shown, item => item.Subject.Node.IsWithin(node));
        Assert.True(LastDrawn(button) > LastDrawn(bubble.Node), "the button is drawn over the line");
        Assert.True(Controls.At(pressed)?.IsWithin(button), $"a press there reaches {Controls.At(pressed)?.Name}");

        player.Tap(pressed);
        player.ScreenOf<UIPanelCatManager>(e_UiPanel.CatManager);
    }

    /// <summary>
    /// The name of a neighbour whose gift is opened rises over the town as it fades, and where it crosses the main
    /// screen's buttons it lies beneath them, as the town itself does.
    /// </summary>
    [Fact]
    public void The_name_rising_from_an_opened_gift_lies_beneath_the_main_screen_s_buttons()
    {
        using var player = Play.InWindow(CareJourneys.MayorsGiftSent(Saves.GrownTown), 1280, 720);
        var gift = CareJourneys.AwaitTheMayorsGift(player);
        string name = gift.cur_socialGiftTypeDB.gift_friend.hcare_NickName;
        CareJourneys.OpenTheGift(player, gift);
        Label? Rising() =>
            Node.Roots.SelectMany(root => root.AllInChildren<Label>()).FirstOrDefault(label => label.Text == name);
        player.Until(() => Rising() is not null && DrawOrder().ContainsKey(Rising()!), "the neighbour's name");

        var order = DrawOrder();
        var main = UIMain.Current;
        foreach (var button in (Node[])[main.gTrainingBtn.Node, main.gCatManageBtn.Node, main.buildGObj])
        {
            var drawn = button.AllInChildren<Widget>().Where(order.ContainsKey).Select(widget => order[widget]);
            Assert.True(drawn.Min() > order[Rising()!], $"the name is drawn over {button.Name}");
        }
    }

    /// <summary>
    /// While the production shop keeps the town in view, a line said in view is drawn beneath the shop's cards, and a
    /// line whose speaker is far out of view is not pulled into a corner of the window.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void What_is_said_lies_beneath_an_open_window_and_stays_with_a_speaker_out_of_view(int width, int height)
    {
        using var player = Play.InWindow(Saves.GrownTown, width, height);
        var bakery = player.Unit(Buildings.Bakery);
        player.Visit(bakery);
        var shop = player.ScreenOf<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction);
        var near = player.Say(bakery.cur_Prefab!, "Fresh from the oven.");
        var far = player.Say(player.FarthestFromView(), "Luck likes a generous town.");
        player.Step(2);

        var order = DrawOrder();
        List<int> Places(Node node) =>
            [.. node.AllInChildren<Widget>().Where(order.ContainsKey).Select(widget => order[widget])];
        var (said, window) = (Places(near.Node), Places(shop.Node));
        Assert.NotEmpty(said);
        Assert.NotEmpty(window);
        Assert.True(said.Max() < window.Min(), "the line is drawn beneath the shop");
        Assert.False(order.ContainsKey(far.label), "a line whose speaker is far out of view is not drawn");
        Assert.DoesNotContain(Drawn(far.Node), UiRoot.WorldWindow.Overlaps);
    }

    /// <summary>Where each widget drawn in this frame comes, from back to front.</summary>
    static Dictionary<Component, int> DrawOrder()
    {
        var order = new Dictionary<Component, int>();
        foreach (var shown in new UiScene().Gather())
            order.TryAdd(shown.Subject, order.Count);
        return order;
    }

    /// <summary>
    /// A line said over a workshop whose ring is open would lie among the ring's products, its words broken by their
    /// buttons: it makes way while the ring is open, and shows again when the ring closes.
    /// </summary>
    [Fact]
    public void What_is_said_under_an_open_ring_makes_way_for_it_until_the_ring_closes()
    {
        using var player = Play.As(Saves.OnlyCatAtWork);
        var mill = player.Unit(Buildings.Windmill);
        player.Visit(mill);
        player.Wait(1);
        var products = UiManager.Instance.GetUIProductV2Drag().AllInChildren<ProductDragDropItemV2>();
        var speaker = new Node("speaker", mill.Model);
        var bubble = player.Say(speaker, "Luck likes a generous town.");
        bool IsAmongProducts() =>
            products.Exists(item => Drawn(bubble.Node).Exists(item.Node.Require<Widget>().WorldArea.Overlaps));
        // Someone on a roof or a ladder over the mill: high enough to speak among the ring's products.
        for (float height = 0; height < MostSpeakerHeight && !IsAmongProducts(); height += SpeakerStep)
        {
            speaker.Position = mill.Model.Position + Vector3.UnitY * height;
            player.Step(2);
        }
        Assert.True(IsAmongProducts(), "the line lies among the ring's products");

        Assert.False(IsDrawn(bubble.label), "the line shows among the ring's products");

        UiManager.Instance.GetUIProductV2DragScrt().ProductDragDelete();
        player.Step(2);
        Assert.True(IsDrawn(bubble.label), "the line shows again once the ring has closed");
    }

    static bool IsDrawn(Widget widget)
    {
        foreach (var shown in new UiScene().Gather())
            if (shown.Subject == widget)
                return true;
        return false;
    }

    /// <summary>
    /// The mark over a map object brought to the sides and the top of the view is drawn whole inside the window and
    /// clear of the main screen, and still opens what a tap on the object opens.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_mark_over_a_map_object_at_the_edge_of_the_view_is_drawn_whole_inside_the_window(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        QzEventObjectsManager.Instance.UserLevelUpTouchIconCheck();
        var driftwood = player.EventObject(EventObjectPlan.Driftwood.Index)!;
        var mark = driftwood.touchIcon!;
        foreach (
            var goal in (Vector2[])
                [
                    new(EdgeMargin, height / 2f),
                    new(width - EdgeMargin, height / 2f),
                    new(width / 2f, height - EdgeMargin),
                ]
        )
        {
            player.Bring(() => Seen(driftwood.GetHudTarget()), goal);
            AssertClear(DrawnWhole(player, mark));
        }
        player.Tap(mark.Require<EventObjMark>().markGroupObj);
        player.Until(() => player.OpenScreens.Length > 0, "the mark's tap opens the object's screen");
    }

    /// <summary>
    /// The marks of two map objects that stand side by side at the left edge of the view are both pushed inside the
    /// window there, and stand apart rather than one on the other, so that each can be read and tapped.
    /// </summary>
    [Fact]
    public void The_marks_of_two_map_objects_side_by_side_at_the_edge_of_the_view_stand_apart()
    {
        using var player = Play.InWindow(Saves.YoungTown, 1440, 1080);
        var (driftwood, mound) = player.MarksSideBySide();
        player.Bring(() => Seen(driftwood.GetHudTarget()), new(EdgeMargin, 1080 / 2f));
        var (first, second) = (DrawnWhole(player, driftwood.touchIcon!), DrawnWhole(player, mound.touchIcon!));
        Assert.DoesNotContain(first, area => second.Any(area.Overlaps));
        foreach (var mark in (QzEventObjectScript[])[driftwood, mound])
        {
            player.Tap(mark.touchIcon!.Require<EventObjMark>().markGroupObj);
            player.Until(() => player.OpenScreens.Length > 0, "the mark's tap opens its object's screen");
            player.Back();
            player.Until(() => player.OpenScreens.Length == 0, "the screen closes");
        }
    }

    /// <summary>
    /// A mark that has just changed lets taps through for a moment, on its disc and on its tail alike, so that the tap
    /// that changed it does not go on to it; then it takes them again.
    /// </summary>
    [Fact]
    public void A_mark_that_has_just_changed_lets_taps_through_for_a_moment_and_then_takes_them()
    {
        const float Moment = 0.1f;
        const float PastTheGuard = 1.5f;
        using var player = Play.As(Saves.YoungTown);
        QzEventObjectsManager.Instance.UserLevelUpTouchIconCheck();
        var driftwood = player.EventObject(EventObjectPlan.Driftwood.Index)!;
        var mark = driftwood.touchIcon!.Require<EventObjMark>();
        player.Bring(() => Seen(driftwood.GetHudTarget()), Display.Size / 2);
        player.Wait(PastTheGuard);
        var group = mark.markGroupObj;
        Vector2[] pixels =
        [
            UiRoot.WorldToScreen(group.Require<Sprite>().WorldArea.Center),
            UiRoot.WorldToScreen(group.FindDeep("Tail")!.Require<Sprite>().WorldArea.Center),
        ];
        bool[] Taken()
        {
            var hits = new Node?[pixels.Length];
            UiInput.Current.HitTest(pixels, hits);
            return [.. hits.Select(hit => hit?.IsWithin(group) == true)];
        }
        Assert.Equal([true, true], Taken());

        mark.MarkChange();
        player.Wait(Moment);
        Assert.Equal([false, false], Taken());
        player.Wait(PastTheGuard);
        Assert.Equal([true, true], Taken());
    }

    /// <summary>
    /// The button over a finished construction whose site stands beside the controls at the window's right side, or
    /// under the counters at its top, is drawn whole inside the window and clear of them, and still opens the building.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_button_over_a_finished_construction_keeps_clear_of_the_controls_and_counters(int width, int height)
    {
        using var player = Play.InWindow(Saves.Rich, width, height);
        var cottage = Finished(player);
        var finish = cottage.BuildOKIcon!;
        foreach (var goal in (Vector2[])[new(width - EdgeMargin, height / 2f), UnderThePopulation(height)])
        {
            Assert.True(
                player.Bring(() => Seen(cottage.GetUITargetTM()), goal) < Reached,
                "the view reaches the place"
            );
            AssertClear(DrawnWhole(player, finish));
        }
        player.Tap(finish.Require<UIBuilOKQzScript>().completeBtn);
        player.Until(() => !cottage.BuildOKIcon.Exists(), "the button's tap opens the cottage");
    }

    /// <summary>
    /// The button over a finished construction whose site is brought well out past either side of the window stays
    /// out of it with the site, rather than waiting at the window's edge far from it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void The_button_over_a_construction_far_out_of_view_stays_out_of_the_window(int width, int height)
    {
        using var player = Play.InWindow(Saves.Rich, width, height);
        var cottage = Finished(player);
        var finish = cottage.BuildOKIcon!;
        foreach (var goal in (Vector2[])[new(-width / 2f, height / 2f), new(width * 1.5f, height / 2f)])
        {
            Assert.True(
                player.Bring(() => Seen(cottage.GetUITargetTM()), goal) < Reached,
                "the view leaves the site out of sight"
            );
            player.Step(2);
            Assert.NotEmpty(Drawn(finish));
            Assert.DoesNotContain(Drawn(finish), UiRoot.WorldWindow.Overlaps);
        }
    }

    /// <summary>
    /// The clock of a house going up, and then the button over it once it is finished, that the view brings under the
    /// morning ticker stand clear of its strip, just below it, while the ticker runs on; the button still opens the
    /// house. The ticker runs where the balloons of buildings near the top of the view stand.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(1280, 800)]
    public void The_balloons_brought_under_the_ticker_stand_clear_of_it_while_it_runs(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var ticker = player.AwaitTheTickerAndHoldIt();
        var (house, clock) = HouseGoingUp(player);
        // The house's popup, which the ticker steps aside for instead, is closed.
        player.TapBareGround();
        player.Until(() => !TownOverlays.TimerPopup.Node.IsActiveInTree, "the house's popup closes");
        AssertBelowTheTicker(player, ticker, house, clock);

        player.HurryBuilding(house);
        player.Until(() => house.BuildOKIcon.Exists(), "the house is finished");
        var finish = house.BuildOKIcon!;
        AssertBelowTheTicker(player, ticker, house, finish);
        player.Tap(finish.Require<UIBuilOKQzScript>().completeBtn);
        player.Until(() => !house.BuildOKIcon.Exists(), "the button's tap opens the house");
    }

    /// <summary>
    /// The popup of a house going up that the player taps near the top of the view is pushed below the counters, under
    /// its point over the house, and its tail points up at that point rather than down into the town below it; the
    /// popup that opens as the house is put down stands at its point and points down at it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 1080)]
    public void The_popup_of_a_house_tapped_under_the_counters_points_up_at_it(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var (house, _) = HouseGoingUp(player);
        var popup = TownOverlays.TimerPopup;
        AssertPointsAtItsPoint(player, house, isPushed: false);

        player.TapBareGround();
        player.Until(() => !popup.Node.IsActiveInTree, "the house's popup closes");
        var body = house.Model.GetInChildren<Collider>()!;
        var counters = HudClearance.DrawnArea(UIMain.Current.Node.FindDeep("Counters")!, []);
        var underCounters = new Vector2(width / 2f, UiRoot.WorldToScreen(counters.Min).Y - BodyBelowCounters);
        Assert.True(player.Bring(() => Seen(body.WorldBounds.Centre), underCounters) < Reached, "the view reaches it");
        player.Tap(body.WorldBounds.Centre);
        player.Until(() => popup.Node.IsActiveInTree, "the tap opens the house's popup");
        AssertPointsAtItsPoint(player, house, isPushed: true);
    }

    /// <summary>
    /// That the house's popup, clear of the main screen, stands below its point over the house when it is pushed there,
    /// and that its tail shows with that point ahead of it, the way it points.
    /// </summary>
    static void AssertPointsAtItsPoint(Player player, FieldUnit house, bool isPushed)
    {
        var popup = TownOverlays.TimerPopup.Node;
        AssertClear(DrawnWhole(player, popup));
        var point = TownOverlays.ToUi(house.GetUITargetTM().Position).XY();
        Assert.Equal(isPushed, popup.FindDeep("Tooltip")!.Require<Widget>().WorldArea.Min.Y < point.Y);
        var tail = popup.FindDeep("Tail")!;
        Assert.True(tail.IsActiveInTree, "the tail shows");
        var tip = tail.Require<Widget>().WorldArea.Center;
        var pointing = Vector2.Normalize(Vector3.TransformNormal(-Vector3.UnitY, tail.ToWorld).XY());
        Assert.True(Vector2.Dot(point - tip, pointing) > 0, $"the tail points {pointing} from {tip}, not at {point}");
    }

    /// <summary>How far below the counters, in pixels, the player taps the house.</summary>
    const float BodyBelowCounters = 40;

    /// <summary>
    /// A balloon whose building the view brings under the middle of the running ticker stands just below it, or below
    /// the quest notice when that rests under the ticker there.
    /// </summary>
    static void AssertBelowTheTicker(Player player, InGameNotice ticker, FieldUnit unit, Node balloon)
    {
        Assert.True(
            player.Bring(() => Seen(unit.GetUITargetTM()), UiRoot.WorldToScreen(ticker.ShownStrip.Center)) < Reached
        );
        var drawn = DrawnWhole(player, balloon);
        Assert.True(ticker.IsShownAtTop, "the ticker runs on");
        var (strip, notice) = (ticker.ShownStrip, UIMain.Current.gQuestWorkPopup.ShownPlace);
        Assert.DoesNotContain(drawn, strip.Overlaps);
        Assert.DoesNotContain(drawn, notice.Overlaps);
        var across = drawn.Aggregate((one, other) => one.Union(other));
        bool isUnderNotice = notice.Min.X < across.Max.X && across.Min.X < notice.Max.X;
        float lowest = isUnderNotice ? Math.Min(strip.Min.Y, notice.Min.Y) : strip.Min.Y;
        // As near its building as it can stand.
        Assert.InRange(lowest - across.Max.Y, 0, 3 * UIMain.ClearanceSlack);
        AssertClear(drawn);
    }

    static FieldUnit Finished(Player player) => player.BuildFinished(Buildings.BoxCottage, 42, 9);

    /// <summary>The pixel at the window's top edge straight above the population counter.</summary>
    static Vector2 UnderThePopulation(float height) =>
        new(
            UiRoot.WorldToScreen(HudClearance.DrawnArea(UIMain.Current.populationGObj, []).Center).X,
            height - EdgeMargin
        );

    /// <summary>How near, in pixels, the view brings a site to where it is asked to.</summary>
    const float Reached = 8;

    /// <summary>A house built at the top of the young town, with the clock of its construction.</summary>
    static (FieldUnit House, Node Clock) HouseGoingUp(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.UnitGauge_Prefab.Exists(), "the house's clock");
        return (house, house.UnitGauge_Prefab!);
    }

    static Vector2 Seen(Node site) => Seen(site.Position);

    static Vector2 Seen(Vector3 point) => Camera.Main!.WorldToViewport(point).XY() * Display.Size;

    /// <summary>What a balloon draws once it has followed the view, which lies whole inside the window.</summary>
    static List<Area> DrawnWhole(Player player, Node balloon)
    {
        player.Step(2);
        var window = Area.Around(default, UiRoot.Size * UiRoot.WorldPerUnit);
        var drawn = Drawn(balloon);
        Assert.NotEmpty(drawn);
        Assert.All(drawn, area => Assert.Equal(area, area.Intersect(window)));
        return drawn;
    }

    /// <summary>How far inside the window's side, in pixels, the speaker is brought.</summary>
    const float EdgeMargin = 10;

    static List<Area> Drawn(Node balloon) => [.. balloon.AllInChildren<Graphic>().Select(graphic => graphic.WorldArea)];

    static void AssertClear(List<Area> drawn)
    {
        Assert.NotEmpty(UIMain.Current.Occupied());
        Assert.DoesNotContain(UIMain.Current.Occupied(), held => drawn.Any(held.Overlaps));
    }
}
