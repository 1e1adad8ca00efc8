namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>How long the start's series of greetings is given to run to its end.</summary>
    const float GreetingsPatience = 40;

    /// <summary>How long a screen of the series that the driver does not put away is waited for, before the journey meets it.</summary>
    const float ForeignScreenPatience = 2;

    /// <summary>The series has ended, or stopped at a greeting of a later level, once it is quiet for this long.</summary>
    const int QuietFrames = World.StepsPerSecond;

    /// <summary>The first in-game notice is asked for 5 s after the town opens; a little more is allowed for its reply.</summary>
    const float FirstInGameNoticePatience = 10;

    const string InGameNoticeMode = "ingamenotice";

    /// <summary>The journey meets the notice cards itself: they come as the game offers them, and nothing puts them away.</summary>
    public bool WatchesNoticeCards { get; set; }

    /// <summary>
    /// The notice cards come as the game offers them, and each start lets its greetings run and puts the cards away for
    /// the rest of the day by their own box and close button, as a player who has read them does.
    /// </summary>
    public bool PassesNoticeCards { get; set; }

    const string NoticeCardsClosedKey = "popupNoticeExit";

    /// <summary>
    /// Unless the journey meets the cards or passes them, the player read them long ago and put them away for longer
    /// than any journey lasts: otherwise every start, and every day a journey crosses, would wait for them.
    /// </summary>
    static readonly DateTime NoticeCardsPutAwayUntil = new(2100, 1, 1);

    /// <summary>The moment until which the cards stay put away, written as the game writes it.</summary>
    static string NoticeCardsMoment(DateTime until) =>
        until.ToString(System.Globalization.CultureInfo.GetCultureInfo("en-US"));

    void PutTheNoticeCardsAwayBeforehand()
    {
        if (!WatchesNoticeCards && !PassesNoticeCards && string.IsNullOrEmpty(Prefs.GetText(NoticeCardsClosedKey)))
            Prefs.Set(NoticeCardsClosedKey, NoticeCardsMoment(NoticeCardsPutAwayUntil));
    }

    /// <summary>A start asks for the in-game notice once in its sign-in, for a ban; the town asks after that.</summary>
    const int SignInsInGameNotices = 1;

    int inGameNoticesAnswered;
    int inGameNoticesAtLaunch;

    /// <summary>The notice cards as the start shows them, one after another.</summary>
    public static UIPanelPopupNotice? StartNoticeCards =>
        UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice)
            is { gIsEnterMainUI: false, isForcedEnable: false } cards
            ? cards
            : null;

    void NoteLaunchForInGameNotices() => inGameNoticesAtLaunch = Volatile.Read(ref inGameNoticesAnswered);

    void NoteInGameNotices() =>
        Network.Answered += mode =>
        {
            if (mode == InGameNoticeMode)
                Interlocked.Increment(ref inGameNoticesAnswered);
        };

    /// <summary>
    /// Lets the start's series of greetings run to its end, and puts the notice cards away for today when they come.
    /// The lessons hold the series back; a player who watches the greetings meets them before the cards; a screen of
    /// the series that the driver does not put away is left to the journey, which means to meet it.
    /// </summary>
    void PassStartNoticeCards()
    {
        if (!PassesNoticeCards)
            return;
        var ui = UiManager.Instance;
        int quiet = 0,
            covered = 0;
        for (int frame = 0; frame < GreetingsPatience * World.StepsPerSecond; frame++)
        {
            if (TutorialGate.IsLocking || IsBeingTaught)
                return;
            if (StartNoticeCards is not null)
            {
                PutNoticeCardsAwayForToday();
                (quiet, covered) = (0, 0);
                continue;
            }
            bool isCovered = ui.ActivePanelCount() > 0;
            covered = isCovered ? covered + 1 : 0;
            if (isCovered && (WatchesGreetings || covered > ForeignScreenPatience * World.StepsPerSecond))
                return;
            quiet = isCovered || ui.IsStartPopupWaiting || HttpCall.Outstanding > 0 ? 0 : quiet + 1;
            if (quiet > QuietFrames)
                return;
            Step();
        }
    }

    /// <summary>Ticks the box that puts the cards away until midnight, and taps the card's close button.</summary>
    public void PutNoticeCardsAwayForToday()
    {
        var cards = StartNoticeCards ?? throw new JourneyFailure("No notice cards of the start are open.");
        if (!cards.gIsTodayExit)
            Tap(Lang.Text(Texts.NoticeNotToday));
        Tap(cards.Node.FindDeep("Close")!);
        Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the notice cards to close");
    }

    /// <summary>
    /// Waits, in the town, until the town's first in-game notice has been answered, so that a mishap armed for the
    /// next reply meets the reply that the journey means and not the notice's.
    /// </summary>
    public void WaitOutFirstInGameNotice()
    {
        if (!IsRunning || !Game.IsInTown)
            return;
        Until(
            () => Volatile.Read(ref inGameNoticesAnswered) - inGameNoticesAtLaunch > SignInsInGameNotices,
            "the town's first in-game notice",
            FirstInGameNoticePatience
        );
    }

    /// <summary>
    /// Waits for the ticker that the game starts a moment after the town opens, and returns it once the day's lines run
    /// at the top.
    /// </summary>
    public InGameNotice AwaitTheTicker()
    {
        Until(
            () => GameUtilManager.Instance.Ticker is { IsPlayNotice: true, IsShownAtTop: true },
            "the ticker of the day",
            FirstInGameNoticePatience
        );
        return GameUtilManager.Instance.Ticker!;
    }

    /// <summary>Longer than any journey looks at the ticker.</summary>
    const float HeldLineSeconds = 600;

    /// <summary>
    /// Waits for the day's lines that the game runs a moment after the town opens, and holds the last of them on the
    /// strip for longer than any journey looks at it, so that a journey or a picture about what stands beside the ticker
    /// finds it running however long it takes.
    /// </summary>
    public InGameNotice AwaitTheTickerAndHoldIt()
    {
        var ticker = AwaitTheTicker();
        ticker.showTimeSec = HeldLineSeconds;
        return ticker;
    }
}
