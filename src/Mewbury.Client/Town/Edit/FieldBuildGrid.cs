/*
 * Finds the ground squares under a footprint, colours them by whether they are free, and answers
 * whether all of them are. MakeGrid picks the corner or the centred layout from the pivot, and
 * MoveGrid redraws in that layout. SetUp comes before any of the squares are worked out; the area
 * checks call it too, and so replace the footprint of the last MakeGrid. FieldInPlaceGrid also
 * draws on this instance.
 */
namespace Mewbury.Client.Town;

/// <summary>The green and red squares under the unit that is being placed.</summary>
public sealed partial class FieldBuildGrid : FootprintGrid<FieldBuildGrid>
{
    static readonly Color gBuildableColor = Color.Bytes(170, 237, 90, 150);
    static readonly Color gNonBuildableColor = Color.Bytes(219, 52, 69, 150);
    static readonly Color gOriginalColor = Color.Bytes(255, 255, 255, 75);

    /// <summary>The footprint lies around the unit's position, not behind it.</summary>
    public bool isInteraction;

    public void MakeGrid(Vector3 start_pos, int build_area_x, int build_area_z, int build_rotate, int pivot, int ground)
    {
        SetUp(start_pos, build_area_x, build_area_z, build_rotate, ground);
        isInteraction = pivot == CentrePivot;
        // Clears squares left by a larger footprint, and also the pale ones that FieldInPlaceGrid
        // draws here, so those must be drawn after this call.
        tileBuildGrid.HideAll();
        MoveGrid(start_pos);
    }

    public void MoveGrid(Vector3 start_pos)
    {
        cur_OriPos = start_pos;
        if (isInteraction)
            EvenMoveGrid(start_pos);
        else
            Draw(Squares(), gBuildableColor, gNonBuildableColor);
    }

    /// <summary>With <paramref name="allowDuplicate"/> the spare rows of squares mark where the unit stood.</summary>
    public void EvenMakeGrid(Vector3 start_pos, bool allowDuplicate)
    {
        // Marks start below the live squares: with a height of 4, rows 0 to 3 follow the unit and
        // the marks begin at row 4. Both colours are the same, so it does not matter whether a
        // square is free.
        if (allowDuplicate)
            Draw(CentredSquares(start_pos, cur_Grid_height), gOriginalColor, gOriginalColor);
        else
            EvenMoveGrid(start_pos);
    }

    public void EvenMoveGrid(Vector3 start_pos) =>
        Draw(CentredSquares(start_pos, 0), gBuildableColor, gNonBuildableColor);

    public bool Is_BuidableArea(Vector3 start_pos, int build_area_x, int build_area_z, int build_rotate, int ground)
    {
        SetUp(start_pos, build_area_x, build_area_z, build_rotate, ground);
        return Squares().All(square => IsFree(square.Centre));
    }

    public bool Is_Even_BuidableArea(
        Vector3 start_pos,
        int build_area_x,
        int build_area_z,
        int build_rotate,
        int ground
    )
    {
        SetUp(start_pos, build_area_x, build_area_z, build_rotate, ground);
        return CentredSquares(start_pos, 0).All(square => IsFree(square.Centre));
    }

    /// <summary>
    /// Takes an even width and height, since each quadrant gets half of both. A 4 by 2 footprint
    /// has 2 by 1 cells in each of four quadrants, eight in all; cell (1, 0) of the first lies at
    /// middle + (-1.5, 0, 0.5).
    /// </summary>
    IEnumerable<(Node Quad, Vector3 Centre)> CentredSquares(Vector3 middle, int firstRow)
    {
        (int X, int Z)[] quadrants = [(-1, 1), (1, 1), (-1, -1), (1, -1)];
        var centres =
            from sign in quadrants
            from cell in new CellRect(0, 0, cur_Grid_width / 2, cur_Grid_height / 2).Cells()
            select middle + new Vector3(sign.X * (0.5f + cell.X), 0, sign.Z * (0.5f + cell.Z));
        return Used(firstRow).Select(at => tileBuildGrid[at.Z, at.X]).Zip(centres);
    }
}
