/*
 * Checks how the server's answer to "guildexchangecollect" travels to the component that asked for
 * it. A test first registers a cell through Waiting, which gives the id of the waiting entry, then
 * Collect delivers an answer carrying that id, and a step of the stage runs before anything is
 * checked. The tests also watch is_LoadTradeMList on the shared QzGuildManager, so each sets it
 * before the answer comes.
 */
using Mewbury.Client.Social;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Social;

/// <summary>What a collection's answer hands to the request cell that waits for it.</summary>
public sealed class GuildTradeReplyTests : IDisposable
{
    const int Milk = 3;

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    sealed class Cell : Component
    {
        public List<s_TradeAcceptData> Outcomes { get; } = [];

        public void Collected(s_TradeAcceptData outcome) => Outcomes.Add(outcome);
    }

    /// <summary>
    /// The entry names its receiver by node and method name, so Collected must keep a signature
    /// that fits the answer's data.
    /// </summary>
    static Cell Waiting(out int id)
    {
        var cell = new Node("Cell").Add<Cell>();
        var entry = new s_RPC_DATA(cell.Node, nameof(Cell.Collected));
        DBCallBackManager.Instance.Add_RPC_DATA(entry);
        id = entry.rt_check_id;
        return cell;
    }

    static void Collect(int id, object[] data) => ServerReply.Deliver("guildexchangecollect", 0, new[] { 1, id }, data);

    [Fact]
    public void A_collection_hands_its_material_and_wait_to_the_cell_and_marks_the_list_as_changed()
    {
        QzGuildManager.Instance.is_LoadTradeMList = true;
        var cell = Waiting(out int id);

        Collect(id, [Milk, 4, "270103120000"]);
        stage.Step();

        var outcome = Assert.Single(cell.Outcomes);
        Assert.Equal((Milk, 4, "270103120000"), (outcome.gt_mtrlIndex, outcome.gt_mtrlCount, outcome.next_askTime));
        Assert.False(QzGuildManager.Instance.is_LoadTradeMList);
    }

    /// <summary>
    /// An empty answer leaves the flag as it was. With the flag false the cell is called once with
    /// a default outcome; with it true the cell gets no call.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_empty_collection_reaches_a_cell_with_nothing_only_while_the_list_is_unloaded(bool loaded, int calls)
    {
        QzGuildManager.Instance.is_LoadTradeMList = loaded;
        var cell = Waiting(out int id);

        Collect(id, []);
        stage.Step();

        Assert.Equal(calls, cell.Outcomes.Count);
        Assert.All(cell.Outcomes, outcome => Assert.Equal(default, outcome));
        Assert.Equal(loaded, QzGuildManager.Instance.is_LoadTradeMList);
    }
}
