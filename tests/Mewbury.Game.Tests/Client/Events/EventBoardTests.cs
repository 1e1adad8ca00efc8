/*
 * Visits the festival board and checks its cards against the season calendar: their number, their
 * starts two months apart and their event indexes. It then unfolds the second festival and checks
 * that its card ends up at the board's left edge. Cards are sorted by X first, since both the
 * order of the festivals and the left edge are read from that order.
 */
using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

public sealed class EventBoardTests
{
    /// <summary>
    /// The festival comes back every other month under one event index, so a later festival's card unfolds where it
    /// stands rather than where the first festival stands.
    /// </summary>
    [Fact]
    public void The_board_shows_the_years_festivals_and_unfolds_a_later_one_in_its_own_place()
    {
        using var player = Play.As(Saves.FestivalTown);
        player.Visit(player.Unit(Buildings.FestivalBoard));
        player.Wait(0.5f);
        var cards = Node.Everywhere<EventSchedulePrefab>().OrderBy(card => card.Node.Position.X).ToList();
        var festivals = cards.Where(card => card.scheduleData.event_type == SeasonEvents.Kind).ToList();

        Assert.Equal(SeasonEvents.FestivalsInAYear, festivals.Count);
        Assert.Equal(SeasonEvents.RunOf(GameTimeManager.Instance.g_ServerTime).Start, festivals[0].scheduleData.start);
        // Neighbours are paired, so four festivals would give three pairs.
        Assert.All(
            festivals.Zip(festivals.Skip(1)),
            pair => Assert.Equal(pair.First.scheduleData.start.AddMonths(2), pair.Second.scheduleData.start)
        );
        Assert.All(
            festivals,
            card => Assert.Equal(SeasonEvents.EventIndexOf(card.scheduleData.start), card.scheduleData.event_index)
        );
        Assert.Equal(
            SeasonEvents.FestivalsInAYear,
            festivals.DistinctBy(card => card.scheduleData.event_index).Count()
        );

        // Taken before the tap, since unfolding moves the later card, whose final X has to match
        // this within 0.01.
        var leftEdge = cards[0].Node.Position.X;
        var later = festivals[1];
        player.Tap(later.Node.FindDeep("EventDetail")!);
        player.Wait(1);

        Assert.True(later.DetailOpenState);
        Assert.Equal(leftEdge, later.Node.Position.X, 0.01f);
        player.BackOut();
    }
}
