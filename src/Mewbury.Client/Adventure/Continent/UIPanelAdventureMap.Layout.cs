using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAdventureMap
{
    const int StageButtons = 6;
    const int Stars = 5;
    const float MapWidth = 1100;
    const float MapHeight = 560;
    const float PageButtonSize = 80;
    const float PageButtonInset = 16;
    const float DescCloseSize = 60;
    const float DescCloseInset = 12;

    public CtntStageItem[] stageButtons = [];
    public Node stageTrans = null!,
        stageDescObj = null!,
        ctObj = null!;
    public Label stageName = null!,
        stageDescLabel = null!,
        stageRewardName = null!,
        stageRewardAmount = null!,
        worldName = null!,
        stageCtNumLb = null!,
        worldCtNumLb = null!;
    public Picture stageRewardIcon = null!,
        mainBackTexture = null!;
    public Node[] npcRank = [];
    public Button stageStartBtn = null!,
        worldLeftBtn = null!,
        worldRightBtn = null!;
    BalanceBar balances = null!;

    [Template(PanelNames.Folder + "UIPanelAdventureMap")]
    Node Layout()
    {
        // The window is named by the world that it shows, whose neighbours the arrows at the map's sides turn to.
        var dialog = Window(default, ExitUI, Row(24, WorldMap(), Description()));
        worldName = dialog.Title;
        balances = BalanceBar.Build(CashStoreClick).InCorner(dialog);
        dialog.Holding(DeveloperControls().Hidden());
        return dialog;
    }

    Widget WorldMap()
    {
        var buttons = Spot("Stages");
        stageTrans = buttons.Node;
        stageButtons = Many(StageButtons, _ => StageButton());
        foreach (var button in stageButtons)
            button.Node.SetParent(stageTrans);
        var back = Picture(MapHeight - 40).Tinted(Color.Hex(0xFFFFFF, 0.45f));
        mainBackTexture = back;
        worldLeftBtn = RoundButton(Skin.Left, Tone.Info, WorldLeftMove, PageButtonSize);
        worldRightBtn = RoundButton(Skin.Right, Tone.Info, WorldRightMove, PageButtonSize);
        return Well(
            Box(
                MapWidth,
                MapHeight,
                // The world's picture lies on open country, as the stages themselves do.
                Sprite(Skin.Tile, 0, 0).Tinted(Theme.Meadow).Stretch(),
                back,
                buttons,
                // The page buttons keep to the map's sides, not the window's, however wide the window.
                worldLeftBtn.At(Pivot.Left, PageButtonInset, 0),
                worldRightBtn.At(Pivot.Right, PageButtonInset, 0)
            )
        );
    }

    CtntStageItem StageButton()
    {
        var item = new CtntStageItem();
        var face = Disc(150, item.numberLabel = Title("1", 60));
        var playable = Icon("round-pushpin", 70).At(0, 88).Pulse();
        var cleared = Icon(Skin.Check, 60).Tinted(Theme.Good).At(50, -50);
        var locked = Column(2, Icon("locked", 50), item.lockLevel = Lettering("", 28)).At(52, -46);
        var time = Tag(out item.timeLabel, Tone.Warm).At(0, -92);
        (item.stageIcon, item.stageChk, item.stageLock, item.stageTime) = (
            playable.Node,
            cleared.Node,
            locked.Node,
            time.Node
        );
        var button = Stack(face, playable, cleared, locked, time).Tap(() => StageIconClick(item));
        button.Node.Add(item);
        return item;
    }

    Widget Description()
    {
        var stars = Many(Stars, _ => Icon(Skin.Star, 40).Tinted(Theme.Gold));
        npcRank = [.. stars.Select(star => star.Node)];
        var card = Card(
            stageName = Heading(size: 42).Wide(460),
            stageDescLabel = Paragraph(width: 460, lines: 3, size: 28),
            Divider().Wide(420),
            Row(
                16,
                Disc(130, stageRewardIcon = Picture(100)),
                Column(
                    6,
                    stageRewardName = Text(size: 30).Wide(260),
                    Stack(stageRewardAmount = Amount("", 40), Row(4, stars))
                )
            ),
            stageStartBtn = Button(Texts.ContinentSetOff, Tone.Go, StageStart).Wide(340)
        );
        // Smaller and plainer than the window's own close, so that the two are not taken for one another.
        card.Holding(
            RoundButton(Skin.Cross, Tone.Plain, StageDescExit, DescCloseSize)
                .Named("Close description")
                .At(Pivot.TopRight, -DescCloseInset, -DescCloseInset)
        );
        stageDescObj = card.Node;
        // The card's faint place lies under it, so that the side reads as waiting for a stage to be tapped while the
        // card is away, where an empty half of the window stood beside the map.
        return Box(520, MapHeight + 100, EmptyPlace(card.Size.X, card.Size.Y), card);
    }

    Widget DeveloperControls()
    {
        var controls = Row(
                10,
                SmallButton("-", Tone.Plain, StageMinus),
                stageCtNumLb = Amount("1"),
                SmallButton("+", Tone.Plain, StagePlus),
                worldCtNumLb = Note("WorldMap 1"),
                SmallButton("Go", Tone.Info, StageCt)
            )
            .At(Pivot.Bottom, 0, 20);
        ctObj = controls.Node;
        return controls;
    }
}
