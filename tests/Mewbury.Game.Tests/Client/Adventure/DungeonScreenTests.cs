using Mewbury.Client.Adventure;
using Mewbury.Client.App;
using Mewbury.Client.UI;
using Mewbury.Driver;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

public sealed class DungeonScreenTests : TableStage
{
    static readonly DateTime Midnight = Stage.Dawn.UtcDateTime.Date.AddDays(1);

    [Theory]
    [InlineData(-0.2, 0.6, true)]
    [InlineData(-0.2, 1.2, false)]
    [InlineData(-3600, 5, true)]
    public void The_daily_gift_info_closes_by_itself_once_midnight_has_passed(double before, float after, bool open)
    {
        GameTimeManager.Instance.g_ServerTime = Midnight.AddSeconds(before);
        UIPanelDGItemInfo.Open().StartUIPanelDGDailyInfo(1, "Glimmer Mine");
        stage.Wait(after);
        Assert.Equal(open, Ui.IsShown(e_UiPanel.DGItemInfo));
    }

    [Fact]
    public void The_daily_gift_info_counts_whole_hours_at_midnight()
    {
        GameTimeManager.Instance.g_ServerTime = Midnight;
        UIPanelDGItemInfo.Open().StartUIPanelDGDailyInfo(1, "Glimmer Mine");
        stage.Step();
        Assert.True(stage.Sees("Starts over in 24:00:00"));
    }
}
