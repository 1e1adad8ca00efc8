/*
 * Drives the flip-card screen around a MatchingMiniGame, which holds the cards and carries out the
 * boosters. StartUI prepares a round and leads, directly or through the guide, to SetItemComplete
 * and then StartGame. During play ItemClick hands a booster to the game, and ItemUseComplete marks
 * it spent. gMatchingItem holds the booster in progress and blocks a second one until it is NONE
 * again. GameOver reports which boosters were used, read from the flags in gMatchingItemList.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The screen of the flip-card game: it prepares a play, shows its score, clock and clovers, and reports it.</summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.MATCHING, e_UiPanel.MatchingMiniGame)]
public sealed partial class UIPanelMatchingMiniGame : PuzzleHudPanel
{
    public enum eMatchingItem
    {
        NONE = -1,
        TIME_PLUS = 3,
        RAND = 4,
        SHOW = 5,
        COUNT = 6,
    }

    public enum eDescriptionState
    {
        TIME_PLUS = 0,
        GAME_OVER = 1,
    }

    public enum eMatchingGameOverType
    {
        GAME_CLEAR = 0,
        TIME_OVER = 1,
    }

    public struct sMatchingSound
    {
        public int bgmNum;
        public int boomNum;
        public int homingNum;
        public int cloverAcquire;
    }

    /// <summary>A booster button of the play.</summary>
    public sealed class sMatchingItem
    {
        public eMiniItem itemType;
        public eMatchingItem matchingItemType;
        public Button itemBtn = null!;
        public Sprite itemTex = null!;
        public Label itemCountLabel = null!;
        /// <summary>
        /// The two flags are read together: isHave alone means ready to use, both mean used in this
        /// round, and neither means the player has none. ItemClick accepts only the first state,
        /// and GameOver reports isUse.
        /// </summary>
        public bool isHave;
        public bool isUse;
    }

    public const string gMatchingLink = MatchingMiniGame.gMatchingLink;
    /// <summary>
    /// Suffix that ShowEntry appends to an icon's name to get its faded picture, so each booster
    /// icon needs a sprite under both names.
    /// </summary>
    public const string gMatchingItemUndo = MiniGameSprites.Spent;

    internal const int GuideIndex = 87;

    /// <summary>The booster that a test play offers as spent.</summary>
    const int TestSpentEntry = 3;

    public bool isCheat;
    public sMatchingSound gMatchingSound = new()
    {
        bgmNum = Sounds.TownMusic,
        boomNum = Sounds.BlocksDrawnAway,
        homingNum = Sounds.CardsShown,
        cloverAcquire = Sounds.CloverLanded,
    };
    /// <summary>
    /// The round's starting time, which the time booster may change. gFullGameTime keeps the time
    /// from the balance row and is what UpdateTime divides by.
    /// </summary>
    public float gGameTime;
    public float gFullGameTime;
    /// <summary>
    /// The booster chosen and not yet finished; NONE means that a new one may be chosen.
    /// </summary>
    public eMatchingItem gMatchingItem = eMatchingItem.NONE;
    public bool gIsTimePlus;
    public List<sMatchingItem> gMatchingItemList = [];
    public eMatchingGameOverType gGameOverType = eMatchingGameOverType.TIME_OVER;
    public MatchingMiniGame? gMatchingGame;
    public s_MatchingCardData gMatchingCardData;
    public s_MatchingCardBalanceData gMatchingCardBalanceData;
    public List<s_MatchingCardImageData> gMatchingCardImageDataList = [];

    public float GameTime => gGameTime;

    /// <summary>
    /// Null until the first StartUI makes the game; later rounds reuse the same one.
    /// </summary>
    protected override MiniGameBase? Game => gMatchingGame;
    public Node CardTrf => cardTrf;

    protected override int CloverSound => gMatchingSound.cloverAcquire;

    protected override int FlyingCloverDepth => 30;

    public static UIPanelMatchingMiniGame Get() =>
        UiManager.Instance.Open<UIPanelMatchingMiniGame>(e_UiPanel.MatchingMiniGame, hideBalloon: false);

    protected override void OnCreated()
    {
        // Each handler captures its own entry, so it passes that entry's item. The list must
        // already be filled by the layout.
        foreach (var entry in gMatchingItemList)
            entry.itemBtn.Clicked = () => ItemClick(entry.matchingItemType);
        base.OnCreated();
    }

    /// <summary>Prepares a play: labels, rows, the game, the play time with its booster, then the guide or the start.</summary>
    public override void StartUI()
    {
        ResetRound(gMatchingSound.bgmNum);
        gIsTimePlus = false;
        gDesOverObj.SetActive(false);
        // The game is made only once, but SetUI runs for every round.
        gMatchingGame ??= MatchingMiniGame.Create(this);
        gMatchingGame.SetUI(this);
        gMatchingItem = eMatchingItem.NONE;
        (gMatchingCardData, gMatchingCardBalanceData, gMatchingCardImageDataList) = MatchingMiniGame.Rows(
            gMatchingCardData,
            gMatchingCardBalanceData
        );
        // The texts, sprites and times from here on come from the rows just loaded, so they must
        // stay after the Rows call.
        gTimePlusLabel.Text = Lang.Text(Texts.FlipCardsTimeAdded, gMatchingCardBalanceData.PlusTime);
        gBackStage.SpriteName = gMatchingCardData.Back_stage ?? "";
        gPointIcon.SpriteName = gMatchingCardData.PointIcon ?? "";
        // Stops routines left from the last round. It has to come before the game's StartUI,
        // because it also clears the running game that StartUI registers.
        gMatchingGame.ExitBtnClick();
        // Both times are set before SetItemEntries, which may then change gGameTime alone. The
        // seconds label is written after it and so shows the changed time.
        gGameTime = gFullGameTime = gMatchingCardBalanceData.gameTime;
        SetItemEntries();
        gTimeSecondLabel.Text = $"{(int)gGameTime}";
        gTimeSecondLabel.Color = Color.White;
        gMatchingGame.StartUI();
        HideEffects();
        // Only step 1 opens the guide, which receives SetItemComplete as its callback; at other
        // steps the round goes on at once.
        if (Seasons.CurrentMiniGameStep != 1)
        {
            SetItemComplete();
            return;
        }
        UITutorialExplain.Open(GuideIndex, SetItemComplete);
    }

    /// <summary>
    /// Sets the buttons and flags for a new round. The time booster, if taken, is applied and
    /// marked used right here, while the others wait for a click.
    /// </summary>
    void SetItemEntries()
    {
        for (int i = 0; i < gMatchingItemList.Count; i++)
        {
            var entry = gMatchingItemList[i];
            if (IsTest)
            {
                ShowEntry(entry, available: i != TestSpentEntry);
                // Comes after ShowEntry, which overwrites isHave with its own argument.
                entry.isHave = true;
                continue;
            }
            var record = Seasons.GetMiniGameItemInfo(entry.itemType);
            if (record.isUse && record.itemEnum == eMiniItem.TIME_PLUS)
            {
                gDesTimeLabel.Text = Lang.Text(Texts.MiniGameExtraSeconds, record.itemKindValue);
                // The cast drops any fraction before the effect is worked out, so 60.5 goes in as
                // 60.
                gGameTime = SeasonEventManager.CalculateItemEffect((int)gGameTime, record);
                // ShowEntry clears isUse and isHave, so the flags that mark the booster as used
                // must be set after it.
                ShowEntry(entry, available: false);
                (gIsTimePlus, entry.isHave, entry.isUse) = (true, true, true);
            }
            else
                ShowEntry(entry, available: record.isUse);
        }
    }

    /// <summary>An entry that may be used bounces with its count 1; another is faded with 0.</summary>
    void ShowEntry(sMatchingItem entry, bool available)
    {
        string icon = IconOf(entry.matchingItemType);
        // An available RAND shows "icon_flip_01"; otherwise the same name carries the
        // gMatchingItemUndo suffix.
        entry.itemTex.SpriteName = available ? icon : icon + gMatchingItemUndo;
        entry.itemCountLabel.Text = available ? "1" : "0";
        entry.itemBtn.Interactable = available;
        entry.itemTex.Node.Require<ScaleTween>().Pulse(available);
        (entry.isHave, entry.isUse) = (available, false);
    }

    /// <summary>Starts the play, after the extra-time banner when that booster was taken.</summary>
    public void SetItemComplete()
    {
        if (!gIsTimePlus)
        {
            StartGame();
            return;
        }
        gDesTimeObj.SetActive(true);
        Run(CoDescriptionMove1(true, eDescriptionState.TIME_PLUS));
    }

    public void StartGame()
    {
        gBlockObj.SetActive(false);
        if (gMatchingGame is not { } game)
            return;
        game.StartGame();
        // The guided mode is for a player whose best score is 0, or for everyone when
        // gIsAlwaysTuto is set. With a best score of 120 and the flag off, the method ends here.
        if (!gIsAlwaysTuto && gBestScore != 0)
            return;
        (game.IsTutorial, game.isTutoFirstStep) = (true, true);
        TutorialText(true);
    }

    public void UpdateScore(int score)
    {
        Run(CoScoreRenew());
        CountScore(score);
    }

    /// <summary>Whole seconds on the label and the gauge; red from the alert time on.</summary>
    public void UpdateTime(float remaining)
    {
        ShowTime(remaining);
        // Rounding up keeps the gauge in whole seconds: 12.3 left of 60 gives 13 / 60, about 0.22.
        // A full time of zero gives an empty gauge instead of a division by zero.
        gTimeGaugeTex.Value = gFullGameTime > 0 ? MathF.Ceiling(remaining) / gFullGameTime : 0;
    }

    /// <summary>Chooses a booster while every card lies still face down, or takes the choice back.</summary>
    public void ItemClick(eMatchingItem item)
    {
        // The time booster takes effect in SetItemEntries before play, so a click on it does
        // nothing.
        if (item == eMatchingItem.TIME_PLUS || gMatchingGame is not { } game)
            return;
        var entry = gMatchingItemList.FirstOrDefault(each => each.matchingItemType == item);
        if (entry is not null && (entry.isUse || !entry.isHave))
            return;
        var place = entry?.itemBtn.Node.Position ?? Vector3.Zero;
        // With nothing chosen, a click selects. With a booster chosen, only a click on that same
        // one has an effect and takes it back; a click on another is ignored.
        if (gMatchingItem == eMatchingItem.NONE)
        {
            // A card that is face up or still turning blocks the choice, so a booster never starts
            // in the middle of a pair.
            if (!game.isCanClick || game.RealCardList.Any(card => card.flipped || card.turning))
                return;
            // Set before Choose, so that an ItemUseComplete reached from inside it can put NONE
            // back without being overwritten.
            gMatchingItem = item;
            Choose(game, item, place);
        }
        else if (gMatchingItem == item)
        {
            Sfx.Click();
            gMapHighlightObj.SetActive(false);
            gMatchingItem = eMatchingItem.NONE;
            game.SetCurrentItem(eMatchingItem.NONE, false);
        }
    }

    /// <summary>
    /// RAND and SHOW start their effect at once. Any other item only lights up the board and its
    /// button, and is left with the game as the current item.
    /// </summary>
    void Choose(MatchingMiniGame game, eMatchingItem item, Vector3 place)
    {
        Sfx.Click();
        switch (item)
        {
            case eMatchingItem.RAND when game.FreezeCount != 0:
                return;
            case eMatchingItem.RAND:
                // The game is told the current item before the effect starts; SHOW keeps the same
                // order.
                game.SetCurrentItem(item, true);
                game.BoomItem();
                return;
            case eMatchingItem.SHOW:
                game.SetCurrentItem(item, true);
                game.StartShowItem();
                return;
            default:
                gMapHighlightObj.SetActive(true);
                gItemHighlightObj.Position = place;
                game.SetCurrentItem(item, true);
                return;
        }
    }

    /// <summary>
    /// Ends the use of a booster: the highlight goes, another choice becomes possible, and the
    /// button fades with count 0.
    /// </summary>
    public void ItemUseComplete(eMatchingItem item)
    {
        gMapHighlightObj.SetActive(false);
        gMatchingItem = eMatchingItem.NONE;
        if (gMatchingItemList.FirstOrDefault(each => each.matchingItemType == item) is { } entry)
        {
            // Must precede the flags, since ShowEntry would reset them and GameOver would then
            // report the booster as unused.
            ShowEntry(entry, available: false);
            (entry.isHave, entry.isUse) = (true, true);
        }
        // SHOW has its own sound; every other item plays boomNum.
        Sfx.Play(item == eMatchingItem.SHOW ? gMatchingSound.homingNum : gMatchingSound.boomNum);
    }

    /// <summary>
    /// Records the outcome and shows its text only; the report and the banner belong to GameOver.
    /// </summary>
    public void SetGameOverType(eMatchingGameOverType kind)
    {
        gGameOverType = kind;
        ShowOver(kind == eMatchingGameOverType.TIME_OVER ? Texts.MiniGameTimeOver : Texts.FlipCardsCleared);
    }

    /// <summary>Totals the play, settles the boosters that were not used, reports it and lowers the banner.</summary>
    public void GameOver()
    {
        gTutorialFingerTrf.SetActive(false);
        // Passes each booster's kind with its isUse flag, so the flags must be final by now. The
        // time booster counts as used from the start of the round.
        ReportEnd(gMatchingItemList.Select(entry => (entry.itemType, entry.isUse)));
        Run(CoDescriptionMove1(true, eDescriptionState.GAME_OVER));
    }

    /// <summary>A developer's look at every card's picture, or away again.</summary>
    public void CheatBtnClick()
    {
        isCheat = !isCheat;
        // Before the first StartUI there is no game, and the loop runs over an empty list.
        foreach (var card in gMatchingGame?.Cards ?? [])
            card.childTexture.Node.SetActive(isCheat);
    }
}
