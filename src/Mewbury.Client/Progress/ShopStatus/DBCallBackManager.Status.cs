/*
 * Takes in the reply to a status request and spreads it over the managers and the user's data.
 * Each entry pairs a status with its state: ApplyStatus routes it, with helpers for level claims
 * and the first-buy bonus, while touch play is read separately. The pong returns values that
 * SendStatus echoed, such as the claimed index, and these decide how some states are read.
 */
namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    const int FirstBuyDays = 3;

    [Reply("checkstatus")]
    void DBCallBack_UIStatusCheck(Reply reply)
    {
        bool skipsTouchPlay = false;
        foreach (var entry in reply.Data)
        {
            var status = (ContentStatus)entry[0].Int;
            // The |= operator does not short-circuit, so a touch-play entry is read even when the
            // flag is already set. An NPC shop entry sets the flag without reading its state.
            skipsTouchPlay |=
                status == ContentStatus.NpcShop || (status == ContentStatus.TouchPlay && ReadTouchPlay(entry[1]));
            ApplyStatus(status, entry[1], reply.Pong);
        }
        if (!skipsTouchPlay)
            TouchPlayManager.Instance.ComputePassTime();
    }

    static bool ReadTouchPlay(WireValue state)
    {
        // Without a finish time the stored one stays, and the false result leaves the pass time to
        // the caller's final step.
        if (state.Optional(0).Text == "")
            return false;
        TouchPlayManager.Instance.cur_TouchPlayWork.Complete_DateTime = state[0].Time;
        TouchPlayManager.Instance.ComputePassTime();
        return true;
    }

    static void ApplyStatus(ContentStatus status, WireValue state, WireValue pong)
    {
        var data = GameDataManager.Instance;
        switch (status)
        {
            case ContentStatus.PeriodPopup when state.Count == 0:
                data.InitPeriodPacakgePopup();
                break;
            case ContentStatus.PeriodPopup:
                data.ReadPeriodPopups(state, isSingle: pong[3].Flag);
                break;
            // A state with fewer than three fields resets all three values, so index and popup
            // state become 0, which HasNothingToTell treats as nothing to send.
            case ContentStatus.ConditionalPopup:
                (data.CurrentConditionalTypeIndex, data.ConditionalPopupState, data.ConditionalTypeStartTime) = state
                    is [var index, var popup, var start, ..]
                    ? (index.Int, popup.Int, s_TimeAttackSeasonData.TimeOf(start))
                    : default;
                break;
            case ContentStatus.LevelGoal or ContentStatus.LevelStep:
                ReadLevelClaims(status == ContentStatus.LevelStep, state, claimed: pong[2].Int);
                break;
            case ContentStatus.TimeSaleTimes when state.Count > 0:
                (data.timeSaleTimeData.timesale_startTime, data.timeSaleTimeData.timesale_refreshTime) = (
                    state[0].Float,
                    state[1].Float
                );
                break;
            case ContentStatus.TimeSale:
                data.ReadTimeSale(state, isSingle: pong[4].Flag);
                break;
            case ContentStatus.ConditionalPackages:
                data.ReadConditionalPackages(state);
                break;
            case ContentStatus.FirstBuy:
                ReadFirstBuy(state);
                break;
            case var _ when !Enum.IsDefined(status):
                Debug.LogError($"Add or Wrong Index : {(int)status}");
                break;
        }
    }

    /// <summary>
    /// With no claim, or an empty state, the entries are the paid indexes and replace the whole
    /// set. After a claim they are rewards instead: for claimed 5, the cats among them go to the
    /// user and 5 joins the set.
    /// </summary>
    static void ReadLevelClaims(bool isStep, WireValue state, int claimed)
    {
        var paid = isStep ? User.RewardedLevelUpContentStepRewardHash : User.RewardedLevelUpContentRewardHash;
        if (state.Count == 0 || claimed < 1)
        {
            paid.Clear();
            paid.UnionWith(state.Select(entry => entry[0].Int));
            return;
        }
        var cats = state
            .Select(entry => (s_RewardItemData)entry.Reward with { reward_grade = entry.Optional(3).Int })
            .Where(reward => reward.IsCat())
            .ToList();
        if (isStep)
            User.GiveLevelUpContentStepReward(claimed, cats);
        else
            User.GiveLevelUpContentReward(claimed, cats);
        paid.Add(claimed);
        User.CheckLevelUpContentReward();
        if (!isStep)
            UiManager.Instance.Shown<UIPanelLevelReward>(e_UiPanel.LevelReward)?.SetToggleInfo();
    }

    static void ReadFirstBuy(WireValue state)
    {
        User.firstBuybonusIdx = state.Optional(0).Int;
        // Missing days count as not received, so the list has three values whatever arrives: [1]
        // becomes true, false, false.
        User.receiveFirstBuybonus =
        [
            .. Enumerable.Range(0, FirstBuyDays).Select(day => state.Optional(1).Optional(day).Int != 0),
        ];
        // A state that isn't empty needs at least four fields. The fifth is optional, and without
        // it the earlier beforeSendIdx stays.
        if (state.Count > 0)
            (User.FirstBuyTime, User.beforeSendTime) = (state[2].Time, state[3].Time);
        if (state.Count > 4)
            User.beforeSendIdx = state[4].Int;
        User.CheckFirstBuyBonusDay();
    }
}
