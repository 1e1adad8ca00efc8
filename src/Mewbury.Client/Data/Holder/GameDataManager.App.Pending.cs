/*
 * Keeps the main screen's auto-hide switch in the preferences, on by default, and billing records
 * by string key.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public bool IsAutoHideUIMain
    {
        get => Prefs.GetInt("AutoHideUIMain", 1) == 1;
        set => Prefs.Set("AutoHideUIMain", value ? 1 : 0);
    }
    public Dictionary<string, s_BillingData> billingAllData = [];
}
