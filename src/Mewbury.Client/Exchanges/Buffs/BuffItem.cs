/*
 * Shows one warehouse good as a cell and hands its rows to whoever is told of the click. Bind
 * wires the listeners once when the cell is made, while ItemSet runs at every refill, so the good
 * changes and the listeners stay.
 */
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A good of the warehouse on the buff visitor's screen, with a heart when the visitor likes it.</summary>
public sealed class BuffItem : Component
{
    public const string Path = PanelNames.SharedFolder + "BuffItem";
    public const float Size = 150;

    public s_MaterialInven gInvenData;
    public s_Material gMtrlData;
    public bool gIsLiked;
    ItemCell cell = null!;
    Sprite likeMark = null!;

    [Template(Path)]
    static Node Layout()
    {
        var item = new BuffItem();
        item.cell = ItemCell(Size);
        item.likeMark = Icon("red-heart", 44).At(Pivot.TopLeft, 4, -4).Hidden();
        item.cell.Frame.Holding(item.likeMark);
        return item.cell.Node.Add(item).Node;
    }

    public void Bind(UIPanelBuff screen)
    {
        var listener = cell.Node.Listen();
        // The handler passes the cell, not the good, so a reused cell reports whatever ItemSet
        // stored last.
        listener.Clicked = _ => screen.BuffItemClick(this);
        listener.DragStarted = _ => screen.HideToolTipOnDrag();
    }

    public void ItemSet(s_MaterialInven held, bool liked)
    {
        (gInvenData, gMtrlData, gIsLiked) = (held, MaterialRow(held.material_Inven_Index), liked);
        cell.Show(Services.ItemIcon(gMtrlData.icon), held.material_Inven_Count);
        likeMark.SetActive(liked);
        Node.Name = gMtrlData.name;
    }
}
