namespace Mewbury.Client.MiniGames;

/// <summary>
/// The eye of the tower view: it rises with the moving block, slides back down when a run ends and glides to the top
/// of the kept tower when a run continues. It lives in the view's units, and the view shows what it frames.
/// </summary>
public sealed class QzTowerCameraController : Component
{
    const float ReplaySeconds = 1;

    public float upSpeed = 1;
    public float downSpeed = 2;
    public Vector3 initialPosition;
    public bool shouldResetPosition;
    public TowerView towerPanel = null!;
    public float movementYOffset = -0.5f;
    public int moveVectorType = 1;
    bool started;

    /// <summary>Where the eye is, in the view's units.</summary>
    public Vector3 Position
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    protected override void OnFirstFrame() => Begin();

    /// <summary>Takes its starting place and starts following, once.</summary>
    public void Begin()
    {
        if (started)
            return;
        started = true;
        initialPosition = Position;
        Run(move());
    }

    public void TowerGameReplay()
    {
        StopRoutines();
        shouldResetPosition = false;
        float blockY = towerPanel.activeBlock is { } block ? block.LocalPosition.Y : Position.Y;
        Run(Glide(Position with { Y = blockY }));
    }

    public void CamMoveVectorType(int type) => moveVectorType = type;

    IEnumerator Glide(Vector3 to)
    {
        var from = Position;
        for (float elapsed = 0; elapsed < ReplaySeconds; elapsed += Clock.Delta)
        {
            Position = Vector3.Lerp(from, to, Math.Clamp(elapsed / ReplaySeconds, 0, 1));
            yield return null;
        }
        Position = to;
        CamReplayMoveEnd();
    }

    void CamReplayMoveEnd() => Run(move());

    IEnumerator move()
    {
        while (true)
        {
            Step();
            yield return null;
        }
    }

    /// <summary>Back down to the start after a run; otherwise up after the moving block, never down.</summary>
    void Step()
    {
        if (shouldResetPosition)
        {
            float step = Clock.Delta * downSpeed;
            if (initialPosition.Y < Position.Y - step)
                Position -= Vector3.UnitY * step;
            else
                (shouldResetPosition, Position) = (false, initialPosition);
            return;
        }
        if (towerPanel.activeBlock is not { } block || !block.Exists())
            return;
        float rise = Clock.Delta * upSpeed;
        if (Position.Y + rise <= block.LocalPosition.Y - movementYOffset)
            Position += Vector3.UnitY * rise;
    }
}
