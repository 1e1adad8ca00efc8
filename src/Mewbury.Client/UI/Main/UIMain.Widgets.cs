/*
 * Holds the references through which the rest of the main screen reaches its widgets. The null!
 * initialisers only quiet the compiler: a field read before the layout has assigned it is still
 * null. OnCreated already places the edge groups and the castle skin toast, OnFirstFrame binds the
 * buttons, and SetUIMain then shows or hides widgets for each town that is loaded. Most of that
 * switching sets nodes active or inactive, but a few widgets are faded through Alpha and stay
 * active.
 */
namespace Mewbury.Client.UI;

// The widgets that the layout assigns. Other features fly rewards to them and point at them.
public sealed partial class UIMain
{
    // csharpier-ignore-start
    public Panel gPanelScript = null!;
    AlphaTween gUIMainTweenAlpha = null!;
    (Node Group, eResMoveDir Direction)[] edgeGroups = [];

    // The groups that are kept at the window's edges
    Node gLeftIconOrderGroupTrf = null!, cur_MenuItemsOpen = null!, gOptionBackParentTrf = null!;
    Node gRightIconOrder2GroupTrf = null!, gRightIconOrder3GroupTrf = null!;
    /// <summary>
    /// gGoldCashBackTrf is among the nodes that give way to a window's corner balances, so it must
    /// carry a Widget, whose Alpha goes to 0 and back to 1.
    /// </summary>
    Node gGoldCashBackTrf = null!, gFriendGoldCashBackTrf = null!;

    // Currencies
    public Node goldGObj = null!, cashGObj = null!, spGObg = null!, healthGage = null!;
    public Sprite goldSprite = null!, cashSprite = null!, spSprite = null!;
    public Label goldLabel = null!, cashLabel = null!, cubeLabel = null!, socialPointLabel = null!;
    Label gFriendFieldGoldLabel = null!, gFriendFieldCashLabel = null!, gFriendFieldSocialLabel = null!;
    /// <summary>
    /// ShowTownControls shows one of these two and hides the other: the first in the player's own
    /// town, the second in a friend's.
    /// </summary>
    Node gGoldBackParentTrf = null!, gFriendGoldBackParentTrf = null!;

    // The player
    public Node expObj = null!, levelBarGObj = null!;
    public Picture userTexture = null!;
    public Label expLabel = null!, lvlLavel = null!, userNameLabel = null!;
    Label expBalloonLabel = null!;
    ProgressBar expUISlider = null!;
    Sprite levelBackSprite = null!;
    RedDot gUserProfileDotAnimation = null!;
    Node nickNameAlarm = null!, fixedChargeIcon = null!;

    // Happiness and population
    public Node happyPointGObj = null!, happyToolTip = null!, populationGObj = null!;
    public Label happyPointLabel = null!, populationLabel = null!;
    Label myCurrentHappinessPercentLabel = null!, happinessInfoLabel = null!, addlExpBonusLabel = null!;
    Sprite myCurrentHappinessPercentBack = null!;
    Label populationBalloonLabel = null!, countOfCatPlaced = null!, maxCountOfCatAblePlaced = null!;
    ProgressBar happyUISlider = null!, sessionHappinessSlider = null!, popUISlider = null!;
    /// <summary>
    /// This array and the two below run parallel to TierBonuses: index i means the same tier in
    /// each. Only the arrays are created here; their elements stay null until they are assigned.
    /// </summary>
    readonly Label[] sessionSpecificHappinessLabels = new Label[TierBonuses.Length];
    readonly Label[] sessionSpecificAddExpBonusLabels = new Label[TierBonuses.Length];
    readonly Sprite[] sessionSpecificHappinessOffSprites = new Sprite[TierBonuses.Length];
    public Node houseCatTooltip = null!;

    // A friend's town
    public Picture friendTexture = null!;
    /// <summary>
    /// myHomeBtn is active only in a friend's town, the opposite of the bottom buttons.
    /// </summary>
    public Node myHomeBtn = null!, friendHelpBubble = null!;
    public Label friendName = null!;
    /// <summary>
    /// Both are filled by PrepareFriendTown from the visited player's data, so they keep the last
    /// friend's values while the player is at home.
    /// </summary>
    Label friendLevel = null!, likeCountLabel = null!;
    /// <summary>
    /// These are hidden by Alpha, 0 at home and 1 in a friend's town, so their nodes stay active
    /// throughout. Code that asks whether they are active learns nothing about whether they can be
    /// seen.
    /// </summary>
    Widget friendPhotoGobj = null!, friendCareGobj = null!;
    /// <summary>
    /// likeTM is hidden at home and in the showcase town, which has no owner to like. notLikedMark
    /// shows while the host's like action is 0.
    /// </summary>
    public Node likeTM = null!, notLikedMark = null!;
    /// <summary>
    /// guestBookButton is kept as a Node, but ButtonBindings requires a Button on it.
    /// </summary>
    Node guestBookButton = null!, gFriendListObj2 = null!;
    /// <summary>
    /// Its handler is bound without replacing what the button already had, unlike most of the
    /// bindings.
    /// </summary>
    Button likeButton = null!;

    // The round buttons at the top right
    public Node optionGObj = null!, mailboxGObj = null!, gFriendListObj = null!;
    public MainFriendBtnScript gFriendScr = null!;
    public RedDot postNewTag = null!, friendNewTag = null!, gSystemNoticeDotAnimation = null!, gGuildChatDotObj = null!;
    /// <summary>
    /// gPopupNoticeBtn is hidden at the start of every SetUIMain, and gSystemNoticeBtn comes back
    /// at home only once its menu entry is unlocked.
    /// </summary>
    Button optionBtn = null!, gGuildChatBtn = null!, gSystemNoticeBtn = null!, gPopupNoticeBtn = null!;
    RedDot optionTag = null!;
    Sprite gRightIconBackSprite = null!;

    // Offers
    public Button gCashShopGroupBtn = null!, gPiggyBankBtn = null!, dailyAdBtn = null!, inviteFriendBtn = null!;
    /// <summary>
    /// gMotivationTrf must carry a Button, since BindButtons looks one up on it. gBannerObj shows
    /// at home only while a banner is open.
    /// </summary>
    public Node gMotivationTrf = null!, gBannerObj = null!, gTimeSaleObj2 = null!;
    public Label periodTimeLabel = null!;
    Button periodPackageBtn = null!, starterPackageBtn = null!, newbieDailyBtn = null!, fbInterBtn = null!;
    Node periodPackageTr = null!, starterPackageTrf = null!, periodPackageBtnTrf = null!, periodPackageAniObj = null!, periodTimeObj = null!;
    Label gPiggyBankLabel = null!;
    Sprite gPiggyBankSprite = null!;
    Node fbInterGObj = null!;
    Node starterPackageObj = null!, dailyAdTimeObj = null!, dailyAdRewardObj = null!, gAdviceLinkButtonObj = null!;
    Node gCashShopReddotCountObj = null!;

    /// <summary>The gift mark on the level-reward shortcut: a goal or step waits to be claimed.</summary>
    public Node levelUpContentRewardMark = null!;
    Picture starterPackageTexture = null!, periodPackageTexture = null!, dailyAdRewardTexture = null!;
    Label gCashShopReddotLabel = null!, dailyAdTimeLabel = null!;
    RedDot gInviteFriendRedDot = null!;

    // The large buttons at the bottom right
    public Node buildGObj = null!, noticeIcon = null!, noticeWhaleShopIcon = null!, noticeElephantShopIcon = null!;
    /// <summary>
    /// gTrainingBtn is left to ShowTrainingButton, while gMoreBtn, gCatManageBtn and
    /// customizeButton simply follow whether the player is at home.
    /// </summary>
    public Button gMoreBtn = null!, gCatManageBtn = null!, gTrainingBtn = null!, gCostumeManageBtn = null!, customizeButton = null!;
    public Button gNPCShopGroupBtn = null!, gDungeonGroupBtn = null!;
    public UIMainMore gMainMore = null!;
    public MenuGroup gNPCShopGroupObj = null!, gDungeonGroupObj = null!, gCashShopGroupObj = null!;
    ScaleTween gNpcShopGroupTS = null!, gDungeonGroupTS = null!, gCashShopGroupTS = null!;
    /// <summary>
    /// These start empty rather than null, so a loop over them before they are filled does nothing.
    /// </summary>
    MainMenuItem[] gNPCMenuItemList = [], gDungeonMenuItemList = [], gCashShopMenuItemList = [];
    Sprite gNPCShopBackSprite = null!, gDungeonBackSprite = null!, gCashShopBackSprite = null!;

    /// <summary>The rows that each tray shows now.</summary>
    readonly List<sMainMenuData> gNPCMenuDataList = [], gDungeonMenuDataList = [], gCashShopMenuDataList = [];
    /// <summary>
    /// The list object stays the same for the screen's life; only its rows change.
    /// </summary>
    readonly List<sMainMenuData> gMoreMenuDataList = [];
    public RedDot buildNewTag = null!;
    RedDot gMoreDotAnimation = null!, gNPCShopDotAnimation = null!, gDungeonDotAnimation = null!;
    RedDot gCatManageNewObj = null!, gCostumeMangeNewObj = null!;
    Node buildUpgradeTag = null!, fieldCharacterTag = null!, gNPCMileageIconObj = null!, gDungeonGiftObj = null!;
    Node noticeIconTrain = null!;
    Sprite buildIcon = null!;
    ScaleTween buildBounce = null!;

    // Quests and daily shortcuts at the bottom left
    public Node questGObj = null!, seasonEventObj = null!, guildMissionObj = null!, gTimeAttackGroupObj = null!;
    /// <summary>
    /// On entering the own town, todayMission shows from dailyBingoLevel upwards, that level
    /// included, and dailyGift follows DailyGift_Enable. threeDayEvent is hidden first and then
    /// left to ShowThreeDayEvent.
    /// </summary>
    public Button gQuestBtn = null!, todayMission = null!, dailyGift = null!, battlePass = null!, threeDayEvent = null!;
    /// <summary>
    /// PrepareOwnTown hides these three on each load, so a state from the previous town does not
    /// linger.
    /// </summary>
    public Button gTimeAttackStartBtn = null!, gTimeAttackBtn = null!, gTimeAttackEndBtn = null!;
    Node gQuestGiftObj = null!, gQuestCountObj = null!, BubbleObj = null!, gBattlePassRewardCountObj = null!;
    Node gTimeAttackBubbleObj = null!, timeAttackStartMark = null!;
    /// <summary>
    /// gQuestCountBtn runs the same handler as gQuestBtn, and gTimeAttackEndBubbleBtn the same as
    /// gTimeAttackEndBtn, so a change to either handler affects both buttons.
    /// </summary>
    Button gQuestCountBtn = null!, guildMissionBtn = null!, gTimeAttackBubbleBtn = null!, gTimeAttackEndBubbleBtn = null!;
    Label gQuestCountLabel = null!, gBattlePassTimeLabel = null!, gBattlePassRewardLabel = null!;
    Label gTImeAttackBubbleLabel = null!, threeDayTimeLabel = null!;
    RedDot gQuestNewObj = null!, todayMissionDot = null!, gBattlePassRedDot = null!, threeDayDot = null!;
    Picture seasonEventMainTexture = null!, gBattlePassTex = null!, bubbleRewardTexture = null!;
    RotationTween gQuestCountTwRot = null!;

    // Alarms and blessings under the player
    public Button gMainWorkAlarmBtn = null!, gBuffBtn = null!;
    /// <summary>
    /// gMainWorkAlarmTex has a null texture while no alarm is shown.
    /// </summary>
    Picture gMainWorkAlarmTex = null!, gBuffTexture = null!;
    RedDot gBuffReddot = null!;
    Node gBlessPointLabelObj = null!, gBlessGroupObj = null!, elephantShopAlram = null!, notiGuild = null!;
    Label gGuildBlessPointLabel = null!, gBlessGroupPointLabel = null!, gBlessGroupRemainTimeLabel = null!;

    // Widgets that other features build and run
    public QuestWorkPopup gQuestWorkPopup = null!;
    public LevelBuildInfo levelBuildInfo = null!;
    public MainDgShotcutScript mainDgShortcutScript = null!;
    /// <summary>
    /// SetUIMain hides this for every town; at home the shortcut update runs again only if a season
    /// event is active.
    /// </summary>
    public MainSeasonEventShortcutScript mainSeasonEventShortcutScript = null!;
    public MainMenuNightActionGroupScript nightActionBtnGroup = null!;
    public UIAchieveOK notiAchieve = null!;
    public MainQuest mainQuest = null!;
    public QuestTracker questTracker = null!;
    /// <summary>
    /// May be null even after the layout has run, so check it before use.
    /// </summary>
    public Node? levelRewardFinger;
    public UITownCareOK notiTownCare = null!;
    /// <summary>
    /// Must be assigned before OnCreated, which reads its node to set its height.
    /// </summary>
    CastleSkinToastPopup castleSkinToast = null!;
    /// <summary>
    /// Faded rather than deactivated: Alpha is 1 at home and 0 in a friend's town.
    /// </summary>
    public Widget dgShotcutBtn = null!;
    // csharpier-ignore-end
}
