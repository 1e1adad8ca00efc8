namespace Mewbury.Client.Data;

// Packages by their kind.
public partial class GameDataManager
{
    /// <summary>The kind of package that sells a castle skin.</summary>
    public const int CastleSkinPackageType = 1;

    /// <summary>A package that the player's level has reached.</summary>
    public s_PackageData GetCashShopPackageData(int index) =>
        gAllPackageDataList.FirstOrBlank(package => package.index == index && package.start_lv <= User.UserLevel);

    /// <summary>The packages of the castle skins that are on sale.</summary>
    public List<s_PackageData> GetCastlePackageList() =>
        gAllPackageDataList.FindAll(package =>
            package.package_type == CastleSkinPackageType
            && Units._fieldCastleSkin_DB.GetValueOrDefault(package.index) is { sale: 1 }
        );

    public s_PackageData GetPackageDataByADType() =>
        gAllPackageDataList.LastOrBlank(package => package.package_type == (int)ePackageSubType.ad);

    public void SparePackageSort()
    {
        foreach (List<s_PackageData> group in cashShopSparePackageDic.Values)
            group.Sort(CompareSparePackage);
    }

    /// <summary>Marks the bell shop as new during the first day of an offer.</summary>
    public void CheckBellShopNewItem(DateTime start, DateTime end) =>
        bellShopNewCheck |= start < Now && Now <= end && Now - start < TimeSpan.FromDays(1);
}
