/*
 * Turns the raid floor's play times and reward state into what the entry shows. Each call of
 * SetItem works it out once, and nothing here ticks, so the remaining time changes only on the
 * next call.
 */
namespace Mewbury.Client.Social;

/// <summary>The raid entry on the guild's raid floor: whether the season runs, when it starts, and waiting rewards.</summary>
public sealed partial class GuildMainRaidItem : Component
{
    public const int RewardsWaiting = 1;

    public void SetItem()
    {
        var floor = QzGuildManager.Instance.GetUserFloorDataByFloorIndex(UIPanelGuildRaid.RaidFloor);
        var (start, end) = (WireTime.Short.Read(floor.nowPlayStartTime), WireTime.Short.Read(floor.nowPlayEndTime));
        var (nextStart, nextEnd) = (
            WireTime.Short.Read(floor.nextPlayStartTime),
            WireTime.Short.Read(floor.nextPlayEndTime)
        );
        var times = GameTimeManager.Instance;
        // IsInTimeRange is used as "this time is still ahead". With a start at 10:00 and an end at
        // 18:00, noon counts as running; 09:00 and 19:00 don't.
        bool running = times.IsInTimeRange(end) && !times.IsInTimeRange(start);
        gOpenCheckObj.SetActive(running);
        gCloseCheckObj.SetActive(!running);
        if (times.IsInTimeRange(start))
            Show(Texts.RaidOpensIn, start);
        else if (!running)
            Show(Texts.RaidOpensIn, nextStart);
        bool rewards = floor.nowRewardState == RewardsWaiting;
        gRewardObj.SetActive(rewards);
        // Show writes the same two labels as the opening time does, so this has to come last for
        // the reward deadline to win.
        if (rewards)
            Show(Texts.RaidRewardsUntil, nextEnd);
    }

    void Show(int text, DateTime until)
    {
        gNextOrRewardLabel.Text = Lang.Text(text);
        gTimeLabel.Text = RaidTexts.Span(GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(until));
    }
}
