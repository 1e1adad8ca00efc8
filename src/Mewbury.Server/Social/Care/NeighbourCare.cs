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
            if (dice.NextDouble() < CaresOnADay)
                player.State<CareReceived>().Add(neighbour.Id, CareReceived.Cared);
            if (dice.NextDouble() < GivesOnADay)
                player.State<GiftBox>().Receive(neighbour.Id);
        }
    }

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
            book.Comments.Add(book.Write(neighbour.Id, line, written));
        }
    }
}
