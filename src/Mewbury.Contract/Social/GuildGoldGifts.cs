namespace Mewbury.Contract;

/// <summary>Gold that a member gives to a floor of the guild, and the points on the donation board that it earns.</summary>
public static class GuildGoldGifts
{
    public const int Least = 100;
    public const int Most = 5000;
    public const int GoldPerPoint = 100;

    public static bool IsAllowed(int gold) => gold is >= Least and <= Most;

    public static int Points(int gold) => gold / GoldPerPoint;
}
