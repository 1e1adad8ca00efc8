namespace Mewbury.Client.Net;

// The requests of the guild hall: the guild's data, its chat list, warehouse, floors, donation board, founding,
// settings, joining and leaving.
public partial class DBSendManager
{
    const int OnlyAboveZero = 1;
    const int NoticeEditor = 1,
        SettingsScreen = 2;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static int MyGuild => Guild.userGuildData.guildIndex;

    static string GuildLanguageCode(int language) => LocalizationManager.Instance.GetLanguageNameCode(language);

    /// <param name="openType">What the reply does at its end (<see cref="MyGuildOpen"/>).</param>
    public void DBSend_GetUserGuildData(e_ServerPHPType area, int openType) =>
        UserRequest("myguild").Echo(openType).Send(area);

    public void DBSend_MyGuildId(e_ServerPHPType area) => UserRequest("myguildid").Send(area);

    /// <summary>Asks for the guild's stored chat; the reply calls a function of the target back. Nothing without a guild.</summary>
    public void DBSend_GuildChatList(e_ServerPHPType area, Node? target, string function)
    {
        if (MyGuild == 0)
            return;
        UserRequest("guildchatlist", MyGuild).CallBack(target, function).Send(area);
    }

    /// <summary>Takes a help request off the guild's stored chat.</summary>
    /// <param name="line">Sent only when above 0.</param>
    public void DBSend_GuildChatHelpDel(
        e_ServerPHPType area,
        string userId,
        int guild,
        int helpType,
        int material,
        int line
    ) =>
        Request(
                "guildchathelpdel",
                [userId, guild, helpType, material, .. (line >= OnlyAboveZero ? [line] : Array.Empty<object?>())]
            )
            .Send(area);

    /// <summary>Collects the reward that a member's pass purchase gives the guild.</summary>
    public void DBSend_GuildChatBattlePassReward(
        long userId,
        int guildId,
        int chatIndex,
        long chatUserId,
        Node? target,
        string function
    ) =>
        Request("purchaserewardguild", userId, guildId, chatIndex, chatUserId)
            .CallBack(target, function)
            .Send(e_ServerPHPType.Battle);

    public void DBSend_GuildWareHouse(e_ServerPHPType area) => UserRequest("guildwarehouse", MyGuild).Send(area);

    public void DBSend_GetGuildWareHouseItem(e_ServerPHPType area, s_RewardItemData item) =>
        UserRequest("getguildwarehouseitem", [MyGuild, .. WarehouseItem(item)]).Send(area);

    public void DBSend_PutGuildWareHouseItem(e_ServerPHPType area, s_RewardItemData item) =>
        UserRequest("putguildwarehouseitem", [MyGuild, .. WarehouseItem(item)]).Send(area);

    static List<object?> WarehouseItem(s_RewardItemData item) =>
        [item.reward_kind.ToString(), item.reward_value, item.reward_amount];

    public void DBSend_LevelupGuildFloor(e_ServerPHPType area, int floorIndex, int openType) =>
        UserRequest("levelupguildfloor", MyGuild, floorIndex, openType).Send(area);

    public void DBSend_GuildDonateInfo(e_ServerPHPType area, long userID, int guildID) =>
        Request("donateinfo", userID, guildID).Send(area);

    /// <param name="slotID">The slot's position counted from 1.</param>
    public void DBSend_GuildDonateSlot(e_ServerPHPType area, long userID, int guildID, int slotID) =>
        Request("donate", userID, guildID, slotID).Send(area);

    /// <summary>Ends a slot's rest, saying the seconds that the client priced (<see cref="WaitSkip"/>).</summary>
    public void DBSend_GuildInstantDonate(e_ServerPHPType area, long userID, int slotID, int secondsClaimed) =>
        Request("instantdonate", userID, slotID, secondsClaimed).Send(area);

    public void DBSend_DonateGuild(e_ServerPHPType area, int floorIndex, int gold) =>
        UserRequest("donateguild", MyGuild, floorIndex, gold).Echo(floorIndex).Send(area);

    public void DBSend_CheckGuildName(string _checkName) =>
        Request("checkguildnm", _checkName).Send(e_ServerPHPType.Guild);

    public void DBSend_CreateGuild(
        string _guildName,
        int _markNum,
        int _joinType,
        int _joinLv,
        int _langIndex,
        string _notice
    ) =>
        UserRequest("createguild", _guildName, _markNum, _joinType, _joinLv, GuildLanguageCode(_langIndex), _notice)
            .Send(e_ServerPHPType.Guild);

    /// <summary>Saves the guild's settings from the settings screen; the guild notice travels unchanged.</summary>
    public void DBSend_UpdateGuild(int _markNum, int _joinType, int _joinLv, int _langIndex, string _infoNotice) =>
        UserRequest(
                "updateguild",
                MyGuild,
                _markNum,
                _joinType,
                _joinLv,
                GuildLanguageCode(_langIndex),
                Guild.userGuildData.guildNotice ?? "",
                _infoNotice
            )
            .Echo(SettingsScreen)
            .Send(e_ServerPHPType.Guild);

    /// <summary>Saves a new guild notice from the main screen; the other settings travel unchanged.</summary>
    public void DBSend_UpdateGuild_InfoNotice(string _infoNotice)
    {
        var guild = Guild.userGuildData;
        UserRequest(
                "updateguild",
                guild.guildIndex,
                guild.guildMark,
                guild.guildJoinType,
                guild.guildJoinLv,
                GuildLanguageCode(guild.guildMainLang),
                _infoNotice,
                guild.guildIntroNotice ?? ""
            )
            .Echo(NoticeEditor)
            .Send(e_ServerPHPType.Guild);
    }

    public void DBSend_ReqJoinGuild(int _guildId, int _joinType) =>
        UserRequest("reqjoinguild", _guildId).Echo(_joinType, _guildId).Send(e_ServerPHPType.Guild);

    public void DBSend_OutGuild() => UserRequest("outguild", MyGuild).Send(e_ServerPHPType.Guild);
}
