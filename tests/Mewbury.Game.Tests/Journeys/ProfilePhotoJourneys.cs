/*
 * Drives the profile photo flow through the real screens, from the portrait on the main screen to
 * the framing screen and back out by Cancel. The test swaps in its own picture library before it
 * opens the menu, so that the load entry gets a generated picture. It compares the saved photo
 * count from before the pick with the one after cancelling.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

public class ProfilePhotoJourneys
{
    /// <summary>Opens the own profile from the portrait on the main screen.</summary>
    static UIPanelUserInfo OpenOwnProfile(Player player)
    {
        player.Tap(UIMain.Current.userTexture.Node);
        // While the panel is not shown, the lookup yields null, which is not equal to true, so the
        // wait goes on.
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
        // Declared after the player, so disposed before it: the folder goes while the player still
        // exists.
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

    /// <summary>A folder of pictures that answers every pick with its one picture.</summary>
    sealed class TestPictures : IPictureLibrary, IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("pictures").FullName;
        readonly string picture;

        public TestPictures()
        {
            picture = Path.Combine(folder, "garden.png");
            // Four bytes a pixel, 1,228,800 in all. The second byte repeats every 200 pixels, so
            // row 1 starts at 640 % 200 = 40, which slants the stripes.
            var garden = new Texture(
                640,
                480,
                () => [.. Enumerable.Range(0, 640 * 480).SelectMany(at => new byte[] { 90, (byte)(at % 200), 60, 255 })]
            );
            File.WriteAllBytes(picture, garden.Encode());
        }

        /// <summary>
        /// Answers before it returns, and never with null.
        /// </summary>
        public void PickOne(Action<string?> chosen) => chosen(picture);

        public string? Save(byte[] bytes, string album, string fileName) => null;

        /// <summary>
        /// The folder still holds garden.png, so a delete that is not recursive would throw.
        /// </summary>
        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
