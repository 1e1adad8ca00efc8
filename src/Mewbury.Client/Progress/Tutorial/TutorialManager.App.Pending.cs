/*
 * Declares two parameterless checks with empty bodies, which change no tutorial state.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public void WorkGuideStartChk() { }

    public void TutorialLevelUpChk() { }
}
