namespace Mewbury.Client.UI;

/// <summary>
/// A banner of the main screen that drops in from above its resting place, stays a while and slides back up. It waits
/// where it is while the player is away from the own town or busy with a screen, an edit, a drag or the achievement
/// toast.
/// </summary>
public abstract class DroppingToast : Component
{
    public float gUpOffset = 200;
    public float gMoveTime = 0.3f;
    public float gStayTime = 5;
    public Vector3 gUpPos,
        gDownPos;
    public bool gIsWork;
    public bool gIsUp;
    public float gMoveOffset;
    public float gStayTimeCheck;

    /// <summary>Shows the toast at the top of its drop to a resting height; a toast that shows starts again.</summary>
    protected void Drop(float restingY)
    {
        Node.SetActive(true);
        gIsUp = false;
        (gUpPos, gDownPos) = (new(0, restingY + gUpOffset, 0), new(0, restingY, 0));
        Node.LocalPosition = gUpPos;
        float distance = gUpPos.Y - gDownPos.Y;
        gMoveOffset = gMoveTime >= 1 ? distance / gMoveTime : gMoveTime * distance;
        (gIsWork, gStayTimeCheck) = (true, 0);
    }

    /// <summary>Sends the toast back up at once.</summary>
    protected void Leave() => (gIsUp, gStayTimeCheck) = (true, 0);

    // The steps are whole per frame and do not follow the frame's length, as the toasts always have.
    protected override void OnUpdate()
    {
        if (!gIsWork)
            return;
        if (gIsUp)
            Rise();
        else if (IsHeld || Node.LocalPosition.Y <= gDownPos.Y)
            Stay();
        else
            Node.LocalPosition -= new Vector3(0, gMoveOffset, 0);
    }

    void Rise()
    {
        if (Node.LocalPosition.Y < gUpPos.Y)
        {
            Node.LocalPosition += new Vector3(0, gMoveOffset, 0);
            return;
        }
        gIsWork = false;
        Node.SetActive(false);
    }

    void Stay()
    {
        gStayTimeCheck += Clock.Delta;
        if (gStayTimeCheck >= gStayTime)
            Leave();
    }

    static bool IsHeld
    {
        get
        {
            var state = StateManager.Instance;
            return !state.IsMyField
                || !state.IsTownLoaded
                || state.activeFullUI
                || state.IsEditingTown
                || state.activeFullDragUI
                || UIMain.Existing?.notiAchieve.Node.IsActive == true;
        }
    }
}
