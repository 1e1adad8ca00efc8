/*
 * Shows up to five production slots of one building and handles taps on them. ProductSlotStart
 * binds the unit and lays out the open slots, and OnUpdate then redraws them from pMtrlDropData. A
 * tap goes through SelectProductSlot, which offers an unbought slot for sale or passes on to
 * ProductSlotCompletEnd; that collects a finished run or asks whether to finish a running one for
 * gems. Collecting and finishing read pMtrlData, so FinishSlot brings both arrays up to date.
 * ProductSlotStart has to run before any tap, because the handlers read the unit without a null
 * check.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The strip of a pen's slots in the overlay over a selected building.</summary>
public sealed class ProductSlot : Element
{
    const int SlotCount = 5;
    /// <summary>
    /// Slots 0 and 1 are opened by the building's row and level; only from this index on does a
    /// price below 1 open a further slot.
    /// </summary>
    const int FirstPricedSlot = 2;
    const float DropPause = 0.7f;

    /// <summary>Where the slots stand when there are one, two, three, four or five of them.</summary>
    public Vector3[] prductPos1 = [new(0, 0, 0)];
    public Vector3[] prductPos2 = [new(-90, 0, 0), new(90, 0, 0)];
    public Vector3[] prductPos3 = [new(-170, -55, 0), new(0, 0, 0), new(170, -55, 0)];
    public Vector3[] prductPos4 = [new(-210, -170, 0), new(-90, 0, 0), new(90, 0, 0), new(210, -170, 0)];
    public Vector3[] prductPos5 =
    [
        new(-220, -235, 0),
        new(-175, -60, 0),
        new(0, 0, 0),
        new(175, -60, 0),
        new(220, -235, 0),
    ];

    public FieldUnit fieldUnit = null!;

    /// <summary>The question whether to finish a slot for gems, while it may be open.</summary>
    UIPopup? finishAsked;
    public readonly Sprite[] productSprite = new Sprite[SlotCount];
    public readonly Label[] productCash = new Label[SlotCount];

    /// <summary>
    /// These arrays and the two public ones share one index, the slot's number from 0, and are
    /// filled by SlotLayout.
    /// </summary>
    readonly Node[] productSlot = new Node[SlotCount];
    readonly Label[] productTime = new Label[SlotCount];
    readonly Label[] productState = new Label[SlotCount];
    readonly Label[] productEmpty = new Label[SlotCount];

    int[] Prices => fieldUnit.SlotPrices;

    public static ProductSlot Build()
    {
        var strip = new ProductSlot();
        return Spot("productSlot", Many(SlotCount, strip.SlotLayout)).Node.Add(strip);
    }

    /// <summary>
    /// Call it again when the unit, its level or its slot prices change, since the number of open
    /// slots is worked out only here.
    /// </summary>
    public void ProductSlotStart(FieldUnit fUnit)
    {
        fieldUnit = fUnit;
        var row = fUnit._unit_DB;
        // With slot_num 5, the unlock level reached and prices 0, 0, 0, 200, 400, the base is 2
        // and one later price is below 1, so 3 slots are open.
        int open =
            (row.slot_num > 1 && fUnit.level >= row.slot_unlockLV ? 2 : 1)
            + Prices.Take(row.slot_num).Skip(FirstPricedSlot).Count(price => price < 1);
        foreach (var (i, slot) in productSlot.Index())
        {
            slot.SetActive(i < open);
            // A hidden slot beyond the end of the layout gets the zero position instead of an
            // index error.
            slot.LocalPosition = LayoutFor(open).ElementAtOrDefault(i);
            productCash[i].SetActive(false);
        }
        // Fills in pictures and texts at once, so that the slots do not show the previous unit
        // until the next update.
        OnUpdate();
    }

    /// <summary>
    /// Finds the slot's number by its node; a node that is not in the strip gives -1 and is
    /// ignored.
    /// </summary>
    public void SelectProductSlot(Node slot)
    {
        int number = Array.IndexOf(productSlot, slot);
        if (number < 0)
            return;
        // A slot is offered for sale only while the building still has to buy it: the table's price stays above 0
        // after the purchase, and asking it would keep an open slot's product from ever being collected.
        if (Prices[number] > 0)
            TutorialGate.Run(
                ProductionSteps.BuySlot + (number + 1),
                () => OpenPopup().SlotOpenPopup(Lang.Text(Texts.OpenSlotQuestion), number)
            );
        else
            ProductSlotCompletEnd(number);
    }

    public void ProductSlotCompletEnd(int sNum)
    {
        var run = fieldUnit.pMtrlData[sNum];
        // An empty slot also takes this branch, and ProductSlotComplet then returns without doing
        // anything. A wait of exactly zero still counts as running; only a negative one is
        // finished.
        if (run.material_index == 0 || run.MtrlTimeSpan < TimeSpan.Zero)
        {
            ProductSlotComplet(sNum);
        }
        else if (TutorialGate.Allows(ProductionSteps.FinishSlot + (sNum + 1)))
        {
            // The popup is kept so that OnUpdate can refresh its price; the slot number given here
            // comes back there as popValue.
            finishAsked = OpenPopup();
            finishAsked.QuickProduct(FinishQuestion(sNum), sNum);
        }
    }

    string FinishQuestion(int slot) =>
        $"{Lang.Text(Texts.QuickFinishQuestion)}\n{Numerals.Times(GemsToFinish(slot), "x ")}";

    /// <summary>The gems that the quick-finish popup asks for a running slot; the server charges the same.</summary>
    public int GemsToFinish(int slot) => GemsFor(fieldUnit.pMtrlData[slot].MtrlCompletTime - Here.Now);

    /// <summary>
    /// The question and the charge in FinishSlot both count gems here, from the wait left at that
    /// moment.
    /// </summary>
    static int GemsFor(TimeSpan left) => GemPrices.ForSlotFinish(WaitSkip.Seconds(left));

    /// <summary>Finishes a running slot at once: the server is told and charges the gems, which a tutorial waives on both ends.</summary>
    public void FinishSlot(int slot)
    {
        // Taken by reference, so that the changes below land in the unit's own array.
        ref var run = ref fieldUnit.pMtrlData[slot];
        // The request names the wait that the gems are counted for.
        run.MtrlTimeSpan = run.MtrlCompletTime - Here.Now;
        // Counted before the wait is set to zero below; afterwards the price would be that of no
        // wait at all.
        int gems = GemsFor(run.MtrlTimeSpan);
        if (Here.IsOnline)
            Requests.DBSend_SetInstantProdTask(
                e_ServerPHPType.Funit,
                slot,
                fieldUnit,
                fieldUnit.Model,
                nameof(FieldUnitObject.ProductSlotCompletCallBack),
                pricing: FinishPricing.BySlot
            );
        run.MtrlCompletTime = Here.Now;
        run.MtrlTimeSpan = TimeSpan.Zero;
        // OnUpdate draws from this second array, so the finished run is written there too. A slot
        // without a material gets a wait of one day instead of zero.
        fieldUnit.pMtrlDropData[slot] = run with
        {
            MtrlTimeSpan = run.material_index == 0 ? TimeSpan.FromDays(1) : TimeSpan.Zero,
        };
        if (!TutorialManager.Instance.TutorialState)
            User.AddCash(-gems, update: true);
    }

    /// <summary>
    /// Collects a slot's product: tells the server when online, starts the flying rewards and
    /// reports the slot as collected. A slot without a material is left alone, which makes a tap on
    /// an empty slot harmless.
    /// </summary>
    public void ProductSlotComplet(int index)
    {
        if (fieldUnit.pMtrlData[index] is not { material_index: > 0 } product)
            return;
        if (Here.IsOnline)
            Requests.DBSend_Get_CollectProdTask(e_ServerPHPType.Funit, index, fieldUnit);
        // ProductManager runs the routine, not this strip, so the rewards are not tied to the
        // overlay.
        ProductManager.Instance.Run(Drop(fieldUnit, product));
        ProductManager.Instance.FieldUnitProductBallon(fieldUnit, SlotChange.Collected, index);
    }

    protected override void OnUpdate()
    {
        // The question's price follows the wait, so that the gems asked are the gems taken.
        if (finishAsked is { popupType: POPUP_TYPE.POPUP_TYPE_QUICKPRODUCT, Node.IsActive: true } asking)
            asking.contLabel.Text = FinishQuestion(asking.popValue);
        // Before ProductSlotStart there is no unit and the loop does nothing.
        for (int i = 0; fieldUnit is not null && i < SlotCount; i++)
        {
            ref var run = ref fieldUnit.pMtrlDropData[i];
            bool isUsed = run.material_index > 0;
            if (isUsed)
                run.MtrlTimeSpan = run.MtrlCompletTime - Here.Now;
            // Zero still counts as running, as in ProductSlotCompletEnd, so "ready" appears only
            // once the wait is negative.
            bool isRunning = isUsed && run.MtrlTimeSpan >= TimeSpan.Zero;
            bool isFree = !isUsed && Prices[i] < 1;
            productSprite[i].SpriteName = isUsed ? run.icon : "";
            productEmpty[i].SetActive(isFree);
            productTime[i].Text = isRunning ? GameUtilManager.ClockText(run.MtrlTimeSpan) : "";
            // A slot that is still running, or still has to be bought, gets no caption here.
            productState[i].Text =
                isFree ? Lang.Text(Texts.ShopProduction)
                : isUsed && !isRunning ? Lang.Text(Texts.ProductReady)
                : "";
        }
    }

    /// <summary>
    /// Sends the rewards off one after another. The product flies at once, then gold and experience
    /// each after 0.7 s; a reward of zero skips its pause as well. The goods enter the inventory
    /// only at the end: after 1.4 s with both rewards, 0.7 s with one, at once with none.
    /// </summary>
    static IEnumerator Drop(FieldUnit unit, s_Material product)
    {
        Fly(new(e_RewardType.Mater, product.product_id, 0));
        if (product.product_gold > 0)
        {
            yield return Wait.Seconds(DropPause);
            User.AddGold(product.product_gold, update: false);
            Fly(new(e_RewardType.Gold, 0, product.product_gold));
        }
        if (product.product_xp > 0)
        {
            yield return Wait.Seconds(DropPause);
            User.AddExp(product.product_xp, update: false);
            Fly(new(e_RewardType.Exp, 0, product.product_xp));
        }
        Holder.InsertMaterialInven(product.product_id, product.product_material);
        Units.FieldUnitNoRoadIconCheck();

        void Fly(s_RewardItemData reward) =>
            FieldDropItemPrefab
                .FlyToCounter(unit.GetUITargetGObj(), reward, uiTarget: false)
                .ItemBezierCurveSingleEndCallBack = unit.Object.DropCurveSingleEnd;
    }

    /// <summary>
    /// ProductSlotStart opens at least one slot, so the last arm serves five and more.
    /// </summary>
    Vector3[] LayoutFor(int count) =>
        count switch
        {
            1 => prductPos1,
            2 => prductPos2,
            3 => prductPos3,
            4 => prductPos4,
            _ => prductPos5,
        };

    /// <summary>
    /// Gives the popup this strip's node and the unit before the caller sets its question.
    /// </summary>
    UIPopup OpenPopup()
    {
        var popup = UIPopup.Open();
        (popup.contentsObject, popup.selectObject) = (Node, fieldUnit);
        return popup;
    }

    /// <summary>
    /// Builds one slot and stores its parts in the arrays under the same index. The node kept in
    /// productSlot is the one that the tap hands over, which is how SelectProductSlot finds the
    /// number again.
    /// </summary>
    Widget SlotLayout(int i)
    {
        var slot = Disc(
            150,
            productSprite[i] = Icon(size: 88).Nudged(0, 10),
            productEmpty[i] = Note(Texts.SlotEmpty),
            productTime[i] = Outlined(size: 26).At(0, -52),
            productState[i] = Outlined(size: 26).At(0, -52),
            productCash[i] = Outlined(size: 26).At(0, 0)
        );
        productSlot[i] = slot;
        return slot.Named($"productSlot{i + 1}").Tap(() => SelectProductSlot(slot.Node)).At(0, 0);
    }
}
