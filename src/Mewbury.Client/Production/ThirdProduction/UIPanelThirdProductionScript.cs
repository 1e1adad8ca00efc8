/*
 * Opens, switches and closes the shop screen, and guards it while work is pending.
 * StartUIPanelThirdProduction serves both a fresh opening and a switch to a neighbouring shop: it
 * stores the unit, clears the selection and counters, then fills title, slots and stock from that
 * unit. IsBusy, built from open requests, unsettled drag harvests and a held recipe, keeps the
 * player from leaving or switching midway. Closing settles a running harvest first and gives the
 * warehouse counter back to the main screen.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>The screen of a shop with a queue: recipes are dragged onto its slots, and made one after another.</summary>
public sealed partial class UIPanelThirdProductionScript : Component, QzUIPanelInterface
{
    const string SocialToggleKey = "SocialToggle";
    const int ShopCategory = 5;
    const int CounterAbove = 50;
    const int CatFingerDepth = 1201;
    const int CatFingerDirection = 4;
    const int DragFingerType = 7;
    const float itemMoveTime = 0.2f;

    static readonly Vector3 CameraOffset = new(0.5f, 0, -0.5f);
    const float CameraDistance = 2;
    const float CameraSpeed = 10;
    static readonly Vector3 TitleDrop = new(0, 167, 0);

    public FieldUnit fieldUnit = null!;

    /// <summary>Most actions are refused while requests of this screen are on their way.</summary>
    public int serverCallCount;

    Routine? titleSlide;

    /// <summary>
    /// Stored the other way round: 0 or no entry means that the marks are shown, 1 that they are
    /// hidden.
    /// </summary>
    public static bool ShowsOrderMarks => Prefs.GetInt(SocialToggleKey, 0) == 0;

    public bool HasCat => fieldUnit.cur_hero_user_index > 0;

    /// <summary>There is no model of the inside of the building.</summary>
    public Vector3 StorePrefabPos => Vector3.Zero;

    /// <summary>
    /// Counts collected slots as well as requests, since those products are already in the local
    /// warehouse but not yet reported to the server.
    /// </summary>
    bool IsWaiting => serverCallCount > 0 || dragSlotList.Count > 0;

    bool IsBusy => IsWaiting || dregItem is { _isPressed: true };

    public void StartUIPanelThirdProduction(FieldUnit unit, bool startState, bool isZoom)
    {
        Util.FieldCamMoveToPosition(
            unit.Model.Position + CameraOffset,
            isZoom,
            distance: CameraDistance,
            _move_speed: CameraSpeed
        );
        CloseUpView.Show(Node, unit);
        (fieldUnit, serverCallCount, selectNum, selectSlotIndex, dragStartState) = (unit, 0, NoChoice, NoChoice, false);
        dragSlotList.Clear();
        TakeOverFromTown();
        // Must come after fieldUnit is set: releasing the recipe refreshes the hint, which asks
        // the unit for its cat and its busy slots.
        ResetPresentation();
        ShowTitle();

        HeroSet(false, true);
        catCard.ShowFinger(CatFingerDepth, CatFingerDirection);
        BuildSlotRow();
        // During a locked tutorial the first recipe stays blocked until the drag finger is shown,
        // which enables it again.
        if (TutorialGate.IsLocking)
            TutorialMtrlDragActive(false);
        // A full fill, not an update, because another shop has other products, and so other icons
        // and another box height.
        GetInvenItemCount(unit._unit_DB.product_info, update: false);
        arrows.ForEach(arrow => arrow.SetActive(GetActiveThirdUnitShopDBList().Count > 1));
    }

    public void ExitThirdProduction()
    {
        Sfx.Click();
        catCard.ReturnEffect();
        // A refused exit has still played the click and reset the cat card, but the screen stays
        // open.
        if (IsBusy)
            return;
        TutorialGate.Run(TutorialGate.BackArea, () => Close(zoomOut: true));
        UIMain.Current.gQuestWorkPopup.OrNull()?.gIsV3 = true;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
    }

    public void AndroidBackBtnClick() => ExitThirdProduction();

    /// <summary>
    /// Skips the busy check and the tutorial gate, so it closes the screen at any time; Close still
    /// settles a drag harvest.
    /// </summary>
    public void SystemCloseCall() => Close(zoomOut: false);

    public void RightArrowBtnClick() => SwitchBuilding(1);

    public void LeftArrowBtnClick() => SwitchBuilding(-1);

    /// <summary>The kinds of these shops that stand in the town, in the order the player got them.</summary>
    public static List<FieldUnitShopData_DB> GetActiveThirdUnitShopDBList() =>
        [
            .. Units
                .BuildingList(ShopCategory, null)
                .Where(row =>
                    Units._fieldUnitList.Exists(unit =>
                        unit.unit_index == row.unit_index
                        && unit is { unit_type: FIELD_FACTORY_V3, pro_state: <= PRODUCT_STATE_COMPLET }
                    )
                )
                .OrderBy(row => row.user_lv)
                .ThenBy(row => row.unit_index),
        ];

    public void SocialToggleClick()
    {
        if (!TutorialGate.IsLocking)
        {
            Sfx.Click();
            // Writes the opposite of the present state: with marks shown it stores 1, which hides
            // them.
            Prefs.Set(SocialToggleKey, ShowsOrderMarks ? 1 : 0);
        }
        // Set from the saved value, so a click during a locked tutorial, which saves nothing, puts
        // the tick back where it was.
        socialToggle.Set(ShowsOrderMarks, notify: false);
        Array.ForEach(recipeList.Items, item => item.SocialIconObjChk());
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.THIRDPRODUCTION);
    }

    /// <summary>Lists how many of each of the shop's products are in the warehouse.</summary>
    public void GetInvenItemCount(List<s_ProductInfo> products, bool update)
    {
        gProdInfoCount = Math.Min(products.Count, infoRows.Length);
        // With three products this gives (738 - 82 - 246) / 2 = 205; the box is then 328 high, so
        // its top edge is at 205 + 164 = 369, as for any other count of rows.
        if (!update)
            stockBox.LocalPosition = stockBox.LocalPosition.WithY(
                (gSpriteMaxHeight - gProdItemHeight - gProdItemHeight * gProdInfoCount) / 2
            );
        foreach (var (i, row) in infoRows.Index())
        {
            row.SetActive(i < products.Count);
            // Rows past the last product are hidden and skipped, as there is no entry to read for
            // them.
            if (i >= products.Count)
                continue;
            if (!update)
                row.Node.GetInChildren<Picture>()!.ShowMaterial(products[i].product_index);
            row.Node.GetInChildren<Label>()!.Text = Numerals.Grouped(
                Holder.MaterialInvenCountByIndex(products[i].product_index)
            );
        }
    }

    public void TutorialFingerAniMotionV3(int fingerType)
    {
        if (fingerType != DragFingerType)
        {
            QzFingerManager.Instance.FingerAniMotionClick(productBottomItem[0].Node);
            return;
        }
        QzFingerManager.Instance.FingerAniMotionTypeProductionThree(Node);
        TutorialMtrlDragActive(true);
    }

    /// <summary>
    /// Acts on the first recipe alone, and needs the list to hold at least one.
    /// </summary>
    public void TutorialMtrlDragActive(bool active) => recipeList.Items[0].itemBtn.Enabled = active;

    protected override void OnFocus(bool focused)
    {
        // A drag cut short by leaving the app is settled on return; its slots would otherwise keep
        // IsWaiting true and block the screen. A recipe in hand is dropped as soon as the focus
        // goes.
        if (focused)
            EndHarvestDrag();
        else
            LeftItemRelease();
    }

    /// <summary>
    /// Hiding the tooltip also disarms its buttons and the slot purchase, so no half-confirmed
    /// spending survives until the screen is shown again.
    /// </summary>
    protected override void OnDisabled() => HideFinishTooltip();

    void TakeOverFromTown()
    {
        UIMain.Current.UiPanelAlpha(0);
        WareInfo.RaiseOver(Node, CounterAbove);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_PRODUCT);
        if (!TutorialGate.IsLocking)
            (State.activeFullUI, State.activeFullDragUI) = (false, true);
    }

    void ResetPresentation()
    {
        LeftItemRelease();
        HideFinishTooltip();
        catCard.ReturnEffect();
        exclamationMark.SetActive(false);
        LightMask.SetActive(true);
        socialToggle.Set(ShowsOrderMarks, notify: false);
    }

    void ShowTitle()
    {
        titleLabel.Text = fieldUnit._unit_DB.name;
        masteryBadge.SetActive(fieldUnit.masteryLevel >= 1);
        masteryLabel.Text = $"{fieldUnit.masteryLevel}";
        var seasons = SeasonEventManager.Instance;
        skinTexture.SetActive(seasons.GetCurrentSeasonEventProductInfo().bulding_index == fieldUnit.unit_index);
        // The season's texture is loaded only if its building is this shop, which the line before
        // has just decided.
        if (skinTexture.Node.IsActive && seasons.GetCurrentSeasonEventUIInfo() is var look)
            skinTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.SEASON_EVENT,
                look.productDeco,
                0,
                look.folder
            );
        ExtraUtil.s_StartRoutine(this, ref titleSlide, SlideTitleIn());
    }

    IEnumerator SlideTitleIn()
    {
        titleGroup.LocalPosition = TitleDrop;
        // Gives the title one frame at its raised position before it starts to slide.
        yield return null;
        titleGroup.MoveTo(Vector3.Zero, itemMoveTime);
        yield return Wait.Seconds(itemMoveTime);
        yield return null;
        // Without a cat nothing can be made, and the finger that points at the empty cat place is the one to follow.
        if (!TutorialGate.IsLocking && HasCat && SlotCompleteCheck() == NoChoice && RightItemChack())
            QzFingerManager.Instance.FingerAniMotionTypeProductionThree(Node);
    }

    void SwitchBuilding(int step)
    {
        Sfx.Click();
        if (IsBusy || TutorialGate.IsLocking)
            return;
        var shops = GetActiveThirdUnitShopDBList();
        int current = shops.FindIndex(row => row.unit_index == fieldUnit.unit_index);
        // From the first of three shops a step back gives (0 - 1 + 3) % 3 = 2, the last. A shop
        // missing from the list has index -1: a step forward then gives 0, but a step back would
        // give 1, hence the separate case.
        int next = current < 0 && step < 0 ? shops.Count - 1 : (current + step + shops.Count) % shops.Count;
        Requests.DBSend_MissionTask();
        // The same panel is filled again for the other shop, so nothing is closed or reopened.
        StartUIPanelThirdProduction(Units.FieldUnitByIndex(shops[next].unit_index)!, false, false);
    }

    void TapBackdrop()
    {
        // With the tooltip open, a tap beside it closes just the tooltip; in a locked tutorial it
        // does nothing.
        if (!CashCompleteGroup.Node.IsActive)
            ExitThirdProduction();
        else if (!TutorialGate.IsLocking)
            HideFinishTooltip();
    }

    void Close(bool zoomOut)
    {
        // Comes first, because slots collected in a drag still have to be reported while the
        // screen is there to do it.
        EndHarvestDrag();
        catCard.ReturnEffect();
        Ui.CloseUiPanelGameObj(Node, zoomOut);
        // Undoes TakeOverFromTown, which had raised the warehouse counter over this screen.
        WareInfo.RaiseOver(UIMain.Current.Node, CounterAbove);
    }
}
