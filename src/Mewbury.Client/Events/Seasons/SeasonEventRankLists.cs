/*
 * Shows event rankings in three lists. The group table destroys and rebuilds its rows on each
 * call, up to a fixed number. The world ranking and the world top ten derive from VqScroll and
 * refill a few cells through itemCustom, which turns a scroll index into an entry. Those two must
 * store their entries and settings before ShowEntries, since itemCustom reads them. The first two
 * lists share SeasonEventRankItem for their rows; the top ten has its own, with the rewards of the
 * player's band.
 */
namespace Mewbury.Client.Events;

/// <summary>The ranking of the player's group: its first thirty ranks, each band headed by its title and rewards.</summary>
public sealed class SeasonEventTable : Component
{
    /// <summary>
    /// Entries past this number stay in rankList but get no row.
    /// </summary>
    public const int MostRows = 30;
    const int FewRows = 3;

    public Panel parentPanel = null!;
    public List<s_SeasonEventRankData> rankList = [];
    public Vector3 gTableLocalPos = new(0, 365, 0);

    /// <summary>The scroll offsets of a short list and of a long one.</summary>
    public float gLessInitScrollPos;
    /// <summary>
    /// Used from four entries upward; three or fewer take gLessInitScrollPos.
    /// </summary>
    public float gGeneralInitScrollPos;
    public float rankItemWidth = 1562;

    Table table = null!;

    public static SeasonEventTable Build(float width, float height)
    {
        var table = ScrollTable(width, height);
        var list = table.Node.Add<SeasonEventTable>();
        list.table = table;
        list.parentPanel = table.Node.GetInParents<Panel>()!;
        // Remembers where the table was built, because SetSeasonEventRank puts it back there after
        // each refill.
        list.gTableLocalPos = table.Node.LocalPosition;
        return list;
    }

    /// <summary>
    /// Replaces the whole list. An empty list clears the rows and still resets the scroll position.
    /// </summary>
    public void SetSeasonEventRank(int rankType, List<s_SeasonEventRankData> list, float width)
    {
        rankItemWidth = width;
        // Copies the children first, because destroying them changes the collection being walked.
        // They go at once, so that Reposition below lays out only the new rows.
        foreach (var child in Node.Children.ToList())
            child.DestroyNow();
        // The panel moves down by this offset while its clip moves up by the same amount, so the
        // visible window stays in place and only the content shifts.
        float start = list.Count <= FewRows ? gLessInitScrollPos : gGeneralInitScrollPos;
        (parentPanel.Node.LocalPosition, parentPanel.ClipOffset) = (new(0, -start, 0), new(0, start));
        // Sorts a copy, so the caller's list keeps its order and players of equal rank stay in the
        // order they came in.
        rankList = [.. list.OrderBy(entry => entry.rank)];
        foreach (var entry in rankList.Take(MostRows))
            SeasonEventRankItem.Make(Node).SetSeasonEventRankItem(entry, rankType, width);
        table.Reposition();
        // The table may place rows off the centre line; only X is put back, so the heights it
        // worked out remain.
        foreach (var child in Node.Children.Where(child => child.LocalPosition.X != 0))
            child.LocalPosition = child.LocalPosition with { X = 0 };
        Node.LocalPosition = gTableLocalPos;
    }
}

/// <summary>The world ranking: seven rows that are filled again as the list scrolls.</summary>
public sealed class SeasonEventRankWarpContent : VqScroll
{
    /// <summary>
    /// The number of slots built, not of players shown: a longer list passes through these seven.
    /// </summary>
    public const int Rows = 7;

    public List<s_SeasonEventRankData> rankList = [];
    public int rankType;
    public float rankItemWidth = 1562;

    public static SeasonEventRankWarpContent Build(float height) =>
        Replacing<SeasonEventRankWarpContent>(
            VerticalList(height, _ => Box(1562, 104).Named("RankSlot"), count: Rows, gap: 4)
        );

    /// <summary>
    /// Takes a new ranking, sorted by rank in a copy. It may be called repeatedly on the same list.
    /// </summary>
    public void SetSeasonEventRank(int type, List<s_SeasonEventRankData> list, float width)
    {
        rankItemWidth = width;
        rankType = type;
        rankList = [.. list.OrderBy(entry => entry.rank)];
        // Makes a row only in a slot that is still empty, so later calls reuse the rows from the
        // first.
        foreach (
            var slot in Node.Children.Where(slot => slot.Get<SeasonEventRankItem>() is null && slot.ChildCount == 0)
        )
            SeasonEventRankItem.Make(slot);
        ShowEntries(rankList.Count);
        ResetChildPositions();
    }

    /// <summary>
    /// Fills one slot for a scroll position. With five entries, indexes 0 to 4 are filled, while 5
    /// and 6 are hidden and keep their old contents.
    /// </summary>
    protected override void itemCustom(Node child, int index)
    {
        // The sign only tells the scroll direction, so -4 and 4 both mean entry 4.
        int entry = Math.Abs(index);
        child.SetActive(entry < rankList.Count);
        if (entry < rankList.Count)
            child
                .GetInChildren<SeasonEventRankItem>()!
                .SetSeasonEventRankItem(rankList[entry], rankType, rankItemWidth);
    }
}

/// <summary>One player of a world top ten, with the rewards of the band that holds their rank.</summary>
public sealed class SeasonEventGlobalRankRewardItem : Element
{
    const int RewardSlots = 3;

    public s_SeasonEventGlobalRankRewardInfo rankRewardInfo;

    Sprite medal = null!;
    Label rankLabel = null!,
        levelLabel = null!,
        nickLabel = null!,
        pointLabel = null!;
    Picture pointIcon = null!;
    Node myRankObj = null!;
    ItemCell[] rewardSlots = [];

    public static SeasonEventGlobalRankRewardItem Build()
    {
        var item = new SeasonEventGlobalRankRewardItem();
        item.rewardSlots = Many(RewardSlots, _ => Kit.ItemCell(72));
        var row = Card(
                Row(
                    16,
                    Stack(
                            item.medal = Icon(SeasonEventRankItem.gRankSpriteName + "3", 72),
                            item.rankLabel = Lettering(size: 30)
                        )
                        .Sized(84, 84),
                    item.levelLabel = Amount(size: 28).Sized(100, 40),
                    item.nickLabel = Text(size: 32).Left().Grow(),
                    item.pointIcon = Picture(46),
                    item.pointLabel = Amount(size: 32).Sized(140, 40),
                    Row(6, [.. item.rewardSlots]).Hug()
                )
            )
            .Sized(1120, 110)
            .Holding(Selection().Hidden().Named("Mine"));
        // The highlight was added by name while the card was laid out, so the name here must match
        // the one given there.
        item.myRankObj = row.Node.Find("Mine")!;
        return row.Node.Add(item);
    }

    /// <summary>
    /// Fills the cell for one player. The caller decides isMine, and data must belong to the event
    /// that the entries come from, since its bands and icon are used.
    /// </summary>
    public void SetSeasonEventGlobalRankRewardItem(
        s_SeasonEventGlobalRankRewardData data,
        s_SeasonEventRankData entry,
        bool isMine
    )
    {
        levelLabel.Text = Lang.Text(Texts.LevelShort, entry.level).Replace(" ", "");
        nickLabel.Text = entry.nickName;
        pointIcon.Texture = SeasonArt.Picture(data.icon_img);
        pointLabel.Text = Numerals.Grouped(entry.rankPoint);
        medal.SpriteName = SeasonEventRankItem.MedalOf(entry.rank);
        rankLabel.Text = entry.rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Here the medal alone marks ranks 1 to 3, and the number appears from rank 4, unlike in
        // SeasonEventRankItem.
        rankLabel.Node.SetActive(entry.rank > SeasonEventRankItem.MedalRanks);
        myRankObj.SetActive(isMine);
        // Both limits belong to the band, so one from 4 to 10 holds ranks 4 and 10; the first
        // match wins. Without a match the default band has no reward list, and all reward slots
        // are hidden.
        var band = (data.rankRewardList ?? []).FirstOrDefault(band =>
            band.minRank <= entry.rank && entry.rank <= band.maxRank
        );
        rankRewardInfo = band;
        var rewards = band.rewardItemList ?? [];
        // Has to run before the slots are filled, because it reorders the very list that the loop
        // reads.
        SummonLast(rewards);
        // Three slots at most: unused ones are hidden, and rewards past the third are not shown.
        for (int i = 0; i < rewardSlots.Length; i++)
        {
            rewardSlots[i].Node.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                GameResManager.Instance.IconTextureSetByRewardDate(rewardSlots[i].Icon, rewards[i]);
                rewardSlots[i].Count.Text = rewards[i]
                    .reward_amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>A summoning reward shows last; the band's list keeps that order afterwards.</summary>
    static void SummonLast(List<s_RewardItemData> rewards)
    {
        // Summon, A, B becomes A, B, Summon. With no summoning reward, or one already at the end,
        // the list is left alone, so refilling a cell does not shuffle it.
        int summon = rewards.FindIndex(reward => reward.reward_kind == e_RewardType.Summon);
        if (summon < 0 || summon == rewards.Count - 1)
            return;
        var moved = rewards[summon];
        rewards.RemoveAt(summon);
        rewards.Add(moved);
    }
}

/// <summary>The world top ten of an event that has ended, in a recycling list.</summary>
public sealed class SeasonEventGlobalRankRewardScroll : VqScroll
{
    const int DragFrom = 10;

    public int scrollCount;
    public List<s_SeasonEventRankData> rewardItemList = [];
    public s_SeasonEventGlobalRankRewardData rankRewardData;
    public int myRank;

    public static SeasonEventGlobalRankRewardScroll Build(float height) =>
        Replacing<SeasonEventGlobalRankRewardScroll>(
            VerticalList(height, _ => SeasonEventGlobalRankRewardItem.Build(), count: 6, gap: 8)
        );

    /// <summary>
    /// Copies the entries in the order given, without sorting, so the caller must pass them by
    /// rank.
    /// </summary>
    public void StartGlobalRankRewardScroll(
        List<s_SeasonEventRankData> entries,
        int eventType,
        int eventIndex,
        int rank
    )
    {
        (rewardItemList, myRank, scrollCount) = ([.. entries], rank, entries.Count);
        // Looked up once for the whole list and before ShowEntries, because each cell takes its
        // band from it. The first lookup may read the table from local data.
        rankRewardData = SeasonEventManager.Instance.GetGlobalRankRewardData(eventType, eventIndex);
        ShowEntries(scrollCount);
        ResetChildPositions();
        // Dragging is enabled only above ten entries: eleven turn it on, ten leave it off.
        if (CacheScrollView())
            mScroll.Enabled = scrollCount > DragFrom;
    }

    /// <summary>
    /// The player's own cell is recognised by rank and not by user id, so myRank must come from the
    /// same ranking as the entries.
    /// </summary>
    protected override void itemCustom(Node child, int index)
    {
        int entry = Math.Abs(index);
        child.SetActive(entry < rewardItemList.Count);
        if (entry < rewardItemList.Count)
            child
                .Require<SeasonEventGlobalRankRewardItem>()
                .SetSeasonEventGlobalRankRewardItem(
                    rankRewardData,
                    rewardItemList[entry],
                    rewardItemList[entry].rank == myRank
                );
    }
}
