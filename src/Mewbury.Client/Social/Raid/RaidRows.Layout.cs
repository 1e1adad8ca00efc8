/*
 * Lays out the rows and boxes that the raid screens repeat: a guild of the league rank, a reward
 * box, a past season, a member's score and a cleared stage. Each builder creates the component,
 * assigns its widget fields while it composes the tree, and adds the component to the outermost
 * node, where Require can find it. Four are templates reached by their Path; the clear row is
 * built by a direct call. The other half of each class fills these widgets, so it depends on the
 * builder having run.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildRaidGlobalItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildRaidGlobalScoreItem";
    public const float Width = 600;
    public const float Height = 56;
    const float FirstWidth = 1164;
    const float FirstHeight = 90;
    /// <summary>
    /// Positions count from the row's centre, so half the width is taken off a distance from the
    /// left edge: 1025 - 582 = 443.
    /// </summary>
    const float FirstMedalX = 1025 - FirstWidth / 2;
    /// <summary>
    /// 1150 - 582 - 40 = 528, which is 54 short of the right edge at 582.
    /// </summary>
    const float FirstPointX = 1150 - FirstWidth / 2 - 40;
    /// <summary>
    /// 590 - 582 = 8, just right of the centre.
    /// </summary>
    const float FirstHighlightX = 590 - FirstWidth / 2;

    Label gRankLabel = null!,
        gPointLabel = null!;
    public Label gGuildNameLabel = null!;
    Sprite gMedalSprite = null!,
        gBackSprite = null!,
        gHighlight = null!;
    public Node gMyGuildSelectObj = null!;
    Node gMedalTrf = null!;

    [Template(Path)]
    static Node Layout()
    {
        var row = new GuildRaidGlobalItem();
        row.gHighlight = Sprite(Skin.Selection, Width, Height);
        // The same node as the highlight sprite's: FirstRank resizes it through the sprite and
        // moves it through this field, and SetItem switches it on.
        row.gMyGuildSelectObj = row.gHighlight.Node;
        row.gMedalSprite = Icon("", 52);
        row.gMedalTrf = row.gMedalSprite.Node;
        // The medal and the rank number share one spot, -300 + 40 = -260. SetItem shows the number
        // only for ranks without a medal of their own, so the two do not compete.
        row.gBackSprite = Sprite(Skin.Card, Width, Height)
            .Holding(
                row.gHighlight.At(0, 0).Hidden(),
                row.gMedalSprite.At(-Width / 2 + 40, 0),
                (row.gRankLabel = Amount("", 30)).At(-Width / 2 + 40, 0),
                (row.gGuildNameLabel = Text(size: 30)).Wide(340).Left().At(-40, 0),
                (row.gPointLabel = Amount("", 32)).At(Width / 2 - 80, 0)
            );
        return row.gBackSprite.Node.Add(row).Node;
    }
}

public sealed partial class GuildRaidRewardBox
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildRaidRewardBox";
    public const float Size = 200;

    Button gBoxBtn = null!;
    Picture gMtrlTex = null!;
    Label gMtrlLabel = null!;
    Node gBoxObj = null!,
        gRewardObj = null!;

    [Template(Path)]
    static Node Layout()
    {
        var box = new GuildRaidRewardBox();
        var closed = Icon("wrapped-gift", 150);
        // The picture and the label are assigned inside the argument list, so the fields are
        // already set when the next lines use them.
        var open = Column(4, box.gMtrlTex = Picture(110), box.gMtrlLabel = Note(size: 22));
        box.gMtrlLabel.MaxWidth = Size - 20;
        (box.gBoxObj, box.gRewardObj) = (closed.Node, open.Node);
        // Both faces lie on the same centre, and the box starts closed; Look later keeps just one
        // of them visible.
        var face = Slot(Size, closed.At(0, 0), open.At(0, 0).Hidden()).Tap(out box.gBoxBtn, box.BoxClick);
        return face.Node.Add(box).Node;
    }
}

public sealed partial class GuildRaidHonorItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildRaidHistoryItem";
    public const float Width = 1100;
    public const float Height = 110;
    /// <summary>
    /// Place uses the place number as an index into Medals and PlaceGrounds, which have three
    /// entries each, so a higher count needs more entries in both.
    /// </summary>
    public const int Guilds = 3;

    Label gRoundLabel = null!;
    List<Label> gGuildNameLabelList = [];
    List<Label> gGuildScoreLabelList = [];

    [Template(Path)]
    static Node Layout()
    {
        var item = new GuildRaidHonorItem();
        // These two lists must be filled before Place runs, since it picks its labels out of them
        // by index. A name gets what the medal and 16 of spacing leave of its place: 244 - 48 - 16
        // = 180.
        item.gGuildNameLabelList = [.. Many(Guilds, _ => Heading(size: 28).Wide(PlaceWidth - MedalSize - 16).Left())];
        item.gGuildScoreLabelList = [.. Many(Guilds, _ => Amount("", 28))];
        var places = Many(Guilds, item.Place);
        var season = Column(
            4,
            Icon("trophy", 40),
            item.gRoundLabel = Paragraph(width: SeasonWidth, lines: 2, size: 24)
        );
        var face = Sprite(Skin.Card, Width, Height)
            .Holding(season.At(Pivot.Left, 20, 0), Row(12, places).At(Pivot.Right, -16, 0));
        return face.Node.Add(item).Node;
    }

    const float SeasonWidth = 200;
    const float PlaceWidth = 244;
    const float MedalSize = 48;
    /// <summary>
    /// Runs parallel to PlaceGrounds: index 0 is the first place in both.
    /// </summary>
    static readonly string[] Medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal"];
    static readonly Color[] PlaceGrounds = [Theme.Gold.Lighter(0.6f), Theme.Sky.Lighter(0.5f), Theme.Peach];

    /// <summary>A winner of the season: its medal on a tile of the medal's colour, its name and its points.</summary>
    Piece Place(int place) =>
        Row(
                8,
                Icon(Medals[place], MedalSize),
                Column(
                    0,
                    gGuildNameLabelList[place],
                    Row(4, Icon("sports-medal", 28), gGuildScoreLabelList[place]).Left()
                )
            )
            .Wide(PlaceWidth)
            .OnTile(PlaceGrounds[place]);
}

public sealed partial class GuildRaidScoreItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildRaidScoreItem";
    public const float Width = 1100;
    public const float Height = 96;

    Label gNameLabel = null!,
        gGradeLabel = null!,
        gLevelLabel = null!,
        gPointLabel = null!,
        gTotalPeopleLabel = null!,
        gTotalStageLabel = null!;
    Sprite gMasterSprite = null!;

    [Template(Path)]
    static Node Layout()
    {
        var item = new GuildRaidScoreItem();
        // The badge starts without a sprite and hidden; it appears once SetItem meets a grade that
        // has one. Offsets count from the centre, so the badge sits at -550 + 40 = -510 and the
        // points at 550 - 100 = 450.
        var face = Sprite(Skin.Card, Width, Height)
            .Holding(
                (item.gMasterSprite = Icon("", 48)).At(-Width / 2 + 40, 0).Hidden(),
                Column(
                        0,
                        (item.gNameLabel = Text(size: 28)).Wide(260).Left(),
                        Row(10, item.gLevelLabel = Note(size: 22), item.gGradeLabel = Note(size: 22)).Hug()
                    )
                    .At(-Width / 2 + 220, 0),
                (item.gTotalPeopleLabel = Note(size: 24)).At(40, 0),
                (item.gTotalStageLabel = Note(size: 24)).At(260, 0),
                Row(6, Icon("sports-medal", 36), item.gPointLabel = Amount("0", 30)).Hug().At(Width / 2 - 100, 0)
            );
        return face.Node.Add(item).Node;
    }
}

public sealed partial class GuildRaidClearInfoItem
{
    public const float Width = 760;
    public const float Height = 80;

    Label gMonsterNameLabel = null!,
        gClearMedalLabel = null!,
        gClearRewardLabel = null!;
    Picture gClearRewardTex = null!;

    /// <summary>
    /// The caller needs both results: the item to fill in StartUI, and the face to place in the
    /// popup's column. The item is also added to the face's node, so it belongs to the tree.
    /// </summary>
    public static GuildRaidClearInfoItem Build(out Widget face)
    {
        var item = new GuildRaidClearInfoItem();
        face = Sprite(Skin.Card, Width, Height)
            .Holding(
                (item.gMonsterNameLabel = Text(size: 28)).Wide(300).Left().At(-Width / 2 + 170, 0),
                Row(6, Icon("sports-medal", 36), item.gClearMedalLabel = Amount("0", 28)).Hug().At(60, 0),
                Row(6, item.gClearRewardTex = Picture(56), item.gClearRewardLabel = Amount("0", 28))
                    .Hug()
                    .At(Width / 2 - 110, 0)
            );
        face.Node.Add(item);
        return item;
    }
}
