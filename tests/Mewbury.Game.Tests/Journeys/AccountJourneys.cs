/*
 * Plays the life of an account from end to end: its making, linking, logging out, deletion, and
 * its opening on a second device. Each test starts a player from a save, works the game mostly by
 * tapping labels, and then compares what the client holds with what the server keeps. Failures are
 * staged by altering the server's replies through player.Network. The helpers at the end carry the
 * common steps; Link returns once the identity is tapped, so the caller has to wait for the
 * outcome and close what it opened.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public sealed class AccountJourneys
{
    [Fact]
    public void A_new_player_gets_one_account_and_finds_it_again()
    {
        using var player = Play.As(Saves.Fresh);
        // The requests of a first start, in the order they must be sent; the other modes are
        // filtered out below.
        string[] chain = ["social", "newsid", "addaccount1", "uinfo", "setlang"];
        var (town, id) = (player.User.UserGuid, player.User.SocialId);
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        Assert.True(player.Sees(id));
        player.Back();

        player.Restart();

        // The first start sends all five and the restart only "social" and "uinfo". A second
        // "addaccount1" would mean that the restart had made another account.
        Assert.Equal([.. chain, "social", "uinfo"], player.Network.Modes.Where(chain.Contains));
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        Assert.True(player.Sees(id));
        player.Back();
        Assert.Equal(town, player.User.UserGuid);
        Assert.Single(player.Server.Edit(call => Neighbourhood.Players(call).ToList()));
    }

    [Theory]
    [InlineData(e_SocialPlatformType.Gmail, "Marmalade")]
    [InlineData(e_SocialPlatformType.Apple, "Pippin")]
    public void A_linked_town_is_offered_again_after_logging_out(e_SocialPlatformType provider, string identity)
    {
        using var player = Play.As(Saves.Rich);
        var oldTown = player.User.UserGuid;
        Link(player, provider, identity);
        player.WaitForLabel(Texts.AccountLinked);
        player.Back();
        player.Restart();
        Assert.Equal(provider, AuthManager.Instance.curSocialType);

        // Answering No must leave the stored provider as it was; only the Yes that follows leads
        // to a new town.
        LogOut(player, Texts.No);
        Assert.Equal(provider, AuthManager.Instance.GetPlatformFromPreferences());
        LogOut(player, Texts.Yes);
        player.GoToTown();
        var newTown = player.User.UserGuid;
        Assert.NotEqual(oldTown, newTown);

        // The identity already belongs to the old town, so linking it brings up a choice. Keeping
        // the new town has to hold both over a return to the start scene and over a full restart.
        Link(player, provider, identity);
        player.Tap(Lang.Text(Texts.KeepThisTown));
        player.Tap("OK");
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();
        player.Restart();
        Assert.Equal(newTown, player.User.UserGuid);

        // Keeping the new town did not take the identity from the old one: the same link still
        // offers the old town, which is loaded this time.
        Link(player, provider, identity);
        LoadOtherTown(player);
        // Apple has no silent sign-in, so it asks once more.
        if (provider == e_SocialPlatformType.Apple)
        {
            player.WaitFor(identity);
            player.Tap(identity);
        }
        player.GoToTown();
        Assert.Equal(oldTown, player.User.UserGuid);
    }

    [Fact]
    public void A_player_who_logs_out_makes_a_new_character_for_the_new_town()
    {
        using var player = Play.Unstarted(Saves.Rich);
        // Has to be set before Start, which is why the player is created unstarted.
        player.MakesItsCharacter = true;
        player.Start();
        var oldTown = player.User.UserGuid;
        LinkThenLogOut(player, "Marmalade");

        Assert.NotEqual(oldTown, player.User.UserGuid);
        var worn = player
            .Saved(account => account.State<Character>().Parts.Where(part => part.IsWorn))
            .Select(part => part.Index)
            .Order();
        // Guards the comparison below, which two empty lists would pass.
        Assert.NotEmpty(worn);
        // Both sides are sorted, so only which parts are worn matters, not the order in which
        // client and server list them.
        Assert.Equal(worn, QzCharCustomizeManager.Instance.UserCharCustomData.GetListIndex().Order());
        player.Restart();
    }

    /// <summary>
    /// The log-out forgets the town before it closes the guild chat, and the chat still leaves its room as the member
    /// who joined it: the server takes the leave, and the member is no longer in the room.
    /// </summary>
    [Fact]
    public void A_guild_member_who_logs_out_leaves_the_chat_room_as_the_member_who_joined_it()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var chat = SocketIOManager.Instance;
        player.Until(() => chat.socketConnectState, "the guild chat", seconds: 30);
        // Read before the log-out, after which UserGuid is that of the new town; the room is asked
        // about the old member.
        var member = player.User.UserGuid;
        Assert.True(player.Server.Chat.IsInRoom(member));
        LinkThenLogOut(player, "Biscuit");

        Assert.NotEqual(member, player.User.UserGuid);
        Assert.False(player.Server.Chat.IsInRoom(member));
    }

    [Fact]
    public void A_town_logged_out_of_leaves_neither_its_inn_guests_nor_its_theme_book_to_the_next()
    {
        // The next town is made from the same save, so only this one has the set claimed.
        int claimedSet = CatTables.Sets[0].Index;
        using var player = Play.As(Saves.GrownCatTown);
        var user = UserDataManager.Instance;
        // The set is marked as paid on the server only, so the client has to ask for the
        // collection again before it knows of it.
        player.Server.Edit(user.UserGuid, account => account.Cats.SetsPaid.Add(claimedSet));
        DBSendManager.Instance.DBSend_GetMyHeroCollect(DBSendManager.e_ServerPHPType.Hero);
        player.Settle();
        player.OpenInn();
        // The guests and the claimed set must be in the client's memory before the log-out, or
        // finding them gone afterwards would show nothing.
        Assert.NotEmpty(user.userInnCharData.hero_index);
        player.Back();
        Assert.True(user.IsCollectedReward(claimedSet));
        LinkThenLogOut(player, "Marmalade");
        // The server's record of the new town has no set paid, so a claim still seen by the client
        // could only be left over from the old town.
        Assert.Empty(player.Saved(account => account.Cats.SetsPaid));
        Assert.False(user.IsCollectedReward(claimedSet));
        var collected = player.Saved(account => account.Cats.Collected.ToList());
        Assert.Equal(collected.Order(), user.userHeroCollectData.Keys.Order());

        player.OpenInn();
        var guests = player.Saved(account => account.ReadState<Inn>().Guests.Select(guest => guest.Index).ToList());
        // The new town has guests of its own, so the lists must match the server's and not merely
        // be empty. None of them may still count as hired.
        Assert.NotEmpty(guests);
        Assert.Equal(guests, user.userInnCharData.hero_index);
        Assert.All(user.userInnCharData.hero_buy_state, hired => Assert.Equal(0, hired));
    }

    [Fact]
    public void A_cancelled_or_refused_link_frees_the_link_buttons()
    {
        using var player = OptionJourneys.WatchTheIntroOnAPhone();
        player.Expect("SocialAccountConnect");
        player.Tap(Lang.Text(Texts.IntroLinkAccount));
        var buttons = player.Screen<UIPanelAuthLinkOnIntroVideo>();

        player.Tap(Lang.Text(Texts.LinkGoogle));
        Assert.True(buttons.gIsLinking);
        // Back leaves the choice of identity, which cancels the link before any identity has been
        // picked.
        player.Back();
        player.Until(() => !buttons.gIsLinking, "the cancel is noticed");

        // This time an identity is picked and the server's answer is what fails, so the buttons
        // must be freed by a second way out.
        player.Network.Replace("social", Envelope.ReturnCode, 1);
        player.Tap(Lang.Text(Texts.LinkGoogle));
        player.Tap("Biscuit");
        player.Until(() => !buttons.gIsLinking, "the refusal is noticed");
        // Lets true replies through again before the player is disposed, since the closing restart
        // sends "social" as well.
        player.Network.Tamper = null;
    }

    [Fact]
    public void The_character_s_link_popup_stops_waiting_when_the_link_is_cancelled_and_closes_when_it_is_made()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        player.Tap(player.Screen<UIPanelCreateChar>().accountBtn);
        var popup = player.Screen<UIPanelPopupLoginType>();
        // Searches anew at each call, so Until sees the spinner stop; one that exists but is
        // hidden does not count.
        bool Spins() => popup.Node.AllInChildren<RotationTween>().Any(spinner => spinner.Node.IsActiveInTree);

        player.Tap(Lang.Text(Texts.LinkGoogle));
        Assert.True(Spins());
        player.Back();
        player.Until(() => !Spins(), "the cancel stops the spinner");
        // A cancel stops only the waiting and leaves the popup open for another try; a link that
        // succeeds closes it.
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLoginType));

        player.Tap(Lang.Text(Texts.LinkGoogle));
        player.Tap("Biscuit");
        player.WaitForLabel(Texts.AccountLinked);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupLoginType), "the link closes the popup");
        player.Back();
    }

    [Fact]
    public void An_identity_that_is_refused_at_the_start_is_replaced_by_a_new_guest_that_can_sign_in_again()
    {
        using var player = Play.As(Saves.Fresh);
        var town = player.User.UserGuid;
        // The reply handler below captures this variable, so setting it to false later ends the
        // refusals without replacing the handler.
        var refusing = true;
        // Only "social" replies whose first value is Connect are rewritten, and of those only the
        // data entry; the rest of the reply is copied. For others the handler returns null, which
        // leaves them as they came.
        player.Network.Tamper = reply =>
            refusing && reply.Mode == "social" && reply.Data[0].Int == (int)e_SocialConnectType.Connect
                ? ReplyCodec.Encode(
                    WireValue.From(
                        new Dictionary<string, WireValue>(reply.Entries)
                        {
                            [Envelope.Data] = WireValue.From(new object[] { 1, "", "", 1 }),
                        }
                    )
                )
                : null;
        // Another device took the guest identity, so this one signs in anew and links it to the town it has.
        SignInServices.Current.Auth.SignOut();
        DBSendManager.Instance.MoveStartScene();

        player.WaitForLabel(Texts.SignInFailed);
        // Cleared before OK is tapped, so that the new guest's sign-in meets the server's real
        // answer.
        refusing = false;
        player.Tap("OK");
        player.GoToTown();
        // A second start shows that the new guest identity was kept and is accepted on its own,
        // still leading to the same town.
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();

        Assert.Equal(town, player.User.UserGuid);
        Assert.True(AuthManager.Instance.IsLogoutFinished);
    }

    [Fact]
    public void The_only_linked_provider_stays_linked_whatever_is_pressed()
    {
        using var player = Play.As(Saves.Fresh);
        Link(player, e_SocialPlatformType.Gmail, "Biscuit");
        player.Tap("OK");

        // The Facebook attempt must not count as a second link, or the Gmail sign-out after it
        // would be allowed and leave the town with none.
        AuthManager.Instance.SignIn(e_SocialPlatformType.Facebook);
        AuthManager.Instance.SignOut(e_SocialPlatformType.Gmail);

        player.WaitForLabel(Texts.LastLinkedAccount);
        player.Settle();
        Assert.True(AuthManager.Instance.IsGmailLogined);
    }

    /// <summary>
    /// There is no Facebook to sign in with, so the gift's claim takes the guest's way: the server is asked whose
    /// identity this is, and the town, which plays that account already, goes on without loading it again, with
    /// nothing lost and any link kept.
    /// </summary>
    [Theory]
    [InlineData(e_SocialPlatformType.Guest)]
    [InlineData(e_SocialPlatformType.Gmail)]
    public void The_facebook_gift_s_claim_checks_the_player_s_own_identity_and_the_town_plays_on(
        e_SocialPlatformType linked
    )
    {
        using var player = Play.As(Saves.GrownTown);
        if (linked == e_SocialPlatformType.Gmail)
        {
            Link(player, linked, "Marmalade");
            player.WaitForLabel(Texts.AccountLinked);
            player.BackOut();
        }
        var (town, gold) = (player.User.UserGuid, player.Gold);
        // Set on the client alone; the "x30" awaited below shows that the popup has taken it up.
        player.User.FBInterRewardAmount = 30;
        UIMain.Current.FBInterBtnClick();
        player.WaitFor("x30");
        // Marks the end of the log before the claim, so that Skip leaves only the requests the
        // claim causes.
        var sent = player.Network.Modes.Count;

        player.Tap(Lang.Text(Texts.Claim));
        player.Settle();

        // One "social" asks whose identity this is; a "uinfo" after it would mean that the town
        // was being loaded again.
        Assert.Equal(["social"], player.Network.Modes.Skip(sent).Where(mode => mode is "social" or "uinfo"));
        // The claim leaves Guest as the current type even in a Gmail-linked town. The link itself
        // survives, and after the restart the current type is the linked provider again.
        Assert.Equal(e_SocialPlatformType.Guest, AuthManager.Instance.curSocialType);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.FBInterWorking));
        Assert.True(AuthManager.IsInTown);
        Assert.Empty(player.OpenScreens);
        Assert.Equal((town, gold), (player.User.UserGuid, player.Gold));
        Assert.Equal(linked == e_SocialPlatformType.Gmail, AuthManager.Instance.IsGmailLogined);

        player.Restart();

        Assert.Equal(town, player.User.UserGuid);
        Assert.Equal(linked, AuthManager.Instance.curSocialType);
    }

    /// <summary>The OK closes the game, and the next start makes a new player, the only one the server keeps.</summary>
    static void OkClosesAndTheNextStartIsANewPlayer(Player player, long gone)
    {
        player.Tap("OK");
        player.Until(() => player.World.QuitRequested, "the game closes");

        player.Quit(thenWait: TimeSpan.Zero);
        Assert.NotEqual(gone, player.User.UserGuid);
        Assert.Single(player.Server.Edit(call => Neighbourhood.Players(call).ToList()));
    }

    [Fact]
    public void Typing_the_exact_nickname_deletes_the_account_and_the_next_start_is_a_new_player()
    {
        using var player = Play.As(Saves.Fresh);
        var (deleted, nickname) = (player.User.UserGuid, player.User.NickName);
        TapInOptions(player, Texts.WithdrawalTitle);

        player.Tap("Nickname");
        // All but the last letter: for "Mimi" this types "Mim", which must leave the button
        // disabled. The second Type adds the missing "i" to what is already there.
        player.Type(nickname[..^1]);
        Assert.False(
            Node.Everywhere<Button>().Single(button => button.Label?.Text == Lang.Text(Texts.Withdraw)).Interactable
        );
        player.Type(nickname[^1..]);
        player.Tap(Lang.Text(Texts.Withdraw));
        player.WaitForLabel(Texts.AccountDeleted);
        OkClosesAndTheNextStartIsANewPlayer(player, deleted);
    }

    /// <summary>
    /// The notices' poll and the guild chat wait while the account is deleted: once it is gone nothing more is asked of
    /// the server for it, and when the deletion is turned down the chat goes on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guild_member_s_deleted_account_is_asked_nothing_more_and_a_deletion_turned_down_plays_on(
        bool turnedDown
    )
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var chat = SocketIOManager.Instance;
        // The chat must be connected first, or its silence after the deletion would prove nothing.
        player.Until(() => chat.socketConnectState, "the guild chat", seconds: 30);
        var (deleted, nickname) = (player.User.UserGuid, player.User.NickName);
        if (turnedDown)
            player.Network.Refuse("delaccount", 77);

        DeleteTheAccount(player, nickname);
        player.WaitForLabel(turnedDown ? Texts.AccountDeletionFailed : Texts.AccountDeleted);
        // Gives the poll and the chat time to send something; checked at once, the list could be
        // empty merely because neither was due.
        player.Wait(10);

        var modes = player.Network.Modes;
        // Takes what follows the last "delaccount": from "uinfo", "delaccount", "myguildid" it
        // leaves "myguildid". Had no deletion been sent, LastIndexOf would give -1 and the whole
        // log would be taken.
        var after = modes[(modes.LastIndexOf("delaccount") + 1)..];
        if (turnedDown)
            Assert.Contains("myguildid", after);
        else
        {
            Assert.Empty(after);
            OkClosesAndTheNextStartIsANewPlayer(player, deleted);
        }
    }

    /// <summary>
    /// Types the whole nickname, without which the button cannot be pressed, and returns before the
    /// server's answer is shown.
    /// </summary>
    static void DeleteTheAccount(Player player, string nickname)
    {
        TapInOptions(player, Texts.WithdrawalTitle);
        player.Tap("Nickname");
        player.Type(nickname);
        player.Tap(Lang.Text(Texts.Withdraw));
    }

    [Fact]
    public void A_town_deleted_while_the_game_was_closed_is_said_to_be_gone_and_the_next_start_makes_a_new_one()
    {
        using var player = Play.As(Saves.Fresh);
        var gone = player.User.UserGuid;
        // The game is closed first, so it can learn of the deletion only from the server's answer
        // at the next launch.
        player.Close();
        player.Server.Edit(gone, account => account.Call.Accounts.Delete(account));

        player.Launch();
        player.WaitForLabel(Texts.AccountIsGone);
        Assert.Empty(player.User.SocialId);
        OkClosesAndTheNextStartIsANewPlayer(player, gone);
    }

    [Fact]
    public void The_link_reward_goes_to_the_post_box_once()
    {
        using var player = Play.As(Saves.Fresh);
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        // Without a link there is no log-out button, so the withdrawal button stands alone in the
        // middle, at 0. Once linked, the two share the row, one left of the middle and one right.
        Assert.Equal(0, Across(Texts.WithdrawalTitle));
        Assert.False(player.Sees(Lang.Text(Texts.OptionLogOut)));
        player.Back();
        Link(player, e_SocialPlatformType.Gmail, "Biscuit");
        player.Tap("OK");
        Assert.True(Across(Texts.WithdrawalTitle) < 0 && Across(Texts.OptionLogOut) > 0);
        var options = UiManager.Instance.Lookup<UIPanelOption>(e_UiPanel.Option)!.Node;
        // Hidden cells are passed over; the one reward shown must stand in the middle of its row.
        var slot = Assert.Single(options.AllInChildren<ItemCell>(), cell => cell.Node.IsActive);
        Assert.Equal(0, slot.Node.LocalPosition.X);

        player.Tap(Lang.Text(Texts.OptionClaim));
        player.Restart();

        // Checked after a restart, so the reward must be gone from what the server tells the
        // client as well, with one parcel in its place.
        Assert.Null(AuthManager.Instance.gLinkRewards);
        Assert.Single(
            player.Saved(account => account.State<Mailbox>().Parcels),
            parcel => parcel.Label == Texts.LinkRewardParcel
        );
    }

    [Fact]
    public void Opening_a_town_on_a_second_device_closes_it_on_the_first()
    {
        using var first = Play.As(Saves.Rich);
        first.Expect("code 6");
        Link(first, e_SocialPlatformType.Gmail, "Biscuit");
        first.Tap("OK");
        // Plays on the same server as the first, which is how linking the same identity there
        // finds the first player's town.
        using var second = Play.Beside(first, Saves.Fresh);
        Link(second, e_SocialPlatformType.Gmail, "Biscuit");
        LoadOtherTown(second);
        second.GoToTown();
        // The second player began from another save, so equal gold shows that it now plays the
        // first one's town.
        Assert.Equal(first.Gold, second.Gold);

        // The first device is told of the other sign-in when it next asks something of the server,
        // here by claiming the reward.
        first.Tap(Lang.Text(Texts.OptionClaim));
        first.WaitForLabel(Texts.SignedInElsewhere);
        first.Back();

        first.Until(() => first.World.QuitRequested, "the game closes");
        first.Abandon();
    }

    static void TapInOptions(Player player, int label)
    {
        player.OpenOptions(UIPanelOption.e_OptionTapType.ACCOUNT);
        player.Tap(Lang.Text(label));
    }

    /// <summary>How far right of the middle a button stands in its row.</summary>
    static float Across(int caption) => Controls.Matching(Lang.Text(caption)).First().LocalPosition.X;

    /// <summary>
    /// Anything but Gmail is taken for Apple. Returns as soon as the identity is chosen, because
    /// what follows differs: a success, a refusal, or a choice between two towns.
    /// </summary>
    static void Link(Player player, e_SocialPlatformType provider, string identity)
    {
        TapInOptions(player, provider == e_SocialPlatformType.Gmail ? Texts.OptionLinkGoogle : Texts.OptionLinkApple);
        player.Tap(identity);
    }

    /// <summary>
    /// The answer is the text number of the button to tap, Texts.Yes or Texts.No. After Yes the
    /// caller still has to bring the player to the new town.
    /// </summary>
    static void LogOut(Player player, int answer)
    {
        TapInOptions(player, Texts.OptionLogOut);
        player.Tap(Lang.Text(answer));
    }

    /// <summary>Links the town to a Google identity and logs out of it, into the new town that follows.</summary>
    static void LinkThenLogOut(Player player, string identity)
    {
        Link(player, e_SocialPlatformType.Gmail, identity);
        // The link must be finished before the log-out, which is reached through the same options
        // screen.
        player.WaitForLabel(Texts.AccountLinked);
        player.Back();
        LogOut(player, Texts.Yes);
        player.GoToTown();
    }

    /// <summary>
    /// Needs the choice that appears when the linked identity already has another town. The second
    /// tap confirms it; the caller then waits for the loaded town.
    /// </summary>
    static void LoadOtherTown(Player player)
    {
        player.Tap(Lang.Text(Texts.LoadThatTown));
        player.Tap(Lang.Text(Texts.Yes));
    }
}
