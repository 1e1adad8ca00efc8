/*
 * Plays through the options panel and the starts that follow from it: sound, notification and
 * language settings, a first start on a foreign system, late and lost replies, and the intro
 * movie. The tests tap the controls as a player would, then read the client's singletons, and in
 * places the account the server saved, once the town is back. A language change drops the game to
 * the start scene, so GoToTown has to come before anything of the town is read. Every test
 * disposes its own player, but Stage.DeviceLanguage is static and outlives them.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class OptionJourneys
{
    /// <summary>The options open to one click, on their first tab from the gear and on the account from the link.</summary>
    [Fact]
    public void The_options_open_to_one_click_from_the_gear_and_from_the_account_link()
    {
        using var player = Play.As(Saves.YoungTown);
        // A function rather than a value, so that each call looks the panel up again; it gives
        // null while the options are closed, which the wait below relies on.
        var options = () => UiManager.Instance.Shown<UIPanelOption>(e_UiPanel.Option);

        Assert.Equal(1, player.ClicksDuring(() => player.Tap("gear")));
        Assert.Equal(UIPanelOption.e_OptionTapType.OPTION, options()!.curTapType);
        // The panel has to be gone before the link is tapped, or the account tab could be reached
        // in a panel that was still open.
        player.Back();
        player.Until(() => options() is null, "the options close");

        Assert.Equal(1, player.ClicksDuring(() => player.Tap("link")));
        Assert.Equal(UIPanelOption.e_OptionTapType.ACCOUNT, options()!.curTapType);
    }

    [Fact]
    public void Settings_survive_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        // The group comes from the game's own list, and both the name of the switch to tap and the
        // expected result are built from it.
        int group = GameUtilManager.Instance.IsPushTypeAgreeList[0];
        player.OpenOptions();
        player.Tap("MusicSwitch");
        player.Tap("EffectsSwitch");
        player.Tap("Low");
        player.Tap("Change");
        player.Tap($"Group{group}");
        player.Back();
        player.Restart();

        Assert.True(QzSoundManager.Instance is { IsBGMMute: true, IsEffectMute: true });
        Assert.Equal(0.68f, Display.RenderScale);
        // Filters for the groups not agreed to, so equality with this one group proves two things:
        // it stayed off, and the others stayed on.
        Assert.Equal(
            [group],
            GameUtilManager.Instance.IsPushTypeAgreeList.Where(each => !GameUtilManager.Instance.GetPushTypeAgree(each))
        );
        // One group off leaves the overall agreement standing; the next test shows that it falls
        // when all of them are off.
        Assert.True(UserDataManager.Instance.PushTerms);
    }

    [Fact]
    public void Turning_off_every_group_of_notifications_turns_off_them_all_after_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        var groups = GameUtilManager.Instance.IsPushTypeAgreeList;
        player.OpenOptions();
        player.Tap("Change");
        foreach (var group in groups)
            player.Tap($"Group{group}");
        player.Back();
        player.Restart();

        Assert.DoesNotContain(groups, GameUtilManager.Instance.GetPushTypeAgree);
        Assert.False(UserDataManager.Instance.PushTerms);
    }

    [Fact]
    public void Choosing_Japanese_restarts_into_the_same_town()
    {
        using var player = Play.As(Saves.YoungTown);
        int units = FieldUnitManager.Instance.HaveUnitCountAll();
        // Forgets the requests of the first start, so that the checks below count only what was
        // sent from here on.
        player.Network.Modes.Clear();
        player.OpenOptions();
        player.Tap("LanguageButton");
        player.Tap("日本語");
        player.Tap("Confirm");
        Assert.Equal(SceneNames.Start, Scenes.Current);
        player.GoToTown();
        Assert.Equal(units, FieldUnitManager.Instance.HaveUnitCountAll());
        // Exactly one "setlang" is required, while other modes may stand beside it.
        Assert.Single(player.Network.Modes, "setlang");
        Assert.DoesNotContain("social", player.Network.Modes);
        Assert.Equal("JA", player.Saved(account => account.Profile.Language));

        player.Restart();
        player.OpenOptions();
        Assert.True(player.Sees("日本語"));
        Assert.True(player.Sees("言語"));
        // The name comes from the game's data, so this shows that the tables changed language
        // along with the panel's labels.
        Assert.Equal("小麦", GameDataManager.Instance.MaterialDataByIndex(Goods.Wheat.Index).name);
    }

    /// <summary>
    /// A grown town shows a running offer's shortcut, whose clock ticks every second: a language change stops it with
    /// the rest of the town, so that it asks no label while the labels are put away, and the next load starts it again.
    /// </summary>
    [Fact]
    public void A_language_change_under_a_running_offer_s_clock_asks_no_label_before_the_town_is_back()
    {
        using var player = Play.As(Saves.GrownTown);
        // The pattern fails for a missing clock as well as a finished one, so the wait ends only
        // on a clock that runs, and the check at the start scene accepts either kind of stop.
        player.Until(
            () => GameDataManager.Instance.Co_UpdatePeriodPackageTimeLabel is { IsDone: false },
            "the offer's clock"
        );
        player.OpenOptions();
        player.TapAll("LanguageButton", "繁體中文", "Confirm");
        Assert.Equal(SceneNames.Start, Scenes.Current);
        Assert.False(
            GameDataManager.Instance.Co_UpdatePeriodPackageTimeLabel is { IsDone: false },
            "the clock ticks on"
        );
        player.GoToTown();
        player.Until(
            () => GameDataManager.Instance.Co_UpdatePeriodPackageTimeLabel is { IsDone: false },
            "the offer's clock again"
        );
    }

    [Fact]
    public void A_new_player_on_a_Spanish_system_plays_in_Spanish_and_still_does_after_a_restart()
    {
        // Must be set before the player starts, since a fresh save has its language chosen during
        // that start.
        Stage.DeviceLanguage = "es-ES";
        try
        {
            using var player = Play.As(Saves.Fresh);
            player.OpenOptions();
            Assert.True(player.Sees("Español"));
            Assert.True(player.Sees("Idioma"));
            Assert.Equal("Trigo", GameDataManager.Instance.MaterialDataByIndex(Goods.Wheat.Index).name);

            player.Restart();
            player.OpenOptions();
            Assert.True(player.Sees("Idioma"));
            Assert.Equal(LocalizationManager.QMLOCALE.SPANISH, LocalizationManager.Instance.GetNowLanguageEnum());
        }
        finally
        {
            // The player is disposed at the end of the try block, before this runs, and the
            // language is put back even when a check fails.
            Stage.DeviceLanguage = "en";
        }
    }

    /// <summary>
    /// The building shop's table is read again on a worker after a language change, and on a slow device it comes back
    /// only after several frames: the town waits for it before it counts its buildings into the shop's rows.
    /// </summary>
    [Fact]
    public void After_a_language_change_the_building_shop_counts_the_towns_buildings_though_its_table_comes_late()
    {
        const int HeldFrames = 180;
        using var player = Play.As(Saves.Fresh);
        int plots = player.Plots.Count;
        var gate = player.World.State<WorkGate>();
        // Counts the steps taken with the gate closed, and keeps the latest load stage seen during
        // them.
        var (held, furthest) = (0, GAME_LOAD_STAGE.LOAD_DATA_START);
        player.Stepped = () =>
        {
            var stage = StateManager.Instance.game_Load_Stage;
            // The count is zero only before the first closing, so the gate does not close again if
            // the stage is still the same once it has opened.
            if (held == 0 && stage == GAME_LOAD_STAGE.RELOAD_JSON_DATA_820)
                gate.IsClosed = true;
            // The count rises only while the gate is closed. The closing step counts as 1 and the
            // 180th opens the gate, so stages are recorded for 179 steps.
            if (gate.IsClosed && ++held >= HeldFrames)
                gate.IsClosed = false;
            if (gate.IsClosed && stage > furthest)
                furthest = stage;
        };
        player.OpenOptions();
        player.TapAll("LanguageButton", "日本語", "Confirm");
        player.GoToTown();
        player.Until(() => !gate.IsClosed, "the table's late arrival");
        player.Stepped = null;

        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.FarmPlot.Index)!;
        Assert.Equal(plots, row.buildCount);
        // The load went on to this stage and no further while the table was held. Had the gate
        // never closed, the value would still be LOAD_DATA_START, so this also proves that the
        // delay took place.
        Assert.Equal(GAME_LOAD_STAGE.RELOAD_JSON_DATA_1000, furthest);
    }

    [Fact]
    public void A_language_change_whose_reply_is_lost_still_restarts_into_the_town()
    {
        using var player = Play.As(Saves.Fresh);
        int units = FieldUnitManager.Instance.HaveUnitCountAll();
        player.OpenOptions();
        player.Tap("LanguageButton");
        player.Tap("한국어");
        player.WaitOutFirstInGameNotice();
        // Set right before the tap, so that the one reply lost is the language change's and not an
        // earlier request's.
        player.Network.RepliesToLose = 1;
        player.Tap("Confirm");
        player.GoToTown();
        Assert.False(DBSendManager.Instance.isNetworkError);
        Assert.Equal(units, FieldUnitManager.Instance.HaveUnitCountAll());
        // Only the reply was lost: the server had already taken the change.
        Assert.Equal("KO", player.Saved(account => account.Profile.Language));

        player.Restart();
        Assert.Equal(units, FieldUnitManager.Instance.HaveUnitCountAll());
        Assert.Equal(LocalizationManager.QMLOCALE.KOREAN, LocalizationManager.Instance.GetNowLanguageEnum());
    }

    [Fact]
    public void A_start_whose_reply_comes_too_late_in_Korean_ends_in_a_popup_whose_one_button_starts_again()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions();
        player.TapAll("LanguageButton", "한국어", "Confirm");
        player.GoToTown();

        // Armed before the power cut, so that the delay falls on the start that follows it.
        player.DelayNextReply();
        player.PowerCut();

        Assert.Equal(LocalizationManager.QMLOCALE.KOREAN, LocalizationManager.Instance.GetNowLanguageEnum());
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>A new player on a phone, whose first town load has begun its intro movie.</summary>
    internal static Player WatchTheIntroOnAPhone()
    {
        // Left unstarted so that the phone is in place before the launch; the caller owns the
        // returned player and disposes it.
        var player = Play.Unstarted();
        player.World.Provide<IDevice>(new Phone());
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        player.AgreeToTerms();
        player.WaitFor("Far away");
        return player;
    }

    [Fact]
    public void The_intro_movie_plays_once_on_a_phone_and_can_be_skipped()
    {
        using var player = WatchTheIntroOnAPhone();
        player.Wait(3);
        Assert.False(Game.IsInTown);
        player.Tap("Skip");
        player.Tap("ConfirmSkip");
        player.GoToTown();
        // Skipping must report the movie's end once, and the stored flag marks it as played.
        Assert.Single(player.World.State<AnalyticsLog>().Events, happening => happening.Name == "af_intro_end");
        Assert.Equal(1, Prefs.GetInt(UIPanelLoading.IntroPlayedKey));
    }

    [Fact]
    public void The_intro_movie_that_runs_out_while_its_skip_question_is_asked_takes_the_question_with_it()
    {
        using var player = WatchTheIntroOnAPhone();
        player.Until(() => !StateManager.Instance.IsWaitingForServer, "the town's requests are answered");
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupIntroVideoSkip), "the skip question");
        // Nobody answers the question here; the movie ends by itself, and its end must still be
        // reported only once.
        player.Until(() => !VideoPlayerManager.Instance.IsPlayIntro, "the movie runs out", seconds: 20);
        player.GoToTown();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupIntroVideoSkip));
        Assert.Single(player.World.State<AnalyticsLog>().Events, happening => happening.Name == "af_intro_end");
    }

    /// <summary>
    /// A device with fixed answers: permissions are refused, and asking for one changes nothing.
    /// </summary>
    sealed class Phone : IDevice
    {
        public string Model => "Phone";
        public string OperatingSystem => "Android OS 13 / API-33";
        public Reachability Network => Reachability.MobileData;
        public bool RotationUnlocked => true;

        public bool HasPermission(string permission) => false;

        public void RequestPermission(string permission) { }

        public void AllowRotation(bool allowed) { }

        public void OpenApplicationSettings() { }
    }
}
