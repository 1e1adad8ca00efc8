/*
 * Sets the parts of a cat's appearance that change while it lives: ears are hidden by scaling
 * their bones to zero, eyes by swapping textures, and the shadow is moved under the body. The
 * blink routine and EyeControl share gIsEyeHold, through which a held look keeps the blink from
 * changing the eyes. Ear changes go through ShowEars and eye changes through ShowEyes, both
 * reading the cat's parameters.
 */
namespace Mewbury.Client.Characters;

// Ears, eyes and shadow.
public sealed partial class CharacterCat
{
    // What EyeControl takes.
    public const int EyesOpen = 0;
    public const int EyesClosed = 1;
    public const int EyesHeldOpen = 2;

    const float BlinkSeconds = 0.2f;
    const float ShadowHeight = 0.03f;
    const float ShadowYaw = 50;
    const float HeadShrink = 4;

    /// <summary>
    /// Indexed by eCatEyeType, so the order of the pictures matters; while it is empty the eyes are
    /// left alone.
    /// </summary>
    public List<Texture?> gEyeTexList = [];
    public bool gIsEyeHold;

    Routine? gTwinkleCoroutine;

    Node FaceTrf => gHeadBoneTrf.Child(3);

    public void HideEar() => ShowEars(gCatParameter.hideEarType, eHideEarType.NO_HIDE);

    /// <summary>
    /// The cat's own rule is passed along too: a costume that hides the left ear, on a cat whose
    /// right ear is hidden, hides both.
    /// </summary>
    public void HideEarByCostume(eHideEarType type) =>
        ShowEars(type == eHideEarType.NO_HIDE ? gCatParameter.hideEarType : type, gCatParameter.hideEarType);

    public void EyeControl(int value)
    {
        // Closed and held open both stop the blinking; only EyesOpen lets it go on.
        gIsEyeHold = value != EyesOpen;
        if (value is >= EyesOpen and <= EyesHeldOpen)
            ShowEyes(open: value != EyesClosed);
        else if (gEyeTexList.Count > 0)
            Debug.LogError($"Unknown Eye Value : {value}");
    }

    public void StartTwinkle() => this.Restart(ref gTwinkleCoroutine, CoTwinke());

    public void StopTwinkle()
    {
        gTwinkleCoroutine?.Stop();
        ShowEyes(open: true);
    }

    public void CatShadowOnOff(bool on) => gShadowTrf?.SetActive(on);

    /// <summary>
    /// Adds to the present scale, so each further call enlarges the part again.
    /// </summary>
    public void HeadAndFaceFatScale(Node part) => part.LocalScale += new Vector3(gCatParameter.fatFactor);

    /// <summary>
    /// A fat factor of 0.05 gives a head bone of 0.8 in each direction.
    /// </summary>
    public static Vector3 GetHeadBoneSize(float fatFactor) => new(1 - HeadShrink * fatFactor);

    void SetEars()
    {
        if (Worn(eAccessoryEquipType.HEAD) is { } hat)
            HideEarByCostume(hat.gAccessoryData.hideEarType);
        else
            HideEar();
    }

    void ShowEars(eHideEarType rule, eHideEarType alsoHidden)
    {
        // NONE leaves the ears as they are, unlike NO_HIDE, which restores their size.
        if (rule == eHideEarType.NONE)
            return;
        gHeadBoneTrf.Child(1).LocalScale = SizeOf(eHideEarType.LEFT_HIDE);
        gHeadBoneTrf.Child(2).LocalScale = SizeOf(eHideEarType.RIGHT_HIDE);

        Vector3 SizeOf(eHideEarType ear) =>
            rule == ear || alsoHidden == ear || rule == eHideEarType.ALL_HIDE || alsoHidden == eHideEarType.ALL_HIDE
                ? Vector3.Zero
                : new(gCatParameter.earSizeX, gCatParameter.earSizeY, gCatParameter.earSizeZ);
    }

    // A picture that the look does not name falls back on the right eye.
    void ShowEyes(bool open)
    {
        if (gEyeTexList.Count == 0)
            return;
        bool isOdd = gCatParameter.specialBodyType == eCatSpecialBodyType.ODD_EYE;
        var right = Eye(open ? eCatEyeType.RIGHT_EYE : eCatEyeType.TWINKLE);
        // Odd eyes differ only while open; closed, both show the same picture.
        gSkinnedRenderer.Eyes = (right, open && isOdd ? Eye(eCatEyeType.LEFT_EYE) : right);

        Texture? Eye(eCatEyeType type) => gEyeTexList.ElementAtOrDefault((int)type) ?? gEyeTexList[0];
    }

    IEnumerator CoTwinke()
    {
        yield return null;
        ShowEyes(open: true);
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(1f, 2f));
            if (gIsEyeHold)
                continue;
            ShowEyes(open: false);
            yield return Wait.Seconds(BlinkSeconds);
            // Asked again, because a hold may have begun during the blink and must keep the eyes
            // it set.
            if (!gIsEyeHold)
                ShowEyes(open: true);
        }
    }

    void FollowWithShadow()
    {
        // Height and yaw are fixed, so the shadow neither bobs nor turns with the cat; below
        // ground level it stays where it was.
        if (gShadowTrf is { IsActive: true } shadow && Node.Position.Y >= 0)
            (shadow.Position, shadow.Euler) = (
                gCatAccessoryTrf.gCatBipTrf.Position.WithY(ShadowHeight),
                new(0, ShadowYaw, 0)
            );
    }
}
