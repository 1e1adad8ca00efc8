/*
 * Lists the castle's story chapters in a scroll view and locks those above the castle's level.
 * SetStoryGruop takes the sorted chapters, shows one entry for each and springs to the chapter in
 * focus, while itemCustom fills a tile for a given row. FocusIndex is read both when tiles are
 * filled and when scrolling, so it should be set before SetStoryGruop is called. The chapter list
 * belongs to Holder and is shared, not copied.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The chapters of the castle's story.</summary>
public sealed class CastleUpgradeStoryWrapContent : VqScroll
{
    public const int NoFocus = -1;
    const float SpringStrength = 8;

    /// <summary>The chapter to mark and to scroll to.</summary>
    public int FocusIndex = NoFocus;

    List<s_CastleStoryData> castleStoryList = [];
    int castleLevel;

    /// <summary>
    /// Sorts by level and then by index: level 3 index 7 comes after level 3 index 5 and before
    /// level 4 index 1. List.Sort does not keep the order of equal items, so the index is needed to
    /// settle ties.
    /// </summary>
    public static int CompareByCastleLv(s_CastleStoryData a, s_CastleStoryData b) =>
        a.castle_level == b.castle_level ? CompareByIndex(a, b) : a.castle_level.CompareTo(b.castle_level);

    public static int CompareByIndex(s_CastleStoryData a, s_CastleStoryData b) => a.index.CompareTo(b.index);

    /// <summary>
    /// Loads the rows only while the list is empty, then sorts Holder's own list in place and
    /// returns it, so a change made by a caller is seen by other users of that list.
    /// </summary>
    public static List<s_CastleStoryData> Chapters()
    {
        if (Holder.CastleStoryDataList.Count == 0)
            Loader.GetCastleStoryData();
        Holder.CastleStoryDataList.Sort(CompareByCastleLv);
        return Holder.CastleStoryDataList;
    }

    public void SetStoryGruop(int level)
    {
        (castleLevel, castleStoryList) = (level, Chapters());
        ShowEntries(castleStoryList.Count);
        StoryAutoScroll(FocusIndex);
    }

    /// <summary>
    /// A missing chapter (-1) and the first one (0) need no scrolling. With 10 chapters, row 9 is
    /// held to 8 item heights. Row is at least 1 here, so the list has two or more entries and the
    /// limit cannot be negative.
    /// </summary>
    public void StoryAutoScroll(int focusIndex)
    {
        // The last two chapters are reached by scrolling as far as the list goes, never past its end.
        if (castleStoryList.FindIndex(chapter => chapter.index == focusIndex) is > 0 and var row)
            StoryScrollFirstOn(Vector3.UnitY * Math.Min(row, castleStoryList.Count - 2) * itemSize, Vector3.Zero);
    }

    /// <summary>Springs the list from its start so that the target lands on the centre.</summary>
    public void StoryScrollFirstOn(Vector3 target, Vector3 centre)
    {
        // Does nothing unless the scroll view was found, as mScroll is used right after.
        if (CacheScrollView())
            mScroll.SpringTo(target - centre, SpringStrength, StoryScrollFinished);
    }

    public void StoryScrollFinished() => mScroll.Spring.Enabled = false;

    /// <summary>
    /// Indices run downwards from 0 in this list, so index -3 shows row 3; the sign is flipped
    /// before each lookup.
    /// </summary>
    protected override void itemCustom(Node child, int index) =>
        child
            .Require<CastleUpgradeStoryItem>()
            .SetCastleUpgradeStoryItem(
                castleStoryList[-index],
                castleLevel,
                castleStoryList[-index].index == FocusIndex
            );
}

/// <summary>
/// One chapter's tile. Tiles can be filled again with another chapter, so SetCastleUpgradeStoryItem
/// has to set every part that depends on the row.
/// </summary>
public sealed class CastleUpgradeStoryItem : Element
{
    const float FocusBeatSeconds = 0.6f;
    const float FocusBeatScale = 1.03f;

    public s_CastleStoryData storyData;

    Label storyTitleLabel = null!,
        storyDescLabel = null!,
        lockLabel = null!;
    Picture storyTexture = null!;
    Node textGroup = null!,
        lockObj = null!,
        selectObj = null!;

    /// <summary>The beat of the chapter in focus.</summary>
    ScaleTween tweenAni = null!;

    public static CastleUpgradeStoryItem Build(float width, Action<CastleUpgradeStoryItem> onTap)
    {
        var tile = new CastleUpgradeStoryItem();
        tile.textGroup = Column(
            2,
            tile.storyTitleLabel = Heading(size: 34).Left(),
            tile.storyDescLabel = Paragraph(width: width - 200, lines: 2, size: 26).Left()
        );
        tile.lockObj = Row(Icon("locked"), tile.lockLabel = Note(size: 32));
        var card = Card(Row(20, tile.storyTexture = Picture(110), Stack(tile.textGroup, tile.lockObj)))
            .Wide(width)
            .Holding(tile.selectObj = Selection())
            .Tap(() => onTap(tile))
            .WithTween(out tile.tweenAni, FocusBeatSeconds);
        (tile.tweenAni.From, tile.tweenAni.To, tile.tweenAni.Style) = (
            Vector3.One,
            new(FocusBeatScale),
            TweenStyle.PingPong
        );
        // The tile joins the card's own node, so scaling Node later scales the whole card.
        return card.Node.Add(tile);
    }

    public void SetCastleUpgradeStoryItem(s_CastleStoryData row, int castleLevel, bool focusState)
    {
        (storyData, storyTitleLabel.Text, storyDescLabel.Text, storyTexture.Texture) = (
            row,
            row.title,
            row.content,
            CharIcon(row.img)
        );
        lockLabel.Text = Lang.Text(Texts.CastleLevel, row.castle_level);
        // A chapter opens at its own level: one for level 5 is locked at castle level 4 and open
        // at 5.
        lockObj.SetActive(castleLevel < row.castle_level);
        // Derived from the lock so that the text and the lock, which are stacked in the same
        // place, do not show together.
        textGroup.SetActive(!lockObj.IsActive);
        selectObj.SetActive(focusState);
        // A tile that was beating may have stopped at a scale between 1 and 1.03, and would keep
        // it for its next chapter without this reset.
        Node.LocalScale = Vector3.One;
        tweenAni.Enabled = focusState;
        // Starts the beat from its beginning instead of where the tile's last beat stopped.
        if (focusState)
            tweenAni.Restart();
    }
}
