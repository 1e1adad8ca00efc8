/*
 * Keeps the state and count that the client reports for each quest, and pays quests and whole
 * quest lines on request. Update moves a quest as far as Complete; only Claim moves it to
 * Rewarded. A line can be claimed once its quests are all Rewarded, and is then remembered in
 * PaidLines. LineOf and QuestOf turn the client's numbers into table rows and refuse unknown ones.
 */
namespace Mewbury.Server;

/// <summary>What the client has reported of a player's quests, and what has been paid.</summary>
public sealed class QuestLog : IDocument
{
    public const int InProgress = 1;
    public const int Complete = 2;
    public const int Rewarded = 3;

    public sealed record Entry(int State, int Count);

    public Dictionary<int, Entry> Quests { get; set; } = [];
    public SortedSet<int> PaidLines { get; set; } = [];

    /// <summary>
    /// A quest without an entry has state 0, below InProgress. The states are compared with &lt;,
    /// so their numbers must keep rising with progress.
    /// </summary>
    public int StateOf(int quest) => Quests.GetValueOrDefault(quest)?.State ?? 0;
}

/// <summary>Quests: the client counts, and these modes store the counts and pay each reward once.</summary>
static class QuestModes
{
    /// <summary>The client recounts these from the town at every load, and may not have told of the result.</summary>
    static readonly eMissionKind[] Recounted =
    [
        eMissionKind.BUILDING_SPECIAL_HAVE_COUNT,
        eMissionKind.BUILDING_SPECIAL_LEVEL,
        eMissionKind.POPULATION_COUNT,
        eMissionKind.BUILDING_UPGRADE,
    ];

    [Mode("myquest")]
    static object List(Account account)
    {
        var log = account.State<QuestLog>();
        // Lists only unpaid lines with at least one reported quest, and within them only the
        // reported quests; paid lines go out as bare numbers beside them.
        var lines = QuestLines
            .All.Where(line => !log.PaidLines.Contains(line.Index) && line.Quests.Any(log.Quests.ContainsKey))
            .Select(line =>
                (
                    line.Index,
                    line.Quests.Where(log.Quests.ContainsKey)
                        .Select(quest => (quest, log.Quests[quest].State, log.Quests[quest].Count))
                )
            );
        return (lines, log.PaidLines);
    }

    [Mode("questupdate")]
    static void Update(Account account, (int Line, int Quest, int State, int Count)[] changes)
    {
        var log = account.State<QuestLog>();
        foreach (var (line, index, state, count) in changes)
        {
            Refusal.Unless(state is >= 0 and <= QuestLog.Complete, "A quest is rewarded only by claiming it.");
            // A late report cannot reopen a finished quest: with 2 or 3 stored, a reported 1 is
            // dropped. QuestOf also refuses a quest that is not part of the named line.
            if (log.StateOf(QuestOf(line, index).Index) < QuestLog.Complete)
                log.Quests[index] = new(state, count);
        }
    }

    /// <param name="quest">0 for the reward of the line.</param>
    [Mode("questreward")]
    static object Claim(Account account, int line, int quest, string checkCode)
    {
        account.UseCheckCode(checkCode);
        var log = account.State<QuestLog>();
        var reward = quest == 0 ? ClaimLine(log, LineOf(line)) : ClaimQuest(log, QuestOf(line, quest));
        // WelcomeCat makes its own grant, so this branch returns before the general one; otherwise
        // the reward would be paid twice.
        if (reward.Kind == e_RewardType.Character)
            return (reward, WelcomeCat(account, reward));
        account.Grant(reward);
        return (reward, Array.Empty<int>());
    }

    static Reward ClaimQuest(QuestLog log, QuestRow quest)
    {
        int state = log.StateOf(quest.Index);
        // A recounted kind may be claimed from state 0 or 1, without a report of completion. The
        // test for a state below Complete still shuts out Rewarded, so such a quest is not paid
        // again.
        Refusal.Unless(
            state == QuestLog.Complete || (state < QuestLog.Complete && Recounted.Contains(quest.Kind)),
            "The quest has no reward waiting."
        );
        // Stores the full amount as the count, since the last report may have been lower or
        // missing.
        log.Quests[quest.Index] = new(QuestLog.Rewarded, quest.Amount);
        return quest.Reward;
    }

    static Reward ClaimLine(QuestLog log, QuestLineRow line)
    {
        // Add comes last because it marks the line as paid; placed first, it would mark a line
        // whose quests are unfinished. It returns false for a line already paid, which refuses a
        // second claim.
        Refusal.Unless(
            line.Quests.All(quest => log.StateOf(quest) == QuestLog.Rewarded) && log.PaidLines.Add(line.Index),
            "The line has no reward waiting."
        );
        return line.Reward;
    }

    /// <summary>A cat that lives in the town already sends treats instead.</summary>
    static object WelcomeCat(Account account, Reward cat)
    {
        bool isOwned = account.ReadState<Roster>().All.Any(owned => owned.Index == cat.Value);
        var paid = isOwned ? Rewards.Of(Goods.CatTreat, cat.Amount) : cat;
        account.Grant(paid);
        // Names the cat even when treats were paid in its place; isOwned and paid tell the client
        // what was really given.
        return (cat.Kind, cat.Value, 1, Cats.All.First(each => each.Index == cat.Value).Rarity, isOwned, paid);
    }

    static QuestLineRow LineOf(int index) =>
        Array.Find(QuestLines.All, line => line.Index == index) ?? throw Refusal.NotFound($"quest line {index}");

    static QuestRow QuestOf(int line, int index) =>
        LineOf(line).Quests.Contains(index)
            ? QuestLines.Quests.First(quest => quest.Index == index)
            : throw Refusal.NotFound($"quest {index} in line {line}");
}
