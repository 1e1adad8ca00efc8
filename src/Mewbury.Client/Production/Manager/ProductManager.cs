using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>Keeps the crops on offer, the batches of starts and collections, and the check for missing materials.</summary>
public partial class ProductManager
{
    /// <summary>What <see cref="ProductMaterialCheck"/> answers, and marks the entries with.</summary>
    public const int MaterialsOwned = 0;
    public const int MaterialsMissing = 2;

    const int ItemEntry = 1;

    public Qz_IntIntDelegate? CashOkBtnCallback;
    public Qz_VoidDelegate? CashCancelBtnCallback;

    /// <summary>The input on the workshop screen is being dragged.</summary>
    public bool productV2BaseItemClick;

    /// <summary>The input on the workshop screen is pressed.</summary>
    public bool gIsV2ItemToolTipShowed;

    Template? productV2Emo;

    /// <summary>Adds the crops of the player's level to those on offer, and the next one to come.</summary>
    public void FarmProductDataLevelSet()
    {
        foreach (var row in fieldLevelAllData.Where(row => row.productIndex > 0))
        {
            farmProductData.TryAdd(
                row.productIndex,
                new() { fieldLevel = row, productMtrl = Holder.MaterialDataByIndex(row.productIndex) }
            );
            if (row.userLevel > User.UserLevel)
                return;
        }
    }

    public List<s_StructNameInfo> GetMaterialDataLevelList(int level) =>
        [
            .. Holder
                .materialAllData.Where(row => row.level == level)
                .Select(row => new s_StructNameInfo
                {
                    str_type = ItemEntry,
                    str_tex_name = row.icon,
                    str_new = true,
                    str_name = row.name,
                    str_desc = row.desc,
                }),
        ];

    public bool FarmMtrlProductChk(int materialIndex) =>
        Units._fieldUnitList.Exists(unit =>
            unit.unit_type == FIELD_FACTORY_V0 && unit.pMtrlData[0].material_index == materialIndex
        );

    /// <summary>Rewrites each entry that is short to what is missing, and may offer the rest for gems.</summary>
    /// <returns>After <see cref="MaterialsMissing"/> with a popup, set <see cref="CashOkBtnCallback"/> and wait.</returns>
    public int ProductMaterialCheck(
        List<s_NeedItemData> needItemData,
        bool cashPopupActive,
        bool materialPopupActive = false,
        int returnValue = 0,
        bool use_cash_type = true,
        bool buyMtrlPass = false
    )
    {
        for (int i = 0; i < needItemData.Count; i++)
            needItemData[i] = ShortageOf(needItemData[i], use_cash_type);

        var missing = needItemData.FindAll(need => need.invenCheckType == MaterialsMissing);
        if (missing.Count == 0)
            return MaterialsOwned;
        if (cashPopupActive)
        {
            var popup = UIPanelQzMaterialCashPopup.Open();
            popup.StartMaterialCashPopup(missing, returnValue, use_cash_type ? 1 : 0, buyMtrlPass);
            (popup.OkBtnClickCallback, popup.OkCancelClickCallback) = (CashBuyOkBtn, CashBuyCancelBtn);
        }
        return MaterialsMissing;
    }

    public void CashBuyOkBtn(int returnValue, int needCash)
    {
        Once.Take(ref CashOkBtnCallback)?.Invoke(returnValue, needCash);
    }

    public void CashBuyCancelBtn()
    {
        Once.Take(ref CashCancelBtnCallback)?.Invoke();
    }

    /// <summary>A workshop sleeps while its slots are empty.</summary>
    public void ChangeFieldUnitAni(FieldUnit fieldUnit, Node? zzzPrefab = null)
    {
        if (fieldUnit.unit_type == FIELD_FACTORY_V2)
            fieldUnit.Object.SleepIfIdle();
    }

    /// <summary>Brings a producer's ready order and its balloon up to date with its slots.</summary>
    public void FieldUnitProductBallon(FieldUnit fieldUnit, SlotChange type, int slotIndex = 0)
    {
        if (type == SlotChange.Collected)
            fieldUnit.pMtrlData[slotIndex].material_index = 0;
        fieldUnit.RebuildDropData();

        bool hasBalloon = fieldUnit.ProductItemBalloon.Exists();
        if (type == SlotChange.Started && !hasBalloon && fieldUnit.pro_state != PRODUCT_STATE_START)
            fieldUnit.Object.ProductTimerStart();
        if (type != SlotChange.Started && !hasBalloon && Here.IsOwnTown && fieldUnit.unit_type != FIELD_FACTORY_V0)
            UnitHud.AddProductBalloon(fieldUnit);
        if (type != SlotChange.Ended)
            ProductItemBalloonScript.Of(fieldUnit)?.ShowNextProduct();
    }

    public Template GetProductV2Emoticon() => productV2Emo ??= Templates.At(ProductV2Emoticon.Path);

    static s_NeedItemData ShortageOf(s_NeedItemData need, bool pricedInGems)
    {
        int missing = need.value - Holder.MaterialInvenCountByIndex(need.index);
        return missing <= 0
            ? need with
            {
                invenCheckType = MaterialsOwned,
            }
            : need with
            {
                value = missing,
                needCash = missing * (pricedInGems ? Holder.MaterialDataByIndex(need.index).cash : 1),
                invenCheckType = MaterialsMissing,
            };
    }
}

/// <summary>What has just happened to a slot.</summary>
public enum SlotChange
{
    Started = 1,
    Collected = 3,
    Ended = 4,
}
