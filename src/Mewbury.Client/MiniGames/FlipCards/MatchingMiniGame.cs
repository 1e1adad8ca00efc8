/*
 * Runs a play from StartGame, which picks the table rows and starts the clock and freeze loops, to
 * TimeOver or GameClear. StartCardGame deals each board: SetGamePanel makes the cards,
 * SpriteCardAllocation lays out the pictures, SpecialCardCreate marks bonus pairs, and HideFace
 * opens the board to taps once the cards have landed. Cards then report to cardClicked, which
 * remembers the first and judges the second, and an emptied board goes on through NextGame. Loops
 * and cards are tied by shared fields such as isCanClick, isTimeStop, FreezeCount and SpawnCount,
 * so changing one reaches several routines.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The flip-card game: it deals boards of face-down pairs, judges the pairs turned, and runs the clock.</summary>
public sealed partial class MatchingMiniGame : MiniGameBase
{
    public const string gMatchingLink = "MatchingMiniGame";

    /// <summary>From this stage index on, the first cleared board ends the play.</summary>
    const int LastStageIndex = 7;
    const float NextBoardDelay = 2;
    const float DealCountdown = 3;
    const float RevealPause = 0.01f;
    const float InputPause = 0.5f;
    const float TimePlusShowSeconds = 2;
    const int SpecialDrawTop = 100;
    /// <summary>
    /// The share of the remaining way covered in one frame: from 500 away, 350 is left after one
    /// frame and 245 after two.
    /// </summary>
    const float FlyInShare = 0.3f;
    const float FlyInHeight = 500;

    /// <summary>The height that a board may take on the screen; a taller one is drawn smaller.</summary>
    const float BoardHeight = 860;

    public int gameSizeX = 4;
    public int gameSizeY = 4;

    public s_MatchingCardData gMatchingCardData;
    public s_MatchingCardBalanceData gMatchingCardBalanceData;
    public List<s_MatchingCardImageData> gMatchingCardImageDataList = [];
    public UIPanelMatchingMiniGame panel = null!;
    public Routine? gTimerRoutine;
    public float gRunTime = 10;
    public Routine? gFreezeRoutine;
    public bool IsItemUsing;
    public UIPanelMatchingMiniGame.eMatchingItem gCurrentItem = UIPanelMatchingMiniGame.eMatchingItem.NONE;
    /// <summary>
    /// Starts as a copy of cards and shrinks with each pair, while cards keeps its length so that a
    /// card's ID stays a valid index.
    /// </summary>
    public List<MatchingCard> RealCardList = [];
    public int stageLevel;
    /// <summary>
    /// Taps counted since the last freeze; the second one makes Co_Freeze lock the board.
    /// </summary>
    public int FreezeCount;
    public bool isFreeze;
    public int gameSize;
    public Template? cardTemplate;
    public Node cardList = null!;
    public string? textureBack;
    public string?[] textures = [];
    public MatchingCard[] cards = [];
    /// <summary>
    /// -1 while no first card is waiting for its partner.
    /// </summary>
    public int spriteSelected = -1;
    public int cardSelected = -1;
    public int cardLeft;
    public bool gameStart;
    public bool isBoomClick;
    public int[] selectedID = [];
    public float gFlipTIme = 0.5f;
    public bool isTutoFirstStep;
    public bool isTutoSecondStep;
    public List<Node> CardList = [];
    /// <summary>
    /// Cards that have landed, lowered by two with each pair so that it keeps step with
    /// RealCardList.Count.
    /// </summary>
    public int SpawnCount;
    /// <summary>
    /// One countdown shared by the SpawnCard routines, not one per card.
    /// </summary>
    public float gSetTime = 2;
    /// <summary>
    /// Gates taps and the clock alike: CoTimeRun takes no time off while this is false.
    /// </summary>
    public bool isCanClick;
    public bool isTimeStop;

    /// <summary>The card front that every picture sits on.</summary>
    public const string CardFront = "flipcard_001";

    /// <summary>The live game, which the cards and the screen reach.</summary>
    public static MatchingMiniGame? Instance => World.Current.State<Live>().Game;

    /// <summary>
    /// Held in the current world's state instead of a static field, so each world has its own game,
    /// set by OnCreated.
    /// </summary>
    sealed class Live
    {
        public MatchingMiniGame? Game;
    }

    public MatchingCard[] Cards => cards;

    public bool canClick => gameStart && isCanClick;

    /// <summary>
    /// The cards hang under the panel's board node, not under the game's own, so hiding cardList
    /// leaves the game node active. Reset and StartUI read panel, so SetUI has to come before them.
    /// </summary>
    public static MatchingMiniGame Create(UIPanelMatchingMiniGame panel)
    {
        var node = new Node(gMatchingLink, panel.Node) { Layer = Layers.UI };
        var game = node.Add<MatchingMiniGame>();
        game.cardList = Spot("CardList").Node;
        game.cardList.SetParent(panel.gCardBoardTrf);
        game.SetUI(panel);
        return game;
    }

    protected override void OnCreated()
    {
        (gameStart, isCanClick, isTimeStop) = (false, true, true);
        World.Current.State<Live>().Game = this;
    }

    public void SetUI(UIPanelMatchingMiniGame ui) => panel = ui;

    /// <summary>
    /// Refills the clock from the screen. StartGame does not, so this or StartUI has to come before
    /// it.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        gSetTime = DealCountdown;
        gRunTime = panel.GameTime;
    }

    public override void StartUI()
    {
        base.StartUI();
        (IsItemUsing, gCurrentItem) = (false, UIPanelMatchingMiniGame.eMatchingItem.NONE);
        gRunTime = panel.GameTime;
    }

    public override void StartGame()
    {
        base.StartGame();
        // Comes first because SizeAt and the deal read the rows chosen here.
        SelectRows();
        // Two clock loops at once would take the time off twice per frame.
        gTimerRoutine?.Stop();
        gTimerRoutine = Run(CoTimeRun());
        gFreezeRoutine?.Stop();
        FreezeCount = 0;
        gFreezeRoutine = Run(Co_Freeze());
        panel.gTimeGaugeTex.Value = 1;
        stageLevel = Seasons.CurrentMiniGameStep - 1;
        (gameSizeX, gameSizeY) = SizeAt(stageLevel);
        StartCardGame();
    }

    /// <summary>The card and balance rows of the current event, as the screen also selects them.</summary>
    public void SelectRows() =>
        (gMatchingCardData, gMatchingCardBalanceData, gMatchingCardImageDataList) = Rows(
            gMatchingCardData,
            gMatchingCardBalanceData
        );

    /// <summary>
    /// Finds the card row by the event's Detailed_Index and the balance row by that card row's own
    /// Index; a search without a match keeps the row the caller passed in.
    /// </summary>
    public static (s_MatchingCardData, s_MatchingCardBalanceData, List<s_MatchingCardImageData>) Rows(
        s_MatchingCardData heldCard,
        s_MatchingCardBalanceData heldBalance
    )
    {
        var (cardRows, balanceRows) = (Seasons.gMatchingCardDataList, Seasons.gMatchingCardBalanceDataList);
        var current = Seasons.CurrentMiniGameData();
        var card = cardRows.FindIndex(row => row.Index == current.Detailed_Index) is int found and >= 0
            ? cardRows[found]
            : heldCard;
        var balance = balanceRows.FindIndex(row => row.Index == card.Index) is int match and >= 0
            ? balanceRows[match]
            : heldBalance;
        // Event index 0 overrides the card search with the first card row and takes the balance
        // row by position: Index 1 gives row 0, while an Index outside the list keeps the balance
        // found above.
        if (current.index == 0 && cardRows.Count > 0)
        {
            card = cardRows[0];
            int position = card.Index - 1;
            if (position >= 0 && position < balanceRows.Count)
                balance = balanceRows[position];
        }
        return (card, balance, Seasons.gMatchingCardImageDataList);
    }

    /// <summary>The board of a stage; past the table's last stage, its last board.</summary>
    public (int X, int Y) SizeAt(int stage)
    {
        var sizes = gMatchingCardBalanceData.CardByRank ?? [];
        if (sizes.Count == 0)
            return (gameSizeX, gameSizeY);
        // With 8 sizes, stage 9 gives entry 7 and stage -1 gives entry 0.
        var size = sizes[Math.Clamp(stage, 0, sizes.Count - 1)];
        return (size.gameSizeX, size.gameSizeY);
    }

    /// <summary>
    /// Clamped as in SizeAt; a missing or empty list counts as chance 0.
    /// </summary>
    static int ChanceAt(List<int>? chances, int stage) =>
        chances is { Count: > 0 } ? chances[Math.Clamp(stage, 0, chances.Count - 1)] : 0;

    /// <summary>Deals a board: the cards fly in face down, show their faces a while, and turn back.</summary>
    public void StartCardGame()
    {
        // A board still in play blocks a new deal, so NextGame and the ending methods clear
        // gameStart first.
        if (gameStart)
            return;
        gSetTime = DealCountdown;
        RealCardList.Clear();
        cardList.SetActive(false);
        // EndGames and ExitBtnClick leave the board hidden, so a new deal has to show it again.
        cardList.SetActive(true);
        gameStart = true;
        panel.gTimePlusGroup.SetActive(false);
        // Read afresh for each board, because NextGame comes here without passing StartGame.
        // gRunTime is left alone, so the time left carries over to the next board.
        stageLevel = Seasons.CurrentMiniGameStep - 1;
        (gameSizeX, gameSizeY) = SizeAt(stageLevel);
        gameSize = gameSizeX * gameSizeY;
        cards = new MatchingCard[gameSize];
        gFlipTIme = gMatchingCardBalanceData.FlipTime;
        LoadLooks();
        SetGamePanel();
        (spriteSelected, cardSelected, cardLeft) = (-1, -1, cards.Length);
        // The pictures must be laid before the special cards are chosen, because those are matched
        // by SpriteID.
        SpriteCardAllocation();
        SpecialCardCreate();
        RealCardList = [.. cards];
        // A board cut off by the clock leaves its remainder here, and HideFace would compare that
        // with the new card count.
        SpawnCount = 0;
        Run(HideFace());
    }

    /// <summary>The card back, the card template and one front for each picture of the image table.</summary>
    void LoadLooks()
    {
        // The back and the template are kept once set; the fronts are built again only while there
        // are none or the first is null.
        textureBack ??= gMatchingCardData.CardImg_back;
        cardTemplate ??= Templates.At(MatchingCard.Path);
        if (textures.Length > 0 && textures[0] != null)
            return;
        var wanted = gMatchingCardData.CardIndex ?? [];
        textures = new string?[gMatchingCardImageDataList.Count];
        for (int k = 0; k < textures.Length; k++)
        {
            // Row k must carry the index at place k: with rows 1, 2, 3 and a wanted list of 1, 3
            // only the first gets its front. The others stay null, and such a card falls back to
            // the skin's sprite.
            if (k < wanted.Count && gMatchingCardImageDataList[k].Index == wanted[k])
                textures[k] = CardFront;
            else
                Debug.LogError("Matching Game Textures Error");
        }
    }

    public string? GetSprites(int picture) => picture >= 0 && picture < textures.Length ? textures[picture] : null;

    public string PictureOf(int picture) =>
        picture >= 0 && picture < gMatchingCardImageDataList.Count
            ? gMatchingCardImageDataList[picture].Image ?? ""
            : "";

    /// <summary>
    /// Lays the cards out in a grid around the board's middle, card 0 at the foot of the first column and the numbers
    /// running up each column and then on to the next, and starts their flights in.
    /// </summary>
    public void SetGamePanel()
    {
        cardList.DestroyChildren();
        (gameSizeX, gameSizeY) = SizeAt(stageLevel);
        var pitch = CardPitch(gameSizeX, gameSizeY);
        // 4 rows at 200 need 800 and stay at full size; 5 rows at 190 need 950 and shrink to 860 /
        // 950, about 0.91.
        cardList.LocalScale = new Vector3(Math.Min(1, BoardHeight / (gameSizeY * pitch.Y)));
        float delay = 0;
        for (int i = 0; i < gameSizeX; i++)
        for (int j = 0; j < gameSizeY; j++)
        {
            // Column 1, row 2 of a board 4 high is card 6.
            int n = i * gameSizeY + j;
            var card = cardTemplate!.Instantiate(cardList).Require<MatchingCard>();
            CardList.Add(card.Node);
            cards[n] = card;
            card.ID = n;
            card.Node.LocalScale = Vector3.One;
            card.Node.LocalPosition = new Vector3(0, FlyInHeight, 0);
            var target = new Vector3(OffsetInRow(i, gameSizeX, pitch.X), OffsetInRow(j, gameSizeY, pitch.Y), 0);
            Run(SpawnCard(target, card.Node, delay));
            // Spreads the starts over SettingTime: of 16 cards the last sets off after 15/16 of
            // it.
            delay += gMatchingCardBalanceData.SettingTime / Math.Max(1, gameSize);
        }
    }

    /// <summary>The distances between cards: closer on the wider and taller boards.</summary>
    public static Vector2 CardPitch(int columns, int rows) => new(columns < 6 ? 175 : 160, rows < 5 ? 200 : 190);

    IEnumerator SpawnCard(Vector3 target, Node card, float delay)
    {
        yield return Wait.Seconds(delay);
        // Each card restarts the shared countdown as it sets off, which prolongs the flight of
        // those already under way.
        gSetTime = gMatchingCardBalanceData.StartOpenTime;
        while (gSetTime >= 0)
        {
            // The card may be destroyed in flight, as SetGamePanel does with the old board; it
            // then stops without being counted as landed.
            if (!card.Exists())
                yield break;
            card.LocalPosition += (target - card.LocalPosition) * FlyInShare;
            // Each flying card takes its share: 16 of 16 cards together take off one frame's time
            // per frame, and 4 of them a quarter of it.
            gSetTime -= Clock.Delta / Math.Max(1, gameSize);
            yield return null;
        }
        if (!card.Exists())
            yield break;
        card.LocalPosition = target;
        gSetTime = 0;
        SpawnCount++;
    }

    /// <summary>Half as many distinct pictures as cards, each laid on two cards.</summary>
    public void SpriteCardAllocation()
    {
        // 16 cards need 8 distinct pictures; with fewer in the table the result is empty and the
        // cards stay at -1.
        selectedID = GetRandomInt(cards.Length / 2, 0, textures.Length);
        foreach (var card in cards)
        {
            card.SpriteID = -1;
            card.ResetRotation();
            card.ChangeSprite();
        }
        if (cards.Length == 0)
            return;
        foreach (int picture in selectedID)
            for (int twice = 0; twice < 2; twice++)
            {
                int n = Dice.Range(0, cards.Length - 1);
                // Walks on to the next free card, wrapping at the end. The walk ends because two
                // cards for each of half as many pictures never exceed the board.
                while (cards[n].SpriteID != -1)
                    n = (n + 1) % cards.Length;
                cards[n].SpriteID = picture;
            }
    }

    /// <summary>Distinct numbers from min up to but not including max; nothing when there are fewer than asked.</summary>
    public static int[] GetRandomInt(int count, int min, int max)
    {
        // The pool holds max as well, but the draws stop one short of its end: from 0 to 10 the
        // first draw covers the first ten of eleven places, and 10 is left over.
        List<int> pool = [.. Enumerable.Range(min, Math.Max(0, max - min + 1))];
        if (count > max - min)
            return [];
        var drawn = new int[count];
        for (int k = 0; k < count; k++)
        {
            int r = Dice.Range(0, max - min - k);
            drawn[k] = pool[r];
            pool.RemoveAt(r);
        }
        return drawn;
    }

    /// <summary>Perhaps a clover pair, perhaps a clock pair, never the same pair.</summary>
    public void SpecialCardCreate()
    {
        if (cards.Length == 0)
            return;
        // Draws run from 0 to 100 and pass at or below the chance, so a chance of 30 passes on 31
        // of the 101 values.
        int clover = Dice.Range(0, SpecialDrawTop + 1),
            clock = Dice.Range(0, SpecialDrawTop + 1);
        int c = Dice.Range(0, cards.Length),
            d = Dice.Range(0, cards.Length);
        // Two different cards can still be twins; the isClover test below then keeps the clock off
        // a clover pair.
        if (c == d)
            d = (c + 1) % cards.Length;
        if (clover <= ChanceAt(gMatchingCardBalanceData.prob_clovercard, stageLevel))
            foreach (var card in cards.Where(card => card.SpriteID == cards[c].SpriteID))
                card.isClover = true;
        if (clock <= ChanceAt(gMatchingCardBalanceData.prob_timecard, stageLevel))
            foreach (var card in cards.Where(card => card.SpriteID == cards[d].SpriteID && !card.isClover))
                card.isTime = true;
    }

    IEnumerator HideFace()
    {
        isCanClick = false;
        // Waits for the last landing, so that the whole board turns up together.
        yield return Wait.Until(() => SpawnCount == RealCardList.Count);
        yield return Wait.Seconds(RevealPause);
        foreach (var card in cards)
            card.Flip();
        isTimeStop = false;
        // Counted from the start of the turn, so the faces stand fully open for Opentime less two
        // quarter turns.
        yield return Wait.Seconds(gMatchingCardBalanceData.Opentime);
        foreach (var card in cards)
            card.Flip();
        yield return Wait.Seconds(InputPause);
        isCanClick = true;
    }

    IEnumerator Co_Freeze()
    {
        while (gRunTime >= 0)
        {
            // The two taps of a pair fill the count. The lock lasts one whole turn, 1 second at a
            // gFlipTIme of 0.5, which is the time the second card takes to report itself.
            if (FreezeCount >= 2)
            {
                isFreeze = true;
                yield return Wait.Seconds(2 * gFlipTIme);
                isFreeze = false;
                FreezeCount = 0;
            }
            yield return null;
        }
    }

    IEnumerator CoTimeRun()
    {
        while (true)
        {
            // The last subtraction can leave a negative time, so the screen is given a plain 0
            // before the play ends.
            if (!(gRunTime >= 0))
            {
                gRunTime = 0;
                panel.UpdateTime(gRunTime);
                TimeOver();
                yield break;
            }
            // A card turn holds the clock for half a flip time, 0.25 seconds at 0.5; further turns
            // begun during the hold do not lengthen it.
            if (isTimeStop)
            {
                yield return Wait.Seconds(gFlipTIme * 0.5f);
                isTimeStop = false;
            }
            // Stands while a board is dealt or the show booster is open. After GameClear it waits
            // here until the routine is stopped.
            while (!isCanClick)
                yield return null;
            gRunTime -= Clock.Delta;
            panel.UpdateTime(gRunTime);
            yield return null;
        }
    }

    /// <summary>The second card of a pair: the same picture leaves the board with points, another turns both back.</summary>
    public void cardClicked(int picture, int number)
    {
        if (spriteSelected == -1)
        {
            (spriteSelected, cardSelected) = (picture, number);
            return;
        }
        var (first, second) = (cards[cardSelected], cards[number]);
        if (picture == spriteSelected)
        {
            // Comes before the clock is checked below, since a clock pair adds its time here. Both
            // cards of a pair carry the same marks, so asking the first is enough.
            CollectSpecial(first, second);
            GameScore(gMatchingCardBalanceData.GetPoint);
            AddMatchEff(second.Node, first.Node);
            first.Inactive();
            second.Inactive();
            (cardLeft, SpawnCount) = (cardLeft - 2, SpawnCount - 2);
            RealCardList.Remove(first);
            RealCardList.Remove(second);
            // Moves on only with time left; otherwise CoTimeRun ends the play.
            if (cardLeft == 0 && gRunTime > 0)
            {
                isCanClick = false;
                NextGame(stageLevel);
            }
        }
        else
        {
            first.Flip();
            second.Flip();
        }
        (spriteSelected, cardSelected) = (-1, -1);
    }

    /// <summary>A clover pair sends a clover to the counter, a clock pair adds time.</summary>
    void CollectSpecial(MatchingCard pending, MatchingCard from)
    {
        if (pending.isClover)
            AddClover(from.Node);
        if (!pending.isTime)
            return;
        AddTimeItem(from.Node, panel.gTimeGaugeTex.Node);
        // Added at once, without waiting for the spark to reach the gauge, and not capped at the
        // starting time.
        gRunTime += gMatchingCardBalanceData.PlusTime;
        panel.gTimePlusGroup.SetActive(true);
        Run(CoTimePlus());
    }

    IEnumerator CoTimePlus()
    {
        yield return Wait.Seconds(TimePlusShowSeconds);
        panel.gTimePlusGroup.SetActive(false);
    }

    public void NextGame(int stage)
    {
        if (stage >= LastStageIndex)
        {
            GameClear();
            return;
        }
        RealCardList.Clear();
        gameStart = false;
        (gameSizeX, gameSizeY) = SizeAt(stage);
        After(NextBoardDelay, StartCardGame);
    }

    public void TimeOver()
    {
        // Set before EndGame, which calls panel.GameOver, so that the cause is in place by then.
        panel.SetGameOverType(UIPanelMatchingMiniGame.eMatchingGameOverType.TIME_OVER);
        EndGame();
        EndGames();
    }

    public void GameClear()
    {
        panel.SetGameOverType(UIPanelMatchingMiniGame.eMatchingGameOverType.GAME_CLEAR);
        EndGame();
        EndGames();
    }

    /// <summary>
    /// Hides the cards without destroying them; the next SetGamePanel does that. With isCanClick
    /// false the clock loop stands too.
    /// </summary>
    public void EndGames()
    {
        RealCardList.Clear();
        gameStart = false;
        cardList.SetActive(false);
        isCanClick = false;
    }

    public override void EndGame()
    {
        base.EndGame();
        panel.GameOver();
    }

    public override void GameScore(int score)
    {
        base.GameScore(score);
        // Passes on the points just won, not a total.
        panel.UpdateScore(score);
    }

    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        StopRoutines();
        // Drops the deal that NextGame may have queued, which would otherwise open a new board
        // after the exit.
        CancelDelayedCalls();
        stageLevel = Seasons.CurrentMiniGameStep - 1;
        RealCardList.Clear();
        gameStart = false;
        cardList.SetActive(false);
        isCanClick = false;
    }

    public void TutorialStep() => panel.TutorialText(false);

    public void SetCurrentItem(UIPanelMatchingMiniGame.eMatchingItem item, bool inUse) =>
        (gCurrentItem, IsItemUsing) = (item, inUse);

    /// <summary>
    /// Also true before the first deal, when cardLeft is still 0.
    /// </summary>
    public bool CheckGameWin() => cardLeft == 0;

    /// <summary>
    /// Sets each angle to 180 but redraws nothing, and leaves flipped true, which blocks taps.
    /// </summary>
    public void ResetFace()
    {
        foreach (var card in cards)
            card.ResetRotation();
    }

    public void AddClover(Node from) => panel.AddClover(from);

    public void AddTimeItem(Node from, Node to)
    {
        // The added time lifts the alert at once, before the spark lands.
        panel.gTimeSecondLabel.Color = Color.White;
        panel.gIsTimeAlert = false;
        panel.AddTimeItem(from, to);
    }

    public void AddMatchEff(Node a, Node b) => panel.AddMatchEff(a, b);

    public void AddItemEff(Node a, Node b) => panel.AddItemEff(a, b);
}
