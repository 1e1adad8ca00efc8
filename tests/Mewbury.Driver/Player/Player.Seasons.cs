using Mewbury.Client.Events;

namespace Mewbury.Driver;

public sealed partial class Player
{
    public static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Compared]
    static object SeasonEvent() =>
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
                slot.remainTIme,
                slot.isInstant,
            }),
        };
}
