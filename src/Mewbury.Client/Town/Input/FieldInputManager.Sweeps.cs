using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    /// <summary>Whether the first slot holds a product whose time has run out.</summary>
    internal static bool IsRipe(FieldUnit unit) =>
        unit.pMtrlData[0] is { material_index: >= 1, MtrlTimeSpan.TotalSeconds: <= 0 };

    /// <summary>Pixels between the rays that follow a sweep's way from one frame to the next.</summary>
    const float SweepRayStep = 8;

    /// <summary>Where the finger of a production sweep was in the frame of <see cref="sweptAtFrame"/>.</summary>
    Vector2 sweptTo;
    int sweptAtFrame = -1;

    /// <summary>
    /// The units under the finger's whole way since the frame before, so that a quick sweep sows or reaps every
    /// building it crosses and not only those where a frame happened to find it.
    /// </summary>
    IEnumerable<FieldUnitObject> UnitsUnderFinger()
    {
        var from = sweptAtFrame == Clock.Frame - 1 ? sweptTo : Finger;
        (sweptTo, sweptAtFrame) = (Finger, Clock.Frame);
        var rays = Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, Finger) / SweepRayStep));
        return Enumerable
            .Range(1, rays)
            .SelectMany(i => TownColliders.Along(cur_camera.RayThrough(Vector2.Lerp(from, Finger, (float)i / rays))))
            .Units()
            .Distinct();
    }

    public void Touch_Havesting_Drag()
    {
        Touch_Start_Position();
        ShownFarmRing?.ProductCollectDirectMove(cur_moved_pos);
        foreach (var plot in UnitsUnderFinger().Where(unit => IsFarmPlot(unit.fieldUnit) && IsRipe(unit.fieldUnit)))
        {
            obj_move_flag = false;
            plot.ProductCollect();
        }
    }

    public void Touch_Seeding_Drag()
    {
        Touch_Start_Position();
        var selected = selectObj.fieldUnitObject.OrNull()?.fieldUnit;
        foreach (var unitObject in UnitsUnderFinger())
        {
            var unit = unitObject.fieldUnit;
            // A new plot or pen that the sweep crosses on its way is sown only once it has been opened.
            if ((selected != null && unit.unit_type != selected.unit_type) || unit.IsUnderConstruction)
                continue;
            if (unit.unit_type == FIELD_FACTORY_V1 || IsFarmPlot(unit))
                unitObject.FieldUnitProductStart(false, false);
            else if (unit.unit_type == FIELD_FACTORY_V2 && unit.guid == selected?.guid)
                unitObject.FieldUnitProductStart(false, true);
        }
    }

    /// <summary>Sends what a sweep has sown or reaped; false when the touch was no sweep.</summary>
    bool EndProductionSweep()
    {
        if (selectObj.editMode == e_EditMode.Seeding)
            EndSeeding();
        else if (selectObj.editMode == e_EditMode.Havesting && ShownFarmRing is { } ring)
            EndHarvest(ring);
        else
            return false;
        return true;
    }

    void EndHarvest(UIProductDrag ring)
    {
        ring.ProductCollectEnd();
        ProductManager.Instance.SendHarvest();
        selectObj.editMode = e_EditMode.None;
        Tutorial.TutorialProductProgress();
    }

    void EndSeeding()
    {
        ProductManager.Instance.SendSowing();
        selectObj.editMode = e_EditMode.None;
    }

    /// <summary>During a night action or a photo, only the night's characters can be touched.</summary>
    public void Touch_OutBreak_Down()
    {
        Touch_Start_Position();
        if (!State.activeFieldEditState && !State.activeFullDragUI)
            _ = TownColliders.Along(ray).Exists(TouchNightCharacter);
    }

    static bool TouchNightCharacter(RayHit hit)
    {
        var character = hit.Node.Get<NightActionCharScript>();
        character?.CharTouch();
        return character != null;
    }

    public void Touch_OutBreak_Drag()
    {
        if (!IsOneFinger(TouchPhase.Moved, TouchPhase.Stationary) || State.activeMainUI || !obj_move_flag)
            return;
        if (IsPastDragLimit || touch_move_flag)
        {
            (ray, touch_move_flag) = (FingerRay(), true);
            if (HitsGround(ray))
            {
                TrackCell(marksDirection: false);
                AimPan(keepsAnchorOnMap: true);
            }
        }
        if (!IsCarrying)
            PanStep();
    }

    /// <summary>A press in a friend's town; false hands it on to the ordinary hit test.</summary>
    public bool Touch_Friend_Field_Down()
    {
        Touch_Start_Position();
        if (State.activeFieldEditState || State.activeFullDragUI)
            return true;
        foreach (var hit in TownColliders.AsSeen(ray))
        {
            if ((hit.IsCharacter("C_") || hit.IsCharacter("Ch")) && TouchNightCharacter(hit))
                break;
            if (
                hit.Is("body")
                || hit.Is(TownColliders.BuildingSite)
                || (hit.Is(TownColliders.EventObject) && hit.Node.Name != TownColliders.EventObject)
            )
                break;
            if (!(hit.Is(TownColliders.UnitBody) || hit.Is("Care")) || hit.Unit()?.fieldUnit is not { } unit)
                continue;
            if (IsDeliveryBoard(unit))
                return false;
            if (IsFarmPlot(unit) || unit.unit_type is FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3)
            {
                FriendCareManager.Instance.Touch_Care_Unit(unit.guid, unit.unit_index);
                break;
            }
        }
        return true;
    }
}
