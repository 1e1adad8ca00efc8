/*
 * Lets a held road or wall carry its neighbours. GrowGroup searches around the members not yet
 * searched, Gather takes the pieces found out of the town's lists, and Admit adds them to
 * _replace_SelectList, whose first entry is the anchor. The followers then hover with the anchor,
 * turn around it, and are settled in new cells, returned to their old ones or deleted. While they
 * are dragged their cells stay unchanged, so positions are worked out from the lifted place plus
 * AnchorShift. ForgetGroup empties the shared lists.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// A lifted road or wall can gather its neighbours into a group. Its first member, the anchor, is the edit mode's to move.
public sealed partial class FieldUnitManager
{
    /// <summary>
    /// Tested before a ring is added, so a group of 121 can still grow past this number and one of
    /// 122 is refused.
    /// </summary>
    const int LargestGrowingGroup = 121;
    const int LimitTextSize = 50;
    const int LimitTextDepth = 100;

    /// <summary>Each road shape after a quarter turn.</summary>
    static ReadOnlySpan<byte> TurnedRoadShapes => [0, 1, 5, 9, 13, 4, 8, 12, 16, 3, 7, 11, 15, 2, 6, 10, 14];

    /// <summary>
    /// A copy without the anchor, so the group's list may change during a loop; empty when the
    /// anchor is alone or there is no group.
    /// </summary>
    List<FieldUnit> Followers => [.. _replace_SelectList.Skip(1)];
    static SelectObject Anchor => TownInput.selectObj;
    static Vector3 AnchorShift => Anchor.selectObject!.Position - Anchor.oriPosition;

    public void SelectAsideRoad(FieldUnit road) => GrowGroup(road);

    public void SelectAsideWall(FieldUnit wall) => GrowGroup(wall);

    /// <summary>
    /// True whenever a matching piece stands there, even one gathered earlier; a new one is also
    /// taken out of the town.
    /// </summary>
    public bool IsRoadSideAddSelectList(int x, int z, int unitIndex) =>
        Gather(PlacedPiece(FIELD_ROAD, x, z, unitIndex));

    public bool IsWallSideAddSelectList(int x, int z, int wallGroup) =>
        Gather(PlacedPiece(FIELD_WALL, x, z, wallGroup));

    public void ReverseAsideWallSelectList(FieldUnit wall)
    {
        wall.Object.SubModelSetActivePair(false, false);
        GatherSides(wall);
        ReshapeNeighbours(wall);
    }

    public bool IsRoadSideSelected(int x, int z, int unitIndex) =>
        _replace_SelectList.Exists(member => member.unit_index == unitIndex && member.pos_x == x && member.pos_z == z);

    /// <summary>
    /// An empty cell gives null, which equals no wall group, so it counts as not selected.
    /// </summary>
    public bool IsWallSideSelected(int x, int z, int wallGroup) =>
        GetReplaceFieldUnitSelected(x, z)?._unit_DB.wall_group == wallGroup;

    /// <summary>Members keep their cells while the group is dragged, so the anchor counts where it was lifted.</summary>
    public FieldUnit? GetReplaceFieldUnitSelected(int x, int z) =>
        _replace_SelectList is [var anchor, ..] && (anchor.old_pos_x, anchor.old_pos_z) == (x, z)
            ? anchor
            : _replace_SelectList.Skip(1).FirstOrDefault(member => member.pos_x == x && member.pos_z == z);

    public void ChangeAsideRoadSelected(FieldUnit road, bool compute_child)
    {
        ShowShape(
            road,
            UnitRules.RoadShape(road.pos_x, road.pos_z, (x, z) => IsRoadSideSelected(x, z, road.unit_index))
        );
        // The neighbours are called with false, so the reshaping stops after one step instead of
        // passing back and forth between two members.
        foreach (var member in compute_child ? MembersBeside(road) : [])
            ChangeAsideRoadSelected(member, false);
    }

    public void ChangeAsideWallSelected(FieldUnit wall, bool compute_child, bool isFirst)
    {
        var (ownX, ownZ) = isFirst ? (wall.old_pos_x, wall.old_pos_z) : (wall.pos_x, wall.pos_z);
        ShowShape(wall, UnitRules.WallShape(ownX, ownZ, (x, z) => IsWallSideSelected(x, z, wall._unit_DB.wall_group)));
        foreach (var member in compute_child ? MembersBeside(wall) : [])
            ChangeAsideWallSelected(member, false, member == _replace_SelectList[0]);
    }

    /// <summary>
    /// The level is the index into the table, so it must lie between 0 and 16.
    /// </summary>
    public void ChangeRotateRoadSelected(FieldUnit road) => ShowShape(road, TurnedRoadShapes[road.level]);

    public void MoveSelectObjectGroup()
    {
        // Cleared first because Hover only ever raises it; one blocked follower then marks the
        // whole group as blocked.
        IsSelectReplaceCrash = false;
        foreach (var member in Followers)
            Hover(member, member.CellPosition + AnchorShift);
    }

    public void RoatateSelectObjectGroup(bool clockWise)
    {
        TurnFollowers();
        _replace_SelectList.ForEach(ChangeRotateRoadSelected);
    }

    public void RoatateSelectObjectGroupWall(bool clockWise)
    {
        // Wall shapes are worked out from the members' cells, so the cells must be turned first.
        TurnFollowers();
        foreach (var (position, member) in _replace_SelectList.Index())
            ChangeAsideWallSelected(member, false, position == 0);
    }

    public void RepositionRoadSelectObject(bool isRoad)
    {
        // World z runs opposite to the cell rows: a model at x 12, z -7 settles in cell 12, 7.
        foreach (var member in Followers)
            Settle(member, (int)MathF.Round(member.Model.Position.X), -(int)MathF.Round(member.Model.Position.Z));
        _replace_SelectList.ForEach(member => member.Object.EnableBuildQuad(false, true));
    }

    public void ChangeAsideReplaceSelectObject(bool isRoad) =>
        Followers.ForEach(member => Reshape(member, withNeighbours: true));

    /// <summary>
    /// Returns each follower to the cell and rotation that RememberPlace stored when it was
    /// gathered. Reshaping includes the neighbours, so pieces set down earlier join up with later
    /// ones.
    /// </summary>
    public void SelectReplaceClear(bool isRoad)
    {
        foreach (var member in Followers)
        {
            member.Object.EnableBuildQuad(false, true);
            member.rotate_y = member.old_rotate_y;
            Settle(member, member.old_pos_x, member.old_pos_z);
            Reshape(member, withNeighbours: true);
        }
        ForgetGroup();
    }

    public void ClearAsideReplaceSelectObject()
    {
        ForgetGroup();
        ClearReverseSelectObject();
    }

    public void DeleteSelectedRoad()
    {
        // Counted before the deletion, which empties the group. The anchor is not among the
        // followers; Delete_SelectObject counts and deletes it.
        Followers.ForEach(road => BuildShopCountMinus(road.unit_index));
        DeleteSelectedWall();
    }

    public void DeleteSelectedWall()
    {
        foreach (var member in Followers)
        {
            DeleteFieldUnitByGuid(member.guid);
            DeleteFieldUnit(member, true);
        }
        ClearAsideReplaceSelectObject();
    }

    public void Popup_RoadLimitUI() =>
        Ui.UiTextHudPosition(
            TownInput.selectionCube.Position,
            Lang.Text(Texts.GroupTooLarge),
            LimitTextSize,
            Color.White,
            Color.Black,
            0,
            LimitTextDepth
        );

    /// <summary>Adds one ring of neighbours.</summary>
    void GrowGroup(FieldUnit anchor)
    {
        if (_replace_SelectList.Count > LargestGrowingGroup)
        {
            Popup_RoadLimitUI();
            return;
        }
        ClearReverseSelectObject();
        if (_replace_SearchedDic.Count == 0)
        {
            RememberPlace(anchor);
            Join(anchor);
        }
        // TryAdd lets through only members not searched before, so the first call looks around the
        // anchor and the next only around the ring just added. Finds go into _replace_FindList,
        // because adding to _replace_SelectList during this walk would break the enumeration.
        foreach (
            var member in _replace_SelectList.Where(member => _replace_SearchedDic.TryAdd(member.local_guid, true))
        )
            GatherSides(member);
        IsSelectReplaceCrash = false;
        _replace_FindList.ForEach(Admit);
        if (_replace_SelectList.Count > 1)
            TownOverlays.EditBar.ActiveRotateBtn(true);
        _replace_FindList.Clear();
        _replace_FindDic.Clear();
    }

    static void RememberPlace(FieldUnit piece) =>
        (piece.old_pos_x, piece.old_pos_z, piece.old_rotate_y) = (piece.pos_x, piece.pos_z, piece.rotate_y);

    void GatherSides(FieldUnit member)
    {
        foreach (var (x, z) in SidesOf(member))
            Gather(PlacedPiece(member.unit_type, x, z, JoinKey(member)));
    }

    bool Gather(FieldUnit? piece)
    {
        // A piece already in the group or already found is not taken twice, but still returns
        // true.
        if (
            piece is null
            || _replace_SelectDic.ContainsKey(piece.local_guid)
            || !_replace_FindDic.TryAdd(piece.local_guid, true)
        )
            return piece != null;
        // Stored before anything changes, so that SelectReplaceClear can bring the piece back. It
        // leaves its list before the neighbours are reshaped, so they are drawn without it.
        RememberPlace(piece);
        _replace_FindList.Add(piece);
        FieldAreaData.Set_Field_Size(1, 1, piece.rotate_y, piece.pos_x, piece.pos_z, true, piece._unit_DB.pivot_check);
        if (piece.unit_type == FIELD_ROAD)
            FieldMapManager.Instance.Set_Map_ATT_WEIGHT(piece.pos_x, piece.pos_z, TileAttData.GroundWeight);
        ListOfKind(piece.unit_type)!.Remove(piece);
        ReshapeNeighbours(piece);
        return true;
    }

    void Join(FieldUnit piece)
    {
        _replace_SelectList.Add(piece);
        _replace_SelectDic[piece.local_guid] = true;
    }

    void Admit(FieldUnit piece)
    {
        Hover(piece, piece.CellPosition);
        // Joined before the shapes are worked out, since its neighbours look for it among the
        // members.
        Join(piece);
        if (piece.unit_type == FIELD_ROAD)
            ChangeAsideRoadSelected(piece, true);
        else
            ChangeAsideWallSelected(piece, true, false);
    }

    List<FieldUnit> MembersBeside(FieldUnit piece) =>
        [.. SidesOf(piece).Select(side => GetReplaceFieldUnitSelected(side.X, side.Z)).OfType<FieldUnit>()];

    void Hover(FieldUnit member, Vector3 position)
    {
        member.Model.Position = position;
        var isFree = FieldMapManager.Instance.Get_Map_Is_BUILD(
            (int)MathF.Round(position.X),
            -(int)MathF.Round(position.Z),
            TileAttData.GroundWeight
        );
        member.Object.EnableBuildQuad(true, isFree);
        IsSelectReplaceCrash |= !isFree;
    }

    void TurnFollowers()
    {
        // Turns each cell a quarter around the place where the anchor was lifted;
        // MoveSelectObjectGroup then adds the drag. With the pivot at x 10, z -20, a member at x
        // 12, z -20 has offset 2, 0 and moves to x 10, z -22, which is cell 10, 22.
        var pivot = Anchor.oriPosition;
        foreach (var member in Followers)
        {
            var offset = member.CellPosition - pivot;
            (member.pos_x, member.pos_z) = (
                (int)MathF.Round(pivot.X + offset.Z),
                -(int)MathF.Round(pivot.Z - offset.X)
            );
        }
        MoveSelectObjectGroup();
        // OK needs both the followers and the anchor's own grid to be free of collisions.
        TownOverlays.EditBar.EnableOKBtn(!IsSelectReplaceCrash && !FieldBuildGrid.Instance.is_crash_area);
        // The members no longer lie beside the neighbours that they had.
        TownOverlays.EditBar.EnableRoadAddBtn(false);
    }

    void Settle(FieldUnit member, int x, int z)
    {
        (member.pos_x, member.pos_z) = (x, z);
        // CellPosition follows from the cell, so the cell is set first.
        member.Model.Position = member.CellPosition;
        member.SetFootprint(free: false);
        RepositionFieldUnit_Complete(member);
    }

    /// <summary>
    /// Only the bookkeeping goes; the pieces stay where they are. An empty _replace_SearchedDic
    /// makes the next GrowGroup start from a new anchor.
    /// </summary>
    void ForgetGroup()
    {
        _replace_SearchedDic.Clear();
        _replace_SelectDic.Clear();
        _replace_FindDic.Clear();
        _replace_SelectList.Clear();
        _replace_FindList.Clear();
        IsSelectReplaceCrash = false;
    }
}
