/*
 * Lays the store's records out as a sideways list on seven cells, which itemCustom fills through
 * itemSet for the index it is given. StartNpcShopScroll can run again as a refresh, as
 * ReInitScroll does, since cells are added only up to seven.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The store's slots as a list that scrolls sideways.</summary>
public sealed class NpcShopScroll : VqScroll
{
    const int Cells = 7;
    const float ClipWidth = 1830;
    const float ClipHeight = 848;
    const float Indent = 160;

    public void StartNpcShopScroll()
    {
        if (!CacheScrollView())
            return;
        int records = Shops.npcShopSlotMtrlInfoAllData.Count;
        while (Node.ChildCount < Cells)
            Templates.At(NpcShopSlotMtrlItem.ListPath).Instantiate(Node);
        mPanel.ClipSize = new(2 * ResolutionManager.Instance.gResVec.X + ClipWidth, ClipHeight);
        // Once the records reach maxSlotCount, one entry fewer is shown: with a maximum of 9, nine
        // records show 8 entries, while seven show 7.
        ShowEntries(records >= Shops.maxSlotCount ? records - 1 : records);
        (mPanel.Node.LocalPosition, mPanel.ClipOffset) = (new(Indent, 0, 0), new(-Indent, 0));
    }

    public void ReInitScroll() => StartNpcShopScroll();

    protected override void itemCustom(Node child, int index) => child.Require<NpcShopSlotMtrlItem>().itemSet(index);
}
