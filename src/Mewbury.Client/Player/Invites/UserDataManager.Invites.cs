/*
 * Makes and reads invite codes, tells whether an invite reward can be claimed, and fetches the
 * invite state through a polling routine. StartDueInviteFetch starts ComputeInviteInfo when a
 * fetch was flagged. The routine and the reply's handler share curInviteState: the routine sends
 * the request when it finds InviteFetchDue, then polls until it finds InviteReplyReceived. The
 * list of blocked players is searched by user guid.
 */
namespace Mewbury.Client.Player;

// Invite codes, the state of the invite event, and the players that this one has blocked.
public partial class UserDataManager
{
    // The values of curInviteState.
    public const int InviteIdle = 0;
    public const int InviteFetchDue = 1;
    public const int InviteRequestSent = 2;
    public const int InviteReplyReceived = 3;

    const int InviteCodeOffset = 2020;
    const int InviteCodeFreeCharacters = 2;
    const int InviteSteps = 3;

    Routine? Co_InviteInfoCheck;

    public s_InviteData InviteData;
    public bool isUpdate_InviteInfo;
    public bool isLoad_InviteInfo;
    public int curInviteState;
    public s_GuestBookInfo GuestBookInfo;
    public List<s_GuestBookBlockUserInfo> GuestBookBlockList = [];

    public ref bool IsUpdate_InviteInfo => ref isUpdate_InviteInfo;
    public ref bool IsLoad_InviteInfo => ref isLoad_InviteInfo;
    public ref int CurInviteState => ref curInviteState;
    public bool IsGetInviteReward => InviteData.use_invite_code == 1;

    public void ClearInviteData() => InviteData = new() { use_code_limite_date = "", reward_list = [] };

    /// <summary>
    /// The number comes first and two random characters follow: guid 5 gives 2025 and then, say,
    /// "k7". InviteNumber drops those two when it reads a code back.
    /// </summary>
    public string GetInviteCode() => $"{UserGuid + InviteCodeOffset}{GetRandomChar()}{GetRandomChar()}";

    /// <summary>A digit, a small letter or a capital, each kind as likely as the others.</summary>
    public char GetRandomChar()
    {
        var (first, last) = Dice.Range(1, 100) switch
        {
            <= 33 => ('0', '9'),
            <= 66 => ('a', 'z'),
            _ => ('A', 'Z'),
        };
        // The upper bound is exclusive, so one is added to let '9', 'z' and 'Z' be drawn.
        return (char)Dice.Range(first, last + 1);
    }

    /// <summary>
    /// A text that is no code gives null, and a comparison with null is false, so it is refused
    /// here without a separate test.
    /// </summary>
    public bool Is_OkInviteCode(string code) => InviteNumber(code) > InviteCodeOffset;

    public bool Is_MyInviteCode(string code) => InviteNumber(code) == UserGuid + InviteCodeOffset;

    /// <summary>
    /// Steps already received are skipped. If the steps needed 1, 3 and 5 invites, one received
    /// step and 3 invites would give true, while three received steps leave nothing to claim.
    /// </summary>
    public bool Can_InviteReward() =>
        GameData
            .invite_reward_steps.Take(InviteSteps)
            .Skip(InviteData.invite_reward_step)
            .Any(needed => InviteData.invite_count >= needed);

    public void StartInviteInfo() => Restart(ref Co_InviteInfoCheck, ComputeInviteInfo());

    /// <summary>
    /// Leaves curInviteState as it is, so a later start goes on from the same phase.
    /// </summary>
    public void StopInviteInfo() => Co_InviteInfoCheck?.Stop();

    public IEnumerator ComputeInviteInfo()
    {
        yield return Wait.Seconds(1);
        while (curInviteState > InviteIdle)
        {
            yield return Wait.Seconds(1);
            if (curInviteState == InviteFetchDue)
            {
                yield return Wait.Seconds(1);
                // Moving the state on keeps the next pass from sending the request again.
                curInviteState = InviteRequestSent;
                Server.DBSend_FriendLinkEventInfo();
            }
            else if (curInviteState == InviteReplyReceived)
            {
                (isLoad_InviteInfo, curInviteState) = (true, InviteIdle);
                Main.CheckShowInviteFriend();
            }
        }
    }

    public bool IsBlock_FriendId(long userId) => GuestBookBlockList.Exists(blocked => blocked.userGuid == userId);

    public bool DeleteBlockID(long userId) => GuestBookBlockList.RemoveFirst(blocked => blocked.userGuid == userId);

    /// <summary>
    /// Reads the number before the last two characters: "2025k7" gives 2025. Null when the trimmed
    /// text has two characters or fewer, or when the rest is not a number.
    /// </summary>
    static long? InviteNumber(string code) =>
        code.Trim() is { Length: > InviteCodeFreeCharacters } trimmed
        && long.TryParse(trimmed[..^InviteCodeFreeCharacters], out var number)
            ? number
            : null;

    void StartDueInviteFetch()
    {
        if (isUpdate_InviteInfo && curInviteState > InviteIdle)
            StartInviteInfo();
        // Cleared even when nothing was started, so one flag leads to one start at most.
        isUpdate_InviteInfo = false;
    }
}
