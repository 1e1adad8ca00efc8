/*
 * Ties an event object on the map to its record, answers touches on it and manages the overlays
 * above it. SetQzEventObjectScript comes first, since the other methods rely on the ids and data
 * it stores. A touch, on the object or on its icon, passes the checks in EventObjectTouch and
 * reaches Work, which picks cleaning, opening, a dungeon or an event. Overlays are created when
 * first needed, reused afterwards and destroyed together with the object.
 */
namespace Mewbury.Client.Town;

/// <summary>An event object on the map: what a touch on it does, and what floats over it.</summary>
public sealed partial class QzEventObjectScript : Component
{
    const float LidFade = 0.1f;

    public Node? eventObjEff;
    public Node? emoticonPrefab;
    public Node? touchIcon;
    public Node? gageObj;
    public Node? buildCompleteIcon;
    public int userEventObjID;
    public int eventObjIndex;
    public int eventObjType;
    public int eventObjPlay;
    public s_EventObjData eventObjData;
    public float touchHeight;
    Node? hudTarget;

    static QzEventObjectsManager Manager => QzEventObjectsManager.Instance;
    static UiManager Ui => UiManager.Instance;
    /// <summary>
    /// Looked up anew on each read. A copy made with changes has no effect until it is given to
    /// MapEventObjUpdateByMapEventObjData.
    /// </summary>
    s_MapEventObj Record => Manager.MapEventObjDataByObjID(userEventObjID);

    public void SetQzEventObjectScript(int objectId, int eventIndex)
    {
        EventObjEffActive(false);
        eventObjData = Manager.EventObjDataByEventIndex(eventIndex);
        (userEventObjID, eventObjIndex, eventObjType) = (objectId, eventIndex, eventObjData.event_type);
        // Needs userEventObjID, which Record uses for its lookup, so the ids are stored first; the
        // type checks below depend on them too.
        eventObjPlay = Record.event_play;
        if (IsFieldCombat)
            DungeonManager.Instance.FieldCombatSetting(eventIndex);
        if (eventObjType == EventTypes.TreasureBox)
            Node.GetInChildren<AnimationSpeed>()?.AnimCrossFade(0, LidFade);
    }

    /// <summary>Whether the object is a combat zone that sets itself up: a season's always, a dungeon's once the shortcuts show.</summary>
    public bool IsFieldCombat =>
        eventObjType == EventTypes.CombatZone
        || (
            eventObjType == EventTypes.CombatDungeon
            && UserDataManager.Instance.UserLevel >= GameDataManager.Instance.dgShotcoutBtnLevel
        );

    /// <summary>
    /// The checks run in order: a placeholder shows its panel even when out of reach, and an object
    /// that passes every condition goes to work. Of the blocked ones, those that are cleaned stay
    /// silent and the rest explain themselves in a panel.
    /// </summary>
    public void EventObjectTouch(int curAreaFogValue, bool playSound)
    {
        if (objDeleteDelay)
            return;
        // The casts cut off the fraction, so a position of 7.9 is looked up as 7.
        bool isReachable = FieldMapManager.Instance.fieldFogData.IsSideAreaClear(
            (int)Node.Position.X,
            (int)Node.Position.Z
        );
        if (eventObjType == EventTypes.Placeholder)
        {
            Sfx.Play(Sounds.TouchUnit);
            UIPanelUpdateComing.Get().StartUI(eventObjData);
        }
        else if (
            isReachable
            && Manager.EventObjFirstWorkCheck(eventObjData.pre_event_index)
            && Manager.EventObjUserLevelCheck(eventObjIndex)
        )
        {
            if (playSound && eventObjData.sound > 0)
                Sfx.Play(eventObjData.sound);
            Work();
        }
        else if (!EventTypes.IsCleaned(eventObjType))
        {
            Sfx.Play(Sounds.TouchUnit);
            // The second argument is true only if the place is reachable and its fog open, so that
            // what blocks the object is then an earlier event or the player's level.
            Ui.Open<UIPanelEventBlockScript>(e_UiPanel.EventBlock)
                .StartUIPanelEventBlock(eventObjIndex, isReachable && curAreaFogValue == FogValue.Open);
        }
    }

    public void AddEventTouchIcon(int markType, int materialIndex, int materialvalue)
    {
        if (Here.IsFriendTown)
            return;
        touchIcon =
            touchIcon.OrNull()
            ?? Over(GetHudTarget(), Ui.AddFieldHud(e_FieldBalloonGroup.Qz_EventHUD, Manager.GetEventTouchIconPrefab()));
        // A hidden icon keeps its old mark and callback.
        if (!touchIcon.IsActive)
            return;
        var mark = touchIcon.Require<EventObjMark>();
        mark.SetMarkType(markType, materialIndex, materialvalue);
        mark.ClickCallback = EventObjectIconTouch;
    }

    /// <summary>
    /// Also serves the button of the finished construction. Ignored during the tutorial and while
    /// the field is being edited.
    /// </summary>
    public void EventObjectIconTouch()
    {
        if (!TutorialManager.Instance.TutorialState && !StateManager.Instance.activeFieldEditState)
            EventObjectTouch(0, true);
    }

    public void DeleteTouchIcon() => UnitHud.Remove(ref touchIcon);

    public void TouchIconWorldHeight(float height)
    {
        touchHeight = height;
        // The icon follows the HUD target, so the world height becomes an offset from it: height 5
        // over a target at 3 gives 2. Without an icon only touchHeight is stored.
        touchIcon.OrNull()?.Require<FollowTarget>().Offset = Vector3.UnitY * (height - GetHudTarget().Position.Y);
    }

    /// <summary>The point on top of the model that balloons follow.</summary>
    public Node GetHudTarget()
    {
        // Made once and kept, so the top of the model is measured on the first call only.
        if (hudTarget.Exists())
            return hudTarget;
        hudTarget = new Node("HudTarget", Node);
        // Without a collider the error is logged and the target stays where it was created, so
        // callers still get a node.
        if (Node.GetInChildren<Collider>()?.WorldBounds is { } bounds)
            hudTarget.Position = bounds.Centre.WithY(bounds.Max.Y);
        else
            Debug.LogError("----_collider---Err----");
        return hudTarget;
    }

    public void MakeEmoticon(string emoNum, string balloonNum, string emoAni, float emoScale)
    {
        if (Here.IsFriendTown)
            return;
        // The scale counts only when the emoticon is created; a reused one keeps its first scale.
        emoticonPrefab =
            emoticonPrefab.OrNull() ?? EmoticonPrefabScript.Create(e_FieldBalloonGroup.EmotionHUD, emoScale);
        emoticonPrefab.SetActive(true);
        emoticonPrefab.Require<EmoticonPrefabScript>().StartEmoticonPrefab(Node, emoNum, balloonNum, emoAni);
    }

    public void DeleteEmoticon() => UnitHud.Remove(ref emoticonPrefab);

    public void EventObjEffActive(bool value) => eventObjEff?.SetActive(value);

    public void EventObjAni(e_EventObjAniType aniType, float delayTime, bool go, bool whaleRefresh)
    {
        // Objects without a travelling script, such as the whale, are left alone.
        if (Node.Get<QzEventObjAniScript>() is not { } motion)
            return;
        motion.EventAniStart(aniType, delayTime, go);
        motion.ActionAniEnd = EventAniEnd;
    }

    /// <summary>Nothing waits for the end of an object's move.</summary>
    public void EventAniEnd() { }

    public void BuildTimeLabelUpdate(float time)
    {
        gageObj = gageObj.OrNull() ?? Over(Node, UnitHud.Add(e_FieldBalloonGroup.ItemDropHUD, UnitGauge.Path));
        gageObj.SetActive(true);
        var gauge = gageObj.Require<UnitGauge>();
        // The time is what remains: 30 of 120 seconds gives 0.75. The lower bound of 1 prevents
        // division by a build time of zero.
        gauge.gaugeSlider.Value = 1 - time / Math.Max(1, eventObjData.build_time);
        gauge.mGaugeBarLabel.Text = GameUtilManager.Instance.IntSecondToTimeString((int)time);
    }

    public void BuildCheckEnd()
    {
        UnitHud.Remove(ref gageObj);
        // Only the player's own town gets the icon, and only one at a time; the record is updated
        // in either case.
        if (!buildCompleteIcon.Exists() && Here.IsOwnTown)
        {
            buildCompleteIcon = UnitHud.Add(e_FieldBalloonGroup.ItemDropHUD, UnitHud.BuildOk);
            var icon = buildCompleteIcon.Require<UIBuilOKQzScript>();
            icon.SetBuilOKIcon(GetHudTarget());
            // Its button confirms the construction as a touch on the object would; a button that did nothing would
            // leave the player guessing.
            icon.completeBtn.Clicked = EventObjectIconTouch;
        }
        Manager.DisableUIBuildingTime(Node);
        Manager.MapEventObjUpdateByMapEventObjData(Record with { build_check = BuildCheck.Over }, [], true, true);
    }

    public void BuildCheckComplete() => UnitHud.Remove(ref buildCompleteIcon);

    protected override void OnDestroyed()
    {
        // The overlays are created through the HUD and merely follow the object, so they are
        // removed here. A new overlay field must join this list.
        foreach (var overlay in (Node?[])[touchIcon, emoticonPrefab, gageObj, buildCompleteIcon])
            overlay.OrNull()?.Destroy();
    }

    static Node Over(Node target, Node overlay)
    {
        overlay.GetOrAdd<TownBalloonFollower>().Target = target;
        return overlay;
    }

    /// <summary>
    /// Chooses by type, the special cases first. Scenery does nothing and makes no sound, and a
    /// dungeon opens even while a drag is being finished.
    /// </summary>
    void Work()
    {
        if (EventTypes.IsCleaned(eventObjType))
            FieldEventObjCleaningStart(false);
        else if (eventObjType == EventTypes.TreasureBox)
            TreasureBoxOpen();
        else if (eventObjType != EventTypes.Scenery)
        {
            Sfx.Play(Sounds.TouchUnit);
            if (EventTypes.IsDungeon(eventObjType))
                DungeonManager.Instance.EventDungeonObjectTouch(eventObjIndex);
            // While a step is being finished its record is about to change; starting it again now would report it
            // twice over.
            else if (!Manager.eventDragEndState)
                Manager.EventObjectEventPlayStart(Record);
        }
    }
}
