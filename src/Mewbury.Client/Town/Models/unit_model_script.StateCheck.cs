/*
 * Waits for the running clip to end and then carries out the step named by playAniType.
 * Call_CheckAniState stores the unit and the step and starts the routine CheckAniState, which
 * hands over to Conclude; landing and showing the state have methods of their own. Only one
 * routine runs at a time, as both fields are shared.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// What follows once the model's running clip has ended.
public sealed partial class unit_model_script
{
    public const int AfterDrop = 1;
    public const int Settle = 2;
    public const int StartWalking = 3;
    public const int CreateBoard = 4;
    public const int Rest = 5;

    public int playAniType;
    public Routine? cur_CoAniCheck;

    public void Call_CheckAniState(FieldUnit? tmpFeldUnit, int tmpAnyType)
    {
        (selFieldUnit, playAniType) = (tmpFeldUnit, tmpAnyType);
        // The earlier routine is stopped before another starts, so its step is dropped. A type of
        // 0 or less only cancels.
        cur_CoAniCheck?.Stop();
        cur_CoAniCheck = tmpAnyType > 0 ? Run(CheckAniState()) : null;
    }

    IEnumerator CheckAniState()
    {
        if (selFieldUnit is not { } unit || !unit.cur_Prefab.Exists())
        {
            Debug.LogError("selFieldUnit or Cur_Prefab NULL!!");
            yield break;
        }
        // CreateBoard does not wait for the clip. The type is read again on each frame, while the
        // unit stays the one taken at the start.
        while (playAniType != CreateBoard && IsAnimating)
            yield return null;
        // Can only clear the flag: AfterDrop and Settle do so, the other steps leave it as it was.
        isDownAni &= playAniType is not (AfterDrop or Settle);
        Conclude(unit);
    }

    void Conclude(FieldUnit unit)
    {
        switch (playAniType)
        {
            case AfterDrop:
                Land(unit);
                break;
            case Settle:
                ShowState(unit);
                break;
            case StartWalking:
                PlayWalk();
                unit.pro_state = PRODUCT_STATE.MOVE_STATE_START;
                unit.Object.DeleteBalloonVisible();
                break;
            case CreateBoard:
                (playAniType, unit.pro_state) = (0, PRODUCT_STATE.MOVE_STATE_CREATE_BOARD);
                break;
            case Rest:
                PlayIdle();
                break;
        }
    }

    /// <summary>
    /// FIELD_DECO_3DAY gets the light but no happiness. The prefab is changed last, after the
    /// effect has been spawned at this model's place.
    /// </summary>
    void Land(FieldUnit unit)
    {
        if (unit.unit_type is FIELD_DECO or FIELD_JOIN_DECO or FIELD_DECO_3DAY)
            CreateEffect(UnitEffect.Light);
        if (unit.unit_type is FIELD_DECO or FIELD_JOIN_DECO)
            unit.Object.GiveHappiness(unit._unit_DB.hp_point);
        FieldUnitManager.Instance.ChangeFieldUnitPrefabForBuild(unit);
    }

    void ShowState(FieldUnit unit)
    {
        int aniType = unit._unit_DB.chg_ani_type;
        switch (unit.unit_type)
        {
            case FIELD_FACTORY_V0:
                // With an animation type of 1 or more the crop decides the look; otherwise a
                // single busy slot is enough for the working look.
                Show(
                    aniType >= 1 ? unit.CropLook
                        : unit.BusySlots.Any() ? ProductionLook.Working
                        : ProductionLook.Idle,
                    aniType
                );
                PlayIdle();
                break;
            case FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3 or FIELD_FACTORY_V10 or FIELD_ADV_CRAFT:
                Show(unit.SlotLook, aniType);
                break;
            case FIELD_ACHIEVE or FIELD_BUY_STORE:
                PlayAction();
                break;
            case FIELD_LAB:
                ShowLab(working: sel_BuffLabWork.work_state is LabPhase.Working or LabPhase.Complete, complete: false);
                break;
            case FIELD_ROULETTE:
                PlayRouletteAction();
                break;
            default:
                PlayIdle();
                break;
        }
    }
}
