namespace Mewbury.Tests.Client.UI;

public sealed class PopulationCounterTests
{
    /// <summary>
    /// The counter and its card read the residents against the room; a town with more residents than room, as a house
    /// restored on the map brings, reads its count and its room in the colour of a count that falls short, and a full
    /// town does not.
    /// </summary>
    [Theory]
    [InlineData(4, 20, false)]
    [InlineData(20, 20, false)]
    [InlineData(11, 6, true)]
    public void A_town_with_more_residents_than_room_reads_short_of_room(int residents, int room, bool isShort)
    {
        using var player = Play.As(Saves.Fresh);
        var (main, user) = (UIMain.Current, UserDataManager.Instance);
        var (townResidents, townRoom) = (user.GetCurrentPopulation, user.GetTotalPopulationLimit);
        user.SetPopulationLimit = residents;
        user.AddPublicPopulationLimit = room - user.GetTotalPopulationLimit;

        main.SetPopulation();
        player.Press("Population");
        player.Release();
        player.Wait(0.5f);

        var counter = main.populationLabel;
        Assert.Equal(($"{residents}/{room}", isShort), (counter.Text, counter.Color == Theme.Bad));
        var roomLine = main
            .houseCatTooltip.AllInChildren<Label>()
            .Single(label => label.Text == Lang.Counted(Texts.CatsHousedLimit, room));
        Assert.Equal(isShort ? Theme.Bad : Theme.Ink, roomLine.Color);
        main.HouseCatTooltipDeactive();
        user.SetPopulationLimit = townResidents;
        user.AddPublicPopulationLimit = townRoom - room;
        main.SetPopulation();
        Assert.Equal((Theme.White, Theme.Ink), (counter.Color, counter.Outline));
    }
}
