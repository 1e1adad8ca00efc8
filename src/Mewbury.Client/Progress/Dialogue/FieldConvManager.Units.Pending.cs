/*
 * Accepts a dialogue file's text and leaves the manager unchanged.
 */
namespace Mewbury.Client.Progress;

public partial class FieldConvManager : QzSingleton<FieldConvManager>
{
    public void Load_ConvData_DB(string json) { }
}
