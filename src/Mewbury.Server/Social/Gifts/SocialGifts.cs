namespace Mewbury.Server;

/// <summary>The gifts that friends have left for the player, and what the player has sent and thanked today.</summary>
public sealed class GiftBox : IDocument
{
    public List<long> Senders { get; set; } = [];
    public DateTime Day { get; set; }
    public HashSet<long> SentTo { get; set; } = [];
    public HashSet<long> Thanked { get; set; } = [];

    /// <summary>Forgets what was sent and thanked on an earlier day.</summary>
    public GiftBox Today(DateTime now)
    {
        if (Day != now.Date)
            (Day, SentTo, Thanked) = (now.Date, [], []);
        return this;
    }

    public void Receive(long sender)
    {
        if (!Senders.Contains(sender))
            Senders.Add(sender);
    }
}

/// <summary>Gifts between friends: one a day to each friend, a few a day in all, picked up in the town.</summary>
public static class SocialGifts
{
    /// <summary>The gifts that the player may still send today, and when the allowance is whole again.</summary>
    public static (int Left, DateTime Reset) Allowance(Account account)
    {
        var box = account.ReadState<GiftBox>();
        int sent = box.Day == account.Day ? box.SentTo.Count : 0;
        return (Math.Max(0, CareTables.GiftsADay - sent), account.NextMidnight);
    }

    /// <summary>Whether the player has sent the friend a gift today.</summary>
    public static bool HasSentTo(Account account, long friend) => IsToday(account, box => box.SentTo, friend);

    /// <summary>Whether the player has thanked the friend today, after which the friend waits for no thanks.</summary>
    public static bool HasThanked(Account account, long friend) => IsToday(account, box => box.Thanked, friend);

    static bool IsToday(Account account, Func<GiftBox, HashSet<long>> friends, long friend)
    {
        var box = account.ReadState<GiftBox>();
        return box.Day == account.Day && friends(box).Contains(friend);
    }

    [Mode("spgift")]
    static object Send(Account account, long friend)
    {
        var other = FriendOf(account, friend);
        // Gifts go to the friends on the player's own list, which the mayor never is.
        Refusal.Unless(account.Friendships.Friends.Contains(friend), "Gifts go to friends only.");
        var box = account.State<GiftBox>().Today(account.Day);
        Refusal.Unless(box.SentTo.Count < CareTables.GiftsADay, "No gifts are left to send today.");
        Refusal.Unless(box.SentTo.Add(friend), "That friend has had a gift today.");
        other.State<GiftBox>().Receive(account.Id);
        account.Grant(new Reward(e_RewardType.SocialPoint, 0, CareTables.PointsForSending));
        return (0, CareTables.PointsForSending);
    }

    /// <summary>Thanks a friend who helped, once a day, for a few social points.</summary>
    [Mode("helpreturnpost")]
    static object Thank(Account account, long friend)
    {
        FriendOf(account, friend);
        Refusal.Unless(
            account.ReadState<CareReceived>().Carers.Exists(carer => carer.Friend == friend),
            "Only a friend who helped is thanked."
        );
        var box = account.State<GiftBox>().Today(account.Day);
        Refusal.Unless(box.Thanked.Add(friend), "That friend has been thanked today.");
        account.Grant(new Reward(e_RewardType.SocialPoint, 0, CareTables.PointsForThanks));
        return new[] { new object[] { friend, 0, CareTables.PointsForThanks } };
    }

    /// <summary>Who has left a gift: id, nickname and photo.</summary>
    [Mode("spgiftlist")]
    static object Gifts(Account account)
    {
        Neighbourhood.CatchUp(account.Call);
        return account
            .ReadState<GiftBox>()
            .Senders.Select(sender => (sender, account.Call.Accounts.Find(sender)?.ReadState<Profile>()))
            .Where(pair => pair.Item2 is not null)
            .Select(pair =>
                new object[]
                {
                    pair.sender,
                    Neighbourhood.NameOf(pair.sender, pair.Item2!.Nickname, account),
                    CareModes.PhotoOf(pair.Item2),
                }
            );
    }

    [Mode("spgiftget")]
    static object PickUp(Account account, long sender)
    {
        Refusal.Unless(account.State<GiftBox>().Senders.Remove(sender), "That friend has left no gift.");
        var gift = CareTables.GiftReward;
        account.Grant(gift);
        return ((int)gift.Kind, gift.Value, gift.Amount);
    }

    static Account FriendOf(Account account, long friend)
    {
        Refusal.Unless(friend != account.Id, "A player cannot send to the own town.");
        return account.Call.Accounts.Find(friend) ?? throw Refusal.NotFound($"player {friend}");
    }
}
