namespace Mewbury.Content;

/// <summary>A piece of the town's news. Following its link gives its reward, once.</summary>
public sealed record NewsRow(
    int Index,
    string Title,
    string Text,
    string Link = "",
    Reward? Gift = null,
    string Picture = ""
);

/// <summary>The news that the news popup lists.</summary>
public static class NewsTables
{
    public static readonly NewsRow[] All =
    [
        new(
            1,
            "The post has come",
            "Gifts from the town now wait in the post box on the main screen. Tap the letters to open it.",
            "pages/news",
            Reward.Gems(10)
        ),
        new(
            2,
            "Cats love company",
            "The more cats live in town, the happier they are. Invite new ones at the inn and the observatory."
        ),
        new(
            3,
            "Our community",
            "Share your town with the cats who live in it, and tell them what you would like to see next.",
            "pages/community"
        ),
    ];
}
