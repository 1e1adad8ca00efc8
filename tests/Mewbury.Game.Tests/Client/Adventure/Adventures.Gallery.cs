using Mewbury.Client.Adventure;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Adventure;

static class AdventuresGallery
{
    [Exhibit(nameof(Saves.AdventureTown))]
    static void WishingTree(Player player)
    {
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Shot("fresh");
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        player.Wait(0.5f);
        player.Shot("missions-first");
    }

    [Exhibit(nameof(Saves.RipeTreeTown))]
    static void WishingTreeHarvest(Player player)
    {
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Shot("full");
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        player.Wait(0.5f);
        player.Shot("grow");
        player.Tap(Lang.Text(Texts.Cancel));
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        player.Wait(3);
        player.Shot("harvest");
    }
}
