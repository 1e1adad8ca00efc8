/*
 * Builds the screen's widgets and keeps the nodes, labels and lists that the rest of the panel
 * works with. Layout puts the board in the middle, the tray's three wells to its right and a
 * column with score, missions and boosters to its left, then lays the cover, the veil, the banner
 * and the tutorial over them. The slot builders append to gMissionList, gMissionDesList and
 * gBinaryItemList as they go, so an index in a list is the slot's place on the screen.
 * SetMissionCount later moves the mission slots to the positions worked out here.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelBinaryMiniGame
{
    const float MissionIconSize = 60;
    /// <summary>
    /// Names the hidden tick in a mission slot; UpdateMission looks it up by this name.
    /// </summary>
    const string MissionDoneMark = "Done";
    /// <summary>
    /// Higher depths lie on top: the veil is at 26, the banner at 27, the banner's mission icons at
    /// 28 and the tutorial at 30.
    /// </summary>
    const int BannerDepth = 27;
    const int CoverDepth = 26;
    const int TutorialDepth = 30;
    const float BoardX = -40;
    const float BoardY = -30;
    const float TrayX = 660;
    const float SlotGap = 250;

    /// <summary>A slot's well: room for the widest and the tallest piece at the tray's scale, and a margin.</summary>
    const float SlotWidth = 280,
        SlotHeight = 220;
    const float SideX = -700;

    /// <summary>
    /// The order matters: SetItemSlots takes each slot's icon from the table by its index here, and
    /// in a test round treats index 0, the time booster, as the one not available.
    /// </summary>
    static readonly (eMiniItem Kind, eBinaryItem Item)[] BoosterSlots =
    [
        (eMiniItem.BINARY_TIME_PLUS, eBinaryItem.TIME_PLUS),
        (eMiniItem.BOOM, eBinaryItem.BOOM),
        (eMiniItem.HOMING, eBinaryItem.HOMING),
    ];

    public Node gMapBoardTrf = null!;
    public Node gMapPivotTrf = null!;
    public List<Node> gBlockSpawnTrfList = [];
    public Label gMissionBonusLabel = null!;

    [Template(PanelNames.Folder + "UIPanelBinaryMiniGame")]
    Node Layout()
    {
        var side = BinaryController.BoardSide;
        var pitch = BinaryBlock.Size + 4;
        // Distance from the board's centre to the centre of an outermost cell. With 8 cells a side
        // and a pitch of 80 it would be 80 * 7 / 2 = 280.
        var corner = pitch * (side - 1) / 2;
        var boardSize = pitch * side + 36;
        // Marks the centre of the top left cell, measured from the board's centre.
        gMapPivotTrf = Spot("MapPivot").At(-corner, corner).Node;
        gMapHighlightObj = Sprite(Skin.Selection, boardSize + 24, boardSize + 24).Hidden().Node;
        gMapBoardTrf = Spot(
                "Board",
                Sprite(Skin.Well, boardSize, boardSize),
                gMapHighlightObj.Require<Widget>(),
                Widget(gMapPivotTrf)
            )
            .At(BoardX, BoardY)
            .Node;
        // The centres stand at y 220, -30 and -280, level with the wells below. The length of this
        // list also decides how many slots the game makes for the tray.
        gBlockSpawnTrfList = [.. Many(3, i => Spot($"Spawn {i}").At(TrayX, BoardY + SlotGap * (1 - i)).Node)];
        (gTutoFingerStartPos, gTutoFingerEndPos) = (new(TrayX, BoardY + SlotGap - 60, 0), new(BoardX, BoardY - 60, 0));
        return Screen([
            Scenery(Theme.Lawn),
            Widget(gMapBoardTrf),
            // Each piece rests in a well of its own, so that the tray reads as three places to take a piece from.
            .. Many(3, i => Sprite(Skin.Well, SlotWidth, SlotHeight).At(TrayX, BoardY + SlotGap * (1 - i))),
            Widget(gBlockSpawnTrfList[0]),
            Widget(gBlockSpawnTrfList[1]),
            Widget(gBlockSpawnTrfList[2]),
            // The score and the boosters keep beside the board, as the tray does, however wide the window.
            SideColumn().At(SideX, 20),
            Cover(CoverDepth),
            BannerVeil(),
            BannerLayout(),
            Tutorial(Outlined("", 34), TutorialDepth, new(BoardX, -480)),
        ]);
    }

    /// <summary>
    /// Gets the widget back from a node kept in a field, so that it can be placed among the
    /// screen's children.
    /// </summary>
    static Widget Widget(Node node) => node.Require<Widget>();

    Widget SideColumn()
    {
        var clock = Row(8, Icon("stopwatch", 56), gTimeSecondLabel = Outlined("0", 44).Wide(90));
        return Column(20, ScoreCard(null, clock), MissionsLayout(), BoostersLayout());
    }

    Widget MissionsLayout()
    {
        var slots = Many(3, MissionSlot);
        // Position lists for one, two and three missions, in that order, so a round with n
        // missions uses index n - 1.
        gMissionUILeftPosList = Positions(vertical: true, 86);
        gMissionBonusLabel = Note("", 26);
        return Card(Heading(Texts.BlockPuzzleMissions, 32), Box(360, 260, slots), gMissionBonusLabel).Wide(400);
    }

    Widget MissionSlot(int index)
    {
        var holder = Spot("Icon");
        var amount = Outlined("0", 40);
        var done = Icon(Skin.Check, 48).Tinted(Theme.Good).Named(MissionDoneMark).Hidden();
        var slot = Row(20, Slot(80, holder, done.At(0, 0)), amount.Wide(80)).Live(false).Named($"Mission {index}");
        gMissionList.Add(
            new sMission
            {
                missionObj = slot.Node,
                missionTrf = holder.Node,
                missionAmount = amount,
            }
        );
        // Places the slots at 86, 0 and -86, the arrangement for three missions, until
        // SetMissionCount moves them for the round's own number.
        return slot.At(0, 86 * (1 - index));
    }

    /// <summary>
    /// Gives one entry for each count from 1 to 3, with an offset for every slot in it. A vertical
    /// list negates the offset because y grows upwards.
    /// </summary>
    static List<sMissionPos> Positions(bool vertical, float gap) =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(count => new sMissionPos
                {
                    posList =
                    [
                        .. Enumerable
                            .Range(0, count)
                            .Select(i => OffsetInRow(i, count, gap))
                            .Select(offset => vertical ? new Vector3(0, -offset, 0) : new Vector3(offset, 0, 0)),
                    ],
                }),
        ];

    Widget BoostersLayout()
    {
        var row = Row(16, BoosterSlots.Select(BoosterSlot).ToArray());
        // The highlight shares the box with the row instead of belonging to one button, so
        // ItemClick can move the same node onto whichever booster is armed.
        return Card(Box(row.Width + 20, row.Height + 20, row.At(0, 0), BoosterHighlight())).Wide(SideWidth);
    }

    Widget BoosterSlot((eMiniItem Kind, eBinaryItem Item) booster)
    {
        var button = BoosterButton($"{booster.Item}", "", out var icon, out var count, out var tap);
        gBinaryItemList.Add(
            new sBinaryItem
            {
                itemType = booster.Kind,
                binaryItemType = booster.Item,
                itemBtn = tap,
                itemTex = icon,
                itemCountLabel = count,
            }
        );
        return button;
    }

    /// <summary>Dims the game under a banner, so that it reads as an announcement rather than a card on the board.</summary>
    Widget BannerVeil()
    {
        var veil = Dusk().Named("BannerVeil").Hidden();
        // One below the banner, so the veil dims the board and the side column but not the
        // announcement.
        veil.Depth = BannerDepth - 1;
        gBannerVeil = veil.Node;
        return veil;
    }

    Node gBannerVeil = null!;

    Widget BannerLayout()
    {
        var lines = Many(3, MissionLine);
        gMissionDesPosList = Positions(vertical: false, 170);
        var missions = Column(10, Heading(Texts.BlockPuzzleMissions, 36), Box(560, 90, lines)).Named("Missions");
        // The banner comes to rest over the middle of the board, which the veil dims while it is there.
        return Banner(missions, 230, BannerDepth, BoardX, BoardY);
    }

    Widget MissionLine(int index)
    {
        var holder = Spot("Icon");
        var count = Outlined("0", 40);
        var line = Row(12, Box(MissionIconSize, MissionIconSize, holder), count).Live(false).Named($"Line {index}");
        gMissionDesList.Add(
            new sBinaryMissionDes
            {
                desObj = line.Node,
                countLabel = count,
                missionTrf = holder.Node,
            }
        );
        // The lines lie on top of each other until SetMissionCount spreads them for the number of
        // missions.
        return line.At(0, 0);
    }
}
