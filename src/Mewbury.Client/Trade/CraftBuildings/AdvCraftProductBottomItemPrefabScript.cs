/*
 * Runs one slot of a craft building, from a claimed recipe to the collected product.
 * SetSlotItemData must come first, since the state lives in the parent's slotSortList and the run
 * in its unit's pMtrlData, both found by slotIndex. OnUpdate then compares the run's end with the
 * clock in each frame until it is complete, and Show brings the look into line. Taps hurry or
 * collect a single slot, while a drag gathers finished slots and reports them to the parent at its
 * end.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A slot of a craft building. It keeps the time of its run, and lets the player hurry or collect it.</summary>
public sealed partial class AdvCraftProductBottomItemPrefabScript : Element
{
    /// <summary>A run whose end lies no further ahead than its own length and this is the one being made.</summary>
    const int QueueSlack = 1;

    /// <summary>The backgrounds of a slot.</summary>
    static class BackLook
    {
        public const int Waiting = 1;
        public const int Working = 2;
        public const int Finished = 3;
    }

    public int slotIndex = -1;
    public s_ThirdProductSlotData slotData;
    UIAdvCraftProduction parentScript = null!;
    /// <summary>
    /// True while the slot has a run to time. Empty and the completion of the run clear it, and
    /// SlotStateCheck does nothing without it.
    /// </summary>
    bool timeChack;
    /// <summary>
    /// Worked out anew at each check of a running slot, so a hurry charges the price last shown.
    /// </summary>
    int instant_price;

    public CraftSlotState slotState => parentScript.slotSortList[slotIndex];

    /// <summary>
    /// A reference into the unit's array, so what is written through it changes the stored run and
    /// not a copy.
    /// </summary>
    ref s_Material Record => ref parentScript.fieldUnit.pMtrlData[slotIndex];

    /// <summary>
    /// Shared by tap and drag. A slot already gathered by the current drag is refused, as is one
    /// that the tutorial does not allow yet.
    /// </summary>
    bool MayCollect =>
        slotState == CraftSlotState.Complete
        && !parentScript.dragSlotList.ContainsKey(slotIndex)
        && TutorialGate.Allows(UIAdvCraftProduction.ReapKey(Record.material_index));

    /// <summary>
    /// For a run of 60 seconds, 62 remaining is Queued, 61 is Running because of the slack, exactly
    /// 0 is still Running, and anything below is Complete.
    /// </summary>
    public static CraftSlotState StateOf(TimeSpan remaining, int makingSeconds) =>
        remaining < TimeSpan.Zero ? CraftSlotState.Complete
        : remaining.TotalSeconds - makingSeconds <= QueueSlack ? CraftSlotState.Running
        : CraftSlotState.Queued;

    public void SetSlotItemData(int index, s_ThirdProductSlotData data, UIAdvCraftProduction screen, s_Material mtrl)
    {
        (slotIndex, slotData, parentScript) = (index, data, screen);
        Node.SetActive(data.slot_lock == 0);
        // Needs the parent and index set above, because it ends in Show, which writes the state to
        // the parent's list. It also clears the material in slotData, which is why the lines below
        // read it from data.
        Empty();
        ItemIcon.SetActive(false);
        if (data.slot_lock != 0)
            Show(CraftSlotState.Locked);
        else if (data.material_index >= 1)
        {
            Fill(data.material_index);
            timeChack = true;
            ShowBuffs(mtrl);
            // Passes true so that a run found complete while the screen is being filled calls
            // SlotSort with false, unlike one that finishes under the player's eyes.
            SlotStateCheck(true);
        }
    }

    /// <summary>
    /// A locked slot had its material cleared when it was set, so it comes out empty and the
    /// default run is never read.
    /// </summary>
    public void UnlockSlotReSetting() =>
        SetSlotItemData(slotIndex, slotData with { slot_lock = 0 }, parentScript, default);

    /// <summary>Claims the slot for a recipe that has not been let go yet.</summary>
    public void InsertMaterialSprite(int materialIndex)
    {
        // Only the index and the mark change here, and no timer starts. InsertMakeMaterial turns
        // the claim into a run, and DeleteMaterialSprite takes it back.
        slotData.material_index = materialIndex;
        claimMark.SetActive(true);
    }

    public void InsertMakeMaterial(int materialIndex)
    {
        Fill(materialIndex);
        // Starts the timer, without which the check below would return at once.
        Run(WaitStart());
        SlotStateCheck(false);
    }

    public void DeleteMaterialSprite()
    {
        Empty();
        Run(DisableItem());
    }

    public void SlotStateCheck(bool firstCall)
    {
        if (!timeChack)
            return;
        // The time left is also kept in the run's record, where it is refreshed at each check.
        var remaining = Record.MtrlTimeSpan = Record.MtrlCompletTime - Here.Now;
        Show(StateOf(remaining, Record.product_time));
        if (slotState == CraftSlotState.Running)
        {
            instant_price = Holder.GemsToSkip(remaining);
            completeButton.Price.Text = TutorialGate.IsLocking ? "FREE" : $"{instant_price}";
            timeLabel.Text = Util.IntSecondToTimeString(remaining.WholeSeconds());
        }
        else if (slotState == CraftSlotState.Complete)
        {
            // Stopped before the parent sorts, so that a run reports its completion once and not
            // in each frame.
            timeChack = false;
            parentScript.SlotSort(!firstCall);
        }
    }

    public void CompleteButtonChange(bool changeValue) => completeButton.Arm(changeValue);

    /// <summary>
    /// The first tap arms the button and the second pays. Lack of gems is checked before either, so
    /// a player who has too few sees the popup instead of an armed button.
    /// </summary>
    public void CashMackMaterialComplete()
    {
        if (slotState != CraftSlotState.Running)
            return;
        Sfx.Click();
        // During the tutorial the price is 0, to match the FREE on the button.
        int price = TutorialGate.IsLocking ? 0 : instant_price;
        if (User.GetCash < price)
            UIPopupLackGoldCash.ShowCash();
        else if (!completeButton.IsArmed)
        {
            CompleteButtonChange(true);
            TutorialGate.Report("PopupConfirm");
        }
        else
        {
            parentScript.CashMackMaterialComplete(slotIndex, price);
            CompleteButtonChange(false);
        }
    }

    public void MakeMaterialComplete()
    {
        if (MayCollect)
            parentScript.MakeMaterialComplete(slotIndex);
    }

    /// <summary>The whole slot hurries its run, so only a tap outside it takes back the first tap of a hurry.</summary>
    protected override void OnUpdate()
    {
        SlotStateCheck(false);
        if (completeButton.IsArmed && TwoTapButton.IsTappedAwayFrom(Node))
            CompleteButtonChange(false);
    }

    void BoxClick()
    {
        // Slots that are empty or queued also take the second way, where the check for Running
        // turns them away.
        if (slotState == CraftSlotState.Complete)
            MakeMaterialComplete();
        else
            CashMackMaterialComplete();
    }

    void BoxDragStart(Node box)
    {
        // A drag may start only on a finished slot and while no recipe is being dragged. The slot
        // under the finger is then gathered at once, like those dragged over later.
        parentScript.dragStartState |= parentScript.dregItem is null && slotState == CraftSlotState.Complete;
        BoxDrag(box);
    }

    void BoxDrag(Node box)
    {
        // Runs for each slot that the drag passes. An unfinished slot is skipped without ending
        // the drag.
        if (!parentScript.dragStartState || parentScript.dregItem is not null || !MayCollect)
            return;
        // The product is credited at once, while the parent handles the gathered slots together
        // when the drag ends. Once listed and emptied, the slot fails MayCollect, so passing over
        // it again adds nothing.
        Holder.InsertMaterialInven(Record.product_id, UIAdvCraftProduction.YieldOf(Record));
        parentScript.dragSlotList[slotIndex] = new() { dragSlotNum = slotIndex, dragSlotMtrlNum = Record.product_id };
        DeleteMaterialSprite();
        parentScript.fieldUnit.Object.DropItem(slotIndex);
    }

    void BoxDragEnd(Node box)
    {
        // While the parent still counts a call, the gathered list and the drag state are left as
        // they are.
        if (parentScript.serverCallCount > 0)
            return;
        if (parentScript.dragSlotList.Count > 0)
        {
            parentScript.MakeMaterialDragComplete();
            parentScript.SlotSort(true);
        }
        parentScript.dragStartState = false;
    }

    void Fill(int material)
    {
        slotData.material_index = material;
        claimMark.SetActive(false);
        ItemIcon.ShowMaterial(material);
        // DisableItem may have shrunk the picture to nothing, so its size is restored for the new
        // run.
        ItemIcon.Node.LocalScale = Vector3.One;
        ItemIcon.SetActive(true);
    }

    /// <summary>
    /// Stops the timer and clears claim, buffs and armed button. The product's picture is left
    /// alone, so that DisableItem can put it away.
    /// </summary>
    void Empty()
    {
        (timeChack, slotData.material_index) = (false, 0);
        claimMark.SetActive(false);
        Array.ForEach(buffIcons, icon => icon.SetActive(false));
        CompleteButtonChange(false);
        Show(CraftSlotState.Empty);
    }

    /// <summary>The slot's timer runs from now on.</summary>
    IEnumerator WaitStart()
    {
        timeChack = true;
        yield return null;
    }

    /// <summary>The product shrinks away at once, and its picture is put away a frame later unless a new run has come.</summary>
    IEnumerator DisableItem()
    {
        ItemIcon.Node.LocalScale = Vector3.Zero;
        yield return null;
        // A claim or a new run during that one frame has set the index again, and its picture must
        // not be hidden.
        if (slotData.material_index != 0)
            yield break;
        ItemIcon.SetActive(false);
        completeMark.SetActive(false);
        doubleMark.SetActive(false);
        EffSet(BackLook.Waiting);
    }

    const float EmptySocketAlpha = 0.4f;

    /// <summary>
    /// The state changes only through here, so the parent's list and the slot's look stay together.
    /// </summary>
    void Show(CraftSlotState state)
    {
        parentScript.slotSortList[slotIndex] = state;
        var (isRunning, isComplete) = (state == CraftSlotState.Running, state == CraftSlotState.Complete);
        EffSet(
            isComplete ? BackLook.Finished
            : isRunning ? BackLook.Working
            : BackLook.Waiting
        );
        // An empty slot's socket is only a faint dent, so that it does not read as a blank picture.
        slotBack.Alpha = state == CraftSlotState.Empty ? EmptySocketAlpha : 1;
        timeLabel.SetActive(isRunning);
        completeButton.SetActive(isRunning);
        completeMark.SetActive(isComplete);
        // The run's record is read only for a finished slot; for other states the bonus is not
        // looked at.
        doubleMark.SetActive(isComplete && Record.is_bouns);
        boxLabel.SetActive(!isRunning);
        boxLabel.Text = Lang.Text(
            isComplete ? Texts.ProductReady
            : state == CraftSlotState.Queued ? Texts.SlotWaiting
            : Texts.SlotEmpty
        );
    }

    /// <summary>Puts the slot's background behind the icon, which bobs unless its product is ready.</summary>
    public void EffSet(int type)
    {
        // Types outside 1 to 3 change neither background nor movement.
        if (type is < BackLook.Waiting or > BackLook.Finished)
            return;
        var look = parentScript.gCraftUIData;
        // Working and finished slots share a background; the bobbing below tells them apart.
        slotBack.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            type == BackLook.Waiting ? look.slot_back : look.slot_comp_back
        );
        itemBob.Enabled = type != BackLook.Finished;
    }

    /// <summary>Shows an icon for each of the cat's skills that this run gains from.</summary>
    void ShowBuffs(s_Material run)
    {
        // Half of the 45 between two icons in Layout.
        const float HalfPitch = 22.5f;
        // A buff is shown only if the run really gained from it and the cat has a matching skill.
        int[] skills = [parentScript.BuffSkill_1_Type, parentScript.BuffSkill_2_Type, parentScript.BuffSkill_3_Type];
        (string Icon, bool Applies)[] buffs =
        [
            (
                "common_icon_time_inn",
                run.product_reduce_time >= 1
                    && skills.ContainsAny(TownBuffManager.SecondsOff, TownBuffManager.PercentOff)
            ),
            ("upgrade_icon_00", run.is_bouns && skills.Contains(TownBuffManager.DoubleChance)),
            (
                "xp",
                run.product_bonus_exp > 0
                    && skills.ContainsAny(TownBuffManager.FlatExperience, TownBuffManager.PercentExperience)
            ),
        ];
        var shown = Array.FindAll(buffs, buff => buff.Applies);
        // Fills the icons from the left and stops at the last buff that applies. The others were
        // hidden by Empty.
        foreach (var (icon, buff) in buffIcons.Zip(shown))
        {
            icon.SpriteName = buff.Icon;
            icon.SetActive(true);
        }
        // Centres the icons in use. One icon stands at -45 and the group moves by (3 - 1) * 22.5 =
        // 45, which puts it at 0; three icons need no shift.
        buffGroup.SetLocalX((buffIcons.Length - shown.Length) * HalfPitch);
    }
}
