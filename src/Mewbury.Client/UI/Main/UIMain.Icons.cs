namespace Mewbury.Client.UI;

// Which icons show, and where they stand in their rows.
public sealed partial class UIMain
{
    const float gRightIconOrderXOffset = 96;
    const float gRightIconOrder2XOffset = 132;
    const float gLeftDownIconOrderXOffset = 132;
    const float gRightIconBackStartSize = 104;
    const int AdviceLinkLevel = 2;

    public bool IsActiveBattlePass
    {
        get => battlePass.Node.IsActive;
        set => battlePass.Node.SetActive(value);
    }

    public Node NewbieDailyObj => newbieDailyBtn;
    public Node DailyAdObj => dailyAdBtn;

    /// <summary>Shows the icons whose rows of the main-menu table are unlocked.</summary>
    public void SetMainIconState()
    {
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
            Show(IsInGuild, gGuildChatBtn);
            var count = Pack(eMainIconOrder.Right, eMainIconOrder.Right_Count, -gRightIconOrderXOffset);
            gRightIconBackSprite.Width = gRightIconBackStartSize + gRightIconOrderXOffset * (count - 1);
        }
        else if (row == eMainIconOrderPos.Right_2)
            Pack(eMainIconOrder.Right_2, eMainIconOrder.Right_2_Count, -gRightIconOrder2XOffset);
        else if (row == eMainIconOrderPos.Left_Down)
            Pack(eMainIconOrder.Left_Down, eMainIconOrder.Left_Down_Count, gLeftDownIconOrderXOffset);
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
            && IsInGuild
            && !Guild.IsGuildMissionCalculating(false)
            && Guild.myCoworkMissionUserData.cm_MarkedUserID >= 1;
        guildMissionObj.SetActive(hasMission);
        if (hasMission)
            guildMissionObj.Require<GuildCoworkInfo>().ShowMyMissionInfo();
    }

    public void SetShotcutFBInterBtnState(bool state) =>
        Show(
            state
                && State.IsMyField
                && User.UserLevel >= Data.friendBtnLevel
                && User.ShowFBInterState
                && !User.DoNotShowFBInterState,
            fbInterBtn
        );

    public void SetActiveAdviceLinkButtonObj() =>
        gAdviceLinkButtonObj.SetActive(
            AuthManager.Instance.IsGuestPlatformInPreferences()
                && User.UserLevel >= AdviceLinkLevel
                && Tutorial.IsPassTutorialByValueDirect("MtrlReap101")
        );

    public void TimeAttackIconActive(bool active) => timeAttackStartMark.SetActive(active);

    internal static Texture? ItemIcon(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, name);

    /// <summary>The rows of one tab, in the order of their display.</summary>
    internal static List<sMainMenuData> EntriesOf(eMainMenuTabType tab)
    {
        if (User.gMainMenuDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetMainMenuData();
        return
        [
            .. User
                .gMainMenuDataDic.Values.Where(entry => entry.tabType == tab)
                .OrderBy(entry => (entry.sort, entry.index)),
        ];
    }

    static bool IsUnlocked(eMainMenuDataType type) =>
        User.gMainMenuDataDic.TryGetValue(type, out var entry) && User.IsMainItemCanUse(entry);

    /// <summary>Lines up the shown icons between two markers, from their row's origin, and counts them.</summary>
    int Pack(eMainIconOrder start, eMainIconOrder end, float step)
    {
        var count = 0;
        for (var order = start + 1; order < end; order++)
            count = SetIconPos(order, step, count);
        return count;
    }

    int SetIconPos(eMainIconOrder order, float step, int count)
    {
        if (IconOf(order) is not { IsActive: true } icon)
            return count;
        icon.LocalPosition = new(step * count, 0, 0);
        return count + 1;
    }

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
            eMainMenuDataType.BUSINESS_MODEL => gCashShopGroupBtn,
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
}
