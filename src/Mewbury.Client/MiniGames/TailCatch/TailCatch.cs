/*
 * Moves a leader and its line over a board whose cells are numbered column by column, and places
 * the cats and objects of each wave. OnUpdate reads the swipe and, once the leader has reached its
 * cell, calls Arrive, which catches what lies there and plans the next cell; Walk then moves the
 * models. tailCharList and snakeCoordinates run in parallel: walker i heads for cell i, with the
 * leader at 0. StartTailCatch must come before StartGame, since it clears the flag that StartGame
 * sets. A run-out clock or a lasting stop leads to EndGame, which in practice only restarts the
 * board.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The tail-catch game: a leader walks a board of ten columns by eight rows, steered by swipes. Walking onto a waiting
/// cat catches it, and it joins the line that follows the leader cell by cell; obstacles, the edge and the line stop
/// the leader, and a stop longer than a moment ends the game. A new wave comes when every cat has been caught.
/// </summary>
public sealed partial class TailCatch : MiniGameBase
{
    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>A cat or an object on the board: its cell, its model, and the row it came from.</summary>
    public struct s_GroundCharInfo
    {
        /// <summary>
        /// The cell while the cat or object waits on the board. It is not updated once a cat is
        /// caught; its cell is then the entry of snakeCoordinates at its place in the line.
        /// </summary>
        public int blockIdx;
        public Node charObj;
        public int groundCharIndex;
        public Node? charEff;
        public int objIdx;
    }

    public const int areaResolutionX = 10;
    /// <summary>
    /// A cell is column * 8 + row, so cell 19 is column 2, row 3. One step across changes the
    /// number by 8, one step up or down by 1.
    /// </summary>
    public const int areaResolutionY = 8;
    public const float SWIPE_DISTANCE_X_CONST = 20;
    public const float SWIPE_DISTANCE_Y_CONST = 20;
    const int Cells = areaResolutionX * areaResolutionY;
    const int LeaderIndex = 1003;
    /// <summary>
    /// The middle of columns 0 to 9. With the nudge of -0.03 an object in column 0 moves by +0.135
    /// and one in column 9 by -0.135.
    /// </summary>
    const float ColumnCentre = 4.5f;
    const float ColumnNudge = -0.03f;
    /// <summary>
    /// Within this distance of its target cell the leader counts as there and the next cell is
    /// planned.
    /// </summary>
    const float Arrived = 0.05f;
    /// <summary>
    /// Within this distance of the target a swipe takes effect at that cell; farther away the step
    /// is planned again from the cell before.
    /// </summary>
    const float Near = 0.6f;
    const float TurnBackShare = 0.4f;
    const float TurnSmoothing = 18.5f;
    const float PracticeGrace = 3;
    const float Grace = 0.2f;
    const float EndDelay = 1;
    const float TailCutDelay = 0.5f;
    const int WalkSound = 52;
    const float WalkPitch = 0.5f;
    const float CameraTilt = 52.28f;
    const int Percent = 100;

    /// <summary>
    /// The cells the walkers are heading for, leader first, not the ones they stand on.
    /// </summary>
    public List<int> snakeCoordinates = [];
    /// <summary>
    /// The line's cells as they were at the last arrival, before the step. TurnFromPreviousCell
    /// returns to them, so it must be a list of its own and not the same instance.
    /// </summary>
    public List<int> subSnakeCoordinates = [];
    public List<s_GroundCharInfo> tailCharList = [];
    public List<s_GroundCharInfo> groundCharInfoList = [];
    public List<s_GroundCharInfo> groundObjInfoList = [];
    public Direction snakeDirection = Direction.Right;
    /// <summary>
    /// The clover's cell, or -1 when the wave has had none. It keeps its value after the pick-up,
    /// so a wave brings at most one clover.
    /// </summary>
    public int cloverPos = -1;
    public int createCharCount,
        createObjCount;
    /// <summary>
    /// Seconds the leader has been stopped; each step sets it back to 0.
    /// </summary>
    public float timeTmp;
    public float gameOverDelay = Grace;
    public float gRunTime;
    public bool gameStarted,
        gameOver,
        timeOver;
    public Vector2 firstFingerPosition,
        lastFingerPosition;
    public float swipeDistanceX,
        swipeDistanceY,
        angle;
    public int _curTouchCount;
    public string tailAddEff = "Eff_Love";
    public string groundCharEff = "Eff_Cuteeye";
    public string groundCharActiveEff = "Eff_Warp";
    public string tailCutEff = "Eff_Touch_blue";
    public string groundCharAniType1 = "Horray";
    public string groundCharAniType2 = "Call";
    public string groundCharAniType4 = "Neener";
    public string gameOverAni = "Fallback";
    public string timeOutGameOverAni = "Cry";
    public Node mainCamera = null!;
    public Node groundRoot = null!;
    public UITailCatch tailCatchUI = null!;
    public Node?[] gameBlocks = new Node?[Cells];
    /// <summary>
    /// By cell, the yaw with which the leader last entered it.
    /// </summary>
    readonly float[] anchorYaws = new float[Cells];
    Routine? clock,
        tailCut,
        GroundCharSetCor,
        GroundObjSetCor;

    static SeasonEventManager SeasonEvents => SeasonEventManager.Instance;

    /// <summary>
    /// Needs a line that is not empty, which OnUpdate checks before it reads the swipe.
    /// </summary>
    Node Leader => tailCharList[0].charObj;

    public override void Reset()
    {
        base.Reset();
        // Keeps OnUpdate idle until StartTailCatch clears the flag.
        gameOver = true;
        gRunTime = tailCatchUI.GameTime;
    }

    public override void StartGame()
    {
        base.StartGame();
        gameStarted = true;
        clock?.Stop();
        clock = Run(CoTimeRun());
        Sfx.Play(WalkSound, WalkPitch);
    }

    /// <summary>A fresh board: anchors, the leader, the first wave and the first direction.</summary>
    public void StartTailCatch()
    {
        gameOverDelay = SeasonEvents.gIsTestMiniGame ? PracticeGrace : Grace;
        MakeAnchors();
        (gameStarted, gameOver, timeOver) = (false, false, false);
        (cloverPos, createCharCount, createObjCount) = (-1, 0, 0);
        mainCamera.LocalEuler = new(CameraTilt, 0, 0);
        TailCatchTemplates.FaceCamera(groundRoot);
        // Puts the leader on the board first, because ApplyMaterials reads its cell. With no cats
        // waiting, that call also starts the first wave.
        InitializeSnake();
        ApplyMaterials();
        clock?.Stop();
        tailCut?.Stop();
        FindDirect();
    }

    /// <summary>
    /// The practice restart: the clock runs on and the anchors and flags stay, while the line and
    /// the wave are made anew.
    /// </summary>
    public void ReStartTailCatch()
    {
        (cloverPos, createCharCount, createObjCount) = (-1, 0, 0);
        InitializeSnake();
        GroundCharObjSet();
        FindDirect();
    }

    void MakeAnchors()
    {
        foreach (var anchor in gameBlocks)
            anchor.OrNull()?.Destroy();
        for (int k = 0; k < Cells; k++)
            gameBlocks[k] = TailCatchTemplates.Anchor(groundRoot, CellCentre(k));
    }

    public void InitializeSnake()
    {
        snakeCoordinates.Clear();
        // Concat reads the three lists as the loop runs, so they are replaced only after it.
        foreach (var entry in tailCharList.Concat(groundCharInfoList).Concat(groundObjInfoList))
            entry.charObj.OrNull()?.Destroy();
        (tailCharList, groundCharInfoList, groundObjInfoList) = ([], [], []);
        cloverPos = -1;
        // The upper bound is excluded, so this gives 30 to 38: rows 6 and 7 of column 3 or rows 0
        // to 6 of column 4.
        int start = areaResolutionX * 3 + Dice.Range(0, areaResolutionX - 1);
        snakeCoordinates.Add(start);
        subSnakeCoordinates = [.. snakeCoordinates];
        SetYaw(start, YawOf(Direction.Right));
        (timeTmp, snakeDirection) = (0, Direction.Right);
        var leader = TailCatchTemplates.Character(groundRoot, LeaderIndex);
        leader.LocalPosition = CellCentre(start);
        TailCatchTemplates.Animate(leader, LeaderIndex, TailCatchTemplates.Walk, loop: true);
        MakeEffect("Eff_Char_Ctnt_Walk", leader, leader);
        tailCharList.Add(new() { charObj = leader });
        Face(leader, YawOf(Direction.Right));
    }

    /// <summary>The direction with the longest open ray from the leader; ties go to the later of right, left, up, down.</summary>
    public void FindDirect()
    {
        int cell = snakeCoordinates[0];
        var open = new HashSet<Direction> { Direction.Right, Direction.Left, Direction.Up, Direction.Down };
        for (int distance = 1; distance <= areaResolutionX - 1; distance++)
            foreach (var direction in new[] { Direction.Right, Direction.Left, Direction.Up, Direction.Down })
            {
                if (!open.Contains(direction) || !OnBoard(cell, direction, distance))
                    continue;
                // Set at every distance a ray still reaches, so the last one written is the
                // longest. From cell 33, column 4 and row 1, an empty board gives 5 cells right, 4
                // left, 6 up and 1 down, and up wins. An object's own cell still counts towards
                // its ray, which closes after it.
                snakeDirection = direction;
                if (FindRoot(cell + Offset(direction) * distance))
                    open.Remove(direction);
            }
        Face(Leader, YawOf(snakeDirection));
    }

    /// <summary>
    /// True for the clover as well, since it is in the same list; IsObstacle is the test that lets
    /// the leader walk over it.
    /// </summary>
    public bool FindRoot(int cell) => groundObjInfoList.Exists(entry => entry.blockIdx == cell);

    protected override void OnUpdate()
    {
        if (!gameStarted || gameOver || tailCharList.Count == 0)
            return;
        TouchDown();
        TouchDrag();
        // Arrive runs only when the cell is reached. When it reports a stop, Walk is skipped and
        // the followers stand still too.
        if (Vector3.Distance(Leader.LocalPosition, CellCentre(snakeCoordinates[0])) <= Arrived && !Arrive())
            return;
        Walk();
    }

    /// <returns>False when the leader stays where it is this frame.</returns>
    bool Arrive()
    {
        ApplyMaterials();
        // Copied after ApplyMaterials, so that a cat caught just now is in the copy as well.
        subSnakeCoordinates = [.. snakeCoordinates];
        int cell = snakeCoordinates[0];
        int next = cell + Offset(snakeDirection);
        // The edge is tested apart from the number, because going up from cell 15, the top of
        // column 1, would give 16, the foot of column 2. The last follower's cell blocks too,
        // although it would be left by the same step.
        bool blocked = !OnBoard(cell, snakeDirection, 1) || snakeCoordinates.Contains(next) || IsObstacle(next);
        if (!blocked)
        {
            Step(next);
            return true;
        }
        Blocked();
        return false;
    }

    void Step(int next)
    {
        // Runs from the back so that no cell is overwritten before it is passed on: stepping to 28
        // turns 20, 12, 4 into 28, 20, 12.
        for (int i = snakeCoordinates.Count - 1; i > 0; i--)
            snakeCoordinates[i] = snakeCoordinates[i - 1];
        snakeCoordinates[0] = next;
        SetYaw(next, YawOf(snakeDirection));
        timeTmp = 0;
    }

    /// <summary>
    /// Called once for each frame of the stop and adds up its time; the game ends on the first call
    /// that finds the grace used up.
    /// </summary>
    void Blocked()
    {
        if (timeTmp < gameOverDelay)
            timeTmp += Clock.Delta;
        else
        {
            timeTmp = 0;
            EndGame();
        }
    }

    bool IsObstacle(int cell) => cell != cloverPos && FindRoot(cell);

    /// <summary>The leader and then every follower walks straight to its cell, turning towards its cell's yaw.</summary>
    void Walk()
    {
        // Neighbouring cells are one unit apart, so charRankSpeed is in cells per second.
        float step = tailCatchUI.charRankSpeed * Clock.Delta;
        for (int i = 0; i < tailCharList.Count && i < snakeCoordinates.Count; i++)
        {
            var walker = tailCharList[i].charObj;
            walker.LocalPosition = Maths.MoveTowards(walker.LocalPosition, CellCentre(snakeCoordinates[i]), step);
            // The leader's yaw is set at once when it turns; only the followers turn gradually.
            if (i == 0)
                continue;
            var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, AnchorYaw(snakeCoordinates[i]) * Maths.ToRadians);
            // Each frame closes a share of the remaining angle, about 0.31 at 60 frames a second.
            // The clamp keeps a long frame from overshooting.
            walker.LocalRotation = Quaternion.Slerp(
                walker.LocalRotation,
                yaw,
                Math.Clamp(Clock.Delta * TurnSmoothing, 0, 1)
            );
        }
    }

    /// <summary>Catches the cat the leader arrived on, picks up the clover there, and starts a wave when none waits.</summary>
    public void ApplyMaterials()
    {
        int cell = snakeCoordinates[0];
        int caught = groundCharInfoList.FindIndex(entry => entry.blockIdx == cell);
        if (caught >= 0)
            Catch(caught);
        int found = groundObjInfoList.FindIndex(entry => entry.blockIdx == cell);
        if (found >= 0 && groundObjInfoList[found].blockIdx == cloverPos)
            PickClover(found);
        // An empty list of waiting cats is the whole test for the end of a wave. The objects left
        // over are then removed, and with cloverPos back at -1 the new wave may bring a clover.
        if (groundCharInfoList.Count > 0)
            return;
        foreach (var entry in groundObjInfoList)
            entry.charObj.OrNull()?.Destroy();
        groundObjInfoList.Clear();
        cloverPos = -1;
        GroundCharObjSet();
    }

    void Catch(int index)
    {
        var entry = groundCharInfoList[index];
        // Read before the cat is moved, so the points start from where it was caught.
        tailCatchUI.PointDrop(entry.charObj.Position, mainCamera);
        // The new follower shares the last walker's cell until the next step pulls them apart: 20,
        // 12 becomes 20, 12, 12 and, after a step to 28, 28, 20, 12.
        snakeCoordinates.Add(snakeCoordinates[^1]);
        entry.charObj.LocalPosition = CellCentre(snakeCoordinates[^1]);
        entry.charEff.OrNull()?.Destroy();
        MakeEffect(tailAddEff, groundRoot, Leader);
        TailCatchTemplates.Animate(entry.charObj, entry.groundCharIndex, TailCatchTemplates.Walk, loop: true);
        groundCharInfoList.RemoveAt(index);
        tailCharList.Add(entry with { charEff = null });
        NextTutorial(true);
    }

    void PickClover(int index)
    {
        var clover = groundObjInfoList[index];
        tailCatchUI.CloverDrop(clover.charObj.Position, mainCamera);
        MakeEffect(tailAddEff, groundRoot, Leader);
        clover.charObj.Destroy();
        groundObjInfoList.RemoveAt(index);
    }

    /// <summary>Draws the wave's counts and starts placing its cats and objects, one try a frame each.</summary>
    public void GroundCharObjSet()
    {
        GroundCountSet();
        // Placing takes many frames, so routines of an earlier wave may still run and would add to
        // the new one.
        GroundCharSetCor?.Stop();
        GroundObjSetCor?.Stop();
        GroundCharSetCor = Run(GroundCharSet());
        GroundObjSetCor = Run(GroundObjSet());
    }

    public void GroundCountSet()
    {
        var table = TailTable;
        createCharCount = DrawCount(table.npcCrtRank_Amount, createCharCount);
        createObjCount = DrawCount(table.objCrtRank_Amount, createObjCount);
    }

    /// <summary>
    /// Range excludes its upper bound, hence the + 1 that lets the maximum be drawn. Without a row
    /// for the rank the previous count stays.
    /// </summary>
    int DrawCount(List<s_TailCatchRankData>? rows, int kept) =>
        UITailCatch.ForRank(rows, tailCatchUI.tailRank) is { } row
            ? Dice.Range(row.rankValueNum, row.rankValueMaxNum + 1)
            : kept;

    IEnumerator GroundCharSet()
    {
        int placed = 0;
        // The body runs before the count is tested, so even a count of 0 places one. A cell that
        // does not fit costs a frame and is not counted.
        do
        {
            int cell = Dice.Range(0, Cells);
            if (CreatePos(cell))
            {
                CreateChar(cell);
                placed++;
            }
            yield return null;
        } while (placed < createCharCount);
    }

    IEnumerator GroundObjSet()
    {
        int placed = 0;
        do
        {
            int cell = Dice.Range(0, Cells);
            if (CreateObjPos(cell))
            {
                CreateObj(cell);
                placed++;
            }
            yield return null;
        } while (placed < createObjCount);
    }

    /// <summary>
    /// A cat keeps off the line and at least one cell away from other cats and from objects.
    /// </summary>
    public bool CreatePos(int cell) =>
        !snakeCoordinates.Contains(cell)
        && !groundCharInfoList.Exists(entry => IsNeighbour(entry.blockIdx, cell))
        && !groundObjInfoList.Exists(entry => IsNeighbour(entry.blockIdx, cell));

    /// <summary>
    /// An object also keeps clear of the cells around the leader, so that none appears right in
    /// front of it. Objects may stand side by side; only the same cell is refused.
    /// </summary>
    public bool CreateObjPos(int cell) =>
        !snakeCoordinates.Contains(cell)
        && !IsNeighbour(snakeCoordinates[0], cell)
        && !groundCharInfoList.Exists(entry => IsNeighbour(entry.blockIdx, cell))
        && !FindRoot(cell);

    /// <summary>Plain index arithmetic: the top of one column and the foot of the next are neighbours too.</summary>
    public static bool IsNeighbour(int a, int b) => Math.Abs(a - b) is 0 or 1 or 7 or 8 or 9;

    void CreateChar(int cell)
    {
        var rows = tailCatchUI.tailCatchCharDataList;
        if (rows.Count == 0)
            return;
        var row = Dice.Pick(rows);
        // Draws again until the character is not yet on the board. The count test ends this once
        // as many cats wait as there are rows, when there may be no unused one left and the loop
        // would not stop.
        while (groundCharInfoList.Count < rows.Count && CharChk(row.charIndex))
            row = Dice.Pick(rows);
        var cat = TailCatchTemplates.Character(groundRoot, row.charIndex);
        MakeEffect("Eff_Char_Ctnt_Walk", cat, cat);
        // Kept in the record, because Catch has to remove it when the cat joins the line.
        var marker = MakeEffect(groundCharEff, cat, cat, scale: 0.5f);
        cat.LocalPosition = CellCentre(cell);
        MakeEffect(groundCharActiveEff, groundRoot, cat);
        Face(cat, Dice.Pick(RandomYaws));
        TailCatchTemplates.Animate(cat, row.charIndex, WaitingAnimation(row.charIndex), loop: true);
        groundCharInfoList.Add(
            new()
            {
                blockIdx = cell,
                charObj = cat,
                groundCharIndex = row.charIndex,
                charEff = marker,
            }
        );
    }

    static readonly float[] RandomYaws = [-90, 0, 90, 180];

    string WaitingAnimation(int character) =>
        GameDataManager.Instance.GetCharAllDataByCharIndex(character).modelSize switch
        {
            4 => groundCharAniType4,
            2 => groundCharAniType2,
            _ => groundCharAniType1,
        };

    public bool CharChk(int character) => groundCharInfoList.Exists(entry => entry.groundCharIndex == character);

    public bool ObjChk(int objIndex) => groundObjInfoList.Exists(entry => entry.objIdx == objIndex);

    void CreateObj(int cell)
    {
        var rows = tailCatchUI.tailCatchObjDataList;
        if (rows.Count == 0)
            return;
        var row = Dice.Pick(rows);
        while (groundObjInfoList.Count < rows.Count && ObjChk(row.objIndex))
            row = Dice.Pick(rows);
        Node made;
        // The roll is 0 to 99, so a percentage of 30 succeeds for 0 to 29, 0 never does and 100
        // always does.
        if (cloverPos == -1 && Dice.Range(0, Percent) < tailCatchUI.cloverPercentage)
        {
            made = TailCatchTemplates.Clover(groundRoot, tailCatchUI.IsDoubleClover);
            made.LocalPosition = NudgedCentre(cell);
            cloverPos = cell;
        }
        else
        {
            made = TailCatchTemplates.Obstacle(groundRoot, row);
            made.LocalPosition = row.objAngle < 1 ? CellCentre(cell) : NudgedCentre(cell);
        }
        // The clover is stored with the index of the row drawn for it, so that row counts as used
        // in ObjChk.
        groundObjInfoList.Add(
            new()
            {
                blockIdx = cell,
                charObj = made,
                objIdx = row.objIndex,
            }
        );
    }

    /// <summary>The tail-cut booster: the line keeps its front half, the leader included, rounded up.</summary>
    public void TailCut()
    {
        if (SeasonEvents.gMiniGameItemDic.ContainsKey(eMiniItem.TAIL_CUT))
            SeasonEvents.UpdateMiniGameItemUseState(eMiniItem.TAIL_CUT, true);
        int count = tailCharList.Count;
        // Whole-number division rounds the cut part down: of 5 walkers 3 stay, of 4 stay 2, and a
        // lone leader stays.
        int kept = count - count / 2;
        for (int i = count - 1; i >= kept; i--)
            MakeEffect(tailCutEff, groundRoot, tailCharList[i].charObj);
        tailCut?.Stop();
        tailCut = Run(TailCutEnd(kept));
    }

    IEnumerator TailCutEnd(int kept)
    {
        yield return Wait.Seconds(TailCutDelay);
        // Goes from the back, so a removal shifts no index still to come. The line may have grown
        // during the delay, and cats caught meanwhile go too, as they stand behind the kept part.
        for (int i = tailCharList.Count - 1; i >= kept; i--)
        {
            tailCharList[i].charObj.Destroy();
            tailCharList.RemoveAt(i);
            if (i < subSnakeCoordinates.Count)
                subSnakeCoordinates.RemoveAt(i);
            if (i < snakeCoordinates.Count)
                snakeCoordinates.RemoveAt(i);
        }
    }

    void NextTutorial(bool tailAdd)
    {
        if (IsTutorial)
            tailCatchUI.TutorialText(false, tailAdd);
    }

    IEnumerator CoTimeRun()
    {
        while (true)
        {
            tailCatchUI.UpdateTime(gRunTime);
            if (gRunTime < 0)
            {
                // Cleared before EndGame, which would otherwise restart the practice board instead
                // of ending the play.
                IsTutorial = false;
                timeOver = true;
                EndGame();
                yield break;
            }
            gRunTime -= Clock.Delta;
            yield return null;
        }
    }

    /// <summary>In practice the board starts again; otherwise the line sits down and the screen hears a moment later.</summary>
    public override void EndGame()
    {
        if (IsTutorial)
        {
            ReStartTailCatch();
            return;
        }
        base.EndGame();
        // Stops OnUpdate, so the line stands still while the closing animation plays.
        gameOver = true;
        QzSoundManager.Instance.StopEffectSound(WalkSound);
        clock?.Stop();
        foreach (var walker in tailCharList)
            TailCatchTemplates.Animate(
                walker.charObj,
                walker.groundCharIndex,
                timeOver ? timeOutGameOverAni : gameOverAni,
                loop: false
            );
        Run(CoGameOver());
    }

    IEnumerator CoGameOver()
    {
        yield return Wait.Seconds(EndDelay);
        tailCatchUI.GameOver();
    }

    public override void ExitBtnClick()
    {
        // The handles are dropped after the base class has closed the play, so later Stop calls
        // find nothing to act on.
        base.ExitBtnClick();
        (clock, tailCut, GroundCharSetCor, GroundObjSetCor) = (null, null, null, null);
    }

    static s_TailCatchData TailTable => UITailCatch.Table;
}
