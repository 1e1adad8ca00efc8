/*
 * Orders the slots in the row and sells the locked ones. BuildSlotRow hands each slot its price
 * and run, and PlaceSlots sorts by the states in slotSortList and moves the nodes to their places.
 * Buying takes two taps: the first arms the button, the second sends the request and unlocks the
 * slot at once, while serverCallCount blocks other actions until SlotOpenCallback. Whatever
 * changes a slot calls SlotSort afterwards, since the order is worked out only there.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// The row of slots: their order, and buying more of them.
public sealed partial class UIPanelThirdProductionScript
{
    public const int SlotCount = 5;
    /// <summary>
    /// Equals what Array.FindIndex returns for no match, so SlotCompleteCheck can be compared with
    /// it directly.
    /// </summary>
    public const int NoChoice = -1;

    const float SlotSpacing = 196;
    const float FrontScale = 1.1f;
    const float SortDelay = 1;

    /// <summary>
    /// Keyed by slot index, not by place in the row; the enum's order decides which states stand in
    /// front.
    /// </summary>
    public readonly Dictionary<int, ThirdSlotState> slotSortList = [];
    public ThirdProductBottomItemPrefabScript[] productBottomItem = [];

    /// <summary>The slot that is being filled or finished.</summary>
    public int selectSlotIndex = NoChoice;

    /// <summary>
    /// The one delayed sort that may be pending; SlotSort stops it first, so several changes in
    /// quick succession end in a single move.
    /// </summary>
    Routine? sorting;

    int[] SlotPrices => fieldUnit.SlotPrices;

    int cashSlotEmptyCount => SlotPrices.Count(price => price > 0);

    /// <summary>Slots are bought in order, so the locked ones are the last.</summary>
    int FirstLockedSlot => SlotCount - cashSlotEmptyCount;

    /// <summary>
    /// Takes the lowest slot index that is unlocked and empty, whatever place it has in the row, or
    /// null when there is none.
    /// </summary>
    ThirdProductBottomItemPrefabScript? FreeSlot =>
        Array.Find(productBottomItem, slot => slot.slotData is { slot_lock: 0, material_index: 0 });

    public bool IsOnProductTimeSlot() => slotSortList.ContainsValue(ThirdSlotState.Producing);

    public int SlotCompleteCheck() => Array.FindIndex(productBottomItem, slot => slot.completeChack);

    public Node GetSlotObj(int slotIndex) => productBottomItem[slotIndex].Node;

    public void SlotSort(bool delay)
    {
        ExtraUtil.s_StopRoutine(this, ref sorting);
        if (delay)
            sorting = After(SortDelay, () => PlaceSlots(itemMoveTime));
        else
            PlaceSlots(0);
    }

    public void BottomSlotClick()
    {
        int slot = FirstLockedSlot;
        string step = ProductionSteps.BuySlot + (slot + 1);
        Sfx.Click();
        // The test against SlotCount must come before the price lookup: with no locked slot left,
        // the index is 5 and lies past the last slot.
        if (
            !HasCat
            || slot == SlotCount
            || !TutorialGate.Allows(step)
            || Prices.ReportShortage((int)e_RewardType.Cash, SlotPrices[slot])
        )
            return;
        // Read before the button is toggled, so the first tap arms it and returns, and the second
        // disarms it and buys.
        bool isConfirmed = addSlotButton.IsArmed;
        ArmAddSlotButton(!isConfirmed);
        if (!isConfirmed)
            return;
        // Stays off until the reply, so that a quick further tap cannot buy the next slot.
        addSlotButton.Node.Require<Button>().Interactable = false;
        serverCallCount++;
        Requests.DBSend_Set_UnlockSlot(e_ServerPHPType.Funit, Node, nameof(SlotOpenCallback), fieldUnit.guid, slot);
        UnlockSlot(slot);
        TutorialGate.Report(step);
    }

    public void UnlockSlot(int slot)
    {
        // When the gems cannot be taken, the slot stays locked and the row unchanged.
        if (!User.AddCash(-SlotPrices[slot], update: true))
            return;
        fieldUnit.OpenSlot(slot);
        productBottomItem[slot].UnlockSlotReSetting();
        ShowAddSlotButton();
        SlotSort(false);
    }

    public void SlotOpenCallback()
    {
        serverCallCount--;
        addSlotButton.Node.Require<Button>().Interactable = true;
    }

    /// <summary>The places of the slots in the row, in the order shown.</summary>
    static readonly Vector3[] slotPos =
    [
        .. Enumerable.Range(0, SlotCount).Select(place => Vector3.UnitX * SlotSpacing * place),
    ];

    void BuildSlotRow()
    {
        // States left from the shop shown before would otherwise be sorted in with the new ones.
        slotSortList.Clear();
        foreach (var (i, price) in SlotPrices.Index())
        {
            var run = fieldUnit.pMtrlData[i];
            productBottomItem[i]
                .SetSlotItemData(
                    i,
                    new()
                    {
                        slot_lock = price > 0 ? 1 : 0,
                        material_index = run.material_index,
                        slot_unlock_cash = price,
                    },
                    this,
                    run
                );
        }
        addSlotButton.Node.Require<Button>().Interactable = true;
        ShowAddSlotButton();
        SlotSort(false);
    }

    /// <summary>
    /// CompleteButtonChangeInit also disarms through here, so opening or closing the finish tooltip
    /// cancels a purchase that waits for its second tap.
    /// </summary>
    void ArmAddSlotButton(bool armed)
    {
        addSlotButton.Arm(armed);
        addSlotButton.Node.Require<Button>().Tone = armed ? Tone.Danger : Tone.Go;
    }

    /// <summary>The button stands in the place of the slot that it buys, and the row is centred with it.</summary>
    void ShowAddSlotButton()
    {
        // With three slots open this is 3: the button stands at 3 * 196 = 588 and the group moves
        // by -294. With all five open it is held at 4, the last place.
        int lastPlace = Math.Min(FirstLockedSlot, SlotCount - 1);
        addSlotButton.SetActive(cashSlotEmptyCount > 0);
        addSlotButton.Node.LocalPosition = slotPos[lastPlace];
        addSlotButton.Price.Text = Numerals.Grouped(SlotPrices.ElementAtOrDefault(FirstLockedSlot));
        bottomGroup.LocalPosition = -slotPos[lastPlace] / 2;
    }

    /// <summary>The slot in front is the larger one, and only it counts down.</summary>
    void PlaceSlots(float seconds)
    {
        // Waiting slots are ranked by remaining time, so one with 10 minutes left stands before
        // one with 25. Other states get an equal value there and fall through to the slot index,
        // which keeps the order stable.
        var order = slotSortList
            .OrderBy(slot => slot.Value)
            .ThenBy(slot => slot.Value == ThirdSlotState.Waiting ? fieldUnit.pMtrlData[slot.Key].MtrlTimeSpan : default)
            .ThenBy(slot => slot.Key);
        foreach (var (place, slot) in order.Select(slot => productBottomItem[slot.Key].Node).Index())
        {
            slot.LocalScale = new(place == 0 ? FrontScale : 1);
            var move = slot.MoveTo(slotPos[place], seconds);
            // A sort without delay must show its result at once, so the move is brought to its end
            // here.
            if (seconds == 0)
                move.Finish();
        }
        recipeList.ArrowActiveSet(false);
        ShowHint();
    }

    void ShowHint() => hint.SetActive(HasCat && dregItem is null && !fieldUnit.BusySlots.Any());
}
