namespace Mewbury.Client.Social;

// Visiting a member who asked for help with an order, and the guild's gift of a member's season pass.
public sealed partial class UIChat
{
    const float VisitDepth = -4500;

    /// <summary>The unit that a visit for an elephant-shop line focuses when its line names no shop.</summary>
    const int ElephantShopUnit = 301;

    /// <summary>The unit that a visit for a whale line focuses.</summary>
    const int WhaleDockUnit = 77;

    public void helpFriendVisit(ChatItem view)
    {
        if (LevelUpManager.Instance.WaitLvCheck)
            return;
        chatScroll.visitChatItem = view;
        DBSendManager.Instance.DBSend_GuildChatList(
            e_ServerPHPType.Guild,
            chatScroll.Node,
            nameof(ChatScroll.ChatItemRemoveScrollUpdata)
        );
    }

    /// <summary>Finds the member who asked, loading the member list when need be, and offers the visit.</summary>
    public void VisitMember(ChatItem view)
    {
        if (guildMemberLoad is { IsDone: false })
            return;
        m_chatData = view.chatData;
        guildMListData = default;
        if (FindSender())
        {
            OfferVisit();
            return;
        }
        if (Guild.userGuildData.guildIndex <= 0)
            return;
        DBSendManager.Instance.DBSend_GuildMList(e_ServerPHPType.Guild);
        guildMemberLoad = Run(WaitForMembers());
    }

    bool FindSender()
    {
        guildMListData = Guild.GuildMListData.Find(member => member.userid == m_chatData.chatUserId);
        return guildMListData.userid >= 1;
    }

    IEnumerator WaitForMembers()
    {
        yield return Wait.While(() => Chat.guildMemberListLoadState);
        guildMemberLoad = null;
        if (FindSender())
            OfferVisit();
    }

    void OfferVisit()
    {
        Sfx.Click();
        var popup = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin, z: VisitDepth);
        popup.StartUIPanelGuildMemberVisitPopup(guildMListData.username);
        popup.OkbtnClickCallBack = _ => Visit();
    }

    void Visit()
    {
        var numbers = m_chatData.Numbers;
        Chat.guildHelpUnit =
            m_chatData.chatKind == (int)eChatType.ELEPHANT_HELP
                ? numbers.Length >= 3
                    ? numbers[2]
                    : ElephantShopUnit
                : WhaleDockUnit;
        Guild.VisitMemberHome(guildMListData);
    }

    public void ClaimShare(ChatItem view)
    {
        var line = view.chatData;
        if (!gBattlePassRewardChatUserIDList.Contains(line.chatUserId))
            gBattlePassRewardChatUserIDList.Add(line.chatUserId);
        view.HideClaim();
        if (line.chatUserId == 0)
            Debug.LogError($"Click Nick - {line.chatNickName}, LV - {line.chatUserLv}, ChatIdx - {line.chatIdx}");
        DBSendManager.Instance.DBSend_GuildChatBattlePassReward(
            UserDataManager.Instance.UserGuid,
            Guild.userGuildData.guildIndex,
            line.chatIdx,
            line.chatUserId,
            view.Node,
            nameof(ChatItem.CallBackBattlePassRewardBtnClick)
        );
    }

    public void ShareClaimed(ChatItem view)
    {
        gBattlePassRewardChatUserIDList.Remove(view.chatData.chatUserId);
        var reward = QuestManager.Instance.battlePassData.bp_chat_reward_data;
        FieldDropItemPrefab.FlyToCounter(view.RewardIcon, reward).ItemBezierCurveSingleEndCallBack = landed =>
        {
            landed.GrantLocally();
            UIMain.RefreshAfterLanding(landed);
        };
        chatScroll.UpdateGuildChatList();
        chatScroll.ChatScrollReset();
    }

    /// <summary>Asks once a window for the pass, whose chat gift the shares offer, and shows the shares again with it.</summary>
    public void LoadShareGift()
    {
        if (isShareGiftAsked)
            return;
        isShareGiftAsked = true;
        DBSendManager.Instance.DBSend_MyBattle(Node, nameof(ShareGiftLoaded));
    }

    public void ShareGiftLoaded() => chatScroll.ChatScrollReset();

    public void RestartShareExpiry()
    {
        gBattlePassRewardTimeCoroutine?.Stop();
        gBattlePassRewardTimeCoroutine = Run(BattlePassRewardTime());
    }

    /// <summary>When the season ends, its shares go from the chat.</summary>
    IEnumerator BattlePassRewardTime()
    {
        while (QuestManager.Instance.battlePassData.season_mission_end_timedate > GameTimeManager.Instance.g_ServerTime)
            yield return Wait.Seconds(1);
        gBattlePassRewardChatUserIDList.Clear();
        Chat.chatList.RemoveAll(line => line.chatKind == (int)eChatType.BATTLE_PASS);
        chatScroll.ChatScrollReset();
    }
}
