/*
 * Draws one slot of a shop and turns taps and drags on it into calls to the screen that owns it.
 * SetSlotItemData binds the slot to its index and screen, and InsertMakeMaterial starts a new run
 * in it. While timeChack is set, each update recomputes the wait and shows the slot as waiting,
 * counting down or complete. The run lives in the unit's pMtrlData and the state in the screen's
 * slotSortList, both under slotIndex, so the screen and its slots share them. Finishing,
 * collecting and sorting are left to the screen.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>One slot of a shop: empty, waiting, counting down or ready to collect.</summary>
public sealed class ThirdProductBottomItemPrefabScript : Element
{
    const float Size = 168;

    /// <summary>An empty slot shows a faint dent where a recipe goes, so that it does not read as a blank card.</summary>
    const float SocketSize = 96;
    const float SocketAlpha = 0.5f;

    /// <summary>How long a held recipe's product takes to pop into the row.</summary>
    const float PopInSeconds = 0.2f;
    const float LeastFrontScale = 1.09f;
    const float BuffSpacing = 45;
    const float BuffGroupStep = BuffSpacing / 2;
    const float BuffRowY = 104;
    const float BuffShowSpacing = 162;
    const float BuffShowScale = 3;
    const float BuffPopSeconds = 0.2f;
    const float BuffFlightSeconds = 0.4f;

    public int slotIndex;
    /// <summary>
    /// ShowProduct and DeleteMaterialSprite keep its material_index in step with the picture, also
    /// while a recipe is only held over the slot.
    /// </summary>
    public s_ThirdProductSlotData slotData;
    public bool completeChack;
    /// <summary>
    /// The gem price of the last count; CountDown renews it on each update, and
    /// CashMaterialComplete once more before it is charged.
    /// </summary>
    public int instant_price;

    /// <summary>
    /// Landed icons destroy themselves but stay in this list until DeleteMaterialSprite clears it.
    /// </summary>
    readonly List<Node> moveTargetBuffIcon = [];
    UIPanelThirdProductionScript parentScript = null!;
    Sprite box = null!,
        emptySocket = null!;
    Picture itemImg = null!;
    Node finishedMark = null!;
    Label boxLabel = null!;
    ProgressBar timeBar = null!;
    Node cashPriceObj = null!;
    Label cashLabel = null!;
    Sprite[] buffIcon = [];

    /// <summary>The row of buff icons, and the points where the flying ones land; both move by the count.</summary>
    Node buffIconGroup = null!;
    Node targetGroup = null!;
    Widget[] targetBuffIcon = [];
    Template? moveTargetBuffIconPrefab;

    /// <summary>The slot holds a run that is not known to be finished.</summary>
    bool timeChack;

    /// <summary>The slot counts down although its time says that it waits.</summary>
    bool productTimePassiveOn;

    /// <summary>The gem price shows on a run that was started while the screen is open; the tooltip has it for the others.</summary>
    bool priceShown;

    /// <summary>
    /// Reads and writes the screen's list, so it can be used only after SetSlotItemData has set the
    /// screen and the index.
    /// </summary>
    public ThirdSlotState SlotState
    {
        get => parentScript.slotSortList[slotIndex];
        private set => parentScript.slotSortList[slotIndex] = value;
    }

    /// <summary>
    /// A reference into the unit's array: a wait written through it changes the run itself.
    /// </summary>
    ref s_Material Product => ref parentScript.fieldUnit.pMtrlData[slotIndex];

    /// <summary>The enlarged slot. Its scale also picks the tutorial's keys for the front slot: no slot grows past 1.1.</summary>
    bool IsInFront => Node.LocalScale.X > LeastFrontScale;

    /// <summary>Its run has begun, and does not wait behind another.</summary>
    bool HasBegun => Product.MtrlTimeSpan.TotalSeconds - Product.product_time <= 1;

    /// <summary>
    /// The tutorial's key ends in the material's index: for material 1 it is "MtrlReap1".
    /// </summary>
    bool MayCollect =>
        SlotState == ThirdSlotState.Complete && TutorialGate.Allows(ProductionSteps.Reap + Product.material_index);

    /// <summary>
    /// The slot is not yet bound to a screen here. Updates do no harm until then, because
    /// SlotStateCheck returns while timeChack is false.
    /// </summary>
    public static ThirdProductBottomItemPrefabScript Build(int index)
    {
        var slot = new ThirdProductBottomItemPrefabScript();
        var face = slot.Layout().Named($"slot {index + 1}").Tap(slot.Tap).At(0, 0);
        var touch = face.Node.Listen();
        (touch.DragStarted, touch.DraggedOver, touch.DragEnded) = (
            _ => slot.BoxDragStart(),
            _ => slot.BoxDrag(),
            _ => slot.BoxDragEnd()
        );
        return face.Node.Add(slot);
    }

    public void SetSlotItemData(
        int index,
        s_ThirdProductSlotData data,
        UIPanelThirdProductionScript screen,
        s_Material run
    )
    {
        (slotIndex, parentScript) = (index, screen);
        // Needs the index and screen set above, because it writes Empty into the screen's list. It
        // also zeroes slotData.material_index, so the new data is assigned after it.
        DeleteMaterialSprite();
        slotData = data;
        Node.SetActive(data.slot_lock == 0);
        // Replaces the Empty that the clearing has just written.
        if (data.slot_lock != 0)
            SlotState = ThirdSlotState.Locked;
        if (data.slot_lock != 0 || data.material_index == 0)
            return;
        ShowProduct(data.material_index);
        ShowBuffs(RunBuff.Of(run));
        // Has to come before the check, which does nothing while this is false.
        timeChack = true;
        SlotStateCheck(isFirst: true);
    }

    /// <summary>
    /// Default data has no lock and no material, so the slot becomes visible and empty.
    /// </summary>
    public void UnlockSlotReSetting() => SetSlotItemData(slotIndex, default, parentScript, default);

    /// <summary>
    /// Chooses how an unfinished run is shown. A run queued behind another has more wait left than
    /// its own length: with product_time 60 and 180 s left, the difference of 120 is above 1 and it
    /// is waiting; with 55 s left it has begun. Even then it counts down only in the enlarged front
    /// slot, unless productTimePassiveOn is set. A wait of exactly zero is not yet complete.
    /// </summary>
    public void SlotStateCheck(bool isFirst)
    {
        if (!timeChack)
            return;
        Product.MtrlTimeSpan = Product.MtrlCompletTime - Here.Now;
        if (Product.MtrlTimeSpan < TimeSpan.Zero)
            Complete(isFirst);
        else if ((HasBegun && IsInFront) || productTimePassiveOn)
            CountDown();
        else
            Show(ThirdSlotState.Waiting, Texts.SlotWaiting);
    }

    /// <summary>Shows what a recipe that is held over the row would put here.</summary>
    public void InsertMaterialSprite(int material)
    {
        // Only a preview: timeChack stays false and the slot's state is not changed, so updates
        // leave the picture alone until DeleteMaterialSprite takes it away.
        ShowProduct(material);
        boxLabel.SetActive(false);
        emptySocket.SetActive(false);
        itemImg.Node.LocalScale = Vector3.Zero;
        itemImg.Node.ScaleTo(Vector3.One, PopInSeconds).Ease = Ease.Overshoot;
    }

    public void DeleteMaterialSprite()
    {
        // Stops the buff routines before their icons are destroyed, since they would go on scaling
        // and starting them.
        StopRoutines();
        // An icon that has landed is already destroyed, hence the check for each.
        moveTargetBuffIcon.ForEach(icon => icon.OrNull()?.Destroy());
        moveTargetBuffIcon.Clear();
        (timeChack, completeChack, productTimePassiveOn, slotData.material_index) = (false, false, false, 0);
        priceShown = false;
        itemImg.SetActive(false);
        ShowBuffs([]);
        Show(ThirdSlotState.Empty, Texts.SlotEmpty);
    }

    /// <summary>
    /// The run has to be in pMtrlData already, because the check at the end reads its completion
    /// time.
    /// </summary>
    public void InsertMakeMaterial(int material)
    {
        ShowProduct(material);
        (timeChack, priceShown) = (true, true);
        SlotStateCheck(isFirst: false);
    }

    /// <summary>Shows the buffs of a new run large over the building, and flies them to the slot.</summary>
    public void BuffIconSet(s_Material run)
    {
        var buffs = RunBuff.Of(run);
        // Kinds are counted from 1: a run with time saved and extra experience gives 1 and 3.
        parentScript.buffKind.Clear();
        parentScript.buffKind.AddRange(buffs.Select(buff => buff.Kind));
        parentScript.PulseBuffSkills();
        // Comes before the flights, which take their sprite names and landing points from the row.
        ShowBuffs(buffs);
        for (int i = 0; i < buffs.Count; i++)
            Run(ShowBuffIcon(i, OffsetInRow(i, buffs.Count, BuffShowSpacing)));
    }

    /// <summary>A tap on a run that is not finished: offers to finish it.</summary>
    public void CashMackMaterialComplete()
    {
        // Only the front slot has a tutorial key of its own; the others ask with an empty one.
        string step = IsInFront ? "V3SlotClick1" : "";
        if (!TutorialGate.Allows(step))
            return;
        if (SlotState != ThirdSlotState.Producing)
        {
            // A tap on a waiting front slot can start its countdown, if the flag allows it and the
            // screen reports no slot on product time. Once set, it lasts until the run completes
            // or the slot is cleared.
            productTimePassiveOn |=
                State.gEnableCodeFlags.productOnCheck && IsInFront && !parentScript.IsOnProductTimeSlot();
            return;
        }
        Sfx.Click();
        parentScript.ShowFinishTooltip(this);
        TutorialGate.Report(step);
    }

    public void CashMaterialComplete()
    {
        // The run may have ended while the tooltip was open; then there is nothing left to pay
        // for.
        if (SlotState != ThirdSlotState.Producing)
            return;
        parentScript.HideFinishTooltip();
        instant_price = Product.GemsToFinish;
        // The tutorial skips the check for missing gems. Otherwise the screen is called only when
        // no shortage is reported.
        if (TutorialGate.IsLocking || !Prices.ReportShortage((int)e_RewardType.Cash, instant_price))
            parentScript.CashMackMaterialComplete(slotIndex, instant_price, IsInFront);
    }

    /// <summary>
    /// Like the finish for gems, but without a price or a shortage check; the screen gets only the
    /// slot's index.
    /// </summary>
    public void CouponMaterialComplete()
    {
        if (SlotState != ThirdSlotState.Producing)
            return;
        parentScript.HideFinishTooltip();
        parentScript.CouponMackMaterialComplete(slotIndex);
    }

    public void MakeMaterialComplete()
    {
        if (MayCollect)
            parentScript.MakeMaterialComplete(slotIndex);
    }

    protected override void OnUpdate() => SlotStateCheck(isFirst: false);

    /// <summary>
    /// An unfinished run gets the finish offer and anything else tries to collect. On an empty slot
    /// that does nothing, because MayCollect needs the Complete state.
    /// </summary>
    void Tap()
    {
        if (timeChack)
            CashMackMaterialComplete();
        else
            MakeMaterialComplete();
    }

    void BoxDragStart()
    {
        // A harvest starts only on a complete slot and while no item is being dragged. The flag
        // belongs to the screen, so other slots that the drag passes can collect too.
        parentScript.dragStartState = parentScript.dregItem is null && SlotState == ThirdSlotState.Complete;
        // Collects the slot where the drag began, without waiting for a drag-over event.
        BoxDrag();
    }

    void BoxDrag()
    {
        if (parentScript.dragStartState && parentScript.dregItem is null && MayCollect)
            parentScript.CollectInDrag(slotIndex);
    }

    void BoxDragEnd() => parentScript.EndHarvestDrag();

    void ShowProduct(int material)
    {
        slotData.material_index = material;
        itemImg.ShowMaterial(material);
        itemImg.SetActive(true);
    }

    void CountDown()
    {
        int seconds = (int)Product.MtrlTimeSpan.TotalSeconds;
        Show(ThirdSlotState.Producing, null);
        // The share already done: with 25 of 100 s left the bar stands at 0.75. Taking at least 1
        // avoids dividing by zero for a product without a time.
        timeBar.Value = 1 - (float)Product.MtrlTimeSpan.TotalSeconds / Math.Max(1, Product.product_time);
        timeBar.Label.Text = Util.IntSecondToTimeString(seconds);
        instant_price = Product.GemsToFinish;
        cashLabel.Text = FinishTooltip.PriceText(instant_price);
        // Keeps the screen's tooltip price in step with the countdown.
        parentScript.toolTipCash = instant_price;
    }

    /// <summary>
    /// Clearing timeChack makes this run once for each run, as later updates stop at the check.
    /// Sorting comes last, when the list already holds the Complete state; it gets true only for a
    /// run that was not finished when the slot was filled.
    /// </summary>
    void Complete(bool isFirst)
    {
        (timeChack, completeChack, productTimePassiveOn, priceShown) = (false, true, false, false);
        Show(ThirdSlotState.Complete, Texts.ProductReady);
        // Only an open tooltip is put away: a slot purchase that waits for its second tap stays armed.
        if (parentScript.CashCompleteGroup.Node.IsActive)
            parentScript.HideFinishTooltip();
        parentScript.SlotSort(!isFirst);
    }

    /// <summary>
    /// The single place where state and looks change together; only Locked is written without it. A
    /// null caption hides the label, which makes way for the time bar.
    /// </summary>
    void Show(ThirdSlotState state, int? caption)
    {
        SlotState = state;
        box.SpriteName =
            state == ThirdSlotState.Empty ? Skin.Slot
            : state == ThirdSlotState.Complete ? Skin.CardChosen
            : Skin.Card;
        finishedMark.SetActive(state == ThirdSlotState.Complete);
        emptySocket.SetActive(state == ThirdSlotState.Empty);
        timeBar.SetActive(state == ThirdSlotState.Producing);
        cashPriceObj.SetActive(state == ThirdSlotState.Producing && priceShown);
        boxLabel.SetActive(caption is not null);
        boxLabel.Text = caption is { } text ? Lang.Text(text) : "";
        boxLabel.Color = state == ThirdSlotState.Complete ? Theme.Good : Theme.Faded;
    }

    /// <summary>
    /// Pops a large copy of icon i over the building, up to 3.5 and back to 3 in 0.2 s each, then
    /// sends it to the slot in 0.4 s.
    /// </summary>
    IEnumerator ShowBuffIcon(int i, float x)
    {
        const float Overshoot = 3.5f;
        moveTargetBuffIconPrefab ??= Templates.At(TargetMoveBuffIcon.Path);
        var flyer = moveTargetBuffIconPrefab.Instantiate(parentScript.Node).Require<TargetMoveBuffIcon>();
        moveTargetBuffIcon.Add(flyer.Node);
        // The row's own icon stays hidden until its copy lands and StartEndBuffMove shows it.
        buffIcon[i].SetActive(false);
        flyer.sprite.SpriteName = buffIcon[i].SpriteName;
        (flyer.Node.LocalPosition, flyer.Node.LocalScale) = (new(x, 240, 0), Vector3.Zero);
        foreach (float scale in (float[])[Overshoot, BuffShowScale])
        {
            flyer.Node.ScaleTo(new(scale), BuffPopSeconds);
            yield return Wait.Seconds(BuffPopSeconds);
        }
        flyer.OnFinished = StartEndBuffMove;
        flyer.StartTargetMoveBuffIcon(
            buffIcon[i].SpriteName,
            flyer.Node.Position,
            targetBuffIcon[i].Node,
            BuffFlightSeconds,
            i
        );
    }

    /// <summary>
    /// Starts at the flying copy's scale of 3, so that the change from one to the other does not
    /// show, and shrinks to 1.
    /// </summary>
    void StartEndBuffMove(int i)
    {
        buffIcon[i].SetActive(true);
        buffIcon[i].Node.LocalScale = new(BuffShowScale);
        buffIcon[i].Node.ScaleTo(Vector3.One, BuffFlightSeconds);
    }

    /// <summary>
    /// Icons and targets use the same offsets and row height, so a flying icon lands where its row
    /// icon stands.
    /// </summary>
    Widget Layout() =>
        Box(
            Size,
            Size,
            box = Sprite(Skin.Slot, Size, Size),
            emptySocket = Sprite(Skin.Ring, SocketSize, SocketSize)
                .Tinted(Theme.Biscuit.WithAlpha(SocketAlpha))
                .At(0, 16),
            itemImg = Picture(104).At(0, 16),
            boxLabel = Text(size: 28).At(0, -56),
            timeBar = Gauge(150, Tone.Go, 36).At(0, -56),
            cashPriceObj = Row(0, Icon(ProductionSprites.Gems, 32), cashLabel = Outlined("0", 26)).At(44, -18),
            finishedMark = RoundMark().At(58, 56),
            buffIconGroup = Spot("Buffs", buffIcon = Many(RunBuff.Count, i => Icon(size: 42).At(BuffX(i), 0)))
                .At(0, BuffRowY),
            targetGroup = Spot("Targets", targetBuffIcon = Many(RunBuff.Count, i => Spot("Target").At(BuffX(i), 0)))
                .At(0, BuffRowY)
        );

    /// <summary>The icons fill from the first; the groups move so that those shown stand in the middle.</summary>
    void ShowBuffs(List<RunBuff> buffs)
    {
        foreach (var (i, icon) in buffIcon.Index())
        {
            icon.SetActive(i < buffs.Count);
            icon.SpriteName = buffs.ElementAtOrDefault(i)?.Sprite ?? "";
            icon.Node.LocalScale = Vector3.One;
        }
        // With 4 places and 2 buffs the row moves right by 2 × 22.5 = 45, half the width of the
        // two unused places. Both groups have to move alike, or the icons would land beside the
        // row.
        float x = (RunBuff.Count - buffs.Count) * BuffGroupStep;
        foreach (var group in (Node[])[buffIconGroup, targetGroup])
            group.LocalPosition = group.LocalPosition.WithX(x);
    }

    /// <summary>
    /// Spaced for all the places, whatever number is shown; ShowBuffs makes up for the unused ones.
    /// </summary>
    static float BuffX(int i) => OffsetInRow(i, RunBuff.Count, BuffSpacing);

    static Widget RoundMark() => Box(54, 54, Sprite(Skin.RoundButton(Tone.Go), 54, 54), Icon(Skin.Check, 28));
}
