namespace Mewbury.Client.Social;

public sealed partial class UIPanelPhoto
{
    const float EdgeThickness = 8;
    const int Edges = 4;

    Node gCanvas = null!;
    Button gWorkDoneBtn = null!,
        gCancelBtn = null!,
        gRotationBtn = null!;
    Node gCutTrf = null!,
        gNextCutTrf = null!,
        gNextTexTrf = null!;
    Picture gMaskTexture = null!,
        gOriginalTex = null!;
    Widget gMaskClickWidget = null!;
    Sprite gCircleMaskObj = null!,
        gCutDotSprite = null!;
    List<Sprite> gEdgeSpriteList = [];
    Sprite[] gCutSprites = [];
    Node[] gCutTrfs = [];

    const float CanvasSide = 1000;

    /// <summary>
    /// The height kept clear at the top for the title and at the bottom for the buttons, so that the picture lies between
    /// them on a wide window, where it stood under both.
    /// </summary>
    const float ControlsBand = 140;

    /// <summary>
    /// How dark the bands are that the title and the buttons stand on, over a picture that reaches into them (one turned
    /// on its side does): dark enough to read them, light enough to see the box dragged under them.
    /// </summary>
    const float BandShade = 0.88f;

    /// <summary>Wide enough for the bands to cross the widest window.</summary>
    static float BandWidth => 2 * UiRoot.DesignSize.X;

    /// <summary>The title's size and its distance from the top, which keep it inside the band that is kept clear.</summary>
    const float TitleSize = 48;
    const float TitleTop = 30;

    [Template(PanelNames.Folder + "UIPanelPhoto")]
    Node Layout()
    {
        gOriginalTex = Picture(1000, 1000);
        gMaskTexture = Picture(700, 700);
        gMaskClickWidget = Box(700, 700);
        gCutDotSprite = Sprite(Skin.Rounded, 700, 700).Tinted(Theme.White.WithAlpha(0.12f));
        gCircleMaskObj = Sprite(Skin.Ring, 700, 700).Tinted(Theme.White.WithAlpha(0.35f));
        gCutSprites = Many(
            Edges,
            edge => Sprite(Skin.Solid, 700, EdgeThickness).Tinted(Theme.Gold).Turned(edge is 1 or 2 ? 90 : 0)
        );
        gEdgeSpriteList = [.. gCutSprites];
        var holders = gCutSprites.Select(edge => Spot("Edge", edge)).ToArray();
        gCutTrfs = [.. holders.Select(holder => holder.Node)];
        var box = Stack([gCutDotSprite, gCircleMaskObj, gMaskTexture, gMaskClickWidget, .. holders]).Named("Box");
        gCutTrf = box.Node;
        gNextCutTrf = new Node("BoxProbe");
        gNextTexTrf = new Node("PictureProbe");
        // The picture is dragged about on a ground of its own, which moves nothing else when the window changes shape.
        var canvas = Sprite(Skin.Solid, CanvasSide, CanvasSide)
            .Tinted(Theme.Ink)
            .Holding(gOriginalTex, box)
            .Named("Canvas");
        gCanvas = canvas.Node;
        gNextCutTrf.SetParent(gCanvas);
        gNextTexTrf.SetParent(gCanvas);
        gWorkDoneBtn = Button(Texts.PhotoCropDone, Tone.Go, null, "check-mark-button").Named("Done");
        gCancelBtn = Button(Texts.PopupCancel, Tone.Plain).Named("Cancel");
        gRotationBtn = RoundButton("clockwise-vertical-arrows", Tone.Info).Named("Turn");
        var screen = Screen(
            Wallpaper(Theme.Ink),
            canvas,
            Band(Pivot.Top),
            Band(Pivot.Bottom),
            // Large white letters over the dark ground, as a result's title stands, where a small tag was hard to find.
            Title(Texts.PhotoCropTitle, TitleSize).Edge(Pivot.Top, 0, -TitleTop),
            Row(24, gCancelBtn, gRotationBtn, gWorkDoneBtn).Edge(Pivot.Bottom, 0, 40)
        );
        return screen.Node;
    }

    static Sprite Band(Pivot side) =>
        Sprite(Skin.Solid, BandWidth, ControlsBand).Tinted(Theme.Ink.WithAlpha(BandShade)).Named("Band").Edge(side);
}
