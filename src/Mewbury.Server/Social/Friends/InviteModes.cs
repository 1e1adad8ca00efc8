namespace Mewbury.Server;

/// <summary>
/// Invitation codes and their rewards, the reward for sharing the game's link, and likes of a visited town. A code is
/// the inviter's user id plus an offset, followed by two letters of no meaning.
/// </summary>
static class InviteModes
{
    const int Done = 0;
    const int Refused = 1;
    const int CodeAccepted = InviteCodes.Accepted;
    const int CodeInvalid = InviteCodes.Invalid;
    const int CodeAlreadyUsed = InviteCodes.AlreadyUsed;
    const int DeviceAlreadyUsed = InviteCodes.DeviceAlreadyUsed;
    const int TrailingLetters = 2;

    [Mode("friendaddeventinfo")]
    static object EventInfo(Account account)
    {
        var invitations = account.ReadState<Invitations>();
        return (
            WireTime.Long.Write(EarliestStartThatMayEnterACode(account)),
            invitations.Invited,
            invitations.StepsClaimed,
            FriendRules.InviteStepRewards,
            invitations.HasOwnReward ? 1 : 0,
            FriendRules.InviteSteps
        );
    }

    /// <summary>An accepted code earns the player their own invitation reward, by post.</summary>
    [Mode("friendaddcode")]
    static object EnterCode(Account account, string code, string device = "")
    {
        var invitations = account.Invitations;
        var devices = account.Call.Shared<InvitingDevices>().Devices;
        int result =
            invitations.HasOwnReward ? CodeAlreadyUsed
            : device.Length > 0 && devices.Contains(device) ? DeviceAlreadyUsed
            : Inviter(account, code) is not { } inviter || account.Now > CodeDeadline(account) ? CodeInvalid
            : Accept(account, inviter, device);
        return new[] { result };
    }

    [Mode("friendaddreward")]
    static object ClaimStep(Account account, int step)
    {
        var invitations = account.Invitations;
        bool isDue =
            step == invitations.StepsClaimed + 1
            && step <= FriendRules.InviteSteps.Length
            && invitations.Invited >= FriendRules.InviteSteps[step - 1];
        if (isDue)
        {
            invitations.StepsClaimed = step;
            account.Mail(FriendRules.InviteStepRewards[step - 1], Texts.InviteRewardParcel);
        }
        return new[] { isDue ? Done : Refused };
    }

    [Mode("friendlinkeventinfo")]
    static object LinkInfo(Account account) =>
        account.ReadState<Invitations>().HasOwnReward
            ? new object[] { 1 }
            : new object[] { 0, FriendRules.OwnInvitationReward };

    [Mode("friendlinkeventreward")]
    static object ClaimLinkReward(Account account)
    {
        var invitations = account.Invitations;
        if (invitations.HasOwnReward)
            return new[] { Refused };
        invitations.SharedLink = true;
        account.Mail(FriendRules.OwnInvitationReward, Texts.LinkShareParcel);
        return new[] { Done };
    }

    /// <summary>A visitor likes a town once a day; 1 when this like counted.</summary>
    [Mode("friendlike")]
    static object Like(Account account, long userId)
    {
        Refusal.Unless(userId != account.Id, "A player cannot like their own town.");
        var owner = account.Call.Accounts.Find(userId) ?? throw Refusal.NotFound($"user {userId}");
        return new[] { owner.Friendships.Like(account.Id, account.Today) ? 1 : 0 };
    }

    static DateTime CodeDeadline(Account account) =>
        account.ReadState<Profile>().Created.AddDays(FriendRules.InviteCodeDays);

    /// <summary>The game lets an account that started after this moment enter a code.</summary>
    static DateTime EarliestStartThatMayEnterACode(Account account) => account.Now.AddDays(-FriendRules.InviteCodeDays);

    /// <summary>The player whose code it is, never the account itself nor a neighbour.</summary>
    static Account? Inviter(Account account, string code) =>
        code.Length > TrailingLetters
        && long.TryParse(code.AsSpan(0, code.Length - TrailingLetters), out var number)
        && number - FriendRules.InviteCodeOffset is var id
        && id != account.Id
        && account.Call.Accounts.Find(id) is { } inviter
        && !Neighbourhood.Is(inviter)
            ? inviter
            : null;

    static int Accept(Account account, Account inviter, string device)
    {
        account.Invitations.InvitedBy = inviter.Id;
        account.Mail(FriendRules.OwnInvitationReward, Texts.InviteRewardParcel);
        inviter.Invitations.Invited++;
        if (device.Length > 0)
            account.Call.Shared<InvitingDevices>().Devices.Add(device);
        return CodeAccepted;
    }
}

public sealed partial class Account
{
    public Invitations Invitations => State<Invitations>();
}
