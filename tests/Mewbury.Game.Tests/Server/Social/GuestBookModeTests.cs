using Mewbury.Driver;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class GuestBookModeTests
{
    const int Comment = 0;
    const int Reply = 1;

    static (WireClient Owner, WireClient Guest, WireClient Other) ThreePlayers()
    {
        var owner = new WireClient(Saves.Rich);
        return (owner, new WireClient(Saves.Rich, owner.Server), new WireClient(Saves.Rich, owner.Server));
    }

    static int[] Ids(WireValue page) => [.. page[3].Select(row => row[0].Int)];

    [Fact]
    public void The_owner_reads_every_comment_and_a_guest_only_the_own()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        other.Send("bbswrite", owner.UserId, other.UserId, 0, Comment, "What a fine pond.");

        Assert.Equal(2, owner.Send("bbsinfo", owner.UserId, 1)[0].Int);
        var seen = guest.Send("bbsinfo", owner.UserId, 1);
        Assert.Equal(1, seen[0].Int);
        Assert.Equal("Lovely town!", seen[3][0][5].Text);
        Assert.Equal(guest.UserId, seen[3][0][2].Long);
    }

    [Fact]
    public void Pages_hold_ten_comments_newest_first()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        for (int i = 0; i < 12; i++)
            guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, $"Comment {i:00}");
        var (first, second) = (owner.Send("bbsinfo", owner.UserId, 1), owner.Send("bbsinfo", owner.UserId, 2));
        Assert.Equal((12, 10, 2), (first[0].Int, first[3].Count, second[3].Count));
        Assert.Equal("Comment 11", first[3][0][5].Text);
        Assert.Empty(Ids(first).Intersect(Ids(second)));
    }

    [Fact]
    public void Replies_are_written_and_read_by_the_owner_and_the_writer_but_no_one_else()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        int id = owner.Send("bbsinfo", owner.UserId, 1)[3][0][0].Int;
        owner.Send("bbswrite", owner.UserId, owner.UserId, id, Reply, "Thank you kindly");
        guest.Send("bbswrite", owner.UserId, guest.UserId, id, Reply, "You are welcome");

        Assert.Equal(2, guest.Send("bbsublist", owner.UserId, id)[0].Count);
        Assert.Equal(2, owner.Send("bbsinfo", owner.UserId, 1)[3][0][7].Int);
        Assert.True(other.Try("bbsublist", owner.UserId, id).Code != 0);
        Assert.True(other.Try("bbswrite", owner.UserId, other.UserId, id, Reply, "Butting in").Code != 0);
    }

    [Theory]
    [InlineData("Hi", "too short")]
    [InlineData("This comment runs on and on and on past the fifty letters", "too long")]
    [InlineData("Line one\nline two", "a control character")]
    public void Posts_that_do_not_fit_are_refused(string text, string why)
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        Assert.True(guest.Try("bbswrite", owner.UserId, guest.UserId, 0, Comment, text).Code != 0, why);
        Assert.Equal(0, owner.Send("bbsinfo", owner.UserId, 1)[0].Int);
    }

    [Fact]
    public void Nobody_writes_in_another_name_and_rude_words_are_masked()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        Assert.True(guest.Try("bbswrite", owner.UserId, other.UserId, 0, Comment, "Written by someone else").Code != 0);
        guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, "You stupid cat");
        Assert.Equal("You ****** cat", owner.Send("bbsinfo", owner.UserId, 1)[3][0][5].Text);
    }

    [Fact]
    public void Only_the_owner_or_the_writer_deletes_a_post()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        other.Send("bbswrite", owner.UserId, other.UserId, 0, Comment, "What a fine pond.");
        var ids = Ids(owner.Send("bbsinfo", owner.UserId, 1));
        Assert.True(other.Try("bbsdel", owner.UserId, ids[1], Comment).Code != 0, "another's post");
        guest.Send("bbsdel", owner.UserId, ids[1], Comment);
        owner.Send("bbsdel", owner.UserId, ids[0], Comment);
        Assert.Equal(0, owner.Send("bbsinfo", owner.UserId, 1)[0].Int);
    }

    [Fact]
    public void A_blocked_writer_loses_the_posts_and_may_write_again_once_let_back_in()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        owner.Send("bbsban", guest.UserId);

        Assert.Equal(0, owner.Send("bbsinfo", owner.UserId, 1)[0].Int);
        Assert.True(guest.Try("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Let me in!").Code != 0);
        Assert.Equal([guest.UserId], owner.Send("bbsbanlist", owner.UserId, 0).Select(row => row[0].Long));
        Assert.Equal([guest.UserId], owner.Read(account => GuestBooks.BlockedBy(account).ToArray()));

        Assert.Empty(owner.Send("bbsbanlist", owner.UserId, guest.UserId));
        guest.Send("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Thanks, friend");
    }

    [Fact]
    public void The_introduction_is_kept_masked_and_an_empty_one_is_refused()
    {
        var (owner, guest, other) = ThreePlayers();
        using var _ = owner;
        using var __ = guest;
        using var ___ = other;
        owner.Send("bbsintro", "Welcome to my idiot town");
        Assert.Equal("Welcome to my ***** town", guest.Send("bbsinfo", owner.UserId, 1)[2].Text);
        Assert.True(owner.Try("bbsintro", "").Code != 0);
    }
}
