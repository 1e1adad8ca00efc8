/*
 * Puts up photos of helpful friends in the player's own town. UpdateHomeCareWork is the step
 * routine: it loads the night tables, waits for them, starts PlaceHomeSpots as a second routine
 * and ends once every carer counted has been completed. PlaceHomeSpots pairs carers with workshop
 * units, then brings in the night fighters, and both end in ShowFriend. The steps and counts live
 * in friendCareState and friendNightActState, which must be reset before a run.
 */
namespace Mewbury.Client.Social;

// The own town: the photos of the friends who cared for it, and the night-trouble fighters standing with theirs.
public partial class FriendCareManager
{
    const int HomeStart = 0;
    const int HomeAwaitTables = 5;
    const int HomePlacing = 10;
    const int HomeDone = 20;
    const int CareBuilding = 39;
    const int TroubleActions = 4;
    static readonly Vector3 OverTheFighter = new(0, 1, 0);

    IEnumerator UpdateHomeCareWork()
    {
        while (true)
        {
            switch (friendCareState.fcs_pro_state)
            {
                case HomeStart:
                    LoadNightTables();
                    friendCareState.fcs_pro_state = HomeAwaitTables;
                    break;
                case HomeAwaitTables when NightActions.IsLoadNightData:
                    // The step changes before the placing starts, because PlaceHomeSpots places
                    // carers only while the step is HomePlacing.
                    friendCareState.fcs_pro_state = HomePlacing;
                    placing_coroutine = Run(PlaceHomeSpots());
                    break;
                // AddCompleteCount raises the completed count. With no carers 0 equals 0 and this
                // routine ends, but the placing runs on by itself and still brings the fighters.
                case HomePlacing when friendCareState.fcs_completeCnt == friendCareState.fcs_totalCnt:
                    friendCareState.fcs_pro_state = HomeDone;
                    yield break;
            }
            yield return Wait.Seconds(Pass);
        }
    }

    IEnumerator PlaceHomeSpots()
    {
        homeCareWorkList.Clear();
        if (friendCareState is { fcs_do_careType: s_FriendCareState.NoCare, fcs_pro_state: HomePlacing })
        {
            useCareFriendIdx = 0;
            careFieldUnitList = Tutorial.Is_FreindVisitOK()
                ? FieldUnitManager.Instance.GetProductUnitListByIndex(CareBuilding)
                : FieldUnitManager.Instance.GetProductUnitList();
            (friendCareState.fcs_totalCnt, friendCareState.fcs_completeCnt) = (homeCareFriendList.Count, 0);
            if (careFieldUnitList.Count > 0)
            {
                friendCareState.fcs_do_careType = s_FriendCareState.CareOpen;
                // The shorter list ends the loop: with 5 friends and 3 units the index stops at 3,
                // and RestHomeCareFriend goes on reporting friends who wait.
                while (useCareFriendIdx < homeCareFriendList.Count && useCareFriendIdx < careFieldUnitList.Count)
                {
                    PlaceCarer(careFieldUnitList[useCareFriendIdx], homeCareFriendList[useCareFriendIdx]);
                    useCareFriendIdx++;
                    yield return Wait.Seconds(Pass);
                }
            }
        }
        // Fighters are placed only from a freshly reset state. The next line sets the care type to
        // open, so a second run without a reset stops here.
        if (friendNightActState is not { fcs_do_careType: 0, fcs_pro_state: 0 })
            yield break;
        (useNightActFriendIdx, friendNightActState.fcs_do_careType) = (0, s_FriendCareState.CareOpen);
        (friendNightActState.fcs_totalCnt, friendNightActState.fcs_completeCnt) = (homeNightActFriendList.Count, 0);
        while (useNightActFriendIdx < homeNightActFriendList.Count)
        {
            PlaceFighter(homeNightActFriendList[useNightActFriendIdx]);
            useNightActFriendIdx++;
            yield return Wait.Seconds(Pass);
        }
    }

    void PlaceCarer(FieldUnit unit, s_HomeCareFriend friend)
    {
        // A unit without a model has nothing to carry a photo.
        if (unit.cur_Prefab is not { } model)
            return;
        var spot = CreateSpot(model);
        unit.FriendCare_Prefab = spot.Node;
        ShowFriend(spot, friend);
    }

    void PlaceFighter(s_HomeCareFriend friend)
    {
        // Holds only the latest fighter, as each call overwrites the one before; null means that
        // none came and no photo is made.
        nightActChar = NightActions.StartNightHome(Dice.Range(1, TroubleActions + 1));
        if (nightActChar is null)
            return;
        var spot = GameResManager
            .Instance.LoadFieldObjectRes(e_ResourceType.COMMON, SpotTemplate)!
            .Instantiate(nightActChar);
        // The photo hangs one unit above the fighter's own origin, whereas CreateSpot sets a
        // workshop's photo at the model's first child.
        spot.LocalPosition = OverTheFighter;
        ShowFriend(spot.Require<FriendCareScript>(), friend);
    }

    void ShowFriend(FriendCareScript spot, s_HomeCareFriend friend)
    {
        spot.InitFriendCare(FriendCareScript.HomeOrTrouble);
        spot.CreateMyCarePhoto(friend);
        spot.cur_effetState = OpenSpot;
        // The state stays at its default of 0, and the node kept here links the friend to the
        // photo on show.
        homeCareWorkList.Add(
            new()
            {
                hcare_friendID = friend.hcare_friendID,
                hcare_unit_guid = "",
                hcare_GObj = spot.Node,
            }
        );
    }
}
