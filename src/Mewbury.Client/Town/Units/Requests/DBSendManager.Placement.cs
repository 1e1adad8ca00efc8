/*
 * Turns changes that the player makes to a town's units into server requests: placing, moving,
 * storing, selling, finishing a build, levelling and merging. DBSend_Get_Place does the most work:
 * it collects rows in a dictionary keyed by the kind of change and sends them all as one "place"
 * request. The other methods mostly pass their arguments on to UserRequest and end the chain with
 * Send. Rows and arguments carry no names, so their order is the contract with the server, and the
 * row helpers at the end keep it in one place.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>
    /// A friend's town is requested as map 1, whatever map the player has open.
    /// </summary>
    const int FriendsMap = 1;

    public void DBSend_Get_Funit(e_ServerPHPType area, bool netLock) =>
        TownRequest("map").Echo("fieldmap").Send(area, netLock);

    /// <param name="mode">One of <see cref="PlaceMode"/>.</param>
    /// <param name="guid">The stored copy that is being placed.</param>
    public void DBSend_Get_Place(
        e_ServerPHPType area,
        int mode,
        FieldUnit unit,
        int buyType,
        int reduceTime,
        string guid,
        int eventId,
        int eventReward
    )
    {
        var units = FieldUnitManager.Instance;
        var kind = unit.unit_type;
        // With nothing selected the group is just the unit itself, so the cases below need no
        // check for an empty selection.
        List<FieldUnit> group = units._replace_SelectList.Count > 0 ? units._replace_SelectList : [unit];
        var changes = new Dictionary<string, object>();
        List<FieldUnit> moved = [];
        // Roads and walls take their shape from their neighbours, so placing one can change pieces
        // that the player did not touch.
        bool reshapes = kind.IsRoadOrWall();
        switch (mode)
        {
            case PlaceMode.Buy:
                changes["buy"] = new[] { BuyRow(unit, buyType, reduceTime, eventId, eventReward) };
                break;
            case PlaceMode.Move:
                // Roads and walls move as a whole selection, while a unit of another kind moves
                // alone even if the selection list is filled.
                moved.AddRange(reshapes ? group : [unit]);
                break;
            case PlaceMode.FromStorage:
                // The row names the stored copy by the guid argument, not by the guid that the
                // unit object carries.
                changes["in"] = new[] { MoveRow(unit, guid) };
                break;
            case PlaceMode.Store:
                // Only walls are stored as a group. A selected road goes alone here, whereas
                // selling below groups roads and not walls.
                changes["out"] = GuidsOf(kind == FIELD_WALL ? group : [unit]);
                break;
            case PlaceMode.Sell:
                changes["sell"] = GuidsOf(kind == FIELD_ROAD ? group : [unit]);
                break;
            default:
                // An unknown mode throws before the request is built, so nothing is sent.
                throw new ArgumentOutOfRangeException(nameof(mode));
        }
        // This runs after the switch for each mode, so buying one wall between two others gives a
        // "buy" row and also "move" rows for the neighbours in the list. For other kinds the list
        // is ignored.
        if (reshapes)
            moved.AddRange(units._reverse_FindList);
        AddMoves(changes, moved);
        UserRequest("place", UserDataManager.Instance.CurrentMap, changes).Echo(unit.local_guid).Send(area);
    }

    /// <summary>
    /// The pieces that moved or changed their shape. The server keeps each piece's shape, so every neighbour that
    /// changed it is sent, for roads and walls alike and in every mode, and a road from storage sends its shape too.
    /// </summary>
    static void AddMoves(Dictionary<string, object> changes, List<FieldUnit> moved)
    {
        // Without moved pieces the "move" key is left out. Pieces with an empty guid are skipped,
        // as the server has no id to find them by.
        if (moved.Count > 0)
            changes["move"] = moved
                .Where(piece => piece.guid != "")
                .Select(piece => MoveRow(piece, piece.guid))
                .ToList();
    }

    /// <summary>Puts a reward building straight into the storage.</summary>
    public void DBSend_Get_Place_Inven(e_ServerPHPType area, int unitIndex, int position, int map)
    {
        // The cells follow the order of BuyRow. The position fills the three coordinates and the
        // turn alike, the build is free with no reduced time, event or copy number, and the
        // closing 1 stands in the event reward cell.
        int[] row = [unitIndex, position, position, position, position, 0, BuyType.Free, 0, 0, 0, 1];
        UserRequest("place", map, new Dictionary<string, object> { ["buy"] = new[] { row } }).Echo(0).Send(area);
    }

    /// <param name="unitInfo">The unit's guid and its table index.</param>
    /// <param name="left">When hurried, the time left that the price was read for; the coupon then goes too.</param>
    public void DBSend_Get_VerifyBuild(
        e_ServerPHPType area,
        int completeType,
        string[] unitInfo,
        int coupon = 0,
        TimeSpan left = default
    )
    {
        int claim = WaitSkip.Claim(left);
        // The claim is read by its place after the coupon, so a claim forces the coupon in even
        // when it is 0. Coupon 0 with claim 30 adds 0 and 30, coupon 5 without a claim adds just
        // 5, and neither adds nothing.
        object[] priced = claim > 0 ? [coupon, claim] : IfUsed(coupon);
        UserRequest("verifybuild", [unitInfo[0], unitInfo[1], completeType, .. priced])
            .Echo(unitInfo[0])
            .Send(area, netLock: false);
    }

    public void DBSend_Get_FunitLevelUp(
        e_ServerPHPType area,
        FieldUnit unit,
        Node? target = null,
        string method = ""
    ) => UserRequest("funitlevelup", unit.guid, InTutorial).CallBack(target, method).Send(area);

    /// <summary>
    /// Each needed material is cut down to a pair of slot number and amount, in the order of the
    /// list.
    /// </summary>
    public void DBSend_FUnitGradeUpdate(
        e_ServerPHPType area,
        string guid,
        int unitIndex,
        int gold,
        List<s_MasteryNeedMtrl> needs
    ) =>
        UserRequest(
                "funitgradeupdate",
                guid,
                unitIndex,
                gold,
                needs.Select(need => (need.need_mtrl_slotnum, need.need_mtrl_amount)),
                InTutorial
            )
            .Send(area);

    public void DBSend_MergeHouse(FieldUnit unit, FieldUnit merged, Node? target = null, string method = "") =>
        UserRequest("mergehouse", unit.unit_index, unit.guid, merged.unit_index, merged.guid)
            .CallBack(target, method)
            .Send(e_ServerPHPType.Funit);

    public void DBSend_Sell_DecoUnit(string guid) => UserRequest("selllandscape", guid).Send(e_ServerPHPType.Funit);

    public void DBSend_GetOutLandScaping(FIELD_UNIT_TYPE kind) =>
        UserRequest("outlandscaping", kind).Send(e_ServerPHPType.Funit, netLock: false);

    public void DBSend_Set_FUnitUnlock(e_ServerPHPType area, int unitIndex) =>
        UserRequest("funitunlock", unitIndex).Send(area);

    public void DBSend_Get_FunitUnlockList(e_ServerPHPType area) => UserRequest("funitmyunlocklist").Send(area);

    public void DBSend_GetQmState(e_ServerPHPType area, string guid, int unitIndex) =>
        UserRequest("qmstate", guid, unitIndex).Send(area);

    static bool InTutorial => TutorialManager.Instance.TutorialState;

    /// <summary>A request about the town that is being shown: the player's own, or the friend's.</summary>
    static GameRequest TownRequest(string mode) =>
        Here.IsOwnTown
            ? UserRequest(mode, UserDataManager.Instance.CurrentMap)
            : Request(mode, StateManager.Instance.visitfriendData.friendUserId, FriendsMap);

    /// <summary>
    /// An unused coupon yields no cell at all instead of a zero, so spreading the result shortens
    /// the argument list.
    /// </summary>
    static object[] IfUsed(int coupon) => coupon > 0 ? [coupon] : [];

    /// <summary>
    /// One cell serves two meanings: for roads and walls it holds the level, which is their shape,
    /// and for other units the number of quarter turns, so a half turn gives 2.
    /// </summary>
    static int TurnOf(FieldUnit unit) =>
        unit.unit_type.IsRoadOrWall() ? unit.level : unit.rotate_y / UnitRules.QuarterTurn;

    /// <summary>
    /// The guid is passed apart from the unit because a unit from storage is sent under the guid of
    /// its stored copy.
    /// </summary>
    static object MoveRow(FieldUnit unit, string guid) => (guid, unit.pos_x, unit.pos_y, unit.pos_z, TurnOf(unit));

    static List<string> GuidsOf(List<FieldUnit> units) =>
        [.. units.Select(unit => unit.guid).Where(guid => guid != "")];

    static int[] BuyRow(FieldUnit unit, int buyType, int reduceTime, int eventId, int eventReward)
    {
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(unit.unit_index);
        // The copy number counts only for gold purchases of units with several build times. With
        // three build times and a buildCount of 2, a gold purchase sends 2 and any other sends 0.
        // A missing shop row fails the comparison, so it also gives 0 and is not read further.
        int copy = buyType == BuyType.Gold && row?.build_time.Length > 1 ? row.buildCount : 0;
        return
        [
            unit.unit_index,
            unit.pos_x,
            unit.pos_y,
            unit.pos_z,
            TurnOf(unit),
            0,
            buyType,
            reduceTime,
            eventId,
            copy,
            eventReward,
        ];
    }
}
