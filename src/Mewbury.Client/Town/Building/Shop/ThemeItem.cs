using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>One decoration of a theme, for sale or in storage.</summary>
public sealed class ThemeItem : ShopCard
{
    public FieldUnitShopData_DB? gBuildingItem;

    public override FieldUnitShopData_DB? Row => gBuildingItem;

    public static Piece Build(ThemeScroll list)
    {
        var card = new ThemeItem();
        var face = card.Face(() => list.uiBuild.BuyThemeListItem(card), () => list.ClickItemSell(card));
        // Nothing else keeps a decoration at its limit or out of season from being bought.
        card.itemMask.Add<HitArea>();
        return face.Node.Add(card);
    }

    public void itemSet(FieldUnitShopData_DB row)
    {
        gBuildingItem = row;
        ShowUnit(row);
        newMark.SetActive(row.new_state == 1);
        if (row.newtype == 0)
            row.new_state = 0;
        var isDecoration =
            row.unitAttType is ROAD or FENCE or FARM_DECO or KINGDOM_DECO or PARK_DECO or SOCIAL_DECO or PERIOD;
        if (!IsAvailable(row))
            ShowLock(Lang.Text(Texts.FromLevel, row.user_lv));
        else if (isDecoration && IsStored(row))
            ShowStored(row);
        else
            ShowPrice(
                row.shoptab_index >= 1
                    ? ("wrapped-gift", Lang.Text(Texts.GoToStoreCaption))
                    : Prices.OfUnit(row.build_socialpoint, row.NextGold, row.build_cash)
            );
        if (IsAvailable(row))
            ShowHappiness(row);
        if ((isDecoration || row.unitAttType == PUBLIC_BUILDING) && row.max_capa > 0)
            ShowCount(row.buildCount, row.max_capa);
        if (row.unitAttType == PERIOD)
            CountDown(row.seasonBuildStartTimeDate, row.seasonBuildEndTimeDate, EndSeason);
    }

    public override void UpdateItemCount() => itemSet(gBuildingItem!);

    void EndSeason()
    {
        if (ShowsStoredCopies)
            return;
        itemMask.SetActive(true);
        priceInfo.SetActive(false);
        ShowLock(Lang.Text(Texts.OutOfSeason));
    }
}
