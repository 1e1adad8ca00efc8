/*
 * Answers the questions about production buffs with fixed neutral values: no doubling, and zero
 * experience, gold or seconds, whatever is passed in.
 */
namespace Mewbury.Client.Town;

public partial class TownBuffManager : QzSingleton<TownBuffManager>
{
    public bool Is_Active_DoubleProduct(int group, int unitIndex = 0, int cat = 0) => false;

    public int Is_Active_ExpAdd(int group, int unitIndex, int cat, int exp) => 0;

    public int Is_Active_ReduceCost(int group, int gold) => 0;

    public int Is_Active_ReduceTime_Pro(int group, int seconds) => 0;
}
