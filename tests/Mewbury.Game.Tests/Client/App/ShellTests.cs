/*
 * Checks the shell's managers and helpers one by one, without a player or a server: texts,
 * versions, clocks, word filters, bundles, logs, textures and small lists. Many tests attend the
 * stage, which gives the singleton managers a world to live in, then set a manager up, let time
 * pass with Step or Wait, and assert on what it returns or leaves behind. Tests that need a device
 * language or a data folder enter a world of their own, since these are given when the world is
 * made. Preferences are set before the language manager is asked for anything.
 */
using static Mewbury.Client.App.GameTimeManager;

namespace Mewbury.Tests.Client.App;

/// <summary>The parts of the shell that need no server.</summary>
public sealed class ShellTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new object of this class for each test, so no two tests share a
    /// stage.
    /// </summary>
    readonly Stage stage = new();

    static GameUtilManager Util => GameUtilManager.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A manager type used by one test alone, so nothing else can have made or destroyed its
    /// instance beforehand.
    /// </summary>
    sealed class Kept : QzSingleton<Kept>;

    /// <summary>
    /// Asked for only after the quit, to tell a first making apart from making again.
    /// </summary>
    sealed class NeverMade : QzSingleton<NeverMade>;

    [Fact]
    public void A_callback_answered_once_is_emptied_before_it_runs_and_keeps_the_one_it_leaves()
    {
        Action? pending = null;
        var calls = new List<string>();
        void Next() => calls.Add("next");
        // The callback puts another in the variable while it runs. If the variable were emptied
        // after the call, that one would be lost.
        pending = () =>
        {
            calls.Add("first");
            pending = Next;
        };

        Once.Take(ref pending)?.Invoke();
        Assert.Equal(["first"], calls);
        // Delegates are equal when method and target are, so this compares the callback itself and
        // not what it does.
        Assert.Equal(Next, pending);

        Once.Take(ref pending)?.Invoke();
        Assert.Null(pending);
        // Taking from an empty variable gives null, which is why callers invoke the result with a
        // null check.
        Assert.Null(Once.Take(ref pending));
        Assert.Equal(["first", "next"], calls);
    }

    [Fact]
    public void A_manager_is_one_of_a_kind_and_is_not_made_again_while_quitting()
    {
        stage.Attend();
        var first = Kept.Instance;
        // A second instance may be added by hand, but it and its node are gone by the next step,
        // while the first stays.
        var copy = new Node().Add<Kept>();
        stage.Step();
        Assert.Equal("_Kept", first.Node.Name);
        Assert.False(copy.Node.Exists());

        stage.World.Quit();
        // Quitting alone takes nothing away: the living instance is still returned. Once it is
        // destroyed the answer is null, and a type never asked for before still gets its instance.
        Assert.Same(first, Kept.Instance);
        first.Node.DestroyNow();
        Assert.Null(Kept.Instance);
        Assert.NotNull(NeverMade.Instance);
    }

    /// <summary>What shows before the tables load reads in Spanish on a Spanish system, none of it in English.</summary>
    [Fact]
    public void The_texts_shown_before_the_tables_read_in_Spanish()
    {
        Prefs.Set("Language", "Spanish");
        var words = LocalizationManager.Instance;
        // The two lists are matched by position, so a text and the call that reads it must keep
        // the same place in both.
        Assert.Equal(
            [
                "Aceptar",
                "Continuar",
                "Cargando",
                "Salir",
                "El juego se cerrará por el mantenimiento del servidor.",
                "Tu acceso está restringido.\nPonte en contacto\ncon atención al cliente.",
                "Has entrado con una cuenta de invitado.",
                "Modo invitado",
                "Vincular Google Play",
                "Vinculado con Google",
            ],
            [
                words.GetNowLanguageMessage_Yes(),
                words.GetNowLanguageMessage_Continue(),
                words.GetNowLanguageMessage_Loading(),
                words.GetInGameNoticeBtnStr(),
                words.GetInGameNoticeServerCheckDescStr(),
                words.GetInGameNoticeBanDescStr(),
                words.GetNowLanguageMessage_GuestLogin(),
                words.GetNowLanguageMessage_LoginPopupConnectGuest(),
                words.GetNowLanguageMessage_LoginPopupConnectGooglePlay(),
                words.GetNowLanguageMessage_LoginPopupDisconnectGmail(),
            ]
        );
    }

    /// <summary>
    /// Versions compare part by part: 1.3.0 is above 1.2.10, though without the dots 130 would be
    /// below 1210. In the cases of kind 1, being below the latest isn't enough: 1.1.0 is held
    /// against the minimum, so 1.0.0 demands nothing and 1.1.5 does. With an empty build type even
    /// that minimum demands nothing.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "1.2.10", "0", "", "", false)]
    [InlineData("1.2.10", "1.3.0", "0", "", "", true)]
    [InlineData("1.1.0", "1.2.0", "1", "6100", "1.0.0", false)]
    [InlineData("1.1.0", "1.2.0", "1", "6100", "1.1.5", true)]
    [InlineData("1.1.0", "1.2.0", "1", "", "1.1.5", false)]
    public void An_update_is_demanded_by_comparing_numbers(
        string own,
        string latest,
        string kind,
        string build,
        string minimum,
        bool demanded
    ) =>
        Assert.Equal(
            demanded,
            StartSceneController.NeedsUpdate(
                own,
                new()
                {
                    clientVer = latest,
                    updateType = kind,
                    buildType = build,
                    miniClientVer = minimum,
                }
            )
        );

    /// <summary>
    /// Only the first two numbers count: 5 reads as 5.0, and 5.1.9 is no newer than 5.1. They
    /// compare as numbers, since as text 10.0 would sort before 5.1. A version that can't be read
    /// counts as too old, so the movie isn't tried.
    /// </summary>
    [Theory]
    [InlineData("4.4.2", true)]
    [InlineData("5", true)]
    [InlineData("5.1", true)]
    [InlineData("5.1.9", true)]
    [InlineData("5.2", false)]
    [InlineData("6", false)]
    [InlineData("10.0.19045.1", false)]
    [InlineData("0.0", true)]
    [InlineData("5.x", true)]
    [InlineData("", true)]
    public void The_intro_movie_waits_for_a_system_newer_than_5_1(string version, bool tooOld) =>
        Assert.Equal(tooOld, UIPanelLoading.IsTooOldForMovies(version));

    [Fact]
    public void Addresses_follow_the_build_type_and_the_content_folder()
    {
        stage.Attend();
        // The configuration comes before the server is chosen, because the choice looks the build
        // type up in the addresses given here.
        Game.Configure(
            new("http://live/", "http://cdn/", "")
            {
                ApiAddressByBuildType = new Dictionary<int, string> { [6000] = "http://dev/" },
            }
        );
        var client = AppClientManager.Instance;
        client.SetServer(6000);
        client.SetAssertFolder("v2");
        Assert.Equal("http://dev/", client.serverUrl);
        // The chosen folder is part of the bundle address but not of the game info address below.
        // That one gets fourteen digits as a query, so a cached copy isn't served.
        Assert.Matches("^http://cdn/Dev/[A-Z]+/v2/Bundle/$", client.bundleUrl);
        Assert.Matches(
            "^http://cdn/Dev/[A-Z]+/gameinfo/cat_gameinfo_1.json[?]p=[0-9]{14}$",
            AppClientManager.URLAntiCacheRandomizer(client.gameInfoJsonUrl)
        );
        Assert.Equal(AppVersion.Current + ".1", client.GetVersionString());
    }

    /// <summary>
    /// An address is taken from the page only if it is made of numbers. One with a letter in it, or
    /// an empty page, gives the fixed fallback address and no error.
    /// </summary>
    [Theory]
    [InlineData("<body>Address: 10.0.0.7</body>", "10.0.0.7")]
    [InlineData("<body>Address: 10.0.x.7</body>", "1.1.1.1")]
    [InlineData("", "1.1.1.1")]
    public void The_echoed_address_is_checked(string page, string address) =>
        Assert.Equal(address, StateManager.ReadEchoedAddress(page));

    [Fact]
    public void The_spinner_shows_a_second_after_the_last_locking_request()
    {
        stage.Attend();
        var state = StateManager.Instance;
        state.ShowNetLoading();
        stage.Wait(0.7f);
        state.ShowNetLoading();
        stage.Wait(0.7f);
        // 1.4 seconds after the first request but only 0.7 after the second, so the second has
        // started the delay again. The next wait brings it to 1.1 and the spinner shows.
        Assert.False(state.uiPanelNetInfo!.Child(1).IsActive);
        stage.Wait(0.4f);
        Assert.True(state.uiPanelNetInfo.Child(1).IsActive);
    }

    /// <summary>
    /// 36 hours are 1.5 days, which gives 2 rounded up and 1 rounded down. 9000 seconds are 2.5
    /// hours and round to the even 2. 3720 seconds are 1h 2m and give 2, the minutes within the
    /// hour and not all 62. A span below zero counts as 0.
    /// </summary>
    [Theory]
    [InlineData(36 * 3600, eTimeOneFormat.DAYS, eOneFormatDecimalProcessing.CEIL, 2)]
    [InlineData(36 * 3600, eTimeOneFormat.DAYS, eOneFormatDecimalProcessing.FLOOR, 1)]
    [InlineData(9000, eTimeOneFormat.HOURS, eOneFormatDecimalProcessing.ROUND, 2)]
    [InlineData(3720, eTimeOneFormat.MINUTES, eOneFormatDecimalProcessing.FLOOR, 2)]
    [InlineData(-3, eTimeOneFormat.SECONDS, eOneFormatDecimalProcessing.FLOOR, 0)]
    public void A_span_is_counted_in_one_unit(
        int seconds,
        eTimeOneFormat unit,
        eOneFormatDecimalProcessing rounding,
        int expected
    )
    {
        stage.Attend();
        Assert.Equal(
            expected,
            GameTimeManager.Instance.ReturnTimeOneFormat(TimeSpan.FromSeconds(seconds), unit, rounding)
        );
    }

    /// <summary>
    /// 90061 seconds are 25h 1m 1s. The plain text shows hours only when there are some, the lab's
    /// always has three parts and stops at zero, and the two-part text drops the hours. A minute
    /// below zero keeps its sign except in the lab's.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:00:59", "00:59")]
    [InlineData(90061, "25:01:01", "25:01:01", "01:01")]
    [InlineData(-60, "-01:00", "00:00:00", "-01:00")]
    public void Clock_texts(int seconds, string plain, string lab, string twoParts)
    {
        stage.Attend();
        Assert.Equal(
            (plain, lab, twoParts),
            (
                Util.IntSecondToTimeString(seconds),
                Util.IntSecondToTimeStringForLab(seconds),
                Util.IntSecondToTwoDigitTimeString(seconds)
            )
        );
    }

    /// <summary>
    /// 90061 seconds are one day and 1:01:01. The day is dropped here, where the plain clock text
    /// would carry it over into 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(90061, "01:01:01")]
    public void A_running_clock_leaves_out_the_days(int seconds, string expected)
    {
        stage.Attend();
        Assert.Equal(
            (expected, expected),
            (GameUtilManager.ClockText(TimeSpan.FromSeconds(seconds)), Util.IntSecondToMissionCoolTimeString(seconds))
        );
    }

    /// <summary>
    /// With ab, abc and bcd listed, ABCD loses ABC, the longest word at its start, and the D left
    /// over is no word. In abcab both abc and ab are masked, making five stars. Case doesn't
    /// matter, and a space inside breaks a word.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "***D")]
    [InlineData("abcab", "*****")]
    [InlineData("xBcdx", "x***x")]
    [InlineData("a b", "a b")]
    public void Chat_masks_the_longest_word_and_a_name_with_one_is_refused(string text, string masked)
    {
        stage.Attend();
        foreach (string word in (string[])["ab", "ABC", "bcd"])
        {
            Util.AddWordFilterTableForChat(word);
            Util.AddWordFilterTableForNickName(word);
        }
        Assert.Equal(masked, Util.WordFilteringChat(text));
        // The name check returns true for an acceptable name, which is one that the chat filter
        // would leave unchanged.
        Assert.Equal(masked == text, Util.WordFilteringNickName(text));
    }

    [Fact]
    public void Each_input_check_keeps_its_own_characters()
    {
        stage.Attend();
        // One sample for each group of characters: a letter, a space, punctuation, a line break, a
        // whole Korean syllable and a single Korean letter.
        const string typed = "a /!@\n가ㄱ";
        Assert.Equal("a가ㄱ", Util.CheckInputText(typed));
        // Allowing spaces also lets the slash and the exclamation mark through, but not the at
        // sign or the line break.
        Assert.Equal("a /!가ㄱ", Util.CheckInputTextWithSpace(typed));
        Assert.Equal(typed, Util.CheckInputTextWithSpecialSymbols(typed));
        // The strictest check: a nickname also loses the single Korean letter and keeps only the
        // whole syllable.
        Assert.Equal("a가", Util.CheckInputTextNickName(typed));
    }

    /// <summary>
    /// A device language that isn't offered gives English but keeps its country, as French does
    /// with FR. A bare ko has no country and gets KR. A stored German isn't offered either and
    /// gives English, while the country still comes from the device.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", null, "English", "FR")]
    [InlineData("zh-Hant-TW", null, "ChineseTraditional", "TW")]
    [InlineData("ko", null, "Korean", "KR")]
    [InlineData("ja-JP", "German", "English", "JP")]
    public void Only_an_offered_language_becomes_current(string device, string? stored, string language, string country)
    {
        // The device language is fixed when a world is made, so this test can't use the shared
        // stage.
        using var world = new World(new() { DeviceLanguage = device });
        using var _ = world.Enter();
        if (stored != null)
            Prefs.Set("Language", stored);
        Assert.Equal(language, LocalizationManager.Instance.GetLanguagePreference());
        // The language settled on is written back, so the preference no longer holds the one that
        // was refused.
        Assert.Equal(language, Prefs.GetText("Language"));
        Assert.Equal(country, LocalizationManager.Instance.GetNowNationCode());
    }

    /// <summary>
    /// Expected for two error codes, A01 and B01, which share one message.
    /// </summary>
    const string Disconnected =
        "The internet connection has been disconnected.\nPlease check the network environment of your device";
    const string Unstable = "The network status is unstable \n try again later";

    /// <summary>The messages that show before the tables are loaded: each language has its own, or the one to fall back on.</summary>
    [Theory]
    [InlineData("ChineseTraditional", "tracking", "允許追蹤後")]
    [InlineData("ChineseTraditional", "quit", "結束")]
    [InlineData("ChineseTraditional", "loading", "載入中")]
    [InlineData("ChineseTraditional", "error prefix", "錯誤代碼 -")]
    [InlineData("Japanese", "quit", "Quit")]
    [InlineData("ChineseTraditional", "tracking title", "關於應用程式追蹤")]
    [InlineData("ChineseTraditional", "OK", "確定")]
    [InlineData("ChineseTraditional", "guest button", "訪客")]
    [InlineData("ChineseTraditional", "Google", "綁定Google")]
    [InlineData("English", "OK", "OK")]
    [InlineData("English", "tracking", "When you allow tracking")]
    [InlineData("English", "A04", Unstable)]
    [InlineData("English", "A01", Disconnected)]
    [InlineData("English", "B01", Disconnected)]
    [InlineData("English", "guest", "Guest-Login")]
    [InlineData("Japanese", "guest", "ゲストとしてログインしました。")]
    [InlineData("Japanese", "A04", "通信が不安定です。")]
    [InlineData(
        "Japanese",
        "cheating",
        "You are restricted from using the service\nuntil {1}/{2}/{0} {3}:{4}:00\ndue to [Cheating]."
    )]
    [InlineData("Korean", "cheating", "[부정 행위] 사유로\n{0}년 {1}월 {2}일 {3}:{4}:00까지")]
    [InlineData("Japanese", "error prefix", "")]
    [InlineData("Korean", "error prefix", "에러코드 -")]
    public void A_built_in_message_is_in_the_current_language_or_falls_back(
        string language,
        string message,
        string beginning
    )
    {
        Prefs.Set("Language", language);
        var words = LocalizationManager.Instance;
        // The words in the cases are only keys to these calls. The error prefix has no arm of its
        // own and is read by the last one. Languages without a text of their own differ in what
        // they get: Japanese reads the English word for quitting but an empty error prefix.
        string text = message switch
        {
            "tracking" => words.GetNowLanguageMessage_ATT(),
            "tracking title" => words.GetNowLanguageMessage_ATT_Title(),
            "A04" => words.GetNowLanguageMessage_Error_A04(),
            "A01" => words.GetNowLanguageMessage_Error_A01(),
            "B01" => words.GetLanguageMessageByErrCode(_ERROR_ON.B01),
            "guest" => words.GetNowLanguageMessage_GuestLogin(),
            "guest button" => words.GetNowLanguageMessage_LoginPopupConnectGuest(),
            "OK" => words.GetNowLanguageMessage_Yes(),
            "quit" => words.GetInGameNoticeBtnStr(),
            "loading" => words.GetNowLanguageMessage_Loading(),
            "Google" => words.GetNowLanguageMessage_LoginPopupConnectGmail(),
            "cheating" => words.GetBanSanctionTypeStr(eBanSanctionType.ABUSING),
            _ => words.GetErrorSubStr(),
        };
        Assert.StartsWith(beginning, text, StringComparison.Ordinal);
        // Any text starts with an empty one, so where nothing is expected the length has to be
        // checked as well.
        Assert.True(beginning.Length > 0 || text.Length == 0, text);
    }

    [Fact]
    public void A_restriction_reads_the_table_once_it_is_loaded_and_an_unknown_reason_reads_as_nothing()
    {
        var words = LocalizationManager.Instance;
        // No table is loaded yet, so this comes from the built-in text, recognised by a piece of
        // its support link.
        Assert.Contains(
            "/portals/2375.",
            words.GetBanSanctionTypeStr(eBanSanctionType.DEFAULT),
            StringComparison.Ordinal
        );
        const string Cheating = "Restricted for cheating until {0}";
        // Both the rows and the common texts receive the new wording. From then on it wins over
        // the built-in text, and comes back with its placeholder unfilled.
        words.localizationData = new()
        {
            [Texts.SanctionCheating] = new() { index = Texts.SanctionCheating, text = Cheating },
        };
        words.AddLanTypeByJson(eLocalLanguageType.COMMON, new() { [Texts.SanctionCheating] = Cheating });
        Assert.Equal(Cheating, words.GetBanSanctionTypeStr(eBanSanctionType.ABUSING));
        // A value outside the enumeration gives an empty text and doesn't throw.
        Assert.Equal("", words.GetBanSanctionTypeStr((eBanSanctionType)99));
    }

    [Fact]
    public void A_text_that_cannot_be_found_reads_as_what_went_wrong_and_a_table_is_taken_only_once()
    {
        var words = LocalizationManager.Instance;
        // Problems are reported in the returned text itself: no table loaded yet, and then a type
        // that only marks the end of the enumeration.
        Assert.Equal("Lan Dic Null!", words.GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, 1));
        Assert.Equal("Type COUNT Wrong", words.GetJsonLabelTypeIndex(eLocalLanguageType.COUNT, 1));

        words.AddLanTypeByJson(eLocalLanguageType.COMMON, new() { [1] = "Hello" });
        // The second table for the same type is ignored as a whole: entry 1 keeps its first text
        // and entry 2 isn't merged in.
        words.AddLanTypeByJson(eLocalLanguageType.COMMON, new() { [1] = "Later", [2] = "Later" });

        Assert.Equal("Hello", words.GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, 1));
        Assert.False(words.IsContainKeys(eLocalLanguageType.COMMON, 2));
        Assert.Equal(
            "Lan Type : COMMON, Idx : 99999 Err",
            words.GetJsonLabelTypeIndex(eLocalLanguageType.COMMON, 99999)
        );
    }

    [Fact]
    public void A_guild_names_its_language_apart_from_what_the_server_is_told_and_only_offered_languages_have_a_place()
    {
        var words = LocalizationManager.Instance;
        var vietnamese = (int)LocalizationManager.QMLOCALE.VIETNAMESE;
        // The same language has two codes that must not be exchanged: Vietnamese gives EN by one
        // lookup and VE by the other.
        Assert.Equal(
            ("EN", "VE"),
            (words.GetLanguageNameCode(vietnamese), words.GetLanguageNameCodeByIndex(vietnamese))
        );
        // DE is known and gives index 4, yet below the place of index 4 is 0, the same as that of
        // index 1, while index 9 has place 3. A place of 0 therefore doesn't identify a language
        // by itself.
        Assert.Equal(2, words.GetLanguageIndexByNameCode("AR"));
        Assert.Equal(4, words.GetLanguageIndexByNameCode("DE"));
        Assert.Equal((0, 0, 3), (words.GetIdxLanguageArr(4), words.GetIdxLanguageArr(1), words.GetIdxLanguageArr(9)));
        Assert.Equal(("English", "English"), (words.GetLanguageByIndex(17), words.GetLanguageNameByIndex(0)));
    }

    /// <summary>
    /// Receives the result of a bundle load through a method called by name.
    /// </summary>
    sealed class BundleWaiter : Component
    {
        /// <summary>
        /// Null until the method is called, so a call that never came differs from one that
        /// reported false.
        /// </summary>
        public bool? Loaded;

        public void Bundle_building(bool loaded) => Loaded = loaded;
    }

    [Fact]
    public void Packs_leave_out_every_table_bundle_and_a_bundle_counts_only_while_it_is_listed()
    {
        stage.Attend();
        var bundles = QzAssetBundleManager.Instance;
        static s_AssetBundleData Row(string name) => new() { AssetBundleName = name };
        // Two of the four names contain jsondata, one at the start and one further in, so a test
        // of the beginning alone would let old_jsondata through.
        bundles.assetBundleDataTable = new[] { "jsondata_eng", "art", "old_jsondata", "sound" }.ToDictionary(
            name => name,
            Row
        );
        var packs = bundles.DownlloadExceptJsonAssetBundle();
        // The download is a coroutine, run to its end by hand. The counts and the loaded state are
        // only final after the last step.
        while (packs.MoveNext()) { }
        Assert.Equal((2, 2), (bundles.totalItemsToLoad, bundles.currentItemsLoaded));
        Assert.Equal((true, false), (bundles.IsLoadBundle("art"), bundles.IsLoadBundle("old_jsondata")));

        // The new list leaves art out, although it was loaded above. Asking it for an asset then
        // gives null and logs the message, which has to be announced to the stage beforehand.
        bundles.assetBundleDataTable = new() { ["sound"] = Row("sound") };
        stage.Expect("There is no asset with name [hat] in [art]");
        Assert.Null(bundles.LoadBundle<string>("art", "hat"));

        var waiter = new Node("Waiter").Add<BundleWaiter>();
        bundles.LoadAssertInGame("building", waiter.Node, nameof(BundleWaiter.Bundle_building));
        // The answer reaches the waiter by the next step. It reports true for a bundle that isn't
        // listed, and the bundle still doesn't count as loaded.
        stage.Step();
        Assert.Equal((true, false), (waiter.Loaded, bundles.IsLoadBundle("building")));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 bytes are 999.999 KB and read as 1000.00 KB,
    /// not 1.00 MB. Terabytes are the last unit, and larger sizes just grow in number.
    /// </summary>
    [Theory]
    [InlineData(999, "999.00 Bytes")]
    [InlineData(999_999, "1000.00 KB")]
    [InlineData(1_500_000, "1.50 MB")]
    [InlineData(5e15f, "5000.00 TB")]
    public void Download_sizes_step_by_thousands(float bytes, string text)
    {
        stage.Attend();
        QzAssetBundleManager.Instance.totalDownloadSize = bytes;
        Assert.Equal(text, QzAssetBundleManager.Instance.GetTotalDownloadSize());
    }

    /// <summary>
    /// A cue's end becomes an entry with empty text, unless the next cue starts at that moment:
    /// nothing empty stands at 2500, but one does at 4000. The sample also mixes both kinds of line
    /// ending, comma and dot before the milliseconds, and long and short arrows. The backslash and
    /// n written in the text become a line break.
    /// </summary>
    [Fact]
    public void A_cue_that_starts_as_another_ends_replaces_its_end() =>
        Assert.Equal(
            """[{"startTime":1000,"subtitle":"Hi\nyou"},{"startTime":2500,"subtitle":"Bye"},{"startTime":4000,"subtitle":""}]""",
            Subtitles.ToJson(
                "1\r\n00:00:01,000 --> 00:00:02,500\r\nHi\\nyou\r\n\r\n2\n00:00:02,500 -> 00:00:04.000\nBye"
            )
        );

    /// <summary>
    /// The limits are two minutes and two hours: 120 seconds still refresh each half second but 121
    /// wait 30, and 7140 wait 30 but 7200 wait half an hour.
    /// </summary>
    [Theory]
    [InlineData(120, 0.5f)]
    [InlineData(121, 30)]
    [InlineData(7140, 30)]
    [InlineData(7200, 1800)]
    public void A_timer_of_a_longer_span_waits_longer_between_refreshes(int secondsLeft, float refresh)
    {
        stage.Attend();
        bool isRefreshed = false;
        System.Collections.IEnumerator Refresh()
        {
            yield return Util.GetWaitByTimeSpan(TimeSpan.FromSeconds(secondsLeft));
            isRefreshed = true;
        }
        Util.Run(Refresh());
        // Looks a tenth of a second before the refresh is due and again a tenth after it, which
        // pins the wait from both sides.
        stage.Wait(refresh - 0.1f);
        Assert.False(isRefreshed);
        stage.Wait(0.2f);
        Assert.True(isRefreshed);
    }

    [Fact]
    public void The_log_on_screen_stays_until_eight_seconds_after_its_last_line_and_the_switch_shows_only_when_on()
    {
        var log = LogManager.Instance;
        // The lines come 5 seconds apart, so each arrives before the eight seconds of the one
        // before are over, and the box keeps all three.
        foreach (string line in (string[])["one", "[two]", "three"])
        {
            log.WriteGUILog(line);
            stage.Wait(5);
        }
        // With the 5 seconds waited after the last line this makes 7.5, still within the eight.
        // One more second makes 8.5.
        stage.Wait(2.5f);
        var box = Node.Named(LogManager.OverlayLog);
        Assert.NotNull(box);
        Assert.Equal("one\n[two]\nthree\n", box.GetInChildren<Label>()!.Text);
        Assert.Null(Node.Named(LogManager.ChangeUserButton));

        stage.Wait(1);
        Assert.Null(Node.Named(LogManager.OverlayLog));
        // The text is emptied along with the box, so the next line won't bring the old ones back.
        Assert.Equal("", log.gGUILogContents);

        log.gIsChangeUser = true;
        stage.Wait(0.1f);
        Assert.NotNull(Node.Named(LogManager.ChangeUserButton));
        Assert.Null(Node.Named(LogManager.OverlayLog));
    }

    [Fact]
    public void The_log_list_is_kept_only_when_asked_for_each_line_after_an_empty_one_and_its_errors_reach_the_error_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        string List() => File.ReadAllText(Path.Combine(folder.FullName, LogManager.ListFile));
        // The first world is left before the second is made, so each has its own log manager over
        // the same folder.
        using (var world = new World(new() { DataFolder = folder.FullName }))
        using (world.Enter())
        {
            LogManager.Instance.WriteLog(LogManager.eLogType.NORMAL, "A", "B");
            Assert.False(File.Exists(Path.Combine(folder.FullName, LogManager.ListFile)));
        }
        using (var world = new World(new() { DataFolder = folder.FullName }))
        using (world.Enter())
        {
            // The flag is set while the manager is built, before it joins its node, so writing is
            // on from its first moment.
            var log = new Node("_LogManager").Add(new LogManager { gIsLogWrite = true });
            log.WriteLog(LogManager.eLogType.NORMAL, "A", "B");
            Assert.Equal("\n\nNormal --- A : B", List());
            log.WriteLog(LogManager.eLogType.ERROR, "C", "D");
            log.WriteLog((LogManager.eLogType)7, "E", "F");
            // An entry begins with two line breaks, which leave an empty line before it. The
            // undefined type 7 adds a single line break and no text.
            Assert.Equal("\n\nNormal --- A : B\n\nError --- C : D\n", List());
            string errors = File.ReadAllText(Path.Combine(folder.FullName, LogManager.ErrorFile));
            Assert.StartsWith("\nCondition : Error --- C : D\nType : Error\n", errors);
        }
        // Deleted only after both worlds are closed, when nothing is writing to the folder any
        // more.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Errors_and_only_errors_reach_the_error_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var world = new World(new() { DataFolder = folder.FullName });
        using var _ = world.Enter();
        // Reaching the instance brings the manager into being before the first error, so that it
        // is there to receive what Debug logs.
        LogManager.Instance.Nothing();
        Debug.LogError("first");
        Debug.LogWarning("harmless");
        Debug.LogException(new InvalidOperationException("second"));
        // Read before the folder goes, since the assertions below need only the text.
        string file = File.ReadAllText(Path.Combine(folder.FullName, LogManager.ErrorFile));
        folder.Delete(recursive: true);
        Assert.Matches("(?s)^\nCondition : first\nType : Error\n.*\nCondition : second\nType : Exception\n", file);
        Assert.DoesNotContain("harmless", file);
    }

    [Fact]
    public void A_circular_crop_clears_only_the_corners_of_the_central_square()
    {
        stage.Attend();
        var round = Util.CreateCircularTexture(Util.ScaleTexture(Texture.White, 200, 100));
        // Pixels lie row by row, 200 to a row and four bytes each, with the opacity last.
        // Alpha(51, 1) reads byte (200 + 51) * 4 + 3, which is 1007.
        byte Alpha(int x, int y) => round.Pixels[(y * 200 + x) * 4 + 3];
        // The central square spans columns 50 to 149. Column 10 lies outside it and stays opaque,
        // (51, 1) is in its corner beyond the circle, and (100, 50) is the centre.
        Assert.Equal([255, 0, 255], new int[] { Alpha(10, 0), Alpha(51, 1), Alpha(100, 50) });
    }

    [Fact]
    public void A_picture_is_laid_over_another_from_its_lower_left_corner_blending_the_opacity_too()
    {
        stage.Attend();
        // Kept multiplied by their opacity: a half-clear blue, a half-clear red, and an opaque blue.
        byte[] halfBlue = [0, 0, 128, 128];
        byte[] halfRed = [128, 0, 0, 128];
        byte[] blue = [0, 0, 255, 255];
        var background = new Texture(2, 2, () => [.. halfBlue, .. blue, .. blue, .. blue]);
        // The offset counts from the bottom while the pixels are listed from the top row, so 1 up
        // in a picture two high changes the first pixel.
        var laid = Util.AddTexture(background, new Texture(1, 1, () => halfRed), 0, 1);
        // The background itself is changed and returned, so a caller who still needs the old
        // picture must copy it first.
        Assert.Same(background, laid);
        // Half way from the blue to the red, and as clear as both; the other pixels are untouched.
        Assert.Equal([64, 0, 64, 128, .. blue, .. blue, .. blue], laid.Pixels);
        // Over an opaque pixel the opacity moves half way too; the half that falls beyond the picture is left out.
        Util.AddTexture(background, new Texture(2, 1, () => [.. halfRed, .. halfRed]), 1, 0);
        // Half way between opaque blue and half-clear red the opacity is about 191. The mixed
        // colour, about 128 in red and in blue, is stored multiplied by it: 128 * 191 / 255 is
        // about 96.
        Assert.Equal([64, 0, 64, 128, .. blue, .. blue, 96, 0, 95, 191], laid.Pixels);
    }

    [Fact]
    public void A_layer_name_that_is_no_layer_is_logged_and_changes_nothing()
    {
        stage.Attend();
        var (parent, child) = (new Node { Layer = Layers.Unit }, new Node { Layer = Layers.Unit });
        child.SetParent(parent);
        // The unknown name must leave the child alone as well as the parent. The valid one below
        // then reaches both.
        Util.ChangeLayersRecursively(parent, "Nowhere");
        Assert.Equal((Layers.Unit, Layers.Unit), (parent.Layer, child.Layer));
        Util.ChangeLayersRecursively(parent, nameof(Layers.UI));
        Assert.Equal((Layers.UI, Layers.UI), (parent.Layer, child.Layer));
    }

    [Fact]
    public void Parked_bushes_are_handed_out_again_unless_they_were_destroyed()
    {
        stage.Attend();
        var resources = GameResManager.Instance;
        var (lost, kept) = (new Node(), new Node());
        resources.AddUsedBush("bush", lost);
        resources.AddUsedBush("bush", kept);
        // A bush added as used isn't free yet. Only the reset makes it available, and it passes
        // over the one destroyed in between.
        Assert.Null(resources.GetBushObject("bush"));
        lost.DestroyNow();
        resources.ResetBushObject();
        // A freed bush is switched off and hangs under a root that outlives the scene, or the next
        // scene change would destroy it.
        Assert.True(kept is { IsActive: false, Root.KeptAcrossScenes: true });
        Assert.Same(kept, resources.GetBushObject("bush"));
        // Handing a bush out takes it off the free list, so it can't be given to two places.
        Assert.Null(resources.GetBushObject("bush"));
    }

    [Fact]
    public void Unit_templates_are_handed_out_again_only_after_a_reset_that_had_one_to_free()
    {
        stage.Attend();
        var resources = GameResManager.Instance;
        // A reset with nothing in use leaves the flag false. It turns true only when a template
        // was really freed.
        resources.ResetFunitObject();
        Assert.False(resources.HaveFunitList);
        var house = new Template("house", () => new Node());
        resources.AddUsedFunit("house", house);
        Assert.Null(resources.GetFunitObject("house"));
        resources.ResetFunitObject();
        Assert.True(resources.HaveFunitList);
        Assert.Same(house, resources.GetFunitObject("house"));
        Assert.Null(resources.GetFunitObject("house"));
    }

    /// <summary>
    /// Four children of 75 would stand at -112.5, -37.5, 37.5 and 112.5. Halves go up to the next
    /// whole unit, which gives -112, -37, 38 and 113.
    /// </summary>
    [Theory]
    [InlineData(3, 100, new[] { -100, 0, 100 })]
    [InlineData(4, 75, new[] { -112, -37, 38, 113 })]
    [InlineData(1, 90, new[] { 0 })]
    public void A_row_of_children_is_centred_on_its_parent_in_whole_units(int count, int size, int[] places)
    {
        stage.Attend();
        var row = new Node();
        for (int i = 0; i < count; i++)
            new Node().SetParent(row);

        Assert.Equal(size * count, GameResManager.Instance.TransformChildRePosition(row, size));
        // The cast cuts off fractions, so an unrounded 37.5 would read as 37. The expected 38
        // shows that the position was already whole.
        Assert.Equal(places, Enumerable.Range(0, count).Select(i => (int)row.Child(i).LocalPosition.X));
    }

    [Fact]
    public void A_keyed_list_reads_and_replaces_only_the_first_record_of_a_key()
    {
        sPhotoBackgroundData Backdrop(int index, string name) => new() { index = index, name = name };
        // The key 3 stands twice, so a lookup that took the last match, or changed both, would be
        // noticed.
        List<sPhotoBackgroundData> backdrops = [Backdrop(3, "front"), Backdrop(7, "middle"), Backdrop(3, "back")];
        int calls = 0;
        // Returns a changed copy and counts its calls, since the list is expected to put the
        // result back in the row's place.
        sPhotoBackgroundData Rename(sPhotoBackgroundData row, string name, int index)
        {
            calls++;
            return row with { name = name, index = index };
        }

        Assert.Equal("front", backdrops.GetDataByIndex(3).name);
        // A key that isn't there gives the default record and no exception, in an array as in a
        // list.
        Assert.Equal(default, backdrops.ToArray().GetDataByIndex(9));
        // Without a match the change isn't even called, so it can rely on getting a real row.
        backdrops.UpdateDataByIndex(9, Rename, "none", 9);
        Assert.Equal(0, calls);
        // The first row also gets the new key 5. The later row of key 3 is untouched and becomes
        // the one found below.
        backdrops.UpdateDataByIndex(3, Rename, "moved", 5);
        Assert.Equal(["moved", "middle", "back"], backdrops.Select(row => row.name));
        Assert.Equal("back", backdrops.GetDataByIndex(3).name);

        sInGameShopTabData Tab(int index, bool isRedDot) => new() { index = index, isRedDot = isRedDot };
        List<sInGameShopTabData> tabs = [Tab(1, false), Tab(2, true), Tab(2, false)];
        Assert.True(tabs.IsRedDot());
        Assert.False(new List<sInGameShopTabData>().IsRedDot());
        // Key 2 stands first with a dot and then without, and the first decides. Key 4 has no tab
        // and counts as having no dot.
        Assert.Equal([false, true, false], new[] { 1, 2, 4 }.Select(tabs.IsRedDotByIndex));
    }
}
