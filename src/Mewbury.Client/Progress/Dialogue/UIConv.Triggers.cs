/*
 * Carries out the follow-up that a dialogue's last line asks for. DelayConvCheck calls
 * TriggerAction last, after the screen is closed, the callback told and the tutorial informed, so
 * whatever opens here comes on top of their results. The trigger number picks the branch, and kind
 * and value change meaning with it: a destination and its argument, an event object and its step,
 * or a review link and the player's answer. Screens go through Opener, which only chooses an
 * action and leaves running it to TriggerAction.
 */
namespace Mewbury.Client.Progress;

// What the last line of a dialogue sets off, once the screen has closed.
public sealed partial class UIConv
{
    const int SecondReviewAnswer = 2;

    /// <summary>The state of the review prompt, which its opener sets and the answer sends back.</summary>
    public int reviewState;

    /// <summary>
    /// Cast from the line's trigger number, so the values must match the data. Any positive trigger
    /// ends the dialogue, but one not listed here, such as 1, sets nothing more off.
    /// </summary>
    enum Trigger
    {
        OpenScreen = 2,
        StartTutorial = 3,
        StepEventObject = 4,
        Review = 5,
    }

    /// <summary>
    /// Cast from the line's trigger_kind. The members after the first count up from 1, so Options
    /// is 9, and inserting one in the middle would redirect existing lines.
    /// </summary>
    enum Destination
    {
        BuildingShop = 1,
        Warehouse,
        Training,
        Dungeon,
        Castle,
        LevelRewards,
        SeasonHelp,
        Offer,
        Options,
    }

    static FieldUnitManager Units => FieldUnitManager.Instance;

    public void TriggerAction(int trigger, int kind, int value, int lineNumber)
    {
        switch ((Trigger)trigger)
        {
            case Trigger.OpenScreen:
                Opener((Destination)kind, value)?.Invoke();
                break;
            case Trigger.StartTutorial:
                Tutorial.tutorialStep = value;
                Tutorial.TutorialStart(false);
                break;
            case Trigger.StepEventObject:
                QzEventObjectsManager.Instance.ForceEventObjStepChangeByEventObjIndex(kind, value);
                break;
            case Trigger.Review:
                OpenReviewLink(kind);
                AnswerReview(value, lineNumber);
                break;
        }
    }

    /// <summary>
    /// Gives null for an unknown destination, and for an offer whose value is 0 or less; the caller
    /// then opens nothing.
    /// </summary>
    Action? Opener(Destination destination, int value) =>
        destination switch
        {
            Destination.BuildingShop => () => OpenShopAt(value),
            Destination.Warehouse => () => Ui.OpenThen<UIWare>(e_UiPanel.Ware, StartWarehouse),
            Destination.Training => () =>
                Ui.OpenThen<UIPanelTrainingMainScript>(e_UiPanel.Training, StartTraining, hideBalloon: true),
            Destination.Dungeon => () => DungeonManager.Instance.EventDungeonObjectTouch(value),
            Destination.Castle => ReturnToCastle,
            Destination.LevelRewards => () => Ui.Open<UIPanelLevelReward>(e_UiPanel.LevelReward).ScrollOpen(false),
            Destination.SeasonHelp => OpenSeasonHelp,
            Destination.Offer when value > 0 => () => OpenOffer(value),
            Destination.Options => () =>
                Ui.Open<UIPanelOption>(e_UiPanel.Option).StartOptionWithTap((int)UIPanelOption.e_OptionTapType.ACCOUNT),
            _ => null,
        };

    static void OpenShopAt(int building)
    {
        var shop = Ui.Open<UIBuilding>(e_UiPanel.Building);
        shop.StartUIBuilding();
        // A building without a shop row leaves the shop as StartUIBuilding set it up.
        if (Units._fieldUnitShop_DB.TryGetValue(building, out var row))
            shop.ActiveTab(row);
    }

    static void StartWarehouse(UIWare screen)
    {
        // Assigned before StartWareUI, so that the screen starts with its storage unit in place.
        screen.upgradeFieldUnit = Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE);
        screen.StartWareUI();
    }

    static void StartTraining(UIPanelTrainingMainScript screen)
    {
        screen.ShowHeroAllTab(true);
        screen.Node.Get<ScaleTween>()?.Restart();
    }

    void ReturnToCastle()
    {
        // The story is wound up before the checks below, so it ends even when the castle screen
        // stays closed.
        if (gIsCastleConv)
            EndCastleStory();
        // DelayConvCheck does not clear the callback after invoking it, so a dialogue whose opener
        // listens for the end normally arrives here with it set, and the castle screen is left
        // unopened.
        if (UIConvEndCallBack is not null || Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE) is not { } castle)
            return;
        State.activeFullUI = true;
        Ui.Open<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(castle, true, -1);
    }

    /// <summary>
    /// Undoes what StartOpenConvCastleStory set up: the hidden dungeon HUD, the castle flag and the
    /// music number. Left raised, the flag would make the next dialogue count as a castle story.
    /// </summary>
    void EndCastleStory()
    {
        SetDungeonHudAlpha(1);
        (gIsCastleConv, gIsCastleConvStarted, gCastleConvBgm) = (false, false, 0);
        Sfx.Music();
        var sounds = QzSoundManager.Instance;
        sounds.GetNarrationAudioSource().Stop();
        sounds.GetNarr_EffectAudioSource().Stop();
        sounds.GetNarr_Effect2AudioSource().Stop();
    }

    static void OpenSeasonHelp()
    {
        var help = Ui.Open<UIPanelSeasonEventHelp>(e_UiPanel.SeasonEventHelp);
        help.StartSeasonEventHelp(SeasonEventManager.Instance.GetCurrentSeasonEventUIInfo(), false);
        help.CloseCallback = () => SeasonEventManager.Instance.StartCheckEventSchedule();
    }

    static void OpenOffer(int index)
    {
        var offer = Tables.GetEventStep_RewardData(index);
        // Sent before the type is checked, so an offer with no screen of its own is still
        // reported.
        Server.DBSend_EventStepRewardState(e_ServerPHPType.Funit, offer.index, offer.reward_type);
        if (offer.reward_type is < 1 or > 3)
            return;
        var screen = UIPanelDGRewardScriptV2.Open();
        // The order follows reward_type, less one for the index: 1 starts the event end reward, 2
        // the town skin and 3 the selective hero.
        Action<s_EventStep_RewardData, int>[] starts =
        [
            screen.StartUIPanelEventEndReward,
            screen.StartUIPanelTownSkinReward,
            screen.StartUIPanelSelectiveHeroReward,
        ];
        starts[offer.reward_type - 1](offer, 0);
    }

    static void OpenReviewLink(int type)
    {
        FirstUse.Loaded(ref Tables.reviewLinkDataDicInType, LocalJsonCallManager.Instance.GetLinkDataInType);
        // With no link nothing opens, yet TriggerAction still goes on to send the answer.
        if (Tables.GetReviewLink(type) is not { Length: > 0 } link)
            return;
        bool isSupport = link.Contains(Game.Settings.SupportAddress);
        Util.SendAllAnalyticsCustomEvent(isSupport ? "af_market_review_cs_1" : "af_market_review_accept_1");
        if (isSupport)
            Ui.Lookup<UIPanelOption>(e_UiPanel.Option)?.SendMailtSupport();
        else
            Util.OpenURL(link);
    }

    /// <summary>
    /// Answer 2 sends the line number with reviewState, answer 1 sends zeros and a 1, and any other
    /// value sends nothing.
    /// </summary>
    void AnswerReview(int answer, int lineNumber)
    {
        if (answer == SecondReviewAnswer)
            Server.DBSend_CheckGoodRv(e_ServerPHPType.User, lineNumber, reviewState, 0, false);
        else if (answer == 1)
            Server.DBSend_CheckGoodRv(e_ServerPHPType.User, 0, 0, 1, false);
    }
}
