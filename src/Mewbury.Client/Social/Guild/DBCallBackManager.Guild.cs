/*
 * Applies replies about the guild as a whole to the shared QzGuildManager, then tells the guild or
 * chat screen concerned. The Reply attribute binds each handler to one mode, and a handler sees
 * failures only where the attribute admits their codes. Payload values are read by position from
 * reply.Data, while reply.Pong supplies the extra values from index 1 on, such as the id of a
 * waiting callback. State is stored before a screen is called, so the screen draws from the new
 * data.
 */
namespace Mewbury.Client.Net;

// The replies of the guild hall: the guild's data, its chat list, warehouse, donation board, founding, settings,
// joining and leaving.
public partial class DBCallBackManager
{
    /// <summary>
    /// The only first value of a purchaserewardguild reply that lets the waiting object be called;
    /// any other is logged and ends there.
    /// </summary>
    const int PassRewardTaken = 1;
    /// <summary>
    /// Refusal codes of createguild: 35 and 76 both end in the name-taken popup, 75 in the popup
    /// for a refused founding.
    /// </summary>
    const int NameTakenCodes = 35,
        NameTakenToo = 76,
        FoundingRefused = 75;

    /// <summary>
    /// The same singleton as MyGuild, so a change made through either name is seen through the
    /// other.
    /// </summary>
    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>A floor's one-shot wish to hear when the guild's data has come again.</summary>
    public Action? gGuildRewardCheckCallBack;

    [Reply("myguild")]
    void DBCallBack_GetUserGuildData(Reply reply) => Guild.ApplyMyGuild(reply.Data, reply.Pong.Optional(1).Int);

    /// <summary>
    /// Replaces only the guild's index and keeps the rest of the stored data. An id of 42 becomes
    /// guildIndex 42, while 0 leaves the data as it was.
    /// </summary>
    [Reply("myguildid")]
    void DBCallBack_MyGuildId(Reply reply)
    {
        // The id may come as a bare number or as the first entry of a list.
        int id = reply.Data.IsList ? reply.Data.Optional(0).Int : reply.Data.Int;
        if (id >= 1)
            Guild.UserGuildData = Guild.userGuildData with { guildIndex = id };
        else
            Guild.UserGuildData = Guild.userGuildData;
        // Set for an id below 1 too, so it tells that the answer has come, not that the player has
        // a guild.
        Guild.gIsLoadMyGuildData = true;
    }

    [Reply("guildchatlist")]
    void DBCallBack_GuildChatList(Reply reply) => Guild.ApplyChatList(reply);

    /// <summary>
    /// The chat list is requested afresh instead of being edited here, and only while the chat has
    /// a scroll list to refresh.
    /// </summary>
    [Reply("guildchathelpdel")]
    void DBCallBack_GuildChatHelpDel(Reply reply)
    {
        if (SocketIOManager.Instance.uiChat is { chatScroll: { } list })
            Server.DBSend_GuildChatList(e_ServerPHPType.Guild, list.Node, "ChatScrollRefresh");
    }

    [Reply("purchaserewardguild")]
    void DBCallBack_GuildChatBattlePassReward(Reply reply)
    {
        int result = reply.Data.Optional(0).Int;
        if (result != PassRewardTaken)
        {
            Debug.Log($"ChatBattlePassReward Ret : {result}");
            return;
        }
        // Without waiting entries there is nothing to look up, so the reply ends here even though
        // the reward was taken.
        if (_rpc_data.Count == 0)
            return;
        // The second pong value picks the waiting entry. Its object may have gone since the
        // request, so both it and the chat are tested before the call.
        var entry = Get_RPC_DATA(reply.Pong.Optional(1).Int);
        if (entry.rt_check_id >= 1 && entry.rt_Object.Exists() && SocketIOManager.Instance.uiChat.Exists())
            entry.rt_Object!.Call(entry.rt_FuncName!);
    }

    /// <summary>
    /// Replaces the whole material list before the panel opens, since the panel is started straight
    /// afterwards.
    /// </summary>
    [Reply("guildwarehouse")]
    void DBCallBack_GuildWareHouse(Reply reply)
    {
        Guild.GuildInvenMaterialAllData = [.. reply.Data.Select(entry => Warehoused(entry))];
        UiManager
            .Instance.Open<UIPanelGuildInvenScript>(e_UiPanel.GuildInven, QzGuildManager.ScreenZ)
            .StartUIPanelGuildInven();
    }

    static s_RewardItemData Warehoused(WireValue entry) => entry.Reward;

    [Reply("getguildwarehouseitem")]
    void DBCallBack_GetGuildWareHouseItem(Reply reply)
    {
        // Index of the fourth value, an amount to add and not a new total. It is optional: a reply
        // of three values leaves the social points untouched.
        const int SocialPointChange = 3;
        if (reply.Data.Count > SocialPointChange)
            User.AddSocialPoint(reply.Data[SocialPointChange].Long, update: true);
        Guild.GuildMainPanelLabelUpdate(0);
        UiManager.Instance.Lookup<UIPanelGuildInvenScript>(e_UiPanel.GuildInven)?.WareItemDbCallback();
    }

    [Reply("putguildwarehouseitem")]
    void DBCallBack_PutGuildWareHouseItem(Reply reply) =>
        UiManager.Instance.Lookup<UIPanelGuildInvenScript>(e_UiPanel.GuildInven)?.WareItemDbCallback();

    /// <summary>
    /// Stores the board exactly as the donate reply does; only the panel method called afterwards
    /// differs. A missing panel is skipped, but the board is kept.
    /// </summary>
    [Reply("donateinfo")]
    void DBCallBack_GuildDonateInfo(Reply reply)
    {
        Guild.TakeDonationBoard(reply.Data);
        UIPanelGuildDonation.NAGet()?.CallBackStartUI();
    }

    [Reply("donate")]
    void DBCallBack_GuildDonateSlot(Reply reply)
    {
        Guild.TakeDonationBoard(reply.Data);
        UIPanelGuildDonation.NAGet()?.CallBackGuildDonation();
    }

    /// <summary>
    /// Takes nothing from the reply and stores no board; it only starts the donation panel again,
    /// if there is one.
    /// </summary>
    [Reply("instantdonate")]
    void DBCallBack_GuildInstantDonate(Reply reply) => UIPanelGuildDonation.NAGet()?.StartUI();

    /// <summary>
    /// The emptiness test must come before the first value is read as the result of the name check.
    /// </summary>
    [Reply("checkguildnm")]
    void DBCallBack_CheckGuildName(Reply reply)
    {
        if (IsEmpty(reply, "-------DBCallBack_GetCheckGuildName------"))
            return;
        UiManager.Instance.Lookup<UIPanelGuildMakeScript>(e_UiPanel.GuildMake)?.GuildNameCheck(reply.Data[0].Int);
    }

    /// <summary>
    /// AnyCode brings refusals here as well, so the code has to be examined before any data is
    /// read.
    /// </summary>
    [Reply("createguild", AnyCode = true)]
    void DBCallBack_CreateGuild(Reply reply)
    {
        switch (reply.Code)
        {
            // The narrower case has to stand before the plain 0, so that the three values below
            // are not read from an empty reply.
            case 0 when reply.Data.Count == 0:
                Debug.LogError("-------DBCallBack_GetMakeGuild------");
                break;
            case 0:
                Guild.GuildFounded(reply.Data[0].Int, reply.Data[1].Text, reply.Data[2].Int);
                break;
            case NameTakenCodes or NameTakenToo:
                Guild.FoundingRefused(QzGuildManager.PopupNameTaken);
                break;
            case FoundingRefused:
                Guild.FoundingRefused(QzGuildManager.PopupRefused);
                break;
            default:
                // The founding's gold was taken before it was sent: the town loads again with the gold the server
                // holds, where the gold was gone without a word.
                Server.ReturnCodeErrorPopup(reply.Mode, reply.Code);
                break;
        }
    }

    /// <summary>A floor was opened; its new level comes with the guild's data.</summary>
    [Reply("levelupguildfloor")]
    void DBCallBack_LevelupGuildFloor(Reply reply) =>
        Server.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.Refresh);

    /// <summary>The gold given to a floor was booked before it was sent; the guild thanks the giver for it.</summary>
    [Reply("donateguild")]
    void DBCallBack_DonateGuild(Reply reply)
    {
        // Floor, gold and points, in that order. The guild's name is not in the reply and comes
        // from the stored data, with empty text where it is null.
        var (floor, gold, points) = (reply.Data[0].Int, reply.Data[1].Int, reply.Data[2].Int);
        UiManager
            .Instance.Open<UIPanelGuildDonationSubScript>(e_UiPanel.GuildDonationSub)
            .StartUIPanelGuildDonationSub(
                floor,
                Guild.userGuildData.guildName ?? "",
                Numerals.Grouped(gold),
                $"+{Numerals.Grouped(points)}"
            );
    }

    [Reply("updateguild")]
    void DBCallBack_UpdateGuild(Reply reply)
    {
        if (IsEmpty(reply, "-------DBCallBack_UpdateGuild------"))
            return;
        Guild.GuildSettingsSaved(reply.Data, reply.Pong.Optional(1).Int);
    }

    /// <summary>
    /// An empty answer is dropped silently. Otherwise the result comes from the data and the two
    /// values beside it from the pong.
    /// </summary>
    [Reply("reqjoinguild")]
    void DBCallBack_ReqJoinGuild(Reply reply)
    {
        if (reply.Data.Count < 1)
            return;
        Guild.JoinAnswered(reply.Data[0].Int, reply.Pong.Optional(1).Int, reply.Pong.Optional(2).Int);
    }

    /// <summary>
    /// No value is read from the reply, yet it must not be empty for the player to count as having
    /// left.
    /// </summary>
    [Reply("outguild")]
    void DBCallBack_OutGuild(Reply reply)
    {
        if (IsEmpty(reply, "-------DBCallBack_GetMakeGuild------"))
            return;
        Guild.LeftGuild();
    }
}
