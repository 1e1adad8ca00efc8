namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>How long the start is given to reach the notice cards in its series of greetings.</summary>
    const float NoticeTurnPatience = 4;

    /// <summary>
    /// Unless this is set, the notice cards that the start opens, in the town or once the lessons are over, are put
    /// away for the rest of the day by their own box and close button as soon as they show, as a player who has read
    /// them does.
    /// </summary>
    public bool WatchesNoticeCards { get; set; }

    bool isPassingNoticeCards;

    /// <summary>The notice cards as the start shows them, one after another.</summary>
    public static UIPanelPopupNotice? StartNoticeCards =>
        UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice)
            is { gIsEnterMainUI: false, isForcedEnable: false } cards
            ? cards
            : null;

    /// <summary>Lets the start come to the notice cards, a few seconds at most, and puts them away for today.</summary>
    void PassStartNoticeCards()
    {
        if (WatchesNoticeCards)
            return;
        var ui = UiManager.Instance;
        for (int frame = 0; frame < NoticeTurnPatience * World.StepsPerSecond; frame++)
        {
            if (ui.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP) || TutorialGate.IsLocking)
                break;
            if (WatchesGreetings && ui.ActivePanelCount() > 0)
                return;
            Step();
        }
        Step(2);
        PassNoticeCards();
    }

    /// <summary>Ticks "not today" on the start's notice cards and closes them, which closes the rest as well.</summary>
    public void PassNoticeCards()
    {
        if (WatchesNoticeCards || isPassingNoticeCards || !IsRunning || !Game.IsInTown || StartNoticeCards is null)
            return;
        isPassingNoticeCards = true;
        try
        {
            PutNoticeCardsAwayForToday();
        }
        finally
        {
            isPassingNoticeCards = false;
        }
    }

    /// <summary>Ticks the box that puts the cards away until midnight, and taps the card's close button.</summary>
    public void PutNoticeCardsAwayForToday()
    {
        var cards = StartNoticeCards!;
        if (!cards.gIsTodayExit)
            Tap(Lang.Text(Texts.NoticeNotToday));
        Tap(cards.Node.FindDeep("Close")!);
        Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the notice cards to close");
    }
}
