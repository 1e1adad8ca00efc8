/*
 * Looks up roads, walls and joined decorations by cell, drops them from their lists, and redraws
 * pieces to fit what stands beside them. ChangeAsideWall, ReverseAsideRoad and ReverseAsideWall
 * lead to ReshapeNeighbours, which finds matching pieces on the sides, redraws them through
 * Reshape and notes them in _reverse_FindList. That list and _reverse_FindDic describe the same
 * pieces and have to change together. Joined decorations take no part in this: a coroutine redraws
 * them one by one from what the wall list holds at their ends.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Roads, walls and joined decorations take their shape from their neighbours.
public sealed partial class FieldUnitManager
{
    const int TurnedDecoration = 270;

    /// <summary>
    /// An empty cell gives null, which equals no group, so it counts as not joined.
    /// </summary>
    public bool IsWallSide(int x, int z, int wallGroup) => GetWallFieldUnit(x, z)?._unit_DB.wall_group == wallGroup;

    public FieldUnit? GetWallFieldUnit(int x, int z) => _fieldWallList.Find(wall => wall.pos_x == x && wall.pos_z == z);

    public Node? GetRoadPrefab(int x, int z) => GetRoadFieldUnit(x, z)?.cur_Prefab;

    public Node? GetWallPrefab(int x, int z) => GetWallFieldUnit(x, z)?.cur_Prefab;

    /// <summary>
    /// The first road found wins, so the four straight neighbours are preferred to the diagonals.
    /// The cell itself is not searched, and the result is null when no road touches it.
    /// </summary>
    public FieldUnit? FindRoadToSelect(int x, int z)
    {
        (int X, int Z)[] around = [(0, 1), (0, -1), (-1, 0), (1, 0), (1, -1), (1, 1), (-1, -1), (-1, 1)];
        return around.Select(step => GetRoadFieldUnit(x + step.X, z + step.Z)).OfType<FieldUnit>().FirstOrDefault();
    }

    /// <summary>The centre of any road's cell, or the origin in a town without roads.</summary>
    public Vector3 GetRandomRoad() =>
        _fieldRoadList.Count == 0 ? Vector3.Zero : Dice.Pick(_fieldRoadList).CellPosition + GroundQuads.ToCentre;

    public bool DeleteRoadList(int local_guid) => _fieldRoadList.RemoveFirst(piece => piece.local_guid == local_guid);

    public bool DeleteWallList(int local_guid) => _fieldWallList.RemoveFirst(piece => piece.local_guid == local_guid);

    public bool DeleteJoindecoList(int local_guid) =>
        _fieldJoindecoList.RemoveAll(piece => piece.local_guid == local_guid) > 0;

    public void DeleteAllRoadList() => _fieldRoadList.Clear();

    public void DeleteAllWallList() => _fieldWallList.Clear();

    public void DeleteAllJoindecoList() => _fieldJoindecoList.Clear();

    /// <summary>
    /// WallShape is given a test that tells whether a wall of the same group stands on a cell. With
    /// compute_child the neighbours are redrawn too, but they are called with false, so the change
    /// spreads one step instead of running back and forth between two walls.
    /// </summary>
    public void ChangeAsideWall(FieldUnit wall, bool compute_child)
    {
        ShowShape(
            wall,
            UnitRules.WallShape(wall.pos_x, wall.pos_z, (x, z) => IsWallSide(x, z, wall._unit_DB.wall_group))
        );
        if (compute_child)
            ReshapeNeighbours(wall);
    }

    public void ReverseAsideRoad(FieldUnit road) => ReshapeNeighbours(road);

    public void ReverseAsideWall(FieldUnit wall)
    {
        wall.Object.SubModelSetActivePair(false, false);
        ReshapeNeighbours(wall);
    }

    public void ReverseFindListAdd(FieldUnit piece)
    {
        // The rotation is noted on each call, even when the piece is already listed or is kept out
        // by _replace_SelectDic.
        ReverseFindListUpdate(piece);
        if (!_replace_SelectDic.ContainsKey(piece.local_guid) && _reverse_FindDic.TryAdd(piece.local_guid, true))
            _reverse_FindList.Add(piece);
    }

    public void ReverseFindListUpdate(FieldUnit piece) => piece.old_rotate_y = piece.rotate_y;

    /// <summary>
    /// A deleted piece's shape is no longer sent, and its record, pooled for another unit, no longer keeps the piece
    /// that takes its place from being remembered.
    /// </summary>
    void ForgetReshaped(FieldUnit piece)
    {
        // The key goes only when the piece itself was listed, which keeps the list and the
        // dictionary matched.
        if (_reverse_FindList.Remove(piece))
            _reverse_FindDic.Remove(piece.local_guid);
    }

    public void ClearReverseSelectObject()
    {
        _reverse_FindList.Clear();
        _reverse_FindDic.Clear();
    }

    public void ChangeAsideJoinDeco(FieldUnit deco)
    {
        if (!deco.cur_Prefab.Exists())
            return;
        var (x, z, length, group) = (deco.pos_x, deco.pos_z, deco._unit_DB.build_size_x, deco._unit_DB.wall_group);
        // The cells just past the two ends are tested. An unrotated piece 3 cells long at x = 4
        // looks at x = 3 and x = 7; at 270 it looks along z in the same way.
        var (first, second) =
            deco.rotate_y == TurnedDecoration
                ? (IsWallSide(x, z - 1, group), IsWallSide(x, z + length, group))
                : (IsWallSide(x - 1, z, group), IsWallSide(deco.IsRotated ? x : x + length, z, group));
        deco.Object.SubModelSetActivePair(first, second);
    }

    /// <summary>Refreshes one joined decoration in each frame.</summary>
    public IEnumerator UpdateJoinDeocSide()
    {
        // Count is read again in each pass, because the list can change between frames, where a
        // foreach would throw.
        for (var i = 0; i < _fieldJoindecoList.Count; i++)
        {
            ChangeAsideJoinDeco(_fieldJoindecoList[i]);
            yield return null;
        }
        isUpdateJoindeco = false;
    }

    public void StopUpdateJoindeco()
    {
        // A stopped run does not reach its own last line, so the flag has to be cleared here as
        // well.
        co_UpdateJoinDeco?.Stop();
        (isUpdateJoindeco, co_UpdateJoinDeco) = (false, null);
    }

    static IEnumerable<(int X, int Z)> SidesOf(FieldUnit piece) =>
        UnitRules.Sides.Select(side => (piece.pos_x + side.X, piece.pos_z + side.Z));

    /// <summary>Roads join roads of their own kind, and walls those of their group.</summary>
    static int JoinKey(FieldUnit piece) => piece.unit_type == FIELD_ROAD ? piece.unit_index : piece._unit_DB.wall_group;

    FieldUnit? PlacedPiece(FIELD_UNIT_TYPE kind, int x, int z, int key) =>
        ListOfKind(kind)!.Find(piece => piece.pos_x == x && piece.pos_z == z && JoinKey(piece) == key);

    void ShowShape(FieldUnit piece, int shape)
    {
        (piece.level, piece.rotate_y) = (shape, 0);
        if (piece.unit_type == FIELD_ROAD)
            piece.Object.RoadSubSetActiveByOrder(true, shape);
        else
            ChangeWallLevel(piece);
    }

    void Reshape(FieldUnit piece, bool withNeighbours)
    {
        if (piece.unit_type == FIELD_ROAD)
            ChangeAsideRoad(piece, withNeighbours);
        else
            ChangeAsideWall(piece, withNeighbours);
    }

    /// <summary>Also remembers them, since their new shapes have to reach the server.</summary>
    void ReshapeNeighbours(FieldUnit piece)
    {
        foreach (var (x, z) in SidesOf(piece))
        {
            if (PlacedPiece(piece.unit_type, x, z, JoinKey(piece)) is not { } neighbour)
                continue;
            // Redrawing goes first: for a wall it sets rotate_y to 0, and ReverseFindListAdd then
            // copies that value into old_rotate_y.
            Reshape(neighbour, withNeighbours: false);
            ReverseFindListAdd(neighbour);
        }
    }
}
