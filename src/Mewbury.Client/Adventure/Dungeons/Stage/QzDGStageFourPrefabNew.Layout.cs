namespace Mewbury.Client.Adventure;

public sealed partial class QzDGStageFourPrefabNew
{
    public const string FourPath = PanelNames.SharedFolder + "UI_NewDungeon/QzDGStageFourPrefabNew";
    const float BackdropWidth = Width - 40;
    const float BackdropHeight = StageHeight;

    /// <summary>The floor's painted backdrop, in place of a diorama.</summary>
    public Picture mainBackTexture = null!;

    /// <summary>The info panel's own panel, hidden while the board moves to another floor.</summary>
    public Panel infoUiPanel = null!;

    /// <summary>A spot of the card that nothing uses.</summary>
    public Node stageEff = null!;

    [Template(FourPath)]
    static Node Layout()
    {
        var stage = new QzDGStageFourPrefabNew();
        stage.mainBackTexture = Picture(BackdropWidth, BackdropHeight);
        var card = Card(stage, stage.mainBackTexture);
        stage.stageEff = Spot("Effect").Node;
        stage.stageEff.SetParent(card.Node);
        return card.Node;
    }
}
