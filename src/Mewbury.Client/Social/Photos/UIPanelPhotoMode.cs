/*
 * Runs the photo studio from StartUI, which sets up the cat, its touch control and the first
 * backdrop, to ExitUI, which gives the cat back. Menu clicks pass through UpdateUIByMod, and the
 * chosen tool becomes gCatEditDel, which runs on every fixed step. A photo goes from
 * OnClickScreenShotBtn through the permission callback, CoGetScreenShot and CoSaveScreenShot to
 * SaveImageToGallery. The shutter's Interactable flag is the lock for that whole path: while it is
 * off, neither a second photo nor leaving is possible. Which menu or tool is open is read back
 * from the marks on the buttons.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The photo studio: one of the player's cats, dressed as in town, posed before a backdrop, moved, turned and sized
/// by finger or slider, and photographed into the player's pictures without the studio's own controls.
/// </summary>
public sealed partial class UIPanelPhotoMode : UIPanelWithUICat, QzUIPanelInterface
{
    const int FirstBackdrop = 1;
    /// <summary>
    /// The parts run from the largest to the smallest at fixed width, so names sort by time, and
    /// dashes stand where a colon would not be allowed in a Windows file name.
    /// </summary>
    const string AlbumTimeFormat = "yyyy-MM-dd_HH-mm-ss";
    const string PictureExtension = ".png";
    /// <summary>
    /// The first picture of a second has no number, so the next one is the second and ends in _2.
    /// </summary>
    const int FirstRepeat = 2;
    const int SavedToastSize = 38;
    const int SavedToastDepth = 2000;

    /// <summary>
    /// A negative value means that no backdrop has been chosen; CurBackgroundIndex turns it into
    /// FirstBackdrop on the first read.
    /// </summary>
    public int gCurBackgroundIndex = -1;
    public float gUICatLocalScaleMultiplier = 1.5f;
    /// <summary>
    /// The node scale that counts as magnification 1. With limits of 1 and 3 the cat's scale stays
    /// between 0.45 and 1.35, and the opening multiplier of 1.5 gives 0.675.
    /// </summary>
    public float gDefaultUICatLocalScale = 0.45f;
    /// <summary>
    /// The drag that the chosen tool applies on each fixed step; null while no tool is open or the
    /// size tool is in use.
    /// </summary>
    public CatEditDel? gCatEditDel;
    public FullControlableUIPart? gTrfControlableUICat;
    public float gDragMoveSpeed = 30,
        gDragRotateSpeed = 60,
        gScaleSpeed = 1;
    public float gMaxScaleMag = 3,
        gMinScaleMag = 1;
    /// <summary>
    /// Added to the magnification and not to the node's scale: one step of 0.25 changes the scale
    /// by 0.25 * 0.45 = 0.1125.
    /// </summary>
    public float gScaleDelta = 0.25f;
    public int gCatGUID;

    /// <summary>The backdrop lies behind everything, while the photo is taken as at other times.</summary>
    public int gScreenShotBGDepth = -1,
        gScreenShotBGOriginDepth = -1;
    Routine? gCoGetScreenShot,
        gCoSaveScreenShot;

    /// <summary>The names given to the pictures of this run, which a platform's album may not show yet.</summary>
    readonly HashSet<string> gPictureNames = [];
    /// <summary>
    /// COUNT stands for "none". The two cached values are filled when the controls are cleared for
    /// a photo and go back to COUNT once they are restored.
    /// </summary>
    public eEditCatMod gCachedCatMod = eEditCatMod.COUNT;
    public eCatTrfEditMod gCachedCatTrfEditMod = eCatTrfEditMod.COUNT;

    static UiManager Ui => UiManager.Instance;

    public static UIPanelPhotoMode Get() => Ui.Open<UIPanelPhotoMode>(e_UiPanel.PhotoMode);

    public static UIPanelPhotoMode? NAGet() =>
        Ui.CheckCreateUIPanelGameObject(e_UiPanel.PhotoMode)?.Get<UIPanelPhotoMode>();

    /// <summary>The backdrop in use; none reads, and is kept, as the first.</summary>
    public int CurBackgroundIndex
    {
        get => gCurBackgroundIndex < 0 ? gCurBackgroundIndex = FirstBackdrop : gCurBackgroundIndex;
        set => gCurBackgroundIndex = value;
    }

    /// <summary>The camera can take a photo: no question, capture or save is pending.</summary>
    public bool IsCameraReady => gScreenShotBtn.Interactable;

    public int PanelDepth => Node.Require<Panel>().Depth;

    /// <summary>
    /// Reads the size from the node itself, so it also takes in changes made through the touch
    /// control. A scale of 0.675 gives 1.5; without a cat the result is 0.
    /// </summary>
    public float UICatScaleMagnification => (gUICat.OrNull()?.Node.LocalScale.X ?? 0) / gDefaultUICatLocalScale;

    public float UICatMinLocalScale => gMinScaleMag * gDefaultUICatLocalScale;

    public float UICatMaxLocalScale => gMaxScaleMag * gDefaultUICatLocalScale;

    protected override void OnCreated() =>
        gAcceTrfData = new(gAcceTrfDataLocalPos, gAcceTrfDataLocalAngleY, gAcceTrfDataLocalScale);

    /// <summary>
    /// The order matters: SetUICat has to come before AttachTouch, which works on the cat it finds
    /// in gUICat. A pose without an animation falls back to idle. The empty texture name makes the
    /// backdrop be looked up by its index, and COUNT leaves every menu closed.
    /// </summary>
    public void StartUI(int catGuid)
    {
        SetParentTrfDatas();
        gCurPoseData = DefaultPoseData;
        gCatGUID = catGuid;
        InitIsAllow();
        SetUICat(CurPoseData.animation ?? CachingStr.animIdle, catGuid);
        AttachTouch();
        UpdateUICatLocalScale(gUICatScale);
        CallbackClickBackgroundButton("", FirstBackdrop);
        UpdateUIByMod(eEditCatMod.COUNT);
    }

    /// <summary>The finger's hold on the cat: made once, then moved to each new cat; the cat starts a size larger.</summary>
    void AttachTouch()
    {
        if (!gUICat.Exists())
            return;
        var model = gUICat.Node;
        // The body holds the collider that the finger has to meet.
        var colliderHolder = gUICat.gBodyTrf;
        // The speeds and limits are handed over only when the control is made. For a later cat
        // just the model and the collider are exchanged, so a change to those fields in between
        // does not reach the control from here.
        if (gTrfControlableUICat is null)
            gTrfControlableUICat = new(
                model,
                colliderHolder,
                gDragMoveSpeed,
                gDragRotateSpeed,
                gScaleSpeed,
                gMaxScaleMag,
                gMinScaleMag
            );
        else
            gTrfControlableUICat.SetDraggableUIPart(model, colliderHolder);
        // The cat gets its size before the slider reads it; the other way round, the slider would
        // show the size from before.
        UpdateUICatLocalScaleByMultiplier(gUICatLocalScaleMultiplier);
        gScaleSlider.Set(gTrfControlableUICat.GetScaleSliderValue(), notify: false);
    }

    protected override void OnFixedStep() => gCatEditDel?.Invoke();

    public void OnClickEditUICatTrfButton() => ClickMenu(eEditCatMod.CatTrf);

    public void OnClickEditUICatPoseButton() => ClickMenu(eEditCatMod.CatPose);

    public void OnClickEditBackgroundButton() => ClickMenu(eEditCatMod.Background);

    public void OnClickEditAccessoryFilterButton() => ClickMenu(eEditCatMod.Filter);

    void ClickMenu(eEditCatMod menu)
    {
        Sfx.Click();
        UpdateUIByMod(menu);
    }

    /// <summary>Opens a menu, or closes it when it is open already; each menu shows its own controls.</summary>
    public void UpdateUIByMod(eEditCatMod menu)
    {
        // Choosing the menu whose mark already shows turns the request into COUNT, so a second tap
        // on the pose button closes the pose tray. COUNT itself closes whatever is open.
        var open = menu != eEditCatMod.COUNT && IsSelected(ButtonOfMenu(menu)) ? eEditCatMod.COUNT : menu;
        // Outside a photo's restore the cached tool is COUNT, so the framing menu opens with Move.
        if (open == eEditCatMod.CatTrf)
            SetCatTrfEditMod(gCachedCatTrfEditMod == eCatTrfEditMod.COUNT ? eCatTrfEditMod.Move : gCachedCatTrfEditMod);
        else
            CloseTools();
        gPoseScrollParentObj.Node.SetActive(open == eEditCatMod.CatPose);
        if (open == eEditCatMod.CatPose)
            gPoseScroll.UpdateWrapContent(PanelDepth);
        gBackGroundScrollParentObj.Node.SetActive(open == eEditCatMod.Background);
        if (open == eEditCatMod.Background)
            gBackgroundScroll.UpdateWrapContent(PanelDepth);
        gAllowBtnsParentObj.Node.SetActive(open == eEditCatMod.Filter);
        // CloseTools has hidden the hint by now, so this menu's hint has to be shown after it.
        if (open == eEditCatMod.Filter)
        {
            UpdateAllowButtons();
            ShowHint(Texts.PhotoFilterHint);
        }
        // The marks change last because the test at the top needs them as the previous call left
        // them.
        foreach (var each in MenuOrder)
            Select(ButtonOfMenu(each), each == open);
    }

    static readonly eEditCatMod[] MenuOrder =
    [
        eEditCatMod.CatTrf,
        eEditCatMod.CatPose,
        eEditCatMod.Background,
        eEditCatMod.Filter,
    ];

    /// <summary>
    /// The last arm takes in COUNT as well as Filter, so callers rule out COUNT before they use the
    /// answer.
    /// </summary>
    Button ButtonOfMenu(eEditCatMod menu) =>
        menu switch
        {
            eEditCatMod.CatTrf => gCatTrfEditBtn,
            eEditCatMod.CatPose => gPoseEditBtn,
            eEditCatMod.Background => gBackgroundEditBtn,
            _ => gFilterEditBtn,
        };

    /// <summary>
    /// Dropping the delegate matters as much as hiding the tray: otherwise the last tool would go
    /// on running on each fixed step with no menu open.
    /// </summary>
    void CloseTools()
    {
        foreach (var tool in new[] { gMoveBtn, gRotateBtn, gScaleBtn })
            Select(tool, false);
        gEditCatTrfMenuObj.Node.SetActive(false);
        gScaleSliderObj.Node.SetActive(false);
        gBottomInfoLabelTween.Node.SetActive(false);
        gCatEditDel = null;
    }

    /// <summary>A button counts as chosen while its first child shows.</summary>
    static bool IsSelected(Button button) => button.Node.Children.FirstOrDefault()?.IsActive == true;

    static void Select(Button button, bool selected) => button.Node.Children.FirstOrDefault()?.SetActive(selected);

    /// <summary>
    /// Hides the hint and the slider first, then shows only what the tool needs, so nothing of the
    /// previous tool remains. COUNT hides the tray and clears the marks.
    /// </summary>
    public void SetCatTrfEditMod(eCatTrfEditMod tool)
    {
        gEditCatTrfMenuObj.Node.SetActive(tool != eCatTrfEditMod.COUNT);
        Select(gMoveBtn, tool == eCatTrfEditMod.Move);
        Select(gRotateBtn, tool == eCatTrfEditMod.Rotate);
        Select(gScaleBtn, tool == eCatTrfEditMod.Scale);
        gBottomInfoLabelTween.Node.SetActive(false);
        gScaleSliderObj.Node.SetActive(false);
        // Sizing has no delegate, since the slider and its two buttons do that work. Without a
        // touch control the other tools get null, and the fixed step does nothing.
        gCatEditDel = tool switch
        {
            eCatTrfEditMod.Move => gTrfControlableUICat is { } part ? part.DragMove : null,
            eCatTrfEditMod.Rotate => gTrfControlableUICat is { } part ? part.DragRotate : null,
            _ => null,
        };
        if (tool == eCatTrfEditMod.Scale)
        {
            gScaleSliderObj.Node.SetActive(true);
            SliderFromPart();
        }
        else if (tool == eCatTrfEditMod.Move)
            ShowHint(Texts.PhotoMoveHint);
        else if (tool == eCatTrfEditMod.Rotate)
            ShowHint(Texts.PhotoTurnHint);
    }

    /// <summary>
    /// Sends the tween back to its start each time, so a hint that follows another rises anew
    /// instead of appearing halfway or already in place.
    /// </summary>
    void ShowHint(int text)
    {
        gBottomInfoLabel.Text = Lang.Text(text);
        gBottomInfoLabelTween.Node.SetActive(true);
        gBottomInfoLabelTween.ResetToStart();
        gBottomInfoLabelTween.PlayForward();
    }

    void SliderFromPart()
    {
        if (gTrfControlableUICat is { } part)
            gScaleSlider.Set(part.GetScaleSliderValue(), notify: false);
    }

    /// <summary>
    /// Every size set by number passes through this clamp: 1.5 is kept as 1.35, and 0.1 as 0.45.
    /// Math.Clamp throws when the lower limit is above the upper one, so gMinScaleMag must not
    /// exceed gMaxScaleMag.
    /// </summary>
    public void UpdateUICatLocalScale(float scale)
    {
        gUICatScale = Math.Clamp(scale, UICatMinLocalScale, UICatMaxLocalScale);
        UpdateUICatTranformInternal();
    }

    public void UpdateUICatLocalScaleByMultiplier(float multiplier) =>
        UpdateUICatLocalScale(multiplier * gDefaultUICatLocalScale);

    public void UpdateUICatLocalPos(Vector3 position)
    {
        gUICatLocalPos = position;
        UpdateUICatTranformInternal();
    }

    public void UpdateUICatLocalRot(Vector3 euler)
    {
        gUICatLocalRotEuler = euler;
        UpdateUICatTranformInternal();
    }

    /// <summary>
    /// Position and rotation are only stored here; the call for the scale then applies all three at
    /// once.
    /// </summary>
    public void UpdateUICatTransform(Vector3 position, Vector3 euler, float scale)
    {
        (gUICatLocalPos, gUICatLocalRotEuler) = (position, euler);
        UpdateUICatLocalScale(scale);
    }

    /// <summary>
    /// Starts from the size the cat has now, whichever control set it. From 1.5 a larger step gives
    /// 1.75, a scale of 0.7875; at 3 the clamp holds it at 1.35. The slider follows without
    /// reporting back.
    /// </summary>
    public void ScaleStep(bool larger)
    {
        float step = larger ? gScaleDelta : -gScaleDelta;
        UpdateUICatLocalScale(gDefaultUICatLocalScale * (UICatScaleMagnification + step));
        SliderFromPart();
    }

    /// <summary>The slider sizes the cat through the finger's hold, and the size it gives is the one kept.</summary>
    void ScaleFromSlider()
    {
        if (gTrfControlableUICat is not { } part || !gUICat.Exists())
            return;
        part.UpdateLocalScale(gScaleSlider.Value);
        // Read back from the node because the touch control did the sizing. Without this, a later
        // move or turn made through the Update methods would work with an outdated kept size.
        gUICatScale = gUICat.Node.LocalScale.X;
    }

    public void SetIsAllowAccessory(bool allowed) => SetIsAllow(eAccessoryEquipType.ACCESSORY, allowed);

    public void SetIsAllowVehicle(bool allowed) => SetIsAllow(eAccessoryEquipType.VEHICLE, allowed);

    public void SetIsAllowPet(bool allowed) => SetIsAllow(eAccessoryEquipType.PET, allowed);

    /// <summary>
    /// Sets only the flags; the switches' marks catch up when the companions menu opens.
    /// </summary>
    public void InitIsAllow() => (gIsAllowAccessory, gIsAllowVehicle, gIsAllowPet) = (true, true, true);

    /// <summary>
    /// Stores the flag, then changes what the cat wears, then redraws the marks. A slot other than
    /// ACCESSORY and VEHICLE is treated as the pet.
    /// </summary>
    void SetIsAllow(eAccessoryEquipType slot, bool allowed)
    {
        switch (slot)
        {
            case eAccessoryEquipType.ACCESSORY:
                gIsAllowAccessory = allowed;
                break;
            case eAccessoryEquipType.VEHICLE:
                gIsAllowVehicle = allowed;
                break;
            default:
                gIsAllowPet = allowed;
                break;
        }
        EquipByIsAllow(allowed, slot);
        UpdateAllowButtons();
    }

    void Flip(eAccessoryEquipType slot)
    {
        Sfx.Click();
        SetIsAllow(slot, !IsAllowed(slot));
    }

    void UpdateAllowButtons()
    {
        Select(gAllowAccessoyBtn, gIsAllowAccessory);
        Select(gAllowVehicleBtn, gIsAllowVehicle);
        Select(gAllowPetBtn, gIsAllowPet);
    }

    /// <summary>
    /// An empty name is looked up in the backdrop data by index, as StartUI and ExitUI rely on. If
    /// no name comes of that, the texture is cleared and nothing is loaded.
    /// </summary>
    public void CallbackClickBackgroundButton(string textureName, int index)
    {
        CurBackgroundIndex = index;
        if (textureName.Length == 0)
            textureName =
                GameDataManager.Instance.PhotoBackgroundDataList.FirstOrDefault(row => row.index == index).background
                ?? "";
        gScreenShotBG.Texture =
            textureName.Length == 0
                ? null
                : GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, textureName);
        gBackgroundScroll.UpdateScrollItemSelectObj();
    }

    public void OnClickScreenShotBtn()
    {
        if (!gScreenShotBtn.Interactable)
            return;
        Sfx.Click();
        // Locks the studio until the photo is over. A refused permission frees it in the callback,
        // and otherwise SaveImageToGallery does, so any new way out of this path has to free it
        // too.
        gScreenShotBtn.Interactable = false;
        ImageVideoPickManager.Instance.SaveImage(false, CallbackCheckSaveFilePermission);
    }

    public void CallbackCheckSaveFilePermission(bool allowed)
    {
        if (!allowed)
        {
            gScreenShotBtn.Interactable = true;
            return;
        }
        // The controls go before the routine starts, because the routine captures whatever is on
        // the screen.
        ActiveScreenShotBG(true);
        gCoGetScreenShot?.Stop();
        gCoGetScreenShot = Run(CoGetScreenShot());
    }

    /// <summary>Clears the screen for the picture, or puts the studio's controls and the open menu back.</summary>
    public void ActiveScreenShotBG(bool isCapturing)
    {
        gScreenShotBG.Depth = isCapturing ? gScreenShotBGDepth : gScreenShotBGOriginDepth;
        if (isCapturing)
        {
            // Has to run before UpdateUIByMod(COUNT), which clears the very marks that it reads.
            SetCachedCatMod();
            gBGDecoObj.Node.SetActive(false);
            UpdateUIByMod(eEditCatMod.COUNT);
        }
        foreach (
            var button in new[]
            {
                gExitBtn,
                gScreenShotBtn,
                gCatTrfEditBtn,
                gPoseEditBtn,
                gBackgroundEditBtn,
                gFilterEditBtn,
            }
        )
            button.Node.SetActive(!isCapturing);
        if (!isCapturing)
        {
            // The capture closed every menu, so this call finds no mark showing and opens the
            // remembered menu instead of toggling it shut. A cached COUNT leaves them all closed.
            UpdateUIByMod(gCachedCatMod);
            if (gCachedCatMod == eEditCatMod.CatTrf && gCachedCatTrfEditMod != eCatTrfEditMod.COUNT)
                SetCatTrfEditMod(gCachedCatTrfEditMod);
            gBGDecoObj.Node.SetActive(true);
            (gCachedCatMod, gCachedCatTrfEditMod) = (eEditCatMod.COUNT, eCatTrfEditMod.COUNT);
        }
        Ui.SetActiveFieldHud(e_FieldBalloonGroup.TextHud, !isCapturing);
    }

    /// <summary>Remembers the open menu, and in the transform menu the chosen tool, to open them again after the picture.</summary>
    public void SetCachedCatMod()
    {
        // COUNT is given as the fallback because the plain default would be the enum's zero value,
        // which need not mean "none".
        gCachedCatMod = MenuOrder.FirstOrDefault(menu => IsSelected(ButtonOfMenu(menu)), eEditCatMod.COUNT);
        gCachedCatTrfEditMod =
            gCachedCatMod != eEditCatMod.CatTrf ? eCatTrfEditMod.COUNT
            : IsSelected(gMoveBtn) ? eCatTrfEditMod.Move
            : IsSelected(gRotateBtn) ? eCatTrfEditMod.Rotate
            : IsSelected(gScaleBtn) ? eCatTrfEditMod.Scale
            : eCatTrfEditMod.COUNT;
    }

    /// <summary>
    /// The file that a picture taken now is saved under: named after the time, and for a second picture in the same
    /// second, or one whose name the album already holds, after the time and its count, so that none replaces another.
    /// </summary>
    public string PicturePath()
    {
        // The invariant culture keeps the digits and the calendar the same whatever language the
        // device uses.
        var stamp = Clock.LocalNow.ToString(AlbumTimeFormat, System.Globalization.CultureInfo.InvariantCulture);
        var name = stamp + PictureExtension;
        // Tries the bare name, then _2, _3 and so on, until neither this run nor the album has it.
        for (int count = FirstRepeat; gPictureNames.Contains(name) || IsInAlbum(name); count++)
            name = $"{stamp}_{count}{PictureExtension}";
        // Reserved before the file is saved, so that a photo taken before the album shows this one
        // cannot get the same name.
        gPictureNames.Add(name);
        return Path.Combine(World.Current.DataFolder ?? "", name);
    }

    /// <summary>
    /// When the library gives no path for the name, it counts as free.
    /// </summary>
    static bool IsInAlbum(string name) =>
        PictureLibrary.PathIn(PhotoAlbum.ProductName, name) is { } saved && File.Exists(saved);

    IEnumerator CoGetScreenShot()
    {
        // The controls were hidden just before this routine started; waiting for the next frame
        // and then for its end lets a frame without them be drawn before the capture.
        yield return null;
        yield return Wait.EndOfFrame;
        var path = PicturePath();
        var picture = Display.Capture();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        gCoSaveScreenShot?.Stop();
        gCoSaveScreenShot = Run(CoSaveScreenShot(path, picture));
        // The controls come back while the file may still be on its way. The shutter shows again
        // too, but stays locked until the save has finished.
        ActiveScreenShotBG(false);
    }

    IEnumerator CoSaveScreenShot(string path, Texture picture)
    {
        yield return Wait.EndOfFrame;
        // A null result means that the picture was not saved; the planned path is then passed on
        // with success false.
        var saved = PhotoAlbum.Save(picture, path);
        SaveImageToGallery(saved is not null, saved ?? path);
    }

    public void SaveImageToGallery(bool success, string path)
    {
        if (success)
        {
            // The roster behind the studio has put the town's balloons away, and the toast's group with them.
            Ui.UiHudActive(true, nameof(e_FieldBalloonGroup.TextHud));
            Ui.UiTextHud(
                Node,
                Lang.Text(Texts.PhotoSaved),
                SavedToastSize,
                Color.White,
                Color.Black,
                0,
                SavedToastDepth,
                // On the band of the passing messages, so that the words read over the picture.
                onBand: true
            );
        }
        // Freed after a failed save as well, or the player could neither try again nor leave.
        gScreenShotBtn.Interactable = true;
    }

    public void ExitUI()
    {
        // Leaving during a photo would close the panel under the running routines, so the request
        // is ignored until the shutter is free.
        if (!gScreenShotBtn.Interactable)
            return;
        gCurPoseData = DefaultPoseData;
        RetrieveUICat();
        CallbackClickBackgroundButton("", FirstBackdrop);
        gCatEditDel = null;
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
        // Runs once the studio is closed, and does nothing when there is no profile panel to tell.
        Ui.CheckCreateUIPanelGameObject(e_UiPanel.CatProfile)?.Get<UIPanelCatProfile>()?.AccePetRenderer(true);
    }

    /// <summary>
    /// The back button and the system's close request take the same way out, so they too are
    /// ignored while a photo is pending.
    /// </summary>
    public void AndroidBackBtnClick() => ExitUI();

    public void SystemCloseCall() => ExitUI();
}
