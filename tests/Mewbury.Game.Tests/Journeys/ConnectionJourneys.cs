/*
 * Disturbs the talk between game and server and checks that the player gets a clear popup, a way
 * back to the town and a town that matches what was booked. A test first sets up the mishap on the
 * player's network: a stall, a lost or late reply, or a reply with altered entries. It then sends
 * a request, by Act, by the player's taps or by a launch, and waits for the popup or for calm. The
 * counts of calls in DBSendManager are shared by all requests, so several tests check that they
 * return to zero. A mishap set for a start must be in place before Launch.
 */
using Mewbury.Content;
using Mewbury.Server;
using static Mewbury.Client.Net.DBSendManager;

namespace Mewbury.Tests.Journeys;

public sealed class ConnectionJourneys
{
    /// <summary>A picture that a player of the first level may choose, of the first cat.</summary>
    const int FirstPicture = 1;

    /// <summary>
    /// Sends one small request without any screen; the network knows it by the mode "setphoto",
    /// which the tests below replace or look for.
    /// </summary>
    internal static void Act() => DBSendManager.Instance.DBSend_SetProfile(e_ServerPHPType.User, FirstPicture);

    [Fact]
    public void A_stalled_server_blocks_input_and_ends_in_one_popup_that_leads_back_to_the_town()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Expect("Network TimeOut");
        player.Expect("Break Send Message");
        // Found while nothing covers it, so that it can be tapped later through the panel that
        // blocks input.
        var gear = Controls.Reach(Controls.Matching("gear"))!.Value;
        int units = player.Units.Count;
        var wait = StateManager.Instance.uiPanelNetInfo!;
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        player.Network.IsStalled = true;

        player.Press("OK");
        player.World.Input.Release();
        player.Step();
        // One step after the press the panel already blocks input, but its second child is still
        // hidden; it shows only when the wait has lasted a little longer.
        Assert.Equal((true, false), (wait.IsActive, wait.Child(1).IsActive));
        player.Wait(1);
        Assert.True(wait.Child(1).IsActive);
        player.Tap(gear);
        // The tap on the gear opened nothing, so the waiting panel did catch the input.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Option));
        // With the second waited above this makes about 17 seconds without a popup; it must then
        // come within three more.
        player.Wait(16);
        Assert.False(player.Sees(" TO"));
        player.WaitFor(" TO", seconds: 3);
        // A single entry in the journal shows that the stall was reported once and not again for
        // each frame or retry.
        Assert.Single(player.Journal, entry => entry.Message.Contains("Network Result"));

        player.Network.IsStalled = false;
        player.Tap("OK");
        player.WaitFor(Lang.Text(Texts.TouchToStart));
        player.GoToTown();
        // The house was placed on the screen but never booked, so the town that loads again has
        // the old number of units.
        Assert.Equal(units, player.Units.Count);
    }

    /// <summary>
    /// Each row spoils one entry of the reply, and the last, without a key, spoils the whole of it.
    /// The text "etwork" leaves out its first letter so that it matches with either a capital or a
    /// small one.
    /// </summary>
    [Theory]
    [InlineData("retcd", 77, "[77]")]
    [InlineData("mode", "SetPhoto", "etwork")]
    [InlineData("mode", "linkreward", "etwork")]
    [InlineData("mode", "addfriend", "could not be added")]
    [InlineData("mode", "kickoutguildm", "etwork")]
    [InlineData("pong", null, "etwork")]
    [InlineData(null, null, "etwork")]
    public void A_bad_reply_in_the_town_leads_back_to_it(string? key, object? value, string shown)
    {
        using var player = Play.As(Saves.Fresh);
        // The rows fail at different stages of reading a reply, so the messages of all these
        // stages are announced for every row.
        Array.ForEach(
            ["CheckReturnCodeError", "parser mode err", nameof(WireFormatException), "Break Send Message"],
            player.Expect
        );
        if (key is null)
            player.Network.Tamper = _ => [0xc1];
        else
            player.Network.Replace("setphoto", key, value);

        Act();
        player.WaitFor(shown);

        // The failed request must no longer count as under way, or the game would go on waiting
        // for it.
        Assert.Equal(0, DBSendManager.Instance.server_call_count);
        // Cleared before the popup is left, because loading the town again needs replies that can
        // be read.
        player.Network.Tamper = null;
        player.Back();
        player.GoToTown();
    }

    /// <summary>
    /// These modes do not match the request that was sent, yet they are accepted without an error,
    /// unlike those of the test above.
    /// </summary>
    [Theory]
    [InlineData("accountlinkinout")]
    [InlineData("pushstate")]
    [InlineData("sendpush")]
    [InlineData("validatetoken")]
    [InlineData("ftstate")]
    public void A_reply_that_only_confirms_is_taken_quietly_and_the_next_request_still_leaves(string mode)
    {
        using var player = Play.As(Saves.Fresh);
        player.Network.Replace("setphoto", "mode", mode);

        Act();
        player.Wait(1);

        Assert.False(DBSendManager.Instance.isNetworkError);
        Assert.Equal(0, DBSendManager.Instance.server_call_count);
        player.Network.Tamper = null;
        // Emptied so that the check at the end can only find the second request.
        player.Network.Modes.Clear();
        Act();
        player.Wait(1);
        Assert.Contains("setphoto", player.Network.Modes);
    }

    [Theory]
    [InlineData("social", "retcd", 12, "Signing in didn't work")]
    [InlineData("social", "retcd", 1, "Signing in didn't work")]
    [InlineData("uinfo", "ban", 5, "[5]")]
    public void A_failed_login_says_so_and_starts_again(string mode, string key, int value, string shown)
    {
        using var player = Play.As(Saves.Fresh);
        player.Expect("SocialAccountConnect");
        // Closed first, so that the altered reply meets the sign-in of the next launch.
        player.Close();
        player.Network.Replace(mode, key, value);

        player.Launch();
        player.WaitFor(shown);

        player.Network.Tamper = null;
        player.Tap("OK");
        player.GoToTown();
    }

    [Fact]
    public void A_start_whose_first_request_is_lost_asks_for_the_time_again()
    {
        using var player = Play.Unstarted();
        player.Expect("Network TimeOut");
        // Only the first reply is lost, so the request repeated after the popup's OK gets its
        // answer.
        player.Network.RepliesToLose = 1;

        player.Launch();
        player.WaitFor(" CE ");
        player.Tap("OK");

        player.GoToTown();
    }

    /// <summary>
    /// The terms that a new player agreed to go out as the title shows, which goes on to the town by itself; their reply is
    /// lost, and the start waits on the error's popup instead of leaving it behind for a load that could send nothing.
    /// </summary>
    [Fact]
    public void A_reply_lost_as_the_title_shows_keeps_its_popup_up_until_it_is_answered()
    {
        using var player = Play.Unstarted();
        player.Expect("Network TimeOut");
        player.Expect("Break Send Message");
        player.Network.Spoil("updateterms", Mishap.Lost);

        player.Launch();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupUse), "the terms are asked for");
        player.AgreeToTerms();
        player.WaitFor(" CE ");
        // Five seconds are enough for a title that went on by itself to take the popup away, which
        // the next check would notice.
        player.Wait(5);
        Assert.True(player.Sees(" CE "));
        player.Tap("OK");

        player.GoToTown();
    }

    /// <summary>The first load of the run fails after the town's buildings were made from their list, and begins again.</summary>
    [Theory]
    [InlineData("myguild")]
    [InlineData("npcorders")]
    public void A_first_town_load_lost_after_the_buildings_stood_builds_each_of_them_once_when_it_loads_again(
        string mode
    )
    {
        using var player = Play.As(Saves.GrownTown);
        player.Expect("Network TimeOut");
        player.Expect("Break Send Message");
        player.Close();
        player.Network.Spoil(mode, Mishap.Lost);

        player.Launch();
        player.WaitFor(" CE ", seconds: 30);
        // Proves that the loss came after the buildings were made; without it the test could pass
        // on a load that failed earlier.
        Assert.NotEmpty(player.Units);
        player.Tap("OK");

        player.GoToTown();
        // A building made twice by the second load would show up here as a difference from the
        // store.
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void Quest_progress_held_when_a_reply_is_lost_is_dropped_with_the_town_that_is_loaded_again()
    {
        using var player = Play.As(Saves.Fresh);
        var sowing = QuestLines.Quests.First(quest => quest.Kind == eMissionKind.SPECIAL_BUILDING_PRODUCTION_COUNT);
        // Set before the sowing, so that the lost reply is that of the first progress report.
        player.LoseNextReply();

        // The first plot reports at once, and that report's reply is lost; the second plot's report waits.
        player.Visit(player.Plots[0]);
        player.TapAll("ProductItemDrag", "Plant all");
        player.Wait(3);
        player.BackOut();
        player.Settle();

        // One and not two: the server booked the first report although its reply was lost, and the
        // waiting second one went with the old town.
        Assert.Equal(1, player.Saved(account => account.State<QuestLog>().Quests[sowing.Index].Count));
        player.Restart();
    }

    [Fact]
    public void A_reply_that_comes_too_late_while_the_game_starts_again_is_answered_and_the_start_goes_on()
    {
        using var player = Play.As(Saves.Fresh);
        player.DelayNextReply();

        // Back after a long pause, the game starts again, and the first reply of that start comes too late.
        player.LookAway(TimeSpan.FromMinutes(10));
        player.BackOut();
        // The build button within reach shows that no popup or waiting panel is left over.
        Assert.True(player.CanReach("Build"));
    }

    [Fact]
    public void A_restart_while_a_late_reply_is_awaited_waits_for_the_error_and_finds_what_was_booked()
    {
        using var player = Play.As(Saves.Fresh);
        player.DelayNextReply();
        player.Visit(player.Plots[0]);
        player.TapAll("ProductItemDrag", "Plant all");
        player.Wait(1);
        player.Restart();
        // Both plots sown by "Plant all" are busy, so the request was booked although its reply
        // was late and the restart came in between.
        Assert.Equal(2, player.Plots.Count(plot => plot.BusySlots.Any()));
    }

    [Fact]
    public void A_request_that_waits_for_a_collection_is_sent_when_the_window_closes()
    {
        using var player = Play.As(Saves.Fresh);
        player.Network.Modes.Clear();
        // Raised by hand to stand for a collection under way, which makes SendAfterCollects hold
        // the request back.
        DBSendManager.Instance.collect_call_count++;
        UserRequest("setphoto", FirstPicture).SendAfterCollects(e_ServerPHPType.User);
        player.Wait(1);
        Assert.DoesNotContain("setphoto", player.Network.Modes);

        // The count is never lowered here, so closing the window is the only thing that can send
        // the held request.
        player.Quit(thenWait: TimeSpan.Zero);

        Assert.Equal(FirstPicture, player.User.ProfileIndex);
    }

    [Fact]
    public void A_reply_to_a_request_from_before_a_reset_leaves_the_counts_of_the_next_town_alone()
    {
        using var player = Play.As(Saves.Fresh);
        var transport = DBSendManager.Instance;
        transport.DBSend_Get_SaveActivity(e_ServerPHPType.User, e_SaveActivityType.NONE, null, "", false, null);
        // The reset that an error popup leads to, while the reply is on its way.
        transport.MoveStartScene();

        player.Wait(1);
        Assert.Contains("saveactivity", player.Network.Modes);
        // The reset already set both counts to zero; a late reply that still lowered them would
        // leave -1 and upset the next town.
        Assert.Equal((0, 0), (transport.server_call_count, transport.exp_call_count));
        player.BackOut();
        player.Restart();
    }

    [Fact]
    public void Settling_waits_for_a_request_held_behind_a_collection()
    {
        using var player = Play.As(Saves.Fresh);
        var transport = DBSendManager.Instance;
        // The frame two seconds ahead at which the collection is taken as answered. It is compared
        // for equality, so the count goes down just once.
        var answeredAt = player.FramesPlayed + 2 * World.StepsPerSecond;
        transport.collect_call_count++;
        // Settle has to step the game through those two seconds itself, since the callback runs
        // only as frames are played.
        player.Stepped = () =>
        {
            if (player.FramesPlayed == answeredAt)
                transport.collect_call_count--;
        };
        UserRequest("setphoto", FirstPicture).SendAfterCollects(e_ServerPHPType.User);

        player.Settle();

        Assert.Contains("setphoto", player.Network.Modes);
        Assert.False(transport.IsHoldingRequests);
    }

    [Fact]
    public void A_user_array_without_its_last_items_still_signs_in()
    {
        using var player = Play.As(Saves.Rich);
        // Only the sign-in's reply is rewritten, with its first data array cut to 52 items; null
        // leaves any other reply as it is.
        player.Network.Tamper = reply =>
            reply.Mode == "uinfo"
                ? ReplyCodec.Encode(
                    WireValue.From(
                        new Dictionary<string, WireValue>(reply.Entries)
                        {
                            ["data"] = WireValue.From((reply.Data[0].Take(52), reply.Data[1])),
                        }
                    )
                )
                : null;

        player.Restart();

        Assert.Null(AuthManager.Instance.gLinkRewards);
    }

    [Fact]
    public void A_sanctioned_player_is_told_until_when_and_the_game_closes()
    {
        using var player = Play.As(Saves.Fresh);
        // Entered on the server while the game still runs, so that the next launch is the first to
        // learn of it.
        player.Server.Edit(
            player.User.UserGuid,
            account => account.Profile.Sanction = new(eBanSanctionType.ABUSING, new DateTime(2031, 1, 2, 9, 5, 0))
        );
        player.Close();

        player.Launch();
        player.WaitFor("2031");
        player.Tap("Quit");

        player.Until(() => player.World.QuitRequested, "the game closes");
    }

    [Fact]
    public void A_failure_is_reported_with_every_request_in_flight_when_the_server_asks_for_that()
    {
        using var player = Play.As(Saves.Fresh);
        var reports = new List<string>();
        // Collects the reports in a list, where they can be compared, in place of failing the
        // test.
        player.Tolerate = reports.Add;
        var crashes = NetworkCrashLogManager.Instance;
        crashes.showNetworkCrash = true;
        crashes.AddMsg(1, "first");
        crashes.AddMsg(2, "second");

        crashes.SendCrash(NetworkCrashLogManager.e_CrashType.ReturnCodeErr, 2, 5);
        player.Settle();

        // Only message 2, named in the call, carries the error and its code; message 1 was merely
        // in flight and reads "none". The amount of 2 counts both.
        Assert.Equal(
            ["first: none", "second: ReturnCodeErr return_code : 5 msgAmount : 2"],
            reports.Select(report => report.Split(" reports ")[1])
        );

        // The list starts empty again; a request that is not in flight has every other one reported as "none".
        crashes.AddMsg(3, "third");
        crashes.SendCrash(NetworkCrashLogManager.e_CrashType.ReturnCodeErr, 9, 5);
        // The list was emptied by the call before, so this one reports nothing.
        crashes.SendCrash(NetworkCrashLogManager.e_CrashType.ReturnCodeErr);
        crashes.showNetworkCrash = false;
        // Added while reporting is off, so it is not listed, and the crash sent after switching it
        // on again has nothing to report.
        crashes.AddMsg(4, "fourth");
        crashes.showNetworkCrash = true;
        crashes.SendCrash(NetworkCrashLogManager.e_CrashType.UnstableNetwork);
        // Every step of the sign-in that one run reports carries the same execution id.
        crashes.showTarnException = true;
        crashes.SendExecuteLog("AutoLogin", "Start");
        crashes.SendExecuteLog("Callback uinfo", "Reply", "fresh");
        player.Settle();

        var later = reports.Skip(2).Select(report => report.Split(" reports ")[1]).ToList();
        // Three in all: the third message and the two steps of the sign-in, none from the calls
        // with an empty list.
        Assert.Equal(3, later.Count);
        Assert.Equal("third: none", later[0]);
        // Split at the first colon only, because the rest of a step holds more of them.
        var steps = later.Skip(1).Select(step => step.Split(": ", 2)).ToList();
        Assert.Equal(["AutoLogin", "Callback uinfo"], steps.Select(step => step[0]));
        Assert.Matches(
            @"^\[ExecuteID : [0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}\], \[Sid : .*\], CallMethod : Start$",
            steps[0][1]
        );
        Assert.EndsWith("CallMethod : Reply, fresh", steps[1][1]);
        // The part before the first "], " is the execution id, which must be the same in both
        // steps.
        Assert.Equal(steps[0][1].Split("], ")[0], steps[1][1].Split("], ")[0]);
    }

    [Fact]
    public void Deleting_the_profile_photo_keeps_the_picture_that_was_chosen_instead()
    {
        using var player = Play.As(Saves.Fresh);
        DBSendManager.Instance.DBSend_SaveUserPhoto(e_ServerPHPType.User, "AAEC", UserPhotoType.ProfilePhoto);
        player.Settle();
        // Saving a photo also makes it the chosen picture, which sets the ground for the deletion.
        Assert.Equal(UserDataManager.OwnPhotoIndex, player.Saved(account => account.Profile.Picture));

        // Chosen before the deletion is sent, so that the saved picture shows whether the deletion
        // respects it.
        player.User.ProfileIndex = FirstPicture;
        DBSendManager.Instance.DBSend_SaveUserPhoto(e_ServerPHPType.User, "0", UserPhotoType.ProfilePhoto, delete: 1);
        player.Settle();

        // No photo is left, and the picture is the chosen one, not the index of the photo just
        // deleted.
        Assert.Equal(
            (FirstPicture, 0),
            player.Saved(account => (account.Profile.Picture, account.Profile.Photos.Count))
        );
    }
}
