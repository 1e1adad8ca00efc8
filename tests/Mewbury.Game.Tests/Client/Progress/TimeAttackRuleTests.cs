/*
 * Checks rules of the time attack that need no server answer: the capped count on the main screen,
 * when an advert is offered, and what a reset of the season shop clears. Each test plays from a
 * fresh save, writes the state it needs straight into the client and asks for the result.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public class TimeAttackRuleTests
{
    /// <summary>
    /// 618 of 14 is shown as 14/14 with a full gauge, while 3 of 14 fills about 0.21 of it.
    /// </summary>
    [Theory]
    [InlineData(3, 14, "3/14")]
    [InlineData(618, 14, "14/14")]
    public void The_main_screens_mission_count_stops_at_its_goal(int count, int goal, string shown)
    {
        using var player = Play.As(Saves.Fresh);
        UIMain.Current.ShowTimeAttackCount(count, goal);
        var gauge = UIMain.Current.gTimeAttackGauge;
        Assert.Equal(shown, gauge.Label!.Text);
        Assert.Equal(Math.Min(1, (float)count / goal), gauge.Value);
    }

    /// <summary>
    /// After the two passing rows' pattern of one advert, level reached and cool time over, each
    /// refused row breaks just one condition.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0, 2, false)]
    [InlineData(1, 0, -60, true)]
    public void An_advert_is_offered_while_one_is_left_from_its_level_and_not_before_its_cool_time(
        int adsLeft,
        int levelsShort,
        int secondsToCoolTime,
        bool offered
    )
    {
        using var player = Play.As(Saves.Fresh);
        var now = GameTimeManager.Instance.g_ServerTime;
        // Cut to the whole second, so that a cool time of "now" is never a fraction ahead of the
        // clock and counts as over.
        var wholeSecond = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        // Taken by reference, so the assignments below reach the data that CheckAdAvailable reads.
        ref var season = ref player.Quests._timeAttackSeasonData;
        season.adCount = adsLeft;
        season.adLevel = UserDataManager.Instance.UserLevel + levelsShort;
        season.adCoolTime = WireTime.Short.Write(wholeSecond.AddSeconds(secondsToCoolTime));

        Assert.Equal(offered, player.Quests.CheckAdAvailable());
        // An advert is left and the level is met, so only the unreadable time can cause the
        // refusal.
        season = season with { adCount = 1, adLevel = 0, adCoolTime = "not a time" };
        Assert.False(player.Quests.CheckAdAvailable());
    }

    [Fact]
    public void A_reset_forgets_the_season_shop_s_goods_tabs_and_purchases()
    {
        using var player = Play.As(Saves.Fresh);
        var quests = player.Quests;
        // Each list gets an entry first, otherwise an empty list after the reset would say
        // nothing.
        quests._SeasonShopServerList.Add(new() { _index = 3, _buyCount = 2 });
        quests._SeasonShopTapDataList.Add(new());
        quests._SeasonShopDataList.Add(new());

        quests.SeasonShopListClear();

        Assert.Empty(quests._SeasonShopServerList);
        Assert.Empty(quests._SeasonShopTapDataList);
        Assert.Empty(quests._SeasonShopDataList);
    }
}
