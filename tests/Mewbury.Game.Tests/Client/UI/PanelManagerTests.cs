/*
 * Exercises the interface manager through `Ui`: the order and depth of screens as they open and
 * close, the groups of balloons and floating texts, elements that follow a target in the world,
 * and the layout's answer to a new window size. Tests open a screen and read its depth script or
 * `stage.OpenScreens`, which lists what is open from the bottom up. Closing, following and
 * callbacks take frames, so `stage.Step` stands between such a call and its check. Singletons such
 * as TutorialManager and DBSendManager hold the flags that change these rules, and a test sets
 * them before the calls they are to affect.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.UI;

public sealed class PanelManagerTests : TableStage
{
    /// <summary>
    /// Returns the depth script rather than the node, since depth and place are read from it and
    /// `Node` still leads back to the screen.
    /// </summary>
    static QzUIPanelDepthScript Open(e_UiPanel panel) =>
        Ui.GetUIPanelGameObjectActive(panel).Require<QzUIPanelDepthScript>();

    [Fact]
    public void Screens_stack_in_steps_and_a_reopened_one_goes_to_the_top()
    {
        // The first screen lies at 1100 and each further one 100 higher. Reopening PopupThree
        // gives it the third step, 1300, and not its former 1100, although only two screens are
        // open. PopupLackGoldCash comes fourth and lies 5000 above the 1400 that the steps alone
        // would give.
        Assert.Equal(1100, Open(e_UiPanel.PopupThree).panelDepth);
        Assert.Equal(1200, Open(e_UiPanel.QzSpritePopup).panelDepth);
        var reopened = Open(e_UiPanel.PopupThree);
        Assert.Equal((1300, 3), (reopened.panelDepth, reopened.PanelActiveIndex));
        Assert.Equal(6400, Open(e_UiPanel.PopupLackGoldCash).panelDepth);
        Assert.Equal([e_UiPanel.QzSpritePopup, e_UiPanel.PopupThree, e_UiPanel.PopupLackGoldCash], stage.OpenScreens);
    }

    [Fact]
    public void Some_screens_keep_a_depth_of_their_own_and_the_daily_bonus_stays_on_top()
    {
        Open(e_UiPanel.PopupThree);
        Open(e_UiPanel.QzSpritePopup);
        var shop = Open(e_UiPanel.Building);
        // Building keeps 1100 although two screens are open, yet it takes the third place in the
        // order. The next popup gets 1200, one step above Building: the step is counted from the
        // screen opened just before, not from the highest depth or the number of screens.
        Assert.Equal((1100, 3), (shop.panelDepth, shop.PanelActiveIndex));
        Assert.Equal(1200, Open(e_UiPanel.PopupOne).panelDepth);

        var bonus = Open(e_UiPanel.DailyBonus);
        var helpers = Open(e_UiPanel.GuildFriendPopup);
        // GuildFriendPopup opens after the bonus but is slipped in beneath it: 20 lower than the
        // bonus's panel and one place earlier in the order. The bonus's place is read only after
        // both are open, because the later opening moves it up.
        Assert.Equal(bonus.Node.Require<Panel>().Depth - 20, helpers.panelDepth);
        Assert.Equal([e_UiPanel.GuildFriendPopup, e_UiPanel.DailyBonus], stage.OpenScreens[^2..]);
        Assert.Equal(helpers.PanelActiveIndex + 1, bonus.PanelActiveIndex);
    }

    [Fact]
    public void The_night_leaves_the_town_touchable_and_a_plain_popup_hides_nothing_below_it()
    {
        // Cleared by hand first, so that the check after NightAction shows that this screen does
        // not set it, while the popups opened later do.
        StateManager.Instance.activeFullUI = false;
        Open(e_UiPanel.NightAction);
        Assert.False(StateManager.Instance.activeFullUI);

        var covered = Open(e_UiPanel.PopupThree).Node;
        Open(e_UiPanel.QzPopup);
        // A height of 0 means the covered screen was left in place; a screen hidden by one above
        // it is moved to 3000, as the test of fresh popups shows.
        Assert.Equal(0, covered.LocalPosition.Y);
        Assert.True(StateManager.Instance.activeFullUI);
    }

    [Fact]
    public void After_a_connection_failure_only_the_error_popup_opens_by_callback()
    {
        var opened = new List<e_UiPanel>();
        DBSendManager.Instance.isNetworkError = true;
        foreach (var panel in (e_UiPanel[])[e_UiPanel.PopupThree, e_UiPanel.QzPopupError])
            Ui.GetUIPanelGameObjectActive(panel, true, true, false, _ => opened.Add(panel));
        // The flag is lowered only after the steps, so the whole wait for the callbacks passes
        // under the error.
        stage.Step(2);
        DBSendManager.Instance.isNetworkError = false;
        Assert.Equal([e_UiPanel.QzPopupError], opened);
        Assert.Equal([e_UiPanel.QzPopupError], stage.OpenScreens);
    }

    [Fact]
    public void Closing_a_closed_screen_leaves_the_one_that_took_its_place()
    {
        var closed = Open(e_UiPanel.PopupThree).Node;
        Ui.CloseUiPanelGameObj(closed);
        var message = Open(e_UiPanel.PopupOne).Node;
        // The second close gets a node that has already left the list. It must do nothing, and not
        // take the topmost screen in its stead.
        Ui.CloseUiPanelGameObj(closed);
        Assert.Equal([message], Ui.uiPanelActiveList);
    }

    [Fact]
    public void Fresh_popups_cover_one_another_and_are_destroyed_one_by_one()
    {
        // Each opening of PopupOne makes a node of its own, unlike PopupThree, which is moved to
        // the top when opened again. The lower one is pushed out of view to 3000 while covered and
        // returns to 0 once the back button has closed the upper one.
        var (lower, upper) = (Open(e_UiPanel.PopupOne).Node, Open(e_UiPanel.PopupOne).Node);
        Assert.Equal(3000, lower.LocalPosition.Y);
        Ui.AndroidBackBtnClickCall();
        stage.Step();
        Assert.False(upper.Exists());
        Assert.Equal(0, lower.LocalPosition.Y);
    }

    [Fact]
    public void Whatever_opens_during_an_error_stays_below_it()
    {
        stage.Expect("actived after QzError : PopupLackGoldCash");
        var error = Open(e_UiPanel.QzPopupError);
        // PopupLackGoldCash is the telling case, since it normally lies 5000 above its step and
        // must still stay under the error.
        Assert.True(Open(e_UiPanel.PopupLackGoldCash).panelDepth < error.panelDepth);
    }

    [Fact]
    public void Closing_all_at_once_stops_at_an_animated_screen_and_stepwise_does_not()
    {
        Open(e_UiPanel.PopupOne);
        Open(e_UiPanel.PopupThree);
        Open(e_UiPanel.QzPopupNew);
        // The instant close works from the top: QzPopupNew goes, PopupThree stops it, and PopupOne
        // below is therefore not reached. AllPanelClose takes the remaining screens over the
        // following frames and must leave touch unlocked at the end.
        Ui.AllPanelCloseInstant();
        Assert.Equal([e_UiPanel.PopupOne, e_UiPanel.PopupThree], stage.OpenScreens);
        Ui.AllPanelClose();
        stage.Step(4);
        Assert.Empty(stage.OpenScreens);
        Assert.False(Ui.UITouchLockState);
    }

    [Fact]
    public void A_screen_that_will_not_close_holds_the_close_of_all_but_not_the_screens_opened_over_it()
    {
        var tutorial = TutorialManager.Instance;
        // While this flag is up TutoExplain refuses to close. It is the top screen, so the close
        // of all waits there and PopupThree beneath it stays as well.
        tutorial.tutorialState = true;
        Open(e_UiPanel.PopupThree);
        Open(e_UiPanel.TutoExplain);
        Ui.AllPanelClose();
        stage.Step(3);
        Assert.Equal([e_UiPanel.PopupThree, e_UiPanel.TutoExplain], stage.OpenScreens);

        // What the player opens over the guide stays, even a screen that was to close, and closes with its animation.
        var again = Ui.Open<UIPanelPopupThree>(e_UiPanel.PopupThree, sound: false);
        // The earlier close of all is still pending during these steps. PopupThree was on its
        // list, but reopening it above the guide takes it off, which the swapped order and its
        // survival show.
        stage.Step(3);
        Assert.Equal([e_UiPanel.TutoExplain, e_UiPanel.PopupThree], stage.OpenScreens);
        again.ExitPopup();
        // Touch is locked from the start of the closing animation, which then gets 30 frames to
        // finish.
        Assert.True(Ui.UITouchLockState);
        stage.Step(30);
        Assert.Equal([e_UiPanel.TutoExplain], stage.OpenScreens);

        // A close of all asked for meanwhile closes what was opened since, and the rest once the guide lets go.
        Open(e_UiPanel.PopupOne);
        Ui.AllPanelClose();
        stage.Step(3);
        Assert.Equal([e_UiPanel.TutoExplain], stage.OpenScreens);
        // No new close is asked for here: the pending one goes on by itself once the guide may
        // close.
        tutorial.tutorialState = false;
        stage.Step(3);
        Assert.Empty(stage.OpenScreens);
    }

    [Fact]
    public void What_opens_after_a_close_of_all_is_asked_for_stays_while_the_screens_below_it_close()
    {
        Open(e_UiPanel.QzSpritePopup);
        Open(e_UiPanel.PopupThree);
        Ui.AllPanelClose();
        // Opened in the same frame as the request and before any step, so the close must tell the
        // screens it was asked to take from the one that came after.
        var message = Ui.Open<UIPopupOne>(e_UiPanel.PopupOne).Node;
        stage.Step(4);
        Assert.Equal([e_UiPanel.PopupOne], stage.OpenScreens);
        // Being listed as open is not enough: the message must also be active after the screens
        // below it have gone.
        Assert.True(message.IsActive);
    }

    [Fact]
    public void A_screen_torn_down_while_it_closes_releases_the_touch_lock()
    {
        Ui.Open<UIPanelPopupThree>(e_UiPanel.PopupThree).ExitPopup();
        Assert.True(Ui.UITouchLockState);
        // The screen is destroyed in the middle of its closing animation, so the lock cannot
        // depend on that animation reaching its end.
        Ui.AllPanelClearAndDestroy();
        stage.Step(2);
        Assert.False(Ui.UITouchLockState);
    }

    [Fact]
    public void A_screen_without_a_template_says_so_and_can_be_left()
    {
        stage.Expect("GetUIPanelName err");
        // Asking only for the node gives null and a report, while opening the same screen puts up
        // a notice with an OK button, so the player is never left without a way out.
        Assert.Null(Ui.GetUIPanelGameObject(e_UiPanel.Making));
        Open(e_UiPanel.Making);
        Assert.True(stage.Sees("Not available yet"));
        stage.Tap("OK");
        Assert.Empty(stage.OpenScreens);
    }

    [Fact]
    public void Nearer_balloons_draw_over_farther_ones()
    {
        new Node { Tag = Camera.MainTag }.Add<Camera>();
        var template = new Template("Balloon", () => Kit.Icon(Skin.Disc).With(out FollowTarget _));
        // The distances are out of order so that the order of adding cannot explain the result.
        // The farthest, at 30, gets 101, the one at 20 gets 121 and the nearest, at 10, gets 141.
        var balloons = new[] { 30, 10, 20 }
            .Select(distance =>
            {
                var balloon = Ui.AddFieldHud(e_FieldBalloonGroup.ItemDropHUD, template);
                balloon.Require<FollowTarget>().Target = new Node { Position = new(0, 0, distance) };
                return balloon.Require<Sprite>();
            })
            .ToList();
        stage.Step(2);
        Assert.Equal([101, 141, 121], balloons.Select(balloon => balloon.Depth));
    }

    [Fact]
    public void A_floating_text_needs_a_target_or_a_panel_and_a_tutorial_keeps_the_start_marks_hidden()
    {
        var texts = Ui.GetFieldHudGroup(e_FieldBalloonGroup.TextHud);
        int shown = texts.Children.Count();
        // Neither call adds a child: the first has no target, and the node given to the second
        // lies under no panel. UiTextHudSort accepts a null target and does add its text.
        Ui.UiTextHud(null, "lost");
        Ui.UiTextHudMulti(new Node("Outside every panel"), "lost", 50, Color.White, Color.Black, 0, 0);
        Assert.Equal(shown, texts.Children.Count());
        Ui.UiTextHudSort(null, "kept", 50, Color.White, Color.Black, 0, 0);
        Assert.Equal(shown + 1, texts.Children.Count());

        var (events, marks) = (
            Ui.GetFieldHudGroup(e_FieldBalloonGroup.EventHUD).GetOrAdd<Panel>(),
            Ui.GetFieldHudGroup(e_FieldBalloonGroup.TutoStartHUD).GetOrAdd<Panel>()
        );
        // Set before the groups are hidden and shown, because showing them all then leaves out the
        // start marks. Only naming their group brings those back.
        Mewbury.Client.Progress.TutorialManager.Instance.tutorialState = true;
        Ui.UiHudActive(false);
        Ui.UiHudActive(true);
        Assert.Equal((1f, 0f), (events.Alpha, marks.Alpha));
        Ui.UiHudActive(true, nameof(e_FieldBalloonGroup.TutoStartHUD));
        Assert.Equal(1f, marks.Alpha);
    }

    [Fact]
    public void A_group_made_after_the_groups_were_shown_or_hidden_starts_as_they_were_left()
    {
        // The first request for a group makes it, so the alpha read here is the one it starts
        // with; a later request returns the group as it stands.
        float MadeWith(e_FieldBalloonGroup group) => Ui.GetFieldHudGroup(group).Require<Panel>().Alpha;
        Ui.GetFieldHudGroup(e_FieldBalloonGroup.ItemDropHUD);
        Ui.UiHudOnlyDrops();
        Assert.Equal(
            (0f, 1f),
            (MadeWith(e_FieldBalloonGroup.SpeechBubbleHUD), MadeWith(e_FieldBalloonGroup.FieldItemDropHUD))
        );
        // SpeechBubbleHUD exists by now and must change from 0 to 1, while EmotionHUD is made only
        // afterwards and must start at 1.
        Ui.UiHudActive(true);
        Assert.Equal(
            (1f, 1f),
            (MadeWith(e_FieldBalloonGroup.SpeechBubbleHUD), MadeWith(e_FieldBalloonGroup.EmotionHUD))
        );

        Mewbury.Client.Progress.TutorialManager.Instance.tutorialState = true;
        Ui.UiHudActive(false);
        Ui.UiHudActive(true);
        Assert.Equal((1f, 0f), (MadeWith(e_FieldBalloonGroup.EventHUD), MadeWith(e_FieldBalloonGroup.TutoStartHUD)));
    }

    [Fact]
    public void A_follower_draws_with_the_interface_camera_and_goes_with_its_target()
    {
        // The camera stands at -10 and the target at 5 straight ahead of it, so the element
        // belongs at the very centre, local position zero.
        new Node { Tag = Camera.MainTag, Position = new(0, 0, -10) }
            .Add<Camera>()
            .IsOrthographic = false;
        var target = new Node { Position = new(0, 0, 5) };
        var element = new Node("Follower", UiRoot.Current.Node);
        var child = new Node("Picture", element);
        var follower = element.Add<UIFollowTargetGapPosition>();
        follower.target = target;
        stage.Step(2);
        Assert.Same(UiRoot.Camera, follower.uiCamera);
        Assert.True(follower.isVisible);
        Assert.Equal(Vector2.Zero, element.LocalPosition.XY());

        // At -20 the target is behind the camera. The follower then hides its child but lives on;
        // only the target's destruction removes the element.
        target.Position = new(0, 0, -20);
        stage.Step(1);
        Assert.False(follower.isVisible || child.IsActive);
        target.Destroy();
        stage.Step(2);
        Assert.False(element.Exists());
    }

    [Fact]
    public void A_drop_follower_goes_when_no_camera_draws_its_target_and_a_bubble_waits_for_one()
    {
        // No camera is added in this test. The same target makes one follower destroy its node and
        // leaves the other waiting.
        var target = new Node { Position = new(0, 0, 5) };
        var drop = new Node("Drop", UiRoot.Current.Node);
        drop.Add<QzUIFollowTarget>().target = target;
        var bubble = new Node("Bubble", UiRoot.Current.Node);
        bubble.Add<UIFollowTargetGapPosition>().target = target;
        stage.Step(2);
        Assert.False(drop.Exists());
        Assert.True(bubble.Exists());
    }

    /// <summary>
    /// The distances fit a layout of 1920 by 1080 units that grows along one side. 2400 by 1080 is
    /// 480 units wider, 240 at each edge; 2048 by 1536 is 1440 units high at a width of 1920, 180
    /// at each edge; 16:9 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 240, 0)]
    [InlineData(2048, 1536, 0, 180)]
    [InlineData(1280, 720, 0, 0)]
    public void Edge_widgets_follow_a_resized_window(int width, int height, float extraX, float extraY)
    {
        // The widgets are placed while the window has another shape, with 300 units extra at each
        // side, so the later resize must replace that shift and not add to it.
        stage.ResizeWindow(2520, 1080);
        var (plain, safe) = (new Node(), new Node());
        ResolutionManager.Instance.SetResPos(plain, isRight: true, isUp: false);
        ResolutionManager.Instance.SetResPosSafe(safe, eResMoveDir.LEFT_UP);
        stage.ResizeWindow(width, height);
        Assert.Equal(new(extraX, -extraY, 0), plain.LocalPosition);
        Assert.Equal(new(-extraX, extraY, 0), safe.LocalPosition);
    }

    [Fact]
    public void Asking_a_screen_for_the_script_of_another_screen_is_reported()
    {
        var failure = Assert.Throws<JourneyFailure>(() =>
        {
            // The step belongs inside the lambda, so that a failure raised only as the frame
            // passes is caught too.
            UiManager.Instance.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopupError);
            stage.Step();
        });
        Assert.Contains(
            $"the screen of {nameof(UIPanelQzPopupNewScript)}, not of {nameof(UIPanelQzPopupScript)}",
            failure.Message
        );
    }

    /// <summary>
    /// 1440 by 1080 is 1.333, about three quarters of 16:9's 1.778, and 1728 by 1080 is 1.6, about
    /// nine tenths of it. The wider 2520 by 1080 stays at 1 and is not scaled up. Three decimals
    /// are compared.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(2520, 1080, 1)]
    [InlineData(1440, 1080, 0.7503)]
    [InlineData(1728, 1080, 0.9003)]
    public void Only_a_window_narrower_than_16_9_scales_the_layout_by_its_ratio(int width, int height, float factor)
    {
        stage.ResizeWindow(width, height);
        Assert.Equal(factor, ResolutionManager.Instance.ScreenRatioPerLandscape2560, 3);
    }
}
