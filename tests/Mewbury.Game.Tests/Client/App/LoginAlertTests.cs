/*
 * Checks the title and the message of the login alert for four device languages. The alert is
 * instantiated from its template and started directly, without a failed login, and the texts of
 * its labels are then searched.
 */
using Mewbury.Client.App;

namespace Mewbury.Tests.Client.App;

/// <summary>The login chain's alert, which names the game over what went wrong.</summary>
public sealed class LoginAlertTests
{
    [Theory]
    [InlineData("ko-KR", "뮤버리", "로그인하는 중에 문제가 생겼어요.")]
    [InlineData("ja-JP", "ミューベリー", null)]
    [InlineData("zh-Hant-TW", "喵柏里", null)]
    [InlineData("en", "Mewbury", "Something went wrong while signing in.")]
    public void The_login_alert_is_titled_with_the_games_name_in_the_players_language(
        string system,
        string title,
        string? problem
    )
    {
        // The device language is static, so it is set before the player is created and put back in
        // the finally block even if a check fails.
        Stage.DeviceLanguage = system;
        try
        {
            using var player = Play.As(Saves.Fresh);
            var alert = Assets.Instantiate(UIPopupAlert.Path, UiRoot.Current).Require<UIPopupAlert>();
            alert.LoginPopupAlert();
            player.Wait(0.5f);
            var texts = alert.Node.AllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.Contains(title, texts);
            // A null problem means that only the title is checked for that language.
            if (problem != null)
                Assert.Contains(problem, texts);
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }
}
