namespace Mewbury.Client.UI;

// Red dots, "new" tags and counts.
public sealed partial class UIMain
{
    const float gWaitQuestIngMarkTime = 3;

    public bool isBingoRedDotActive;

    /// <summary>Spares the dot from being cleared by the first look at the daily missions.</summary>
    public bool isFirstBingoRedDotActive = true;

    Routine? gCoQuestMark,
        bingoCheck;

    /// <summary>A quest is new, or one waits for its reward; either mark stills the count's wiggle.</summary>
    bool gIsNewObj,
        gIsRewardObj;

    /// <summary>Quests have moved since the tag was last shown.</summary>
    bool isQuestTagStale;

    /// <summary>Catches up on all that changed while other screens covered this one.</summary>
    public void CheckEnableAllRedDotsForUIMain()
    {
        if (!IsOwnTownShown)
            return;
        if (todayMission.Node.IsActive && !TutorialRuns)
            ExtraUtil.s_StartRoutine(this, ref bingoCheck, CheckMissionsOnceBingoStarts());
        if (gFriendListObj.IsActive)
            SocialManager.Instance.MainMenuFriendAlramCheck();
        if (mailboxGObj.IsActive)
            SocialShopManager.Instance.CheckMainUIPostNew();
        if (gGuildChatBtn.Node.IsActive)
            GetChatScrt().ChatCountSet();
        RestartShownSwells();
        SetCashShopState();
        SetDungeonState();
        SetNPCState();
        SetMoreState();
        SetCatNoticeDotState();
        CheckShowInviteFriend();
        BpIconActive(true);
        SetOptionNewMark();
    }

    /// <summary>Dots swell only while they show, so those that came back in the meantime start together.</summary>
    void RestartShownSwells()
    {
        gUserProfileDotAnimation.RestartIfShown();
        buildNewTag.RestartIfShown();
        mainSeasonEventShortcutScript.RestartMainDot();
        gBuffReddot.RestartIfShown();
        PlayCashShopMenuItemReddotAnim();
    }

    bool IsOwnTownShown => State.IsMyField && Node.IsActiveInTree;

    /// <summary>
    /// Asks for the quest tag and the quest cards to be shown anew at the end of the step: however many quests move in
    /// one step, the quests are counted and the cards filled once, and not while the screen is away.
    /// </summary>
    public void ShowQuestTag()
    {
        Quests.SendProgressAheadOfQuestTag();
        isQuestTagStale = true;
    }

    protected override void OnLateUpdate()
    {
        if (isQuestTagStale)
            ShowQuestTagNow();
        KeepBannersUnderQuestCards();
    }

    /// <summary>
    /// The banners stand right under the quest cards, which grow with a long subject, and in their own place while no
    /// card shows. The strip's margin keeps it clear of the last card.
    /// </summary>
    void KeepBannersUnderQuestCards()
    {
        if (!gBannerObj.IsActiveInTree || gBannerObj.Parent is not { } column)
            return;
        float y = questTracker.ShownBottom is { } bottom
            ? column.PointToLocal(new(0, bottom, 0)).Y - gBannerObj.Require<Widget>().Size.Y / 2
            : questTracker.Node.LocalPosition.Y + BannersBelowQuestCards;
        if (gBannerObj.LocalPosition.Y != y)
            gBannerObj.LocalPosition = gBannerObj.LocalPosition with { Y = y };
    }

    /// <summary>Counts the quests that ask what the town holds, and shows the tag, its count and the cards now.</summary>
    void ShowQuestTagNow()
    {
        isQuestTagStale = false;
        Quests.RecountForQuestTag();
        questTracker.Refresh();
        gIsNewObj = Quests.QuestStateCheck(e_QuestState.Quest_New);
        gIsRewardObj = Quests.QuestStateCheck(e_QuestState.Quest_Complete);
        gQuestNewObj.Show(gIsNewObj);
        gQuestGiftObj.SetActive(gIsRewardObj);
        var running = Quests.GetQuestIngCount();
        gQuestCountObj.SetActive(running > 0 && !gIsRewardObj);
        if (!gQuestCountObj.IsActive)
            return;
        gQuestCountLabel.Text = $"{running}";
        ExtraUtil.s_StartRoutine(this, ref gCoQuestMark, WiggleQuestCount());
    }

    public void SetOptionNewMark()
    {
        CheckOptionNewTag();
        optionTag.RestartIfShown();
    }

    public void CheckOptionNewTag() =>
        optionTag.Show(AuthManager.Instance.IsCanGetLinkRewards || AuthManager.Instance.gLinkRewards is not null);

    public void SetActiveMailNewTag(bool active)
    {
        postNewTag.Show(active);
        Data.isDropItemPost = active;
        if (active && IsOwnTownShown)
            postNewTag.Restart();
    }

    public void SetUserProfileNewMark(bool active) => gUserProfileDotAnimation.Show(active);

    public void CheckCatNewMark() => ForceSetCatNewMark(User.HasNewMarkedCat);

    public void ForceSetCatNewMark(bool active) => gCatManageNewObj.Show(active);

    public void CheckCostumeNewMark() => ForceSetCostumeNewMark(AccessoryManager.Instance.HasNewEquipMarks);

    public void ForceSetCostumeNewMark(bool active) => gCostumeMangeNewObj.Show(active);

    public void SetCatNoticeDotState() => gSystemNoticeDotAnimation.ShowAfresh(HasUnreadCatNotice);

    /// <summary>Some news item is still to be read, or still holds its reward.</summary>
    static bool HasUnreadCatNotice =>
        Data.gCatNoticeSystemDataList.Exists(notice => !(notice.isReadConfirm && notice.isRewarded));

    public void ShowBuildTag(bool active) => buildNewTag.Show(active);

    public void ShowBuildUpgradeTag(bool active)
    {
        buildUpgradeTag.SetActive(active);
        if (active)
            buildNewTag.Show(false);
    }

    public void ShowFieldCharTag(bool active) => fieldCharacterTag.SetActive(active);

    public void ShowFriendTag(bool active) => friendNewTag.Show(active);

    public void SetActiveBuffReddot(bool active) => gBuffReddot.ShowAfresh(active);

    public void GuildChatDotActive(bool active) => gGuildChatDotObj.ShowAfresh(active);

    public void SetTodayMissionBingoReddot(bool active)
    {
        todayMissionDot.Show(isBingoRedDotActive = active);
        if (Node.IsActiveInTree)
            todayMissionDot.RestartIfShown();
        SetTodayMissionBubble();
    }

    public void SetTodayMissionBubble()
    {
        var today = Quests.todayMissionData;
        if (!today.HasExtraReward || !isBingoRedDotActive)
            BubbleObj.SetActive(false);
        else if (
            today.mission_list!.Exists(mission =>
                mission.mission_amount_complete >= mission.mission_amount && mission.mission_reward_state == 0
            )
        )
        {
            BubbleObj.SetActive(true);
            GameResManager.Instance.IconTextureSetByRewardDate(bubbleRewardTexture, today.addRewardData);
        }
    }

    static IEnumerator CheckMissionsOnceBingoStarts()
    {
        yield return Wait.Until(() => User.isStartDailyBingo);
        Quests.MissionIconAction();
    }

    IEnumerator WiggleQuestCount()
    {
        while (gQuestCountObj.IsActive)
        {
            gQuestCountTwRot.Enabled = true;
            yield return QuestMarkPhase();
            gQuestCountTwRot.Enabled = false;
            gQuestCountObj.LocalRotation = Quaternion.Identity;
            yield return QuestMarkPhase();
        }
    }

    /// <summary>One phase of the wiggle, cut short as soon as a new quest or a reward is marked.</summary>
    IEnumerator QuestMarkPhase()
    {
        var left = gWaitQuestIngMarkTime;
        while (left > 0)
        {
            yield return null;
            left = gIsNewObj || gIsRewardObj ? 0 : left - Clock.Delta;
        }
    }
}
