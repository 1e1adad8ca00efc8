using Mewbury.Content;

namespace Mewbury.Tests.Driver;

/// <summary>The player finds a building's card in the shop as a person does, by turning the list until it is in view.</summary>
public sealed class BrowseTests
{
    /// <summary>
    /// The library stands near the end of the town tab, some twenty-five cards along: the list is turned until its card
    /// can be tapped, and the building is taken from it.
    /// </summary>
    [Fact]
    public void A_card_near_the_end_of_the_longest_tab_is_turned_to_and_taken_from_the_shop()
    {
        using var player = Play.As(Saves.GrownTown.AtLevel(27).With(account => account.Wallet.Gold = 100_000));
        var library = player.Choose(Buildings.Library);
        Assert.Equal(Buildings.Library.Index, library.unit_index);
    }
}
