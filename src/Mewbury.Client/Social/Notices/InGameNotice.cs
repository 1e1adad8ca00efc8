namespace Mewbury.Client.Social;

/// <summary>The ticker near the top of the screen: the server's one-line notices, one after another, then it fades.</summary>
public partial class InGameNotice : Component, ITopNotice
{
    // Below the bar of the balances, which the ticker would otherwise cover.
    const float TickerHeight = 370;
    const float Depth = -5000;
    const float FadeSeconds = 0.5f;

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

    /// <summary>Whether the ticker has stepped aside for a building's popup under it.</summary>
    bool isMakingRoom;

    // A screen over the town would have its title or its board under the ticker, so the ticker steps aside for it:
    // for one that shuts the town out, for one that lets its drags reach the town, as the building shop does, and for
    // the popup of a building near the top of the view, or the button over a finished one, until the view or the popup
    // moves away.
    // Below the edit bar's title card, which in edit mode reaches down to the strip's row, the strip stands lower.
    protected override void OnUpdate()
    {
        isMakingRoom = TownOverlays.MustMakeRoomIn(strip.Require<Widget>().WorldArea, isMakingRoom);
        strip.SetActive(!IsTownCovered && !isMakingRoom);
        strip.LocalPosition = TopNotices.Stacked(this, strip, stripRest);
    }

    public bool IsShownAtTop => Node.IsActiveInTree && strip.IsActive && mainPanel.Alpha > 0;

    /// <summary>Where the strip rests at the middle of its panel, before it stands lower to clear the title card.</summary>
    public Area OwnPlace =>
        strip.Require<Widget>().WorldArea.Moved((Node.PointToWorld(stripRest) - strip.Position).AsVector2());

    static bool IsTownCovered =>
        StateManager.Instance is { activeFullUI: true } or { activeFullDragUI: true } || IsNightPlayShown;

    // A night action's play keeps its clock where the ticker runs, and the town stays uncovered while it is played.
    static bool IsNightPlayShown =>
        UiManager.Instance.IsShown(e_UiPanel.NightAction)
        || UiManager.Instance.IsShown(e_UiPanel.NightActionKrakenPlay);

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
