/*
 * Asks the guild's yes-or-no questions in one reused popup. Each start method calls Prepare to
 * clear what the last use left, then shows either a mark with a name or a member's name alone, and
 * sets the texts. Callers attach OkbtnClickCallBack and ClosedCallBack after the start method,
 * because Prepare sets both to null. OK runs the first callback and then closes; closing through
 * ExitBtnClick runs the second.
 */
namespace Mewbury.Client.Social;

/// <summary>The guild's confirmation: joining, leaving, the joined notice, sending a member away, a visit and the floors.</summary>
public sealed partial class UIPanelGuildJoinPopupScript : ClosablePanel
{
    public const int JoinPopup = 1,
        LeavePopup = 2,
        JoinedPopup = 3;
    /// <summary>
    /// With this joinCheck the note below the question stays empty; other values add that the guild
    /// has to approve.
    /// </summary>
    const int JoinsAtOnce = 2;
    /// <summary>
    /// NextWaitText splits waits from 60 minutes up: 60 gives 1 and 0, 135 gives 2 and 15, while 59
    /// stays in minutes.
    /// </summary>
    const int MinutesInHour = 60;

    public Action<object?>? OkbtnClickCallBack;

    /// <summary>Runs however the popup closes: its OK, its cancel, the back key or a forced close.</summary>
    public Action? ClosedCallBack;
    public int popupType;
    /// <summary>
    /// Set only by StartUIPanelGuildPopup; the other start methods leave it untouched.
    /// </summary>
    public s_GuildListData guildData;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>Asks to join a guild of the list, or to leave the player's own.</summary>
    public void StartUIPanelGuildPopup(s_GuildListData row, int type, int grade)
    {
        Prepare();
        (guildData, popupType) = (row, type);
        ShowGuild(row.name, row.guildMarkNum);
        if (type == JoinPopup)
        {
            Texts2(Texts.GuildJoinTitle, Texts.GuildJoinQuestion);
            bottomLabel.Text = row.joinCheck == JoinsAtOnce ? "" : Lang.Text(Texts.GuildJoinNeedsApproval);
            return;
        }
        // Any type other than JoinPopup is treated as leaving.
        Texts2(Texts.GuildLeaveTitle, Texts.GuildLeaveQuestion);
        var leaves = Guild.userGuildOutData;
        // The wait is shown only to a player who has left a guild before, and the master's note
        // appears only along with it.
        if (leaves.guildOutCnt > 0)
        {
            Show(middleLabel2, NextWaitText(leaves.nextJoinTime));
            if (grade == GuildGrades.Master)
                Show(middleLabel1, Lang.Text(Texts.GuildLeaveMasterNote));
        }
        bottomLabel.Text = Lang.Text(Texts.GuildLeaveWaitNote);
    }

    /// <summary>The wait that the next leave brings, in hours and minutes.</summary>
    public static string NextWaitText(int minutes) =>
        minutes > MinutesInHour - 1
            ? Lang.Text(Texts.GuildNextWaitHours, minutes / MinutesInHour, minutes % MinutesInHour)
            : Lang.Text(Texts.GuildNextWaitMinutes, minutes);

    /// <summary>Tells that the player's request to join was accepted.</summary>
    public void StartUIPanelJoinOKPopup()
    {
        Prepare();
        popupType = JoinedPopup;
        var guild = Guild.userGuildData;
        ShowGuild(guild.guildName ?? "", guild.guildMark);
        Texts2(Texts.GuildJoinTitle, Texts.GuildJoinAccepted);
        bottomLabel.Text = "";
    }

    public void StartUIPanelGuildMemberOutPopup(string memberName)
    {
        Prepare();
        ShowMember(memberName);
        // The mark is switched off by itself here, which is why ShowGuild and FloorPopup switch on
        // both the group and the mark.
        markSprite.SetActive(false);
        Texts2(Texts.GuildExpelTitle, Texts.GuildExpelQuestion);
        bottomLabel.Text = "";
    }

    /// <summary>Asks whether to visit a member; the title stays as the panel showed it last.</summary>
    public void StartUIPanelGuildMemberVisitPopup(string memberName)
    {
        Prepare();
        ShowMember(memberName);
        centerLabel.Text = Lang.Text(Texts.GuildVisitQuestion);
        bottomLabel.Text = "";
    }

    public void StartUIPanelGuildFloorOpenPopup(int floorIndex) => FloorPopup(floorIndex, Texts.GuildFloorOpenQuestion);

    public void StartUIPanelGuildFloorUpgreadPopup(int floorIndex) =>
        FloorPopup(floorIndex, Texts.GuildFloorUpgradeQuestion);

    public void StartUIPanelGuildFloorDonationPopup(int floorIndex) =>
        FloorPopup(floorIndex, Texts.GuildFloorDonationQuestion);

    /// <summary>
    /// The floor questions differ only in their text. The floor's icon and name take the places of
    /// the guild's mark and name.
    /// </summary>
    void FloorPopup(int floorIndex, int question)
    {
        Prepare();
        var floor = Guild.GetFloorDataByFloorIndex(floorIndex);
        positionGroup.SetActive(true);
        markSprite.SetActive(true);
        memberNameLabel.SetActive(false);
        guildNameLabel.Text = floor.floorName ?? "";
        markSprite.SpriteName = floor.floorIcon ?? "";
        Texts2(Texts.GuildFloorTitle, question);
        bottomLabel.Text = "";
    }

    /// <summary>
    /// The two middle labels are hidden here because only the leaving question shows them, through
    /// Show; without this they would linger into the next use.
    /// </summary>
    void Prepare()
    {
        (OkbtnClickCallBack, ClosedCallBack) = (null, null);
        middleLabel1.SetActive(false);
        middleLabel2.SetActive(false);
    }

    void ShowGuild(string name, int mark)
    {
        positionGroup.SetActive(true);
        markSprite.SetActive(true);
        memberNameLabel.SetActive(false);
        guildNameLabel.Text = name;
        markSprite.SpriteName = UIPanelGuildMainScript.MarkSprite(mark);
    }

    void ShowMember(string name)
    {
        // The mark's group is hidden and the member's name shown, the reverse of ShowGuild, so the
        // two never stand together.
        positionGroup.SetActive(false);
        memberNameLabel.SetActive(true);
        memberNameLabel.Text = name;
    }

    void Texts2(int title, int centre)
    {
        titleLabel.Text = Lang.Text(title);
        centerLabel.Text = Lang.Text(centre);
    }

    static void Show(Label label, string text)
    {
        label.SetActive(true);
        label.Text = text;
    }

    public void PopupOk()
    {
        // Runs before the popup closes, so it comes ahead of ClosedCallBack.
        OkbtnClickCallBack?.Invoke(guildData);
        ExitBtnClick();
    }

    public void PopupExit() => ExitBtnClick();

    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        var closed = ClosedCallBack;
        // Cleared before it is called, so a second close does not run it again, and a callback
        // that sets a new ClosedCallBack does not have it wiped afterwards.
        ClosedCallBack = null;
        closed?.Invoke();
    }
}
