namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public void CatCopyWithAccessory(
        CharacterCat target,
        CharacterCat source,
        List<eAccessoryEquipType>? types,
        bool isSample
    ) { }

    public void ClearNoAdsDataForRestart() { }

    public void StopPeriodPackagePopupRoutine() { }

    public void StopUpdatePeriodPackageTimeLabel() { }

    public void InitPeriodPacakgePopup() { }

    public int CurrentConditionalTypeIndex;
    public int ConditionalPopupState;
    public DateTime ConditionalTypeStartTime;

    public void ResumeCatGiftOnFocus() { }

    public int gIOSCouponShow;
    public bool gIsTImeSale;
    public int gSaleType;
    public s_PackageData gTimeSalePackageData;
}
