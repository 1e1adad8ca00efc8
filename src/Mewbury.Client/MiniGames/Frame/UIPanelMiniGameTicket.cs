/*
 * Runs the ticket booth: its production slots, the ticket counter, the animated worker and the
 * countdown to the end of the event. StartMiniGameTicket stores the event data that the other
 * methods read, so it has to come before them. It fills the slots first, then places the worker,
 * whose clip depends on the slots' states, and last starts the countdown. When time runs out and
 * the current event has been cleared, the countdown routine shows a notice that leads to the
 * refund panel or straight to the next reward check. Slot numbers passed between the methods start
 * at 1.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The ticket booth of the mini-game event: slots that turn goods into tickets over a while, an advert slot, and a
/// worker beside a ticket press that works while a slot does. When the event has ended it says so and closes.
/// </summary>
public sealed class UIPanelMiniGameTicket : AnimatedPanel
{
    /// <summary>The tutorial step that the first production passes.</summary>
    public const string FirstMakeStep = "MakeTicket1";

    /// <summary>The tutorial step of a collection.</summary>
    public const string CollectStep = "MakeTicketOk";

    const int Slots = 3;
    const float EndPopupZ = -3000;
    const char ClipSeparator = '_';
    const string NoWeapon = "None";
    /// <summary>
    /// A clip name must have at least this many parts, and further parts are ignored.
    /// </summary>
    const int ClipParts = 3;
    const string NoModel = "0";

    public s_MiniGameEventData miniGameEventData;
    public List<MiniGameMakeTicket> makeTicketList = [];
    /// <summary>
    /// True while collected tickets fly to the counter; the exit button does nothing until they
    /// land.
    /// </summary>
    public bool ticketDropAniState;
    /// <summary>
    /// Number of the slot whose advert is being watched, counted from 1, with 0 for none.
    /// </summary>
    public int AdSlotIndex;

    Dialog dialog = null!;
    Picture ticketIcon = null!,
        background = null!;
    Label ticketCounter = null!,
        timeLabel = null!;
    Node workerAnchor = null!;
    Node? workerModel;
    Routine? timeRoutine;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Template(PanelNames.Folder + "UIPanelEventTowerTicket")]
    Node Layout()
    {
        makeTicketList = [.. Many(Slots, _ => MiniGameMakeTicket.Build())];
        var stage = Stage(300, 300, modelHeight: 1.6f);
        workerAnchor = stage.Node;
        dialog = Window(
            "",
            ExitBtnClick,
            Row(
                    20,
                    Card(Row(10, Icon("alarm-clock", 48), timeLabel = Text(size: 30).Sized(300, 40).Left())),
                    Card(Row(10, ticketIcon = Picture(64), ticketCounter = Amount(size: 40).Sized(120, 50)))
                )
                .Hug(),
            Row(20, Stack(background = Picture(300, 300), stage).Sized(300, 300), Row(16, [.. makeTicketList]).Hug())
                .Hug()
        );
        return Animated(dialog);
    }

    public void StartMiniGameTicket(s_MiniGameEventData data)
    {
        (AdSlotIndex, ticketDropAniState, miniGameEventData) = (0, false, data);
        PlayOpening();
        dialog.Title.Text = data.make_name;
        ticketIcon.Texture = SeasonArt.ItemIcon(data.ticket_index);
        UpdateTicketCounter();
        background.Texture = SeasonArt.Picture(data.back_img_ticket_make);
        // Slots are numbered from 1, which leaves 0 free to mean no slot in AdSlotIndex.
        for (int i = 0; i < makeTicketList.Count; i++)
            makeTicketList[i].SetMakeTicketInfo(data, i + 1, this);
        // This comes after the slots are filled, since the choice of clip reads their ticketState.
        SetTicketAnimation(true);
        // A countdown from an earlier opening is stopped, or two routines would write the label
        // and each would raise the end notice.
        timeRoutine?.Stop();
        timeRoutine = Run(CoTimeLabel());
    }

    void UpdateTicketCounter() =>
        ticketCounter.Text = GameDataManager
            .Instance.MaterialInvenDataByIndex(miniGameEventData.ticket_index)
            .material_Inven_Count.ToString(CultureInfo.InvariantCulture);

    public void UpdateTicketSlot()
    {
        foreach (var slot in makeTicketList)
            slot.UpdateMakeTicketState();
    }

    public void UpdateTicketSlot(int slotIndex)
    {
        // Slot 1 is list entry 0. A number outside the list finds nothing and refreshes no slot,
        // but the advert slot is cleared all the same.
        makeTicketList.ElementAtOrDefault(slotIndex - 1)?.UpdateMakeTicketState();
        AdSlotIndex = 0;
    }

    /// <summary>Flies the collected tickets from their slot to the counter.</summary>
    public void StartMiniGameTicketDropAni(int slotIndex, s_RewardItemData tickets)
    {
        if (makeTicketList.ElementAtOrDefault(slotIndex - 1) is not { } slot)
            return;
        // The flag goes up before the flight starts and comes down in its end callback, where the
        // counters are refreshed too, so the new number appears only when the tickets land.
        ticketDropAniState = true;
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = _ =>
        {
            ticketDropAniState = false;
            UpdateTicketCounter();
            UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)?.UpdateTicketLabel();
        };
        flight.StartDropItemPrefabEndPositionVector3(
            slot.TicketIcon.Position,
            tickets,
            true,
            ticketIcon.Node.Position,
            false,
            false
        );
    }

    /// <summary>
    /// Replaces the worker's model and then picks its clip. The old model is destroyed first, or
    /// two would stand on the stage. An event whose model name is missing or "0", or whose prefab
    /// is not found, leaves the stage without a worker.
    /// </summary>
    public void SetTicketAnimation(bool isStart)
    {
        if (workerModel.Exists())
            workerModel.Destroy();
        workerModel = miniGameEventData.ticketChar is null or "" or NoModel
            ? null
            : GameDataManager
                .Instance.GetCharacterPrefabByModelName(miniGameEventData.ticketChar)
                ?.Instantiate(workerAnchor);
        if (workerModel is not null)
            (workerModel.LocalPosition, workerModel.LocalEuler) = (Vector3.Zero, miniGameEventData.ticketCharRot);
        UpdateAnimation(isStart);
    }

    /// <summary>The worker makes tickets while a slot works, and waits, or greets, while none does.</summary>
    public void UpdateAnimation(bool isStart)
    {
        // One working slot is enough. Work comes before the greeting, and the greeting is the only
        // clip that does not loop.
        bool working = makeTicketList.Exists(slot => slot.ticketState == MiniGameMakeTicket.e_TicketState.Start);
        var row = miniGameEventData;
        PlayWorker(
            working ? row.ticketCharAction
                : isStart ? row.ticketCharHello
                : row.ticketCharIdle,
            loop: working || !isStart
        );
    }

    void PlayWorker(string clip, bool loop)
    {
        // A clip name such as "A_None_B" splits into three parts, and "None" in the middle hides
        // the weapon. A null name gives a single part, so nothing is played.
        var parts = (clip ?? "").Split(ClipSeparator);
        if (parts.Length < ClipParts || workerModel?.Get<CharAniController>() is not { } animator)
            return;
        workerModel.Get<CharacterScript>()?.EnableWeapon(parts[1] != NoWeapon);
        animator.CharAniStartByModelType(parts[0], parts[1], parts[2], loop);
    }

    public void MiniGameTicketADCallback()
    {
        // The event can end while the advert runs, so the collection is sent only if it is still
        // active and a slot was chosen.
        if (Seasons.IsActiveMiniGame() && AdSlotIndex > 0)
            DBSendManager.Instance.DBSend_CollectMiniGameTicket(miniGameEventData.index, AdSlotIndex, 0);
    }

    /// <summary>
    /// Rewrites the time left each frame. An event that is already over skips the loop and goes
    /// straight to zero.
    /// </summary>
    IEnumerator CoTimeLabel()
    {
        var times = GameTimeManager.Instance;
        while (times.RemainTimeSpanFromSystemDateTime(miniGameEventData.end) is var left && left.TotalSeconds > 0)
        {
            timeLabel.Text = UIPanelEventRank.TimeLeftText(left);
            yield return null;
        }
        timeLabel.Text = UIPanelEventRank.TimeLeftText(TimeSpan.Zero);
        // The notice waits until the manager has dropped the current event, not just until the
        // clock reaches zero.
        yield return Wait.While(() => Seasons.gCurrentMiniGame is not null);
        TutorialManager.Instance.TutorialExit();
        var popup = UIPanelQzPopupNewScript.Open(EndPopupZ);
        popup.StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Ok), Lang.Text(Texts.MiniGameEventOver));
        // Both answers lead to the same place, so closing the notice cannot skip the refund.
        popup.OkBtnRetutn = popup.CancelBtnRetutn = _ => EndOfEvent();
    }

    static void EndOfEvent()
    {
        // All panels close before the refund panel opens; the other way round, it would be closed
        // with them.
        UiManager.Instance.AllPanelClose();
        Seasons.MiniGameRefundState = true;
        // With no gold to pay, the reward check runs at once. Otherwise the refund panel runs it
        // when it closes, so it must not be called here as well.
        if (Seasons.RefundMiniGameData.refundGold < 1)
            Seasons.CheckBeforeEventReward();
        else
            UiManager
                .Instance.Open<UIPanelMiniGameTicketRefund>(e_UiPanel.EventMiniGameRefundTicket)
                .StartMiniGameTicketRefund(Seasons.RefundMiniGameData);
    }

    public void ExitBtnClick()
    {
        if (ticketDropAniState || !TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        Sfx.Click();
        ExitPanel();
        // The tutorial hears of the press only after the panel has begun to close.
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    void ExitPanel()
    {
        if (workerModel.Exists())
            workerModel.Destroy();
        workerModel = null;
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// A close by the system skips the flight and tutorial checks and the click sound, but still
    /// removes the worker.
    /// </summary>
    public override void SystemCloseCall() => ExitPanel();
}
