namespace Mewbury.Client.Town;

/// <summary>Covers the picture and uncovers it again: by a fade, a curtain or a grid. The UI takes no input meanwhile.</summary>
public class CameraTransitionManager : QzSingleton<CameraTransitionManager>
{
    public enum eTransitionType
    {
        NONE,
        BLACK,
        WHITE,
        WHOLE_COLOR_FADE,
        MOVE_LEFT,
        MOVE_RIGHT,
        MOVE_UP,
        MOVE_DOWN,
        MOVE_FADE,
        QUAD,
    }

    public enum eMoveDirection
    {
        NONE,
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    public delegate void FinishCall();

    /// <summary>One frame of an in or out phase, given the phase's length in seconds.</summary>
    public delegate void InOutFade(float phaseTime);

    /// <summary>Called once when the in phase ends.</summary>
    public delegate void StayFade();

    /// <summary>Seen by the transition camera alone.</summary>
    public const int Layer = 9;
    public const int DepthOverUi = 10;
    static readonly Vector3 ImagePlace = new(0, 0, 3);

    /// <summary>The colours the image starts from: a fade from clear white or clear black, a curtain of solid black.</summary>
    static readonly Color gWhiteReset = Color.White.WithAlpha(0),
        gBlackWholeReset = Color.Black.WithAlpha(0),
        gBlackMoveReset = Color.Black;

    /// <summary>Each hook is called once and then cleared: when covered, when the stay is over, when uncovered.</summary>
    public FinishCall? gStartFinishCallBack,
        gStayFinishCallBack,
        gEndFinishCallBack;
    InOutFade? gInFade,
        gOutFade,
        gOneFade;
    StayFade? gStayFade;
    public Camera gTransitionCamera = null!;
    public SpriteVisual gFadeImage = null!;
    public Node gCameraTransGridObj = null!;
    public CameraTransGrid gCameraTransGrid = null!;
    int[] gGridTriangles = [];
    public eMoveDirection gMoveDir;

    /// <summary>Holds the image that covers the view.</summary>
    public Node gChildImageObj = null!;
    bool gIsTransitioning;
    Routine? gStartCorutine,
        gEndCorutine,
        gGridStartCorutine,
        gGridEndCorutine;

    /// <summary>The alpha of a fade, or the last step of a curtain.</summary>
    public float gOffset;
    Vector3 gMoveTargetPos,
        gMoveStartPos;

    /// <summary>Where the screen's bottom-left and top-right corners lie for the transition camera.</summary>
    Vector3 gCameraStartPos,
        gCameraEndPos;

    public bool IsTransitioning => gIsTransitioning;

    protected override void OnCreated()
    {
        base.OnCreated();
        (Node.Position, Node.Layer) = (new(0, -1000, 0), Layer);
        gTransitionCamera = Node.Add(new Camera { LayerMask = Layers.Mask(Layer) });
        gChildImageObj = new Node("ImageObj", Node) { LocalPosition = ImagePlace };
        gFadeImage = gChildImageObj.Add(new SpriteVisual { Texture = Texture.White });
        gCameraTransGridObj = Assets.Instantiate(
            string.Format("{0}{1}", CameraTransGrid.gCameraPrefabDir, nameof(CameraTransGrid)),
            Node
        );
        gCameraTransGrid = gCameraTransGridObj.Require<CameraTransGrid>();
        MeasureScreen();
        (gFadeImage.Enabled, gTransitionCamera.Enabled) = (false, false);
    }

    /// <summary>The screen's corners, and an image that covers it; taken again at each start, as the window may have changed.</summary>
    void MeasureScreen()
    {
        gCameraStartPos = gTransitionCamera.ScreenToWorld(Vector3.Zero);
        gCameraEndPos = gTransitionCamera.ScreenToWorld(new Vector3(gTransitionCamera.PixelSize, 0));
        gFadeImage.Size = new Vector2(gTransitionCamera.Aspect, 1) * gTransitionCamera.Size * 2;
    }

    void Reset()
    {
        gOffset = 0;
        (gFadeImage.Enabled, gChildImageObj.LocalPosition, gTransitionCamera.Enabled) = (true, ImagePlace, true);
        gMoveDir = eMoveDirection.NONE;
        MeasureScreen();
    }

    public void StartTransition(eTransitionType kind, float inTime, float outTime, float stayTime, int depth)
    {
        if (kind <= eTransitionType.MOVE_DOWN)
            Reset();
        ActionCamManager.Instance.AddMainCameraStack(gTransitionCamera, depth == DepthOverUi);
        if (!SetUpSteps(kind))
        {
            Debug.LogError(string.Format("Unknown eTransitionType : {0}", kind));
            // The reset showed the image, which after a curtain is solid black, and nothing would hide it again.
            (gFadeImage.Enabled, gTransitionCamera.Enabled) = (false, false);
            return;
        }
        SetRunning(true);
        if (kind == eTransitionType.QUAD)
        {
            gGridStartCorutine?.Stop();
            gGridStartCorutine = Run(CoGridTransition(inTime, outTime, stayTime));
        }
        else
        {
            gStartCorutine?.Stop();
            gStartCorutine = Run(CoTransition(inTime, outTime, stayTime));
        }
    }

    /// <summary>Chooses the image and the steps for a kind; false for a kind that has no transition.</summary>
    bool SetUpSteps(eTransitionType kind)
    {
        switch (kind)
        {
            case eTransitionType.BLACK or eTransitionType.WHITE:
                gFadeImage.Tint = FadeColour(kind)!.Value;
                (gInFade, gOutFade, gStayFade) = (ColorFadeIn, ColorFadeOut, ColorStay);
                return true;
            case >= eTransitionType.MOVE_LEFT and <= eTransitionType.MOVE_DOWN:
                gFadeImage.Tint = gBlackMoveReset;
                gMoveDir = kind switch
                {
                    eTransitionType.MOVE_LEFT => eMoveDirection.LEFT,
                    eTransitionType.MOVE_RIGHT => eMoveDirection.RIGHT,
                    eTransitionType.MOVE_UP => eMoveDirection.UP,
                    _ => eMoveDirection.DOWN,
                };
                SetUpCurtain();
                (gInFade, gOutFade, gStayFade) = (CurtainStep, CurtainStep, CurtainTurn);
                return true;
            case eTransitionType.QUAD:
                (gFadeImage.Enabled, gTransitionCamera.Enabled) = (false, true);
                gCameraTransGrid.SetVertex();
                gGridTriangles = new int[gCameraTransGrid.GridCount * gCameraTransGrid.GridCount * TrianglesPerCell];
                gCameraTransGrid.Triangles = gGridTriangles;
                return true;
            default:
                return false;
        }
    }

    /// <summary>A single fade, which shows only while it runs.</summary>
    public void StartOneTransition(bool fadeIn, eTransitionType kind, float time)
    {
        Reset();
        gFadeImage.Tint = FadeColour(kind) ?? gFadeImage.Tint;
        gOneFade = fadeIn ? ColorFadeIn : ColorFadeOut;
        gOffset = fadeIn ? 0 : 1;
        gFadeImage.Tint = gFadeImage.Tint.WithAlpha(gOffset);
        SetRunning(true);
        gEndCorutine?.Stop();
        gEndCorutine = Run(CoOneTransition(time));
    }

    static Color? FadeColour(eTransitionType kind) =>
        kind switch
        {
            eTransitionType.BLACK => gBlackWholeReset,
            eTransitionType.WHITE => gWhiteReset,
            _ => null,
        };

    void SetRunning(bool isRunning) => UiInput.Current.Enabled = !(gIsTransitioning = isRunning);

    /// <summary>Calls a phase's step once a frame for as long as the phase lasts.</summary>
    static IEnumerator Phase(float time, InOutFade? step)
    {
        for (var elapsed = 0f; elapsed <= time; elapsed += Clock.Delta)
        {
            step?.Invoke(time);
            yield return null;
        }
    }

    IEnumerator CoTransition(float inTime, float outTime, float stayTime)
    {
        yield return Phase(inTime, gInFade);
        gInFade = null;
        CallOnce(ref gStartFinishCallBack);
        gStayFade?.Invoke();
        yield return Phase(stayTime, null);
        CallOnce(ref gStayFinishCallBack);
        gEndCorutine?.Stop();
        gEndCorutine = Run(CoEndTransition(outTime));
    }

    IEnumerator CoEndTransition(float outTime)
    {
        yield return Phase(outTime, gOutFade);
        gOutFade = null;
        Finish();
    }

    IEnumerator CoOneTransition(float time)
    {
        yield return Phase(time, gOneFade);
        gOneFade = null;
        Finish();
    }

    void Finish()
    {
        (gTransitionCamera.Enabled, gFadeImage.Enabled) = (false, false);
        SetRunning(false);
        CallOnce(ref gEndFinishCallBack);
    }

    static void CallOnce(ref FinishCall? hook) => Interlocked.Exchange(ref hook, null)?.Invoke();

    /// <summary>The share of a phase that one frame takes; a phase of no length is over in one frame.</summary>
    static float FrameShare(float phaseTime) => phaseTime > 0 ? Clock.Delta / phaseTime : 1;

    void ColorFadeIn(float phaseTime) => SetAlpha(gOffset + FrameShare(phaseTime));

    void ColorFadeOut(float phaseTime) => SetAlpha(gOffset - FrameShare(phaseTime));

    void ColorStay() => SetAlpha(1);

    void SetAlpha(float alpha) => gFadeImage.Tint = gFadeImage.Tint.WithAlpha(gOffset = alpha);

    /// <summary>Puts the curtain just off the screen on the side it comes from, and aims it at covering the screen.</summary>
    void SetUpCurtain()
    {
        gChildImageObj.LocalPosition = Vector3.Zero;
        var (place, half) = (gChildImageObj.Position, gFadeImage.Size / 2);
        var (left, bottom, right, top) = (gCameraStartPos.X, gCameraStartPos.Y, gCameraEndPos.X, gCameraEndPos.Y);
        (gChildImageObj.Position, gMoveTargetPos) = gMoveDir switch
        {
            eMoveDirection.UP => (place with { Y = bottom - half.Y }, place with { Y = top - half.Y }),
            eMoveDirection.DOWN => (place with { Y = top + half.Y }, place with { Y = bottom + half.Y }),
            eMoveDirection.LEFT => (place with { X = right + half.X }, place with { X = left + half.X }),
            _ => (place with { X = left - half.X }, place with { X = right - half.X }),
        };
        gChildImageObj.LocalPosition += new Vector3(0, 0, ImagePlace.Z);
        gMoveTargetPos.Z += ImagePlace.Z;
        gMoveStartPos = gChildImageObj.Position;
    }

    /// <summary>Moves the curtain one frame's share of the way to its target, and no further once it is there.</summary>
    void CurtainStep(float phaseTime)
    {
        var (now, share) = (gChildImageObj.Position, FrameShare(phaseTime));
        var step =
            gMoveDir switch
            {
                eMoveDirection.UP when now.Y < gMoveTargetPos.Y => new Vector3(
                    0,
                    gMoveTargetPos.Y - gMoveStartPos.Y,
                    0
                ),
                eMoveDirection.DOWN when now.Y > gMoveTargetPos.Y => new Vector3(
                    0,
                    gMoveTargetPos.Y - gMoveStartPos.Y,
                    0
                ),
                eMoveDirection.LEFT when now.X > gMoveTargetPos.X => new Vector3(
                    gMoveTargetPos.X - gMoveStartPos.X,
                    0,
                    0
                ),
                eMoveDirection.RIGHT when now.X < gMoveTargetPos.X => new Vector3(
                    gMoveTargetPos.X - gMoveStartPos.X,
                    0,
                    0
                ),
                _ => Vector3.Zero,
            } * share;
        if (step == Vector3.Zero)
            return;
        gOffset = step.X + step.Y;
        gChildImageObj.LocalPosition += step;
    }

    /// <summary>Sends the curtain back the way it came.</summary>
    void CurtainTurn()
    {
        var (now, half) = (gChildImageObj.Position, gFadeImage.Size / 2);
        (gMoveDir, gMoveTargetPos) = gMoveDir switch
        {
            eMoveDirection.UP => (eMoveDirection.DOWN, now with { Y = gCameraStartPos.Y - half.Y }),
            eMoveDirection.DOWN => (eMoveDirection.UP, now with { Y = gCameraEndPos.Y + half.Y }),
            eMoveDirection.LEFT => (eMoveDirection.RIGHT, now with { X = gCameraEndPos.X + half.X }),
            _ => (eMoveDirection.LEFT, now with { X = gCameraStartPos.X - half.X }),
        };
        gMoveStartPos = now;
    }

    const int TrianglesPerCell = 6;

    /// <summary>The grid's cells, row by row from the bottom left, each with the number of its first corner. Cells fall
    /// due one wait apart, so a frame longer than the wait shows several.</summary>
    IEnumerable<(int Cell, int Corner)> GridCells()
    {
        var count = gCameraTransGrid.GridCount;
        for (var cell = 0; cell < count * count; cell++)
            yield return (cell, cell / count * (count + 1) + cell % count);
    }

    float GridWait(float phaseTime) => phaseTime / (gCameraTransGrid.GridCount * gCameraTransGrid.GridCount);

    IEnumerator CoGridTransition(float inTime, float outTime, float stayTime)
    {
        var (perRow, wait, owed) = (gCameraTransGrid.GridCount + 1, GridWait(inTime), 0f);
        foreach (var (cell, v) in GridCells())
        {
            int[] corners = [v, v + perRow, v + 1, v + 1, v + perRow, v + perRow + 1];
            corners.CopyTo(gGridTriangles, cell * TrianglesPerCell);
            gCameraTransGrid.Triangles = gGridTriangles;
            for (owed += wait; owed > 0; owed -= Clock.Delta)
                yield return null;
        }
        CallOnce(ref gStartFinishCallBack);
        yield return Wait.Seconds(stayTime);
        CallOnce(ref gStayFinishCallBack);
        gGridEndCorutine?.Stop();
        gGridEndCorutine = Run(CoGridEndTransition(outTime));
    }

    IEnumerator CoGridEndTransition(float outTime)
    {
        var (triangles, wait, owed) = (gCameraTransGrid.Triangles, GridWait(outTime), 0f);
        foreach (var (cell, v) in GridCells())
        {
            int[] corners = [0, 0, 0, 0, 0, gCameraTransGrid.GridCount + v];
            corners.CopyTo(triangles, cell * TrianglesPerCell);
            gCameraTransGrid.Triangles = triangles;
            for (owed += wait; owed > 0; owed -= Clock.Delta)
                yield return null;
        }
        gTransitionCamera.Enabled = false;
        SetRunning(false);
        CallOnce(ref gEndFinishCallBack);
    }
}
