/*
 * Keeps the event item list, which starts empty, and the finger, which ClearPointers sets to null.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public List<s_MaterialInven> tutorialEventUseItemList = [];
    public Node? finger;
}
