namespace Mewbury.Client.Social;

/// <summary>
/// The cards of the friend list: at most eight, refilled as the list scrolls sideways, from the well's left end. The
/// well's places that a few cards leave free show faintly, so that one friend reads as the first of a row; an end with
/// more cards past it fades.
/// </summary>
public sealed class FriendScroll : VqScroll
{
    public const int CreateMaxCount = 8;
    const float Gap = 14;

    public UIPanelFriendList screen = null!;
    public int count;

    /// <summary>The faint places of the well, one for each card that it shows whole.</summary>
    FreePlaces freePlaces = null!;

    public List<FriendItemPrefab> Entries => Node.AllInChildren<FriendItemPrefab>();

    public static FriendScroll Build(float width)
    {
        var list = Replacing<FriendScroll>(
            HorizontalList(width, _ => Box(FriendItemPrefab.Width, FriendItemPrefab.Height), count: 1, gap: Gap)
        );
        list.CacheScrollView();
        list.mScroll.HintsMore();
        list.freePlaces = list.mScroll.OutlineFreePlaces(
            list.Node.LocalPosition.AsVector2(),
            list.itemSize,
            new Vector2(FriendItemPrefab.Width, FriendItemPrefab.Height)
        );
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
        freePlaces.Show(records);
        ShowEntries(records);
        maxIndex = records == 1 ? 1 : records - 1;
        return Entries;
    }

    protected override void itemCustom(Node child, int index)
    {
        index = Math.Abs(index);
        child.SetActive(index < count);
        if (child.IsActive)
            child.Require<FriendItemPrefab>().StartFriendItemPrefabUpdate(screen.nowList[index]);
    }
}
