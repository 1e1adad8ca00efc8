/*
 * Covers a friend entry's add and remove without the real server, and the width rule of the gift
 * tooltip. The entry works on SocialManager's shared lists, which each test's own Stage sets up
 * and disposes of.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public sealed class FriendItemTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    static SocialManager Social => SocialManager.Instance;

    [Fact]
    public void Without_the_real_server_adding_and_removing_change_only_the_local_lists()
    {
        // A request tried while the network is marked broken is refused with a line in the log.
        StateManager.Instance.activeRealServer = false;
        // Makes any attempted request leave a trace, which the journal check at the end looks for.
        DBSendManager.Instance.isNetworkError = true;
        (Social.friendMaxCount, Social.gameFriendCount) = (50, 0);
        Social.nominationFriendsList = [new() { friendUserId = 7, friendNickName = "Suggested" }];
        var entry = new Node("Entry", UiRoot.Current.Node).Add<FriendItemPrefab>();
        entry.friendData = Social.nominationFriendsList[0];
        entry.seleteToggleIndex = (int)e_FriendListTabType.RECOMMENDATION_FRIEND;

        entry.AddFriendOk(null);
        Assert.True(Social.IsMyFriendByFriendUserID(7));
        Assert.Empty(Social.nominationFriendsList);

        entry.DelFriendOk(null);
        Assert.False(Social.IsMyFriendByFriendUserID(7));
        Assert.DoesNotContain(stage.Journal, entry => entry.Message.Contains("Break Send Message"));
    }

    /// <summary>
    /// The titles are tried in turn against the width so far, each adding 82 when it is wider.
    /// Titles of 300 and 390 give 382, then 472; a second title of 350 fits within 382 and changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(240, 100, 120, 240)]
    [InlineData(240, 300, 120, 382)]
    [InlineData(240, 100, 260, 342)]
    [InlineData(240, 300, 390, 472)]
    [InlineData(240, 300, 350, 382)]
    public void The_gift_tooltip_widens_to_each_of_its_titles_and_a_padding(
        float width,
        float title,
        float timeTitle,
        float sized
    ) => Assert.Equal(sized, UIPanelFriendList.TooltipWidth(width, title, timeTitle));
}
