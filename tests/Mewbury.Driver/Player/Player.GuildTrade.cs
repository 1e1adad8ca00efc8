using Mewbury.Client.Net;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The player's own guild trade request, once the guild has told it.</summary>
    [Compared]
    object GuildTradeRequest()
    {
        var guild = QzGuildManager.Instance;
        if (!guild.is_LoadMyTradeData || guild.userGuildData.guildIndex == 0)
            return Lapsed;
        var own = guild.userTradeOwnerData;
        // A collected request forgets its material on the spot, while a reload names it until the rest is over. The
        // neighbours give to an open request without a word to the game, which learns how far it is filled when it
        // asks again: a start may find more given, and the request filled.
        return own.order_state switch
        {
            TradeOrderState.Collected => $"resting until {own.next_askTime}",
            TradeOrderState.Open or TradeOrderState.Filled =>
                $"{own.mtrlIndex}x{own.mtrlCount} asked, next {own.next_askTime}",
            _ =>
                $"{own.mtrlIndex}x{own.mtrlCount} given {own.get_mtrlCount} state {own.order_state} next {own.next_askTime}",
        };
    }

    /// <summary>Opens the trade as the guild's main screen does, which first asks for the player's own request.</summary>
    public UIPanelGuildTradeScript OpenGuildTrade()
    {
        var guild = QzGuildManager.Instance;
        guild.is_LoadMyTradeData = false;
        DBSendManager.Instance.DBSend_GuildExchangeMy(DBSendManager.e_ServerPHPType.Guild, 0);
        Until(() => guild.is_LoadMyTradeData, "the own request");
        UiManager.Instance.OpenThen<UIPanelGuildTradeScript>(
            e_UiPanel.GuildTrade,
            trade => trade.StartGuildTradePanel(null)
        );
        Until(() => guild.is_LoadTradeMList && UiManager.Instance.IsShown(e_UiPanel.GuildTrade), "the trade list");
        Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelGuildTradeScript>(e_UiPanel.GuildTrade)!;
    }
}
