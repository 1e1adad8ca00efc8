/*
 * Plays through the popup that lists delivery helpers: a stranger is befriended by tapping, then
 * the helpers are thanked. The helper lists are written straight into the shop manager, and the
 * popup is given the whale's list, which thanking must empty while the elephants' list is left
 * alone.
 */
using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Trade;

/// <summary>The popup that thanks the players who helped with the deliveries, and offers to befriend them.</summary>
public sealed class HelperPopupTests
{
    const int WhaleShop = 77;

    /// <summary>
    /// Takes the id and nickname from the neighbour tables, so that the friend state can be looked
    /// up for a neighbour the game knows. The number must exist there.
    /// </summary>
    static s_helpFriendInfo Helper(int neighbour, int shop)
    {
        var found = NeighbourTables.Find(neighbour)!;
        return new()
        {
            helpFriendUserId = (int)NeighbourTables.UserIdOf(found),
            helpFriendNickName = found.Nickname,
            helpFriendLevel = 12,
            helpFriendShopNum = shop,
        };
    }

    [Fact]
    public void A_helper_who_is_no_friend_is_befriended_at_a_tap_and_thanking_the_whale_s_helpers_keeps_the_elephants()
    {
        using var player = Play.As(Saves.FriendlyTown);
        var shops = SocialShopManager.Instance;
        var elephants = new List<s_helpFriendInfo> { Helper(4, 5) };
        shops.elephantHelpFriendInfoList = elephants;
        shops.whaleHelpFriendInfoList = [Helper(2, WhaleShop), Helper(3, WhaleShop)];
        UiManager.Instance.Open<UIPopupHelp>(e_UiPanel.HelpPopup).UIPopupHelpStart(shops.whaleHelpFriendInfoList);
        player.Wait(0.5f);
        // The second helper, neighbour 3, must start without any relation, which the next check
        // makes sure of.
        var stranger = shops.whaleHelpFriendInfoList[1].helpFriendUserId;
        Assert.Equal(SocialManager.NoRelation, SocialManager.Instance.IsMyFriendState(stranger));

        player.Tap("Add friend");
        player.Wait(0.5f);
        player.Tap("OK");
        player.Wait(1);
        Assert.NotEqual(SocialManager.NoRelation, SocialManager.Instance.IsMyFriendState(stranger));
        // No row offers the button any more, so the other helper has none either.
        Assert.False(player.CanReach("Add friend"));

        player.Tap("Thank you!");
        player.Wait(1);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.HelpPopup));
        Assert.Empty(shops.whaleHelpFriendInfoList);
        // Compares the list object itself, so a new list with equal contents would fail too.
        Assert.Same(elephants, shops.elephantHelpFriendInfoList);
    }
}
