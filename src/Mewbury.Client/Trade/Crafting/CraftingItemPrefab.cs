using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>One chain of three charms on the forge's screen.</summary>
public sealed class CraftingItemPrefab : Element
{
    public const int Goods = 3;
    public const string Path = PanelNames.SharedFolder + "UI_Craft/CraftingItemPrefab";
    const float CellSize = 150;
    const float NameHeight = 36;
    const float NameGap = 2;
    public const float Height = CellSize + NameGap + NameHeight;

    readonly ItemCell[] cells = new ItemCell[Goods];
    readonly Label[] itemName = new Label[Goods];
    readonly Node[] selectObj = new Node[Goods];

    /// <summary>
    /// Where the words that a charm cannot be chosen rise: over the forge's card of what is made, since over a chain they
    /// would reach past the forge's edge or over its tabs.
    /// </summary>
    Node notice = null!;
    readonly Sprite[] arrows = new Sprite[Goods - 1];
    s_Material[] goods = [];
    Action<s_Material, int>? OnClickCallback;

    /// <summary>Which chain this is, from 0 at the top.</summary>
    int prefabIndex;
    Picture mainItemTexture = null!;
    Label mainItemName = null!;

    /// <summary>The position that the mode cannot make.</summary>
    int gDisableIdx;

    [Template(Path)]
    static Node Layout() => Build().Node;

    static CraftingItemPrefab Build()
    {
        var group = new CraftingItemPrefab();
        var header = Column(2, group.mainItemTexture = Picture(64), group.mainItemName = Note(size: 22).Sized(120, 28))
            .At(Pivot.TopLeft, -70, 20)
            .Hidden();
        return Row(10, group.Good(0), group.Arrow(0), group.Good(1), group.Arrow(1), group.Good(2))
            .Holding(header)
            .Node.Add(group);
    }

    public void StartCraftingItemPrefab(s_Material[] chain, int index, Action<s_Material, int> onClick, Node noticeAt)
    {
        (goods, prefabIndex, OnClickCallback, notice) = (chain, index, onClick, noticeAt);
        foreach (var (position, good) in chain.Index())
        {
            (itemName[position].Text, cells[position].Node.Name) = (good.name, good.name);
            cells[position]
                .Node.GetOrAdd<QzItemInfoScript>()
                .SetItemInfo(good.material_index, e_UITooltipType.ACQUISITION);
        }
        ItemCountRefresh();
    }

    public void ItemCountRefresh()
    {
        foreach (var (cell, good) in cells.Zip(goods))
            cell.Show(ItemIcon(good.icon), Held(good.material_index));
    }

    public void SetCraftingItemPrefabState(UIPanelCrafting.eCraftingState state)
    {
        bool isCrafting = state == UIPanelCrafting.eCraftingState.CRAFTING;
        gDisableIdx = isCrafting ? 0 : Goods - 1;
        foreach (var arrow in arrows)
            arrow.SpriteName = isCrafting ? Skin.Right : Skin.Left;
    }

    public void MarkChosen(int material)
    {
        foreach (var (mark, good) in selectObj.Zip(goods))
            mark.SetActive(good.material_index == material);
    }

    public void ItemBtnClick(int position)
    {
        // The words read at the size of the passing messages, on their band, over the card's pictures.
        const int NoticeSize = 32,
            NoticeDepth = 5000;
        Sfx.Click();
        ShowWhereFound(goods[position]);
        if (position != gDisableIdx)
            OnClickCallback?.Invoke(goods[position], prefabIndex);
        else
            Ui.UiTextHud(
                notice,
                Lang.Text(position == 0 ? Texts.CannotCraft : Texts.CannotSplit),
                NoticeSize,
                Theme.White,
                Theme.Ink,
                0,
                NoticeDepth,
                onBand: true
            );
    }

    /// <summary>Names the dungeon that a charm is found in, if there is one.</summary>
    void ShowWhereFound(s_Material good)
    {
        int place =
            int.TryParse(good.dungeon, out int board) && board > 0
                ? DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(board).eventObjectIndex
                : 0;
        mainItemName.Node.Parent!.SetActive(place > 0);
        if (place <= 0)
            return;
        var entrance = QzEventObjectsManager.Instance.EventObjDataByEventIndex(place);
        (mainItemTexture.Texture, mainItemName.Text) = (BuildIcon(entrance.model_name), entrance.name);
    }

    Widget Good(int position) =>
        Column(
            NameGap,
            cells[position] = ItemCell(CellSize)
                .Holding(selectObj[position] = Selection().Hidden())
                .Tap(() => ItemBtnClick(position)),
            itemName[position] = Text(size: 27).Sized(200, NameHeight)
        );

    Sprite Arrow(int position) => arrows[position] = Icon(Skin.Right, 44).Tinted(Theme.Wood).Nudged(0, 18);
}
