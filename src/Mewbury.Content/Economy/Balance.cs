namespace Mewbury.Content;

/// <summary>The few formulas that every price, wait and reward follows.</summary>
public static class Balance
{
    public const int MaxLevel = 35;
    public const int StartingGold = 500;
    public const int StartingGems = 30;
    public const int GoldPerGem = 20;
    public const int SocialPointsPerGem = 10;

    /// <summary>The population limit of a town without public buildings.</summary>
    public const int BasePopulationLimit = 20;

    /// <summary>A minute at level 1, growing to four hours at the last level.</summary>
    public static double Wait(int level) => 60 * Math.Pow(240, (level - 1.0) / (MaxLevel - 1));

    public static int BuildSeconds(int level) => Duration(6 * Math.Pow(1.26, level - 1));

    /// <summary>What an ordinary workshop costs at a level. Other prices and gold rewards are shares of it.</summary>
    public static int Gold(int level, double share = 1) => Tidy(share * 20 * Math.Pow(level + 1, 1.6));

    /// <summary>The experience needed to leave a level. Experience rewards are shares of it.</summary>
    public static int Experience(int level, double share = 1) => Tidy(share * 10 * Math.Pow(level, 1.9));

    /// <summary>The gold that waiting adds to a product: more for a long wait, but less by the minute.</summary>
    public static double Labour(int seconds) => 0.4 * Math.Pow(seconds, 0.6);

    public static int ExperienceForWait(int seconds) => (int)Math.Ceiling(0.25 * Math.Sqrt(seconds));

    public static int GemsForWait(int seconds) => (int)Math.Ceiling(Math.Pow(seconds / 180.0, 0.7));

    public static int Gems(int gold) => Math.Max(1, (int)Math.Ceiling((double)gold / GoldPerGem));

    /// <summary>A number that reads well: two significant digits, and at least 1.</summary>
    public static int Tidy(double amount)
    {
        double step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, amount))) - 1));
        return Math.Max(1, (int)(Math.Round(amount / step) * step));
    }

    /// <summary>A wait that reads well: the longer it is, the coarser its steps.</summary>
    public static int Duration(double seconds)
    {
        int step = seconds switch
        {
            < 120 => 5,
            < 600 => 30,
            < 3600 => 60,
            _ => 600,
        };
        return Math.Max(1, (int)Math.Round(seconds / step)) * step;
    }
}
