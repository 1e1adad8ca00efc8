/*
 * Runs the display and the input of a lane-crossing round around a CrossMiniGame that it creates
 * and reuses. StartUI resets the round, applies the boosters and starts a chain of coroutines: the
 * guide on the first step, a banner for each booster, then the countdown, which starts the game.
 * During play InputPress turns touches into hops, while UpdateScore, UpdateTime and CloverAcquire
 * bring the counters up to date. A revival goes through StartFadeIn, rebuilds the run behind a
 * curtain and ends in the same countdown with score and clovers kept. GameOver reports the round
 * and passes ExitUI along to close the screen.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The screen of the lane-crossing game over its world: the boosters brought along, the countdown, the score with
/// the best, the clock and the clovers found, the tutorial lines, a tap or a swipe for each hop, and the revival.
/// </summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.CROSS_ROAD, e_UiPanel.CrossMiniGame)]
public sealed partial class UIPanelCrossMiniGame : MiniGameHudPanel
{
    /// <summary>
    /// The values are indices into gItemArr, gCrossItemList, gItemLocalNumList and
    /// gItemTexNameList, so a new booster needs an entry at the same place in each list. COUNT is
    /// the array size and the loop bound and must stay last; REBIRTH stays before TIME_UP because
    /// CoItem skips it by starting there.
    /// </summary>
    public enum eCrossItem
    {
        REBIRTH = 0,
        TIME_UP = 1,
        DOUBLE_CLOVER = 2,
        COUNT = 3,
    }

    public enum eCrossDeadType
    {
        NONE = 0,
        TIME_OVER = 1,
        WATER_DEAD = 2,
        COLLISION = 3,
    }

    /// <summary>The sound rows of the game.</summary>
    public struct sCrossSound
    {
        public int bgmNum;
        public int countdownNum;
        public int gCloverNum;
        public int gCloverLabelNum;
    }

    /// <summary>The groups that keep to the screen's safe area; the layout anchors each to its edge.</summary>
    public struct sResTrf
    {
        public Node scoreTrf;
        public Node timeTrf;
        public Node cloverTrf;
        public Node middleItemTrf;
        public Node tutorialTextTrf;
    }

    public const string gCrossGameLink = "CrossMiniGame";
    const float PanelZ = -2000;
    const int FirstStep = 1;

    /// <summary>The game's own guide, which the first step opens with; the centre's guide button shows it too.</summary>
    internal const int GuideIndex = 62;
    const float TenthsPerSecond = 10;
    const string DoubleCloverIcon = "four-leaf-clover";
    const int FlightDepth = 10;
    const string FlightName = "Acquire Clover";
    const float EffectLinger = 0.5f;

    static readonly Color AlertColour = new(1, 0, 0, 1);
    static readonly Color BestRenewalColour = Theme.Orange;

    public float gBestRenewalTime = 0.5f;
    public Color gBestOriginalColor = Theme.Ink;
    public Color gBestRenewalColor = BestRenewalColour;
    public int gCountdownNum = 3;
    public float gAlertTime = 10;
    /// <summary>
    /// The widest sideways movement, in pointer units, that still counts as a forward hop.
    /// </summary>
    public float gSideJumpCutOffset = 40;
    /// <summary>
    /// Seconds left in the round. StartUI replaces this default with the event's game time, a time
    /// booster may change it, and UpdateTime then overwrites it as the clock runs down.
    /// </summary>
    public float gGameTime = 30;
    /// <summary>
    /// The round's length after the time booster, against which the gauge measures the time left.
    /// </summary>
    public float gFullGameTime;
    public sCrossSound gCrossSound = new()
    {
        bgmNum = Sounds.TownMusic,
        countdownNum = Sounds.Click,
        gCloverNum = Sounds.Click,
        gCloverLabelNum = Sounds.Click,
    };
    public CrossMiniGame? gCrossGame;
    /// <summary>
    /// The icons now in flight. Each flight removes and destroys its own; StartUI destroys those
    /// that a finished round left behind.
    /// </summary>
    public readonly List<Node> gCloverObjList = [];
    public Vector3 gTouchInputPos,
        gTouchOutputPos;
    public int gCurrentScore,
        gBestScore;
    /// <summary>
    /// Clovers earned, counted at the pick-up and sent with the result. gLabelCloverCount trails
    /// it, because it grows only when an icon lands on the counter.
    /// </summary>
    public int gCurrentClover;
    public int gLabelCloverCount;
    public bool gPressCheck;
    public bool gIsBestRenewed,
        gIsTimeAlert,
        gIsRebirthUsed;
    public bool gIsDoubleClover;
    /// <summary>
    /// Where the banner waits on the left, then where it leaves on the right; both go through
    /// RoundHud.Beyond before use.
    /// </summary>
    public readonly List<float> gItemDesSideXList = [-1500, 1500];
    public readonly List<int> gItemLocalNumList =
    [
        Texts.CrossRebirthText,
        Texts.CrossTimeText,
        Texts.CrossDoubleCloverText,
    ];
    public float gItemDesMoveTime = 1;
    public float gItemDesStayTime = 0.5f;
    public float gItemEffMoveTime = 1;

    /// <summary>The time gauge's fill: normal, and during the alert.</summary>
    public readonly List<string> gTimeTexImageList = [Skin.Fill(Tone.Go), Skin.Fill(Tone.Danger)];
    /// <summary>
    /// The first three follow eCrossItem; the fourth is the plain clover for the counter and the
    /// flying icons.
    /// </summary>
    public readonly List<string> gItemTexNameList = ["red-heart", "stopwatch", DoubleCloverIcon, "four-leaf-clover"];
    /// <summary>
    /// Must keep the order of eCrossItem, because TakeBoosters uses the position in this list as
    /// the index into gItemArr.
    /// </summary>
    public readonly List<eMiniItem> gCrossItemList = [eMiniItem.REBIRTH, eMiniItem.TIME_PLUS, eMiniItem.DOUBLE_CLOVER];
    public bool[] gItemArr = new bool[(int)eCrossItem.COUNT];
    public s_MiniGameItem gTimeItem;
    /// <summary>
    /// Callbacks for a spark's arrival and for its end. They have to be set before CoEffMove is
    /// started, as CoItem and CoItemOnce do.
    /// </summary>
    public Qz_VoidDelegate? gItemEffArrive,
        gItemEffComp;
    public bool gIsScoreCheat;
    public int gCheatScore;
    /// <summary>
    /// Forces the tutorial even for a player who already has a best score.
    /// </summary>
    public bool gIsAlwaysTuto;
    public sResTrf gResTrf;
    public eCrossDeadType gCrossDeadType;
    public int gTutorialIdx;

    public float GameTime => gGameTime;
    public bool IsDoubleClover => gIsDoubleClover;

    protected override MiniGameBase? Game => gCrossGame;

    public static UIPanelCrossMiniGame Get() => UiManager.Instance.Open<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Needs gInputObj, so the layout has to be built by now.
        gInputObj.Listen().Pressed = InputPress;
    }

    /// <summary>
    /// The order matters: the game time is loaded before TakeBoosters extends it, and ShowClock
    /// then takes the result as the full length. The booster flags are likewise read only after
    /// TakeBoosters has filled gItemArr, and MakeGame comes before the first use of gCrossGame.
    /// </summary>
    public override void StartUI()
    {
        // A clover still flying when the last round closed would otherwise stay on the new round's
        // screen.
        foreach (var flying in gCloverObjList)
            flying.Destroy();
        gCloverObjList.Clear();
        Sfx.Play(gCrossSound.bgmNum);
        gGameTime = Seasons.gCrossGameData.gameTime;
        ResetLabels();
        Node.LocalPosition = new(0, 0, PanelZ);
        (gPressCheck, gIsBestRenewed, gIsTimeAlert) = (false, false, false);
        gBestScore = Seasons.MiniGameHighestRecode;
        ShowBest();
        gFadeSprite.Node.SetActive(false);
        gRebirthTex.SpriteName = gItemTexNameList[(int)eCrossItem.REBIRTH];
        gItemDesTrf.LocalPosition = gItemDesTrf.LocalPosition with
        {
            X = RoundHud.Beyond(gItemDesSideXList[0], gItemDesTrf),
        };
        MakeGame();
        gCrossGame!.ExitBtnClick();
        TakeBoosters();
        ShowClock();
        gIsDoubleClover = gItemArr[(int)eCrossItem.DOUBLE_CLOVER];
        gTutorialObj.SetActive(false);
        // A best score of 0 is taken as a first play. The flag is set before the game's own
        // StartUI, so it already holds when the run is built.
        gCrossGame.IsTutorial = gIsAlwaysTuto || gBestScore == 0;
        gCrossGame.StartUI();
        bool rebirth = gItemArr[(int)eCrossItem.REBIRTH];
        gResTrf.middleItemTrf.SetActive(rebirth);
        gCrossGame.SetRebirth(rebirth);
        HideBoosterEffects();
        StartPresentation();
    }

    /// <summary>
    /// Also clears the used-up revival and the cause of death. CoRevive does not call this, which
    /// is why score and clovers survive a revival.
    /// </summary>
    void ResetLabels()
    {
        gCountDownObj.SetActive(false);
        (gIsRebirthUsed, gCrossDeadType) = (false, eCrossDeadType.NONE);
        (gCurrentClover, gLabelCloverCount, gCurrentScore) = (0, 0, 0);
        gCloverLabel.Text = "0";
        gCurrentScoreLabel.Text = "0";
    }

    /// <summary>
    /// Undoes what the last round may have changed: the highlight of a new best and the counter's
    /// icon.
    /// </summary>
    void ShowBest()
    {
        gCloverTex.SpriteName = gItemTexNameList[3];
        gBestScoreLabel.Text = gBestScore.ToString(CultureInfo.InvariantCulture);
        foreach (var label in (Label[])[gBestScoreLabel, gBestDistanceLabel, gBestDistanceMeterLabel])
            label.Color = gBestOriginalColor;
    }

    void MakeGame()
    {
        // ExitUI only hides the game, so a later round finds it here and reuses it. Either way
        // gCrossGame is set afterwards, which StartUI relies on.
        if (gCrossGame.Exists())
            return;
        gCrossGame = CrossMiniGame.Create();
        gCrossGame.SetUI(this);
    }

    void TakeBoosters()
    {
        gItemArr = new bool[(int)eCrossItem.COUNT];
        for (int slot = 0; slot < gCrossItemList.Count; slot++)
        {
            var record = Seasons.GetMiniGameItemInfo(gCrossItemList[slot]);
            gItemArr[slot] = record.isUse;
            // Keeps the whole record, since both the longer time and the number in the banner's
            // text come from it.
            if (record.itemEnum == eMiniItem.TIME_PLUS)
                gTimeItem = record;
        }
        // Runs after the loop, when gTimeItem is known. The cast drops any fraction, so 30.5
        // seconds would go in as 30.
        if (gItemArr[(int)eCrossItem.TIME_UP])
            gGameTime = SeasonEventManager.CalculateItemEffect((int)gGameTime, gTimeItem);
    }

    /// <summary>
    /// Has to follow TakeBoosters: with 30 seconds raised to 40, the gauge must be full at 40. It
    /// also takes back the alert's colours and its swing.
    /// </summary>
    void ShowClock()
    {
        gFullGameTime = gGameTime;
        gTimeSecondLabel.Text = ((int)gGameTime).ToString(CultureInfo.InvariantCulture);
        gTimeMSecondLabel.Text = "0";
        gTimeGageTex.Value = 1;
        gTimeGageTex.Foreground.SpriteName = gTimeTexImageList[0];
        foreach (var label in (Label[])[gTimeSecondLabel, gTimeMSecondLabel, gTimeDecimalDotObj])
            label.Color = Theme.Ink;
        gClockTween.Enabled = false;
        // The swing may have stopped at a slant, so the clock is set upright.
        gClockTR.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Wraps the layout's three effect nodes anew at each read, so the wrapper itself should not be
    /// relied on to keep state.
    /// </summary>
    protected override BoosterSparks Sparks => new(gStartEff, gEnchantingEff, gEndEff);

    /// <summary>The first step opens with the game's guide; the boosters are shown when it closes.</summary>
    void StartPresentation()
    {
        if (Seasons.CurrentMiniGameStep != FirstStep)
        {
            ItemDescription();
            return;
        }
        UITutorialExplain.Open(GuideIndex, ItemDescription);
    }

    /// <summary>
    /// Starts at TIME_UP to leave out the spare life, whose banner CoItemOnce shows only when the
    /// life is used.
    /// </summary>
    public void ItemDescription() => Run(CoItem(eCrossItem.TIME_UP));

    /// <summary>
    /// Shows the banners one after another, then counts down. With the default times a banner takes
    /// about 2.5 seconds: one to slide in, a half to stay, one to slide out. With no booster to
    /// show, the countdown begins at once.
    /// </summary>
    IEnumerator CoItem(eCrossItem from)
    {
        for (var slot = from; slot < eCrossItem.COUNT; slot++)
        {
            if (!gItemArr[(int)slot])
                continue;
            FillBanner(slot);
            yield return SlideBanner(0);
            yield return Wait.Seconds(gItemDesStayTime);
            if (slot == eCrossItem.DOUBLE_CLOVER)
            {
                gItemEffArrive = DoubleClover;
                // Started on its own, so that the spark flies while the banner leaves. The start
                // point is read now, with the banner still in the middle.
                Run(CoEffMove(gItemDesTex.Node.Position, gCloverTex.Node.Position));
            }
            yield return SlideBanner(RoundHud.Beyond(gItemDesSideXList[1], gItemDesTrf));
        }
        yield return CoCountdown();
    }

    void FillBanner(eCrossItem slot)
    {
        gItemDesTex.SpriteName = gItemTexNameList[(int)slot];
        gItemDesLabel.Text =
            slot == eCrossItem.TIME_UP
                ? Lang.Text(gItemLocalNumList[(int)slot], gTimeItem.itemKindValue)
                : Lang.Text(gItemLocalNumList[(int)slot]);
        // Back to the left edge, because the previous banner left on the right.
        gItemDesTrf.LocalPosition = gItemDesTrf.LocalPosition with
        {
            X = RoundHud.Beyond(gItemDesSideXList[0], gItemDesTrf),
        };
    }

    /// <summary>
    /// Moves the banner by a fraction of the distance still left, and the fraction grows with time,
    /// so it covers most of the way early and then settles. Halfway through the time, a banner 800
    /// units short of its target moves 400 in that frame.
    /// </summary>
    IEnumerator SlideBanner(float x)
    {
        for (float t = 0; t <= gItemDesMoveTime; t += Clock.Delta)
        {
            var here = gItemDesTrf.LocalPosition;
            float f = Math.Clamp(t / gItemDesMoveTime, 0, 1);
            gItemDesTrf.LocalPosition = here with { X = here.X + (x - here.X) * f };
            yield return null;
        }
        // The last frame of the loop may fall just short of the full time, so the exact place is
        // set here.
        gItemDesTrf.LocalPosition = gItemDesTrf.LocalPosition with { X = x };
    }

    /// <summary>The counter takes the double clover's icon when the booster's effect reaches it.</summary>
    public void DoubleClover() => gCloverTex.SpriteName = gItemTexNameList[(int)eCrossItem.DOUBLE_CLOVER];

    /// <summary>The booster's spark flies from the banner to where it takes effect, and lingers there a moment.</summary>
    IEnumerator CoEffMove(Vector3 start, Vector3 target) =>
        Sparks.Fly(start, target, gItemEffMoveTime, EffectLinger, EffectArrived, EffectEnded);

    /// <summary>
    /// The field goes in by ref so that it can be emptied as it is taken. The revival's spark sets
    /// no arrival action, and a callback left over from the double clover would run again with it.
    /// </summary>
    void EffectArrived() => Once.Take(ref gItemEffArrive)?.Invoke();

    /// <summary>
    /// Does nothing for the boosters shown before the start, which set no end action; at a revival
    /// it starts the fade-out.
    /// </summary>
    void EffectEnded() => Once.Take(ref gItemEffComp)?.Invoke();

    public void StartGame() => Run(CoCountdown());

    /// <summary>
    /// Used both at the start of a round and after a revival. With the default of 3 it shows 3, 2
    /// and 1 for a second each and the go text for half a second, so the game starts after 3.5
    /// seconds; a count of 0 goes straight to the go text.
    /// </summary>
    IEnumerator CoCountdown()
    {
        Sfx.Play(gCrossSound.countdownNum);
        gCountDownObj.SetActive(true);
        for (int c = gCountdownNum; c >= 1; c--)
        {
            ShowCount(c.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }
        ShowCount(Lang.Text(Texts.MiniGameGo));
        yield return Wait.Seconds(0.5f);
        gCountDownObj.SetActive(false);
        gCrossGame?.StartGame();
        if (gIsAlwaysTuto || gBestScore == 0)
            TutorialText(true);
    }

    /// <summary>
    /// Both tweens are restarted by hand, or only the first number would shrink and fade in.
    /// </summary>
    void ShowCount(string text)
    {
        gCountdownLabel.Text = text;
        gCountdownScale.Restart();
        gCountdownAlpha.Restart();
    }

    /// <summary>
    /// With isStart true the current line is shown; with false the next one. For three lines, the
    /// start shows the first, two further calls show the second and third, and one more hides the
    /// text, ends the game's tutorial and sets the index back to 0. A null or empty list shows
    /// nothing.
    /// </summary>
    public void TutorialText(bool isStart)
    {
        var lines = Seasons.gCrossGameData.tutorialIdxList ?? [];
        if (lines.Count == 0)
            return;
        // The index moves only when isStart is false, because the && then reaches the increment.
        if (!isStart && ++gTutorialIdx >= lines.Count)
        {
            gTutorialIdx = 0;
            gCrossGame?.IsTutorial = false;
            gTutorialObj.SetActive(false);
            return;
        }
        gTutorialObj.SetActive(true);
        gTutorialLabel.Text = Lang.Text(lines[gTutorialIdx]);
    }

    /// <summary>
    /// A touch-down crouches; its release hops forward, or sideways after a long enough swipe. Every release forgets
    /// its touch-down, also one that comes during a hop and hops nowhere, so that the next touch starts afresh.
    /// </summary>
    public void InputPress(Node _, bool press)
    {
        // Remembered before the flag is cleared, since the release below still has to know whether
        // it had a touch-down of its own.
        bool wasDown = gPressCheck;
        if (!press)
            gPressCheck = false;
        if (gCrossGame is null || gCrossGame.IsPlayerJumping)
            return;
        var position = new Vector3(Pointer.Position, 0);
        if (press)
        {
            // A second touch-down before the release keeps the first one's position as the start
            // of the swipe.
            if (gPressCheck)
                return;
            (gTouchInputPos, gPressCheck) = (position, true);
            gCrossGame.CharJumpReady();
            return;
        }
        // The touch-down came during a hop and was ignored, so its release must not hop either.
        if (!wasDown)
            return;
        gTouchOutputPos = position;
        float dx = gTouchOutputPos.X - gTouchInputPos.X;
        // Only the sideways distance decides; up and down play no part. With the limit at 40, a dx
        // of 40 still hops forward, 41 hops right and -41 left.
        var dir =
            MathF.Abs(dx) <= gSideJumpCutOffset ? CrossPlayerChracter.eCharJumpDir.Foward
            : dx > 0 ? CrossPlayerChracter.eCharJumpDir.Right
            : CrossPlayerChracter.eCharJumpDir.Left;
        gCrossGame.JumpAction(dir);
    }

    /// <summary>
    /// Takes the points to add, not the new total. Equalling the best does not renew it; only a
    /// higher score does.
    /// </summary>
    public void UpdateScore(int score)
    {
        gCurrentScore += score;
        gCurrentScoreLabel.Text = gCurrentScore.ToString(CultureInfo.InvariantCulture);
        if (gCurrentScore > gBestScore)
            BestScoreRenewal();
    }

    /// <summary>
    /// Called for each gain above the old best, but the colour and the pulse come once a round,
    /// guarded by gIsBestRenewed. gBestScore keeps the old record, so a first play still counts as
    /// one in the countdown after a revival.
    /// </summary>
    public void BestScoreRenewal()
    {
        if (!gIsBestRenewed)
        {
            gIsBestRenewed = true;
            foreach (var label in (Label[])[gBestScoreLabel, gBestDistanceLabel, gBestDistanceMeterLabel])
                label.Color = gBestRenewalColor;
            Run(CoBestPulse());
        }
        gBestScoreLabel.Text = gCurrentScore.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Grows the caption towards double size in the first half of gBestRenewalTime and back in the
    /// second, 0.25 seconds each by default. Each frame blends from the present scale, so the
    /// second half goes on from wherever the first one ended.
    /// </summary>
    IEnumerator CoBestPulse()
    {
        var node = gBestDistanceLabel.Node;
        float half = gBestRenewalTime / 2;
        foreach (var target in (Vector3[])[new(2), Vector3.One])
            for (float t = 0; t <= half; t += Clock.Delta)
            {
                node.LocalScale = Vector3.Lerp(node.LocalScale, target, Math.Clamp(t / half, 0, 1));
                yield return null;
            }
        node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Takes the seconds left, not the seconds passed. With 7.5 left of 30, the gauge stands at
    /// 0.25 and the labels read 7 and 5.
    /// </summary>
    public void UpdateTime(float remainTime)
    {
        // The flag lets the switch to the alert happen once; StartUI clears it. A round of no more
        // than gAlertTime seconds is on alert from its first update.
        if (remainTime <= gAlertTime && !gIsTimeAlert)
        {
            gIsTimeAlert = true;
            foreach (var label in (Label[])[gTimeSecondLabel, gTimeMSecondLabel, gTimeDecimalDotObj])
                label.Color = AlertColour;
            gTimeGageTex.Foreground.SpriteName = gTimeTexImageList[1];
            gClockTween.Enabled = true;
        }
        // Keeps a last step past zero from showing a negative time.
        gGameTime = MathF.Max(remainTime, 0);
        gTimeGageTex.Value = gFullGameTime > 0 ? gGameTime / gFullGameTime : 0;
        gTimeSecondLabel.Text = ((int)gGameTime).ToString(CultureInfo.InvariantCulture);
        // Cuts off instead of rounding: 9.87 shows as 9 and 8. Rounding could give 10 tenths in a
        // place made for one digit.
        float tenths = (int)((gGameTime - (int)gGameTime) * TenthsPerSecond);
        gTimeMSecondLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}", tenths);
    }

    /// <summary>Counts a clover at once, and flies its icon to the counter, which counts it on arrival.</summary>
    public void CloverAcquire(Vector3 uiPos, bool isDouble)
    {
        int amount = isDouble ? 2 : 1;
        // Added before the flight, so that a round that ends with icons still in the air reports
        // their clovers too.
        gCurrentClover += amount;
        Sfx.Play(gCrossSound.gCloverNum);
        var flying = new Node(FlightName, Node) { Position = uiPos with { Z = 0 } };
        flying.Add(
            new Sprite
            {
                SpriteName = gItemTexNameList[3],
                Size = new(64, 64),
                Depth = FlightDepth,
            }
        );
        gCloverObjList.Add(flying);
        Run(CoCloverFlight(flying, amount));
    }

    /// <summary>
    /// Blends from a fixed start, so the icon moves evenly, unlike the banner. The counter's
    /// position is read in each frame, so the icon still lands on it if it moves.
    /// </summary>
    IEnumerator CoCloverFlight(Node flying, int amount)
    {
        var start = flying.Position;
        for (float t = 0; t <= gItemEffMoveTime; t += Clock.Delta)
        {
            flying.Position = Vector3.Lerp(start, gCloverTex.Node.Position, Math.Clamp(t / gItemEffMoveTime, 0, 1));
            yield return null;
        }
        UpdateClover(amount);
        // Leaves the list before it is destroyed, so that StartUI does not meet a dead node.
        gCloverObjList.Remove(flying);
        flying.Destroy();
    }

    void UpdateClover(int amount)
    {
        Sfx.Play(gCrossSound.gCloverLabelNum);
        gLabelCloverCount += amount;
        gCloverLabel.Text = gLabelCloverCount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetGameOverType(eCrossDeadType type) => gCrossDeadType = type;

    public void SetItemRebirth(bool rebirth) => gCrossGame?.SetRebirth(rebirth);

    /// <summary>The revival: a fade to black, the run rebuilt from the start line, the spare life shown, and play again.</summary>
    public void StartFadeIn() => Run(CoRevive());

    /// <summary>
    /// The run is rebuilt only once the fade is complete, so the player does not see the lanes
    /// change. ExitBtnClick and then StartUI is the same pair that begins a round, but here nothing
    /// resets the counters.
    /// </summary>
    IEnumerator CoRevive()
    {
        gFadeSprite.Node.SetActive(true);
        yield return Fade(0, 1);
        // Tells GameOver that the spare life was spent, so that it is not released.
        gIsRebirthUsed = true;
        gCrossGame!.ExitBtnClick();
        gCrossGame.StartUI();
        yield return CoItemOnce(eCrossItem.REBIRTH);
    }

    /// <summary>
    /// Shows a single banner and, unlike CoItem, does not go on to the countdown itself; the end of
    /// the spark does that through StartFadeOut.
    /// </summary>
    IEnumerator CoItemOnce(eCrossItem slot)
    {
        FillBanner(slot);
        yield return SlideBanner(0);
        yield return Wait.Seconds(gItemDesStayTime);
        // Set before the spark starts, because EffectEnded looks for it when the flight is over.
        gItemEffComp = StartFadeOut;
        Run(CoEffMove(gRebirthTex.Node.Position, Node.Position));
        yield return SlideBanner(RoundHud.Beyond(gItemDesSideXList[1], gItemDesTrf));
    }

    public void StartFadeOut() => Run(CoFadeOut());

    /// <summary>
    /// The spare life's icon goes while the curtain still covers the lanes, and the countdown waits
    /// until the curtain is gone.
    /// </summary>
    IEnumerator CoFadeOut()
    {
        gResTrf.middleItemTrf.SetActive(false);
        yield return Fade(1, 0);
        gFadeSprite.Node.SetActive(false);
        yield return CoCountdown();
    }

    /// <summary>
    /// Sets both ends before the restart, as the one tween serves both directions, and then waits
    /// for the tween's own duration, so that callers can yield on it and go on when the fade is
    /// done.
    /// </summary>
    IEnumerator Fade(float from, float to)
    {
        (gFadeTween.From, gFadeTween.To) = (from, to);
        gFadeTween.Restart();
        yield return Wait.Seconds(gFadeTween.Duration);
    }

    /// <summary>The run is over: the result goes to the event, and the screen closes once the result has been seen.</summary>
    public void GameOver()
    {
        // A spare life that was brought but not used is released before the round is reported.
        if (gItemArr[(int)eCrossItem.REBIRTH] && !gIsRebirthUsed)
            ReleaseBooster(eMiniItem.REBIRTH);
        if (gIsScoreCheat)
            gCurrentScore = gCheatScore;
        // ExitUI is handed over as a callback and not called here, so the screen stays open behind
        // the result.
        ReportRound(gCurrentScore, 0, gCurrentClover, gCrossItemList, ExitUI);
    }

    public override void ExitUI()
    {
        base.ExitUI();
        // Hidden and not destroyed, so that MakeGame can use it again; nothing happens if no game
        // was made.
        gCrossGame?.Hide();
    }
}
