using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Events;
using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The gestures of the mail, the profile and the neighbours' towns that the mishap table plays.
public sealed partial class MishapJourneys
{
    static SocialManager Social => SocialManager.Instance;

    static void OpenTheAdvertsGift(Player player)
    {
        var box = player.OpenPostBox();
        var advert = SocialShopManager.Instance.postDataInfoList.Single(mail => mail.postKind == ePostKind.AD);
        player.Tap(PostJourneys.RowOf(box, advert).rewardButton);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the advert's gift");
        player.Wait(0.5f);
    }

    static void DeleteTheAdvertsGift(Player player) => player.TapAll(Lang.Text(Texts.PostDelete), Lang.Text(Texts.Ok));

    static void TypeANewName(Player player)
    {
        player.OpenProfile();
        player.Tap(CareJourneys.Pencil());
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
        player.Tap(Lang.Text(Texts.NicknameHint));
        player.Type("Whiskers");
    }

    static long FirstFriend => NeighbourTables.UserIdOf(NeighbourTables.Find(2)!);

    static void VisitTheFirstFriend(Player player)
    {
        OpenTheFriendsTab(player);
        var list = player.Screen<UIPanelFriendList>();
        // The first friend of the list is the mayor, whose showcase town takes no likes.
        player.Tap(list.nowList.First(user => user.friendUserId == FirstFriend).friendNickName);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the friend's town");
        player.Settle();
    }

    /// <summary>The warehouse's next level, with too little gold and none of its last material.</summary>
    static Save WarehouseUpgradeShortOfGoldAndAMaterial =>
        Saves.GrownTown.With(account =>
        {
            var costs = new Upgrade(Buildings.Warehouse, account.Town.Placed(Buildings.Warehouse)!.Level).Costs;
            account.Wallet.Gold = 100;
            foreach (var cost in costs.Where(cost => !cost.IsGold))
                account.Stock[cost.Material] = cost.Amount;
            account.Stock[costs.Last(cost => !cost.IsGold).Material] = 0;
        });

    /// <summary>The upgrade's costs dropped in: the popup offers the missing gold and material for gems.</summary>
    static void OfferTheWarehouseUpgradeForGems(Player player)
    {
        player.OpenUpgradeScreen(player.Unit(Buildings.Warehouse));
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the offer for gems");
        player.Wait(0.5f);
    }

    static void RemoveTheFirstFriend(Player player)
    {
        var row = Node.Everywhere<FriendItemPrefab>()
            .Single(item => item.Node.IsActiveInTree && item.friendData.friendUserId == FirstFriend);
        player.Tap(row.Node.FindDeep("Remove")!);
        player.Tap(Lang.Text(Texts.Ok));
    }

    /// <summary>The combat yard's fights of the day are won, and its daily gift is due.</summary>
    static Save YardsDailyFightsWon =>
        Saves.DeepExplorerTown.With(account =>
            DungeonRules.Board(account, Saves.Of(DungeonKind.CombatZone).Index).DailyChecks =
                Dungeons.StagesForTheDailyChest
        );

    static void TakeTheYardsDailyGift(Player player)
    {
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the daily gift");
        player.Wait(2);
        player.Tap(UiManager.Instance.Shown<Mewbury.Client.UI.UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the gift is taken");
        player.Settle();
    }

    /// <summary>Opens the first caravan on its line that no advert fills.</summary>
    static void OpenTheCaravansPlainLine(Player player)
    {
        CaravanJourneys.OpenFirstCaravan(player);
        player.Tap($"Elephant line {(CaravanJourneys.Advert.slotIndex == 0 ? 2 : 1)}");
    }

    static Node FirstStallSlot(string button) =>
        UiManager
            .Instance.Shown<UIPanelEventPoint>(e_UiPanel.EventPoint)!
            .Node.FindDeep("PointSlot 1")!
            .FindDeep(button)!;

    static void ThrowTheFirstStallOrderAway(Player player)
    {
        player.Tap(FirstStallSlot("RefreshOrder"));
        player.Tap(Lang.Text(Texts.Ok));
    }

    /// <summary>The Biscuit at the top of its grade, with its twin chosen to gain it a star.</summary>
    static void ChooseATwinForTheTopBiscuit(Player player)
    {
        var training = player.OpenTraining();
        var (top, twin) = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .OrderBy(cat => cat.index)
            .TakeLast(2)
            .ToArray()
            is [var a, var b]
            ? (a, b)
            : throw new InvalidOperationException("The save lacks the Biscuits that train.");
        TrainingJourneys.Focus(player, training, top.index);
        player.Tap(training.InfoPanel.Node.FindDeep("GradeUp")!);
        player.Tap(TrainingJourneys.Cell(training.GradeList.hero_WarpContent, twin.index));
    }

    static void SeeTheNewStarThrough(Player player)
    {
        var training = player.Screen<UIPanelTrainingMainScript>();
        player.Until(() => training.PopupEffectPanel.IsActive, "the new star is celebrated", 10);
        player.Wait(5);
        player.Tap(training.PopupEffectPanel);
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");
    }

    /// <summary>The store's card of the day's free advert, when its tab is open.</summary>
    static Mewbury.Client.Shop.StoreItem? StoreAdvert() =>
        Node.Everywhere<Mewbury.Client.Shop.StoreItem>()
            .FirstOrDefault(item => item.Node.IsActiveInTree && item.BuyButton.Icon?.SpriteName == "television");

    static void OpenTheStoresAdvert(Player player)
    {
        player.OpenStore();
        for (var tab = 1; StoreAdvert() is null; tab++)
        {
            player.Tap($"Store tab {tab}");
            player.Wait(0.5f);
        }
    }

    static void ChooseTwoCostumesToGrowTheSunhat(Player player)
    {
        var growth = MaterialCostumeJourneys.OpenGrowth(player);
        player.Tap(MaterialCostumeJourneys.Cell(growth, SailorsCap));
        player.Tap(MaterialCostumeJourneys.Cell(growth, KnittedScarf));
    }

    const int SailorsCap = 3;
    const int KnittedScarf = 12;
    const int SunnyShades = 7;

    static void ChooseTheShadesToEvolveTheCrown(Player player)
    {
        player.OpenCostumes();
        player.OpenCostume(CostumeJourneys.FlowerCrown);
        player.Tap("Evolve");
        var evolution = CostumeEvolPopup.NAGet()!.MaterialScreen;
        evolution.StartUI(AccessoryManager.Instance.gAcceDBDataDic[CostumeJourneys.FlowerCrown], false);
        player.Tap(MaterialCostumeJourneys.Cell(evolution, SunnyShades));
    }

    /// <summary>Picks the red jacket, owned and not worn, among the character's own parts.</summary>
    static void PickTheRedJacketToWear(Player player)
    {
        var screen = DressingJourneys.Open(player);
        player.Tap(screen.invenBtn.Node);
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
    }

    /// <summary>Two of the guild warehouse's wheat chosen to take.</summary>
    static void ChooseWheatToTakeFromTheGuild(Player player)
    {
        GuildMembershipJourneys.OpenTheWarehouse(player);
        player.Wait(0.6f);
        player.Tap(Goods.Wheat.Name);
        player.Wait(0.4f);
        player.Tap("More");
    }

    /// <summary>Eggs of the own warehouse chosen to put in the guild's.</summary>
    static void ChooseEggsToPutInTheGuild(Player player)
    {
        GuildMembershipJourneys.OpenTheWarehouse(player);
        player.Wait(0.6f);
        player.Tap("Put in");
        player.PickFromWarehouse(Goods.Egg);
    }

    const int WheatGiven = 3;

    /// <summary>The member's own request for wheat, filled by a neighbour while the game was away.</summary>
    static Save WheatGivenToTheOwnRequest =>
        Saves.GuildMemberTown.With(account =>
        {
            int guild = GuildRoster.GuildOf(account);
            var request = account
                .Call.Shared<GuildTradeBoard>()
                .Ask(guild, account.Id, Goods.Wheat.Index, WheatGiven, account.Now, account.Now);
            var neighbour = TradeNeighbours.NeighboursOf(account.Call, guild).First();
            for (var unit = 0; unit < WheatGiven; unit++)
                request.Give(neighbour.Id);
        });

    /// <summary>Sees who helped through, and opens the guild's trade on the filled request.</summary>
    static void OpenTheFilledRequest(Player player)
    {
        GuildLifeJourneys.WatchTheHelpers(player);
        var trade = player.OpenGuildTrade();
        player.Until(
            () => GuildLifeJourneys.OwnCell(trade).tradeMemberData.order_state == TradeOrderState.Filled,
            "the filled request"
        );
    }

    /// <summary>Whether the own request is still to be collected, as the client knows it and as the guild holds it.</summary>
    static (string Client, string Store) CollectionOnBothSides(Player player) =>
        (
            $"{QzGuildManager.Instance.userTradeOwnerData.order_state == TradeOrderState.Collected}",
            player.Saved(account =>
                $"{account.Call.Shared<GuildTradeBoard>().OwnedBy(GuildRoster.GuildOf(account), account.Id)?.IsCollected}"
            )
        );

    /// <summary>Opens the guild chat as a neighbour shares its season pass there, the pass's gift ready to claim.</summary>
    static void OpenTheSharedPass(Player player)
    {
        var chat = SocketIOManager.Instance;
        player.Until(() => chat.socketConnectState && chat.uiChat is not null, "the guild chat", seconds: 30);
        player.Tap(chat.uiChat!.Node.FindDeep("Handle")!);
        player.Wait(0.5f);
        player.Server.Edit(call =>
        {
            var guild = GuildRoster.GuildOf(call.Accounts.Find(player.User.UserGuid)!);
            var sharer = TradeNeighbours.NeighboursOf(call, guild)[0];
            string season = $"{PassSeasons.Index}";
            return GuildChatRooms.Post(call, guild, sharer, ChatKind.BattlePass, season, GuildChatRooms.NoLine);
        });
        player.Server.Chat.Deliver();
        player.WaitFor(Lang.Text(Texts.ChatPassClaim));
    }

    const int ContestKeys = 2;

    /// <summary>A member of Sunpatch with the boxes of the last contest waiting, and two keys to open them.</summary>
    static Save ContestBoxesWaiting =>
        Saves.GuildMemberTown.With(account =>
            Contests.Ledger(account.Call).Chests[account.Id] = new()
            {
                Window = ContestCalendar.LastEnded(account.Now),
                Keys = ContestKeys,
                Boxes =
                [
                    .. Enumerable
                        .Range(1, ContestTables.BoxCount)
                        .Select(index => new RewardBox
                        {
                            Index = index,
                            Reward = ContestTables.BoxRewards[index % ContestTables.BoxRewards.Length],
                        }),
                ],
            }
        );

    /// <summary>Opens the contest's rewards tab on its closed boxes.</summary>
    static void OpenTheContestsBoxes(Player player)
    {
        var contest = ContestJourneys.OpenContest(player);
        ContestJourneys.ShowTab(player, contest, Texts.ContestRewardsTab);
        player.Until(() => contest.guildGameRewardPop.guildRewardList.Count > 0, "the boxes");
    }

    static void OpenTheFirstContestBox(Player player)
    {
        var pop = player.Screen<UIPanelGuildCoworkScript>().guildGameRewardPop;
        player.Tap(pop.rewardBoxAni.First(box => box.Node.IsActiveInTree && !box.opanState).Node);
    }

    static void TurnTheCaravansKey(Player player)
    {
        CaravanJourneys.OpenFirstCaravan(player);
        player.Tap("Key");
        player.Wait(2.5f);
    }

    static void TakeTheCaravansBox(Player player)
    {
        player.Wait(1.5f);
        player.Tap("Take");
        player.Settle();
    }

    /// <summary>Ships the whale's first line, and opens its dock again on the advert that brings it home sooner.</summary>
    static void OfferTheWhalesAdvert(Player player)
    {
        ExchangeJourneys.OpenWhaleDock(player);
        ExchangeJourneys.ShipFirstLine(player);
        ExchangeJourneys.OpenWhaleDock(player);
        player.Tap("Advert");
    }

    static void WatchTheWhalesAdvert(Player player)
    {
        player.Tap("Watch");
        player.WatchAdvert();
    }

    static void UseTheHotelSalesAdvert(Player player)
    {
        var hotel = player.VisitHotel();
        player.Tap(hotel.sellToggle);
        player.Wait(1);
        player.Tap(hotel.resetListAdBtn);
        player.WatchAdvert();
        player.Settle();
    }

    /// <summary>Opens the observatory on the guests' event, drawn with its own star tickets.</summary>
    static void OpenTheGuestsEventDraw(Player player)
    {
        var observatory = player.VisitObservatory();
        player.Tap(
            observatory
                .gGachaBannerItemList.First(cell => cell.gGachaData.eventGachaData.index == DrawEvents.Guests.Index)
                .Node
        );
        player.Settle();
    }

    /// <summary>Buys the monthly package in the store, whose citizen then walks the town with the day's delivery.</summary>
    static void BuyTheMilkRound(Player player)
    {
        player.OpenStore();
        player.Tap("Store tab 1");
        player.Tap(Packages.All.Single(package => package.Kind == PackageKind.Subscription).Name);
        player.Tap("Buy");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the bought package");
        player.Settle();
        player.BackOut();
    }

    /// <summary>The practice stone in the bag chosen for the cat that the training opens on.</summary>
    static void ChooseThePracticeStone(Player player)
    {
        var training = player.OpenTraining();
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap("PractiseStones");
        player.Tap(
            training
                .PowerList.powerItem_WarpContent.Cells.Single(cell => cell.powerItemIndex == CatGear.Stones[1].Index)
                .Node
        );
    }

    static void OpenTheWishingTree(Player player) =>
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);

    /// <summary>The wishing tree's level, as the town shows it and as the store holds it.</summary>
    static (string Client, string Store) TheTreesLevelOnBothSides(Player player) =>
        (
            $"{player.Unit(Buildings.WishingTree).level}",
            player.Saved(account => $"{account.Town.Placed(Buildings.WishingTree)!.Level}")
        );

    static void OpenATrailStage(Player player, int stage) =>
        AdventureJourneys.BuyStage(player, player.Screen<UIPanelAnimalDungeon>(), stage);

    static Node PassRepeatCard() =>
        Node.Everywhere<BattlePassRewardItem>().Single(step => step.Node.IsActiveInTree && step.IsRepeatCard).Node;

    /// <summary>Takes the ticket's last card of the season pass, which opens its repeat card on a full gauge.</summary>
    static void OpenThePassRepeat(Player player)
    {
        var screen = player.OpenSeasonPass();
        var lastPaid = screen.Node.AllInChildren<BattlePassRewardItem>().Last(step => !step.IsRepeatCard);
        player.Tap(lastPaid.Node.FindDeep("Paid card")!);
        player.Until(() => PassRepeatCard().FindDeep("Repeat ready")!.IsActiveInTree, "the repeat card to open");
    }
}
