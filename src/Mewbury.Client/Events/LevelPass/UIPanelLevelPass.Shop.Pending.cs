namespace Mewbury.Client.Events;

public partial class UIPanelLevelPass
{
    /// <summary>The level pass's package has been bought.</summary>
    public void CallBackBuyPackage(int packageIndex) { }
}
