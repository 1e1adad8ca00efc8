/*
 * Accepts calls about unit steps, finished buildings and the pointing finger, and leaves all state
 * as it was.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public void TutorialNextStepTimeJumpto(FieldUnit unit, int kind) { }

    public void TutorialBuildOkChangeData(FieldUnit unit) { }

    public void TutorialFingerActiveSet(bool state) { }

    public void FieldUnitFirstClickFinger(int unitIndex, string guid, int step) { }
}
