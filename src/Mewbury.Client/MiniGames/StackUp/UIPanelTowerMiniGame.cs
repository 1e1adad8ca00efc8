/*
 * Runs the stack-up screen from its preparation to the first tap and shows what the boosters add.
 * StartUI resets the display, makes or reuses the TowerMiniGame, reads the boosters and then opens
 * the guide or goes straight to ItemDescription. CoItemDescription presents the boosters one after
 * another and hands over to CoCountdown, which lifts the input blocker and starts the game. Time
 * and life boosters count from the start, but the labels leave them out until the spark lands;
 * gTimeOffset and gLifeOffset hold that difference. The slot records in gTowerItemList are
 * structs, so a change has to be written back to the list.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The screen of the stack-up game: it prepares a play, presents the boosters taken along, counts down, shows the
/// time, score, clovers and lives while the tower grows, and ends the play with a banner and the result.
/// </summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.TOWER_BUILDING, e_UiPanel.TowerMiniGame)]
public sealed partial class UIPanelTowerMiniGame : MiniGameHudPanel
{
    public enum eBlockJudge
    {
        GREAT = 0,
        GOOD = 1,
        NICE = 2,
        OOPS = 3,
    }

    public enum eGameOverType
    {
        TIME_OVER = 0,
        BOOM = 1,
        NO_CONNECTION = 2,
    }

    /// <summary>
    /// The values index gTowerItemList, the texture names and the description texts alike. COUNT is
    /// the bound of the presentation loop, so a new booster goes before it and needs an entry in
    /// each of those lists.
    /// </summary>
    public enum eTowerItem
    {
        LIFE = 0,
        TIME_PLUS = 1,
        DOUBLE_CLOVER = 2,
        COUNT = 3,
    }

    public delegate void ItemDelegate(eTowerItem slot);

    /// <summary>A booster slot: the booster it reads, its icon, whether it was taken and whether it came into play.</summary>
    public struct sTowerItem
    {
        /// <summary>
        /// The key under which the season's record of this booster is looked up.
        /// </summary>
        public eMiniItem itemType;
        public eTowerItem towerItemType;
        public Sprite itemTex;
        public bool isHave;
        /// <summary>
        /// Set when the booster's presentation begins, not when its spark lands.
        /// </summary>
        public bool isUse;
    }

    /// <summary>The sounds of the screen, by their rows of the sound table.</summary>
    public struct sTowerSound
    {
        public int bgmNum;
        public int countdownNum;
        public int gCloverLabelNum;
        public int gItemDescriptionNum;
        public int gItemEffArrivedNum;
        public int gGameOverNum;
        public int gTimeAlertNum;
    }

    /// <summary>The groups that the layout keeps to the edges of the screen.</summary>
    public struct sResTrf
    {
        public Node scoreTrf;
        public Node timeTrf;
        public Node cloverTrf;
        public Node lifeTrf;
        public Node leftTentTrf;
        public Node rightTentTrf;
        public Node tutorialTextTrf;
    }

    const string GameTemplate = TowerTemplates.Folder + "TowerMiniGame";
    internal const int GuideIndex = 68;
    /// <summary>
    /// Steps up to and including 2 open the guide first; from step 3 on the boosters are presented
    /// at once.
    /// </summary>
    const int LastGuidedStep = 2;
    /// <summary>
    /// Both are indices into gTowerItemTexNameList: the slot shows entry 3 until the double clover
    /// booster arrives and entry 2 afterwards.
    /// </summary>
    const int CloverIcon = 3;
    const int DoubleCloverIcon = 2;
    const float PanelZ = -2000;
    const float CountdownGoSeconds = 0.5f;
    const string Go = "GO!";
    const int TestExtraSeconds = 10;
    const int TestExtraLives = 3;
    const float EffectLingerSeconds = 0.2f;

    /// <summary>A booster's slot stands faded through a play that it was not taken along for.</summary>
    const float NotTakenAlpha = 0.3f;

    /// <summary>
    /// Null until the first StartUI; the same game is then kept for later plays.
    /// </summary>
    public TowerMiniGame? gTowerGame;
    public s_TowerGameData gTowerGameData;
    public int gCurrentScore,
        gCurrentClover,
        gCloverLabelCount,
        gBestScore;
    public float gGameTime;
    public int gLife;
    public int gTutorialIdx;
    /// <summary>
    /// What the boosters added to life and time. With 3 lives in the table and the test booster's
    /// 3, gLife is 6 and gLifeOffset 3, so the label reads 3 until ItemEffect writes 6.
    /// </summary>
    public int gLifeOffset,
        gTimeOffset;
    /// <summary>
    /// The length of the play with the time booster included, since StartUI takes it after
    /// TakeBoosters.
    /// </summary>
    public float gFullGameTime;
    public bool gIsBestRenewed,
        gIsTimeAlert;
    /// <summary>
    /// Armed for one booster just before its spark flies, and taken out of the field on arrival.
    /// </summary>
    public ItemDelegate? gItemEffArrive;
    public eGameOverType gGameOverType;
    public List<Node> gDisplayActionObjList = [];
    public List<string> gBlockJudgeTexList = [];
    public bool gIsScoreCheat;
    public int gCheatScore;

    /// <summary>The event's points as this round's report left them, for its result screen.</summary>
    int gRoundTotal;
    public bool gIsAlwaysTuto;
    /// <summary>
    /// Read by slot number in test plays only; a slot beyond the end of the list counts as not
    /// taken.
    /// </summary>
    public List<bool> gTestItemSetList = [false, false, false];
    Routine? boosterEffect,
        judging;

    public float GameTime => gGameTime;
    public int Life => gLife;

    protected override MiniGameBase? Game => gTowerGame;

    public static UIPanelTowerMiniGame Get() =>
        UiManager.Instance.Open<UIPanelTowerMiniGame>(e_UiPanel.TowerMiniGame, hideBalloon: false);

    /// <summary>Prepares a play from the table, the step and the boosters taken, and starts its presentation.</summary>
    public override void StartUI()
    {
        // Has to come first: the resets below reach into gResTrf and the slot icons.
        BindParts();
        ClearDisplay();
        Node.LocalPosition = new(0, 0, PanelZ);
        gTowerGameData = Seasons.gTowerGameData;
        Sfx.Play(gTowerSound.bgmNum);
        HideTransients();
        ResetCounters();
        ResetTimeDisplay();
        ResetBannerAndSlots();
        var game = MakeGame();
        game.ExitBtnClick();
        // The game object outlives a play, so a double clover from the play before has to be
        // switched off here.
        game.IsDoubleClover = false;
        (gGameTime, gLife) = (gTowerGameData.gameTime, gTowerGameData.life);
        // Adds to the time and life just read from the table, so it must follow that assignment
        // and precede the labels.
        TakeBoosters();
        gLifeLabel.Text = $"{gLife - gLifeOffset}";
        gTimeSecondLabel.Text = $"{gGameTime - gTimeOffset}";
        gFullGameTime = gGameTime;
        ShowBackdrop();
        HideBoosterEffects();
        game.StartUI();
        if (Seasons.CurrentMiniGameStep <= LastGuidedStep)
            OpenGuide();
        else
            ItemDescription();
    }

    /// <summary>The release of a press on the play area drops the block.</summary>
    public void InputPress(Node pressed, bool isPress)
    {
        // Only the release counts; a release before a game exists does nothing.
        if (!isPress)
            gTowerGame?.SetBlock();
    }

    /// <summary>
    /// Also the guide's callback, so both ways out of StartUI meet here and begin with the first
    /// slot.
    /// </summary>
    public void ItemDescription()
    {
        boosterEffect?.Stop();
        Run(CoItemDescription(eTowerItem.LIFE));
    }

    public void StartGame() => Run(CoCountdown());

    /// <summary>Shows the text of the tutorial's step; past the last step the tutorial is over.</summary>
    public void TutorialText(bool isStart)
    {
        // A missing list counts as empty: the next advance then ends the tutorial, and a start
        // leaves the label as it is.
        var steps = gTowerGameData.tutorialDataList ?? [];
        // A start shows the current step without advancing, because the increment is skipped. With
        // three steps, two advances show steps 1 and 2, and the third reaches 3 and ends the
        // tutorial.
        if (!isStart && ++gTutorialIdx >= steps.Count)
        {
            gTutorialIdx = 0;
            if (gTowerGame is { } game)
                game.IsTutorial = false;
            ShowTutorial(false);
            return;
        }
        if (gTutorialIdx < steps.Count)
            gTutorialLabel.Text = Lang.Text(steps[gTutorialIdx].tutoNum);
    }

    void ShowTutorial(bool shown)
    {
        gResTrf.tutorialTextTrf.SetActive(shown);
        gTutorialLabel.Node.SetActive(shown);
    }

    /// <summary>
    /// Only the first call instantiates, wires and prepares the game, and only then are the judge
    /// images read from the table; later calls return the existing one.
    /// </summary>
    TowerMiniGame MakeGame()
    {
        if (gTowerGame.OrNull() is { } existing)
            return existing;
        var made = Templates.At(GameTemplate).Instantiate(gGameParentTrf);
        made.ResetLocalPose();
        gTowerGame = made.Require<TowerMiniGame>();
        gTowerGame.SetUI(this);
        gTowerGame.Prepare();
        gBlockJudgeTexList = [.. gTowerGameData.blockJudgeImageList ?? []];
        return gTowerGame;
    }

    void ClearDisplay()
    {
        // Input stays shut from here until CoCountdown opens it.
        gInputBlockObj.SetActive(true);
        foreach (var made in gDisplayActionObjList)
            made.OrNull()?.Destroy();
        gDisplayActionObjList.Clear();
    }

    void HideTransients()
    {
        foreach (var hidden in new[] { gCountdownObj, gResTrf.tutorialTextTrf, gTutorialLabel.Node })
            hidden.SetActive(false);
        gNoticeScoreLabel.Node.SetActive(false);
        gBlockJudgeTex.Node.SetActive(false);
    }

    void ResetCounters()
    {
        (gTimeOffset, gCloverLabelCount, gTutorialIdx, gLifeOffset) = (0, 0, 0, 0);
        (gCurrentScore, gCurrentClover) = (0, 0);
        // A best score of 0 also marks a first play, which BeginTutorial guides.
        gBestScore = Seasons.MiniGameHighestRecode;
        gCurrentScoreLabel.Text = "0";
        gCloverLabel.Text = "0";
        gBestScoreLabel.Text = Numerals.Grouped(gBestScore);
        ShowBestUnit(gBestScore);
    }

    void ResetTimeDisplay()
    {
        gTimeGageTex.Foreground.Tinted(gTimeGageTexList[0]);
        gTimeGageTex.Set(1, notify: false);
        gTimeMSecondLabel.Text = "0";
        foreach (var label in TimeLabels)
            label.Color = Theme.White;
        foreach (var label in BestLabels)
            label.Color = gBestOriginalColor;
        // The tween is stopped before the rotation is cleared; stopped in mid-swing it would leave
        // the clock tilted.
        gClockTR.Enabled = false;
        gClockTR.Node.LocalRotation = Quaternion.Identity;
        (gIsBestRenewed, gIsTimeAlert) = (false, false);
        // A spark left from the play before then finds no effect to trigger.
        gItemEffArrive = null;
    }

    void ResetBannerAndSlots()
    {
        gGameOverDesTrf.SetLocalY(gGameOverTopY);
        gItemDescriptionTrf.SetLocalX(gItemDescriptionSideX[0] + ResolutionManager.Instance.gResVec.X);
        gItemDescriptionTrf.SetActive(false);
        gTowerItemList[(int)eTowerItem.DOUBLE_CLOVER].itemTex.SpriteName = gTowerItemTexNameList[CloverIcon];
    }

    /// <summary>Reads which boosters were taken and what the time and life boosters add.</summary>
    void TakeBoosters()
    {
        for (int slot = 0; slot < gTowerItemList.Count; slot++)
        {
            // This is a copy of the struct, so the changes below count only once it is stored back
            // at the end of the loop.
            var item = gTowerItemList[slot];
            if (Seasons.gIsTestMiniGame)
            {
                (item.isHave, item.isUse) = (slot < gTestItemSetList.Count && gTestItemSetList[slot], false);
                if (item.isHave)
                    ApplyTestBooster(item.towerItemType);
            }
            else
            {
                // The season record's isUse means taken along and becomes isHave here, while the
                // slot's own isUse starts as false.
                var record = Seasons.gMiniGameItemDic.ValueOrBlank(item.itemType);
                (item.isHave, item.isUse) = (record.isUse, false);
                if (item.isHave)
                    ApplyBooster(item.towerItemType, record);
            }
            item.itemTex.Alpha = item.isHave ? 1 : NotTakenAlpha;
            gTowerItemList[slot] = item;
        }
    }

    /// <summary>
    /// The double clover has no branch, as it changes nothing until ItemEffect. The time is cut to
    /// whole seconds before the effect is worked out, so 60.9 counts as 60. StartUI subtracts the
    /// offset from the total, which relies on itemKindValue being the amount that
    /// CalculateItemEffect adds.
    /// </summary>
    void ApplyBooster(eTowerItem kind, s_MiniGameItem record)
    {
        if (kind == eTowerItem.TIME_PLUS)
            (gTimeOffset, gGameTime) = (
                record.itemKindValue,
                SeasonEventManager.CalculateItemEffect((int)gGameTime, record)
            );
        else if (kind == eTowerItem.LIFE)
            (gLifeOffset, gLife) = (record.itemKindValue, SeasonEventManager.CalculateItemEffect(gLife, record));
    }

    void ApplyTestBooster(eTowerItem kind)
    {
        if (kind == eTowerItem.TIME_PLUS)
            (gTimeOffset, gGameTime) = (TestExtraSeconds, gGameTime + TestExtraSeconds);
        else if (kind == eTowerItem.LIFE)
            (gLifeOffset, gLife) = (TestExtraLives, gLife + TestExtraLives);
    }

    /// <summary>
    /// Without a texture name, or when no texture is loaded, the picture is switched off and the
    /// scenery behind it shows.
    /// </summary>
    void ShowBackdrop()
    {
        var row = TowerBlock.FirstInSteps(gTowerGameData.backTexList, row => (row.minStep, row.maxStep));
        gBackTex.Texture = string.IsNullOrEmpty(row.backTexName)
            ? null
            : GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, row.backTexName);
        gBackTex.Node.SetActive(gBackTex.Texture is not null);
    }

    void OpenGuide()
    {
        // The presentation is handed over as a callback, so the boosters and the countdown wait
        // for the guide.
        UITutorialExplain.Open(GuideIndex, ItemDescription);
    }

    /// <summary>Presents each booster taken, in slot order, and then counts down.</summary>
    public IEnumerator CoItemDescription(eTowerItem slot)
    {
        // Slots not taken are skipped without a pause; with no booster at all the countdown starts
        // directly.
        for (; slot < eTowerItem.COUNT; slot++)
        {
            var item = gTowerItemList[(int)slot];
            if (!item.isHave)
                continue;
            item.isUse = true;
            gTowerItemList[(int)slot] = item;
            gItemDescriptionTex.SpriteName = gTowerItemTexNameList[(int)slot];
            gItemDescriptionLabel.Text = DescriptionOf(slot);
            Sfx.Play(gTowerSound.gItemDescriptionNum);
            float offScreen = ResolutionManager.Instance.gResVec.X;
            gItemDescriptionTrf.SetActive(true);
            yield return SlideDescription(gItemDescriptionSideX[0] + offScreen, 0);
            gItemDescriptionTrf.SetLocalX(0);
            yield return Wait.Seconds(gItemDescriptionStayTime);
            boosterEffect?.Stop();
            // The effect is armed before the flight starts, because Arrived takes it from the
            // field.
            gItemEffArrive = ItemEffect;
            // The spark flies while the card slides out and the next one comes in. By default the
            // next launch is 0.5 + 0.5 + 1 = 2 seconds away, longer than the flight of 1 and its
            // linger of 0.2. A flight longer than that gap would be stopped above before its
            // effect.
            boosterEffect = Run(CoEffMove(slot));
            yield return SlideDescription(0, gItemDescriptionSideX[1] - offScreen);
            gItemDescriptionTrf.SetActive(false);
        }
        StartGame();
    }

    /// <summary>
    /// Life and time texts have a placeholder for the amount added; the clover text is used as it
    /// is.
    /// </summary>
    string DescriptionOf(eTowerItem slot)
    {
        string text = Lang.Text(gTowerItemDescriptionNumList[(int)slot]);
        return slot switch
        {
            eTowerItem.LIFE => string.Format(text, gLifeOffset),
            eTowerItem.TIME_PLUS => string.Format(text, gTimeOffset),
            _ => text,
        };
    }

    /// <summary>
    /// Moves linearly, so halfway through the time the card is halfway between the two ends. The
    /// loop stops short of the full share, hence the final assignment of toX. A move time of 0
    /// skips the loop and its division and jumps straight to the end.
    /// </summary>
    IEnumerator SlideDescription(float fromX, float toX)
    {
        for (float elapsed = 0; elapsed < gItemDescriptionMoveTime; elapsed += Clock.Delta)
        {
            float share = Math.Clamp(elapsed / gItemDescriptionMoveTime, 0, 1);
            gItemDescriptionTrf.SetLocalX(fromX + (toX - fromX) * share);
            yield return null;
        }
        gItemDescriptionTrf.SetLocalX(toX);
    }

    /// <summary>The booster's spark flies from the description to its slot, and takes effect there.</summary>
    public IEnumerator CoEffMove(eTowerItem slot)
    {
        HideBoosterEffects();
        yield return Sparks.Fly(
            gItemDescriptionTex.Node.Position,
            gTowerItemList[(int)slot].itemTex.Node.Position,
            gItemEffMoveTime,
            EffectLingerSeconds,
            () => Arrived(slot)
        );
    }

    /// <summary>Where the spark lands only the arrival shines, and the booster takes effect.</summary>
    void Arrived(eTowerItem slot)
    {
        gEnchantStartEff.SetActive(false);
        // Taking the callback out of the field lets it run once per arming.
        Once.Take(ref gItemEffArrive)?.Invoke(slot);
    }

    public void ItemEffect(eTowerItem slot)
    {
        // Time and life were already raised in TakeBoosters, so here only their labels catch up;
        // the double clover is the one booster that changes the game at this point.
        Sfx.Play(gTowerSound.gItemEffArrivedNum);
        switch (slot)
        {
            case eTowerItem.DOUBLE_CLOVER when gTowerGame is { } game:
                game.IsDoubleClover = true;
                gTowerItemList[(int)slot].itemTex.SpriteName = gTowerItemTexNameList[DoubleCloverIcon];
                break;
            case eTowerItem.TIME_PLUS:
                gTimeSecondLabel.Text = $"{gGameTime}";
                break;
            case eTowerItem.LIFE:
                gLifeLabel.Text = $"{gLife}";
                break;
        }
    }

    /// <summary>Five, four, three, two, one, go: then taps reach the game, and a first play is guided.</summary>
    public IEnumerator CoCountdown()
    {
        Sfx.Play(gTowerSound.countdownNum);
        gCountdownObj.SetActive(true);
        // By default five numbers of one second each and half a second of "GO!", 5.5 seconds in
        // all.
        for (int number = gCountdownNum; number >= 1; number--)
        {
            PulseCountdown($"{number}");
            yield return Wait.Seconds(1);
        }
        PulseCountdown(Go);
        yield return Wait.Seconds(CountdownGoSeconds);
        gCountdown.Stop();
        gCountdownObj.SetActive(false);
        gInputBlockObj.SetActive(false);
        // Comes before the game's start, so that IsTutorial is already set when the game begins.
        BeginTutorial();
        gTowerGame?.StartGame();
    }

    void PulseCountdown(string text) => gCountdown.Show(text);

    void BeginTutorial()
    {
        if (gTowerGame is not { } game)
            return;
        // This switch turns the game's tutorial on whatever the best score is, but shows no
        // tutorial text.
        if (gIsAlwaysTuto)
            game.IsTutorial = true;
        else if (gBestScore == 0)
        {
            ShowTutorial(true);
            game.IsTutorial = true;
            TutorialText(true);
        }
    }
}
