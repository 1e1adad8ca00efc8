/*
 * Numbers the labels of the shared popups, reward screens and tooltips, with the English wording
 * beside each. Many popups are put together from several labels: a title, a question and sometimes
 * the words that follow the price. The parts of one popup are tied by name alone, as their numbers
 * are often but not always neighbours. Being constants, the numbers are copied into the code that
 * uses them when it is built, so after a change to one, that code must be built again.
 */
namespace Mewbury.Contract;

// The shared popups, the reward screens and the item tooltip.
public static partial class Texts
{
    /// <summary>The word that follows a price in gems.</summary>
    [English("gems")]
    public const int GemsWord = 29;

    [English("Your town needs a warehouse first.")]
    public const int NoWarehouse = 34;

    [English("Missing materials")]
    public const int MissingMaterialsTitle = 67;

    /// <summary>
    /// BuyShortfallText (330) has the same wording under another number, so a change meant for both
    /// must be made twice.
    /// </summary>
    [English("Buy what is missing with gems?")]
    public const int MissingMaterialsText = 68;

    [English("Not enough gold")]
    public const int MissingGoldTitle = 71;

    [English("Buy the missing gold with gems?")]
    public const int MissingGoldText = 72;

    [English("Market purchase")]
    public const int MarketBuyTitle = 73;

    [English("Buy this for gold?")]
    public const int MarketBuyText = 74;

    [English("Cancel sale")]
    public const int CancelSaleTitle = 75;

    [English("Take these goods off your stall?")]
    public const int CancelSaleText = 76;

    /// <summary>
    /// A fragment that reads on after a price: with GemsWord, 5 gives "5 gems to remove". The
    /// spaces between the pieces are not in the labels, so whoever joins them must add them.
    /// OpenSlotAction and NewOrderAction are built alike.
    /// </summary>
    [English("to remove")]
    public const int CancelSaleAction = 77;

    [English("Extra slot")]
    public const int OpenSlotTitle = 78;

    [English("Open one more production slot?")]
    public const int OpenSlotText = 79;

    [English("to open")]
    public const int OpenSlotAction = 80;

    /// <summary>
    /// Title and question only; unlike the sale, slot and order popups around it, this one has no
    /// action fragment.
    /// </summary>
    [English("Finish now")]
    public const int FinishNowTitle = 81;

    [English("Finish this work right away?")]
    public const int FinishNowText = 82;

    [English("New order")]
    public const int NewOrderTitle = 83;

    [English("Get the next order right away?")]
    public const int NewOrderText = 84;

    [English("to get")]
    public const int NewOrderAction = 85;

    [English("Finish this expedition right away?")]
    public const int FinishStageText = 86;

    [English("Notice")]
    public const int Notice = 87;

    [English("Draw a new set of expeditions?")]
    public const int ResetStagesText = 88;

    [English("OK")]
    public const int Ok = 89;

    /// <summary>
    /// The same word as Upgrading (234) under a number of its own, so the two can be reworded
    /// apart.
    /// </summary>
    [English("Upgrade")]
    public const int UpgradeWarehouse = 90;

    /// <summary>
    /// The slot takes the cat's name and opens the sentence, so the name should come as it is to be
    /// shown.
    /// </summary>
    [English("{0} wants to join you. Hire this cat?")]
    public const int HireHeroQuestion = 136;

    [English("Step through the portal?")]
    public const int PortalQuestion = 137;

    [English("Use gems to finish right away?")]
    public const int QuickFinishQuestion = 138;

    [English("Quit the game?")]
    public const int QuitQuestion = 139;

    /// <summary>
    /// NotEnoughGems (1028) has the same words at present despite the shorter name here; the two
    /// numbers are changed separately.
    /// </summary>
    [English("You don't have enough gems.")]
    public const int NotEnoughGemsShort = 140;

    [English("Materials")]
    public const int Materials = 145;

    [English("Choose a cat first.")]
    public const int ChooseHeroFirst = 163;

    [English("The portal is closed right now.")]
    public const int PortalClosed = 164;

    [English("This can't be made right now.")]
    public const int CannotProduce = 166;

    /// <summary>
    /// Ends in a space so that the amount can be put straight after it: 7 gives "In stock: 7".
    /// CraftInStock is the same phrase without colon or space.
    /// </summary>
    [English("In stock: ")]
    public const int OwnedPrefix = 229;

    [English("Done!")]
    public const int TimeIsUp = 253;

    [English("Expedition rewards")]
    public const int ExpeditionReward = 263;

    [English("You got a gift!")]
    public const int RewardReceived = 304;

    [English("You gained experience!")]
    public const int ExperienceReceived = 307;

    [English("A new cat joined you!")]
    public const int CatReceived = 309;

    [English("Clear this land")]
    public const int UnlockAreaTitle = 329;

    [English("Buy what is missing with gems?")]
    public const int BuyShortfallText = 330;

    /// <summary>
    /// Says that the warehouse cannot grow any more, so it is true only at the highest size; below
    /// that it would mislead the player.
    /// </summary>
    [English("Your warehouse is full and can't grow any more. Sell something to make room.")]
    public const int WarehouseFullAtMax = 401;

    [English("Skip the wait for the next expedition?")]
    public const int SkipWaitText = 421;

    [English("Rewards!")]
    public const int RewardTitle = 432;

    [English("Claim")]
    public const int Claim = 448;

    [English("Daily reward")]
    public const int DailyReward = 454;

    /// <summary>
    /// Lower case because it fits the slot of FoundIn: "Found in: the wilds around town".
    /// AnotherBuilding fits MadeAt in the same way.
    /// </summary>
    [English("the wilds around town")]
    public const int TownSurroundings = 704;

    [English("another building")]
    public const int AnotherBuilding = 726;

    [English("Leaving already? The cats will miss you!")]
    public const int LeaveTownQuestion = 733;

    [English("events and rewards")]
    public const int EventsAndRewards = 830;

    /// <summary>
    /// The slot takes a place name; the colon and the space are already in the text.
    /// </summary>
    [English("Made at: {0}")]
    public const int MadeAt = 849;

    [English("Found in: {0}")]
    public const int FoundIn = 850;

    [English("Coupon")]
    public const int Coupon = 912;

    [English("Reward earned!")]
    public const int RewardEarned = 1008;

    [English("You don't have enough gold.")]
    public const int NotEnoughGold = 1027;

    [English("You don't have enough gems.")]
    public const int NotEnoughGems = 1028;

    [English("Go to store")]
    public const int GoToStore = 1029;

    /// <summary>
    /// This question is 1239 while its title is 1243, though the shop and hotel questions come one
    /// after their titles. A question's number can therefore not be worked out from its title's.
    /// </summary>
    [English("Bring in new market stalls right away?")]
    public const int RefreshMarketText = 1239;

    [English("Refresh market")]
    public const int RefreshMarketTitle = 1243;

    [English("Refresh shop")]
    public const int RefreshShopTitle = 1244;

    [English("Bring in new goods right away?")]
    public const int RefreshShopText = 1245;

    [English("Refresh guests")]
    public const int RefreshHotelTitle = 1246;

    [English("Invite new guests right away?")]
    public const int RefreshHotelText = 1247;

    [English("Profile photo")]
    public const int ProfilePhotoTitle = 1263;

    [English("Use this picture as your profile photo?")]
    public const int ProfilePhotoText = 1264;

    /// <summary>
    /// PhotoDeleteWarning (15004) carries the warning that this cannot be undone, as the question
    /// itself does not say so.
    /// </summary>
    [English("Delete your profile photo?")]
    public const int DeletePhotoQuestion = 1265;

    [English("Warehouse")]
    public const int GoToWarehouse = 1280;

    [English("More friendship")]
    public const int MissingSocialPointsTitle = 1359;

    [English("Buy the missing friendship points with gems?")]
    public const int MissingSocialPointsText = 1360;

    [English("Mini-game rewards")]
    public const int MiniGameReward = 1372;

    [English("More clovers")]
    public const int MissingCloversTitle = 1449;

    [English("Buy the missing clovers with gems?")]
    public const int MissingCloversText = 1450;

    [English("Choose your reward")]
    public const int ChooseReward = 1564;

    [English("Sent to your post box!")]
    public const int RaidClearReward = 1604;

    [English("Coupon accepted! Your gift is in the mailbox.")]
    public const int CouponAccepted = 1644;

    [English("That coupon code isn't valid.")]
    public const int CouponUnknown = 1645;

    /// <summary>
    /// Speaks of the coupon itself. CouponUsedByAccount says that this player has used it, and
    /// CouponSameGroup that the player has used another of its kind, so the three refusals are not
    /// interchangeable.
    /// </summary>
    [English("That coupon has already been used.")]
    public const int CouponUsed = 1646;

    [English("That coupon has expired.")]
    public const int CouponExpired = 1647;

    [English("You have already used that coupon.")]
    public const int CouponUsedByAccount = 1648;

    /// <summary>
    /// The number does not follow CouponUsedByAccount directly: 1649 and 1650 lie between them.
    /// </summary>
    [English("You have already used a coupon of this kind.")]
    public const int CouponSameGroup = 1651;

    [English("Buy this item")]
    public const int SeasonShopBuyTitle = 2021;

    /// <summary>
    /// Names neither the goods nor the price, so the popup has to show both beside it.
    /// </summary>
    [English("Pay this price?")]
    public const int SeasonShopBuyText = 2029;

    [English("A gift from your visitor")]
    public const int BuffCatReward = 3455;

    [English("Daily chest")]
    public const int DailyChestReward = 3503;

    /// <summary>
    /// Title for NotAvailableYetText, which gives the explanation.
    /// </summary>
    [English("Not available yet")]
    public const int NotAvailableYet = 15000;

    [English("The cats are still building this. Come back later!")]
    public const int NotAvailableYetText = 15001;

    [English("Cancel")]
    public const int PopupCancel = 15002;

    /// <summary>
    /// Pairs with PopupCancel for a question with two answers; Ok (89) suits a notice with nothing
    /// to decide.
    /// </summary>
    [English("Confirm")]
    public const int PopupConfirm = 15003;

    [English("This can't be undone.")]
    public const int PhotoDeleteWarning = 15004;

    [English("Free!")]
    public const int FreeOfCharge = 15005;

    [English("Take me there")]
    public const int TooltipGo = 15006;

    /// <summary>
    /// PlaceReward and StoreReward are the two answers for a reward that can be put down at once or
    /// kept.
    /// </summary>
    [English("Place now")]
    public const int PlaceReward = 15007;

    [English("Keep for later")]
    public const int StoreReward = 15008;

    [English("Take this one")]
    public const int TakeReward = 15009;

    /// <summary>
    /// The factor is written into the text and not passed in, so a reward other than double needs
    /// another wording.
    /// </summary>
    [English("Watch ad: x2")]
    public const int WatchAdForDouble = 15010;

    [English("BONUS")]
    public const int BonusMark = 15011;

    /// <summary>
    /// Answers QuitQuestion (139) together with KeepPlaying; the labels say what happens, where a
    /// plain yes or no would not.
    /// </summary>
    [English("Quit")]
    public const int QuitGame = 15012;

    [English("Stay")]
    public const int KeepPlaying = 15013;

    [English("Daily chest ready!")]
    public const int DailyChestReady = 15014;

    [English("Extra visit")]
    public const int AnimalStageTitle = 15015;

    /// <summary>
    /// The text promises exactly one visit and has no slot for an amount, so it does not suit a
    /// sale of several.
    /// </summary>
    [English("Buy one more visit to the animal dungeon?")]
    public const int AnimalStageText = 15016;

    [English("One moment...")]
    public const int ServerWait = 15017;

    [English("Buy")]
    public const int PayPrice = 15018;

    /// <summary>
    /// Goes with ChooseReward (1564), which is the heading, and TakeReward, which names the button.
    /// </summary>
    [English("Tap a reward to choose it.")]
    public const int ChooseRewardHint = 15019;
}
