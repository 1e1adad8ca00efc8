using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

public class ProfileJourneys
{
    /// <summary>Opens the own profile from the portrait on the main screen.</summary>
    static UIPanelUserInfo OpenOwnProfile(Player player)
    {
        player.Tap(UIMain.Current.userTexture.Node);
        player.Until(
            () => UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)?.blockTouch == true,
            "the profile"
        );
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)!;
    }

    /// <summary>Chooses from the photo menu the picture that the test's folder of pictures offers.</summary>
    static UIPanelPhoto PickAPicture(Player player)
    {
        player.Tap(Lang.Text(Texts.ProfilePhotoMenu));
        player.Tap(Lang.Text(Texts.ProfilePhotoLoad));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PhotoEdit), "the framing screen");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UIPanelPhoto>(e_UiPanel.PhotoEdit)!;
    }

    [Fact]
    public void A_picture_framed_and_then_cancelled_brings_the_profiles_cat_back_and_changes_nothing()
    {
        using var player = Play.As(Saves.GrownTown);
        using var pictures = new TestPictures();
        player.World.Provide<IPictureLibrary>(pictures);
        var profile = OpenOwnProfile(player);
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
        var profile = OpenOwnProfile(player);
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

    /// <summary>Below the level that opens the neighbours, the profile's town buttons say which level they wait for.</summary>
    [Theory]
    [InlineData(Texts.ProfileTodayTown)]
    [InlineData(Texts.ProfileTownContest)]
    public void A_young_towns_ranking_and_contest_buttons_name_the_level_they_wait_for(int button)
    {
        using var player = Play.As(Saves.YoungTown);
        OpenOwnProfile(player);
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
        OpenOwnProfile(player);
        Target change = "Change name";
        Assert.Equal(changeable, change.Locate() is not null);
        if (!changeable)
            return;
        player.Tap(change);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNickName), "the name popup");
    }

    /// <summary>A folder of pictures that answers every pick with its one picture.</summary>
    sealed class TestPictures : IPictureLibrary, IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("pictures").FullName;
        readonly string picture;

        public TestPictures()
        {
            picture = Path.Combine(folder, "garden.png");
            var garden = new Texture(
                640,
                480,
                () => [.. Enumerable.Range(0, 640 * 480).SelectMany(at => new byte[] { 90, (byte)(at % 200), 60, 255 })]
            );
            File.WriteAllBytes(picture, garden.Encode());
        }

        public void PickOne(Action<string?> chosen) => chosen(picture);

        public string? Save(byte[] bytes, string album, string fileName) => null;

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
