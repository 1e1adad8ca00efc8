namespace Mewbury.Client.Social;

public sealed partial class MarketMapShopPrefab
{
    public const string Path = PanelNames.SharedFolder + "UI_MarketMap/MarketMapShopPrefab";
    public const float Width = 300;
    public const float Height = 400;
    const float StageHeight = 250;

    [Template(Path)]
    Node Layout()
    {
        var stall = Stage(Width - 30, StageHeight, modelHeight: 1.6f);
        shopParent = new Node("Stall", stall.Node);
        charParent = new Node("Clerk", stall.Node) { LocalPosition = new(0, 0, -0.45f) };
        var card = Card(
                stall,
                nameLabel = Heading(size: 34).Sized(Width - 40, 44),
                Stack(levelObj = Tag(out levelLabel, Tone.Info).Node, mySign = Tag(Texts.MarketYourStall, Tone.Go).Node)
            )
            .Sized(Width, Height)
            .Tap(OnClick)
            .Holding(
                Balloon(112, itemTexture = Picture(80), soldoutSprite = Icon("prohibited", 70).Hidden())
                    .Corner(Pivot.TopRight, -10, -12)
                    .Named("Ware"),
                (
                    balloonType1 = Tooltip(mentLabel = Paragraph(width: 250, lines: 2, size: 26))
                        .At(0, 160)
                        .Hidden()
                        .Node
                ),
                (
                    balloonType2 = Balloon(110, Icon("icon_gold", 70))
                        .Pulse()
                        .Corner(Pivot.TopLeft, 10, -12)
                        .Hidden()
                        .Node
                )
            );
        return card.Node;
    }
}
