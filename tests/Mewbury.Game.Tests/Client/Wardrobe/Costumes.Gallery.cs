using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Wardrobe;

static class CostumeExhibits
{
    /// <summary>The rare flower crown at its top grade, which can evolve.</summary>
    const int FlowerCrown = 4;

    const int Sunhat = 2;
    const int Stargazer = 5;

    [Exhibit(nameof(Saves.CostumeTown))]
    static void CostumeInventory(Player player)
    {
        var inventory = player.OpenCostumes();
        // The first hat as one that has just arrived, with its mark in the corner of the first column.
        var first = inventory.Node.AllInChildren<EquipCostumeMainItem>().First();
        first.SetItem(first.GetAcceData() with { newAcce = 1 });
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
        player.Back();
        player.Back();
        player.OpenCostume(Stargazer);
        player.Shot("Legend");
        player.Back();
        player.OpenCostume(Sunhat);
        player.Tap("Grow");
        for (int step = 0; step < 4; step++)
            player.Tap("More");
        player.Shot("GrowToTheTop");
        player.Tap("Pay");
        player.Wait(3);
        player.Shot("Grown");
    }

    /// <summary>
    /// The sunhat grown with other costumes, and the flower crown evolved with the sunny shades. No button leads to
    /// these screens: each starts in place of the popup that shares its panel.
    /// </summary>
    [Exhibit(nameof(Saves.MaterialCostumeTown))]
    static void CostumesAsMaterial(Player player)
    {
        const int SailorsCap = 3;
        const int SunnyShades = 7;
        player.OpenCostumes();
        player.OpenCostume(Sunhat);
        player.Tap("Grow");
        var growth = CostumeGrowPopup.NAGet()!.MaterialScreen;
        growth.StartUI(AccessoryManager.Instance.gAcceDBDataDic[Sunhat], false);
        player.Shot("GrowWithCostumes");
        player.Tap(MaterialCell(growth, SailorsCap));
        player.Shot("MaterialChosen");
        player.Tap("GrowWithThese");
        player.Shot("UseThemUp");
        player.Tap("ConfirmMaterials");
        player.Wait(1.2f);
        player.Shot("Growing");
        player.Wait(3);
        player.Tap("ShowWorn");
        player.Shot("WornToo");
        player.Back();
        player.Back();
        player.OpenCostume(FlowerCrown);
        player.Tap("Evolve");
        var evolution = CostumeEvolPopup.NAGet()!.MaterialScreen;
        evolution.StartUI(AccessoryManager.Instance.gAcceDBDataDic[FlowerCrown], false);
        player.Shot("EvolveWithCostume");
        player.Tap(MaterialCell(evolution, SunnyShades));
        player.Shot("EvolutionMaterial");
        player.Tap("EvolveWithThis");
        player.Tap("ConfirmMaterials");
        player.Wait(0.8f);
        player.Shot("Evolving");
    }

    static Node MaterialCell(CostumeMaterialScreen screen, int guid) =>
        screen
            .gWrapContent.Node.AllInChildren<CostumeMaterialItem>()
            .Single(cell => cell.gAcceDBData.guid == guid)
            .gCostumeBtn.Node;

    /// <summary>A cat in the town with its hat, its ride and its pet.</summary>
    [Exhibit(nameof(Saves.CostumeTown))]
    static void CostumesInTown(Player player)
    {
        const int Marmalade = 1;
        const int Scooter = 15;
        const int Duckling = 17;
        foreach (int costume in new[] { Scooter, Duckling })
            AccessoryManager.Instance.EquipCatAccessory(
                eEquipCatCostumeType.EQUIP,
                costume,
                Marmalade,
                0,
                eEquipCatCostumeCallType.NONE
            );
        player.Wait(4);
        var cat = player.FieldCat(Marmalade).Node.Position;
        player.LookAt((int)cat.X, -(int)cat.Z);
        // The morning ticker comes in about now, and the quest notice steps down below it; both settle first.
        player.Wait(0.5f);
        player.Shot("Riding");
    }

    /// <summary>The sewing workshop by the road, with a cat at work beside it.</summary>
    [Exhibit(nameof(Saves.SewingWorkshopTown))]
    static void SewingWorkshopInTown(Player player)
    {
        player.LookAt(41, 7);
        player.Wait(0.5f);
        player.Shot("Workshop");
    }

    /// <summary>The wardrobe while a storage buff gives it more room: the buff's tag beside the count, and its time held.</summary>
    [Exhibit(nameof(Saves.CostumeTown))]
    static void WardrobeWithMoreRoom(Player player)
    {
        var data = GameDataManager.Instance;
        data.gExtraStroageDBList =
        [
            new()
            {
                idx = 1,
                type = eExtraStorageType.COS_PERCENT,
                addBuffVolume = 20,
                remainTime = player.Time.GetUtcNow().UtcDateTime.AddDays(3),
            },
        ];
        data.TotalStorageBuffs();
        var inventory = player.OpenCostumes();
        player.Shot("Tag");
        player.Press(inventory.gSlots.gBuffSlotParentObj);
        player.Shot("Held");
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void EmptyWardrobe(Player player)
    {
        player.OpenCostumes();
        player.Shot("Empty");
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
