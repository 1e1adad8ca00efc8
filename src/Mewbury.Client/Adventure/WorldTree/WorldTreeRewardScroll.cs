/*
 * Fills a scrolling grid with finds, reusing its cells from one fill to the next.
 * UpdateWrapContent comes first: it stores the data, adds missing cells, sets each one and notes
 * the last finds in gLastScrollItems. TweenEffect then animates from those slots, and
 * TweenQuickFinish ends the same tweens early. Both the scrolling and the tweens run as routines
 * that wait for a flag before they start.
 */
namespace Mewbury.Client.Adventure;

/// <summary>
/// The finds of the wishing tree in rows that scroll. The last few finds pop in one after another, and a long list can
/// scroll down to them by itself.
/// </summary>
public sealed class WorldTreeRewardScroll : Element
{
    public List<WorldTreeRewardItem> gRewardScrollItems = [];
    public WorldTreeRewardItem?[] gLastScrollItems = [];
    public int gLastScrollItemsLength = 7;
    public int gLastTweenCount = 4;
    public int gChildCount = 7;
    public List<s_RewardItemData>? gRewardDatas;
    public float gTweenWaitSec = 0.3f;
    public bool gIsDoneUpdateWrapContent;
    public float gAutoScrollOffset = 63;
    public bool gIsStartFinished;
    public Action<Node, bool>? gItemPressDel;
    public Routine? gCoDelayTweenEffect;
    public Routine? gCoDelayAutoScroll;
    /// <summary>
    /// The step from one row to the next, 132 + 16 = 148, by which CoAutoScroll moves.
    /// </summary>
    public float itemSize = WorldTreeRewardItem.Size + 16;
    public Grid grid = null!;

    public ScrollView ScrollView => grid.Node.Parent!.Require<ScrollView>();

    public Panel ScrollViewPanel => ScrollView.Panel;

    int Count => gRewardDatas?.Count ?? 0;

    /// <summary>
    /// Rounds up, so a part-filled row counts: 15 finds at 7 a row give (15 + 6) / 7 = 3.
    /// </summary>
    int Rows => (Count + gChildCount - 1) / gChildCount;

    protected override void OnFirstFrame() => gIsStartFinished = true;

    public void UpdateWrapContent(sWorldTreeDBData tree, Action<Node, bool>? pressed, bool isDoAutoScroll)
    {
        gItemPressDel = pressed;
        gIsDoneUpdateWrapContent = false;
        gRewardDatas = tree.specialRewardDataList ?? [];
        if (gRewardScrollItems.Count == 0)
            InitRewardItems();
        // Cells are added but not removed; ItemSet hides those beyond the current count.
        while (gRewardScrollItems.Count < Count)
            gRewardScrollItems.Add(NewItem());
        // A shorter fill leaves the first slots unwritten, and they would otherwise still hold
        // finds of the fill before.
        Array.Clear(gLastScrollItems);
        for (int k = 0; k < gRewardScrollItems.Count; k++)
            ItemSet(k);
        grid.Reposition();
        ScrollView.ResetPosition();
        ScrollView.Enabled = Rows > 1;
        gIsDoneUpdateWrapContent = true;
        // At 7 a row this takes at least 15 finds. 15 make 3 rows and scroll to row 0, 22 make 4
        // rows and scroll to row 1.
        if (Count > 2 * gChildCount && isDoAutoScroll)
            AutoScroll(Rows - 3);
    }

    /// <summary>The first fill: the cells of a row, and the slots of the finds that pop in last.</summary>
    void InitRewardItems()
    {
        gChildCount = grid.PerLine;
        gLastScrollItems = new WorldTreeRewardItem?[gLastScrollItemsLength];
    }

    WorldTreeRewardItem NewItem()
    {
        var item = WorldTreeRewardItem.Build();
        item.Node.SetParent(grid.Node);
        return item;
    }

    public void ItemSet(int k)
    {
        var item = gRewardScrollItems[k];
        item.Node.SetActive(k < Count);
        if (k >= Count)
            return;
        item.ItemSet(k, gRewardDatas![k], gItemPressDel);
        // The slots are filled from the back: of 10 finds, index 3 gets slot 0 and index 9 slot 6;
        // of 5 finds, index 0 gets slot 2, and slots 0 and 1 stay null.
        int fromEnd = k - (Count - gLastScrollItemsLength);
        if (fromEnd >= 0)
            gLastScrollItems[fromEnd] = item;
    }

    public void AutoScroll(int row)
    {
        ScrollView.Restricts = false;
        gCoDelayAutoScroll?.Stop();
        gCoDelayAutoScroll = Run(CoAutoScroll(Math.Clamp(row, 0, Count / gChildCount)));
    }

    IEnumerator CoAutoScroll(int row)
    {
        while (!gIsStartFinished)
            yield return null;
        // Row 1 moves the view by 63 + 148 = 211. AutoScroll lifted the restriction for this move,
        // and it returns right after.
        ScrollView.MoveRelative(new Vector2(0, gAutoScrollOffset + itemSize * row));
        ScrollView.Restricts = true;
    }

    /// <summary>The last finds pop in one after another; the last one calls back.</summary>
    public void TweenEffect(Action? finished)
    {
        gCoDelayTweenEffect?.Stop();
        gCoDelayTweenEffect = Run(CoTweenEffect(finished));
    }

    IEnumerator CoTweenEffect(Action? finished)
    {
        while (!gIsDoneUpdateWrapContent)
            yield return null;
        // More than one row animates just the last four slots; a single row animates all its
        // finds. The null slots of a short harvest are passed over, and with no finds at all
        // nothing calls back.
        var tracked = gChildCount < Count ? gLastScrollItems.TakeLast(gLastTweenCount).ToArray() : gLastScrollItems;
        var last = tracked.LastOrDefault(item => item is not null);
        for (int slot = 0; slot < tracked.Length; slot++)
            if (tracked[slot] is { } item)
            {
                // In a longer list the delay counts from the first animated slot, not from the
                // find's index, or find 20 would wait 6 seconds.
                int step = gChildCount < Count ? slot : item.gDataIdx;
                item.TweenEffect(gTweenWaitSec, step, item == last ? finished : null);
            }
    }

    public void TweenQuickFinish()
    {
        foreach (var item in gLastScrollItems.OfType<WorldTreeRewardItem>())
            item.TweenQuickFinish();
    }
}
