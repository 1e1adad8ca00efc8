/*
 * Copies the schedule from SeasonEventManager at each start, builds one card per row and places
 * the cards side by side by their current widths. A card's detail button sets the panel's
 * updateState, scrolls the row when unfolding and starts the tweens; the panel then lays the row
 * out every frame until the card clears the flag, shortly after its scale tween ends. Each card
 * decides once, when it is filled, between a countdown and a join button. Joining closes this
 * panel and opens the one of the running event.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// Every scheduled event as a row of cards: a countdown to one that has not begun, a way into the one that runs,
/// and a detail that unfolds with three lines of help.
/// </summary>
public sealed class UIPanelEventNotice : AnimatedPanel
{
    public const float FoldedWidth = 352;
    /// <summary>
    /// The whole card's width with its detail open, not the detail's own, which is 1009 - 352 =
    /// 657.
    /// </summary>
    public const float UnfoldedWidth = 1009;
    const float ViewWidth = 1500;
    const float ViewHeight = 620;
    /// <summary>
    /// ScrollToCard adds up card widths alone, so its sums match the layout at a gap of 0; another
    /// gap has to be counted there too.
    /// </summary>
    const float CardGap = 0;
    const float SpringStrength = 20;
    static readonly Vector3 ScrollStart = new(0, -6, 0);
    /// <summary>
    /// Positions count from the middle of the view, so the row begins at -750 + 20 = -730, which is
    /// 20 inside the left edge.
    /// </summary>
    static readonly Vector3 TableStart = new(-ViewWidth / 2 + 20, 0, 0);

    /// <summary>
    /// A list of its own, filled at each start: rows added to or removed from the manager's list
    /// later do not appear until the panel is started again.
    /// </summary>
    public List<s_EventScheduleData> eventScheduleList = [];

    /// <summary>While set, the cards are laid out again after every frame.</summary>
    public bool updateState;

    ScrollView mScroll = null!;
    Node tableObj = null!;
    readonly List<EventSchedulePrefab> cards = [];

    [Template(PanelNames.Folder + "UIPanelEventNotice")]
    Node Layout()
    {
        mScroll = Scroll(ViewWidth, ViewHeight, Movement.Horizontal, Spot("Cards").At(0, 0));
        // The lookup goes by the name given to the spot in the line before, so the two strings
        // must stay the same.
        tableObj = mScroll.Node.FindDeep("Cards")!;
        var dialog = Popup(Texts.EventScheduleTitle, width: 1600, onClose: ExitBtnClick, mScroll);
        return Animated(dialog);
    }

    /// <summary>
    /// Rebuilds the row from nothing, so it may be called again on a panel that has been used
    /// before. The old cards are destroyed before new ones are built under the same node.
    /// </summary>
    public void StartUIPanelEventNotice()
    {
        PlayOpening();
        eventScheduleList = [.. SeasonEventManager.Instance.EventScheduleList];
        // The panel may have been closed in the middle of an unfolding, which leaves the flag set.
        updateState = false;
        // Stopped before the position is put back, or a scroll still under way could carry the row
        // off from its start.
        mScroll.Stop();
        (mScroll.Node.LocalPosition, mScroll.Node.Require<Panel>().ClipOffset) = (ScrollStart, Vector2.Zero);
        tableObj.LocalPosition = TableStart;
        foreach (var card in cards)
            card.Node.DestroyNow();
        cards.Clear();
        foreach (var row in eventScheduleList)
        {
            var card = EventSchedulePrefab.Build();
            card.Node.SetParent(tableObj);
            card.SetEventSchedule(this, row);
            cards.Add(card);
        }
        // Needs every card filled, since filling folds the detail and so settles the width: three
        // new cards stand at 0, 352 and 704.
        Reposition();
    }

    /// <summary>Lays the cards out in one row, each as wide as its detail is unfolded.</summary>
    void Reposition()
    {
        // Uses the width of the moment, so neighbours slide along with a tween: behind a first
        // card that is half unfolded, the second stands at 352 + 657 * 0.5 = 680.5.
        float x = 0;
        foreach (var card in cards)
        {
            card.Node.LocalPosition = new(x, 0, 0);
            x += card.Width + CardGap;
        }
    }

    protected override void OnUpdate()
    {
        if (updateState)
            Reposition();
    }

    /// <summary>Scrolls the row so that the first card of this event starts at the left edge.</summary>
    public void DetailOpen(int eventIndex, int eventType) =>
        ScrollToCard(
            cards.FindIndex(card =>
                card.scheduleData.event_index == eventIndex && card.scheduleData.event_type == eventType
            )
        );

    /// <summary>Scrolls the row so that this card starts at the left edge; the festival comes back under one index.</summary>
    public void DetailOpen(EventSchedulePrefab card) => ScrollToCard(cards.IndexOf(card));

    /// <summary>Past the cards before this place, or past them all when there is no such card.</summary>
    void ScrollToCard(int place)
    {
        // Counts each card at the width it is heading for, as a tween may still be running. With
        // one unfolded and one folded card before the target, at scale 1, the row goes to -(1009 +
        // 352) = -1361.
        float sum = 0;
        foreach (var card in place < 0 ? cards : cards.Take(place))
            sum += (card.DetailOpenState ? UnfoldedWidth : FoldedWidth) * tableObj.LocalScale.X;
        mScroll.SpringTo(new(-sum, ScrollStart.Y, 0), SpringStrength);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitPanel();
    }

    /// <summary>
    /// Closes without the click sound, for the join button and the system's close call; the close
    /// button and the back key go through ExitBtnClick.
    /// </summary>
    public void ExitPanel() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitPanel();
}

/// <summary>One event of the schedule.</summary>
public sealed class EventSchedulePrefab : Element
{
    const float Height = 560;

    // The detail's picture heads the well, and the help texts stand under it, lowered from where their rows put them.
    const float DetailPicture = 160;
    const float DetailPictureY = 195;
    const float HelpDrop = 70;
    const float DetailSeconds = 0.3f;

    public s_EventScheduleData scheduleData;
    public UIPanelEventNotice parentScript = null!;
    /// <summary>
    /// The state the detail is heading for: it flips on the click, before the tween has moved
    /// anything, while Width follows the actual scale.
    /// </summary>
    bool detailOpenState;

    Label titleLabel = null!,
        levelTipLabel = null!,
        timeLabel = null!;
    Node levelTip = null!,
        enterGroup = null!,
        timeGroup = null!,
        detailButton = null!,
        arrow = null!;
    Widget detail = null!;
    Picture foldTexture = null!,
        detailTexture = null!;
    Label[] helpLabels = [];
    ScaleTween detailScale = null!;
    RotationTween arrowTurn = null!;
    /// <summary>
    /// Set only when the card is filled with an event still to come; kept so that filling the card
    /// again can stop it.
    /// </summary>
    Routine? countdown;

    public bool DetailOpenState => detailOpenState;

    /// <summary>How wide the card stands now, its detail unfolded as far as it is.</summary>
    public float Width =>
        UIPanelEventNotice.FoldedWidth
        + (UIPanelEventNotice.UnfoldedWidth - UIPanelEventNotice.FoldedWidth) * detail.Node.LocalScale.X;

    /// <summary>
    /// Makes the widgets without any data; SetEventSchedule has to follow before the card shows an
    /// event. The card object comes first because the buttons bind to its methods.
    /// </summary>
    public static EventSchedulePrefab Build()
    {
        var card = new EventSchedulePrefab();
        card.helpLabels = Many(3, _ => Paragraph(width: 560, lines: 2, size: 28));
        var face = Card(
                card.titleLabel = Heading(size: 38),
                card.foldTexture = Picture(200),
                Stack(
                        card.enterGroup = Button(Texts.EventJoin, Tone.Go, card.EnterBtnClick)
                            .Wide(240)
                            .Named("JoinEvent")
                            .Node,
                        card.timeGroup = Column(2, Note(Texts.EventStartsIn, 26), card.timeLabel = Amount(size: 32))
                            .Hug()
                            .Node
                    )
                    .Sized(300, 100),
                card.levelTip = Tag(out card.levelTipLabel, Tone.Danger).Node,
                card.detailButton = Button(
                        Tone.Info,
                        card.DetailBtnClick,
                        Lettering(Texts.EventDetails),
                        card.arrow = Icon("right-arrow", 40).Node
                    )
                    .Named("EventDetail")
                    .Node
            )
            .Sized(UIPanelEventNotice.FoldedWidth - 12, Height);
        // Exactly what unfolding adds to the card, so that Width reaches UnfoldedWidth when the
        // detail's scale is 1.
        const float detailWidth = UIPanelEventNotice.UnfoldedWidth - UIPanelEventNotice.FoldedWidth;
        var well = Well(
                Stack(
                    card.detailTexture = Picture(DetailPicture).At(0, DetailPictureY),
                    Spot("Help", [.. card.helpLabels]).At(0, -HelpDrop)
                )
            )
            .Sized(detailWidth - 12, Height);
        // The detail unfolds from the face's right edge, so it hangs from a spot there.
        card.detail = Spot("Detail", well.At(detailWidth / 2, 0))
            .At(UIPanelEventNotice.FoldedWidth, 0)
            .WithTween(out card.detailScale, DetailSeconds);
        card.arrow.Add(card.arrowTurn = new RotationTween { Duration = DetailSeconds });
        // Only the scale tween reports its end; the arrow turns for the same DetailSeconds, so one
        // signal serves both.
        card.detailScale.Finished = card.OnDetailTweenEnd;
        // The face is moved right by half its width, which puts the card's origin on its left
        // edge. Reposition relies on that when it adds up widths.
        var root = Spot("EventCard", face.At(UIPanelEventNotice.FoldedWidth / 2, 0), card.detail);
        return root.Node.Add(card);
    }

    public void SetEventSchedule(UIPanelEventNotice panel, s_EventScheduleData row)
    {
        // A countdown from an earlier row would go on writing to the same time label.
        countdown?.Stop();
        (parentScript, scheduleData) = (panel, row);
        // Folding is a scale of 0 in X alone, which brings Width down to 352. The arrow and the
        // state are reset with it so that all three agree.
        detail.Node.LocalScale = new(0, 1, 1);
        arrow.LocalEuler = Vector3.Zero;
        detailOpenState = false;
        titleLabel.Text = row.eventTitle;
        // Both arrays must have as many entries as there are help labels, three, because the loop
        // runs over the labels.
        Vector3[] places = [row.help_1_pos, row.help_2_pos, row.help_3_pos];
        string[] texts = [row.help_1, row.help_2, row.help_3];
        for (int i = 0; i < helpLabels.Length; i++)
            (helpLabels[i].Text, helpLabels[i].Node.LocalPosition) = (texts[i], places[i]);
        int level = UserDataManager.Instance.UserLevel;
        levelTipLabel.Text = Lang.Text(Texts.EventOpensAtLevel, row.level);
        // Hidden from the required level on: if the event needs 15, a player at 14 sees the tip
        // and one at 15 does not. The join button uses the opposite test, so the two never show
        // together.
        levelTip.SetActive(level < row.level);
        foldTexture.Texture = SeasonArt.Picture(row.back_fold);
        detailTexture.Texture = SeasonArt.Picture(row.back_detail);
        ShowTiming(level);
    }

    /// <summary>
    /// Runs once for each filling. The countdown changes only its label, so the groups chosen here
    /// stay as they are until the card is filled again.
    /// </summary>
    void ShowTiming(int level)
    {
        var times = GameTimeManager.Instance;
        var seasons = SeasonEventManager.Instance;
        var row = scheduleData;
        // The minimum date stands for no start time; such a row gets no countdown, no join button
        // and no detail button.
        bool hasStart = row.start != DateTime.MinValue;
        bool isAhead = hasStart && times.RemainSeccondFromSystemDateTime(row.start) > 0;
        bool isRunning = hasStart && !isAhead && times.RemainSeccondFromSystemDateTime(row.end) > 0;
        // Running by the calendar is not enough: the manager must also hold a current event of the
        // same kind, where an index of 0 means none.
        bool isCurrent =
            isRunning
            && (
                row.event_type == SeasonEventManager.SeasonEventKind && seasons.CurrentEventIndex != 0
                || row.event_type == SeasonEventManager.MiniGameEventKind && seasons.CurrentMiniGameIndex != 0
            );
        enterGroup.SetActive(isCurrent && level >= row.level);
        timeGroup.SetActive(isAhead);
        detailButton.SetActive(hasStart);
        if (isAhead)
            countdown = Run(CoTimeLabelUpdate());
    }

    IEnumerator CoTimeLabelUpdate()
    {
        var times = GameTimeManager.Instance;
        // The pattern always matches and only names the time left, which is read afresh each
        // frame; the loop ends once it is zero or less.
        while (times.RemainTimeSpanFromSystemDateTime(scheduleData.start) is var left && left.TotalSeconds > 0)
        {
            SetTimeLable(left);
            yield return null;
        }
        // Sets a plain zero, since the last frame inside the loop still showed some time left.
        timeLabel.Text = Lang.Text(Texts.TimeSecondsAlone, 0);
    }

    void SetTimeLable(TimeSpan left) => timeLabel.Text = EventTimes.LargestTwo(left, "", "");

    public void DetailBtnClick()
    {
        // Set before the tween starts, so that the cards to the right move from its first frame.
        // OnDetailTweenEnd leads to its being cleared.
        parentScript.updateState = true;
        detailOpenState = !detailOpenState;
        // Only unfolding scrolls the row; folding leaves it where it stands.
        if (detailOpenState)
            parentScript.DetailOpen(this);
        PlayDetail(detailOpenState);
    }

    /// <summary>The unfolding alone, without the state, the scroll or the layout.</summary>
    public void DetailOpenAni() => PlayDetail(true);

    /// <summary>
    /// Starts from the present scale and angle rather than from the ends, so a click in mid-tween
    /// turns back without a jump: a detail at 0.4 folds from 0.4 to 0.
    /// </summary>
    void PlayDetail(bool open)
    {
        (detailScale.From, detailScale.To) = (detail.Node.LocalScale, open ? Vector3.One : new(0, 1, 1));
        detailScale.Restart();
        (arrowTurn.From, arrowTurn.To) = (arrow.LocalEuler, new(0, 0, open ? 180 : 0));
        arrowTurn.Restart();
    }

    void OnDetailTweenEnd() => Run(StopLayingOut());

    IEnumerator StopLayingOut()
    {
        // The flag stays up for two more frames, so that OnUpdate lays the row out with the final
        // width; cleared at once, the neighbours could stop slightly short.
        yield return null;
        yield return null;
        parentScript.updateState = false;
    }

    public void EnterBtnClick()
    {
        // Closes first and whatever follows. The event is then checked again, because the button's
        // visibility dates from the filling; if the event has ended since, no other panel opens.
        parentScript.ExitPanel();
        var seasons = SeasonEventManager.Instance;
        if (
            scheduleData.event_type == SeasonEventManager.SeasonEventKind
            && seasons.IsActiveSeasonEvent()
            && seasons.CurrentEventIndex != 0
        )
            UiManager.Instance.Open<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent).StartSeasonEvent();
        else if (
            scheduleData.event_type == SeasonEventManager.MiniGameEventKind
            && seasons.IsActiveMiniGame()
            && seasons.CurrentMiniGameIndex != 0
        )
            UiManager.Instance.Open<UIPanelMiniGameManagement>(e_UiPanel.EventManagement).StartMiniGameManagement();
    }
}
