/*
 * Runs the rules of one round and passes events between the board, the tray and the screen. Create
 * builds and wires the components once. For each round StartUI prepares the board and the clock,
 * MissionMake draws the missions and fills the tray, and StartGame, which the panel calls when its
 * banners are over, starts the countdown. Cleared blocks come in through MissionBlockCheck and
 * points through GameScore, and both go on to the panel. The round ends in BlockFullGameOver or
 * TimeOver, which set the reason before EndGame has the panel show it.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>One round of the block puzzle: its board, its missions, its timer and its end.</summary>
public sealed class BinaryMiniGame : MiniGameBase
{
    public const string gBinaryLink = "BinaryMiniGame";

    public BinaryController gController = null!;
    public UIPanelBinaryMiniGame gBinaryUI = null!;
    public Routine? gTimerRoutine;
    public float gRunTime;
    public BinaryGrid? gTouchGrid;
    public List<Node> gBlockSpawnTrfList = [];
    /// <summary>
    /// Maps a colour to the blocks still to clear. A finished mission keeps its key with the value
    /// 0, so its colour stays in GetMissionKeyList and is still favoured in the tray.
    /// </summary>
    public Dictionary<int, int> gMissionDic = [];

    public BinaryGrid? TouchGrid
    {
        get => gTouchGrid;
        set => gTouchGrid = value;
    }

    public List<Node> BlockSpawnList => gBlockSpawnTrfList;

    /// <summary>The game's object under its screen, with the board, the tray's slots and the block pools.</summary>
    public static BinaryMiniGame Create(UIPanelBinaryMiniGame panel)
    {
        var node = new Node(gBinaryLink, panel.Node) { Layer = Layers.UI };
        var game = node.Add<BinaryMiniGame>();
        var pool = new Node("BinaryBlockPool", node) { Layer = Layers.UI }.Add<BinaryBlockPool>();
        pool.MakePools(Seasons.gBinaryGameData);
        game.gController = node.Add<BinaryController>();
        var spawner = new Node("BinaryGridSpawnController", node)
        {
            Layer = Layers.UI,
        }.Add<BinaryGridSpawnController>();
        (spawner.gBinaryMiniGame, spawner.gBinaryBlockPool, spawner.gBinaryController) = (game, pool, game.gController);
        (game.gController.gBinaryMiniGame, game.gController.gSpawnController) = (game, spawner);
        // Has to come before MakeSlots, because the number of slots is the length of the spawn
        // point list copied here from the panel.
        game.SetUI(panel);
        spawner.MakeSlots(game.gBlockSpawnTrfList.Count);
        return game;
    }

    public void SetUI(UIPanelBinaryMiniGame panel)
    {
        gBinaryUI = panel;
        (gController.gMapBlockParentTrf, gController.gMapPivotTrf) = (panel.gMapBoardTrf, panel.gMapPivotTrf);
        gBlockSpawnTrfList = panel.gBlockSpawnTrfList;
    }

    public override void Reset()
    {
        base.Reset();
        gRunTime = gBinaryUI.GameTime;
    }

    public override void StartUI()
    {
        base.StartUI();
        gController.Init();
        gController.SetItem(UIPanelBinaryMiniGame.eBinaryItem.NONE, false);
        // Copies the panel's time, so the panel must have added the time booster's seconds before
        // it calls this.
        gRunTime = gBinaryUI.GameTime;
    }

    public override void StartGame()
    {
        base.StartGame();
        // A timer still running would take its own Clock.Delta from gRunTime each frame, and the
        // clock would run at double speed.
        gTimerRoutine?.Stop();
        gTimerRoutine = Run(CoTimer());
    }

    IEnumerator CoTimer()
    {
        while (true)
        {
            if (gRunTime >= 0)
            {
                // The last step can go below zero: 0.01 left and a frame of 0.02 give -0.01, and
                // the next pass sets the time to 0 and ends the round.
                gRunTime -= Clock.Delta;
                gBinaryUI.UpdateTime(gRunTime);
                yield return null;
                continue;
            }
            gRunTime = 0;
            gBinaryUI.UpdateTime(0);
            TimeOver();
            yield break;
        }
    }

    /// <summary>Draws the round's missions in distinct colours, fills the first tray and shows them.</summary>
    public void MissionMake()
    {
        gMissionDic.Clear();
        var table = Seasons.gBinaryGameData;
        int step = Seasons.CurrentMiniGameStep;
        var row = (table.missionDataList ?? []).FirstOrDefault(mission =>
            mission.minStep <= step && step <= mission.maxStep
        );
        int colours = table.blockNameList?.Count ?? 0;
        // A row that asks for more missions than there are colours or slots gets as many as there are.
        int count = Math.Min(row.missionCount, Math.Min(colours, gBinaryUI.gMissionList.Count));
        for (int i = 0; i < count; i++)
        {
            int colour;
            // Draws again while the colour is taken. This ends only because count is capped at the
            // number of colours.
            do colour = Dice.Range(0, colours);
            while (gMissionDic.ContainsKey(colour));
            gMissionDic[colour] = Dice.Range(row.minCount, row.maxCount + 1);
        }
        // Follows the draw because the tray's colour bag reads the mission colours from
        // gMissionDic.
        gController.GridSpawn();
        gBinaryUI.SetMissionCount(gMissionDic.Count, gMissionDic.Count > 0 ? row.score : 0);
        int slot = 0;
        foreach (var (colour, amount) in gMissionDic)
            gBinaryUI.SetMission(colour, amount, slot++);
        gBinaryUI.StartMissionBanner();
    }

    /// <summary>One cleared block of a colour counts down its mission.</summary>
    public void MissionBlockCheck(int colour)
    {
        if (!gMissionDic.TryGetValue(colour, out int left))
            return;
        // With 1 left the panel gets 0 and ticks the mission off; with 0 left the result is -1,
        // and further blocks of that colour change nothing.
        int remaining = left - 1;
        if (remaining < 0)
            return;
        gMissionDic[colour] = remaining;
        gBinaryUI.UpdateMission(colour, remaining);
    }

    public List<int>? GetMissionKeyList()
    {
        if (gMissionDic.Count > 0)
            return [.. gMissionDic.Keys];
        Debug.Log("MissionDic Count is zero!");
        return null;
    }

    public override void GameScore(int score)
    {
        base.GameScore(score);
        gBinaryUI.AddScore(score);
    }

    public void SetCurrentItem(UIPanelBinaryMiniGame.eBinaryItem item, bool isUse) => gController.SetItem(item, isUse);

    public void UsedItem(UIPanelBinaryMiniGame.eBinaryItem item)
    {
        gBinaryUI.ItemUseComplete(item);
        gController.SetItem(UIPanelBinaryMiniGame.eBinaryItem.NONE, false);
    }

    public void AddClover(Node cell) => gBinaryUI.AddClover(cell);

    public void TutorialStep() => gBinaryUI.TutorialText(false);

    public void BlockFullGameOver()
    {
        // Stops the countdown so that TimeOver cannot end the same round a second time.
        gTimerRoutine?.Stop();
        gBinaryUI.SetGameOverType(UIPanelBinaryMiniGame.eBinaryGameOverType.BLOCK_FULL);
        EndGame();
    }

    public void TimeOver()
    {
        gBinaryUI.SetGameOverType(UIPanelBinaryMiniGame.eBinaryGameOverType.TIME_OVER);
        gController.GameOver();
        EndGame();
    }

    public override void EndGame()
    {
        base.EndGame();
        gBinaryUI.GameOver();
    }

    /// <summary>
    /// Also called by the panel at the start of a round, so that no routine of the round before,
    /// the timer included, runs on into the new one.
    /// </summary>
    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        StopRoutines();
        gController.ExitBtnClick();
        gController.gSpawnController.ExitBtnClick();
    }
}
