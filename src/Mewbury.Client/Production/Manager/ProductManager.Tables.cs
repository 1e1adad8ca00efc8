namespace Mewbury.Client.Production;

// The static tables that this manager holds.
public partial class ProductManager : QzSingleton<ProductManager>
{
    public List<s_FieldLevel> fieldLevelAllData = [];
    public Dictionary<int, s_FarmProduct> farmProductData = [];
}
