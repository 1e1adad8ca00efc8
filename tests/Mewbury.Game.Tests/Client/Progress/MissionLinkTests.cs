/*
 * Follows mission links through QuestManager.MissionLink and checks what the player then sees: no
 * screen, a hint about construction, or a lab's work taken in. Each test makes a Stage, places
 * units in the shared unit manager with AddUnit, follows one link and steps the stage before
 * looking. The quest, unit and user managers are shared instances, so the link reads just what the
 * test has put there.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>Where following a mission's link takes the player, and when it takes them nowhere.</summary>
public sealed class MissionLinkTests
{
    const int Bakery = 7;

    static FieldUnitManager Units => FieldUnitManager.Instance;
    static QuestManager Quests => QuestManager.Instance;
    static Mewbury.Client.Player.UserDataManager User => Mewbury.Client.Player.UserDataManager.Instance;

    /// <summary>
    /// A build stage of 0 means the unit stands finished; any other stage used here means it is
    /// still being built.
    /// </summary>
    static FieldUnit AddUnit(FIELD_UNIT_TYPE type, int index, string guid, int buildStage = 0)
    {
        var unit = new FieldUnit
        {
            unit_index = index,
            unit_type = type,
            guid = guid,
            build_stage = buildStage,
        };
        Units._fieldUnitList.Add(unit);
        return unit;
    }

    /// <summary>
    /// Pairs of link and mission kind; the two costume links come with a kind they do not serve,
    /// the others have no place to lead to under the test's conditions.
    /// </summary>
    public static TheoryData<eMissionLink, eMissionKind> GoNowhere =>
        new()
        {
            { eMissionLink.NONE, default },
            { (eMissionLink)38, default },
            { eMissionLink.CUSTOMISE, eMissionKind.COSTUMEMAKE },
            { eMissionLink.COSTUMEMAKE, eMissionKind.COSTUMEUPGRADE },
            { eMissionLink.QUORVEL_PASS, default },
            { eMissionLink.MINI_GAME, default },
        };

    [Theory]
    [MemberData(nameof(GoNowhere))]
    public void A_link_without_a_place_or_of_a_mission_it_does_not_serve_opens_no_screen(
        eMissionLink link,
        eMissionKind kind
    )
    {
        using var stage = new Stage();
        // The buildings stand ready, so that an empty town cannot be what keeps the screens
        // closed.
        AddUnit(FIELD_UNIT_TYPE.FIELD_COSTUME_MANAGE, 1, "1");
        AddUnit(FIELD_UNIT_TYPE.FIELD_COSTUME_MAKE, 2, "2");
        AddUnit(FIELD_UNIT_TYPE.FIELD_BRICK_TOWER, 3, "3");
        // The pass is open to the player, but its missions are still on their way to the server.
        (Quests.battlePassData.active_level, Quests.bpMissionCallCount, User.UserLevel) = (1, 1, 5);

        Quests.MissionLink(link, kind, 0);
        // Stepping first gives a screen that opens with a delay the time to be counted.
        stage.Step(3);

        Assert.Equal(0, UiManager.Instance.ActivePanelCount());
    }

    [Theory]
    [InlineData(eMissionLink.BUILDING_SHOP_INDEX, true)]
    [InlineData(eMissionLink.MTRL_BUILDING, false)]
    public void Of_two_copies_the_one_being_built_is_shown_with_a_hint_only_where_the_link_asks_for_another_copy(
        eMissionLink link,
        bool hint
    )
    {
        using var stage = new Stage();
        stage.LoadTables();
        // The copy under construction is listed first and the finished one second, both with the
        // same index, so the link itself has to settle which is shown.
        AddUnit(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, Bakery, "12", buildStage: 1);
        AddUnit(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, Bakery, "11");

        Quests.MissionLink(link, default, Bakery);
        stage.Step(3);

        // The shop link wants one more copy and so meets the unfinished one; the material link
        // only needs a working producer and settles for the finished one, without a hint.
        Assert.Equal(hint, stage.Sees(Lang.Text(Texts.UnderConstructionHint)));
        Assert.Equal(0, UiManager.Instance.ActivePanelCount());
    }

    [Fact]
    public void A_producer_whose_every_copy_is_being_built_is_shown_with_a_hint()
    {
        using var stage = new Stage();
        stage.LoadTables();
        // Stages 1 and 2 are both unfinished, so the material link that gave no hint beside a
        // finished copy has to give one here.
        AddUnit(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, Bakery, "12", buildStage: 1);
        AddUnit(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, Bakery, "11", buildStage: 2);

        Quests.MissionLink(eMissionLink.MTRL_BUILDING, default, Bakery);
        stage.Step(3);

        Assert.True(stage.Sees(Lang.Text(Texts.UnderConstructionHint)));
    }

    [Fact]
    public void A_lab_whose_work_is_done_only_has_it_taken_in_and_opens_no_screen()
    {
        using var stage = new Stage();
        var lab = AddUnit(FIELD_UNIT_TYPE.FIELD_LAB, 40, "40");
        lab.pro_state = PRODUCT_STATE.PRODUCT_STATE_NONE;
        // The work is filed under the lab's guid, the same key by which it is looked up after the
        // link.
        User.userBuffLabWorkList[lab.guid] = new() { use_unit_guid_s = lab.guid, work_state = LabPhase.Complete };

        Quests.MissionLink(eMissionLink.LAB_UNIT, default, 0);
        stage.Step(3);

        // The link itself moves the work from Complete to Collected, and that takes the place of
        // opening the lab's screen.
        Assert.Equal(LabPhase.Collected, User.GetUserBuffLabWorkListByUnitGuid(lab.guid).work_state);
        Assert.Equal(0, UiManager.Instance.ActivePanelCount());
    }
}
