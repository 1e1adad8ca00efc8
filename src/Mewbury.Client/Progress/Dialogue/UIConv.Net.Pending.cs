/*
 * Holds one public number, reviewState, which is 0 until set.
 */
namespace Mewbury.Client.Progress;

public partial class UIConv
{
    public int reviewState;
}
