/*
 * Accepts requests to advance or start a tutorial and changes nothing.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public void TutorialNextStep(string value, FieldUnit? fieldUnit = null) { }

    public void TutorialStart(bool withUi) { }
}
