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
    public Camera gTransitionCamera = null!;
    public SpriteVisual gFadeImage = null!;
    public CameraTransGrid gCameraTransGrid = null!;
    public eMoveDirection gMoveDir;

    /// <summary>Holds the image that covers the view.</summary>
    public Node gChildImageObj = null!;
    bool gIsTransitioning;
    Routine? running;

    public bool IsTransitioning => gIsTransitioning;

    protected override void OnCreated()
    {
        base.OnCreated();
        (Node.Position, Node.Layer) = (new(0, -1000, 0), Layer);
        gTransitionCamera = Node.Add(new Camera { LayerMask = Layers.Mask(Layer), Enabled = false });
        gChildImageObj = new Node("ImageObj", Node);
        gFadeImage = gChildImageObj.Add(new SpriteVisual { Texture = Texture.White, Enabled = false });
        gCameraTransGrid = Assets
            .Instantiate(CameraTransGrid.gCameraPrefabDir + nameof(CameraTransGrid), Node)
            .Require<CameraTransGrid>();
    }

    public void StartTransition(eTransitionType kind, float inTime, float outTime, float stayTime, int depth)
    {
        ActionCamManager.Instance.AddMainCameraStack(gTransitionCamera, depth == DepthOverUi);
        gMoveDir = kind switch
        {
            eTransitionType.MOVE_LEFT => eMoveDirection.LEFT,
            eTransitionType.MOVE_RIGHT => eMoveDirection.RIGHT,
            eTransitionType.MOVE_UP => eMoveDirection.UP,
            eTransitionType.MOVE_DOWN => eMoveDirection.DOWN,
            _ => eMoveDirection.NONE,
        };
        if (kind == eTransitionType.QUAD)
            Begin(null, TwoWay(inTime, outTime, stayTime, share => ShowCells(0, share), share => ShowCells(share, 1)));
        else if (gMoveDir != eMoveDirection.NONE)
            Begin(gBlackMoveReset, TwoWay(inTime, outTime, stayTime, DrawCurtain, share => DrawCurtain(1 - share)));
        else if (FadeColour(kind) is { } colour)
            Begin(colour, TwoWay(inTime, outTime, stayTime, Fade, share => Fade(1 - share)));
        else
            Debug.LogError($"Unknown eTransitionType : {kind}");
    }

    /// <summary>A single fade, which shows only while it runs.</summary>
    public void StartOneTransition(bool fadeIn, eTransitionType kind, float time) =>
        Begin(FadeColour(kind) ?? gFadeImage.Tint, Ending(time, share => Fade(fadeIn ? share : 1 - share)));

    static Color? FadeColour(eTransitionType kind) =>
        kind switch
        {
            eTransitionType.BLACK => gBlackWholeReset,
            eTransitionType.WHITE => gWhiteReset,
            _ => null,
        };

    void Begin(Color? imageColour, IEnumerator phases)
    {
        running?.Stop();
        gCameraTransGrid.SetVertex();
        ShowCells(0, 0);
        (gFadeImage.Enabled, gFadeImage.Tint, gChildImageObj.LocalPosition) = (
            imageColour != null,
            imageColour ?? gBlackMoveReset,
            ImagePlace
        );
        gFadeImage.Size = new Vector2(gTransitionCamera.Aspect, 1) * gTransitionCamera.Size * 2;
        SetRunning(true);
        running = Run(phases);
    }

    void SetRunning(bool isRunning) =>
        UiInput.Current.Enabled = !(gTransitionCamera.Enabled = gIsTransitioning = isRunning);

    IEnumerator TwoWay(float inTime, float outTime, float stayTime, Action<float> cover, Action<float> uncover)
    {
        yield return StoryCamera.Over(inTime, cover);
        CallOnce(ref gStartFinishCallBack);
        yield return Wait.Seconds(stayTime);
        CallOnce(ref gStayFinishCallBack);
        yield return Ending(outTime, uncover);
    }

    IEnumerator Ending(float time, Action<float> step)
    {
        yield return StoryCamera.Over(time, step);
        gFadeImage.Enabled = false;
        SetRunning(false);
        CallOnce(ref gEndFinishCallBack);
    }

    static void CallOnce(ref FinishCall? hook) => Interlocked.Exchange(ref hook, null)?.Invoke();

    void Fade(float alpha) => gFadeImage.Tint = gFadeImage.Tint.WithAlpha(alpha);

    /// <summary>The curtain travels in its direction until it covers the screen, and leaves the way it came.</summary>
    void DrawCurtain(float covered)
    {
        var direction = gMoveDir switch
        {
            eMoveDirection.UP => Vector2.UnitY,
            eMoveDirection.DOWN => -Vector2.UnitY,
            eMoveDirection.LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        gChildImageObj.LocalPosition = ImagePlace + new Vector3(direction * gFadeImage.Size * (covered - 1), 0);
    }

    void ShowCells(float fromShare, float toShare)
    {
        var cells = gCameraTransGrid.GridCount * gCameraTransGrid.GridCount;
        gCameraTransGrid.ShownCells = (int)(cells * fromShare)..(int)(cells * toShare);
    }
}
