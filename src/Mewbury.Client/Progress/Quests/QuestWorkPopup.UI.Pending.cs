/*
 * Makes the popup a component, with a flag that RunClock acts on only for a finished quest.
 */
namespace Mewbury.Client.Progress;

public partial class QuestWorkPopup : Component
{
    public bool gIsUIExit;
}
