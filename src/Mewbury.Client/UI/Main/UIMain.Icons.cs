namespace Mewbury.Client.UI;

// Which icons show, and where they stand in their rows.
public sealed partial class UIMain
{
    const float gRightIconOrderXOffset = 96;
    const float gRightIconOrder2XOffset = 132;
    const float gLeftDownIconOrderXOffset = 132;

    /// <summary>The battle pass, with its time under it, keeps a little more room beside it than the others.</summary>
    const float gLeftDownIconOrderXStartOffset = 148;
    const float gRightIconBackStartSize = 104;
    const float gRightIconBackXOffset = gRightIconOrderXOffset;
    const int AdviceLinkLevel = 2;

    static readonly Vector3 Leftwards = -Vector3.UnitX;
    static readonly Vector3 Rightwards = Vector3.UnitX;
    static readonly Vector3 gRightIconOrderStartPos = new(-76, -72, 0);
    const float gRightIconOrderStartPos2X = -86;
    static readonly Vector3 gRightIconOrderStartPos2 = new(gRightIconOrderStartPos2X, -204, 0);
    static readonly Vector3 gLeftDownIconOrderStartPos = new(256, 84, 0);

    static readonly Vector3 gRightIconOrderStartPos3 = new(-86, -340, 0);

    /// <summary>Where the offers' tray hangs by its top right corner, from the third row's start.</summary>
    static readonly Vector2 OffersTrayCorner = new(62, 64);

    /// <summary>The room left between the offers' tray and the shortcuts below it.</summary>
    const float BelowOffersGap = 16;

    /// <summary>
    /// How far below the top edge the middle of the shortcuts under the offers' tray stands: clear of a tray of one
    /// row, with room for the taller of them, the explore shortcut.
    /// </summary>
    static readonly float BelowOffersTrayY =
        gRightIconOrderStartPos3.Y
        + OffersTrayCorner.Y
        - MenuGroup.OneEntryBack.Y
        - BelowOffersGap
        - MainDgShotcutScript.ButtonSize / 2;

    /// <summary>
    /// Where the package shortcuts stand in the trays' group: a row below the explore shortcut, one step left of the
    /// piggy bank, clear of the offers' tray, of the market button that slides in above the explore shortcut and of the
    /// explore list that opens upwards and leftwards from it, at every window shape. The guild mission's shortcut stands
    /// in the bottom row here, so the shortcuts need not step down for it.
    /// </summary>
    static Vector3 PackageShortcutsPlace =>
        new(ExploreX + PiggyBankFromExplore - gRightIconOrder2XOffset, ExploreY - (ShortcutSize + 4 * MenuGap), 0);

    /// <summary>
    /// The piggy bank's own place beside the explore shortcut: one step of the offers' row in from where that row starts.
    /// </summary>
    const float PiggyBankFromExplore = gRightIconOrderStartPos2X - gRightIconOrder2XOffset - (TraysX + ExploreX);

    public bool IsActiveBattlePass
    {
        get => battlePass.Node.IsActive;
        set => battlePass.Node.SetActive(value);
    }

    public Node NewbieDailyObj => newbieDailyBtn;
    public Node DailyAdObj => dailyAdBtn;

    /// <summary>Where the newcomers' bonus button stands; a node is its own place.</summary>
    public Node NewbieDailyTrf => newbieDailyBtn.Node;

    /// <summary>Where the daily advert button stands.</summary>
    public Node DailyAdTrf => dailyAdBtn.Node;

    /// <summary>
    /// Shows the icons whose rows of the main-menu table are unlocked, and the costumes button of the bottom bar as
    /// soon as its level is reached in play, not only when the town next loads.
    /// </summary>
    public void SetMainIconState()
    {
        Show(IsUnlocked(eMainMenuDataType.COSTUME), gCostumeManageBtn);
        ShowTrainingButton();
        foreach (var entry in EntriesOf(eMainMenuTabType.MAIN))
        {
            var isUnlocked = User.IsMainItemCanUse(entry);
            if (entry.dataType == eMainMenuDataType.MAIN_ALARM && isUnlocked)
                SetMainWorkAlaram(eMainWorkAlarm.NONE);
            else
                IconOf(entry.dataType)?.SetActive(isUnlocked && entry.dataType != eMainMenuDataType.POPUP_NOTICE);
        }
        RightIconOrder();
        RightIconOrder2();
        LeftIconOrder();
    }

    public void RightIconOrder() => IconOrder(eMainIconOrderPos.Right);

    public void RightIconOrder2() => IconOrder(eMainIconOrderPos.Right_2);

    public void LeftIconOrder() => IconOrder(eMainIconOrderPos.Left_Down);

    public void IconOrder(eMainIconOrderPos row)
    {
        if (row == eMainIconOrderPos.Right)
        {
            Show(Guild.IsInGuild, gGuildChatBtn);
            var count = Pack(eMainIconOrder.Right, eMainIconOrder.Right_Count, gRightIconOrderStartPos, Leftwards);
            gRightIconBackSprite.Width = (int)(gRightIconBackStartSize + gRightIconBackXOffset * (count - 1));
        }
        else if (row == eMainIconOrderPos.Right_2)
            Pack(eMainIconOrder.Right_2, eMainIconOrder.Right_2_Count, gRightIconOrderStartPos2, Leftwards);
        else if (row == eMainIconOrderPos.Left_Down)
            Pack(eMainIconOrder.Left_Down, eMainIconOrder.Left_Down_Count, gLeftDownIconOrderStartPos, Rightwards);
    }

    public void SetMail(bool active) => mailboxGObj.SetActive(active);

    public void SetFriend(bool active)
    {
        var face = gFriendListObj.Require<Widget>();
        var wasFaded = face.Alpha < 1;
        face.Alpha = active ? 1 : 0;
        if (active && wasFaded)
            SocialManager.Instance.MainMenuFriendAlramCheck();
    }

    public void SetActiveBuffBtn(bool active)
    {
        Show(active, gBuffBtn);
        if (active)
            gBuffTexture.Texture = ItemIcon(Data.GetCurrentBuffCharData().buffIcon);
    }

    public void SetMotivationObj(bool active)
    {
        gMotivationTrf.SetActive(active);
        RightIconOrder2();
    }

    public void SetActiveLevelUpContentReward(bool active) => levelUpContentRewardMark.SetActive(active);

    /// <summary>The newcomers' bonus has no button any more, whatever is asked.</summary>
    public void SetNewbieDailyIcon(bool active)
    {
        Hide(newbieDailyBtn);
        CheckShowInviteFriend();
    }

    public void ThreeDayIconInit() => SetNewbieDailyIcon(false);

    public void StartSwapNickNameAlarm() => DisableSwapNickNameAlarm();

    public void DisableSwapNickNameAlarm() => nickNameAlarm.SetActive(false);

    public void BuildShopIconSet() => buildIcon.SpriteName = "icon_build";

    public void SetDailyGiftIcon(bool flag)
    {
        Show(flag, dailyGift);
        LeftIconOrder();
    }

    public void SetFixedChargeIcon() =>
        fixedChargeIcon.SetActive(
            Data.gFixedChargePackge.subscribeFixedChargeList?.Exists(pass => pass.isSubscribing) == true
        );

    public void SetMyMissionUI(bool isMyHome)
    {
        var hasMission =
            isMyHome
            && State.IsMyField
            && Guild.IsInGuild
            && !Guild.IsGuildMissionCalculating(false)
            && Guild.myCoworkMissionUserData.cm_MarkedUserID >= 1;
        guildMissionObj.SetActive(hasMission);
        if (hasMission)
            guildMissionObj.Require<GuildCoworkInfo>().ShowMyMissionInfo();
    }

    public void SetShotcutFBInterBtnState(bool state)
    {
        Show(
            state
                && State.IsMyField
                && User.UserLevel >= Data.friendBtnLevel
                && User.ShowFBInterState
                && !User.DoNotShowFBInterState,
            fbInterGObj
        );
        StackLinks();
    }

    public void SetActiveAdviceLinkButtonObj()
    {
        gAdviceLinkButtonObj.SetActive(
            AuthManager.Instance.IsGuestPlatformInPreferences()
                && User.UserLevel >= AdviceLinkLevel
                && Tutorial.IsPassTutorialByValueDirect(FirstHarvestLesson)
        );
        StackLinks();
    }

    /// <summary>The social network's shortcut stands under the account link while that shows, else in its place.</summary>
    void StackLinks() =>
        fbInterGObj.LocalPosition = new(0, gAdviceLinkButtonObj.IsActive ? -gRightIconOrderXOffset : 0, 0);

    /// <summary>
    /// The lesson that reaps the first crop, after which a guest is advised to link an account. Its name is the reap
    /// step's with the crop's number, so it is read from the lessons rather than written here with a number that only
    /// one set of goods would give.
    /// </summary>
    static string FirstHarvestLesson =>
        Tutorial
            .TutorialAllData.Find(row =>
                row.value is { } value
                && value.Length > ProductionSteps.Reap.Length
                && value.StartsWith(ProductionSteps.Reap, StringComparison.Ordinal)
            )
            .value
        ?? ProductionSteps.Reap;

    public void TimeAttackIconActive(bool active) => timeAttackStartMark.SetActive(active);

    internal static Texture? ItemIcon(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, name);

    /// <summary>The rows of one tab, in the order of their display.</summary>
    internal static List<sMainMenuData> EntriesOf(eMainMenuTabType tab) => FillEntriesOf(tab, []);

    /// <summary>Empties a list that the caller keeps and fills it with the rows of one tab, in the order of their display.</summary>
    internal static List<sMainMenuData> FillEntriesOf(eMainMenuTabType tab, List<sMainMenuData> rows)
    {
        if (User.gMainMenuDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetMainMenuData();
        rows.Clear();
        foreach (var entry in User.gMainMenuDataDic.Values)
            if (entry.tabType == tab)
                rows.Add(entry);
        rows.Sort(static (one, other) => (one.sort, one.index).CompareTo((other.sort, other.index)));
        return rows;
    }

    static bool IsUnlocked(eMainMenuDataType type) =>
        User.gMainMenuDataDic.TryGetValue(type, out var entry) && User.IsMainItemCanUse(entry);

    /// <summary>Lines up the shown icons between two markers, from their row's start, and counts them.</summary>
    int Pack(eMainIconOrder first, eMainIconOrder end, Vector3 start, Vector3 direction)
    {
        var step = StepOf(first);
        var count = 0;
        for (var order = first + 1; order < end; order++)
            count = SetIconPos(order, start, direction, step, count);
        return count;
    }

    static float StepOf(eMainIconOrder row) =>
        row switch
        {
            eMainIconOrder.Right => gRightIconOrderXOffset,
            eMainIconOrder.Right_2 => gRightIconOrder2XOffset,
            _ => gLeftDownIconOrderXOffset,
        };

    int SetIconPos(eMainIconOrder order, Vector3 start, Vector3 direction, float step, int count)
    {
        if (IconOf(order) is not { IsActive: true } icon)
            return count;
        var distance = FollowsFirstGap(order) ? (count - 1) * step + gLeftDownIconOrderXStartOffset : count * step;
        icon.LocalPosition = start + direction * distance;
        return count + 1;
    }

    /// <summary>In the left-down row, the icon after the battle pass, or the gift after the bingo, keeps the first gap.</summary>
    bool FollowsFirstGap(eMainIconOrder order) =>
        order switch
        {
            eMainIconOrder.TIME_ATTACK or eMainIconOrder.GUILD_MISSION or eMainIconOrder.DAILY_MISSION => battlePass
                .Node
                .IsActive,
            eMainIconOrder.DAILY_GIFT => todayMission.Node.IsActive,
            _ => false,
        };

    Node? IconOf(eMainIconOrder order) =>
        order switch
        {
            eMainIconOrder.OPTION => optionGObj,
            eMainIconOrder.GUILD_CHAT => gGuildChatBtn,
            eMainIconOrder.MAIL => mailboxGObj,
            eMainIconOrder.SYSTEM_NOTICE => gSystemNoticeBtn,
            eMainIconOrder.POPUP_NOTICE => gPopupNoticeBtn,
            eMainIconOrder.FRIEND => gFriendListObj,
            eMainIconOrder.BUSINESS_MODEL => gCashShopGroupBtn,
            eMainIconOrder.MOTIVATION => gMotivationTrf,
            eMainIconOrder.DAILY_AD => dailyAdBtn,
            eMainIconOrder.INVITE_FRIEND => inviteFriendBtn,
            eMainIconOrder.BATTLE_PASS => battlePass,
            eMainIconOrder.TIME_ATTACK when gTimeAttackGroupObj.Children.Any(child => child.IsActive) =>
                gTimeAttackGroupObj,
            eMainIconOrder.GUILD_MISSION => guildMissionObj,
            eMainIconOrder.DAILY_MISSION => todayMission,
            eMainIconOrder.DAILY_GIFT => dailyGift,
            _ => null,
        };

    Node? IconOf(eMainMenuDataType type) =>
        type switch
        {
            eMainMenuDataType.POPUP_NOTICE => gPopupNoticeBtn,
            eMainMenuDataType.MAIL => mailboxGObj,
            eMainMenuDataType.FRIEND_LIST => gFriendListObj,
            eMainMenuDataType.NPC_GROUP => gNPCShopGroupBtn,
            eMainMenuDataType.DUNGEON_GROUP => gDungeonGroupBtn,
            eMainMenuDataType.BUILDING => buildGObj,
            eMainMenuDataType.OPTION => optionGObj,
            eMainMenuDataType.QUEST => gQuestBtn,
            eMainMenuDataType.MAIN_ALARM => gMainWorkAlarmBtn,
            _ => null,
        };

    /// <summary>
    /// The training button stands in the own town's bar once the first lessons are over: it does nothing while they
    /// run, and in the bar it would lie over the part of the town that they point at.
    /// </summary>
    public void ShowTrainingButton() => Show(State.IsMyField && !TutorialRuns, gTrainingBtn);
}
