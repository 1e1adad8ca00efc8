namespace Mewbury.Client.Social;

public sealed partial class GuildRaidRank
{
    public const string Path = PanelNames.Folder + "GuildRaidRank";
    const int Rows = 5;
    const int RowsPerColumn = 3;
    const float PodiumY = 230;
    const float PodiumStep = 420;
    const float ColumnX = GuildRaidRankItem.RowWidth / 2 + 40;
    const float FirstRowY = gBottomOriginalY;
    const float ViewScale = 0.66f;
    const float ViewLift = -24;

    [Template(Path)]
    static Node Layout()
    {
        var view = new GuildRaidRank
        {
            gMyGuildCheckYOffsetList =
            [
                new()
                {
                    min = 4,
                    max = 8,
                    offset = 0,
                },
            ],
        };
        // The podium stands second, first, third from the left.
        float[] podiumX = [0, -PodiumStep, PodiumStep];
        var podium = Many(
            gTopLeastRank,
            i => GuildRaidRankItem.Build(true, out _).At(podiumX[i], PodiumY - (i == 0 ? 0 : 30))
        );
        // The rows below it stand in two columns, read down the left one first.
        var rows = Many(
            Rows,
            i =>
                GuildRaidRankItem
                    .Build(false, out _)
                    .At(
                        i < RowsPerColumn ? -ColumnX : ColumnX,
                        FirstRowY - gBottomMyGuildCheckYOffset * (i % RowsPerColumn)
                    )
        );
        view.gTopRankItemList = [.. podium.Select(item => item.Node.Require<GuildRaidRankItem>())];
        view.gBottomRankItemList = [.. rows.Select(item => item.Node.Require<GuildRaidRankItem>())];
        var markers = new[]
        {
            Icon("down-arrow", 60).At(0, PodiumY + 160),
            Icon("right-arrow", 50).At(-ColumnX - GuildRaidRankItem.RowWidth / 2 - 40, FirstRowY),
        };
        view.gMyGuildCheckObjList = [.. markers.Select(marker => marker.Node)];
        var inner = Box(
                2 * ColumnX + GuildRaidRankItem.RowWidth,
                960,
                [.. podium, .. rows, .. markers.Select(marker => (Piece)marker.Hidden())]
            )
            .At(0, ViewLift);
        // The podium and the rows take more room than the tab has, so the whole view is drawn a little smaller.
        inner.Node.LocalScale = new(ViewScale);
        var face = Box(1700, 760, inner);
        foreach (var item in view.gTopRankItemList.Concat(view.gBottomRankItemList))
            item.Node.SetActive(false);
        return face.Node.Add(view).Node;
    }
}

public sealed partial class GuildRaidRankItem
{
    public const float RowWidth = 1100;
    const float RowHeight = 84;
    const float PodiumWidth = 360;
    const float PodiumHeight = 250;

    Label gGuildNameLabel = null!,
        gGuildPointLabel = null!,
        gGuildRankLabel = null!,
        gNormalRankLabel = null!;
    Node gGuildNameObj = null!,
        gGuildScoreObj = null!,
        gCharTrf = null!,
        gTopRankSprite = null!,
        gNormalRankSprite = null!,
        gTopFrameObj = null!,
        gNormalFrameObj = null!;
    Sprite gGuildSprite = null!;
    Button gItemBtn = null!;

    /// <summary>A podium place or a row of the rank.</summary>
    public static Widget Build(bool podium, out GuildRaidRankItem item)
    {
        item = new GuildRaidRankItem();
        var face = podium ? Podium(item) : Line(item);
        face.Tap(out item.gItemBtn, item.ItemBtnClick);
        face.Node.Add(item);
        return face;
    }

    static Widget Podium(GuildRaidRankItem item)
    {
        var floor = Stage(PodiumWidth, PodiumHeight - 120, 1);
        item.gCharTrf = floor.Node;
        item.gGuildNameObj = Row(8, item.gGuildSprite = Icon("", 44), item.gGuildNameLabel = Heading(size: 30))
            .Hug()
            .Node;
        item.gGuildScoreObj = Row(6, Icon("sports-medal", 34), item.gGuildPointLabel = Amount("0", 30)).Hug().Node;
        var top = Icon("trophy", 56);
        var normal = Disc(56, item.gNormalRankLabel = Amount("", 28));
        item.gGuildRankLabel = Amount("", 1).Hidden();
        (item.gTopRankSprite, item.gNormalRankSprite) = (top.Node, normal.Node);
        var topFrame = Sprite(Skin.Card, PodiumWidth, PodiumHeight);
        var normalFrame = Sprite(Skin.Well, PodiumWidth, PodiumHeight);
        (item.gTopFrameObj, item.gNormalFrameObj) = (topFrame.Node, normalFrame.Node);
        return Box(
            PodiumWidth,
            PodiumHeight,
            topFrame.At(0, 0),
            normalFrame.At(0, 0).Hidden(),
            floor.Node.Parent!.Require<Widget>().At(0, 30),
            top.Corner(Pivot.TopLeft, 10, -10),
            normal.Corner(Pivot.TopLeft, 10, -10).Hidden(),
            item.gGuildNameObj.Require<Widget>().At(0, -72),
            item.gGuildScoreObj.Require<Widget>().At(0, -106),
            item.gGuildRankLabel
        );
    }

    static Widget Line(GuildRaidRankItem item)
    {
        item.gCharTrf = Spot("NoCharacter").Node;
        var frame = Sprite(Skin.Card, RowWidth, RowHeight);
        (item.gTopFrameObj, item.gNormalFrameObj) = (frame.Node, frame.Node);
        item.gTopRankSprite = item.gNormalRankSprite = Spot("NoSprite").Node;
        item.gNormalRankLabel = Amount("", 1);
        item.gGuildNameObj = Row(10, item.gGuildSprite = Icon("", 56), item.gGuildNameLabel = Heading(size: 38))
            .Hug()
            .Node;
        item.gGuildScoreObj = Row(6, Icon("sports-medal", 40), item.gGuildPointLabel = Amount("0", 38)).Hug().Node;
        return frame.Holding(
            (item.gGuildRankLabel = Amount("", 40)).At(-RowWidth / 2 + 60, 0),
            item.gGuildNameObj.Require<Widget>().At(-120, 0),
            item.gGuildScoreObj.Require<Widget>().At(RowWidth / 2 - 120, 0),
            item.gCharTrf.Require<Widget>().Hidden(),
            item.gTopRankSprite.Require<Widget>().Hidden(),
            item.gNormalRankLabel.Hidden()
        );
    }
}
