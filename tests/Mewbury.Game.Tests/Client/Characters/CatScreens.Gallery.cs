/*
 * Walks through the cat screens and takes named shots on the way, each exhibit starting from the
 * save its attribute names. The steps build on each other: a tap needs the screen that the one
 * before it opened, and Back clears the way for the next. Screens opened by code instead of a tap
 * are started by hand and given time before their shot.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

static class CatScreenExhibits
{
    [Exhibit(nameof(Saves.CatTown))]
    static void CatRoster(Player player)
    {
        var roster = player.OpenRoster();
        player.Shot("Cards");
        player.Tap("Sort");
        player.Shot("Sorting");
        player.Tap("Sort");
        player.Tap("Filter");
        player.Tap("Working");
        player.Shot("Filter");
        player.Tap(roster.gExpandSlotBtn);
        player.Shot("MoreSlots");
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void CatProfile(Player player)
    {
        var profile = player.OpenProfile(1);
        player.Shot("Profile");
        player.Tap(profile.gCatNameChangeBtn);
        player.Shot("Rename");
        player.Back();
        player.Tap(profile.gPlaceBtn);
        player.Shot("WorkPlaces");
        player.Back();
        player.Tap(profile.gUpgradeBtn);
        player.Tap("More");
        player.Shot("Grow");
        player.GrowToTheTop();
        player.Shot("GrownUp");
        // The grow screen is looked up here because the taps that opened it do not return it.
        player.Tap(player.Screen<UIPanelCatGrow>().evolveBtn);
        player.Shot("Evolve");
    }

    /// <summary>The profile of a town's only cat, which has no other cat to step to.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void LoneCatProfile(Player player)
    {
        player.OpenProfile(1);
        player.Shot("Profile");
    }

    /// <summary>The profile of a cat in a crown, with a bee, a scooter and a duckling.</summary>
    [Exhibit(nameof(Saves.StudioTown))]
    static void DressedCatProfile(Player player)
    {
        player.OpenProfile(1);
        player.Shot("Profile");
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void CatGifts(Player player)
    {
        player.ReceiveCatGift();
        player.Shot("Boxes");
        player.Tap("Present1");
        // The present takes time to open, so the shot waits for it.
        player.Wait(3);
        player.Shot("Opened");
        player.Tap("Open the others");
        player.Shot("Ad");
        player.Back();
        player.Back();
        UiManager.Instance.Open<UIPanelCatGiftInfo>(e_UiPanel.CatGiftInfo).StartUI();
        player.Wait(1);
        player.Shot("List");
        // Holds down the fifth entry of the list, index 4. The shot is taken during the hold, so
        // Release must come after it. The panel has to be open already, or the lookup gives
        // nothing to press.
        player.Press(
            UiManager.Instance.Lookup<UIPanelCatGiftInfo>(e_UiPanel.CatGiftInfo)!.gRewardInfoList[4].rewardInfoTrf.Node
        );
        player.Wait(0.5f);
        player.Shot("Name");
        player.Release();
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void CatCollection(Player player)
    {
        UIPanelCatCollection.Get().StartUI();
        player.Settle();
        player.Shot("Sets");
        // Tabs are tapped by their text from the language table, so a reworded tab is still found.
        player.Tap(Lang.Text(Texts.CatCostumes));
        player.Wait(1);
        player.Shot("CostumeSets");
        player.Tap(Lang.Text(Texts.CatsTab));
        player.Wait(1);
        // The cats tab must be in front again first, since the costume sets were just showing.
        player.Tap("Member1");
        player.Shot("Cat");
        player.Back();
        player.Back();
        // The shelf belongs to another panel, which is started with StartBookCase and not StartUI.
        UiManager.Instance.Open<UIPanelCollectScript>(e_UiPanel.HeroCollect).StartBookCase();
        player.Settle();
        player.Shot("Shelf");
        player.Tap("Book");
        player.Shot("Book");
    }
}
