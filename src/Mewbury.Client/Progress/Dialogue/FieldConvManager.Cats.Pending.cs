/*
 * Holds one flag, false at first, for a reward callback being awaited.
 */
namespace Mewbury.Client.Progress;

public partial class FieldConvManager
{
    public bool convRewardCallbackWaitState;
}
