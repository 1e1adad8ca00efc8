/*
 * Lets callers ask for the start position; the call returns at once and moves nothing.
 */
namespace Mewbury.Client.Progress;

public partial class QuestWorkPopup
{
    public void MoveStartPos() { }
}
