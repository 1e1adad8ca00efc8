using static Mewbury.Content.Spans;

namespace Mewbury.Content;

/// <summary>Something a stall keeper says.</summary>
public sealed record StallLine(int Index, string Title, string Content, string Ani = "None_Idle01", int AniTime = 3)
    : IKeyRow;

/// <summary>Writes the market of player stalls, and the ways to help in a friend's town.</summary>
public static class MarketTables
{
    static readonly StallLine[] Calls =
    [
        new(1, "Fresh today", "Hardly sat on at all!"),
        new(2, "Bargains", "Prices so low that I knocked them there myself."),
    ];
    static readonly StallLine[] Thanks =
    [
        new(1, "Thank you", "Keep the box. No, wait, give me the box."),
        new(2, "Sold", "Come back soon!"),
    ];
    static readonly Building[] Stalls = [Buildings.CardboardBox, Buildings.PicnicBlanket, Buildings.Parasol];

    [Table("marketMent")]
    static object CallRows() => new { marketMent = Calls };

    [Table("marketOkMent")]
    static object ThanksRows() => new { marketOkMent = Thanks };

    [Table("marketMap")]
    static object Maps() =>
        new
        {
            marketMap = new[]
            {
                new
                {
                    index = 1,
                    unit_index = 0,
                    name = "Harbour Market",
                    back = "",
                    skin01 = "",
                    skin02 = "",
                    myshop = Vector3.Zero,
                    shop1 = new Vector3(4, 0, 0),
                    shop2 = new Vector3(-4, 0, 0),
                },
            },
        };

    [Table("marketShop")]
    static object StallRows() =>
        new
        {
            marketShop = Stalls.Select(
                (stall, size) =>
                    new
                    {
                        index = size + 1,
                        market = 1,
                        name = stall.Name,
                        prefab = stall.Model,
                        level = stall.Level,
                        slot = 4 + size,
                        gold = size * Balance.Gold(stall.Level),
                        time = 7 * Day,
                        rotationX = 0,
                        rotationY = 180,
                        rotationZ = 0,
                    }
            ),
        };

    [Table("marketEmployee")]
    static object Keepers() =>
        new
        {
            marketEmployee = Cats
                .All.Take(3)
                .Select(cat => new
                {
                    index = cat.Look,
                    character_index = cat,
                    market = 1,
                    goldbonus = 2 * cat.Look,
                    time = Day,
                    gold = 200 * cat.Look,
                    buytype = "gold",
                    ani = new[] { "None_Idle01" },
                }),
        };

    [Table("friend_care")]
    static object Chores() =>
        new { friend_care = new[] { Chore(1, "droplet", "Water the crops"), Chore(2, "broom", "Sweep the doorstep") } };

    static object Chore(int number, string icon, string text) =>
        new
        {
            care_num = number,
            care_type = number,
            care_level = 1,
            care_icon = icon,
            care_count = 3,
            care_text = text,
            care_reward_kind = e_RewardType.SocialPoint,
            care_reward_amount = 5,
            care_step_gold = 10,
            care_step_social_point = 1,
            care_request_text = "Could you lend a paw?",
        };
}
