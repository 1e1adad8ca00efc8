/*
 * Loads the gear and practice stone tables, parsing each into a list of rows that refills its own
 * collection in Holder.
 */
namespace Mewbury.Client.Data;

// The gear and practice stones of cats.
public partial class LocalJsonCallManager
{
    [TableLoader]
    public void GetHeroGearData() =>
        Load("hero_gear", Rows.List<s_AccessoryData>, rows => Refill(Holder.accessoryAllData, rows));

    [TableLoader]
    public void GetPracticeStoneData() =>
        Load("practice_stone", Rows.List<s_PowerItemData>, rows => Refill(Holder.powerItemAllData, rows));
}
