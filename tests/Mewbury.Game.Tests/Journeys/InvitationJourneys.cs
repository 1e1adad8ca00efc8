/*
 * Plays the invitation popups and the guest book's block list through taps and typing, then checks
 * the result on screen and in the saved account. Each test starts its own player from a prepared
 * save, and the helpers open the popups or read the mailbox. The stepped rewards for invited
 * friends and the single reward for sharing the link both arrive in the same InviteData, so its
 * list depends on which popup asked last. That is why the helpers wait on the list's length before
 * a test goes on.
 */
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class InvitationJourneys
{
    static readonly NeighbourRow Mayor = NeighbourTables.Find(NeighbourTables.Rows[0].Index)!;

    /// <summary>
    /// Gives one label per parcel in the saved mailbox, so comparing the whole list also catches a
    /// reward paid twice.
    /// </summary>
    static List<int> Parcels(Player player) =>
        player.Saved(account => account.ReadState<Mailbox>().Parcels.Select(parcel => parcel.Label).ToList());

    /// <summary>
    /// Waits for more than one reward, because the link's own reward fills the same list with a
    /// single entry.
    /// </summary>
    internal static void OpenInvitations(Player player)
    {
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.InviteFriends));
        player.Until(() => UserDataManager.Instance.InviteData.reward_list.Count > 1, "the invitation steps");
    }

    [Fact]
    public void A_friend_s_code_earns_the_own_reward_and_counts_for_the_inviter_whose_steps_pay_in_order()
    {
        var firstStep = FriendRules.InviteSteps[0];
        // The host starts exactly at the first step's count, so one claim is open and the next
        // step is still out of reach once it is paid.
        using var host = Play.As(Saves.GrownTown.With(account => account.Invitations.Invited = firstStep));
        long hostId = host.User.UserGuid;
        OpenInvitations(host);
        Assert.True(host.Sees($"{firstStep}") && host.Sees($"/{FriendRules.InviteSteps[^1]}"));
        Assert.True(host.Sees($"{Lang.Text(Texts.Gems)} x{FriendRules.InviteStepRewards[0].Amount}"));
        host.Tap(Lang.Text(Texts.OptionClaim));
        host.WaitFor(Lang.Text(Texts.InviteRewardEarned));
        Assert.Equal(1, host.Saved(account => account.Invitations.StepsClaimed));
        Assert.Equal([Texts.InviteRewardParcel], Parcels(host));
        host.Back();
        Assert.False(host.Sees(Lang.Text(Texts.OptionClaim)));

        using var guest = Play.Beside(host, Saves.GrownTown);
        OpenInvitations(guest);
        Assert.True(guest.Sees(Lang.Text(Texts.InviteCodeHint)));
        // A code is the user's id plus the offset, followed by two letters. The player's own code
        // is thus well formed and is refused only for whose it is.
        string ownCode = $"{guest.User.UserGuid + FriendRules.InviteCodeOffset}ab";
        guest.Tap(Lang.Text(Texts.InviteCodeHint));
        guest.Type(ownCode);
        guest.Tap(Lang.Text(Texts.Confirm));
        guest.WaitFor(Lang.Text(Texts.InviteCodeWrong));
        guest.Back();
        // The refused code still stands in the field in place of the hint, so the field is found
        // by that text and emptied with one backspace per character.
        guest.Tap(ownCode);
        for (int letter = 0; letter < ownCode.Length; letter++)
            guest.Strike(Key.Backspace);
        guest.Type($"{hostId + FriendRules.InviteCodeOffset}ab");
        guest.Tap(Lang.Text(Texts.Confirm));
        guest.WaitFor(Lang.Text(Texts.InviteRewardEarned));
        Assert.Equal([Texts.InviteRewardParcel], Parcels(guest));
        // The guest's entry must show in the host's save: the host began at firstStep, and one
        // friend makes it firstStep + 1.
        Assert.Equal(firstStep + 1, host.Saved(account => account.Invitations.Invited));
        guest.Back();
        Assert.True(guest.Sees(Lang.Text(Texts.InviteCodeClosed)));
        Clipboard.Text = ownCode;
        guest.Tap(Lang.Text(Texts.OptionPaste));
        Assert.True(guest.Sees(Lang.Text(Texts.InviteCodeClosed)), "a code was pasted into the closed field");
        guest.Back();
        guest.Back();
        Assert.True(guest.User.IsGetInviteReward);
        Assert.False(UIMain.Current.inviteFriendBtn.Node.IsActive);
    }

    /// <summary>
    /// The town asks for the link's reward a few seconds after it opens, into the record that the invitations share; the
    /// invitations that are open by then still know their steps.
    /// </summary>
    [Fact]
    public void Invitations_opened_as_the_town_asks_about_the_link_still_pay_their_next_step()
    {
        using var player = Play.As(Saves.Inviting);
        Assert.NotEqual(UserDataManager.InviteIdle, player.User.curInviteState);
        OpenInvitations(player);
        // The claim has to come after this answer, which lands in the shared record while the
        // steps are on screen; an earlier tap would miss the case under test.
        player.Until(() => player.User.isLoad_InviteInfo, "the link's reward is asked about");
        player.Settle();
        player.Tap(Lang.Text(Texts.OptionClaim));
        player.WaitFor(Lang.Text(Texts.InviteRewardEarned));
        Assert.Equal(2, player.Saved(account => account.Invitations.StepsClaimed));
    }

    /// <summary>Opens the link popup by the main screen's invite button after the invitation steps, on its own reward.</summary>
    internal static void OpenTheLinkPopup(Player player)
    {
        // Loading the steps first leaves a longer list behind, so a count of one below can only
        // mean that the link's reward has replaced it.
        OpenInvitations(player);
        player.Back();
        player.Back();
        player.Tap("Invite");
        player.Until(() => UserDataManager.Instance.InviteData.reward_list.Count == 1, "the link's reward");
    }

    [Fact]
    public void The_link_popup_shows_its_own_reward_after_the_invitation_steps_and_pays_it_once()
    {
        using var player = Play.As(Saves.GrownTown);
        OpenTheLinkPopup(player);
        Assert.Equal(FriendRules.OwnInvitationReward.Amount, player.User.InviteData.reward_list[0].reward_amount);
        player.Tap(Lang.Text(Texts.OptionShare));
        player.Until(() => player.User.IsGetInviteReward, "the reward");
        player.Tap(Lang.Text(Texts.OptionShare));
        // A second payment would give no sign to wait for, so a fixed second lets it arrive before
        // the parcels are counted.
        player.Wait(1);
        Assert.Equal([Texts.LinkShareParcel], Parcels(player));
    }

    [Fact]
    public void A_blocked_player_is_let_back_in_at_the_second_tap_and_the_emptied_list_says_so()
    {
        long mayor = NeighbourTables.UserIdOf(Mayor);
        using var player = Play.As(Saves.GrownTown.With(account => account.State<GuestBook>().Blocked.Add(mayor)));
        player.OpenTheGuestBook();
        player.Tap(Lang.Text(Texts.GuestBookBlockList));
        player.WaitFor(Mayor.Nickname);
        Assert.False(player.Sees(Lang.Text(Texts.BlockListEmpty)));
        player.Tap(Lang.Text(Texts.Unblock));
        // The first tap only asks: the save keeps the block until the confirming tap.
        Assert.Contains(mayor, player.Saved(account => account.ReadState<GuestBook>().Blocked));
        player.Tap(Lang.Text(Texts.Confirm));
        player.WaitFor(Lang.Text(Texts.BlockListEmpty));
        Assert.False(player.Sees(Mayor.Nickname));
        Assert.Empty(player.Saved(account => account.ReadState<GuestBook>().Blocked));
        Assert.Empty(player.User.GuestBookBlockList);
    }
}
