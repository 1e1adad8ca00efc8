/*
 * Follows a guild master through the member list: two applicants are answered, one member is
 * promoted, one expelled and one visited, and the roster is compared across a restart. Each action
 * taps a row or its tooltip, then waits on IsMember, IsGone or GradeOf, which hold back while the
 * list is loading. Rows are found again by user id for each step, because the list changes under
 * the journey. The chat greetings are counted on the server, the rest is read from the client's
 * list and its rows.
 */
using Mewbury.Client.Social;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The master's court: join requests, grades, expelling and visiting from the member list.
public partial class GuildLifeJourneys
{
    [Fact]
    public void A_master_approves_one_applicant_refuses_another_promotes_expels_and_visits_and_the_roster_survives()
    {
        using var player = Play.As(Saves.GuildCourtTown);
        var members = OpenTheMembers(player);
        // FindAll builds a separate list, so both applicants' ids stay at hand after their rows
        // have left the guild's list.
        var applicants = Guild.GuildMListData.FindAll(row => row.joinState == GuildGrade.RequestRow);
        Assert.Equal(Saves.CourtApplicants, applicants.Count);
        int greetings = Greetings(player);

        player.Tap(RowButton(Row(members, applicants[0].userid), Texts.GuildAccept));
        player.Until(() => IsMember(members, applicants[0].userid), "the approved applicant among the members");
        player.Until(() => Greetings(player) == greetings + 1, "the chat's greeting of the new member");

        player.Tap(RowButton(Row(members, applicants[1].userid), Texts.GuildRefuse));
        player.Until(() => IsGone(members, applicants[1].userid), "the refused applicant gone from the list");
        // A greeting for the refused applicant would need time to arrive, so the count is compared
        // only after a pause.
        player.Wait(2);
        Assert.Equal(greetings + 1, Greetings(player));

        // The applicant just approved is now a plain member too, and is left out so that the
        // promoted and the expelled are two different people.
        var (promoted, expelled) = (FirstNeighbourMember(applicants[0].userid), applicants[0]);
        ChooseFromTheTooltip(player, members, promoted.userid, members.promoteButton);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => GradeOf(members, promoted.userid) == GuildGrade.ViceMaster, "the new vice master");

        ChooseFromTheTooltip(player, members, expelled.userid, members.expelButton);
        player.Tap(Ui.Shown<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin)!.okBtn);
        player.Until(() => IsGone(members, expelled.userid), "the expelled member gone from the list");
        // Taken after the last change to the membership, so the list loaded after the restart must
        // match it row for row.
        var roster = Roster();

        ChooseFromTheTooltip(player, members, promoted.userid, members.masterVisitButton);
        player.Tap(Ui.Shown<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin)!.okBtn);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the member's town", seconds: 30);
        Assert.Equal(promoted.userid, (int)StateManager.Instance.visitfriendData.friendUserId);
        player.GoHome();

        player.Restart();
        OpenTheMembers(player);
        Assert.Equal(roster, Roster());
    }

    internal static GuildMemberVScroll OpenTheMembers(Player player)
    {
        var main = GuildHallJourneys.EnterTheHall(player);
        player.Tap(main.memberListBtn);
        // The panel can be shown before its rows have come, so the load flag is awaited as well.
        player.Until(() => Ui.IsShown(e_UiPanel.GuildMemberList) && Guild.Is_LoadGuildMList, "the member list");
        player.Wait(0.6f);
        return Ui.Shown<UIPanelGuildMemberScript>(e_UiPanel.GuildMemberList)!
            .Node.AllInChildren<GuildMemberVScroll>()
            .Single();
    }

    /// <summary>The members and applicants with their grades, as the list shows them.</summary>
    static string[] Roster() =>
        [.. Guild.GuildMListData.Select(row => $"{row.userid}:{row.usergrade}:{row.joinState}").Order()];

    /// <summary>
    /// Counts the lines in the server's own chat room for this guild, so the result does not depend
    /// on what the client's chat has fetched.
    /// </summary>
    static int Greetings(Player player)
    {
        int guild = Guild.userGuildData.guildIndex;
        return player.Server.Read(
            player.User.UserGuid,
            account =>
                account
                    .Call.Shared<GuildChatRooms>()
                    .Of(guild)
                    .Lines.Count(line => line.Kind == (int)ChatKind.EnterGuild)
        );
    }

    /// <summary>
    /// Rows out of the active tree are passed over, as they can still carry a user's data. Throws
    /// if the user has no visible row.
    /// </summary>
    internal static GuildMemberVItem Row(GuildMemberVScroll list, int user) =>
        list.Node.AllInChildren<GuildMemberVItem>().First(row => row.Node.IsActiveInTree && row.data.userid == user);

    static bool IsMember(GuildMemberVScroll list, int user) =>
        Guild.Is_LoadGuildMList
        && list.Node.AllInChildren<GuildMemberVItem>()
            .Any(row =>
                row.Node.IsActiveInTree && row.data.userid == user && row.data.joinState == GuildGrade.MemberRow
            );

    /// <summary>
    /// Without the load flag, a list emptied for reloading would pass for one that the user has
    /// left.
    /// </summary>
    static bool IsGone(GuildMemberVScroll list, int user) =>
        Guild.Is_LoadGuildMList
        && !list.Node.AllInChildren<GuildMemberVItem>().Any(row => row.Node.IsActiveInTree && row.data.userid == user);

    /// <summary>
    /// Gives -2 while the list loads, so a wait polls on without searching unfinished data.
    /// </summary>
    static int GradeOf(GuildMemberVScroll list, int user) =>
        Guild.Is_LoadGuildMList ? Guild.GuildMListData.Find(row => row.userid == user).usergrade : -2;

    /// <summary>
    /// Skips the player and the given user, and takes only plain members, so a promotion has a
    /// grade to change.
    /// </summary>
    static s_GuildMListData FirstNeighbourMember(int except) =>
        Guild.GuildMListData.First(row =>
            row.joinState == GuildGrade.MemberRow
            && row.usergrade == GuildGrade.Member
            && row.userid != except
            && row.userid != UserDataManager.Instance.UserGuid
        );

    /// <summary>The button of a row that carries the given words.</summary>
    internal static Node RowButton(GuildMemberVItem row, int text) =>
        row.Node.AllInChildren<Label>().First(label => label.Node.IsActiveInTree && label.Text == Lang.Text(text)).Node;

    /// <summary>Taps a member, and in the tooltip that opens at the row, one of its buttons.</summary>
    internal static void ChooseFromTheTooltip(Player player, GuildMemberVScroll list, int user, Button choice)
    {
        // The choice button is part of the list and not of the row, so it can be tapped only once
        // the row's tap has made it active.
        player.Tap(Row(list, user).Node);
        player.Until(() => choice.Node.IsActiveInTree, "the member's tooltip");
        player.Tap(choice.Node);
        player.Wait(0.5f);
    }
}
