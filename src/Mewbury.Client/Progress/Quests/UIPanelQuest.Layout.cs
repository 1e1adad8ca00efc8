namespace Mewbury.Client.Progress;

public sealed partial class UIPanelQuest
{
    public UIPanelQuestWrapContent gQuestWrapContent = null!;
    public Button gButtonExit = null!;
    Dialog explainPage = null!;
    Label explainText = null!;
    Picture tex1 = null!,
        tex2 = null!;

    [Template(PanelNames.Folder + "UIPanelQuest")]
    Node Layout()
    {
        gQuestWrapContent = RecyclingList.Replacing<UIPanelQuestWrapContent>(
            VerticalList(740, _ => CatQuestLine.Build(this).Node)
        );
        var window = Window(
            Texts.QuestsTitle,
            OnClick_ExitButton,
            Row(Note(Texts.QuestsSubtitle, 30), HelpButton(GuidBtnClick)),
            gQuestWrapContent
        );
        gButtonExit = window.CloseButton;
        explainPage = Popup(
            default,
            900,
            OnClick_ExplainButton,
            Row(
                30,
                tex1 = Picture(260).OnTile(),
                Icon(Skin.Right, 56).Tinted(Theme.Wood),
                tex2 = Picture(260).OnTile(Theme.Peach)
            ),
            explainText = Paragraph(lines: 3)
        );
        return Animated(window.Holding(explainPage.At(0, 0).Hidden()));
    }
}
