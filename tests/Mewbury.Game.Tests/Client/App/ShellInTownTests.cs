/*
 * Plays the game's shell through a simulated player and checks what the town, its popups and its
 * managers then show. A test opens a player from a named save, drives it with waits, visits and
 * taps or by calling the singleton managers directly, and asserts on manager state, shown texts or
 * the node tree. The player comes first, because the managers are reached through static instances
 * that belong to the running game. Those managers are shared state, so some tests put a changed
 * setting or list back before they end. Request counts are read from the modes that the player's
 * network records, mostly as a difference from a count taken earlier.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.App;

/// <summary>The parts of the shell that need the tables or a signed-in player.</summary>
public partial class ShellInTownTests
{
    /// <summary>
    /// Looked up again at each use, so a test works with the manager of its own running game and
    /// not one captured earlier.
    /// </summary>
    static GameUtilManager Util => GameUtilManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1024, 768)]
    public void While_the_town_loads_the_player_s_name_stands_in_the_upper_left_corner_of_the_window(
        int width,
        int height
    )
    {
        using var player = Play.As(Saves.Fresh);
        // The size is set before closing and launching again, so the loading screen is laid out
        // for this window from its start.
        player.ResizeWindow(width, height);
        player.Close();
        player.Launch();
        player.Until(() => StateManager.Instance.game_Load_Stage >= GAME_LOAD_STAGE.LOAD_DATA_900, "the gauge fills");

        // Exactly one active label may carry the nickname: a missing or doubled name makes the
        // lookup throw before any position is compared.
        var name = UiManager
            .Instance.Shown<UIPanelLoading>(e_UiPanel.Loading)!
            .Node.AllInChildren<Label>()
            .Single(label => label.Text == player.User.NickName && label.Node.IsActiveInTree)
            .WorldArea;
        // A unit of these areas is half the design's height; the window reaches as far as its size in the design.
        var corner = new Vector2(-UiRoot.Size.X, UiRoot.Size.Y) / UiRoot.DesignSize.Y;
        // Areas count from the centre in halves of the design's height, so half the window's width
        // is (Size.X / 2) / (DesignSize.Y / 2), which is the Size.X / DesignSize.Y used for the
        // corner. Left is negative and up is positive. The lower bound of 0 also fails a name that
        // sticks out of the window.
        Assert.InRange(name.Min.X - corner.X, 0, 0.5f);
        Assert.InRange(corner.Y - name.Max.Y, 0, 0.25f);
        player.Abandon();
    }

    [Fact]
    public void Every_time_text_fits_the_values_that_it_is_given()
    {
        using var player = Play.As(Saves.Fresh);
        // Found by the start of their names, so a public method added later under either prefix is
        // tested without being listed here.
        var wordings = typeof(GameUtilManager)
            .GetMethods()
            .Where(method => method.Name.StartsWith("IntSecondTo") || method.Name.StartsWith("IntTimeSpanTo"));
        // The values reach each unit alone and together: 3905 is 1h 5m 5s, and 97445 is 1 day 3h
        // 4m 5s.
        foreach (var wording in wordings)
        foreach (int seconds in (int[])[0, 45, 125, 3600, 3905, 86400, 97445])
        {
            // Builds an argument by parameter type. Reflection turns a null for a value type into
            // its default, so a bool parameter receives false.
            object? Argument(Type type) =>
                type == typeof(int) ? seconds
                : type == typeof(TimeSpan) ? TimeSpan.FromSeconds(seconds)
                : type == typeof(string) ? ""
                : null;
            // A brace left in the result means that a placeholder of the format got no value.
            Assert.DoesNotContain(
                "{",
                (string)
                    wording.Invoke(
                        Util,
                        [.. wording.GetParameters().Select(parameter => Argument(parameter.ParameterType))]
                    )!
            );
        }
        // A full day stays in hours here, and the space at the end belongs to the text. The next
        // two lines drop the 5 seconds of 3905, and the short state drops the 5 minutes as well.
        Assert.Equal("24h ", Util.IntSecondToTimeStringForUpgrade(86400));
        Assert.Equal("1h 5m left", Util.IntTimeSpanToTimeStringForLab(TimeSpan.FromSeconds(3905), " left"));
        Assert.Equal("1h", Util.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(3905), shotState: true));
    }

    [Fact]
    public void Every_reward_without_a_row_of_its_own_has_its_icon()
    {
        using var player = Play.As(Saves.Fresh);
        var resources = GameResManager.Instance;
        e_RewardType[] kinds =
        [
            e_RewardType.Gold,
            e_RewardType.Cash,
            e_RewardType.Exp,
            e_RewardType.SocialPoint,
            e_RewardType.Stamina,
            e_RewardType.RouletteStar,
            e_RewardType.MaxPop,
            e_RewardType.Pop,
            e_RewardType.CustomMileage,
            e_RewardType.Heart,
            e_RewardType.Medal,
            e_RewardType.AnimalDungeonKey,
            e_RewardType.MiniGameClover,
            e_RewardType.HappyPoint,
            e_RewardType.Package,
        ];
        // Checks the whole list before failing, so one run names each kind that lacks its icon.
        Assert.All(
            kinds,
            kind =>
            {
                var reward = new s_RewardItemData { reward_kind = kind };
                Assert.NotNull(resources.RewardIcon(reward));
                string sprite = resources.IconSpriteSetByRewardDate(Kit.Icon(), reward, _big: true).SpriteName;
                // An empty name is accepted as no sprite, while any other name must exist in the
                // sprite book. The name is also the failure message.
                Assert.True(sprite == "" || SpriteBook.Find(sprite) != null, sprite);
            }
        );
        var blueprint = new s_RewardItemData { reward_kind = e_RewardType.Building };
        Assert.Equal(
            "main_icon_blueprint",
            resources.IconSpriteSetByRewardDate(Kit.Icon(), blueprint, _iconHide: true).SpriteName
        );
        // A field character with the value -1 has no name to look up and reads as two dashes.
        Assert.Equal(
            "--",
            resources.IconNameByRewardDate(new() { reward_kind = e_RewardType.FieldCharacter, reward_value = -1 })
        );
    }

    /// <summary>
    /// The town's load fills the pools of effects, footsteps and ground decorations, so that the first one in play
    /// makes no copy, and leaves the others to be filled when they are first used.
    /// </summary>
    [Fact]
    public void The_pools_of_play_hold_their_ten_idle_copies_once_the_town_has_loaded()
    {
        const int Prepared = 10;
        using var player = Play.As(Saves.GrownTown);
        var parents = ObjectPoolManager.Instance.Node.Children;
        foreach (
            var pool in (eObjectPoolList[])
                [
                    eObjectPoolList.EFFECT,
                    eObjectPoolList.FOOTSTEP,
                    eObjectPoolList.GRASS_ENV_DECO,
                    eObjectPoolList.SAND_ENV_DECO,
                ]
        )
        {
            // Each pool keeps its idle copies under one parent named after it, with a holder below
            // for each kind of copy. The parent is inactive, which hides the idle copies without
            // touching them one by one.
            var parent = Assert.Single(parents, node => node.Name == $"{pool} Parent");
            Assert.False(parent.IsActive);
            Assert.Equal(ObjectPoolManager.Instance.GetChildCountPoolType(pool), parent.ChildCount);
            // Copies already in play are counted by name and taken off the ten: 3 in use leave 7
            // idle, and 12 in use leave 0 and not -2, since the pool has grown by then.
            Assert.All(
                parent.Children,
                holder => Assert.Equal(Math.Max(0, Prepared - InUse(holder)), holder.ChildCount)
            );
        }
        // The parent of a pool appears only when the pool is filled, so its absence shows that the
        // load left this one alone.
        Assert.DoesNotContain(parents, node => node.Name == $"{eObjectPoolList.MINIGAME_FRUIT_OBJ} Parent");

        // A cat that lands on grass or sand takes the dust of that ground, and the open ground around the view its
        // decorations, as soon as the town shows; a pool makes more copies only once its prepared ones are all out.
        static int InUse(Node holder) =>
            ParticleManager
                .Instance.Node.Find("FieldParticleParent")!
                .Children.Concat(EnviromentManager.Instance.Node.Children)
                .Count(copy => $"{copy.Name} Parent" == holder.Name);
    }

    [Fact]
    public void A_pool_grows_past_its_ten_copies_and_hands_out_the_earliest_returned_first()
    {
        using var player = Play.As(Saves.Fresh);
        var pools = ObjectPoolManager.Instance;
        const int sparks = (int)eObjectPoolEffectList.PT_GROWTH_STAR;
        // Eleven is one more than the prepared ten, so the last request makes the pool grow.
        // Distinct proves that no copy is handed out twice.
        var taken = Kit.Many(11, _ => pools.Pooling(eObjectPoolList.EFFECT, sparks, null));
        Assert.Equal(11, taken.Distinct().Count(copy => copy.IsActiveInTree));
        // Index 7 goes back before index 2. A queue then hands out 7 first, where a stack would
        // hand out 2.
        pools.Retrieve(taken[7], eObjectPoolList.EFFECT, sparks);
        pools.Retrieve(taken[2], eObjectPoolList.EFFECT, sparks);
        Assert.False(taken[2].IsActiveInTree);
        Assert.Same(taken[7], pools.Pooling(eObjectPoolList.EFFECT, sparks, null));
    }

    /// <summary>Under an hour the time left is in minutes, and never fewer than one.</summary>
    [Theory]
    [InlineData(-90, 0, 1)]
    [InlineData(59 * 60 + 59, 0, 59)]
    [InlineData(61 * 60 + 30, 1, 1)]
    public void The_maintenance_notice_counts_down_in_whole_minutes_and_hours(int seconds, int hours, int minutes)
    {
        using var player = Play.As(Saves.Fresh);
        // Taken by reference, so the end time set below lands in the state's own record and the
        // popup can read it.
        ref var info = ref StateManager.Instance.gServerCheckInfo;
        info.end_DateTime = Clock.UtcNow.AddSeconds(seconds);
        // With no whole hour left the format holds minutes only. A span of 59:59 gives 59 and is
        // not rounded up to an hour, 61:30 gives 1 and 1, and a time 90 seconds past still gives 1
        // minute.
        string expected =
            hours < 1 ? string.Format(info.rest_format_m, minutes) : string.Format(info.rest_format, hours, minutes);
        UiManager
            .Instance.Open<UIPanelGameCheckPopup>(e_UiPanel.GameCheckPopup)
            .StartGameCheckPopup(new() { chkType = "1" }, false);
        // Lets the popup write its text. The fifth of a second used up is less than the spare
        // seconds in the cases, so the expected minute still holds.
        player.Wait(0.2f);
        Assert.Contains(expected, Controls.ShownTexts());
        player.Abandon();
    }

    [Fact]
    public void Closing_the_login_alert_lets_the_login_go_on()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        // Puts the login into its alert with the login's start as the state to follow. Closing the
        // alert must take up that next state, or the town is never reached.
        StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_POPUP_ALERT);
        StateManager.Instance.SetLogin_State_Next(LOGIN_WORK_STATE.LI_LOGIN_START);
        player.AgreeToTerms();
        player.WaitFor("Something went wrong");
        player.Tap("Close");
        player.GoToTown();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_opened_while_the_town_is_made_playable_keeps_the_main_screen_hidden(bool opensBakery)
    {
        using var player = Play.As(Saves.YoungTown);
        var main = UIMain.Current;
        // The order matters: the main screen is hidden, the bakery may open over it, and only then
        // is the fade asked for, which must notice the open screen.
        main.HideUntilLoaded();
        if (opensBakery)
            player.Visit(player.Unit(Buildings.Bakery));
        main.FadeInAfterLoad(1);
        // Waits beyond the fade, so an alpha of 0 means that it was held back and not that it is
        // still under way.
        player.Wait(2);
        Assert.Equal(opensBakery ? 0 : 1, main.Alpha);

        // Leaving the bakery brings the main screen back. In the case without it the alpha is
        // already 1 and must stay so.
        player.Back();
        player.Wait(1);
        Assert.Equal(1, main.Alpha);
    }

    /// <summary>
    /// The gold and gem counters have no effect of their own: they stand still as the main screen fades in after a load,
    /// as it shows again after a building's screen, and as their effect is asked for, and swell only when a reward lands.
    /// </summary>
    [Fact]
    public void The_gold_and_gems_stand_still_as_the_main_screen_shows_and_swell_only_when_a_reward_lands()
    {
        using var player = Play.As(Saves.YoungTown);
        var swelled = (Gold: false, Gems: false);
        // Watches during the steps and keeps what it has seen, so a short swell between two
        // assertions isn't missed. While a restart has no main screen there is nothing to read.
        player.Stepped = () =>
        {
            if (UIMain.Existing is not { } shown)
                return;
            swelled.Gold |= shown.goldSprite.Node.LocalScale.X > 1;
            swelled.Gems |= shown.cashSprite.Node.LocalScale.X > 1;
        };
        player.Restart();
        player.Wait(2);
        player.Visit(player.Unit(Buildings.Bakery));
        player.Back();
        UIMain.Current.UIGoldCashEffect(true);
        player.Wait(1);
        // The alpha is checked along with the counters, since counters that stand still on a
        // hidden screen would prove nothing.
        Assert.Equal((1f, false, false), (UIMain.Current.Alpha, swelled.Gold, swelled.Gems));

        UIMain.Current.LabelEffUpdate(e_RewardType.Gold);
        UIMain.Current.LabelEffUpdate(e_RewardType.Cash);
        player.Step(1);
        // The watch ends before the player is disposed.
        player.Stepped = null;
        Assert.Equal((true, true), swelled);
    }

    [Fact]
    public void Turning_the_fading_off_brings_the_faded_main_screen_back_for_good()
    {
        using var player = Play.As(Saves.YoungTown);
        var data = GameDataManager.Instance;
        // Two seconds beyond the idle time leave room for the fade itself to finish.
        player.Wait(data.UIMainHideTime + 2);
        Assert.Equal(0, UIMain.Current.Alpha);

        data.IsAutoHideUIMain = false;
        // Waits the whole idle time again, so a screen that came back only to fade once more would
        // fail.
        player.Wait(data.UIMainHideTime + 2);
        Assert.Equal(1, UIMain.Current.Alpha);
        data.IsAutoHideUIMain = true;
    }

    [Fact]
    public void The_daily_bonus_is_asked_for_once_the_player_is_idle_at_home_and_only_from_its_level()
    {
        using var player = Play.As(Saves.GrownTown);
        var (data, loader) = (GameDataManager.Instance, FieldLoadManager.Instance);
        // Counts the requests of exactly this mode since the network began recording. The test
        // compares it with an earlier count.
        int Asked() => player.Network.Modes.Count("dailybonusinfo".Equals);
        // The start of the day has its own asking, and its popups, which are out of the way first.
        player.Wait(5);
        // Goes back until no screen is open, but at most five times, so a screen that Back doesn't
        // close can't hold the test forever.
        for (int tries = 0; player.OpenScreens.Length > 0 && tries < 5; tries++)
        {
            player.Back();
            player.Wait(1);
        }
        int before = Asked();

        // One level short: the check must send nothing, even though the player is idle at home.
        data.dailyBonusLevel = player.User.UserLevel + 1;
        loader.CheckDailyBonus();
        player.Wait(2);
        Assert.Equal(before, Asked());

        // The level itself is enough. The check is made inside the bakery, so it has to be kept
        // and not dropped.
        data.dailyBonusLevel = player.User.UserLevel;
        player.Visit(player.Unit(Buildings.Bakery));
        loader.CheckDailyBonus();
        player.Wait(3);
        Assert.Equal(before, Asked());

        player.Back();
        player.Wait(2);
        // Coming home releases the kept check, and exactly one request goes out for it.
        Assert.Equal(before + 1, Asked());
        player.Settle();
    }

    /// <summary>
    /// A guild member whose contest runs, with its lesson still to be given, is taught in place of being asked about the
    /// daily bonus. Nothing asks for the daily bonus this way, and no lesson of this game has that slot.
    /// </summary>
    [Fact]
    public void A_guild_member_in_a_running_contest_is_taught_in_place_of_the_daily_bonus()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var tutorial = TutorialManager.Instance;
        player.Wait(5);
        for (int tries = 0; player.OpenScreens.Length > 0 && tries < 5; tries++)
        {
            player.Back();
            player.Wait(1);
        }
        int asked = player.Network.Modes.Count("dailybonusinfo".Equals);
        const int ContestLesson = 6;
        // Held by reference, so the floors assigned below replace those that the manager reads.
        ref var guild = ref Mewbury.Client.Social.QzGuildManager.Instance.userGuildData;
        Assert.True(guild.guildIndex > 0);
        var floors = guild.userFloorData;
        // One floor whose time runs from an hour ago to an hour ahead, which puts the present
        // inside the contest.
        guild.userFloorData =
        [
            new()
            {
                floorIndex = 4,
                nowPlayStartTime = WireTime.Short.Write(Now.AddHours(-1)),
                nowPlayEndTime = WireTime.Short.Write(Now.AddHours(1)),
            },
        ];
        // The slot has no lesson of its own, so it borrows the warehouse step, which gives the
        // tutorial something real to start.
        tutorial.tutorialActiveEndStep[ContestLesson] = 1;
        GameDataManager.Instance.tutorialActiveStep[ContestLesson] = Lessons.WarehouseStep;

        FieldLoadManager.Instance.CheckDailyBonus();
        player.Wait(2);
        Assert.True(tutorial.tutorialState);
        Assert.Equal(Lessons.WarehouseStep, tutorial.tutorialData.step);
        Assert.Equal(asked, player.Network.Modes.Count("dailybonusinfo".Equals));
        // The lesson is played to its end before the guild gets its own floors back.
        player.FollowTutorial();
        guild.userFloorData = floors;
    }

    [Fact]
    public void The_clock_keeps_in_touch_with_the_server()
    {
        using var player = Play.As(Saves.Fresh);
        // Drops the requests made while signing in, so only those of the wait are counted.
        player.Network.Modes.Clear();
        // Ten minutes and two seconds, the two being a margin for what falls due at 600. The
        // counts fit intervals of ten, two and five minutes: 600 / 120 gives 5 and 600 / 300 gives
        // 2.
        player.Wait(602);
        int Sent(string mode) => player.Network.Modes.Count(mode.Equals);
        Assert.Equal((1, 5, 2), (Sent("svrinfo"), Sent("connectstatus"), Sent("ingamenotice")));
    }

    [Fact]
    public void The_older_windows_stack_on_yes_and_unstack_on_no_and_ok_releases_the_flag_early()
    {
        using var player = Play.As(Saves.Fresh);
        var windows = PopupMan.Instance;
        var state = StateManager.Instance;
        windows.CreateWindow(POPUP_WINDOW_TYPE.POP_TWO_BTN, POPUP_RETURN_TYPE.POP_RT_TEST, "First", "One");
        var first = windows.curPopupState!;
        // Yes on a test window opens a second one over it. The first moves to the list of waiting
        // windows, hence a count of 1 and a different current window.
        windows.Btn_Click_Yes();
        Assert.Equal(1, windows.GetPopUpListCount());
        Assert.NotSame(first, windows.curPopupState);
        Assert.True(player.Sees(Lang.Text(Texts.NoticeTitle)));

        windows.Btn_Click_No();
        Assert.Same(first, windows.curPopupState);
        Assert.True(state.activePopupState);

        windows.CreateWindow(POPUP_WINDOW_TYPE.POP_ONE_BTN, POPUP_RETURN_TYPE.POP_RT_NORMAL, "Notice", "Two");
        Assert.True(player.Sees("Two"));
        windows.Btn_Click_OK();
        // Unlike No, OK doesn't bring the waiting window back: nothing is current and the flag is
        // clear, while the first window still stands on the list.
        Assert.Null(windows.curPopupState);
        Assert.False(state.activePopupState);
        Assert.Equal(1, windows.GetPopUpListCount());
    }

    [Fact]
    public void The_town_is_busy_while_the_main_quests_balloon_is_shown_even_with_every_flag_clear()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Settle();
        var (state, balloon) = (StateManager.Instance, QuestManager.Instance.MainQuest!.questBalloon);
        // Hidden first to get a free town as the starting point, so the balloon is the only thing
        // that changes between the assertions.
        balloon.SetActive(false);
        Assert.True(state.IsNotActiveUIWork());

        balloon.SetActive(true);
        Assert.False(state.IsNotActiveUIWork());
        Assert.Same(balloon, StateManager.ShownQuestBalloon());
        balloon.SetActive(false);
        Assert.True(state.IsNotActiveUIWork());
        player.Abandon();
    }
}
