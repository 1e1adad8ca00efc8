/*
 * Checks that festivals and mini-games take turns by month. RunOf and IsRunning are asked about
 * single moments, RunsOfTheYear about a whole year, and both calendars get the same date so that
 * their answers can be set side by side.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Content;

/// <summary>The calendar that the lantern festivals and the mini-game events share, a month each in turn.</summary>
public sealed class EventCalendarTests
{
    /// <summary>
    /// RunOf gives the run in progress or else the next one: on 15 January the game's run is that
    /// of February, and on 31 December the festival's is that of January. A game's run ends in the
    /// month after its start, so December's ends in month 1.
    /// </summary>
    [Theory]
    [InlineData(2026, 1, 15, 1, 2, 3)]
    [InlineData(2026, 2, 1, 3, 2, 3)]
    [InlineData(2026, 12, 31, 1, 12, 1)]
    public void The_festivals_hold_the_odd_months_and_the_mini_games_the_even_ones(
        int year,
        int month,
        int day,
        int festivalMonth,
        int gameMonth,
        int gameEndMonth
    )
    {
        var at = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc);
        var (festival, game) = (SeasonEvents.RunOf(at), MiniGameEvents.RunOf(at));
        Assert.Equal(festivalMonth, festival.Start.Month);
        Assert.Equal((gameMonth, gameEndMonth), (game.Start.Month, game.End.Month));
        Assert.Equal(month % 2 == 1, SeasonEvents.IsRunning(at));
        Assert.Equal(month % 2 == 0, MiniGameEvents.IsRunning(at));
    }

    [Fact]
    public void A_year_of_runs_takes_every_other_month_and_numbers_them_in_order()
    {
        var january = new DateTime(2026, 1, 10, 0, 0, 0, DateTimeKind.Utc);
        var festivals = SeasonEvents.RunsOfTheYear(january).ToList();
        var games = MiniGameEvents.RunsOfTheYear(january).ToList();
        Assert.Equal([1, 3, 5, 7, 9, 11], festivals.Select(run => run.Start.Month));
        Assert.Equal([2, 4, 6, 8, 10, 12], games.Select(run => run.Start.Month));
        Assert.Equal(SeasonEvents.FestivalIndexes, festivals.Select(run => SeasonEvents.EventIndexOf(run.Start)));
        Assert.Equal(MiniGameEvents.EventIndexes, games.Select(run => MiniGameEvents.EventIndexOf(run.Start)));
    }
}
