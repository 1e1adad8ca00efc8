using Mewbury.Client.Net;
using Mewbury.Server;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>What this player's client holds.</summary>
    public UserDataManager User
    {
        get
        {
            Attend();
            return UserDataManager.Instance;
        }
    }

    public long Gold => User.GetGold;
    public long Gems => User.GetCash;
    public int Level => User.UserLevel;

    /// <summary>Reads what the server holds for this player.</summary>
    public T Saved<T>(Func<Account, T> read) => Server.Read(User.UserGuid, read);

    /// <summary>Gives rewards on both ends, as a feature would whose booking is not what is tried.</summary>
    public void Grant(params Reward[] rewards)
    {
        Server.Edit(User.UserGuid, account => account.Grant(rewards));
        foreach (var reward in rewards)
            GameDataManager.Instance.AddInvenItem(reward);
    }

    /// <summary>The server's id of an event object of the kind that is still on the map.</summary>
    public int EventObjectOnMap(int eventIndex) =>
        Saved(account =>
            account
                .State<EventObjects>()
                .All.First(found => found.EventIndex == eventIndex && found.Step != Mewbury.Server.EventObject.Gone)
                .Id
        );

    /// <summary>Waits for a label of the common table, up to its first placeholder or line break.</summary>
    public void WaitForLabel(int label, float seconds = DefaultPatience) =>
        Until(
            () => LocalizationManager.Instance.IsLoadedLocalization && Sees(Lang.Text(label).Split('{', '\n', '[')[0]),
            $"label {label} shows",
            seconds
        );

    [Compared]
    object Balances() =>
        new
        {
            User.UserGuid,
            User.NickName,
            Gold,
            Gems,
            SocialPoints = User.GetSocialPoint,
            CustomMileage = User.GetCustomMileage,
            GachaMileage = User.GetGachaMileage,
        };

    /// <summary>
    /// The level and its experience. A lesson that the next start resumes on a row that brings a level, as the first
    /// harvest's talk goes on to level 2 once it has begun, makes up the experience still to come before the reading
    /// after: that level is the lesson's, and no change.
    /// </summary>
    [Compared]
    object Experience() =>
        IsALevelResumedByTheNextStart()
            ? Lapsed
            : new
            {
                Level,
                User.UserExp,
                User.UserLevelupMid,
            };

    /// <summary>The position in the server's record of the tutorial that holds its step.</summary>
    const int SavedTutorialStep = 1;

    /// <summary>
    /// Whether the step that the next start resumes at its first row brings a level above this one: the step that the
    /// server records, or the one after it when that step is over once it has been played.
    /// </summary>
    bool IsALevelResumedByTheNextStart()
    {
        if (Tutorial.tutorialRunState == TutorialManager.RunStateEnded)
            return false;
        var step = Saved(account => account.State<TutorialPosition>().Values[SavedTutorialStep]);
        var resumed = Content.Lessons.Rows.SkipWhile(row => row.Step != step).ToList();
        if (resumed.Exists(row => row.Step == step && row.Kind == RowKind.PlayedOnce))
            resumed = [.. resumed.SkipWhile(row => row.Step == step)];
        return resumed.FirstOrDefault() is { Kind: RowKind.Level } row
            && int.Parse(string.Concat(row.Value.Where(char.IsAsciiDigit))) > Level;
    }

    [AtRest]
    void NothingIsAwaited()
    {
        if (IsAnyReplyAwaited)
            Report("A request is still counted as in flight.");
    }

    static bool IsAnyReplyAwaited
    {
        get
        {
            var transport = DBSendManager.Instance;
            return transport.server_call_count
                    + transport.collect_call_count
                    + transport.exp_call_count
                    + transport.post_reward_call_count
                > 0;
        }
    }
}
