/*
 * Builds and fills the cells for an owned material, a travelling dealer's material and a lot of
 * extra storage. Each class is an Element added to the node it draws on: a static factory makes it
 * once, then itemSet or SetItem overwrites what the last entry left there. Tap handlers are bound
 * to the element and not to an entry, so a tap reports whatever the cell holds at that moment.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Which picker a cell of the warehouse's stock is shown in.</summary>
public enum e_PopWareType
{
    None,
    SocialShop,
    GuildInven,
    GuiddTradeInven,
}

/// <summary>One material that the player owns.</summary>
public sealed class WareItem : Element
{
    public const float CellSize = 142;

    public s_Material wareMtrl;
    public s_MaterialInven wareMtrlInven;

    /// <summary>The touch area of the cell.</summary>
    public Node uiEventObj = null!;

    ItemCell cell = null!;
    Node bonusTag = null!;
    Label mtrlBonus = null!;

    public static WareItem Cell(Action<WareItem> onTap)
    {
        var item = new WareItem { cell = ItemCell(CellSize) };
        item.uiEventObj = item.cell.Node;
        // The tag is held by the cell and starts hidden, so a cell shows no bonus until itemSet
        // finds one.
        item.cell.Holding(item.bonusTag = Tag(out item.mtrlBonus).At(Pivot.TopLeft).Hidden()).Tap(() => onTap(item));
        return item.cell.Node.Add(item);
    }

    public void itemSet(s_MaterialInven entry, e_PopWareType popWareType)
    {
        (wareMtrlInven, wareMtrl) = (entry, Holder.MaterialDataByIndex(entry.material_Inven_Index));
        cell.Show(ItemIcon(wareMtrl.icon), entry.material_Inven_Count);
        // Cells are refilled as rows are recycled, so the tag is hidden first; the early return
        // would otherwise leave the previous entry's bonus on show.
        bonusTag.SetActive(false);
        if (
            popWareType != e_PopWareType.SocialShop
            || !SocialMarketManager.Instance.marketBonusDataDic.TryGetValue(entry.material_Inven_Index, out var bonus)
        )
            return;
        bonusTag.SetActive(true);
        mtrlBonus.Text = Numerals.Times(bonus.mtrlBonusAmount);
    }
}

/// <summary>One material in the picker of the travelling dealer.</summary>
public sealed class WareNpcShopItem : Element
{
    public s_NpcShopMaterial npcShopMaterial;

    public static WareNpcShopItem Cell(Action<WareNpcShopItem> onTap)
    {
        var item = new WareNpcShopItem();
        return ItemCell(WareItem.CellSize).Tap(() => onTap(item)).Node.Add(item);
    }

    public void itemSet(s_NpcShopMaterial material)
    {
        npcShopMaterial = material;
        // Cell added this element to the ItemCell's own node, so the cell is found there instead
        // of being kept in a field.
        Node.Require<ItemCell>().Show(ItemIcon(material.mtrlInfo.icon), material.material_Inven_Count);
    }
}

/// <summary>One lot of extra room in the warehouse, and how long it lasts.</summary>
public sealed class WareBuffItem : Element
{
    Picture iconTexture = null!;
    Label volumeLabel = null!;
    Label remainLabel = null!;

    public static WareBuffItem Build()
    {
        var item = new WareBuffItem();
        return Card(
                Row(
                    18,
                    Slot(100, item.iconTexture = Picture(72)),
                    item.volumeLabel = Amount(size: 44).Sized(150, 56).Left(),
                    Row(6, Icon("hourglass-not-done", 40), item.remainLabel = Note(size: 32).Sized(110, 50).Left())
                )
            )
            .Padded(18, 14)
            .Node.Add(item);
    }

    public void SetItem(sExtraStorageDBData buff)
    {
        iconTexture.ShowIcon(new(e_RewardType.WareBuff, buff.idx, 0));
        volumeLabel.Text = $"+ {Numerals.Grouped(buff.addBuffVolume)}";
        // Part of a day counts as a whole one: 1.2 days left shows as 2, and half an hour as 1.
        remainLabel.Text = Lang.Text(Texts.TimeDays, (int)Math.Ceiling((buff.remainTime - Here.Now).TotalDays));
    }
}
