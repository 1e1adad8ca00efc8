using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

static class NoticesGallery
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void NoticeTicker(Player player)
    {
        GameUtilManager.Instance.StartInGameNotice([
            "The bakery ovens are warm.",
            "The post box may hold a gift for you.",
        ]);
        player.Wait(1);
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
        string longest = TickerTables.Lines.MaxBy(line => line.Length)!;
        GameUtilManager.Instance.StartInGameNotice([TickerTables.Lines[0], longest]);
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
        GameUtilManager.Instance.StartInGameNotice([TickerTables.Lines.MaxBy(line => line.Length)!]);
        player.Wait(1);
    }
}
