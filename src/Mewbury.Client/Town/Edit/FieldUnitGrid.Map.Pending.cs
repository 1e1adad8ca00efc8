/*
 * Adds a bush method with an empty body; calling it does nothing.
 */
namespace Mewbury.Client.Town;

public partial class FieldUnitGrid : QzSingleton<FieldUnitGrid>
{
    public void MakeBushGrid(float x, float y, float z) { }
}
