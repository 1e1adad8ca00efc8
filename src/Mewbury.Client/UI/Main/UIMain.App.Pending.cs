/*
 * Holds members of the main screen that carry no behaviour: the methods have empty bodies, and
 * IsMainBackBtnRemain is always false.
 */
namespace Mewbury.Client.UI;

public partial class UIMain
{
    public bool spLateUpdate;
    public Node? notiSocialMarket;
    public bool IsMainBackBtnRemain => false;

    public void SetUIMain() { }

    public void ShowShotcutPeriodPackage(bool shown) { }

    public void ShowShotcutStarterPackage(bool shown) { }

    public void SetMainMoreUI(bool shown) { }

    public void TodayMissionPosStop() { }
}
