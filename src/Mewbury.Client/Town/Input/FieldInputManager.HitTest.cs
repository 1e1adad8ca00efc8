using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    /// <summary>Shorter constructions finish before a timer or a move could be of use.</summary>
    const int ShortestHandledBuild = 4;
    const int DungeonBoxObject = 115;

    /// <summary>The play state of a combat zone whose stage has ended and whose reward box waits.</summary>
    const int RewardBoxWaits = 3;

    public Vector3 ShowRingPos;

    bool IsRingShown => touchRingUI_SC.OrNull()?.Node.IsActive == true;
    bool IsRingRunning => touchRingUI_SC?.workState is UIProgressSprite.Waiting or UIProgressSprite.Filling;

    internal static UIProductDrag? ShownFarmRing => Ui.GetUIProductDragState() ? FarmRing : null;
    internal static UIProductV2Drag? ShownFactoryRing => Ui.GetUIProductV2DragState() ? FactoryRing : null;
    internal static UIProductDrag FarmRing => Ui.GetUIProductDragScrt();
    internal static UIProductV2Drag FactoryRing => Ui.GetUIProductV2DragScrt();

    /// <summary>What a tap on a character does first. A field's ring takes the selection with it.</summary>
    public void CloseDragRings()
    {
        bool hadFarmRing = ShownFarmRing != null;
        RemoveDragRings();
        if (hadFarmRing)
            Clean_SelectObject(false);
    }

    /// <summary>
    /// Puts down a drag ring, or the clock or buttons over a building, that shows over the town, as a tap on bare ground
    /// does. False when none shows, or when a product is held from a ring: the sweep is the player's to end.
    /// </summary>
    public bool PutDownOverlays()
    {
        bool isShown =
            selectObj.editMode == e_EditMode.None
            && (ShownFarmRing != null || ShownFactoryRing != null || IsUnitPopupShown);
        if (isShown && !Tutorial.TutorialState)
        {
            CloseDragRings();
            HideUnitPopups();
        }
        return isShown;
    }

    internal static void RemoveDragRings()
    {
        ShownFarmRing?.ProductDragDelete();
        ShownFactoryRing?.ProductDragDelete();
    }

    void HitTest()
    {
        if (TownColliders.AsSeen(ray).Exists(TakesPress) || selectObj.editMode != e_EditMode.None)
            return;
        RemoveDragRings();
        ClearEventHud();
    }

    /// <summary>Offers the press to one collider; true ends the scan.</summary>
    bool TakesPress(RayHit hit)
    {
        var picksByPixel = GameEngineManager.Instance.active2DPicking;
        if (PressCreature(hit.Node))
            return true;
        if (hit.IsCharacter("c_"))
            return PressCitizen(hit.Node);
        if (hit.Is(TownColliders.UnitBody))
            return picksByPixel ? PressUnitPicture(hit) : hit.Unit() is { } unit && PressUnit(unit);
        if (hit.Is(TownColliders.BuildingSite))
            return hit.Unit() is { } site && PressBuildingSite(site.fieldUnit);
        if (hit.Is(TownColliders.EventObject))
            return picksByPixel ? PressEventPicture(hit) : hit.Owner() is { } owner && PressEventObject(owner);
        if (hit.Is(TownColliders.TouchObject) && !Tutorial.TutorialState && hit.Owner() is { } toy)
            PlayTouchObject(toy);
        return false;
    }

    bool PressCreature(Node node)
    {
        if (
            Ui.GetUIProductDragState()
            || Ui.GetUIProductV2DragState()
            || Tutorial.tutorialState
            || UserDataManager.Instance.levelupChkStart
        )
            return false;
        // The cats of a combat zone's fight are copies of the town's: a press on them is a press on the zone.
        if (node.Tag == TownColliders.CatTag)
        {
            if (node.GetInParents<QzFieldCombatScript>() is not null)
                return false;
            StartCatFollow(node);
            return true;
        }
        if (node.Get<AirBalloon>() is not { } balloon)
            return false;
        gIsAirBalloonClick = true;
        balloon.BalloonClick();
        return true;
    }

    static bool PressCitizen(Node node)
    {
        if (Tutorial.TutorialState)
            return true;
        RemoveDragRings();
        if (node.Tag != TownColliders.BuffCharacterTag || node.Get<BuffCharController>() is not { } character)
            return false;
        character.TouchOnCitizen();
        return true;
    }

    bool PressUnit(FieldUnitObject unitObject)
    {
        var unit = unitObject.fieldUnit;
        // A finished site already shows the building, whose collider is its body; pressing it finishes the build.
        if (unit.pro_state == BUILDING_STATE_COMPLET_TOUCH)
            return PressBuildingSite(unit);
        if (!TutorialLetsThrough(unit))
            return true;
        selectObj.selectObject = unitObject.Node;
        if (IsFarmPlot(unit) && ShownFarmRing?.ProductCollectSetPos(unit) == true)
            return true;
        if (!IsFarmPlot(unit))
            ShownFarmRing?.ProductDragHideSet(unit);
        ShownFactoryRing?.ProductDragHideSet(unit);
        if (FogAt(unitObject.Node.Position) != FogValue.Open)
            return false;
        SelectUnit(unitObject, unitObject.Node);
        unitObject.ChangeShader(1);
        unitObject.Call_CheckAniState(2);
        return true;
    }

    static bool TutorialLetsThrough(FieldUnit unit) =>
        Tutorial.TutorialPassByValue($"{unit.unit_index}", unit)
        || (
            unit.unit_type == FIELD_FACTORY_V2
            && unit.unit_index == Tutorial.tutorialData.finger_position_index
            && Tutorial.TutorialPassByValue(Tutorial.tutorialData.value, unit)
        );

    bool PressUnitPicture(RayHit hit)
    {
        if (!IsOpaqueAt(hit) || hit.Node.Parent?.Get<FieldUnitObject>() is not { } unit)
            return false;
        SelectUnit(unit, unit.Node);
        return true;
    }

    bool PressEventPicture(RayHit hit)
    {
        if (!IsOpaqueAt(hit) || FogAt(currentTileCoord) != FogValue.Open || hit.Node.Parent is not { } owner)
            return false;
        selectObj.HoldEventObject(owner);
        return true;
    }

    /// <summary>For flat pictures of things: whether the picture covers the point that was hit.</summary>
    static bool IsOpaqueAt(RayHit hit)
    {
        if (hit.Node.Get<SpriteVisual>() is not { Texture: { } picture } sprite)
            return false;
        var share = hit.Node.PointToLocal(hit.Point).XY() / sprite.Size * new Vector2(1, -1) + new Vector2(0.5f);
        var pixel = Vector2.Clamp(share * picture.Size, Vector2.Zero, picture.Size - Vector2.One);
        return picture.Pixels[((int)pixel.Y * picture.Width + (int)pixel.X + 1) * Texture.BytesPerPixel - 1] > 0;
    }

    bool PressBuildingSite(FieldUnit unit)
    {
        if (!Tutorial.TutorialPassByValue($"{unit.unit_index}"))
            return true;
        RemoveDragRings();
        if (FogAt(currentTileCoord) != FogValue.Open || unit.cur_Prefab?.Get<FieldUnitObject>() is not { } unitObject)
            return false;
        selectObj.fieldUnitObject = unitObject;
        if (unit.pro_state == BUILDING_STATE_COMPLET_TOUCH)
        {
            unit.CompleteBuilding(false);
            Clean_SelectObject(false);
            Tutorial.TutorialNextStep("BuildOk");
        }
        else if (unit.build_time_tot < ShortestHandledBuild)
            Clean_SelectObject(false);
        else
        {
            SelectUnit(unitObject, unitObject.Node);
            unitObject.ChangeShaderForStage(1);
        }
        return true;
    }

    void PlayTouchObject(Node toy)
    {
        RemoveDragRings();
        toy.Model<touch_model_script>()?.PlayTouch(false);
        toy.Get<FieldTouchObject>()?.TouchOnPlay();
        Clean_SelectObject(false);
    }

    bool PressEventObject(Node owner)
    {
        RemoveDragRings();
        if (Tutorial.TutorialState && owner.Get<QzEventObjectScript>() is { } script && !TutorialLetsThrough(script))
            return true;
        selectObj.HoldEventObject(owner);
        AnimateEventTouch();
        return true;
    }

    static bool TutorialLetsThrough(QzEventObjectScript script) =>
        script is { eventObjIndex: DungeonBoxObject, eventObjType: EventTypes.CombatDungeon }
        && script.Node.GetInChildren<QzFieldCombatScript>()?.stageNowPlayType == RewardBoxWaits
            ? Tutorial.tutorialData.value == "DungeonBoxOpen"
            : Tutorial.TutorialPassByValue($"{script.eventObjIndex}");

    void AnimateEventTouch()
    {
        SelectObject_ANI_TOUCH(false);
        selectObj.selectObject?.Model<event_model_script>()?.Call_CheckAniState(2);
    }

    void SelectUnit(FieldUnitObject unit, Node node)
    {
        selectObj.HoldUnit(unit, node, e_EditMode.Touching);
        ActiveTouchRing(true);
    }

    /// <summary>Starts the long-press ring over the selected unit.</summary>
    public void ActiveTouchRing(bool isShow)
    {
        if (touchRingUI_SC is null)
            return;
        // In a friend's town the ring only times the tap on a board.
        touchRingUI_SC.Node.SetActive(true);
        touchRingUI_SC.Init();
        touchRingUI_SC.On_Touch(isShow && !InFriendsTown);
        var row = SelectedUnit._unit_DB;
        var centre = selectObj.oriPosition + new Vector3(0, row.ground == 1 ? 0 : -1, 0);
        if (row.pivot_check != 1)
            centre += new Vector3(row.build_size_x, 0, -row.build_size_z) / 2;
        touchRingUI_SC.Node.Position = ShowRingPos = TownOverlays.ToUi(centre);
        // The photo zoom goes past the usual limit; there the ring keeps the size it has at that limit.
        touchRingUI_SC.Node.LocalScale = new Vector3(3 - MathF.Min(cur_viewCam.cam_dist, Cam_Dist_Max));
    }

    void StopRing()
    {
        touchRingUI_SC.OrNull()?.Off_Touch();
        HideRing();
    }

    void HideRing() => touchRingUI_SC.OrNull()?.Node.SetActive(false);

    void AbandonLongPress()
    {
        StopRing();
        selectObj.editMode = e_EditMode.None;
    }

    /// <summary>Plays the touch sound of a unit kind; -1 means the selected unit.</summary>
    public void SelectUnit_TouchSound(int _ballonIdx)
    {
        if ((_ballonIdx == -1 ? UnitTouchSounds.Of(SelectedUnit) : UnitTouchSounds.Of(_ballonIdx)) is { } sound)
            Sfx.Play(sound);
    }
}
