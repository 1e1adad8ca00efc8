using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

public class ProfileJourneys
{
    /// <summary>Opens the game's own chooser of pictures from the photo menu.</summary>
    internal static UIPanelPicturePicker OpenTheChooser(Player player)
    {
        player.Tap(Lang.Text(Texts.ProfilePhotoMenu));
        player.Tap(Lang.Text(Texts.ProfilePhotoLoad));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PicturePicker), "the chooser of pictures");
        return UiManager.Instance.Shown<UIPanelPicturePicker>(e_UiPanel.PicturePicker)!;
    }

    /// <summary>Chooses the test folder's garden, which the first page of the chooser shows.</summary>
    static UIPanelPhoto PickAPicture(Player player)
    {
        OpenTheChooser(player);
        return Choose(player, TestPictures.Garden);
    }

    internal static UIPanelPhoto Choose(Player player, string name)
    {
        player.Tap(name);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PhotoEdit), "the framing screen");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UIPanelPhoto>(e_UiPanel.PhotoEdit)!;
    }

    /// <summary>
    /// The photo menu opens on a card that reaches around its four entries, so that none of them stands on the town's
    /// picture and its words below, and it folds away again at a second press.
    /// </summary>
    [Fact]
    public void The_photo_menu_opens_on_a_card_that_holds_all_of_its_entries_and_folds_away_again()
    {
        using var player = Play.As(Saves.GrownTown);
        var profile = player.OpenProfile();

        player.Tap(Lang.Text(Texts.ProfilePhotoMenu));
        player.Wait(0.5f);
        var menu = profile.Node.FindDeep("PhotoMenu")!;
        var card = menu.Require<Widget>().WorldArea;
        var entries = menu.AllInChildren<Button>().ToList();
        Assert.Equal(4, entries.Count);
        foreach (var entry in entries)
        {
            var area = entry.Node.Require<Widget>().WorldArea;
            Assert.True(
                card.Contains(area.Min) && card.Contains(area.Max),
                $"{entry.Label.Text} lies on the menu's card"
            );
        }

        player.Tap(Lang.Text(Texts.ProfilePhotoMenu));
        player.Wait(0.5f);
        Assert.False(menu.IsActive);
        player.Back();
    }

    [Fact]
    public void A_picture_framed_and_then_cancelled_brings_the_profiles_cat_back_and_changes_nothing()
    {
        using var player = Play.As(Saves.GrownTown);
        using var pictures = new TestPictures();
        player.World.Provide<IPictureLibrary>(pictures);
        var profile = player.OpenProfile();
        var photo = player.Saved(account => account.Profile.Photos.Count);
        PickAPicture(player);
        Assert.False(profile.charParent.IsActiveInTree);

        player.Tap("Cancel");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PhotoEdit), "the framing screen to close");
        Assert.True(profile.charParent.IsActiveInTree);
        Assert.Equal(photo, player.Saved(account => account.Profile.Photos.Count));
        player.Back();
        player.Restart();
    }

    [Fact]
    public void A_picture_picked_and_framed_becomes_the_profile_photo_and_stays_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        using var pictures = new TestPictures();
        player.World.Provide<IPictureLibrary>(pictures);
        var profile = player.OpenProfile();
        PickAPicture(player);
        player.Tap("Done");
        player.Until(
            () => player.Saved(account => account.Profile.Photos.ContainsKey(UserPhotoType.ProfilePhoto)),
            "the photo to be kept"
        );
        Assert.True(profile.charParent.IsActiveInTree);
        player.Back();
        player.Restart();
        Assert.True(player.Saved(account => account.Profile.Photos.ContainsKey(UserPhotoType.ProfilePhoto)));
    }

    /// <summary>
    /// The own profile by taps: the cat turned by a drag, a greeting typed and kept, the name changed free and then for
    /// the gems that the button shows, and a picture chosen among the icons, which the main screen's portrait shows.
    /// All of it is there after a restart.
    /// </summary>
    [Fact]
    public void The_profiles_cat_turns_its_greeting_name_and_icon_change_and_stay_after_a_restart()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(6));
        var profile = player.OpenProfile();
        var facing = profile.charParent.LocalEuler.Y;
        var stage = Controls.Reach(Controls.Matching("Drag"))!.Value;
        player.Drag(stage, stage + new Vector2(120, 0), stage + new Vector2(240, 0));
        Assert.NotEqual(facing, profile.charParent.LocalEuler.Y);

        const string Greeting = "Come and see my bakery";
        Assert.Contains($"0/{TextRules.LongestGreeting}", Controls.ShownTexts());
        player.Tap(Lang.Text(Texts.MarketOwnGreeting));
        player.Strike(Key.SelectAll);
        player.Type(Greeting);
        player.Strike(Key.Enter);
        player.Until(() => player.Saved(account => account.Profile.Introduction) == Greeting, "the greeting kept");
        Assert.Contains($"{Greeting.Length}/{TextRules.LongestGreeting}", Controls.ShownTexts());

        ChangeName(player, "Whiskers", Lang.Text(Texts.NicknameChange));
        Assert.Equal("Whiskers", player.Saved(account => account.Profile.Nickname));
        long gems = player.Gems;
        int price = GameDataManager.Instance.gNickSwapCash;
        Assert.Equal(Mewbury.Content.Outfits.RenamePrice, price);
        ChangeName(player, "Mittens", Lang.Text(Texts.NicknamePaid, price));
        Assert.Equal(("Mittens", gems - price), (player.Saved(account => account.Profile.Nickname), player.Gems));
        Assert.True(player.Sees("Mittens"));

        player.Tap(Lang.Text(Texts.ProfilePicture));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.UserProfile), "the icon picker");
        player.Wait(0.5f);
        var icon = Node.Everywhere<ProfileIconItem>()
            .First(cell =>
                cell.Node.IsActiveInTree
                && cell.iconData.index != UserDataManager.Instance.ProfileIndex
                && cell.iconData.level <= UserDataManager.Instance.UserLevel
            );
        int chosen = icon.iconData.index;
        player.Tap(icon.Node);
        player.Tap(Lang.Text(Texts.ProfileIconChange));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.UserProfile), "the picker to close");
        player.Until(() => player.Saved(account => account.Profile.Picture) == chosen, "the icon kept");
        Assert.Same(
            GameDataManager.Instance.GetProfileTexture(chosen, (int)UserDataManager.Instance.UserGuid),
            UIMain.Current.userTexture.Texture
        );

        player.Restart();
        Assert.Equal(chosen, UserDataManager.Instance.ProfileIndex);
        Assert.Same(
            GameDataManager.Instance.GetProfileTexture(chosen, (int)UserDataManager.Instance.UserGuid),
            UIMain.Current.userTexture.Texture
        );
        player.OpenProfile();
        Assert.True(player.Sees(Greeting));
        Assert.True(player.Sees("Mittens"));
        player.Back();
    }

    /// <summary>Types a new name in the name popup, confirms it on the button that shows its price, and says yes.</summary>
    static void ChangeName(Player player, string name, string button)
    {
        player.Tap("Change name");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.NicknameHint));
        player.Type(name);
        player.Tap(button);
        player.WaitFor(Lang.Text(Texts.NicknameConfirm));
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => UserDataManager.Instance.NickName == name, "the new name");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup to close");
    }

    /// <summary>Below the level that opens the neighbours, the profile's town buttons say which level they wait for.</summary>
    [Theory]
    [InlineData(Texts.ProfileTodayTown)]
    [InlineData(Texts.ProfileTownContest)]
    public void A_young_towns_ranking_and_contest_buttons_name_the_level_they_wait_for(int button)
    {
        using var player = Play.As(Saves.YoungTown);
        player.OpenProfile();
        player.Tap(Lang.Text(button));
        player.WaitFor(Lang.Text(Texts.UpgradeFromLevel, GameDataManager.Instance.friendBtnLevel));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.SocialRanking));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.SocialRankingContest));
    }

    /// <summary>The name can be changed from the level that allows it, and the profile's reply keeps that so.</summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void The_nickname_button_follows_the_level_that_allows_a_new_name_after_the_profiles_reply(
        int level,
        bool changeable
    )
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(level));
        player.OpenProfile();
        Target change = "Change name";
        Assert.Equal(changeable, change.Locate() is not null);
        if (!changeable)
            return;
        player.Tap(change);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
    }

    /// <summary>
    /// On a computer the picture is chosen in the game's own window: the folders, pages of small copies in which a file
    /// that is no picture is left out, and a tap on a later page that frames the picture into the profile photo.
    /// </summary>
    [Fact]
    public void A_picture_found_on_the_second_page_of_the_players_folder_becomes_the_profile_photo()
    {
        using var player = Play.As(Saves.GrownTown);
        using var pictures = new TestPictures(others: UIPanelPicturePicker.PerPage + 1);
        player.World.Provide<IPictureLibrary>(pictures);
        player.OpenProfile();
        var chooser = OpenTheChooser(player);
        player.Until(
            () => chooser.Pictures.Count == UIPanelPicturePicker.PerPage + 2,
            "the broken file to be left out"
        );
        Assert.DoesNotContain(chooser.Pictures, path => path.EndsWith(TestPictures.Broken, StringComparison.Ordinal));
        Assert.Equal(2, chooser.PageCount);

        player.Tap("Game folder");
        player.WaitFor(TestPictures.TownPhoto);
        Assert.Single(chooser.Pictures);
        player.Tap("Player folder");
        Assert.Equal(0, chooser.Page);
        Assert.Null(((Target)TestPictures.Garden).Locate());
        player.Tap("Next page");
        player.Until(() => chooser.Page == 1, "the second page");
        var frame = Choose(player, TestPictures.Garden);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PicturePicker));
        Assert.Equal(640, frame.gOriginalWidth);

        player.Tap("Done");
        player.Until(
            () => player.Saved(account => account.Profile.Photos.ContainsKey(UserPhotoType.ProfilePhoto)),
            "the photo to be kept"
        );
        player.Back();
        player.Restart();
        Assert.True(player.Saved(account => account.Profile.Photos.ContainsKey(UserPhotoType.ProfilePhoto)));
        player.Until(() => UIMain.Current.userTexture.Texture is not null, "the portrait on the main screen");
    }

    /// <summary>Closing the chooser chooses nothing, and the profile's cat stays.</summary>
    [Fact]
    public void A_chooser_closed_without_a_picture_leaves_the_profile_as_it_was()
    {
        using var player = Play.As(Saves.GrownTown);
        using var pictures = new TestPictures();
        player.World.Provide<IPictureLibrary>(pictures);
        var profile = player.OpenProfile();
        OpenTheChooser(player);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PicturePicker), "the chooser to close");
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PhotoEdit));
        Assert.True(profile.charParent.IsActiveInTree);
    }

    /// <summary>
    /// The folders that the platform names for the chooser: the player's, with the garden as its oldest picture, some
    /// newer ones and a file that only looks like a picture, and the game's, with one town photo: a small one, or the
    /// picture given.
    /// </summary>
    internal sealed class TestPictures : IPictureLibrary, IDisposable
    {
        public const string Garden = "garden";
        public const string Broken = "broken.png";
        public const string TownPhoto = "town photo";

        readonly string root = Directory.CreateTempSubdirectory("pictures").FullName;

        public TestPictures(int others = 0, Texture? townPhoto = null)
        {
            Directory.CreateDirectory(Own);
            Directory.CreateDirectory(Game);
            var garden = new Texture(
                640,
                480,
                () => [.. Enumerable.Range(0, 640 * 480).SelectMany(at => new byte[] { 90, (byte)(at % 200), 60, 255 })]
            );
            Write(Own, Garden + ".png", garden.Encode(), others + 2);
            for (int other = 0; other < others; other++)
                Write(Own, $"flowers {other + 1}.png", new Texture(64, 48).Encode(), other + 1);
            Write(Own, Broken, [1, 2, 3], 0);
            Write(Game, TownPhoto + ".png", (townPhoto ?? new Texture(96, 54)).Encode(), 0);
        }

        string Own => Path.Combine(root, "own");
        string Game => Path.Combine(root, "game");

        static void Write(string folder, string name, byte[] bytes, int minutesAgo)
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(-minutesAgo));
        }

        public IReadOnlyList<PictureFolder> FoldersFor(string album) =>
            [new(PictureFolderKind.Player, Own), new(PictureFolderKind.Game, Game)];

        public void PickOne(Action<string?> chosen) =>
            throw new InvalidOperationException("The game's own chooser shows these folders.");

        public string? Save(byte[] bytes, string album, string fileName) => null;

        public void Dispose() => Directory.Delete(root, recursive: true);
    }
}
