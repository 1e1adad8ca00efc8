/*
 * Leaves the unit groups untouched, whichever value hidden is given.
 */
namespace Mewbury.Client.Town;

public partial class FieldUnitManager
{
    public void HideAllFieldUnitGroup(bool hidden) { }
}
