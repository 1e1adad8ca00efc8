/*
 * Compares the costs in a unit's upgrade row with the player's gold and stock, and prices the
 * shortfall in gems. The constructor takes that comparison once, Offer puts it to the player, and
 * PayGems charges for it. The static helpers hold the rules for partners and owned amounts that
 * the cost slots use too.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>What is missing for a unit's next level, and what buying it would cost.</summary>
public sealed class UpgradeBill
{
    public const string AllBuyStep = "UpgradeItemAllBuy";
    const string Spending = "재료 구매";

    readonly FieldUnit unit;

    public UpgradeBill(FieldUnit unit)
    {
        this.unit = unit;
        // A cost of 10 with 4 owned is listed as 6. The list does not follow later changes in
        // stock; a new bill is needed for that.
        Missing =
        [
            .. from cost in Costs(unit)
            where Owned(cost) < cost.up_material_amount
            select new s_NeedItemData(cost.up_material_index, (int)(cost.up_material_amount - Owned(cost))),
        ];
        Gems = Missing.Sum(PriceOf);
    }

    public List<s_NeedItemData> Missing { get; }
    public int Gems { get; }
    public bool LacksGold => Missing.Exists(item => item.index == UnitRules.GoldMaterial);

    /// <summary>The gold and materials, without the house that a merge takes in.</summary>
    public static IEnumerable<s_UpgradeMaterialInfo> Costs(FieldUnit unit) =>
        unit._upgrade_DB.up_material_info.Where(cost => !IsPartner(cost));

    /// <summary>
    /// A partner is a building, not a countable stock, so it is kept out of the missing list and
    /// the gem price.
    /// </summary>
    public static bool IsPartner(s_UpgradeMaterialInfo cost) =>
        cost.up_material_index < 1 || cost.up_material_unit != 0;

    public static long Owned(s_UpgradeMaterialInfo cost) =>
        cost.up_material_index == UnitRules.GoldMaterial
            ? User.GetGold
            : Holder.MaterialInvenCountByIndex(cost.up_material_index);

    /// <summary>
    /// The row after the unit's present one; UIUpgradeStart asks for it only when the unit can
    /// still be upgraded.
    /// </summary>
    public static s_UpgradeData NextRow(FieldUnit unit) =>
        Holder.UpgradeDataByIndexLevel(unit.unit_index, unit.level + 1);

    public static bool HasLevelFor(FieldUnit unit) => User.UserLevel >= unit._upgrade_DB.user_lvl;

    /// <summary>Writes into the unit's row which costs are covered.</summary>
    public static void MarkSatisfied(FieldUnit unit)
    {
        // Each entry is replaced in the list, as the mark is set on a copy. A partner's mark
        // always becomes false here.
        var costs = unit._upgrade_DB.up_material_info;
        for (var i = 0; i < costs.Count; i++)
            costs[i] = costs[i] with
            {
                up_material_Ok = !IsPartner(costs[i]) && Owned(costs[i]) >= costs[i].up_material_amount,
            };
    }

    /// <summary>Gold alone is for the gold shop; anything else is offered for gems.</summary>
    public void Offer(UIPanelQzCashPopupScript.ObjectDelegate bought)
    {
        // Gold missing together with a material still goes to the gem popup, with the gold priced
        // in gems.
        if (LacksGold && Missing.Count == 1)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        Requests.Clear_Mtrl_list();
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.BUYMTRL_FIELDUNIT, unit.unit_index, unit.guid);
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupMaterials(Missing, Gems, null);
        popup.OkBtnClickCallback = bought;
    }

    public void PayGems()
    {
        // One event for each item, whose prices add up to the single charge below. The goods
        // themselves are added by UpgradeItemAllBuy.
        Missing.ForEach(item =>
            Util.SendAnalyticsCustomEventSpendCurrency(e_RewardType.Cash, Spending, item.index, 0, PriceOf(item))
        );
        User.AddCash(-Gems, update: true);
    }

    /// <summary>
    /// Six missing pieces at 3 gems each cost 18; gold is converted as a whole amount instead.
    /// </summary>
    static int PriceOf(s_NeedItemData item) =>
        item.index == UnitRules.GoldMaterial
            ? Holder.TransNeedGoldCash(item.value)
            : Holder.MaterialDataByIndex(item.index).cash * item.value;
}
