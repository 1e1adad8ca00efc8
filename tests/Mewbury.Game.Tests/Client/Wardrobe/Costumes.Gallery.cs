using Mewbury.Client.Characters;
using Mewbury.Driver;

namespace Mewbury.Tests.Client.Wardrobe;

static class CostumeExhibits
{
    /// <summary>The rare flower crown at its top grade, which can evolve.</summary>
    const int FlowerCrown = 4;

    [Exhibit(nameof(Saves.CostumeTown))]
    static void CostumeInventory(Player player)
    {
        var inventory = player.OpenCostumes();
        player.Shot("Hats");
        player.Tap("Tab3");
        player.Shot("Extras");
        player.Tap("Sort");
        player.Shot("Sorting");
        player.Tap("Sort");
        player.Tap(inventory.gExpandSlotBtn);
        player.Shot("MoreSlots");
        player.Back();
        player.Tap("Tab0");
        player.OpenCostume(1);
        player.Shot("Profile");
        player.Tap("Wearer");
        player.Shot("ChooseCat");
        player.Back();
        player.Tap("Grow");
        player.Shot("Grow");
        player.Tap("More");
        player.Shot("GrowMore");
        player.Back();
        player.Back();
        player.OpenCostume(FlowerCrown);
        player.Shot("TopGrade");
        player.Tap("Evolve");
        player.Shot("Evolve");
    }

    [Exhibit(nameof(Saves.CostumeTown))]
    static void CostumeDressUp(Player player)
    {
        var profile = player.OpenProfile(1);
        player.Tap("Costume0");
        player.Shot("Hats");
        player.Tap(player.Screen<UIPanelEquipCostume>().gEquipCostumeItemList[1]);
        player.Shot("TryOn");
        player.Back();
        player.Back();
        player.Tap("Costume4");
        player.Tap(player.Screen<UIPanelEquipCostume>().gEquipCostumeItemList[0]);
        player.Shot("Ride");
    }
}
