/*
 * Lets the player choose between two grades for one member of the ranking. The start method stores
 * the member and, at the end of the frame, switches each button on or off by the viewer's grade
 * and the member's. A press opens a confirming popup that carries the chosen grade, and its
 * confirmation sends the grade to the server and closes this panel.
 */
namespace Mewbury.Client.Social;

/// <summary>The grade choice for a member of the ranking: master or vice master, as the player's grade allows.</summary>
public sealed class UIPanelGuildMemberGradeScript : Component
{
    const int Slots = 2;

    /// <summary>
    /// Must be set through the start method before a button is pressed, since both the popup's text
    /// and the request read it.
    /// </summary>
    public s_GuildListData userData;
    public Button[] gradeButton = [];

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void StartUIPanelGuildMemberGradeScript(s_GuildListData _userData)
    {
        userData = _userData;
        foreach (var button in gradeButton)
            button.Interactable = true;
        Run(SetButtonsAtEndOfFrame());
    }

    IEnumerator SetButtonsAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        int viewer = Guild.userGuildData.userGrade;
        // With a single member in the ranking there is nobody to exchange grades with, so both
        // buttons go off.
        bool alone = Guild.GuildUserRankAllData.Count == 1;
        // A master looking at a vice master gets both buttons, a vice master looking at a member
        // gets only button 1, and a viewer of any other grade gets none.
        for (int i = 0; i < gradeButton.Length; i++)
            gradeButton[i].Interactable = !alone && MayChoose(viewer, i, userData.grade);
    }

    /// <summary>Button 0 makes a master, button 1 a vice master.</summary>
    public static bool MayChoose(int viewer, int button, int rowGrade) =>
        viewer switch
        {
            GuildGrade.Master => !(button == 0 && rowGrade == GuildGrade.Master),
            GuildGrade.ViceMaster => button != 0 && !(button == 1 && rowGrade == GuildGrade.Master),
            _ => false,
        };

    void Choose(int button)
    {
        // Grades count from 1 and buttons from 0, so button 0 sends grade 1 and button 1 sends
        // grade 2.
        int grade = button + 1;
        var popup = UiManager.Instance.Open<UIPanelGuildMemberChangeScript>(e_UiPanel.GuildMemberChange);
        popup.StartUIPanelGuildMemberChange(grade, SecondText(Guild.userGuildData.userGrade, button, userData.grade));
        // The grade travels as the popup's parameter and comes back to GradeBtnCallBack, which
        // accepts nothing but an int.
        popup.parameter = grade;
        popup.OkbtnClickCallBack = GradeBtnCallBack;
    }

    /// <summary>
    /// Picks the popup's second text, which tells what else the change brings. A master pressing
    /// button 0 gets the hand-over text; pressing button 1 for a plain member gives no second text.
    /// </summary>
    static string SecondText(int viewer, int button, int rowGrade) =>
        viewer switch
        {
            GuildGrade.ViceMaster => rowGrade == GuildGrade.Member ? ""
            : rowGrade == GuildGrade.ViceMaster ? GuildMemberActions.ReplaceText(GuildGrade.Member)
            : GuildMemberActions.FromToText(rowGrade, GuildGrade.Member),
            GuildGrade.Master => button == 0 || rowGrade == GuildGrade.Master
                ? GuildMemberActions.HandOverText(GuildGrade.Member)
            : rowGrade != GuildGrade.Member ? GuildMemberActions.FromToText(rowGrade, GuildGrade.Member)
            : "",
            _ => "",
        };

    /// <summary>Gives the member the chosen grade; the answer redraws the desk's ranking.</summary>
    public void GradeBtnCallBack(object? parameter)
    {
        // A null or a value of another type sends nothing and leaves the panel open.
        if (parameter is not int grade)
            return;
        DBSendManager.Instance.DBSend_SetGuildMenberGrade(e_ServerPHPType.Guild, userData.id, grade);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    void Close()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    [Template(PanelNames.Folder + "UIPanelGuildMemberGrade")]
    static Node Layout()
    {
        // Created before the buttons, because their handlers capture this instance.
        var panel = new UIPanelGuildMemberGradeScript();
        panel.gradeButton = new Button[Slots];
        panel.gradeButton[0] = Button(Texts.GuildGradeMaster, Tone.Warm, () => panel.Choose(0), "crown").Wide(320);
        panel.gradeButton[1] = Button(Texts.GuildGradeVice, Tone.Info, () => panel.Choose(1), "glowing-star").Wide(320);
        var dialog = Popup(
            Texts.GuildGradeChoiceTitle,
            760,
            panel.Close,
            Row(24, panel.gradeButton[0], panel.gradeButton[1]).Hug()
        );
        return dialog.Node.Add(panel).Node;
    }
}
