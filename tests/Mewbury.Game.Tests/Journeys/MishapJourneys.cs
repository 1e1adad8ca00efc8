/*
 * Plays a table of player gestures against a test network that can spoil, delay or refuse the
 * reply to a chosen request, then checks that the client's town and the server's store agree. A
 * case from the table calls Begin to start the save and ready the screen, tells the network which
 * mode to tamper with, performs the gesture through Make, sees the popup or the show through, and
 * ends in AssertAgrees. The tampering is set after Begin, because the preparation may send
 * requests of its own. A few single journeys beside the table cover a held button, a framed photo,
 * two mishaps in a row, the guild chat and the back key.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Events;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Client.Production;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// A reply that is lost, late, cut short or replaced by another's page, after the server has carried the request out, ends in the error popup and
/// a clean return to the town, which then holds what the server holds; so does a request that never reaches the
/// server, and nothing of it stays. A reply that is only slow is waited for and used.
/// </summary>
public sealed partial class MishapJourneys
{
    /// <summary>
    /// The key of one cat that the player owns, the same number on both sides: the client's
    /// GetUserHeroDataByUserIndex and the store's account.Cats both take it. It picks an individual
    /// out of the roster, unlike Biscuit, which is a row of Cats.All, so a gesture that uses it
    /// needs a save whose roster has a cat under 3.
    /// </summary>
    const int Pebble = 3;

    /// <summary>
    /// A gesture of one screen, the save that it needs, the mode of the request that it makes, and whether the player
    /// waits behind the spinner for its reply or plays on. What comes ready first, before the reply is spoiled, may ask
    /// the server too.
    /// </summary>
    sealed record Gesture(
        Save Save,
        string Mode,
        Action<Player> Make,
        bool Waits = true,
        Action<Player>? Ready = null,
        Func<Player, (string Client, string Store)>? Kept = null
    )
    {
        /// <summary>A return code that the request does not expect, which the server turns it down with.</summary>
        public int TurnedDownCode { get; init; } = TurnedDown;

        /// <summary>
        /// What the popup says when the server turns the request down: the return code, unless the request expects a
        /// few codes and fails on any other.
        /// </summary>
        public Func<string>? TurnedDownWith { get; init; }

        /// <summary>The request sees every return code itself and shows nothing when it is turned down.</summary>
        public bool TurnedDownQuietly { get; init; }

        /// <summary>What the request's own handler logs as an error when it fails, beside the client's complaints.</summary>
        public string? Complains { get; init; }

        /// <summary>The show that the player sees through once the reply is in, at whose end the gesture is booked.</summary>
        public Action<Player>? Show { get; init; }

        /// <summary>The town that loads again agrees with the store, also on what the gesture alone changes.</summary>
        public void AssertAgrees(Player player)
        {
            // The general comparison comes first and covers what DifferencesFromTheStore looks at
            // for any town. It has to come back empty before the gesture's own comparison is
            // tried.
            Assert.Empty(player.DifferencesFromTheStore());
            // A gesture without Kept yields null here, which the positional pattern does not
            // match, so the second comparison is skipped. With Kept, the two texts must be equal:
            // for a renamed cat, "Sir Stone" on both sides or the old name on both sides passes,
            // and one of each fails.
            if (Kept?.Invoke(player) is var (client, store))
                Assert.Equal(store, client);
        }

        /// <summary>The mini game whose event the town is a few days into, when the gesture needs one.</summary>
        public int? MiniGame { get; init; }

        /// <summary>Opens the game on the save and readies the gesture, with no request counted yet.</summary>
        public Player Begin()
        {
            // Zero would still count as a mini game here, since the pattern asks only whether
            // MiniGame was set. The Save was evaluated once, when the table was built, and the
            // same object is handed to the different tests that play this gesture.
            var player = MiniGame is { } game ? Play.InMiniGame(game, Save) : Play.As(Save);
            // Registered before Ready runs, so that the handler's log line is already announced
            // whichever test goes on to make the request fail. The general complaints are added by
            // the tests themselves, because the slow reply is played without them.
            if (Complains is { } complaint)
                player.Expect(complaint);
            // Runs on an untouched network, since the callers spoil or refuse a mode only once
            // Begin has returned. This lets a preparation complete requests of the very mode that
            // the gesture is about to send.
            Ready?.Invoke(player);
            // The tests look the gesture's mode up in this list, so what Ready sent has to be
            // forgotten. For "gem tree growth", Ready plants the tree with "threeeventreward" and
            // the gesture sends the same mode again: uncleared, the list would hold two and the
            // slow test's Assert.Single would fail.
            player.Network.Modes.Clear();
            return player;
        }
    }

    /// <summary>
    /// Has to stand above Gestures. Static fields are initialised in the order of the text, and
    /// building the table evaluates SecondQuestDone, which reads this row: placed lower, it would
    /// still be null at that moment and the whole class would fail to initialise.
    /// </summary>
    static readonly QuestLineRow SecondLine = QuestLines.All[1];

    /// <summary>
    /// An entry is played by ten cases: seven mishaps that end in a popup, dealt among the Hand
    /// classes, and one each for the closed window, the refusal and the slow reply. The key is the
    /// name that the test shows. The indexer form lets a repeated key silently replace the earlier
    /// entry, so names have to be unique. Lambdas run only when a case plays, whereas the saves are
    /// evaluated as the table is built.
    /// </summary>
    static readonly Dictionary<string, Gesture> Gestures = new()
    {
        ["build"] = new(Saves.YoungTown, "place", player => player.Build(Buildings.ThatchedHouse, 40, 6)),
        ["sow"] = new(
            Saves.YoungTown,
            "setprodtaskfield",
            player => player.Sow(Goods.Wheat, player.Plots[0]),
            Waits: false
        ),
        ["harvest"] = new(
            Saves.RipeTown,
            "collectprodtaskfield",
            player => player.Harvest(player.Plots[0]),
            Waits: false
        ),
        ["slot finish"] = new(Saves.YoungTown, "instantprodtask", FinishFromTheStrip),
        ["order"] = new(WheatWanted, "npcrewardorder", Deliver),
        ["quest reward"] = new(SecondQuestDone, "questreward", CollectQuestReward),
        ["cat"] = new(Saves.CatTown, "herogrow", Grow),
        ["costume"] = new(Saves.CostumeTown, "cosgrow", GrowCostume),
        ["upgrade"] = new(
            StockedGrownTown,
            "funitlevelup",
            player => player.StartUpgrade(player.Unit(Buildings.Warehouse))
        ),
        ["festival order"] = new(SeasonEventJourneys.Stocked(Saves.FestivalTown), "pointprod", FillAStallOrder),
        ["dungeon box"] = new(Saves.DeepExpedition, "stagereward", OpenAStageBox),
        ["stage finished now"] = new(Saves.WonExpedition, "instantdone", DungeonJourneys.FinishTheSecondStageNow),
        ["guild gift"] = new(Saves.GuildMemberTown, "donateguild", GiveToAFloor),
        ["mileage reward"] = new(CaravanMileageDue, "nsmreward", ClaimCaravanMileage),
        ["move"] = new(Saves.YoungTown, "place", MoveTheCottage),
        ["sell"] = new(WheatInStock, "mtrlsell", SellWheat),
        ["buy"] = new(Saves.GrownTown, "buygoods", BuyGold),
        ["cat gift"] = new(Saves.CatTown, "catpresentreward", ClosingJourneys.OpenACatGift),
        ["market sale"] = new(WheatAtTheHarbour, "socaddsale", player => MarketJourneys.PutWheatOnSale(player)),
        ["store"] = new(Saves.GrownTown, "place", StoreTheScarecrow),
        ["market buy"] = new(
            Saves.HarbourMarketTown,
            "socbuy",
            MarketJourneys.BuyTheFirstLot,
            Ready: MarketJourneys.OpenTheMayorsStall
        ),
        ["clerk hired"] = new(
            Saves.HarbourMarketTown,
            "socclerkbuy",
            player => player.Tap("Confirm"),
            Ready: MarketJourneys.AskForTheFirstClerk
        ),
        ["castle job"] = new(
            Saves.CatTown,
            "settowncare",
            player => TownCareJourneys.SendACatToTheWatch(player),
            Ready: TownCareJourneys.OpenTheWatchsDoor
        ),
        ["guild kitty"] = new(
            Saves.GuildMemberTown,
            "ktfeed",
            player => player.Tap("GiveSnack"),
            Ready: GuildLifeJourneys.OpenTheKitty
        ),
        ["neighbour care"] = new(
            Saves.GrownTown,
            "carecnt",
            CareJourneys.TendTheFirstSpot,
            Ready: CareJourneys.VisitTheMayorsSpots
        ),
        ["mail"] = new(Saves.PostTown, "postboxreward", player => player.Tap("Claim"), Ready: OpenTheFirstParcel),
        ["level up"] = new(Saves.YoungTown, "userlevelup", player => player.Tap("CloseBtn"), Ready: ReachTheNextLevel),
        ["gem ingredients"] = new(
            BreadWithoutFlour,
            "buymtrl",
            BuyTheMissingIngredient,
            Ready: player => player.Visit(player.Unit(Buildings.Bakery))
        ),
        ["workshop collection"] = new(
            BakedBread,
            "collectprodtask",
            player => player.Tap("slot 1"),
            Waits: false,
            Ready: player => player.Visit(player.Unit(Buildings.Bakery))
        ),
        ["night pay"] = new(Saves.YoungTown, "saveactivity", CatchTheNightsCallers, Ready: StartANightAction),
        ["merge"] = new(
            StockedGrownTown,
            "mergehouse",
            player => player.StartUpgrade(player.Unit(Buildings.CatTreeFlats))
        ),
        ["cat rename"] = new(
            Saves.CatTown,
            "changename",
            RenamePebble,
            Kept: player =>
                (
                    player.User.GetUserHeroDataByUserIndex(Pebble).customName ?? "",
                    player.Saved(account => account.Cats[Pebble].Name)
                )
        ),
        ["town skin"] = new(
            Saves.GrownTown,
            "buytownskin",
            player => player.TapAll("Build", "Skins", "Cottages", "1,500", "OK"),
            Kept: player =>
                (
                    Listed(TownSkinManager.Instance.UserTownSkinHash),
                    player.Saved(account => Listed(account.ReadState<OwnedSkins>().Town.Keys))
                )
        ),
        ["castle package"] = new(
            Saves.GrownTown,
            "castlesetbuy",
            player => player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Buy", "Pay")
        ),
        ["shed collection"] = new(
            Saves.MarketTown,
            "collectprodtask",
            player => player.Tap(CraftAndStoreJourneys.Shed.productBottomItem[0]),
            Ready: CraftAndStoreJourneys.MakeAHammerReady
        ),
        ["lab rest bought off"] = new(
            Saves.GrownTown,
            "instantdonelabrest",
            player => player.TapAll("CompleteButton", "CompleteButton"),
            Ready: LabJourneys.OpenTheLabResting,
            Kept: LabJourneys.RestingOnBothSides
        ),
        ["town work end"] = new(
            Saves.CatTown,
            "cleartowncare",
            TownCareJourneys.WaitOutTheWatch,
            Ready: TownCareJourneys.PutACatToTheWatchAndLeave,
            Kept: TownCareJourneys.TheWatchsCatOnBothSides
        ),
        ["mastery"] = new(
            Saves.LearnedTown.Holding(Rewards.Of(Goods.Flour, 3)),
            "funitgradeupdate",
            player =>
                player.Tap(
                    player.ScreenOf<UIMastery>(e_UiPanel.Mastery).Node.GetInChildren<MasteryItem>()!.upgradeButton
                ),
            Ready: player => player.Visit(player.Unit(Buildings.Academy)),
            Kept: player =>
                (
                    $"{player.User.masteryGoldLevel}",
                    player.Saved(account => $"{account.Town.MasterySteps.Values.Sum()}")
                )
        ),
        ["level reward"] = new(
            Saves.YoungTown,
            "checkstatus",
            player => player.Tap(player.ScreenOf<UIPanelLevelReward>(e_UiPanel.LevelReward).gItemList[0].rewardBtn),
            Ready: player => player.Tap("LevelReward"),
            Kept: player =>
                (
                    Listed(player.User.RewardedLevelUpContentRewardHash),
                    player.Saved(account => Listed(account.ReadState<ContentStates>().PaidGoals))
                )
        ),
        ["cat slots"] = new(
            Saves.CatTown,
            "expandslot",
            player =>
            {
                // Ready has left the roster open, so the screen is looked up here and not opened.
                // The first button brings up the expansion panel, and the second, inside that
                // panel, sends "expandslot".
                var roster = player.Screen<UIPanelCatManager>();
                player.Tap(roster.gExpandSlotBtn);
                player.Tap(roster.gManagerExpandUIData.expandBtn);
            },
            Ready: player => player.OpenRoster(),
            Kept: player => ($"{player.User.Have_HeroSlot}", player.Saved(account => $"{account.Cats.CatSlots}"))
        ),
        ["costume sewing"] = new(
            Saves.SewingTown,
            "craftcos",
            player => player.Tap(player.Screen<UIPanelCostumeMake>().gMakeBtn.Node),
            Ready: WorkshopCostumeJourneys.ChooseTheCap,
            Kept: player =>
                (
                    $"{player.OwnedCostumes.Count}",
                    player.Saved(account => $"{account.ReadState<Wardrobe>().Pieces.Count}")
                )
        ),
        ["outfit set"] = new(
            Saves.WellDressed,
            "charsetbuy",
            player => player.Tap(Lang.Text(Texts.BuyParts)),
            Ready: DressingJourneys.TryOnTheFirstTomSet,
            Kept: DressingJourneys.WornOnBothSides
        ),
        ["guild leave"] = new(
            Saves.GuildMemberTown,
            "outguild",
            LeaveTheGuild,
            Ready: player => GuildHallJourneys.EnterTheHall(player),
            Kept: MembershipOnBothSides
        ),
        ["wheel spin"] = new(
            Saves.WheelTown,
            "roulettereward",
            player => player.FlickWheel(player.Screen<UIPanelRoulette>()),
            Ready: player => RouletteJourneys.OpenWheel(player)
        ),
        ["line prize"] = new(
            SecondQuestDone,
            "questreward",
            CollectTheLinePrize,
            Ready: player =>
            {
                // The line's prize is asked for with "questreward", as the quest's own reward is.
                // Collecting that last reward here, before Begin clears the modes and before the
                // network is spoiled, leaves the prize as the one request of that mode that the
                // test sees.
                CollectQuestReward(player);
                player.Wait(1);
            }
        ),
        ["order skip"] = new(
            WheatWanted,
            "npcdelorder",
            player => OrderJourneys.Cancel(player, slot: 1),
            Ready: player => player.OpenOrderBoard(),
            Kept: TheFirstOrderOnBothSides
        ),
        ["order hurry"] = new(
            WheatWanted,
            "npcaddorder",
            player => player.TapAll("Hurry", "Hurry"),
            Ready: player =>
            {
                // Cancelling the order empties the first slot and starts its wait for the next
                // one, which is what "Hurry" then cuts short. Without this step there would be
                // nothing to hurry on the board.
                player.OpenOrderBoard();
                OrderJourneys.Cancel(player, slot: 1);
            },
            Kept: TheFirstOrderOnBothSides
        )
        {
            // A function and not a text, because the table is read before Begin has started a
            // game: the wording is looked up when the popup is awaited. It replaces the default of
            // the code in brackets, "[77]".
            TurnedDownWith = () => Lang.Text(Texts.RequestFailed),
        },
        ["workshop hurry"] = new(
            BreadDough,
            "instantprodtask",
            player => player.TapAll("slot 1", "MtrlCompleteButton", "MtrlCompleteButton"),
            Ready: QueueBread,
            Kept: TheBreadsRunOnBothSides
        ),
        ["warehouse slot"] = new(
            Saves.GrownTown,
            "wareslotbuy",
            BuyAWarehouseSlot,
            Ready: player => WarehouseTests.OpenSlotView(player),
            Kept: player =>
                (
                    $"{GameDataManager.Instance.tab_slot_open_value[0] - GameConstants.WareSlotsAtStart}",
                    player.Saved(account => $"{account.ReadState<WarehouseSlots>().Bought[0]}")
                )
        ),
        ["evolution"] = new(
            Saves.CatTown,
            "heroevolution",
            Evolve,
            Ready: GrowPebbleToTheTop,
            Kept: player =>
                (
                    $"{player.User.GetUserHeroDataByUserIndex(Pebble).rare}",
                    player.Saved(account => $"{account.Cats[Pebble].Rarity}")
                )
        ),
        ["pet feeding"] = new(
            Saves.AnimalTown,
            "feedanimal",
            FeedTheDuck,
            Ready: OpenTheDucksHome,
            Kept: TheDucksTrustOnBothSides
        ),
        ["pet rank"] = new(
            Saves.AnimalTown,
            "levelupanimal",
            player => player.Tap(Lang.Text(Texts.AnimalRankUp)),
            Ready: OpenTheDucksHome
        ),
        ["daily gift"] = new(
            Saves.DailyGiftTown,
            "everydaypick",
            player => player.TapAll("Treat 1", "Treat 2", "Treat 3", Lang.Text(Texts.DailyGiftTake)),
            Waits: false,
            Ready: player => GiftJourneys.OpenDailyGift(player),
            Kept: player =>
                (
                    $"{player.User.DailyGift_BuyState == DBCallBackManager.DailyGiftPicked}",
                    player.Saved(account => $"{account.ReadState<Visits>().DailyGiftPicked == account.Day}")
                )
        )
        {
            // Sends the refusal test down its other branch: it lets the game settle and does not
            // wait for a popup, which would not come. The comparison of both sides is the same as
            // for a gesture with a popup.
            TurnedDownQuietly = true,
        },
        ["visit"] = new(
            Saves.GrownTown,
            "fuinfo",
            player => player.SetOffToTheMayor(),
            Ready: player => player.OpenFriends()
        ),
        ["invitation step"] = new(
            FirstInvitationStepDue,
            "friendaddreward",
            player => player.Tap(Lang.Text(Texts.OptionClaim)),
            Ready: InvitationJourneys.OpenInvitations,
            Kept: EveryClaimedStepMailedOnce
        ),
        ["level pass gift"] = new(
            Saves.GrownTown,
            "getlevelpass",
            player => player.Tap(Lang.Text(Texts.LevelPassTake)),
            Ready: player => player.OpenLevelPass(),
            Kept: player =>
                (
                    Listed(
                        GameDataManager
                            .Instance.LevelPassRewardDatas.Where(row => row.isGetNormalReward)
                            .Select(row => row.level)
                    ),
                    player.Saved(account => Listed(account.ReadState<LevelPass>().NormalTaken))
                )
        ),
        ["pass mission"] = new(
            Saves.GrownTown,
            "missionclear",
            player => player.Tap(Lang.Text(Texts.PassTakePoints)),
            Ready: OpenTheFirstDoneMission,
            Kept: player =>
                (
                    $"{QuestManager.Instance.battlePassData.battle_pass_point}",
                    player.Saved(account => $"{account.ReadState<BattlePass>().Points}")
                )
        ),
        ["package"] = new(Saves.GrownTown, "buypackage", player => ShopJourneys.BuyPackage(player, 1)),
        ["friend's gift"] = new(
            CareJourneys.MayorsGiftSent(Saves.GrownTown),
            "spgiftget",
            player => CareJourneys.OpenTheGift(player, CareJourneys.AwaitTheMayorsGift(player))
        ),
        ["store buy"] = new(
            Saves.MarketTown,
            "octopusbuy",
            player => TapTwice(player, CraftAndStoreJourneys.ButtonOf("Slot 1", "Buy")),
            Ready: CraftAndStoreJourneys.OpenStore
        ),
        ["store slot"] = new(
            Saves.MarketTown,
            "octopusslot",
            player => TapTwice(player, CraftAndStoreJourneys.ButtonOf("Slot 7", "Open")),
            Ready: CraftAndStoreJourneys.OpenStore
        ),
        ["cat sale"] = new(
            TrainingJourneys.WithTriplets,
            "sellhero",
            SellTheLastBiscuit,
            Ready: player => player.OpenTraining()
        ),
        ["cat merge"] = new(
            TrainingJourneys.WithTriplets,
            "heromixup",
            player => player.Tap(player.Screen<UIPanelTrainingMainScript>().MixPage.mixBtn),
            Ready: PickThreeBiscuitsToMerge
        ),
        ["guild join"] = new(
            Saves.GuildHallTown,
            "reqjoinguild",
            player => player.Tap(UiManager.Instance.Shown<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin)!.okBtn),
            Ready: GuildLifeJourneys.AskToJoinSunpatch,
            Kept: MembershipOnBothSides
        ),
        ["guild request"] = new(
            Saves.GuildMemberTown,
            "guildexchangeadd",
            player => player.Tap("Confirm choice"),
            Ready: GuildLifeJourneys.ChooseTheWheatToAskFor,
            Kept: TheOwnTradeRequestOnBothSides
        ),
        ["guild withdrawal"] = new(
            Saves.GuildMemberTown,
            "guildexchangecancel",
            // Before its wait is over, the withdrawal's one button asks for gems.
            player => player.Tap("UIPanelGuildTradePopup/Body/Stack/Button"),
            Ready: GuildLifeJourneys.OfferToWithdrawTheWheat,
            Kept: TheOwnTradeRequestOnBothSides
        ),
        ["guild give"] = new(
            Saves.GuildTradeTown,
            "guildexchangeaccept",
            TradeHelpJourneys.Give,
            Ready: player => TradeHelpJourneys.ChooseTheFirstRequest(player)
        )
        {
            // Its first codes tell of a request filled or withdrawn meanwhile.
            TurnedDownCode = 79,
            TurnedDownWith = () => Lang.Text(Texts.RequestFailed),
        },
        ["guild collection"] = new(
            WheatGivenToTheOwnRequest,
            "guildexchangecollect",
            player => player.Tap(GuildLifeJourneys.OwnCell(player.Screen<UIPanelGuildTradeScript>()).Node),
            Ready: OpenTheFilledRequest,
            Kept: CollectionOnBothSides
        ),
        ["guild pass share"] = new(
            Saves.GuildMemberTown,
            "purchaserewardguild",
            player => player.Tap(Lang.Text(Texts.ChatPassClaim)),
            Ready: OpenTheSharedPass
        )
        {
            // The gift is booked as it lands on its counter.
            Show = player =>
                player.Until(
                    () => !Node.Everywhere<FieldDropItemPrefab>().Any(flight => flight.Node.IsActiveInTree),
                    "the gift lands"
                ),
        },
        ["applicant approved"] = new(
            Saves.GuildCourtTown,
            "confirmjoinguild",
            ApproveTheFirstApplicant,
            Ready: player => GuildLifeJourneys.OpenTheMembers(player),
            Kept: TheRosterOnBothSides
        ),
        ["member expelled"] = new(
            Saves.GuildCourtTown,
            "kickoutguildm",
            player => player.Tap(UiManager.Instance.Shown<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin)!.okBtn),
            Ready: AskToExpelTheNeighbour,
            Kept: TheRosterOnBothSides
        ),
        ["contest box"] = new(
            ContestBoxesWaiting,
            "guildmissionrewardcollect",
            OpenTheFirstContestBox,
            Ready: OpenTheContestsBoxes
        ),
        ["guild warehouse take"] = new(
            Saves.GuildMemberTown,
            "getguildwarehouseitem",
            player => player.Tap("Take"),
            Ready: ChooseWheatToTakeFromTheGuild
        ),
        ["guild warehouse put"] = new(
            Saves.GuildMemberTown,
            "putguildwarehouseitem",
            player => player.Tap("Confirm choice"),
            Ready: ChooseEggsToPutInTheGuild
        ),
        ["way home"] = new(
            Saves.GrownTown,
            "myquest",
            player => player.Tap(Lang.Text(Texts.MainHome)),
            Waits: false,
            Ready: player => player.VisitTheMayor()
        ),
        ["draw"] = new(
            Saves.DrawTown,
            "gachacat",
            player => player.Tap(player.Screen<UIPanelGacha>().oneButton.button),
            Ready: player => player.VisitObservatory()
        )
        {
            // Show is played by the slow-reply test alone, where the reply does arrive. In the
            // spoiled and refused cases the draw is cut off by the popup, so there is no show to
            // sit through.
            Show = player => player.SeeDrawThrough(player.Screen<UIPanelGacha>()),
        },
        ["achievement"] = new(
            FatCatReached,
            "achvreward",
            player =>
                player.Tap(
                    player
                        .ScreenOf<UIPanelAchieveQz>(e_UiPanel.AchieveQz)
                        .Node.GetInChildren<AchieveListPrefab>()!
                        .itemButton
                ),
            Ready: player => player.Visit(player.Unit(Buildings.TrophyHall)),
            Kept: player =>
                (
                    Listed(
                        QuestManager
                            .Instance.UserArchiveData.Where(step => step.IsClaimed)
                            .Select(step => $"{step.achieveIndex}.{step.achieveSubIndex}")
                    ),
                    player.Saved(account =>
                        Listed(
                            account
                                .ReadState<AchievementLog>()
                                .Steps.Where(step => step.IsClaimed)
                                .Select(step => $"{step.Achievement}.{step.Number}")
                        )
                    )
                )
        ),
        ["land"] = new(Saves.YoungTown, "unlockfarea", ClearTheFirstForest, Waits: false),
        ["frog gift"] = new(
            Saves.YoungTown,
            "frogreward",
            player => player.Tap(Lang.Text(Texts.TakeGift)),
            Ready: player => player.OpenFrogGift()
        ),
        ["costume evolution"] = new(
            Saves.CostumeTown,
            "cosevolution",
            EvolveTheFlowerCrown,
            Kept: player =>
                (
                    $"{player.OwnedCostumes.Single(costume => costume.guid == CostumeJourneys.FlowerCrown).rarity}",
                    player.Saved(account => $"{account.Wardrobe[CostumeJourneys.FlowerCrown].Rarity}")
                )
        ),
        ["pass step"] = new(
            Saves.GrownTown,
            "rewardpick",
            TakeTheFirstFreeStep,
            Ready: OpenThePassWithItsFirstStepReached,
            Kept: player =>
                (
                    Listed(
                        QuestManager
                            .Instance.battlePassData.bp_reward_list!.Where(step =>
                                step.free_reward_data.reward_state != 0
                            )
                            .Select(step => step.reward_point_step)
                    ),
                    player.Saved(account => Listed(account.ReadState<BattlePass>().FreeTaken))
                )
        ),
        ["forge"] = new(
            Saves.MarketTown,
            "craft",
            player => player.Tap(CraftAndStoreJourneys.OpenForge(player).makeBtn)
        )
        {
            // The text has to match what the client's handler writes to its log, letter for
            // letter, so it is kept in the client's own spelling. The same holds for the other
            // values of Complains in the table.
            Complains = "DBCallBack_Crafting----Err",
        },
        ["forge split"] = new(Saves.MarketTown.Holding(Rewards.Of(Goods.MoonSliver, 2)), "decompose", SplitAtTheForge)
        {
            Complains = "Decomposition Ret Code",
        },
        ["month's gift"] = new(
            Saves.GrownTown,
            "seasonalreward",
            // The calendar takes today's gift as it opens, as it does when a town load brings it up.
            _ => DBSendManager.Instance.DBSend_GetSeasonDailyBonusInfo(0),
            Ready: GiftJourneys.ForgetToday
        ),
        ["visitor's request"] = new(
            Saves.VisitedTown,
            "mtrlpeoplereward",
            player => player.Tap("Give"),
            Ready: player => player.AnswerVisitor(2)
        ),
        ["party sets off"] = new(
            Saves.ExplorerTown,
            "enterstage",
            SetOffWithTheRecommendedParty,
            Ready: player => DungeonEntryJourneys.OpenEntry(player)
        ),
        ["stamina"] = new(DungeonEntryJourneys.Tired, "buystamina", BuyStamina, Ready: OpenTheStaminaStore),
        ["market takings"] = new(
            Saves.SoldAtMarket,
            "socrewardsale",
            player =>
                player.Tap(
                    MarketJourneys
                        .OpenOwnStall(player)
                        .slotList.Cells.First(cell =>
                            cell.marketMapWareData.wareType == WareStates.Sold && cell.Node.IsActiveInTree
                        )
                )
        )
        {
            // The bonus flies in after the takings, and the thank-you follows it.
            Show = player =>
                player.Until(() => UiManager.Instance.IsShown(e_UiPanel.MarketMapSellAlarm), "the thank-you"),
        },
        ["workshop queue"] = new(
            BreadDough,
            "setprodtask",
            player => player.Queue(Goods.Bread),
            Waits: false,
            Ready: player => player.Visit(player.Unit(Buildings.Bakery))
        ),
        ["coin exchange"] = new(
            Saves.TraderTown,
            "ctreq",
            SellThePlainGoodsForCharms,
            Ready: player => ExchangeJourneys.OpenCoinExchange(player)
        ),
        ["swap"] = new(
            ExchangeJourneys.WheatForStardust,
            "tradeblockslot",
            player => player.Tap("Swap"),
            Ready: player => player.Visit<UIPanelBlockTrade>(Buildings.SwapStall, e_UiPanel.BlockTrade)
        )
        {
            // What the swap gives joins the warehouse as it lands.
            Show = player => player.Wait(2),
        },
        ["lamplight"] = new(
            ExchangeJourneys.PizzaFromWheat,
            "trademtrl",
            player => player.TapAll("Way 1", Lang.Text(Texts.LamplightMake), "Confirm"),
            Ready: player => ExchangeJourneys.OpenLamplight(player)
        ),
        ["trader's trust"] = new(
            Saves.GrownTown.Holding(Rewards.Of(Goods.Honey, 4)),
            "bptask",
            player => player.TapAll(Goods.Honey.Name, "Give", "Give all"),
            Ready: player => ExchangeJourneys.MeetVisitor(player)
        ),
        ["whale ship"] = new(Saves.WhaleTown, "npcshopreward", ShipTheFirstLine, Ready: FillTheFirstLineOfCrates),
        ["friend's gift sent"] = new(
            Saves.FriendlyTown,
            "spgift",
            player => player.Tap(Lang.Text(Texts.SendGift)),
            Ready: OpenTheFriendsTab
        ),
        ["helper thanked"] = new(
            FriendListJourneys.HelpedTown,
            "helpreturnpost",
            FriendListJourneys.ThankTheHelper,
            Ready: FriendListJourneys.OpenTheHelpersTab
        ),
        ["carer thanked"] = new(
            Saves.FriendlyTown,
            "mycarereward",
            CareJourneys.ThankTheCaringNeighbour,
            Ready: CareJourneys.FindTheCaringNeighboursPhoto
        ),
        ["link shared"] = new(
            Saves.GrownTown,
            "friendlinkeventreward",
            player => player.Tap(Lang.Text(Texts.OptionShare)),
            Ready: InvitationJourneys.OpenTheLinkPopup
        ),
        ["befriend"] = new(Saves.GrownTown, "addfriend", BefriendTheFirstSuggested, Ready: OpenTheSuggestedTab)
        {
            Complains = "DBCallBack_AddFriend----Err",
        },
        ["castle upgrade"] = new(
            Saves.AnimalTown,
            "funitlevelup",
            player => player.Tap("Upgrade"),
            Ready: player => player.Visit(player.Unit(Buildings.Castle))
        ),
        ["daily advert"] = new(Saves.YoungTown, "dailyadreward", WatchTheDailyAdvert),
        ["bingo cell"] = new(
            MissionJourneys.BoardOneOrderShort,
            "daymissiononereward",
            player => player.Tap(player.Screen<UIDailyBingo>().cells[1].rewardButton),
            Waits: false,
            Ready: player => player.Tap("TodayMission")
        ),
        ["bingo line"] = new(
            MissionJourneys.BoardOneOrderShort,
            "daymissionbingoreward",
            player => player.Tap(player.Screen<UIDailyBingo>().unCompleteBingoReward[0].rewardButton),
            Ready: ClaimTheFirstRowsCells
        ),
        ["time attack start"] = new(MissionJourneys.AttackForOneOrder, "tamissionpick", MissionJourneys.StartTimeAttack)
        {
            TurnedDownQuietly = true,
            Complains = "DBCallBack_TimeAttackMissionPick CallBack RetCode Error",
        },
        ["time attack prize"] = new(
            MissionJourneys.AttackForOneOrder,
            "tareward",
            player => player.Tap(UIMain.Current.gTimeAttackEndBtn),
            Ready: player =>
            {
                // The prize needs a finished attack, so the preparation plays it whole: the attack
                // is started and its one order delivered. The button that the gesture taps belongs
                // to the end of that attack.
                MissionJourneys.StartTimeAttack(player);
                MissionJourneys.DeliverForTimeAttack(player);
                // The order's own rewards land before the prize is asked for.
                player.Wait(3);
            }
        )
        {
            // The prize is booked as its popup is put away.
            Show = player =>
            {
                // Called for its wait alone: the returned panel is not used. The popup has to be
                // up before Back is pressed, as Back would otherwise act on whatever lies under
                // it, and the prize would not yet be booked when the two sides are compared.
                player.ScreenOf<Mewbury.Client.Shop.UIPopupPackageBuy>(e_UiPanel.PopupPackageBuy);
                player.Back();
                player.Wait(5);
            },
            TurnedDownQuietly = true,
            Complains = "DBCallBack_TimeAttackReward CallBack RetCode Error",
        },
        ["gem tree planted"] = new(Saves.YoungTown, "threeeventreward", player => player.PlantGemTree())
        {
            Complains = "DBCallBack_ThreeEventReward CallBack RetCode Error",
        },
        ["gem tree growth"] = new(
            Saves.YoungTown,
            "threeeventreward",
            player => player.GrowGemTree(),
            Ready: PlantTheGemTreeAndComeBackTheNextDay
        )
        {
            Complains = "DBCallBack_ThreeEventReward CallBack RetCode Error",
        },
        ["building hurry"] = new(
            Saves.YoungTown,
            "verifybuild",
            player => player.HurryBuilding(player.UnitAt(40, 6)),
            Waits: false,
            Ready: player =>
            {
                // The house goes to the same spot, 40 by 6, at which the gesture looks up what to
                // hurry. The two pairs of numbers have to change together, or UnitAt will not find
                // the building site.
                player.Build(Buildings.ThatchedHouse, 40, 6);
                // Lets the reply to the "place" request come in before the network is tampered
                // with, so that the building stands on both sides and the hurry is the first
                // request still to go out.
                player.Settle();
            }
        ),
        ["raid attack"] = new(
            Saves.RaidTown,
            "raidstageenter",
            player => player.Tap(Lang.Text(Texts.RaidAttack)),
            Ready: ChooseAPartyForTheFirstBoss
        ),
        ["raid box"] = new(
            RaidBoxesWaiting,
            "raidfinrewardpick",
            player => player.Tap(FirstClosedRaidBox(player).Node),
            Ready: OpenTheRaidsBoxes
        )
        {
            // Taking the reward out of the opened box is left to the show, so the slow-reply test
            // compares the sides after it. The spoiled cases stop at the popup and do not get this
            // far.
            Show = TakeTheRaidBoxsReward,
        },
        ["raid finished now"] = new(
            Saves.RaidTown,
            "raidstageinstantdone",
            player => player.TapAll(Lang.Text(Texts.RaidFinishNow), "Pay", "ConfirmFinish"),
            Ready: AttackTheFirstBoss
        )
        {
            // A refusal ends at the lobby's slide that the attack is over.
            TurnedDownQuietly = true,
        },
        ["workshop slot"] = new(
            BreadDough,
            "unlockslot",
            // The slot's gems are asked for with a second tap.
            player => player.TapAll("AddSlot", "AddSlot"),
            Ready: player => player.Visit(player.Unit(Buildings.Bakery))
        ),
        ["windmill run"] = new(
            Saves.RipeTown,
            // The stalls' runs go to the server in batches.
            "setprodtaskranch",
            player => player.Drag("Input", "stall 1"),
            Waits: false,
            Ready: player => player.OpenStalls(player.Unit(Buildings.Windmill))
        ),
        ["windmill finish"] = new(
            Saves.RipeTown,
            "instantprodtask",
            player =>
            {
                // Picks the stall that Ready has set to work, which brings up the button that
                // finishes a run for gems. The same tap in "windmill collection" takes the flour
                // instead, because there the run is already ready.
                player.Tap("stall 1");
                // The gems are asked for with a second tap.
                player.TapAll("MtrlCompleteButton", "MtrlCompleteButton");
            },
            Ready: StartFlourInTheFirstStall
        ),
        ["windmill collection"] = new(
            Saves.RipeTown,
            "collectprodtaskranch",
            player => player.Tap("stall 1"),
            Waits: false,
            Ready: player =>
            {
                // The collection needs a finished run, so the flour is made ready in the stall
                // that the gesture taps. The half second after it lets the screen come to rest
                // before the tap.
                player.FlourReadyInTheFirstStall();
                player.Wait(0.5f);
            }
        ),
        ["guild founding"] = new(
            Saves.GuildHallTown,
            "createguild",
            player => player.Tap("Found"),
            Ready: NameANewGuild
        )
        {
            // The new guild is read once the player enters its hall.
            Show = player =>
            {
                // The founding panel comes up only once the reply is in, so it is waited for
                // before Ok is tapped. Entering the hall comes last and ends the show, as the
                // comparison needs the guild to be known to the client.
                player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildMakeComplete), "the founding");
                player.Tap(Lang.Text(Texts.Ok));
                GuildJourneys.EnterTheHall(player, e_UiPanel.GuildMain);
            },
        },
        ["costume worn"] = new(
            Saves.CostumeTown,
            "equipcostume",
            PutTheSunhatOnPebble,
            Ready: player =>
            {
                // The costume's profile has to be open when the gesture starts, because its first
                // tap is on the "Wearer" button there. The same hat is looked up on both sides in
                // Kept.
                player.OpenCostumes();
                player.OpenCostume(CostumeJourneys.Sunhat);
            },
            Kept: player =>
                (
                    $"{player.OwnedCostumes.Single(costume => costume.guid == CostumeJourneys.Sunhat).equipCatGUID}",
                    player.Saved(account => $"{account.Wardrobe[CostumeJourneys.Sunhat].Cat}")
                )
        ),
        ["decoration sale"] = new(
            Saves.GrownTown,
            "selllandscape",
            player => player.TapAll("Sell", "Sell"),
            Ready: OpenTheStoredScarecrow,
            Kept: ScarecrowsStoredOnBothSides
        ),
        ["swap offer thrown away"] = new(
            ExchangeJourneys.WheatForStardust,
            "tradeblockslotdel",
            ThrowTheSecondOfferAway,
            Ready: player => OpenTheSwapStall(player),
            Kept: player => SwapSlotOnBothSides(player, SecondSwapSlot)
        ),
        ["swap rest bought off"] = new(
            ExchangeJourneys.WheatForStardust,
            "tradeblockslotrefresh",
            player => player.TapAll("Now", "Now"),
            Ready: SwapAndRest,
            Kept: player => SwapSlotOnBothSides(player, 1)
        ),
        ["cat lock"] = new(
            Saves.GrownCatTown,
            "herolock",
            LockTheFocusedCat,
            Ready: ChooseAFocusedCat,
            Kept: LocksOnBothSides
        ),
        ["inn guest"] = new(
            Saves.GrownCatTown,
            "buyhero",
            player => player.Tap("PopupOk"),
            Ready: ChooseTheInnsFirstGuest
        ),
        ["inn's new guests"] = new(
            Saves.GrownCatTown,
            "guildupdate",
            player => player.Tap("NewGuests"),
            Ready: player => player.OpenInn(),
            Kept: InnGuestsOnBothSides
        ),
        ["cat set"] = new(
            CatJourneys.GalleryTown,
            "herocollectionreward",
            player => CatJourneys.TakeTheSetsGems(player, CatJourneys.FoundersSet(player)),
            Ready: OpenTheCatCollection,
            Kept: FoundersPaidOnBothSides
        ),
        ["costume set"] = new(
            CatJourneys.CostumeSetsTown,
            "collectionreward",
            ClaimThePicnicSet,
            Ready: player => CatJourneys.OpenTheCostumeSets(player),
            Kept: PicnicSetPaidOnBothSides
        ),
        ["stall rental"] = new(
            Saves.HarbourMarketTown,
            "socshopbuy",
            player => player.Tap("Confirm"),
            Waits: false,
            Ready: AskToRentThePicnicStall,
            Kept: RentedStallOnBothSides
        )
        {
            Show = player =>
            {
                // The rental does not hold the player behind the spinner, so its thanks come up
                // during play. They are put away and the remaining screens backed out of, which
                // leaves the bare town for the comparison.
                player.Tap("Great");
                player.BackOut();
            },
        },
        ["market lot taken back"] = new(WheatAtTheHarbour, "socdelsale", TakeTheLotBack, Ready: PutWheatOnSaleAndWait),
        ["lab work"] = new(
            Saves.GrownTown,
            "setlabhero",
            player => player.Tap("Start work"),
            Ready: ChooseMarmaladeForTheLab,
            Kept: LabCatOnBothSides
        ),
        ["curio"] = new(
            Saves.GrownTown.Holding(Rewards.Of(Goods.Stardust, 30)),
            "ingameshopbuy",
            player => player.TapAll("Curio 1", "Buy"),
            Ready: OpenTheCurioShop
        ),
        ["costume draw"] = new(
            Saves.DrawTown,
            "gachacos",
            player => player.Tap(player.Screen<UIPanelGacha>().oneButton.button),
            Ready: OpenTheCostumeDraw
        )
        {
            // The costume draw is made on the same gacha screen as the cat draw and with the same
            // button. What differs is the banner that Ready chose, and with it the mode that is
            // sent.
            Show = player => player.SeeDrawThrough(player.Screen<UIPanelGacha>()),
        },
        ["guest of the month"] = new(
            Saves.DrawTown,
            "buygachaevent",
            DrawAGuestOfTheMonth,
            Ready: player => DrawJourneys.OpenGuestsOfTheMonth(player)
        )
        {
            Show = player => player.SeeHotelDrawThrough(),
        },
        ["bell shop"] = new(Saves.DrawTown, "bellstore", BuyTreatsWithBells, Ready: OpenTheBellShop),
        ["ticket pack"] = new(
            Saves.GrownTown.InMiniGame(tickets: 0).Holding(Reward.Gems(200)),
            "ticketbuy",
            player => player.TapAll("BuyTickets", "ConfirmTickets"),
            Ready: OpenTheTicketShop
        )
        {
            // Having a mini game set makes Begin start through Play.InMiniGame, with the event
            // running, and not through Play.As. The save holds no tickets and 200 gems, so the
            // pack is paid for from a known purse.
            MiniGame = MiniGameJourneys.LaneCrossing,
            Complains = "BuyMiniGameTicketList CallBack RetCode Error",
        },
        ["ticket making"] = new(
            MiniGameJourneys.Workshop,
            "ticketprodtask",
            player => MiniGameJourneys.TapInSlot(player, TicketWorkshop, 1, "StartTickets"),
            Ready: OpenTheTicketWorkshop,
            Kept: TheFirstTicketSlotOnBothSides
        )
        {
            MiniGame = MiniGameJourneys.LaneCrossing,
            Complains = "SetMiniGameTicketProd CallBack RetCode Error",
        },
        ["ticket hurry"] = new(
            MiniGameJourneys.Workshop,
            "ticketcollect",
            player =>
                Array.ForEach(
                    ["FinishNow", "ConfirmFinish"],
                    button => MiniGameJourneys.TapInSlot(player, TicketWorkshop, 2, button)
                ),
            Ready: player =>
            {
                // "ticketcollect" is sent for a slot that is at work, so the second slot is
                // started here and then finished for gems in the gesture. Both steps name slot 2
                // and have to go on doing so.
                OpenTheTicketWorkshop(player);
                MiniGameJourneys.TapInSlot(player, TicketWorkshop, 2, "StartTickets");
            }
        )
        {
            // The workshop is reached through the game tent, which is why the gesture needs the
            // event's days as well as the save's materials. Begin reads this before it starts the
            // player.
            MiniGame = MiniGameJourneys.LaneCrossing,
            Complains = "CollectMiniGameTicket CallBack RetCode Error",
        },
        ["booster for gems"] = new(
            Saves.MiniGameTown.Holding(Reward.Gems(200)),
            "buyclover",
            BuyABoosterShortOfClovers,
            Ready: OpenTheBoosterStore
        )
        {
            // The save gives gems but no clovers of its own accord, so that buying the booster
            // runs into the shortage popup. The clovers bought there are the request under test,
            // not the booster that follows.
            MiniGame = MiniGameJourneys.LaneCrossing,
            Complains = "BuyMiniGameClover CallBack RetCode Error",
        },
        ["booster"] = new(
            Saves.MiniGameTown.Holding(new Reward(e_RewardType.MiniGameClover, 0, CloversForAnyBooster)),
            "buyitem",
            player => player.Tap("BuyBooster"),
            Ready: OpenTheBoosterStore
        )
        {
            // Here the clovers are in the purse from the start, as many as the dearest booster
            // costs. If the boosters cost 5, 10 and 20, the save would hold 20, so whichever comes
            // first can be paid for without the detour through gems.
            MiniGame = MiniGameJourneys.LaneCrossing,
            Complains = "BuyMiniGameItem CallBack RetCode Error",
        },
        ["final rank's reward"] = new(
            RankOfTheLastMiniGameOwed,
            "eventrewardrank",
            player => player.Tap("RankRewardOk"),
            Ready: AwaitTheFinalRanksReward,
            Kept: TheFinalRankOwedOnBothSides
        ),
        ["mini-game round"] = new(
            Saves.RankedMiniGameTown,
            "minigamepoint",
            CatchACatAndCrash,
            Ready: OpenTheGameTent,
            Kept: TheMiniGamesPointsOnBothSides
        )
        {
            MiniGame = TailCatchGame,
            Show = player => player.FinishMiniGameResult(e_UiPanel.TailCatch),
        },
        ["tower reward"] = new(
            Saves.TowerTownWithARewardWaiting,
            "minigamereward",
            player => player.Tap(Lang.Text(Texts.TowerCollect)),
            Ready: player => TowerGameJourneys.Open(player),
            Kept: TheTowerOnBothSides
        )
        {
            // A tower handler writes this text when the reward's request fails. The replay and the
            // continue below share one mode and one log text with each other, and differ in the
            // screen from which they are asked for.
            Complains = "TowerGameReward----Err",
        },
        ["tower replay"] = new(
            Saves.TowerTown,
            "minigamecash",
            player => player.TapAll("Start", Lang.Text(Texts.TowerReplaySure)),
            Ready: player => TowerGameJourneys.PlayTheFreeRuns(player, TowerGameJourneys.Open(player)),
            Kept: TheTowerOnBothSides
        )
        {
            Complains = "TowerGameReplay----Err",
        },
        ["tower continue"] = new(
            Saves.TowerTown,
            "minigamecash",
            player => player.TapAll(Lang.Text(Texts.TowerContinue), Lang.Text(Texts.TowerContinueSure)),
            Ready: player => MissPastTheFirstKeptFloor(player, TowerGameJourneys.Open(player)),
            Kept: TheTowerOnBothSides
        )
        {
            Complains = "TowerGameReplay----Err",
        },
        ["tower run saved"] = new(
            Saves.TowerTown,
            "minigamesave",
            ClimbOnAndMiss,
            Ready: LandTheFirstBlockOfARun,
            Kept: TheTowerOnBothSides
        )
        {
            Complains = "TowerGameSaveTodayFloor----Err",
        },
        ["tower's floor shown in the town"] = new(
            Saves.TowerTown,
            "minigamecfloor",
            LandABlock,
            Ready: ClimbToTheFloorBelowTheFirstReward,
            Kept: TheTowerOnBothSides
        )
        {
            Show = EndTheRunWithAMiss,
            Complains = "TowerGameSaveUnitFloor----Err",
        },
        ["tree harvest"] = new(
            Saves.TreeOneOrderShortTown,
            "rewardtree",
            player => player.Tap(Lang.Text(Texts.TreeHarvest)),
            Ready: player => player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree)
        )
        {
            // The harvest reaches the player through its own popup, so the show waits for it,
            // gives its animation three seconds and closes it. Only after that is the town
            // compared with the store.
            Show = player =>
            {
                // Until the popup is up, a tap on Ok would have no button to land on. The wait is
                // tied to the panel and not to a fixed time, as the slow reply decides when it
                // opens.
                player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
                player.Wait(3);
                player.Tap(Lang.Text(Texts.Ok));
            },
        },
        ["continent store"] = new(
            Saves.AdventureTown,
            "buymtrlcontinent",
            BuyAtTheContinentStore,
            Ready: OpenTheContinentStore
        ),
        ["practice"] = new(TrainingJourneys.WithPairs, "heroreinforce", Practise, Ready: ChooseAPracticeMaterial),
        ["gear sale"] = new(
            TrainingJourneys.WithOldGear,
            "gearsell",
            SellTheOldGear,
            Ready: OpenTheGearBox,
            Kept: GearOnBothSides
        ),
        ["costume recycling"] = new(
            Saves.CostumeTown,
            "cosdecompose",
            RecycleTheFirstSpareHat,
            Ready: OpenTheRecycling,
            Kept: player =>
                (
                    $"{player.OwnedCostumes.Count}",
                    player.Saved(account => $"{account.ReadState<Wardrobe>().Pieces.Count}")
                )
        ),
        ["contest mission"] = new(
            Saves.GuildMemberTown,
            "guildmissionpick",
            player =>
                player.Tap(UiManager.Instance.Shown<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork)!.missionBtnObj),
            Ready: ChooseACropMission,
            Kept: HeldMissionOnBothSides
        ),
        ["board refresh"] = new(
            Saves.WonExpedition,
            "refreshstagelist",
            player =>
                player.Tap(
                    UiManager
                        .Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!
                        .Node.FindDeep("Refresh")!
                ),
            Ready: player => DungeonJourneys.OpenPond(player),
            Kept: player =>
                (
                    $"{DungeonManager.Instance.GetUserDungeonBoardData(DungeonJourneys.Pond.Index).listResetCount}",
                    $"{DungeonJourneys.PondResetsOnTheServer(player)}"
                )
        ),
        ["part bought"] = new(
            Saves.WellDressed,
            "charbuy",
            player => player.Tap(Lang.Text(Texts.BuyParts)),
            Ready: TryOnTheStrawHat,
            Kept: DressingJourneys.WornOnBothSides
        ),
        ["part sold"] = new(
            Saves.WellDressed,
            "charsell",
            player => player.Tap(player.ScreenOf<UIPanelCustomSell>(e_UiPanel.CustomSell).sellButton.Node),
            Ready: OfferTheRedJacketForSale,
            Kept: DressingJourneys.WornOnBothSides
        ),
        ["bought spin"] = new(
            WheelTownSpunOut,
            "roulettecash",
            player => player.TapAll("One more spin", "Confirm spin"),
            Ready: player => RouletteJourneys.OpenWheel(player),
            Kept: HeartsAndSpinsOnBothSides
        ),
        ["guild donation"] = new(
            Saves.GuildMemberTown,
            "donate",
            player => player.Tap(UIPanelGuildDonation.NAGet()!.gDonationItemList[0].gDonationBtn),
            Ready: OpenTheDonationBoard
        ),
        ["hotel gold draw"] = new(
            Saves.DrawTown,
            "buygacha",
            player =>
            {
                // The first tap chooses the draw of ten and turns up a second button, which
                // confirms it and sends the request. The Hotel property looks the screen up anew
                // for each tap.
                player.Tap(Hotel.goldTenBtn);
                player.Tap(Hotel.goldTenOKBtn);
            },
            Ready: player =>
            {
                // The hotel opens on another tab than the one with the gold draw, so the tab is
                // chosen as part of the preparation. This way the gesture consists of just the two
                // taps that pay.
                player.VisitHotel();
                player.Tap(Lang.Text(Texts.HotelDrawTab));
            }
        )
        {
            Show = player => player.SeeHotelDrawThrough(),
        },
        ["hotel cat for sale"] = new(
            Saves.DrawTown,
            "herobuyone",
            player =>
            {
                // Buying asks for a second tap on a separate button, as the draws do. A single tap
                // would send nothing, and the test would wait in vain for the popup of a spoiled
                // reply.
                player.Tap(Hotel.heroBuyBtn);
                player.Tap(Hotel.heroBuyOKBtn);
            },
            Ready: player =>
            {
                // The cats for sale are behind a toggle on the hotel's screen. The second that
                // follows lets their list appear before the gesture looks for the buy button.
                player.Tap(player.VisitHotel().sellToggle);
                player.Wait(1);
            }
        ),
        ["costume lock"] = new(
            Saves.CostumeTown,
            "coslockup",
            player =>
            {
                // This tap changes the lock in the profile, and no request goes out yet. Tampering
                // with "coslockup" therefore takes effect at the Back below, and leaving that out
                // would leave the gesture without its request.
                player.Tap("Lock");
                // The lock goes to the server as the profile closes.
                player.Back();
            },
            Ready: player =>
            {
                player.OpenCostumes();
                player.OpenCostume(CostumeJourneys.Sunhat);
            },
            Kept: player =>
                (
                    $"{player.OwnedCostumes.Single(costume => costume.guid == CostumeJourneys.Sunhat).isDecompLock}",
                    player.Saved(account => $"{account.Wardrobe[CostumeJourneys.Sunhat].IsLocked}")
                )
        ),
        ["pass mission refresh"] = new(
            Saves.GrownTown,
            "missionrefresh",
            // The first tap only asks; the second pays.
            player => player.TapAll("Refresh", "Refresh"),
            Ready: player =>
            {
                // A mission can be refreshed here only after its points have been taken, so the
                // preparation finishes one and claims it. That changes the pass's points on both
                // sides, which is why Kept compares points, although the refresh itself is about
                // the mission.
                OpenTheFirstDoneMission(player);
                player.Tap(Lang.Text(Texts.PassTakePoints));
                player.Wait(2);
            },
            Kept: player =>
                (
                    $"{QuestManager.Instance.battlePassData.battle_pass_point}",
                    player.Saved(account => $"{account.ReadState<BattlePass>().Points}")
                )
        ),
        ["coupon"] = new(
            Saves.GrownTown,
            "couponreward",
            player => player.Tap("Redeem"),
            Ready: TypeACoupon,
            Kept: CouponGiftsMailedOnce
        ),
        ["season good"] = new(
            Saves.GrownTown.Holding(Rewards.Of(Goods.Seashell, 2)),
            "buyseasonshop",
            player => player.TapAll("Season good 2", "Buy"),
            Ready: player =>
            {
                // The season goods are a part of the curio shop and have no entrance of their own,
                // so that shop is opened first. It waits until the shop is up and settled before
                // the tap on the tab.
                OpenTheCurioShop(player);
                player.Tap("Season shop");
            }
        )
        {
            // What the shop sold comes to the warehouse as the shop closes.
            Show = player => player.BackOut(),
        },
        ["duck's rest bought off"] = new(
            Saves.TrustingDuckTown,
            "instantfeedwait",
            player =>
            {
                // Ready ends with the duck at rest and the offer of gems in view, so the two
                // buttons can be tapped in turn: the first asks, the second pays and sends
                // "instantfeedwait".
                var home = player.Screen<UIPanelAnimalUpgrade>();
                player.Tap(home.cashBtn);
                player.Tap(home.cashCompleteBtn);
            },
            Ready: FeedTheDuckToItsRest,
            Kept: TheDucksTrustOnBothSides
        ),
        ["continent clearing"] = new(
            Saves.AdventureTown,
            "removeobject",
            player => player.DropOnObject(player.Screen<UIPanelContinentAdventure>(), 3, 1),
            Ready: player => AdventureJourneys.SetOff(player)
        )
        {
            // The cat clears the object once the server has answered.
            Show = player => player.FinishClearing(player.Screen<UIPanelContinentAdventure>()),
        },
        ["news gift"] = new(
            Saves.YoungTown,
            "noticereward",
            player => player.Tap(Lang.Text(Texts.NewsFollow)),
            Ready: player => player.OpenNews(),
            Kept: NewsGiftsMailedOnce
        )
        {
            // Logged by the news handler when "noticereward" fails. The gift itself goes to the
            // post box, so Kept for this gesture compares two counts in the store, the gifts
            // mailed and the news counted as paid.
            Complains = "Reward Zir Notice Error",
        },
        ["booster store"] = new(
            Saves.MiniGameTown,
            "exchangeclover",
            player => player.Tap("BoosterStore"),
            Ready: player => player.OpenCentreFromTheTent()
        )
        {
            MiniGame = MiniGameJourneys.LaneCrossing,
            Complains = "ExchangeCloverPercent CallBack RetCode Error",
        },
        ["gold for gems"] = new(
            WarehouseUpgradeShortOfGoldAndAMaterial,
            "swapcashforgold",
            player => player.Tap(player.GemPopupButton),
            Ready: OfferTheWarehouseUpgradeForGems
        )
        {
            // The costs are paid one by one before the upgrade is told to the server.
            Show = player =>
            {
                // The gold is bought in the middle of an upgrade, which goes on by itself once the
                // reply is in. The comparison has to wait until the upgrade's panel has gone, or
                // it would see costs paid on one side and not yet on the other.
                player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Upgrade), "the upgrade's show");
                player.Settle();
            },
        },
        ["mail deleted"] = new(Saves.NotesTown, "postboxdel", DeleteTheAdvertsGift, Ready: OpenTheAdvertsGift),
        ["town liked"] = new(
            Saves.FriendlyTown,
            "friendlike",
            player => player.Tap(UIMain.Current.likeTM),
            Ready: VisitTheFirstFriend
        ),
        ["name changed"] = new(
            Saves.GrownTown,
            "nickswap",
            player => player.TapAll(Lang.Text(Texts.NicknameChange), Lang.Text(Texts.Ok)),
            Ready: TypeANewName,
            Kept: player => (player.User.NickName, player.Saved(account => account.Profile.Nickname))
        )
        {
            // A refused name is told under the input.
            TurnedDownQuietly = true,
            Complains = "DBCallBack_SwapNickName",
        },
        ["friend removed"] = new(Saves.FriendlyTown, "delfriend", RemoveTheFirstFriend, Ready: OpenTheFriendsTab),
        ["yard's daily gift"] = new(
            YardsDailyFightsWon,
            "stagerewarddaily",
            player => player.Tap("DailyGift"),
            Ready: player => DungeonYardJourneys.OpenEntry(player)
        )
        {
            Show = TakeTheYardsDailyGift,
        },
        ["caravan coupon"] = new(
            Saves.AdvertCaravanTown.Holding(Coupons.Reward(Coupons.All[3], 2)),
            "npcshoprewardone",
            player => player.TapAll("Coupon 2", "Coupon 2"),
            Ready: OpenTheCaravansPlainLine
        )
        {
            // The experience that the delivery earns joins its counter as it lands.
            Show = player => player.Wait(2),
        },
        ["festival order thrown away"] = new(
            SeasonEventJourneys.Stocked(Saves.FestivalTown),
            "pointprodreset",
            ThrowTheFirstStallOrderAway,
            Ready: player => SeasonEventJourneys.OpenStall(player)
        ),
        ["festival wait finished"] = new(
            SeasonEventJourneys.Stocked(Saves.FestivalTown),
            "pointproddelayinstant",
            // The gems are asked for with a second tap.
            player => Enumerable.Range(0, 2).ToList().ForEach(_ => player.Tap(FirstStallSlot("FinishWait"))),
            Ready: player =>
            {
                // A stall slot waits once its order has been thrown away, and that wait is what
                // the gesture pays to end. The wait is therefore made here, with the same helper
                // that another gesture uses as its request under test.
                SeasonEventJourneys.OpenStall(player);
                ThrowTheFirstStallOrderAway(player);
                // The answer to the throwing away has to be in before the network is tampered
                // with. Otherwise the slot might not be waiting yet when the gesture looks for its
                // "FinishWait" button.
                player.Settle();
            }
        ),
        ["star gained"] = new(
            TrainingJourneys.WithPairs,
            "herogradeup",
            player => player.TapAll("GainStar", "PopupOk"),
            Ready: ChooseATwinForTheTopBiscuit
        )
        {
            Show = SeeTheNewStarThrough,
        },
        ["costume knack"] = new(
            Saves.SewingTown,
            "cosskill",
            player => player.Tap(player.Screen<UIPanelCostumeSkill>().gChangeSkillBtn.Node),
            Ready: player =>
            {
                // Opens the costumes, then the profile of costume 1, then the screen on which its
                // knack is changed. The gesture takes that last screen for granted and taps its
                // one button.
                player.OpenCostumes();
                player.OpenCostume(1);
                player.Tap("ChangeSkill");
            }
        ),
        ["store advert"] = new(
            Saves.GrownTown,
            "adshopreward",
            player => player.Tap(StoreAdvert()!.BuyButton),
            Ready: OpenTheStoresAdvert
        ),
        ["guild gift's rest bought off"] = new(
            Saves.GuildMemberTown,
            "instantdonate",
            player =>
            {
                // The slot is the same first one that Ready has given through, so it is at rest
                // now. One button offers to end the rest for gems and the next confirms it; both
                // belong to the slot and not to the board.
                var slot = UIPanelGuildDonation.NAGet()!.gDonationItemList[0];
                player.Tap(slot.gRefreshCashBtn);
                player.Tap(slot.gRefreshCashOkBtn);
            },
            Ready: player =>
            {
                // A gift puts its slot to rest, so one is given in the preparation, with the
                // "donate" request that has an entry of its own in the table. Settling lets the
                // rest begin before the gesture asks to buy it off.
                OpenTheDonationBoard(player);
                player.Tap(UIPanelGuildDonation.NAGet()!.gDonationItemList[0].gDonationBtn);
                player.Settle();
            }
        ),
        ["costume grown with costumes"] = new(
            Saves.MaterialCostumeTown,
            "cosgrowcos",
            player => player.TapAll("GrowWithThese", "ConfirmMaterials"),
            Ready: ChooseTwoCostumesToGrowTheSunhat
        )
        {
            Show = player =>
                player.Until(() => !CostumeGrowPopup.NAGet()!.MaterialScreen.gIsProductioning, "the stars have come"),
        },
        ["costume evolved with a costume"] = new(
            Saves.MaterialCostumeTown,
            "cosevolutioncos",
            player => player.TapAll("EvolveWithThis", "ConfirmMaterials"),
            Ready: ChooseTheShadesToEvolveTheCrown
        )
        {
            Show = player =>
                player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.CostumeEvolution), "the evolution is over"),
        },
        ["outfit changed"] = new(
            Saves.WellDressed,
            "charchange",
            player => player.Tap(player.Screen<UIPanelCharCustomize>().applyBtn.Node),
            Ready: PickTheRedJacketToWear,
            Kept: DressingJourneys.WornOnBothSides
        ),
        ["gear carried"] = new(
            TrainingJourneys.WithOldGear,
            "herogear",
            player =>
            {
                // The gear is found by the index of the first row of CatGear.Gear, which the save
                // WithOldGear has to contain. The question that comes up is answered with
                // "PopupOk", and that tap sends the request.
                var training = player.Screen<UIPanelTrainingMainScript>();
                player.Tap(TrainingJourneys.GearCell(training, CatGear.Gear[0].Index).Node.FindDeep("UseGear")!);
                player.Tap("PopupOk");
            },
            Ready: OpenTheGearBox,
            Kept: GearOnBothSides
        ),
        ["time sale"] = new(
            Saves.ShortOfBricksTown,
            "buypkgtimesale",
            player => player.Tap("Buy"),
            Ready: player =>
            {
                // The sale has to be offered before it can be found in the tray. It is brought up
                // beside an upgrade, left by backing out to the town, and opened again from the
                // tray, so that the gesture starts on the sale's own screen.
                player.OfferSaleBesideTheWarehouseUpgrade();
                player.BackOut();
                player.OpenTimeSaleFromTheTray();
            }
        ),
        ["caravan key box"] = new(
            Saves.KeyedCaravanTown,
            "npcshoprewardelephant",
            player => player.Tap("Box 2"),
            Ready: TurnTheCaravansKey
        )
        {
            // The box opens on its reward before the server is told which was chosen; taking it credits it.
            Show = TakeTheCaravansBox,
        },
        ["whale advert"] = new(Saves.WhaleTown, "whaleadreward", WatchTheWhalesAdvert, Ready: OfferTheWhalesAdvert),
        ["caravan sent off"] = new(
            Saves.CaravanTown,
            "npcshoprefresh",
            player => player.Tap("Load all"),
            Ready: player => CaravanJourneys.OpenFirstCaravan(player)
        ),
        ["hotel sale refreshed"] = new(
            Saves.DrawTown,
            "herobuylist",
            player =>
            {
                // With the day's advert used up by Ready, this button leads to a payment, which
                // the next call confirms. Were the advert still to be had, the tap would lead to
                // that instead of the gems.
                player.Tap(Hotel.resetListBtn);
                player.ConfirmPayment();
            },
            // The gems pay for a refresh once the day's advert has been watched.
            Ready: UseTheHotelSalesAdvert
        ),
        ["event draw"] = new(
            Saves.DrawTown,
            "gachaevent",
            player => player.Tap(player.Screen<UIPanelGacha>().oneButton.button),
            Ready: OpenTheGuestsEventDraw
        )
        {
            // The event draw shares the one-draw button and the show with the ordinary draws. It
            // is the banner opened in Ready that turns the request into "gachaevent".
            Show = player => player.SeeDrawThrough(player.Screen<UIPanelGacha>()),
        },
        ["monthly delivery"] = new(
            Saves.GrownTown,
            "mpackreward",
            player => player.TapSubscriber(),
            Ready: BuyTheMilkRound
        ),
        ["practice stone learnt"] = new(
            TrainingJourneys.WithOldGear.Holding(new Reward(e_RewardType.ReinforceSton, CatGear.Stones[1].Index, 1)),
            "herostone",
            player => player.Tap("UseStone"),
            Ready: ChooseThePracticeStone
        ),
        ["hearts for gems"] = new(
            WheelTownSpunOut.With(account => account.Wallet.SocialPoints = 0),
            "swapcashforsp",
            player => player.Tap(player.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup).okBtn),
            Ready: player =>
            {
                // The save has no spins and no hearts, so confirming the paid spin raises the
                // popup that sells hearts for gems. The preparation stops there, and the gesture
                // is the single tap that agrees to it.
                RouletteJourneys.OpenWheel(player);
                player.TapAll("One more spin", "Confirm spin");
            },
            Kept: HeartsAndSpinsOnBothSides
        )
        {
            // The hearts bought pay for the spin that asked for them.
            Show = player => player.Settle(),
        },
        // The box's pay is booked first; the stage is closed, and its cats come home, on the reply.
        ["stage closed"] = new(Saves.DeepExpedition, "rewardstage", OpenAStageBox),
        ["tree grown"] = new(
            Saves.RipeTreeTown,
            "upgradetree",
            player => player.TapAll(Lang.Text(Texts.TreeLevelUp), Lang.Text(Texts.TreeGrow)),
            Ready: OpenTheWishingTree,
            Kept: TheTreesLevelOnBothSides
        ),
        ["trail stage for gems"] = new(
            Saves.KeylessTrailTown,
            "animalstage",
            player => OpenATrailStage(player, 0),
            Ready: player => player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon)
        ),
        ["trail animal caught"] = new(
            Saves.KeylessTrailTown,
            "animalstage",
            AdventureJourneys.CatchTheAnimal,
            Ready: player =>
            {
                // Opening a trail stage sends "animalstage" just as catching its animal does. It
                // is done in the preparation, so that its request is answered and then cleared
                // from the list before the catch is made.
                player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
                OpenATrailStage(player, AdventureJourneys.ClickerStage);
            }
        ),
        ["board advert"] = new(
            WheatWanted,
            "adreward",
            player =>
            {
                // The ninth place on the order board is the one whose delivery is an advert.
                // Watching it to the end is part of the gesture, since "adreward" pays for an
                // advert that has been seen.
                player.TapAll("Order 9", "Deliver");
                player.WatchAdvert();
            },
            Ready: player => player.OpenOrderBoard()
        ),
        ["wheel advert"] = new(
            WheelTownSpunOut.With(account => account.State<RouletteSpins>().Adverts = 1),
            "adreward",
            player =>
            {
                // The save leaves the wheel one advert spin and none of the other kinds. Three
                // gestures send "adreward", from the board, the wheel and the trail, and each
                // starts from its own screen so that the mode is tested with each caller.
                player.Tap("Advert spin");
                player.WatchAdvert();
            },
            Ready: player => RouletteJourneys.OpenWheel(player),
            Kept: HeartsAndSpinsOnBothSides
        ),
        ["trail advert"] = new(
            Saves.KeylessTrailTown,
            "adreward",
            player =>
            {
                // The advert's button has no name to tap it by, so it is taken as the first Button
                // found in the advert group. A second button placed ahead of it in that group
                // would be tapped instead.
                player.Tap(player.Screen<UIPanelAnimalDungeon>().adGroup.GetInChildren<Button>()!);
                player.WatchAdvert();
            },
            Ready: player => player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon)
        ),
        ["pass repeat"] = new(
            Saves.PassAllButDoneTown,
            "rewardpickre",
            player => player.Tap(PassRepeatCard().FindDeep("Repeat")!),
            Ready: OpenThePassRepeat,
            Kept: player =>
                (
                    $"{QuestManager.Instance.battlePassData.battle_pass_retry_point}",
                    player.Saved(account => $"{account.ReadState<BattlePass>().RepeatPoints}")
                )
        ),
        ["gems bought"] = new(
            Saves.GrownTown,
            "storepurchase",
            player => player.TapAll("Store item 1", "Buy"),
            Ready: player =>
            {
                // The gem counter in the town leads straight to the gem store. Waiting for the
                // first jar's name makes sure that the goods are listed before the gesture taps
                // "Store item 1".
                player.Tap(UIMain.Current.cashGObj);
                player.WaitFor(StoreTables.GemJars[0].Name);
            }
        ),
        ["yard's accident"] = new(
            Saves.YardFightBeforeItsAccident,
            "stageeventreward",
            player =>
                DungeonYardJourneys.TouchYardWhen(player, DungeonYardJourneys.AccidentWaits, "the yard's accident")
        ),
    };

    /// <summary>
    /// Every gesture with every mishap, dealt into hands that play side by side: a class's cases play one after
    /// another, and the whole table in one class would be the longest run of the suite. The mishaps that wait out the
    /// client's patience are the slowest, and are dealt apart.
    /// </summary>
    static IEnumerable<object[]> Deal(Func<Mishap, bool> which, int hand, int hands) =>
        Gestures
            .Keys.SelectMany(gesture => Popups.Keys.Where(which).Select(mishap => new object[] { gesture, mishap }))
            .Where((_, index) => index % hands == hand);

    /// <summary>A kind of mishap whose cases are dealt into hands of their own.</summary>
    public interface IMishapKind
    {
        /// <summary>
        /// Static and abstract, so that Hand can ask the kind through its type parameter, as
        /// TKind.Takes, without creating an instance. The three kinds together take the seven
        /// mishaps of Popups, one kind for each; a new mishap has to be fitted in so that it is
        /// taken exactly once.
        /// </summary>
        static abstract bool Takes(Mishap mishap);
    }

    /// <summary>
    /// Defined by exclusion, so a mishap newly added to Popups falls to this kind unless another
    /// one is given it. That would be wrong for one that runs out the client's patience, and it
    /// would be played twice if another kind took it and it were not excluded here.
    /// </summary>
    public sealed class EndsSoon : IMishapKind
    {
        /// <summary>
        /// Leaves Lost, Garbled, Foreign and Unreached, which is four cases for each gesture.
        /// Mishap.Slow also passes this test but is not a key of Popups, so it is not dealt.
        /// </summary>
        public static bool Takes(Mishap mishap) => mishap is not (Mishap.Overdue or Mishap.Late or Mishap.Refused);
    }

    /// <summary>
    /// Has a single mishap, yet four hands. A case waits for the client's timeout and then, after
    /// the town has loaded again, for the moment at which the overdue reply would have arrived.
    /// </summary>
    public sealed class Overdue : IMishapKind
    {
        /// <summary>
        /// One case for each gesture. With four hands, the first takes the gestures numbered 0, 4,
        /// 8 and so on in the table's order.
        /// </summary>
        public static bool Takes(Mishap mishap) => mishap is Mishap.Overdue;
    }

    /// <summary>
    /// Puts two mishaps together to make up hands of their own. Late is waited out at the faster
    /// pace, while Refused is played at the ordinary one, as IsWaitedOut does not name it.
    /// </summary>
    public sealed class LateOrRefused : IMishapKind
    {
        /// <summary>
        /// Two cases for each gesture, dealt among three hands. As the number of hands does not
        /// divide by two, each hand gets a mixture of both mishaps: the first has cases 0, 3 and 6,
        /// which are Late, Refused and Late.
        /// </summary>
        public static bool Takes(Mishap mishap) => mishap is Mishap.Late or Mishap.Refused;
    }

    /// <summary>
    /// One hand of the table. A kind's cases are dealt among every class that plays that kind, in the order of their
    /// names, so that another class of a kind is another hand and nothing else changes.
    /// </summary>
    public abstract class Hand<TSelf, TKind>
        where TSelf : Hand<TSelf, TKind>
        where TKind : IMishapKind
    {
        /// <summary>
        /// A static field of a generic class exists once for each pair of type arguments, so each
        /// hand finds its kind's classes for itself. They agree on the result because the names are
        /// sorted ordinally. The search looks at the direct base only: a class deriving from a hand
        /// would not be listed, would get the index -1 and so would be dealt no cases.
        /// </summary>
        static readonly Type[] HandsOfTheKind =
        [
            .. typeof(TSelf)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.BaseType is { IsGenericType: true } hand && PlaysTheKind(hand))
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];

        /// <summary>
        /// Compares the open generic type first and then the second argument, the kind. The first
        /// argument is the class itself and differs from hand to hand, so it must not be compared.
        /// </summary>
        static bool PlaysTheKind(Type hand) =>
            hand.GetGenericTypeDefinition() == typeof(Hand<,>) && hand.GetGenericArguments()[1] == typeof(TKind);

        /// <summary>
        /// Worked out separately for each hand. Of the six Soon classes, Soon1 has index 0 and
        /// takes cases 0, 6 and 12. With four mishaps to a gesture, those are "build" with the
        /// first mishap, "sow" with the third and "slot finish" with the first.
        /// </summary>
        public static IEnumerable<object[]> Cases =>
            Deal(TKind.Takes, Array.IndexOf(HandsOfTheKind, typeof(TSelf)), HandsOfTheKind.Length);

        /// <summary>
        /// Inherited by the sealed classes below, which have no code of their own. The runner
        /// therefore sees one theory in each of them, with that class's own cases.
        /// </summary>
        [Theory]
        [MemberData(nameof(Cases))]
        public void A_spoiled_reply_ends_in_the_error_popup_and_the_town_that_loads_again_is_the_stores(
            string name,
            Mishap mishap
        ) => Spoil(name, mishap);
    }

    /// <summary>
    /// The empty classes below exist to give the runner units that it can play side by side. The
    /// name matters only for the sort order, so to add a hand it is enough to declare another class
    /// with its own type as the first argument; the cases are dealt anew among them.
    /// </summary>
    public sealed class Soon1 : Hand<Soon1, EndsSoon>;

    public sealed class Soon2 : Hand<Soon2, EndsSoon>;

    public sealed class Soon3 : Hand<Soon3, EndsSoon>;

    public sealed class Soon4 : Hand<Soon4, EndsSoon>;

    public sealed class Soon5 : Hand<Soon5, EndsSoon>;

    public sealed class Soon6 : Hand<Soon6, EndsSoon>;

    /// <summary>
    /// Four hands for one case a gesture, against six hands for four cases a gesture above. Overdue
    /// cases are long, so a hand of this kind is given fewer of them.
    /// </summary>
    public sealed class Overdue1 : Hand<Overdue1, Overdue>;

    public sealed class Overdue2 : Hand<Overdue2, Overdue>;

    public sealed class Overdue3 : Hand<Overdue3, Overdue>;

    public sealed class Overdue4 : Hand<Overdue4, Overdue>;

    /// <summary>
    /// Passing itself as the first argument is what lets the base find its place among the hands.
    /// The constraint on TSelf rejects a type that is not a hand of the same kind, but not the name
    /// of a sister class, which would repeat that sister's cases.
    /// </summary>
    public sealed class LateOrRefused1 : Hand<LateOrRefused1, LateOrRefused>;

    public sealed class LateOrRefused2 : Hand<LateOrRefused2, LateOrRefused>;

    public sealed class LateOrRefused3 : Hand<LateOrRefused3, LateOrRefused>;

    /// <summary>
    /// Feeds the tests that play one fixed kind of trouble on each gesture, and so need the name
    /// alone. Names are handed over and not gestures, because a gesture is made of delegates that a
    /// runner could not show or store as test data.
    /// </summary>
    public static IEnumerable<object[]> GestureNames => Gestures.Keys.Select(gesture => new object[] { gesture });

    /// <summary>A part of the text of the popup that each mishap ends in.</summary>
    static readonly Dictionary<Mishap, string> Popups = new()
    {
        [Mishap.Lost] = " CE ",
        [Mishap.Late] = " TO",
        [Mishap.Garbled] = "etwork",
        [Mishap.Foreign] = "etwork",
        [Mishap.Refused] = " PE ",
        [Mishap.Overdue] = " TO",
        [Mishap.Unreached] = " CE ",
    };

    /// <summary>What the client logs on its way to the popup, and on the requests that it then holds back.</summary>
    static readonly string[] Complaints =
    [
        "Network TimeOut",
        "Break Send Message",
        "parser mode err",
        "CheckReturnCodeError",
        nameof(WireFormatException),
    ];

    /// <summary>
    /// The body behind the cases of the Hand classes, for the seven mishaps that end in a popup. It
    /// uses nothing of Show or the refusal settings, which belong to other tests, and it closes the
    /// player at the end even when an assertion fails, through the using declaration.
    /// </summary>
    static void Spoil(string name, Mishap mishap)
    {
        var gesture = Gestures[name];
        using var player = gesture.Begin();
        // The whole list is announced for each mishap, since one kind of trouble may be logged in
        // more than one way and held-back requests log as well. It is done after Begin, so that an
        // error during the preparation is not covered by it.
        Array.ForEach(Complaints, player.Expect);
        // Tied to the gesture's mode, so that other requests of the same gesture go through. "slot
        // finish" first starts a production and then finishes it, and the finish is the one that
        // suffers.
        player.Network.Spoil(gesture.Mode, mishap);
        // The largest moment stands for not answered yet. It is replaced once, when the server
        // answers the gesture's request.
        var overdueAt = DateTimeOffset.MaxValue;
        player.Network.Answered += mode =>
        {
            // Takes the first answer only. The town that loads again may send the same mode, and
            // its answer must not move the moment back, or the final wait would be counted from
            // the wrong request.
            if (mode == gesture.Mode && overdueAt == DateTimeOffset.MaxValue)
                overdueAt = player.Time.GetUtcNow() + TestNetwork.OverdueTravel;
        };

        // Runs to its end before the popup is looked for, so a gesture of several taps must not
        // depend on the spoiled reply for its later ones. What does depend on it belongs in Show.
        gesture.Make(player);
        // The limit is five seconds longer than the client's own timeout, so a mishap that is
        // waited out still shows its popup within it. The faster pace applies to that wait alone
        // and ends with the using block, before OK is tapped.
        using (player.Hastened(IsWaitedOut(mishap) ? WaitingPace : 1))
            player.WaitFor(Popups[mishap], seconds: DBSendManager.Instance.mTimeout + 5);
        // Asked before the town loads again, whose own requests may send the same mode anew.
        Assert.Equal(mishap != Mishap.Unreached, player.Network.Modes.Contains(gesture.Mode));
        // Puts the popup away, which starts the game again. Nothing is compared before this, since
        // the client has not taken the reply and is behind the store by design.
        player.Tap("OK");

        // Waits for the second start to reach the town. The state compared below is therefore what
        // the server sent afresh, not what the client had guessed before the error.
        player.GoToTown();
        // By now an overdue reply would have come in too, and the town that loaded again must not have taken it on top.
        if (mishap == Mishap.Overdue)
            using (player.Hastened(WaitingPace))
                player.Wait(SecondsUntil(player, overdueAt) + OverdueMargin);
        // The same check serves both outcomes. After a lost reply both sides must show the change,
        // after an unreached request neither may, and in either case they have to be equal.
        gesture.AssertAgrees(player);
    }

    /// <summary>Whether the client learns of the mishap only when its patience with the reply runs out.</summary>
    static bool IsWaitedOut(Mishap mishap) => mishap is Mishap.Late or Mishap.Overdue;

    /// <summary>
    /// The frames of time that each frame played stands for while the game only counts down the wait for a reply:
    /// the spinner turns and the town under it stands still, so fewer frames see the same.
    /// </summary>
    const int WaitingPace = 10;

    /// <summary>The frames after an overdue reply's time in which a reply that came would have been taken.</summary>
    const float OverdueMargin = 1;

    /// <summary>
    /// Gives seconds, the unit of player.Wait, and 0 for a moment already past. If the reload ended
    /// 3.5 seconds before the overdue moment the result is 3.5, and with the margin the test waits
    /// 4.5; if the reload ended after it, the margin alone remains.
    /// </summary>
    static float SecondsUntil(Player player, DateTimeOffset moment) =>
        (float)Math.Max(0, (moment - player.Time.GetUtcNow()).TotalSeconds);

    /// <summary>
    /// A class of its own, so that its cases run beside the hands. It plays the one mishap for
    /// which the server has carried the request out and the client knows nothing of it.
    /// </summary>
    public sealed class WindowsClosedOnTheError
    {
        /// <summary>The player closes the window on the error popup of a lost reply, rather than tapping it.</summary>
        [Theory]
        [MemberData(nameof(GestureNames), MemberType = typeof(MishapJourneys))]
        public void A_window_closed_on_the_error_of_a_lost_reply_starts_again_on_what_the_server_carried_out(
            string name
        )
        {
            var gesture = Gestures[name];
            using var player = gesture.Begin();
            Array.ForEach(Complaints, player.Expect);
            // Lost is chosen because its popup comes up without waiting for the client's timeout,
            // so WaitFor below can use its default limit and the ordinary pace.
            player.Network.Spoil(gesture.Mode, Mishap.Lost);

            gesture.Make(player);
            player.WaitFor(Popups[Mishap.Lost]);
            // Closing and starting again takes the place of the tap on OK and the return to the
            // town. The client's memory goes with the window, so that what it shows afterwards has
            // to come from the store.
            player.Close();
            player.Start();

            // Shows that the request did reach the server. Without this, a gesture that sent
            // nothing would pass, because two unchanged sides agree as well.
            Assert.Contains(gesture.Mode, player.Network.Modes);
            gesture.AssertAgrees(player);
        }
    }

    /// <summary>
    /// The counterpart to the lost reply: the server answers in time, but with a refusal. The
    /// expected end is that neither side shows the change, whereas a lost reply leaves it on both.
    /// </summary>
    public sealed class TurnedDownRequests
    {
        /// <summary>The server turns the request down with a return code of its own, and carries out nothing of it.</summary>
        [Theory]
        [MemberData(nameof(GestureNames), MemberType = typeof(MishapJourneys))]
        public void A_request_that_the_server_turns_down_leaves_nothing_of_it_in_the_town_that_loads_again(string name)
        {
            var gesture = Gestures[name];
            using var player = gesture.Begin();
            Array.ForEach(Complaints, player.Expect);
            // Refuses by mode, with the gesture's own code where 77 would not do. "guild give"
            // uses 79, because its request gives its first codes a meaning of their own and would
            // not show the general failure for them.
            player.Network.Refuse(gesture.Mode, gesture.TurnedDownCode);

            gesture.Make(player);
            // Three endings are told apart here: a popup with the code in brackets, such as
            // "[77]", a popup with the gesture's own text, or nothing to see. The popup is closed
            // with Confirm, not with the OK of the network errors.
            if (!gesture.TurnedDownQuietly)
            {
                // The gesture's text is fetched at this point, with the game running, and takes
                // precedence over the code. Waiting for the exact text also proves that this
                // refusal, and not some other error, is on the screen.
                player.WaitFor(gesture.TurnedDownWith?.Invoke() ?? $"[{gesture.TurnedDownCode}]");
                player.Tap(Lang.Text(Texts.Confirm));
            }
            else
                player.Settle();
            // The list holds what the server has carried out, so a refused mode must be missing
            // from it. It is checked before the town loads again, because that start may send the
            // same mode and be served.
            Assert.DoesNotContain(gesture.Mode, player.Network.Modes);

            // Turned down while a town loads, the game closes.
            if (World.Current.QuitRequested)
            {
                // The game has asked to quit, so no popup or button leads back to the town. The
                // player closes the window and starts again, and both branches meet in the same
                // comparison.
                player.Close();
                player.Start();
            }
            else
                player.GoToTown();
            gesture.AssertAgrees(player);
        }
    }

    /// <summary>A return code that most requests do not expect.</summary>
    const int TurnedDown = 77;

    /// <summary>
    /// The one group of table cases in which the reply arrives and is used. It checks that waiting
    /// alone raises no error, that the request is not sent twice, and that Waits in the table tells
    /// the truth about the spinner.
    /// </summary>
    public sealed class SlowReplies
    {
        [Theory]
        [MemberData(nameof(GestureNames), MemberType = typeof(MishapJourneys))]
        public void A_slow_reply_is_waited_for_and_taken_once_with_the_spinner_up_where_the_player_waits(string name)
        {
            // The complaints are not announced in this test, as a slow reply is no error. What the
            // gesture's own Complains names has been announced in Begin all the same.
            var gesture = Gestures[name];
            using var player = gesture.Begin();
            // Remembers whether the spinner was up in any frame, since it is gone again by the
            // time of the assertions. A look at the end would find it hidden for both kinds of
            // gesture.
            var spinnerShown = false;
            // Set after Begin, so that spinners shown while the game starts or the screen is
            // readied are not counted. The panel may not exist in a given frame; the comparison
            // with true turns that into false and leaves the memory as it was.
            player.Stepped = () =>
                spinnerShown |= StateManager.Instance.uiPanelNetInfo.OrNull()?.Child(1).IsActive == true;
            player.Network.Spoil(gesture.Mode, Mishap.Slow);

            gesture.Make(player);
            // Some requests do not leave with the tap: the stalls' runs go out in batches.
            // Settling before the request has been sent could end too early, and the mode would be
            // missing from the list below.
            player.Until(() => player.Network.Modes.Contains(gesture.Mode), "the request goes out");
            player.Settle();
            // Comes after the reply has been taken and before the comparison. Where a reward is
            // booked when its animation lands or its popup closes, the client would otherwise
            // still be behind the store.
            gesture.Show?.Invoke(player);

            // Strict in both directions. A gesture marked Waits: false fails if the spinner shows
            // even once, and one that waits fails if the player was left free to tap meanwhile.
            Assert.Equal(gesture.Waits, spinnerShown);
            Assert.False(DBSendManager.Instance.isNetworkError);
            // Exactly one. A client that lost patience and sent the request again would make two,
            // and the server would have carried the gesture out twice.
            Assert.Single(player.Network.Modes, mode => mode == gesture.Mode);
            gesture.AssertAgrees(player);
        }
    }

    /// <summary>
    /// A press starts on the town and is let go when the popup is already on top. The release must
    /// not count as a tap on the button that lies underneath.
    /// </summary>
    [Fact]
    public void A_button_held_down_as_the_error_popup_comes_up_opens_nothing_under_the_popup()
    {
        using var player = Play.As(Saves.GrownTown);
        Array.ForEach(Complaints, player.Expect);
        // Has to come before the network is told to spoil. No mode is named there, so the first
        // request to go out takes the damage, and that must not be the town's own notice.
        player.WaitOutFirstInGameNotice();
        player.Network.Spoil(mode: null, Mishap.Garbled);
        // Press holds the button without letting go; Release below ends it. The popup has to come
        // up between the two for the case to mean anything.
        player.Press("Cats");
        // Sent from code, as the player's one finger is on the button and cannot tap anything
        // else. Its reply is the one that arrives cut short.
        DBSendManager.Instance.DBSend_Get_ServerInfo(DBSendManager.e_ServerPHPType.User);
        player.WaitFor(Popups[Mishap.Garbled]);
        player.Release();

        // The button would have opened the cats' screen. This is checked before OK is tapped,
        // since the start that follows would close such a screen and hide the mistake.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CatManager));
        player.Tap("OK");
        player.GoToTown();
    }

    /// <summary>
    /// Framing a photo changes the state of the town's interface. An error in the middle of it must
    /// not carry that state over into the town that loads afterwards.
    /// </summary>
    [Fact]
    public void A_reply_spoiled_while_a_photo_is_framed_leaves_the_town_that_loads_again_free_to_play()
    {
        using var player = Play.As(Saves.GrownTown);
        Array.ForEach(Complaints, player.Expect);
        player.Tap("Menu");
        player.Tap("Photo");
        // Gives the photo view time to open before the trouble is set up, so that the error finds
        // the game in the middle of framing.
        player.Wait(1);
        player.WaitOutFirstInGameNotice();
        player.Network.Spoil(mode: null, Mishap.Garbled);

        // The game asks for the time again after the jump, and that reply arrives cut short.
        player.Skip(TimeSpan.FromHours(2));
        player.WaitFor(Popups[Mishap.Garbled]);
        player.Tap("OK");
        player.GoToTown();

        // The flag would stay false if the interrupted framing still counted as work in progress,
        // and the town would then not answer to play. Backing out afterwards goes through the
        // interface once more.
        Assert.True(StateManager.Instance.IsNotActiveUIWork());
        player.BackOut();
    }

    /// <summary>
    /// Two mishaps in a row, the second during the start that the first one causes. The start
    /// itself must be able to fail and recover, and the error state of the first must not swallow
    /// the popup of the second.
    /// </summary>
    [Fact]
    public void A_second_spoiled_reply_in_the_start_that_follows_the_first_ends_in_its_own_popup_and_the_town()
    {
        using var player = Play.As(Saves.Fresh);
        // Takes effect on the next request whatever its mode, which is the planting below. Nothing
        // may be sent in between, so the plot is visited and planted directly.
        player.LoseNextReply();

        player.Visit(player.Plots[0]);
        player.TapAll("ProductItemDrag", "Plant all");
        // The two popups are told apart by their text: a lost reply shows " CE " and a late one "
        // TO". Waiting for the second text below therefore cannot be satisfied by the first popup
        // still standing.
        player.WaitFor(Popups[Mishap.Lost]);
        // Nothing more is sent under the popup: the next request is the first of the start that follows.
        player.DelayNextReply();
        player.Tap("OK");
        // The late reply is noticed when the client's own timeout has run out, hence the limit of
        // that timeout and five seconds more. This wait is not hastened.
        player.WaitFor(Popups[Mishap.Late], seconds: DBSendManager.Instance.mTimeout + 5);

        player.GoToTown();
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>
    /// The mode of the request with which the guild chat joins its room. It is named so that the
    /// refusal meets this request and not whichever comes next.
    /// </summary>
    const string JoinsGuildRequest = "myguildid";

    [Fact]
    public void A_reply_refused_while_the_guild_chat_is_joining_leaves_the_chat_to_join_again_in_the_town_that_loads()
    {
        using var player = Play.As(Saves.RaidTown);
        var chat = SocketIOManager.Instance;
        // The test needs the moment between two steps: the chat is connected, but has not yet
        // joined its room. The assertion below makes the test fail at once if the join has already
        // gone through, when there would be nothing left to refuse.
        player.Until(() => chat.IsConnected, "the chat's connection");
        Assert.False(chat.socketConnectState);
        // The next reply would be the town's first in-game notice, after the join: the join's own request is refused.
        player.RefuseNextReply(JoinsGuildRequest);
        player.Tap("gear");
        player.WaitFor(Popups[Mishap.Refused]);
        player.Tap("OK");
        player.GoToTown();
        // The flag was false before the refusal and must become true without any act of the
        // player, so the chat has to try again by itself after the reload. Thirty seconds are
        // allowed, as it connects anew first.
        player.Until(() => chat.socketConnectState, "the chat to join its room again", seconds: 30);
    }

    /// <summary>
    /// A screen, or the bare town, that sends a request which holds it under the server-wait panel, and the request's
    /// mode.
    /// </summary>
    sealed record Held(Save Save, Action<Player> Open, Action<Player> Send, string Mode);

    /// <summary>
    /// Both entries send the same request and differ in what lies under the wait: the bare town,
    /// where back would ask to quit, and the options, which back would close.
    /// </summary>
    static readonly Dictionary<string, Held> Waits = new()
    {
        ["town"] = new(Saves.GrownTown, _ => { }, _ => ConnectionJourneys.Act(), "setphoto"),
        ["options"] = new(Saves.GrownTown, player => player.Tap("gear"), _ => ConnectionJourneys.Act(), "setphoto"),
    };

    /// <summary>
    /// Names only, for the same reason as GestureNames: the entries hold delegates. The test looks
    /// the entry up again by its name.
    /// </summary>
    public static IEnumerable<object[]> WaitNames => Waits.Keys.Select(name => new object[] { name });

    /// <summary>
    /// While the server-wait panel holds the screen the back key does nothing: the screen under it neither closes nor
    /// asks to quit, and its reply is taken when it comes. Then the back key answers again.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaitNames))]
    public void The_back_key_does_nothing_while_a_reply_is_awaited_behind_the_server_wait_panel(string name)
    {
        // The save, the screen to open and the request all come from the entry, so another screen
        // can be tested by adding one to Waits. Its request has to raise the server-wait panel, or
        // the first wait below runs out.
        var held = Waits[name];
        using var player = Play.As(held.Save);
        held.Open(player);
        player.Wait(1);
        // Slow keeps the reply away long enough for the back key to be tried, and then delivers
        // it. It is set after the screen has opened, so that opening it cannot use it up.
        player.Network.Spoil(held.Mode, Mishap.Slow);

        held.Send(player);
        player.Until(() => StateManager.Instance.IsWaitingForServer, "the server-wait panel");
        player.Wait(1);
        // Checked again after a second: had the reply come already, the back key would act as
        // usual and the comparison below would fail for the wrong reason.
        Assert.True(StateManager.Instance.IsWaitingForServer);
        // The list of open screens is compared as a whole, before and after the key. That catches
        // a screen that closed and a question that opened alike.
        var screens = player.OpenScreens;
        player.Back();
        player.Wait(0.5f);
        Assert.Equal(screens, player.OpenScreens);

        // Once the reply has been taken there must be no error left and no difference between the
        // sides, which shows that the key pressed meanwhile did not disturb it.
        player.AwaitTheServer();
        Assert.False(DBSendManager.Instance.isNetworkError);
        Assert.Empty(player.DifferencesFromTheStore());
        player.Wait(1);
        // Read anew, because the reply may have changed what is open. The second Back has to alter
        // this list, which proves that the key was held back by the wait and is not dead.
        screens = player.OpenScreens;
        player.Back();
        player.Until(() => !player.OpenScreens.SequenceEqual(screens), "the back key to answer again");
    }

    /// <summary>
    /// Sets the stock to 10 and does not add to it. A good of level 19 is covered and one of level
    /// 20 keeps what the grown town has. The upgrade and the merge find their materials in this way
    /// without the test naming them.
    /// </summary>
    static Save StockedGrownTown =>
        Saves.GrownTown.With(account =>
            Goods.All.Where(good => good.Level < 20).ToList().ForEach(good => account.Stock[good.Index] = 10)
        );

    /// <summary>
    /// Eight wheat in stock against an order for two, so delivery cannot fail for want of goods.
    /// The order is put into slot 1 with fixed lines, which replace what Post chose, and slot 1 is
    /// the one that the order gestures tap, skip and hurry.
    /// </summary>
    static Save WheatWanted =>
        Saves
            .YoungTown.Holding(Rewards.Of(Goods.Wheat, 8))
            .With(account =>
                account.State<OrderBoard>().Post(account, slot: 1, customer: 1).Lines = [new(Goods.Wheat.Index, 2)]
            );

    /// <summary>
    /// The second quest of the line is complete and unpaid, the others are already rewarded. One
    /// tap on that quest's button is therefore a single reward, and after it the whole line is paid
    /// and its own prize falls due. The index 1 here has to match the row that CollectQuestReward
    /// taps.
    /// </summary>
    static Save SecondQuestDone =>
        Saves
            .Rich.AtLevel(SecondLine.Level)
            .With(account =>
                account.State<QuestLog>().Quests = SecondLine.Quests.ToDictionary(
                    quest => quest,
                    quest => new QuestLog.Entry(
                        quest == SecondLine.Quests[1] ? QuestLog.Complete : QuestLog.Rewarded,
                        1
                    )
                )
            );

    /// <summary>The first caravan's mileage is one point past its reward, as after a few orders more.</summary>
    static Save CaravanMileageDue =>
        Saves.CaravanTown.With(account =>
            account.State<Mileage>().Points[Buildings.FirstCaravan.Index] = Mileage.Needed + 1
        );

    /// <summary>
    /// Wheat to sell from the warehouse of the young town. The harbour save below holds the same
    /// eight, but in a town that has the market.
    /// </summary>
    static Save WheatInStock => Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 8));

    static Save WheatAtTheHarbour => Saves.HarbourMarketTown.Holding(Rewards.Of(Goods.Wheat, 8));

    /// <summary>
    /// Only the first ingredient of the bread is emptied, by assignment, so queueing a loaf finds
    /// one kind missing and offers that kind for gems. Level 12 is set on the cat town for the
    /// bakery's sake.
    /// </summary>
    static Save BreadWithoutFlour =>
        Saves.CatTown.AtLevel(12).With(account => account.Stock[Goods.Bread.Ingredients[0].Good.Index] = 0);

    /// <summary>
    /// Holds three loaves' worth of each ingredient, so a recipe that takes 2 of something gives 6
    /// of it, and has the bakery's work finished. The collection can then start at once with a tap
    /// on the first slot.
    /// </summary>
    static Save BakedBread =>
        Saves
            .CatTown.Holding([.. Goods.Bread.Ingredients.Select(part => Rewards.Of(part.Good, 3 * part.Amount))])
            .WithFinished(Buildings.Bakery);

    static void ReachTheNextLevel(Player player)
    {
        // Has to be set before the experience is earned. The gesture is the closing of the
        // level-up screen, so the player must be left standing in front of it.
        player.WatchesLevelUps = true;
        // Earns just the difference: with 100 needed for the level and 30 already there, 70 more.
        // The level is reached exactly and none is skipped, so one level-up screen comes up.
        player.Earn(Levels.At(player.Level).Experience - (int)player.User.UserExp);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Wait(1.5f);
    }

    static void BuyTheMissingIngredient(Player player)
    {
        // Queueing without the ingredient does not start a run but opens the popup that offers it.
        // The popup is read directly on the next line, with no wait, and its Ok sends "buymtrl".
        player.Queue(Goods.Bread);
        player.Tap(UiManager.Instance.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)!.okBtn);
    }

    static void StartANightAction(Player player)
    {
        // Leaves the night's play running when the preparation ends. Its request goes out at the
        // end of the play, so the network can still be spoiled while the play is on.
        player.MeetNightAction(1);
        player.Tap("NightPlay");
    }

    /// <summary>Taps the callers until the play ends, when its pay is booked.</summary>
    static void CatchTheNightsCallers(Player player)
    {
        // Stops as soon as the end screen is open, and after 600 taps at the latest, so that a
        // play that does not end cannot hang the test. In that event the missing popup reports the
        // failure.
        for (int turn = 0; turn < 600 && !player.OpenScreens.Contains(e_UiPanel.NightActionEnd); turn++)
            player.TapNightCharacter();
    }

    static void CollectTheLinePrize(Player player)
    {
        // The card is found by the line's level and not by its place in the list. The
        // null-forgiving mark relies on SecondQuestDone having set the player to that level, so
        // that the card is on show.
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(SecondLine.Level)!;
        player.Tap(card.gButtonQuestLineReward);
        player.Wait(3);
        player.Tap("OK");
    }

    static void MoveTheCottage(Player player)
    {
        // Moves the cottage from 40 by 9 to 40 by 6, and nothing is sent until "OK" sets it down.
        // Three gestures send "place": building, moving and storing.
        player.Lift(player.UnitAt(40, 9));
        player.Carry(40, 6);
        player.Tap("OK");
    }

    static void StoreTheScarecrow(Player player)
    {
        player.Lift(player.Unit(Buildings.Scarecrow));
        player.Tap("Store");
    }

    static void SellWheat(Player player)
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Sell(Goods.Wheat);
    }

    static void BuyGold(Player player)
    {
        player.OpenStore();
        player.Tap("Store tab 2");
        player.Tap("Store item 1");
        player.Tap("Buy");
    }

    static void OpenTheFirstParcel(Player player)
    {
        player.OpenPostBox();
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
        player.Wait(1);
    }

    static void ClaimCaravanMileage(Player player)
    {
        CaravanJourneys.OpenFirstCaravan(player);
        player.Wait(0.5f);
        player.Tap("Mileage");
    }

    static void FinishFromTheStrip(Player player)
    {
        // Production is started inside the gesture, since the pen's strip has something to finish
        // only while it works. The spoiling goes by mode, so the start passes and
        // "instantprodtask" is the one that suffers.
        var pen = player.Unit(Buildings.HenHouse);
        player.Produce(pen);
        FarmJourneys.OpenStrip(pen);
        player.Tap("productSlot1");
        player.Wait(0.5f);
        player.Tap("OK");
    }

    static void Deliver(Player player)
    {
        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
    }

    static void CollectQuestReward(Player player)
    {
        // Shared by two entries: as the gesture under test, and as the preparation for the line's
        // prize. It leaves the quest screen open, and CollectTheLinePrize relies on that when it
        // looks for its card.
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(SecondLine.Level)!;
        // Row 1 is the second quest, the one that the save leaves complete and unpaid. The rows
        // count from 0, as the quests of the line do.
        player.Tap(card.ShownRows.questUIList[1].rewardUIData.rewardBtn);
    }

    static void GrowCostume(Player player)
    {
        player.OpenCostumes();
        player.OpenCostume(2);
        player.Tap("Grow");
        player.Tap("Pay");
    }

    static void FillAStallOrder(Player player) =>
        player.Tap(SeasonEventJourneys.FillButton(SeasonEventJourneys.OpenStall(player), 0));

    static void OpenAStageBox(Player player)
    {
        // One gesture with two entries in the table. Taking the box sends "stagereward" and then
        // "rewardstage", and the mode in the entry decides which of the two replies goes wrong.
        var board = DungeonBoardJourneys.Enter<UIPanelDungeonBoardTypeThree>(
            player,
            DungeonBoardJourneys.Mine,
            e_UiPanel.DungeonBoardTypeThree
        );
        player.Tap(board.stagePrefabList[0].rewardBoxAniPanel!.FindDeep("Reward box")!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward panel");
        // The panel counts as shown before its animation is over. Two seconds are given before its
        // bottom button, which takes the reward, is tapped.
        player.Wait(2);
        player.Tap(UiManager.Instance.Shown<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
    }

    static void GiveToAFloor(Player player)
    {
        // Looks for the trade floor by its index, as the floors in the hall have no names to tap
        // by. First throws when the hall has no such floor, so a change there fails here and not
        // at a later tap.
        var trade = GuildHallJourneys
            .EnterTheHall(player)
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Trade);
        player.Tap(trade.Node.Find("About")!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuildFloor), "the floor's popup");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.GuildGiveGold));
        player.Wait(0.6f);
        // Single demands that exactly one donation row is on show in the whole scene. It would
        // throw if another popup with such a row were still open.
        player.Tap(Node.Everywhere<GuildDonationPrefabScript>().Single().donationBtnSprite);
        player.Wait(0.6f);
        player.Tap("OK");
    }

    /// <summary>
    /// Sorted before joining, so that two sets with the same members give the same text in whatever
    /// order they were stored: 3, 1, 2 becomes "1 2 3". An empty set gives an empty text, which is
    /// equal on both sides too.
    /// </summary>
    static string Listed(IEnumerable<int> items) => string.Join(' ', items.Order());

    /// <summary>
    /// Sorted by character code, so "10.1" comes before "2.1". The order itself does not matter as
    /// long as both sides use it, and an ordinal one does not depend on the machine's language.
    /// </summary>
    static string Listed(IEnumerable<string> items) => string.Join(' ', items.Order(StringComparer.Ordinal));

    static void LeaveTheGuild(Player player)
    {
        player.Tap(Lang.Text(Texts.GuildLeaveButton));
        player.Wait(0.6f);
        player.Tap("OK");
    }

    static void RenamePebble(Player player)
    {
        // The profile is opened as part of the gesture. The name is put straight into the input's
        // value, where other gestures type it, and the popup's own button sends it.
        player.Tap(player.OpenProfile(Pebble).gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        popup.gCatNameInput.Value = "Sir Stone";
        player.Tap(popup.gCatNameChangeBtn);
    }

    /// <summary>The store's buttons ask for a second tap to be sure.</summary>
    static void TapTwice(Player player, Node button)
    {
        player.Tap(button);
        player.Tap(button);
    }

    /// <summary>
    /// A kind of cat, of which the player may own several. Its index is compared with heroIndex,
    /// while one particular cat is found by its own index.
    /// </summary>
    static readonly Cat Biscuit = Cats.All[3];

    static void SellTheLastBiscuit(Player player)
    {
        // Takes the last Biscuit owned, of the three that the save gives. The cell is then looked
        // up by that cat's own index, because its heroIndex would fit all three.
        var sold = player.User.userHeroAllData.Last(cat => cat.heroIndex == Biscuit.Index);
        var training = player.Screen<UIPanelTrainingMainScript>();
        player.Tap(TrainingJourneys.Cell(training.ManList.hero_WarpContent, sold.index));
        player.TapAll("SellCat", "PopupOk");
    }

    static void PickThreeBiscuitsToMerge(Player player)
    {
        // The cells are put into a list before the first tap, since picking a cat may change the
        // cells that are being walked through. Fewer than three Biscuits would leave the merge
        // button without a full set.
        var training = player.OpenTraining();
        player.Tap("MergeCats");
        foreach (
            var cell in training
                .MixList.hero_WarpContent.Cells.Where(cell => cell.heroIndex == Biscuit.Index)
                .Take(TrainingJourneys.Triplets)
                .ToList()
        )
            player.Tap(cell.Node);
    }

    /// <summary>
    /// Provides the ingredients of one loaf, where BakedBread has three times as much. That is
    /// enough for the single run which the queue and hurry gestures start.
    /// </summary>
    static Save BreadDough =>
        Saves.CatTown.Holding([.. Goods.Bread.Ingredients.Select(part => Rewards.Of(part.Good, part.Amount))]);

    /// <summary>The bakery's first run, which a hurry ends and hands over, on both sides.</summary>
    static (string Client, string Store) TheBreadsRunOnBothSides(Player player)
    {
        // Describes a run by its material and whether it is finished, for example "12 True" for a
        // finished run of material 12, and "none" for an empty slot. The client marks an empty
        // slot with index 0, while the store simply has no run; the lowest slot number there
        // stands for the first.
        var run = player.Unit(Buildings.Bakery).pMtrlData[0];
        return (
            run.material_index == 0
                ? "none"
                : $"{run.material_index} {run.MtrlCompletTime <= GameTimeManager.Instance.g_ServerTime}",
            player.Saved(account =>
                account.Town.Placed(Buildings.Bakery)!.Runs.MinBy(made => made.Slot) is { } made
                    ? $"{made.Material} {made.End <= account.Now}"
                    : "none"
            )
        );
    }

    static void QueueBread(Player player)
    {
        // Ends with the run under way and the bakery still open, because the hurry gesture goes on
        // with a tap on "slot 1" in that same screen.
        player.Visit(player.Unit(Buildings.Bakery));
        player.Queue(Goods.Bread);
    }

    static void BuyAWarehouseSlot(Player player)
    {
        player.Tap(WarehouseTests.SlotButton(player)!);
        player.Tap(Lang.Text(Texts.Ok));
    }

    static void GrowPebbleToTheTop(Player player)
    {
        // Evolution needs a fully grown cat, so the growth is done here. Back closes the growth
        // screen and leaves the profile open, on which Evolve looks for its button.
        player.Tap(player.OpenProfile(Pebble).gUpgradeBtn);
        player.GrowToTheTop();
        player.Back();
    }

    static void Evolve(Player player)
    {
        // The profile's button opens the evolution screen, and the button there pays and sends the
        // request. Both screens are looked up at the moment of use, as the second exists only
        // after the first tap.
        player.Tap(player.Screen<UIPanelCatProfile>().gEvolutionBtn);
        player.Tap(player.Screen<UIPanelCatEvolution>().gNeedGrowMtrlUIData.normalBtn);
        // The new form is booked once its show is over.
        player.Wait(3);
    }

    static void OpenTheDucksHome(Player player) =>
        player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);

    /// <summary>Whether the board's first slot waits for its next order, on both sides.</summary>
    static (string Client, string Store) TheFirstOrderOnBothSides(Player player) =>
        (
            $"{FieldUnitManager.Instance._fieldSellproductList_DB[1].timeTaskState}",
            player.Saved(account => $"{account.ReadState<OrderBoard>().Slots[1].ReorderAt > account.Now}")
        );

    /// <summary>Whether the player belongs to a guild, as the client knows it and as the guilds hold it.</summary>
    static (string Client, string Store) MembershipOnBothSides(Player player) =>
        (
            $"{QzGuildManager.Instance.IsInGuild}",
            player.Saved(account => $"{GuildWorld.Read(account.Call).Of(account.Id) is not null}")
        );

    /// <summary>The player's own request at the guild's trade, as the client knows it and as the guild holds it.</summary>
    static (string Client, string Store) TheOwnTradeRequestOnBothSides(Player player)
    {
        // Writes a request as material and amount, such as "5x10", or "none". The client's data
        // counts only once it has been loaded and has an amount above 0; otherwise leftovers of an
        // earlier request could be taken for a live one.
        var guild = QzGuildManager.Instance;
        var own = guild.userTradeOwnerData;
        return (
            guild.is_LoadMyTradeData && own.mtrlCount > 0 ? $"{own.mtrlIndex}x{own.mtrlCount}" : "none",
            player.Saved(account =>
                account.Call.Shared<GuildTradeBoard>().OwnedBy(GuildRoster.GuildOf(account), account.Id) is { } asked
                    ? $"{asked.Material}x{asked.Count}"
                    : "none"
            )
        );
    }

    /// <summary>The duck's trust, which only its feeding raises, as the client shows it and as the store holds it.</summary>
    static (string Client, string Store) TheDucksTrustOnBothSides(Player player)
    {
        // A duck that has not been fed has no entry in the store, whereas the client shows it at
        // level 1 with 0 points. The fallback "1 0" makes these two agree.
        var duck = AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(Buildings.DuckHome.Index);
        return (
            $"{duck.animalIntimacyLevel} {duck.animalIntimacyNowPoint}",
            player.Saved(account =>
                account.ReadState<Menagerie>().Pets.Find(pet => pet.House == Buildings.DuckHome.Index) is { } pet
                    ? $"{pet.Level} {pet.Points}"
                    : "1 0"
            )
        );
    }

    /// <summary>
    /// The invitation steps' gifts come by mail, which the client reads only when the mailbox opens: the store holds one
    /// gift for each step that it counts as claimed, neither two for one nor one for none.
    /// </summary>
    static (string Mailed, string Claimed) EveryClaimedStepMailedOnce(Player player) =>
        player.Saved(account =>
            (
                $"{account.ReadState<Mailbox>().Parcels.Count(parcel => parcel.Label == Texts.InviteRewardParcel)}",
                $"{account.Invitations.StepsClaimed}"
            )
        );

    static void FeedTheDuck(Player player)
    {
        // Feeding is a drag of the food onto the animal's drop area, not a tap. The duck's home
        // has to be open already, which the preparation or the calling helper sees to.
        var home = player.Screen<UIPanelAnimalUpgrade>();
        player.Drag(home.gDragFood, home.dragOverCheckObj);
    }

    /// <summary>The first step of the fat cat's achievement is reached and not yet claimed.</summary>
    static Save FatCatReached =>
        Saves.LearnedTown.With(account =>
            account.State<AchievementLog>().Of(AchievementJourneys.FatCat, 1).Progress = AchievementJourneys.FatCatGoal
        );

    /// <summary>
    /// The number of friends invited is set to exactly what the first step asks for. That step can
    /// be claimed and the next cannot, so one tap means one gift.
    /// </summary>
    static Save FirstInvitationStepDue =>
        Saves.GrownTown.With(account => account.Invitations.Invited = FriendRules.InviteSteps[0]);

    /// <summary>Opens the season pass on its missions, the first of which is done.</summary>
    static void OpenTheFirstDoneMission(Player player)
    {
        // The mission is finished before the pass is opened, so that the screen shows it as done
        // when it first appears and offers its points.
        PassJourneys.FinishFirstNormalMission(player);
        PassJourneys.OpenMissions(player);
    }

    static void Grow(Player player)
    {
        // Opens the cat's growth and takes it to the top in one go. Unlike GrowPebbleToTheTop it
        // does not go back, as this gesture ends with the request.
        player.Tap(player.OpenProfile(Pebble).gUpgradeBtn);
        player.GrowToTheTop();
    }

    static void ClearTheFirstForest(Player player)
    {
        // The null-forgiving mark relies on area 2 being in the content's table. The tap brings up
        // the price, and the payment sends "unlockfarea" while the player plays on.
        player.TapArea(FogAreas.Find(2)!);
        player.ConfirmPayment();
    }

    static void EvolveTheFlowerCrown(Player player)
    {
        player.OpenCostumes();
        player.OpenCostume(CostumeJourneys.FlowerCrown);
        player.TapAll("Evolve", "Pay");
        // The new form is booked once its show is over.
        player.Wait(3);
    }

    static void OpenThePassWithItsFirstStepReached(Player player)
    {
        // Writes the points straight into the store while the client runs, so the client knows
        // nothing of them until the pass is opened and read. The amount is just what the first
        // step asks for, and so one free reward is ready.
        player.Server.Edit(
            player.User.UserGuid,
            account => account.State<BattlePass>().Points = PassSeasons.Steps[0].Points
        );
        player.OpenSeasonPass();
        // Guards the preparation: if the pass had been shown from older data, its points would be
        // 0, and the gesture would fail later with no reward to tap and a less telling message.
        Assert.True(QuestManager.Instance.battlePassData.battle_pass_point > 0, "the pass's points");
    }

    /// <summary>The first free reward that glows ready, on the reward tab.</summary>
    static void TakeTheFirstFreeStep(Player player) =>
        player.Tap(
            Node.Everywhere<BattlePassRewardItem>()
                .Select(step => step.Node.FindDeep("Ready"))
                .First(ready => ready?.IsActiveInTree == true)!
                .Parent!
        );

    static void SplitAtTheForge(Player player)
    {
        // The forge's one button does what the chosen tab says, so the tab has to be tapped first.
        // Without it the request would be "craft" and not "decompose".
        var forge = CraftAndStoreJourneys.OpenForge(player);
        player.Tap(Lang.Text(Texts.SplitTab));
        player.Tap(forge.makeBtn);
    }

    static void SetOffWithTheRecommendedParty(Player player)
    {
        var entry = player.Screen<UIPanelDungeonStartScript>();
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoRecommend));
        // The recommendation places the cats one after another, and intoBtnClick stays true
        // meanwhile. Setting off before it has ended would send an incomplete party or nothing.
        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        player.Tap("SetOff");
    }

    static void OpenTheStaminaStore(Player player)
    {
        DungeonEntryJourneys.OpenEntry(player);
        // The party is chosen and sent off although the save's cats are too tired. It is this vain
        // attempt that opens the store with its offers.
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        player.Wait(1.5f);
        player.Tap("SetOff");
        // The list is filled by a reply and may be null until then; the pattern is false for null
        // and for any count but 3. A fourth offer in the content would make this wait run out.
        player.Until(() => GameDataManager.Instance.healthShopData.mtrlPriceList is { Count: 3 }, "the offers");
        player.Wait(0.3f);
    }

    static void BuyStamina(Player player) => player.TapAll("Offer1", "Buy");

    static void SellThePlainGoodsForCharms(Player player)
    {
        // Picks a good that the baker's mood counts as plain and puts in the whole stock of it.
        // The exchange then asks once more, and "Confirm" sends the request.
        player.TapAll(ExchangeJourneys.MoodOf(ExchangeJourneys.Baker).Plain.Name, "All");
        player.Tap(Lang.Text(Texts.CoinExchangeButton));
        player.Wait(0.6f);
        player.Tap("Confirm");
    }

    static void FillTheFirstLineOfCrates(Player player)
    {
        ExchangeJourneys.OpenWhaleDock(player);
        // Fills crates 1 to 3, which make up the first line. Shipping is for a complete line, so
        // the gesture that follows relies on all three being full.
        Enumerable.Range(1, 3).ToList().ForEach(crate => ExchangeJourneys.FillCrate(player, crate));
    }

    static void WatchTheDailyAdvert(Player player)
    {
        // The reward is asked for after the advert has been watched, so WatchAdvert is part of the
        // gesture and not of a show: no reply is needed to get this far.
        player.TapAll("DailyAd", Lang.Text(Texts.WatchAd));
        player.WatchAdvert();
    }

    /// <summary>Delivers the order that the first row asks for, and takes the pay of its three cells.</summary>
    static void ClaimTheFirstRowsCells(Player player)
    {
        // The board is one order short, and this delivery fills the first row. The order's rewards
        // are given 3.5 seconds to land before the missions are opened, so that the cells are
        // ready and nothing covers them.
        player.OpenOrderBoard();
        player.TapAll("Order 1", "Deliver");
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        player.Wait(3.5f);
        player.Tap("TodayMission");
        // The first three cells are the first row, and each is paid by a request of its own. With
        // all of them taken the row's reward can be claimed, which is what the gesture does.
        // Settling lets the three replies in first.
        Array.ForEach(player.Screen<UIDailyBingo>().cells[..3], cell => player.Tap(cell.rewardButton));
        player.Settle();
    }

    static void PlantTheGemTreeAndComeBackTheNextDay(Player player)
    {
        player.PlantGemTree();
        // The planted tree's screen has to be up before it can be closed. A day is then skipped in
        // the town, and the screen opened again, since the next growth is for another day.
        player.Wait(1.5f);
        player.Back();
        player.Skip(TimeSpan.FromDays(1));
        player.OpenGemTree();
    }

    static void ChooseAPartyForTheFirstBoss(Player player)
    {
        // Raids are open at certain times only, so the game is left and entered again once that
        // time has come. The raid, the first stage's party screen and the automatic choice follow
        // in this order.
        player.Quit(thenWait: Saves.ToTheRaid);
        player.OpenRaid();
        RaidJourneys.OpenParty(player, RaidTables.Stages[0]);
        player.Tap(Lang.Text(Texts.RaidAuto));
        player.Wait(2);
    }

    static void AttackTheFirstBoss(Player player)
    {
        ChooseAPartyForTheFirstBoss(player);
        player.Tap(Lang.Text(Texts.RaidAttack));
        var lobby = player.ScreenOf<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby);
        // Two conditions, because the raid counts as begun while the cats are still walking in.
        // The button that finishes it for gems is used only after their entrance.
        player.Until(() => lobby.gIsDuringRaid && !lobby.gIsDoingEnterAction, "the party's entrance");
    }

    static void StartFlourInTheFirstStall(Player player)
    {
        // Drags the input onto the stall, which starts its run, and waits a second for that to
        // take hold. The batched request for it belongs to the preparation, ahead of the finish
        // under test.
        player.OpenStalls(player.Unit(Buildings.Windmill));
        player.Drag("Input", "stall 1");
        player.Wait(1);
    }

    static void NameANewGuild(Player player)
    {
        var making = GuildJourneys.OpenTheFounding(player);
        // The name can be confirmed only after the check has found it free, so the reply to that
        // check is waited for. The gesture itself is then the single tap on "Found".
        player.Tap(making.nameInput);
        player.Type("Whisker Club");
        player.Tap(Lang.Text(Texts.GuildCheckName));
        player.WaitFor(Lang.Text(Texts.GuildNameFree));
        player.Tap(Lang.Text(Texts.Ok));
    }

    static void PutTheSunhatOnPebble(Player player)
    {
        player.Tap("Wearer");
        // Found by the cat's own key among the cells of the list. Single throws if Pebble is
        // missing or listed twice, so that the hat cannot land on another cat unnoticed.
        var manage = player.Screen<UIPanelEquipCostumeManage>();
        player.Tap(
            manage.gWrapContent.Node.AllInChildren<EquipCostumeManageItem>().Single(cell => cell.gCatGUID == Pebble)
        );
        player.Tap("Wear");
    }

    static void OpenTheFriendsTab(Player player)
    {
        // Used by more than one gesture of the friends' screen. The half second lets the tab's
        // list fill before a gesture looks for a row in it.
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
    }

    static void OpenTheSuggestedTab(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabSuggested));
        player.Wait(0.5f);
    }

    static void BefriendTheFirstSuggested(Player player)
    {
        var list = player.Screen<UIPanelFriendList>();
        // Skips the player's own entry, should the list contain it, by comparing user ids. The tap
        // is on the nickname, which opens the profile whose Ok sends "addfriend".
        player.Tap(list.nowList.First(user => user.friendUserId != player.User.UserGuid).friendNickName);
        player.Tap(Lang.Text(Texts.Ok));
    }

    static void ShipTheFirstLine(Player player)
    {
        // Asks to ship the filled line, and after a pause for the popup confirms with "Ship now",
        // which sends the request. The crates have been filled in the preparation.
        player.Tap(Lang.Text(Texts.WhaleShip));
        player.Wait(0.5f);
        player.Tap("Ship now");
    }
}
