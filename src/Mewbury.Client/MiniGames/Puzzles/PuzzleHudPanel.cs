namespace Mewbury.Client.MiniGames;

/// <summary>
/// What the screens of the block puzzle and the flip cards share: the score with its best, the clock's label, the
/// clovers that fly to their counter, the banner that slides down and up, and the end of a round with its report.
/// </summary>
public abstract partial class PuzzleHudPanel : MiniGameHudPanel
{
    const string FlyingCloverName = "Acquire Clover";
    const float FlyingCloverSize = 64;
    protected const float FrontZ = -1000;

    static readonly Color AlertColour = new(1, 0, 0, 1);

    public int gCurrentScore,
        gBestScore,
        gCurrentClover,
        gLabelCloverCount;
    public int gTotalMissionCount,
        gSuccessMissionCount,
        gMissionScore,
        gTotalScore;
    public bool gIsBestRenewed,
        gIsTimeAlert,
        gIsCloverAcquireSound;
    public bool gIsScoreCheat;
    public int gCheatScore;

    /// <summary>The event's points as this round's report left them, for its result screen.</summary>
    int gRoundTotal;
    public float gAlertTime = 5;
    public float gCloverMoveTime = 0.25f;
    public float gBestRenewalTime = 0.5f;
    public Color gBestOriginalColor = Color.White,
        gBestOriginalEffectColor = Theme.Ink,
        gBestRenewalColor = Theme.Gold,
        gBestRenewalEffectColor = Theme.Bark;
    public float gTopDesPosY;
    public float gDes1MoveTime = 0.5f;
    public float gSpringDesPosY = -5;
    public float gDes2MoveTime = 0.2f;
    public float gDesStayTime = 2;
    public bool gIsAlwaysTuto;
    public float gTutoFingerMoveTime = 1;
    public Vector3 gTutoFingerStartPos,
        gTutoFingerEndPos;
    public int gTutorialIdx;
    public bool gIsTutoFingerOn;
    public Routine? gFingerRoutine;
    public List<Node> gCloverObjList = [];

    protected static bool IsTest => Seasons.gIsTestMiniGame;

    /// <summary>The moves of the guided play's finger.</summary>
    public abstract IEnumerator CoTutoFinger();

    /// <summary>The tip and the finger show, and the finger starts its moves afresh.</summary>
    protected void ShowTutorialFinger()
    {
        gTutorialTextTrf.SetActive(true);
        gIsTutoFingerOn = true;
        gTutorialFingerTrf.SetActive(true);
        gFingerRoutine?.Stop();
        gFingerRoutine = Run(CoTutoFinger());
    }

    /// <summary>The finger stops and hides; the tip stays.</summary>
    protected void HideTutorialFinger()
    {
        gIsTutoFingerOn = false;
        gTutorialFingerTrf.SetActive(false);
        gFingerRoutine?.Stop();
    }

    /// <summary>The sound of a clover that reaches its counter.</summary>
    protected abstract int CloverSound { get; }

    /// <summary>The drawing order of a flying clover.</summary>
    protected abstract int FlyingCloverDepth { get; }

    protected override void OnCreated()
    {
        ResolutionManager.Instance.SetResYPos(gMissionDescriptionTrf, isUp: true);
        gTopDesPosY = gMissionDescriptionTrf.LocalPosition.Y;
    }

    /// <summary>The start of a round: at the front, with its music, no clovers in flight and nothing counted yet.</summary>
    protected void ResetRound(int music)
    {
        Node.LocalPosition = new Vector3(0, 0, FrontZ);
        Sfx.Play(music);
        ClearFlyingClovers();
        (gCurrentScore, gCurrentClover, gLabelCloverCount) = (0, 0, 0);
        (gMissionScore, gTotalMissionCount, gSuccessMissionCount) = (0, 0, 0);
        (gIsBestRenewed, gIsTimeAlert, gIsCloverAcquireSound) = (false, false, false);
        gBestScore = Seasons.MiniGameHighestRecode;
        gMapHighlightObj.SetActive(false);
        gTutorialTextTrf.SetActive(false);
        gTutorialFingerTrf.SetActive(false);
        gCurrentScoreLabel.Text = "0";
        gBestScoreLabel.Text = Numerals.Grouped(gBestScore);
        gCloverLabel.Text = "0";
        SetBestColours(gBestOriginalColor, gBestOriginalEffectColor);
        gBestActionTrf.LocalScale = Vector3.One;
    }

    /// <summary>Adds points; the best label follows once the best is passed, recoloured and popped the first time.</summary>
    protected void CountScore(int points)
    {
        if (!AddPoints(ref gCurrentScore, points, gBestScore, ref gIsBestRenewed, gCurrentScoreLabel, gBestScoreLabel))
            return;
        SetBestColours(gBestRenewalColor, gBestRenewalEffectColor);
        Run(CoBestScoreRenew());
    }

    public abstract IEnumerator CoBestScoreRenew();

    void SetBestColours(Color colour, Color outline)
    {
        foreach (var label in new[] { gBestScoreLabel, gBestStrLabel })
            (label.Color, label.Outline) = (colour, outline);
    }

    /// <summary>Whole seconds on the label, which turns red once from the alert time on.</summary>
    protected void ShowTime(float seconds)
    {
        if (seconds <= gAlertTime && !gIsTimeAlert)
            TimeAlert();
        gTimeSecondLabel.Text = $"{(int)MathF.Ceiling(seconds)}";
    }

    public void TimeAlert()
    {
        gIsTimeAlert = true;
        gTimeSecondLabel.Color = AlertColour;
    }

    /// <summary>The banner's end text, and the cover that stops play.</summary>
    protected void ShowOver(int text)
    {
        gMapHighlightObj.SetActive(false);
        gBlockObj.SetActive(true);
        gDesMissionObj.SetActive(false);
        gDesTimeObj.SetActive(false);
        gDesOverObj.SetActive(true);
        gDesOverLabel.Text = Lang.Text(text);
    }

    /// <summary>
    /// Totals the round, lets go of the boosters that were taken but not used, and reports it: every booster kind of
    /// the screen goes with the report, which charges only those still taken.
    /// </summary>
    protected void ReportEnd(IEnumerable<(eMiniItem Kind, bool Used)> boosters)
    {
        if (gTotalMissionCount != gSuccessMissionCount)
            gMissionScore = 0;
        gTotalScore = gMissionScore + gCurrentScore;
        List<eMiniItem> kinds = [];
        if (!IsTest)
            foreach (var (kind, used) in boosters)
            {
                if (!used)
                    ReleaseBooster(kind);
                kinds.Add(kind);
            }
        if (gIsScoreCheat)
            gTotalScore = gCheatScore;
        if (!IsTest)
            gRoundTotal = Seasons.MiniGameResultSend(gTotalScore, gCurrentClover, kinds);
    }

    /// <summary>The closing banner has gone: the result follows, and its end closes the game.</summary>
    public void GameOverAfter()
    {
        if (IsTest)
        {
            ExitUI();
            return;
        }
        Seasons.gUpdateMiniGameResultEnd = ExitUI;
        Seasons.UpdateMiniGameResult(gTotalScore, gMissionScore, gCurrentClover, gRoundTotal);
    }

    /// <summary>
    /// The banner's first slide: down to the spring point and on to its second slide, or, on its way back, up and
    /// out, after which what it announced follows.
    /// </summary>
    protected IEnumerator DescriptionMove1(bool show, Action after)
    {
        var (from, to) = show ? (gTopDesPosY, gSpringDesPosY) : (gSpringDesPosY, gTopDesPosY);
        yield return MoveBanner(from, to, gDes1MoveTime, exactEnd: true);
        if (show)
            yield return DescriptionMove2(true, after);
        else
            after();
    }

    /// <summary>The banner's second slide, between the spring point and its place; it stays there before going back.</summary>
    protected IEnumerator DescriptionMove2(bool show, Action after)
    {
        var (from, to) = show ? (gSpringDesPosY, 0f) : (0f, gSpringDesPosY);
        yield return MoveBanner(from, to, gDes2MoveTime, SecondSlideLandsExactly);
        yield return show ? DescriptionStay(after) : DescriptionMove1(false, after);
    }

    protected IEnumerator DescriptionStay(Action after)
    {
        yield return Wait.Seconds(gDesStayTime);
        yield return DescriptionMove2(false, after);
    }

    /// <summary>Whether the banner's second slide ends exactly on its mark rather than on its last frame's step.</summary>
    protected virtual bool SecondSlideLandsExactly => true;

    protected IEnumerator MoveBanner(float from, float to, float seconds, bool exactEnd)
    {
        for (float t = 0; t <= seconds; t += Clock.Delta)
        {
            SetBannerHeight(from + (to - from) * Math.Clamp(t / seconds, 0, 1));
            yield return null;
        }
        if (exactEnd)
            SetBannerHeight(to);
    }

    void SetBannerHeight(float y) =>
        gMissionDescriptionTrf.LocalPosition = gMissionDescriptionTrf.LocalPosition with { Y = y };

    /// <summary>Grows a mark towards a scale and back, easing from wherever it is each frame.</summary>
    protected IEnumerator Pulse(Node node, float peak)
    {
        float half = gBestRenewalTime / 2;
        foreach (float target in new[] { peak, 1 })
            for (float t = 0; t <= half; t += Clock.Delta)
            {
                var scale = node.LocalScale;
                node.LocalScale = scale + (new Vector3(target) - scale) * Math.Clamp(t / half, 0, 1);
                yield return null;
            }
        node.LocalScale = Vector3.One;
    }

    /// <summary>A clover counts at once, and shows on the counter when its flight from where it was found lands.</summary>
    public void AddClover(Node from)
    {
        gCurrentClover++;
        Run(CoAddClover(from.Position));
    }

    public IEnumerator CoAddClover(Vector3 start)
    {
        var clover = Sprite(MatchingCard.CloverIcon, FlyingCloverSize, FlyingCloverSize).Named(FlyingCloverName);
        clover.Depth = FlyingCloverDepth;
        clover.Node.SetParent(Node);
        gCloverObjList.Add(clover.Node);
        clover.Node.Position = start;
        var target = gCloverTrf.Position;
        for (float t = 0; t <= gCloverMoveTime; t += Clock.Delta)
        {
            clover.Node.Position = Vector3.Lerp(start, target, Math.Clamp(t / gCloverMoveTime, 0, 1));
            yield return null;
        }
        UpdateClover();
        gCloverObjList.Remove(clover.Node);
        clover.Node.Destroy();
    }

    public void UpdateClover()
    {
        gLabelCloverCount++;
        gCloverLabel.Text = $"{gLabelCloverCount}";
        Run(CoCloverSound());
    }

    /// <summary>Clovers that land in one frame make one sound.</summary>
    public IEnumerator CoCloverSound()
    {
        if (gIsCloverAcquireSound)
            yield break;
        Sfx.Play(CloverSound);
        gIsCloverAcquireSound = true;
        yield return null;
        gIsCloverAcquireSound = false;
    }

    void ClearFlyingClovers()
    {
        for (int i = gCloverObjList.Count - 1; i >= 0; i--)
            gCloverObjList[i].Destroy();
        gCloverObjList.Clear();
    }
}
