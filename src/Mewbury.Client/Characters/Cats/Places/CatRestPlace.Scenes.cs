/*
 * Plays the spring, picnic, tower and secret base scenes with the copy cat found on
 * gSubSpotObjTrf. A start sinks or swaps the real cat and shows the copy, loop events go to
 * SetEvent to be counted, and a finish hides the copy and runs ComeBack for the real cat. The
 * coroutines run through StartMovement and so share the place's one stay routine. CutSceneShort
 * puts things back when the cat departs in the middle.
 */
namespace Mewbury.Client.Characters;

// Scenes in which a copy of the cat plays on the decoration while the cat itself waits below ground.
// The clips of the decoration's moving part call these.
public sealed partial class CatRestPlace
{
    const float SpringPause = 0.5f;
    const float SpringFade = 0.1f;
    const float PackingUpSeconds = 0.3f;

    /// <summary>
    /// Hide adds this to the cat's position, so it may run just once per scene. StandOn in ComeBack
    /// or the zero height in CutSceneShort undoes it.
    /// </summary>
    static readonly Vector3 Hideaway = new(0, -4, 0);

    CharacterCat? CopyCat => gSubSpotObjTrf.OrNull()?.Get<CharacterCat>();
    Node Ride => gDRideTrf ?? gCatWorkTrf;
    Basket? PicnicBasket => gSpotObjTrf.OrNull()?.Get<Basket>();

    public void SpringStart()
    {
        StartScene(CoSpringStart);
        SpotAnimationPlay(0);
    }

    public void SpringFinish()
    {
        StartScene(CoSpringFinish);
        SpotAnimationPlay(1);
    }

    public void SpringEventCheck(eRestPlaceEventType moment) => CountSceneLoop("Spring", moment);

    public void PicnicStart() => StartScene(CoPicnicStart);

    public void PicnicFinish() => StartScene(CoPicnicFinish);

    public void PicnicEventCheck(eRestPlaceEventType moment) => CountSceneLoop("Picnic", moment);

    /// <summary>
    /// Unlike ShowDouble, this puts the copy on the ride and has GameDataManager dress it with the
    /// cat's accessories. Nothing happens unless both cats are there.
    /// </summary>
    public void CopyLoopingCatStart(string state)
    {
        if (gWorkCat is not { } cat || CopyCat is not { } copy)
            return;
        Hide(cat);
        copy.Node.SetActive(true);
        copy.Node.StandOn(Ride);
        GameDataManager.Instance.CatCopyWithAccessory(copy, cat, UICat.Clothes, true);
        copy.SetCopyCatPlaceBase(this);
        copy.PlayAnimation(state);
    }

    public void CopyLoopingCatFinish(string state) => PlayCopyAt(Ride, state);

    public void AdvancedTowerEventCheck(eRestPlaceEventType moment) =>
        RunLoopingScene(moment, CachingStr.animAdvancedCatTowerLoop);

    public void SecretBaseEventCheck(eRestPlaceEventType moment) =>
        RunLoopingScene(moment, CachingStr.animSecretBaseLoop);

    /// <summary>
    /// If either cat is missing the scene is skipped, though the caller's own spot animation still
    /// plays.
    /// </summary>
    void StartScene(Func<CharacterCat, CharacterCat, IEnumerator> scene)
    {
        if (gWorkCat is { } cat && CopyCat is { } copy)
            StartMovement(scene(cat, copy));
    }

    void CountSceneLoop(string scene, eRestPlaceEventType moment)
    {
        // Passed on as LoopEnded, so scene loops count towards the end of the stay just as
        // ordinary ones do. Any other moment is logged as an error.
        if (moment == eRestPlaceEventType.LOOPING_COUNT)
            SetEvent(LoopEnded);
        else
            Debug.LogError($"{scene} Event Undefined : {moment}");
    }

    /// <summary>
    /// The end of the opening clip leads to the loop pose, and the end of the closing clip brings
    /// the real cat back. Other moments go on by number to SetEvent, which counts loops and plays
    /// effects.
    /// </summary>
    void RunLoopingScene(eRestPlaceEventType moment, string loopState)
    {
        if (moment == eRestPlaceEventType.START_END)
            StartMovement(CoCopyLoopingCatStartEnd(loopState));
        else if (moment == eRestPlaceEventType.FINISH_END)
            StartScene(CoCopyLoopingCatFinish);
        else
            SetEvent((int)moment);
    }

    IEnumerator CoSpringStart(CharacterCat cat, CharacterCat copy)
    {
        // The tool marks the saddle, so it must not go down with the cat.
        ResetReturnWorkTool();
        var saddle = gWorkToolTrf ?? Ride;
        Hide(cat);
        yield return Wait.Seconds(SpringPause);
        // Placed on the ground below the ride before it is shown, so the copy isn't seen jumping
        // there from its last spot.
        copy.Node.Position = Ride.Position.WithY(0);
        ShowDouble(cat, copy);
        copy.PlayAnimation(CachingStr.animRun);
        yield return copy.Node.StrollTo(saddle.Position);
        copy.Node.StandOn(saddle);
        copy.CrossFadeAnimation(CachingStr.animSpringIdle, SpringFade);
    }

    IEnumerator CoSpringFinish(CharacterCat cat, CharacterCat copy)
    {
        copy.PlayAnimation(CachingStr.animJumpStart);
        yield return copy.Node.StrollTo(Ride.Position);
        // Hidden before the pause, so for half a second neither cat is in sight.
        copy.Node.SetActive(false);
        yield return Wait.Seconds(SpringPause);
        yield return ComeBack(cat);
    }

    IEnumerator CoPicnicStart(CharacterCat cat, CharacterCat copy)
    {
        Hide(cat);
        ShowDouble(cat, copy);
        SpotAnimationPlay(0);
        copy.PlayAnimation(CachingStr.animBasketStart);
        yield return Wait.Seconds(1);
        PicnicBasket?.MotionStart();
    }

    IEnumerator CoPicnicFinish(CharacterCat cat, CharacterCat copy)
    {
        PicnicBasket?.MotionFinish();
        SpotAnimationPlay(1);
        copy.PlayAnimation(CachingStr.animBasketFinish);
        yield return Wait.Seconds(PackingUpSeconds);
        copy.Node.SetActive(false);
        gWorkToolTrf.OrNull()?.Destroy();
        // Cleared along with the node, so that later reads, such as the choice of saddle in
        // CoSpringStart, don't find a destroyed one.
        gWorkToolTrf = null;
        yield return ComeBack(cat);
    }

    IEnumerator CoCopyLoopingCatStartEnd(string loopState)
    {
        // Holds the loop pose back by a frame, then uses the loop's own mark if there is one and
        // the ride otherwise.
        yield return null;
        PlayCopyAt(gDLooipingTrf ?? Ride, loopState);
    }

    /// <summary>
    /// Without a yield of its own this is a plain method: the copy vanishes while StartScene is
    /// calling it, and StartMovement receives the enumerator of ComeBack.
    /// </summary>
    IEnumerator CoCopyLoopingCatFinish(CharacterCat cat, CharacterCat copy)
    {
        copy.Node.SetActive(false);
        return ComeBack(cat);
    }

    void PlayCopyAt(Node mark, string state)
    {
        CopyCat?.PlayAnimation(state);
        CopyCat?.Node.StandOn(mark);
    }

    static void Hide(CharacterCat cat)
    {
        cat.Node.Position += Hideaway;
        cat.PlayAnimation(CachingStr.animIdle);
    }

    void ShowDouble(CharacterCat cat, CharacterCat copy)
    {
        copy.Node.SetActive(true);
        copy.SetSampleCopyCat(cat);
        copy.SetCopyCatPlaceBase(this);
        copy.SetSpecialMotion(false);
    }

    IEnumerator ComeBack(CharacterCat cat)
    {
        // A cat no longer placed in the field isn't walked out; the place just lets go of it.
        if (!cat.gIsBatchToField)
        {
            gWorkCat = null;
            yield break;
        }
        cat.Node.StandOn(Ride);
        cat.PlayAnimation(CachingStr.animRun);
        yield return LeaveBy(gCatWorkTrf.Position);
    }

    void CutSceneShort(CharacterCat cat)
    {
        // Places without a copy cat stop here, which lets CatDeparted call this for any type.
        if (CopyCat is not { } copy)
            return;
        copy.Node.SetActive(false);
        PicnicBasket?.MotionFinish();
        SpotAnimationPlay(1);
        // Height zero lifts a cat that Hide had sunk by four, and leaves one on the ground where
        // it is.
        cat.Node.Position = cat.Node.Position.WithY(0);
    }
}
