/*
 * Shows one slot that turns materials into event tickets over time. Build composes the widgets,
 * then SetMakeTicketInfo must bind the event row, the slot number and the workshop before the
 * buttons are of use. UpdateMakeTicketState is the one refresh: it reads the slot's data again,
 * derives the state from the end time, then lets the material list replace the controls with an
 * advert button. While production runs, a routine updates the bar and the gem price each frame and
 * calls that refresh when time is up. The button handlers send requests through DBSendManager or
 * open the advert, and leave ticketState as it is.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// A slot of the ticket booth: idle with its start button and the goods it takes, working with its bar and an
/// instant finish for gems, finished with its collect button; an advert slot shows only its advert button.
/// </summary>
public sealed class MiniGameMakeTicket : Component
{
    /// <summary>
    /// Derived in ShowState from endTime: DateTime.MinValue gives Wait, a time still ahead gives
    /// Start, a time reached gives End.
    /// </summary>
    public enum e_TicketState
    {
        Wait = 0,
        Start = 1,
        End = 2,
    }

    public const float Width = 340;
    /// <summary>
    /// Caps both the material places drawn and the icons dropped by CoDrop; further entries in a
    /// longer list are not shown.
    /// </summary>
    const int MaterialPlaces = 2;
    const string MakeStep = "MakeTicket{0}";
    const float FallSpacing = 282;
    const float FallScale = 0.6f;
    const int FallDepth = 1390;
    const float FallGap = 0.5f;
    static readonly Color Enough = Theme.White;
    static readonly Color EnoughOutline = Color.Bytes(83, 36, 13);
    static readonly Color Short = Color.Bytes(255, 26, 0);

    public e_TicketState ticketState;
    public int slot_index;
    public s_MiniGameEventData miniGameEventData;
    public s_MiniGameTicketMakeData ticketMakeData;
    public UIPanelMiniGameTicket? parentScript;
    /// <summary>
    /// The gem price of finishing now. CoTimer rewrites it each frame, and CashOKBtnClick checks
    /// the player's gems against this last value.
    /// </summary>
    public int buyCash;

    Picture ticketIcon = null!;
    Label ticketLabel = null!,
        progressLabel = null!;
    ProgressBar progressBar = null!;
    Node waitGroup = null!,
        productionGroup = null!,
        adGroup = null!,
        finishEffect = null!,
        materialsGroup = null!;
    Button startButton = null!,
        cashButton = null!,
        cashOkButton = null!,
        collectButton = null!;
    /// <summary>
    /// Filled by MaterialPlace while Compose runs, in display order, so place i shows entry i of
    /// the slot's material list.
    /// </summary>
    readonly List<(Node Place, Picture Icon, Label Owned, Label Need)> materials = [];
    /// <summary>
    /// The running countdown. UpdateMakeTicketState stops it before ShowState may start another, so
    /// refreshes don't pile up routines on one slot.
    /// </summary>
    Routine? timer;

    public Node TicketIcon => ticketIcon.Node;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    public static MiniGameMakeTicket Build()
    {
        var slot = new MiniGameMakeTicket();
        // Compose fills the fields first, and the component is then attached to the very node that
        // it built.
        slot.Compose().Node.Add(slot);
        return slot;
    }

    Sprite Compose()
    {
        var places = Many(MaterialPlaces, _ => MaterialPlace());
        materialsGroup = Row(16, [.. places]).Hug().Named("Materials").Node;
        startButton = Button("", Tone.Go, MakeTicketStartBtnClick).Wide(240).Named("StartTickets");
        waitGroup = Column(10, materialsGroup, startButton).Hug().Node;
        progressBar = Gauge(260, Tone.Warm, 36);
        progressLabel = progressBar.Label;
        cashButton = PriceButton("icon_gem_s", Tone.Info, CashBtnClick).Wide(240).Named("FinishNow");
        cashOkButton = Button(Texts.Ok, Tone.Warm, CashOKBtnClick).Wide(240).Named("ConfirmFinish");
        collectButton = Button("", Tone.Go, MakeTicketEndBtnClick).Wide(240).Named("CollectTickets");
        productionGroup = Column(10, progressBar, Stack(cashButton, cashOkButton, collectButton)).Hug().Node;
        adGroup = Button(Texts.MiniGameWatchAdvert, Tone.Info, AdBtnClick, icon: "clapper-board")
            .Wide(240)
            .Named("WatchAdvert")
            .Node;
        // The shine takes the same tap as the collect button, so both pass the same tutorial
        // check.
        finishEffect = Shine(150).Tap(MakeTicketEndBtnClick).Node;
        return Card(
                Stack(finishEffect, Row(8, ticketIcon = Picture(110), ticketLabel = Amount(size: 40)).Hug()),
                Stack(waitGroup, productionGroup, adGroup).Sized(Width - 40, 200)
            )
            .Sized(Width, 420)
            .Named("MakeTicket");
    }

    Widget MaterialPlace()
    {
        var icon = QzItemInfoScript.IconWithInfo(80);
        var owned = Amount(size: 30);
        var need = Amount(size: 30);
        var place = Column(2, icon, Row(0, owned, need).Hug()).Hug();
        materials.Add((place.Node, icon, owned, need));
        return place;
    }

    public void SetMakeTicketInfo(s_MiniGameEventData row, int slotIndex, UIPanelMiniGameTicket workshop)
    {
        (miniGameEventData, slot_index, parentScript) = (row, slotIndex, workshop);
        // The name is more than a label: MakeTicketStartBtnClick builds its tutorial step from it,
        // so renaming the node would break that match.
        Node.Name = slotIndex.ToString(CultureInfo.InvariantCulture);
        UpdateMakeTicketState();
    }

    /// <summary>
    /// Brings the whole slot in line with its current data; it may be called again at any time
    /// after SetMakeTicketInfo. ShowState must come before ShowMaterials, which hides controls that
    /// ShowState has just turned on.
    /// </summary>
    public void UpdateMakeTicketState()
    {
        ticketMakeData = Seasons.GetTicketMakeDataBySlotIndex(slot_index);
        startButton.Label.Text = miniGameEventData.make_button;
        collectButton.Label.Text = miniGameEventData.make_complete;
        adGroup.SetActive(false);
        timer?.Stop();
        ShowState();
        ticketIcon.Texture = SeasonArt.ItemIcon(miniGameEventData.ticket_index);
        ticketLabel.Text = Numerals.Times(ticketMakeData.ticketAmount, "X");
        bool isAdvert = ShowMaterials();
        finishEffect.SetActive(ticketState == e_TicketState.End && !isAdvert);
        // A finished slot shows its ticket count on a full bar, replacing the zero time that
        // CoTimer leaves there when it runs out.
        if (ticketState == e_TicketState.End)
            (progressLabel.Text, progressBar.Value) = (Numerals.Times(ticketMakeData.ticketAmount, "X"), 1);
        parentScript?.UpdateAnimation(false);
    }

    void ShowState()
    {
        // DateTime.MinValue stands for no production under way, so it must be ruled out before the
        // remaining time is asked for; otherwise it would count as a time already past.
        bool idle = ticketMakeData.endTime == DateTime.MinValue;
        ticketState =
            idle ? e_TicketState.Wait
            : GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(ticketMakeData.endTime).TotalSeconds > 0
                ? e_TicketState.Start
            : e_TicketState.End;
        waitGroup.SetActive(idle);
        startButton.Node.SetActive(idle);
        productionGroup.SetActive(!idle);
        cashButton.Node.SetActive(ticketState == e_TicketState.Start);
        collectButton.Node.SetActive(ticketState == e_TicketState.End);
        // Each refresh takes back a half-made gem purchase, so the player has to press the price
        // again.
        cashOkButton.Node.SetActive(false);
        if (ticketState == e_TicketState.Start)
            timer = Run(CoTimer());
    }

    /// <returns>Whether the slot is worked by an advert.</returns>
    bool ShowMaterials()
    {
        var indexes = ticketMakeData.mtrlIndexList ?? [];
        // No materials, or a null list, means there is nothing to make: all controls go, the
        // advert button included.
        if (indexes.Length == 0)
        {
            HideControls();
            adGroup.SetActive(false);
            return false;
        }
        for (int i = 0; i < materials.Count; i++)
        {
            var place = materials[i];
            place.Place.SetActive(i < indexes.Length);
            if (i >= indexes.Length)
                continue;
            // The advert mark ends the loop at once. For a list of just 9999, place 0 matches, the
            // normal controls are hidden, the advert button appears and the method returns true,
            // which also keeps the finish shine off.
            if (indexes[i] == TicketAdvert)
            {
                HideControls();
                adGroup.SetActive(true);
                return true;
            }
            // Amounts pair with indexes by position, so the amount list must reach as far as the
            // index list here.
            ShowMaterial(place, indexes[i], ticketMakeData.mtrlAmountList[i]);
        }
        return false;
    }

    /// <summary>The material that marks a slot worked by an advert.</summary>
    public const int TicketAdvert = 9999;

    void HideControls()
    {
        // The confirm button needs no entry of its own, since it sits inside productionGroup.
        foreach (
            var control in (Node[])[startButton.Node, cashButton.Node, collectButton.Node, waitGroup, productionGroup]
        )
            control.SetActive(false);
    }

    static void ShowMaterial((Node Place, Picture Icon, Label Owned, Label Need) place, int material, int need)
    {
        place.Icon.Texture = SeasonArt.ItemIcon(material);
        place.Icon.Node.Require<QzItemInfoScript>().SetItemInfo(material, e_UITooltipType.ACQUISITION);
        int owned = GameDataManager.Instance.MaterialInvenDataByIndex(material).material_Inven_Count;
        place.Owned.Text = owned.ToString(CultureInfo.InvariantCulture);
        place.Need.Text = $"/{need}";
        // Owning exactly the need is enough. With 3 owned and 5 needed the place reads 3/5 and the
        // 3 turns red.
        bool enough = owned >= need;
        (place.Owned.Color, place.Owned.Outline) = enough ? (Enough, EnoughOutline) : (Short, Theme.White);
    }

    IEnumerator CoTimer()
    {
        var times = GameTimeManager.Instance;
        while (true)
        {
            var left = times.RemainTimeSpanFromSystemDateTime(ticketMakeData.endTime);
            if (left.TotalSeconds <= 0)
            {
                (progressBar.Value, progressLabel.Text) = (0, "00:00:00");
                // The end time is now reached, so this refresh moves the slot to End; the routine
                // then ends itself.
                UpdateMakeTicketState();
                yield break;
            }
            progressLabel.Text = GameUtilManager.WholeClockText(left);
            // The share of time already spent: with 150 of 600 seconds left, 1 - 0.25 gives 0.75.
            // Max avoids a division by zero, and Min holds the bar at 0 when more time is left
            // than makeTimeSecond.
            progressBar.Value = 1 - MathF.Min((float)left.TotalSeconds / Math.Max(1, ticketMakeData.makeTimeSecond), 1);
            buyCash = GameDataManager.Instance.GemsToSkip(left);
            // While the tutorial locks the screen the finish is shown as free, and CashOKBtnClick
            // skips its gem check to match.
            cashButton.Label.Text = TutorialGate.IsLocking
                ? Lang.Text(Texts.MiniGameFree)
                : buyCash.ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
    }

    public void MakeTicketStartBtnClick()
    {
        // Slot 1 gives "MakeTicket1", the same text as UIPanelMiniGameTicket.FirstMakeStep.
        string step = string.Format(MakeStep, Node.Name);
        if (!TutorialGate.Allows(step))
            return;
        Sfx.Click();
        // Null lists become empty ones, and Zip stops at the shorter list, so an unpaired entry is
        // dropped.
        var needs = (ticketMakeData.mtrlIndexList ?? [])
            .Zip(ticketMakeData.mtrlAmountList ?? [])
            .Select(pair => new s_NeedItemData(pair.First, pair.Second))
            .ToList();
        var products = ProductManager.Instance;
        // Zero means that nothing is lacking and production starts at once. Otherwise the start is
        // handed to CashOkBtnCallback and waits until that is called.
        if (products.ProductMaterialCheck(needs, cashPopupActive: true) == 0)
            StartMaking();
        else
            products.CashOkBtnCallback = (_, _) => StartMaking();
    }

    void StartMaking()
    {
        // The drop is only for show and runs alongside the request, which doesn't wait for it.
        Run(CoDrop());
        DBSendManager.Instance.DBSend_SetMiniGameTicketProd(miniGameEventData.index, slot_index);
    }

    /// <summary>The goods fall into the slot one after another.</summary>
    IEnumerator CoDrop()
    {
        var indexes = ticketMakeData.mtrlIndexList ?? [];
        for (int i = 0; i < Math.Min(indexes.Length, materials.Count); i++)
        {
            // Slot 1 is the centre: slot 0 starts at x = -282, slot 1 at 0 and slot 2 at 282.
            var from = new Vector3(FallSpacing * (slot_index - 1), 0, 0);
            UnitHud
                .AddFallingIcon()
                .StartProductFallPos(
                    GameDataManager.Instance.MaterialDataByIndex(indexes[i]).icon,
                    from,
                    FallScale,
                    FallDepth
                );
            yield return Wait.Seconds(FallGap);
        }
    }

    public void MakeTicketEndBtnClick()
    {
        if (!TutorialGate.Allows(UIPanelMiniGameTicket.CollectStep))
            return;
        Sfx.Click();
        // The last argument tells the two collections apart: 0 for a finished slot, 1 for the gem
        // finish in CashOKBtnClick.
        DBSendManager.Instance.DBSend_CollectMiniGameTicket(miniGameEventData.index, slot_index, 0);
    }

    /// <summary>
    /// The first of two presses: it only swaps the price for the confirm button, so one stray tap
    /// spends nothing.
    /// </summary>
    public void CashBtnClick()
    {
        Sfx.Click();
        cashButton.Node.SetActive(false);
        cashOkButton.Node.SetActive(true);
    }

    public void CashOKBtnClick()
    {
        if (!TutorialGate.Allows(UIPanelMiniGameTicket.CollectStep))
            return;
        Sfx.Click();
        // The price button returns before the gem check, so a player short of gems is left with a
        // slot ready for another try.
        cashOkButton.Node.SetActive(false);
        cashButton.Node.SetActive(true);
        if (UserDataManager.Instance.GetCash < buyCash && !TutorialGate.IsLocking)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        DBSendManager.Instance.DBSend_CollectMiniGameTicket(miniGameEventData.index, slot_index, 1);
    }

    public void AdBtnClick()
    {
        Sfx.Click();
        // The workshop must hold the slot's number before the advert opens, because
        // ShowRewardBasedVideo is told only the reward type.
        if (parentScript is not null)
            parentScript.AdSlotIndex = slot_index;
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.MiniGameTicket);
    }
}
