/*
 * Holds a dialogue line's number in a writable field, 0 until set.
 */
namespace Mewbury.Client.Progress;

public partial class FieldConvData_DB
{
    public int conv_num;
}
