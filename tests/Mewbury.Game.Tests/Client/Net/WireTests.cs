/*
 * Pins down the formats shared with the server and the bookkeeping around them. Some tests compare
 * the written text of requests and the reading of replies value by value. Others cover the builder
 * that places values by index paths, the address of each server area, the table of modes with
 * their handlers, and the reuse of callback ids.
 */
using static Mewbury.Client.Net.DBSendManager;

namespace Mewbury.Tests.Client.Net;

public sealed class WireTests
{
    [Fact]
    public void A_request_is_compact_ascii_with_texts_for_leaves() =>
        Assert.Equal(
            """["7",["1","0","2"],{"buy":[["1.5","\"\\\n\u0001\uB0E5"]]}]""",
            RequestJson.Write(
                WireValue.From(
                    (
                        7L,
                        (true, false, e_RewardType.Cash),
                        new Dictionary<string, object> { ["buy"] = new[] { (1.5f, "\"\\\n\u0001냥") } }
                    )
                )
            )
        );

    /// <summary>
    /// The key "DATA" is found regardless of case, and missing fields read as 0, empty text and an
    /// empty list. As whole numbers " 12 " gives 12 and null gives 0, while 2.5 gives 2 and 3.5
    /// gives 4, halves going to the even neighbour. A word that is no number throws, and so does
    /// index 5 in a list of five.
    /// </summary>
    [Fact]
    public void A_reply_is_read_leniently_except_past_its_end()
    {
        var reply = ReplyCodec.Decode(
            ReplyCodec.Encode(
                WireValue.From(new Dictionary<string, object?> { ["DATA"] = (" 12 ", 2.5, 3.5, (string?)null, "cat") })
            )
        );

        Assert.Equal([12, 2, 4, 0], reply.Data.Take(4).Select(item => item.Int));
        Assert.Equal((0, "", 0), (reply.Code, reply.Mode, reply.Pong.Count));
        Assert.Throws<WireFormatException>(() => reply.Data[4].Int);
        Assert.Throws<WireFormatException>(() => reply.Data[5]);
    }

    /// <summary>
    /// A step is path=value, or path=key=path=value for a list under a key. At the top level a
    /// second value at index 0 replaces the first, but in a nested list it goes in front: 2,0=A
    /// then 2,0=B gives ["B","A"]. An index past the end, as in 5=A, appends. In the last case the
    /// keyed step with path 1,0 leaves no trace in the result.
    /// </summary>
    [Theory]
    [InlineData("0=A 0=B", """["B"]""")]
    [InlineData("5=A", """["A"]""")]
    [InlineData("0=X 1=Y 2,0=A 2,0=B", """["X","Y",["B","A"]]""")]
    [InlineData("0=U 1,0,0=G 1,0,1,0=A 1,1,0=H", """["U",[["G",["A"]],["H"]]]""")]
    [InlineData("0=U 1=buy=0,0=V 1=move=0=W 1=buy=0,1=X 1,0=buy=0=lost", """["U",{"buy":[["V","X"]],"move":["W"]}]""")]
    public void Index_paths_place_values(string steps, string json)
    {
        var maker = new PostDataMaker();
        foreach (var step in steps.Split(' ').Select(step => step.Split('=')))
        {
            if (step.Length == 2)
                maker.Add(step[0], step[1]);
            else
                maker.Add(step[0], step[1], step[2], step[3]);
        }
        Assert.Equal(json, maker.GetPostString());
    }

    /// <summary>
    /// The path cannot be derived from the area's name: TimeSale leads to skinchange.php, and None
    /// to the bare folder.
    /// </summary>
    [Theory]
    [InlineData(e_ServerPHPType.Field, "api/FieldGame/FieldData.php")]
    [InlineData(e_ServerPHPType.TownCare, "api/towncare.php")]
    [InlineData(e_ServerPHPType.TimeSale, "api/skinchange.php")]
    [InlineData(e_ServerPHPType.None, "api/")]
    public void Each_area_has_its_path(e_ServerPHPType area, string ending)
    {
        using var stage = new Stage();
        Assert.EndsWith(ending, DBSendManager.Instance.ServerUrl(area));
    }

    /// <summary>
    /// Single throws for a mode with two handlers, so a double registration fails here, as does a
    /// handler with more than one parameter.
    /// </summary>
    [Fact]
    public void Every_mode_has_one_handler_that_takes_the_reply() =>
        Assert.All(
            ReplyModes,
            mode => Assert.Equal(typeof(Reply), mode.Single().Method.GetParameters().Single().ParameterType)
        );

    [Theory]
    [InlineData("offerwallreward")]
    [InlineData("communitystat")]
    public void A_mode_that_no_screen_asks_for_still_reaches_its_handler(string mode)
    {
        using var stage = new Stage();

        DBSendManager.Instance.DB_CallBackParser(Unasked(mode, "20270102030405"));

        Assert.False(DBSendManager.Instance.isNetworkError);
        // The text 20270102030405 is read as year, month, day, hour, minute and second, and lands
        // in place 1 of the array.
        if (mode == "offerwallreward")
            Assert.Equal(new DateTime(2027, 1, 2, 3, 4, 5), UserDataManager.Instance.userADUnitReopenTimeArr[1]);
    }

    static Reply Unasked(string mode, string data) =>
        new(
            WireValue.From(
                new Dictionary<string, object?>
                {
                    ["mode"] = mode,
                    ["retcd"] = 0,
                    ["pong"] = (9, 1),
                    ["data"] = new[] { data },
                }
            )
        );

    /// <summary>
    /// Three requests take the ids 1, 2 and 3. Fetching 1 and 3 releases them, so the second fetch
    /// of 3 finds nothing and gives 0. The next ids are then 3, released last, then 1, and then the
    /// unused 4, while 2 is still held.
    /// </summary>
    [Fact]
    public void Callback_ids_are_reused_last_released_first()
    {
        using var stage = new Stage();
        var registry = DBCallBackManager.Instance;
        for (var i = 0; i < 3; i++)
            registry.Add_RPC_DATA(new s_RPC_DATA(registry.Node, "Any"));

        Assert.Equal([1, 3, 0], new[] { 1, 3, 3 }.Select(id => registry.Get_RPC_DATA(id).rt_check_id));
        Assert.Equal([3, 1, 4], Enumerable.Range(0, 3).Select(_ => GuidManager.Instance.GetNetLocalGuid()));
    }
}
