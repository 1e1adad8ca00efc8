/*
 * Tests the server's account requests: signing in, profile pictures, linked identities, check
 * codes, deletion and stamina. xUnit builds a new instance for each test, so every case starts
 * with its own client and disposes it at the end. Requests travel through the client, while Read
 * and Edit reach the account's state directly to check or prepare it. Tests that need several
 * players build further clients on client.Server, so that all of them share one server.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public sealed class AccountModeTests : IDisposable
{
    readonly WireClient client = new();

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Modes are grouped by name, so a name declared twice forms a group of two and its key is
    /// listed in the failure.
    /// </summary>
    [Fact]
    public void Every_mode_is_declared_once() =>
        Assert.Empty(Features.Modes.Where(mode => mode.Count() > 1).Select(mode => mode.Key));

    [Fact]
    public void Signing_in_describes_the_whole_account_and_ends_the_session_before()
    {
        client.Send("setphoto", FirstIcon.Index);
        // Kept before SignIn replaces it. Put back below, it makes the same setphoto that has just
        // passed fail as stale.
        var oldKey = client.SessionKey;

        var user = client.SignIn();

        // Fields are read by position, so one added or removed breaks the count of 56 and can
        // shift indexes 7 and 29.
        Assert.Equal((56, "Toffee", FirstIcon.Index), (user.Count, user[7].Text, user[29].Int));
        client.SessionKey = oldKey;
        Assert.Equal(ReturnCodes.StaleSession, client.Try("setphoto", FirstIcon.Index).Code);
    }

    [Fact]
    public void The_names_that_new_mayors_are_given_are_no_cats_neighbours_townspersons_or_goods()
    {
        const int OneRound = 8;
        // ToList matters: a lazy query would build new clients at each pass, and the disposal
        // would miss those that were read.
        var others = Enumerable.Range(1, OneRound - 1).Select(_ => new WireClient(server: client.Server)).ToList();
        string[] given =
        [
            .. others.Prepend(client).Select(player => player.Read(account => account.ReadState<Profile>().Nickname)),
        ];
        others.ForEach(player => player.Dispose());
        var taken = Cats
            .All.Select(cat => cat.Name)
            .Concat(NeighbourTables.Everyone.Select(neighbour => neighbour.Nickname))
            .Concat(Townsfolk.All.Select(person => person.Name))
            .Concat(Goods.All.Select(good => good.Name));

        Assert.Equal(OneRound, given.Distinct().Count());
        Assert.Empty(given.Intersect(taken, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Among icons of equal level the earliest row wins; the table must not be empty.
    /// </summary>
    static ProfileIconRow FirstIcon => ProfileTables.Icons.MinBy(icon => icon.Level)!;

    /// <summary>An icon is the player's picture from its level on, the own photo only once one is kept.</summary>
    /// <summary>The picture that the character's creation sets for a queen, whose icon opens in the picker later.</summary>
    const int QueensPicture = 2;

    [Fact]
    public void A_picture_is_chosen_from_its_level_on_but_the_queens_at_once_and_the_own_photo_only_while_it_is_kept()
    {
        int Picture() => client.Read(account => account.Profile.Picture);
        // Last throws unless some icon lies above the new account's level.
        var later = ProfileTables.Icons.Last(icon => icon.Level > client.Read(account => account.Level));
        Assert.NotEqual(ReturnCodes.Success, client.Try("setphoto", later.Index).Code);
        Assert.NotEqual(ReturnCodes.Success, client.Try("setphoto", ProfileIcons.OwnPhoto).Code);
        Assert.NotEqual(ReturnCodes.Success, client.Try("setphoto", 999).Code);
        Assert.Equal(0, Picture());

        client.Send("setphoto", QueensPicture);
        Assert.Equal(QueensPicture, Picture());
        client.Send("setphoto", FirstIcon.Index);
        Assert.Equal(FirstIcon.Index, Picture());
        // Until this upload the own photo was refused; the same request now passes.
        client.Send("saveuserphoto", "AAEC", UserPhotoType.ProfilePhoto);
        client.Send("setphoto", ProfileIcons.OwnPhoto);
        Assert.Equal(ProfileIcons.OwnPhoto, Picture());
    }

    [Fact]
    public void A_refused_request_changes_nothing()
    {
        using var other = new WireClient(server: client.Server);
        var photo = client.Send("saveuserphoto", "AAEC", UserPhotoType.ProfilePhoto)[0].Text;

        // The other client names this user's id but holds a different session, so the request is
        // stale.
        Assert.Equal(ReturnCodes.StaleSession, other.Post("setphoto", client.UserId, 3).Code);
        Assert.Equal(ReturnCodes.Malformed, client.Try("setphoto", "three").Code);
        Assert.Equal(ReturnCodes.Malformed, client.Try("setphoto").Code);
        Assert.Equal(ReturnCodes.UnknownMode, client.Try("SetPhoto", 3).Code);
        Assert.Equal(ReturnCodes.NotAllowed, client.Try("saveuserphoto", "?", UserPhotoType.ProfilePhoto).Code);

        Assert.Equal(0, client.Read(account => account.Profile.Picture));
        // The first photo is still served, so the refused upload of "?" did not replace it.
        Assert.Equal([0, 1, 2], client.Server.Routes.Respond("GET", "/api//pics/" + photo, []).Body);

        // The mode spends the code before it finds no such box: the code is still unspent afterwards.
        client.SignIn();
        var code = client.NextCheckCode();
        // Had the first round spent the code, the second would answer BadCheckCode instead of
        // NotFound.
        for (var time = 0; time < 2; time++)
            Assert.Equal(ReturnCodes.NotFound, client.Try("treasurereward", 1, 11, 1, code).Code);
        client.Send("delaccount", client.SocialId, code);
    }

    [Fact]
    public void An_identity_links_to_one_account_and_pays_its_reward_once()
    {
        using var other = new WireClient(server: client.Server);
        // Read before claiming, because entry 53 is empty once the reward is paid.
        var reward = client.SignIn()[53][0].Reward;
        Assert.False(client.Send("linkreward")[0].Flag);

        Assert.False(Link(client)[3].Flag);
        Assert.True(Link(other)[3].Flag);

        Assert.True(client.Send("linkreward")[0].Flag);
        Assert.False(client.Send("linkreward")[0].Flag);
        Assert.Equal(reward, client.Read(account => account.State<Mailbox>().Parcels.Single().Reward));
        Assert.Empty(client.SignIn()[53]);

        // Both clients pass the same "mail", so the second meets an identity that is already
        // linked.
        static WireValue Link(WireClient who) =>
            who.Send("social", e_SocialPlatformType.Gmail, "mail", e_SocialConnectType.Connect, "mail");
    }

    [Fact]
    public void Check_codes_count_in_any_order_but_only_once()
    {
        // Using the later code first must not invalidate the earlier one; only its second use is
        // refused.
        var (first, second) = (client.NextCheckCode(), client.NextCheckCode());
        client.Edit(account => account.UseCheckCode(second));
        client.Edit(account => account.UseCheckCode(first));
        Assert.Equal(ReturnCodes.BadCheckCode, client.Try("delaccount", client.SocialId, first).Code);
    }

    [Fact]
    public void Deleting_an_account_frees_its_identities()
    {
        client.Send("delaccount", client.SocialId, client.NextCheckCode());

        Assert.Equal("", client.Post("social", "", 3, client.AuthId, 0, client.AuthId, "").Data[1].Text);
        // The deleted account can still be looked up by its social id, and reports its state
        // there.
        Assert.Equal((int)BanState.Deleted, client.Post("uinfo", client.SocialId, 1, "")["ban"].Int);
    }

    /// <summary>
    /// Paying 4 leaves 6 of 10 points. After 29 minutes none has returned, after 61 two have, which
    /// fits a period of 30 minutes; 600 minutes would give far more than the four missing, so the
    /// maximum of 10 holds.
    /// </summary>
    [Theory]
    [InlineData(29, 6)]
    [InlineData(61, 8)]
    [InlineData(600, 10)]
    public void Stamina_returns_a_point_a_period_up_to_its_maximum(int minutes, int points)
    {
        client.Edit(account => account.Pay(new Reward(e_RewardType.Stamina, 0, 4)));
        client.Wait(TimeSpan.FromMinutes(minutes));
        Assert.Equal(points, client.SignIn()[11].Int);
    }
}
