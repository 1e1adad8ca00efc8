namespace Mewbury.Client.Social;

/// <summary>A banner that drops in at the top of the main screen when a member gave to the player's trade request.</summary>
public sealed partial class ToastGuildNotice : Component
{
    public Node? notiAchieve;
    public float gUpOffset = 200;
    public float gMoveTime = 0.3f;
    public float gStayTime = 5;
    public Vector3 gUpPos;
    public Vector3 gDownPos;
    public bool gIsWork;
    public bool gIsUp;
    public float gMoveOffset;
    public float gStayTimeCheck;

    public void StartToastGuildNotice()
    {
        Node.SetActive(true);
        gIsUp = false;
        float v = ResolutionManager.Instance.gResVec.Y;
        (gUpPos, gDownPos) = (new Vector3(0, v + gUpOffset, 0), new Vector3(0, v, 0));
        Node.LocalPosition = gUpPos;
        float distance = gUpPos.Y - gDownPos.Y;
        gMoveOffset = gMoveTime >= 1 ? distance / gMoveTime : gMoveTime * distance;
        gStayTimeCheck = 0;
        gIsWork = true;
    }

    /// <summary>A tap sends the toast away at once.</summary>
    public void StopToastGuildNotice()
    {
        if (!Node.IsActive)
            return;
        (gIsUp, gStayTimeCheck) = (true, 0);
    }

    protected override void OnUpdate()
    {
        if (!gIsWork)
            return;
        if (gIsUp)
            Leave();
        else if (MustWait || Node.LocalPosition.Y <= gDownPos.Y)
            Stay();
        else
            Node.LocalPosition -= new Vector3(0, gMoveOffset, 0);
    }

    void Leave()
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
        if (gStayTimeCheck < gStayTime)
            return;
        (gStayTimeCheck, gIsUp) = (0, true);
    }

    static bool MustWait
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
