namespace Mewbury.Client.Social;

/// <summary>
/// The cards of the friend list: at most eight, refilled as the list scrolls sideways. A few cards that leave room in
/// the well rest in its middle; more than fit run from its left end.
/// </summary>
public sealed class FriendScroll : VqScroll
{
    public const int CreateMaxCount = 8;
    const float Gap = 14;

    public UIPanelFriendList screen = null!;
    public int count;

    public List<FriendItemPrefab> Entries => Node.AllInChildren<FriendItemPrefab>();

    public static FriendScroll Build(float width)
    {
        var list = Replacing<FriendScroll>(
            HorizontalList(width, _ => Box(FriendItemPrefab.Width, FriendItemPrefab.Height), count: 1, gap: Gap)
        );
        list.CacheScrollView();
        return list;
    }

    public override void OnMove() => WrapContent();

    /// <summary>Makes the cards for a list of records, one for each up to eight, and shows them from the start.</summary>
    public List<FriendItemPrefab> Fill(int records, int tab)
    {
        foreach (var child in Node.Children.ToList())
            child.DestroyNow();
        mChildren.Clear();
        count = records;
        var template = Templates.At(FriendItemPrefab.Path);
        for (int i = 0; i < Math.Min(CreateMaxCount, records); i++)
        {
            var card = template.Instantiate(Node);
            card.LocalPosition = new(itemSize * i, 0, 0);
            var entry = card.Require<FriendItemPrefab>();
            entry.parentScript = screen;
            entry.StartFriendItemPrefab(screen.nowList[i], tab, i);
        }
        mScroll.ContentPivot = Fits(records) ? Pivot.Center : Pivot.TopLeft;
        ShowEntries(records);
        maxIndex = records == 1 ? 1 : records - 1;
        return Entries;
    }

    bool Fits(int records) => records * itemSize - Gap <= mPanel.ClipArea.Width - 2 * mScroll.Margin;

    protected override void itemCustom(Node child, int index)
    {
        index = Math.Abs(index);
        child.SetActive(index < count);
        if (child.IsActive)
            child.Require<FriendItemPrefab>().StartFriendItemPrefabUpdate(screen.nowList[index]);
    }
}
