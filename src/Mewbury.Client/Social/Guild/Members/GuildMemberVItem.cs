/*
 * Fills one row of the member screen and decides which of its parts the viewer may see and use.
 * SetRow stores the entry, writes the labels and badges, then leaves the buttons to ShowArea,
 * which weighs the viewer's grade against the row's. Button presses pass the stored entry to
 * GuildMemberActions, while a tap on the card goes to the list, which opens the tooltip.
 */
namespace Mewbury.Client.Social;

/// <summary>A row of the member screen: a member with grade, level and what it did, or a player asking to join.</summary>
public sealed partial class GuildMemberVItem : Component
{
    public s_GuildMListData data;
    /// <summary>
    /// Must be set before a member's row is tapped, since Tapped calls it without a null check.
    /// </summary>
    public GuildMemberVScroll list = null!;

    static QzGuildManager Guild => QzGuildManager.Instance;

    bool IsOwn => data.userid == UserDataManager.Instance.UserGuid;

    public void SetRow(s_GuildMListData row, int viewerGrade)
    {
        // Stored first, because ShowArea and IsOwn read the entry from here and would otherwise
        // judge the row by its previous one.
        data = row;
        nameLabel.Text = row.username;
        levelLabel.Text = Lang.Text(Texts.LevelShort, row.userlevel);
        bool isRequest = row.IsRequest;
        // A request is labelled through the None grade whatever grade its entry carries, and for
        // the same reason the badges below test for a request first.
        gradeLabel.Text = Lang.Text(GradeLabel(isRequest ? GuildGrade.None : row.usergrade));
        masterBadge.SetActive(!isRequest && row.usergrade == GuildGrade.Master);
        viceBadge.SetActive(!isRequest && row.usergrade == GuildGrade.ViceMaster);
        newBadge.SetActive(!isRequest && row.userNew == 1);
        waitingMark.SetActive(isRequest);
        countsLabel.Text = Lang.Text(
            Texts.GuildMemberCounts,
            row.missionClearCount,
            row.tradeHelpCount,
            row.donationCount
        );
        lastSeenLabel.Text = $"{Lang.Text(Texts.GuildLastSeen)} {row.connectDay}";
        ShowArea(isRequest, viewerGrade);
    }

    /// <summary>The label of a grade, and of a join request's row.</summary>
    public static int GradeLabel(int grade) =>
        grade switch
        {
            GuildGrade.Master => Texts.GuildGradeMaster,
            GuildGrade.ViceMaster => Texts.GuildGradeVice,
            GuildGrade.None => Texts.GuildJoinRequestRow,
            _ => Texts.GuildGradeMember,
        };

    void ShowArea(bool isRequest, int viewerGrade)
    {
        bool manages = GuildGrade.Manages(viewerGrade);
        requestArea.SetActive(isRequest);
        // A viewer who neither manages nor is a plain member sees no info area, and so neither the
        // expel nor the visit button inside it.
        infoArea.SetActive(!isRequest && (manages || viewerGrade == GuildGrade.Member));
        countsLabel.Node.SetActive(!isRequest);
        approveButton.Interactable = refuseButton.Interactable = viewerGrade != GuildGrade.Member;
        visitButton.Interactable = !IsOwn;
        expelButton.Node.SetActive(manages);
        promoteButton.Node.SetActive(manages && data.usergrade == GuildGrade.Member);
        demoteButton.Node.SetActive(manages && data.usergrade != GuildGrade.Member);
        // Uses the same rule as the tooltip's demote button, so the two agree on who may be set
        // down.
        demoteButton.Interactable = GuildMemberVScroll.MayDemote(viewerGrade, data, IsOwn);
        // Three tests must hold: the viewer manages, the grades allow it, and the row is not the
        // viewer's own. A vice master can thus expel a plain member but not another vice master.
        expelButton.Interactable = manages && GuildMemberActions.MayExpel(viewerGrade, data.usergrade) && !IsOwn;
    }

    void Tapped()
    {
        // A request has no tooltip, so a tap on its card does nothing; it is answered with its own
        // two buttons.
        if (!data.IsRequest)
            list.TapMember(this);
    }

    /// <summary>Sets a vice master or the master down.</summary>
    void Button_Appoint() => GuildMemberActions.Demote(data);

    /// <summary>Makes a member vice master; nothing for a row of another grade.</summary>
    void Button_Promotion()
    {
        if (data.usergrade == GuildGrade.Member)
            GuildMemberActions.Promote(data);
    }

    void Button_Approve() => GuildMemberActions.Approve(data);

    void Button_Reject() => GuildMemberActions.Refuse(data);

    void Button_Drop() => GuildMemberActions.Expel(data);

    void Button_Visit() => GuildMemberActions.Visit(data);
}
