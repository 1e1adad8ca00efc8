/*
 * Holds the period package list, its current position and the server's conditional packages; the
 * three readers accept a status answer and leave this state unchanged.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public List<s_PeriodPackagePopupData> CurrentPeriodPackageIndexList = [];
    public int CurrentPeriodPackageIndex;
    public List<s_ServerConditionalPackageData> ServerConditionalPackageDataList = [];

    public void ReadPeriodPopups(WireValue state, bool isSingle) { }

    public void ReadTimeSale(WireValue state, bool isSingle) { }

    public void ReadConditionalPackages(WireValue state) { }
}
