/*
 * Keeps the work guide's public state. The set starts empty and is readonly, so TutorialInit
 * clears it in place, while the icon node starts as null.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public Node? workGuideIconObj;
    public int workGuideFingerLevel;
    public readonly HashSet<int> workGuideValue = [];

    public void WorkGuideFind() { }

    public void WorkGuideFindEnd() { }

    public void TutorialProductProgress() { }

    public void TutorialUnitClickCheck(int unitIndex, string? guid, int tutorial, FieldUnit? unit = null) { }
}
