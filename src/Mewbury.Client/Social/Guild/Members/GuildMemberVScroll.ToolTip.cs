namespace Mewbury.Client.Social;

// The tooltip that a tap on a member opens at its row.
public sealed partial class GuildMemberVScroll
{
    public Node masterToolTip = null!,
        memberToolTip = null!;
    public Button promoteButton = null!,
        demoteButton = null!,
        expelButton = null!,
        masterVisitButton = null!,
        memberVisitButton = null!;

    /// <summary>The fewest members with whom a master may step down.</summary>
    const int FewestToHandOver = 2;

    static long Me => UserDataManager.Instance.UserGuid;

    public void TapMember(GuildMemberVItem row)
    {
        Sfx.Click();
        gClickMemberData = row.data;
        if (gToolTipMemberData.userid == row.data.userid && (masterToolTip.IsActive || memberToolTip.IsActive))
        {
            HideToolTip();
            return;
        }
        gToolTipMemberData = row.data;
        bool manages = GuildGrade.Manages(ViewerGrade);
        var tip = manages ? masterToolTip : memberToolTip;
        (manages ? memberToolTip : masterToolTip).SetActive(false);
        tip.SetActive(true);
        // The tail stands on the tapped row's top edge, so that the bubble leaves the row itself uncovered.
        tip.Position = tip.Position with
        {
            Y = row.Node.Require<Widget>().WorldArea.Max.Y,
        };
        if (manages)
            SetMasterButtons(row.data);
        else
            memberVisitButton.Interactable = row.data.userid != Me;
    }

    void SetMasterButtons(s_GuildMListData target)
    {
        int viewer = ViewerGrade;
        bool isSelf = target.userid == Me;
        promoteButton.Node.SetActive(target.usergrade == GuildGrade.Member);
        demoteButton.Node.SetActive(target.usergrade != GuildGrade.Member);
        demoteButton.Interactable = MayDemote(viewer, target, isSelf);
        expelButton.Interactable = !isSelf && GuildMemberActions.MayExpel(viewer, target.usergrade);
        masterVisitButton.Interactable = !isSelf;
    }

    /// <summary>A vice master is set down by the master or steps down; the master steps down while others remain.</summary>
    public static bool MayDemote(int viewer, s_GuildMListData target, bool isSelf) =>
        target.usergrade == GuildGrade.ViceMaster && (viewer == GuildGrade.Master || isSelf)
        || target.usergrade == GuildGrade.Master && isSelf && Guild.userGuildData.guildMember >= FewestToHandOver;

    public void HideToolTip()
    {
        masterToolTip.OrNull()?.SetActive(false);
        memberToolTip.OrNull()?.SetActive(false);
        gToolTipMemberData = default;
    }

    public void PromoteTapped() => Act(GuildMemberActions.Promote);

    public void DemoteTapped() => Act(GuildMemberActions.Demote);

    public void ExpelTapped() => Act(GuildMemberActions.Expel);

    public void VisitTapped() => Act(GuildMemberActions.Visit);

    void Act(Action<s_GuildMListData> action)
    {
        var member = gToolTipMemberData;
        HideToolTip();
        action(member);
    }
}
