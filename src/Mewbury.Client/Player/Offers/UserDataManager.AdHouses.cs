/*
 * Runs a small state machine for each offerwall house to decide whether its free-offer icon is
 * shown. A touch sets AskServer, and StartDueAdHouseTimers then starts a routine that takes one
 * step a second through AwaitReply and DecideIcon to Idle, where it ends. SetOfferwallTime enters
 * at DecideIcon, using the reopening times already held. The arrays are all indexed by
 * eOfferwallType.
 */
namespace Mewbury.Client.Player;

// The two offerwall houses, which show their free-offer icon again at a time that the server gives.
public partial class UserDataManager
{
    /// <summary>
    /// Sizes every array here. A further house also needs its building in StepAdHouse, which takes
    /// anything but TAPJOY for the ADISON house.
    /// </summary>
    const int AdHouses = (int)eOfferwallType.COUNT;

    readonly Routine?[] Co_ADCoolTimeCheckArr = new Routine?[AdHouses];
    readonly bool[] isUpdate_ADUnitCoolTimeArr = new bool[AdHouses];
    readonly AdHouseState[] curADUnitStateArr = new AdHouseState[AdHouses];

    public DateTime[] userADUnitReopenTimeArr = new DateTime[AdHouses];

    /// <summary>The reply with a house's reopening time has arrived.</summary>
    public bool[] isLoadADUnitAlertArr = new bool[AdHouses];
    public List<int> userADUnitData = [];
    public List<int> userDAEventUnitData = [];

    enum AdHouseState
    {
        Idle,
        AskServer,
        AwaitReply,
        DecideIcon,
    }

    /// <summary>
    /// Returned by reference, so a caller can replace the array itself as well as set its elements.
    /// </summary>
    public ref bool[] IsLoadADUnitAlertArr => ref isLoadADUnitAlertArr;

    public void InitOfferwallTime() => SetAdHouses(AdHouseState.Idle);

    public void SetOfferwallTime() => SetAdHouses(AdHouseState.DecideIcon);

    /// <summary>The house was touched.</summary>
    public void ResetOfferWallTime(eOfferwallType type)
    {
        // A touch before the reopening time changes nothing. The default time lies in the past, so
        // a house without a time gets through.
        if (userADUnitReopenTimeArr[(int)type] > ServerTime)
            return;
        isUpdate_ADUnitCoolTimeArr[(int)type] = true;
        curADUnitStateArr[(int)type] = AdHouseState.AskServer;
    }

    public void StartADUnitCoolTimer(eOfferwallType type) =>
        Restart(ref Co_ADCoolTimeCheckArr[(int)type], ComputeADUnitCoolTime(type));

    /// <summary>
    /// Stops the routines but leaves the states as they are, so a later start resumes from the same
    /// step.
    /// </summary>
    public void StopADUnitCoolTimer() => Array.ForEach(Co_ADCoolTimeCheckArr, routine => routine?.Stop());

    public IEnumerator ComputeADUnitCoolTime(eOfferwallType type)
    {
        // Waits before each step. From AskServer, the request goes out after 1 second, a reply
        // that came promptly is noticed at 2, and the icon is decided at 3.
        while (curADUnitStateArr[(int)type] != AdHouseState.Idle)
        {
            yield return Wait.Seconds(1);
            curADUnitStateArr[(int)type] = StepAdHouse(type);
        }
    }

    AdHouseState StepAdHouse(eOfferwallType type)
    {
        var index = (int)type;
        var building =
            type == eOfferwallType.TAPJOY ? FIELD_UNIT_TYPE.FIELD_AD_HOUSE : FIELD_UNIT_TYPE.FIELD_AD_HOUSE_ADISON;
        // Looked up at each step because the model can come or go between them. Without one the
        // states still advance; only the balloon calls are skipped.
        var house = ObjectOf(Units.GetUnitOfType(building));
        switch (curADUnitStateArr[index])
        {
            case AdHouseState.AskServer:
                house?.DeleteBalloonVisible();
                // Cleared before the request, so that an earlier reply is not taken for this one
                // and the new reply's mark is not wiped.
                isLoadADUnitAlertArr[index] = false;
                Server.DBSend_GetOfferWallAlert(e_ServerPHPType.User, type);
                return AdHouseState.AwaitReply;
            case AdHouseState.AwaitReply:
                return isLoadADUnitAlertArr[index] ? AdHouseState.DecideIcon : AdHouseState.AwaitReply;
            case AdHouseState.DecideIcon when userADUnitReopenTimeArr[index] > ServerTime:
                house?.DeleteBalloonVisible();
                break;
            case AdHouseState.DecideIcon:
                house?.ShowADUnitFreeIcon();
                // Clearing the time lets the next touch pass the check in ResetOfferWallTime.
                userADUnitReopenTimeArr[index] = default;
                break;
        }
        return AdHouseState.Idle;
    }

    void SetAdHouses(AdHouseState state)
    {
        Array.Fill(isUpdate_ADUnitCoolTimeArr, state != AdHouseState.Idle);
        Array.Fill(curADUnitStateArr, state);
    }

    void StartDueAdHouseTimers()
    {
        for (var index = 0; index < AdHouses; index++)
        {
            if (isUpdate_ADUnitCoolTimeArr[index] && curADUnitStateArr[index] != AdHouseState.Idle)
                StartADUnitCoolTimer((eOfferwallType)index);
            // The request is used up whether or not a timer was started, so one touch starts one
            // timer.
            isUpdate_ADUnitCoolTimeArr[index] = false;
        }
    }

    /// <summary>None while the unit has no model, as during the load of a town.</summary>
    static FieldUnitObject? ObjectOf(FieldUnit? unit) => unit?.cur_Prefab.OrNull()?.Get<FieldUnitObject>();
}
