/*
 * Runs the logo scene as a small state machine, driven by the current effect and the level 2 work
 * state. SetUp picks the first step, normally the permission check, which ends in a timed hold of
 * the company logo. From then on OnUpdate measures the effect each frame, and StartNextEffect
 * chooses what follows from the pair of effect and state, up to the change to the start scene.
 * Begin sets effect and state together, because a pair without a case there starts nothing.
 */
using static Mewbury.Client.App.FX_TYPE;
using static Mewbury.Client.App.LEVEL2_WORK_STATE;

namespace Mewbury.Client.App;

/// <summary>The first scene: asks for what the system must permit, shows the logo and moves on to the start scene.</summary>
public partial class CMainLogo : Component
{
    const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    const int LastApiWithoutPermission = 32;
    const float LogoSeconds = 1.5f;
    const float PermissionDelay = 0.2f;
    const float AnswerDelay = 0.1f;

    Panel panel_PubLogo = null!;
    Panel panel_DevLogo = null!;
    Node resourcePopup = null!;
    Label resourcePopupDescLabel = null!;
    Label resourcePopupBtnLabel = null!;
    /// <summary>
    /// The logo on show, or null until the first SwitchTo.
    /// </summary>
    Panel? cur_panel;
    FX_TYPE m_Fx_type = FX_SHOW_ON_TIME;
    float m_FadeDir = -1;
    float m_FadeSpeed = 0.5f;
    float m_Alpha = 1;
    float m_ShowOn_Time = 1;
    float m_Play_Time;
    Routine? Co_WaitRuntimePermission;

    /// <summary>Holds the scene until <see cref="NotchTestStart"/> has applied a test cutout.</summary>
    public bool gIsNotchTest;
    public bool gIsNotchTestPassOn;
    public string gTestDevice = "";
    public string gTestNotch = "";
    public string gTestMargin = "";
    public string gCurrentDevice = "";
    public int apiLevel;

    static StateManager State => StateManager.Instance;

    /// <summary>
    /// Both SetUp and OnUpdate check this, so neither the first step nor the effect clock moves
    /// until the cutout is applied.
    /// </summary>
    bool IsHeld => gIsNotchTest && !gIsNotchTestPassOn;

    protected override void OnCreated()
    {
        LogManager.Instance.Nothing();
        Display.FrameRateLimit = World.StepsPerSecond;
        FieldLoadManager.Instance.Init();
        resourcePopup.SetActive(false);
        gCurrentDevice = Device.Current.Model;
        if (Display.IsShown)
            Countryside.PaintAhead();
        Run(SetUp());
    }

    protected override void OnFirstFrame() => AuthManager.Instance.InitCI();

    protected override void OnUpdate()
    {
        if (IsHeld)
            return;
        // The check comes before the advance, so an effect that reaches its end in this frame is
        // followed up in the next one, and a new effect already advances in the frame that starts
        // it.
        if (EffectIsOver())
            StartNextEffect();
        AdvanceEffect();
    }

    public void NotchTestStart()
    {
        ResolutionManager.Instance.SetTestNotch(gTestDevice, gTestNotch, gTestMargin);
        gIsNotchTestPassOn = true;
    }

    public void ResourcePopupBtnClick() =>
        GameUtilManager.Instance.OpenURL($"market://details?id={Game.Settings.PackageId}");

    public void CheckAndroidPermission() => Run(AskForPermission());

    IEnumerator SetUp()
    {
        // Numbers and dates are now formatted and parsed the same way whatever the device's
        // language, for code on this thread that names no culture.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        ResolutionManager.Instance.gIsNotchTest = gIsNotchTest;
        yield return Wait.While(() => IsHeld);

        var work = State.PopWorkState();
        // With no work waiting, the scene begins at the permission check. A level 2 step other
        // than the three below shows no logo from here.
        if (work.level_1_w_s == LEVEL1_WORK_STATE.L1_NO_WORK)
            (work.level_1_w_s, work.level_2_w_s) = (LEVEL1_WORK_STATE.L1_LOGO, L2_CHECK_PERMISSION);
        if (work.level_2_w_s == L2_CHECK_PERMISSION)
            CheckAndroidPermission();
        else if (work.level_2_w_s == L2_LOAD_Logo_Company)
            ShowCompanyLogo();
        else if (work.level_2_w_s == L2_LOAD_Logo_Pub)
            Hold(panel_PubLogo, L2_PLAY_Logo_Pub);
    }

    IEnumerator AskForPermission()
    {
        yield return Wait.Seconds(PermissionDelay);
        apiLevel = AppClientManager.ApiLevel();
        // Android asks for this permission at run time from API 33 on. ApiLevel gives 0 for a
        // system name without a level, so such a device also goes straight to the logo.
        if (apiLevel <= LastApiWithoutPermission || Device.Current.HasPermission(NotificationPermission))
        {
            ShowCompanyLogo();
            yield break;
        }
        Device.Current.RequestPermission(NotificationPermission);
        // If the check is started again while an earlier wait is pending, only the newer wait may
        // show the logo; otherwise the hold would start twice.
        Co_WaitRuntimePermission?.Stop();
        // The player's answer is not read: the logo follows after 0.1 seconds whether the
        // permission was given or not.
        Co_WaitRuntimePermission = After(AnswerDelay, ShowCompanyLogo);
    }

    void ShowCompanyLogo() => Hold(panel_DevLogo, L2_PLAY_Logo_Company);

    /// <summary>
    /// The play time has to return to zero here, because OnUpdate already counts it while the
    /// permission is being asked, and the logo would otherwise be cut short. Begin must come before
    /// SwitchTo, which copies the alpha that Begin sets.
    /// </summary>
    void Hold(Panel logo, LEVEL2_WORK_STATE step)
    {
        (m_ShowOn_Time, m_Play_Time) = (LogoSeconds, 0);
        Begin(FX_SHOW_ON_TIME, step, alpha: 1);
        SwitchTo(logo);
    }

    void SwitchTo(Panel logo)
    {
        // The old logo is cleared before the new one is set, so showing the same panel again still
        // leaves it visible.
        cur_panel?.Alpha = 0;
        cur_panel = logo;
        logo.Alpha = m_Alpha;
    }

    /// <summary>An effect that starts opaque counts its alpha down, and one that starts clear counts it up.</summary>
    void Begin(FX_TYPE effect, LEVEL2_WORK_STATE step, float alpha)
    {
        (m_Fx_type, m_Alpha, m_FadeDir, m_FadeSpeed) = (effect, alpha, alpha > 0 ? -1 : 1, 1);
        State.SetLevel_2_State(step);
    }

    bool EffectIsOver() =>
        m_Fx_type switch
        {
            FX_SHOW_ON_TIME => m_Play_Time >= m_ShowOn_Time,
            FX_FADE_IN => m_Alpha >= 1,
            _ => m_Alpha <= 0,
        };

    /// <summary>
    /// A pair that is not listed leaves effect and state alone, and OnUpdate simply asks again in
    /// the next frame.
    /// </summary>
    void StartNextEffect()
    {
        switch (m_Fx_type, State.GetLevel_2_State())
        {
            case (FX_SHOW_ON_TIME, L2_PLAY_Logo_Company) or (FX_FADE_OUT, L2_EXIT_Logo_Company):
                LeaveForStartScene();
                break;
            // The two holds run one after the other, 1.5 seconds each, so this route takes about
            // three seconds.
            case (FX_SHOW_ON_TIME, L2_PLAY_Logo_Pub):
                ShowCompanyLogo();
                break;
            case (FX_FADE_IN, L2_LOAD_Logo_Company):
                Begin(FX_SHOW_ON, L2_PLAY_Logo_Company, alpha: 1);
                break;
            case (FX_FADE_IN, L2_LOAD_Logo_Pub):
                Begin(FX_SHOW_ON, L2_PLAY_Logo_Pub, alpha: 1);
                break;
            case (FX_SHOW_ON, L2_PLAY_Logo_Company):
                Begin(FX_FADE_OUT, L2_EXIT_Logo_Company, alpha: 1);
                break;
            case (FX_SHOW_ON, L2_PLAY_Logo_Pub):
                Begin(FX_FADE_OUT, L2_EXIT_Logo_Pub, alpha: 1);
                break;
            case (FX_FADE_OUT, L2_EXIT_Logo_Pub):
                Begin(FX_FADE_IN, L2_LOAD_Logo_Company, alpha: 0);
                SwitchTo(panel_DevLogo);
                break;
        }
    }

    static void LeaveForStartScene()
    {
        // Leaving the play state also keeps a finished timed hold from matching its case again and
        // asking for the scene change a second time.
        State.SetLevel_2_State(L2_EXIT_Logo_Company);
        State.ChangeScene(GAME_SCENE_NUMBER.START_SCENE);
        State.SetLevel_2_State_Next(L2_LOAD_START_SCENE);
    }

    void AdvanceEffect()
    {
        if (m_Fx_type == FX_SHOW_ON_TIME)
        {
            m_Play_Time += Clock.Delta;
            return;
        }
        m_Alpha = Maths.Clamp01(m_Alpha + m_FadeDir * m_FadeSpeed * Clock.Delta);
        // FX_SHOW_ON counts alpha down without touching the panel, which makes it a timer: from 1
        // at speed 1 it lasts one second while the logo keeps its look.
        if (m_Fx_type is FX_FADE_IN or FX_FADE_OUT)
            cur_panel?.Alpha = m_Alpha;
    }
}
