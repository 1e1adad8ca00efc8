/*
 * Feeds server replies to the client and checks what they change. The continent replies must set
 * the world and stage in the shared record and load the matching map, while the store replies must
 * find a registered callback by its id and call it by name. A reply is delivered first and the
 * stage stepped once before the result is read.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Tests.Client.Net;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

/// <summary>How the continent's replies move the player's record, and whom they call back.</summary>
public sealed class ContinentProgressTests : TableStage
{
    const string Playing = "0";

    /// <summary>
    /// Returned by reference, so that an assignment in a test lands in the manager's own data.
    /// </summary>
    static ref s_CtntTotalData Record => ref GameDataManager.Instance.ctntTotalData;

    /// <summary>
    /// The tests look up worlds and stages in these tables, so they are loaded before each test
    /// body runs.
    /// </summary>
    public ContinentProgressTests()
    {
        var loader = LocalJsonCallManager.Instance;
        loader.GetContWorldData();
        loader.GetContStage();
        loader.GetContReward();
    }

    static object[] Info(int world, int stage, string next = Playing) =>
        [world, stage, new[] { 1, 1 }, Array.Empty<object>(), next, new object[] { Array.Empty<object>(), "" }];

    static void Deliver(string mode, object pong, object? data) => ServerReply.Deliver(mode, 0, pong, data);

    [Fact]
    public void A_stage_of_the_same_number_in_another_world_is_taken_as_a_new_stage_with_its_own_map()
    {
        Record.worldIndex = 2;
        Record.stageIndex = 1;
        var holder = GameDataManager.Instance;
        LocalJsonCallManager.Instance.GetContLocData(
            holder.ContStageOfWorld(holder.ContWorldDataByIndex(2), 1).stageLocIndex
        );
        // Kept to show that the map was replaced. This works because stage 1 has a different
        // number of tiles in the two worlds.
        int secondWorldTiles = holder.ContLocDataList.Count;

        Deliver("continentinfo", new[] { 1, 0 }, Info(world: 1, stage: 1));
        stage.Step();

        Assert.Equal((1, 1), (Record.worldIndex, Record.stageIndex));
        var first = holder.ContStageOfWorld(holder.ContWorldDataByIndex(1), 1);
        Assert.Equal(ContinentTables.Worlds[0].Stages[0].Tiles.Count(), holder.ContLocDataList.Count);
        Assert.NotEqual(secondWorldTiles, holder.ContLocDataList.Count);
        Assert.NotEqual(0, first.stageIndex);
    }

    [Fact]
    public void A_world_that_the_tables_lack_keeps_the_reply_s_number_with_no_stage_to_play()
    {
        Deliver("continentinfo", new[] { 1, 0 }, Info(world: 99, stage: 2));
        stage.Step();

        // The reply asked for stage 2, but with no world 99 in the tables the stage falls to 0.
        Assert.Equal((99, 0), (Record.worldIndex, Record.stageIndex));
    }

    /// <summary>Answers the store's and the popup's callbacks, and counts them.</summary>
    sealed class Caller : Component
    {
        public int Called;

        /// <summary>
        /// Called through its name as a string, like ServerCallback, so a rename must also change
        /// the test's data.
        /// </summary>
        public void StoreMain() => Called++;

        public void ServerCallback() => Called++;
    }

    [Theory]
    [InlineData("continentmtrlbuyinfo", "StoreMain")]
    [InlineData("buymtrlcontinent", "ServerCallback")]
    [InlineData("removeobject", "ServerCallback")]
    public void The_store_s_replies_call_their_screen_back_and_an_entry_that_is_no_real_one_is_an_error(
        string mode,
        string method
    )
    {
        var caller = new Node("Store").Add<Caller>();
        // The removeobject reply carries a time before the callback's id, which moves the id from
        // place 1 to place 2.
        int position = mode == "removeobject" ? 2 : 1;
        object[] Pong(int id) => position == 2 ? [1, "2027/01/02 09.00.00.000", id] : [1, id];
        var entry = new s_RPC_DATA(caller.Node, method);
        DBCallBackManager.Instance.Add_RPC_DATA(entry);

        Deliver(mode, Pong(entry.rt_check_id), Array.Empty<object>());
        stage.Step();
        Assert.Equal(1, caller.Called);

        // An id of 0 matches no callback even though an entry with that id was added: the count
        // stays at 1 and the error popup opens.
        DBCallBackManager.Instance.Add_RPC_DATA(new s_RPC_DATA(caller.Node, method) { rt_check_id = 0 });
        Deliver(mode, Pong(0), Array.Empty<object>());
        stage.Step();
        Assert.Equal(1, caller.Called);
        Assert.NotNull(Ui.Shown<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError));
    }
}
