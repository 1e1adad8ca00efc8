namespace Mewbury.Content;

/// <summary>Writes the rewards of event draws, night actions and expeditions.</summary>
public static class GiftTables
{
    const int NightActionKinds = 3;

    /// <summary>The gold of a night action at its three degrees of success.</summary>
    public static int[] NightGold(int level) =>
        [.. Enumerable.Range(1, 3).Select(degree => Balance.Gold(level, 0.05 * degree))];

    /// <summary>What the kraken and the goblin add once they have had all their taps.</summary>
    public static int NightBonus(int level) => NightGold(level)[0];

    [Table("eventgacha")]
    static object Draws() => DrawEvents.All.Select(EventDrawRow);

    static object[] EventDrawRow(DrawEvent draw)
    {
        var prizes = DrawEvents.Prizes(draw);
        string chance = $"{DrawRules.RarityOdds[^1] / (double)prizes.Length:0.#}%";
        return
        [
            draw.Index,
            draw.Kind,
            draw.Name,
            prizes,
            prizes.Select(_ => $"{chance} a draw"),
            draw.Picture,
            false,
            draw.Heading,
            draw.Story,
            new Vector2(0, -200),
            30,
            prizes.Select(_ => chance),
            draw.TabPicture,
            draw.Order,
            new[] { DrawRules.OneDraw, draw.Ticket.Index, draw.OneTickets },
            new[] { DrawRules.FiveDraws, draw.Ticket.Index, draw.FiveTickets },
        ];
    }

    [Table("NightActionReward")]
    static object NightRewards() =>
        Levels.All.SelectMany(level =>
            Enumerable
                .Range(1, NightActionKinds)
                .Columns(kind =>
                    [level.Number * 10 + kind, level.Number, kind, .. NightGold(level.Number), NightBonus(level.Number)]
                )
        );
}
