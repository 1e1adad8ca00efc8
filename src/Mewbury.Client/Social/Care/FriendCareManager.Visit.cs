/*
 * Runs the care of a visited friend's town as a step routine over friendCareState.fcs_pro_state.
 * UpdateFriendCareWork lists the spots, waits for the night tables, starts BuildFriendCareWork to
 * place them and waits until no full screen is open. Touch_Care_Unit then starts a spot's gauge
 * and reports it to the server, while AddCompleteCount raises the completed count. When that count
 * reaches the total, FinishCare shows the reward and the citizens go back to standing still. A
 * town whose care is already done skips the reward.
 */
namespace Mewbury.Client.Social;

// The care of a friend's town: its spots on the friend's workshops, the player's touches and the reward at the end.
public partial class FriendCareManager
{
    public const int VisitStart = 0;
    const int AwaitTables = 5;
    const int PlaceSpots = 10;
    const int AwaitScreens = 20;
    const int AwaitCare = 30;
    const int Unused = 40;
    const int Thanked = 45;
    const int Idle = 50;
    /// <summary>
    /// Seconds between two looks at the step, and between two spots or photos placed, so three
    /// spots take about a second and a half to appear.
    /// </summary>
    const float Pass = 0.5f;
    const float AfterReward = 1;
    const int StandStill = 1;
    const int Working = 2;
    const int Cheering = 3;
    const int OpenSpot = 1;
    const int BusySpot = 2;
    const string SpotTutorial = "FriendCareAction";

    static TutorialManager Tutorial => TutorialManager.Instance;
    static NightActionManager NightActions => NightActionManager.Instance;

    /// <summary>One entry for each spot that the care asks for, the undone first.</summary>
    public void MakeFriendCareWork()
    {
        friendCareWorkList.Clear();
        var state = friendCareState;
        // Entries are made only at the first step, so the routine must call this before it moves
        // on. With 3 spots of which 1 is done, entries 0 and 1 are open and entry 2 is done.
        if (state is { fcs_do_careType: > 0, fcs_pro_state: VisitStart, fcs_totalCnt: > 0 })
            for (int i = 0; i < state.fcs_totalCnt; i++)
                friendCareWorkList.Add(
                    new()
                    {
                        fcare_num = state.fcs_care_num,
                        fcare_state =
                            i < state.fcs_totalCnt - state.fcs_completeCnt
                                ? s_FriendCareWork.Open
                                : s_FriendCareWork.Done,
                        fcare_unit_guid = "",
                    }
                );
        if (MainScreen() is not { } main)
            return;
        main.SetCareCounter(state.fcs_completeCnt, state.fcs_totalCnt);
        // The counter is hidden both when there is no care and when it is already done.
        main.ShowCareCounter(state.fcs_do_careType == s_FriendCareState.CareOpen);
    }

    /// <summary>
    /// Whether the visited town is still a friend's: a friend removed from the profile during the visit is cared for no
    /// more, as the server cares only for a friend's town. The mayor is everyone's friend.
    /// </summary>
    static bool IsVisitingAFriend =>
        Visited.friendUserId == SocialManager.MascotUserId
        || SocialManager.Instance.IsMyFriendByFriendUserID(Visited.friendUserId);

    public void Touch_Care_Unit(string? t_unit_guid, int unit_index)
    {
        // Entries get their unit's guid and node only when BuildFriendCareWork places them, so a
        // touch on a unit without a placed spot finds nothing and is ignored.
        int at = friendCareWorkList.FindIndex(work => work.fcare_unit_guid == t_unit_guid);
        if (at < 0 || friendCareWorkList[at].fcare_GObj?.Get<FriendCareScript>() is not { } spot)
            return;
        string gate = $"{unit_index}";
        if (spot.cur_effetState != OpenSpot || !IsVisitingAFriend || !Tutorial.TutorialPassByValue(gate))
            return;
        spot.StopCareEffect();
        spot.StartCareGuage();
        // Marks the spot busy so that a second touch fails the test above and sends no second
        // report.
        spot.cur_effetState = BusySpot;
        // Reported at the touch and not at the end of the gauge: one spot, and no advert watched.
        DBSendManager.Instance.DBSend_GetFriendCareCnt(e_ServerPHPType.Social, Visited.friendUserId, 1, 0);
        Tutorial.TutorialNextStep(gate);
        // Makes the next UserInfoUpdateCheck fetch the player's record once.
        update_uinfo = true;
    }

    /// <summary>
    /// Each pass handles at most one step and then waits. A step whose condition fails matches no
    /// case and is tried again on the next pass. Idle has no case either, so the routine stays
    /// there until ClearCorutine stops it.
    /// </summary>
    IEnumerator UpdateFriendCareWork()
    {
        while (true)
        {
            switch (friendCareState.fcs_pro_state)
            {
                case VisitStart:
                    update_uinfo = false;
                    MakeFriendCareWork();
                    LoadNightTables();
                    friendCareState.fcs_pro_state = AwaitTables;
                    break;
                case AwaitTables when NightActions.IsLoadNightData:
                    // Without care in this town the routine ends here, before a spot is placed.
                    if (friendCareState.fcs_do_careType < s_FriendCareState.CareOpen)
                    {
                        CitizenManager.Instance.ChangeAniFieldUserChar(StandStill);
                        friendCareState.fcs_pro_state = Idle;
                        yield break;
                    }
                    friendCareState.fcs_pro_state = PlaceSpots;
                    break;
                case PlaceSpots:
                    // Placing runs as its own routine, so the dialogue can open while the spots
                    // still appear one by one.
                    placing_coroutine = Run(BuildFriendCareWork());
                    OpenStartDialogue();
                    friendCareState.fcs_pro_state = AwaitScreens;
                    break;
                case AwaitScreens when !State.activeFullUI:
                    // Care that was done before the visit goes straight to Idle, so FinishCare
                    // pays only for care completed during it.
                    bool done = friendCareState.fcs_do_careType == s_FriendCareState.CareDone;
                    CitizenManager.Instance.ChangeAniFieldUserChar(done ? StandStill : Working);
                    friendCareState.fcs_pro_state = done ? Idle : AwaitCare;
                    break;
                case AwaitCare when friendCareState.fcs_completeCnt == friendCareState.fcs_totalCnt:
                    FinishCare();
                    friendCareState.fcs_pro_state = Thanked;
                    break;
                case Thanked:
                    // Leaves the citizens cheering for a second before they stand still.
                    yield return Wait.Seconds(AfterReward);
                    CitizenManager.Instance.ChangeAniFieldUserChar(StandStill);
                    friendCareState.fcs_pro_state = Idle;
                    break;
                case Unused:
                    break;
            }
            yield return Wait.Seconds(Pass);
        }
    }

    static void LoadNightTables()
    {
        // Tables already loaded are kept. Otherwise both loads are started, and the callers wait
        // for IsLoadNightData in their next step.
        if (NightActions.IsLoadNightData)
            return;
        LocalJsonCallManager.Instance.Thread_GetNightActionData();
        LocalJsonCallManager.Instance.Thread_GetNightActionRewardData();
    }

    void OpenStartDialogue()
    {
        // The opening dialogue belongs to a care not yet begun: a single done spot suppresses it,
        // and so does a row whose dialogue number is 0.
        bool noneDone = friendCareWorkList.TrueForAll(work => work.fcare_state == s_FriendCareWork.Open);
        int dialogue = friendCareState.fcs_FcareTypeData.care_start_conv;
        if (noneDone && !Tutorial.Is_FreindVisitOK() && dialogue > 0)
            OpenDialogue(dialogue);
    }

    static UIConv OpenDialogue(int number)
    {
        var conv = UiManager.Instance.Open<UIConv>(e_UiPanel.Conv, loading: true);
        conv.StartOpenConv(number, CONV_NIGHT_ACTION.NONE);
        return conv;
    }

    IEnumerator BuildFriendCareWork()
    {
        careFieldUnitList = FieldUnitManager.Instance.GetProductUnitList();
        // Entry i goes to unit i until either list ends. As the undone entries come first, a town
        // with too few units gives its places to them: 3 entries with 1 done on 2 units show two
        // open spots.
        for (int i = 0; i < friendCareWorkList.Count && i < careFieldUnitList.Count; i++)
        {
            var unit = careFieldUnitList[i];
            if (unit.cur_Prefab is not { } model)
                continue;
            var work = friendCareWorkList[i];
            var spot = CreateSpot(model);
            unit.FriendCare_Prefab = spot.Node;
            spot.InitFriendCare(FriendCareScript.HomeOrTrouble);
            spot.cur_FcareTypeData = friendCareState.fcs_FcareTypeData;
            if (work.fcare_state == s_FriendCareWork.Done)
            {
                // A done spot shows a photo and is set busy, so touches on it do nothing.
                spot.CreateCarePhoto("");
                spot.cur_effetState = BusySpot;
            }
            else
            {
                spot.CreateCareEffect(spot.cur_FcareTypeData.care_effect, work.fcare_num);
                spot.cur_effetState = OpenSpot;
                Tutorial.TutorialNextStep(SpotTutorial);
            }
            // The entry is a struct and was copied out of the list, so it must be written back.
            // From here on Touch_Care_Unit can find it by the unit's guid.
            friendCareWorkList[i] = work with { fcare_unit_guid = unit.guid, fcare_GObj = spot.Node };
            yield return Wait.Seconds(Pass);
        }
    }

    void FinishCare()
    {
        var state = friendCareState;
        // A care with no spots also meets the condition of equal counts, and gets no reward.
        if (state.fcs_totalCnt <= 0)
            return;
        CitizenManager.Instance.ChangeAniFieldUserChar(Cheering);
        MainScreen()?.ShowCareCounter(false);
        var row = state.fcs_FcareTypeData;
        var social = SocialManager.Instance;
        // The advert is offered only from the player level in AdView_CareLevel upwards, and only
        // while AdView_CareCount is at least 1.
        bool adOffered = UserDataManager.Instance.UserLevel >= social.AdView_CareLevel && social.AdView_CareCount >= 1;
        var reward = UiManager.Instance.Open<PanelRewardScript>(e_UiPanel.PopupReward);
        // Kept so that CloseRewardPopup can close this popup later.
        UIPanelReward = reward.Node;
        reward.ShowRewardPop(
            (e_RewardType)row.care_reward_kind,
            row.care_reward_value,
            row.care_reward_amount,
            false,
            e_UiPanel.Main,
            state.fcs_care_num,
            adOffered
        );
        social.FriendCareUpdate(Visited.friendUserId);
        // When the closing dialogue ends, its callback closes the reward popup and clears
        // update_uinfo. Without a dialogue the callback is not set.
        if (!Tutorial.Is_FreindVisitOK() && row.care_end_conv > 0)
            OpenDialogue(row.care_end_conv).UIConvEndCallBack = CloseRewardPopup;
    }
}
