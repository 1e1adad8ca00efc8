namespace Mewbury.Client.Town;

/// <summary>A set of squares that shows which cells of a footprint are free.</summary>
public abstract class FootprintGrid<T> : NamedManager<T>
    where T : Component, new()
{
    protected const int CentrePivot = 1;
    protected const int grid_width = 5;
    protected const int grid_height = 5;
    const int LandWeight = 10;
    const int WaterWeight = 20;

    public Vector3 cur_OriPos;
    public int cur_Grid_width;
    public int cur_Grid_height;
    public int cur_Move_Weight;

    /// <summary>At least one cell of the footprint drawn last is blocked.</summary>
    public bool is_crash_area;

    protected Node[,] tileBuildGrid = null!;

    public Vector3 cur_DrawPos => cur_OriPos + GroundQuads.ToCentre;

    public void Init() => tileBuildGrid ??= GroundQuads.MakeArray(GroundQuads.Build, grid_height, grid_width, Node);

    public void HideGrid()
    {
        cur_OriPos = Vector3.Zero;
        tileBuildGrid.HideAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    protected void SetUp(Vector3 start_pos, int sizeX, int sizeZ, int rotation, int ground)
    {
        var area = CellRect.Footprint(sizeX, sizeZ, rotation, 0, 0);
        (cur_OriPos, cur_Grid_width, cur_Grid_height) = (start_pos, area.Columns, area.Rows);
        cur_Move_Weight = ground == 1 ? LandWeight : WaterWeight;
    }

    /// <summary>The squares that the footprint uses, each with the centre of its cell.</summary>
    protected IEnumerable<(Node Quad, Vector3 Centre)> Squares() =>
        Used(0).Select(at => (tileBuildGrid[at.Z, at.X], cur_DrawPos + new Vector3(at.X, 0, -at.Z)));

    protected IEnumerable<(int X, int Z)> Used(int firstRow) =>
        new CellRect(
            0,
            firstRow,
            Math.Min(cur_Grid_width, grid_width),
            Math.Min(cur_Grid_height, grid_height - firstRow)
        ).Cells();

    // Cells are found by flooring, not truncating: a square half a cell past the map's edge lies outside it,
    // where truncation would test the edge cell and let a footprint hang over the border.
    protected bool IsFree(Vector3 centre) =>
        FieldMapManager.Instance.Get_Map_Is_BUILD(
            (int)MathF.Floor(centre.X),
            (int)MathF.Floor(-centre.Z),
            cur_Move_Weight
        );

    /// <summary>
    /// Tints each square by its cell, and lets the spot be confirmed only when all are free. A blocked square shows
    /// through the unit in hand, crossed out, so that neither a cell behind a tall building nor a red roof under it can
    /// hide why the spot is refused.
    /// </summary>
    protected void Draw(IEnumerable<(Node Quad, Vector3 Centre)> squares, Color free, Color blocked)
    {
        is_crash_area = false;
        foreach (var (quad, centre) in squares)
        {
            var isFree = IsFree(centre);
            is_crash_area |= !isFree;
            quad.ShowAt(centre, isFree ? free : blocked, isRefused: !isFree);
        }
        TownOverlays.EditBar.EnableOKBtn(!is_crash_area);
    }
}
