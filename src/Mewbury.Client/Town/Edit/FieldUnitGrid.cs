/*
 * Lays one square per covered cell under a unit and one larger square under a bush, all as
 * children of Node, so RemoveUnitGrid clears both kinds together.
 */
namespace Mewbury.Client.Town;

/// <summary>Squares under the units and bushes that show which cells are taken.</summary>
public sealed partial class FieldUnitGrid : NamedManager<FieldUnitGrid>
{
    const float HalfBush = 2.5f;

    public void MakeUnitGrid(float x, float y, float z, int sizeX, int sizeZ, int rotation, int ground, int pivot)
    {
        // With pivot 1 the start moves back by half the size, rounded down: a 3 by 3 unit at x 10,
        // z -20 starts at x 9, z -19.
        var start = new Vector3(x, y, z) + (pivot == 1 ? new Vector3(-(sizeX / 2), 0, sizeZ / 2) : default);
        foreach (var (column, row) in CellRect.Footprint(sizeX, sizeZ, rotation, 0, 0).Cells())
            Assets.Instantiate(GroundQuads.Unit, Node).Position =
                start + GroundQuads.ToCentre + new Vector3(column, 0, -row);
    }

    public void MakeBushGrid(float x, float y, float z) =>
        Assets.Instantiate(GroundQuads.Bush, Node).LocalPosition = new(x + HalfBush, y, z - HalfBush);

    public void RemoveUnitGrid()
    {
        // DestroyNow must detach the child at once, or this loop would not end.
        while (Node.ChildCount > 0)
            Node.Child(0).DestroyNow();
    }
}
