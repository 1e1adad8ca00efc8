using Mewbury.Client.Characters;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Contract;
using Mewbury.Driver;
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Tests.Journeys;

public class CostumeJourneys
{
    const int Marmalade = 1;
    const int Pebble = 3;
    const int Sunhat = 2;
    const int FlowerCrown = 4;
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
    public void A_cat_tries_a_ride_on_in_its_profile_and_rides_it_into_town()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenProfile(Marmalade);
        player.Tap("Costume4");
        var equip = player.Screen<UIPanelEquipCostume>();
        player.Tap(equip.gEquipCostumeItemList.First(cell => cell.gAcceDBData.guid == Scooter));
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
}
