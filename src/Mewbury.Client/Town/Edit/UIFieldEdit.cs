/*
 * Runs the bar shown while the town is edited: which buttons a unit gets, its price, and the
 * questions asked before a whole kind of decoration is cleared. The ActiveFieldEdit methods each
 * go through Show, which strips the bar down to title, balances, OK and cancel, and then turn on
 * what they need, so anything set before Show is lost. HideFieldEdit slides the unit's buttons
 * away and, if asked, the rest too. Show and hide both go through Slide, which copes with being
 * reversed halfway.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The buttons and texts over the town while it is in edit mode.</summary>
public sealed partial class UIFieldEdit : Component, ITopNotice
{
    const int InWater = 2;

    public bool IsOkEnabled => okUIBtn.Interactable;

    /// <summary>The price of the unit being bought: its currency sprite and amount.</summary>
    public CostRow BuildPriceTrf => buildPriceTrf;

    /// <summary>The title card in the top corner, which the ticker and the other notices stand below.</summary>
    public bool IsShownAtTop => gTitleGroupTrf.IsActiveInTree && TitleCard.Alpha > 0;

    public Area OwnPlace => TitleCard.WorldArea;

    Widget TitleCard => gTitleGroupTrf.Require<Widget>();

    /// <summary>
    /// A window that shows the balances in the screen's corner, as the store opened from the bar's own does, stands in
    /// for the bar's top while it is open, as it does for the main screen's: the bar's balances would tell them twice,
    /// and its title would peek out from under the window's.
    /// </summary>
    protected override void OnUpdate()
    {
        // Set in each frame in both directions, so the bar returns by itself when the window
        // closes. Alpha leaves alone the active flags that Show and the photo mode set, and
        // IsShownAtTop reads it, so notices stop making room for the card meanwhile.
        float alpha = UIMain.CornerBalances.Current.IsAnyShown ? 0 : 1;
        gCashGroupTrf.Node.Require<Widget>().Alpha = TitleCard.Alpha = alpha;
    }

    public void ActiveFieldEdit(
        int buildLevel,
        string? buildName,
        FIELD_UNIT_TYPE unit_type,
        e_EditMode sel_EditMode,
        int ground,
        int rotation
    )
    {
        ShowForUnit(buildName, unit_type, sel_EditMode, ground);
        // This call also shows the button, so the next line has to follow it to decide visibility.
        // A road gets a visible but dead button, a decoration with rotation 90 a working one, and
        // a decoration with rotation 0 none.
        ActiveRotateBtn(!unit_type.IsRoadOrWall());
        rotate.SetActive(unit_type.IsRoadOrWall() || (unit_type.IsDecoration() && rotation != 0));
        // Only a purchase goes on to the price; a move, a unit placed while InvenBuildSet is on,
        // or an empty selection keeps the texts from ShowForUnit.
        if (
            sel_EditMode != e_EditMode.Buy
            || Holder.InvenBuildSet
            || TownInput.selectObj.fieldUnitObject?.fieldUnit is not { } unit
        )
            return;
        ShowMode(Texts.EditPlacing, Texts.EditPlacingHint);
        // A unit without a shop row counts as costing 0 social points.
        ShowPrice(
            Prices.OfUnit(
                Units.GetFieldUnitShopData_DB(unit.unit_index)?.build_socialpoint ?? 0,
                unit.build_gold,
                unit.build_cash
            )
        );
    }

    public void ActiveFieldEditForBuild(
        int buildLevel,
        string? buildName,
        FIELD_UNIT_TYPE unit_type,
        e_EditMode sel_EditMode,
        int ground,
        int rotation
    )
    {
        ShowForUnit(buildName, unit_type, sel_EditMode, ground);
        // Enabled afresh: left as the last edit had it, the button stayed dead after a road or a wall.
        ActiveRotateBtn(true);
        rotate.SetActive(!unit_type.IsLandscaping() && rotation == 1);
        // Comes after ShowForUnit, which enables the button for each unit being moved; here a
        // wall's is disabled again.
        EnableStorageBtn(unit_type != FIELD_WALL);
    }

    public void ActiveFieldEditForTownSkin(int previewSkinIndex, bool isReward)
    {
        var skin = Skins.GetTownSkinData(previewSkinIndex);
        // Index 0 means that no skin was found, and the bar and the current preview stay as they
        // are.
        if (skin.index == 0)
            return;
        // The old preview is undone first, while CurPreviewSkinIndex still names it; the index is
        // overwritten only after the new one is applied.
        Units.ResetPreviewTownSkin(Skins.CurPreviewSkinIndex);
        Units.PreviewTownSkin(previewSkinIndex);
        Skins.CurPreviewSkinIndex = previewSkinIndex;
        Show(skin.skinName, skin.unitType == FIELD_HOUSE ? Lang.Text(Texts.SkinAppliesToAllHouses) : "");
        ShowMode(Texts.EditTownSkin);
        EnableOKBtn(true);
        // A reward or a skin already owned shows no price. A cost of 0 takes the gold icon
        // whatever the skin's cost type says.
        if (!isReward && !Skins.IsHaveTownSkin(skin.index))
            ShowPrice(
                (skin.costAmount > 0 ? Prices.IconOf(skin.costType) : Prices.GoldIcon, Prices.TextOf(skin.costAmount))
            );
    }

    public void ActiveFieldEditForScreenShot()
    {
        Show(Lang.Text(Texts.EditPhoto), "");
        // Has to follow Show, which switches off the band and switches on the title and balances
        // that are hidden below.
        editBg.SetActive(true);
        Slide(tweenBottomBgSprite, shown: true);
        gTitleGroupTrf.SetActive(false);
        gCashGroupTrf.SetActive(false);
        EnableOKBtn(true);
    }

    /// <summary>Without <paramref name="Off_Exit_Botton"/> the town stays in edit mode, and only the unit's buttons go.</summary>
    public void HideFieldEdit(bool Off_Exit_Botton)
    {
        Slide(tweenBottomPos, shown: false);
        if (Off_Exit_Botton)
            HideFieldEditExit();
        // Ends the watching that Show began.
        gCashGroupTrf.StopWatching();
    }

    public void HideFieldEditExit()
    {
        Slide(tweenBottomExitPos, shown: false);
        // The band is active only in photo mode, so in other modes there is nothing to slide away.
        if (editBg.Node.IsActive)
            Slide(tweenBottomBgSprite, shown: false);
        Slide(tweenTopPos, shown: false);
        ShowEditModeInfo(false);
        ShowBotton_UnitMode(false);
        ShowBotton_RoadMode(false);
        gClearObj.SetActive(false);
    }

    /// <summary>
    /// Shows the button as well as enabling or disabling it, so a caller that wants it hidden has
    /// to hide it afterwards.
    /// </summary>
    public void ActiveRotateBtn(bool value)
    {
        rotate.SetActive(true);
        rotate.Interactable = value;
    }

    public void EnableOKBtn(bool value)
    {
        // FootprintGrid calls this on each draw. Returning when nothing changed means the tutorial
        // finger is set only when the button really switches.
        if (okUIBtn.Interactable == value)
            return;
        okUIBtn.Interactable = value;
        Tutorial.TutorialFingerActiveSet(value);
    }

    public void EnableRoadAddBtn(bool value) => add.Interactable = value;

    public void EnableStorageBtn(bool value) => storage.Interactable = value;

    public void ShowBotton_UnitMode(bool on_off) => ShowModeMark(unit_mode, Texts.EditUnitHint, on_off);

    public void ShowBotton_RoadMode(bool on_off) => ShowModeMark(road_mode, Texts.EditRoadHint, on_off);

    public void ShowEditModeInfo(bool on_off) => hint.SetActive(on_off);

    public bool GetTweenStateBottomExit() => tweenBottomExitPos.IsRunning;

    public void CashStoreClick(Node go)
    {
        // Clicks are ignored while the tutorial holds the lock. Otherwise the clicked node picks
        // the page: the gold balance opens the gold store, and anything else the cash store.
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        Ui.OpenThen<UICashStore>(
            e_UiPanel.CashStore,
            store =>
            {
                if (go == gCashGroupTrf.goldObj)
                    store.StartUIGoldStore(0);
                else
                    store.StartUICashStore(0);
            }
        );
    }

    public void ClearDecoBtnClick(Node obj)
    {
        // A move in progress is cancelled before the question is asked, so it stays cancelled even
        // if the player then declines to clear.
        if (TownInput.selectObj.editMode == e_EditMode.Reposition)
        {
            State.ActiveTouchClose_EditUI_OK = false;
            TownInput.Close_EditUI_CANCEL(0, true);
        }
        var (kind, question) = obj.Name switch
        {
            "AllDeco" => (FIELD_DECO, Texts.AskClearDecorations),
            "Wall" => (FIELD_WALL, Texts.AskClearWalls),
            "JoinDeco" => (FIELD_JOIN_DECO, Texts.AskClearJoinedDecorations),
            "Road" => (FIELD_ROAD, Texts.AskClearRoads),
            _ => (FIELD_NONE, 0),
        };
        if (kind == FIELD_NONE)
            return;
        var popup = Ui.Open<UIPopupConfirmWithCat>(e_UiPanel.PopupConfirmWithCat);
        // The kind travels through the popup as a number, and the callback casts it back.
        popup.StartUIPopupConfirmWithCat(Lang.Text(question), (int)kind);
        popup.OKBtnCallBack = CallBackClearDecoByUnitType;
    }

    /// <summary>
    /// The pieces go first; then the remembered reshaped pieces are dropped, and the joined
    /// decorations are refreshed, since their ends depend on walls that may just have gone. The
    /// request to the server comes last.
    /// </summary>
    public void CallBackClearDecoByUnitType(int returnValue)
    {
        Units.DeleteFieldUnitListByUnitType((FIELD_UNIT_TYPE)returnValue);
        Units.ClearReverseSelectObject();
        Units.StartUpdateJoindeco();
        Requests.DBSend_GetOutLandScaping((FIELD_UNIT_TYPE)returnValue);
    }

    void ShowForUnit(string? name, FIELD_UNIT_TYPE kind, e_EditMode mode, int ground)
    {
        Show(name ?? "", ground == InWater ? Lang.Text(Texts.BuiltOnWater) : "");
        ShowMode(Texts.EditMoving, Texts.EditMovingHint);
        // Other modes stop here with title and texts alone. Only a unit being moved gets the tool,
        // clear and exit buttons.
        if (mode != e_EditMode.Reposition)
            return;
        // A road can be added to or deleted but not stored, so it gets add and delete without
        // storage.
        storage.SetActive(kind.IsLandscaping() && kind != FIELD_ROAD);
        add.SetActive(kind.IsRoadOrWall());
        delete.SetActive(kind == FIELD_ROAD);
        storage.Interactable = add.Interactable = true;
        // Exactly one of these two calls passes true, so one icon shows and only that call writes
        // the hint's text.
        ShowBotton_UnitMode(kind.IsRoadOrWall());
        ShowBotton_RoadMode(!kind.IsRoadOrWall());
        gClearObj.SetActive(true);
        Slide(tweenBottomExitPos, shown: true);
    }

    /// <summary>Brings the bar in with a title, OK and cancel alone.</summary>
    void Show(string title, string note)
    {
        Node.SetActive(true);
        Node.Require<Panel>().Alpha = 1;
        (titleLabel.Text, groundInfo.Text) = (title, note);
        groundInfo.SetActive(note != "");
        editBg.SetActive(false);
        tweenBottomBgSprite.SetActive(false);
        // Clears what an earlier edit left showing. Only visibility is reset: the Interactable
        // flags keep their last values, so callers set those they rely on. The exit buttons are
        // not in the list and stay if they were already in.
        foreach (
            var part in (Node[])[rotate, storage, add, delete, buildPriceTrf, gClearObj, hint, unit_mode, road_mode]
        )
            part.SetActive(false);
        gTitleGroupTrf.SetActive(true);
        gCashGroupTrf.SetActive(true);
        gCashGroupTrf.Watch();
        Slide(tweenTopPos, shown: true);
        Slide(tweenBottomPos, shown: true);
    }

    void ShowMode(int title, int? explanation = null)
    {
        modeLabel.Text = Lang.Text(title);
        gModeContentLabel.Text = explanation is { } row ? Lang.Text(row) : "";
        // Without an explanation the second line is hidden, not just emptied.
        gModeContentLabel.SetActive(explanation != null);
    }

    void ShowPrice((string Icon, string Text) price)
    {
        (buildPriceTrf.Icon.SpriteName, buildPrice.Text) = price;
        buildPriceTrf.SetActive(true);
    }

    void ShowModeMark(Node mark, int text, bool shown)
    {
        mark.SetActive(shown);
        if (shown)
            editModeInfo.Text = Lang.Text(text);
    }

    /// <summary>
    /// Moves a part between its resting place at zero and a point 420 units away, upwards for the
    /// top group and downwards for the others.
    /// </summary>
    void Slide(PositionTween part, bool shown)
    {
        // Hiding a part that is already hidden would switch it on for the length of the slide.
        if (!shown && !part.Node.IsActive)
            return;
        var away = Vector3.UnitY * (part == tweenTopPos ? SlideDistance : -SlideDistance);
        // A visible part starts from where it is, so one caught at -100 on its way out returns
        // from -100 without a jump to -420.
        var from = part.Node.IsActive ? part.Value : away;
        part.SetActive(true);
        // Replaced on each call: a part hides itself once it is away, and showing it again drops
        // that handler, which would otherwise switch it off on arrival.
        part.Finished = shown ? null : () => part.SetActive(false);
        part.Play(from, shown ? Vector3.Zero : away);
    }
}
