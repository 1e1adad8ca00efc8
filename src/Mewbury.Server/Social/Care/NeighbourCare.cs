namespace Mewbury.Server;

/// <summary>What neighbours do for the players on their day: care for a town, leave a gift, write in a guest book.</summary>
static class NeighbourCare
{
    const double CaresOnADay = 0.5;
    const double GivesOnADay = 0.35;
    const double WritesOnADay = 0.25;

    [NeighbourDay(10)]
    static void CareForPlayers(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        foreach (var player in Neighbourhood.Players(neighbour.Call))
        {
            if (dice.NextDouble() < CaresOnADay && HasUntendedSpot(player))
                player.State<CareReceived>().Add(neighbour.Id, CareReceived.Cared);
            if (dice.NextDouble() < GivesOnADay && HasFreeGiftPlace(player))
                player.State<GiftBox>().Receive(neighbour.Id);
        }
    }

    /// <summary>
    /// A town shows each carer's photo on a production building of its own, so no more neighbours care for it than it
    /// has of those, nor more than a few at once.
    /// </summary>
    static bool HasUntendedSpot(Account player)
    {
        var waiting = player.ReadState<CareReceived>().Carers.Count(carer => carer.Kind == CareReceived.Cared);
        var spots = player
            .ReadState<Town>()
            .Units.Count(unit => unit.Whereabouts == Whereabouts.OnMap && IsCareSpot(unit));
        return waiting < Math.Min(spots, CareTables.NeighboursCaringAtOnce);
    }

    /// <summary>The beach has a few places for friends' gifts; neighbours leave no more gifts than those.</summary>
    static bool HasFreeGiftPlace(Account player) =>
        player.ReadState<GiftBox>().Senders.Count < ProfileTables.GiftPlaces.Length;

    static bool IsCareSpot(Unit unit) =>
        (FIELD_UNIT_TYPE)unit.Building.Kind
            is FIELD_UNIT_TYPE.FIELD_FACTORY_V1
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V0
                or FIELD_UNIT_TYPE.FIELD_FACTORY_V10;

    [NeighbourDay(11)]
    static void WriteInGuestBooks(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var written = day.ToDateTime(TimeOnly.MinValue).AddHours(dice.Next(8, 21));
        if (written > neighbour.Now)
            return;
        foreach (var player in Neighbourhood.Players(neighbour.Call))
        {
            if (dice.NextDouble() >= WritesOnADay)
                continue;
            var book = player.State<GuestBook>();
            if (book.Blocked.Contains(neighbour.Id))
                continue;
            var line = CareTables.GuestLines[dice.Next(CareTables.GuestLines.Length)];
            var post = book.Write(neighbour.Id, line, written);
            book.Comments.Add(post);
            GuestBookNotes.Tell(player, player.Id, post);
        }
    }

    /// <summary>Now and then a neighbour leaves a note in the post box of a player who lived in town that day.</summary>
    [NeighbourDay(12)]
    static void LeaveNotes(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var written = day.ToDateTime(TimeOnly.MinValue).AddHours(dice.Next(8, 21));
        if (written > neighbour.Now)
            return;
        foreach (var player in Neighbourhood.Players(neighbour.Call))
        {
            if (
                dice.NextDouble() >= PostTables.NoticesOnADay
                || player.Profile.Created > day.ToDateTime(TimeOnly.MinValue)
            )
                continue;
            var (title, message) = PostTables.NeighbourNotices[dice.Next(PostTables.NeighbourNotices.Length)];
            var from = Neighbourhood.NameOf(neighbour.Id, neighbour.ReadState<Profile>().Nickname, player);
            player.State<Mailbox>().DeliverNotice(neighbour.Id, new Letter(title, from, message), written);
        }
    }
}
