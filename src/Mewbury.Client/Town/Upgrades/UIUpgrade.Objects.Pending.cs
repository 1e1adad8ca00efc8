/*
 * UIUpgradeStart returns at once, whatever unit or state holds.
 */
namespace Mewbury.Client.Town;

public partial class UIUpgrade
{
    public void UIUpgradeStart(FieldUnit unit, bool state) { }
}
