namespace Mewbury.Client.Social;

// The market building in the town.
public partial class SocialMarketManager
{
    /// <summary>Puts a new stall or clerk on the market building; 0 leaves that part as it is.</summary>
    public void UpdateFieldMarket(int _shopIndex, int _npcIndex)
    {
        if (FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_MARKET) is not { } market)
            return;
        ref var shown = ref User.mapMarketInfo;
        if (_shopIndex > 0 && _shopIndex != shown.shopIndex)
        {
            shown.shopIndex = _shopIndex;
            FieldUnitManager.PutStallOnMarket(market, GetMarketMapShopDataByShopIndex(_shopIndex));
        }
        if (_npcIndex >= 1 && _npcIndex != shown.npcIndex)
        {
            shown.npcIndex = _npcIndex;
            FieldUnitManager.PutClerkOnMarket(market, GetMarketMapEmployeeDataByNpcIndex(_npcIndex));
        }
    }
}
