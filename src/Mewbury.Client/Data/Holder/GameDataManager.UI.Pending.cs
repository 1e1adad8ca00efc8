/*
 * Passes the period package check straight on to UiManager, which dequeues a start popup.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public int gCloverCashPercent = 1;
    public bool gIsShowPopupNotice;

    public void CheckPopupNotice(bool show) { }

    public void StartCheckPeriodPackagePopup() => UiManager.Instance.DequeueStartPopup();
}
