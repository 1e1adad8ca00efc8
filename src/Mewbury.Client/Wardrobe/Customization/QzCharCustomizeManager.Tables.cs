namespace Mewbury.Client.Characters;

// The static tables that this manager holds, and its lookups in them.
public partial class QzCharCustomizeManager : QzSingleton<QzCharCustomizeManager>
{
    public List<s_CharCustomData> customAllData = [];
    public List<s_PackageData> customPackageAllData = [];
    public bool isLoadCustomData;

    public List<s_CharCustomData> CustomAllData => customAllData;
    public List<s_PackageData> CustomPackageAllData => customPackageAllData;

    public bool IsLoadCustomData
    {
        get => isLoadCustomData;
        set => isLoadCustomData = value;
    }

    public s_CharCustomData GetCustomAllDataByCustomIndex(int index) =>
        customAllData.FirstOrBlank(part => part.customIndex == index);

    public List<s_CharCustomData> GetCustomAllDataByCustomPreset() =>
        customAllData.FindAll(part => part.customPreset == 1);

    public List<s_CharCustomData> GetCustomAllDataByCustomTypeAndGenderType(int type, int sexType) =>
        customAllData.FindAll(part => part.sale != 0 && part.sexType == sexType && part.customType == type);

    /// <summary>The sets of a sex, whose table is read when the sets are first asked for.</summary>
    public List<s_PackageData> GetCustomPackageDataByGenderType(int sexType) =>
        FirstUse
            .Loaded(ref customPackageAllData, LocalJsonCallManager.Instance.GetOutfitSetData)
            .FindAll(package => package.package_sex == sexType);

    /// <summary>The first head and the first body on sale for a sex, in the order of the table.</summary>
    public List<s_CharCustomData> GetFirstItemShop(int genderIndex)
    {
        List<s_CharCustomData> found = [];
        bool head = false,
            body = false;
        foreach (var part in customAllData.Where(part => part.sale != 0 && part.sexType == genderIndex))
        {
            if ((part.customType == OutfitPart.Head && head) || (part.customType == OutfitPart.Body && body))
                continue;
            if (part.customType is not (OutfitPart.Head or OutfitPart.Body))
                continue;
            found.Add(part);
            head |= part.customType == OutfitPart.Head;
            body |= part.customType == OutfitPart.Body;
            if (head && body)
                break;
        }
        return found;
    }

    /// <summary>Orders parts from the highest type to the lowest, so that a body comes before a head.</summary>
    public static int CompareByTypeHigh(s_CharCustomData a, s_CharCustomData b) => b.customType.CompareTo(a.customType);
}
