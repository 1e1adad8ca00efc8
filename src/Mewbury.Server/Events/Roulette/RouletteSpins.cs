namespace Mewbury.Server;

/// <summary>The player's spins of the prize wheel today, and the run of stars that goes on from day to day.</summary>
public sealed class RouletteSpins : IDocument
{
    public const int AdvertPurpose = 2;
    const int LastState = 2;

    /// <summary>The day whose spins these are.</summary>
    public DateTime Day { get; set; }
    public int Left { get; set; }
    public int Bought { get; set; }
    public int Adverts { get; set; }
    public int Stars { get; set; }
    public int StarGold { get; set; }

    /// <summary>Counts the spins from 0 to 2, as the client reports its first spins to the tutorial.</summary>
    public int State { get; set; }

    /// <summary>Today's spins, given out afresh on the first visit of each day.</summary>
    static RouletteSpins Today(Account account)
    {
        var spins = account.State<RouletteSpins>();
        if (spins.Day != account.Day)
            (spins.Day, spins.Left, spins.Bought, spins.Adverts) = (
                account.Day,
                PrizeWheel.FreeSpins,
                0,
                PrizeWheel.AdvertSpins
            );
        return spins;
    }

    static object Triple(Reward reward) => (reward.Kind, reward.Value, reward.Amount);

    [Mode("rouletteinfo")]
    static object Info(Account account)
    {
        var spins = Today(account);
        return (
            PrizeWheel.Slots.Select(slot => Triple(slot.Prize)),
            spins.Left,
            spins.Stars,
            spins.Bought,
            spins.StarGold,
            PrizeWheel.ExtraSpinPrices,
            PrizeWheel.StarGold,
            spins.State,
            spins.Adverts,
            WireTime.Short.Write(account.NextMidnight)
        );
    }

    /// <summary>Draws the prize. A star gives the spin back; the third in a row, or any other prize, pays the stars' gold.</summary>
    [Mode("roulettereward")]
    static object Spin(Account account, int tutorialType)
    {
        var spins = Today(account);
        Refusal.Unless(spins.Left > 0, "There are no spins left today.");
        (spins.Left, spins.State) = (spins.Left - 1, Math.Min(spins.State + 1, LastState));
        int slot = Draw(account);
        var prize = PrizeWheel.Slots[slot].Prize;
        if (prize.Kind == e_RewardType.RouletteStar)
            AddStar(account, spins);
        else
        {
            PayStars(account, spins);
            account.Grant(prize);
        }
        return (slot, prize.Kind, prize.Value, prize.Amount);
    }

    static int Draw(Account account)
    {
        int roll = account.Dice.Next(PrizeWheel.Slots.Sum(slot => slot.Weight));
        for (int slot = 0; ; slot++)
            if ((roll -= PrizeWheel.Slots[slot].Weight) < 0)
                return slot;
    }

    static void AddStar(Account account, RouletteSpins spins)
    {
        spins.StarGold += PrizeWheel.StarGold[spins.Stars];
        spins.Left++;
        if (spins.Stars < PrizeWheel.StarGold.Length - 1)
            spins.Stars++;
        else
            PayStars(account, spins);
    }

    static void PayStars(Account account, RouletteSpins spins)
    {
        if (spins.StarGold > 0)
            account.Grant(new Reward(e_RewardType.RouletteStar, 0, spins.StarGold));
        (spins.Stars, spins.StarGold) = (0, 0);
    }

    [Mode("roulettecash")]
    static void BuySpin(Account account, int bought)
    {
        var spins = Today(account);
        Refusal.Unless(
            bought == spins.Bought && bought < PrizeWheel.ExtraSpinPrices.Length,
            "That spin is not for sale."
        );
        int price = PrizeWheel.ExtraSpinPrices[bought];
        Refusal.Unless(account.Wallet.SocialPoints >= price, "There are not enough hearts for the spin.");
        account.Pay(new Reward(e_RewardType.SocialPoint, 0, price));
        (spins.Left, spins.Bought) = (spins.Left + 1, spins.Bought + 1);
    }

    /// <summary>An advert watched for the wheel brings one more spin.</summary>
    public static void AdvertWatched(Account account)
    {
        var spins = Today(account);
        Refusal.Unless(spins.Adverts > 0, "The wheel has no more adverts today.");
        (spins.Left, spins.Adverts) = (spins.Left + 1, spins.Adverts - 1);
    }
}
