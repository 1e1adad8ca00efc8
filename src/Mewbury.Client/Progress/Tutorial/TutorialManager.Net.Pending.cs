/*
 * Keeps the position within a step, the dialogue and the work guide as public state; presenting a
 * row puts tutorialSubStep back to 1 and tutorialConv to 0.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public bool load_tutorial;
    public int tutorialSubStep;
    public int tutorialConv;
    public int tutorialConvSave;
    public float workGuideFindDelayTime;
    public int workGuideLevel;
    public List<s_UnitFirstClickInfo> tutorialFieldUnitFirstClickInfo = [];

    public void TutorialInit() { }

    public void TutorialLevelUpNeedExpSet() { }

    public void FieldUnitFirstClickFingerDelete(int unitIndex) { }
}
