/*
 * Takes the mix and grade box toggles and does nothing with them.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelTrainingMainScript
{
    public void MixBoxSelectToggle(int heroUserIndex) { }

    public void GradeBoxSelectToggle(int heroUserIndex) { }
}
