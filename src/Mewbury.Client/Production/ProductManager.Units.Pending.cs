namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public Dictionary<string, s_fieldProductSeedData> fieldProductSeedDataList = [];
    public Dictionary<string, s_fieldProductSeedData> fieldProductOnceDataList = [];
    public Dictionary<string, s_fieldProductSeedData> farmUnitProductStartDataList = [];
    public HashSet<string> fieldProductCollectDataList = [];
    public Dictionary<string, s_fieldProductCollectData> farmUnitProductCollectDataList = [];

    public List<s_StructNameInfo> GetMaterialDataLevelList(int level) => [];

    public void ChangeFieldUnitAni(FieldUnit fieldUnit, Node? zzzPrefab) { }
}
