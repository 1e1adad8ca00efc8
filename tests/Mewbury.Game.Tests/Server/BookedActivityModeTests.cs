using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>The night's pay and the tutorial's experience, which the client books before it tells the server.</summary>
public class BookedActivityModeTests
{
    const long Friend = 77;
    const int Crowd = 1;
    const int Kraken = 3;
    const int Goblin = 4;
    static readonly int KrakenTaps = NightActions.All[Kraken - 1].Callers[0].Taps;
    static readonly int GoblinTaps = NightActions.All[Goblin - 1].Callers[0].Taps;

    public static TheoryData<int, bool, int, int[], int> NightPays =>
        new()
        {
            // action played, started, action named, callers sent away (or taps) at each level's gold, return code
            { Crowd, true, Crowd, [2, 0, 1], ReturnCodes.Success },
            {
                Crowd,
                true,
                Crowd,
                [NightAction.MostCalled(0), NightAction.MostCalled(1), NightAction.MostCalled(2)],
                ReturnCodes.Success
            },
            {
                Crowd,
                true,
                Crowd,
                [NightAction.MostCalled(0), NightAction.MostCalled(1), NightAction.MostCalled(2) + 1],
                ReturnCodes.NotAllowed
            },
            { Kraken, true, Kraken, [5], ReturnCodes.Success },
            // Every tap, and the bonus, which is one more tap's gold.
            { Kraken, true, Kraken, [KrakenTaps + 1], ReturnCodes.Success },
            { Kraken, true, Kraken, [KrakenTaps + 2], ReturnCodes.NotAllowed },
            { Goblin, true, Goblin, [GoblinTaps + 1], ReturnCodes.Success },
            { Crowd, false, Crowd, [2, 0, 1], ReturnCodes.NotAllowed },
            { Crowd, true, Kraken, [2], ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(NightPays))]
    public void A_night_play_pays_only_gold_that_its_rows_can_make(
        int played,
        bool started,
        int named,
        int[] sent,
        int code
    )
    {
        using var client = new WireClient(Saves.YoungTown);
        Meet(client, played, started);
        var each = GiftTables.NightGold(client.Read(account => account.Level));
        int gold = sent.Index().Sum(level => level.Item * each[level.Index]);
        long before = Gold(client);

        var reply = PayNight(client, named, new Reward(e_RewardType.Gold, 0, gold));

        Assert.Equal(code, reply.Code);
        Assert.Equal(before + (code == ReturnCodes.Success ? gold : 0), Gold(client));
    }

    [Fact]
    public void A_night_play_pays_once_and_only_in_gold()
    {
        using var client = new WireClient(Saves.YoungTown);
        Meet(client, Kraken, started: true);
        int tap = GiftTables.NightGold(client.Read(account => account.Level))[0];
        long gems = client.Read(account => account.Wallet.Gems);

        Assert.Equal(ReturnCodes.NotAllowed, PayNight(client, Kraken, Reward.Gems(tap)).Code);
        Assert.Equal(ReturnCodes.Success, PayNight(client, Kraken, Reward.Gold(tap)).Code);
        Assert.Equal(ReturnCodes.NotAllowed, PayNight(client, Kraken, Reward.Gold(tap)).Code);
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
    }

    public static TheoryData<e_RewardType, int, int> TutorialGains =>
        new()
        {
            // kind, experience beyond what the level lacks, return code
            { e_RewardType.Exp, 0, ReturnCodes.Success },
            { e_RewardType.Exp, 1, ReturnCodes.NotAllowed },
            { e_RewardType.Exp, -1, ReturnCodes.NotAllowed },
            { e_RewardType.Exp, 5000, ReturnCodes.NotAllowed },
            { e_RewardType.Gold, 0, ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(TutorialGains))]
    public void The_tutorial_gives_only_the_experience_that_the_level_still_lacks(
        e_RewardType kind,
        int beyond,
        int code
    )
    {
        using var client = new WireClient(Saves.YoungTown);
        client.Edit(account => account.Standing.Experience = 10);
        var (gold, experience, lacking) = client.Read(account =>
            (account.Wallet.Gold, account.Standing.Experience, Levels.At(account.Level).Experience - 10)
        );
        int amount = (int)lacking + beyond;

        var reply = client.Try(
            "saveactivity",
            new[] { (kind, amount, 0) },
            e_SaveActivityType.TUTORIALEXP,
            "",
            client.NextCheckCode()
        );

        Assert.Equal(code, reply.Code);
        Assert.Equal(
            code == ReturnCodes.Success ? (gold, experience + amount) : (gold, experience),
            client.Read(account => (account.Wallet.Gold, account.Standing.Experience))
        );
    }

    static void Meet(WireClient client, int action, bool started) =>
        client.Edit(account =>
            account.State<NightTroubles>().ByFriend[Friend] = new()
            {
                Day = account.Now.Date,
                Action = action,
                Found = NightAction.ToFind,
                IsDone = started,
            }
        );

    static Reply PayNight(WireClient client, int action, Reward pay) =>
        client.Try(
            "saveactivity",
            new[] { (pay.Kind, pay.Amount, pay.Value) },
            e_SaveActivityType.NIGHTACTION,
            new[] { action },
            client.NextCheckCode()
        );

    static long Gold(WireClient client) => client.Read(account => account.Wallet.Gold);
}
