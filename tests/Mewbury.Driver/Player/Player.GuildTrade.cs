namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The player's own guild trade request, once the guild has told it.</summary>
    [Compared]
    object GuildTradeRequest()
    {
        var guild = QzGuildManager.Instance;
        if (!guild.is_LoadMyTradeData || guild.userGuildData.guildIndex == 0)
            return Lapsed;
        var own = guild.userTradeOwnerData;
        // A collected request forgets its material on the spot, while a reload names it until the rest is over.
        return own.order_state == TradeOrderState.Collected
            ? $"resting until {own.next_askTime}"
            : $"{own.mtrlIndex}x{own.mtrlCount} given {own.get_mtrlCount} state {own.order_state} next {own.next_askTime}";
    }
}
