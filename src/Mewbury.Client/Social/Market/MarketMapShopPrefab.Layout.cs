namespace Mewbury.Client.Social;

public sealed partial class MarketMapShopPrefab
{
    public const string Path = PanelNames.SharedFolder + "UI_MarketMap/MarketMapShopPrefab";
    public const float Width = 280;
    public const float Height = 282;
    const float StageHeight = 162;

    /// <summary>How far inside the card's top corners its balloons stand, so that the next card and the list's edge leave them whole.</summary>
    const float BalloonInset = 6;

    [Template(Path)]
    Node Layout()
    {
        var stall = Stage(Width - 30, StageHeight, modelHeight: 1.6f);
        shopParent = new Node("Stall", stall.Node);
        charParent = new Node("Clerk", stall.Node) { LocalPosition = new(0, 0, -0.45f) };
        var card = Card(
                stall,
                nameLabel = Heading(size: 32).Sized(Width - 40, 40),
                Stack(levelObj = Tag(out levelLabel, Tone.Info).Node, mySign = Tag(Texts.MarketYourStall, Tone.Go).Node)
            )
            .Sized(Width, Height)
            .Tap(OnClick)
            .Holding(
                Balloon(92, itemTexture = Picture(66), soldoutSprite = Icon("prohibited", 58).Hidden())
                    .At(Pivot.TopRight, -BalloonInset, -BalloonInset)
                    .Named("Ware"),
                (balloonType1 = Tooltip(mentLabel = Paragraph(width: 240, lines: 2, size: 24)).At(0, 40).Hidden().Node),
                (
                    balloonType2 = Balloon(92, Icon("icon_gold", 58))
                        .Pulse()
                        .At(Pivot.TopLeft, BalloonInset, -BalloonInset)
                        .Hidden()
                        .Node
                )
            );
        return card.Node;
    }
}
