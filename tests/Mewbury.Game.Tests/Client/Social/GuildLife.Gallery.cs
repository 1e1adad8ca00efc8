/*
 * Pictures the guild's running life: trade, chat, kitty, members, rankings and the master's desk.
 * The exhibits open their windows by the manager, by a panel's own method or by a tap in the hall,
 * and wait on load flags or shown panels before they look for rows. The chat exhibit also changes
 * the server: its helpers post a line as a neighbour and then have the chat deliver it. Ui and
 * Guild give access to the shared managers that hold the loaded state.
 */
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Social;

static class GuildLifeGallery
{
    static UiManager Ui => UiManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>From the Monday of the saves into the kitty's week, which begins on Tuesday.</summary>
    static readonly TimeSpan ToTheKittysWeek = TimeSpan.FromDays(1);

    [Exhibit(nameof(Saves.GuildTradeTown))]
    static void GuildTrade(Player player)
    {
        Ui.OpenThen<UIPanelGuildTradeScript>(e_UiPanel.GuildTrade, trade => trade.StartGuildTradePanel(null));
        // Both conditions matter: the list must have been loaded and the panel shown before cells
        // can be looked up in it.
        player.Until(() => Guild.is_LoadTradeMList && Ui.IsShown(e_UiPanel.GuildTrade), "the trade list");
        player.Wait(1);
        player.Shot("requests");
        var trade = Ui.Shown<UIPanelGuildTradeScript>(e_UiPanel.GuildTrade)!;
        // A request of another member has useMyOrder 0 and the player's own has 1. Cells that are
        // not active in the tree are passed over, as a tap needs one on the screen.
        var other = trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.useMyOrder == 0);
        player.Tap(other.Node);
        player.Wait(0.5f);
        player.Shot("tooltip");
        var own = trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.useMyOrder == 1);
        // The same tap has another outcome on the player's own request: it leads to the question
        // about withdrawing it and not to a tooltip.
        player.Tap(own.Node);
        player.Wait(0.8f);
        player.Shot("withdraw");
    }

    [Exhibit(nameof(Saves.GuildTradeTown))]
    static void GuildChat(Player player)
    {
        var chat = SocketIOManager.Instance;
        // The window can open only once the socket is connected and the chat's view exists, and
        // connecting may take a while, hence the 30 seconds.
        player.Until(() => chat.socketConnectState && chat.uiChat is not null, "the guild chat", seconds: 30);
        // The quest notice would stand over the window's top.
        player.DismissQuestNotice();
        UIMain.Current.GuildChatBtnClick();
        player.Wait(1.5f);
        // The neighbour joins after the window has opened, so the line reaches a chat that is
        // already on show.
        NewcomerJoins(player);
        player.Wait(1.5f);
        ShootUncovered(player, "lines");
        player.Tap("ChatSYSTEM");
        player.Wait(0.5f);
        ShootUncovered(player, "helps");
        // Shared while the system tab is chosen, which lets lines of a shared pass through its
        // filter.
        SharesThePass(player);
        player.Wait(1.5f);
        ShootUncovered(player, "a pass shared");
    }

    /// <summary>A neighbour of the guild shares its season pass, whose gift the others may claim.</summary>
    static void SharesThePass(Player player)
    {
        // The edit runs on the server's side: it finds the guild by the player's account and posts
        // as one of its neighbours. The first neighbour shares and the last one joins, so with two
        // or more neighbours they are different members.
        player.Server.Edit(call =>
        {
            var guild = GuildRoster.GuildOf(call.Accounts.Find(player.User.UserGuid)!);
            var sharer = TradeNeighbours.NeighboursOf(call, guild)[0];
            // The text of a pass line is the season's index written as a string, where a joining
            // line carries the newcomer's nickname.
            string season = $"{PassSeasons.Index}";
            return GuildChatRooms.Post(call, guild, sharer, ChatKind.BattlePass, season, GuildChatRooms.NoLine);
        });
        // Comes after the edit, so that the posted line is there to be delivered to the player's
        // chat.
        player.Server.Chat.Deliver();
    }

    /// <summary>The last neighbour of the guild joins it as the player looks, and the room is told.</summary>
    static void NewcomerJoins(Player player)
    {
        player.Server.Edit(call =>
        {
            // The guild is found through the player's account, which must exist and belong to a
            // guild, as a missing one would throw.
            var guild = GuildRoster.GuildOf(call.Accounts.Find(player.User.UserGuid)!);
            var newcomer = TradeNeighbours.NeighboursOf(call, guild)[^1];
            string name = newcomer.ReadState<Profile>().Nickname;
            return GuildChatRooms.Post(call, guild, newcomer, ChatKind.EnterGuild, name, GuildChatRooms.NoLine);
        });
        player.Server.Chat.Deliver();
    }

    /// <summary>The news ticker runs along the top of the town under the chat; the picture is of the chat.</summary>
    static void ShootUncovered(Player player, string name)
    {
        // Repeated before each picture of the chat, so a ticker that has appeared since the last
        // one is hidden too. They are not switched on again.
        foreach (var ticker in Node.Everywhere<InGameNotice>())
            ticker.Node.SetActive(false);
        player.Shot(name);
    }

    [Exhibit(nameof(Saves.GuildTradeTown))]
    static void GuildKitty(Player player)
    {
        // The player leaves and a day passes, which moves the town from Monday to Tuesday, when
        // the kitty's week has begun. Without it the window would be opened outside that week.
        player.Quit(thenWait: ToTheKittysWeek);
        UIPanelGuildKitty.NAGet()!.TabBtnClick(UIPanelGuildKitty.eKittyTabState.Current, true);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildKitty), "the kitty");
        player.Wait(1);
        player.Shot("kitty");
        // The names serve twice, as the node to tap and as the name of the picture.
        foreach (var tab in (string[])["KittyProgress", "KittyDailyMission", "KittyReward"])
        {
            player.Tap(tab);
            player.Wait(1);
            player.Shot(tab);
        }
        UIPanelGuildKitty.NAGet()!.GuideBtnClick();
        player.Wait(1);
        player.Shot("prizes");
    }

    [Exhibit(nameof(Saves.GuildCourtTown))]
    static void GuildMembers(Player player)
    {
        Ui.Open<UIPanelGuildMemberScript>(e_UiPanel.GuildMemberList).StartGuildMemberPanel();
        // The flag tells that the members have been loaded. Rows looked up before that could be
        // missing.
        player.Until(() => Guild.Is_LoadGuildMList, "the members");
        player.Wait(1);
        player.Shot("members");
        var member = Node.Everywhere<GuildMemberVItem>()
            .FirstOrDefault(row => row.Node.IsActiveInTree && row.data.usergrade == GuildGrade.Member);
        // A guild whose active rows hold no plain member ends with the one picture and does not
        // fail. This matters because another exhibit runs the same steps on a different save.
        if (member is null)
            return;
        player.Tap(member.Node);
        player.Wait(0.5f);
        player.Shot("tooltip");
    }

    /// <summary>A member's view of a guild of neighbours, whose list runs past the window.</summary>
    [Exhibit(nameof(Saves.GuildMemberTown))]
    static void GuildMembersOfAFullGuild(Player player) => GuildMembers(player);

    [Exhibit(nameof(Saves.GuildHallTown))]
    static void GuildSearch(Player player)
    {
        Ui.Open<UIPanelGuildSearchScript>(e_UiPanel.GuildSearch).StartUIPanelGuildRank();
        player.Wait(1.5f);
        player.Shot("guilds");
        // The history is opened directly for a guild by number and stands over the search results.
        UIPanelGuildHistoryPopUp.Get().StartUI(1);
        player.Wait(1);
        player.Shot("history");
    }

    [Exhibit(nameof(Saves.GuildTradeTown))]
    static void GuildRank(Player player)
    {
        Ui.Open<UIPanelGuildRankScript>(e_UiPanel.GuildRank).StartUIPanelGuildRank();
        player.Wait(1.5f);
        player.Shot("guilds");
        player.Tap("Rank1");
        player.Wait(1);
        player.Shot("members");
    }

    [Exhibit(nameof(Saves.GuildMasterTown))]
    static void GuildMaster(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Tap(Lang.Text(Texts.GuildMasterDeskButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMaster), "the master's desk");
        player.Wait(1);
        player.Shot("requests");
        // The names are both tapped and used for the pictures, so the desk's three tabs follow the
        // first view in order.
        foreach (var tab in (string[])["Master1", "Master2", "Master3"])
        {
            player.Tap(tab);
            player.Wait(1);
            player.Shot(tab);
        }
    }

    /// <summary>The master's grade choice for a member of the ranking on the master's desk.</summary>
    [Exhibit(nameof(Saves.GuildCourtTown))]
    static void GuildGradeChoice(Player player)
    {
        player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        player.Tap(Lang.Text(Texts.GuildMasterDeskButton));
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMaster), "the master's desk");
        player.Wait(1);
        player.Tap("Master3");
        var desk = Ui.Shown<UIPanelGuildMasterScript>(e_UiPanel.GuildMaster)!;
        // The tap alone does not fill the ranking. The wait ends only when the desk holds more
        // rows than Saves.CourtMembers, so a count equal to it still means waiting.
        player.Until(
            () => desk.Node.AllInChildren<GuildMasterListPrefabScript>().Count() > Saves.CourtMembers,
            "the ranking"
        );
        // The player's own row is skipped, since the grade choice wanted here is for another
        // member.
        var member = desk
            .Node.AllInChildren<GuildMasterListPrefabScript>()
            .First(row => row.data.id != UserDataManager.Instance.UserGuid);
        // The first button in the row opens the choice, so the order of the row's buttons matters
        // to this exhibit.
        player.Tap(member.Node.AllInChildren<Button>().First());
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMemberGrade), "the grade choice");
        player.Wait(0.6f);
        player.Shot("grade");
    }
}
