using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public sealed partial class Player
{
    public const int NightFriend = 77;

    public BuffCharController? BuffCharacter => Node.Everywhere<BuffCharController>().SingleOrDefault();
    public List<NightActionCharScript> NightCharacters =>
        Node.Everywhere<NightActionCharScript>().FindAll(character => character.charTouch);

    public VipController? Visitor(int index) =>
        Node.Everywhere<VipController>().Find(visitor => visitor.curVipData.vip_index == index);

    /// <summary>
    /// Has the castle say a line for a minute, and brings the castle's top under the gold counter, where the line would
    /// hide under the counters; returns the line's bubble.
    /// </summary>
    public QzCitizenSpeechBubbleScript SayUnderTheCounters(string line)
    {
        // The counters swell once as the town opens.
        Wait(1);
        var speaker = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.cur_Prefab!;
        var bubble = Say(speaker, line);
        var head = bubble.Node.Require<OverheadFollower>().Target!;
        var gold = HudClearance.DrawnArea(UIMain.Current.goldGObj, []);
        Bring(() => Camera.Main!.WorldToViewport(head.Position).XY() * Display.Size, UiRoot.WorldToScreen(gold.Center));
        Step(2);
        return bubble;
    }

    /// <summary>
    /// Has the castle say a line for a minute, and brings the line's tap area onto the middle of a control of the main
    /// screen, which such a line does not keep clear of; returns the line's bubble and the pixel where the two overlap.
    /// </summary>
    public (QzCitizenSpeechBubbleScript Bubble, Vector2 Pixel) SayOver(Node control, string line)
    {
        var speaker = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.cur_Prefab!;
        var bubble = Say(speaker, line);
        var head = bubble.Node.Require<OverheadFollower>().Target!;
        var tapArea = bubble.Node.GetInChildren<HitArea>()!.Node;
        var pixel = UiRoot.WorldToScreen(HudClearance.DrawnArea(control, []).Center);
        Vector2 Seen() => Camera.Main!.WorldToViewport(head.Position).XY() * Display.Size;
        // The line stands above its speaker: the speaker is brought as far below as the line's tap area is above it.
        Bring(Seen, pixel);
        Step(2);
        Bring(Seen, pixel - (UiRoot.WorldToScreen(tapArea.Position.XY()) - Seen()));
        Step(2);
        return (bubble, pixel);
    }

    const float LineSeconds = 60;

    /// <summary>Has a thing of the town say a line for a minute; returns the line's bubble.</summary>
    public QzCitizenSpeechBubbleScript Say(Node speaker, string line)
    {
        var bubble = QzCitizenSpeechBubbleScript.Create();
        bubble.SpeechBubbleSetting(speaker, line, LineSeconds, isField: true);
        return bubble;
    }

    /// <summary>The building of the town whose top lies farthest from the middle of the view.</summary>
    public Node FarthestFromView() =>
        FieldUnitManager
            .Instance._fieldUnitList.Where(unit => unit.cur_Prefab.Exists())
            .MaxBy(unit => (Camera.Main!.WorldToViewport(unit.GetUITargetTM().Position).XY() - Middle).LengthSquared())!
            .cur_Prefab!;

    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Opens the building shop's tab of visitors.</summary>
    public void OpenVisitorsTab()
    {
        if (!OpenScreens.Contains(e_UiPanel.Building))
            Tap(UIMain.Current.buildGObj);
        Settle();
        Tap(UiManager.Instance.Shown<UIBuilding>(e_UiPanel.Building)!.vipCitizenToggle);
        Settle();
    }

    /// <summary>Opens a visitor's profile from the building shop.</summary>
    public void OpenVisitor(int index)
    {
        OpenVisitorsTab();
        Tap(Node.Everywhere<BuildingItemFieldCitizen>().Single(card => card.curVipData.vip_index == index));
        Settle();
    }

    /// <summary>Waits until a visitor shows its request or its gift, and taps the bubble.</summary>
    public void AnswerVisitor(int index, e_AiStateType business = e_AiStateType.RequestActon)
    {
        Until(
            () => Visitor(index) is { } visitor && visitor.nowAiState == business && visitor.IsEmoticon(),
            "the visitor's bubble",
            300
        );
        LookAt(Visitor(index)!.Node);
        Tap(Visitor(index)!.emoticonPrefab!.GetInChildren<EmoticonTouch>()!);
        Settle();
    }

    /// <summary>Starts a night action where the player stands, as entering a friend's town does.</summary>
    public void MeetNightAction(int index, int found = NightAction.ToFind)
    {
        Server.Edit(
            User.UserGuid,
            account =>
                account.State<NightTroubles>().ByFriend[NightFriend] = new()
                {
                    Day = account.Now.Date,
                    Action = index,
                    Found = found,
                }
        );
        StateManager.Instance.visitfriendData.friendUserId = NightFriend;
        SocialManager.Instance.visitFriendData.friendUserId = NightFriend;
        LocalJsonCallManager.Instance.Thread_GetNightActionData();
        LocalJsonCallManager.Instance.Thread_GetNightActionRewardData();
        Until(() => NightActionManager.Instance.IsLoadNightData, "the night's tables");
        NightActionManager.Instance.StartNightFriend(index, found);
        Wait(1);
    }

    /// <summary>Taps whoever is nearest the middle of the view, if anybody is about.</summary>
    public void TapNightCharacter()
    {
        var nearest = NightCharacters
            .Where(character => character.Node.Require<Collider>().Enabled)
            .MinBy(character => Vector3.Distance(character.Node.Position, View));
        if (nearest?.Node.Require<Collider>().WorldBounds.Centre is { } body && CanReach(body))
            Tap(body);
        Step(6);
    }

    void LookAt(Node character) => LookAt((int)character.Position.X, (int)-character.Position.Z);

    /// <summary>The castle's town jobs; a work that ends during the restart counts as ended.</summary>
    [Compared]
    object TownJobs() =>
        UserDataManager
            .Instance.userTownWorkList.Select(work =>
                work.work_state == s_UserTownWork.Working && work.rest_DateTime <= Soon
                    ? s_UserTownWork.Finished(work)
                    : work
            )
            .Select(work => (work.work_index, work.work_state, work.hero_index, work.work_unlock, work.plus_buff))
            .ToList();

    [Compared]
    object InvitedVisitors() =>
        CitizenManager
            .Instance.myAllVipList.Where(vip => vip.vip_guid != 0)
            .Select(vip => (vip.vip_index, vip.vip_grade, vip.vip_get_count, vip.vip_inven_type))
            .ToList();
}
