/*
 * Accepts the margin switch and changes nothing, whichever value is passed.
 */
namespace Mewbury.Client.UI;

public partial class QzCutCamara : Component
{
    public void SetMarginCutOnOff(bool on) { }
}
