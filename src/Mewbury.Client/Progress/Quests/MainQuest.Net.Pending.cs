/*
 * Accepts the restart call with an empty body, so calling it changes nothing.
 */
namespace Mewbury.Client.Progress;

public partial class MainQuest
{
    public void InitQuestItemForSorviRestart() { }
}
