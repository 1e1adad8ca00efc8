namespace Mewbury.Client.Social;

/// <summary>
/// The race of a contest as a staged finish: the guilds are revealed one after another in order of place, the first
/// three as runners that reach the goal, the others as rows; then every entry can be touched and the player's own
/// guild is marked.
/// </summary>
public abstract class GuildCoworkItemBase : Element
{
    public const int TopPlaces = 3;
    public const int Rows = 12;
    const float RowStep = 91;
    internal const float RowGap = RowStep - 86;
    const int RaceDepth = 400;
    const float SlotGap = 24;
    const float VisibleRows = 3;

    // The ticker runs across the top of the screen, over the town: the window stands this much lower than a popup does,
    // its title ribbon and ears under the strip, and shows three rows at a time so that its foot stays on the screen.
    const float BelowTheTicker = 110;

    // In a window taller than 16:9 the ticker stands lower still, below the corners, and the window grows: the window
    // then stands lower by this share of the height the window has beyond the design when the display is built.
    const float TallWindowShare = 1 / 4f;

    const float TopMarkRaise = 18;
    const float WellMarkSize = 180;
    const float WellMarkAlpha = 0.35f;
    const float MarkerBesideRows = 40;
    const float MarkerLeftOfRow = GuildCoworkActionItem.RowWidth / 2 + MarkerBesideRows;

    public List<GuildCoworkActionItem> gTopObjList = [];
    public List<GuildCoworkActionItem> gBottomObjList = [];
    public int gTopLeastRank = TopPlaces;
    public List<Node> gMyGuildCheckObjList = [];
    public float gBottomMyGuildCheckYOffset = RowStep;
    public float gBottmOriginalY;
    public int gCurrentItemIdx;
    public int gMyGuildRank;
    public bool gIsMyGuildTop;
    public bool gIsAllShowed;
    public List<s_GuildMissionRankData> gGuildMissionRankDataList = [];
    public bool gIsSetItem;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>The places whose own-guild marker steps down by how many rows.</summary>
    protected abstract IEnumerable<(int min, int max, int yOffset)> Offsets { get; }

    /// <summary>The marker step last chosen.</summary>
    public int yOffset;

    /// <summary>
    /// Builds a display of this kind: a window with three top slots over a list of rows, and the two markers. The list
    /// is as wide as the slots, so that the row marker beside the rows stays inside it.
    /// </summary>
    protected static Node Build(GuildCoworkItemBase display, int title)
    {
        display.gTopObjList = [.. Enumerable.Range(0, TopPlaces).Select(_ => GuildCoworkActionItem.Top())];
        display.gBottomObjList = [.. Enumerable.Range(0, Rows).Select(_ => GuildCoworkActionItem.Row())];
        var topMark = Tag(Texts.ContestYourGuild, Tone.Info).Hidden();
        var rowMark = Icon(ContestArt.Medal, 64).Hidden();
        display.gMyGuildCheckObjList = [topMark.Node, rowMark.Node];
        // The markers are laid over the slots and the rows before these go into the window.
        var rows = Column(RowGap, [.. display.gBottomObjList]).Holding(rowMark.At(Pivot.TopLeft, -MarkerBesideRows, 0));
        var toCome = PlacesToCome.Build(display);
        var topSlots = Row(SlotGap, [.. display.gTopObjList])
            .Named("TopSlots")
            .Holding(topMark.At(Pivot.Top, 0, TopMarkRaise));
        var list = Scroll(topSlots.Width, VisibleRows * RowStep, Movement.Vertical, toCome, rows);
        // The finish line waits in the well until the rows that come after the top places cover it.
        var well = list.Node.Parent!.Require<Widget>();
        well.Holding(Icon("chequered-flag", WellMarkSize).Tinted(Theme.White.WithAlpha(WellMarkAlpha)));
        var window = Popup(title, 0, null, topSlots, list);
        float extraHeight = Math.Max(0, UiRoot.Size.Y - UiRoot.DesignSize.Y);
        window.Body.Node.LocalPosition -= new Vector3(0, BelowTheTicker + extraHeight * TallWindowShare, 0);
        display.gBottmOriginalY = rowMark.Node.LocalPosition.Y;
        var root = window.Panel.Named("Race");
        root.Depth = RaceDepth;
        root.Node.Add(display);
        return root.Node;
    }

    protected override void OnCreated()
    {
        gTopObjList.ForEach(slot => slot.SetActive(false));
        gBottomObjList.ForEach(row => row.SetActive(false));
    }

    public void CheckItemSet()
    {
        gMyGuildCheckObjList.ForEach(mark => mark.SetActive(false));
        var ranking = Guild.coworkMissionRankList;
        ranking.Sort(ComparePointHigh);
        UpdateListByRank();
        Guild.check_PlaySwimTab = 1;
        SetItem(ranking);
    }

    public static void UpdateListByRank()
    {
        var ranking = Guild.coworkMissionRankList;
        for (int i = 0; i < ranking.Count; i++)
            ranking[i] = ranking[i] with { gm_rank = i + 1 };
    }

    /// <summary>The server's place first; equal places keep the order of the reply.</summary>
    public static int ComparePointHigh(s_GuildMissionRankData a, s_GuildMissionRankData b) =>
        a.gm_ServerRank != b.gm_ServerRank
            ? a.gm_ServerRank.CompareTo(b.gm_ServerRank)
            : a.gm_ListOrder.CompareTo(b.gm_ListOrder);

    public void SetItem(List<s_GuildMissionRankData> ranking)
    {
        gGuildMissionRankDataList = ranking;
        if (gIsSetItem)
        {
            SetedAllItem();
            return;
        }
        gIsSetItem = true;
        int count = ranking.Count;
        for (int i = 0; i < gTopObjList.Count; i++)
            if (i < count)
                gTopObjList[i].SetActionItem(ranking[i], true, this, count);
            else
                gTopObjList[i].SetTopEmpty();
        ItemShow();
    }

    public void ItemShow()
    {
        int i = gCurrentItemIdx;
        if (i < gTopLeastRank)
        {
            if (i < gTopObjList.Count && i < gGuildMissionRankDataList.Count)
                gTopObjList[i].SetTopActionTrigger();
            return;
        }
        int row = i - gTopObjList.Count;
        if (row < gBottomObjList.Count && i < gGuildMissionRankDataList.Count)
            gBottomObjList[row]
                .SetActionItem(gGuildMissionRankDataList[i], false, this, gGuildMissionRankDataList.Count);
    }

    public void NextItemShow()
    {
        if (gCurrentItemIdx + 1 >= gGuildMissionRankDataList.Count)
        {
            gIsAllShowed = true;
            SetedAllItem();
            return;
        }
        gCurrentItemIdx++;
        ItemShow();
    }

    /// <summary>The final layout: every entry in its place, clickable once all are shown, and the own guild marked.</summary>
    public virtual void SetedAllItem()
    {
        var ranking = gGuildMissionRankDataList;
        for (int i = 0; i < gTopObjList.Count; i++)
            if (i < ranking.Count)
                gTopObjList[i].TopItemEndReset(ranking[i]);
            else
                gTopObjList[i].SetTopEmpty();
        for (int row = 0; row < gBottomObjList.Count; row++)
        {
            int place = row + gTopObjList.Count;
            // A row whose turn has not come stays hidden until the reveal reaches it.
            bool revealed = gIsAllShowed || place <= gCurrentItemIdx;
            gBottomObjList[row].SetActive(place < ranking.Count && revealed);
            if (place < ranking.Count)
                gBottomObjList[row].SetItemGuildData(ranking[place]);
        }
        if (!gIsAllShowed)
            return;
        for (int i = 0; i < gTopObjList.Count; i++)
            gTopObjList[i].BtnWorkSet(i < ranking.Count);
        gBottomObjList.ForEach(row => row.BtnWorkSet(true));
        MarkOwnGuild(ranking);
    }

    void MarkOwnGuild(List<s_GuildMissionRankData> ranking)
    {
        int own = ranking.FindIndex(guild => guild.gm_GuildIndex == Guild.userGuildData.guildIndex);
        if (own < 0)
            return;
        gMyGuildRank = ranking[own].gm_rank;
        gIsMyGuildTop = gMyGuildRank <= gTopLeastRank;
        gMyGuildCheckObjList[gIsMyGuildTop ? 0 : 1].SetActive(true);
        PlaceMarker();
    }

    /// <summary>Puts the own guild's marker by its top slot, or that many row steps down the rows.</summary>
    void PlaceMarker()
    {
        if (gIsMyGuildTop)
        {
            var slot = gTopObjList[gMyGuildRank - 1].Node;
            var top = gMyGuildCheckObjList[0];
            top.LocalPosition = new(slot.LocalPosition.X, top.LocalPosition.Y, 0);
            return;
        }
        foreach (var (min, max, steps) in Offsets)
            if (min <= gMyGuildRank && gMyGuildRank <= max)
            {
                yOffset = steps;
                break;
            }
        var marker = gMyGuildCheckObjList[1];
        var row = gBottomObjList[Math.Clamp(gMyGuildRank - gTopLeastRank - 1, 0, gBottomObjList.Count - 1)].Node;
        marker.LocalPosition = new(
            row.LocalPosition.X - MarkerLeftOfRow,
            gBottmOriginalY - gBottomMyGuildCheckYOffset * yOffset,
            0
        );
    }

    /// <summary>One step down the rows for each place after the top three.</summary>
    protected static IReadOnlyList<(int min, int max, int yOffset)> StepPerPlace =>
        [.. Enumerable.Range(TopPlaces + 1, Rows).Select(place => (place, place, place - TopPlaces - 1))];
}

/// <summary>The marathon's finish.</summary>
public sealed class GuildCoworkItemMarathon : GuildCoworkItemBase
{
    /// <summary>The places from min to max step the marker down by yOffset rows.</summary>
    public record struct s_MarathonYOffset(int min, int max, int yOffset);

    public List<s_MarathonYOffset> gMarathonYOffsetList =
    [
        .. StepPerPlace.Select(step => new s_MarathonYOffset(step.min, step.max, step.yOffset)),
    ];

    protected override IEnumerable<(int min, int max, int yOffset)> Offsets =>
        gMarathonYOffsetList.Select(row => (row.min, row.max, row.yOffset));

    [Template(QzGuildManager.RacePrefix + "1")]
    static Node Layout() => Build(new GuildCoworkItemMarathon(), Texts.ContestMarathon);
}

/// <summary>The rowing race's finish.</summary>
public sealed class GuildCoworkItemRowing : GuildCoworkItemBase
{
    /// <summary>The places from min to max step the marker down by yOffset rows.</summary>
    public record struct s_RowingYOffset(int min, int max, int yOffset);

    public List<s_RowingYOffset> gRowingYOffsetList =
    [
        .. StepPerPlace.Select(step => new s_RowingYOffset(step.min, step.max, step.yOffset)),
    ];

    protected override IEnumerable<(int min, int max, int yOffset)> Offsets =>
        gRowingYOffsetList.Select(row => (row.min, row.max, row.yOffset));

    [Template(QzGuildManager.RacePrefix + "2")]
    static Node Layout() => Build(new GuildCoworkItemRowing(), Texts.ContestRowing);
}

/// <summary>The swimming race's finish.</summary>
public sealed class GuildCoworkItemSwim : GuildCoworkItemBase
{
    /// <summary>The places from min to max step the marker down by yOffset rows.</summary>
    public record struct s_SwimYOffset(int min, int max, int yOffset);

    public List<s_SwimYOffset> gSwimYOffsetList =
    [
        .. StepPerPlace.Select(step => new s_SwimYOffset(step.min, step.max, step.yOffset)),
    ];

    protected override IEnumerable<(int min, int max, int yOffset)> Offsets =>
        gSwimYOffsetList.Select(row => (row.min, row.max, row.yOffset));

    [Template(QzGuildManager.RacePrefix + "0")]
    static Node Layout() => Build(new GuildCoworkItemSwim(), Texts.ContestSwimming);
}

/// <summary>
/// Pale rows under the rows of a staged finish, one for each guild after the top places whose turn has not come yet,
/// so that the well reads as places still to fill while the guilds are revealed; they go when the reveal ends.
/// </summary>
sealed class PlacesToCome : Element
{
    const float Paleness = 0.35f;

    GuildCoworkItemBase display = null!;
    List<Node> ghosts = [];

    public static Widget Build(GuildCoworkItemBase display)
    {
        var places = new PlacesToCome { display = display };
        var ghosts = display
            .gBottomObjList.Select(row =>
                Sprite(Skin.Plate, row.Node.Require<Widget>().Size.X, row.Node.Require<Widget>().Size.Y)
                    .Tinted(Theme.White.WithAlpha(Paleness))
                    .Hidden()
            )
            .ToList();
        places.ghosts = [.. ghosts.Select(ghost => ghost.Node)];
        var column = Column(GuildCoworkItemBase.RowGap, [.. ghosts]);
        column.Node.Add(places);
        return column;
    }

    protected override void OnLateUpdate()
    {
        bool revealing = display.gIsSetItem && !display.gIsAllShowed;
        int entries = display.gGuildMissionRankDataList.Count - display.gTopLeastRank;
        for (int i = 0; i < ghosts.Count; i++)
            ghosts[i].SetActive(revealing && i < entries && !display.gBottomObjList[i].Node.IsActive);
    }
}
