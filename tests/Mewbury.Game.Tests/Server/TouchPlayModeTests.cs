/*
 * Reports a touched toy's reward through "saveactivity" and compares what the player holds before
 * and after. A report is booked only when toy, kind and amount all match; otherwise it is refused
 * and nothing changes.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class TouchPlayModeTests
{
    const int Clam = 1;
    const int Bottle = 2;

    /// <summary>
    /// The refused rows each break one thing in the accepted clam row: a hundred times the amount,
    /// another kind of reward, or toy 99.
    /// </summary>
    public static TheoryData<int, e_RewardType, int, int> Touches =>
        new()
        {
            // toy, reward kind, amount, return code
            { Clam, e_RewardType.Gold, 15, ReturnCodes.Success },
            { Bottle, e_RewardType.Exp, 3, ReturnCodes.Success },
            { Clam, e_RewardType.Gold, 1500, ReturnCodes.NotAllowed },
            { Clam, e_RewardType.Cash, 15, ReturnCodes.NotAllowed },
            { 99, e_RewardType.Gold, 15, ReturnCodes.NotAllowed },
        };

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touched_toy_books_only_the_reward_of_its_own_row(int toy, e_RewardType kind, int amount, int code)
    {
        using var client = new WireClient(Saves.YoungTown);
        var before = Held(client);

        var reply = client.Try(
            "saveactivity",
            new[] { (kind, amount, 0) },
            e_SaveActivityType.TOUCHPLAY,
            new[] { toy },
            client.NextCheckCode()
        );

        Assert.Equal(code, reply.Code);
        var gained = code == ReturnCodes.Success ? amount : 0;
        // The whole tuple is compared, so a reward booked to the wrong balance fails too; the
        // refused gem row expects no change at all.
        Assert.Equal(
            kind switch
            {
                e_RewardType.Gold => before with { Gold = before.Gold + gained },
                e_RewardType.Exp => before with { Experience = before.Experience + gained },
                _ => before,
            },
            Held(client)
        );
    }

    static (long Gold, long Gems, long Experience) Held(WireClient client) =>
        client.Read(account => (account.Wallet.Gold, account.Wallet.Gems, account.Standing.Experience));
}
