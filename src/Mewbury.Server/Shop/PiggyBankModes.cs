namespace Mewbury.Server;

/// <summary>The gems saved in this month's piggy bank.</summary>
public sealed class PiggyBankSavings : IDocument
{
    /// <summary>The bank that the points belong to; a new month's bank starts empty.</summary>
    public int Index { get; set; }
    public int Points { get; set; }
}

/// <summary>Shows the month's piggy bank, saves into it what the client saves, and breaks it when it is bought.</summary>
static class PiggyBankModes
{
    /// <summary>Nothing below the bank's level; else the bank and what it holds.</summary>
    [Mode("mybank")]
    static object Bank(Account account)
    {
        if (account.Level < PiggyBanks.ShowLevel)
            return Array.Empty<int>();
        var (index, start, end) = PiggyBanks.Of(account.Now);
        var bank = (
            index,
            WireTime.Short.Write(start),
            WireTime.Short.Write(end),
            PiggyBanks.ShowLevel,
            PiggyBanks.DragonBank,
            PiggyBanks.ElephantBank,
            PiggyBanks.WhaleBank,
            PiggyBanks.Minimum,
            PiggyBanks.Maximum
        );
        return (bank, new[] { Savings(account, account.ReadState<PiggyBankSavings>()) });
    }

    /// <summary>What a delivery puts in the bank, while the player has one; the bank holds no more than its top.</summary>
    public static void Save(Account account, int points)
    {
        if (account.Level < PiggyBanks.ShowLevel)
            return;
        var bank = account.State<PiggyBankSavings>();
        bank.Points = Math.Min(PiggyBanks.Maximum, Savings(account, bank) + points);
        bank.Index = PiggyBanks.Of(account.Now).Index;
    }

    /// <summary>Pays out all that the bank holds, once it holds its least, and leaves it empty.</summary>
    public static int Break(Account account)
    {
        var bank = account.State<PiggyBankSavings>();
        int gems = Savings(account, bank);
        Refusal.Unless(
            account.Level >= PiggyBanks.ShowLevel && gems >= PiggyBanks.Minimum,
            "The piggy bank is not full enough to break."
        );
        account.Grant(Reward.Gems(gems));
        (bank.Index, bank.Points) = (PiggyBanks.Of(account.Now).Index, 0);
        return gems;
    }

    static int Savings(Account account, PiggyBankSavings bank) =>
        bank.Index == PiggyBanks.Of(account.Now).Index ? bank.Points : 0;
}
