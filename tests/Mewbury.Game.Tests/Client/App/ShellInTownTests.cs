using Mewbury.Client.Adventure;
using Mewbury.Client.Progress;
using Mewbury.Content;
using static Mewbury.Client.App.e_LocalPushType;

namespace Mewbury.Tests.Client.App;

/// <summary>The parts of the shell that need the tables or a signed-in player.</summary>
public class ShellInTownTests
{
    static GameUtilManager Util => GameUtilManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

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
        Util.ResetLocalPushData(PRODUCT_V1, "late", seconds: 40 * 60);
        Assert.Equal(60, PendingMinutes(PRODUCT_V1));
        Util.RemoveLocalPushData(PRODUCT_V1, "early");
        Assert.Equal(50, PendingMinutes(PRODUCT_V1));

        Util.SetPushTypeAgree(Util.LocalPushTableData[PRODUCT_V1].pushGroup, false);
        Assert.Null(PendingMinutes(PRODUCT_V1));

        Util.SetPushTypeAgreeAll(true);
        UserDataManager.Instance.NightPushTerms = false;
        Assert.True(Util.CheckPushAgree(PRODUCT_V1, Now.Date.AddHours(20.9)));
        Assert.False(Util.CheckPushAgree(PRODUCT_V1, Now.Date.AddHours(22)));
    }

    [Fact]
    public void The_advice_to_guests_stands_at_the_foot_of_the_options_window_which_grows_to_hold_it_on_screen_ears_and_all()
    {
        using var player = Play.As(Saves.Fresh);
        var plain = OptionsWindow(player, guestAdvice: false).Background;
        var (background, version, advice) = OptionsWindow(player, guestAdvice: true);
        Assert.True(background.Height > plain.Height);
        Assert.True(advice.Min.Y > background.Min.Y && advice.Max.Y < version.Min.Y, $"{advice} in {background}");
        // The screen's foot is at -1; its top rises by at most 30 of the 540 units of half the design height.
        Assert.True(background.Min.Y > -1, $"{background} below the screen");
        Assert.InRange((background.Max.Y - plain.Max.Y) * UiRoot.DesignSize.Y / 2, 0, 30.5f);
        Assert.Empty(LayoutCheck.Problems());
        Assert.Equal(plain, OptionsWindow(player, guestAdvice: false).Background);
    }

    [Fact]
    public void Every_group_of_notifications_has_its_whole_card_inside_the_window_at_once()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        player.Tap("Change");
        player.Wait(0.5f);
        var popup = UiManager.Instance.Lookup<UIPanelPopupPush>(e_UiPanel.PushSettingPopup)!;
        var body = popup.Node.AllInChildren<Sprite>().First(sprite => sprite.Node.Name == "Body").WorldArea;
        var cards = popup.Node.AllInChildren<PushScrollItem>().Select(item => item.Node.Require<Widget>().WorldArea);
        Assert.Equal(Util.IsPushTypeAgreeList.Count, cards.Count());
        Assert.All(cards, card => Assert.Equal(card, card.Intersect(body)));
        Assert.True(body.Min.Y > -1 && body.Max.Y < 1, $"{body} off the screen");
        Assert.Empty(LayoutCheck.Problems());
    }

    static (Area Background, Area Version, Area Advice) OptionsWindow(Player player, bool guestAdvice)
    {
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        var options = UiManager.Instance.Lookup<UIPanelOption>(e_UiPanel.Option)!;
        options.guestLabelState = guestAdvice;
        options.UpdateButtonState();
        player.Wait(0.5f);
        var background = options.Node.AllInChildren<Sprite>().First(sprite => sprite.Node.Name == "Body").WorldArea;
        var version = options.Node.AllInChildren<Widget>().First(widget => widget.Node.Name == "Version").WorldArea;
        var advice = options
            .Node.AllInChildren<Sprite>(includeInactive: true)
            .Single(toast =>
                toast.Node.Name == "Toast"
                && toast.Node.GetInChildren<Label>(includeInactive: true) is { } label
                && label.Text == Lang.Text(Texts.GuestNotice, Lang.Text(Texts.OptionsAccountTab))
            )
            .WorldArea;
        player.Back();
        return (background, version, advice);
    }

    [Fact]
    public void Reminders_are_handed_over_in_the_background_and_taken_back_on_return()
    {
        using var player = Play.As(Saves.Fresh);
        UserDataManager.Instance.NightPushTerms = false;
        var handedOver = player.World.State<ScheduledNotifications>().ById;
        Util.LocalPushTableData[DAY_1] = Util.LocalPushTableData[DAY_1] with
        {
            defaultTime = TimeSpan.FromHours(11).TotalSeconds,
            pushMinSecGroup = 77,
        };
        player.World.SetInBackground(true);
        var shown = Now + handedOver[Util.GetNotificationID(DAY_1)].Delay;
        Assert.Equal((Now.Date.AddDays(1), 8, 0), (shown.Date, shown.Hour, shown.Minute));
        player.World.SetInBackground(false);
        Assert.Empty(handedOver);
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
        Assert.Subset(
            handedOver.Values.Select(note => note.Message).ToHashSet(),
            kinds.Select(kind => Util.LocalPushTableData[kind].pushMsg).ToHashSet()
        );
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
        player.Restart();

        Assert.NotNull(PendingMinutes(WORLDTREE));
        Assert.True(PendingMinutes(WORLDTREE_MAX) > PendingMinutes(WORLDTREE), "the reminder comes with the news");
    }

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
        player.ResizeWindow(width, height);
        player.Close();
        player.Launch();
        player.Until(() => StateManager.Instance.game_Load_Stage >= GAME_LOAD_STAGE.LOAD_DATA_900, "the gauge fills");

        var name = UiManager
            .Instance.Shown<UIPanelLoading>(e_UiPanel.Loading)!
            .Node.AllInChildren<Label>()
            .Single(label => label.Text == player.User.NickName && label.Node.IsActiveInTree)
            .WorldArea;
        // A unit of these areas is half the design's height; the window reaches as far as its size in the design.
        var corner = new Vector2(-UiRoot.Size.X, UiRoot.Size.Y) / UiRoot.DesignSize.Y;
        Assert.InRange(name.Min.X - corner.X, 0, 0.5f);
        Assert.InRange(corner.Y - name.Max.Y, 0, 0.25f);
        player.Abandon();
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
            var messages = handedOver.Values.Select(note => note.Message).ToList();
            player.World.SetInBackground(false);
            Util.RemoveLocalPushDataForDungeon(place.Index, 0);

            Assert.Contains(messages, message => message.Contains(place.Name));
        }
    }

    /// <summary>A board without a reminder of its own once shared the harvest's, which then waited for the cats.</summary>
    [Fact]
    public void A_run_at_a_later_expedition_is_an_expedition_s_reminder_and_leaves_the_harvest_s_alone()
    {
        using var player = Play.As(Saves.Fresh);
        var hollow = Dungeons.All.First(dungeon => dungeon.Index is < 1 or > 8);
        Util.AddLocalPushData(new(PRODUCT_V1, "bread", Now.AddMinutes(30)));
        Util.AddLocalPushDataForDungeon(hollow.Index, 0, Now.AddHours(8));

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

        Assert.All(
            (e_LocalPushType[])[WORLDTREE, WORLDTREE_MAX],
            kind => Assert.Contains(name, Util.LocalPushTableData[kind].pushMsg, StringComparison.OrdinalIgnoreCase)
        );
    }

    [Fact]
    public void Every_time_text_fits_the_values_that_it_is_given()
    {
        using var player = Play.As(Saves.Fresh);
        var wordings = typeof(GameUtilManager)
            .GetMethods()
            .Where(method => method.Name.StartsWith("IntSecondTo") || method.Name.StartsWith("IntTimeSpanTo"));
        foreach (var wording in wordings)
        foreach (int seconds in (int[])[0, 45, 125, 3600, 3905, 86400, 97445])
        {
            object? Argument(Type type) =>
                type == typeof(int) ? seconds
                : type == typeof(TimeSpan) ? TimeSpan.FromSeconds(seconds)
                : type == typeof(string) ? ""
                : null;
            Assert.DoesNotContain(
                "{",
                (string)
                    wording.Invoke(
                        Util,
                        [.. wording.GetParameters().Select(parameter => Argument(parameter.ParameterType))]
                    )!
            );
        }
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
        Assert.All(
            kinds,
            kind =>
            {
                var reward = new s_RewardItemData { reward_kind = kind };
                Assert.NotNull(resources.RewardIcon(reward));
                string sprite = resources.IconSpriteSetByRewardDate(Kit.Icon(), reward, _big: true).SpriteName;
                Assert.True(sprite == "" || SpriteBook.Find(sprite) != null, sprite);
            }
        );
        var blueprint = new s_RewardItemData { reward_kind = e_RewardType.Building };
        Assert.Equal(
            "main_icon_blueprint",
            resources.IconSpriteSetByRewardDate(Kit.Icon(), blueprint, _iconHide: true).SpriteName
        );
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
            var parent = Assert.Single(parents, node => node.Name == $"{pool} Parent");
            Assert.False(parent.IsActive);
            Assert.Equal(ObjectPoolManager.Instance.GetChildCountPoolType(pool), parent.ChildCount);
            Assert.All(
                parent.Children,
                holder => Assert.Equal(Math.Max(0, Prepared - InUse(holder)), holder.ChildCount)
            );
        }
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
        var taken = Kit.Many(11, _ => pools.Pooling(eObjectPoolList.EFFECT, sparks, null));
        Assert.Equal(11, taken.Distinct().Count(copy => copy.IsActiveInTree));
        pools.Retrieve(taken[7], eObjectPoolList.EFFECT, sparks);
        pools.Retrieve(taken[2], eObjectPoolList.EFFECT, sparks);
        Assert.False(taken[2].IsActiveInTree);
        Assert.Same(taken[7], pools.Pooling(eObjectPoolList.EFFECT, sparks, null));
    }

    [Fact]
    public void The_last_group_of_notifications_takes_the_master_switch_with_it()
    {
        using var player = Play.As(Saves.Fresh);
        var popup = UiManager.Instance.Open<UIPanelPopupPush>(e_UiPanel.PushSettingPopup);
        popup.StartPopupPush();
        Util.IsPushTypeAgreeList.ForEach(popup.SetPushPopup);
        Assert.True(UserDataManager.Instance.PushTerms);
        popup.ExitBtnClick();
        Assert.False(UserDataManager.Instance.PushTerms);
        Assert.True(Util.CheckPushTypeDisagreeAll());
    }

    /// <summary>
    /// The master switch takes the night and every group down with it and brings the groups back without the night; the
    /// night answers only while the master is on; a group switched on wakes the master alone. Nothing is kept until the
    /// popup closes, by whatever way.
    /// </summary>
    [Fact]
    public void The_master_switch_rules_the_night_and_the_groups_and_is_kept_only_on_closing()
    {
        using var player = Play.As(Saves.Fresh);
        var user = UserDataManager.Instance;
        (user.PushTerms, user.NightPushTerms) = (true, true);
        var popup = UiManager.Instance.Open<UIPanelPopupPush>(e_UiPanel.PushSettingPopup);
        popup.StartPopupPush();
        var groups = Util.IsPushTypeAgreeList;
        bool AllGroups(bool agreed) => groups.TrueForAll(group => popup.IsGroupAgreed(group) == agreed);
        bool Shown(string name) => popup.Node.FindDeep(name)!.Require<Toggle>().Value;

        popup.SetPushAgree();
        Assert.True(AllGroups(false) && !Shown("AllNotifications"));
        popup.SetNightPushAgree();
        Assert.False(Shown("NightNotifications"));
        popup.SetPushPopup(groups[0]);
        Assert.True(popup.IsGroupAgreed(groups[0]) && Shown("AllNotifications") && !Shown("NightNotifications"));
        Assert.True(user is { PushTerms: true, NightPushTerms: true }, "nothing is kept while the popup is open");

        popup.SetPushAgree();
        popup.SetPushAgree();
        Assert.True(AllGroups(true) && Shown("AllNotifications"));
        player.Back();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PushSettingPopup));
        Assert.True(user is { PushTerms: true, NightPushTerms: false });
        Assert.Equal(
            (true, false),
            player.Saved(account => (account.Profile.Consents.Push, account.Profile.Consents.NightPush))
        );
    }

    /// <summary>The way in opens with the two required consents alone; night notifications come and go with notifications.</summary>
    [Fact]
    public void The_terms_let_the_player_in_once_both_required_lines_are_ticked_and_tie_night_notifications_to_the_others()
    {
        using var player = Play.As(Saves.Fresh);
        var user = UserDataManager.Instance;
        UiManager.Instance.Open<UIPanelPopupUse>(e_UiPanel.PopupUse).Show();
        player.Wait(0.5f);
        bool CanEnter() => Controls.Matching(Lang.Text(Texts.TermsEnter)).Single().Require<Button>().Interactable;
        Assert.False(user.GameTerms || user.PersnalTerms || user.PushTerms || user.NightPushTerms || CanEnter());

        player.Tap(Lang.Text(Texts.TermsNightPush));
        Assert.True(user is { NightPushTerms: true, PushTerms: true });
        player.Tap(Lang.Text(Texts.TermsPush));
        Assert.False(user.PushTerms || user.NightPushTerms);

        player.Tap(Lang.Text(Texts.TermsGame));
        Assert.False(CanEnter());
        player.Tap(Lang.Text(Texts.TermsPersonalData));
        Assert.True(CanEnter());
        player.Tap(Lang.Text(Texts.TermsEnter));
        Assert.Equal(1, Prefs.GetInt(UIPanelPopupUse.AgreedKey));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupUse));
        player.Abandon();
    }

    /// <summary>Under an hour the time left is in minutes, and never fewer than one.</summary>
    [Theory]
    [InlineData(-90, 0, 1)]
    [InlineData(59 * 60 + 59, 0, 59)]
    [InlineData(61 * 60 + 30, 1, 1)]
    public void The_maintenance_notice_counts_down_in_whole_minutes_and_hours(int seconds, int hours, int minutes)
    {
        using var player = Play.As(Saves.Fresh);
        ref var info = ref StateManager.Instance.gServerCheckInfo;
        info.end_DateTime = Clock.UtcNow.AddSeconds(seconds);
        string expected =
            hours < 1 ? string.Format(info.rest_format_m, minutes) : string.Format(info.rest_format, hours, minutes);
        UiManager
            .Instance.Open<UIPanelGameCheckPopup>(e_UiPanel.GameCheckPopup)
            .StartGameCheckPopup(new() { chkType = "1" }, false);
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
        StateManager.Instance.SetLogin_State(LOGIN_WORK_STATE.LI_POPUP_ALERT);
        StateManager.Instance.SetLogin_State_Next(LOGIN_WORK_STATE.LI_LOGIN_START);
        player.AgreeToTerms();
        player.WaitFor("Something went wrong");
        player.Tap("Close");
        player.GoToTown();
    }

    [Fact]
    public void The_playlist_moves_on_just_before_a_track_ends_and_ignores_requests_meanwhile()
    {
        using var player = Play.As(Saves.Fresh);
        var music = QzSoundManager.Instance.GetBgmAudioSource();
        var first = music.Sound!;
        music.Time = first.Length - 1;
        Sfx.Music();
        Assert.Equal(first.Length - 1, music.Time);
        player.Wait(0.7f);
        Assert.True(music is { IsPlaying: true, Time: < 1 });
    }

    /// <summary>A board's accident stops the music; the request for music as the player goes back to the town restarts it.</summary>
    [Fact]
    public void Music_that_a_screen_stopped_or_paused_comes_back_with_the_next_request_and_plays_on_otherwise()
    {
        using var player = Play.As(Saves.Fresh);
        var music = QzSoundManager.Instance.GetBgmAudioSource();
        var track = music.Sound;
        player.Wait(1);

        QzSoundManager.Instance.PauseBgmSound();
        float pausedAt = music.Time;
        Sfx.Music();
        Assert.True(music is { IsPlaying: true } && music.Sound == track && music.Time == pausedAt);

        QzSoundManager.Instance.StopBgmSound();
        Sfx.Play(Sounds.EveningMusic);
        player.Wait(0.5f);
        Assert.True(music is { IsPlaying: true, Time: > 0 and < 1 } && music.Sound == track);

        Sfx.Play(Sounds.EveningMusic);
        Assert.Equal(track, music.Sound);
    }

    [Fact]
    public void Switching_effects_off_silences_the_footsteps_that_play_and_they_start_again_with_the_next_walk()
    {
        using var player = Play.As(Saves.Fresh);
        var sounds = QzSoundManager.Instance;
        var walker = new Node("walker");
        void Walk() => sounds.StartObjSound(walker, Sounds.Walking, 1, 10);
        Walk();
        var steps = walker.Get<SoundSource>()!;
        Assert.True(steps is { IsPlaying: true, Loops: true });

        sounds.ToggleEffectSound();
        Assert.False(steps.IsPlaying);
        Walk();
        player.Wait(0.5f);
        Assert.False(steps.IsPlaying);

        sounds.ToggleEffectSound();
        Assert.False(steps.IsPlaying);
        Walk();
        Assert.True(steps.IsPlaying);
    }

    /// <summary>A request starts its track at the head of the list; a track without a clip gives way to the next.</summary>
    [Fact]
    public void A_track_without_a_clip_gives_way_to_the_next_and_a_playlist_of_none_plays_nothing()
    {
        using var player = Play.As(Saves.Fresh);
        player.Expect("sound doesn't exit");
        var sounds = QzSoundManager.Instance;
        var music = sounds.GetBgmAudioSource();
        string clip = music.Sound!.Name;
        static c_SoundData Track(int index, string file) =>
            new()
            {
                soundIndex = index,
                soundType = (int)eSoundType.BGM,
                soundPlayType = 2,
                soundFileName = file,
            };

        sounds.SoundAllDataDic = new()
        {
            [1] = Track(1, "hush"),
            [7] = Track(7, clip),
            [9] = Track(9, "quiet"),
        };
        (music.Sound, music.Time) = (null, 0);
        music.Stop();
        Sfx.Play(9);
        Assert.True(music is { IsPlaying: true, Sound.Name: var playing } && playing == clip);

        sounds.SoundAllDataDic = new() { [1] = Track(1, "hush"), [9] = Track(9, "quiet") };
        music.Stop();
        Sfx.Play(1);
        player.Wait(1);
        Assert.False(music.IsPlaying);
        player.Abandon();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_opened_while_the_town_is_made_playable_keeps_the_main_screen_hidden(bool opensBakery)
    {
        using var player = Play.As(Saves.YoungTown);
        var main = UIMain.Current;
        main.HideUntilLoaded();
        if (opensBakery)
            player.Visit(player.Unit(Buildings.Bakery));
        main.FadeInAfterLoad(1);
        player.Wait(2);
        Assert.Equal(opensBakery ? 0 : 1, main.Alpha);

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
        Assert.Equal((1f, false, false), (UIMain.Current.Alpha, swelled.Gold, swelled.Gems));

        UIMain.Current.LabelEffUpdate(e_RewardType.Gold);
        UIMain.Current.LabelEffUpdate(e_RewardType.Cash);
        player.Step(1);
        player.Stepped = null;
        Assert.Equal((true, true), swelled);
    }

    [Fact]
    public void Turning_the_fading_off_brings_the_faded_main_screen_back_for_good()
    {
        using var player = Play.As(Saves.YoungTown);
        var data = GameDataManager.Instance;
        player.Wait(data.UIMainHideTime + 2);
        Assert.Equal(0, UIMain.Current.Alpha);

        data.IsAutoHideUIMain = false;
        player.Wait(data.UIMainHideTime + 2);
        Assert.Equal(1, UIMain.Current.Alpha);
        data.IsAutoHideUIMain = true;
    }

    [Fact]
    public void The_daily_bonus_is_asked_for_once_the_player_is_idle_at_home_and_only_from_its_level()
    {
        using var player = Play.As(Saves.GrownTown);
        var (data, loader) = (GameDataManager.Instance, FieldLoadManager.Instance);
        int Asked() => player.Network.Modes.Count("dailybonusinfo".Equals);
        // The start of the day has its own asking, and its popups, which are out of the way first.
        player.Wait(5);
        for (int tries = 0; player.OpenScreens.Length > 0 && tries < 5; tries++)
        {
            player.Back();
            player.Wait(1);
        }
        int before = Asked();

        data.dailyBonusLevel = player.User.UserLevel + 1;
        loader.CheckDailyBonus();
        player.Wait(2);
        Assert.Equal(before, Asked());

        data.dailyBonusLevel = player.User.UserLevel;
        player.Visit(player.Unit(Buildings.Bakery));
        loader.CheckDailyBonus();
        player.Wait(3);
        Assert.Equal(before, Asked());

        player.Back();
        player.Wait(2);
        Assert.Equal(before + 1, Asked());
        player.Settle();
    }

    [Fact]
    public void The_clock_keeps_in_touch_with_the_server()
    {
        using var player = Play.As(Saves.Fresh);
        player.Network.Modes.Clear();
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
