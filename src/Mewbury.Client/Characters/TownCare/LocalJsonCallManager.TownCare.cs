/*
 * Loads the towncare table into Holder as a list of rows.
 */
namespace Mewbury.Client.Data;

// The castle's town jobs.
public partial class LocalJsonCallManager
{
    [TableLoader]
    public void GetTownCareData() => Load("towncare", Rows.List<s_TownCareData>, rows => Holder.townCareAllData = rows);
}
