/*
 * Adds a removal method with an empty body; calling it does nothing.
 */
namespace Mewbury.Client.Town;

public partial class FieldUnitGrid
{
    public void RemoveUnitGrid() { }
}
