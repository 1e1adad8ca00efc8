namespace Mewbury.Server;

/// <summary>Levels: the client counts them, and these modes confirm the count and book what its screens hand out.</summary>
static class LevelModes
{
    const int RewardsShown = 4;
    const int Unread = 0;

    /// <summary>The experience is not reduced here: it is the surplus that makes the client open its level-up screen.</summary>
    [Mode("checklvlup")]
    static object Check(Account account)
    {
        account.Standing.Announce();
        return (account.Level, account.Standing.Experience);
    }

    [Mode("userlevelup")]
    static object LevelUp(Account account)
    {
        var shown = account.Standing.TakeShownLevels();
        var rewards = shown.Length > 0 ? Celebrate(account, shown) : [];
        var hasMail = account.State<Mailbox>().Parcels.Count > 0;
        return (account.Level, account.Standing.Experience, Unread, Stamina.MaximumAt(account.Level), rewards, hasMail);
    }

    /// <param name="level">The player's level, or the level left at the last level-up, in which the mark was reached.</param>
    /// <param name="count">How many of the level's mid rewards have been shown, this one included.</param>
    [Mode("userlevelupmid")]
    static object PayMidReward(Account account, int level, int count)
    {
        var standing = account.Standing;
        if (level == standing.Level)
        {
            var next = Levels.At(level).MidRewards.ElementAtOrDefault(standing.MidRewardsPaid);
            if (next is null || count != standing.MidRewardsPaid + 1 || standing.Experience < next.Experience)
                return Array.Empty<Reward>();
            standing.MidRewardsPaid = count;
            return Pay(next);
        }
        // The level left behind was filled, so every one of its marks was reached.
        var left =
            level == standing.LeftLevel && level < standing.Level
                ? Levels.At(level).MidRewards.ElementAtOrDefault(standing.LeftMidRewardsPaid)
                : null;
        if (left is null || count != standing.LeftMidRewardsPaid + 1)
            return Array.Empty<Reward>();
        standing.LeftMidRewardsPaid = count;
        return Pay(left);

        Reward[] Pay(MidLevelReward mark)
        {
            account.Grant(mark.Reward);
            return [mark.Reward];
        }
    }

    [Mode("testlevelup")]
    static void JumpToLevel(Account account, int level)
    {
        Refusal.Unless(level is >= 1 and <= Balance.MaxLevel, "There is no such level.");
        (account.Standing.Level, account.Standing.Experience, account.Standing.MidRewardsPaid) = (level, 0, 0);
        Celebrate(account, level);
    }

    /// <summary>A save left between the gain and its level-up screen still gets that level and its rewards.</summary>
    public static void SettleBeforeSignIn(Account account)
    {
        if (account.Standing.TakeDueLevels())
            Celebrate(account, account.Level);
    }

    /// <summary>Each level whose screen is shown pays: of several levels gained at once, only the last.</summary>
    static Reward[] Celebrate(Account account, params int[] shown)
    {
        var stamina = account.Stamina.CatchUp(account.Now, account.Level);
        stamina.Points = Math.Max(stamina.Points, Stamina.MaximumAt(account.Level));
        Reward[] rewards = [.. shown.SelectMany(level => Levels.At(level).Rewards.Take(RewardsShown))];
        account.Grant(rewards);
        return rewards;
    }
}
