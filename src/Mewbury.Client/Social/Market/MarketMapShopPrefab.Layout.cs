namespace Mewbury.Client.Social;

public sealed partial class MarketMapShopPrefab
{
    public const string Path = PanelNames.SharedFolder + "UI_MarketMap/MarketMapShopPrefab";
    public const float Width = 280;
    public const float Height = 282;
    const float StageHeight = 162;

    /// <summary>In front of the stall, on its right, where a counter as tall as a cat hides no part of it.</summary>
    static readonly Vector3 ClerkPlace = new(-0.55f, 0, 0.35f);

    /// <summary>How far inside the card's top corners its balloons stand, so that the next card and the list's edge leave them whole.</summary>
    const float BalloonInset = 6;

    const float WareBalloonSize = 92;
    const float GreetingPadding = 12;

    /// <summary>The greeting's lines are as wide as the card leaves beside the ware's balloon.</summary>
    const float GreetingWidth = Width - 2 * BalloonInset - WareBalloonSize - 2 * GreetingPadding - 8;

    [Template(Path)]
    Node Layout()
    {
        var stall = Stage(Width - 30, StageHeight, modelHeight: 1.6f);
        shopParent = new Node("Stall", stall.Node);
        charParent = new Node("Clerk", stall.Node) { LocalPosition = ClerkPlace };
        var card = Card(
                stall,
                nameLabel = Heading(size: 32).Sized(Width - 40, 40),
                Stack(levelObj = Tag(out levelLabel, Tone.Info).Node, mySign = Tag(Texts.MarketYourStall, Tone.Go).Node)
            )
            .Sized(Width, Height)
            .Tap(OnClick)
            .Holding(
                Balloon(WareBalloonSize, itemTexture = Picture(66), soldoutSprite = Icon("prohibited", 58).Hidden())
                    .At(Pivot.TopRight, -BalloonInset, -BalloonInset)
                    .Named("Ware"),
                (balloonType1 = Greeting().At(Pivot.TopLeft, BalloonInset, -BalloonInset).Hidden().Node),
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

    /// <summary>The stall's greeting, in the top corner that the ware's balloon leaves free, its tail down to the stall.</summary>
    Sprite Greeting() =>
        Surface(
                Skin.Bubble,
                0,
                new Vector2(GreetingPadding, GreetingPadding),
                mentLabel = Paragraph(width: GreetingWidth, lines: 3, size: 22)
            )
            .Holding(Sprite(Skin.BubbleTail, 44, 30).Corner(Pivot.Bottom, 0, -9))
            .Hug()
            .Named("Greeting");
}
