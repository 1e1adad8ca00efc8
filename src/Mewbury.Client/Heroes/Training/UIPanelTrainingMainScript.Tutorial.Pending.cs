/*
 * Accepts a cat's number for the tutorial's finger and does nothing with it.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelTrainingMainScript
{
    public void TrainingTutorialFingerPosSet(int hero) { }
}
