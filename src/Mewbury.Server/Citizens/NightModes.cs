namespace Mewbury.Server;

/// <summary>A night action in one friend's town on one day.</summary>
public sealed class NightTrouble
{
    public DateTime Day { get; set; }

    /// <summary>The action's row; 0 on a quiet night.</summary>
    public int Action { get; set; }
    public int Found { get; set; }
    public bool IsDone { get; set; }

    /// <summary>The play's gold has been booked: each play pays once.</summary>
    public bool IsPaid { get; set; }
}

/// <summary>The night actions that a player has met in the towns of friends.</summary>
public sealed class NightTroubles : IDocument
{
    public Dictionary<long, NightTrouble> ByFriend { get; set; } = [];

    /// <summary>Every town has trouble on every other day, and the actions take turns.</summary>
    public NightTrouble In(long friend, DateTime now)
    {
        if (ByFriend.TryGetValue(friend, out var trouble) && trouble.Day == now.Date)
            return trouble;
        long turn = (uint)friend + DateOnly.FromDateTime(now).DayNumber;
        return ByFriend[friend] = new()
        {
            Day = now.Date,
            Action = turn % 2 == 0 ? NightActions.All[turn / 2 % NightActions.All.Length].Index : 0,
        };
    }
}

/// <summary>Counts what is found before a night's play, and closes the action when the play starts.</summary>
static class NightModes
{
    const int PointsForFinding = 5;

    [Mode("unexpectcnt")]
    static object Find(Account account, long friend, int count)
    {
        var trouble = account.State<NightTroubles>().In(friend, account.Day);
        int found = trouble is { Action: not 0, IsDone: false }
            ? Math.Clamp(count, 0, NightAction.ToFind - trouble.Found)
            : 0;
        trouble.Found += found;
        account.Grant(new Reward(e_RewardType.SocialPoint, 0, found * PointsForFinding));
        return (trouble.Found, found * PointsForFinding);
    }

    [Mode("caredone")]
    static void Close(Account account, long friend) =>
        account.State<NightTroubles>().In(friend, account.Day).IsDone = true;

    /// <summary>Marks a started play as paid, when it is not yet and can earn the gold booked for it.</summary>
    internal static void TakePay(Account account, int[] details, Reward[] booked)
    {
        var trouble = details is [var index]
            ? account
                .State<NightTroubles>()
                .ByFriend.Values.FirstOrDefault(each => each is { IsDone: true, IsPaid: false } && each.Action == index)
            : null;
        Refusal.Unless(
            trouble is not null
                && booked is [{ Kind: e_RewardType.Gold, Value: 0 } pay]
                && Array.Find(NightActions.All, action => action.Index == trouble.Action) is { } action
                && action.CanEarn(account.Level, pay.Amount),
            "That night's play earns no such pay."
        );
        trouble!.IsPaid = true;
    }
}
