namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    /// <summary>The bell shop's offers, read from their table on first use.</summary>
    public List<s_BellShopData> BellShopDataList =>
        Loaded(ref gBellShopDataList, LocalJsonCallManager.Instance.GetBellShopData);
}
