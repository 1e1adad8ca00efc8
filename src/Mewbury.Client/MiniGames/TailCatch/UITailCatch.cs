/*
 * StartUI drives a round in a fixed order: load the tables, pick the rank, filter the rows for it,
 * clear the board, make or reuse the TailCatch game, then hand over to coroutines. CoItem shows
 * the booster banners and ends in CoCountdown, and the game itself starts when that countdown is
 * over. On the first season step the explanation screen comes in between and calls back into the
 * same chain. The steps share their state through fields: gBestScore decides on the tutorial,
 * gItemArr holds the boosters taken, and gGameTime grows with the time booster before the clock is
 * drawn.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The screen of the tail-catch game: it takes the rank's values from the tables, presents the boosters taken along,
/// counts down, shows the time, the points and the clovers, guides a first game, and reports the result.
/// </summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.TAIL_CATCH, e_UiPanel.TailCatch)]
public sealed partial class UITailCatch : MiniGameHudPanel
{
    /// <summary>
    /// The values are indexes into gItemArr, gItemTexNameList and gItemLocalNumList, and COUNT
    /// sizes the array and ends the banner loop. A new booster goes before COUNT, with an entry at
    /// the same place in those lists and in gCrossItemList.
    /// </summary>
    public enum eTailCatchItem
    {
        TAILCUT = 0,
        TIME_UP = 1,
        DOUBLE_CLOVER = 2,
        COUNT = 3,
    }

    const int TestRank = 6;
    const float TestSeconds = 120;
    internal const int GuideIndex = 79;
    const int GuidedStep = 1;
    const int WaitsForCatch = 1;
    const int OpeningSound = 80;
    const int CountdownSound = 84;
    const int PointSound = 135;
    const float ArrowRise = 0.28f;
    const float EffectLinger = 0.5f;
    const float GoSeconds = 0.5f;
    const string Go = "GO!";
    const string PointFolder = "superstar";

    public TailCatch? tcGame;
    public int tailRank = 1;
    public List<s_TailCatchObjData> tailCatchObjDataList = [];
    public List<s_TailCatchCrtData> tailCatchCharDataList = [];
    public int cloverPercentage;
    public float charRankSpeed;
    public float gGameTime = 30;
    /// <summary>
    /// The time at the start of the round with any booster included, so that it matches a full
    /// gauge.
    /// </summary>
    public float gFullGameTime;
    public float gAlertTime = 10;
    public bool gIsTimeAlert;
    public int gCurrentScore,
        gLabelScoreCount;
    public int gCurrentClover,
        gLabelCloverCount;
    public int gBestScore;
    public bool[] gItemArr = new bool[(int)eTailCatchItem.COUNT];
    /// <summary>
    /// The order must match eTailCatchItem: TakeBoosters writes gItemArr by position in this list
    /// and then reads it by enum value. More entries than COUNT would run past the array.
    /// </summary>
    public List<eMiniItem> gCrossItemList = [eMiniItem.TAIL_CUT, eMiniItem.TIME_PLUS, eMiniItem.DOUBLE_CLOVER];
    public s_MiniGameItem gTimeItem;
    public bool gIsDoubleClover;
    public Qz_VoidDelegate? gItemEffArrive,
        gItemEffComp;
    public int gTutorialIdx;
    public bool gIsScoreCheat;
    public int gCheatScore;

    public float GameTime => gGameTime;
    public bool IsDoubleClover => gIsDoubleClover;

    protected override MiniGameBase? Game => tcGame;

    /// <summary>The game's row of settings, or a blank one before the table is in.</summary>
    public static s_TailCatchData Table =>
        GameDataManager.Instance.tailCatchDataList is [var first, ..] ? first : Rows.Blank<s_TailCatchData>();

    public static UITailCatch Get() => UiManager.Instance.Open<UITailCatch>(e_UiPanel.TailCatch);

    public override void StartUI()
    {
        UIMain.Existing?.UiPanelAlpha(0, false);
        Sfx.Play(OpeningSound);
        UiManager.Instance.UiHudActive(false, "");
        // Comes before anything that reads Table, which gives a blank row while its list is empty.
        LoadTables();
        // The rank must be set before GetTailCatchObjDataByRank filters by it.
        tailRank = Seasons.gIsTestMiniGame ? TestRank : Seasons.CurrentMiniGameStep;
        gBestScore = Seasons.MiniGameHighestRecode;
        gBestScoreLabel.Text = Numerals.Grouped(gBestScore);
        GetTailCatchObjDataByRank();
        UiManager.Instance.UiHudActive(true, nameof(e_FieldBalloonGroup.FieldItemDropHUD));
        UiManager.Instance.UiHudActive(true, nameof(e_FieldBalloonGroup.RewarItemEventDropHUD));
        ResetBoard();
        StartRound();
        // Tests the season's step and not tailRank, so a test game, whose rank is fixed, still
        // follows the season here.
        if (Seasons.CurrentMiniGameStep == GuidedStep)
            OpenGuide();
        else
            Run(CoItem(eTailCatchItem.TIME_UP));
    }

    /// <summary>The counters at nought, the item strip at its side and the round's time in full.</summary>
    void ResetBoard()
    {
        // CoItem leaves the card inactive after its last banner, so a new round switches it on
        // again.
        gItemDesTrf.SetActive(true);
        tailCutBtn.Node.SetActive(false);
        gCountdownObj.SetActive(false);
        (gCurrentClover, gLabelCloverCount, gCurrentScore, gLabelScoreCount) = (0, 0, 0, 0);
        (gScoreLabel.Text, gCloverLabel.Text) = ("0", "0");
        gPointTex.SpriteName = Table.pointIcon ?? "";
        gItemDesTrf.SetLocalX(RoundHud.Beyond(gItemDesSideXList[0], gItemDesTrf));
        gCloverTex.SpriteName = gItemTexNameList[CloverIcon];
        // Set afresh before TakeBoosters lengthens it; otherwise the booster would add to what the
        // last round left.
        gGameTime = Seasons.gIsTestMiniGame ? TestSeconds : Table.gameTime;
    }

    /// <summary>Makes the game with the boosters taken, a tutorial for one who never scored, and starts it.</summary>
    void StartRound()
    {
        // The order matters: the boosters are taken before ResetClock reads the time, IsTutorial
        // is set before the game starts up, and the arrow comes after StartTailCatch because it
        // looks for the first character in the game's list.
        var game = MakeGame();
        TakeBoosters();
        gResTrf.tutorialTextTrf.SetActive(false);
        gTutorialLabel.Node.SetActive(false);
        game.IsTutorial = gBestScore == 0;
        game.StartUI();
        game.StartTailCatch();
        CharArrowActive(true);
        ResetClock();
        HideBoosterEffects();
    }

    static void LoadTables()
    {
        var loader = LocalJsonCallManager.Instance;
        var holder = GameDataManager.Instance;
        // A list that already has rows is kept, so opening the screen again does not load it
        // twice.
        if (holder.tailCatchDataList.Count == 0)
            loader.GetTailCatchData();
        if (holder.tailCatchObjDataList.Count == 0)
            loader.GetTailCatchObjData();
        if (holder.tailCatchCharDataList.Count == 0)
            loader.GetTailCatchCrtData();
    }

    /// <summary>The rows and values that hold for the player's rank.</summary>
    public void GetTailCatchObjDataByRank()
    {
        var holder = GameDataManager.Instance;
        // Rows without a prefab name are dropped along with those of other ranks.
        tailCatchObjDataList =
        [
            .. holder.tailCatchObjDataList.Where(row =>
                InRange(row.objStep, tailRank) && !string.IsNullOrEmpty(row.objPrf)
            ),
        ];
        tailCatchCharDataList = [.. holder.tailCatchCharDataList.Where(row => InRange(row.charStep, tailRank))];
        // With no row for the rank, the clover percentage and the speed below both fall to 0.
        cloverPercentage = ForRank(Table.cloverRankPercentage, tailRank)?.rankValueNum ?? 0;
        charRankSpeed = ForRank(Table.Rank_ChtMoveSpd, tailRank)?.rankSeed ?? 0;
    }

    /// <summary>
    /// Both ends count: steps of [3, 5] hold ranks 3, 4 and 5 but not 6. Null or fewer than two
    /// values hold no rank, and values after the second are ignored.
    /// </summary>
    static bool InRange(int[]? steps, int rank) => steps is [var first, var last, ..] && first <= rank && rank <= last;

    /// <summary>The first row whose ranks hold the rank; none when no row does.</summary>
    public static s_TailCatchRankData? ForRank(List<s_TailCatchRankData>? rows, int rank) =>
        (rows ?? [])
            .Where(row => row.minRank <= rank && rank <= row.maxRank)
            .Cast<s_TailCatchRankData?>()
            .FirstOrDefault();

    TailCatch MakeGame()
    {
        if (tcGame.OrNull() is { } existing)
            return existing;
        var made = Templates.At(TailCatchTemplates.Path).Instantiate(gGameHolder);
        made.ResetLocalPose();
        tcGame = made.Require<TailCatch>();
        // The game gets its way back to this screen before StartRound calls into it.
        tcGame.tailCatchUI = this;
        return tcGame;
    }

    void TakeBoosters()
    {
        for (int slot = 0; slot < gCrossItemList.Count; slot++)
        {
            var booster = Seasons.GetMiniGameItemInfo(gCrossItemList[slot]);
            gItemArr[slot] = booster.isUse;
            // The tail cut's use flag is switched off in the season data as the round begins.
            // gItemArr has its copy from the line above, so the button still appears.
            if (booster.itemEnum == eMiniItem.TAIL_CUT)
                Seasons.UpdateMiniGameItemUseState(eMiniItem.TAIL_CUT, false);
            if (booster.itemEnum == eMiniItem.TIME_PLUS)
                gTimeItem = booster;
        }
        // The cast drops any fraction of a second before the effect is worked out: 30.5 goes in as
        // 30.
        if (gItemArr[(int)eTailCatchItem.TIME_UP])
            gGameTime = SeasonEventManager.CalculateItemEffect((int)gGameTime, gTimeItem);
        tailCutBtn.Node.SetActive(gItemArr[(int)eTailCatchItem.TAILCUT]);
        gIsDoubleClover = gItemArr[(int)eTailCatchItem.DOUBLE_CLOVER];
    }

    void ResetClock()
    {
        gFullGameTime = gGameTime;
        gTimeSecondLabel.Text = $"{gGameTime}";
        gTimeMSecondLabel.Text = "0";
        gTimeGauge.Set(1, notify: false);
        gTimeGauge.Foreground.Tinted(GaugeColours[0]);
        foreach (var label in TimeLabels)
            label.Color = Theme.White;
        gClockTR.Enabled = false;
        // Puts the clock upright again, in case the last round ended with it turned.
        gClockTR.Node.LocalRotation = Quaternion.Identity;
        gIsTimeAlert = false;
    }

    void OpenGuide()
    {
        // The banners and the countdown wait for ItemDescription, which is passed along as the
        // callback.
        UITutorialExplain.Open(GuideIndex, ItemDescription);
    }

    void ItemDescription() => Run(CoItem(eTailCatchItem.TIME_UP));

    /// <summary>
    /// Hiding the button limits the cut to one use a round; TakeBoosters shows it again if the
    /// booster is taken for the next.
    /// </summary>
    public void TailCutItemUse()
    {
        Sfx.Click();
        tcGame?.TailCut();
        tailCutBtn.Node.SetActive(false);
    }

    /// <summary>Announces each booster taken, the time first, and then counts down; the tail cut shows its button.</summary>
    IEnumerator CoItem(eTailCatchItem slot)
    {
        // Runs through 1 and 2 and stops at 3, so the tail cut at 0 gets no banner when started
        // from TIME_UP. With no booster taken it goes straight to the countdown.
        for (; slot < eTailCatchItem.COUNT; slot++)
        {
            if (!gItemArr[(int)slot])
                continue;
            gItemDesTex.SpriteName = gItemTexNameList[(int)slot];
            string text = Lang.Text(gItemLocalNumList[(int)slot]);
            gItemDesLabel.Text = slot == eTailCatchItem.TIME_UP ? string.Format(text, gTimeItem.itemKindValue) : text;
            gItemDesTrf.SetActive(true);
            yield return Slide(RoundHud.Beyond(gItemDesSideXList[0], gItemDesTrf), 0);
            yield return Wait.Seconds(gItemDesStayTime);
            if (slot == eTailCatchItem.DOUBLE_CLOVER)
            {
                // Set before the spark sets off, because EffectArrived looks in this field when it
                // lands.
                gItemEffArrive = DoubleClover;
                // Started on its own and not waited for, so the card slides away while the spark
                // is in flight.
                Run(CoEffMove(gItemDesTex.Node.Position, gCloverTex.Node.Position));
            }
            yield return Slide(0, RoundHud.Beyond(gItemDesSideXList[1], gItemDesTrf));
            // A window wider than 16:9 would still show the card's edge where it rests.
            gItemDesTrf.SetActive(false);
        }
        StartGame();
    }

    /// <summary>
    /// Each frame covers a growing share of the distance still left, so the card's path depends on
    /// the frame rate. From 100 to 0 over 1 second with frames of 0.25, x goes 100, 75, 37.5,
    /// 9.375, and the last line then sets 0. A move time of 0 jumps straight to the end.
    /// </summary>
    IEnumerator Slide(float fromX, float toX)
    {
        gItemDesTrf.SetLocalX(fromX);
        for (float elapsed = 0; elapsed < gItemDesMoveTime; elapsed += Clock.Delta)
        {
            float x = gItemDesTrf.LocalPosition.X;
            gItemDesTrf.SetLocalX(x + (toX - x) * Math.Clamp(elapsed / gItemDesMoveTime, 0, 1));
            yield return null;
        }
        gItemDesTrf.SetLocalX(toX);
    }

    /// <summary>The booster's spark flies from the banner to the clover counter, and lingers there a moment.</summary>
    IEnumerator CoEffMove(Vector3 start, Vector3 target) =>
        Sparks.Fly(start, target, gItemEffMoveTime, EffectLinger, EffectArrived, EffectEnded);

    void EffectArrived() => Once.Take(ref gItemEffArrive)?.Invoke();

    void EffectEnded() => Once.Take(ref gItemEffComp)?.Invoke();

    /// <summary>
    /// Changes the icon alone; gIsDoubleClover has been set since TakeBoosters. ResetBoard brings
    /// the plain icon back.
    /// </summary>
    void DoubleClover() => gCloverTex.SpriteName = gItemTexNameList[DoubleCloverIcon];

    /// <summary>
    /// Starts the countdown; the game's own StartGame follows about 3.5 seconds later, after three
    /// one-second steps and half a second of GO.
    /// </summary>
    public void StartGame() => Run(CoCountdown());

    IEnumerator CoCountdown()
    {
        Sfx.Play(CountdownSound);
        gCountdownObj.SetActive(true);
        foreach (string step in new[] { "3", "2", "1" })
        {
            Pulse(step);
            yield return Wait.Seconds(1);
        }
        Pulse(Go);
        yield return Wait.Seconds(GoSeconds);
        gCountdown.Stop();
        gCountdownObj.SetActive(false);
        tcGame?.StartGame();
        CharArrowActive(false);
        if (gBestScore == 0)
            TutorialStart();
    }

    void Pulse(string text) => gCountdown.Show(text);

    /// <summary>The arrow stands over the leader until the game starts.</summary>
    void CharArrowActive(bool shown)
    {
        charArrow.SetActive(shown);
        // The place is taken once and not followed; with no characters the arrow shows where it
        // last stood.
        if (shown && tcGame is { tailCharList: [var leader, ..] })
            charArrow.Position = leader.charObj.Position + Vector3.UnitY * ArrowRise;
    }

    void TutorialStart()
    {
        gTutorialIdx = 0;
        gResTrf.tutorialTextTrf.SetActive(true);
        gTutorialLabel.Node.SetActive(true);
        gTutorialLabel.Text = Lang.Text(tutorialIdxList[0]);
    }

    /// <summary>Advances the guide; its second step waits for a catch.</summary>
    public void TutorialText(bool _isStart, bool _tailAdd)
    {
        if (_isStart || (gTutorialIdx == WaitsForCatch && !_tailAdd))
            return;
        // With three texts, the first call moves from 0 to 1, a call with _tailAdd moves to 2, and
        // the next reaches 3, which ends the guide and clears the game's tutorial flag.
        if (++gTutorialIdx >= tutorialIdxList.Count)
        {
            gTutorialIdx = 0;
            if (tcGame is { } game)
                game.IsTutorial = false;
            gResTrf.tutorialTextTrf.SetActive(false);
            gTutorialLabel.Node.SetActive(false);
            return;
        }
        gTutorialLabel.Text = Lang.Text(tutorialIdxList[gTutorialIdx]);
    }
}
