using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// The whale dock and the caravans, once one of them is finished in the player's own town.
public sealed partial class FieldUnitManager
{
    /// <summary>A new dock or caravan asks for its first order at once, as one that an event object leaves does.</summary>
    void OpenDeliveryPlace(FieldUnit unit, bool upgrade)
    {
        if (upgrade || !Here.IsOwnTown || !Here.IsOnline)
            return;
        if (unit.unit_type.IsElephantBoard())
        {
            RegisterBoard(unit);
            DBSendManager.Instance.DBSend_GetNpcOrders(DBSendManager.e_ServerPHPType.Order, unit.unit_index, true);
            GameDataManager.Instance.NoticeItemCheck();
        }
        else if (unit.unit_type == FIELD_WHAEL_BOARD && !SocialShopManager.Instance.whaleShopCallState)
        {
            OpenWhaleShop(unit);
            SocialShopManager.Instance.whaleShopCallState = true;
            DBSendManager.Instance.DBSend_GetNpcOrderAll(DBSendManager.e_ServerPHPType.Order);
        }
    }
}
