/*
 * Opens the choice between two accounts by calling the sign-in callback directly, then reads the
 * texts of the labels to see how each account is named.
 */
namespace Mewbury.Tests.Client.Net;

public sealed class AccountChoiceTests
{
    [Fact]
    public void A_player_without_a_name_of_their_own_shows_a_dash_and_the_other_account_its_name_as_it_is()
    {
        using var player = Play.As(Saves.YoungTown);
        var user = UserDataManager.Instance;
        var name = user.NickName;
        // A nickname equal to the social id is what counts as having no name, so the panel must
        // show a dash and not the id.
        user.NickName = user.SocialId;
        AuthManager.Instance.CrashSocialAccountCallback(
            new(7, 14, "K7M2", new DateTime(2026, 3, 7, 18, 5, 0), 920, 48_250, 312),
            0,
            "K7M2"
        );
        player.Wait(1);

        var shown = UiManager
            .Instance.Lookup<UIPanelChoiceUserAccount>(e_UiPanel.ChoiceUserAccount)!
            .Node.AllInChildren<Label>()
            .Select(label => label.Text)
            .ToList();
        Assert.Contains("-", shown);
        Assert.Contains("K7M2", shown);
        Assert.DoesNotContain(user.SocialId, shown);
        user.NickName = name;
    }
}
