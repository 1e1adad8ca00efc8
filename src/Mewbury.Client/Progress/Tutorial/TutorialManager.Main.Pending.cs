/*
 * Keeps a node and a unit position as public state of the manager, beside entry points whose
 * bodies here are empty.
 */
namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public Node? tutorialPassCheat;

    public void TutorialPassCheatSet() { }

    public void ForceAddExp() { }

    public void TutorialExit() { }

    public Vector3 gFieldUnitPos;

    public void TutorialMenuClickCheck(FieldUnit unit, string click) { }
}
