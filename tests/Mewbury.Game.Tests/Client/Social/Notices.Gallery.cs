using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class NoticesGallery
{
    /// <summary>The ticker's lines as the server sends them, in the language that the game shows.</summary>
    static List<string> Lines => [.. TickerTables.Lines.Select(Controls.InTheGamesLanguage)];

    static string Longest => Lines.MaxBy(line => line.Length)!;

    [Exhibit(nameof(Saves.YoungTown))]
    static void NoticeTicker(Player player)
    {
        player.AwaitTheTicker();
        player.Wait(0.5f);
        player.Shot("first line");
        player.Wait(3.3f);
        player.Shot("second line");
    }

    /// <summary>The ticker as it comes in the morning, over a town with a work alarm and a quest on the notice.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void MorningTicker(Player player)
    {
        var notice = UIMain.Current.gQuestWorkPopup.gIntoBtn.Node;
        UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.BUILD_COMPLETE);
        player.Tap("Build");
        player.Back();
        player.Until(() => notice.IsActiveInTree, "a quest is suggested");
        GameUtilManager.Instance.StopInGameNotice();
        GameUtilManager.Instance.StartInGameNotice([Lines[0], Longest]);
        player.Wait(1);
        player.Shot("first line");
        player.Wait(3.3f);
        player.Shot("longest line");
    }

    /// <summary>The longest line of the ticker in a grown town whose alarm and shortcuts at the top all show.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void MorningTickerAmongEveryShortcut(Player player)
    {
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        main.SetMotivationObj(true);
        main.inviteFriendBtn.Node.SetActive(true);
        main.RightIconOrder2();
        GameUtilManager.Instance.StopInGameNotice();
        GameUtilManager.Instance.StartInGameNotice([Longest]);
        player.Wait(1);
    }
}
