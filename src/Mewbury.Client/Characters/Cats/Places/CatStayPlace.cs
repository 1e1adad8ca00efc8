namespace Mewbury.Client.Characters;

/// <summary>What rest places and houses share: the cat settles on a ride point for some loops and then walks out.</summary>
public abstract class CatStayPlace : CatWorkPlaceBase
{
    /// <summary>The event that ends a loop of the cat's clip.</summary>
    protected const int LoopEnded = 1;

    public Node? gDRideTrf;
    public int gRandomWorkCheckCount;
    public int gCurrentRanWorkCount;

    public Node? DRideTrf => gDRideTrf;

    /// <summary>The running check that the cat still plays its clip, and the running start or finish of a stay.</summary>
    protected abstract ref Routine? AniCheckRoutine { get; }
    protected abstract ref Routine? StayRoutine { get; }

    /// <summary>The state in which a cat gets onto the ride point; none to go on running.</summary>
    public abstract string? HopState { get; }

    public abstract void SetEvent(int value);

    public override void CatDeparted(CharacterCat cat)
    {
        StopWatchdog();
        StopMovement();
        base.CatDeparted(cat);
    }

    /// <summary>Sends the cat back to its own building, before this one is deleted.</summary>
    public void RemoveCat() => GameDataManager.Instance.TeleportCatToWorkPlace(gWorkCat);

    protected void Seat(CharacterCat cat)
    {
        if (gDRideTrf.Exists())
            cat.Node.HangOn(gDRideTrf);
        (gCurrentRanWorkCount, gRandomWorkCheckCount) = (0, DrawLoopCount());
        this.Restart(ref AniCheckRoutine, CheckAnimation());
    }

    /// <summary>Counts a loop, and tells whether the stay is over.</summary>
    protected bool CountLoop() => ++gCurrentRanWorkCount > gRandomWorkCheckCount;

    protected void StartMovement(IEnumerator steps) => this.Restart(ref StayRoutine, steps);

    protected void StopMovement() => StayRoutine?.Stop();

    protected void StopWatchdog() => AniCheckRoutine?.Stop();

    protected IEnumerator CoDefaultFinish() => LeaveBy(Outwards(gCatWorkTrf.Position));

    protected IEnumerator LeaveBy(Vector3 point)
    {
        if (gWorkCat is not { } cat)
            yield break;
        // Off the ride point first, or a swing would keep rocking the cat.
        cat.Node.SetParent(FieldCats, keepWorldPose: true);
        cat.Node.Euler = new(0, cat.Node.Euler.Y, 0);
        yield return cat.Node.StrollTo(point);
        gWorkCat?.MoveToNextPlace();
    }

    IEnumerator CheckAnimation()
    {
        yield return Wait.Seconds(WatchdogSeconds);
        var user = UserDataManager.Instance;
        if (
            gWorkCat is { } cat
            && user.gUserCatGUIDDic.TryGetValue(cat, out int guid)
            && user.GetUserHeroDataByUserIndex(guid).useWorkPlaceIndex != 0
            && gCurrentRanWorkCount <= gRandomWorkCheckCount
            && cat.gAnimator.StateName != gCatWorkPlaceData.workAniName
        )
            cat.PlayAnimation(gCatWorkPlaceData.workAniName);
    }
}
