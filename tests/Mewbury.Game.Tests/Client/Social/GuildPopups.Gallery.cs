/*
 * Raises guild popups without a saved town being named, so whatever they show is put in by the
 * exhibit itself. It writes the values into the shared guild manager or passes them to the popup's
 * start method, and takes the pictures after short waits. The values must be in place before the
 * popup starts.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class GuildPopupsGallery
{
    static UiManager Ui => UiManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    [Exhibit]
    static void GuildHelped(Player player)
    {
        // The helpers' counts add up to the goods received below: 2 + 1 + 12 = 15 of the 16 asked
        // for.
        Guild.guildMemberHelpedList =
        [
            new() { gm_Name = "Biscuit", gm_help_Count = 2 },
            new() { gm_Name = "Pudding", gm_help_Count = 1 },
            new() { gm_Name = "Marmalade", gm_help_Count = 12 },
        ];
        // The copy changes only the good and its two counts and leaves the rest of the request as
        // it was.
        Guild.userTradeOwnerData = Guild.userTradeOwnerData with
        {
            mtrlIndex = Goods.Wheat.Index,
            mtrlCount = 16,
            get_mtrlCount = 15,
        };
        Ui.Open<GuildFriendPopupScript>(e_UiPanel.GuildFriendPopup).ShowFriendPopup();
        // Two pictures of one animation: the first while the goods are under way, the second 4
        // seconds later, when they have landed.
        player.Wait(0.6f);
        player.Shot("flying");
        player.Wait(4);
        player.Shot("arrived");
    }

    [Exhibit]
    static void GuildTradeWithdraw(Player player)
    {
        // The wait left on the order is kept in the manager and not passed to the popup, so it is
        // set first.
        Guild.myOrderTimeSpan = TimeSpan.FromMinutes(42);
        Ui.Open<UIPanelGuildTradePopupScript>(e_UiPanel.GuildTradePopup).StartUIPanelGuildTradePopup(2, 14);
        player.Wait(0.6f);
        player.Shot("for gems");
        // The same popup is started again with other arguments, which turns the withdrawal for
        // gems into the free one.
        Ui.Open<UIPanelGuildTradePopupScript>(e_UiPanel.GuildTradePopup).StartUIPanelGuildTradePopup(1, 0);
        player.Wait(0.6f);
        player.Shot("free");
    }

    [Exhibit]
    static void GuildGradeChange(Player player)
    {
        Ui.Open<UIPanelGuildMemberChangeScript>(e_UiPanel.GuildMemberChange)
            .StartUIPanelGuildMemberChange(2, GuildMemberActions.PromoteText());
        player.Wait(0.6f);
        player.Shot("promote");
    }

    [Exhibit]
    static void GuildNoticeToast(Player player)
    {
        UIMain.Current.ShowGuildNotice();
        // Kept short, so that the notice is caught while it is still down.
        player.Wait(0.3f);
        player.Shot("dropped");
    }
}
