using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>The notice at the top of the town, clicked with the mouse at the moments a player clicks it.</summary>
public sealed class QuestNoticeJourneys
{
    /// <summary>A mouse click lasts a few frames.</summary>
    const int FramesOfAClick = 5;

    public enum Moment
    {
        SlidingIn,
        Arrived,
        Leaving,
        BackAfterAScreen,
        BackAfterTheShop,
    }

    static QuestWorkPopup Notice => UIMain.Current.gQuestWorkPopup;

    static Node Collect => Notice.gIntoBtn.Node;

    /// <summary>The plate that holds the row of the icon, the text and the button.</summary>
    static Area Plate => Collect.Parent!.Parent!.Require<Widget>().WorldArea;

    static float Height => Notice.Node.LocalPosition.Y;

    public static TheoryData<Moment, int, int> Moments() =>
        new()
        {
            { Moment.SlidingIn, 1920, 1080 },
            { Moment.Arrived, 1920, 1080 },
            { Moment.Arrived, 1440, 1080 },
            { Moment.Arrived, 2520, 1080 },
            { Moment.Leaving, 1920, 1080 },
            { Moment.BackAfterAScreen, 1920, 1080 },
            { Moment.BackAfterTheShop, 1920, 1080 },
        };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Collect_on_a_finished_quest_opens_it_whenever_it_is_clicked(Moment moment, int width, int height)
    {
        using var player = Announced(width, height);
        switch (moment)
        {
            case Moment.SlidingIn:
                player.Step(4);
                break;
            case Moment.Arrived:
                UntilStill(player);
                break;
            case Moment.Leaving:
                UntilStill(player);
                UntilLeaving(player);
                player.Step(2);
                break;
            case Moment.BackAfterAScreen:
                UntilStill(player);
                player.Tap("Quests");
                player.Wait(1);
                player.Back();
                player.Until(() => Collect.IsActiveInTree, "the notice comes back");
                player.Step(4);
                break;
            case Moment.BackAfterTheShop:
                UntilStill(player);
                player.Tap("Build");
                player.Back();
                player.Until(() => Collect.IsActiveInTree, "the notice comes back");
                UntilStill(player);
                break;
        }
        Assert.Equal(QuestWorkPopup.eQusetWorkType.complete, Notice.questWorkType);
        Click(player, Collect);
        Assert.Equal([e_UiPanel.Quest], player.OpenScreens);
    }

    [Fact]
    public void A_quest_collected_on_the_quest_screen_is_not_announced_again_when_the_screen_closes()
    {
        using var player = Announced(1920, 1080);
        var quest = Notice.gQuestData.Key;
        UntilStill(player);
        player.Tap("QuestBtn");
        player.Wait(1); // the list settles on the quest's line
        player.Tap(Lang.Text(Texts.CollectQuest));
        player.Wait(2);
        Assert.DoesNotContain(quest, player.Quests.QuestCompleteUseDataList.Keys);
        player.Back();
        player.Wait(3);
        Assert.False(
            Collect.IsActiveInTree && Notice.questWorkType == QuestWorkPopup.eQusetWorkType.complete,
            "the notice announces a quest that is collected"
        );
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_counter_that_a_quest_reward_flies_to_is_drawn_over_the_quest_screen_clear_of_its_title_until_it_lands(
        int width,
        int height
    )
    {
        using var player = Announced(width, height);
        UntilStill(player);
        player.Tap("QuestBtn");
        player.Wait(1); // the list settles on the quest's line
        var screen = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest);
        var depth = screen.Node.GetInParents<Panel>()!.Depth;
        var main = UIMain.Current;
        Node[] counters = [main.goldGObj, main.cashGObj, main.lvlLavel.Node];
        bool AreOver() => counters.All(counter => counter.GetInParents<Panel>()!.Depth > depth);
        Assert.False(AreOver());

        player.Tap(Lang.Text(Texts.CollectQuest));
        player.Step(10);
        Assert.True(AreOver(), "the counters are in sight while the reward flies");
        var ribbon = screen.Node.AllInChildren<Dialog>().Single(dialog => dialog.Title == screen.gTitleLabel).Ribbon;
        var title = Controls.DrawnArea(ribbon.Node);
        Node[] lifted = [main.goldGObj, main.cashGObj, main.expObj];
        Assert.Empty(
            lifted.Where(counter => Controls.DrawnArea(counter).Overlaps(title)).Select(counter => counter.Path)
        );
        player.Until(() => !AreOver(), "the counters go back under the screen once the reward has landed");
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Quest));
    }

    /// <summary>
    /// A ring opened under the notice, as it slides in or once it rests, sends it away at once, so that every seed can be
    /// picked where it shows. Its clock stands still meanwhile, and it comes back, its news whole, once the ring closes.
    /// </summary>
    [Theory]
    [InlineData(Moment.SlidingIn, 1920, 1080)]
    [InlineData(Moment.Arrived, 1920, 1080)]
    [InlineData(Moment.Arrived, 2520, 1080)]
    public void A_ring_opened_under_the_notice_sends_it_away_until_the_ring_closes(Moment moment, int width, int height)
    {
        using var player = Announced(width, height);
        if (moment == Moment.Arrived)
            UntilStill(player);
        player.Visit(player.Plots[0]);
        player.Wait(1); // the ring settles over its plot
        var seeds = UiManager
            .Instance.GetUIProductDrag()
            .Require<UIProductDrag>()
            .productDrag.Where(seed => seed.Node.IsActiveInTree)
            .Select(seed => seed.Node)
            .ToList();
        Assert.Contains(seeds, seed => seed.Require<HitArea>().WorldArea.Overlaps(Notice.OwnPlace));
        Assert.False(Collect.IsActiveInTree, "the notice has stepped aside");
        Assert.All(
            seeds,
            seed => Assert.True(Controls.At(Pixel(seed.Require<HitArea>().WorldArea.Center))?.IsWithin(seed))
        );

        player.Wait(GameDataManager.Instance.QuestNotice[1] + 1);
        Assert.False(Collect.IsActiveInTree, "the notice waits while the ring is open");
        MissionViews.RemoveProductRings();
        player.Until(() => Collect.IsActiveInTree, "the notice comes back once the ring is closed");
        UntilStill(player);
        Click(player, Collect);
        Assert.Equal([e_UiPanel.Quest], player.OpenScreens);
    }

    /// <summary>
    /// A suggestion that waits behind a ring while the player works at its quest comes back with the count that the quest
    /// has reached meanwhile, as the quest's card beside it shows.
    /// </summary>
    [Fact]
    public void A_suggestion_that_waits_behind_a_ring_comes_back_with_the_count_reached_meanwhile()
    {
        const int MostSuggestions = 12;
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(1920, 1080);
        Suggested(player);
        for (int tries = 0; tries < MostSuggestions && Notice.gQuestData.main_ok == 1; tries++)
            Suggested(player);
        Assert.NotEqual(1, Notice.gQuestData.main_ok);
        var key = Notice.gQuestData.Key;
        player.Visit(player.Plots[0]);
        player.Wait(1);
        Assert.False(Collect.IsActiveInTree, "the notice has stepped aside");

        var quests = player.Quests.QuestUseDataList;
        var quest = quests[key];
        quest.quest_complete_amount += 1;
        quests[key] = quest;
        MissionViews.RemoveProductRings();
        player.Until(() => Collect.IsActiveInTree, "the notice comes back once the ring is closed");

        var (count, goal) = quest.ShownProgress;
        Assert.Contains(
            Notice.Node.AllInChildren<Label>(),
            label => label.Text.EndsWith($" {count} / {goal}", StringComparison.Ordinal)
        );
        // The count was moved on by hand, which the server does not know of.
        player.Abandon();
    }

    /// <summary>
    /// The shop is closed with its cross, and the player taps Go at once, as the suggestion settles into its place over
    /// the castle: the press, and the release in the very next frame, are the notice's, and the castle opens nothing.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    public void Go_tapped_as_the_suggestion_settles_after_the_shop_follows_the_quest_and_not_the_castle(int frames)
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(1920, 1080);
        Suggested(player);
        var go = Pixel(Collect.Require<HitArea>().WorldArea.Center);
        var castle = player.Unit(Buildings.Castle).Model;
        Bring(player, () => Camera.Main!.WorldToScreen(castle.GetInChildren<Collider>()!.WorldBounds.Centre).XY(), go);
        player.Tap("Build");
        Click(player, Controls.Matching("UnitShopExit").First());
        player.Until(() => Collect.IsActiveInTree, "the suggestion comes back");
        player.Step(frames);
        Assert.Equal(Collect, Controls.At(go));

        player.World.Input.MoveTo(go);
        player.World.Input.Press();
        player.World.Input.Release();
        player.Wait(1);
        Assert.Empty(player.OpenScreens);
        Assert.False(Collect.IsActiveInTree, "the suggestion has been followed");
    }

    [Fact]
    public void A_click_on_the_notice_beside_its_button_does_not_reach_the_castle_behind()
    {
        using var player = Announced(1920, 1080);
        UntilStill(player);
        var plate = Plate;
        var spot = Pixel(new Vector2(plate.Min.X + plate.Width * 0.3f, plate.Center.Y));
        ClickOverTheCastle(player, spot);
        Assert.Empty(player.OpenScreens);
        Assert.True(Collect.IsActiveInTree);
    }

    /// <summary>The cross closes the notice, and the click goes no further, to the castle behind.</summary>
    [Fact]
    public void A_click_on_the_notice_s_cross_closes_it_without_reaching_the_castle_behind()
    {
        using var player = Announced(1920, 1080);
        UntilStill(player);
        var plate = Plate;
        var corner = new Vector2(plate.Max.X, plate.Max.Y);
        var cross = Collect
            .Parent!.Parent!.AllInChildren<HitArea>()
            .Where(area => !area.Node.IsWithin(Collect) && area.Node != Collect.Parent!.Parent)
            .MinBy(area => Vector2.Distance(area.WorldArea.Center, corner))!;
        var spot = Pixel(cross.WorldArea.Center);
        ClickOverTheCastle(player, spot);
        player.Wait(1);
        Assert.Empty(player.OpenScreens);
        Assert.False(Collect.IsActiveInTree, "the notice has closed");
    }

    /// <summary>
    /// A player who has moved the mouse onto the notice keeps it for as long as they read it, and the click that follows
    /// opens the quest; once the mouse has gone the notice takes the rest of its time and leaves.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_notice_stays_while_the_mouse_rests_on_it(bool clicks)
    {
        using var player = Announced(1280, 800);
        UntilStill(player);
        player.World.Input.MoveTo(Pixel(Plate.Center));
        player.Wait(GameDataManager.Instance.QuestNotice[1] + 2);
        Assert.True(Collect.IsActiveInTree, "the notice stays under the mouse");
        Assert.Equal(QuestWorkPopup.eQusetWorkType.complete, Notice.questWorkType);
        if (clicks)
        {
            Click(player, Collect);
            Assert.Equal([e_UiPanel.Quest], player.OpenScreens);
            return;
        }
        player.World.Input.MoveTo(Display.Size / 2);
        UntilLeaving(player);
        player.Until(() => !Collect.IsActiveInTree, "the notice has gone");
    }

    /// <summary>A balloon can come under the notice just as the player clicks it: a cat walks by, or a product is ready.</summary>
    [Fact]
    public void A_balloon_that_comes_under_the_notice_as_it_is_clicked_leaves_the_click_to_the_notice()
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(1920, 1080);
        var place = Suggested(player);
        var (cottage, finish) = SlowCottageOpened(player);
        Bring(player, () => Pixel(finish.Require<HitArea>().WorldArea.Center), Display.Size / 2);
        player.Until(() => Collect.IsActiveInTree, "the suggestion comes");
        UntilStill(player);
        var go = Pixel(Collect.Require<HitArea>().WorldArea.Center);

        player.World.Input.MoveTo(go);
        Bring(player, () => Pixel(finish.Require<HitArea>().WorldArea.Center), Pixel(place.Center));
        Assert.Equal(Collect, Controls.At(go));
        Click(player, go);
        player.Wait(1);
        Assert.False(Collect.IsActiveInTree, "the notice has been followed");
        Assert.True(cottage.IsUnderConstruction, "the finish button under it was not pressed");
    }

    /// <summary>
    /// A building finishes, or a balloon bobs, under the notice while the player reads it: the notice stays for the click
    /// that is on its way, rather than vanish and leave the click to the town behind. So it does as soon as it looks
    /// settled, well before the last of its slide is done, where the player who has just closed the build shop is
    /// already reaching for Go.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_balloon_that_comes_under_the_notice_once_it_rests_leaves_it_in_place(bool asItSettles)
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(1920, 1080);
        var ready = player.BuildFinished(Buildings.BoxCottage, 42, 9);
        var balloon = ready.BuildOKIcon!.Require<UIBuilOKQzScript>().completeBtn.Node.Require<HitArea>();
        Bring(player, () => Pixel(balloon.WorldArea.Center), Display.Size / 2);
        var place = Suggested(player);
        if (asItSettles)
        {
            player.Tap("Build");
            Click(player, Controls.Matching("UnitShopExit").First());
            player.Until(() => Collect.IsActiveInTree, "the suggestion comes back");
            player.Until(
                () => Vector2.Distance(Pixel(Plate.Center), Pixel(place.Center)) < 1,
                "the suggestion looks settled"
            );
        }

        Bring(player, () => Pixel(balloon.WorldArea.Center), Pixel(place.Center));
        player.Step(10);
        Assert.True(Collect.IsActiveInTree, "the notice stays over the balloon that came under it");
        Assert.Equal(place, Plate);
        Click(player, Collect);
        player.Wait(1);
        Assert.True(ready.BuildOKIcon.Exists(), "the click went to the notice, not to the balloon under it");
        Assert.False(Collect.IsActiveInTree, "the notice has been followed");
    }

    /// <summary>
    /// The notice that stepped aside as it slid in over a balloon must not slide back under the pointer of the player
    /// who reaches for the balloon as it drifts on: it waits until the pointer leaves its place.
    /// </summary>
    [Fact]
    public void A_notice_that_stepped_aside_for_a_balloon_waits_for_the_pointer_to_leave_its_place()
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(1920, 1080);
        var ready = player.BuildFinished(Buildings.BoxCottage, 42, 9);
        var balloon = ready.BuildOKIcon!.Require<UIBuilOKQzScript>().completeBtn.Node.Require<HitArea>();
        Func<Vector2> seen = () => Pixel(balloon.WorldArea.Center);
        Bring(player, seen, Display.Size / 2);
        var place = Suggested(player);
        Bring(player, seen, Pixel(place.Center));
        player.Tap("Build");
        player.Back();
        // The next suggestion comes a moment after the shop has closed.
        player.Wait(2);
        Assert.True(Controls.At(seen())?.IsWithin(balloon.Node), "the notice has stepped aside for the balloon");

        player.World.Input.MoveTo(Pixel(place.Center));
        Bring(player, seen, Display.Size / 2);
        player.Wait(1);
        Assert.False(Controls.At(Pixel(place.Center))?.IsWithin(Notice.Node) ?? false, "the notice stays away");

        player.World.Input.MoveTo(Display.Size / 2 - new Vector2(0, Display.Size.Y / 4));
        player.Until(() => Collect.IsActiveInTree, "the notice comes back once the pointer has left");
        UntilStill(player);
        Assert.Equal(place, Plate);
    }

    /// <summary>The ring of a building tapped near the top of the window reaches up where the notice would rest.</summary>
    [Fact]
    public void A_notice_that_falls_due_while_a_seed_ring_is_open_waits_for_the_ring_to_close()
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(1920, 1080);
        Suggested(player);
        player.Until(() => !Collect.IsActiveInTree, "the suggestion goes");
        player.Visit(player.Plots[0]);
        Assert.True(UiManager.Instance.GetUIProductDrag().IsActiveInTree, "the ring is open");

        player.Wait(GameDataManager.Instance.QuestNotice[2] + 5);
        Assert.False(Collect.IsActiveInTree, "the next suggestion waits while the ring is open");
        MissionViews.RemoveProductRings();
        player.Until(() => Collect.IsActiveInTree, "the next suggestion comes once the ring is closed");
    }

    [Fact]
    public void A_lesson_that_starts_under_the_notice_sends_it_away_at_once()
    {
        using var player = Announced(1920, 1080);
        UntilStill(player);
        var tutorial = TutorialManager.Instance;
        tutorial.TutorialStartByIndex(tutorial.TutorialAllData.First(row => row.value == "Build").index);
        player.Step();
        Assert.False(Collect.IsActiveInTree);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_suggestion_makes_room_for_the_finish_button_that_it_asks_for_and_comes_back_after(
        int width,
        int height
    )
    {
        using var player = Play.As(Saves.Rich);
        player.ResizeWindow(width, height);
        // The day's ticker would push the notice down under it while it runs, away from the place measured here.
        GameUtilManager.Instance.StopInGameNotice();
        var place = Suggested(player);
        var (cottage, finish) = SlowCottageOpened(player);
        Func<Vector2> seen = () => Pixel(finish.Require<HitArea>().WorldArea.Center);

        Bring(player, seen, Pixel(place.Center));
        player.Wait(2);
        Assert.Equal(QuestWorkPopup.eQusetWorkType.work, Notice.questWorkType);
        Assert.False(Collect.IsActiveInTree && Plate.Overlaps(finish.Require<HitArea>().WorldArea));
        Assert.Equal(finish, Controls.At(seen()));

        Bring(player, seen, Display.Size / 2);
        player.Until(() => Collect.IsActiveInTree, "the suggestion comes back");
        UntilStill(player);
        Assert.Equal(place, Plate);

        // A button whose tap area only grazes the place leaves the suggestion be, for its middle can still be tapped.
        player.Tap("Build");
        player.Back();
        player.Tap(cottage.cur_StagePrefab!);
        var bubble = finish.Parent!.GetInParents<HitArea>()!;
        var tall = bubble.WorldArea.Height;
        Func<Vector2> bubbleSeen = () => Pixel(bubble.WorldArea.Center);
        Bring(player, bubbleSeen, Pixel(new Vector2(place.Center.X, place.Min.Y - tall * 0.4f)));
        Assert.True(bubble.WorldArea.Overlaps(place));
        player.Until(() => Collect.IsActiveInTree, "the suggestion comes");
        UntilStill(player);
        Assert.Equal(place, Plate);

        Bring(player, seen, Pixel(place.Center));
        player.Tap("CompleteButton");
        player.Tap("CompleteButton");
        player.Until(() => cottage.BuildOKIcon.Exists(), "the cottage is finished");
    }

    /// <summary>Leaving the building shop brings the next suggestion at once; this is where it rests.</summary>
    static Area Suggested(Player player)
    {
        player.Tap("Build");
        player.Back();
        player.Until(() => Collect.IsActiveInTree, "a quest is suggested");
        UntilStill(player);
        return Plate;
    }

    /// <summary>A cottage under construction, its popup open with the button that finishes it at once.</summary>
    static (FieldUnit Cottage, Node Finish) SlowCottageOpened(Player player)
    {
        var cottage = player.Build(Buildings.BoxCottage, 42, 9);
        // A cottage takes seconds; this one takes long enough for its popup to stay while the view moves about.
        cottage.CompletTime = cottage.CompletTime.AddMinutes(10);
        player.Tap("Build");
        player.Back();
        player.LookAt(cottage.pos_x, cottage.pos_z);
        player.Tap(cottage.cur_StagePrefab!);
        return (cottage, Controls.Matching("CompleteButton").First());
    }

    /// <summary>A cottage is finished, and the notice that says so begins to slide in.</summary>
    static Player Announced(int width, int height)
    {
        var player = Play.As(Saves.Rich);
        player.ResizeWindow(width, height);
        player.FinishAQuest();
        return player;
    }

    static Vector2 Pixel(Vector2 world) => UiRoot.WorldToScreen(world);

    static void Click(Player player, Node control) => Click(player, Pixel(control.Require<HitArea>().WorldArea.Center));

    /// <summary>Presses where the pointer is aimed now, wherever the thing there goes meanwhile.</summary>
    static void Click(Player player, Vector2 pixel)
    {
        player.World.Input.MoveTo(pixel);
        player.World.Input.Press();
        player.Step(FramesOfAClick);
        player.World.Input.Release();
        player.Settle();
    }

    /// <summary>Brings the castle under a pixel of the notice, and clicks there.</summary>
    static void ClickOverTheCastle(Player player, Vector2 spot)
    {
        var castle = player.Unit(Buildings.Castle).Model;
        Bring(
            player,
            () => Camera.Main!.WorldToScreen(castle.GetInChildren<Collider>()!.WorldBounds.Centre).XY(),
            spot
        );
        Click(player, spot);
    }

    static void UntilStill(Player player)
    {
        var before = float.NaN;
        player.Until(
            () => Math.Abs(before - (before = Height)) < 0.01f && Collect.IsActiveInTree,
            "the notice comes to rest"
        );
    }

    /// <summary>Its time is up, and it begins to slide up and away.</summary>
    static void UntilLeaving(Player player)
    {
        var before = Height;
        player.Until(
            () =>
            {
                var rises = Height > before + 1;
                before = Height;
                return rises;
            },
            "the notice leaves"
        );
    }

    /// <summary>Moves the view so that a thing on the screen comes to a pixel.</summary>
    static void Bring(Player player, Func<Vector2> thing, Vector2 goal) =>
        Assert.True(player.Bring(thing, goal) < 8, "the view reaches the place");
}
