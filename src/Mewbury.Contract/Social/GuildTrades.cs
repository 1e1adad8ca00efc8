namespace Mewbury.Contract;

/// <summary>The material trade between a guild's members.</summary>
public static class GuildTrades
{
    /// <summary>The gives to other members' requests that a member has each day; the server's midnight brings them back.</summary>
    public const int HelpsADay = 10;
}
