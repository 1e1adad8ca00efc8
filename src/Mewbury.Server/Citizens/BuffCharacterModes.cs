namespace Mewbury.Server;

/// <summary>The buff character that is visiting, its trust, and the buff that it has given.</summary>
public sealed class BuffVisit : IDocument
{
    /// <summary>How many have come before; they take turns.</summary>
    public int Turn { get; set; }
    public int Trust { get; set; }
    public DateTime? BuffEnd { get; set; }

    const float PerPercent = 0.01f;

    public BuffCharacterRow Character() => CitizenTables.BuffCharacters[Turn % CitizenTables.BuffCharacters.Length];

    /// <summary>What a running buff of a kind adds to, or takes off, a value.</summary>
    public int ShareOf(int value, int buffType, DateTime now) =>
        BuffEnd > now && Character().BuffType == buffType
            ? (int)MathF.Ceiling(Character().Percent * value * PerPercent)
            : 0;
}

/// <summary>Winning the buff character's trust with goods.</summary>
static class BuffCharacterModes
{
    const int Accepted = 1;
    const int FullTrust = 300;

    [Mode("mybp")]
    static object[] Visit(Account account)
    {
        if (account.Level < Townsfolk.BuffCharacterLevel)
            return [];
        var visit = CurrentVisit(account);
        return
        [
            visit.BuffEnd != null,
            visit.Character().Index,
            Running(visit),
            (visit.Trust, FullTrust, TrustRewards(account).Select(reward => reward.Flat())),
        ];
    }

    /// <param name="points">What the client reckons; the server reckons for itself.</param>
    [Mode("bptask")]
    static object Give(Account account, int points, int material, int count)
    {
        var visit = CurrentVisit(account);
        var good = Goods.Find(material) ?? throw Refusal.NotFound($"material {material}");
        Refusal.Unless(account.Level >= Townsfolk.BuffCharacterLevel && visit.BuffEnd is null, "Nobody is visiting.");
        Refusal.Unless(count > 0 && count <= account.Stock[material], "That is no amount to give.");
        var (gold, experience) = (Share(count * good.Value), Share(count * good.Experience));
        account.Pay(Rewards.Of(good, count));
        account.Grant([Reward.Gold(gold), new(e_RewardType.Exp, 0, experience)]);
        double liking = visit.Character().Likes.Contains(good) ? Townsfolk.LikedBonus : 1;
        visit.Trust = Math.Min(FullTrust, visit.Trust + (int)(count * MaterialTable.TrustPoints(good) * liking));
        var won = visit.Trust == FullTrust ? TrustRewards(account) : [];
        account.Grant(won);
        if (visit.Trust == FullTrust)
            visit.BuffEnd = account.Now.AddSeconds(visit.Character().Seconds);
        return (Accepted, visit.Trust, (gold, experience), won.Select(reward => reward.Flat()), Running(visit));
    }

    /// <summary>When a buff is over, the next character comes.</summary>
    static BuffVisit CurrentVisit(Account account)
    {
        var visit = account.State<BuffVisit>();
        if (visit.BuffEnd <= account.Now)
            (visit.Turn, visit.Trust, visit.BuffEnd) = (visit.Turn + 1, 0, null);
        return visit;
    }

    static int Share(int worth) => (int)MathF.Ceiling(worth * (float)Townsfolk.GiftRewardShare);

    /// <summary>Full trust pays a share of a level's gold and a few gems.</summary>
    const double TrustGoldShare = 0.3;
    const int TrustGems = 2;

    static Reward[] TrustRewards(Account account) =>
        [Reward.Gold(Balance.Gold(account.Level, TrustGoldShare)), Reward.Gems(TrustGems)];

    static object[] Running(BuffVisit visit) =>
        visit.BuffEnd is { } end ? [visit.Character().BuffType, WireTime.Long.Write(end)] : [];
}
