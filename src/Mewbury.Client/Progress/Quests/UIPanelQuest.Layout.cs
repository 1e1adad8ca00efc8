namespace Mewbury.Client.Progress;

/// <summary>The page that tells the story behind a main quest.</summary>
public sealed class sQuestExplainUIData
{
    public Node mObj = null!;
    public Button exitBtn = null!;
    public Label titleLabel = null!,
        subTitleLabel = null!;
    public Picture tex1 = null!,
        tex2 = null!;
}

public sealed partial class UIPanelQuest
{
    // The window is short and low enough that its ribbon clears the main screen's gold and gem counters, which stay in
    // sight over it while a quest's reward flies to them.
    const float ListHeight = 620;
    const float WindowLowered = 66;

    public UIPanelQuestWrapContent gQuestWrapContent = null!;
    public Button gButtonExit = null!,
        gGuidBtn = null!;
    public Label gTitleLabel = null!,
        gSubTitleLabel = null!;
    public readonly sQuestExplainUIData gQuestExplainUIData = new();

    /// <summary>A product's bubble, which the screen only ever hides.</summary>
    public Sprite gProductTooltip = null!;

    [Template(PanelNames.Folder + "UIPanelQuest")]
    Node Layout()
    {
        gQuestWrapContent = RecyclingList.Replacing<UIPanelQuestWrapContent>(
            VerticalList(ListHeight, _ => CatQuestLine.Build(this).Node)
        );
        var window = Window(
                Texts.QuestsTitle,
                OnClick_ExitButton,
                Row(gSubTitleLabel = Note(Texts.QuestsSubtitle, 30), gGuidBtn = HelpButton(GuidBtnClick)),
                gQuestWrapContent
            )
            .Lowered(WindowLowered);
        (gTitleLabel, gButtonExit) = (window.Title, window.CloseButton);
        gProductTooltip = Tag(default, Tone.Info);
        return Animated(window.Holding(ExplainPage().At(0, 0).Hidden(), gProductTooltip.Hidden()));
    }

    Dialog ExplainPage()
    {
        var page = gQuestExplainUIData;
        var dialog = Popup(
            default,
            900,
            OnClick_ExplainButton,
            Row(
                30,
                page.tex1 = Picture(260).OnTile(),
                Icon(Skin.Right, 56).Tinted(Theme.Wood),
                page.tex2 = Picture(260).OnTile(Theme.Peach)
            ),
            page.subTitleLabel = Paragraph(lines: 3)
        );
        (page.mObj, page.exitBtn, page.titleLabel) = (dialog.Node, dialog.CloseButton, dialog.Title);
        return dialog;
    }
}
