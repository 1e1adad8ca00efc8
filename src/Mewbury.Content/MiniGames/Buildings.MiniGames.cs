namespace Mewbury.Content;

// The units that a mini-game event puts up in the town while it runs. Nobody buys them.
public static partial class Buildings
{
    public static readonly Building GameTent = new(
        773,
        "Game Tent",
        "U_gametent_001",
        UnitKind.EventManage,
        1,
        1,
        "Step inside for a round of the festival game. Bring a ticket, leave with clovers."
    )
    {
        ForSale = false,
    };

    public static readonly Building TicketBooth = new(
        774,
        "Ticket Booth",
        "U_ticketbooth_001",
        UnitKind.EventTicket,
        1,
        1,
        "A printing press, a pot of ink and a cat who stamps every ticket twice to be sure."
    )
    {
        ForSale = false,
    };
}
