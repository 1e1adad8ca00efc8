/*
 * Holds the skin, animator and eye textures of a character model whose look is picked by a data
 * index; subclasses decide how Set reads that index and how clips are played. The texture methods
 * write straight to the skin, and the eye methods take their textures from gEyeTexList. The cached
 * pair of clip names lets a caller ask IsDiffAniName before it builds another controller.
 */
using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>A character whose coat and eyes come from a table row.</summary>
public abstract class CustomizableCharacter<TParam> : Component
{
    public CharacterSkin gSkinnedRenderer = null!;
    public StateAnimator gAnimator = null!;
    public List<Texture?> gEyeTexList = [];
    public Texture? gOriginalBodyTex;
    public Texture? gCurrentBodyTex;

    protected Routine? gTwinkleCoroutine;

    string? gIdleAniName;
    string? gActionAniName;

    public enum eEye
    {
        Right,
        Left,
        Twinkle,
        COUNT,
    }

    public TParam? Param { get; set; }
    /// <summary>
    /// The eye getters index the list directly, so it must hold entries 0 to 2 in the order of eEye
    /// before they are read; an empty list throws.
    /// </summary>
    public Texture? RightEyeTex => gEyeTexList[(int)eEye.Right];
    public Texture? LeftEyeTex => gEyeTexList[(int)eEye.Left];
    public Texture? TwinkleEyeTex => gEyeTexList[(int)eEye.Twinkle];

    /// <summary>The name of the controller that the animator was last given.</summary>
    public string ControllerName { get; private set; } = Art.Motions.PlainController;

    public abstract void Set(int dataIndex);

    public abstract bool IsPlayAnim(string anim);

    public abstract void PlayAnim(string anim);

    public abstract bool IsOddEye();

    public virtual IEnumerator CoTwinkle()
    {
        yield return null;
    }

    public void StopTwinkle() => ExtraUtil.s_StopRoutine(this, ref gTwinkleCoroutine);

    /// <summary>
    /// The two strings are joined as they are, so the path must bring its own separator.
    /// </summary>
    public void SetBodyTexture(string path, string bodyTexName) =>
        gSkinnedRenderer.Coat = gOriginalBodyTex = gCurrentBodyTex = Assets.Load<Texture>(path + bodyTexName);

    public void SetEyeIdle() => gSkinnedRenderer.Eyes = (RightEyeTex, IsOddEye() ? LeftEyeTex : RightEyeTex);

    public void SetEyeTwinkle() => gSkinnedRenderer.Eyes = (TwinkleEyeTex, TwinkleEyeTex);

    /// <summary>
    /// A null controller changes nothing: the animator and ControllerName both keep what they had.
    /// </summary>
    public void SetRuntimeAnimatorController(OverriddenController? controller)
    {
        controller?.ApplyTo(gAnimator);
        ControllerName = controller?.Name ?? ControllerName;
    }

    public void SetAnimatorSpeed(float speed) => gAnimator.Speed = speed;

    public void CacheAniName(string idleAniName, string actionAniName) =>
        (gIdleAniName, gActionAniName) = (idleAniName, actionAniName);

    /// <summary>
    /// Before the first CacheAniName both cached names are null, so any real pair counts as
    /// different.
    /// </summary>
    public bool IsDiffAniName(string idleAniName, string actionAniName) =>
        (gIdleAniName, gActionAniName) != (idleAniName, actionAniName);
}
