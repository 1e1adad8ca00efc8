/*
 * Follows an invitation from both ends: a guest enters the inviter's code from a device, the
 * inviter's count rises, and rewards arrive by post. The other players join the inviter's server,
 * since a code only means something where its owner exists. The tests also cover the reward for
 * sharing a link, which shares one allowance with entering a code.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public sealed class InviteModeTests : IDisposable
{
    /// <summary>
    /// Outcomes of "friendaddcode", returned in slot 0 of a successful reply, so a refused code is
    /// not an error of the command.
    /// </summary>
    const int Accepted = 0;
    const int Invalid = 1;
    const int AlreadyUsed = 2;
    const int SameDevice = 3;

    readonly WireClient inviter = new();

    public void Dispose() => inviter.Dispose();

    /// <summary>
    /// A code is the user id plus a fixed offset, followed by two letters that are the same here
    /// for every user.
    /// </summary>
    static string CodeOf(long userId) => $"{userId + FriendRules.InviteCodeOffset}xY";

    int Enter(WireClient guest, string code, string device) => guest.Send("friendaddcode", code, device)[0].Int;

    [Fact]
    public void A_code_is_entered_once_from_one_device_and_counts_for_its_owner()
    {
        using var guest = new WireClient(server: inviter.Server);
        using var second = new WireClient(server: inviter.Server);

        // The player's own code, the mascot's and an unreadable one are refused without using
        // anything up: the same guest and device are accepted right after.
        Assert.Equal(Invalid, Enter(guest, CodeOf(guest.UserId), "phone-1"));
        Assert.Equal(Invalid, Enter(guest, CodeOf(NeighbourTables.MascotUserId), "phone-1"));
        Assert.Equal(Invalid, Enter(guest, "nonsense", "phone-1"));
        Assert.Equal(Accepted, Enter(guest, CodeOf(inviter.UserId), "phone-1"));
        // Each refusal is isolated. The guest returns with a new device, so only the earlier entry
        // can be the cause; `second` has entered nothing, so only the shared device can be.
        Assert.Equal(AlreadyUsed, Enter(guest, CodeOf(second.UserId), "phone-2"));
        Assert.Equal(SameDevice, Enter(second, CodeOf(inviter.UserId), "phone-1"));

        var info = inviter.Send("friendaddeventinfo");
        // Slot 1 counts the friends who came. Slot 4 is 0 for the inviter and 1 for the guest, as
        // it marks a player who has used the own reward.
        Assert.Equal((1, 0, 0), (info[1].Int, info[2].Int, info[4].Int));
        Assert.Equal(FriendRules.InviteSteps, info[5].Select(step => step.Int));
        Assert.Equal(1, guest.Send("friendaddeventinfo")[4].Int);
        Assert.Single(guest.Send("postboxlist"));
        Assert.Empty(inviter.Send("postboxlist"));
    }

    /// <summary>The game lets a player enter a code while the player started after the event's date.</summary>
    [Fact]
    public void A_code_is_offered_and_taken_in_the_first_fortnight_only()
    {
        using var guest = new WireClient(server: inviter.Server);
        var started = guest.Read(account => account.Profile.Created);
        // Slot 0 is the date that the player's start must lie after. It moves on with the clock
        // and has passed the start once the wait is over.
        Assert.True(started > guest.Send("friendaddeventinfo")[0].LongTime);
        guest.Wait(TimeSpan.FromDays(FriendRules.InviteCodeDays + 1));
        Assert.False(started > guest.Send("friendaddeventinfo")[0].LongTime);
        // The server refuses a late code itself and does not rely on the game hiding the entry.
        Assert.Equal(Invalid, Enter(guest, CodeOf(inviter.UserId), "phone-1"));
    }

    [Fact]
    public void A_player_earns_one_reward_of_their_own_by_sharing_the_link_or_by_entering_a_code()
    {
        using var sharer = new WireClient(server: inviter.Server);
        using var guest = new WireClient(server: inviter.Server);
        // In the reward replies 0 means paid and 1 means refused.
        Assert.Equal(0, sharer.Send("friendlinkeventreward")[0].Int);
        // Sharing has used up the one reward, so even a valid code from a fresh device is turned
        // down. The guest below goes the other way round.
        Assert.Equal(AlreadyUsed, Enter(sharer, CodeOf(inviter.UserId), "phone-1"));
        Assert.Equal(1, sharer.Send("friendaddeventinfo")[4].Int);

        Assert.Equal(Accepted, Enter(guest, CodeOf(inviter.UserId), "phone-2"));
        Assert.Equal(1, guest.Send("friendlinkeventinfo").Single().Int);
        Assert.Equal(1, guest.Send("friendlinkeventreward")[0].Int);
        Assert.Single(sharer.Send("postboxlist"));
        Assert.Single(guest.Send("postboxlist"));
        // Only the guest's entry counts for the inviter; the sharer's refused one does not.
        Assert.Equal(1, inviter.Read(account => account.Invitations.Invited));
    }

    [Fact]
    public void Each_step_is_paid_once_by_post_when_enough_friends_came()
    {
        Assert.Equal(1, inviter.Send("friendaddreward", 1)[0].Int);
        // Exactly the number needed for the first step is set, so step 2 must still be refused
        // while step 1 is paid. Asking for step 1 again sends no second parcel.
        inviter.Edit(account => account.Invitations.Invited = FriendRules.InviteSteps[0]);

        Assert.Equal(1, inviter.Send("friendaddreward", 2)[0].Int);
        Assert.Equal(0, inviter.Send("friendaddreward", 1)[0].Int);
        Assert.Equal(1, inviter.Send("friendaddreward", 1)[0].Int);
        Assert.Single(inviter.Send("postboxlist"));
    }

    [Fact]
    public void The_link_reward_is_offered_until_it_is_taken_once()
    {
        // While the reward is open the reply holds a 0 and the reward; once it is taken, a single
        // 1 is left.
        var offer = inviter.Send("friendlinkeventinfo");
        Assert.Equal((0, FriendRules.OwnInvitationReward), (offer[0].Int, offer[1].Reward));

        Assert.Equal(0, inviter.Send("friendlinkeventreward")[0].Int);
        Assert.Equal(1, inviter.Send("friendlinkeventreward")[0].Int);
        Assert.Equal(1, inviter.Send("friendlinkeventinfo").Single().Int);
        Assert.Single(inviter.Send("postboxlist"));
    }
}
