namespace Mewbury.Client.Town;

// The market building wears the stall that the player rents and the clerk that minds it.
public sealed partial class FieldUnitManager
{
    internal static void PutStallOnMarket(FieldUnit market, s_MarketMapShopData stall)
    {
        UnitHud.Remove(ref market.cur_StagePrefab);
        if (stall.index == 0)
            return;
        market.cur_StagePrefab = Host(
            market,
            GameResManager.Instance.LoadFieldObjectRes_Num(e_ResourceType.BUILDING_IN, stall.prefab, 2)
        );
    }

    internal static void PutClerkOnMarket(FieldUnit market, s_MarketMapEmployeeData clerk)
    {
        UnitHud.Remove(ref market.cur_CitizenPrefab);
        if (clerk.index != 0)
            HostCharacter(market, clerk.character_index);
    }
}
