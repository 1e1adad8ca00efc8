/*
 * Follows delivery boards through their trips by watching two states together: pro_state on the
 * FieldUnit and fieldUnitAIState on the UnitObject_AI of its model. Setting pro_state sends a unit
 * off, and the frames that follow move both states on until pro_state is back at
 * PRODUCT_STATE_NONE. Tests of whole trips play a saved town, while the last two build a bare unit
 * on a stage.
 */
using Mewbury.Content;
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Client.Town.UnitObject_AI.FieldUnitAIState;

namespace Mewbury.Tests.Client.Town;

/// <summary>The trip of a delivery board: one phase a frame, out to its way point and home again.</summary>
public sealed class BoardTripTests
{
    static UnitObject_AI Trip(FieldUnit board) => board.Model.Require<UnitObject_AI>();

    /// <summary>Plays a frame at a time until the board rests, and tells each phase that it passed through.</summary>
    static List<(PRODUCT_STATE, UnitObject_AI.FieldUnitAIState)> Phases(Player player, FieldUnit board)
    {
        // States are noted after the frame, so the one that the test set is missing and
        // PRODUCT_STATE_NONE closes a finished trip. The cap of 20 frames ends a trip that never
        // comes home, which then fails the comparison instead of hanging. A board already at rest
        // gives an empty list.
        var seen = new List<(PRODUCT_STATE, UnitObject_AI.FieldUnitAIState)>();
        while (board.pro_state != PRODUCT_STATE_NONE && seen.Count < 20)
        {
            player.Step();
            seen.Add((board.pro_state, Trip(board).fieldUnitAIState));
        }
        return seen;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a model without clips still makes the whole trip
    public void The_order_board_goes_out_to_its_one_way_point_and_home_in_six_frames(bool hasClips)
    {
        using var player = Play.As(Saves.GrownTown);
        var board = player.Unit(Buildings.OrderBoard);
        var trip = Trip(board);
        if (!hasClips)
            trip.gAnimStates.Clear();

        board.pro_state = MOVE_STATE_START;

        Assert.Equal(
            [
                (MOVE_STATE_GO, run),
                (MOVE_STATE_WAIT, wait),
                (MOVE_STATE_GO, run),
                (MOVE_STATE_BACK, run),
                (MOVE_STATE_FINISH, complete),
                (PRODUCT_STATE_NONE, ready),
            ],
            Phases(player, board)
        );
        // The way point counter is back at 0 for the next trip, and the list of targets holds a
        // single point, 18 along x and 5 up from the board's cell.
        Assert.Equal(0, trip.move_point);
        Assert.Equal(board.CellPosition + new Vector3(18, 5, 0), Assert.Single(trip.targetPosList));
    }

    [Fact]
    public void A_board_put_down_at_its_arrival_point_only_comes_home()
    {
        using var player = Play.As(Saves.GrownTown);
        var board = player.Unit(Buildings.OrderBoard);

        board.pro_state = MOVE_STATE_CREATE_BOARD;

        // Four frames instead of six: the first run out and the wait at the way point are missing.
        Assert.Equal(
            [(MOVE_STATE_GO, run), (MOVE_STATE_BACK, run), (MOVE_STATE_FINISH, complete), (PRODUCT_STATE_NONE, ready)],
            Phases(player, board)
        );
        Assert.Equal(new Vector3(10, 0, -32), board.Model.Position);
    }

    [Fact]
    public void A_caravan_waits_on_its_way_for_as_long_as_its_shipment_runs()
    {
        using var player = Play.As(Saves.CaravanTown);
        var caravan = player.Unit(Buildings.FirstCaravan);
        // The shipment has to run before the caravan sets out, since it is what holds the caravan
        // on its way. The 0 here and in the query below names the same shipment.
        Assert.True(UserDataManager.Instance.StartElephantShipping(0));

        caravan.pro_state = MOVE_STATE_START;
        player.Wait(10);
        // The order board leaves this phase after one frame, so still being in it after 10 seconds
        // shows that the shipment holds the caravan.
        Assert.Equal((MOVE_STATE_GO, run), (caravan.pro_state, Trip(caravan).fieldUnitAIState));

        player.Until(() => !UserDataManager.Instance.IsShipping_ElephantStore(0), "the shipment to arrive");
        // One more frame lets the caravan notice that the shipment is over.
        player.Step();
        Assert.Equal((MOVE_STATE_WAIT, wait), (caravan.pro_state, Trip(caravan).fieldUnitAIState));
        player.Until(() => caravan.pro_state == PRODUCT_STATE_NONE, "the caravan to be back");
        Assert.Equal(ready, Trip(caravan).fieldUnitAIState);
    }

    [Theory]
    [InlineData(0, ready)]
    [InlineData(1, run)]
    [InlineData(2, complete)]
    public void A_board_made_again_takes_up_its_trip_where_its_record_says(
        int workstate,
        UnitObject_AI.FieldUnitAIState expected
    )
    {
        using var stage = new Stage();
        var board = FieldUnitManager.Instance.NewFieldUnit();
        (board.unit_type, board.workstate, board.is_reactive) = (FIELD_UNIT_TYPE.FIELD_BOARD, workstate, true);
        // The unit is linked to the node before the trip component is added, so the component can
        // find its record in its first frame.
        var model = new Node("Board").Add(new FieldUnitObject { fieldUnit = board }).Node;
        var trip = model.Add<UnitObject_AI>();

        stage.Step();

        // The first frame turns workstate 0, 1 or 2 into ready, run or complete, and clears
        // is_reactive, which was set to true above.
        Assert.Equal((expected, false), (trip.fieldUnitAIState, board.is_reactive));
    }

    [Fact]
    public void Only_a_board_sets_out()
    {
        using var stage = new Stage();
        var house = FieldUnitManager.Instance.NewFieldUnit();
        (house.unit_type, house.pro_state) = (FIELD_UNIT_TYPE.FIELD_HOUSE, MOVE_STATE_START);
        house.cur_Prefab = new Node("House").Add(new FieldUnitObject { fieldUnit = house }).Node;
        var trip = house.cur_Prefab.Add<UnitObject_AI>();

        // A board leaves MOVE_STATE_START in its first frame, so three frames are ample to show
        // that the house stays put and gets no targets.
        stage.Step(3);

        Assert.Equal((MOVE_STATE_START, 0), (house.pro_state, trip.targetPosList.Count));
    }
}
