/*
 * Collects production starts and collections so that a whole gesture is sent together. Workshop
 * slots are queued by ServerSendProductData and ServerSendHarvestData, and the first entry of each
 * kind starts a routine that sends once no button is held. Plots and orchards have no such routine
 * here: their requests go out when SendSowing, SendHarvest or FarmFieldProductDataSend is called.
 * ProductSendStateChk tells whether all of this is at rest, and ProductInit drops whatever still
 * waits.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// A gesture over many plots or slots goes to the server as one request.
public partial class ProductManager
{
    public readonly Dictionary<string, s_fieldProductSeedData> fieldProductSeedDataList = [];
    public readonly Dictionary<string, s_fieldProductSeedData> fieldProductOnceDataList = [];
    public readonly HashSet<string> fieldProductCollectDataList = [];
    public readonly Dictionary<string, s_fieldProductSeedData> farmUnitProductStartDataList = [];
    public readonly Dictionary<string, s_fieldProductCollectData> farmUnitProductCollectDataList = [];
    public s_fieldProductArchiveData FieldProductArchiveData;

    // Each is set while a request of its batch is on its way.
    public bool fieldProductSeedDataSendChk;
    public bool fieldProductCollectDataSendChk;
    public bool farmUnitProductStartDataSendChk;
    public bool farmUnitProductCollectDataSendChk;

    /// <summary>
    /// Set while a routine waits for the release, unlike the flags above, which concern requests
    /// already sent. It keeps a gesture over five slots to one routine and one request.
    /// </summary>
    bool productCoroutinCheck;
    bool harvestCoroutinCheck;
    Routine? coProductCoroutine;
    Routine? coHarvestCoroutine;

    /// <summary>
    /// Covers sown and collected plots only. Orchards and workshops are counted in
    /// ProductSendStateChk.
    /// </summary>
    public bool HasUnsentPlots => fieldProductSeedDataList.Count > 0 || fieldProductCollectDataList.Count > 0;

    /// <summary>
    /// Uses the index from zero: the first slot of unit "abc" gives "abc,0", although its queued
    /// entry carries slot number 1.
    /// </summary>
    public static string SlotKey(FieldUnit unit, int slotIndex) => $"{unit.guid},{slotIndex}";

    /// <summary>
    /// Sends sowings and harvests together, but leaves FieldProductArchiveData as it is. Only
    /// SendSowing reports that count.
    /// </summary>
    public void FarmFieldProductDataSend()
    {
        Requests.DBSend_Get_SetProdTaskField(e_ServerPHPType.Funit);
        SendHarvest();
    }

    /// <summary>Sends the plots and the orchards that were collected.</summary>
    public void SendHarvest()
    {
        Requests.DBSend_Get_CollectProdTaskField(e_ServerPHPType.Funit);
        Requests.DBSend_SetProdTaskOnce(e_ServerPHPType.Funit);
    }

    /// <summary>Sends the plots that were sown, and counts them towards achievements.</summary>
    public void SendSowing()
    {
        Requests.DBSend_Get_SetProdTaskField(e_ServerPHPType.Funit);
        // With nothing counted there is nothing to report, though the request above has been made
        // all the same.
        if (FieldProductArchiveData is not { totCnt: > 0 } sown)
            return;
        Quests.ArchiveStateChange(
            e_ArchiveKind.ARCHIVE_MtrlProduct,
            sown.FieldUnitIndex,
            sown.FieldUnitAttType,
            sown.totCnt
        );
        // Cleared once reported, so that the next sending does not count the same sowings again.
        ClearFieldProductArchiveData();
    }

    public void ClearFieldProductArchiveData() => FieldProductArchiveData = default;

    /// <summary>Adds mastery and doubling to the run in a workshop's slot, and queues its start.</summary>
    public void ServerSendProductData(int slotIndex, FieldUnit fieldUnit, string guidSlotNum)
    {
        // Taken by reference, so that the bonuses are written into the unit's own slot. The entry
        // is built afterwards and so includes them.
        ref var run = ref fieldUnit.pMtrlData[slotIndex];
        fieldUnit.AddRunBonuses(ref run);
        // An entry already queued under this key is kept and the new one is dropped.
        farmUnitProductStartDataList.TryAdd(
            guidSlotNum,
            fieldUnit.Object.SeedOf(run) with
            {
                seedSlotNum = run.slot_index + 1,
                seedFieldUnitAttType = fieldUnit.unit_att_type,
            }
        );
        TutorialGate.Report(ProductionSteps.Start + run.material_index);
        if (productCoroutinCheck)
            return;
        productCoroutinCheck = true;
        coProductCoroutine = Run(
            OnceReleased(() =>
            {
                Requests.DBSend_SetProdTaskRanch(e_ServerPHPType.Funit);
                // Lowered only after sending, so the next start opens a new wait.
                productCoroutinCheck = false;
            })
        );
    }

    /// <summary>Queues the collection of a workshop's slot. False when it is queued already.</summary>
    public bool ServerSendHarvestData(int slotIndex, FieldUnit fieldUnit)
    {
        var run = fieldUnit.pMtrlData[slotIndex];
        var entry = new s_fieldProductCollectData
        {
            collectFieldUnitGuid = fieldUnit.guid,
            collectMtrlNum = run.material_index,
            collectSlotNum = run.slot_index + 1,
            collectFieldUnitType = (int)fieldUnit.unit_type,
        };
        // The key admits each slot once, so a finger that passes over it again adds nothing and
        // the caller gets false.
        if (!farmUnitProductCollectDataList.TryAdd(SlotKey(fieldUnit, slotIndex), entry))
            return false;
        if (harvestCoroutinCheck)
            return true;
        harvestCoroutinCheck = true;
        coHarvestCoroutine = Run(
            OnceReleased(() =>
            {
                Requests.DBSend_CollectProdTaskRanch(e_ServerPHPType.Funit);
                harvestCoroutinCheck = false;
            })
        );
        return true;
    }

    /// <summary>True when no batch waits, to be sent or for its reply.</summary>
    public bool ProductSendStateChk() =>
        !HasUnsentPlots
        && fieldProductOnceDataList.Count + farmUnitProductStartDataList.Count + farmUnitProductCollectDataList.Count
            == 0
        && !(
            fieldProductSeedDataSendChk
            || fieldProductCollectDataSendChk
            || farmUnitProductStartDataSendChk
            || farmUnitProductCollectDataSendChk
        );

    public void ProductInit()
    {
        // The routines are stopped before the lists are emptied, or one still waiting would send
        // its request after the reset.
        ExtraUtil.s_StopRoutine(this, ref coProductCoroutine);
        ExtraUtil.s_StopRoutine(this, ref coHarvestCoroutine);
        // A stopped routine no longer lowers its own flag. Left up, the flag would keep later
        // entries from ever starting a new one.
        productCoroutinCheck = harvestCoroutinCheck = false;
        ClearBatches();
        if (Ui.GetUIProductDragState())
            Ui.GetUIProductDragScrt().ProductDragInit();
    }

    /// <summary>
    /// Empties the queues and lowers the flags of requests under way. It does not stop the waiting
    /// routines or touch the achievement count.
    /// </summary>
    public void ClearBatches()
    {
        fieldProductSeedDataList.Clear();
        fieldProductOnceDataList.Clear();
        fieldProductCollectDataList.Clear();
        farmUnitProductStartDataList.Clear();
        farmUnitProductCollectDataList.Clear();
        fieldProductSeedDataSendChk = fieldProductCollectDataSendChk = false;
        farmUnitProductStartDataSendChk = farmUnitProductCollectDataSendChk = false;
    }

    /// <summary>
    /// Checks before its first wait, so with no button held it sends without waiting for another
    /// frame.
    /// </summary>
    static IEnumerator OnceReleased(Action send)
    {
        while (UiInput.Current.HeldButtons > 0)
            yield return null;
        send();
    }
}
