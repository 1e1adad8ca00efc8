/*
 * Draws the area around a decoration, lists the units in its border and gives them the
 * decoration's bonus on trial. MakeGrid sets the size and MoveGrid the place; both go through
 * Restart, which first takes back what the last place gave. AddBuffUnitList lists a unit, adds the
 * bonus and shows its mark, and ClearList either undoes this or keeps it and lets the marks rise.
 * selectUnitList records who was reached, and the bonus is read from the selected decoration, so
 * that selection must last until the list is cleared.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The area that a decoration's buff reaches, and the units inside it.</summary>
public sealed class FieldDecoGrid : NamedManager<FieldDecoGrid>
{
    /// <summary>
    /// With a rim of 3 on both sides, 11 squares leave room for a footprint of up to 5.
    /// </summary>
    const int GridSize = 11;
    const int Rim = 3;
    const int buff_size = 2 * Rim;
    const int GoodsBuff = 3;
    const int BuffedShader = 3;
    /// <summary>
    /// Columns grow along X and rows against Z, so the first corner lies three cells to lower X and
    /// three to higher Z.
    /// </summary>
    static readonly Vector3 buff_area = new(-Rim, 0, Rim);
    static readonly Color AreaColour = new(0, 1, 1, 0.8f);

    Node[,] tileDecoGrid = null!;

    public readonly List<Node> selectUnitList = [];
    public Vector3 cur_OriPos;
    public int cur_Grid_width;
    public int cur_Grid_height;
    public TileUnitData cur_UnitData;
    public FieldUnitObject? cur_FieldUnitObject;

    /// <summary>
    /// Null while no unit is selected. Reaches is then false, which is what lets buffSet and
    /// buffIconSet use it without a test of their own.
    /// </summary>
    static FieldUnit? Decoration => TownInput.selectObj.fieldUnitObject?.fieldUnit;

    IEnumerable<(int X, int Z)> Area =>
        new CellRect(0, 0, Math.Min(cur_Grid_width, GridSize), Math.Min(cur_Grid_height, GridSize)).Cells();

    public void Init() => tileDecoGrid ??= GroundQuads.MakeArray(GroundQuads.Deco, GridSize, GridSize, Node);

    public void MakeGrid(float x, float y, float z, int sizeX, int sizeZ, int rotation)
    {
        Resize(sizeX, sizeZ, rotation);
        MoveGrid(x, y, z);
    }

    public void MoveGrid(float x, float y, float z)
    {
        Restart(x, y, z);
        tileDecoGrid.HideAll();
        foreach (var (column, row) in Area)
            tileDecoGrid[row, column]
                .ShowAt(cur_OriPos + GroundQuads.ToCentre + new Vector3(column, 0, -row), AreaColour);
        cur_UnitData = RimCells().LastOrDefault();
        ShowBuffObject();
    }

    public void MakeDecoList(float x, float y, float z, int sizeX, int sizeZ, int rotation)
    {
        Resize(sizeX, sizeZ, rotation);
        Restart(x, y, z);
        foreach (var cell in RimCells())
            AddDecoUnitList(cell);
    }

    /// <summary>
    /// Decorations are only listed: Reaches accepts none of them, so clearing the list leaves their
    /// buff_value alone.
    /// </summary>
    public void AddDecoUnitList(TileUnitData cell) => Enlist(cell, FIELD_DECO);

    public void AddBuffUnitList(TileUnitData cell, bool reposition)
    {
        // Enlist answers null for a unit listed before, so a house that covers several border
        // cells gets the bonus once.
        if (Enlist(cell, FIELD_HOUSE, FIELD_FACTORY_V1, FIELD_FACTORY_V2)?.Get<FieldUnitObject>() is not { } target)
            return;
        var unit = target.fieldUnit;
        if (!reposition)
            buffSet(target, add: true);
        // A mark destroys itself after its rise, so an earlier one may be gone and has to be made
        // anew.
        if (!unit.BuildBuffIcon.Exists())
        {
            unit.BuildBuffIcon = UnitHud.Add(e_FieldBalloonGroup.ItemDropHUD, BuildBuff.Path);
            MarkOf(unit)!.BuildBuffSet(unit);
        }
        if (MarkOf(unit) is { buildBuffState: true } risen)
            risen.ResetBuildBuff();
        else
            buffIconSet(target, start: false);
    }

    public void buffSet(FieldUnitObject target, bool add)
    {
        if (Reaches(target.fieldUnit))
            target.fieldUnit.buff_value += add ? Decoration!.buff_value : -Decoration!.buff_value;
    }

    public void buffIconSet(FieldUnitObject target, bool start)
    {
        var unit = target.fieldUnit;
        if (!Reaches(unit) || MarkOf(unit) is not { } mark)
            return;
        var (isGoods, value) = (Decoration!.buff_kind == GoodsBuff, Decoration.buff_value);
        // A house's buff_value already holds the bonus once buffSet has run, while for other units
        // it is added here. A house at 10 that gains 5 shows 5 with a total of 15.
        var total = unit.unit_type == FIELD_HOUSE ? unit.buff_value : unit.buff_value_complet + value;
        mark.Show(
            isGoods ? "icon_obj" : "icon_gold",
            !start ? $"+ {Numerals.Percent(value)}({Numerals.Percent(total)})"
                : isGoods ? $"+ {Numerals.Grouped(value)}"
                : $"+ {Numerals.Percent(value)}"
        );
        target.ChangeShader(start ? 0 : BuffedShader);
    }

    public void ClearList(bool restore)
    {
        foreach (
            var target in selectUnitList.Select(node => node.OrNull()?.Get<FieldUnitObject>()).OfType<FieldUnitObject>()
        )
        {
            // Listed nodes that no longer exist have been dropped by the query, and the rest lose
            // the highlight whether the bonus stays or not.
            target.ChangeShader(0);
            if (restore)
            {
                buffSet(target, add: false);
                MarkOf(target.fieldUnit)?.SetActive(false);
                continue;
            }
            // Changes the text to the bonus alone, without the total, before the mark rises.
            buffIconSet(target, start: true);
            MarkOf(target.fieldUnit)?.BuildBuffStart(target.fieldUnit);
        }
        selectUnitList.Clear();
    }

    /// <summary>
    /// Keeps the former object when the list is empty, as it is straight after Restart.
    /// </summary>
    public void ShowBuffObject() =>
        cur_FieldUnitObject = selectUnitList.LastOrDefault()?.Get<FieldUnitObject>() ?? cur_FieldUnitObject;

    public void BuildMoveBuffSet() => ShowBuffObject();

    public void HideGrid(bool restore)
    {
        ClearList(restore);
        cur_OriPos = Vector3.Zero;
        tileDecoGrid.HideAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    static BuildBuff? MarkOf(FieldUnit unit) => unit.BuildBuffIcon.OrNull()?.Get<BuildBuff>();

    static bool Reaches(FieldUnit unit) =>
        (Decoration?.buff_kind, unit.unit_type)
            is
                (1, FIELD_HOUSE)
                or
                (2, FIELD_FACTORY_V2)
                or
                (GoodsBuff, FIELD_FACTORY_V1);

    void Resize(int sizeX, int sizeZ, int rotation)
    {
        var footprint = CellRect.Footprint(sizeX, sizeZ, rotation, 0, 0);
        (cur_Grid_width, cur_Grid_height) = (buff_size + footprint.Columns, buff_size + footprint.Rows);
    }

    void Restart(float x, float y, float z)
    {
        // Comes before the new corner is set, so that the units reached from the old place give
        // the bonus back. A decoration at (10, 0, -20) then gets the corner (7, 0, -17).
        ClearList(restore: true);
        cur_OriPos = new Vector3(x, y, z) + buff_area;
    }

    /// <summary>
    /// Map rows run against Z: from the corner (7, 0, -17), cell (3, 3) is map cell (10, 20), the
    /// decoration's own, which the filter leaves out. A 2 by 2 footprint makes an 8 by 8 area with
    /// 64 - 4 = 60 border cells. The query is lazy, so it uses the corner as it is when read.
    /// </summary>
    IEnumerable<TileUnitData> RimCells() =>
        from at in Area
        where at.X < Rim || at.Z < Rim || at.X >= cur_Grid_width - Rim || at.Z >= cur_Grid_height - Rim
        select FieldMapManager.Instance.Get_Map_OBJ_DATA(
            (int)MathF.Floor(cur_OriPos.X + at.X),
            (int)MathF.Floor(at.Z - cur_OriPos.Z)
        );

    /// <summary>Lists the unit that covers a cell, and returns it unless it is of another kind or listed already.</summary>
    Node? Enlist(TileUnitData cell, params FIELD_UNIT_TYPE[] kinds)
    {
        bool IsWanted(TileUnitData data) => kinds.Contains((FIELD_UNIT_TYPE)data.object_type);

        if (!IsWanted(cell))
            return null;
        // Only the main cell carries the unit's node, so another covered cell leads there first.
        // cur_UnitData changes even when the unit is then turned down.
        cur_UnitData = cell.is_main_unit ? cell : FieldMapManager.Instance.Get_Map_OBJ_DATA(cell.main_x, cell.main_y);
        if (
            cur_UnitData is not { is_main_unit: true, main_obj: { } unit }
            || !IsWanted(cur_UnitData)
            || selectUnitList.Contains(unit)
        )
            return null;
        selectUnitList.Add(unit);
        return unit;
    }
}
