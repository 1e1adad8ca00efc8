/*
 * Feeds server replies straight to the client and checks what SocialManager, the daily missions
 * and the visit's state keep of them. The friend tests first call Offline, then Befriend, which
 * changes the friend table at once, and then deliver the reply that confirms or undoes it. Profile
 * replies are matched against the host of the current visit. The remaining tests cover which
 * picture names lead to a request and how made-up guest book comments are numbered.
 */
using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Social;

/// <summary>The friend graph's replies as the server sends them, and what the client keeps of them.</summary>
public sealed class FriendReplyTests : IDisposable
{
    const int FriendListFull = 1205;
    const int Suggested = 7;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own stage and
    /// disposes of it afterwards.
    /// </summary>
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    static SocialManager Social => SocialManager.Instance;

    /// <summary>The request that goes out is refused on the way, so that only the replies below reach the client.</summary>
    static void Offline()
    {
        // Both flags are needed: the first makes the client try to send, the second has that
        // attempt refused.
        StateManager.Instance.activeRealServer = true;
        DBSendManager.Instance.isNetworkError = true;
    }

    static s_TodayMission FriendMission() => new() { mission_kind = (int)eMissionKind.ADD_FRIEND, mission_amount = 5 };

    /// <summary>
    /// Only code 0 carries the friend's id. Any other code goes out with an empty payload, so
    /// friendId is not delivered and the client must know by itself whom the refusal concerns.
    /// </summary>
    static void AddFriendReply(int code, int friendId) =>
        ServerReply.Deliver(
            "addfriend",
            code,
            new[] { 1, 0 },
            code == 0 ? new object[] { 0, friendId, 0, Array.Empty<int>() } : Array.Empty<object>()
        );

    [Fact]
    public void A_friend_that_the_server_refuses_leaves_the_table_returns_to_the_suggestions_and_counts_for_no_mission()
    {
        Offline();
        // Offline makes the send fail with this log line, so it is announced as expected.
        stage.Expect("Break Send Message");
        (Social.friendMaxCount, Social.gameFriendCount) = (50, 3);
        Social.nominationFriendsList = [new() { friendUserId = 5 }, new() { friendUserId = Suggested }];
        // The chained assignment leaves missions holding the manager's own list, so progress
        // booked later shows here.
        var missions = QuestManager.Instance.todayMissionData.mission_list = [FriendMission()];

        Assert.True(Social.Befriend(Social.nominationFriendsList[1], (int)e_FriendListTabType.RECOMMENDATION_FRIEND));
        // The friend is in the table before any reply has come, which is why a refusal has
        // something to undo.
        Assert.True(Social.IsMyFriendByFriendUserID(Suggested));
        AddFriendReply(FriendListFull, Suggested);

        Assert.False(Social.IsMyFriendByFriendUserID(Suggested));
        // The suggestion comes back in its old place, after 5.
        Assert.Equal([5, Suggested], Social.nominationFriendsList.Select(user => user.friendUserId));
        Assert.Equal((0, 3), (missions[0].mission_amount_complete, Social.gameFriendCount));

        // The same friend again, now accepted: the count goes from 3 to 4 and the mission from 0
        // to 1, so the refused try left nothing behind in either.
        Assert.True(Social.Befriend(Social.nominationFriendsList[1], 0));
        AddFriendReply(0, Suggested);
        Assert.True(Social.IsMyFriendByFriendUserID(Suggested));
        Assert.Equal((1, 4), (missions[0].mission_amount_complete, Social.gameFriendCount));
        Assert.Equal([5], Social.nominationFriendsList.Select(user => user.friendUserId));
    }

    [Fact]
    public void A_friend_already_in_the_table_is_refused_on_the_spot_and_counts_for_no_mission()
    {
        Offline();
        (Social.friendMaxCount, Social.gameFriendCount) = (50, 1);
        // The two nicknames differ so that the check below can tell a kept record from an
        // overwritten one.
        Social.MyFriendsTable = new()
        {
            [Suggested] = new() { friendUserId = Suggested, friendNickName = "Old" },
        };
        var missions = QuestManager.Instance.todayMissionData.mission_list = [FriendMission()];

        Assert.False(Social.Befriend(new() { friendUserId = Suggested, friendNickName = "New" }, 0));
        Assert.Equal("Old", Social.MyFriendsTable[Suggested].friendNickName);
        Assert.Equal(0, missions[0].mission_amount_complete);
    }

    /// <summary>A user's public profile, as "fuinfo" lays it out.</summary>
    static object[] Profile(long userId, string nickname, int level, int likes) =>
        [
            userId,
            level,
            0,
            100,
            10,
            5,
            "",
            nickname,
            "0",
            "",
            "",
            2,
            1,
            4,
            0,
            "Hello",
            0,
            0,
            new[] { likes, 0 },
            Array.Empty<long>(),
            Array.Empty<string>(),
        ];

    [Fact]
    public void During_a_visit_a_profile_of_another_user_leaves_the_host_and_the_like_to_the_host()
    {
        const int Host = 12;
        const int Other = 34;
        var state = StateManager.Instance;
        state.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        // The visit is held in two records: this one on StateManager, and SocialManager's
        // visitFriendData, which the profile replies fill with the like count. Both are checked
        // after each reply that matters.
        state.visitfriendData = new()
        {
            friendUserId = Host,
            friendNickName = "Tansy",
            friendLevel = 9,
        };
        ServerReply.Deliver("fuinfo", 0, new[] { 1, 0 }, new[] { Profile(Host, "Tansy", 9, likes: 3) });

        // Arrives after the host's profile, so there is a filled record that it could wrongly
        // replace.
        ServerReply.Deliver("fuinfo", 0, new[] { 1, 0 }, new[] { Profile(Other, "Basil", 40, likes: 8) });

        Assert.Equal((Host, 3), (Social.visitFriendData.friendUserId, Social.visitFriendData.friendLikeCount));
        Assert.Equal(("Tansy", 9), (state.visitfriendData.friendNickName, state.visitfriendData.friendLevel));
        // The host's own newer profile still gets through, level 9 to 10 and likes 3 to 4, so the
        // visit does not simply block all profiles.
        ServerReply.Deliver("fuinfo", 0, new[] { 1, 0 }, new[] { Profile(Host, "Tansy", 10, likes: 4) });
        Assert.Equal(10, state.visitfriendData.friendLevel);
        Assert.Equal(4, Social.visitFriendData.friendLikeCount);

        // At home the record is whoever was looked up last.
        state.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        ServerReply.Deliver("fuinfo", 0, new[] { 1, 0 }, new[] { Profile(Other, "Basil", 40, likes: 8) });
        Assert.Equal(Other, Social.visitFriendData.friendUserId);
    }

    /// <summary>
    /// The form accepted by the next test is 24 lower-case hex digits and ".jpg". These cases
    /// depart from it by a climbing path, a further path part, a full address, upper case and a
    /// query.
    /// </summary>
    [Theory]
    [InlineData("../../api/secret.jpg")]
    [InlineData("0123456789abcdef01234567/x.jpg")]
    [InlineData("http://elsewhere/0123456789abcdef01234567.jpg")]
    [InlineData("0123456789ABCDEF01234567.jpg")]
    [InlineData("0123456789abcdef01234567.jpg?x=1")]
    public void A_picture_whose_name_is_not_of_the_server_s_form_is_not_asked_for(string fileName)
    {
        // Nullable, so that a callback that never came (null) fails the check just as a reported
        // success would.
        bool? loaded = null;
        var photo = new Node("Photo", UiRoot.Current.Node).Add<Picture>();
        Social.LoadProfileThumbnail(5, fileName, photo, SocialManager.ProfilePhoto, done => loaded = done);
        Assert.Equal(0, HttpCall.Outstanding);
        // Gives the callback a step in which to arrive.
        stage.Step();
        Assert.False(loaded);
        Assert.Null(Social.GetPhotoProfileThumbnail(5));
    }

    [Fact]
    public void A_picture_of_the_server_s_form_is_asked_for()
    {
        Assert.True(PictureNames.IsPlain(PictureNames.Of("0123456789abcdef01234567")));
        // Neither a picture nor a callback is given, as only the outgoing call is counted.
        Social.LoadProfileThumbnail(5, "0123456789abcdef01234567.jpg", null, SocialManager.ProfilePhoto, null);
        Assert.Equal(1, HttpCall.Outstanding);
    }

    [Fact]
    public void The_made_up_comments_continue_the_book_and_the_made_up_replies_are_numbered_from_0()
    {
        var book = UserDataManager.Instance.GuestBookInfo;
        book.Init();
        // Index 0 is taken by this comment, so the four made-up ones must run from 1 to 4.
        book.commentsList.Add(new() { ItemIndex = 0 });
        // Assigned back so that the added comment holds even if the getter hands out a copy.
        UserDataManager.Instance.GuestBookInfo = book;

        DBCallBackManager.Instance.DBCallBack_GuestBook();

        var comments = UserDataManager.Instance.GuestBookInfo.commentsList;
        Assert.Equal([0, 1, 2, 3, 4], comments.Select(comment => comment.ItemIndex));
        Assert.All(comments.Skip(1), comment => Assert.InRange(comment.level, 1, 98));
        // The level is random within its range, so the name is checked against the comment's own
        // level: level 37 must be named "더미맨 37".
        Assert.All(comments.Skip(1), comment => Assert.Equal($"더미맨 {comment.level}", comment.nickname));
        Assert.All(comments.Skip(1), comment => Assert.StartsWith($"{comment.ItemIndex}", comment.comments));
        Assert.False(UserDataManager.Instance.GuestBookInfo.update);
    }
}
