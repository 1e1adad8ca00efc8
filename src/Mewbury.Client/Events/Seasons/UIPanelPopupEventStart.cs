/*
 * Shows a full-screen announcement for a season event or a mini-game and leads on to what follows
 * it. SetPopupEventStartTitle has to run once the panel is open: it stores the event's row, and
 * the title, picture, effect and follow-up are then read from that row through the Start
 * properties. A tap on the backdrop or the back button reaches ExitBtnClick, which starts the
 * fade. The end of the fade calls OnFinishedTweenAlpha, which opens the next panel and closes this
 * one.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// Announces that an event has begun, over the whole screen. A tap fades it out; then the event's help or its
/// opening dialogue follows.
/// </summary>
public sealed class UIPanelPopupEventStart : Component, QzUIPanelInterface
{
    const float EffectZ = -3000;
    /// <summary>
    /// StartEff holds this text, or is empty, when there is no effect to load.
    /// </summary>
    const string NoEffect = "0";
    const float PictureSize = 280;
    const float RaysSize = 560;
    const float RibbonWidth = 1100;

    public int eventType;
    public s_SeasonEvent_UIInfo seasonEventUIInfo;
    public s_MiniGameEventData miniGameData;
    public Node? backgoundEff;
    /// <summary>
    /// Set by the first tap and cleared by SetPopupEventStartTitle. While it is set further taps
    /// are ignored, and OnFinishedTweenAlpha acts only if it is set, so a tween that ends for
    /// another reason closes nothing.
    /// </summary>
    public bool isStartCloseAni;
    public Qz_VoidDelegate? CloseCallback;

    Label titleLabel = null!;
    Picture titlePicture = null!;
    Node effectGroup = null!;
    AlphaTween mainTweenAlpha = null!;
    ScaleTween startScale = null!;

    /// <summary>
    /// Needs a non-zero index as well as the matching type, so a blank row makes the Start
    /// properties fall back to 0 or empty text.
    /// </summary>
    bool IsSeason => eventType == SeasonEventManager.SeasonEventKind && seasonEventUIInfo.index != 0;

    bool IsMiniGame => eventType == SeasonEventManager.MiniGameEventKind && miniGameData.index != 0;

    public int StartConvNum =>
        IsSeason ? seasonEventUIInfo.startConvNum
        : IsMiniGame ? miniGameData.conv_start
        : 0;

    public string StartDesc =>
        IsSeason ? seasonEventUIInfo.startDesc
        : IsMiniGame ? miniGameData.startDesc
        : "";

    public string StartBG =>
        IsSeason ? seasonEventUIInfo.startBG
        : IsMiniGame ? miniGameData.startBG
        : "";

    public string StartEff =>
        IsSeason ? seasonEventUIInfo.startEff
        : IsMiniGame ? miniGameData.startEff
        : "";

    [Template(PanelNames.Folder + "UIPanelPopupEventStart")]
    Node Layout()
    {
        // The event's picture shines above the headline, which stands on the title band like a window's title.
        var body = Column(
                24,
                Stack(
                        Shine(RaysSize).Tinted(Theme.Gold.WithAlpha(0.6f)).Named("Rays"),
                        titlePicture = Picture(PictureSize)
                    )
                    .Sized(PictureSize, PictureSize),
                Ribbon(titleLabel = Lettering(size: 56), RibbonWidth),
                Note(Texts.EventStartTapHint, 32).Tinted(Theme.Cream)
            )
            .Hug()
            .WithTween(out startScale, 0.5f);
        (startScale.From, startScale.Ease) = (new(0.6f), Ease.Overshoot);
        effectGroup = Spot("Effects").Node;
        // A second dusk over the backdrop's own hides the busy town well enough for the headline to carry.
        var screen = Screen(Backdrop(ExitBtnClick), Dusk(), effectGroup, body.At(0, 0))
            .WithTween(out mainTweenAlpha, 0.4f);
        mainTweenAlpha.Finished = OnFinishedTweenAlpha;
        return screen;
    }

    public void SetPopupEventStartTitle(int type, int index)
    {
        // An earlier fade may have left the panel at alpha 0, so the tween is stopped and full
        // opacity is set by hand.
        mainTweenAlpha.Enabled = false;
        Node.Get<Panel>()!.Alpha = 1;
        eventType = type;
        Sfx.Play(Sounds.FestivalOpens);
        isStartCloseAni = false;
        // The row that does not belong to the type is blanked, so a reused panel keeps nothing of
        // its last event; an unknown type blanks both. The index matters only for a mini-game.
        var seasons = SeasonEventManager.Instance;
        (seasonEventUIInfo, miniGameData) = type switch
        {
            SeasonEventManager.SeasonEventKind => (seasons.GetCurrentSeasonEventUIInfo(), s_MiniGameEventData.Fresh),
            SeasonEventManager.MiniGameEventKind => (
                Rows.Blank<s_SeasonEvent_UIInfo>(),
                seasons.GetMiniGameData(index)
            ),
            _ => (Rows.Blank<s_SeasonEvent_UIInfo>(), s_MiniGameEventData.Fresh),
        };
        if (type == SeasonEventManager.MiniGameEventKind)
            DBSendManager.Instance.DBSend_Get_Mtrl(e_ServerPHPType.Mtrl, true);
        titleLabel.Text = StartDesc;
        titlePicture.Texture = SeasonArt.Picture(StartBG);
        ShowEffect();
        startScale.Restart();
    }

    void ShowEffect()
    {
        // The panel can be set up again without a finished fade, so the effect of the previous
        // opening is removed here too.
        backgoundEff.OrNull()?.Destroy();
        backgoundEff = null;
        if (StartEff is "" or NoEffect)
            return;
        backgoundEff = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, StartEff)
            ?.Instantiate(effectGroup);
        if (backgoundEff is null)
            return;
        backgoundEff.SetTreeLayer(Layers.UI);
        (backgoundEff.LocalPosition, backgoundEff.LocalScale) = (new(0, 0, EffectZ), Vector3.One);
    }

    public void ExitBtnClick()
    {
        if (isStartCloseAni)
            return;
        isStartCloseAni = true;
        Sfx.Click();
        (mainTweenAlpha.From, mainTweenAlpha.To) = (1, 0);
        mainTweenAlpha.Restart();
    }

    /// <summary>Once faded: the callback, then the event's help or its opening dialogue, and the popup closes.</summary>
    void OnFinishedTweenAlpha()
    {
        if (!isStartCloseAni)
            return;
        // Cleared before the call, so it runs once, and a new CloseCallback set from inside it is
        // not lost.
        var callback = CloseCallback;
        CloseCallback = null;
        callback?.Invoke();
        // A season event with startConvNum 0 goes to its help; with 12, conversation 12 opens
        // instead. A mini-game with 0 opens neither, and the popup just closes.
        if (IsSeason && StartConvNum <= 0)
        {
            // The help that follows the opening is the festival's how-to of this run: the queue does not bring it again.
            UiManager
                .Instance.Open<UIPanelSeasonEventHelp>(e_UiPanel.SeasonEventHelp)
                .StartSeasonEventHelp(seasonEventUIInfo, false);
            SeasonEventManager.Instance.IsShownEventTutorial = true;
        }
        else if ((IsSeason || IsMiniGame) && StartConvNum > 0)
            UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(StartConvNum, CONV_NIGHT_ACTION.NONE);
        backgoundEff.OrNull()?.Destroy();
        backgoundEff = null;
        UiManager.Instance.CloseUiPanelGameObj(Node, false, true, true);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes at once, with no fade, no CloseCallback and no help or dialogue after it.
    /// </summary>
    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node, false, true, true);
}
