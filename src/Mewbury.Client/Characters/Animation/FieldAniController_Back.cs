/*
 * Plays scripted clips and walks on a character, and keeps one emoticon and one effect for it.
 * Each start first stops the running coroutines, so a new script replaces the old one. Assign then
 * finds the clip for the model's size class and binds it to the override slot of the shared graph.
 * Play and Walk are the coroutines that raise the action flag and lower it when the clip or the
 * walk ends. Emoticons and effects live apart from this and stay until they are deleted or
 * replaced.
 */
using System.Globalization;
using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>The earlier player of scripted animations, whose clips go by a model's size class.</summary>
public sealed class FieldAniController_Back : Component
{
    const string aniConUrl = "FieldObject/Character/FieldAni/";
    const string ControllerPrefix = "FieldAniCont";
    const string Slot = "DefulteAni";
    const float RunningSpeed = 3;

    s_FieldAniData fieldAniData = Rows.Blank<s_FieldAniData>();
    Node? emoticonPrefab;
    Node? effectPrefab;
    bool charMove;
    Vector3 movePosition;
    float moveSpeed;

    public ref s_FieldAniData CharFieldAniData => ref fieldAniData;

    StateAnimator? Animator => Node.Get<StateAnimator>();

    public static string TypeName(int modelSize) => $"Type{modelSize:000}";

    /// <summary>
    /// A size below 1 or a missing clip still stops the old script and turns the character, but
    /// plays nothing.
    /// </summary>
    public void FieldAniStart(int modelSize, string aniName, int rotation, bool loop, float speed)
    {
        StopRoutines();
        Node.Face(rotation);
        if (modelSize < 1 || Assign(modelSize, aniName) is not { } clip)
            return;
        if (speed != 1)
            Animator!.Speed = speed;
        Run(Play(clip.Length, loop));
    }

    public void ConvCharAniStart(int size, string aniName) => FieldAniStart(size, aniName, 0, loop: false, 1);

    public void FieldAniMoveStart(s_FieldAniData row, int modelSize, bool run)
    {
        StopRoutines();
        // The row gives ground coordinates first and height last, with the depth axis reversed:
        // values 4, 6 and 0 become the point (4, 0, -6).
        movePosition = new(Number(row.actionValue1), Number(row.actionValue3), -Number(row.actionValue2));
        if (modelSize >= 1)
        {
            moveSpeed = run ? RunningSpeed : 1;
            // A value of "0" asks for the plain walk, so size 1 looks up "Type001_None_Walk".
            if (Assign(modelSize, row.actionValue4 == "0" ? "_None_Walk" : row.actionValue4) is null)
                return;
        }
        charMove = true;
        Node.LookAt(movePosition);
        Run(Walk(row.actionRotation));
    }

    public void MakeEmoticon(string emoNum, string balloonNum, string emoAni)
    {
        // OrNull lets a balloon that was destroyed elsewhere count as absent, so a new one is made
        // instead of reusing a dead node.
        emoticonPrefab =
            emoticonPrefab.OrNull()
            ?? EmoticonPrefabScript.Create(e_FieldBalloonGroup.EmotionHUD, EmoticonPrefabScript.TownScale);
        emoticonPrefab.SetActive(true);
        emoticonPrefab.Require<EmoticonPrefabScript>().StartEmoticonPrefab(Node, emoNum, balloonNum, emoAni);
    }

    public void DeleteEmoticon()
    {
        emoticonPrefab.OrNull()?.Destroy();
        emoticonPrefab = null;
    }

    public void MakeEffect(s_FieldAniData row)
    {
        DeleteEffect();
        effectPrefab = Node.AddEffect(row.actionValue1);
    }

    public void DeleteEffect() => effectPrefab.OrNull()?.Destroy();

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>All size classes share the one rig, and so its controller and its clips.</summary>
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        var shared = Motions.IdleAndAction;
        // The second state gets this class's slot name, because Assign overrides the clip by that
        // name.
        var graph = shared with { States = [shared.States[0], shared.States[1] with { Slot = Slot }] };
        catalog.AddFamily(path =>
            path.StartsWith(aniConUrl + ControllerPrefix, StringComparison.Ordinal) ? graph : null
        );
        catalog.AddFamily(path =>
            path.StartsWith(aniConUrl, StringComparison.Ordinal)
                ? Assets.Find<Clip>(Motions.Folder + path[aniConUrl.Length..])
                : null
        );
    }

    /// <summary>
    /// Returns null without an animator or a clip. The weapon is switched before the clip is looked
    /// up, so it changes even when the clip is missing; names with "_None_" put it away.
    /// </summary>
    Clip? Assign(int modelSize, string aniName)
    {
        if (Animator is not { } animator)
            return null;
        string clipName = TypeName(modelSize) + aniName;
        Node.Get<CharacterScript>()?.EnableWeapon(!clipName.Contains("_None_"));
        if (Assets.Find<Clip>(aniConUrl + clipName) is not { } clip)
            return null;
        animator.Graph = Assets.Load<AnimatorGraph>(aniConUrl + ControllerPrefix + TypeName(modelSize))!;
        animator.Override(Slot, clip);
        animator.Restart();
        return clip;
    }

    IEnumerator Play(float seconds, bool loop)
    {
        // Assign has just restarted the animator, so the flag goes up one frame later. A looping
        // clip leaves it raised.
        yield return null;
        ShowAction(true);
        if (loop)
            yield break;
        yield return Wait.Seconds(seconds);
        ShowAction(false);
    }

    IEnumerator Walk(int endRotation)
    {
        ShowAction(true);
        while (charMove)
        {
            // StepTo returning true ends the walk; the end rotation is applied only after that.
            charMove = !Node.StepTo(movePosition, moveSpeed);
            yield return null;
        }
        ShowAction(false);
        movePosition = Vector3.Zero;
        Node.Face(endRotation);
    }

    void ShowAction(bool acting) => Animator?.SetFlag(Motions.ActionFlag, acting);
}
