/*
 * Runs the search that comes before the timed play. StartNightFriend picks the action and
 * schedules the first step; OnUpdate counts the delay down and runs one step at a time, each of
 * which may schedule the next. A touched character raises nowFirstCharKillCount, and until that
 * reaches event_count another character is scheduled. After the last one the button group's
 * callback leads, through a conversation if the action has one, to FirstEventEndCharMake. Leaving
 * the town at any point while playNightAction is set abandons the action.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The kinds of night action.</summary>
public static class NightKind
{
    public const int Crowd = 1;
    public const int Kraken = 2;
    public const int Goblin = 3;
    /// <summary>
    /// The number of levels, which equals Goblin's value only by coincidence of counting; the two
    /// are used separately.
    /// </summary>
    public const int Levels = 3;
}

/// <summary>Runs a night action in a friend's town: first a search for its characters, and then a timed play.</summary>
public partial class NightActionManager
{
    const string GroupName = "NightCharGroup";
    const float MarkerSeconds = 5;
    const float MeteorSeconds = 0.5f;
    const float MeteorDrop = 0.3f;

    public bool playNightAction;

    /// <summary>What the conversation at the end of the search returns.</summary>
    public int nightActionIndex = 1;
    public int nowFirstCharKillCount;
    public s_NightActionData nowNightActionData;
    Node? nightCharGroup;
    Node? btnGroupPrefab;
    Template? effPrefab,
        mainUiPrefab;
    /// <summary>
    /// Seconds until the step in nowCheckTimeType is due; it runs down only while a step is
    /// scheduled.
    /// </summary>
    float checkTime;
    e_EventCheckTimeType nowCheckTimeType;
    /// <summary>
    /// Set once the search's ending has begun, so that the ending runs once for each start.
    /// </summary>
    bool nowCreateConvUI;

    public enum e_EventCheckTimeType
    {
        None,
        EventPlayDelay,
        FirstEventCharDelay,
        EventActionTextDelay,
    }

    /// <summary>
    /// With an event_count of 3, the search is on at 0, 1 and 2 touches and over at 3.
    /// </summary>
    bool IsSearching => nowFirstCharKillCount < nowNightActionData.event_count;
    static Node? OwnFigure => CitizenManager.Instance.userNpcObj.OrNull();

    /// <summary>
    /// Looks at the held node, then for one of that name, and makes a new one only if both fail.
    /// </summary>
    public Node GetNightCharGroup() =>
        nightCharGroup = nightCharGroup.OrNull() ?? Node.Named(GroupName) ?? new Node(GroupName);

    public MainMenuNightActionBtnGroupScript GetNightActionBtnGroup() =>
        (
            btnGroupPrefab =
                btnGroupPrefab.OrNull() ?? Assets.Instantiate(MainMenuNightActionBtnGroupScript.Path, Ui.GetUiRoot2D())
        ).Require<MainMenuNightActionBtnGroupScript>();

    /// <summary>Whether the main screen shows the night's strip or its play button, without making them.</summary>
    public bool ShowsAtTop =>
        btnGroupPrefab.OrNull()?.Get<MainMenuNightActionBtnGroupScript>() is { IsShownAtTop: true };

    /// <summary>The strip's icon of one character.</summary>
    public Template GetNightActionMainUiPrefab() => mainUiPrefab ??= Templates.At(NightActionMainUiPrefab.Path);

    /// <summary>
    /// The reward row is joined at lookup and depends on the player's level at that moment, so the
    /// stored rows carry no reward of their own.
    /// </summary>
    public s_NightActionData GetNightActionAllDataByNightActionIndex(int index)
    {
        var row = nightActionAllData.FirstOrBlank(action => action.night_action_index == index);
        return row with { nightActionRewardData = GetNightActionRewardAllData(row.night_action_type) };
    }

    public s_NightActionRewardData GetNightActionRewardAllData(int actionType) =>
        nightActionRewardAllData.FirstOrBlank(row =>
            row.level == User.UserLevel && row.night_action_type == actionType
        );

    /// <summary>
    /// killCnt lets a search go on where it stood: with 3 of 3 already touched, it skips the search
    /// and goes straight to the closing character.
    /// </summary>
    public void StartNightFriend(int actionIndex, int killCnt)
    {
        if (!Choose(actionIndex))
            return;
        (nowFirstCharKillCount, nowCreateConvUI, playNightAction) = (killCnt, false, true);
        if (IsSearching)
        {
            Schedule(e_EventCheckTimeType.EventPlayDelay);
            return;
        }
        GetNightActionBtnGroup().StartNightActionGroup(nowNightActionData);
        FirstEventEndCharMake();
    }

    /// <summary>Places a character that stands for a friend who fought in the player's town.</summary>
    public Node? StartNightHome(int actionIndex) => Choose(actionIndex) ? PlaceEventCharacter() : null;

    /// <summary>
    /// Brings back the player's own figure, which the end of the search hides, and drops any
    /// waiting step so that nothing appears afterwards.
    /// </summary>
    public void ResetNightActionData()
    {
        if (OwnFigure is { } figure)
        {
            figure.SetActive(true);
            CitizenManager.AnimateFigure(figure, "None_Hello");
        }
        ClearField();
        ForgetEffects();
        Schedule(e_EventCheckTimeType.None);
        playNightAction = false;
    }

    public void CheckTouchInfoText(bool state)
    {
        if (playNightAction && IsSearching)
            GetNightActionBtnGroup().ShowTouchText(state);
    }

    /// <summary>
    /// Makes the waiting step due at the next update; without a scheduled step it has no effect.
    /// </summary>
    public void ForcesTestPlayStart() => checkTime = 0;

    /// <summary>
    /// The character speaks, and after the cooldown OnUpdate shows the event character again.
    /// </summary>
    public void FirstEventMakeCharActionText()
    {
        Announce(nowNightActionData.event_character, null);
        Schedule(e_EventCheckTimeType.EventActionTextDelay, nowNightActionData.event_cooldown_time);
    }

    /// <summary>
    /// Counts the touch, sends it to the server with a marker that the reply will look up, and
    /// sends a meteor to the counter. It then either schedules the next character or prepares the
    /// end of the search.
    /// </summary>
    public void FirstEventPlayCharTouch(Node character)
    {
        var marker = Assets.Instantiate(HudTargetScript.Path);
        marker.Position = character.Position + Vector3.UnitY;
        Requests.DBSend_FriendUnexpectCnt(
            e_ServerPHPType.Social,
            State.visitfriendData.friendUserId,
            1,
            marker,
            nameof(HudTargetScript.TargetStart)
        );
        // The local copy keeps this touch's number for the meteor, which lands later, when the
        // field may have risen again.
        int count = ++nowFirstCharKillCount;
        Animate(character, nowNightActionData.dead_animation);
        // The ground under the character can be built on again.
        SetBuildable(character.Position, true);
        var group = GetNightActionBtnGroup();
        var meteor = (effPrefab ??= Templates.At(QzMeteorEff.Path))
            .Instantiate(Ui.GetFieldHudGroup(e_FieldBalloonGroup.FieldItemDropHUD))
            .Require<QzMeteorEff>();
        meteor.MoveEndCallback = () => group.OrNull()?.ShowUIMonAction(count);
        meteor.StartQzMeteorFieldMove(
            character.Position,
            group.ShowMonNotiGroup(count) - Vector3.UnitY * MeteorDrop,
            MeteorSeconds
        );
        StopRoutines();
        // With an event_count of 3, the first two touches clear the callback and schedule another
        // character; the third sets the callback and schedules nothing.
        group.HidenCallback = IsSearching ? null : FirstEventAllMonCallback;
        Schedule(
            IsSearching ? e_EventCheckTimeType.FirstEventCharDelay : e_EventCheckTimeType.None,
            nowNightActionData.event_cooldown_time
        );
        if (!IsSearching)
            group.ShowTouchText(false);
    }

    /// <summary>
    /// Runs when the server has answered a touch; the points fly from the marker, since the touched
    /// character may be gone by then.
    /// </summary>
    public void RewardSocialPoint(Node target, int rewardPint)
    {
        s_RewardItemData points = new(e_RewardType.SocialPoint, 0, rewardPint);
        Holder.AddInvenItem(points, saveType: e_SaveActivityType.NIGHTACTION, saveList: [rewardPint]);
        FolkRewards.Fly(target.Position, points);
        Sfx.Play(Sounds.UnitPlaced);
        target.Get<HudTargetScript>()?.TargetStart(MarkerSeconds);
    }

    /// <summary>Runs the search's next step once its delay has passed. Leaving the town ends the action.</summary>
    protected override void OnUpdate()
    {
        if (playNightAction && State.activeChangeScene)
            Abandon();
        // The order of the test matters: the delay is only reduced when a step is waiting.
        if (nowCheckTimeType == e_EventCheckTimeType.None || (checkTime -= Clock.Delta) > 0)
            return;
        var due = nowCheckTimeType;
        // Cleared before the step runs, because the step may schedule its successor, which
        // clearing afterwards would erase.
        Schedule(e_EventCheckTimeType.None);
        if (due == e_EventCheckTimeType.EventPlayDelay)
            FirstEventPlayStart();
        else if (due == e_EventCheckTimeType.FirstEventCharDelay)
            FirstEventMakeChar();
        else
            ShowEventCharacter();
    }

    void Abandon()
    {
        StopRoutines();
        State.activeOutBreakState = false;
        ResetNightActionData();
    }

    /// <summary>
    /// Replaces the current action even when nothing matches; the blank row then has index 0, so a
    /// real action needs another index.
    /// </summary>
    bool Choose(int actionIndex)
    {
        nowNightActionData = GetNightActionAllDataByNightActionIndex(actionIndex);
        return nowNightActionData.night_action_index != 0;
    }

    void Schedule(e_EventCheckTimeType step, float delay = 0) => (nowCheckTimeType, checkTime) = (step, delay);

    void ClearField() => GetNightCharGroup().DestroyChildren();

    void FirstEventPlayStart()
    {
        GetNightActionBtnGroup().StartNightActionGroup(nowNightActionData);
        Schedule(e_EventCheckTimeType.FirstEventCharDelay);
    }

    /// <summary>
    /// Before the first touch a speaker opens the search, and the character comes when that panel
    /// closes. Later calls, or a resumed search, place it at once and refresh the counters. In the
    /// tutorial there is no announcement.
    /// </summary>
    void FirstEventMakeChar()
    {
        if (Tutorial.TutorialState)
        {
            if (!Tutorial.TutorialActionState)
                ShowEventCharacter();
        }
        else if (nowFirstCharKillCount == 0)
            Announce(nowNightActionData.event_start_character, ShowEventCharacter);
        else
        {
            ShowEventCharacter();
            GetNightActionBtnGroup().ShowMonNotiGroup(nowFirstCharKillCount);
            GetNightActionBtnGroup().ShowUIMonAction(nowFirstCharKillCount);
        }
    }

    void Announce(int speaker, Qz_VoidDelegate? closed)
    {
        var panel = Ui.Open<UIPanelActionText>(e_UiPanel.ActionText);
        panel.StartUIPanelActionText(speaker, nowNightActionData.event_touch_ment);
        panel.PanelCloseCallback = closed;
    }

    void FirstEventAllMonCallback()
    {
        if (nowCreateConvUI)
            return;
        OwnFigure?.SetActive(false);
        nowCreateConvUI = true;
        // An event_start_conv of 0 means that the action has no conversation, so the closing
        // character comes at once.
        if (nowNightActionData.event_start_conv == 0)
            FirstEventEndCharMake();
        else
            Converse();
    }

    void Converse()
    {
        var conversation = Ui.Open<UIConv>(e_UiPanel.Conv);
        conversation.StartOpenConv(nowNightActionData.event_start_conv, CONV_NIGHT_ACTION.NONE);
        conversation.returnValue = nightActionIndex;
        conversation.UIConvEndCallBack = _ => FirstEventEndCharMake();
    }
}
