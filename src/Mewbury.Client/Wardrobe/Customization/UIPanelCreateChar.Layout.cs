namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCreateChar
{
    const float SideX = 414;
    const float LookStepX = -480;
    const float NameStepX = 0;
    const float StageWidth = 460;
    const float StageHeight = 600;
    const float ModelHeight = .8f;

    public Node charPositionObjLeft = null!,
        charPositionObjRight = null!;
    Node charParentObjLeft = null!,
        charParentObjRight = null!;
    Node pointLight = null!;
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
        var left = Side(Texts.Tomcat, out charParentObjLeft, LeftCharClick, LeftCharDrag).At(-SideX, -20);
        var right = Side(Texts.Queen, out charParentObjRight, RightCharClick, RightCharDrag).At(SideX, -20);
        (charPositionObjLeft, charPositionObjRight) = (left.Node, right.Node);
        pointLight = Shine(StageWidth).Tinted(Theme.Gold.WithAlpha(0.45f)).Hidden().Node;
        var closet = CreateCharClosetGroup.Build(out closetGroup, out groupSkinSelect);
        groupCloset = closet.At(380, -20).Node;
        arrowObj = [];
        input = InputField(Texts.NicknameHint, width: 600, limit: 12);
        (input.Changed, input.Submitted) = (InputText, InputText);
        backBtn = Button(Texts.CreationBack, Tone.Plain, BackBtnClick).Wide(260);
        nextBtn = Button(Texts.CreationNext, Tone.Go, NextBtnClick).Wide(300);
        nextBtnLabel = nextBtn.Label;
        accountBtn = RoundButton("link", Tone.Info, AccountBtnClick);
        accountBtnObj = accountBtn.Node;
        return Screen(
            Wallpaper(Theme.Peach),
            Column(
                    12,
                    Ribbon(charSelectLabel = Title(size: 52), width: 900),
                    explainLabel = Paragraph(width: 1100, lines: 1, size: 34).WithTween(out explainFade, 0.6f)
                )
                .At(Pivot.Top, 0, -30),
            left,
            right,
            closet,
            input.At(0, -360),
            Row(24, backBtn, nextBtn).At(Pivot.BottomRight, -60, 50),
            accountBtn.At(Pivot.TopRight, -50, -50)
        ).Node;
    }

    Widget Side(int name, out Node parent, Action click, Action<Vector2> drag)
    {
        var spot = Stage(StageWidth, StageHeight, ModelHeight);
        parent = new Node("Model", spot.Node);
        var area = Stack(spot.Node.Parent!.Require<Widget>(), Heading(name, 44).At(Pivot.Bottom, 0, 10)).Named("Side");
        var touch = area.Node.Listen();
        touch.Clicked = _ => click();
        touch.Dragged = (_, delta) => drag(delta);
        return area;
    }
}
