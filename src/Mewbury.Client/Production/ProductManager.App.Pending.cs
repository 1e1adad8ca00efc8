/*
 * Holds the manager's product tables, four dictionaries keyed by string and one set of strings,
 * created empty so that none starts as null.
 */
namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public Dictionary<string, s_fieldProductSeedData> fieldProductSeedDataList = [];
    public HashSet<string> fieldProductCollectDataList = [];
    public Dictionary<string, s_fieldProductSeedData> farmUnitProductStartDataList = [];
    public Dictionary<string, s_fieldProductCollectData> farmUnitProductCollectDataList = [];
    public Dictionary<string, s_fieldProductSeedData> fieldProductOnceDataList = [];
}
