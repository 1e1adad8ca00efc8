using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The night's plays: the actions and crowds, the ticker beside them, the search, the goblin and the callers.
public partial class CitizenJourneys
{
    [Theory]
    [InlineData(1, e_UiPanel.NightActionEnd)]
    [InlineData(3, e_UiPanel.NightActionKrakenEnd)]
    [InlineData(4, e_UiPanel.NightActionKrakenEnd)]
    public void A_night_action_counts_down_plays_through_and_pays(int index, e_UiPanel end)
    {
        using var player = Play.As(Saves.YoungTown);
        long gold = player.Gold;
        player.MeetNightAction(index);
        player.Tap("NightPlay");
        CountsDown(player);
        var gauge = UiManager
            .Instance.Shown<UIPanelNightActionKrakenPlayScript>(e_UiPanel.NightActionKrakenPlay)
            ?.krakenGage;
        List<float> gaugeSeen = [];
        for (int turn = 0; turn < 600 && !player.OpenScreens.Contains(end); turn++)
        {
            player.TapNightCharacter();
            if (gauge != null && player.OpenScreens.Contains(e_UiPanel.NightActionKrakenPlay))
                gaugeSeen.Add(gauge.Value);
        }
        player.WaitFor("Tap to continue");
        var endPanel = UiManager.Instance.Shown<NightEndPanel>(end)!;
        int paid = endPanel.getGold;
        var levels = endPanel.Node.AllInChildren<ClearCharPrefabScript>();
        player.Tap("Tap to continue");
        player.Wait(3);

        Assert.True(paid > 0);
        Assert.Equal(gold + paid, player.Gold);
        Assert.False(NightActionManager.Instance.playNightAction);
        Assert.True(player.Saved(account => account.State<NightTroubles>().ByFriend[Player.NightFriend].IsDone));
        var prize = GiftTables.NightGold(player.Level);
        var action = NightActions.All[index - 1];
        if (end == e_UiPanel.NightActionKrakenEnd)
        {
            Assert.Equal((action.Callers[0].Taps + 1) * prize[0], paid);
            Assert.Equal([.. gaugeSeen.OrderDescending()], gaugeSeen);
            Assert.True(gaugeSeen.Distinct().Count() > 2, "The gauge went down touch by touch.");
            Assert.Equal(0, gaugeSeen[^1]);
        }
        else
        {
            Assert.Equal(paid, levels.Sum(level => level.Gold));
            Assert.All(levels.Index(), level => Assert.Equal(0, level.Item.Gold % prize[level.Index]));
        }
    }

    /// <summary>
    /// A friend's photo over a spot of the town fades while the night's trouble is played and lets a tap through to the
    /// kraken beneath it, where it claimed its thanks and kept the kraken from the finger; after the play it is claimed.
    /// </summary>
    [Fact]
    public void A_care_photo_fades_and_lets_taps_through_while_the_kraken_is_played_and_is_claimed_after()
    {
        using var player = Play.As(Saves.YoungTown);
        player.MeetNightAction(3);
        player.Tap("NightPlay");
        CountsDown(player);
        var photos = Node.Everywhere<UICarePhotoScript>();
        Assert.NotEmpty(photos);
        var touch = photos[0].Node.GetInChildren<PhotoTouch>()!;
        var disc = touch.Node.Require<Sprite>();
        player.Until(() => disc.Alpha < 0.5f, "the photo faded", 1);
        player.Tap(UiRoot.WorldToScreen(disc.Node.Position.XY()));
        Assert.False(touch.IsSend);

        for (int turn = 0; turn < 600 && !player.OpenScreens.Contains(e_UiPanel.NightActionKrakenEnd); turn++)
            player.TapNightCharacter();
        player.WaitFor("Tap to continue");
        player.Tap("Tap to continue");
        player.Wait(3);
        player.Tap(disc);
        Assert.True(touch.IsSend);
        player.Wait(3);
    }

    /// <summary>The characters that nobody caught are gone when the panel hears that a level's time is up.</summary>
    [Fact]
    public void Each_level_of_a_crowd_clears_the_town_before_its_time_is_up()
    {
        using var player = Play.As(Saves.YoungTown);
        var night = PlayCrowd(player);
        player.Until(() => night.LevelTimeOut != null, "the play panel");
        var panelHears = night.LevelTimeOut!;
        List<(int Level, int Left)> timeUps = [];
        night.LevelTimeOut = level =>
        {
            timeUps.Add((level, night.GetNightCharGroup().ChildCount));
            panelHears(level);
        };
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.NightActionEnd), "the end of the play", 120);

        Assert.Equal([(1, 0), (2, 0), (3, 0)], timeUps);
    }

    /// <summary>The day's lines, held on the strip, step aside for the night play's clock and run again after it.</summary>
    [Fact]
    public void The_ticker_keeps_off_the_clock_of_a_night_play_and_comes_back_after_it()
    {
        using var player = Play.As(Saves.YoungTown);
        var ticker = player.AwaitTheTickerAndHoldIt();
        player.MeetNightAction(3);
        player.Tap("NightPlay");
        CountsDown(player);
        player.Wait(1);

        Assert.True(ticker.IsPlayNotice);
        Assert.False(ticker.IsShownAtTop);

        for (int turn = 0; turn < 600 && !player.OpenScreens.Contains(e_UiPanel.NightActionKrakenEnd); turn++)
            player.TapNightCharacter();
        player.WaitFor("Tap to continue");
        player.Tap("Tap to continue");
        player.Wait(3);
        player.Until(() => ticker.IsShownAtTop, "the ticker to show again", 3);
    }

    /// <summary>
    /// The strip of the characters found so far and the play button stand in the ticker's row: the day's lines, held on
    /// the strip, keep off them while they show, and run again once they are gone.
    /// </summary>
    [Fact]
    public void The_ticker_keeps_off_the_night_s_strip_and_its_play_button()
    {
        using var player = Play.As(Saves.YoungTown);
        var ticker = player.AwaitTheTickerAndHoldIt();
        player.MeetNightAction(1, found: 0);
        player.Tap("Backdrop");
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        player.Until(() => player.NightCharacters.Count == 1, "somebody to find");
        player.Wait(1);
        Assert.True(ticker.IsShownAtTop);
        player.TapNightCharacter();
        player.Wait(1);
        Assert.True(ticker.IsPlayNotice);
        Assert.False(ticker.IsShownAtTop);
        player.Until(() => !NightActionManager.Instance.ShowsAtTop, "the strip to go", 5);
        player.Wait(1);
        Assert.True(ticker.IsShownAtTop);
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;

        NightActionManager.Instance.ResetNightActionData();
        player.MeetNightAction(1);
        Assert.True(ticker.IsPlayNotice);
        Assert.False(ticker.IsShownAtTop);
        player.Tap("NightPlay");
        CountsDown(player);
        NightActionManager.Instance.NightActionPlayEnd();
        player.WaitFor("Tap to continue");
        player.Tap("Tap to continue");
        player.Wait(1);
        Assert.True(ticker.IsShownAtTop);
    }

    /// <summary>The play starts after a count of three, and nobody is about until it does.</summary>
    static void CountsDown(Player player)
    {
        string? count() => Node.Named("CountWatch") is { IsActive: true } label ? label.Get<Label>()?.Text : null;
        player.Until(() => count() == "3", "the countdown");
        int from = player.FramesPlayed;
        foreach (string next in new[] { "2", "1", "0" })
        {
            player.Until(() => count() == next, $"the count of {next}", 2);
            Assert.Empty(player.NightCharacters);
        }
        player.Until(() => player.NightCharacters.Count > 0, "somebody to tap", 3);
        Assert.InRange((player.FramesPlayed - from) * Clock.FrameTime, 3.9, 4.2);
    }

    [Fact]
    public void The_search_pays_social_points_and_leads_to_the_play()
    {
        using var player = Play.As(Saves.YoungTown);
        player.MeetNightAction(2, found: 0);
        player.Tap("Backdrop");
        // Only a friend's town lets its night characters be found.
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        for (int found = 1; found <= NightAction.ToFind; found++)
        {
            player.Until(() => player.NightCharacters.Count == 1, "somebody to find");
            player.Wait(1);
            player.TapNightCharacter();
            Assert.Equal(found, NightActionManager.Instance.nowFirstCharKillCount);
        }
        player.WaitFor("Help out!");
        StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        Assert.Equal(15, player.Saved(account => account.Wallet.SocialPoints));
    }

    [Fact]
    public void The_goblin_returns_to_old_tiles_when_it_has_been_everywhere()
    {
        using var player = Play.As(Saves.YoungTown);
        var night = NightActionManager.Instance;
        player.MeetNightAction(4);
        night.MakeRegenPosition(35, 7, 2);
        night.MakeFieldGoblin();
        for (int jump = 0; jump < 2 * night.regenPosition.Count; jump++)
        {
            night.MoveFieldGoblin();
            Assert.Contains(
                night.regenPosition,
                tile => tile.position.toVector3() == night.GetRegenCharModelList!.Node.Position
            );
        }
        night.regenPosition.Clear();
        night.MoveFieldGoblin();
        Assert.Equal(
            night.nowNightActionData.action_start_position.toVector3(),
            night.GetRegenCharModelList!.Node.Position
        );
    }

    /// <summary>
    /// A caller of one tap leaves on it, counted once as sent away and never as touched, and a second tap while it
    /// leaves does nothing; a call that finds every tile taken brings nobody.
    /// </summary>
    [Fact]
    public void A_night_caller_of_one_tap_leaves_on_it_and_a_full_square_brings_nobody()
    {
        using var player = Play.As(Saves.YoungTown);
        var night = PlayCrowd(player);
        player.Until(() => player.NightCharacters.Count > 0, "somebody to tap", 6);
        var (touched, sent) = (new List<int>(), new List<int>());
        night.TouchScoreUpdate += (_, count) => touched.Add(count);
        night.DeleteScoreUpdate += (_, count) => sent.Add(count);
        var caller = player.NightCharacters[0];
        int effects = night.GetNightCharGroup().Children.Count;

        caller.CharTouch();
        caller.CharTouch();
        Assert.Equal((0, 1), (touched.Count, sent.Count));
        Assert.False(caller.charTouch || caller.Node.Require<Collider>().Enabled);
        // The last-hit and the hit effect.
        Assert.Equal(effects + 2, night.GetNightCharGroup().Children.Count);
        player.Wait(2.1f);
        Assert.False(caller.Exists());

        night.regenPosition.ChangeAll(tile => tile with { use = true });
        int standing = Node.Everywhere<NightActionCharScript>().Count;
        night.MakeFieldChar(1);
        Assert.Equal(standing, Node.Everywhere<NightActionCharScript>().Count);
    }

    /// <summary>Starts the play of a night crowd.</summary>
    static NightActionManager PlayCrowd(Player player)
    {
        player.MeetNightAction(1);
        player.Tap("NightPlay");
        return NightActionManager.Instance;
    }
}
