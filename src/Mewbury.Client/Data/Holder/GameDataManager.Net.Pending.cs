/*
 * Holds shared state for conditional offers and a time sale, beside four methods with empty
 * bodies, so calling them leaves these fields as they are.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public void ClearNoAdsDataForRestart() { }

    public void StopPeriodPackagePopupRoutine() { }

    public void StopUpdatePeriodPackageTimeLabel() { }

    public void InitPeriodPacakgePopup() { }

    public int CurrentConditionalTypeIndex;
    public int ConditionalPopupState;
    public DateTime ConditionalTypeStartTime;

    public int gIOSCouponShow;
    public bool gIsTImeSale;
    public int gSaleType;
    public s_PackageData gTimeSalePackageData;
}
