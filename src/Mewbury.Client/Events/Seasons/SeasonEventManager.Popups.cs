/*
 * Picks which event popup comes next once the town is idle. CheckBeforeEventReward starts a
 * polling routine, and ShowNextEventPopup then takes a single branch, so a further popup needs
 * another pass. With nothing left from ended events, ShowEventPopup turns to the running season
 * event or mini game and, on most paths, ends in StartCheckEventSchedule, which restarts the
 * schedule watch and dequeues the next start popup on the player's own field. The passes share
 * startPopupState and GlobalRankState, which decide between start popup, ranking request and
 * handing on.
 */
namespace Mewbury.Client.Events;

// The chain of event popups in the start-popup queue: rewards still to deliver, the unpaid rewards, the refund and
// the rank reward of an event that has ended, the global top ten, then the current event's own popup.
public partial class SeasonEventManager
{
    const float ChainPollSeconds = 0.3f;
    /// <summary>
    /// Steps below 2 count as early: the season event may show its help, and the mini game skips
    /// the ranking request.
    /// </summary>
    const int FirstStepWithoutHelp = 2;
    const int GlobalRankType = 1;
    const int EnteringPanelType = 1;

    /// <summary>(Re)starts the chain, which ends by handing the start-popup queue on.</summary>
    public void CheckBeforeEventReward()
    {
        // The earlier wait is stopped first, otherwise two routines could both reach
        // ShowNextEventPopup and open popups twice.
        popupChain?.Stop();
        popupChain = Run(CoCheckBeforeEventReward());
    }

    IEnumerator CoCheckBeforeEventReward()
    {
        // The wait comes before the test, so even an idle town gets a delay of 0.3 seconds.
        do yield return Wait.Seconds(ChainPollSeconds);
        while (IsDeliveringMiniGameRewards || !IsTownIdle());
        ShowNextEventPopup();
    }

    bool HasMiniGameRewardsToDeliver => IsActiveMiniGame() && acquiredRewardList.Count > 0;

    /// <summary>
    /// The flag alone does not hold the chain: once the list is empty or the mini game is inactive,
    /// the chain moves on.
    /// </summary>
    bool IsDeliveringMiniGameRewards => HasMiniGameRewardsToDeliver && IsMiniGameAcquireRewardState;

    void ShowNextEventPopup()
    {
        if (HasMiniGameRewardsToDeliver && !IsMiniGameAcquireRewardState)
        {
            // Set before the routine runs, so a chain restarted meanwhile waits for this delivery
            // instead of starting a second one.
            IsMiniGameAcquireRewardState = true;
            Run(CoDelayMiniGameAcquireReward());
        }
        else if (unpaidBeforeEventRewardList.Count > 0)
            OpenRankPopup()
                .StartPopupEventUnpaidReward(SeasonEventRankRewardEventType, SeasonEventRankRewardEventIndex);
        else if (IsRefundOwed)
            OpenRefund();
        else if (IsRankRewardOwed)
            OpenRankPopup()
                .StartPopupEventRankReward(
                    SeasonEventRankRewardEventType,
                    SeasonEventRankRewardEventIndex,
                    SeasonEventRankRewardRank
                );
        else if (IsTopTenToShow)
            UiManager
                .Instance.Open<UIPanelEventRankPopupGlobalReward>(e_UiPanel.GlobalRankTop10)
                .StartEventRankPopup(
                    [.. GlobalRankTop10FromServer],
                    GlobalRankTop10RewardEventType,
                    GlobalRankTop10RewardEventIndex,
                    MyGlobalRank
                );
        else
            ShowEventPopup();
    }

    /// <summary>
    /// ShowEndEventPopup sets MiniGameRefundState before opening the refund itself, which keeps
    /// this chain from offering it again.
    /// </summary>
    bool IsRefundOwed => !MiniGameRefundState && RefundMiniGameData.refundGold >= 1;

    /// <summary>
    /// Here the flag must be true, whereas the refund and top ten flags must be false for their
    /// popups to show.
    /// </summary>
    bool IsRankRewardOwed => SeasonEventRankRewardState && SeasonEventRankRewardRank > 0;

    bool IsTopTenToShow =>
        !GlobalRankTop10State
        && GlobalRankTop10FromServer.Count > 0
        && GlobalRankTop10RewardEventType != 0
        && GlobalRankTop10RewardEventIndex != 0;

    /// <summary>Whether a popup of an event that has ended is still to come.</summary>
    bool HasEndedEventPopups =>
        unpaidBeforeEventRewardList.Count > 0 || IsRefundOwed || IsRankRewardOwed || IsTopTenToShow;

    static UIPanelPopupEventRank OpenRankPopup() =>
        UiManager.Instance.Open<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward);

    void OpenRefund() =>
        UiManager
            .Instance.Open<UIPanelMiniGameTicketRefund>(e_UiPanel.EventMiniGameRefundTicket)
            .StartMiniGameTicketRefund(RefundMiniGameData.Copy());

    /// <summary>The last link of the chain: the popup of the running event, if it has one to show.</summary>
    public void ShowEventPopup()
    {
        // The season event wins when both qualify; an index of 0 or a failed level check falls
        // through to the mini game.
        if (CheckEventLevel(SeasonEventKind, currentEventIndex) && currentEventIndex > 0)
            ShowSeasonEventPopup();
        else if (CheckEventLevel(MiniGameEventKind, currentMiniGameIndex) && currentMiniGameIndex > 0)
            ShowMiniGamePopup();
        else
            StartCheckEventSchedule(false);
    }

    void ShowSeasonEventPopup()
    {
        if (CurrentSeasonEventData.type != 0)
            StartCheckEventSchedule(false);
        else if (startPopupState == 1)
            CheckEventStartPopup(SeasonEventKind, CurrentEventIndex);
        else if (!IsShowSeasonEventGlobalRank && !GlobalRankState)
            AskForGlobalRanking();
        else if (CurrentEventStep < FirstStepWithoutHelp)
        {
            if (!IsShownEventTutorial)
                ShowHelpOnce();
            StartCheckEventSchedule(false);
        }
        else
        {
            if (startPopupState == 2)
                startPopupState = 0;
            StartCheckEventSchedule(false);
        }
    }

    void ShowHelpOnce()
    {
        var help = UiManager.Instance.Open<UIPanelSeasonEventHelp>(e_UiPanel.SeasonEventHelp);
        help.StartSeasonEventHelp(GetCurrentSeasonEventUIInfo(), true);
        help.CloseCallback = StartCheckEventSchedule;
        // Set on opening rather than on closing, so another pass while the help is still up does
        // not open it again.
        IsShownEventTutorial = true;
    }

    /// <summary>
    /// Unlike the season event, an early step is tested before the ranking: at step 1 with no
    /// ranking flag set, this hands on while a season event would ask the server.
    /// </summary>
    void ShowMiniGamePopup()
    {
        var game = CurrentMiniGameData();
        if (startPopupState == 1)
            CheckEventStartPopup(MiniGameEventKind, CurrentMiniGameIndex);
        else if (IsShowMiniGameGlobalRank || GlobalRankState || CurrentMiniGameStep < FirstStepWithoutHelp)
        {
            if (startPopupState == 2)
            {
                startPopupState = 0;
                // The ticket conversation goes first: with both flags false conv_ticket is chosen,
                // with only the ticket flag true conv_alarm, and with both true 0, which opens
                // nothing.
                int conversation =
                    !IsShowMiniGameTicket ? game.conv_ticket
                    : !IsShowMiniGamePlay ? game.conv_alarm
                    : 0;
                if (conversation != 0)
                    UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(conversation, CONV_NIGHT_ACTION.NONE);
            }
            StartCheckEventSchedule(false);
        }
        else
            AskForGlobalRanking();
    }

    void AskForGlobalRanking()
    {
        // Raised before sending, so the next pass goes past the ranking branch instead of asking
        // again.
        GlobalRankState = true;
        DBSendManager.Instance.DBSend_GetEventRankingList(GlobalRankType, EnteringPanelType);
    }
}
