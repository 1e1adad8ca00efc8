/*
 * Holds a name that starts empty and three purchase numbers that start at zero.
 */
namespace Mewbury.Client.Characters;

public partial class FieldNpcData_DB
{
    public string name = "";
    public int buy_type;
    public int buy_gold;
    public int buy_cash;
}
