/*
 * Runs a give as a chain of server replies. ChatHelp remembers the clicked row and reloads the
 * trade list, then the chat history; if the request still stands, the player's own trade data is
 * loaded and the acceptance is sent. CallBackTrade then books the outcome and starts the
 * animations. The steps share visitChatItem, gGuildTradeMemberData and gGuildTradeFallTrf, so each
 * relies on the ones before it. The last method makes the same check for a visit.
 */
namespace Mewbury.Client.Social;

// Giving to a member's trade request from its line in the chat.
public sealed partial class ChatScroll
{
    const float FallScale = 0.8f;
    const int FallDepth = 1390;
    const float GoldDelay = 0.5f;
    const int HintDepth = 2000;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void ChatHelp(ChatItem view)
    {
        Sfx.Click();
        visitChatItem = view;
        // Off until CallBackTrade answers, so that a second click cannot start another round.
        view.SetHelpEnabled(false);
        gGuildTradeFallTrf = view.MaterialIcon;
        Run(ReloadThenCheck());
    }

    IEnumerator ReloadThenCheck()
    {
        // Cleared before the request; a value left true by an earlier load would end the wait at
        // once.
        Guild.is_LoadTradeMList = false;
        Requests.DBSend_GuildExchange(e_ServerPHPType.Guild);
        yield return Wait.Until(() => Guild.is_LoadTradeMList);
        Requests.DBSend_GuildChatList(e_ServerPHPType.Guild, Node, nameof(ChatHelpItemRemoveScrollUpdata));
    }

    /// <summary>Whether a help line of the same sender, kind and material is still in the room.</summary>
    public static bool IsStillAsked(s_chatData shown) =>
        Chat.chatList.Exists(line =>
            line.IsHelp
            && line.chatUserId == shown.chatUserId
            && line.chatKind == shown.chatKind
            && line.Numbers is [var material, ..]
            && shown.Numbers is [var wanted, ..]
            && material == wanted
        );

    public void ChatHelpItemRemoveScrollUpdata(int before)
    {
        if (visitChatItem is not { } view)
            return;
        // Sender, kind and material decide, not the amount: a line with "12,5" still matches one
        // with "12,8".
        if (!IsStillAsked(view.chatData))
        {
            view.ShowGoneHint(HintDepth);
            ChatScrollReset();
            return;
        }
        if (Guild.userGuildData.guildIndex <= 0)
            return;
        // Set before the request goes out, so that the reply finds it.
        Guild.ServerCallBack = GuildExchangeServerCallback;
        Guild.is_LoadMyTradeData = false;
        Requests.DBSend_GuildExchangeMy(e_ServerPHPType.Guild, 0);
    }

    public void GuildExchangeServerCallback()
    {
        // Cleared first, so that a later guild reply does not send the give again.
        Guild.ServerCallBack = null;
        Run(GiveNextFrame());
    }

    IEnumerator GiveNextFrame()
    {
        yield return null;
        if (visitChatItem is not { } view)
            yield break;
        // Taken from the trade list that ReloadThenCheck loaded. Its orderTime goes with the
        // acceptance, and FallFromView and CountGive use the same record after the reply.
        gGuildTradeMemberData = Guild.guildTradeMemberList.Find(row => row.userid == view.chatData.chatUserId);
        Requests.DBSend_GuildExchaneAccept(
            e_ServerPHPType.Guild,
            view.chatData.chatUserId,
            gGuildTradeMemberData.orderTime,
            Node,
            nameof(CallBackTrade)
        );
    }

    public void CallBackTrade(s_TradeAcceptData outcome)
    {
        // Comes before the result is looked at, so a refusal also gives the button back.
        visitChatItem?.SetHelpEnabled(true);
        if (outcome.retun_code != 0)
        {
            Debug.Log($"Guild trade help refused with {outcome.retun_code}");
            MessagePopup.Notice(TradeRequestChecks.GiveRefusalText(outcome.retun_code));
            return;
        }
        QuestManager.Instance.QuestStateChange(eMissionKind.FAMILY_HELP, 0, 1);
        FallFromView();
        CountGive();
        // Index and amount come from the server's reply, not from the line shown.
        GameDataManager.Instance.DeleteMaterialInven(outcome.gt_mtrlIndex, outcome.gt_mtrlCount);
        Guild.UpdateMyHelpCount(outcome.help_cnt);
        GrantHelpRewards(outcome);
    }

    void FallFromView()
    {
        // The icon may be gone by the time the reply comes; the give still counts, only without
        // the falling picture.
        if (gGuildTradeFallTrf is not { } from || !from.Exists())
            return;
        var material = GameDataManager.Instance.MaterialDataByIndex(gGuildTradeMemberData.mtrlIndex);
        UnitHud.AddFallingIcon().StartProductFallPos(material.icon, from.LocalPosition, FallScale, FallDepth);
    }

    void CountGive()
    {
        // By reference, so the count rises in the field itself.
        ref var request = ref gGuildTradeMemberData;
        request.get_mtrlCount++;
        Chat.AnnounceTradeGive(request);
        // With 5 asked, a count going from 3 to 4 is written back to the list; one going from 4 to
        // 5 completes the request and stops here.
        if (request.get_mtrlCount >= request.mtrlCount)
            return;
        // Copied out because a lambda cannot capture a ref local.
        int owner = request.userid;
        int place = Guild.guildTradeMemberList.FindIndex(row => row.userid == owner);
        if (place >= 0)
            Guild.guildTradeMemberList[place] = request;
    }

    void GrantHelpRewards(s_TradeAcceptData outcome)
    {
        var from = gGuildTradeFallTrf.OrNull() ?? Node;
        // The flights start from this separate node, so a row that scrolls or is refilled
        // meanwhile does not move their start.
        gFallPosObj.Position = from.Position;
        var experience = new s_RewardItemData(e_RewardType.Exp, 0, outcome.take_xp);
        var gold = new s_RewardItemData(e_RewardType.Gold, 0, outcome.take_gold);
        // Both rewards are added before anything flies; Landed only refreshes the counter.
        GameDataManager.Instance.AddInvenItem(experience, false, false, true, e_SaveActivityType.NONE);
        GameDataManager.Instance.AddInvenItem(gold, false, false, true, e_SaveActivityType.NONE);
        FieldDropItemPrefab.FlyToCounter(gFallPosObj, experience).ItemBezierCurveSingleEndCallBack = Landed;
        After(GoldDelay, () => FlyGold(gold));
    }

    void FlyGold(s_RewardItemData gold)
    {
        // Gold flies from the guild building when the field has one, otherwise from gFallPosObj,
        // and only then is uiTarget true.
        var guildBuilding = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_GUILD)?.cur_Prefab;
        var from = guildBuilding.OrNull() ?? gFallPosObj;
        FieldDropItemPrefab.FlyToCounter(from, gold, uiTarget: from == gFallPosObj).ItemBezierCurveSingleEndCallBack =
            Landed;
    }

    static void Landed(s_RewardItemData reward) => UIMain.RefreshLandedCounter(reward.reward_kind);

    /// <summary>The chat history, reloaded after a visit's check, shows the line gone or still there.</summary>
    public void ChatItemRemoveScrollUpdata(int before)
    {
        // The row is checked before ChatScrollReset, which refills the rows and may put another
        // line into this one.
        if (visitChatItem is { } view)
        {
            if (IsStillAsked(view.chatData))
                uiChat.VisitMember(view);
            else
                view.ShowGoneHint(HintDepth);
        }
        ChatScrollReset();
    }
}
