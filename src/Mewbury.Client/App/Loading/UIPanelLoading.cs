using System.Globalization;

namespace Mewbury.Client.App;

/// <summary>Covers the screen while a town loads, and serves as the black cover of story scenes.</summary>
public partial class UIPanelLoading : Component, QzUIPanelInterface
{
    /// <summary>The stage at which the gauge is full.</summary>
    public const int LastGaugeStage = (int)GAME_LOAD_STAGE.CREATE_DATA_FOG_TAG;
    public const string IntroPlayedKey = "IntroMovePlay";
    const int NamedLayout = 1;
    const int PlainLayout = 2;

    /// <summary>The profile picture of a player who has not made a character yet.</summary>
    const int NoProfilePicture = 0;
    static readonly Version LastSystemWithoutMovies = new(5, 1);

    Picture loadingBG = null!;
    Label adviceLabel = null!;

    /// <summary>The frame of the tip, shown while there is one.</summary>
    Sprite tipSprite = null!;
    Label tipLabel = null!;
    Label nickNameLabel = null!;

    /// <summary>The plate of the name, shown while there is one.</summary>
    Sprite namePlate = null!;
    ProgressBar progressBar = null!;
    ProgressBar gUVProgressSlider = null!;
    Label indicatorLabel = null!;
    Label gUVProgressLabel = null!;
    Node gUVGroupObj = null!;
    Node gNormalGroupObj = null!;
    QzCutCamara gCutCamera = null!;
    float bgChangeTime = 15;

    /// <summary>Whether the screen is in the layout that names the player.</summary>
    bool isNamed;

    public Node blackFx = null!;

    static FieldLoadManager Load => FieldLoadManager.Instance;

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }

    public void MakeOpaque() => Node.Require<Panel>().Alpha = 1;

    /// <summary>Starts in the plain layout on the way between two towns, and with the player's name otherwise.</summary>
    public void StartUIPanelLoading() =>
        StartUIPanelLoading(StateManager.Instance.isMovingFriendAndHome ? PlainLayout : NamedLayout);

    public void StartUIPanelLoading(int layout)
    {
        if (GameEngineManager.Instance.activeKestoEditor)
            return;
        StopRoutines();
        bgChangeTime = GameDataManager.Instance.loadingImgData.changeSec;
        isNamed = layout == NamedLayout;
        ShowNickName();
        tipLabel.Text = Heading(layout);
        gUVGroupObj.SetActive(layout == NamedLayout);
        gNormalGroupObj.SetActive(layout != NamedLayout);
        ShowStage(StateManager.Instance.game_Load_Stage);
        if (bgChangeTime > 0)
            Run(BgChangeCoroutines());
    }

    /// <summary>
    /// The name stands on the screen once it is the player's own. A newcomer chooses it with the character, and has no
    /// profile picture until then either; meanwhile the name is only the one that the town hall wrote down.
    /// </summary>
    void ShowNickName()
    {
        nickNameLabel.Text = isNamed && IsNameChosen ? UserDataManager.Instance.NickName : "";
        namePlate.Node.SetActive(nickNameLabel.Text.Length > 0);
    }

    /// <summary>None on the way back to the title from a start that failed before its tables were loaded.</summary>
    static string Heading(int layout) =>
        !LocalizationManager.Instance.IsLoadedLocalization ? ""
        : layout == NamedLayout ? Lang.Text(Texts.LoadingTownOf)
        : Lang.Text(Texts.LoadingTravel);

    static bool IsNameChosen =>
        UserDataManager.Instance.ProfileIndex != NoProfilePicture || QzCharCustomizeManager.Instance.userData;

    protected override void OnUpdate()
    {
        if (isNamed && nickNameLabel.Text.Length == 0)
            ShowNickName();
    }

    public void ShowStage(GAME_LOAD_STAGE stage) => IndicatorLabelUpdate((int)stage * 100 / LastGaugeStage);

    public void IndicatorLabelUpdate(int percentage)
    {
        percentage = Math.Clamp(percentage, 0, 100);
        var (bar, label) = gNormalGroupObj.IsActive
            ? (progressBar, indicatorLabel)
            : (gUVProgressSlider, gUVProgressLabel);
        bar.Value = percentage / Percentage.Whole;
        label.Text = Numerals.Percent(percentage);
    }

    public void ShowIndicator(bool show) => progressBar.Node.SetActive(show);

    /// <summary>Closes the screen. The first closing of a run may show the intro movie first.</summary>
    public void LoadingFadeStart()
    {
        if (!Load.isPlayFx)
        {
            PanelClose();
            return;
        }
        Load.isPlayFx = false;
        Load.isLoadFxEnd = true;
        StopRoutines();
        FogAction();
    }

    public void FogAction() => Run(CloseAfterIntro());

    IEnumerator CloseAfterIntro()
    {
        var video = VideoPlayerManager.Instance;
        if (IsTooOldForMovies(AppClientManager.Instance.OS_Version()))
            Prefs.Set(IntroPlayedKey, 1);
        if (Prefs.GetInt(IntroPlayedKey) == 0 && video.videoFileCheck)
            video.PlayIntroVideo();
        gCutCamera.SetMarginCutOnOff(true);
        yield return Wait.While(() => video.IsPlayIntro);
        Load.isLoadFxEnd = false;
        PanelClose();
    }

    /// <summary>
    /// Only the first two numbers count, so a version of any length is read. One that cannot be read counts as too
    /// old, and so does a computer, which reports 0.0.
    /// </summary>
    public static bool IsTooOldForMovies(string systemVersion)
    {
        var parts = systemVersion.Split('.');
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int major))
            return true;
        if (major != LastSystemWithoutMovies.Major || parts.Length == 1)
            return major <= LastSystemWithoutMovies.Major;
        return !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int minor)
            || minor <= LastSystemWithoutMovies.Minor;
    }

    public void ResetFogFx() => Load.isLoadFxEnd = false;

    public void PrevChangeSceneReset(bool black)
    {
        MakeOpaque();
        blackFx.SetActive(black);
        IndicatorLabelUpdate(0);
    }

    public void UseBlackScreen(bool on)
    {
        blackFx.SetActive(on);
        if (on)
        {
            MakeOpaque();
            return;
        }
        PanelClose();
        Load.isLoadFxEnd = false;
    }

    public void PanelClose()
    {
        StopRoutines();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>Shows one picture and tip after another.</summary>
    public IEnumerator BgChangeCoroutines()
    {
        var tables = GameDataManager.Instance;
        while (true)
        {
            loadingBG.Texture = tables.GetLoadingImgTexture2D(
                tables.loadingImgType,
                tables.lastImgName,
                tables.lastLoadingText,
                true,
                adviceLabel
            );
            tipSprite.Node.SetActive(adviceLabel.Text.Length > 0);
            yield return Wait.RealSeconds(bgChangeTime);
        }
    }
}
