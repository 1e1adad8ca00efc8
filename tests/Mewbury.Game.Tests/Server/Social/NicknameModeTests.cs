/*
 * Checks the nickname change by sending "nickswap" to a server and then reading the account held
 * there. An accepted name is judged by the wallet and the profile, a refused one by its return
 * code and an account that stayed as it was.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class NicknameModeTests
{
    [Fact]
    public void The_first_change_is_free_and_later_ones_cost_gems()
    {
        using var client = new WireClient(Saves.Rich);
        long gems = client.Read(account => account.Wallet.Gems);
        Assert.Equal(["Whiskers", "0"], client.Send("nickswap", "Whiskers", 0).Select(value => value.Text));
        Assert.Equal(gems, client.Read(account => account.Wallet.Gems));
        client.Send("nickswap", "Mittens", 1);
        // The balance is compared with the one read before both changes, so two changes together
        // may cost one RenamePrice and no more.
        Assert.Equal(
            (gems - Outfits.RenamePrice, "Mittens"),
            client.Read(account => (account.Wallet.Gems, account.Profile.Nickname))
        );
    }

    [Theory]
    [InlineData("W", "one letter")]
    [InlineData("Sir Paws", "a space")]
    [InlineData("Paws<b>", "markup")]
    [InlineData("Paws\n", "a line break")]
    [InlineData("TheADMINcat", "a listed word in other letters")]
    [InlineData("Abcdefghijklm", "thirteen letters")]
    public void A_name_that_breaks_the_rules_is_refused_and_nothing_changes(string name, string why)
    {
        using var client = new WireClient(Saves.Rich);
        var before = client.Read(account => (account.Profile.Nickname, account.Wallet.Gems));
        Assert.Equal(ReturnCodes.NicknameRefused, client.Try("nickswap", name, 0).Code);
        Assert.Equal(before, client.Read(account => (account.Profile.Nickname, account.Wallet.Gems)));
        // The word list is asked directly too, and the reason is printed if it lets the name
        // through.
        Assert.False(WordLists.IsFitName(name), why);
    }

    [Fact]
    public void A_name_in_use_is_taken()
    {
        using var first = new WireClient(Saves.Rich);
        // Joins the first client's server, because the two accounts must share one for their names
        // to clash.
        using var second = new WireClient(Saves.Rich, first.Server);
        first.Send("nickswap", "Whiskers", 0);
        Assert.Equal(ReturnCodes.NicknameTaken, second.Try("nickswap", "Whiskers", 0).Code);
    }
}
