/*
 * Holds time sale values as plain fields: a flag, a number and a package.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public bool gIsTImeSale;

    public int gSaleType;

    public s_PackageData gTimeSalePackageData;
}
