/*
 * Checks the reminders from the entries added through Util to the notes that the computer
 * receives. Entries are grouped by type, and each type yields at most one pending note, subject to
 * the player's consents. PendingMinutes reads that note from LocalNotificationController.Pending,
 * while ScheduledNotifications holds what has been handed over: it fills when the world goes into
 * the background and empties on return. Tests of the handover must therefore set consents and
 * entries before going into the background, and read the notes before coming back.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;
using static Mewbury.Client.App.e_LocalPushType;

namespace Mewbury.Tests.Client.App;

// The reminders handed to the computer: their kinds, their times and their words.
public partial class ShellInTownTests
{
    /// <summary>
    /// Finds the type's note by its notification id and rounds its delay from seconds to minutes,
    /// so 5399 seconds still count as 90. The cast to a nullable makes the result null, not 0, when
    /// nothing is pending; two notes with one id would throw.
    /// </summary>
    static long? PendingMinutes(e_LocalPushType type) =>
        LocalNotificationController
            .Pending.Where(note => note.id == Util.GetNotificationID(type))
            .Select(note => (long?)Math.Round(note.delay / 60.0))
            .SingleOrDefault();

    [Fact]
    public void A_type_announces_its_last_entry_within_the_players_consents()
    {
        using var player = Play.As(Saves.Fresh);
        Util.AddLocalPushData(new(PRODUCT_V1, "late", Now.AddMinutes(90)));
        Util.AddLocalPushData(new(PRODUCT_V1, "early", Now.AddMinutes(60)));
        Assert.Equal(90, PendingMinutes(PRODUCT_V1));
        // Brings "late" forward by 40 minutes, from 90 to 50, so that "early" at 60 becomes the
        // last entry. Once that one is removed, 50 is left.
        Util.ResetLocalPushData(PRODUCT_V1, "late", seconds: 40 * 60);
        Assert.Equal(60, PendingMinutes(PRODUCT_V1));
        Util.RemoveLocalPushData(PRODUCT_V1, "early");
        Assert.Equal(50, PendingMinutes(PRODUCT_V1));

        // The entry at 50 minutes still exists; withdrawing the consent of its group is what hides
        // it.
        Util.SetPushTypeAgree(Util.LocalPushTableData[PRODUCT_V1].pushGroup, false);
        Assert.Null(PendingMinutes(PRODUCT_V1));

        // All groups agree again, so the night consent alone decides the two checks below: 20.9
        // hours is 20:54 and still allowed, 22:00 is not.
        Util.SetPushTypeAgreeAll(true);
        UserDataManager.Instance.NightPushTerms = false;
        Assert.True(Util.CheckPushAgree(PRODUCT_V1, Now.Date.AddHours(20.9)));
        Assert.False(Util.CheckPushAgree(PRODUCT_V1, Now.Date.AddHours(22)));
    }

    [Fact]
    public void Reminders_are_handed_over_in_the_background_and_taken_back_on_return()
    {
        using var player = Play.As(Saves.Fresh);
        UserDataManager.Instance.NightPushTerms = false;
        // This is the live collection, not a snapshot: the same reference shows the notes after
        // the handover and is empty after the return.
        var handedOver = player.World.State<ScheduledNotifications>().ById;
        // The table entry is replaced before the handover, which is when its values are used.
        Util.LocalPushTableData[DAY_1] = Util.LocalPushTableData[DAY_1] with
        {
            defaultTime = TimeSpan.FromHours(11).TotalSeconds,
            pushMinSecGroup = 77,
        };
        player.World.SetInBackground(true);
        // The delay counts from now, so adding it gives the time of day at which the reminder
        // appears.
        var shown = Now + handedOver[Util.GetNotificationID(DAY_1)].Delay;
        Assert.Equal((Now.Date.AddDays(1), 8, 0), (shown.Date, shown.Hour, shown.Minute));
        player.World.SetInBackground(false);
        Assert.Empty(handedOver);
    }

    /// <summary>The crops' reminder was set only as they were sown: the schedule that a restart empties lost it.</summary>
    [Fact]
    public void A_growing_crop_is_announced_after_a_restart_as_before_it()
    {
        using var player = Play.As(Saves.GrownTown);
        // Takes the first two plots on which nothing is growing.
        player.Sow(Goods.Wheat, [.. player.Plots.Where(plot => !plot.BusySlots.Any()).Take(2)]);
        player.Restart();
        (UserDataManager.Instance.PushTerms, UserDataManager.Instance.NightPushTerms) = (true, true);
        player.World.SetInBackground(true);
        // Deferred, so the notes are read in the assertion below; that has to run before the
        // return to the foreground empties them.
        var messages = player.World.State<ScheduledNotifications>().ById.Values.Select(note => note.Message);
        Assert.Contains(Util.LocalPushTableData[PRODUCT_V1].pushMsg, messages);
        player.World.SetInBackground(false);
    }

    [Fact]
    public void Each_kind_of_reminder_is_handed_over_beside_the_others_and_the_come_back_reminders_all_three()
    {
        using var player = Play.As(Saves.Fresh);
        (UserDataManager.Instance.PushTerms, UserDataManager.Instance.NightPushTerms) = (true, true);
        var handedOver = player.World.State<ScheduledNotifications>().ById;
        Util.AddLocalPushDataForPushType(DAILY_BONUS, Now.AddHours(5));
        Util.AddLocalPushDataForPushType(WORLDTREE, Now.AddHours(6));
        Util.AddLocalPushData(new(PRODUCT_V1, "bread", Now.AddMinutes(30)));
        Util.AddLocalPushData(new(PRODUCT_V2, "cake", Now.AddMinutes(40)));

        player.World.SetInBackground(true);

        e_LocalPushType[] kinds = [PRODUCT_V1, PRODUCT_V2, DAY_1, DAY_2, DAY_3, DAILY_BONUS, WORLDTREE];
        // The first set is the one that must contain the other: notes beyond these kinds are
        // allowed, but none of the kinds may be missing.
        Assert.Subset(
            handedOver.Values.Select(note => note.Message).ToHashSet(),
            kinds.Select(kind => Util.LocalPushTableData[kind].pushMsg).ToHashSet()
        );
        // Notes are kept by id, so two types with the same id would overwrite each other. The
        // enum's highest value is left out of the check.
        Assert.Distinct(Enum.GetValues<e_LocalPushType>().SkipLast(1).Select(Util.GetNotificationID));
        player.World.SetInBackground(false);
    }

    [Fact]
    public void The_wishing_tree_reminds_of_its_full_store_some_while_after_it_has_told_that_it_is_full()
    {
        using var player = Play.As(Saves.RipeTreeTown);
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        player.Wait(3);
        player.Tap(Lang.Text(Texts.Ok));
        // Restarting makes both reminders come from the saved state of the tree and not from what
        // the harvest left in memory.
        player.Restart();

        Assert.NotNull(PendingMinutes(WORLDTREE));
        // A comparison with null is false, so this also fails if the reminder of the full store is
        // missing.
        Assert.True(PendingMinutes(WORLDTREE_MAX) > PendingMinutes(WORLDTREE), "the reminder comes with the news");
    }

    [Fact]
    public void An_expedition_s_reminder_names_the_place_that_the_cats_come_back_from()
    {
        using var player = Play.As(Saves.Fresh);
        (UserDataManager.Instance.PushTerms, UserDataManager.Instance.NightPushTerms) = (true, true);
        var handedOver = player.World.State<ScheduledNotifications>().ById;
        // The boards that have a reminder of their own; the others share the harvest's.
        foreach (var place in Dungeons.All.Where(dungeon => dungeon.Index is >= 1 and <= 4))
        {
            Util.AddLocalPushDataForDungeon(place.Index, 0, Now.AddHours(1));
            player.World.SetInBackground(true);
            // The list is copied at once because the return on the next line empties the
            // collection.
            var messages = handedOver.Values.Select(note => note.Message).ToList();
            player.World.SetInBackground(false);
            // Without the removal, an earlier place's reminder would still be there in the next
            // round.
            Util.RemoveLocalPushDataForDungeon(place.Index, 0);

            Assert.Contains(messages, message => message.Contains(place.Name));
        }
    }

    /// <summary>A board without a reminder of its own once shared the harvest's, which then waited for the cats.</summary>
    [Fact]
    public void A_run_at_a_later_expedition_is_an_expedition_s_reminder_and_leaves_the_harvest_s_alone()
    {
        using var player = Play.As(Saves.Fresh);
        // Picks an expedition outside the indexes 1 to 8.
        var hollow = Dungeons.All.First(dungeon => dungeon.Index is < 1 or > 8);
        Util.AddLocalPushData(new(PRODUCT_V1, "bread", Now.AddMinutes(30)));
        Util.AddLocalPushDataForDungeon(hollow.Index, 0, Now.AddHours(8));

        // A type announces its last entry, so if the run were filed under the harvest's type this
        // would be 480 minutes instead of 30.
        Assert.Equal(30, PendingMinutes(PRODUCT_V1));
        Assert.Equal(8 * 60, PendingMinutes(DUNGEON_FIELD));
        Assert.Contains("expedition", Util.LocalPushTableData[DUNGEON_FIELD].pushMsg);
    }

    /// <summary>Craft buildings and shops share one reminder, which should not speak of shops alone.</summary>
    [Fact]
    public void A_craft_building_s_reminder_speaks_of_craft_buildings_too()
    {
        using var player = Play.As(Saves.GrownTown);
        var craft = FieldUnitManager.Instance._fieldUnitList.First(unit =>
            unit.unit_att_type == (int)eFieldUnitAttType.MILL
        );
        var idle = craft.pMtrlData[0];
        craft.pMtrlData[0].MtrlCompletTime = Now.AddHours(1);
        Util.AddLocalPushDataForFieldUnit(craft, 0);
        // The minutes are read before the entry is removed, and the assertions wait until after
        // the clean-up, so a failure does not leave the reminder behind.
        long? minutes = PendingMinutes(PRODUCT_V3);
        Util.RemoveLocalPushDataForFieldUnit(craft, 0);
        craft.pMtrlData[0] = idle;

        Assert.Equal(60, minutes);
        Assert.Contains("craft", Util.LocalPushTableData[PRODUCT_V3].pushMsg, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_tree_s_reminders_call_it_by_the_name_that_the_town_gives_it()
    {
        using var player = Play.As(Saves.Fresh);
        string name = Mewbury.Content.Buildings.WishingTree.Name;

        // The name comes from the game's content, so renaming the tree there without changing both
        // messages fails here; a difference in capitals is accepted.
        Assert.All(
            (e_LocalPushType[])[WORLDTREE, WORLDTREE_MAX],
            kind => Assert.Contains(name, Util.LocalPushTableData[kind].pushMsg, StringComparison.OrdinalIgnoreCase)
        );
    }
}
