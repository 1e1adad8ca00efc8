/*
 * Answers what the client asks about a feature with pairs of the feature and its state. Check
 * hands the shop's features to ShopStatus and handles touch play, level goals and level steps
 * itself, from ContentStates. For goals and steps, a request with a filled list is a claim,
 * answered with the rewards; without one, the stored state is returned. Goals are paid before
 * their step, because ClaimStep looks them up in PaidGoals.
 */
namespace Mewbury.Server;

/// <summary>What the status request keeps for a player.</summary>
public sealed class ContentStates : IDocument
{
    public SortedSet<int> PaidGoals { get; set; } = [];
    public SortedSet<int> PaidSteps { get; set; } = [];
    public DateTime? LastTouchPlay { get; set; }
}

/// <summary>Answers the status request with a list of [feature, state], and pays the level rewards.</summary>
static class StatusModes
{
    [Mode("checkstatus"), Mode("checkstatustest")]
    static object Check(Account account, ContentStatus status, WireValue? sent = null)
    {
        var states = account.State<ContentStates>();
        // Asking for everything only reads the three states kept here; nothing is claimed or noted
        // for them, whatever was sent.
        if (status == ContentStatus.All)
            return new[] { ContentStatus.TouchPlay, ContentStatus.LevelGoal, ContentStatus.LevelStep }
                .Select(each => (each, Stored(states, each)))
                .Concat(ShopStatus.AtTownLoad.Select(each => (each, ShopStatus.Answer(account, each, null))));
        if (ShopStatus.Keeps(status))
            return new[] { (status, ShopStatus.Answer(account, status, sent)) };
        bool reports = sent is { IsList: true, Count: > 0 };
        // Noted before the answer is built, so Stored already returns the new time.
        if (reports && status == ContentStatus.TouchPlay)
            states.LastTouchPlay = account.Now;
        return new[]
        {
            (
                status,
                reports && status is ContentStatus.LevelGoal or ContentStatus.LevelStep
                    ? Claim(account, status, sent!)
                    : Stored(states, status)
            ),
        };
    }

    /// <summary>
    /// Each paid number is wrapped in a list of its own: goals 3 and 5 become [[3], [5]]. Touch
    /// play that was never noted falls through to the empty list.
    /// </summary>
    static object Stored(ContentStates states, ContentStatus status) =>
        status switch
        {
            ContentStatus.TouchPlay when states.LastTouchPlay is { } time => new[] { WireTime.Short.Write(time) },
            ContentStatus.LevelGoal => states.PaidGoals.Select(goal => new[] { goal }),
            ContentStatus.LevelStep => states.PaidSteps.Select(step => new[] { step }),
            _ => Array.Empty<int>(),
        };

    /// <summary>
    /// Expects the goal or step number first in the list and the check code second.
    /// </summary>
    static object Claim(Account account, ContentStatus status, WireValue sent)
    {
        account.UseCheckCode(sent[1].Text);
        var (states, index) = (account.State<ContentStates>(), sent[0].Int);
        var rewards = status == ContentStatus.LevelGoal ? ClaimGoal(account, states, index) : ClaimStep(states, index);
        account.Grant(rewards);
        return rewards;
    }

    static Reward[] ClaimGoal(Account account, ContentStates states, int index)
    {
        var goal =
            Array.Find(LevelGoals.All, each => each.Index == index) ?? throw Refusal.NotFound($"level goal {index}");
        // A goal without a target asks for a player level; any other asks for an opened building
        // of the target's index.
        bool isReached =
            goal.Target == 0
                ? account.Level >= goal.Level
                : account.ReadState<Town>().Units.Exists(unit => unit.Index == goal.Target && IsOpened(unit));
        // Add runs only when the goal is reached, and returns false if it was paid before, so one
        // condition covers both refusals.
        Refusal.Unless(isReached && states.PaidGoals.Add(index), "The goal has no reward waiting.");
        return [goal.Reward];
    }

    /// <summary>A building counts for its goal once its construction is over and the player has opened it.</summary>
    static bool IsOpened(Unit unit) => unit.BuiltAt == default;

    static Reward[] ClaimStep(ContentStates states, int number)
    {
        var step =
            Array.Find(LevelGoals.Steps, each => each.Step == number) ?? throw Refusal.NotFound($"level step {number}");
        // Goals of other steps pass the test unseen, so only those of this step must be paid. The
        // step is marked last, once that holds.
        Refusal.Unless(
            LevelGoals.All.All(goal => goal.Step != number || states.PaidGoals.Contains(goal.Index))
                && states.PaidSteps.Add(number),
            "The step has no reward waiting."
        );
        return step.Rewards;
    }
}
