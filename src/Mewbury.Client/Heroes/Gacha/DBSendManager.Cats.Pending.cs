/*
 * Works out the slot offers for cats and costumes from local constants and the slots the player
 * has, and writes them into QzGachaManager without asking the server.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    // Until the observatory answers, the prices of slots follow from the constants that the server also uses.
    public void DBSend_GetObservatoryData(e_ServerPHPType area, int ui, int gachaType, int eventGacha)
    {
        var (data, user) = (GameDataManager.Instance, UserDataManager.Instance);
        // Taken by reference, so the assignments below change the manager's own state.
        ref var offers = ref QzGachaManager.Instance.gUserOservatoryData;
        offers.catExpandSlotData = Offer(user.Have_HeroSlot - data.heroslot_init_qty);
        offers.cosExpandSlotData = Offer(user.Have_WeaponSlot - data.eqipslot_init_qty);

        // The division drops the rest, so the price rises only per full expansion: with 100 to
        // start, 50 per step and 5 slots each, 12 bought slots cost 100 + 2 * 50 = 200.
        sExpandSlotData Offer(int bought) =>
            new()
            {
                cost = data.cash_init_cost + bought / data.slot_expansion_qty * data.cash_cost,
                maxSlotCount = data.heroslot_max_cap,
                onePerSlotCount = data.slot_expansion_qty,
                initCost = data.cash_init_cost,
            };
    }
}
