/*
 * Starts, hurries and collects production in units. Some methods send one slot of one unit at
 * once; others empty a batch that ProductManager holds and send it as a single request, or return
 * quietly when there is nothing to send. Starts first pass AreKnownToServer, which stops them
 * while a unit still has a local id, and collections go out through SendCollect, which counts
 * them. SendProductionBatches flushes the five batches in the order that the slots need.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_Get_SetProdTask(
        e_ServerPHPType area,
        int slot,
        FieldUnit unit,
        Node? target = null,
        string method = ""
    )
    {
        // A unit that still has a local id stops the start here, before any bonus is written to
        // its slot.
        if (!AreKnownToServer([unit.guid]))
            return;
        // The reference points at the slot itself, so the bonuses that AddRunBonuses writes stay
        // with the unit and are also what the request below reads.
        ref var run = ref unit.pMtrlData[slot];
        unit.AddRunBonuses(ref run);
        // The event hero is added on top of the kind that the other two flags give, so it can be
        // reported together with them.
        int bonusKind =
            BonusKind.Of(run.is_bouns, run.is_mastery_mtrladd) + (run.is_event_hero_bouns ? BonusKind.EventHero : 0);
        var request = UserRequest(
                "setprodtask",
                unit.guid,
                run.material_index,
                run.slot_index + 1,
                run.product_bonus_mtrl_amount,
                run.product_reduce_gold,
                run.product_reduce_time,
                run.product_bonus_exp,
                bonusKind,
                ProducerKind(unit, run),
                run.product_material
            )
            .CallBack(target, method);
        // These kinds go through SendAfterCollects, because a start must not reach a slot before
        // the collection that empties it. They also leave out the net lock, unlike the plain Send
        // for the rest.
        if (unit.unit_type is FIELD_FACTORY_V0 or FIELD_FACTORY_V3 or FIELD_FACTORY_V10)
            request.SendAfterCollects(area, netLock: false);
        else
            request.Send(area);
    }

    /// <summary>Sends the plots that were sown since the last time.</summary>
    public void DBSend_Get_SetProdTaskField(e_ServerPHPType area)
    {
        var production = ProductManager.Instance;
        // TakeBatch gives an empty list both when nothing was sown and when the batch is held
        // back, so either way the flag and the archive data below stay untouched.
        if (TakeBatch(production.fieldProductSeedDataList) is not [var first, ..] seeds)
            return;
        production.fieldProductSeedDataSendChk = true;
        // The whole batch is recorded under the unit index and type of its first plot, with the
        // number of plots as the total.
        production.FieldProductArchiveData = new()
        {
            FieldUnitIndex = first.seedFieldUnitIndex,
            FieldUnitAttType = first.seedFieldUnitAttType,
            totCnt = seeds.Count,
        };
        if (UiManager.Instance.GetUIProductDragScrt() is { Node.IsActive: true } ring)
            ring.ProductDragDelete();
        if (UiManager.Instance.GetUIProductV2DragScrt() is { Node.IsActive: true } workshopRing)
            workshopRing.ProductDragDelete();

        // Each row has nine cells: guid, material, a fixed 1, the four bonus cells, the mastery
        // buff and a fixed 0. The rows are built from the list that TakeBatch copied, so clearing
        // the batch does not affect them.
        var rows = seeds.Select(seed =>
            (object[])[seed.seedFieldUnitGuid, seed.seedMtrlNum, 1, .. BonusCells(seed), seed.seedMasteryBuffKind, 0]
        );
        // The outer brackets make the rows one argument of the request.
        UserRequest("setprodtaskfield", [rows]).SendAfterCollects(area, netLock: false);
    }

    /// <summary>Sends the orchards that were collected, and so started again, since the last time.</summary>
    public void DBSend_SetProdTaskOnce(e_ServerPHPType area)
    {
        // The bonus cells stay a nested array here, while the rows for plots and pens spread them
        // out. An empty or held batch converts to no rows and is not sent.
        var rows = TakeBatch(ProductManager.Instance.fieldProductOnceDataList)
            .ConvertAll(seed =>
                (
                    seed.seedFieldUnitGuid,
                    seed.seedFieldUnitIndex,
                    seed.seedMtrlNum,
                    BonusCells(seed),
                    seed.seedMasteryBuffKind,
                    seed.seedFieldUnitType
                )
            );
        if (rows.Count > 0)
            UserRequest("setprodtaskonce", [rows]).Send(area, netLock: false);
    }

    public void DBSend_SetProdTaskRanch(e_ServerPHPType area)
    {
        var production = ProductManager.Instance;
        // A pen that still waits for its server id is held back as every other batch is, not sent under its local id.
        if (TakeBatch(production.farmUnitProductStartDataList) is not [var first, ..] seeds)
            return;
        production.farmUnitProductStartDataSendChk = true;
        QuestManager.Instance.ArchiveStateChange(
            e_ArchiveKind.ARCHIVE_MtrlProduct,
            first.seedFieldUnitIndex,
            first.seedFieldUnitAttType,
            seeds.Count
        );
        // The guid and material are sent once, from the first record, so a batch has to belong to
        // one pen and one material. Each row then needs only its slot, four bonus cells and the
        // mastery buff.
        var rows = seeds.Select(seed => (object[])[seed.seedSlotNum, .. BonusCells(seed), seed.seedMasteryBuffKind]);
        UserRequest("setprodtaskranch", first.seedFieldUnitGuid, first.seedMtrlNum, rows)
            .SendAfterCollects(area, netLock: false);
    }

    public void DBSend_SetInstantProdTask(
        e_ServerPHPType area,
        int slot,
        FieldUnit unit,
        Node? target = null,
        string method = "",
        int coupon = 0,
        FinishPricing pricing = FinishPricing.ByWait
    )
    {
        var run = unit.pMtrlData[slot];
        // Every kind of building says what it counted, so that the server charges the price that the screen showed.
        int seconds = WaitSkip.Claim(run.MtrlTimeSpan);
        // The strip's price goes after the coupon, which is then sent even when none is used.
        object[] priced = pricing == FinishPricing.ByWait ? IfUsed(coupon) : [coupon, (int)pricing];
        // Under ByWait, coupon 0 adds nothing and coupon 7 adds 7; under another pricing, coupon 0
        // adds 0 and then the pricing number. Slots count from 0 in the client and from 1 in this
        // request.
        UserRequest("instantprodtask", [unit.guid, run.slot_index + 1, seconds, InTutorial, .. priced])
            .CallBackOrZero(target, method)
            .Send(area);
        // The local notification for this slot is dropped right after sending, without waiting for
        // the reply.
        GameUtilManager.Instance.RemoveLocalPushDataForFieldUnit(unit, slot);
    }

    /// <param name="echoMaterial">The callback gets the material, not the slot.</param>
    public void DBSend_Get_CollectProdTask(
        e_ServerPHPType area,
        int slot,
        FieldUnit unit,
        Node? target = null,
        string method = "",
        s_DragSlotInfo drag = default,
        bool echoMaterial = false
    )
    {
        var run = unit.pMtrlData[slot];
        // Nothing is sent when neither the drag nor the slot names a material, or while the slot
        // still has time left. The time is checked for a dragged slot too.
        if ((drag.dragSlotMtrlNum == 0 && run.material_index == 0) || run.MtrlTimeSpan > TimeSpan.Zero)
            return;
        // A drag without a material falls back to the slot's own record. With slot_index 2 and no
        // drag, the request carries position 3.
        var (material, position) =
            drag.dragSlotMtrlNum < 1 ? (run.material_index, run.slot_index) : (drag.dragSlotMtrlNum, drag.dragSlotNum);
        var request = UserRequest("collectprodtask", unit.guid, material, position + 1, unit.unit_type)
            .CallBackOrZero(target, method)
            .Echo(
                target is null ? 0
                : echoMaterial ? run.material_index
                : slot
            );
        // The first four factory kinds are collected without the net lock; collecting from any
        // other kind takes it.
        SendCollect(
            request,
            area,
            netLock: unit.unit_type
                is not (FIELD_FACTORY_V0 or FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3)
        );
    }

    public void DBSend_Get_CollectProdTaskField(e_ServerPHPType area)
    {
        var production = ProductManager.Instance;
        // The guids are copied before the shared list is cleared, otherwise the request would go
        // out empty.
        List<string> guids = [.. production.fieldProductCollectDataList];
        if (guids.Count == 0)
            return;
        production.fieldProductCollectDataSendChk = true;
        production.fieldProductCollectDataList.Clear();
        SendCollect(UserRequest("collectprodtaskfield", [guids]), area, netLock: false);
    }

    public void DBSend_CollectProdTaskRanch(e_ServerPHPType area)
    {
        var production = ProductManager.Instance;
        // ToList detaches the records from the dictionary, which is cleared before the slot
        // numbers are read. The first record supplies the guid, material and type for all the
        // slots.
        if (production.farmUnitProductCollectDataList.Values.ToList() is not [var first, ..] slots)
            return;
        production.farmUnitProductCollectDataSendChk = true;
        production.farmUnitProductCollectDataList.Clear();
        var request = UserRequest(
            "collectprodtaskranch",
            first.collectFieldUnitGuid,
            first.collectMtrlNum,
            slots.Select(slot => slot.collectSlotNum),
            first.collectFieldUnitType
        );
        SendCollect(request, area, netLock: false);
    }

    public void DBSend_Get_SetProdManager(
        e_ServerPHPType area,
        string guid,
        int catAfter,
        int catBefore,
        int cancel,
        Node? target = null,
        string method = ""
    )
    {
        // A unit with a local id gets an error popup instead of a request. The cancel value is not
        // among the request's arguments; it is only echoed.
        if (IsLocalId(guid))
            PopupError(Lang.Text(Texts.ServerErrorRestarts));
        else
            UserRequest("setprodmanager", guid, catAfter, catBefore).CallBack(target, method).Echo(cancel).Send(area);
    }

    /// <summary>
    /// The slot is raised by one for the server, and the guid is echoed so that the callback can
    /// tell which unit it concerns.
    /// </summary>
    public void DBSend_Set_UnlockSlot(e_ServerPHPType area, Node? target, string method, string guid, int slot) =>
        UserRequest("unlockslot", guid, slot + 1).CallBackOrZero(target, method).Echo(guid).Send(area);

    /// <summary>Collections go first, because they empty the slots that the starts fill.</summary>
    [SendsBeforeQuit]
    public void SendProductionBatches()
    {
        DBSend_Get_CollectProdTaskField(e_ServerPHPType.Funit);
        DBSend_CollectProdTaskRanch(e_ServerPHPType.Funit);
        DBSend_SetProdTaskOnce(e_ServerPHPType.Funit);
        DBSend_Get_SetProdTaskField(e_ServerPHPType.Funit);
        DBSend_SetProdTaskRanch(e_ServerPHPType.Funit);
    }

    /// <summary>
    /// Both counters rise by one per request, not per unit, so twelve plots collected in one batch
    /// count once.
    /// </summary>
    void SendCollect(GameRequest request, e_ServerPHPType area, bool netLock)
    {
        request.Send(area, netLock);
        exp_call_count++;
        collect_call_count++;
    }

    /// <summary>Empties a batch and returns its records; nothing while one names a unit without a server id.</summary>
    List<s_fieldProductSeedData> TakeBatch(Dictionary<string, s_fieldProductSeedData> batch)
    {
        List<s_fieldProductSeedData> records = [.. batch.Values];
        // A single local id holds back the whole batch: with three plots of which one is still
        // local, the popup shows, nothing is returned and all three stay for a later call.
        if (!AreKnownToServer(records.Select(record => record.seedFieldUnitGuid)))
            return [];
        batch.Clear();
        return records;
    }

    bool AreKnownToServer(IEnumerable<string> guids)
    {
        // With no local id among them, or no guids at all, FirstOrDefault gives null and the check
        // passes. Otherwise the popup names just the first one found.
        if (guids.FirstOrDefault(IsLocalId) is not { } local)
            return true;
        PopupError($"{Lang.Text(Texts.RequestFailed)}\n[task guid error = {local}]");
        return false;
    }

    /// <summary>
    /// Local ids are numbers above BaseNumber. If that were 1000, "1001" would be local and "1000"
    /// not. A guid that is not a number, or is too large for an int, counts as known to the server.
    /// </summary>
    static bool IsLocalId(string guid) => int.TryParse(guid, out int id) && id > GuidManager.Instance.BaseNumber;

    /// <summary>
    /// Plots, orchards and pens share this order of cells, so a change here alters all three
    /// requests.
    /// </summary>
    static object[] BonusCells(s_fieldProductSeedData seed) =>
        [
            seed.seedRewardMtrlAddAcount,
            seed.seedRewardDiscountGold,
            seed.seedRewardDiscountProductTime,
            seed.seedRewardXpAddAcount,
        ];

    /// <summary>
    /// A V3 factory counts as the season recipe only if both its unit index and the running
    /// material match the current event; otherwise it falls through to Ordinary. The "is var" part
    /// matches whatever it is given and merely names the value for the comparison.
    /// </summary>
    static Producer ProducerKind(FieldUnit unit, s_Material run) =>
        unit.unit_type switch
        {
            FIELD_FACTORY_V0 => Producer.Plot,
            FIELD_FACTORY_V2 => Producer.Workshop,
            FIELD_FACTORY_V3
                when SeasonEventManager.Instance.GetCurrentSeasonEventProductInfo() is var recipe
                    && (recipe.bulding_index, recipe.mtrl_index) == (unit.unit_index, run.material_index) =>
                Producer.SeasonRecipe,
            FIELD_FACTORY_V10 => Producer.Orchard,
            _ => Producer.Ordinary,
        };
}
