/*
 * Runs the building shop as a panel: it opens, leaves, steps aside while something is placed, and
 * sells stored decorations. StartUIBuilding resets the shared state and shows the first menu, and
 * BuildingExit takes back the hooks that were set. In between, BuildingMenuActiveMove moves the
 * panel out of view without closing it, and later brings it back and refreshes buyItemObject. A
 * sale goes from DecoSellPopup through Sell_DecoUnit to Callback_Sell_DecoUnit, which share
 * curSellDecoObj.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Town.UNITSHOP_FIRSTMENU_CATEGORY;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The building shop.</summary>
public sealed partial class UIBuilding : AnimatedPanel, IMadeAhead
{
    const float ShownZ = -1000;
    const float AwayY = -1500;
    const float GoldPulseScale = 1.3f;
    const float GoldPulseSeconds = 0.3f;
    public const int VisitorGuide = 127;

    /// <summary>
    /// SelectBuildingItem sets this and _castleSkinData as a pair; a package's card leaves both
    /// null.
    /// </summary>
    public FieldUnitShopData_DB? _shopData;
    public FieldCastleSkinData_DB? _castleSkinData;
    public int castleLevel = 1;

    /// <summary>What a link asked to see; 0 when the shop was opened plainly.</summary>
    public int shopLinkUnitIndex;

    /// <summary>A purchase is under way, and the shop cannot be left.</summary>
    public bool closeLockState;

    /// <summary>
    /// The card tapped last. It may be gone by the time the shop returns, so RefreshCard reads it
    /// through OrNull.
    /// </summary>
    ShopCard? buyItemObject;

    /// <summary>The purchase under way began on a theme's card.</summary>
    bool gIsTheme;
    ShopCard? curSellDecoObj;
    Routine? Co_WaitDiscountRate;

    public void StartUIBuilding()
    {
        UIMain.Current.UiPanelAlpha(0, false);
        balances.Watch();
        StopGoldPulse();
        SetGuidFieldCitizenActive(false);
        TabBoxActiveSet();
        StorageCountSet();
        Tutorial.TutorialFingerActiveSet(false);
        (shopLinkUnitIndex, castleLevel) = (0, Units.GetUnitOfType(FIELD_CASTLE)?.level ?? 1);
        // The link state is cleared here, so ActiveTab has to be called after this method, or the
        // link would be lost.
        Holder.InvenBuildSet = buildScroll.linkState = closeLockState = false;
        (State.activeFullUI, State.activeFullDragUI, State.activeFieldEditState) = (false, true, false);
        // The tabs are switched off without notice, since a notice would run their Changed actions
        // and open lists during the reset.
        Node.AllInChildren<Toggle>(includeInactive: true).ForEach(tab => tab.Set(false, notify: false));
        SocialShopManager.Instance.SeasonBuildChkCallback = buildScroll.SeasonBuildReset;
        ComeIntoView();
        ShowFirstMenu();
        SetThemeCategoryName();
        UnitShopCategoryNewMarkSet();
        TownInput.ResetEventEndReward();
        PlayOpening();
        buildScroll.HideDetails();
    }

    /// <summary>
    /// The tabs' names and new marks, which every opening works out again, and the pictures of the first cards that
    /// the Build button shows.
    /// </summary>
    public void RehearseOpening()
    {
        SetThemeCategoryName();
        UnitShopCategoryNewMarkSet();
        buildScroll.PaintFirstPictures(FirstTabOf(CATEGORY_PRODUCE).Tab);
    }

    /// <summary>
    /// False sends the panel away and true brings it back after delayTime seconds. With
    /// item_update, the return also refills the storage tab if that is the open one.
    /// </summary>
    public void BuildingMenuActiveMove(bool moveState, float delayTime, bool item_update) =>
        Run(BuildingMenuActiveMoveCor(moveState, delayTime, item_update));

    public void BuildingExit()
    {
        buildScroll.gUICat.OrNull()?.SetActive(false);
        balances.StopWatching();
        SocialShopManager.Instance.SeasonBuildChkCallback = null;
        // The flag is read before it is cleared below, so the walls are joined once for all the
        // changes made while the shop was open.
        if (Units.isUpdateWall)
            Units.StartUpdateJoindeco();
        Units.isUpdateWall = false;
        buildScroll.firstMenuCategory = CATEGORY_PRODUCE;
        Tutorial.TutorialFingerActiveSet(true);
        Units.BuildShopNewMarkCheck();
        // The clean-up above runs in any case, but the closing animation only if the panel is
        // still showing.
        if (Node.IsActive)
            PlayClosing();
        if (UIMain.Current.Node.IsActive)
            UIMain.Current.gQuestWorkPopup.OrNull()?.Open(false);
        TownInput.preBuildObject.init();
    }

    public void ExitBtnClick() => UnlessLocked(TutorialGate.ExitButton, BuildingExit);

    public void MoveFirstMenu() => UnlessLocked("ShopMoveFirstMenu", ShowFirstMenu);

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// A close by the system passes by both closeLockState and the tutorial gate, unlike the
    /// player's own ways out.
    /// </summary>
    public override void SystemCloseCall() => BuildingExit();

    public void GuideFieldCitizenBtnClick()
    {
        if (!closeLockState)
            Guides.Show(VisitorGuide);
    }

    public void SetGuidFieldCitizenActive(bool active) => guideFieldCitizen.SetActive(active);

    public void ShowMaxPlacedFieldCharMsg(int msgIndex) => message.MsgAction(msgIndex);

    public void UpdateTownSkinItem()
    {
        if (buildScroll.townSkinDetailScript.Node.IsActive)
            buildScroll.townSkinDetailScript.townSkinScroll.UpdateScrollItem();
    }

    public void SelectBuildingItem(BuildingItem entry) =>
        (_shopData, _castleSkinData) = (entry.buildingItem, entry.castleSkinItem);

    public void StartBuildingItem(FieldUnitShopData_DB? row) => _shopData = row;

    public void StorageCountSet() => storageCountLabel.Text = Numerals.Grouped(Holder.BuildingInvenCount());

    public void DecoSellPopup(ShopCard card)
    {
        curSellDecoObj = card;
        var popup = OpenFull<UIPopupDecoSell>(e_UiPanel.PopupDecoSell);
        popup.contentsObject = Node;
        popup.DecoSellPopup(card.Row!.unit_index);
    }

    public void Sell_DecoUnit(int unitIndex)
    {
        // The sale is sent only if the card it began on still shows this unit, and it takes the
        // first stored copy. With an empty guidList nothing is sent.
        if (
            curSellDecoObj.OrNull()?.Row?.unit_index == unitIndex
            && Holder.buildingInvenAllData.GetValueOrDefault(unitIndex).guidList is [var guid, ..]
        )
            Requests.DBSend_Sell_DecoUnit(guid);
    }

    /// <remarks>The sale is booked even when the card it began on is gone, since the server has already paid.</remarks>
    public void Callback_Sell_DecoUnit(string guid, int unitIndex, int gold)
    {
        if (!Holder.buildingInvenAllData.ContainsKey(unitIndex))
            return;
        Holder.BuildingInvenRemoveData(unitIndex, guid);
        User.AddGold(gold, update: true);
        // Storage and gold are booked by now; the rest only redraws, which a closed panel does not
        // need.
        if (!Node.IsActive)
            return;
        // A card of the storage tab goes with its last copy; a theme's card shows its count again.
        RefreshCard(curSellDecoObj, refillsStorage: curSellDecoObj is not ThemeItem);
        goldTweenScale.Restart();
    }

    void StopGoldPulse()
    {
        goldTweenScale.Enabled = false;
        // A pulse stopped halfway would leave the gold at some size between 1.3 and 1, so the
        // scale is put back by hand.
        goldTweenScale.Node.LocalScale = Vector3.One;
    }

    IEnumerator BuildingMenuActiveMoveCor(bool moveState, float delayTime, bool item_update)
    {
        yield return Wait.Seconds(delayTime);
        State.ActiveTouchClose_EditUI_OK = false;
        if (!moveState)
        {
            // The screen's height is added to the distance: a height of 1280 puts the panel at
            // -1500 - 1280 = -2780.
            Node.LocalPosition = new(0, AwayY - UiRoot.Size.Y, 0);
            Node.Require<Panel>().Alpha = 0;
            State.activeFullUI = false;
            yield break;
        }
        balances.Watch();
        // BuildingExit sets this hook to null, so it is put back only when it is missing.
        SocialShopManager.Instance.SeasonBuildChkCallback ??= buildScroll.SeasonBuildReset;
        UIMain.Current.UiPanelAlpha(0, false);
        ComeIntoView();
        PlayOpening();
        (Holder.InvenBuildSet, closeLockState, State.activeFullDragUI) = (false, false, true);
        // A purchase that began on a theme's card only updates that card's count, even if
        // item_update asks for more.
        RefreshCard(buyItemObject, item_update && !gIsTheme);
    }

    void ComeIntoView() => (Node.LocalPosition, Node.Require<Panel>().Alpha) = (new(0, 0, ShownZ), 1);

    void RefreshCard(ShopCard? card, bool refillsStorage)
    {
        StorageCountSet();
        // Refilling replaces the whole storage list, so the single card is updated only when that
        // does not happen. A card that is gone or has no Row is left alone.
        if (refillsStorage && GetActiveStorageTab())
            buildScroll.UpdateStorageTab();
        else if (card.OrNull()?.Row != null)
            card!.UpdateItemCount();
    }

    void UnlessLocked(string step, Action action)
    {
        // The lock is asked before the gate, so a refused tap reports no step. The click is joined
        // to the action and sounds only when the gate runs both.
        if (!closeLockState)
            TutorialGate.Run(step, Sfx.Click + action);
    }
}
