namespace Mewbury.Server;

/// <summary>
/// The friend graph: friends, followers, helpers, suggestions, the nickname search and one user's public profile.
/// Neighbours and players are alike here; every list first lets the neighbours catch up on their days.
/// </summary>
public static class FriendModes
{
    /// <summary>The friend list is full.</summary>
    public const int FriendListFull = 1205;

    public const int OwnPhotoIcon = ProfileIcons.OwnPhoto;

    const string NoFile = "0";
    const string NoPlatformId = "0";
    const int InGameFriend = 0;
    const int Mutual = 1;
    const int OneWay = 0;
    const int Added = 0;

    [Mode("friends")]
    static object Friends(Account account, int duringTutorial = 0)
    {
        var call = account.Call;
        Neighbourhood.CatchUp(call);
        var friendships = account.ReadState<Friendships>();
        var friends = FriendsOf(account).ToList();
        var (gifts, giftRenewal) = FriendCare.Gifts(account);
        var (adverts, advertRenewal, advertLevel) = FriendCare.CareAdverts(account);
        return (
            FriendRules.MaxFriends,
            friendships.Friends.Count,
            friends.Select(friend => FriendRow(account, friend)),
            Recommendations(account).Select(user => ShortRow(user, account)),
            friends.Select(HelpCall).Where(call => call is not null),
            gifts,
            giftRenewal,
            adverts,
            advertRenewal,
            advertLevel
        );
    }

    /// <summary>Whoever has added the player and has not been added back.</summary>
    [Mode("useraddedfriend")]
    static object Followers(Account account)
    {
        Neighbourhood.CatchUp(account.Call);
        return FollowersOf(account).Select(user => ShortRow(user, account));
    }

    [Mode("addfriend")]
    static object AddFriend(Account account, long friendId)
    {
        var friendships = account.Friendships;
        var friend = Other(account, friendId);
        Refusal.Unless(!friendships.Befriended(friendId), "The user is a friend already.");
        if (friendships.Friends.Count >= FriendRules.MaxFriends)
            throw new Refusal(FriendListFull, "The friend list is full.");
        friendships.Friends.Add(friendId);
        var care = FriendCare.NeedsOf(friend, account);
        // The game opens the care of the index that it is told, so a care done already today is told as none.
        int open = care.CareState == CareRequests.Open ? care.CareIndex : 0;
        return (Added, friendId, open, Array.Empty<int>());
    }

    [Mode("delfriend")]
    static void DeleteFriend(Account account, long friendId)
    {
        Refusal.Unless(friendId != NeighbourTables.MascotUserId, "The mayor stays everyone's friend.");
        Refusal.Unless(account.Friendships.Friends.Remove(friendId), "The user is not a friend.");
    }

    /// <summary>
    /// One user's public profile. Looking at another's counts as a visit, once a day. A user who is not there has an
    /// empty profile, on which the town contest's visit says that the town is not found.
    /// </summary>
    [Mode("fuinfo")]
    static object Profile(Account account, long userId, int visitUpdate = 0)
    {
        var call = account.Call;
        Neighbourhood.CatchUp(call);
        if (call.Accounts.Find(userId) is not { } user)
            return new[] { Array.Empty<object>() };
        if (user.Id != account.Id)
            user.Friendships.NoteVisit(account.Id, account.Today);
        return new[] { PublicProfile(account, user) };
    }

    /// <summary>Whoever cared for the town or fought its night trouble and waits for thanks, each once, in order.</summary>
    [Mode("myhelplist")]
    static object Helpers(Account account) =>
        account
            .ReadState<CareReceived>()
            .Carers.Select(carer => carer.Friend)
            .Distinct()
            .Where(friend => !SocialGifts.HasThanked(account, friend))
            .Select(account.Call.Accounts.Find)
            .OfType<Account>()
            .Select(helper =>
                (
                    helper.Id,
                    helper.Level,
                    Neighbourhood.NameOf(helper.Id, helper.ReadState<Profile>().Nickname, account),
                    $"{Icon(helper)}"
                )
            );

    /// <summary>Users whose nickname holds the text, a page at a time; the next start is 0 after the last page.</summary>
    [Mode("findbynick")]
    static object Search(Account account, string text, int start)
    {
        Refusal.Unless(start >= 0, "A page starts at 0 or later.");
        var found = account
            .Call.Accounts.All.Where(user => user.Id != account.Id && !Neighbourhood.IsGuildFolk(user))
            .Where(user => user.ReadState<Profile>().Nickname.Contains(text.Trim(), StringComparison.OrdinalIgnoreCase))
            .Skip(start)
            .Take(FriendRules.SearchPage + 1)
            .ToList();
        int next = found.Count > FriendRules.SearchPage ? start + FriendRules.SearchPage : 0;
        return (next, found.Take(FriendRules.SearchPage).Select(user => ShortRow(user, account)));
    }

    /// <summary>No social platform is linked, so none of its friends is found.</summary>
    [Mode("addfriendsocial")]
    static object FromSocialPlatform(Account account, WireValue platformIds) => Array.Empty<object>();

    /// <summary>The mayor, then the friends in the order they were added.</summary>
    public static IEnumerable<Account> FriendsOf(Account account) =>
        account
            .ReadState<Friendships>()
            .Friends.Prepend(NeighbourTables.MascotUserId)
            .Where(id => id != account.Id)
            .Select(account.Call.Accounts.Find)
            .OfType<Account>();

    public static IEnumerable<Account> FollowersOf(Account account)
    {
        var friendships = account.ReadState<Friendships>();
        return account
            .Call.Accounts.All.Where(other => other.Id != account.Id && !friendships.Befriended(other.Id))
            .Where(other => other.ReadState<Friendships>().Friends.Contains(account.Id));
    }

    /// <summary>Followers first, then others nearest in level; never a friend.</summary>
    static IEnumerable<Account> Recommendations(Account account)
    {
        var friendships = account.ReadState<Friendships>();
        var followers = FollowersOf(account).ToList();
        var others = account
            .Call.Accounts.All.Where(other =>
                other.Id != account.Id && !friendships.Befriended(other.Id) && !Neighbourhood.IsGuildFolk(other)
            )
            .Except(followers, SameAccount.Instance)
            .OrderBy(other => Math.Abs(other.Level - account.Level))
            .ThenBy(other => other.Id);
        return followers.Concat(others).Take(FriendRules.Recommendations);
    }

    static Account Other(Account account, long userId)
    {
        Refusal.Unless(userId != account.Id, "A player is not a friend of their own.");
        return account.Call.Accounts.Find(userId) ?? throw Refusal.NotFound($"user {userId}");
    }

    static object FriendRow(Account account, Account friend)
    {
        var profile = friend.ReadState<Profile>();
        var care = FriendCare.NeedsOf(friend, account);
        return new object[]
        {
            friend.Id,
            friend.Level,
            Neighbourhood.NameOf(friend.Id, profile.Nickname, account),
            Icon(friend),
            friend.ReadState<Friendships>().Befriended(account.Id) ? Mutual : OneWay,
            profile.LastSignIn,
            care.CareIndex,
            care.CareState,
            care.NightIndex,
            care.NightState,
            NoPlatformId,
            PhotoFile(profile),
            InGameFriend,
            FriendCare.GiftSentTo(account, friend.Id) ? 1 : 0,
        };
    }

    static object ShortRow(Account user, Account viewer) =>
        (
            user.Id,
            user.Level,
            Neighbourhood.NameOf(user.Id, user.ReadState<Profile>().Nickname, viewer),
            Icon(user),
            PhotoFile(user.ReadState<Profile>())
        );

    /// <summary>The shops of a friend whose crates wait for help, as (shop, asked) pairs; none asks at a time.</summary>
    static object? HelpCall(Account friend)
    {
        var shops = friend
            .ReadState<Deliveries>()
            .Shops.Where(shop => shop.Value.Crates.Exists(crate => crate is { WantsHelp: true, IsFilled: false }))
            .Select(shop => (shop.Key, ""))
            .ToList();
        return shops.Count == 0 ? null : (friend.Id, 0, 0, 0, shops);
    }

    static object PublicProfile(Account account, Account user)
    {
        var (profile, wallet, friendships) = (
            user.ReadState<Profile>(),
            user.ReadState<Wallet>(),
            user.ReadState<Friendships>()
        );
        var guild = GuildWorld.Read(account.Call).Of(user.Id);
        return new object?[]
        {
            user.Id,
            user.Level,
            user.ReadState<Standing>().Experience,
            wallet.Gold,
            wallet.Gems,
            wallet.SocialPoints,
            profile.LastSignIn,
            Neighbourhood.NameOf(user.Id, profile.Nickname, account),
            PhotoFile(profile),
            guild?.Name ?? "",
            guild?.Mark ?? 0,
            friendships.Friends.Count,
            FollowersOf(user).Count(),
            friendships.Visits,
            0,
            Neighbourhood.WordsOf(user, profile.Introduction, account),
            guild?.Index ?? 0,
            // What a paid change of name costs, which the game keeps from every profile: the name popup shows it once
            // the free change is used, which may be before the next profile is asked for.
            Outfits.RenamePrice,
            new[] { friendships.Likes, friendships.IsLikedBy(account.Id, account.Today) ? 1 : 0 },
            BarredSeenBy(account, user),
            new[] { profile.Photos.GetValueOrDefault(UserPhotoType.ContestScreenshot, "") },
        };
    }

    /// <summary>
    /// The writers barred from the user's guest book, as far as the viewer may know them: the whole list in the own
    /// profile, in another's only the viewer, when barred, so that the profile offers no book that refuses the viewer.
    /// </summary>
    static long[] BarredSeenBy(Account viewer, Account user)
    {
        var barred = GuestBooks.BlockedBy(user);
        return user.Id == viewer.Id ? [.. barred] : [.. barred.Where(writer => writer == viewer.Id)];
    }

    static int Icon(Account user) => user.ReadState<Profile>().Picture;

    static string PhotoFile(Profile profile) => profile.Photos.GetValueOrDefault(UserPhotoType.ProfilePhoto, NoFile);

    sealed class SameAccount : IEqualityComparer<Account>
    {
        public static readonly SameAccount Instance = new();

        public bool Equals(Account? x, Account? y) => x?.Id == y?.Id;

        public int GetHashCode(Account account) => account.Id.GetHashCode();
    }
}
