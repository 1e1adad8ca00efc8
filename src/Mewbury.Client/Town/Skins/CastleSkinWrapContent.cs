/*
 * Shows castle skins in a scrolling list of rows with two cards each. SetSkinGroup sorts the
 * skins, cuts them into pairs and shows one entry per pair; itemCustom then gives a row node its
 * pair, and the row fills its cards. A tapped card reports to the screen, which holds the selected
 * skin, so a row that is filled again can restore the selection from there.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The owned castle skins, two to a row, the worn one first.</summary>
public sealed class CastleSkinWrapContent : VqScroll
{
    public const int PerRow = 2;
    const float SpringStrength = 8;

    List<FieldCastleSkinData_DB[]> skinDataListList = [];

    /// <summary>
    /// The operands are swapped for isUsed because false sorts before true, and the worn skin has
    /// to lead. Equal skins fall through to index and then to item_number, which separates two
    /// copies of one skin.
    /// </summary>
    public static int CompareByUsed(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.isUsed == b.isUsed ? CompareByItemIndex(a, b) : b.isUsed.CompareTo(a.isUsed);

    public static int CompareByItemIndex(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.index == b.index ? CompareByItemNumber(a, b) : a.index.CompareTo(b.index);

    public static int CompareByItemNumber(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.item_number.CompareTo(b.item_number);

    public void SetSkinGroup(List<FieldCastleSkinData_DB> skins)
    {
        // This sorts the caller's own list in place. Five skins then make rows of 2, 2 and 1.
        skins.Sort(CompareByUsed);
        skinDataListList = [.. skins.Chunk(PerRow)];
        ShowEntries(skinDataListList.Count);
    }

    /// <summary>Springs the list to the row that holds a skin.</summary>
    public void SkinAutoScroll(int skinIndex)
    {
        // FindIndex gives -1 when no row holds the skin, and the list then stays where it is. Row
        // 3 asks for a move of 3 * itemSize upwards.
        if (skinDataListList.FindIndex(row => row.Any(skin => skin.index == skinIndex)) is >= 0 and var found)
            SkinScrollFirstOn(Vector3.UnitY * found * itemSize, Vector3.Zero);
    }

    public void SkinScrollFirstOn(Vector3 target, Vector3 centreTarget)
    {
        if (!CacheScrollView())
            return;
        // The reset has to come first, as the goal is measured from the panel's position on the
        // next line; otherwise an earlier scroll would be added to it.
        mScroll.ResetPosition();
        mScroll.SpringTo(mPanel.Node.LocalPosition + (target - centreTarget), SpringStrength, SkinScrollFinished);
    }

    /// <summary>The list stands still: nothing waits for it.</summary>
    public void SkinScrollFinished() => mScroll.Spring.Enabled = false;

    /// <summary>
    /// The scroll counts its entries downwards from 0, so index -2 stands for row 2.
    /// </summary>
    protected override void itemCustom(Node child, int index) =>
        child.Require<CastleSkinWrapPrefabScript>().SetChildData(skinDataListList[-index]);
}

/// <summary>One row of the owned castle skins: two of them side by side.</summary>
public sealed class CastleSkinWrapPrefabScript : Element
{
    /// <summary>How far apart the two entries stand.</summary>
    public float itemWidth = CastleSkinItem.Width + Gap;

    /// <summary>The row's entries, in the order they were made.</summary>
    public readonly List<CastleSkinItem> childObj = [];
    const float Gap = 14;

    UIPanelCastleSkinScript screen = null!;

    public static Piece Build(UIPanelCastleSkinScript screen)
    {
        var row = new CastleSkinWrapPrefabScript { screen = screen };
        // The row must sit on its node before SetChildPrefab runs, because that method reaches the
        // widget through Node.
        var node = Box(2 * CastleSkinItem.Width + Gap, CastleSkinItem.Height).Node.Add(row).Node;
        row.SetChildPrefab();
        return node;
    }

    /// <summary>Makes the row's two entries, the second an item's width to the right of the first.</summary>
    public void SetChildPrefab()
    {
        // With cards 250 wide and a gap of 14 the centres lie at -132 and 132, which fills the box
        // of 514 from edge to edge.
        foreach (var x in (float[])[-itemWidth / 2, itemWidth / 2])
        {
            var entry = CastleSkinItem.Build(screen).At(x, 0);
            Node.Require<Widget>().Holding(entry);
            childObj.Add(entry.Node.Require<CastleSkinItem>());
        }
    }

    /// <summary>Fills the entries with one or two skins, and selects the one that the screen shows.</summary>
    public void SetChildData(IReadOnlyList<FieldCastleSkinData_DB> skins)
    {
        // Zip stops at the shorter list, so a row with one skin leaves the second card's old data
        // alone; that card is hidden below.
        foreach (var (entry, skin) in childObj.Zip(skins))
        {
            entry.Init(skin);
            // Both numbers are compared, since two copies of one skin share the index. This has to
            // follow Init, which clears the selection.
            if (screen.m_skinData is { } shown && (shown.index, shown.item_number) == (skin.index, skin.item_number))
                screen.SetCurSelectedObject(entry);
        }
        childObj[1].SetActive(skins.Count > 1);
    }

    public void SetChild(IReadOnlyList<FieldCastleSkinData_DB> skins)
    {
        SetChildPrefab();
        SetChildData(skins);
    }
}

/// <summary>
/// One card of the list. Build creates it empty, and m_skinData stays null until Init gives it a
/// skin; Init may run again whenever the row is filled with other skins.
/// </summary>
public sealed class CastleSkinItem : Element
{
    public const float Width = 250;
    public const float Height = 250;

    public FieldCastleSkinData_DB m_skinData = null!;

    UIPanelCastleSkinScript screen = null!;
    Label m_titleLabel = null!,
        m_stateLabel = null!;
    Picture m_thumbnailTexture = null!;
    Node m_checkObject = null!,
        m_selectBox = null!;
    Button m_selfButton = null!;

    public static Widget Build(UIPanelCastleSkinScript screen)
    {
        var item = new CastleSkinItem { screen = screen };
        var card = Card(
                item.m_titleLabel = Text(size: 28),
                item.m_thumbnailTexture = Picture(150),
                item.m_stateLabel = Note(size: 24)
            )
            .Spaced(2)
            .Wide(Width)
            .Holding(
                item.m_checkObject = Icon("check-mark-button", 44).At(Pivot.Right, -14, 40),
                item.m_selectBox = Selection()
            )
            .Tap(out item.m_selfButton);
        card.Node.Add(item);
        return card;
    }

    public void Init(FieldCastleSkinData_DB skin)
    {
        (m_skinData, m_titleLabel.Text, m_thumbnailTexture.Texture) = (
            skin,
            skin.skin_name,
            BuildIcon(skin.img, skin.bundle)
        );
        m_checkObject.SetActive(skin.isUsed);
        m_stateLabel.Text = Lang.Text(skin.isUsed ? Texts.SkinInUse : Texts.SkinOwned);
        // Assigned and not added, so a card that is filled again keeps a single handler. The
        // handler passes the card itself, and the screen reads the skin it holds at the time of
        // the tap.
        m_selfButton.Clicked = () => screen.ClickCastleSkinListItem(this);
        // Removes the frame left from the skin this card showed before.
        SetSelect(false);
    }

    public void SetSelect(bool selected) => m_selectBox.SetActive(selected);
}
