using Mewbury.Client.Net;
using Mewbury.Content;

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

    /// <summary>The helps that the player has left to give to the guild's requests today.</summary>
    [Compared]
    object GuildTradeHelpsLeft()
    {
        var guild = QzGuildManager.Instance.userGuildData;
        bool dayTurns = GameTimeManager.Instance.g_ServerTime.Date != Soon.Date;
        return guild.guildIndex == 0 || dayTurns ? Lapsed : guild.userTradeHelpCnt;
    }

    /// <summary>
    /// Opens the trade by its floor in the guild hall, entering the hall first when its screen is not up. The hall asks
    /// for the player's own request as it opens, and shows who helped with it; that popup is put away.
    /// </summary>
    public UIPanelGuildTradeScript OpenGuildTrade()
    {
        var guild = QzGuildManager.Instance;
        var ui = UiManager.Instance;
        if (ui.IsShown(e_UiPanel.GuildTrade))
            Back();
        if (!ui.IsShown(e_UiPanel.GuildMain))
            Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        Until(() => guild.is_LoadMyTradeData, "the own request");
        Wait(0.5f);
        if (ui.IsShown(e_UiPanel.GuildFriendPopup))
        {
            Until(() => !ui.Shown<GuildFriendPopupScript>(e_UiPanel.GuildFriendPopup)!.gIsMtrlMoving, "who helped");
            Back();
        }
        var floor = ui.Shown<UIPanelGuildMainScript>(e_UiPanel.GuildMain)!
            .Node.AllInChildren<GuildFloorHPrefabScript>()
            .First(floor => floor.FloorIndex == GuildFloors.Trade);
        Tap(floor.gEnterBtnObj);
        Until(() => guild.is_LoadTradeMList && ui.IsShown(e_UiPanel.GuildTrade), "the trade list");
        Wait(0.5f);
        return ui.Shown<UIPanelGuildTradeScript>(e_UiPanel.GuildTrade)!;
    }
}
