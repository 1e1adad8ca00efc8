/*
 * Holds a flag that starts false; once set, RunClock restarts a finished quest's notice and clears
 * it.
 */
namespace Mewbury.Client.Progress;

public partial class QuestWorkPopup
{
    public bool gIsV3 = false;
}
