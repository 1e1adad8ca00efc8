using Mewbury.Client.Social;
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
        player.Wait(ToRest);
        player.Shot("first line");
        player.Wait(ToNextLine);
        player.Shot("second line");
    }

    /// <summary>
    /// The day after the stage's first whose ticker runs the two longest lines: the longest in English, and the longest in
    /// each of the other languages.
    /// </summary>
    const int LongestLinesDay = 6;

    /// <summary>The day's lines, which the game runs a moment after the town opens, among them the longest in its language.</summary>
    static InGameNotice AwaitTheLongestLines(Player player)
    {
        var ticker = player.AwaitTheTicker();
        if (!ticker.textList.Contains(Longest))
            throw new JourneyFailure(
                $"The town's day runs {string.Join(" / ", ticker.textList)}, not the longest line."
            );
        return ticker;
    }

    /// <summary>After the ticker has faded in, a line rests before it slides on to the next.</summary>
    const float ToRest = 0.5f;

    /// <summary>From a line at rest to the next at rest, past its slide.</summary>
    const float ToNextLine = 3.3f;

    /// <summary>The ticker as it comes in the morning, over a town with a work alarm and a quest on the notice.</summary>
    [Exhibit(nameof(Saves.YoungTown), Day = LongestLinesDay)]
    static void MorningTicker(Player player)
    {
        var notice = UIMain.Current.gQuestWorkPopup.gIntoBtn.Node;
        UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.BUILD_COMPLETE);
        player.Tap("Build");
        player.Back();
        player.Until(() => notice.IsActiveInTree, "a quest is suggested");
        AwaitTheLongestLines(player);
        player.Wait(ToRest);
        player.Shot("first line");
        player.Wait(ToNextLine);
        player.Shot("second line");
    }

    /// <summary>The longest line of the ticker in a grown town whose alarm and shortcuts at the top all show.</summary>
    [Exhibit(nameof(Saves.GrownTown), Day = LongestLinesDay)]
    static void MorningTickerAmongEveryShortcut(Player player)
    {
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        main.SetMotivationObj(true);
        main.inviteFriendBtn.Node.SetActive(true);
        main.RightIconOrder2();
        var ticker = AwaitTheLongestLines(player);
        player.Wait(ticker.textList[0] == Longest ? ToRest : ToRest + ToNextLine);
    }
}
