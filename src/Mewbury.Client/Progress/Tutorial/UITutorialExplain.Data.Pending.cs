/*
 * Accepts a guide number and an option, and shows nothing.
 */
namespace Mewbury.Client.Progress;

public partial class UITutorialExplain : Component
{
    public void StartUITutorialExplain(int guide, bool option) { }
}
