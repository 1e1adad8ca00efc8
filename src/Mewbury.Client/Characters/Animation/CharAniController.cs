/*
 * Starts character animations: a request is turned into clips and a loop time, and a routine then
 * raises the action flag on the animators, waits, and lowers it again. A start typically adopts
 * the character index, shows or hides the weapon, builds the clips and hands the loop time to
 * Play. All of this works on animatorList, which must be filled before clips are built, or there
 * is nothing to assign them to. CitizenAniCorutine holds the routine of the two field starts that
 * stop only their own predecessor; the other starts call StopRoutines.
 */
namespace Mewbury.Client.Characters;

/// <summary>Plays any action clip and idle clip on a character, and owns its emoticon and its effect.</summary>
public partial class CharAniController : Component
{
    /// <summary>The animation type of empty paws, and the one that every other type falls back to.</summary>
    public const string Unarmed = "None";

    const string ReadyType = "Ready";
    const int NoIndex = -1;
    const int LastPlayerVariant = 9020;
    static readonly string[] AnimatorPrefixes = ["cat", "Conv", "c_"];

    /// <summary>
    /// Writing this field directly does not rebuild animatorList; setting CharIndex does.
    /// </summary>
    public int aniCharIndex = NoIndex;
    public List<StateAnimator> animatorList = [];
    protected Routine? CitizenAniCorutine;

    public int CharIndex
    {
        get => aniCharIndex;
        set
        {
            aniCharIndex = value;
            MakeAnimatorControllerList(useCharIndex: true);
        }
    }

    public void MakeAnimatorControllerList(bool useCharIndex)
    {
        // Indexes above OwnCharacter, up to and including 9020, are checked against the row of
        // OwnCharacter; 9021 is checked against its own row. aniCharIndex itself is not changed.
        int row = aniCharIndex is > CitizenManager.OwnCharacter and <= LastPlayerVariant
            ? CitizenManager.OwnCharacter
            : aniCharIndex;
        // A row whose index is 0 leaves the present list as it is. Without useCharIndex the table
        // is not asked.
        if (!useCharIndex || GameDataManager.Instance.GetCharAllDataByCharIndex(row).index != 0)
            animatorList = Node.AllInChildren<StateAnimator>().FindAll(IsCharacterAnimator);
    }

    public void CharAniStartByModelType(string modelType, string aniType, string aniName, bool loop)
    {
        StopRoutines();
        // No index is given here, so the list is built without the table, and only when empty. It
        // has to come before MakeAnimationClip, which works on the list.
        if (animatorList.Count == 0)
            MakeAnimatorControllerList(useCharIndex: false);
        ShowWeaponsFor(aniType);
        Play(MakeAnimationClip(aniType, aniName, 1, walkSound: true), loop);
    }

    public void CharConvAniStart(int charIndex, string aniType, string aniName, bool loop)
    {
        ShowWeaponsFor(aniType);
        PlayByType(charIndex, aniType, aniName, loop, 1);
    }

    public void CharFieldAniStart(
        int charIndex,
        string aniType,
        string aniName,
        int startRotation,
        bool loop,
        bool weaponCheck
    )
    {
        Node.Face(startRotation);
        if (weaponCheck)
            ShowWeaponsFor(aniType);
        PlayByType(charIndex, aniType, aniName, loop, 1);
    }

    /// <summary>
    /// A "Ready" animation plays once even when a loop is asked for, so its action flag is lowered
    /// at the end.
    /// </summary>
    public void CharAniStartByCharIndex(int charIndex, string aniType, string aniName, bool loop, float aniSpeed = 1) =>
        PlayByType(charIndex, aniType, aniName, loop && aniType != ReadyType, aniSpeed);

    public void CharAniStartByUserCharIndex(
        int userCharIndex,
        string aniType,
        string aniName,
        bool loop,
        float aniSpeed = 1
    )
    {
        // The user's index leads to a hero index, and the character row of that hero supplies the
        // index to animate.
        int heroIndex = UserDataManager.Instance.GetUserHeroDataByUserIndex(userCharIndex).heroIndex;
        int charIndex = GameDataManager.Instance.GetCharAllDataByCharIndex(heroIndex).index;
        CharAniStartByCharIndex(charIndex, aniType, aniName, loop, aniSpeed);
    }

    /// <summary>Leaves the component's other routines running. A divided load takes several frames and returns 0.</summary>
    public float CitizenFieldAniStart(
        int charIndex,
        string aniType,
        string aniName,
        int startRotation,
        bool loop = true,
        bool divLoad = false,
        float aniSpeed = 1,
        bool aniStop = false
    )
    {
        PrepareFieldAnimation(charIndex, startRotation);
        ShowWeaponsFor(aniType);
        if (divLoad)
        {
            // The 0 is never waited for: the routine works out the loop time itself once it has
            // the action clip.
            CitizenAniCorutine = Run(MakeAniInCharAniCorutin(0, loop, aniType, aniName, 1, walkSound: false));
            return 0;
        }
        float loopTime = MakeAnimationClip(aniType, aniName, aniSpeed, walkSound: false);
        CitizenAniCorutine = Play(loopTime, loop);
        return loopTime;
    }

    /// <summary>Leaves the component's other routines running.</summary>
    public float BuffNpcFieldAniStart(
        int charIndex,
        string aniDir,
        string aniName,
        string aniNameIdle,
        int startRotation,
        bool loop = true,
        bool divLoad = false,
        float aniSpeed = 1,
        bool aniStop = false
    )
    {
        PrepareFieldAnimation(charIndex, startRotation);
        ShowWeaponsFor(Unarmed);
        if (divLoad)
            return 0;
        float loopTime = BuffNpcMakeAnimationClip(aniDir, aniName, aniNameIdle, aniSpeed, walkSound: false);
        CitizenAniCorutine = Play(loopTime, loop);
        return loopTime;
    }

    public void GetConversationCharacterAnimations(
        int charIndex,
        string actionAniName,
        string idleAniName,
        bool loop,
        double aniSpeed = 1
    )
    {
        // Adopting the index comes first, as it fills animatorList for the clip methods. The clips
        // are built before PlayCharacterAnimation stops the old routines, since its arguments are
        // evaluated first.
        AdoptIndex(charIndex);
        PlayCharacterAnimation(
            loop,
            GettingLoopTimesAfterCreatingAnimationClip(actionAniName, idleAniName, (float)aniSpeed, walkSound: true)
        );
    }

    public void PlayCharacterAnimation(bool isLoop, float loopTime)
    {
        StopRoutines();
        Play(loopTime, isLoop);
    }

    /// <summary>Plays one animation, and then another for good.</summary>
    public void FriendMarketCharAniStartCharIndex(
        int charIndex,
        string aniType,
        string aniName,
        string afterAniName,
        bool loop
    )
    {
        StopRoutines();
        float loopTime = MakeAnimationClip(aniType, aniName, 1, walkSound: true);
        Run(FriendMarketCharAniCorutin(charIndex, loopTime, aniType, afterAniName, loop));
    }

    protected override void OnDisabled() => StopOwnSound();

    protected IEnumerator CharAniCorutin(float loopTime, bool loop, bool aniStop = false) =>
        ActThen(loopTime, loop, () => ShowAction(false));

    /// <summary>
    /// When the first animation ends, the callback starts the second with loop set, and ActThen
    /// then leaves before its own callback, so no third follows. If loop is set from the beginning,
    /// the second is never reached.
    /// </summary>
    protected IEnumerator FriendMarketCharAniCorutin(
        int charIndex,
        float loopTime,
        string aniType,
        string afterAniName,
        bool loop
    ) =>
        ActThen(
            loopTime,
            loop,
            () => FriendMarketCharAniStartCharIndex(charIndex, aniType, afterAniName, afterAniName, loop: true)
        );

    /// <summary>Shows the action from the next frame; one that plays once ends by <paramref name="then"/> and falls silent.</summary>
    IEnumerator ActThen(float seconds, bool loop, Action then)
    {
        yield return null;
        ShowAction(true);
        // A looped action leaves the flag raised until something else lowers it. One that plays
        // once, with a loop time of 2, keeps it up for two seconds.
        if (loop)
            yield break;
        yield return Wait.Seconds(seconds);
        then();
        StopOwnSound();
    }

    /// <summary>
    /// Case counts: "cat_body" passes and "Cat_body" does not. Animators on other child nodes stay
    /// out of the list, so clips, speed and flags do not touch them.
    /// </summary>
    static bool IsCharacterAnimator(StateAnimator animator) =>
        AnimatorPrefixes.Any(prefix => animator.Node.Name.StartsWith(prefix, StringComparison.Ordinal));

    void PlayByType(int charIndex, string aniType, string aniName, bool loop, float aniSpeed)
    {
        AdoptIndex(charIndex);
        PlayCharacterAnimation(loop, MakeAnimationClip(aniType, aniName, aniSpeed, walkSound: true));
    }

    Routine Play(float loopTime, bool loop) => Run(CharAniCorutin(loopTime, loop));

    void PrepareFieldAnimation(int charIndex, int heading)
    {
        // Without this stop, the delayed end of the previous field animation could lower the
        // action flag in the middle of the new one.
        CitizenAniCorutine?.Stop();
        AdoptIndex(charIndex);
        Node.Face(heading);
    }

    /// <summary>The first index stays, and with it the first list of animators.</summary>
    void AdoptIndex(int charIndex)
    {
        // With index 5 adopted, a call with 7 still animates the list made for 5; changing over
        // takes an assignment to CharIndex.
        if (aniCharIndex == NoIndex)
            CharIndex = charIndex;
    }

    /// <summary>
    /// The type asked for decides, even when MakeAnimationClip falls back to the unarmed clips,
    /// because that change stays in its own copy.
    /// </summary>
    void ShowWeaponsFor(string aniType) => Node.Get<CharacterScript>()?.EnableWeapon(aniType != Unarmed);

    void ShowAction(bool acting) => animatorList.ForEach(animator => animator.SetFlag(Art.Motions.ActionFlag, acting));

    /// <summary>
    /// With no sound manager present this does nothing.
    /// </summary>
    void StopOwnSound() => QzSoundManager.Existing?.StopObjSound(Node);
}
