namespace Mewbury.Client.Social;

/// <summary>The ticker near the top of the screen: the server's one-line notices, one after another, then it fades.</summary>
public partial class InGameNotice : Component, ITopNotice
{
    // Below the bar of the balances, which the ticker would otherwise cover, and above the quest notice's place, so that
    // the notice need not stand lower while the ticker runs.
    const float TickerHeight = 390;
    const float Depth = -5000;
    const float FadeSeconds = 0.5f;

    /// <summary>The shortest that the strip is made to run beside the plates at the top left.</summary>
    const float ShortestWidth = 600;

    /// <summary>A change of the cut smaller than this, in the strip's units, leaves the strip as it is.</summary>
    const float CutStep = 1;

    /// <summary>More than a pulsing mark at the top right grows by, in the strip's units.</summary>
    const float SwellStep = 12;

    public float showTimeSec = 3;
    public List<string> textList = [];
    public int curIndex;
    public bool isPlayNotice;

    /// <summary>The running fade is a fade-out.</summary>
    public bool reverseState;
    Routine? lineRoutine;

    public bool IsPlayNotice => isPlayNotice;

    static bool IsTownLoaded => StateManager.Instance.IsTownLoaded;

    /// <summary>The strip's own place in its panel.</summary>
    Vector3 stripRest;

    protected override void OnCreated()
    {
        stripRest = strip.LocalPosition;
        textTweenPos.Finished = PlayOneLineNoticeAni;
        mainTweenAlpha.Finished = MainTweenAlphaEndCallback;
        mainPanel.Alpha = 0;
    }

    /// <summary>Whether the ticker has stepped aside for a building's popup, or a ring, under it.</summary>
    bool isMakingRoom;

    // A screen over the town would have its title or its board under the ticker, so the ticker steps aside for it:
    // for one that shuts the town out, for one that lets its drags reach the town, as the building shop does, and for
    // the popup of a building near the top of the view, until the view or the popup moves away. It steps aside as well
    // for a ring of things to drag that reaches up under it, as one lowered below the counters near the top of the
    // town does: the player is reaching for the ring's items, which stay by their building, while the news can wait
    // until the ring closes. The town's other balloons, such as a building's clock or the button over a finished one,
    // stand clear of the strip instead, as they do of the counters above it.
    // Below the edit bar's title card, which in edit mode reaches down to the strip's row, the strip stands lower.
    protected override void OnUpdate()
    {
        var place = strip.Require<Widget>().WorldArea;
        isMakingRoom = TownOverlays.MustMakeRoomIn(place, isMakingRoom) || TownOverlays.HasRingIn(place, isMakingRoom);
        strip.SetActive(!IsTownCovered && !isMakingRoom);
        var (left, right) = (CutBesideTopLeft(), CutBesideTopRight());
        float below = left > 0 && right > 0 ? DropBelowCorners() : 0;
        Shorten(below > 0 ? (0, 0) : (left, right), below);
        strip.LocalPosition = TopNotices.Stacked(this, strip, RestPlace);
    }

    public bool IsShownAtTop => Node.IsActiveInTree && strip.IsActive && mainPanel.Alpha > 0;

    /// <summary>Where the strip runs, in the UI world, while it shows; nowhere while it does not.</summary>
    public Area ShownStrip => IsShownAtTop ? strip.Require<Widget>().WorldArea : Area.Nowhere;

    /// <summary>Changes whenever the strip shows, hides or moves.</summary>
    public int StripVersion => HashCode.Combine(IsShownAtTop, strip.PoseVersion);

    /// <summary>Where the strip rests in its panel, before it stands lower to clear the title card.</summary>
    public Area OwnPlace =>
        strip.Require<Widget>().WorldArea.Moved((Node.PointToWorld(RestPlace) - strip.Position).AsVector2());

    /// <summary>How much of its left and of its right end the strip leaves out, in its own units.</summary>
    float cut,
        rightCut;

    /// <summary>How far below its row the strip stands, clear of the corners at both its ends, in its own units.</summary>
    float lowered;

    /// <summary>The shortened strip keeps the ends that nothing cuts where the whole one has them.</summary>
    Vector3 RestPlace => stripRest + new Vector3((cut - rightCut) / 2, -lowered, 0);

    /// <summary>
    /// Where the plates and alarms at the top left reach down into the strip's row, as they do in a window not much
    /// wider than tall, the strip begins beside them rather than standing lower, which would cover more of the town
    /// and push the notices below it further down. Too short a strip stands lower instead.
    /// </summary>
    float CutBesideTopLeft()
    {
        if (UIMain.Existing?.TopLeft is not { IsShownAtTop: true } corner)
            return 0;
        float wanted = Overlap(corner.OwnPlace, atLeft: true);
        return Width - wanted - rightCut >= ShortestWidth ? wanted : 0;
    }

    /// <summary>
    /// The shortcuts at the top right, whose marks would otherwise stand over the line's last words, reach into the
    /// strip's row in a window not much wider than 16:9: the strip then ends beside them. A mark that swells moves
    /// their edge by a few units, which the strip does not follow, so that its text keeps still.
    /// </summary>
    float CutBesideTopRight()
    {
        var place = UIMain.Existing?.TopRightShortcuts ?? Area.Nowhere;
        float wanted = place.IsEmpty ? 0 : Overlap(place, atLeft: false);
        if (Width - wanted < ShortestWidth)
            return 0;
        return wanted > rightCut || wanted < rightCut - SwellStep ? wanted : rightCut;
    }

    /// <summary>
    /// Where the corners reach into the strip's row at both its ends, a window taller than 16:9, such as 4:3, has the
    /// height to spare for the strip to stand below them at its whole width, rather than run short between them with
    /// its line squeezed onto two. Elsewhere it stays in its row; the notices below it stand lower with it.
    /// </summary>
    /// <returns>How far down, in the strip's units; none where the window is too short for it.</returns>
    float DropBelowCorners()
    {
        if (UIMain.Existing is not { TopLeft: { IsShownAtTop: true } corner } main)
            return 0;
        var whole = WholeStrip(out float worldPerUnit);
        float bottom = Math.Min(corner.OwnPlace.Min.Y, main.BottomOfTopRightShortcutsIn(whole.Grown(TopNotices.Gap)));
        float drop = whole.Max.Y - (bottom - TopNotices.Gap);
        float spare = (UiRoot.Size.Y - UiRoot.DesignSize.Y) * UiRoot.WorldPerUnit;
        return drop > spare ? 0 : Math.Max(0, drop) / worldPerUnit;
    }

    /// <summary>How far, in the strip's units, a place in its row reaches into the whole strip at one end, gap included.</summary>
    float Overlap(Area place, bool atLeft)
    {
        var whole = WholeStrip(out float worldPerUnit);
        bool isInRow = place.Min.Y - TopNotices.Gap < whole.Max.Y && place.Max.Y + TopNotices.Gap > whole.Min.Y;
        float wanted = atLeft ? place.Max.X + TopNotices.Gap - whole.Min.X : whole.Max.X - place.Min.X + TopNotices.Gap;
        return isInRow && wanted > 0 ? wanted / worldPerUnit : 0;
    }

    /// <summary>Where the whole strip would lie in its own row, in the UI world.</summary>
    Area WholeStrip(out float worldPerUnit)
    {
        var widget = strip.Require<Widget>();
        worldPerUnit = widget.WorldArea.Width / widget.Size.X;
        return Area.Around(Node.PointToWorld(stripRest).AsVector2(), new Vector2(Width, StripHeight) * worldPerUnit);
    }

    void Shorten((float Left, float Right) cuts, float below)
    {
        // A mark that swells at the top right moves the corners' lower edge by a few units, which the strip does not follow.
        if (below == 0 || below > lowered || below < lowered - SwellStep)
            lowered = below;
        var (left, right) = cuts;
        if (Math.Abs(left - cut) < CutStep && Math.Abs(right - rightCut) < CutStep)
            return;
        (cut, rightCut) = (left, right);
        float width = Width - cut - rightCut;
        var text = new Vector2(width - TextMargin, LineHeight);
        textRoom.ClipSize = curLabel.Size = nextLabel.Size = textRoom.Node.Require<Widget>().Size = text;
        strip.Require<Widget>().Size = new(width, StripHeight);
        // Places the loudspeaker and the text at the strip's new ends.
        strip.Require<Flow>().Refresh();
    }

    static bool IsTownCovered =>
        StateManager.Instance is { activeFullUI: true } or { activeFullDragUI: true }
        || IsNightShown
        || IsMoreMenuShown;

    /// <summary>The main screen's more menu covers the town without a screen of its own; its title is in the strip's row.</summary>
    static bool IsMoreMenuShown => UIMain.Existing?.IsMainBackBtnRemain == true;

    // A night action's play keeps its clock where the ticker runs, and the town stays uncovered while it is played;
    // before the play, the strip of the characters found and the play button stand there too.
    static bool IsNightShown =>
        UiManager.Instance.IsShown(e_UiPanel.NightAction)
        || UiManager.Instance.IsShown(e_UiPanel.NightActionKrakenPlay)
        || NightActionManager.Existing?.ShowsAtTop == true;

    /// <summary>Queues lines; the ticker starts with them when it is idle, and shows them after the current ones when not.</summary>
    public void StartInGameNotice(List<string> texts)
    {
        float safeTop = ResolutionManager.Instance.CalculateSetResPos(eResMoveDir.UP).Y;
        Node.LocalPosition = new Vector3(0, safeTop + TickerHeight, Depth);
        if (!isPlayNotice)
            Rewind();
        if (textList.Count == 0)
            curIndex = 0;
        textList.AddRange(texts);
        if (textList.Count == 0)
            mainPanel.Alpha = 0;
        else if (!isPlayNotice)
        {
            curLabel.Text = textList[curIndex];
            PlayMainTweenAlpha(false);
        }
    }

    void Rewind()
    {
        lineRoutine?.Stop();
        textTweenPos.Enabled = false;
        labelGroup.LocalPosition = Vector3.Zero;
    }

    public void PlayMainTweenAlpha(bool reverse)
    {
        reverseState = reverse;
        if (reverse)
            isPlayNotice = false;
        (mainTweenAlpha.From, mainTweenAlpha.To, mainTweenAlpha.Duration) = (
            mainPanel.Alpha,
            reverse ? 0 : 1,
            FadeSeconds
        );
        mainTweenAlpha.Restart();
    }

    public void MainTweenAlphaEndCallback()
    {
        if (!reverseState)
        {
            isPlayNotice = true;
            PlayOneLineNoticeAni();
            return;
        }
        labelGroup.LocalPosition = Vector3.Zero;
        isPlayNotice = false;
        textList.Clear();
    }

    /// <summary>Shows the next line, or fades out after the last; the end of each slide calls it again.</summary>
    public void PlayOneLineNoticeAni()
    {
        lineRoutine?.Stop();
        lineRoutine = Run(NextLine());
    }

    IEnumerator NextLine()
    {
        if (!IsTownLoaded)
        {
            yield return Wait.Until(() => IsTownLoaded);
            yield return Wait.RealSeconds(showTimeSec);
        }
        if (HasNextLine)
        {
            AdvanceLabels();
            yield return Wait.RealSeconds(showTimeSec);
            SlideIn();
            yield break;
        }
        yield return Wait.RealSeconds(showTimeSec);
        if (HasNextLine)
        {
            AdvanceLabels();
            SlideIn();
        }
        else
            PlayMainTweenAlpha(true);
    }

    bool HasNextLine => curIndex + 1 < textList.Count;

    void AdvanceLabels()
    {
        curLabel.Text = textList[curIndex];
        nextLabel.Text = textList[curIndex + 1];
        curIndex++;
        labelGroup.LocalPosition = Vector3.Zero;
    }

    void SlideIn()
    {
        textTweenPos.Enabled = true;
        textTweenPos.Restart();
    }
}
