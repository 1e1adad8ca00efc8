/*
 * Holds dialogue lines by number, in a dictionary that starts empty.
 */
namespace Mewbury.Client.Progress;

public partial class FieldConvManager : QzSingleton<FieldConvManager>
{
    public Dictionary<int, FieldConvData_DB> fieldConv_DB = [];
}
