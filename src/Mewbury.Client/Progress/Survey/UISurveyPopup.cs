/*
 * Asks the question held in Tables.surveyInfo and pays gems for the chosen answer. Opening fills
 * in the texts and leaves only the answers pressable. A tap sends the choice, and the reply
 * handler calls SurveySelectReward by name on this panel's node with the gems and the echoed
 * answer. That reply enables the two bottom buttons, so the usual path runs from answer to payment
 * to leaving.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A question with three answers.</summary>
public record struct s_SurveyInfo(
    int survey_index,
    string survey_title,
    string survey_ex1,
    string survey_ex2,
    string survey_ex3
);

/// <summary>Asks the survey's question, and pays gems for the answer.</summary>
public sealed class UISurveyPopup : AnimatedPanel
{
    const int AnswerCount = 3;

    public Button[] selectBtn = [];
    public Button okBtn = null!,
        backBtn = null!;
    Label surveyTitle = null!;

    public void UISurveyPopupStart()
    {
        var survey = Tables.surveyInfo;
        PlayOpening();
        surveyTitle.Text = survey.survey_title;
        foreach (var (button, answer) in selectBtn.Zip([survey.survey_ex1, survey.survey_ex2, survey.survey_ex3]))
            (button.Label.Text, button.Interactable) = (answer, true);
        okBtn.Interactable = backBtn.Interactable = false;
    }

    public void SurveySelect(int idx)
    {
        // Locked before the request goes out, so a second tap cannot send a second answer while
        // the reply is pending.
        Array.ForEach(selectBtn, button => button.Interactable = false);
        // The request sends idx + 1 but echoes idx itself: the third button sends 3, and 2 comes
        // back to find the same button.
        Requests.DBSend_SurveyReward(
            e_ServerPHPType.Survey,
            Tables.surveyInfo.survey_index,
            idx,
            Node,
            nameof(SurveySelectReward)
        );
    }

    /// <param name="rInfo">The gems, then the answer.</param>
    public void SurveySelectReward(List<int> rInfo)
    {
        new s_RewardItemData(e_RewardType.Cash, 0, rInfo[0]).Fly(selectBtn[rInfo[1]].Node.Position);
        User.AddCash(rInfo[0], update: false);
        // The paid survey is dropped; its index was needed only for the request.
        Tables.surveyInfo = default;
        okBtn.Interactable = backBtn.Interactable = true;
    }

    public void GameExit()
    {
        PopupClose();
        Util.CloseApp(true);
    }

    public void PopupClose()
    {
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => PopupClose();

    [Template(PanelNames.Folder + "UIPanelSurveyPopup")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.SurveyTitle,
                900,
                null,
                surveyTitle = Paragraph(lines: 2, size: 36),
                selectBtn = Many(AnswerCount, i => Button("-", Tone.Info, () => SurveySelect(i)).Wide(720)),
                Divider(),
                Row(
                    28,
                    backBtn = Button(Texts.SurveyQuit, Tone.Plain, GameExit),
                    okBtn = Button(Texts.Ok, Tone.Go, PopupClose)
                )
            )
        );
}
