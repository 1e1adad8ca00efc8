/*
 * Finds an action clip and an idle clip, lays them over the two slots of the animators in
 * animatorList, and reports how long the action is to be shown. Names come either as a type and an
 * action, joined by an underscore, or as full names. Each route restarts the animators, sets their
 * speed, and reaches Assign only once the clips it requires are found. The loop time then goes to
 * CharAniCorutin or a similar routine, which raises the action flag.
 */
using Mewbury.Art;
using static Mewbury.Client.App.e_ResourceType;

namespace Mewbury.Client.Characters;

// Finding the two clips of a request, and putting them into the animators. A loop time is the action's length times
// its speed, and 0 when a clip is missing.
public partial class CharAniController
{
    const string WalkAction = "Walk";
    const float WalkSoundNear = 149;
    const float WalkSoundFar = 150;

    static GameResManager Resources => GameResManager.Instance;

    public void InitializingCharacterAnimation(
        string actionAniName,
        string idleAniName,
        float aniSpeed,
        out float loopTime
    ) => loopTime = AssignByFullNames(actionAniName, idleAniName, aniSpeed) ?? 0;

    protected float MakeAnimationClip(string aniType, string aniName, float aniSpeed, bool walkSound)
    {
        ResetAnimators();
        // FindAction may change aniType to Unarmed, and the idle clip below is looked up under the
        // changed type, so the two clips match. Type "Bow" with action "Walk" tries "Bow_Walk",
        // then "None_Walk"; in the second case the idle clip is "None".
        if (FindAction(ref aniType, aniName, FindClip) is not { } action)
            return 0;
        SetSpeed(aniSpeed);
        if (FindClip(aniType, aniType) is not { } idle)
            return 0;
        Assign(action, idle);
        Node.SetActive(true);
        ApplyWalkingSound(aniName, walkSound);
        // A clip of length 2 at speed 1.5 gives 3.
        return action.Length * aniSpeed;
    }

    protected float GettingLoopTimesAfterCreatingAnimationClip(
        string actionAniName,
        string idleAniName,
        float aniSpeed,
        bool walkSound
    )
    {
        if (AssignByFullNames(actionAniName, idleAniName, aniSpeed) is not { } loopTime)
            return 0;
        ApplyWalkingSound(actionAniName, walkSound);
        return loopTime;
    }

    protected float BuffNpcMakeAnimationClip(
        string aniDir,
        string aniName,
        string aniNameIdle,
        float aniSpeed,
        bool walkSound
    )
    {
        ResetAnimators();
        if (FindBundledClip(aniName) is not { } action)
            return 0;
        SetSpeed(aniSpeed);
        if (FindBundledClip(aniNameIdle) is not { } idle)
            return 0;
        Assign(action, idle);
        Node.SetActive(true);
        return action.Length * aniSpeed;
    }

    /// <summary>Builds and plays with one step to a frame.</summary>
    protected IEnumerator MakeAniInCharAniCorutin(
        float loopTime,
        bool loop,
        string aniType,
        string aniName,
        float aniSpeed,
        bool walkSound
    )
    {
        ResetAnimators();
        yield return null;
        yield return null;
        // The folder is dropped because bundled clips are looked up by name alone.
        if (FindAction(ref aniType, aniName, (name, _) => FindBundledClip(name)) is not { } action)
            yield break;
        yield return null;
        SetSpeed(aniSpeed);
        // The value passed in is replaced, as the length is known only once the clip is found.
        loopTime = action.Length * aniSpeed;
        yield return null;
        // A missing idle clip does not end the routine: Assign gets null for that slot and the
        // action still plays.
        Assign(action, FindBundledClip(aniType));
        yield return null;
        ApplyWalkingSound(aniName, walkSound);
        yield return CharAniCorutin(loopTime, loop);
    }

    static Clip? FindClip(string name, string folder) => Resources.LoadAnimationRes(ANIMATION, name, folder);

    static Clip? FindBundledClip(string name) => Resources.LoadAnimationResAssetBundle(ANIMATION, name);

    /// <summary>The action of a type, or else the unarmed one; the type is then changed to match.</summary>
    static Clip? FindAction(ref string aniType, string aniName, Func<string, string, Clip?> find)
    {
        if (find($"{aniType}_{aniName}", aniType) is { } own)
            return own;
        aniType = Unarmed;
        return find($"{Unarmed}_{aniName}", Unarmed);
    }

    /// <summary>An empty name leaves that slot its own clip.</summary>
    static bool TryFindOptional(string name, out Clip? clip)
    {
        // Null with true means that no clip was asked for, null with false that a named clip is
        // missing; only the latter makes AssignByFullNames give up.
        clip = string.IsNullOrEmpty(name) ? null : FindClip(name, "");
        return clip != null || string.IsNullOrEmpty(name);
    }

    float? AssignByFullNames(string actionName, string idleName, float speed)
    {
        ResetAnimators();
        SetSpeed(speed);
        if (!TryFindOptional(actionName, out var action) || !TryFindOptional(idleName, out var idle))
            return null;
        Assign(action, idle);
        return (action?.Length ?? 0) * speed;
    }

    void ResetAnimators() => animatorList.ForEach(animator => animator.Restart());

    void SetSpeed(float speed) => animatorList.ForEach(animator => animator.Speed = speed);

    void Assign(Clip? action, Clip? idle)
    {
        var graph = Resources.LoadAniControllerResAssetBundle(ANIMATION, Art.Motions.PlainController);
        foreach (var animator in animatorList)
        {
            // Without a loaded graph the animator keeps the one it has. The restart comes last, so
            // that play begins with the new clips in place.
            animator.Graph = graph ?? animator.Graph;
            animator.Override(Motions.ActionSlot, action);
            animator.Override(Motions.IdleSlot, idle);
            animator.Restart();
        }
    }

    void ApplyWalkingSound(string action, bool walkSound)
    {
        // On the UI layer the walking sound is neither started nor stopped.
        if (Node.Layer == Layers.UI)
            return;
        if (walkSound && action == WalkAction)
            QzSoundManager.Instance.StartObjSound(Node, Sounds.Walking, WalkSoundNear, WalkSoundFar);
        else
            StopOwnSound();
    }
}
