using Mewbury.Art;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The runner's scene: a country lane running away from the viewer, seen through its own camera from an eye that rides
/// behind and above the runner, under a sky that can blend to another. The world lies on a layer that only that camera
/// draws, behind the screen's counters.
/// </summary>
public static class RunnerTemplates
{
    public const string Folder = "MiniGame/Runner/";
    public const string Scene = "RunnerMiniGame";

    /// <summary>The layer that only the runner's camera draws.</summary>
    public const int Layer = 14;

    const float FieldOfView = 55;
    const float Far = 110;
    const float EyeTilt = 6;
    static readonly Vector3 EyePlace = new(0, 3.4f, -7);

    /// <summary>Where the far hills stand ahead of the runner, so that they keep their distance as it runs.</summary>
    static readonly Vector3 HorizonPlace = new(0, 0, 94);
    static readonly Vector3 Place = new(-2000, 0, 2000);
    static readonly Vector3 StartPlace = new(0, 0, (float)RunnerModels.StretchLength);

    /// <summary>What a stretch measures when its model cannot be measured.</summary>
    static readonly Vector3 StretchSize = new(5, 0, (float)RunnerModels.StretchLength);

    public static readonly Color[] Skies = [Theme.Lagoon, Theme.Apricot, Theme.Heather];

    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddTemplate(Folder + Scene, MakeScene);

    /// <summary>A ground or obstacle template, a model of the mini games.</summary>
    public static Template? Find(string name) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.MINIGAME, name);

    /// <summary>A piece's size along each axis: twice the extents of its mesh, times its scale.</summary>
    public static Vector3 SizeOf(Node piece) =>
        piece.GetInChildren<MeshVisual>(includeInactive: true)?.Mesh is { } mesh
            ? mesh.Bounds.Size * piece.LocalScale
            : StretchSize;

    static Node MakeScene()
    {
        var root = new Node(Scene) { Layer = Layers.UI };
        var world = new Node("World", root) { Layer = Layer };
        var track = new Node("Track", world) { Layer = Layer };
        var obstacles = new Node("Obstacles", world) { Layer = Layer };
        // The runner starts on the second stretch, so that the first still lies under the foot of the view.
        var move = new Node("MoveGroup", world) { Layer = Layer, LocalPosition = StartPlace };
        var runner = new Node("Runner", move) { Layer = Layer };
        var eye = new Node("Eye", move)
        {
            Layer = Layer,
            LocalPosition = EyePlace,
            LocalEuler = new(EyeTilt, 0, 0),
        };
        if (Find(RunnerModels.HorizonName)?.Instantiate(move) is { } horizon)
        {
            horizon.SetTreeLayer(Layer);
            horizon.LocalPosition = HorizonPlace;
        }
        var sky = eye.Add(
            new Camera
            {
                IsOrthographic = false,
                FieldOfView = FieldOfView,
                LayerMask = Layers.Mask(Layer),
                Background = Skies[0],
                Depth = UiCamera.CameraDepth - 1,
                Far = Far,
            }
        );
        root.Add<RunnerWorld>().gWorld = world;
        var pool = new Node("Pool", root) { Layer = Layers.UI };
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
        controller.gSkyBox.gSkyBoxRenderer = sky;
        var game = root.Add<RunnerMiniGame>();
        (game.gRunnerController, controller.gRunnerMiniGame) = (controller, game);
        return root;
    }

    /// <summary>
    /// Takes the world out of the screen, which is scaled to the window, to a place of its own away from the town;
    /// it shows while the game does, and goes with it.
    /// </summary>
    sealed class RunnerWorld : Component
    {
        public Node gWorld = null!;

        protected override void OnCreated()
        {
            gWorld.SetParent(null);
            (gWorld.Position, gWorld.LocalScale) = (Place, Vector3.One);
        }

        protected override void OnEnabled() => gWorld.OrNull()?.SetActive(true);

        protected override void OnDisabled() => gWorld.OrNull()?.SetActive(false);

        protected override void OnDestroyed() => gWorld.OrNull()?.Destroy();
    }
}
