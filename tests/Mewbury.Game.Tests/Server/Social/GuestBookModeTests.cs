/*
 * Exercises the guest book commands with three players on one server: `owner` has the book,
 * `guest` and `other` write in it. Each test builds its own players from the same save, posts
 * through the wire and reads the book back, often from more than one side, because what "bbsinfo"
 * lists and counts depends on who asks. Neighbours may have written in the book too, so checks
 * made from the owner's side compare against an earlier count or filter by writer.
 */
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class GuestBookModeTests
{
    /// <summary>
    /// The kind of post, sent after the id of the comment it belongs to. A new comment sends 0 as
    /// that id, a reply the id of the comment it answers.
    /// </summary>
    const int Comment = 0;
    const int Reply = 1;

    static WireClients ThreePlayers() => new(Saves.Rich, 3);

    /// <summary>Sends data as the client lays it out, without the player's own id in front.</summary>
    static WireValue Send(WireClient client, string mode, params List<object?> data)
    {
        // Any refusal fails the test here, so a test that expects one calls `Post` itself and
        // looks at the code.
        var reply = client.Post(mode, data);
        Assert.Equal(0, reply.Code);
        return reply.Data;
    }

    /// <summary>
    /// Slot 3 of a "bbsinfo" reply holds the comment rows, with the post's id in column 0.
    /// </summary>
    static int[] Ids(WireValue page) => [.. page[3].Select(row => row[0].Int)];

    /// <summary>The comments of a book that the test's own players wrote, leaving out the neighbours'.</summary>
    static WireValue[] Ours(WireValue page, params long[] writers) =>
        [.. page[3].Where(row => writers.Contains(row[2].Long))];

    /// <summary>Each player has just signed in, when the neighbours may have written already.</summary>
    static int Count(WireClient owner) => Send(owner, "bbsinfo", owner.UserId, 1)[0].Int;

    [Fact]
    public void The_owner_reads_every_comment_and_a_guest_only_the_own()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        // Neighbours' comments may already be counted, so the owner's total is checked as a rise
        // of 2 and not as a fixed number.
        int before = Count(owner);
        Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        Send(other, "bbswrite", owner.UserId, other.UserId, 0, Comment, "What a fine pond.");

        Assert.Equal(before + 2, Count(owner));
        // The guest's total is 1 although two players wrote, so the count is narrowed to the
        // viewer just as the rows are.
        var seen = Send(guest, "bbsinfo", owner.UserId, 1);
        Assert.Equal(1, seen[0].Int);
        Assert.Equal("Lovely town!", seen[3][0][5].Text);
        Assert.Equal(guest.UserId, seen[3][0][2].Long);
    }

    [Fact]
    public void Pages_hold_ten_comments_newest_first()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        // Twelve comments fill page 1 with numbers 11 down to 02 and leave 01 and 00 for page 2.
        // Pages count from 1, and slot 0 gives the total of 12, not the size of the page. Reading
        // as the guest keeps neighbours' comments out of these numbers.
        for (int i = 0; i < 12; i++)
            Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, $"Comment {i:00}");
        var (first, second) = (Send(guest, "bbsinfo", owner.UserId, 1), Send(guest, "bbsinfo", owner.UserId, 2));
        Assert.Equal((12, 10, 2), (first[0].Int, first[3].Count, second[3].Count));
        Assert.Equal("Comment 11", first[3][0][5].Text);
        Assert.Empty(Ids(first).Intersect(Ids(second)));
    }

    [Fact]
    public void Replies_are_written_and_read_by_the_owner_and_the_writer_but_no_one_else()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        // The guest sees a single comment, so the first id is surely the one just written.
        int id = Ids(Send(guest, "bbsinfo", owner.UserId, 1))[0];
        Send(owner, "bbswrite", owner.UserId, owner.UserId, id, Reply, "Thank you kindly");
        Send(guest, "bbswrite", owner.UserId, guest.UserId, id, Reply, "You are welcome");

        Assert.Equal(2, Send(guest, "bbsublist", owner.UserId, id)[0].Count);
        // Column 7 of a comment's row counts its replies and has to agree with what "bbsublist"
        // returns.
        Assert.Equal(2, Ours(Send(owner, "bbsinfo", owner.UserId, 1), guest.UserId)[0][7].Int);
        Assert.True(other.Post("bbsublist", owner.UserId, id).Code != 0);
        Assert.True(other.Post("bbswrite", owner.UserId, other.UserId, id, Reply, "Butting in").Code != 0);
    }

    [Theory]
    [InlineData("Hi", "too short")]
    [InlineData("This comment runs on and on and on past the fifty letters", "too long")]
    [InlineData("Line one\nline two", "a control character")]
    public void Posts_that_do_not_fit_are_refused(string text, string why)
    {
        // Each text breaks one rule: 2 characters, 57 characters, and a line break within 17
        // characters, a length that would fit. `why` is shown when a text is let through by
        // mistake.
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        Assert.True(guest.Post("bbswrite", owner.UserId, guest.UserId, 0, Comment, text).Code != 0, why);
        Assert.Equal(0, Send(guest, "bbsinfo", owner.UserId, 1)[0].Int);
    }

    [Fact]
    public void Nobody_writes_in_another_name_and_rude_words_are_masked()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        // The second id names the writer. It must be that of the sending client, so the guest
        // cannot post as `other`.
        Assert.True(
            guest.Post("bbswrite", owner.UserId, other.UserId, 0, Comment, "Written by someone else").Code != 0
        );
        Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, "You stupid cat");
        // The mask keeps the word's length: six letters become six asterisks.
        Assert.Equal("You ****** cat", Send(guest, "bbsinfo", owner.UserId, 1)[3][0][5].Text);
    }

    [Fact]
    public void Only_the_owner_or_the_writer_deletes_a_post()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        Send(other, "bbswrite", owner.UserId, other.UserId, 0, Comment, "What a fine pond.");
        int guests = Ids(Send(guest, "bbsinfo", owner.UserId, 1))[0];
        int others = Ids(Send(other, "bbsinfo", owner.UserId, 1))[0];
        // This runs while the post still exists, so the refusal is about the sender and not about
        // a missing post. The two deletions that follow cover the writer's right and the owner's
        // right separately.
        Assert.True(other.Post("bbsdel", owner.UserId, guests, Comment).Code != 0, "another's post");
        Send(guest, "bbsdel", owner.UserId, guests, Comment);
        Send(owner, "bbsdel", owner.UserId, others, Comment);
        Assert.Empty(Ours(Send(owner, "bbsinfo", owner.UserId, 1), guest.UserId, other.UserId));
    }

    [Fact]
    public void A_blocked_writer_loses_the_posts_and_may_write_again_once_let_back_in()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, "Lovely town!");
        // Barring does two things at once: it removes the writer's posts and refuses new ones.
        owner.Send("bbsban", guest.UserId);

        Assert.Empty(Ours(Send(owner, "bbsinfo", owner.UserId, 1), guest.UserId));
        Assert.True(guest.Post("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Let me in!").Code != 0);
        // With 0 as its last value "bbsbanlist" only reads the list. With a user id it lets that
        // user back in and returns the list that remains.
        Assert.Equal([guest.UserId], Send(owner, "bbsbanlist", owner.UserId, 0).Select(row => row[0].Long));
        Assert.Equal([guest.UserId], owner.Read(account => GuestBooks.BlockedBy(account).ToArray()));
        // Column 19 of the profile depends on the viewer: the owner sees who is barred, a barred
        // guest sees the own id, and anyone else gets an empty list.
        long[] BarredInProfile(WireClient viewer) =>
            [.. viewer.Send("fuinfo", owner.UserId, 0)[0][19].Select(id => id.Long)];
        Assert.Equal([guest.UserId], BarredInProfile(owner));
        Assert.Equal([guest.UserId], BarredInProfile(guest));
        Assert.Empty(BarredInProfile(other));

        Assert.True(guest.Post("bbsbanlist", owner.UserId, guest.UserId).Code != 0, "the guest lets itself in");
        // The guest is still barred, so the refused request above changed nothing.
        Assert.True(guest.Post("bbswrite", owner.UserId, guest.UserId, 0, Comment, "Still barred?").Code != 0);

        Assert.Empty(Send(owner, "bbsbanlist", owner.UserId, guest.UserId));
        // Barring an unknown id must not leave an entry behind, which the next line checks.
        Assert.True(owner.Try("bbsban", 99_999_999L).Code != 0, "nobody of that id to bar");
        Assert.Empty(Send(owner, "bbsbanlist", owner.UserId, 0));
        Send(guest, "bbswrite", owner.UserId, guest.UserId, 0, Comment, "Thanks, friend");
    }

    [Fact]
    public void The_introduction_is_kept_masked_and_an_empty_one_is_refused()
    {
        using var players = ThreePlayers();
        var (owner, guest, other) = players;
        owner.Send("bbsintro", "Welcome to my idiot town");
        // The introduction is in slot 2, and the five letters of the rude word become five
        // asterisks.
        Assert.Equal("Welcome to my ***** town", Send(guest, "bbsinfo", owner.UserId, 1)[2].Text);
        Assert.True(owner.Try("bbsintro", "").Code != 0);
    }
}
