using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The gestures of the curio shop, the observatory, the hotel, the mini games' tickets and boosters, the wishing tree, the
// continent, the training, the costume recycling and the contest that the mishap table plays.
public sealed partial class MishapJourneys
{
    static void OpenTheCurioShop(Player player)
    {
        player.TapAll("Menu", "Curio shop");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.InGameShop), "the curio shop");
        player.Settle();
    }

    static void OpenTheCostumeDraw(Player player)
    {
        var observatory = player.VisitObservatory();
        player.Tap(observatory.gGachaBannerItemList[1].Node);
        player.Settle();
    }

    static void DrawAGuestOfTheMonth(Player player)
    {
        var hotel = player.Screen<UIPanelHeroHotelScript>();
        player.Tap(hotel.eventGachaOnceBtn);
        player.Tap(hotel.eventGachaOnceOKBtn);
    }

    static void OpenTheBellShop(Player player)
    {
        player.Tap(player.VisitObservatory().gBellShopBtn);
        player.Settle();
    }

    static void BuyTreatsWithBells(Player player)
    {
        var cells = player
            .Screen<UIPanelGacha>()
            .gBellShopScrip.wrapContent.gWrapPrefabList.SelectMany(row => row.gChildObjList);
        player.Tap(
            cells
                .Single(cell => cell.Node.IsActiveInTree && cell.gBellShopData.index == BellShop.Offers[0].Index)
                .gBuyItemBtn
        );
        player.Tap("BuyWithBells");
    }

    static void OpenTheTicketShop(Player player)
    {
        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Wait(1);
        player.Tap("Enter");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MiniGameTicketShop), "the ticket shop");
        player.Wait(1);
    }

    static void OpenTheBoosterStore(Player player)
    {
        player.OpenCentreFromTheTent();
        player.Tap("BoosterStore");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventMiniGameChipShop), "the booster store");
        player.Wait(1);
    }

    /// <summary>The first booster, with no clovers held: the clovers it lacks are bought for gems on the way.</summary>
    static void BuyABoosterShortOfClovers(Player player)
    {
        player.Tap("BuyBooster");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzMaterialCashPopup), "the offer of the clovers");
        player.Wait(0.5f);
        player.Tap(UiManager.Instance.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)!.okBtn);
    }

    /// <summary>Clovers enough for any one booster of the store.</summary>
    static int CloversForAnyBooster => MiniGameTables.Boosters.Max(booster => booster.Price);

    static UIPanelMiniGameTicket TicketWorkshop =>
        UiManager.Instance.Shown<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)!;

    static void OpenTheTicketWorkshop(Player player)
    {
        player.OpenCentreFromTheTent();
        player.Tap("Tickets");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.EventMiniGameTicket), "the ticket workshop");
    }

    /// <summary>Whether the ticket workshop's first slot is at work, as the client and as the store have it.</summary>
    static (string Client, string Store) TheFirstTicketSlotOnBothSides(Player player) =>
        (
            $"{SeasonEventManager.Instance.GetTicketMakeDataBySlotIndex(1).endTime != DateTime.MinValue}",
            player.Saved(account =>
                $"{account.ReadState<MiniGameProgress>().Slots.Exists(slot => slot.Number == 1 && slot.EndsAt != DateTime.MinValue)}"
            )
        );

    static void OpenTheContinentStore(Player player)
    {
        var stage = AdventureJourneys.SetOff(player);
        player.Tap(stage.storeItems[0].Node);
    }

    static void BuyAtTheContinentStore(Player player)
    {
        player.Tap(player.Screen<UIPanelAdventureStore>().ctntStoreItem[0].Node);
        player.Tap(player.Screen<UIPanelAdventureStorePopup>().itemPrice.Node);
    }

    static void ChooseAPracticeMaterial(Player player)
    {
        var training = player.OpenTraining();
        var (learner, material) = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .OrderBy(cat => cat.index)
            .TakeLast(4)
            .ToArray()
            is [var a, var b, _, _]
            ? (a, b)
            : throw new InvalidOperationException("The save lacks the Biscuits that train.");
        TrainingJourneys.Focus(player, training, learner.index);
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap(TrainingJourneys.Cell(training.ReinforceList.hero_WarpContent, material.index));
        player.Until(() => training.ReinforcePage.heroAtkGauge.Value > 0, "the material's points on the bar");
    }

    static void Practise(Player player)
    {
        player.Tap(player.Screen<UIPanelTrainingMainScript>().ReinforcePage.Node.FindDeep("Practise")!);
        player.Tap("PopupOk");
    }

    static void OpenTheGearBox(Player player) => player.Tap(player.OpenTraining().InfoPanel.Node.FindDeep("Gear")!);

    static void SellTheOldGear(Player player)
    {
        var training = player.Screen<UIPanelTrainingMainScript>();
        player.Tap(TrainingJourneys.GearCell(training, CatGear.Gear[0].Index).Node.FindDeep("SellGear")!);
        player.Tap("PopupOk");
    }

    /// <summary>The gear in the bag, as the client and as the store have it.</summary>
    static (string Client, string Store) GearOnBothSides(Player player) =>
        (
            Listed(User.userAccessoryInvenList.Select(item => item.accessor_index)),
            player.Saved(account => Listed(account.ReadState<GearBag>().Gear))
        );

    static void OpenTheRecycling(Player player)
    {
        player.OpenCostumes();
        player.Tap(Lang.Text(Texts.CostumeRecycle));
        var recycling = player.Screen<UIPanelEquipCostumeRecycling>();
        player.Tap(
            recycling.Node.AllInChildren<CostumeRecyclingItem>().Single(cell => cell.gAcceDBData.guid == SpareHat).Node
        );
    }

    /// <summary>A hat that no cat wears.</summary>
    const int SpareHat = 3;

    static void RecycleTheFirstSpareHat(Player player)
    {
        player.Tap(player.Screen<UIPanelEquipCostumeRecycling>().gDecomposeItemBtn.Node);
        player.Tap(player.Screen<UIPanelEquipCostumeRecyclingCheckPopup>().gDecompositionBtn.Node);
    }

    static void ChooseACropMission(Player player)
    {
        player.Quit(thenWait: ContestJourneys.ToTheNextContest);
        var contest = ContestJourneys.OpenContest(player);
        var (mission, _) = ContestJourneys.CropMission();
        player.Tap(
            contest
                .Node.AllInChildren<CoworkMissionItem>()
                .First(each => each.Node.IsActiveInTree && each.coworkMissionUserData.cm_Index == mission.cm_Index)
                .gTexBtn
        );
    }

    /// <summary>The contest's mission that the player holds, as the contest's board shows it and as the store has it.</summary>
    static (string Client, string Store) HeldMissionOnBothSides(Player player)
    {
        if (!UiManager.Instance.IsShown(e_UiPanel.GuildCowork))
            ContestJourneys.OpenContest(player);
        var held = QzGuildManager.Instance.myCoworkMissionUserData;
        return (
            held.IsHeld ? $"{held.cm_Index}" : "none",
            player.Saved(account =>
                Contests.RunningFor(account)?.Run.HeldBy(account.Id) is { } mission ? $"{mission.Index}" : "none"
            )
        );
    }

    static void TryOnTheStrawHat(Player player)
    {
        var screen = DressingJourneys.Open(player);
        player.Tap(screen.shopBtn.Node);
        player.Tap(Lang.Text(Texts.HeadTab));
        player.Tap("Straw Hat");
        player.Tap(screen.applyBtn.Node);
    }

    /// <summary>Picks the red jacket, owned and not worn, for sale.</summary>
    static void OfferTheRedJacketForSale(Player player)
    {
        var screen = DressingJourneys.Open(player);
        player.Tap(screen.invenBtn.Node);
        player.Tap(screen.sellBtnObj);
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        player.Tap(screen.sellBtn.Node);
    }

    /// <summary>The wheel's town on a day whose free and advert spins are all spent.</summary>
    static Save WheelTownSpunOut =>
        Saves.WheelTown.With(account =>
        {
            var spins = account.State<RouletteSpins>();
            (spins.Day, spins.Left, spins.Bought, spins.Adverts) = (account.Day, 0, 0, 0);
        });

    static (string Client, string Store) HeartsAndSpinsOnBothSides(Player player) =>
        (
            $"{User.GetSocialPoint} {User.userRoulretteData.roulretteUseCount}",
            player.Saved(account => $"{account.Wallet.SocialPoints} {account.ReadState<RouletteSpins>().Left}")
        );

    static void OpenTheDonationBoard(Player player)
    {
        GuildJourneys.EnterTheHall(player, e_UiPanel.GuildMain);
        GuildHallJourneys.OpenDonationBoard(
            player,
            UiManager.Instance.Shown<UIPanelGuildMainScript>(e_UiPanel.GuildMain)!
        );
    }

    static UIPanelHeroHotelScript Hotel => UiManager.Instance.Shown<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel)!;

    /// <summary>The news gifts that the store holds in the post box, one for each piece of news that it counts as paid.</summary>
    static (string Mailed, string Paid) NewsGiftsMailedOnce(Player player) =>
        player.Saved(account =>
            (
                $"{account.ReadState<Mailbox>().Parcels.Count(parcel => NewsTables.All.Any(news => news.Gift is not null && parcel.Reward == news.Gift))}",
                $"{account.ReadState<Noticeboard>().NewsRewarded.Count}"
            )
        );

    static void TypeACoupon(Player player)
    {
        player.OpenStore();
        player.Tap("Coupon");
        player.Tap(Lang.Text(Texts.CouponHint));
        player.Type("WHISKERS");
    }

    /// <summary>The coupons' gifts that the store holds in the post box, one for each coupon that it counts as used.</summary>
    static (string Mailed, string Used) CouponGiftsMailedOnce(Player player) =>
        player.Saved(account =>
            (
                $"{account.ReadState<Mailbox>().Parcels.Count(parcel => parcel.Label == Texts.CouponParcel)}",
                $"{account.ReadState<UsedCoupons>().Codes.Count}"
            )
        );

    /// <summary>Feeds the duck until its trust grows, and comes back to the home that offers to end its rest for gems.</summary>
    static void FeedTheDuckToItsRest(Player player)
    {
        OpenTheDucksHome(player);
        FeedTheDuck(player);
        player.Tap(player.ScreenOf<UIPanelAnimalUpgradePopup>(e_UiPanel.AnimalUpgradePopup).okBtn);
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        OpenTheDucksHome(player);
        var home = player.Screen<UIPanelAnimalUpgrade>();
        player.Until(() => home.cashBtn.Node.IsActiveInTree, "the offer to wake it");
    }
}
