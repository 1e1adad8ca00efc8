/*
 * Runs a cat's stay in a bed or box from lying down to leaving. StartCatAnimation seats the cat
 * and plays the place's clip, whose loop events come in through SetEvent. Once CountLoop says that
 * they suffice, HouseWorkFinishAction triggers the cat's finish and starts the movement that ends
 * the stay.
 */
namespace Mewbury.Client.Characters;

/// <summary>A bed or a box in which an idle cat lies down for a while.</summary>
public sealed class CatHousePlace : CatStayPlace
{
    public eHousePlaceType gHousePlaceType;

    /// <summary>
    /// The base class reaches these two through the ref properties below, so they hold its running
    /// routines.
    /// </summary>
    Routine? gHouseAniCheckCoroutine;
    Routine? gHouseCoroutine;

    public eHousePlaceType HousePlaceType => gHousePlaceType;
    public override string HopState => CachingStr.animHouseJump;
    protected override ref Routine? AniCheckRoutine => ref gHouseAniCheckCoroutine;
    protected override ref Routine? StayRoutine => ref gHouseCoroutine;

    public override void SetData(sCatWorkPlaceData data)
    {
        base.SetData(data);
        gHousePlaceType = (eHousePlaceType)data.placeIdx;
    }

    public override void StartCatAnimation() => HouseWorkAction();

    /// <summary>
    /// Passes true whatever the caller asked for.
    /// </summary>
    public override void EndCatAction(CharacterCat cat, bool _isEndAni) => base.EndCatAction(cat, true);

    public override void SetEvent(int value)
    {
        if (value == LoopEnded && CountLoop())
            HouseWorkFinishAction();
    }

    public void HouseWorkAction()
    {
        if (gWorkCat is not { } cat)
            return;
        Seat(cat);
        cat.PlayAnimation(gCatWorkPlaceData.workAniName);
    }

    public void HouseWorkFinishAction()
    {
        // With no cat here, a late loop event neither triggers a finish nor starts a movement.
        if (gWorkCat is not { } cat)
            return;
        cat.TriggerAnimationFinish();
        StartMovement(CoDefaultFinish());
    }

    public void StopHouseWorkActionAniCheck() => StopWatchdog();

    public void StopHouseCoroutine() => StopMovement();

    public void LoopAniStart() => SpotAnimationCrossFade(0);

    public void LoopAniFinish() => SpotAnimationCrossFade(1);

    public void LoopAniStop() => SpotAnimationStop(true);

    protected override void OnEvicted()
    {
        StopHouseWorkActionAniCheck();
        StopHouseCoroutine();
    }
}
