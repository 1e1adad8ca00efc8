/*
 * Builds and sends the status request whose reply DBCallBack_UIStatusCheck reads. Both public
 * methods lead to SendStatus, which loads missing level reward tables, drops a request that has
 * nothing to report, and lets StateOf pick the fields for the status. It echoes the status, the
 * claimed index and two flags, so that the reply can be read in the light of what was asked.
 */
namespace Mewbury.Client.Net;

// One request carries the state that the server keeps for several small features.
public partial class DBSendManager
{
    /// <param name="_isEmpty">Only asks, and sends no state.</param>
    /// <param name="_rewardIndex">The level goal or step that is claimed.</param>
    public void DBSend_UIStatusCheck(e_ServerPHPType area, int index, bool _isEmpty, int _rewardIndex, bool _netLock) =>
        SendStatus(area, (ContentStatus)index, _isEmpty, _rewardIndex, _netLock, isTest: false);

    /// <summary>
    /// Differs from the plain request in its mode name and in the first-buy state, which is sent as
    /// it stands without marking a claim.
    /// </summary>
    public void DBSend_UIStatusCheck_Test(
        e_ServerPHPType area,
        int index,
        bool _isEmpty,
        int _rewardIndex,
        bool _netLock
    ) => SendStatus(area, (ContentStatus)index, _isEmpty, _rewardIndex, _netLock, isTest: true);

    void SendStatus(
        e_ServerPHPType area,
        ContentStatus status,
        bool isEmpty,
        int rewardIndex,
        bool netLock,
        bool isTest
    )
    {
        // The pattern is tested before the && applies, so All also loads the table only while it
        // is empty. The step table below follows the same rule.
        if (status is ContentStatus.All or ContentStatus.LevelGoal && User.LevelUpContentRewardData.Count == 0)
            LocalJsonCallManager.Instance.GetLevelRewardData();
        if (status is ContentStatus.All or ContentStatus.LevelStep && User.LevelUpContentStepRewardData.Count == 0)
            LocalJsonCallManager.Instance.GetLevelStepRewardData();
        // A request that only asks skips this check, so it goes out even when there is no popup or
        // claim.
        if (!isEmpty && HasNothingToTell(status, rewardIndex))
            return;
        string mode = isTest ? "checkstatustest" : "checkstatus";
        // An empty string is still passed as the state, while null leaves that argument out of the
        // request altogether.
        var state = isEmpty ? "" : StateOf(status, rewardIndex, isTest);
        (state is null ? UserRequest(mode, status) : UserRequest(mode, status, state))
            .Echo(status, rewardIndex, status == ContentStatus.PeriodPopup, status == ContentStatus.TimeSale)
            .Send(area, netLock);
    }

    /// <summary>
    /// A period popup is worth sending only in state 1, a conditional popup only when its index and
    /// state are both nonzero, and a level claim only with a nonzero index.
    /// </summary>
    static bool HasNothingToTell(ContentStatus status, int rewardIndex) =>
        status switch
        {
            ContentStatus.PeriodPopup => CurrentPeriodPopup.popupState != 1,
            ContentStatus.ConditionalPopup => GameDataManager.Instance
                is { CurrentConditionalTypeIndex: 0 }
                    or { ConditionalPopupState: 0 },
            ContentStatus.LevelGoal or ContentStatus.LevelStep => rewardIndex == 0,
            _ => false,
        };

    /// <summary>
    /// An index outside the list gives the default value instead of throwing.
    /// </summary>
    static s_PeriodPackageSaleEndTimeData CurrentPeriodPopup =>
        GameDataManager.Instance.CurrentPeriodPackageIndexList.ElementAtOrDefault(
            GameDataManager.Instance.CurrentPeriodPackageIndex
        );

    /// <summary>
    /// Field order matters: the conditional popup, for example, goes out as index, state and start
    /// time, the order in which ApplyStatus reads it. The popup state is sent as 0. A first-buy
    /// index of 0 gives null, as does a status with no case here.
    /// </summary>
    static object? StateOf(ContentStatus status, int rewardIndex, bool isTest)
    {
        var (data, sale) = (GameDataManager.Instance, GameDataManager.Instance.timeSaleTimeData);
        // Logging does not stop the request; an undefined status goes out without a state.
        if (!Enum.IsDefined(status))
            Debug.LogError($"Add or Wrong Index : {(int)status}");
        return status switch
        {
            ContentStatus.TouchPlay => new[] { 1 },
            ContentStatus.NpcShop => new[] { 0 },
            ContentStatus.PeriodPopup => (CurrentPeriodPopup.index, 0, Stamp(CurrentPeriodPopup.saleEndTime)),
            ContentStatus.ConditionalPopup => (
                data.CurrentConditionalTypeIndex,
                0,
                Stamp(data.ConditionalTypeStartTime)
            ),
            ContentStatus.LevelGoal or ContentStatus.LevelStep => (rewardIndex, User.GetData()),
            ContentStatus.TimeSaleTimes => (sale.timesale_startTime, sale.timesale_refreshTime),
            ContentStatus.TimeSale => (
                sale._index,
                sale._type,
                sale._state,
                Stamp(sale.timesale_endTime),
                Stamp(sale.timesale_againTime),
                sale._isBuy
            ),
            ContentStatus.ConditionalPackages => data.ServerConditionalPackageDataList.Select(each =>
                (each.idx, Stamp(each.startTime), Stamp(each.endTime), User.CheckFirstBuyGoods(each.idx))
            ),
            ContentStatus.FirstBuy when User.firstBuybonusIdx != 0 => FirstBuyState(isTest),
            _ => null,
        };
    }

    static string Stamp(DateTime time) => WireTime.Short.Write(time);

    /// <summary>
    /// Outside a test the fourth field is the current server time rather than the stored send time.
    /// A negative claim index means no claim and gives four fields; otherwise the index is added as
    /// a fifth and must lie within the days.
    /// </summary>
    static object FirstBuyState(bool isTest)
    {
        var (days, claimed) = (User.receiveFirstBuybonus ?? [], User.sendRewardIdx);
        if (isTest)
            return (
                User.firstBuybonusIdx,
                days,
                Stamp(User.FirstBuyTime),
                Stamp(User.beforeSendTime),
                User.beforeSendIdx
            );
        List<object> state =
        [
            User.firstBuybonusIdx,
            days,
            Stamp(User.FirstBuyTime),
            Stamp(GameTimeManager.Instance.g_ServerTime),
        ];
        if (claimed < 0)
            return state;
        if (days[claimed])
            Debug.LogError("this reward already Reiceved");
        // The list built above holds this same collection, so the mark reaches the request as well
        // as the user's own record. Claiming 1 on true, false, false sends true, true, false, with
        // 1 at the end.
        days[claimed] = true;
        return state.Append(claimed);
    }
}
