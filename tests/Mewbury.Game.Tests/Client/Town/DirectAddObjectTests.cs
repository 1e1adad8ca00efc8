/*
 * Feeds the client five candidate rows and checks which of them become event object records. The
 * level, the rows and the map's objects live in shared managers, so they are all set before
 * MakeDirectAddEventUnitData reads them and appends to eventObjMapData.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>Event objects that the client places by itself for the player, from the rows that the account names.</summary>
public sealed class DirectAddObjectTests
{
    const int Present = 300;

    /// <summary>
    /// Unit and column follow from the index: row 1 places unit 501 at x 11. The default level
    /// window, 1 to 99, lets level 5 pass.
    /// </summary>
    static s_AD_UnitData Row(int index, int minLevel = 1, int maxLevel = 99, int needsAbsent = 0) =>
        new()
        {
            index = index,
            unit_index = 500 + index,
            pos_x = 10 + index,
            pos_z = 20,
            rotate = 1,
            build_min_level = minLevel,
            build_max_level = maxLevel,
            have_event_unit_index = needsAbsent,
        };

    [Fact]
    public void Rows_within_the_level_window_and_without_their_object_on_the_map_become_records_that_stay_local()
    {
        using var stage = new Stage();
        var objects = QzEventObjectsManager.Instance;
        UserDataManager.Instance.UserLevel = 5;
        GameDataManager.Instance.DA_EventUnitData =
        [
            Row(1),
            Row(2, minLevel: 6),
            Row(3, maxLevel: 4),
            Row(4, needsAbsent: Present),
            Row(5, needsAbsent: Present + 1),
        ];
        UserDataManager.Instance.userDAEventUnitData = [1, 2, 3, 4, 5];
        objects.eventObjMapData = [new() { object_id = 7, event_index = Present }];

        objects.MakeDirectAddEventUnitData();

        // The object already on the map stays first in the list, so skipping one leaves the new
        // records.
        var made = objects.eventObjMapData.Skip(1).ToList();
        // At level 5, row 2 starts too late and row 3 ends too early. Row 4 names object 300,
        // which is on the map; row 5 names 301, which is not.
        Assert.Equal([501, 505], made.Select(record => record.event_index));
        Assert.All(
            made,
            record =>
            {
                Assert.True(record.object_id > 99_999_999);
                Assert.Equal(
                    (0, 1, 2, 3, 20, 1),
                    (
                        record.event_play,
                        record.event_step,
                        record.event_step_play,
                        record.build_check,
                        record.pos_z,
                        record.angle
                    )
                );
            }
        );
        Assert.Equal(11, made[0].pos_x);
    }
}
