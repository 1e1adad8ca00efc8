/*
 * Plays the start of the game from the outside: each test makes a Player, launches it, taps and
 * waits on what the screen shows, and then checks the game's singletons and the modes the server
 * was asked for. Faults are set up on the player's network, its content server, its data folder or
 * its world, mostly before the launch, because the start fetches its documents as soon as it runs.
 * Play.Unstarted gives a player that still has to launch and meet the terms, while Play.As begins
 * from a named save. Later tests follow absences, the order of loading stages, the back key and
 * the heartbeat. Helpers at the point of use build altered replies and record stages.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class StartJourneys
{
    const string Disconnected = "The internet connection has been disconnected";

    /// <summary>
    /// The entry is only the inside of one JSON object, without its braces: an entry of "a":"1" is
    /// served as [{"a":"1"}]. A null result leaves the request to the normal server, so the rest of
    /// the start is unaffected. The call replaces whatever Intercept the player had before.
    /// </summary>
    static void ServeGameInfo(Player player, string entry) =>
        player.Network.Intercept = path =>
            path.Contains("cat_gameinfo_1.json") ? Encoding.UTF8.GetBytes($"[{{{entry}}}]") : null;

    [Fact]
    public void The_first_launch_asks_for_the_terms_and_the_next_does_not()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Little Paws");
        player.WaitFor("We are loading Game now (1/10).");
        player.WaitFor("Welcome to Mewbury");
        // The button is looked up once and kept, so that the checks below read the state of this
        // same button while the terms are ticked.
        var enter = Controls.Matching("Enter the town").First().Require<Button>();
        player.Tap("Terms of use (required)");
        // One of the two required terms is not enough to enter.
        Assert.False(enter.Interactable);
        player.Tap("Privacy policy (required)");
        player.Tap("Notifications at night (optional)");
        // The optional choice is stored at the tap, before the player enters.
        Assert.True(UserDataManager.Instance.PushTerms);
        player.Tap(enter);
        player.WaitFor("%");
        player.Until(() => Game.IsInTown, "the town opens");
        Assert.Equal(" (10/10)", StateManager.Instance.gProgStr);
        // The account is read before the close, so that the second launch can be shown to sign in
        // to it and not to make another.
        long account = UserDataManager.Instance.UserGuid;

        player.Close();
        player.Launch();
        player.Until(() => Game.IsInTown, "the town opens without a question");
        Assert.Equal(account, UserDataManager.Instance.UserGuid);
        // One updateterms request has to be on record even after the second launch, which is how
        // the test knows that the agreement was not sent again.
        Assert.Single(player.Network.Modes, "updateterms");
        player.GoToTown();
    }

    /// <summary>
    /// The loading line under the terms keeps its band and its words still while its dots come and go, where the band
    /// grew and shrank by a dot at every step and the words slid with it.
    /// </summary>
    [Fact]
    public void The_loading_line_stands_still_while_its_dots_cycle()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        var words = Node.Everywhere<Label>().Single(label => label.Text.StartsWith("We are loading"));
        var band = words.Node.GetInParents<Sprite>()!;
        // A set folds equal looks into one, so a line that stands still leaves few entries however
        // often it is sampled.
        var seen = new HashSet<(string Step, float Width, float Left, int Shown)>();
        // Twelve looks 0.35 seconds apart cover 4.2 seconds, time for the dots to pass through
        // several states.
        for (var step = 0; step < 12; step++)
        {
            player.Wait(0.35f);
            // The visible count may lie above the number of letters, so it is capped; otherwise
            // two looks that show the whole text could count as different.
            var shown = Math.Min(words.VisibleLetters, words.LetterCount);
            // Without its trailing dots the text names the load step alone, which makes it a key
            // for grouping looks that differ only in their dots.
            seen.Add((words.Text.TrimEnd('.'), band.Width, words.PrintedArea.Min.X, shown));
        }
        // The step of the load may move on meanwhile, and its figures are not all as wide: each line on its own.
        Assert.All(
            seen.GroupBy(look => look.Step),
            step => Assert.Single(step.Select(look => (look.Width, look.Left)).Distinct())
        );
        // Guards against an empty success: a label whose dots never moved would pass the check
        // above as well.
        Assert.True(seen.Select(look => look.Shown).Distinct().Count() > 1, "the dots come and go");
    }

    /// <summary>The word that waits for an advert keeps still too, where it slid to and fro as its dots grew.</summary>
    [Fact]
    public void The_word_that_waits_for_an_advert_stands_still_while_its_dots_cycle()
    {
        using var player = Play.As(Saves.Fresh);
        UiManager.Instance.Open<UIPanelLoadingActiveUI>(e_UiPanel.AdLoadingUI);
        var word = Node.Everywhere<Label>().Single(label => label.Text.StartsWith("Loading"));
        var seen = new HashSet<(float Left, int Shown)>();
        for (var step = 0; step < 8; step++)
        {
            player.Wait(0.35f);
            seen.Add((word.PrintedArea.Min.X, Math.Min(word.VisibleLetters, word.LetterCount)));
        }
        // The left edge alone is compared here, with no grouping by text.
        Assert.Single(seen.Select(look => look.Left).Distinct());
        Assert.True(seen.Select(look => look.Shown).Distinct().Count() > 1, "the dots come and go");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_terms_open_in_the_browser_and_without_one_the_player_is_told_so_without_an_address(bool hasBrowser)
    {
        using var player = Play.Unstarted();
        player.Launch();
        var links = new RecordedLinks { HasNoBrowser = !hasBrowser };
        // The recorder has to be in place before the tap, since it stands in for the browser and
        // keeps the addresses that were to be opened.
        player.World.Provide<ILinkOpener>(links);
        player.WaitFor("Welcome to Mewbury");

        player.Tap(Controls.Matching("View").First());
        var terms = Game.Settings.ContentAddress + Lang.Text(Texts.TermsAddress);
        // The whole list is compared, so a second opening would fail as much as a wrong address.
        // Without a browser the list has to be empty, and the next check wants the message on the
        // screen instead.
        Assert.Equal(hasBrowser ? [new Uri(terms)] : [], links.Opened);
        Assert.Equal(!hasBrowser, player.Sees(Lang.Text(Texts.PageNotOpened)));
        // The game's server answers at this address only while this run lasts: it is no use to the player.
        Assert.False(player.Sees(terms));
    }

    [Fact]
    public void The_landscape_behind_the_title_and_the_loading_screen_rolls_by()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("(1/10)");
        AssertRolls(player);
        player.AgreeToTerms();
        // The stage is compared with "at least" because the load can move past a single stage
        // between two looks.
        player.Until(() => StateManager.Instance.game_Load_Stage >= GAME_LOAD_STAGE.LOAD_DATA_900, "the gauge fills");
        AssertRolls(player);
    }

    [Fact]
    public void In_town_nothing_holds_the_title_and_the_hidden_loading_screen_lets_its_pictures_go_until_the_next_load()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        // Only a weak reference is held, so the test itself does not keep the title alive.
        var title = TitleShown();
        player.AgreeToTerms();
        player.GoToTown();
        // The window's speakers ask for the sounds each frame, and so let the register forget the title's music.
        _ = SoundSource.All;
        // Objects with finalizers outlive the first collection. Waiting for the finalizers and
        // collecting again lets them go too, so that a title still alive afterwards is really held
        // by something.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(title.IsAlive, "the title outlives its scene");
        // The loading screen still exists while it is hidden, but its pictures must have dropped
        // their textures. The check after the second launch proves that they are loaded again.
        Assert.All(PicturesOf(LoadingLand()), picture => Assert.Null(picture.Texture));
        Assert.Equal(0, Clouds(LoadingLand()));

        player.Close();
        player.Launch();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Loading), "the loading screen");
        Assert.All(PicturesOf(LoadingLand()), picture => Assert.NotNull(picture.Texture));
        Assert.NotEqual(0, Clouds(LoadingLand()));
        player.GoToTown();
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the controller ends with this call.
    /// Inlined, it could linger in the test's own frame and the title would seem to leak.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference TitleShown() => new(Node.Everywhere<StartSceneController>().Single());

    /// <summary>
    /// Inactive children are included because the tests also ask for the landscape while the
    /// loading screen is hidden. The panel has to exist already: a failed lookup ends in a null
    /// reference.
    /// </summary>
    static Countryside LoadingLand() =>
        UiManager
            .Instance.Lookup<UIPanelLoading>(e_UiPanel.Loading)!
            .Node.GetInChildren<Countryside>(includeInactive: true)!;

    static IEnumerable<Picture> PicturesOf(Countryside land) => land.Node.AllInChildren<Picture>(includeInactive: true);

    /// <summary>
    /// The count serves as a sign of life: zero while the loading screen has let its landscape go,
    /// and anything else once it is shown again.
    /// </summary>
    static int Clouds(Countryside land) =>
        land.Node.AllInChildren<Sprite>(includeInactive: true).Count(sprite => sprite.SpriteName.EndsWith("/cloud"));

    /// <summary>The sights of the landscape on the screen move along.</summary>
    static void AssertRolls(Player player)
    {
        var land = Node.Everywhere<Countryside>().Last();
        // The X of one sight is compared before and after a short wait. The sight has to be one
        // whose own local position moves, because a shift of a parent would not show here.
        var sight = land.Node.AllInChildren<Sprite>().First(sprite => sprite.SpriteName.StartsWith("U_")).Node;
        float before = sight.LocalPosition.X;
        player.Wait(0.2f);
        Assert.NotEqual(before, sight.LocalPosition.X);
    }

    /// <summary>
    /// The first two rows close the server by its type. The third leaves the type at 1, as the
    /// game's own update notice does below, so its message must come from the client version.
    /// </summary>
    [Theory]
    [InlineData(""" "serverType":"2","clientVer":"1.0.0","chkMentTitle_Eng":"Back soon" """, "Back soon")]
    [InlineData(""" "serverType":"7","clientVer":"1.0.0","chkMentTitle_Eng":"Back soon" """, "Back soon")]
    [InlineData(""" "serverType":"1","clientVer":"1.0.10","updateTitle_Eng":"Please update" """, "Please update")]
    public void A_closed_server_or_an_old_client_ends_the_start(string entry, string title)
    {
        using var player = Play.Unstarted();
        player.Expect("Unknown ServerType");
        // The market type is put in front with its comma, so a row holds only the members that
        // follow.
        ServeGameInfo(player, "\"marketType\":\"2\"," + entry);
        player.Launch();
        player.WaitFor(title);
        player.Tap("Quit");
        Assert.True(player.World.QuitRequested);
        // The start has to end on the game info document alone, before the server is asked for
        // anything.
        Assert.Empty(player.Network.Modes);
    }

    /// <summary>No store or notice page stands behind the game's own document, so only the way out is offered.</summary>
    [Theory]
    [InlineData("2", null, "Back in a whisker")]
    [InlineData("1", "9.9.9", "A new Mewbury is here")]
    public void The_games_own_maintenance_and_update_notices_offer_only_the_way_out(
        string serverType,
        string? clientVersion,
        string title
    )
    {
        using var player = Play.Unstarted();
        player.Server.Content.ServerType = serverType;
        // A null version keeps the one the server already gives, so the maintenance row differs
        // from a normal start in its server type only.
        player.Server.Content.ClientVersion = clientVersion ?? player.Server.Content.ClientVersion;
        player.Launch();
        player.WaitFor(title);
        var popup = UiManager.Instance.Shown<UIPanelGameCheckPopup>(e_UiPanel.GameCheckPopup)!;
        // Buttons without a label and buttons that are hidden are left out, so the list holds just
        // the labelled choices a player could see.
        var offered = popup
            .Node.AllInChildren<Button>()
            .Where(button => button is { Label: not null, Node.IsActiveInTree: true });
        Assert.Equal(["Quit"], offered.Select(button => button.Label.Text));
        player.Tap("Quit");
        Assert.True(player.World.QuitRequested);
    }

    [Fact]
    public void The_tables_arrive_once_and_the_town_opens_to_music_pictures_and_a_shop_of_priced_themes()
    {
        using var player = Play.Unstarted();
        int bundles = 0;
        player.Network.Intercept = path =>
        {
            // Requests for the table bundle are counted in passing; the null result still lets
            // every one of them through.
            bundles += path.Contains("jsondata_") ? 1 : 0;
            return null;
        };
        // The same player starts twice. Only the first start meets the terms, and only the second
        // has a running game to close first.
        for (int start = 1; start <= 2; start++)
        {
            if (start == 2)
                player.Close();
            player.Launch();
            if (start == 1)
            {
                player.WaitFor("Welcome to Mewbury");
                player.AgreeToTerms();
            }
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Loading), "the loading screen");
            player.Until(() => GameDataManager.Instance.lastLoadingText != "", "a tip");
            Assert.NotEqual("", GameDataManager.Instance.lastImgName);
            player.WaitFor(GameDataManager.Instance.lastLoadingText);
            player.GoToTown();
            var music = QzSoundManager.Instance.GetBgmAudioSource();
            Assert.True(music is { IsPlaying: true, Sound: not null }, "the town is silent");
        }
        // The count runs over both starts, so one means that the second start used the tables the
        // first had stored.
        Assert.Equal(1, bundles);

        player.TapAll("Build", "Decor");
        Assert.All(DecorThemes.All, theme => Assert.True(player.Sees(theme.Name), $"no {theme.Name} in the shop"));
        player.Back();
        player.Browse(Buildings.TulipPot);
        Assert.True(player.Sees(Buildings.RoundTree.Name), "the cottage garden lacks its round tree");
        // The price is awaited with group separators: under English formatting 1500 is looked for
        // as 1,500.
        player.WaitFor($"{Buildings.TulipPot.Prices[0]:N0}");
    }

    [Fact]
    public void A_document_without_an_entry_for_this_store_ends_the_start()
    {
        using var player = Play.Unstarted();
        // The document is valid but its only entry is for market type 1, while the entries these
        // tests serve for this player carry 2. This covers a missing entry, as opposed to an
        // unreadable document.
        player.Network.Intercept = path =>
            path.Contains("cat_gameinfo_1.json") ? """[{"marketType":"1","serverType":"1"}]"""u8.ToArray() : null;
        player.Launch();
        player.WaitFor("....");
        player.Tap(LocalizationManager.Instance.GetNowLanguageMessage_Yes());
        Assert.True(player.World.QuitRequested);
        Assert.Empty(player.Network.Modes);
    }

    /// <summary>
    /// A type that is not a number at all is treated like 0: the device is checked, and the start
    /// is not refused outright.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("abc")]
    public void A_server_that_is_open_to_a_list_asks_about_this_device_first(string serverType)
    {
        using var player = Play.Unstarted();
        ServeGameInfo(player, $$""" "marketType":"2","serverType":"{{serverType}}","clientVer":"1.0.0" """);
        player.Start();
        Assert.Equal("whiteipcheck", player.Network.Modes[0]);
    }

    [Fact]
    public void A_device_that_is_not_on_the_list_is_told_of_maintenance()
    {
        using var player = Play.Unstarted();
        ServeGameInfo(
            player,
            """ "marketType":"2","serverType":"0","clientVer":"1.0.0","chkMentTitle_Eng":"Back soon" """
        );
        // Just the data field of this one reply is changed, so the request succeeds and its answer
        // is no.
        player.Network.Replace("whiteipcheck", "data", "false");
        player.Launch();
        player.WaitFor("Back soon");
        // The device check must be the only request: nobody is signed in before the answer is
        // known.
        Assert.Equal(["whiteipcheck"], player.Network.Modes);
        player.Tap("Quit");
        Assert.True(player.World.QuitRequested);
    }

    [Fact]
    public void The_start_retries_until_the_server_is_up()
    {
        using var player = Play.Unstarted();
        player.Expect("");
        player.Network.IsDown = true;
        player.Launch();
        player.WaitFor(Disconnected);
        player.Tap("OK");
        player.WaitFor(Disconnected);
        // The network comes back before the tap, because OK sends the request again.
        player.Network.IsDown = false;
        player.Tap("OK");
        player.GoToTown();
    }

    [Theory]
    [InlineData("AssetListData.json")]
    [InlineData("jsondata_eng")]
    public void A_damaged_download_can_be_tried_again(string file)
    {
        using var player = Play.Unstarted();
        player.Expect("CODE :");
        player.Expect("WWW download had an error:");
        // A web page in place of the file arrives as a successful download with the wrong content,
        // so this tests the reading and not the connection. One row spoils the bundle list, the
        // other a table bundle.
        player.Network.Intercept = path => path.Contains(file) ? "<html>"u8.ToArray() : null;
        player.Launch();
        player.WaitFor(Disconnected);
        // The damage has to be lifted before OK, or the retry would receive the same page.
        player.Network.Intercept = null;
        player.Tap("OK");
        player.GoToTown();
    }

    /// <summary>
    /// No step asks before the download, but the question works when asked: it weighs every listed bundle, shows the
    /// sum in its own colours, which the white text's dark edge swallowed, and its No closes the game.
    /// </summary>
    [Fact]
    public void The_question_before_the_download_weighs_every_bundle_and_its_no_closes_the_game()
    {
        using var player = Play.Unstarted();
        // The intro movie comes with the program, and the content server has none to weigh.
        player.Expect("HTTP 404");
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        var bundles = QzAssetBundleManager.Instance;
        // The content server finds files by their path below its own route, so the route's length
        // is cut from the front of the bundle address. This holds only while the bundle address
        // begins with that route.
        var bundleFolder = new Uri(AppClientManager.Instance.bundleUrl).AbsolutePath[
            Mewbury.Server.Routes.Content.Length..
        ];
        // The expected sum comes from the server's own files, independently of the sizes the game
        // works out. A listed bundle that the server lacks fails here at once.
        long listed = bundles.assetBundleDataTable.Keys.Sum(name =>
            player.Server.Content.Find(bundleFolder + name)!.Length
        );
        var start = Node.Everywhere<StartSceneController>().Single();

        // The coroutine is run by hand on the title's controller, as the start does not reach it
        // by itself.
        start.Run(start.CoCalcDownloadSize());
        player.WaitFor("Download the additional data.");
        Assert.Equal(listed, bundles.totalDownloadSize);
        var question = Node.Everywhere<Label>().Single(label => label.Text.Contains("Download the additional data."));
        Assert.Contains($"[{bundles.GetTotalDownloadSize()}]", question.Text);
        Assert.NotEqual(Color.Bytes(62, 19, 6), question.Outline);
        player.Tap("No");
        Assert.True(player.World.QuitRequested);
    }

    /// <summary>
    /// A store that has delivered nothing: a retrieval is reported as done at once, so nobody waits
    /// for it, yet the pack still counts as not downloaded. The game then has to take its bundles
    /// from the content server.
    /// </summary>
    sealed class NoPacks : IAssetPacks
    {
        public bool IsDownloaded(string pack) => false;

        public PackRequest Retrieve(string pack) => new(IsDone: true);
    }

    /// <summary>
    /// No step fetches everything from the content server, but the full download works when asked: where the store has
    /// delivered no packs, every listed bundle but the other languages' tables, the loading pictures and the mini
    /// games, and not the tables that it holds already.
    /// </summary>
    [Fact]
    public void The_full_download_fetches_what_a_start_could_need_and_nothing_it_holds()
    {
        using var player = Play.Unstarted();
        player.World.Provide<IAssetPacks>(new NoPacks());
        // The loading screen's pictures come in a pack, and the full download leaves them out.
        player.Expect("There is no asset with name");
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        var bundles = QzAssetBundleManager.Instance;
        var fetched = new List<string>();
        // The recorder is set only after the title has loaded, so bundles fetched on the way there
        // are not counted as part of the full download.
        player.Network.Intercept = path =>
        {
            if (path.Contains("/Bundle/"))
                fetched.Add(path[(path.LastIndexOf('/') + 1)..]);
            return null;
        };
        var start = Node.Everywhere<StartSceneController>().Single();

        var download = start.Run(bundles.DownloadAllAssetBundle());
        player.Until(() => download.IsDone, "the full download");
        string[] wanted = [.. ContentLibrary.ArtBundles.Where(name => name != "minigame")];
        // The lists are compared in order and in full, so a missing bundle, an extra one, a repeat
        // or another order would fail.
        Assert.Equal(wanted, fetched);
        Assert.All(wanted, name => Assert.True(bundles.IsLoadBundle(name), name));
        Assert.False(bundles.IsLoadBundle("minigame"));
        player.Network.Intercept = null;
        player.AgreeToTerms();
        player.GoToTown();
    }

    [Fact]
    public void The_word_that_the_download_was_declined_starts_the_game_again_from_the_logo()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        // The handler is called directly, in place of the question that would lead to it.
        Node.Everywhere<StartSceneController>().Single().UserDisagreeDataDownLoad("");
        player.WaitFor("Additional data downloads\nare canceled.");
        player.Tap("OK");
        player.Until(() => SceneNames.Active == GAME_SCENE_NUMBER.INTRO_SCENE, "the logo scene");
        player.GoToTown();
    }

    [Fact]
    public void An_unreadable_country_does_not_stop_a_new_account_and_cached_tables_are_not_fetched_again()
    {
        using var player = Play.Unstarted();
        int bundles = 0;
        player.Network.Intercept = path =>
        {
            bundles += path.Contains("jsondata_") ? 1 : 0;
            // The reply to the country lookup is not a country at all, but the request itself
            // succeeds, so the start has to cope with the content.
            return path.Contains("lookup/geo") ? "busy"u8.ToArray() : null;
        };
        player.Start();
        player.Restart();
        Assert.Equal(1, bundles);
    }

    [Theory]
    [InlineData("levelup")]
    [InlineData("fieldfogdata_110")]
    [InlineData("SeasonEvent_UI")]
    public void A_damaged_table_ends_the_load_with_a_way_back(string table)
    {
        using var player = Play.Unstarted();
        player.Expect("");
        // The damage is set before the launch, because the tables are fetched during it.
        DamageOnTheWay(player, table);
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        player.AgreeToTerms();
        player.WaitFor("The town will load again.");
        // The load may have a request on its way, and the back key waits for it as every touch does.
        player.AwaitTheServer();
        player.Back();
        player.WaitFor("Tap to start");
    }

    /// <summary>The town waits for the event schedules before it asks for its events, but opens without them.</summary>
    [Theory]
    [InlineData("EventSchedule")]
    [InlineData("MinigameEvent")]
    [InlineData("SoundData")]
    public void A_damaged_table_that_nothing_waits_for_is_only_logged(string table)
    {
        using var player = Play.Unstarted();
        string failure = $"The table \"{table}\" failed to load";
        player.Expect(failure);
        DamageOnTheWay(player, table);
        player.Start();
        Assert.Contains(player.Journal, entry => entry.Message.Contains(failure));
        Assert.True(Game.IsInTown);
        // The table bundle stays damaged for the second start too, and that start has to get
        // through as well.
        player.Restart();
    }

    /// <summary>
    /// The content server knows its files from "Live/" on and without a query:
    /// "/x/Live/a/jsondata_eng?v=1" is looked up as "Live/a/jsondata_eng". A bundle path without
    /// "Live/" would throw. The real bundle is then spoiled and served in place of the original
    /// reply.
    /// </summary>
    static void DamageOnTheWay(Player player, string table) =>
        player.Network.Intercept = path =>
            path.Contains("jsondata_")
                ? Damaged(player.Server.Content.Find(path[(path.IndexOf("Live/"))..].Split('?')[0])!, table)
                : null;

    /// <summary>
    /// The bundle is unpacked, one table is cut off to an unfinished piece of JSON, and everything
    /// is packed again. The bundle itself stays readable and the other tables stay whole, so a
    /// failure belongs to that table alone.
    /// </summary>
    static byte[] Damaged(byte[] bundle, string table)
    {
        var tables = TableBundle.Unpack(bundle);
        // Setting an unknown name would quietly add a table, and the test would then damage
        // nothing the game reads.
        Assert.Contains(table, tables);
        tables[table] = "[{";
        return TableBundle.Pack(tables);
    }

    [Fact]
    public void Closing_the_alert_of_an_account_that_could_not_be_saved_tries_again()
    {
        using var player = Play.Unstarted();
        // A folder that bears the name of the file to be written makes the save fail, as no file
        // can be created in its place.
        var blocker = Directory.CreateDirectory(Path.Combine(player.DataFolder, "QM_LUD.dat.new"));
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        player.AgreeToTerms();
        player.WaitFor("could not be saved");
        // The folder goes before the alert is closed, since closing it starts the next attempt.
        blocker.Delete();
        player.Tap("Close");
        player.GoToTown();
        // Two requests for a new account: the one whose save failed and the one after the alert.
        Assert.Equal(2, player.Network.Modes.Count(mode => mode == "newsid"));
    }

    [Fact]
    public void A_failed_first_server_time_is_asked_for_again()
    {
        using var player = Play.Unstarted();
        player.Expect("");
        player.Network.RepliesToLose = 1;
        player.Launch();
        // A reply that is lost gives no error at once, so this wait is given a longer limit of its
        // own.
        player.WaitFor(Disconnected, seconds: 40);
        player.Tap("OK");
        player.GoToTown();
    }

    [Fact]
    public void A_short_absence_keeps_the_town_and_a_long_one_reloads_it()
    {
        using var player = Play.As(Saves.YoungTown);
        var town = Camera.Main;
        var plot = player.Plots[0];
        player.Sow(Goods.Wheat, plot);
        // Cleared so that the server time request found below can only come from the return.
        player.Network.Modes.Clear();
        var before = GameTimeManager.Instance.g_ServerTime;
        player.LookAway(TimeSpan.FromSeconds(Goods.Wheat.Seconds / 2 + 1));
        Assert.NotEqual(ProductionLook.Idle, plot.CropLook);
        Assert.Contains("svrinfo", player.Network.Modes);

        // One second less than five minutes, the longest whole-second absence that keeps the town;
        // the full five minutes further down reload it.
        player.LookAway(TimeSpan.FromSeconds(299));
        player.Settle();
        // The same camera object means that the town scene was not built anew.
        Assert.Same(town, Camera.Main);
        // The two absences add up to half the wheat's time plus 300 seconds. The range allows one
        // second less and ten more, for rounding and for the time the test itself takes.
        Assert.InRange(
            (GameTimeManager.Instance.g_ServerTime - before).TotalSeconds,
            Goods.Wheat.Seconds / 2 + 299,
            Goods.Wheat.Seconds / 2 + 310
        );

        int units = FieldUnitManager.Instance.HaveUnitCountAll();
        player.LookAway(TimeSpan.FromMinutes(5));
        player.Until(() => Scenes.Current == SceneNames.Start, "the start scene returns");
        player.GoToTown();
        Assert.Equal(units, FieldUnitManager.Instance.HaveUnitCountAll());
    }

    [Fact]
    public void A_long_absence_while_paying_keeps_the_town()
    {
        using var player = Play.As(Saves.YoungTown);
        var town = Camera.Main;
        StorePurchase.Instance.IsPurchasing = true;
        player.Network.Modes.Clear();
        // Six minutes would reload the town if no purchase were under way.
        player.LookAway(TimeSpan.FromMinutes(6));
        player.Settle();
        Assert.Same(town, Camera.Main);
        Assert.Equal(SceneNames.Town, Scenes.Current);
        // The return is still handled: the server is asked again although the scene stays.
        Assert.Contains("dungeontimeinfo", player.Network.Modes);
        StorePurchase.Instance.IsPurchasing = false;
    }

    [Fact]
    public void A_long_absence_before_the_town_changes_nothing()
    {
        using var player = Play.Unstarted();
        int checks = 0;
        player.Network.Intercept = path =>
        {
            checks += path.Contains("cat_gameinfo_1.json") ? 1 : 0;
            return null;
        };
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        player.LookAway(TimeSpan.FromMinutes(6));
        player.AgreeToTerms();
        player.GoToTown();
        // A reload would fetch the game info document again, so one request shows that the start
        // simply went on.
        Assert.Equal(1, checks);
    }

    /// <summary>
    /// The stretch that all three paths share, in the order of passing: 72 to 83, 85 to 102, then
    /// 104 before 103, 105 to 113 and 115 to 117. The numbers left out are stages that must not be
    /// seen.
    /// </summary>
    static readonly int[] TownData =
    [
        .. Enumerable.Range(72, 12),
        .. Enumerable.Range(85, 18),
        104,
        103,
        .. Enumerable.Range(105, 9),
        115,
        116,
        117,
    ];

    /// <summary>The stages that a load passes through, each once, from the first frame on which it moves.</summary>
    static List<int> StagesUntilTown(Player player, bool tapTitle = false)
    {
        var stages = new List<int>();
        player.Until(
            () =>
            {
                int stage = (int)StateManager.Instance.game_Load_Stage;
                // Only a change is noted, so a stage that lasts many frames counts once. One that
                // came back later would be listed again and break the comparison.
                if (stages.Count == 0 || stages[^1] != stage)
                    stages.Add(stage);
                // After a reload the title waits for a tap. The button is looked for at every
                // check because it appears partway through.
                if (tapTitle && Node.Named(StartSceneController.ReadyButton) is { } title)
                    player.Tap(title);
                // Both conditions are needed: being in town does not by itself mean that the last
                // stage has been reached.
                return Game.IsInTown && stage == (int)GAME_LOAD_STAGE.LOAD_DATA_END;
            },
            "the town is loaded",
            seconds: 60
        );
        return stages;
    }

    [Fact]
    public void The_town_loads_through_the_stages_of_its_three_paths()
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        player.AgreeToTerms();
        // A first start takes the long path: it ends its own stretch with 42 to 48 and 50, then
        // enters the shared one at 72.
        Assert.Equal(
            [
                0,
                1,
                7,
                9,
                10,
                11,
                12,
                13,
                14,
                15,
                18,
                19,
                20,
                21,
                22,
                23,
                24,
                26,
                29,
                32,
                33,
                36,
                .. Enumerable.Range(42, 7),
                50,
                .. TownData,
            ],
            StagesUntilTown(player)
        );
        player.GoToTown();

        player.OpenOptions();
        player.TapAll("LanguageButton", "日本語", "Confirm");
        // A change of language starts again from 0 but takes 51 to 61 and 63 to 70 in place of the
        // first path.
        Assert.Equal(
            [0, .. Enumerable.Range(51, 11), .. Enumerable.Range(63, 8), .. TownData],
            StagesUntilTown(player, tapTitle: true)
        );
        player.GoToTown();

        StateManager.Instance.MoveMyTown();
        // A change of town joins the shared stretch at its second stage, 73. Whatever was noted
        // before it, such as a stage left from the town before, is skipped.
        Assert.Equal(TownData[1..], StagesUntilTown(player).SkipWhile(stage => stage != TownData[1]));
    }

    [Fact]
    public void A_change_of_town_goes_through_the_loading_scene_and_skips_the_tables()
    {
        using var player = Play.As(Saves.YoungTown);
        int units = FieldUnitManager.Instance.HaveUnitCountAll();
        StateManager.Instance.MoveMyTown();
        player.WaitFor("On the way...");
        player.Until(() => Scenes.Current == SceneNames.Town, "the town scene is back");
        player.Step();
        // The stage is already past the tables when the town scene returns, which shows that they
        // were not loaded again.
        Assert.True(StateManager.Instance.game_Load_Stage >= GAME_LOAD_STAGE.LOAD_USER_DATA_10);
        player.GoToTown();
        Assert.Equal(units, FieldUnitManager.Instance.HaveUnitCountAll());
    }

    [Fact]
    public void Escape_closes_the_top_panel_then_edit_mode_and_then_asks_to_quit()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Unit(Buildings.HenHouse);
        // The place is noted before the lift, so that leaving edit mode can be shown to put the
        // house back.
        var (x, z) = (house.pos_x, house.pos_z);
        player.OpenOptions();
        player.Back();
        player.Wait(1);
        Assert.Equal(0, UiManager.Instance.ActivePanelCount());

        player.Lift(house);
        player.Carry(x + 3, z);
        Assert.True(StateManager.Instance.activeFieldEditState);
        player.Back();
        player.Wait(1);
        // One press of back does one thing: it ends edit mode and must not open the question about
        // quitting as well.
        Assert.Equal(
            (false, false),
            (StateManager.Instance.activeFieldEditState, UiManager.Instance.IsShown(e_UiPanel.PopupGamePlayEnd))
        );
        Assert.Equal((x, z), (house.pos_x, house.pos_z));

        player.Back();
        player.Wait(1);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupGamePlayEnd));
        player.Back();
    }

    /// <summary>
    /// Seconds between two heartbeats, as these waits assume.
    /// </summary>
    const float Heartbeat = 120;

    /// <summary>
    /// The heartbeat comes due while the terms wait, while the new account signs in and while a restart signs in
    /// again: it never reaches the server with a key that the server has let go, and the town stays.
    /// </summary>
    [Theory]
    [InlineData(Heartbeat + 5)]
    [InlineData(Heartbeat - 0.5f)]
    [InlineData(Heartbeat - 1.5f)]
    public void The_heartbeat_waits_for_a_current_session(float secondsOnTheTerms)
    {
        using var player = Play.Unstarted();
        player.Launch();
        player.WaitFor("Welcome to Mewbury");
        // The rows wait 125, 119.5 and 118.5 seconds, so the beat falls due on the terms, or half
        // a second or one and a half seconds after them, while the account signs in.
        player.Wait(secondsOnTheTerms);
        player.AgreeToTerms();
        player.Until(() => Game.IsInTown, "the town opens");
        player.Wait(Heartbeat + 1);
        Assert.Contains("connectstatus", player.Network.Modes);

        // Brings the waits to a whole number of beats, loading time aside, so that one falls due
        // near the new sign-in. For 125 seconds the remainder is 5 and the wait 114: 125 + 121 +
        // 114 = 360, three beats.
        player.Wait(Heartbeat - 1 - secondsOnTheTerms % Heartbeat);
        // Six minutes away is past the five-minute limit, so the town reloads and signs in again.
        player.LookAway(TimeSpan.FromMinutes(6));
        player.Until(() => Game.IsInTown, "the town opens again");
        player.Wait(Heartbeat + 1);
        Assert.True(Game.IsInTown);
    }
}
