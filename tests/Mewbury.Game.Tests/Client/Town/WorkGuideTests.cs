/*
 * Checks the balloon that guides a beginner to idle work, both when it is started by hand and when
 * the tutorial manager searches for work itself. Guide makes a balloon for a chosen unit, and a
 * tap on it should open the matching production ring. RipenEveryPlot instead prepares the town for
 * WorkGuideStartChk, which picks the unit. The tests change units, the tutorial manager and the
 * main screen's alarm directly, so each begins by setting the state it depends on.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Tests.Client.Town;

/// <summary>The hint balloon that points a beginner at idle work, in a grown town.</summary>
public sealed class WorkGuideTests : IDisposable
{
    readonly Player player = Play.As(Saves.GrownTown);

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Dispose()
    {
        // The units are changed by hand here, which the server would not know of after a restart.
        player.Abandon();
        player.Dispose();
    }

    /// <summary>
    /// Builds the balloon from the manager's own prefab and registers it as the manager's guide
    /// before starting it, so that the manager and the test work on the same balloon.
    /// </summary>
    WorkGuideBubble Guide(FieldUnit unit, int kind)
    {
        var bubble = UiManager
            .Instance.AddFieldHud(e_FieldBalloonGroup.Qz_EventHUD, Tutorial.GetWorkGuidePrf())
            .Require<WorkGuideBubble>();
        Tutorial.workGuideIconObj = bubble.Node;
        bubble.StartWorkGuideBubble(unit, kind, 0);
        return bubble;
    }

    /// <summary>
    /// The first match in the town's order. The town must have a unit of the type, since a missing
    /// one would come back as null despite the signature.
    /// </summary>
    FieldUnit First(FIELD_UNIT_TYPE type) => player.Units.Find(unit => unit.unit_type == type)!;

    [Theory]
    [InlineData(FIELD_FACTORY_V0, WorkGuideBubble.Sow, 30, 0.3f)]
    [InlineData(FIELD_FACTORY_V2, WorkGuideBubble.IdleWorkshop, 0, 0.45f)]
    public void A_guide_stands_above_its_unit_by_the_units_kind(FIELD_UNIT_TYPE type, int kind, float lift, float gap)
    {
        var bubble = Guide(First(type), kind);

        // The lift is expected twice because the balloon and the pointing finger are raised alike:
        // 30 for a plot and 0 for a workshop. The gap belongs to the component that follows the
        // unit.
        Assert.Equal(
            (true, WorkGuideBubble.Asking, lift, lift, gap),
            (
                bubble.Node.IsActive,
                bubble.guideWorkState,
                bubble.guideBalloon.LocalPosition.Y,
                bubble.gFingerTrf.LocalPosition.Y,
                bubble.followComponent.targetGapPos.Y
            )
        );
    }

    [Theory]
    [InlineData(e_NET_CHECK.OK_DATA, true)]
    [InlineData(e_NET_CHECK.WAIT_DATA, false)]
    public void A_tap_on_a_workshops_guide_opens_its_ring_unless_the_workshop_still_waits_for_the_server(
        e_NET_CHECK answer,
        bool opens
    )
    {
        var workshop = First(FIELD_FACTORY_V2);
        (workshop.pro_state, workshop.Net_Check) = (PRODUCT_STATE.PRODUCT_STATE_NONE, answer);
        // The workshop must have no product balloon of its own, so that the tap meets an idle
        // workshop.
        Assert.Null(ProductItemBalloonScript.Of(workshop));
        var bubble = Guide(workshop, WorkGuideBubble.IdleWorkshop);
        // The alarm is lit by hand, so that its going out can be put down to the tap.
        UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.PRODUCT_V2);
        var alarm = UIMain.Current.gMainWorkAlarmBtn.Node;
        Assert.True(alarm.IsActive);

        bubble.WorkBubbleClick(false);

        // The balloon goes away in both cases, even when the tap opens nothing.
        Assert.Equal((false, WorkGuideBubble.Idle), (bubble.Node.IsActive, bubble.guideWorkState));
        // With OK_DATA the ring opens, the alarm goes out and the guide's kind is noted in
        // workGuideValue. With WAIT_DATA the ring stays shut, the alarm stays lit and nothing is
        // noted.
        Assert.Equal(
            (opens, !opens, opens ? $"{WorkGuideBubble.IdleWorkshop}" : ""),
            (UiManager.Instance.GetUIProductV2DragState(), alarm.IsActive, string.Join(',', Tutorial.workGuideValue))
        );
    }

    [Fact]
    public void A_tap_on_a_plots_guide_puts_away_a_workshops_ring_so_that_one_ring_shows()
    {
        var workshop = First(FIELD_FACTORY_V2);
        (workshop.pro_state, workshop.Net_Check) = (PRODUCT_STATE.PRODUCT_STATE_NONE, e_NET_CHECK.OK_DATA);
        // The workshop's ring is opened without a guide, and checked, because the test would prove
        // nothing if it were not up before the plot's guide is tapped.
        UiManager.Instance.GetUIProductV2DragScrt().StartProductDrag(workshop, null, false);
        Assert.True(UiManager.Instance.GetUIProductV2DragState());

        Guide(First(FIELD_FACTORY_V0), WorkGuideBubble.Sow).WorkBubbleClick(false);

        Assert.Equal(
            (true, false),
            (UiManager.Instance.GetUIProductDragState(), UiManager.Instance.GetUIProductV2DragState())
        );
    }

    /// <summary>Every plot of the town ripe, so that the first in the town's order is the one to point at.</summary>
    FieldUnit RipenEveryPlot()
    {
        // A plot counts as ripe when it holds a crop with no time left, so wheat with a zero time
        // span is enough. The entry is replaced by a changed copy.
        foreach (var plot in player.Units.Where(unit => unit.unit_type == FIELD_FACTORY_V0))
            plot.pMtrlData[0] = plot.pMtrlData[0] with
            {
                material_index = Goods.Wheat.Index,
                MtrlTimeSpan = TimeSpan.Zero,
            };
        (Tutorial.workGuideLevel, Tutorial.workGuideFindDelayTime) = (UserDataManager.Instance.UserLevel, 60);
        // Emptied so that the tests can tell whether a search notes anything.
        Tutorial.workGuideValue.Clear();
        return First(FIELD_FACTORY_V0);
    }

    [Fact]
    public void The_search_points_at_the_first_ripe_plot_and_lights_the_harvest_alarm()
    {
        var plot = RipenEveryPlot();

        Tutorial.WorkGuideStartChk();

        var bubble = Tutorial.workGuideIconObj!.Require<WorkGuideBubble>();
        Assert.Equal(
            (true, plot, WorkGuideBubble.Harvest),
            (bubble.Node.IsActive, bubble.targetUnit, bubble.workGuideValueState)
        );
        Assert.True(UIMain.Current.gMainWorkAlarmBtn.Node.IsActive);
        // Pointing at work does not note its kind; the list is filled when a tap opens a ring.
        Assert.Empty(Tutorial.workGuideValue);
    }

    [Fact]
    public void The_search_waits_while_a_screen_is_open_and_gives_up_on_a_player_past_the_guide_s_levels()
    {
        RipenEveryPlot();
        UiManager.Instance.Open<UIPanelOption>(e_UiPanel.Option);

        Tutorial.WorkGuideStartChk();
        // Passes whether no guide was ever made or one exists but is hidden.
        Assert.True(Tutorial.workGuideIconObj?.IsActive != true);
        Assert.Empty(Tutorial.workGuideValue);

        // The same search is repeated once the screen is closed, which shows that the open screen
        // alone held it back.
        player.Back();
        player.Wait(0.5f);
        Tutorial.WorkGuideStartChk();
        Assert.True(Tutorial.workGuideIconObj!.IsActive);
        // The level limit is inclusive: a limit equal to the player's level still showed the
        // guide, and one below it hides the guide already on show.
        Tutorial.workGuideLevel = UserDataManager.Instance.UserLevel - 1;
        Tutorial.WorkGuideStartChk();
        Assert.False(Tutorial.workGuideIconObj.IsActive);
    }
}
