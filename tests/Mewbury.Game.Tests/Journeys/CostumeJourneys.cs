using Mewbury.Client.Characters;
using Mewbury.Content;
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Tests.Journeys;

public class CostumeJourneys
{
    const int Marmalade = 1;
    const int Pebble = 3;
    internal const int Sunhat = 2;
    internal const int FlowerCrown = 4;
    const int Scooter = 15;

    /// <summary>Enough for a first star, too little for an evolution.</summary>
    const int LittleGold = 1000;

    [Fact]
    public void A_costume_is_put_on_a_cat_grown_and_evolved_from_the_wardrobe()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenCostumes();
        var profile = player.OpenCostume(Sunhat);
        player.Tap("Wearer");
        var manage = player.Screen<UIPanelEquipCostumeManage>();
        player.Tap(
            manage.gWrapContent.Node.AllInChildren<EquipCostumeManageItem>().Single(cell => cell.gCatGUID == Pebble)
        );
        player.Tap("Wear");
        player.Settle();
        Assert.Equal(Pebble, profile.gAcceDBData.equipCatGUID);
        Assert.Equal(Sunhat, player.FieldCat(Pebble).Worn(HEAD)!.gAccessoryData.index);

        long gold = player.Gold;
        player.Tap("Grow");
        player.Tap("More");
        player.Tap("Pay");
        player.Wait(3);
        Assert.Equal(3, player.OwnedCostumes.Single(costume => costume.guid == Sunhat).grade);
        Assert.Equal(gold - GameConstants.StarGold[..2].Sum(), player.Gold);
        Assert.Equal(3, player.Saved(account => account.Wardrobe[Sunhat].Grade));
        player.Back();
        player.Back();

        player.OpenCostume(FlowerCrown);
        player.Tap("Evolve");
        player.Tap("Pay");
        player.Wait(3);
        Assert.Equal(
            (3, 1),
            player.Saved(account => (account.Wardrobe[FlowerCrown].Rarity, account.Wardrobe[FlowerCrown].Grade))
        );
        Assert.True(player.Screen<UIPanelEquipCostumeProfile>().gUpgradeBtn.Interactable);
    }

    [Fact]
    public void A_lock_set_in_the_profile_holds_through_a_growth_six_others_are_recycled_and_more_slots_bought()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenCostumes();
        var profile = player.OpenCostume(Sunhat);
        player.Tap("Lock");
        player.Tap("Grow");
        player.Tap("Pay");
        player.Wait(3);
        player.Back();
        Assert.Equal(2, profile.gAcceDBData.grade);
        Assert.True(profile.gIsDecompLock);
        Assert.False(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));

        player.Back();
        player.Settle();
        Assert.True(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));
        player.Tap(Lang.Text(Texts.CostumeRecycle));
        var recycling = player.Screen<UIPanelEquipCostumeRecycling>();
        void Tick(int guid) =>
            player.Tap(
                recycling.Node.AllInChildren<CostumeRecyclingItem>().Single(cell => cell.gAcceDBData.guid == guid).Node
            );
        Tick(Sunhat);
        Assert.Equal(0, recycling.gNowContainItemNum);

        // The other three hats that no cat wears, and the three face costumes.
        int[] others = [3, FlowerCrown, 5, 6, 7, 8];
        foreach (int guid in others[..3])
            Tick(guid);
        player.Tap("Tab1");
        foreach (int guid in others[3..])
            Tick(guid);
        Assert.Equal(6, recycling.gNowContainItemNum);
        int pins = player.Stock(Goods.TailorsPin);
        player.Tap(recycling.gDecomposeItemBtn.Node);
        var check = player.Screen<UIPanelEquipCostumeRecyclingCheckPopup>();
        int total = player
            .OwnedCostumes.Where(costume => others.Contains(costume.guid))
            .Sum(costume => AccessoryManager.Instance.GetDecomAcqCount(costume.rarity, costume.grade));
        Assert.Equal(total, check.gAcqDecomSum);
        player.Tap(check.gDecompositionBtn.Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the pins are shown");
        Assert.Equal(pins + total, player.Stock(Goods.TailorsPin));
        Assert.DoesNotContain(player.OwnedCostumes, costume => others.Contains(costume.guid));
        // The reward takes its claim once it has been shown.
        player.Wait(2);
        player.Tap("Claim");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward is closed");

        long gems = player.Gems;
        int slots = UserDataManager.Instance.Have_WeaponSlot;
        int price = GameDataManager.Instance.GetExpandCost(eExpandSlotType.COSTUME);
        player.Tap("MoreSlots");
        player.Settle();
        Assert.True(UserDataManager.Instance.Have_WeaponSlot > slots);
        Assert.Equal(gems - price, player.Gems);
        Assert.Equal(
            UserDataManager.Instance.Have_WeaponSlot,
            player.Saved(account => account.Cats.CostumeSlots)
        );
        player.Back();
        player.Back();
        player.Restart();
        Assert.True(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));
    }

    [Fact]
    public void A_cat_tries_a_ride_on_in_its_profile_and_rides_it_into_town()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenProfile(Marmalade);
        player.Tap("Costume4");
        var equip = player.Screen<UIPanelEquipCostume>();
        player.Tap(equip.gEquipCostumeItemList.First(cell => cell.gAcceDBData.guid == Scooter));
        var tryOn = player.Screen<UIPanelEquipCostumeCatProfile>().gUICat!;
        Assert.InRange(Vector3.Distance(tryOn.Worn(VEHICLE)!.Node.Position, tryOn.Node.Position), 0, 0.001f);
        player.Tap("Wear");
        player.Settle();
        Assert.Equal(Scooter, player.FieldCat(Marmalade).Worn(VEHICLE)!.gAccessoryData.index);
        Assert.Equal(Scooter, player.Cat(Marmalade).own_AccessoryList[(int)VEHICLE]);
        Assert.Equal(Scooter, player.Saved(account => account.Cats[Marmalade].Costumes[CatGearTables.VehicleSlot]));
    }

    [Fact]
    public void Growing_without_pins_or_gold_says_what_is_short_and_sends_nothing()
    {
        var poor = Saves.CostumeTown.With(account =>
        {
            account.Stock[Goods.TailorsPin.Index] = 0;
            account.Wallet.Gold = LittleGold;
        });
        using var player = Play.As(poor);
        player.OpenCostumes();
        player.OpenCostume(Sunhat);
        player.Tap("Grow");
        player.Tap("Pay");
        player.WaitFor("Not enough tailor's pins.");
        Assert.DoesNotContain("cosgrow", player.Network.Modes);

        player.Back();
        player.Back();
        player.OpenCostume(FlowerCrown);
        player.Tap("Evolve");
        player.Tap("Pay");
        player.Screen<UIPopupLackGoldCash>();
        Assert.DoesNotContain("cosevolution", player.Network.Modes);
        player.Back();
    }

    [Fact]
    public void A_new_costume_comes_first_in_its_slot_with_its_mark_until_the_slot_has_been_seen()
    {
        const int Scarf = 12;
        var gifted = Saves.CostumeTown.With(account => account.Wardrobe[Scarf].IsNew = true);
        using var player = Play.As(gifted);
        Assert.True(AccessoryManager.Instance.HasNewEquipMarks);
        var inventory = player.OpenCostumes();
        player.Tap("Tab3");
        Assert.Equal(Scarf, inventory.gShowItemDataList[0].guid);
        Assert.True(inventory.gShowItemDataList[0].IsNew);
        Assert.Equal([2, 2, 1], inventory.gShowItemDataList.Skip(1).Select(costume => costume.rarity));
        Assert.False(AccessoryManager.Instance.HasNewEquipMarks);

        player.Back();
        inventory = player.OpenCostumes();
        player.Tap("Tab3");
        // Among the costumes of one rarity and grade the later kind comes first.
        Assert.Equal([2, 2, 1, 1], inventory.gShowItemDataList.Select(costume => costume.rarity));
        Assert.Equal(Scarf, inventory.gShowItemDataList[2].guid);
        Assert.DoesNotContain(inventory.gShowItemDataList, costume => costume.IsNew);
    }

    [Fact]
    public void A_tap_on_the_dressing_room_opens_the_wardrobe_at_its_hats()
    {
        using var player = Play.As(Saves.DressingRoomTown);
        player.Visit(player.Unit(Buildings.DressingRoom));
        var inventory = player.Screen<UIPanelEquipCostumeMain>();
        Assert.Equal(HEAD, inventory.gCurrentEquipType);
        Assert.Equal(5, inventory.gShowItemDataList.Count);
    }
}
