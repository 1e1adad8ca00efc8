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

    /// <summary>The title's width and its distance from the top, which keep its ears inside the band that is kept clear.</summary>
    const float TitleWidth = 620;
    const float TitleTop = 14;
    const float TitleSize = 52;

    /// <summary>The tray of buttons stands this far above the bottom, inside the band that is kept clear.</summary>
    const float ButtonsBottom = 16;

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
        // The picture is dragged about on a board of its own, which moves nothing else when the window changes shape.
        var canvas = Sprite(Skin.Well, CanvasSide, CanvasSide).Holding(gOriginalTex, box).Named("Canvas");
        gCanvas = canvas.Node;
        gNextCutTrf.SetParent(gCanvas);
        gNextTexTrf.SetParent(gCanvas);
        gWorkDoneBtn = Button(Texts.PhotoCropDone, Tone.Go, null, "check-mark-button").Named("Done");
        gCancelBtn = Button(Texts.PopupCancel, Tone.Plain).Named("Cancel");
        gRotationBtn = RoundButton("clockwise-vertical-arrows", Tone.Info).Named("Turn");
        // The photo studio's own ground, title and tray, so that framing its picture looks like the studio it follows.
        var screen = Screen(
            Scenery(Theme.Lagoon),
            canvas,
            Ribbon(Title(Texts.PhotoCropTitle, TitleSize), TitleWidth).Edge(Pivot.Top, 0, -EarRise - TitleTop),
            Card(Row(24, gCancelBtn, gRotationBtn, gWorkDoneBtn)).Edge(Pivot.Bottom, 0, ButtonsBottom)
        );
        return screen.Node;
    }
}
