using static Mewbury.Client.Progress.e_GuideAni;

namespace Mewbury.Client.Progress;

/// <summary>Covers the town with a short film of one gesture.</summary>
public sealed class TutorialGuide : Component, QzUIPanelInterface
{
    public const string FilmFolder = "TutoVideo/";

    const float prepareWaitTime = 0.5f;
    const float exitBtnWaitTime = 1.5f;
    const int MostPolls = 10;
    const int UsualWidth = 820;

    public GuideFilmPlayer viPlayer = null!;
    public Button exitBtn = null!;
    Label m_descLabel = null!;
    Sprite m_background = null!;

    /// <summary>The screen that the film plays on.</summary>
    Widget tex = null!;
    Node m_gameObject = null!;
    Routine? CoVideo;

    public void StartGuide(e_GuideAni type)
    {
        StateManager.Instance.activeFullUI = true;
        exitBtn.SetActive(false);
        var (clip, description, width) = FilmOf(type);
        m_descLabel.Text = Lang.Text(description);
        m_descLabel.MaxWidth = m_background.Width = width;
        viPlayer.Clip = Assets.Find<Template>(FilmFolder + clip);
        CoVideo?.Stop();
        CoVideo = Run(Play());
    }

    public void ActiveExitBtn()
    {
        TutorialGate.Report("ExitButtonActive");
        exitBtn.SetActive(true);
    }

    public void CloseGuidePlay() =>
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Sfx.Play(Sounds.ScreenClose);
                m_background.Width = UsualWidth;
                viPlayer.Stop();
                UiManager.Instance.CloseUiPanelGameObj(m_gameObject);
            }
        );

    public void AndroidBackBtnClick() => CloseGuidePlay();

    public void SystemCloseCall() => CloseGuidePlay();

    static (string Clip, int Description, int Width) FilmOf(e_GuideAni type) =>
        type switch
        {
            GuideAni_Harvest => ("Vi_TutoVideoField", Texts.FilmSowing, UsualWidth),
            GuideAni_BrickHouse => ("Vi_TutoVideoBrickHouse", Texts.FilmGathering, UsualWidth),
            GuideAni_Bakery => ("Vi_TutoVideoBakery", Texts.FilmBaking, 900),
            GuideAni_CowProduct => ("Vi_TutoGuide_CowProduct", Texts.FilmFeeding, 1100),
            GuideAni_CowHarvest => ("Vi_TutoVideo_CowHarvest", Texts.FilmMilking, 1100),
            GuideAni_Reposition => ("Vi_TutoVideo_Reposition", Texts.FilmMoving, UsualWidth),
            GuideAni_FieldEnd => ("Vi_TutovideoFieldEnd", Texts.FilmGrowing, 900),
            _ => ("Vi_TutoVideo2cut", Texts.FilmReaping, UsualWidth),
        };

    // Even without a film the exit waits a frame, so that the row that opened the screen is over by then. A film that
    // is not ready after some polls gets its exit all the same, so that the player is not kept on a blank screen.
    IEnumerator Play()
    {
        viPlayer.Stop();
        yield return null;
        viPlayer.Prepare();
        for (int poll = 0; viPlayer.Clip is not null && !viPlayer.IsPrepared && poll < MostPolls; poll++)
            yield return Wait.Seconds(prepareWaitTime);
        if (viPlayer.IsPrepared)
        {
            viPlayer.Play(tex);
            yield return Wait.Seconds(exitBtnWaitTime);
        }
        ActiveExitBtn();
    }

    [Template(PanelNames.Folder + "UIPanelTutorialGuideAni")]
    Node Layout() =>
        m_gameObject = Popup(
            Texts.HowItWorks,
            width: 1240,
            onClose: null,
            Box(1120, 560, tex = Spot("Film").With(out viPlayer)).OnTile(),
            Box(
                1100,
                76,
                m_background = Sprite(Skin.Well, UsualWidth, 76).At(0, 0),
                m_descLabel = Heading(size: 34).At(0, 0)
            ),
            exitBtn = Button(Texts.GotIt, Tone.Go, CloseGuidePlay).Wide(320)
        ).Node;
}

/// <summary>Plays a guide's film: a template that animates itself while it is shown.</summary>
public sealed class GuideFilmPlayer : Component
{
    Node? film;

    public Template? Clip { get; set; }

    public bool IsPrepared => film.Exists();

    public void Prepare() => film = Clip?.Instantiate(Node, root => root.SetActive(false));

    /// <summary>Shows the prepared film on that screen.</summary>
    public void Play(Widget screen)
    {
        film?.SetParent(screen.Node);
        film?.SetActive(true);
    }

    public void Stop()
    {
        film.OrNull()?.Destroy();
        film = null;
    }
}
