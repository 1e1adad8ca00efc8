/*
 * Checks which pictures the rows of the tower's ranking show and how they are cut. The one test
 * opens the ranking in a played town, puts a made-up photo for a friend and one for the player
 * into the social manager's cache, and feeds the panel a ranking of its own. AssertRound then
 * reads the pixels of the friend's row and the player's row.
 */
using Mewbury.Client.MiniGames;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

/// <summary>The pictures of the brick tower's ranking rows.</summary>
public class TowerRankingTests
{
    const int Friend = 7;
    const int PhotoSize = 8;

    [Fact]
    public void Players_with_a_photo_profile_show_their_photo_round_and_the_mayor_shows_his_icon()
    {
        using var player = Play.As(Saves.TowerTown);
        player.Visit<UIPanelTowerGame>(Buildings.BrickTower, e_UiPanel.TowerGame);
        player.Wait(1);
        player.Tap("Ranking");
        player.Wait(1);
        var ranking = UiManager.Instance.Shown<UIPanelTowerGameRanking>(e_UiPanel.TowerGameRanking)!;
        var social = SocialManager.Instance;
        var user = UserDataManager.Instance;
        int own = (int)user.UserGuid;
        var friendPhoto = Photo(200);
        var ownPhoto = Photo(120);
        social.myFriendsTable[Friend] = new s_FriendData
        {
            friendUserId = Friend,
            profileIndex = SocialManager.OwnPhotoIcon,
        };
        // The thumbnails must be cached before the ranking arrives, for the rows to find these two
        // pictures. Their reds differ, 200 and 120, so a row with the wrong person's photo fails.
        social.cachePhotoProfileThumbnail[Friend] = friendPhoto;
        social.cachePhotoProfileThumbnail[own] = ownPhoto;
        user.ProfileIndex = SocialManager.OwnPhotoIcon;

        ranking.SocialRankServerCallback([
            new(1, 30, "Mint", Friend),
            new(2, 20, "Mayor", SocialManager.MascotUserId),
            new(3, 10, "Me", own),
        ]);
        ranking.SelectToggle(0);

        // The player's own row hangs under the same node as the list, so it is taken out here and
        // checked through myRow.
        var rows = ranking.Node.AllInChildren<TowerGameRankItem>().Where(row => row != ranking.myRow);
        AssertRound(rows.Single(row => row.nameLabel.Text == "Mint"), friendPhoto);
        AssertRound(ranking.myRow, ownPhoto);
        var mayor = rows.Single(row => row.nameLabel.Text == "Mayor");
        Assert.True(mayor.circlePhoto.Node.IsActive && !mayor.picture.Node.IsActive, "the mayor's icon is round");
        Assert.NotSame(friendPhoto, mayor.circlePhoto.Texture);
        player.Abandon();
    }

    static void AssertRound(TowerGameRankItem row, Texture photo)
    {
        Assert.True(row.circlePhoto.Node.IsActive, "the round photo shows");
        Assert.False(row.picture.Node.IsActive, "the square picture is hidden");
        var shown = row.circlePhoto.Texture!.Pixels;
        // For 8 by 8 pixels this is pixel 4 * 8 + 4 = 36, whose first byte holds the red that
        // Photo wrote.
        int centre = (PhotoSize / 2 * PhotoSize + PhotoSize / 2) * Texture.BytesPerPixel;
        Assert.Equal(photo.Pixels[centre], shown[centre]);
        // The last byte of the first pixel is the corner's alpha. Photo writes 255 there, so 0
        // shows that the corner was cut away.
        Assert.Equal(0, shown[Texture.BytesPerPixel - 1]);
    }

    /// <summary>An opaque square photo of one shade of red.</summary>
    static Texture Photo(byte red) =>
        new(
            PhotoSize,
            PhotoSize,
            () =>
                [.. Enumerable.Range(0, PhotoSize * PhotoSize).SelectMany(_ => new byte[] { red, 0, 0, byte.MaxValue })]
        );
}
