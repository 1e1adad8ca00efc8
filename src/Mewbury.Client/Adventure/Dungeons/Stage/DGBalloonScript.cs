namespace Mewbury.Client.Adventure;

/// <summary>The balloon over a board's mouth on the map: what the board offers now, and a way in.</summary>
public sealed partial class DGBalloonScript : Component
{
    const int CombatZoneEventObject = 115;
    const int RewardWaitingOnZone = 3;
    const string BoxOpenKey = "DungeonBoxOpen";

    public int boardIndex;
    public int fieldEventObjIndex;
    public s_MapEventObj eventObjData;
    public QzEventObjectScript? eventObj;

    static QzEventObjectsManager Objects => QzEventObjectsManager.Instance;

    public void FieldHudStartDGBalloon(int boardIndex, int eventObjIndex, Node eventObject)
    {
        foreach (var group in new[] { balloonGroup, intoGroup, combatGroup, getItemGroup, helpGroup })
            group.SetActive(false);
        balloonGroup.LocalPosition = Vector3.Zero;
        (this.boardIndex, fieldEventObjIndex) = (boardIndex, eventObjIndex);
        eventObjData = Objects.MapEventObjDataByEventObjID(eventObjIndex);
        eventObj = eventObject.Get<QzEventObjectScript>();
        var follower = Node.GetOrAdd<FollowTarget>();
        follower.Target = eventObj?.GetHudTarget() ?? eventObject;
        follower.VisibilityChanged = DungeonHudBalloonVisible;
        FieldHudChack();
    }

    /// <summary>Shows the icon of the board's shortcut: a stage to enter, a reward to take or an accident.</summary>
    public void FieldHudChack()
    {
        if (!Node.IsActiveInTree)
            return;
        eventObjData = Objects.MapEventObjDataByEventObjID(fieldEventObjIndex);
        int kind = DungeonManager.Instance.shortcutData.Find(entry => entry.boardIndex == boardIndex).iconType;
        combatGroup.SetActive(false);
        intoGroup.SetActive(kind == s_DgShortcutData.StageToStart);
        getItemGroup.SetActive(kind == s_DgShortcutData.RewardWaiting);
        helpGroup.SetActive(kind == s_DgShortcutData.AccidentOpen);
    }

    /// <summary>Only the mouth of a board that was opened shows its balloon, while it is on screen.</summary>
    public void DungeonHudBalloonVisible(bool isVisible)
    {
        bool shown = isVisible && (eventObjData.event_play != 0 || eventObjData.event_step_play != 0);
        balloonGroup.SetActive(shown);
        if (shown)
            FieldHudChack();
    }

    public void OnClickBalloon()
    {
        var state = StateManager.Instance;
        if (state.IsFriendField || state.activeFieldEditState || eventObjData.event_index == 0 || eventObj is null)
            return;
        string key = eventObj.eventObjIndex.ToString();
        if (!TutorialAllows(key))
            return;
        DungeonManager.Instance.EventDungeonObjectTouch(eventObjData.event_index);
        TutorialManager.Instance.TutorialNextStep(key);
    }

    /// <summary>During the tutorial a combat zone with its reward waiting asks for the box step; others for their own.</summary>
    bool TutorialAllows(string key)
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.TutorialState)
            return true;
        bool zoneWithReward =
            eventObj is { eventObjIndex: CombatZoneEventObject, eventObjType: EventTypes.CombatDungeon }
            && eventObj.Node.GetInChildren<QzFieldCombatScript>()?.stageNowPlayType == RewardWaitingOnZone;
        return zoneWithReward ? tutorial.tutorialData.value == BoxOpenKey : tutorial.TutorialPassByValue(key);
    }
}
