namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCreateChar
{
    const float SideX = 414;
    const float LookStepX = -520;
    const float ClosetX = 400;

    /// <summary>
    /// The closet is drawn larger than the wardrobe's own cells, so that it stands about as tall as the cat's card
    /// beside it and its captions read at the card's size.
    /// </summary>
    const float ClosetScale = 1.35f;

    const float NameStepX = 0;
    const float StageWidth = 460;
    const float StageHeight = 600;

    /// <summary>Each cat's card: a green ground for it to stand on, and its name at the foot.</summary>
    const float CardWidth = 520;
    const float CardHeight = 620;
    const float GroundWidth = 480;
    const float GroundHeight = 530;
    const float GroundRise = 30;
    const float NameDrop = -272;

    /// <summary>The nickname's field, below the card of the cat that it names.</summary>
    const float InputY = -385;
    const float ModelHeight = QzCharCustomizeManager.FigureHeight;
    const float FootMargin = 30;

    /// <summary>Between the tips of the title's ears and the top of the screen.</summary>
    const float TopMargin = 14;

    public Node charPositionObjLeft = null!,
        charPositionObjRight = null!;
    Node charParentObjLeft = null!,
        charParentObjRight = null!;
    Node pointLight = null!;
    Node leftLight = null!,
        rightLight = null!;
    Sprite leftCard = null!,
        rightCard = null!;
    Node[] arrowObj = [];
    Node groupCloset = null!,
        groupSkinSelect = null!;
    Label charSelectLabel = null!,
        explainLabel = null!,
        nextBtnLabel = null!;
    AlphaTween explainFade = null!;
    public Button backBtn = null!,
        nextBtn = null!,
        accountBtn = null!;
    public TextInput input = null!;
    Node accountBtnObj = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCreateChar))]
    Node Layout()
    {
        var left = Side(Texts.Tomcat, out charParentObjLeft, out leftLight, out leftCard, LeftCharClick, LeftCharDrag)
            .At(-SideX, -20);
        var right = Side(
                Texts.Queen,
                out charParentObjRight,
                out rightLight,
                out rightCard,
                RightCharClick,
                RightCharDrag
            )
            .At(SideX, -20);
        (charPositionObjLeft, charPositionObjRight) = (left.Node, right.Node);
        pointLight = Shine(StageWidth).Tinted(Theme.Gold.WithAlpha(0.45f)).Hidden().Node;
        pointLight.SetParent(leftLight);
        var closet = CreateCharClosetGroup.Build(out closetGroup, out groupSkinSelect);
        groupCloset = closet.At(ClosetX, -20).Node;
        groupCloset.LocalScale = new(ClosetScale);
        arrowObj = [];
        input = InputField(Texts.NicknameHint, width: CardWidth, limit: TextRules.LongestName);
        input.Cleaner = text => GameUtilManager.Instance.CheckInputTextNickName(text);
        (input.Changed, input.Submitted) = (InputText, InputText);
        backBtn = Button(Texts.CreationBack, Tone.Plain, BackBtnClick).Wide(260);
        nextBtn = Button(Texts.CreationNext, Tone.Go, NextBtnClick).Wide(300);
        nextBtnLabel = nextBtn.Label;
        accountBtn = RoundButton("link", Tone.Info, AccountBtnClick);
        accountBtnObj = accountBtn.Node;
        var screen = Screen(
            Scenery(Theme.Lawn),
            Ribbon(charSelectLabel = Title(size: 52).WithTween(out explainFade, 0.6f), width: 1000)
                .Edge(Pivot.Top, 0, -EarRise - TopMargin),
            left,
            right,
            closet,
            input.At(0, InputY),
            Row(24, backBtn, nextBtn).Edge(Pivot.BottomRight, -60, FootMargin),
            accountBtn.Edge(Pivot.TopRight, -50, -50)
        );
        explainLabel = charSelectLabel;
        return screen.Node;
    }

    /// <summary>One model on its card: on a green ground, with a place for the light behind it and its name below.</summary>
    Widget Side(int name, out Node parent, out Node light, out Sprite card, Action click, Action<Vector2> drag)
    {
        var glow = Spot("Light").At(0, GroundRise);
        light = glow.Node;
        var spot = Stage(StageWidth, StageHeight, ModelHeight);
        parent = new Node("Model", spot.Node);
        card = Sprite(Skin.Card, CardWidth, CardHeight).At(0, 0);
        var ground = Sprite(Skin.Tile, GroundWidth, GroundHeight).Tinted(Theme.Meadow).At(0, GroundRise);
        var area = Stack(card, ground, glow, spot.Node.Parent!.Require<Widget>(), Heading(name, 44).At(0, NameDrop))
            .Named("Side");
        var touch = area.Node.Listen();
        touch.Clicked = _ => click();
        touch.Dragged = (_, delta) => drag(delta);
        return area;
    }
}
