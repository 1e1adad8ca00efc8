namespace Mewbury.Client.Shop;

public partial class UIPopupPackageBuy
{
    /// <summary>Shows what a bought package brought, under its name.</summary>
    public void StartPackageBuyReward(s_PackageData package) { }
}
