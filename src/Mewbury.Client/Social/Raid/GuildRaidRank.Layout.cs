namespace Mewbury.Client.Social;

public sealed partial class GuildRaidRank
{
    public const string Path = PanelNames.Folder + "GuildRaidRank";
    const int Rows = 5;
    const float PageWidth = 1720;
    const float PageHeight = 520;

    /// <summary>Where the middle of the podium stands, on the left of the page.</summary>
    const float PodiumX = -440;
    const float PodiumStep = 280;

    /// <summary>The first place stands this much higher than the other two.</summary>
    const float FirstPlaceRise = 34;
    const float PodiumY = -14;
    const float MarkerAbovePodium = 216;
    const float RowsX = 430;

    /// <summary>The sunken wells that hold the podium and the rows, and the room around what they hold.</summary>
    const float WellHeight = 500;
    const float PodiumWellWidth = 3 * PodiumStep + 40;
    const float RowsWellWidth = GuildRaidRankItem.RowWidth + 40;

    /// <summary>
    /// The rows stand in one column whose first row is at the height that the marker of the player's guild reckons
    /// from, so the whole view is lifted to put the column in the middle of the page.
    /// </summary>
    const float ViewLift = -gBottomOriginalY + gBottomMyGuildCheckYOffset * (Rows - 1) / 2;

    [Template(Path)]
    static Node Layout()
    {
        var view = new GuildRaidRank
        {
            // Ranks 4 to 8 each have a row of their own, one under the other.
            gMyGuildCheckYOffsetList =
            [
                .. Enumerable
                    .Range(0, Rows)
                    .Select(row => new sMyGuildCheckYOffset
                    {
                        min = gTopLeastRank + 1 + row,
                        max = gTopLeastRank + 1 + row,
                        offset = row,
                    }),
            ],
        };
        // The podium stands second, first, third from the left.
        float[] podiumX = [PodiumX, PodiumX - PodiumStep, PodiumX + PodiumStep];
        var podium = Many(
            gTopLeastRank,
            i =>
                GuildRaidRankItem
                    .Build(true, out _, place: i)
                    .At(podiumX[i], PodiumY - ViewLift + (i == 0 ? FirstPlaceRise : 0))
        );
        var rows = Many(
            Rows,
            i => GuildRaidRankItem.Build(false, out _).At(RowsX, gBottomOriginalY - gBottomMyGuildCheckYOffset * i)
        );
        view.gTopRankItemList = [.. podium.Select(item => item.Node.Require<GuildRaidRankItem>())];
        view.gBottomRankItemList = [.. rows.Select(item => item.Node.Require<GuildRaidRankItem>())];
        var markers = new Widget[]
        {
            Tag(Texts.RaidYourGuild, Tone.Info).At(PodiumX, PodiumY - ViewLift + MarkerAbovePodium),
            Selection().Sized(GuildRaidRankItem.RowWidth + 16, GuildRaidRankItem.RowHeight + 16).At(RowsX, 0),
        };
        view.gMyGuildCheckObjList = [.. markers.Select(marker => marker.Node)];
        var inner = Box(
                PageWidth,
                PageHeight,
                [.. podium, .. rows, .. markers.Select(marker => (Piece)marker.Hidden())]
            )
            .At(0, ViewLift);
        var face = Box(PageWidth, PageHeight, [.. Wells(), inner]);
        foreach (var item in view.gTopRankItemList.Concat(view.gBottomRankItemList))
            item.Node.SetActive(false);
        return face.Node.Add(view).Node;
    }

    /// <summary>
    /// A well under the podium and one under the rows, each row's place outlined in it, so the column reads as
    /// places still to fill while the guilds are presented one by one, and in a small group.
    /// </summary>
    static Piece[] Wells()
    {
        float rowY(int row) => gBottomOriginalY - gBottomMyGuildCheckYOffset * row + ViewLift;
        var places = Many(
            Rows,
            row =>
                Sprite(Skin.Outline, GuildRaidRankItem.RowWidth, GuildRaidRankItem.RowHeight)
                    .Tinted(Theme.Biscuit)
                    .At(RowsX, rowY(row))
        );
        return
        [
            Sprite(Skin.Well, PodiumWellWidth, WellHeight).At(PodiumX, 0),
            Sprite(Skin.Well, RowsWellWidth, WellHeight).At(RowsX, 0),
            .. places,
        ];
    }
}

public sealed partial class GuildRaidRankItem
{
    public const float RowWidth = 820;
    public const float RowHeight = 80;
    const float PodiumWidth = 260;
    const float PodiumHeight = 380;
    const float StageHeight = 230;
    const float PodiumCatScale = 300;
    const float PodiumCatDrop = -80;
    const float MedalSize = 72;
    static readonly string[] PlaceMedals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal"];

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

    /// <summary>A podium place, first to third, or a row of the rank.</summary>
    public static Widget Build(bool podium, out GuildRaidRankItem item, int place = 0)
    {
        item = new GuildRaidRankItem();
        var face = podium ? Podium(item, place) : Line(item);
        face.Tap(out item.gItemBtn, item.ItemBtnClick);
        face.Node.Add(item);
        return face;
    }

    /// <summary>
    /// A card with the guild's cat on a lit stage, its medal on the corner, and its name and points under it; a guild
    /// without points stands on a plain sandy card with its place in a disc.
    /// </summary>
    static Widget Podium(GuildRaidRankItem item, int place)
    {
        var floor = Stage(PodiumWidth - 30, StageHeight, 1);
        (item.gCharTrf, item.gCharScaleOffset, item.gCharPos) = (
            floor.Node,
            (int)PodiumCatScale,
            new(0, PodiumCatDrop, 0)
        );
        item.gGuildNameObj = Row(8, item.gGuildSprite = Icon("", 40), item.gGuildNameLabel = Heading(size: 30))
            .Hug()
            .Node;
        item.gGuildScoreObj = Row(6, Icon("sports-medal", 36), item.gGuildPointLabel = Amount("0", 32)).Hug().Node;
        var top = Icon(PlaceMedals[place], MedalSize);
        var normal = Disc(60, item.gNormalRankLabel = Amount("", 30));
        item.gGuildRankLabel = Amount("", 1).Hidden();
        (item.gTopRankSprite, item.gNormalRankSprite) = (top.Node, normal.Node);
        var topFrame = Sprite(Skin.Card, PodiumWidth, PodiumHeight);
        var normalFrame = Sprite(Skin.Well, PodiumWidth, PodiumHeight);
        (item.gTopFrameObj, item.gNormalFrameObj) = (topFrame.Node, normalFrame.Node);
        var light = Sprite(Skin.Glow, PodiumWidth - 20, StageHeight).Tinted(Theme.Gold.WithAlpha(0.35f));
        return Box(
            PodiumWidth,
            PodiumHeight,
            topFrame.At(0, 0),
            normalFrame.At(0, 0).Hidden(),
            light.At(Pivot.Top, 0, -20),
            floor.Node.Parent!.Require<Widget>().At(Pivot.Top, 0, -20),
            top.Corner(Pivot.TopLeft, 16, -16),
            normal.Corner(Pivot.TopLeft, 16, -16).Hidden(),
            item.gGuildNameObj.Require<Widget>().At(Pivot.Bottom, 0, 66),
            item.gGuildScoreObj.Require<Widget>().At(Pivot.Bottom, 0, 22),
            item.gGuildRankLabel
        );
    }

    /// <summary>A white row: the place in a disc, the guild's mark and name, and its points on the right.</summary>
    static Widget Line(GuildRaidRankItem item)
    {
        item.gCharTrf = Spot("NoCharacter").Node;
        var frame = Sprite(Skin.Card, RowWidth, RowHeight);
        (item.gTopFrameObj, item.gNormalFrameObj) = (frame.Node, frame.Node);
        item.gTopRankSprite = item.gNormalRankSprite = Spot("NoSprite").Node;
        item.gNormalRankLabel = Amount("", 1);
        item.gGuildNameObj = Row(10, item.gGuildSprite = Icon("", 48), item.gGuildNameLabel = Heading(size: 34))
            .Hug()
            .Node;
        item.gGuildScoreObj = Row(6, Icon("sports-medal", 40), item.gGuildPointLabel = Amount("0", 34)).Hug().Node;
        var place = Disc(60, item.gGuildRankLabel = Amount("", 30));
        return frame.Holding(
            place.At(Pivot.Left, 16, 0),
            item.gGuildNameObj.Require<Widget>().At(Pivot.Left, 100, 0),
            item.gGuildScoreObj.Require<Widget>().At(Pivot.Right, -28, 0),
            item.gCharTrf.Require<Widget>().Hidden(),
            item.gTopRankSprite.Require<Widget>().Hidden(),
            item.gNormalRankLabel.Hidden()
        );
    }
}
