/*
 * Feeds made-up "castleinfo" replies to the client and checks how the owned castle skins are
 * sorted into GameDataManager's lists. A reply is delivered and then taken in by a step of the
 * stage, so the results can be read only after Step. Names come from the skin table, which the
 * first test fills beforehand, and end times are judged against the server time that it sets.
 */
using System.Globalization;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Town;

/// <summary>The owned castle skins, as the server lists them: which can be worn, and which have run out.</summary>
public sealed class CastleSkinListTests
{
    static readonly DateTime Now = new(2026, 5, 4, 12, 0, 0);
    const int Timed = 2;
    const int Lasting = 1;

    /// <summary>
    /// Two digits for each part, from year to second: the fixed Now reads 260504120000.
    /// </summary>
    static string TimeText(DateTime time) => time.ToString("yyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>Index, end time, in use, item number, skipped.</summary>
    static object[] Item(int index, string endsAt, int used, int number, int skipped = 0) =>
        [index, endsAt, used, number, skipped];

    [Fact]
    public void Skins_that_ran_out_unworn_are_set_apart_and_every_other_skin_is_kept_in_the_order_listed()
    {
        using var stage = new Stage();
        GameTimeManager.Instance.g_ServerTime = Now;
        foreach (var index in (int[])[Lasting, Timed])
            FieldUnitManager.Instance._fieldCastleSkin_DB[index] = new() { index = index, skin_name = $"Skin {index}" };
        var data = GameDataManager.Instance;
        // Cleared first, so that finding it set later proves that this reply was taken in.
        data.isLoadedHaveCastleSkinList = false;

        ServerReply.Deliver(
            "castleinfo",
            0,
            new[] { 1 },
            new[]
            {
                Item(0, "", 0, 1),
                Item(Lasting, "", 0, 2, skipped: 1),
                Item(Timed, TimeText(Now), 0, 3),
                Item(Timed, TimeText(Now.AddMinutes(-1)), 1, 4),
                Item(Timed, TimeText(Now.AddMinutes(-1)), 0, 5),
                Item(Lasting, "0", 0, 6),
                Item(Timed, "", 0, 7),
            }
        );
        stage.Step();

        Assert.True(data.isLoadedHaveCastleSkinList);
        // Item 1, with index 0, and item 2, marked as skipped, land in neither list. Item 3 ends
        // at this very second and still counts as owned. Item 4 ran out a minute ago but is being
        // worn, so it stays.
        Assert.Equal([3, 4, 6, 7], data.haveCastleSkinList.Select(skin => skin.item_number));
        // Item 5 has the same past end as item 4 and differs only in not being worn.
        Assert.Equal([5], data.endTimeCastleSkinList.Select(skin => skin.item_number));
        var kept = data.haveCastleSkinList.ToDictionary(skin => skin.item_number);
        Assert.Equal((Now, true), (kept[3].endTime, kept[4].isUsed));
        // An end time of "0" becomes DateTime.MaxValue, a skin that never runs out, while item 7
        // gets DateTime.MinValue.
        Assert.Equal((DateTime.MaxValue, DateTime.MinValue), (kept[6].endTime, kept[7].endTime));
        Assert.Equal("Skin 2", kept[7].skin_name);
    }

    [Fact]
    public void An_empty_list_changes_nothing_and_keeps_the_waiters_waiting()
    {
        using var stage = new Stage();
        var data = GameDataManager.Instance;
        // A skin already in the list, so that clearing or replacing the list would be noticed.
        var owned = new FieldCastleSkinData_DB { index = Lasting, item_number = 9 };
        (data.haveCastleSkinList, data.isLoadedHaveCastleSkinList) = ([owned], false);

        // The empty reply is reported as an error in the log, and the stage has to be told of it
        // before the reply arrives.
        stage.Expect("-------DBCallBack_GetCastleSkinInfo----Err--[0");
        ServerReply.Deliver("castleinfo", 0, new[] { 1 }, Array.Empty<object>());
        stage.Step();

        Assert.Equal((false, 9), (data.isLoadedHaveCastleSkinList, data.haveCastleSkinList.Single().item_number));
    }
}
