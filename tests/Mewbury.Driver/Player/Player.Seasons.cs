namespace Mewbury.Driver;

public sealed partial class Player
{
    public static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Compared]
    static object SeasonEvent() => Seasons.currentEventIndex == 0 ? NoSeasonEvent : SeasonEventProgress();

    /// <summary>Without a current event, the points and slots that an ended one left behind are read by nothing.</summary>
    static readonly object NoSeasonEvent = new { currentEventIndex = 0 };

    static object SeasonEventProgress() =>
        new
        {
            Seasons.currentEventIndex,
            Seasons.CurrentEventPoint,
            Seasons.CurrentEventStep,
            acquired = Seasons.acquiredRewardList.Order().ToList(),
            unpaid = Seasons.unpaidBeforeEventRewardList.Order().ToList(),
            slots = Seasons.eventPointSlotDataArr.Select(slot => new
            {
                slot.point,
                slot.rewardGold,
                slot.rewardExp,
                costs = slot.spendDataArr.Select(cost => (cost.mtrlindex, cost.mtrlAmount)).ToList(),
                slot.isInstant,
            }),
        };

    /// <summary>
    /// The waits of the point slots. The game keeps a wait's end after it has passed, while the server tells none
    /// then, so a passed wait reads as none; a wait that may end during the restart is let go.
    /// </summary>
    [Compared]
    object SeasonEventSlotWaits()
    {
        var now = GameTimeManager.Instance.g_ServerTime;
        var waits = Seasons
            .eventPointSlotDataArr.Select(slot => slot.remainTIme > now ? slot.remainTIme : DateTime.MinValue)
            .ToList();
        return waits.Exists(RenewsByTheRestart) ? Lapsed : waits;
    }
}
