/*
 * Holds the tutorial rows, empty at first, and exposes the running flag for reading.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public List<s_Tutorial> tutorialAllData = [];
    public bool TutorialState => tutorialState;
}
