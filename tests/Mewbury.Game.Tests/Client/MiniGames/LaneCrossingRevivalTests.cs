using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class LaneCrossingRevivalTests
{
    const int LaneCrossing = 0;

    /// <summary>Dark enough that what the fade covers can no longer be made out.</summary>
    const float Dark = 0.8f;

    /// <summary>
    /// A drowned cat with a spare life comes back behind a fade to black: while it is dark, the spare life's heart, the
    /// booster's banner and the spark that flies from it to the heart are drawn in front of the fade, so that the dark
    /// says what is happening rather than standing black.
    /// </summary>
    [Fact]
    public void The_spare_lifes_heart_banner_and_spark_are_drawn_in_front_of_the_revivals_fade()
    {
        using var player = Play.InMiniGame(LaneCrossing, Saves.MiniGameTownWithASpareLife);
        var centre = player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Until(() => SeasonEventManager.Instance.gIsMiniGameTypeDataLoaded, "the game's tables");
        player.Tap(centre.itemList.Single(booster => booster.itemKind == eMiniItem.REBIRTH));
        player.Tap("Enter");
        player.ReadMiniGameGuide();
        player.Until(() => player.CanHop, "the countdown's end", 10);
        var screen = UiManager.Instance.Shown<UIPanelCrossMiniGame>(e_UiPanel.CrossMiniGame)!;
        var fade = screen.Node.FindDeep("Fade")!;
        var inFront = new Dictionary<string, Node>
        {
            ["the heart"] = screen.Node.FindDeep("Rebirth")!,
            ["the banner"] = screen.Node.FindDeep("BoosterBanner")!,
            ["the spark"] = screen.Node.FindDeep("Effects")!,
        };
        var seen = new HashSet<string>();
        player.Drown();

        player.Until(
            () =>
            {
                var drawn = new UiScene().Gather().ToArray();
                int fadeAt = Array.FindIndex(drawn, shown => shown.Subject.Node == fade);
                if (fadeAt < 0 || fade.Require<Widget>().Alpha < Dark)
                    return screen.gIsRebirthUsed && fadeAt < 0 && seen.Count > 0;
                for (int at = 0; at < drawn.Length; at++)
                    foreach (var (name, part) in inFront)
                        if (drawn[at].Subject.Node.IsWithin(part) && drawn[at].Alpha > Dark)
                        {
                            Assert.True(at > fadeAt, $"{name} is drawn behind the revival's fade.");
                            seen.Add(name);
                        }
                return false;
            },
            "the revival to come and go",
            20
        );
        Assert.Equal(inFront.Keys.Order(), seen.Order());
        player.Until(() => player.CanHop, "play again", 15);
    }
}
