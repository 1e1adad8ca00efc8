/*
 * Holds a tutorial index and three labels, null until assigned.
 */
namespace Mewbury.Client.DevTools;

public partial class InputConvCheat : Component
{
    public int tutorialIndex;

    public Label tutorialIndexLabel = null!;

    public Label tutorialStateLabel = null!;

    public Label mtrlInfo = null!;
}
