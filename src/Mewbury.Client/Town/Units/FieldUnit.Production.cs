using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>What the slots of a producer add up to.</summary>
public enum ProductionLook
{
    Idle,
    Working,
    Complete,
}

/// <summary>How far a crop has come.</summary>
public static class GrowState
{
    public const int Planted = 0;
    public const int HalfGrown = 1;
    public const int Ripe = 2;
}

public sealed partial class FieldUnit
{
    const int EmptySlotHours = 24;

    /// <summary>Complete when any product is ready, working while any is being made.</summary>
    public ProductionLook SlotLook =>
        BusySlots.Any(slot => slot.MtrlTimeSpan <= TimeSpan.Zero) ? ProductionLook.Complete
        : BusySlots.Any() ? ProductionLook.Working
        : ProductionLook.Idle;

    /// <summary>As <see cref="SlotLook"/>, but a crop looks idle until it is half grown.</summary>
    public ProductionLook CropLook =>
        SlotLook == ProductionLook.Working && BusySlots.Last().MID_GrowState == GrowState.Planted
            ? ProductionLook.Idle
            : SlotLook;

    public IEnumerable<s_Material> BusySlots => pMtrlData.Where(slot => slot.material_index > 0);

    /// <summary>The gems that each of the first five slots still costs; 0 for an open one.</summary>
    public int[] SlotPrices => [0, 0, slot3_cash, slot4_cash, slot5_cash];

    public void OpenSlot(int index)
    {
        var prices = SlotPrices;
        prices[index] = 0;
        (slot3_cash, slot4_cash, slot5_cash) = (prices[2], prices[3], prices[4]);
    }

    /// <summary>Opens the first <paramref name="count"/> slots, as far as the unit has them.</summary>
    public void OpenSlots(int count)
    {
        for (int slot = 0; slot < Math.Min(count, SlotPrices.Length); slot++)
            OpenSlot(slot);
    }

    /// <summary>Takes up the production of a unit whose slots were filled from the server's row.</summary>
    public void ProductReActive()
    {
        LockSlots();
        if (unit_type == FIELD_FACTORY_V0)
            MeasureCrops(pMtrlData);
        RebuildDropData();
        if (pro_state == PRODUCT_STATE_START || ProductItemBalloon.Exists())
            return;

        Object.ProductTimerStart();
        if (unit_type == FIELD_FACTORY_V0)
        {
            Object.ShowLook(CropLook);
            // A crop in the ground, young or half grown, wakes the plot.
            if (SlotLook == ProductionLook.Working)
                Object.StopZzz(FxHeight);
        }
        else if (unit_type.IsProducer())
        {
            Object.ShowLook(SlotLook, evenWithoutSubModels: unit_type.IsCraftStore());
            if (SlotLook == ProductionLook.Working)
                Object.StopZzz(FxHeight);
        }
    }

    /// <summary>Starts the one task of an automatic producer again.</summary>
    public void resetProduct()
    {
        if (pro_state is >= PRODUCT_STATE_START and <= BUILDING_STATE_COMPLET_TOUCH)
            return;
        pro_state = PRODUCT_STATE_START;
        if (unit_type != FIELD_FACTORY_AUTO)
            return;
        CompletTime = Here.Now.AddSeconds(_unit_DB.task_time);
        Object.AutoTaskTimerStart();
    }

    /// <summary>Copies the slots into <see cref="FieldUnitData_S.pMtrlDropData"/>, the next to finish in front.</summary>
    public void RebuildDropData()
    {
        var copies = pMtrlData.ToArray();
        foreach (ref var copy in copies.AsSpan())
        {
            bool isEmpty = copy.material_index == 0;
            copy.MtrlTimeSpan = isEmpty ? TimeSpan.FromHours(EmptySlotHours) : copy.MtrlCompletTime - Here.Now;
            (copy.MID_GrowState, copy.MID_GrowTime, copy.MID_TimeSpan) = (GrowState.Planted, 0, 0);
        }
        if (unit_type == FIELD_FACTORY_V0)
            MeasureCrops(copies);
        pMtrlDropData = [.. copies.OrderBy(copy => copy.material_index == 0).ThenBy(copy => copy.MtrlTimeSpan)];
    }

    /// <summary>Works out what doubling, mastery and an event cat add to a run of this unit.</summary>
    public void AddRunBonuses(ref s_Material run)
    {
        var (exp, amount) = MasteryBonus();
        run.is_mastery_mtrladd |= amount > 0;
        run.product_bonus_exp += exp + (run.is_bouns ? run.product_xp : 0);
        run.product_bonus_mtrl_amount =
            amount + (run.is_bouns ? run.product_material : 0) + (run.is_event_hero_bouns ? 1 : 0);
    }

    static void MeasureCrops(s_Material[] slots)
    {
        foreach (ref var crop in slots.AsSpan())
        {
            if (crop.material_index <= 0)
                continue;
            crop.MtrlTimeSpan = crop.MtrlCompletTime - Here.Now;
            crop.MID_GrowTime = crop.product_time / 2f;
            crop.MID_TimeSpan = Math.Max(0, crop.MtrlTimeSpan.TotalSeconds - crop.MID_GrowTime);
            crop.MID_GrowState = crop.MID_TimeSpan > 0 ? GrowState.Planted : GrowState.HalfGrown;
        }
    }

    void LockSlots()
    {
        int[] prices = [.. SlotPrices, 0];
        for (int i = 0; i < Math.Min(_unit_DB.slot_num, pMtrlData.Length); i++)
            pMtrlData[i].product_rock = prices[i] > 0 || pMtrlData[i].material_index > 0;
    }
}
