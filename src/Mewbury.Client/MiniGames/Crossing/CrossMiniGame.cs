namespace Mewbury.Client.MiniGames;

/// <summary>
/// The lane-crossing game: the start area, the character, the camera rig and the strip of lanes, the run's clock,
/// and how a run ends or revives. Its screen, <see cref="UIPanelCrossMiniGame"/>, makes it once and drives it.
/// </summary>
public sealed class CrossMiniGame : MiniGameBase
{
    /// <summary>The layer that only the game's own camera draws.</summary>
    public const int Layer = 12;

    /// <summary>Where the game stands in the world, far from the town.</summary>
    static readonly Vector3 Place = new(2000, 0, 2000);

    const float GameOverWait = 0.5f;
    const float SplashSeconds = 2;
    const int QuarterTurns = 4;

    /// <summary>The meadow and the water that run on beyond both ends of a row; the meadow has a few looks.</summary>
    const string GroundVerge = "cross_verge_";
    const string WaterVerge = "cross_verge_water";
    const int VergeLooks = 3;
    static readonly int[] Ends = [1, -1];

    public int gXGrid = 9;
    public int gYGrid = 13;
    public float gXOffset = 2;
    public float gZOffset = 2;
    public CrossMapTileController gMapTileController = null!;
    public Node gCharStartTrf = null!;
    public CrossCamera gCrossCamera = null!;
    public Template? gStartMapTileObj;
    public Node gStartMapTileParentTrf = null!;
    public Node gWaterDeadParticle = null!;
    public float gWaterDeadParticleY = 0.3f;
    public int gBackMakeCount = 4;
    public bool gIsGameOver = true;
    public bool gIsPlayerJumping;
    public int gTutorialEmptyCount = 2;
    public UIPanelCrossMiniGame? gCrossUI;
    public CrossPlayerChracter? gPlayer;
    public float gRunTime;
    public readonly List<CrossMapTileBlock> gStartMapTileBlockList = [];
    readonly List<Node> startVerges = [];

    Routine? countdown;

    public CrossTriggers Triggers { get; private set; } = null!;
    public Node CharStartTrf => gCharStartTrf;
    public bool IsGameOver => gIsGameOver;
    public bool IsPlayerJumping => gIsPlayerJumping;
    public int TutorialEmptyCount => gTutorialEmptyCount;

    /// <summary>The game with its strip, its rig and its splash, standing hidden away from the town.</summary>
    public static CrossMiniGame Create()
    {
        var root = new Node("CrossMiniGame") { Position = Place, Layer = Layer };
        return root.Add<CrossMiniGame>();
    }

    /// <summary>A model of the game's resources, by its name in the table.</summary>
    public static Template? LoadModel(string name) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.MINIGAME, name);

    protected override void OnCreated()
    {
        base.OnCreated();
        var table = Seasons.gCrossGameData;
        (gXGrid, gYGrid) = (table.xGridCount, table.yGridCount);
        Triggers = Node.Add<CrossTriggers>();
        gCharStartTrf = new Node("CharStart", Node);
        gStartMapTileParentTrf = new Node("StartArea", Node);
        gWaterDeadParticle = MakeSplash();
        gCrossCamera = CrossCamera.Create(this, Layer);
        gMapTileController = new Node("MapTiles", Node).Add<CrossMapTileController>();
        gMapTileController.Prepare(this);
        Node.SetTreeLayer(Layer);
    }

    Node MakeSplash()
    {
        var splash = LoadModel("cross_splash")?.Instantiate(Node) ?? new Node("Splash", Node);
        splash.SetActive(false);
        return splash;
    }

    /// <summary>A clover for a lane: its single and its double look, hidden.</summary>
    public Node MakeClover(Node lane)
    {
        var clover = LoadModel(Seasons.gCrossGameData.cloverModelName)?.Instantiate(lane) ?? new Node("Clover", lane);
        Triggers.Add(clover, CrossZoneKind.Clover, new(0, 0.4f, 0), new(0.8f, 0.8f, 0.8f));
        clover.Add<CrossClover>();
        clover.SetTreeLayer(Layer);
        clover.SetActive(false);
        return clover;
    }

    /// <summary>Block <paramref name="index"/> of a row at a depth, turned by a random number of quarter turns.</summary>
    public CrossMapTileBlock MakeBlock(
        Template? model,
        Node row,
        int index,
        float z,
        CrossMapTileBlock.eMapTileBlockType kind,
        bool hidden
    )
    {
        var node = model?.Instantiate(row) ?? new Node("Block", row);
        node.LocalPosition = new(gXOffset * (gXGrid / 2 - index), 0, z);
        node.LocalEuler = new(0, 90 * Dice.Range(0, QuarterTurns), 0);
        _ =
            kind == CrossMapTileBlock.eMapTileBlockType.WATER
                ? Triggers.Add(node, CrossZoneKind.Block, new(0, -0.2f, 0), new(1.9f, 0.6f, 1.9f))
                : Triggers.Add(node, CrossZoneKind.Block, new(0, -0.25f, 0), new(1.9f, 0.5f, 1.9f));
        var block = node.Add(new CrossMapTileBlock { gMapTileBlockType = kind });
        node.SetTreeLayer(Layer);
        node.SetActive(!hidden);
        return block;
    }

    public override void Reset()
    {
        (gIsGameOver, gIsPlayerJumping) = (true, false);
        gRunTime = gCrossUI?.GameTime ?? 0;
    }

    public override void StartUI()
    {
        base.StartUI();
        Node.SetActive(true);
        foreach (var block in gStartMapTileBlockList)
            block.Node.Destroy();
        gStartMapTileBlockList.Clear();
        startVerges.ForEach(verge => verge.Destroy());
        startVerges.Clear();
        BuildStartArea();
        gWaterDeadParticle.SetActive(false);
        if (gPlayer.Exists())
            gPlayer.Node.Destroy();
        gPlayer = CrossPlayerChracter.Create(this, Node);
        (gPlayer.Node.Position, gPlayer.Node.Rotation) = (gCharStartTrf.Position, gCharStartTrf.Rotation);
        gPlayer.Node.SetTreeLayer(Layer);
        gPlayer.MakeChar(this);
        gCrossCamera.Reset(gPlayer);
        gMapTileController.SetGameStart(gCrossUI?.IsDoubleClover ?? false);
    }

    void BuildStartArea()
    {
        int step = Seasons.CurrentMiniGameStep;
        var variation = Seasons.gCrossGameData.groundTileList.LastOrDefault(each =>
            each.gameMinStep <= step && step <= each.gameMaxStep
        );
        gStartMapTileObj = variation.tileNameArr is [var first, ..] ? LoadModel(first) : null;
        for (int row = 0; row < gBackMakeCount; row++)
            BuildStartRow(-gZOffset * row);
        if (IsTutorial)
            for (int row = 1; row <= gTutorialEmptyCount; row++)
                BuildStartRow(gZOffset * row);
    }

    void BuildStartRow(float z)
    {
        int half = gXGrid / 2;
        int edge = half - Seasons.gCrossGameData.deathZoneOffset;
        for (int i = 0; i < gXGrid; i++)
        {
            var block = MakeBlock(
                gStartMapTileObj,
                gStartMapTileParentTrf,
                i,
                z,
                CrossMapTileBlock.eMapTileBlockType.GROUND,
                hidden: false
            );
            block.SetHasBlockObj(i == edge || i == gXGrid - 1 - edge);
            gStartMapTileBlockList.Add(block);
        }
        startVerges.AddRange(MakeVerges(gStartMapTileParentTrf, z, water: false, look: (int)MathF.Abs(z / gZOffset)));
    }

    /// <summary>
    /// The ground or the water that runs on beyond both ends of a row, so that the strip does not end at the edge of
    /// nothing in a wide window. It has no blocks and nothing stands or walks on it by the game's rules.
    /// </summary>
    public List<Node> MakeVerges(Node row, float z, bool water, int look)
    {
        if (LoadModel(water ? WaterVerge : $"{GroundVerge}{look % VergeLooks}") is not { } model)
            return [];
        float end = gXOffset * (gXGrid / 2) + gXOffset / 2;
        return
        [
            .. Ends.Select(side =>
            {
                var verge = model.Instantiate(row);
                (verge.LocalPosition, verge.LocalEuler) = (new(side * end, 0, z), new(0, side > 0 ? 0 : 180, 0));
                verge.SetTreeLayer(Layer);
                return verge;
            }),
        ];
    }

    public override void StartGame()
    {
        base.StartGame();
        gIsGameOver = false;
        (gCrossCamera.gIsGameStarted, gCrossCamera.gIsMove) = (true, true);
        countdown?.Stop();
        countdown = Run(CoTimeRun());
    }

    IEnumerator CoTimeRun()
    {
        while (true)
        {
            gCrossUI?.UpdateTime(gRunTime);
            if (gRunTime < 0)
            {
                gPlayer?.TimeOver();
                yield break;
            }
            gRunTime -= Clock.Delta;
            yield return null;
        }
    }

    public override void GameScore(int score)
    {
        base.GameScore(score);
        gCrossUI?.UpdateScore(score);
    }

    public override void EndGame()
    {
        gIsGameOver = true;
        countdown?.Stop();
        base.EndGame();
        gCrossCamera.GameOver();
        Run(CoGameOver(isEnd: true));
    }

    /// <summary>Instead of the end, when the character dies with a revival armed.</summary>
    public void Rebirth()
    {
        gIsGameOver = true;
        countdown?.Stop();
        gCrossCamera.GameOver();
        Run(CoGameOver(isEnd: false));
    }

    IEnumerator CoGameOver(bool isEnd)
    {
        yield return Wait.Seconds(GameOverWait);
        if (isEnd)
            gCrossUI?.GameOver();
        else
            gCrossUI?.StartFadeIn();
    }

    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        gCrossCamera.ExitGame();
        if (gPlayer.Exists())
            gPlayer.ExitGame();
        gMapTileController.ExitGame();
    }

    /// <summary>Hides the game's world when its screen closes.</summary>
    public void Hide() => Node.SetActive(false);

    public void CharJumpReady()
    {
        if (!gIsGameOver)
            gPlayer?.JumpReady();
    }

    public void JumpAction(CrossPlayerChracter.eCharJumpDir dir)
    {
        if (!gIsGameOver)
            gPlayer?.JumpAction(dir);
    }

    /// <summary>Hands a clover to the screen, where the character stands on it.</summary>
    public void AddClover(bool isDouble)
    {
        var camera = gCrossCamera.gCameraTrf.Require<Camera>();
        var viewport = camera.WorldToViewport(gPlayer!.Node.Position);
        gCrossUI?.CloverAcquire(UiRoot.Camera.ViewportToWorld(viewport with { Z = 0 }), isDouble);
    }

    public void WaterDeadParticle(Vector3 pos)
    {
        gWaterDeadParticle.SetActive(true);
        gWaterDeadParticle.Position = pos;
        gWaterDeadParticle.LocalPosition = gWaterDeadParticle.LocalPosition with { Y = gWaterDeadParticleY };
        After(SplashSeconds, () => gWaterDeadParticle.SetActive(false));
    }

    public void SetRebirth(bool rebirth) => gPlayer?.IsCanRebirth = rebirth;

    public void NextTutorial()
    {
        if (IsTutorial)
            gCrossUI?.TutorialText(false);
    }

    public void SetUI(UIPanelCrossMiniGame ui) => gCrossUI = ui;

    public void SetGameOverType(UIPanelCrossMiniGame.eCrossDeadType type) => gCrossUI?.SetGameOverType(type);

    public void CameraJumpMove(bool isJumping) => gCrossCamera.SetJumpSpeed(isJumping);

    public void ChangeCameraSmooth(bool isMove, float speed) => gCrossCamera.ChangeSmooth(isMove, speed);
}
