namespace Mewbury.Client.MiniGames;

/// <summary>
/// The camera rig of the lane-crossing game. It scrolls forward by itself while a run is on, waits for a character
/// that stands still in its back trigger, follows the character sideways within limits, and carries the zones that
/// recycle lanes, retire objects leaving the view and kill a character carried out of the corridor.
/// </summary>
public sealed class CrossCamera : Component
{
    const float FasterWhenAhead = 1.5f;
    const float ZoneDepth = 60;
    const float ZoneHeight = 8;
    const float SideDeathHeight = 4;
    static readonly Vector3 CameraPlace = new(0, 13, -8);
    static readonly Vector3 CameraAngles = new(48, 0, 0);

    /// <summary>
    /// The back trigger reaches from behind the lower edge of the view, where the lanes that leave it go unseen, to a
    /// little behind the start line, where a cat that stands still is met while it is still in sight.
    /// </summary>
    static readonly Vector3 BackTriggerCentre = new(0, 1, -3.6f);

    static readonly Vector3 BackTriggerSize = new(60, 4, 4.8f);

    /// <summary>
    /// The side death zones reach back as far as the back trigger: a cat that a board carries sideways while the
    /// scrolling has passed it is still in the corridor's reach, and dies at its side rather than ride on out of view.
    /// </summary>
    static readonly float DeathZoneBack = BackTriggerCentre.Z - BackTriggerSize.Z / 2;

    public CrossMiniGame gCrossMiniGame = null!;
    public Node gParentTrf = null!;
    public Node gCameraTrf = null!;
    public float gMoveSpeed = 0.7f;
    public float gJumpMoveSpeed = 2;
    public float gOriginalMoveSpeed;
    public float gXSmooth = 2;
    public float gXCheckOffset = 0.1f;
    public float gQuakeTime = 0.8f;
    public float gQuakeOffset = 0.1f;
    public float gLeftCheck,
        gRightCheck;
    public readonly List<Node> gCrossSideDeathList = [];
    public int gDeathXOffset = 6;
    public readonly List<Node> gSideObjCheckList = [];
    public int gObjCheckXOffset = 10;
    public float gPlayerZCheckOffset;
    public bool gIsMove;
    public bool gIsGameOver;
    public bool gIsGameStarted;
    public Vector3 gOriginalPos;
    public Vector3 gQuakePrevPos;
    public float gLeftCutX,
        gRightCutX;
    public float gXDistance;
    public float gOriginalXSmooth;
    public CrossPlayerChracter? gPlayer;

    /// <summary>The rig with its camera and zones, under the game.</summary>
    public static CrossCamera Create(CrossMiniGame game, int layer)
    {
        var parent = new Node("CameraParent", game.Node);
        var eye = new Node("CrossCamera", parent) { LocalPosition = CameraPlace, LocalEuler = CameraAngles };
        eye.Add(
            new Camera
            {
                IsOrthographic = false,
                FieldOfView = 45,
                LayerMask = Layers.Mask(layer),
                Background = Color.Hex(0x9ED98A),
                Depth = UiCamera.CameraDepth - 1,
                Far = 120,
            }
        );
        var rig = eye.Add(
            new CrossCamera
            {
                gCrossMiniGame = game,
                gParentTrf = parent,
                gCameraTrf = eye,
            }
        );
        rig.Prepare();
        return rig;
    }

    void Prepare()
    {
        var table = SeasonEventManager.Instance.gCrossGameData;
        (gMoveSpeed, gJumpMoveSpeed, gXSmooth, gXCheckOffset) = (
            table.cameraMoveSpeed,
            table.cameraJumpSpeed,
            table.cameraXMoveInterpol,
            table.cameraXCheckOffset
        );
        (gLeftCheck, gRightCheck, gPlayerZCheckOffset) = (
            table.cameraXLeftLimit,
            table.cameraXRightLimit,
            table.cameraZCheckOffset
        );
        (gQuakeTime, gQuakeOffset, gDeathXOffset, gObjCheckXOffset) = (
            table.cameraDeathTime,
            table.cameraDeathOffset,
            table.deathZoneOffset,
            table.objRetrieveOffset
        );
        (gOriginalPos, gOriginalMoveSpeed, gOriginalXSmooth) = (gCameraTrf.LocalPosition, gMoveSpeed, gXSmooth);
        (gLeftCutX, gRightCutX) = (gCameraTrf.Position.X - gLeftCheck, gCameraTrf.Position.X + gRightCheck);
        PlaceZones();
    }

    /// <summary>
    /// On each side a zone that kills a character carried out of the corridor and one that retires what leaves the
    /// view, then the back trigger that waits for a character.
    /// </summary>
    void PlaceZones()
    {
        foreach (int side in (int[])[-1, 1])
        {
            PlaceSideDeathZone(side);
            PlaceRetireZone(side);
        }
        PlaceBackZone();
    }

    void PlaceSideDeathZone(int side)
    {
        float d = gCrossMiniGame.gXOffset;
        int h = gCrossMiniGame.gXGrid / 2;
        float width = d * (2 * Math.Abs(h - gDeathXOffset) + 1);
        var death = new Node("CrossSidePlayerDeath", gParentTrf) { LocalPosition = new(side * d * h, 0, 0) };
        gCrossMiniGame.Triggers.Add(
            death,
            CrossZoneKind.DeathZone,
            new(0, 1, DeathZoneBack + ZoneDepth / 2),
            new(width, SideDeathHeight, ZoneDepth)
        );
        gCrossSideDeathList.Add(death);
    }

    void PlaceRetireZone(int side)
    {
        var retire = new Node("CrossCameraSideObj", gParentTrf)
        {
            LocalPosition = new(side * gCrossMiniGame.gXOffset * gObjCheckXOffset, 0, 0),
        };
        var sideObj = retire.Add(
            new CrossCameraSideObj { gDirType = side < 0 ? CrossMapTile.eObjDir.LEFT : CrossMapTile.eObjDir.RIGHT }
        );
        var zone = gCrossMiniGame.Triggers.Add(
            retire,
            CrossZoneKind.Camera,
            new(0, 0, ZoneDepth / 2),
            new(1, ZoneHeight, ZoneDepth),
            CrossZoneKind.Walker,
            CrossZoneKind.Board,
            CrossZoneKind.Clover
        );
        (zone.Entered, zone.Left) = (sideObj.Entered, sideObj.Left);
        gSideObjCheckList.Add(retire);
    }

    void PlaceBackZone()
    {
        var back = new Node("CrossCameraBackObj", gParentTrf);
        var backObj = back.Add(new CrossCameraBackObj { gCrossCam = this });
        var backZone = gCrossMiniGame.Triggers.Add(
            back,
            CrossZoneKind.Camera,
            BackTriggerCentre,
            BackTriggerSize,
            CrossZoneKind.Body,
            CrossZoneKind.Lane
        );
        (backZone.Entered, backZone.Left) = (backObj.Entered, backObj.Left);
    }

    public void Reset(CrossPlayerChracter player)
    {
        (gIsMove, gIsGameOver) = (false, false);
        gParentTrf.LocalPosition = Vector3.Zero;
        gCameraTrf.LocalPosition = gOriginalPos;
        gPlayer = player;
        gXDistance = gCameraTrf.Position.X - player.Node.Position.X;
    }

    public void GameStart() => gIsGameStarted = true;

    public void SetMove(bool isMove) => gIsMove = isMove;

    public void SetJumpSpeed(bool isJumping) => gMoveSpeed = isJumping ? gJumpMoveSpeed : gOriginalMoveSpeed;

    public void ChangeSmooth(bool isMove, float speed) => gXSmooth = isMove ? speed : gOriginalXSmooth;

    public void GameOver()
    {
        (gIsMove, gIsGameStarted, gIsGameOver) = (false, false, true);
        gQuakePrevPos = gCameraTrf.Position;
    }

    public void GameOverQuake() => Run(CoQuake());

    IEnumerator CoQuake()
    {
        for (float t = 0; t <= gQuakeTime; t += Clock.Delta)
        {
            var shake = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
            gCameraTrf.Position = gQuakePrevPos + shake * gQuakeOffset;
            yield return null;
        }
        gCameraTrf.Position = gQuakePrevPos;
    }

    public void ExitGame() => StopRoutines();

    protected override void OnUpdate()
    {
        if (gIsGameOver || !gIsGameStarted || !gPlayer.Exists())
            return;
        Follow(gCameraTrf.Position, gPlayer.Node.Position);
        if (!gIsMove)
            return;
        float step = gMoveSpeed * Clock.Delta;
        if (MathF.Abs(gCameraTrf.Position.Z - gPlayer.Node.Position.Z) >= gPlayerZCheckOffset)
            step *= FasterWhenAhead;
        gParentTrf.LocalPosition += gParentTrf.LocalRotation.Turn(new Vector3(0, 0, step));
    }

    void Follow(Vector3 camera, Vector3 player)
    {
        float diff = camera.X - player.X;
        if (MathF.Abs(gXDistance - diff) < gXCheckOffset)
            return;
        float x = diff < gXDistance ? camera.X + Clock.Delta * gXSmooth : camera.X - Clock.Delta * gXSmooth;
        if (diff < gXDistance ? x <= gRightCutX : x >= gLeftCutX)
            gCameraTrf.Position = camera with { X = x };
    }
}

/// <summary>Behind the view: it holds the scrolling while the character is in it, and recycles the lanes it leaves behind.</summary>
public sealed class CrossCameraBackObj : Component
{
    public CrossCamera gCrossCam = null!;

    public void Entered(CrossTriggerZone other)
    {
        if (other.Kind == CrossZoneKind.Body && gCrossCam.gIsGameStarted)
            gCrossCam.gIsMove = false;
    }

    public void Left(CrossTriggerZone other)
    {
        if (other.Kind == CrossZoneKind.Body && gCrossCam.gIsGameStarted)
            gCrossCam.gIsMove = true;
        else if (
            other.Kind == CrossZoneKind.Lane
            && other.Node.Get<CrossMapTile>() is { } lane
            && gCrossCam.gIsGameStarted
        )
            lane.AllRetrieve(isGameEnd: false);
    }
}

/// <summary>A side of the view, which retires the moving objects and clovers that leave it going its way.</summary>
public sealed class CrossCameraSideObj : Component
{
    public CrossMapTile.eObjDir gDirType;

    public void Left(CrossTriggerZone other)
    {
        if (other.Node.Get<CrossMoveObjParent>() is not { } mover || mover.gDirType != gDirType)
            return;
        var lane = mover.gParentMapTile;
        mover.Retreieve();
        lane?.MakeMoveObj();
    }

    public void Entered(CrossTriggerZone other)
    {
        if (
            other.Node.Get<CrossClover>() is { } clover
            && clover.ObjDir == gDirType
            && clover.ObjDir != CrossMapTile.eObjDir.NONE
        )
            clover.Retrieve();
    }
}
