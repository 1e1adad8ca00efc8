/*
 * Holds a flag that Show clears as it starts, so only a level-up during the notice counts.
 */
namespace Mewbury.Client.Progress;

public partial class QuestWorkPopup
{
    public bool gIsLevelUp;
}
