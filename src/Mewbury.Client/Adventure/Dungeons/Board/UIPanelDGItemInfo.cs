/*
 * Shows a board's daily gift and the time left until midnight. StartUIPanelDGDailyInfo writes the
 * description and starts the countdown, which must come after Open; the back button, the backdrop,
 * a system close and the countdown's end all lead to ExitPanel.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>Tells what a board's daily gift is, and counts down to the midnight when the day starts over.</summary>
public sealed partial class UIPanelDGItemInfo : Component, QzUIPanelInterface
{
    const float TickSeconds = 0.5f;

    public int gBoardIndex;
    public Button backCollider = null!;
    public Label gTimeLabel = null!;
    public Label gDescLabel = null!;
    public Routine? gCoResetTimer;

    public static UIPanelDGItemInfo Open() => Ui.Open<UIPanelDGItemInfo>(e_UiPanel.DGItemInfo, -4000);

    public void StartUIPanelDGDailyInfo(int boardIndex, string titleStr)
    {
        gBoardIndex = boardIndex;
        var row = DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(boardIndex);
        gDescLabel.Text = Lang.Text(Texts.DungeonDailyRewardInfo, titleStr, row.daily_reward_text ?? "");
        // Stops an earlier countdown, so that two never write the same label.
        gCoResetTimer?.Stop();
        gCoResetTimer = Run(CountDown());
    }

    public void ExitPanel()
    {
        gCoResetTimer?.Stop();
        Ui.CloseUiPanelGameObj(Node, false, true, true);
    }

    public void BackColliderClick() => ExitPanel();

    public void AndroidBackBtnClick() => ExitPanel();

    public void SystemCloseCall() => ExitPanel();

    /// <summary>Shows the time to the next midnight, and closes once it has passed.</summary>
    IEnumerator CountDown()
    {
        // Midnight is fixed once, at the start; worked out anew on each tick it would jump a day
        // ahead on passing and never be reached.
        var midnight = Here.Now.Date.AddDays(1);
        var left = TimeSpan.MaxValue;
        for (var first = true; ; first = false)
        {
            // Tests the time shown on the last tick, so the final text stays for one more tick of
            // 0.5 seconds before the panel closes.
            if (!first && left <= TimeSpan.Zero)
            {
                ExitPanel();
                yield break;
            }
            left = midnight - Here.Now;
            // Total hours are used because Hours would show 0 for a full day: started at 00:00:00
            // it reads 24, 0, 0, and at 13:30:15 it reads 10, 29, 45.
            gTimeLabel.Text = Lang.Text(Texts.DungeonDailyCountdown, (int)left.TotalHours, left.Minutes, left.Seconds);
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
