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
    static object Draws()
    {
        var guests = DrawRules.EventGuests;
        int[] one = [DrawRules.OneDraw, DrawRules.CatTicket.Index, DrawRules.OneDraw];
        int[] five = [DrawRules.FiveDraws, DrawRules.CatTicket.Index, DrawRules.FiveDraws];
        return new object[][]
        {
            [
                DrawRules.EventIndex,
                DrawRules.EventKindCats,
                "Distinguished Guests",
                guests.Select(Rewards.Of),
                guests.Select(_ => "1% a draw"),
                "gacha_guests",
                false,
                "Guests of renown",
                "A rare cat is staying for the month. Draw for a chance to have it move in.",
                new Vector2(0, -200),
                30,
                guests.Select(_ => "2%"),
                "gachatap_guests",
                1,
                one,
                five,
            ],
        };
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
