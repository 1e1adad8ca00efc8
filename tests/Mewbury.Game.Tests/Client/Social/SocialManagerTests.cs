/*
 * Checks the social features' bookkeeping and texts: the friend table, suggestions, followers,
 * help calls, visit dates and the shared invitation. The tests work on the shared SocialManager
 * instance, filling its lists directly and reading them back through its lookups. A new Stage is
 * set up for each test and disposed afterwards, because xUnit creates the class anew per test.
 * User and Users build the friend rows, while the text tests load the tables or set the language
 * before asking for a text.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public sealed class SocialManagerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    static SocialManager Social => SocialManager.Instance;

    /// <summary>
    /// The default of -1 for togetherFriend is the unset value that a fresh s_FriendData also
    /// carries, so a test sees when AddFriend changes it.
    /// </summary>
    static s_FriendData User(int id, string name = "", int mutual = -1) =>
        new()
        {
            friendUserId = id,
            friendNickName = name,
            togetherFriend = mutual,
        };

    static List<s_FriendData> Users(params int[] ids) => [.. ids.Select(id => User(id))];

    /// <summary>
    /// Adding user 7 must take him off both the suggestions and the followers. The second add
    /// replaces the stored row, leaving one entry with the newer name.
    /// </summary>
    [Fact]
    public void Adding_takes_over_a_follower_as_mutual_and_never_keeps_two_entries_for_one_user()
    {
        Social.nominationFriendsList = [User(7, "suggested")];
        Social.myFollowFriendsList = [User(7, "follower"), User(8)];

        Social.AddFriend(User(7, "tapped"), 5);
        Social.AddFriend(User(7, "again"), 5);

        Assert.Empty(Social.nominationFriendsList);
        Assert.Equal([8], Social.myFollowFriendsList.Select(user => user.friendUserId));
        var stored = Assert.Single(Social.GetMyFriendsList());
        Assert.Equal("again", stored.friendNickName);
        // Starts over with an empty table for the other half of the rule: when a follower is
        // added, the follower's own row is stored instead of the tapped one, with togetherFriend
        // set to 1.
        Social.MyFriendsTable.Clear();
        Social.myFollowFriendsList = [User(9, "follower")];
        Social.AddFriend(User(9, "tapped"), 4);
        Assert.Equal(
            ("follower", 1),
            (Social.MyFriendsTable[9].friendNickName, Social.MyFriendsTable[9].togetherFriend)
        );
        Assert.Equal(SocialManager.MutualFriend, Social.IsMyFriendState(9));
    }

    /// <summary>
    /// Guards the order of the friend list. After 2 is removed, 4 must not slip into the gap, and
    /// adding 1 again changes its name but not its place, which gives 1, 3, 4.
    /// </summary>
    [Fact]
    public void A_friend_added_after_a_removal_comes_last_and_a_replaced_one_keeps_its_place()
    {
        foreach (int id in (int[])[1, 2, 3])
            Social.AddFriend(User(id), 0);
        Social.DelFriend(2);
        Social.AddFriend(User(4), 0);
        Social.AddFriend(User(1, "again"), 0);
        Assert.Equal([1, 3, 4], Social.GetMyFriendsList().Select(friend => friend.friendUserId));
        Assert.Equal("again", Social.GetMyFriendsList()[0].friendNickName);
    }

    [Fact]
    public void Lookups_of_strangers_answer_their_neutral_values_and_the_mayor_is_suggested_once()
    {
        // The mascot's number appears three times, and the list must keep only the first, with the
        // others in their order.
        Social.nominationFriendsList = Users(
            SocialManager.MascotUserId,
            3,
            SocialManager.MascotUserId,
            4,
            SocialManager.MascotUserId
        );
        Assert.Equal(
            [SocialManager.MascotUserId, 3, 4],
            Social.GetNominationFriendsList().Select(user => user.friendUserId)
        );
        // User 55 is in no list: the profile index falls back to 1, the platform number to an
        // empty text and the friend check to false.
        Assert.Equal(
            (1, "", false),
            (
                Social.GetProfileIndexByFriendUserID(55),
                Social.GetFBPlatformIDByFriendUserID(55),
                Social.IsMyFriendByFriendUserID(55)
            )
        );
        // Setting a shop list for a stranger must not create a row for him.
        Social.SetFriendHelpShopList(55, [77]);
        Assert.Empty(Social.MyFriendsTable);
    }

    [Fact]
    public void The_alarm_dot_forgets_a_friend_whose_town_was_entered_in_this_run()
    {
        // Only friend 1 needs care at first. Once his town is entered, the help list holds nothing
        // new and the dot stays off; friend 2, not yet visited, turns it on as soon as burstType
        // is set.
        Social.MyFriendsTable = new() { [1] = User(1) with { careType = 1 }, [2] = User(2) };
        Social.AddVisitFriendInfo(1);
        Assert.False(Social.CheckVisitFriendInfo(Social.GetMyFriendHelpList()));
        Social.MyFriendsTable[2] = User(2) with { burstType = 1 };
        Assert.True(Social.CheckVisitFriendInfo(Social.GetMyFriendHelpList()));
    }

    /// <summary>
    /// The bubble shows when the current calls hold a user missing from the earlier ones: 3 is new
    /// after 1 and 2. Order and dropped calls do not count, so 3, 1 after 1, 2, 3 shows nothing. A
    /// missing earlier list counts as nothing seen.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 1 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 3 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 1 }, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 4 }, true)]
    [InlineData(new[] { 1 }, new int[0], false)]
    [InlineData(new[] { 1 }, new[] { 1, 2 }, true)]
    public void The_help_call_bubble_shows_for_calls_not_seen_before(int[]? origin, int[] current, bool shows) =>
        Assert.Equal(
            shows,
            SocialManager.CompareHelpCallFriends(origin is null ? null : Users(origin), Users(current))
        );

    [Fact]
    public void Help_calls_asked_later_than_the_first_come_first()
    {
        // The entries arrive out of order, with times ending in 2, 3, 1 and 4, so the newest-first
        // result 3, 7, 5, 9 cannot come from the input order. The empty entry has to be skipped
        // rather than fail.
        var entries = WireValue.From(
            new object[]
            {
                new object[] { 5, "260101000002" },
                new object[] { 7, "260101000003" },
                Array.Empty<object>(),
                new object[] { 9, "260101000001" },
                new object[] { 3, "260101000004" },
            }
        );
        Assert.Equal([3, 7, 5, 9], DBCallBackManager.HelpShops(entries));
    }

    /// <summary>
    /// Six digits are enough, as only the day is shown. Zero, empty and too short texts read as not
    /// seen, and so do impossible dates such as month 13 or 31 February, which must not throw.
    /// </summary>
    [Theory]
    [InlineData("240517093000", "Last seen : 17 May 2024")]
    [InlineData("260104", "Last seen : 4 January 2026")]
    [InlineData("0", "Not seen yet")]
    [InlineData("", "Not seen yet")]
    [InlineData("2405", "Not seen yet")]
    [InlineData("241317093000", "Not seen yet")]
    [InlineData("240231093000", "Not seen yet")]
    public void The_visit_date_reads_as_a_day_month_and_year(string lastVisit, string shown)
    {
        stage.LoadTables();
        Assert.Equal(shown, UIPanelFriendList.VisitDateText(lastVisit));
    }

    [Theory]
    [InlineData("English", "17 May 2024", "27 Nov – 29 Nov 2026", "30 Dec 2026 – 1 Jan 2027", "05.17.2024 09:30")]
    [InlineData(
        "Korean",
        "2024년 5월 17일",
        "2026년 11월 27일 ~ 11월 29일",
        "2026년 12월 30일 ~ 2027년 1월 1일",
        "2024.05.17 09:30"
    )]
    [InlineData(
        "Japanese",
        "2024年5月17日",
        "2026年11月27日～11月29日",
        "2026年12月30日～2027年1月1日",
        "2024/05/17 09:30"
    )]
    [InlineData("Spanish", "17/5/2024", "27/11 – 29/11/2026", "30/12/2026 – 1/1/2027", "17/05/2024 09:30")]
    [InlineData(
        "ChineseTraditional",
        "2024年5月17日",
        "2026年11月27日～11月29日",
        "2026年12月30日～2027年1月1日",
        "2024/05/17 09:30"
    )]
    public void Days_spans_and_times_are_written_in_the_order_and_words_of_the_language(
        string language,
        string visit,
        string span,
        string spanOverNewYear,
        string stamp
    )
    {
        // The language has to be set before the forms are fetched, since they are chosen by it.
        // The first span ends at 22:00, which must not appear, and most languages write its year
        // once; the span over New Year needs both years.
        Prefs.Set("Language", language);
        var forms = LocalizationManager.Instance.GetNowLanguageForms();
        Assert.Equal(
            (visit, span, spanOverNewYear, stamp),
            (
                VisitDates.DayOf("240517093000"),
                forms.WriteSpan(new(2026, 11, 27), new(2026, 11, 29, 22, 0, 0)),
                forms.WriteSpan(new(2026, 12, 30), new(2027, 1, 1)),
                forms.WriteStamp(new(2024, 5, 17, 9, 30, 0))
            )
        );
    }

    [Fact]
    public void A_fresh_friend_row_is_unset_and_its_reset_keeps_what_the_run_did()
    {
        // The 42 handed to the constructor does not become the user number, which stays 0. Name
        // and last visit start as the text "0", not as empty, and the lists exist but are empty.
        var friend = new s_FriendData(42);
        Assert.Equal(
            (0, -1, "0", "0", 0, 0),
            (
                friend.friendUserId,
                friend.togetherFriend,
                friend.friendNickName,
                friend.lsatVisit,
                friend.shopList.Count,
                friend.thumbnailCustomList.Count
            )
        );
        friend = friend with { friendUserId = 5, careType = 2, spGiftState = 1 };
        // The reset clears the user number but leaves careType and spGiftState, so code that
        // reuses a row cannot count on those being zero.
        friend.InitFriendData();
        Assert.Equal((0, 2, 1), (friend.friendUserId, friend.careType, friend.spGiftState));
    }

    [Theory]
    [InlineData("1", "Find it on Google Play.")]
    [InlineData("2", "Find it in your app store.")]
    [InlineData("3", "")]
    [InlineData("5", "Find it in the Galaxy Store.")]
    public void The_shared_invitation_carries_the_code_and_the_line_of_the_builds_store(string market, string line)
    {
        stage.LoadTables();
        var text = NativeTextShare.InvitationText(market);
        var code = UserDataManager.Instance.UserGuid + 2020;
        // The two closing characters of the code are checked only as letters or digits, not by
        // value. For market 3 the line is empty, so the text ends right after the blank line.
        Assert.Matches(
            $"^Build a cosy town of cats with me! My invitation code: {code}[0-9A-Za-z]{{2}}\n\n{line}$",
            text
        );
    }
}
