/*
 * Accepts a guide number and a depth, and shows nothing.
 */
namespace Mewbury.Client.Progress;

public partial class UITutorialExplainWithPage : Component
{
    public void StartUITutorialExplainWithPage(int guide, int depth) { }
}
