/*
 * Drives the runner's character and the sky from typed keys. RunnerController.Init calls MakeChar,
 * which loads the model and leaves it READY, and StartGame then moves it to RUN. After that
 * OnUpdate turns keys into calls of ChangePlayerState, which sets the speed or starts a jump
 * routine; the routine moves the model's height and ends by asking for RUN again. ExitBtnClick
 * destroys the model and sets NONE, so MakeChar has to run before the next game. RunnerSkyBox
 * works on its own and shares no state with the player.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The runner's character: the player's own, running, jumping and slowing down by the keys. The keyboard reports the
/// letters typed, so W counts as held while its repeats keep coming, and as let go once they stop.
/// </summary>
public sealed class RunnerPlayer : Component
{
    public enum ePlayState
    {
        NONE = -1,
        READY = 0,
        RUN = 1,
        JUMP = 2,
        DOUBLE_JUMP = 3,
        DRIFT = 4,
        COUNT = 5,
    }

    const int OwnCharacter = 1003;
    const string Animator = "RunnerPlayerAnimator";
    /// <summary>
    /// RunnerController.StartGame sets its own run speed of 5 after the RUN state has set this one,
    /// so change the two together.
    /// </summary>
    const float RunSpeed = 5;
    const float DriftSpeed = 1;
    /// <summary>
    /// Typed text is lowered before it is compared, so both keys have to be lower case here.
    /// </summary>
    const char JumpKey = 'q';
    const char DriftKey = 'w';

    /// <summary>Longer than the wait before a held key repeats, so that a held W is not let go between repeats.</summary>
    const float HeldFor = 0.6f;

    public RunnerController gRunnerController = null!;
    public Node gCharParentTrf = null!;
    public Node? gCustomCharObj;
    public List<StateAnimator> gAnimatorList = [];
    public float gOriginalYPos;
    public ePlayState gPlayerState = ePlayState.NONE;
    public float gJumpHeight = 5;
    public float gJumpTime = 1;
    public float gDoubleJumpHeight = 3;
    public float gDoubleJumpTime = 0.5f;
    Routine? jumping;
    float driftHeldUntil;

    /// <summary>Low enough to meet an obstacle: not in the air.</summary>
    public bool IsLow => gCustomCharObj is null || gCustomCharObj.LocalPosition.Y <= gOriginalYPos + 0.5f;

    public void MakeChar()
    {
        // The player's customised copy comes first; without one, the character's ordinary prefab
        // is shown.
        gCustomCharObj =
            QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(gCharParentTrf, OwnCharacter)
            ?? gCharParentTrf.ShowOnStage(GameDataManager.Instance.GetCharacterPrefabByCharIndex(OwnCharacter));
        if (gCustomCharObj is { } model)
        {
            model.SetTreeLayer(RunnerTemplates.Layer);
            (model.LocalScale, model.LocalPosition, model.LocalRotation) = (
                Vector3.One,
                Vector3.Zero,
                Quaternion.Identity
            );
            // Read after the position is reset, so the ground height that jumps start from and
            // return to is 0.
            gOriginalYPos = model.LocalPosition.Y;
            // A controller finds its animators when it first plays; the runner's play starts here. The player's own
            // cat has no controller of that kind, and its own animator runs it.
            var controller = model.GetInChildren<CharAniController>();
            if (controller is { animatorList.Count: 0 })
                controller.MakeAnimatorControllerList(useCharIndex: false);
            // The controller's animators are used if it has any, otherwise those found in the
            // model.
            gAnimatorList = controller?.animatorList is [_, ..] found ? found : model.AllInChildren<StateAnimator>();
            // If the graph cannot be loaded the animators keep their own, and PlayAnimation passes
            // over those that lack the state.
            if (GameResManager.Instance.LoadAniControllerResAssetBundle(e_ResourceType.MINIGAME, Animator) is { } graph)
                gAnimatorList.ForEach(animator => animator.Graph = graph);
            if (model.Get<CharacterScript>() is { } script)
                script.EnableShadow(false);
        }
        gPlayerState = ePlayState.READY;
        PlayAnimation(ePlayState.READY);
    }

    /// <summary>
    /// The enum member's name is the name of the state in the graph, so renaming one without the
    /// other stops its animation from playing.
    /// </summary>
    public void PlayAnimation(ePlayState state)
    {
        foreach (
            var animator in gAnimatorList.Where(animator =>
                animator.Graph.States.Any(known => known.Name == $"{state}")
            )
        )
            animator.Play($"{state}");
    }

    public void ChangePlayerState(ePlayState state)
    {
        // A jump asked for during a jump becomes a double jump. The first routine has to stop, or
        // both would set the height on each frame.
        if (state == ePlayState.JUMP && gPlayerState == ePlayState.JUMP)
        {
            gPlayerState = ePlayState.DOUBLE_JUMP;
            jumping?.Stop();
            jumping = Run(CoDoubleJump());
            PlayAnimation(ePlayState.DOUBLE_JUMP);
            return;
        }
        // Repeats of a held W end here, so the drift animation does not start over.
        if (state == gPlayerState)
            return;
        gPlayerState = state;
        switch (state)
        {
            case ePlayState.RUN:
                gRunnerController.ChangeSpeed(RunSpeed);
                Debug.LogWarning("Run");
                break;
            case ePlayState.JUMP:
                jumping = Run(CoJump());
                break;
            case ePlayState.DRIFT:
                gRunnerController.ChangeSpeed(DriftSpeed);
                Debug.LogWarning("Drift");
                break;
            case ePlayState.NONE:
                return;
        }
        PlayAnimation(state);
    }

    protected override void OnUpdate()
    {
        // Without a character no keys are read.
        if (gPlayerState == ePlayState.NONE)
            return;
        foreach (char typed in Keyboard.TypedText.ToLowerInvariant())
            if (typed == JumpKey)
                ChangePlayerState(ePlayState.JUMP);
            else if (typed == DriftKey)
            {
                // Each repeat moves the deadline on: a W typed at 2.0 seconds holds the drift
                // until 2.6, and with no further W the run resumes after that.
                driftHeldUntil = Clock.Time + HeldFor;
                ChangePlayerState(ePlayState.DRIFT);
            }
        if (gPlayerState == ePlayState.DRIFT && Clock.Time > driftHeldUntil)
            ChangePlayerState(ePlayState.RUN);
    }

    /// <summary>
    /// Half the time goes up and half down: 5 units in 0.5 seconds, then back in 0.5.
    /// </summary>
    IEnumerator CoJump()
    {
        float half = gJumpTime / 2;
        yield return Rise(gOriginalYPos, gOriginalYPos + gJumpHeight, half);
        yield return Rise(gOriginalYPos + gJumpHeight, gOriginalYPos, half);
        ChangePlayerState(ePlayState.RUN);
    }

    IEnumerator CoDoubleJump()
    {
        // Starts from the height reached so far, so the model does not jump to another place.
        float from = Height;
        float half = gDoubleJumpTime / 2;
        yield return Rise(from, from + gDoubleJumpHeight, half);
        // The fall goes down to the ground, not to the starting height, so it gets a quarter of
        // gJumpTime more. From a height of 4 the model rises to 7 in 0.25 seconds and lands in
        // 0.5.
        yield return Rise(from + gDoubleJumpHeight, gOriginalYPos, half + gJumpTime * 0.25f);
        ChangePlayerState(ePlayState.RUN);
    }

    float Height => gCustomCharObj?.LocalPosition.Y ?? gOriginalYPos;

    /// <summary>
    /// Moves the height evenly over the given seconds. With zero seconds the loop is skipped and
    /// the height is set at once, so nothing is divided by zero.
    /// </summary>
    IEnumerator Rise(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            SetHeight(from + (to - from) * Math.Clamp(elapsed / seconds, 0, 1));
            yield return null;
        }
        // The last frame can fall short of the end, so the exact height is set here.
        SetHeight(to);
    }

    void SetHeight(float y)
    {
        if (gCustomCharObj is { } model)
            model.LocalPosition = model.LocalPosition with { Y = y };
    }

    /// <summary>Meeting an obstacle only writes a line to the log.</summary>
    public void ObstacleAction() => Debug.LogWarning("Player Obstacle Action");

    public void ExitBtnClick()
    {
        // Jumps stop before the model they move is destroyed.
        StopRoutines();
        jumping = null;
        gCustomCharObj.OrNull()?.Destroy();
        gCustomCharObj = null;
        gPlayerState = ePlayState.NONE;
    }
}

/// <summary>
/// The sky behind the runner, the background of its camera: Z blends it to the next sky, X makes that the sky and
/// readies another.
/// </summary>
public sealed class RunnerSkyBox : Component
{
    const char BlendKey = 'z';
    const char NextKey = 'x';

    public Camera gSkyBoxRenderer = null!;
    public float gChangeTime = 1.5f;
    int sky;
    Routine? blending;

    Color Current => RunnerTemplates.Skies[sky];
    /// <summary>
    /// The remainder wraps the index, so the last sky is followed by the first.
    /// </summary>
    Color Next => RunnerTemplates.Skies[(sky + 1) % RunnerTemplates.Skies.Length];

    protected override void OnUpdate()
    {
        foreach (char typed in Keyboard.TypedText.ToLowerInvariant())
            if (typed == BlendKey)
            {
                // Pressing Z again starts the blend from the current sky instead of running two at
                // once.
                blending?.Stop();
                blending = Run(Blend());
            }
            else if (typed == NextKey)
                NextSky();
    }

    IEnumerator Blend()
    {
        for (float elapsed = 0; elapsed < gChangeTime; elapsed += Clock.Delta)
        {
            Show(Math.Clamp(elapsed / gChangeTime, 0, 1));
            yield return null;
        }
        Show(1);
    }

    void NextSky()
    {
        // The sky that was next becomes the current one, so after a finished blend Show(0) gives
        // the same colour and the picture does not change.
        sky = (sky + 1) % RunnerTemplates.Skies.Length;
        Show(0);
    }

    void Show(float blend) => gSkyBoxRenderer.Background = Color.Lerp(Current, Next, blend);
}
