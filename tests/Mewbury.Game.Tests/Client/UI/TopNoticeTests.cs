using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.UI;

/// <summary>The notices that come at once at the top of the town.</summary>
public sealed class TopNoticeTests
{
    /// <summary>The ticker's strip where nothing cuts it short, in the design's units.</summary>
    const float WholeStripWidth = 1000;

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_ticker_an_achievement_and_a_finished_quest_stand_one_under_another_and_rise_when_one_goes(
        int width,
        int height
    )
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        // The quest notice steps aside for the town's balloons under its place; here it is the notices that are looked at.
        UiManager.Instance.GetHudRoot().SetActive(false);
        var main = UIMain.Current;
        // The quest and the achievement come in as the day's last line runs, so that the ticker goes before them.
        var ticker = player.AwaitTheTicker();
        player.Until(() => ticker.curIndex == ticker.textList.Count - 1, "the day's last line");
        player.Wait(ticker.showTimeSec);
        main.gQuestWorkPopup.StartCompleteWorkFlow(player.Quests.QuestCompleteUseDataList.Values.First());
        main.notiAchieve.Node.SetActive(true);
        main.notiAchieve.StartUIAchieveOK(player.Quests.userArchiveData[0]);
        player.Wait(1.5f);

        ITopNotice[] notices = [ticker, main.notiAchieve, main.gQuestWorkPopup];
        Assert.All(notices, notice => Assert.True(notice.IsShownAtTop));
        AssertStacked(Plates());

        // The day's lines have gone by: the toast and the notice rise to their own places.
        player.Until(() => !notices[0].IsShownAtTop, "the ticker to go");
        player.Wait(0.5f);
        Assert.True(notices[1].IsShownAtTop && notices[2].IsShownAtTop);
        var left = Plates()[1..];
        AssertStacked(left);
        Assert.True(
            Math.Abs(main.notiAchieve.OwnPlace.Max.Y - left[0].Max.Y) < 0.001f,
            "the toast is back in its place"
        );

        Area[] Plates() =>
            [
                notices[0].OwnPlace,
                HudClearance.DrawnArea(main.notiAchieve.Node, []),
                HudClearance.DrawnArea(main.gQuestWorkPopup.Node, []),
            ];
    }

    /// <summary>In edit mode the title card stays in its top corner; where the ticker would reach under it, it stands lower.</summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_ticker_stands_clear_of_the_edit_title_and_rises_back_once_the_edit_is_done(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var ticker = player.AwaitTheTicker();
        var own = Strip();

        player.Lift(player.UnitAt(40, 9));
        player.Wait(1);
        var edit = TownOverlays.EditBar;
        Assert.True(edit.IsShownAtTop && ticker.IsShownAtTop, "the title and the ticker both show");
        var title = edit.OwnPlace;
        var strip = Strip();
        if (title.Min.X < own.Max.X && title.Max.X > own.Min.X)
            Assert.True(strip.Max.Y < title.Min.Y, $"the ticker {strip} stands under the title {title}");
        else
            Assert.Equal(own.Max.Y, strip.Max.Y, 3);
        Assert.True(WindowShapes.InWorld.Contains(strip.Min), "the ticker stays in the window");

        player.Back();
        player.Wait(1);
        Assert.False(edit.IsShownAtTop, "the edit is done");
        Assert.True(ticker.IsShownAtTop);
        Assert.Equal(own.Max.Y, Strip().Max.Y, 3);

        Area Strip() => StripOf(ticker);
    }

    /// <summary>
    /// At a window not much wider than tall the ticker would reach in under the player's plate and the work alarm beside
    /// it at the top left; there it begins beside them, in its own row, rather than standing lower and covering more of
    /// the town. The quest notice need not stand lower for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_ticker_runs_in_its_own_row_beside_the_plate_and_the_alarm_at_the_top_left(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown, width, height);
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.BUILD_COMPLETE);
        var ticker = player.AwaitTheTicker();
        Assert.True(main.gMainWorkAlarmBtn.Node.IsActiveInTree && ticker.IsShownAtTop, "the alarm and the ticker show");

        var strip = StripOf(ticker);
        var own = ticker.OwnPlace;
        Area[] corner =
        [
            HudClearance.DrawnArea(main.expObj, []),
            HudClearance.DrawnArea(main.gMainWorkAlarmBtn.Node, []),
        ];
        Assert.DoesNotContain(corner, area => area.Overlaps(strip));
        Assert.Equal(own.Max.Y, strip.Max.Y, 3);

        float noticeDrop = TopNotices.Drop(main.gQuestWorkPopup);
        ticker.PlayMainTweenAlpha(true);
        player.Wait(1);
        Assert.False(ticker.IsShownAtTop, "the ticker has faded out");
        Assert.Equal(TopNotices.Drop(main.gQuestWorkPopup), noticeDrop, 3);
    }

    /// <summary>
    /// At a window not much wider than 16:9 the ticker's right end would run in under the shortcuts at the top right,
    /// with the mark on the invitation over its last words; there it ends beside them. It keeps still while the mark
    /// swells and shrinks. The town has the level at which the invitation is offered, with its mark.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_ticker_ends_beside_the_shortcuts_at_the_top_right_and_keeps_still(int width, int height)
    {
        using var player = Play.InWindow(Saves.YoungTown.AtLevel(FriendRules.FriendsLevel), width, height);
        var main = UIMain.Current;
        var ticker = player.AwaitTheTicker();
        Assert.True(ticker.IsShownAtTop, "the ticker shows");
        var invitation = main.inviteFriendBtn.Node;
        Assert.True(invitation.IsActiveInTree, "the invitation shows");
        Assert.True(invitation.AllInChildren<RedDot>(includeInactive: true).Single().IsShown, "with its mark");

        var strip = StripOf(ticker);
        Node[] row =
        [
            main.inviteFriendBtn.Node,
            main.dailyAdBtn.Node,
            main.gMotivationTrf,
            main.gCashShopGroupBtn.Node,
        ];
        var shortcuts = row.Where(node => node.IsActiveInTree)
            .Select(node => (node.Name, Area: HudClearance.DrawnArea(node, [])));
        Assert.All(shortcuts, shortcut => Assert.False(shortcut.Area.Overlaps(strip), $"{shortcut.Name} is under it"));

        var places = new HashSet<Area>();
        player.Stepped = () => places.Add(StripOf(ticker));
        player.Wait(1.2f);
        Assert.Equal([strip], places);
    }

    /// <summary>
    /// At 4:3 the work alarm at the top left and the invitation at the top right would both cut the ticker short, and
    /// squeeze its line onto two; the window has the height to spare for it to run at its whole width below them, with
    /// the quest notice under it. The town has the level at which the invitation is offered; below it the game hides the
    /// invitation once the town opens, and only the alarm's end of the strip is cut.
    /// </summary>
    [Fact]
    public void At_4_3_the_ticker_runs_whole_below_the_alarm_and_the_shortcuts_that_would_cut_both_its_ends()
    {
        using var player = Play.InWindow(Saves.YoungTown.AtLevel(FriendRules.FriendsLevel), 1440, 1080);
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        UiManager.Instance.GetHudRoot().SetActive(false);
        var ticker = player.AwaitTheTicker();
        main.gQuestWorkPopup.StartCompleteWorkFlow(player.Quests.QuestCompleteUseDataList.Values.First());
        player.Wait(1.5f);
        Assert.True(ticker.IsShownAtTop && main.gMainWorkAlarmBtn.Node.IsActiveInTree, "the ticker and the alarm show");
        Assert.True(main.inviteFriendBtn.Node.IsActiveInTree, "the invitation shows");
        Assert.True(main.gQuestWorkPopup.IsShownAtTop, "the quest notice shows");

        var strip = StripOf(ticker);
        Assert.Equal(WholeStripWidth * UiRoot.WorldPerUnit, strip.Width, 3);
        Node[] corners = [main.expObj, main.gMainWorkAlarmBtn.Node, main.inviteFriendBtn.Node, main.gMotivationTrf];
        foreach (var corner in corners.Where(node => node.IsActiveInTree))
            Assert.False(HudClearance.DrawnArea(corner, []).Overlaps(strip), $"{corner.Name} is over the ticker");
        Assert.True(
            HudClearance.DrawnArea(main.gQuestWorkPopup.Node, []).Max.Y < strip.Min.Y,
            "the notice is under it"
        );
    }

    /// <summary>
    /// The card about happiness hangs from the player's plate far down into the row of the quest notice, at every window
    /// but the widest. The notice in line with it waits above the window while it is open, rather than rest below it,
    /// down in the town among the balloons; its time stands still meanwhile, and it slides back to its place once the
    /// card closes. Beside a card that leaves it room, it stays where it rests.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapesBesideTheHappinessCard))]
    public void The_quest_notice_waits_above_the_window_while_the_happiness_card_hangs_into_its_place(
        int width,
        int height,
        bool waits
    )
    {
        using var player = QuietTownIn(width, height);
        var main = UIMain.Current;
        var notice = main.gQuestWorkPopup;
        notice.StartCompleteWorkFlow(player.Quests.QuestCompleteUseDataList.Values.First());
        player.Wait(1.5f);
        Assert.True(notice.IsShownAtTop, "the notice shows");
        var resting = Drawn(notice);

        player.Press("HappinessGuage");
        player.Release();
        var (shown, moved) = (false, false);
        player.Stepped = () =>
        {
            shown |= notice.IsShownAtTop;
            moved |= notice.IsShownAtTop && !Drawn(notice).IsNear(resting, UiRoot.WorldPerUnit);
        };
        // One that waits does so for longer than it lasts, were its time running.
        player.Wait(waits ? GameDataManager.Instance.QuestNotice[1] + 1 : 1);
        player.Stepped = null;
        Assert.True(main.happyToolTip.IsActiveInTree, "the card is open");
        Assert.Equal((!waits, false), (shown, moved));

        main.HappyHide();
        player.Wait(1);
        Assert.True(notice.IsShownAtTop, "the notice is back");
        Assert.True(Drawn(notice).IsNear(resting, UiRoot.WorldPerUnit), "in its place");
    }

    /// <summary>
    /// The windows beside the card about happiness, and whether the card hangs into the row of the top notices there:
    /// at every window but the widest.
    /// </summary>
    public static TheoryData<int, int, bool> ShapesBesideTheHappinessCard =>
        new()
        {
            { 1920, 1080, true },
            { 1440, 1080, true },
            { 1680, 1050, true },
            { 1280, 800, true },
            { 2520, 1080, false },
        };

    /// <summary>
    /// A grown town without the town's balloons, which the top notices would step aside for (so a notice below the card
    /// would stay there), and without the server's news on the ticker, which they would rest below.
    /// </summary>
    static Player QuietTownIn(int width, int height)
    {
        var player = Play.InWindow(Saves.GrownTown, width, height);
        UiManager.Instance.GetHudRoot().SetActive(false);
        GameUtilManager.Instance.StopInGameNotice();
        return player;
    }

    /// <summary>Longer than an achievement's toast stays, were its time running.</summary>
    const float LongerThanAToastStays = 11;

    /// <summary>
    /// An achievement's toast and a town job's banner behave as the quest notice does with the card about happiness
    /// open over their row: those that show go up out of the window and wait there, the toast's time held, and one that
    /// comes meanwhile waits there too; once the card closes they come back to their places. Beside a card that leaves
    /// them room, at the widest window, they stay where they rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapesBesideTheHappinessCard))]
    public void The_toast_and_the_town_job_banner_wait_above_the_window_while_the_happiness_card_hangs_into_their_place(
        int width,
        int height,
        bool waits
    )
    {
        using var player = QuietTownIn(width, height);
        var main = UIMain.Current;
        main.notiAchieve.Node.SetActive(true);
        main.notiAchieve.StartUIAchieveOK(player.Quests.userArchiveData[0]);
        player.Wait(1.5f);
        (ITopNotice Notice, Node Node)[] notices = [(main.notiAchieve, main.notiAchieve.Node)];
        var resting = notices.Select(each => HudClearance.DrawnArea(each.Node, [])).ToList();

        player.Press("HappinessGuage");
        player.Release();
        player.Wait(0.5f);
        // One that comes while the card is open.
        main.NotiTownCareActive(2);
        notices = [.. notices, (main.notiTownCare, main.notiTownCare.Node)];
        var (shown, moved) = (false, false);
        player.Stepped = () =>
        {
            shown |= notices.Any(each => each.Notice.IsShownAtTop);
            moved |=
                main.notiAchieve.IsShownAtTop
                && !HudClearance.DrawnArea(main.notiAchieve.Node, []).IsNear(resting[0], UiRoot.WorldPerUnit);
        };
        player.Wait(waits ? LongerThanAToastStays : 1);
        player.Stepped = null;
        Assert.True(main.happyToolTip.IsActiveInTree, "the card is open");
        Assert.Equal((!waits, false), (shown, moved));
        if (waits)
            Assert.All(
                notices,
                each => Assert.False(HudClearance.DrawnArea(each.Node, []).Overlaps(UiRoot.WorldWindow))
            );

        main.HappyHide();
        player.Wait(1.5f);
        Assert.All(notices, each => Assert.True(each.Notice.IsShownAtTop, $"{each.Node.Name} is back"));
        Assert.True(
            HudClearance.DrawnArea(main.notiAchieve.Node, []).IsNear(resting[0], UiRoot.WorldPerUnit),
            "the toast is in its place"
        );
        var banner = HudClearance.DrawnArea(main.notiTownCare.Node, []);
        Assert.True(
            banner.Max.Y < resting[0].Min.Y && banner.Overlaps(UiRoot.WorldWindow),
            "the banner is under the toast"
        );
    }

    static Area Drawn(QuestWorkPopup notice) => HudClearance.DrawnArea(notice.Node, []);

    static Area StripOf(InGameNotice ticker) =>
        ticker.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Shade).WorldArea;

    static void AssertStacked(Area[] plates)
    {
        foreach (var (i, plate) in plates.Index())
        {
            Assert.True(WindowShapes.InWorld.Contains(plate.Min) && WindowShapes.InWorld.Contains(plate.Max));
            foreach (var below in plates.Skip(i + 1))
                Assert.True(below.Max.Y < plate.Min.Y, $"{below} stands under {plate}");
        }
    }
}
