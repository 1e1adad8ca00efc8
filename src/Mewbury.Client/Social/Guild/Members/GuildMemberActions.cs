namespace Mewbury.Client.Social;

/// <summary>What the member screen does to a member: grades, expelling, visiting, and deciding on join requests.</summary>
public static class GuildMemberActions
{
    /// <summary>The decisions on a join request, as the server is told them.</summary>
    public const int Accept = 1,
        RefuseJoin = 2;
    const float ConfirmDepth = -1000;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;

    static string GradeName(int grade) => Guild.GetPositionNameByUserTypeIndex(grade);

    /// <summary>A master expels anyone but the master; a vice master only members.</summary>
    public static bool MayExpel(int viewer, int target) =>
        viewer == GuildGrade.Master
            ? target != GuildGrade.Master
            : viewer == GuildGrade.ViceMaster && target == GuildGrade.Member;

    /// <summary>"From Member to Elder.": a member's grade before and after the change.</summary>
    public static string FromToText(int from, int to) =>
        Lang.Text(Texts.GuildGradeFromTo, GradeName(from), GradeName(to));

    /// <summary>"The Elder takes over from you.": the grade that takes the place of one who steps down.</summary>
    public static string HandOverText(int grade) => Lang.Text(Texts.GuildGradeHandOver, GradeName(grade));

    /// <summary>"The present Member takes over from you.": the grade that the present vice master gives up.</summary>
    public static string ReplaceText(int grade) => Lang.Text(Texts.GuildGradeReplace, GradeName(grade));

    /// <summary>The second text of promoting a member: a guild without a vice master gets one, else the present one steps aside.</summary>
    public static string PromoteText() =>
        Guild.IsGrade_GuildMListData(GuildGrade.ViceMaster) < 1
            ? FromToText(GuildGrade.Member, GuildGrade.ViceMaster)
            : ReplaceText(GuildGrade.Member);

    /// <summary>The second text of stepping down or setting down, by the tapped member's grade.</summary>
    public static string DemoteText(int targetGrade) =>
        targetGrade == GuildGrade.Master && Guild.IsGrade_GuildMListData(GuildGrade.ViceMaster) >= 1
            ? HandOverText(GuildGrade.ViceMaster)
            : FromToText(targetGrade, GuildGrade.Member);

    public static void Promote(s_GuildMListData member) => ConfirmGrade(member, GuildGrade.ViceMaster, PromoteText());

    public static void Demote(s_GuildMListData member) =>
        ConfirmGrade(member, GuildGrade.Member, DemoteText(member.usergrade));

    static void ConfirmGrade(s_GuildMListData member, int grade, string text)
    {
        Sfx.Click();
        var popup = UiManager.Instance.Open<UIPanelGuildMemberChangeScript>(
            e_UiPanel.GuildMemberChange,
            z: ConfirmDepth
        );
        popup.StartUIPanelGuildMemberChange(grade, text);
        popup.parameter = grade;
        popup.OkbtnClickCallBack = chosen =>
            Requests.DBSend_SetGuildMenberGrade(e_ServerPHPType.Guild, member.userid, (int)chosen!);
    }

    public static void Expel(s_GuildMListData member)
    {
        Sfx.Click();
        var popup = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin, z: ConfirmDepth);
        popup.StartUIPanelGuildMemberOutPopup(member.username);
        popup.OkbtnClickCallBack = _ => Requests.DBSend_KickOutGuildMenber(e_ServerPHPType.Guild, member.userid);
    }

    public static void Visit(s_GuildMListData member)
    {
        Sfx.Click();
        var popup = UiManager.Instance.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin, z: ConfirmDepth);
        popup.StartUIPanelGuildMemberVisitPopup(member.username);
        popup.OkbtnClickCallBack = _ => Guild.VisitMemberHome(member);
    }

    public static void Approve(s_GuildMListData applicant)
    {
        Sfx.Click();
        SocketIOManager.Instance.guildJoinMemberName = applicant.username;
        Requests.DBSend_ConfirmJoinGuild(e_ServerPHPType.Guild, applicant.userid, Accept);
    }

    public static void Refuse(s_GuildMListData applicant)
    {
        Sfx.Click();
        Requests.DBSend_ConfirmJoinGuild(e_ServerPHPType.Guild, applicant.userid, RefuseJoin);
    }
}
