/*
 * Checks the row count of the profile picture grid and that a picture picked by the player reaches
 * both the client's data and the saved account.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class ProfileIconTests
{
    /// <summary>
    /// Rows count down from 0, so the lowest is 1 less the rows begun: 7 pictures begin 3 rows and
    /// give -2, and none gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    [InlineData(6, -1)]
    [InlineData(7, -2)]
    [InlineData(10, -3)]
    public void The_grid_has_a_row_for_every_three_pictures_begun(int pictures, int lowestRow) =>
        Assert.Equal(lowestRow, ProfileIconScroll.MinIndexFor(pictures));

    [Fact]
    public void A_picture_changed_to_is_the_players_and_is_told_to_the_server()
    {
        using var player = Play.As(Saves.GrownTown);
        var picker = UiManager.Instance.Open<UIPanelUserProfile>(e_UiPanel.UserProfile);
        picker.StartUIPanelUserProfile();
        player.Wait(1);
        // The picture in use is passed over, since changing to it would prove nothing, and the
        // level limit keeps to pictures meant for early levels.
        var other = GameDataManager
            .Instance.GetProfileIconList(0)
            .First(icon => icon.index != UserDataManager.Instance.ProfileIndex && icon.level <= 20);
        picker.ShowProfileInfo(other);
        player.Tap(Lang.Text(Texts.ProfileIconChange));
        player.Wait(1);
        Assert.Equal(other.index, UserDataManager.Instance.ProfileIndex);
        Assert.Equal(other.index, player.Saved(account => account.Profile.Picture));
    }
}
