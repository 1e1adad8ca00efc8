using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Unless this is set, the player has already had today's gifts for coming back and has seen the pass's season, so
    /// that no greeting opens over a journey; greetings of a later day are put away before the next gesture, as a
    /// player who has seen them all before does.
    /// </summary>
    public bool WatchesGreetings { get; set; }

    /// <summary>Today's attendance is collected, and the season of the pass announced.</summary>
    public static void GreetToday(Server.Account account)
    {
        var (now, attendance) = (account.Now, account.State<Visits>());
        (attendance.ThreeDayLast, attendance.NewbieLast, attendance.MonthLast) = (now.Date, now.Date, now.Date);
        (attendance.MonthIndex, attendance.MonthCount) = (Attendance.MonthOf(now).Index, 1);
        var pass = account.State<BattlePass>();
        pass.Begin(PassSeasons.Dates(now).Start, now);
        pass.Season.ForEach(mission => mission.IsNew = false);
    }

    public UIPanelNewbieDailyBonus? NewbieCalendar =>
        UiManager.Instance.Shown<UIPanelNewbieDailyBonus>(e_UiPanel.NewbieDailyBonus);

    protected override void AfterFrame() => PassGreetings();

    void PassGreetings()
    {
        if (WatchesGreetings || !IsRunning || !Game.IsInTown)
            return;
        var ui = UiManager.Instance;
        ui.Shown<UIPanelPopupBattlePassSeasonStart>(e_UiPanel.BattlePassSeasonStart)?.ExitPanel();
        if (ui.Shown<UIDailyBonus>(e_UiPanel.DailyBonus) is { } threeDays)
            Close(threeDays.UIDailyBonusExit);
        ui.Shown<UIPanelNewbieDailyBonus>(e_UiPanel.NewbieDailyBonus)?.ExitPanel();
        if (ui.Shown<UIPanelPopupEventGlobalRank>(e_UiPanel.EventEnterGlobalRank) is { } ranking)
            CloseOnce(ranking.OkBtnClick);
        else
            lastGreetingClosed = -1;
        if (ui.Shown<UIPanelSeasonDaily>(e_UiPanel.SeasonDaily) is { } season)
            Close(season.ExitBtnClick);
    }

    /// <summary>The frame at which a greeting without a guard of its own was told to close, while it closes.</summary>
    int lastGreetingClosed = -1;

    /// <summary>Tells a greeting to close, and not again while its closing plays.</summary>
    void CloseOnce(Action close)
    {
        const int closingFrames = 2 * World.StepsPerSecond;
        if (lastGreetingClosed >= 0 && FramesPlayed - lastGreetingClosed < closingFrames)
            return;
        lastGreetingClosed = FramesPlayed;
        close();
    }

    /// <summary>A screen that collects before it closes is asked twice.</summary>
    static void Close(Action exit)
    {
        exit();
        exit();
    }
}
