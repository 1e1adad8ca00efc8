/*
 * Makes QuestScroll a component whose quick-complete call returns at once, whatever index it gets.
 */
namespace Mewbury.Client.Progress;

public partial class QuestScroll : Component
{
    public void QuestQuickComplete(int questIndex) { }
}
