namespace Mewbury.Client.Net;

// The requests of the material trade between guild members.
public partial class DBSendManager
{
    /// <summary>Every guild request names the player and then the player's guild.</summary>
    static GameRequest GuildRequest(string mode, params List<object?> data) =>
        UserRequest(mode, [QzGuildManager.Instance.userGuildData.guildIndex, .. data]);

    public void DBSend_GuildExchange(e_ServerPHPType area, Node? target = null, string? method = null) =>
        GuildRequest("guildexchange").CallBack(target, method).Send(area);

    /// <param name="receiveType">1 shows who helped once the request is in.</param>
    public void DBSend_GuildExchangeMy(e_ServerPHPType area, int receiveType) =>
        GuildRequest("guildexchangemy").Echo(receiveType).Send(area);

    /// <param name="direct">Always 0: a request is asked for free.</param>
    public void DBSend_GuildExchangeAdd(e_ServerPHPType area, s_RewardItemData addItem, int direct = 0) =>
        GuildRequest("guildexchangeadd", addItem.reward_value, addItem.reward_amount, direct).Send(area);

    /// <param name="direct">0 when the wait is over, 1 to pay gems for withdrawing early.</param>
    public void DBSend_GuildExchangeCancel(e_ServerPHPType area, int direct) =>
        GuildRequest("guildexchangecancel", direct).Send(area);

    public void DBSend_GuildExchaneAccept(
        e_ServerPHPType area,
        int targetId,
        int orderTime,
        Node target,
        string method
    ) => GuildRequest("guildexchangeaccept", targetId, orderTime).CallBack(target, method).Send(area);

    public void DBSend_GuildExchangeCollect(e_ServerPHPType area, Node target, string method) =>
        GuildRequest("guildexchangecollect").CallBack(target, method).Send(area);
}
