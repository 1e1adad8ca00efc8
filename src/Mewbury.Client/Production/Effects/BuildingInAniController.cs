/*
 * Plays a named clip on the character that shares this component's node, and keeps at most one
 * emoticon and one effect for it. BuildingInAniStart checks what it needs, then hands over to the
 * Play routine, which puts the clip into the graph's slot and sets it going. A clip that does not
 * loop is followed by idleAni, looped, through the same method, so idleAni should be set before
 * such a clip is started.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Plays one clip on a character that is shown inside a screen.</summary>
public sealed class BuildingInAniController : Component
{
    const string GraphName = "BuildingInAni";
    /// <summary>
    /// The name of the clip slot. Play overrides it and both states of the graph use it, so the two
    /// places must keep the same text.
    /// </summary>
    const string Slot = "DefulteAni";

    /// <summary>The clip that follows one that plays once.</summary>
    public string idleAni = "";
    /// <summary>
    /// True when the clip last asked for is the idle one. It is set before the checks, so it
    /// changes even if the clip cannot be played.
    /// </summary>
    public bool idleState;

    Node? emoticonPrefab;
    Node? effectPrefab;

    static GameResManager Resources => GameResManager.Instance;

    /// <summary>
    /// The first check that fails logs its error and nothing is played. A modelSize of 2 leads to
    /// the graph BuildingInAniType002.
    /// </summary>
    public void BuildingInAniStart(string clipName, bool loop)
    {
        idleState = clipName == idleAni;
        if (Node.Get<CharacterScript>() is not { } character)
            Debug.LogError("-------CharacterWeaponScript-----Err----");
        else if (character.modelSize < 1)
            Debug.LogError("-------_modelSize-----Err----");
        else if (Node.Get<StateAnimator>() is not { } animator)
            Debug.LogError("-------_anim-----Err----");
        else if (Resources.LoadAnimationResAssetBundle(e_ResourceType.BUILDING_ANI, clipName) is not { } clip)
            Debug.LogError("-------_tempClip-----Err----<" + clipName);
        else
            Run(Play(animator, $"{GraphName}Type{character.modelSize:000}", clip, loop));
    }

    public void MakeEmoticon(string emoticon, string balloon, string animation)
    {
        // One emoticon is kept and started again on later calls. OrNull lets a destroyed node
        // count as none, so a new one is made in its place.
        emoticonPrefab =
            emoticonPrefab.OrNull()
            ?? EmoticonPrefabScript.Create(e_FieldBalloonGroup.EmotionHUD, EmoticonPrefabScript.TownScale);
        emoticonPrefab.SetActive(true);
        emoticonPrefab.Require<EmoticonPrefabScript>().StartEmoticonPrefab(Node, emoticon, balloon, animation);
    }

    public void DeleteEmoticon() => UnitHud.Remove(ref emoticonPrefab);

    public void MakeEffect(string effectName)
    {
        // The old effect goes first, because the field holds only one and the next line would lose
        // track of it.
        DeleteEffect();
        effectPrefab = Resources.LoadObjectAssetBundle(e_ResourceType.EFFECT, effectName)?.Instantiate(Node);
    }

    /// <summary>At once: put off to the frame's end, it would take an effect that a clip makes in the same frame.</summary>
    public void DeleteEffect() => UnitHud.Remove(ref effectPrefab);

    IEnumerator Play(StateAnimator animator, string graph, Clip clip, bool loop)
    {
        // Keeps the present graph when none is found under the name.
        animator.Graph =
            Resources.LoadAniControllerResAssetBundle(e_ResourceType.BUILDING_ANI, graph) ?? animator.Graph;
        animator.Override(Slot, clip);
        animator.Restart();
        // The graph rests in its first state, at speed 0, for a frame before the flag moves it on
        // to the state that plays.
        yield return null;
        animator.SetFlag(Art.Motions.ActionFlag, true);
        if (loop)
            yield break;
        // Waits out the clip's length before the idle clip takes over. A looped clip has left the
        // routine above.
        yield return Wait.Seconds(clip.Length);
        BuildingInAniStart(idleAni, true);
    }

    /// <summary>Every size of character has the one rig, and so the one graph.</summary>
    [AssetSource]
    static void AddGraphs(AssetCatalog catalog) =>
        catalog.AddFamily(name =>
            name.Contains(GraphName + "Type", StringComparison.Ordinal)
                ? new AnimatorGraph(
                    [new("Rest", Slot, Speed: 0), new("Play", Slot) { Loops = true }],
                    [new("Rest", "Play") { When = animator => animator.Flag(Art.Motions.ActionFlag) }]
                )
                : null
        );
}
