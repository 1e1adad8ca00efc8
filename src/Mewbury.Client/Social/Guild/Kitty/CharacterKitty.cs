/*
 * Dresses and animates the guild's kitty. Set takes the coat and the eyes from a cat row and
 * restarts the winking, which runs as a routine over the eye textures. The body moves through a
 * single animator flag, which PlayAnim sets and LoopAnimation switches in turn from a second
 * routine. The two routines are stopped and started apart from each other.
 */
using Mewbury.Art;

namespace Mewbury.Client.Social;

/// <summary>The guild's kitty on its screen: a cat whose coat and eyes come from its cat row, which idles, acts and winks.</summary>
public sealed class CharacterKitty : CustomizableCharacter<sCatParameter>
{
    public const string ModelName = "kittycat1";
    public const string Idle = "Idle";
    const float TwinkleSeconds = 2;
    const float LeastTwinkleDelay = 1;
    const float MostTwinkleDelay = 2;

    Routine? gCoLoopAnim;

    public float OutlineWidth { get; private set; }

    /// <summary>
    /// Builds the model with a ginger coat to begin with; Set replaces it once a cat row is known.
    /// The skin's own blinking is off because CoTwinkle changes the eyes.
    /// </summary>
    [Template("character/" + ModelName)]
    static Node Model()
    {
        var root = CharacterRig.Build(Look.OfCat("ginger"), ModelName);
        var skin = root.Require<CharacterSkin>();
        skin.Blinks = false;
        root.Add(new CharacterKitty { gSkinnedRenderer = skin, gAnimator = root.Require<StateAnimator>() });
        return root;
    }

    /// <summary>
    /// Winking stops before the eye list is replaced and starts again afterwards, so the routine
    /// checks the new list. An index without a row, or that of the cat already worn, leaves the
    /// look as it is.
    /// </summary>
    public override void Set(int dataIndex)
    {
        StopTwinkle();
        if (UserDataManager.Instance.AllCatDataDic.TryGetValue(dataIndex, out var cat) && cat.index != Param.index)
            TakeLook(cat);
        gTwinkleCoroutine = Run(CoTwinkle());
    }

    void TakeLook(sCatParameter cat)
    {
        Param = cat;
        SetBodyTexture(CharacterRig.BodyFolder, cat.mainBodyName);
        // A row without eye names gives an empty list, which CoTwinkle answers by ending at once.
        gEyeTexList = [.. (cat.eyeNameList ?? []).Select(name => Assets.Find<Texture>(CharacterRig.EyeFolder + name))];
        SetEyeIdle();
        gSkinnedRenderer.AmbientFactor = 0;
    }

    public override bool IsOddEye() => Param.specialBodyType == eCatSpecialBodyType.ODD_EYE;

    /// <summary>
    /// The flag knows two states, so any name but Idle counts as the action: while the flag is set,
    /// "Action" is playing and "Idle" is not.
    /// </summary>
    public override bool IsPlayAnim(string anim) => gAnimator.Flag(Motions.ActionFlag) == (anim != Idle);

    public override void PlayAnim(string anim)
    {
        if (!IsPlayAnim(anim))
            gAnimator.SetFlag(Motions.ActionFlag, anim != Idle);
    }

    public void SetOutLineValue(float width) => OutlineWidth = width;

    public void StartTwinkle()
    {
        StopTwinkle();
        gTwinkleCoroutine = Run(CoTwinkle());
    }

    public override IEnumerator CoTwinkle()
    {
        yield return null;
        // Both eye states need their texture; with a shorter list the routine ends and the eyes
        // stay as they are.
        if (gEyeTexList.Count < (int)eEye.COUNT)
            yield break;
        while (true)
        {
            SetEyeIdle();
            yield return Wait.Seconds(Dice.Range(LeastTwinkleDelay, MostTwinkleDelay));
            SetEyeTwinkle();
            yield return Wait.Seconds(TwinkleSeconds);
        }
    }

    /// <summary>Idles and acts in turn, each for a random share of its clip's length.</summary>
    public void LoopAnimation(float idleMinTime, float idleMaxTime, float actionMinTime, float actionMaxTime)
    {
        StopCoLoopAnim();
        gCoLoopAnim = Run(CoLoopAnimation(idleMinTime, idleMaxTime, actionMinTime, actionMaxTime));
    }

    public void StopCoLoopAnim()
    {
        gCoLoopAnim?.Stop();
        gCoLoopAnim = null;
    }

    IEnumerator CoLoopAnimation(float idleMin, float idleMax, float actionMin, float actionMax)
    {
        // A faster animator shortens the clips, so a clip of 4 seconds at speed 2 counts as 2. The
        // lower bound keeps a speed of zero from dividing by zero. Speed and lengths are read
        // once, so a later change counts only after LoopAnimation is called again.
        float speed = Math.Max(gAnimator.Speed, float.Epsilon);
        float idleLength = ClipLength(Motions.IdleSlot) / speed;
        float actionLength = ClipLength(Motions.ActionSlot) / speed;
        while (true)
        {
            PlayAnim(Idle);
            // The bounds are multiples of the clip's length: from 1 to 2 with a clip of 3 seconds
            // waits 3 to 6 seconds.
            yield return Wait.Seconds(Dice.Range(idleMin, idleMax) * idleLength);
            PlayAnim("Action");
            yield return Wait.Seconds(Dice.Range(actionMin, actionMax) * actionLength);
        }
    }

    /// <summary>
    /// A slot without a clip counts as one second, so the loop still waits between its changes.
    /// </summary>
    float ClipLength(string slot) => gAnimator.ClipIn(slot)?.Length ?? 1;
}
