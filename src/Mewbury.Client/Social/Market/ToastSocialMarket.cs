namespace Mewbury.Client.Social;

/// <summary>
/// The toast that drops down on the main screen when something of the player's has sold. It waits where it is while the
/// town is busy with something else, and a tap on it shows the market building.
/// </summary>
public sealed class ToastSocialMarket : Component
{
    const float RestingBelowTop = 100;
    const float CameraDistance = 0.7f;
    const float CameraSpeed = 20;

    public float gStayTime = 5;
    public float gUpOffset = 200;
    public float gMoveTime = 0.3f;
    public Vector3 gUpPos,
        gDownPos;
    public float gMoveOffset;
    public float gStayTimeCheck;
    public bool gIsWork;
    public bool gIsUp;
    public FieldUnit? marketUnit;

    static StateManager State => StateManager.Instance;

    public static ToastSocialMarket Build()
    {
        var toast = new ToastSocialMarket();
        var band = Toast(Icon("money-bag", 64), Outlined(Texts.MarketSoldToast, 36))
            .Named("Market toast")
            .Tap(toast.ToastSocialMarketClick)
            .Hidden();
        return band.Node.Add(toast);
    }

    public void StartToastSocialMarket()
    {
        Node.SetActive(true);
        gIsUp = false;
        float top = UiRoot.DesignSize.Y / 2 - RestingBelowTop + ResolutionManager.Instance.gResVec.Y;
        (gUpPos, gDownPos) = (new(0, top + gUpOffset, 0), new(0, top, 0));
        Node.LocalPosition = gUpPos;
        float distance = gUpPos.Y - gDownPos.Y;
        gMoveOffset = gMoveTime >= 1 ? distance / gMoveTime : gMoveTime * distance;
        (gIsWork, gStayTimeCheck) = (true, 0);
    }

    public void StopToastSocialMarket()
    {
        if (Node.IsActive)
            Leave();
    }

    public void ToastSocialMarketClick()
    {
        marketUnit ??= FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET);
        if (marketUnit?.cur_Prefab is { } model)
            GameUtilManager.Instance.FieldCamMoveToTarget(model, false, CameraDistance, CameraSpeed);
        Leave();
    }

    void Leave() => (gIsUp, gStayTimeCheck) = (true, 0);

    // The steps are whole per frame and do not follow the frame's length, as the toast always has.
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

    /// <summary>The toast waits while the player is elsewhere or busy with a screen, an edit or a notice.</summary>
    static bool IsHeld =>
        !State.IsMyField
        || !State.IsTownLoaded
        || State.activeFullUI
        || State.IsEditingTown
        || State.activeFullDragUI
        || UIMain.Existing?.notiAchieve.Node.IsActive == true;
}
