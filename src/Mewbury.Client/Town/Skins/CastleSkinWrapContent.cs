using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The owned castle skins, two to a row, the worn one first.</summary>
public sealed class CastleSkinWrapContent : VqScroll
{
    public const int PerRow = 2;

    List<FieldCastleSkinData_DB[]> skinDataListList = [];

    public static int CompareByUsed(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.isUsed == b.isUsed ? CompareByItemIndex(a, b) : b.isUsed.CompareTo(a.isUsed);

    public static int CompareByItemIndex(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.index == b.index ? CompareByItemNumber(a, b) : a.index.CompareTo(b.index);

    public static int CompareByItemNumber(FieldCastleSkinData_DB a, FieldCastleSkinData_DB b) =>
        a.item_number.CompareTo(b.item_number);

    public void SetSkinGroup(List<FieldCastleSkinData_DB> skins)
    {
        skins.Sort(CompareByUsed);
        skinDataListList = [.. skins.Chunk(PerRow)];
        ShowEntries(skinDataListList.Count);
    }

    public void SkinAutoScroll(int skinIndex)
    {
        if (skinDataListList.FindIndex(row => row.Any(skin => skin.index == skinIndex)) is >= 0 and var found)
            mScroll.SpringTo(Vector3.UnitY * found * itemSize);
    }

    protected override void itemCustom(Node child, int index)
    {
        foreach (var (column, entry) in child.Children.Index())
        {
            var skin = skinDataListList[-index].ElementAtOrDefault(column);
            entry.SetActive(skin != null);
            if (skin != null)
                entry.Require<CastleSkinItem>().Init(skin);
        }
    }
}

public sealed class CastleSkinItem : Element
{
    public FieldCastleSkinData_DB m_skinData = null!;

    UIPanelCastleSkinScript screen = null!;
    Label m_titleLabel = null!,
        m_stateLabel = null!;
    Picture m_thumbnailTexture = null!;
    Node m_checkObject = null!,
        m_selectBox = null!;

    public static CastleSkinItem Build(UIPanelCastleSkinScript screen)
    {
        var item = new CastleSkinItem { screen = screen };
        return Card(
                item.m_titleLabel = Text(size: 28),
                item.m_thumbnailTexture = Picture(150),
                item.m_stateLabel = Note(size: 24)
            )
            .Spaced(2)
            .Wide(250)
            .Holding(
                item.m_checkObject = Icon("check-mark-button", 44).At(Pivot.Right, -14, 40),
                item.m_selectBox = Selection()
            )
            .Tap(() => screen.ClickCastleSkinListItem(item))
            .Node.Add(item);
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
        SetSelect(screen.m_skinData is { } shown && (shown.index, shown.item_number) == (skin.index, skin.item_number));
    }

    public void SetSelect(bool selected) => m_selectBox.SetActive(selected);
}
