namespace Mewbury.Client.Social;

/// <summary>
/// The toast that drops down on the main screen when something of the player's has sold. It waits where it is while the
/// town is busy with something else, and a tap on it shows the market building.
/// </summary>
public sealed class ToastSocialMarket : DroppingToast
{
    const float RestingBelowTop = 100;
    const float CameraDistance = 0.7f;
    const float CameraSpeed = 20;

    public FieldUnit? marketUnit;

    public static ToastSocialMarket Build()
    {
        var toast = new ToastSocialMarket();
        var band = Toast(Icon("money-bag", 64), Outlined(Texts.MarketSoldToast, 36))
            .Named("Market toast")
            .Tap(toast.ToastSocialMarketClick)
            .Hidden();
        return band.Node.Add(toast);
    }

    public void StartToastSocialMarket() =>
        Drop(UiRoot.DesignSize.Y / 2 - RestingBelowTop + ResolutionManager.Instance.gResVec.Y);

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
}
