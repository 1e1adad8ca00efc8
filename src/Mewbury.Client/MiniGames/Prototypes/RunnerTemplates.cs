namespace Mewbury.Client.MiniGames;

/// <summary>
/// The runner's scene in the units of the screen: a track of grass pieces running away from the viewer, seen from an
/// eye that rides behind and above the runner, under a sky that can blend to another.
/// </summary>
public static class RunnerTemplates
{
    public const string Folder = "MiniGame/Runner/";
    public const string Scene = "RunnerMiniGame";
    const float Unit = 60;
    const float PieceLength = 8;
    const float PieceWidth = 5;
    const float EyeTilt = 20;
    static readonly Vector3 EyePlace = new(0, 4, -9);

    public static readonly Color[] Skies = [Theme.Lagoon, Theme.Apricot, Theme.Heather];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Folder + Scene, MakeScene);
        catalog.AddTemplate(Folder + "TestGround", Ground);
        catalog.AddTemplate(Folder + "TestObstacle", Obstacle);
    }

    public static Template? Find(string name) => Assets.Find<Template>(Folder + name);

    /// <summary>A piece's size along each axis, in the track's units, from the flat part it lies on.</summary>
    public static Vector3 SizeOf(Node piece) =>
        piece.GetInChildren<Widget>(includeInactive: true) is { } part
            ? new Vector3(part.Size.X * part.Node.LocalScale.X, 0, part.Size.Y * part.Node.LocalScale.Y)
                * piece.LocalScale
            : new Vector3(PieceWidth, 0, PieceLength);

    static Node MakeScene()
    {
        var root = new Node(Scene) { Layer = Layers.UI };
        var sky = Scenery(Skies[0]).Named("Sky");
        sky.Node.SetParent(root);
        var next = Scenery(Skies[1]).Named("NextSky");
        next.Node.SetParent(root);
        next.Alpha = 0;
        var lens = new Node("Lens", root) { Layer = Layers.UI };
        var world = new Node("World", lens) { Layer = Layers.UI, LocalScale = new(Unit) };
        var track = new Node("Track", world) { Layer = Layers.UI };
        var obstacles = new Node("Obstacles", world) { Layer = Layers.UI };
        var move = new Node("MoveGroup", world) { Layer = Layers.UI };
        var runner = new Node("Runner", move) { Layer = Layers.UI };
        var eye = new Node("Eye", move)
        {
            Layer = Layers.UI,
            LocalPosition = EyePlace,
            LocalEuler = new(EyeTilt, 0, 0),
        };
        var pool = new Node("Pool", root) { Layer = Layers.UI };
        pool.SetActive(true);
        var controller = root.Add<RunnerController>();
        (controller.gMoveGroupTrf, controller.gRunnerPool) = (move, pool.Add<RunnerPool>());
        controller.gGroundController = track.Add<RunnerGroundController>();
        controller.gObstacleController = obstacles.Add<RunnerObstacleController>();
        (controller.gGroundController.gRunnerController, controller.gObstacleController.gRunnerController) = (
            controller,
            controller
        );
        controller.gRunnerPlayer = runner.Add<RunnerPlayer>();
        (controller.gRunnerPlayer.gRunnerController, controller.gRunnerPlayer.gCharParentTrf) = (controller, runner);
        runner.Add<RunnerPlayerCol>().gRunnerPlayer = controller.gRunnerPlayer;
        root.Add<RunnerRetrieveCol>().gRunnerController = controller;
        controller.gSkyBox = root.Add<RunnerSkyBox>();
        (controller.gSkyBox.gSkyBoxRenderer, controller.gSkyBox.gNextSky) = (sky, next);
        root.Add<RunnerEye>().Set(eye, lens);
        var game = root.Add<RunnerMiniGame>();
        (game.gRunnerController, controller.gRunnerMiniGame) = (controller, game);
        return root;
    }

    /// <summary>A stretch of grass with a path down its middle, lying flat.</summary>
    static Node Ground()
    {
        var piece = new Node("TestGround") { Layer = Layers.UI };
        Flat(piece, PieceWidth, PieceLength, Theme.Green);
        Flat(piece, PieceWidth / 3, PieceLength, Theme.Sand).LocalPosition = new(0, 0.01f, 0);
        return piece;
    }

    /// <summary>A hay bale standing across the path.</summary>
    static Node Obstacle()
    {
        var bale = new Node("TestObstacle") { Layer = Layers.UI };
        var picture = Icon("package", Unit);
        picture.Node.SetParent(bale);
        picture.Node.LocalScale = new(1.5f / Unit);
        return bale;
    }

    static Node Flat(Node parent, float width, float length, Color colour)
    {
        var quad = Sprite(Skin.Solid, width * Unit, length * Unit).Tinted(colour);
        quad.Node.SetParent(parent);
        (quad.Node.LocalScale, quad.Node.LocalEuler) = (new(1 / Unit), new(90, 0, 0));
        return quad.Node;
    }

    /// <summary>Shows the world as the eye sees it: moved back by the eye's place and turned back by its tilt.</summary>
    sealed class RunnerEye : Component
    {
        Node eye = null!,
            lens = null!;

        public void Set(Node at, Node view) => (eye, lens) = (at, view);

        protected override void OnLateUpdate()
        {
            var unturn = Quaternion.Inverse(eye.LocalRotation);
            var eyeInWorld = lens.Child(0).PointToLocal(eye.Position) * Unit;
            (lens.LocalRotation, lens.LocalPosition) = (unturn, -unturn.Turn(eyeInWorld));
        }
    }
}
