namespace Mewbury.Content;

/// <summary>A slot of the ticket booth: what it takes, how long it works and how many tickets it makes.</summary>
/// <param name="Costs">What one production takes; none for a slot that works for watching an advert.</param>
public sealed record TicketSlot(int Number, Portion[] Costs, int Seconds, int Tickets)
{
    /// <summary>The material that marks a slot worked by an advert instead of goods.</summary>
    public const int AdvertMaterial = 9999;

    public bool IsAdvert => Costs.Length == 0;
}

/// <summary>
/// The mini-game events: one game at a time, in the months between the lantern festivals. Each event pays for its
/// rounds with play tickets, which the ticket booth makes, and its rounds find clovers, which buy boosters. Whatever
/// is left when the event ends is bought back for gold.
/// </summary>
public static class MiniGameEvents
{
    public const int Kind = 2;
    public const int FirstIndex = 101;
    public const int UnlockLevel = 7;
    public const int TicketsPerRound = 1;
    public const int CloversPerGem = 5;
    public const int TicketGems = 4;
    public const int RefundGoldPerTicket = 40;
    public const int RefundGoldPerClover = 3;

    /// <summary>The games that the events take turns with, by their kind.</summary>
    public const int GameCount = 5;

    public static readonly Good Ticket = Goods.PlayTicket;

    /// <summary>The cumulative rank points of the five listed steps, and the points of every step after them.</summary>
    public static readonly int[] StepPoints = [40, 120, 250, 450, 700];
    public const int RepeatPoints = 300;

    public static readonly TicketSlot[] Slots =
    [
        new(1, [3 * Goods.Wheat, 2 * Goods.Carrot], 10 * 60, 2),
        new(2, [2 * Goods.Flour, 2 * Goods.Egg], 45 * 60, 5),
        new(3, [], 0, 1),
    ];

    /// <summary>The rewards of the listed steps, one list each, and of every repeat step.</summary>
    public static readonly Reward[][] StepRewards =
    [
        [Reward.Gold(300)],
        [Reward.Gold(600), Rewards.Of(Ticket, 2)],
        [Reward.Gems(10)],
        [Reward.Gold(1500), Rewards.Of(Goods.Stardust, 3)],
        [Reward.Gems(30), Rewards.Of(Ticket, 3)],
    ];

    public static readonly Reward[] RepeatReward = [Rewards.Of(Ticket, 1)];

    /// <summary>The rewards of the final rank, by the first rank of each band.</summary>
    public static readonly (int FirstRank, Reward[] Rewards)[] RankBands =
    [
        (1, [Reward.Gems(50)]),
        (10, [Reward.Gems(20)]),
        (50, [Reward.Gems(5)]),
    ];

    /// <summary>The band of a final rank; a rank beyond the last band's start takes the last band.</summary>
    public static Reward[] RankRewards(int rank) => SeasonEvents.BandOf(RankBands, rank);

    /// <summary>The packs of tickets for gems: how many, for how many gems.</summary>
    public static readonly (int Tickets, int Gems)[] TicketPacks = [(1, 5), (5, 21), (10, 41)];

    /// <summary>The event that runs in the month of <paramref name="day"/>, or the next one: the even months.</summary>
    public static (DateTime Start, DateTime End) RunOf(DateTime day) => EveryOtherMonth.RunOf(day, OddMonths);

    const bool OddMonths = false;

    public static bool IsRunning(DateTime now) => RunOf(now).Start <= now;

    /// <summary>The game kind of the event that starts on <paramref name="start"/>; the games take turns.</summary>
    public static int GameOf(DateTime start) => (start.Year * 12 + start.Month - 1) / 2 % GameCount;

    /// <summary>
    /// The index of the event of <see cref="RunOf"/>: its place among the year's mini-game months, so that an event is
    /// told apart from the one that follows it, and from the one a year on with the same game, by dates of its own.
    /// </summary>
    public static int EventIndexOf(DateTime day) => FirstIndex + EveryOtherMonth.PlaceInTheYear(RunOf(day).Start);

    /// <summary>Every other month holds a mini-game event: six in a year.</summary>
    public const int EventsInAYear = EveryOtherMonth.RunsInAYear;

    /// <summary>The indexes of the year's mini-game events, February's first.</summary>
    public static IEnumerable<int> EventIndexes => Enumerable.Range(FirstIndex, EventsInAYear);

    /// <summary>The event of <see cref="RunOf"/> and those of the year that follows it, in order.</summary>
    public static IEnumerable<(DateTime Start, DateTime End)> RunsOfTheYear(DateTime day) =>
        EveryOtherMonth.RunsOfTheYear(day, OddMonths);

    /// <summary>The next run at or after <paramref name="day"/> of the event with game <paramref name="game"/>.</summary>
    public static (DateTime Start, DateTime End) NextRunOf(int game, DateTime day)
    {
        var run = RunOf(day);
        while (GameOf(run.Start) != game)
            run = RunOf(run.End);
        return run;
    }

    public static TicketSlot? Slot(int number) => Slots.FirstOrDefault(slot => slot.Number == number);

    /// <summary>The steps passed with these points: the thresholds, then one more for every block of repeat points.</summary>
    public static int StepsPassed(int points)
    {
        int passed = StepPoints.TakeWhile(threshold => points >= threshold).Count();
        return passed < StepPoints.Length ? passed : passed + (points - StepPoints[^1]) / RepeatPoints;
    }

    /// <summary>The step the player stands in, counted from 1; past the list, the repeat step.</summary>
    public static int StepOf(int points) => Math.Min(StepsPassed(points), StepPoints.Length) + 1;

    /// <summary>The reward for passing step <paramref name="step"/>, counted from 1; past the list, the repeat reward.</summary>
    public static Reward[] StepReward(int step) =>
        step < 1 ? []
        : step <= StepRewards.Length ? StepRewards[step - 1]
        : RepeatReward;

    public static int CloverGems(int clovers) => (clovers + CloversPerGem - 1) / CloversPerGem;
}
