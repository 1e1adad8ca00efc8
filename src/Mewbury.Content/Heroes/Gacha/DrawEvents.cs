namespace Mewbury.Content;

/// <summary>
/// The observatory's event draws. Each runs for the month beside the cat and costume pages, with prizes and a ticket
/// of its own, and a five-draw that costs fewer tickets than five single draws.
/// </summary>
public static class DrawEvents
{
    /// <summary>The kinds of event draw that the client tells apart: prizes that are cats, or costumes.</summary>
    public const int Cats = 1;
    public const int Costumes = 4;

    public static readonly DrawEvent Guests = new(
        Index: 1,
        Kind: Cats,
        Name: "Distinguished Guests",
        Heading: "Guests of renown",
        Story: "A rare cat is staying for the month. Draw for a chance to have it move in.",
        Picture: "gacha_guests",
        TabPicture: "gachatap_guests",
        Ticket: Goods.StarTicket,
        OneTickets: 1,
        FiveTickets: 4,
        Order: 1
    );

    public static readonly DrawEvent Wardrobe = new(
        Index: 2,
        Kind: Costumes,
        Name: "Festival Wardrobe",
        Heading: "Dressed for the lanterns",
        Story: "The finest costumes of the festival, one of them sure to come within a few draws.",
        Picture: "gacha_wardrobe",
        TabPicture: "gachatap_wardrobe",
        Ticket: Goods.CostumeTicket,
        OneTickets: 2,
        FiveTickets: 8,
        Order: 2
    );

    public static readonly DrawEvent[] All = [Guests, Wardrobe];

    public static DrawEvent? Find(int index) => Array.Find(All, draw => draw.Index == index);

    /// <summary>The cats that the guests' draw brings at its ceiling, and now and then before it.</summary>
    public static Cat[] GuestPrizes => DrawRules.OfRarity(Rarity.Legend);

    /// <summary>The costumes that the wardrobe's draw brings at its ceiling, and now and then before it.</summary>
    public static CostumeRow[] WardrobePrizes =>
        [.. CatGearTables.Costumes.Where(costume => costume.Rarity == Rarity.Legend)];

    /// <summary>The prizes of an event as rewards, in the order its page lists them.</summary>
    public static Reward[] Prizes(DrawEvent draw) =>
        draw.Kind == Cats
            ? [.. GuestPrizes.Select(Rewards.Of)]
            : [.. WardrobePrizes.Select(costume => new Reward(e_RewardType.CatCostume, costume.Index, costume.Grade))];
}

/// <summary>One event draw: its page, its ticket and how many of them a single and a five-draw take.</summary>
public sealed record DrawEvent(
    int Index,
    int Kind,
    string Name,
    string Heading,
    string Story,
    string Picture,
    string TabPicture,
    Good Ticket,
    int OneTickets,
    int FiveTickets,
    int Order
)
{
    public int TicketsFor(int count) => count == DrawRules.FiveDraws ? FiveTickets : OneTickets;
}
