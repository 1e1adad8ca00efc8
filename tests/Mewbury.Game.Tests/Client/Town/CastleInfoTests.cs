/*
 * Opens the castle's panel in a grown town, once with the player's gold and once with none, and
 * checks what its list of upgrades shows. Gold is the only difference between the runs, and it is
 * set before the panel opens so that the list is built from it.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class CastleInfoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_castle_s_list_heads_the_buildings_ready_to_upgrade_and_says_so_when_there_are_none(bool hasGold)
    {
        using var player = Play.As(Saves.GrownTown);
        var gold = player.Gold;
        if (!hasGold)
            UserDataManager.Instance.SetGold(0, update: false);
        // Makes sure that gold alone decides whether anything can be upgraded; otherwise the texts
        // below would be tested on the wrong case.
        Assert.Equal(hasGold, FieldUnitManager.Instance.FieldUnitUpgradeList().Count > 0);

        var castle = UiManager.Instance.Open<UICastle>(e_UiPanel.Castle);
        castle.castlelv = player.Unit(Buildings.Castle).level;
        castle.StartUICastle();
        castle.Node.GetInChildren<CastleInfoScroll>()!.startCastleInfoScroll();
        player.Wait(0.5f);

        Assert.Equal(hasGold, player.Sees(Lang.Text(Texts.ReadyToUpgrade)));
        // Exactly one of the two texts may show, so each is checked in both runs.
        Assert.Equal(!hasGold, player.Sees(Lang.Text(Texts.NothingToUpgrade)));
        Assert.Equal(hasGold, castle.Node.AllInChildren<CastleInfoItem>().Any());
        Assert.Empty(LayoutCheck.Problems());
        // The server never heard of the gold taken away.
        UserDataManager.Instance.SetGold(gold, update: false);
    }
}
