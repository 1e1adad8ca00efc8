/*
 * Keeps the words of the linked pages in one dictionary, keyed by a short page name, and offers
 * the same words as a flat sequence for code that needs the texts without their keys.
 */
namespace Mewbury.Content;

/// <summary>The short web pages that the game's links open, each with its title and its words, in English.</summary>
public static class PageTables
{
    /// <summary>
    /// Keys match by exact case. The entries are set through the indexer, so a repeated key would
    /// silently replace the earlier page instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Title, string Text)> All = new Dictionary<
        string,
        (string Title, string Text)
    >
    {
        ["terms"] = (
            "Terms of use",
            "Mewbury is yours to play for as long as you like. Gold and gems are make-believe."
        ),
        ["privacy"] = (
            "Privacy",
            "Your town, your settings and the game's logs stay in its data folder. Nothing is sent to anybody else."
        ),
        ["notifications"] = (
            "Notifications",
            "Mewbury keeps its reminders, by day or by night, for a phone, which would show them while the game is closed. This computer shows none of them. You can turn them off in the options."
        ),
        ["support"] = (
            "Help",
            "Drag to look around, turn the wheel to zoom, click to use a building and hold to move it. If something went wrong, game.log in the data folder says what."
        ),
        ["community"] = ("Community", "This town lives on your own computer, so its community is you and the cats."),
        ["social"] = (
            "Mewbury",
            "Mewbury keeps no page anywhere else. Its news comes to your post box and to the banners of the town."
        ),
        ["news"] = ("News", "All is quiet in Mewbury. Somebody is asleep in the bread basket."),
    };

    /// <summary>
    /// Yields each page's title and then its text, leaving the keys out: seven pages give fourteen
    /// strings. The sequence is built anew at each enumeration, and repeated strings stay in.
    /// </summary>
    public static IEnumerable<string> Texts => All.Values.SelectMany(page => new[] { page.Title, page.Text });
}
