namespace Mewbury.Client.MiniGames;

/// <summary>
/// Slides a block along its own x between two limits, turning at each, while it is set to move. Distances are in the
/// units of the tower's view, one to a floor.
/// </summary>
public sealed class QzBlockMovement : Component
{
    public float speed = 2;
    public float speedIncrement = 1;
    public float maxSpeed = 6;
    public bool shouldIncreaseSpeed;
    public float maxMovementLeft = -2;
    public float maxMovementRight = 2;
    public int direction = 1;
    public bool shouldMove;

    protected override void OnFirstFrame() => Run(move());

    public void startMovement() => shouldMove = true;

    public void stopMovement() => shouldMove = false;

    /// <summary>One step a frame; the frame on which the block turns, it stands still.</summary>
    IEnumerator move()
    {
        while (true)
        {
            if (shouldMove)
                Step();
            yield return null;
        }
    }

    void Step()
    {
        float step = Clock.Delta * speed * direction;
        float x = Node.LocalPosition.X;
        if (x + step > maxMovementRight || x + step < maxMovementLeft)
        {
            direction = -direction;
            if (shouldIncreaseSpeed && speed < maxSpeed)
                speed += speedIncrement;
            step = 0;
        }
        Node.LocalPosition += Node.LocalRotation.Turn(Vector3.UnitX) * step;
    }
}

/// <summary>A block's size and draw order. Its local x is its left edge.</summary>
public sealed class QzBlockProperties : Component
{
    /// <summary>How many times its drawn part the block is wide.</summary>
    public const float WidthPerPart = 4;

    public Vector3 originalSize;
    public int nowRenderQueue;

    protected override void OnCreated() => originalSize = new(getWidth(), getHeight(), 1);

    public Vector3 getOriginalSize() => originalSize;

    public float getWidth() => PartWidth * WidthPerPart * Node.LocalScale.X;

    public float getHeight() => 1;

    public Vector3 getScale() => Node.LocalScale;

    public void setScale(float x, float y, float z) => Node.LocalScale = new(x, y, z);

    public Vector3 getChildScale() => Node.ChildCount > 0 ? Node.Child(0).LocalScale : Vector3.One;

    public void setRenderQueue(int order)
    {
        nowRenderQueue = order;
        foreach (var part in Node.AllInChildren<Widget>(includeInactive: true))
            part.Depth = order;
    }

    public int getRenderQueue() => nowRenderQueue;

    /// <summary>The width of the drawn part in its own units, before the stretch of the block's child and its scale.</summary>
    float PartWidth =>
        Node.GetInChildren<Widget>(includeInactive: true) is { } part ? part.Size.X * part.Node.LocalScale.X : 1;
}

/// <summary>Lets a cut-off piece fall down its own y for as long as it lasts.</summary>
public sealed class QzBrokenBlockMovement : Component
{
    public float speed = 2;

    protected override void OnFirstFrame() => Run(move());

    IEnumerator move()
    {
        while (true)
        {
            Node.LocalPosition -= Node.LocalRotation.Turn(Vector3.UnitY) * (Clock.Delta * speed);
            yield return null;
        }
    }
}
