using Mewbury.Client.Adventure;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class AdventureJourneys
{
    [Fact]
    public void A_ripe_wishing_tree_is_harvested_and_then_grows_a_level_for_gold()
    {
        using var player = Play.As(Saves.RipeTreeTown);
        var first = ProfileTables.WorldTreeLevels[0];
        long gold = player.Gold;
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        player.Wait(3);
        player.Tap(Lang.Text(Texts.Ok));
        int grown = first.SecondsToFill / first.RewardSeconds * first.Reward;
        Assert.Equal(gold + grown, player.Gold);

        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        player.Tap(Lang.Text(Texts.TreeGrow));
        player.Until(() => GameDataManager.Instance.WorldTreeDBData.index == 2, "the tree to grow");
        Assert.Equal(gold + grown - first.UpgradeGold, player.Gold);
        player.Restart();
        Assert.Equal(2, player.Unit(Buildings.WishingTree).level);
    }
}
