/*
 * Follows one player through a friend's guest book and then the player's own, with taps, typing
 * and drags. The own book is filled on the server before the game starts. After that, the test
 * compares two views: BookOn reads what the server keeps, while the player's GuestBookInfo is what
 * the client has loaded. The steps depend on their order, since the paging brings in the rows from
 * which the answered, pruned and barred writers are chosen, and the restart at the end checks what
 * was kept of them.
 */
using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>Guest books, opened from the profile and written in by taps.</summary>
public class GuestBookJourneys
{
    const string Greeting = "Welcome to Tansy town";
    const string Thanks = "Thank you kindly";
    const string Comment = "What a lovely harbour!";
    /// <summary>
    /// The number of comments that the first load must bring. The number of writers has to stay
    /// above it, or there is no older page to drag in.
    /// </summary>
    const int PageSize = 10;

    /// <summary>Twelve neighbours, each of whom has written a comment in the book: more than a page holds.</summary>
    static readonly NeighbourRow[] Writers = [.. NeighbourTables.Rows.Skip(1).Take(12)];

    /// <summary>
    /// Comments are a minute apart and all in the past: the first of the twelve is 60 minutes old,
    /// the last 49. Distinct times give the pages a definite order.
    /// </summary>
    static Save WrittenIn(Save town) =>
        town.With(account =>
        {
            var book = account.State<GuestBook>();
            foreach (var (writer, at) in Writers.Select((writer, at) => (writer, at)))
                book.Comments.Add(
                    book.Write(
                        NeighbourTables.UserIdOf(writer),
                        $"Hello from {writer.Nickname}",
                        account.Now.AddMinutes(at - 60)
                    )
                );
        });

    /// <summary>
    /// Reads the server's copy, so a wait on it ends only when a change has been stored, whatever
    /// the screen shows.
    /// </summary>
    static GuestBook BookOn(Player player) =>
        player.Server.Read(player.User.UserGuid, account => account.ReadState<GuestBook>());

    /// <summary>
    /// Throws if the writer has no active row, so the writer's comment must be loaded and its row
    /// in use.
    /// </summary>
    static GuestBookItem RowOf(long writer) =>
        Node.Everywhere<GuestBookItem>()
            .First(row => row.Node.IsActiveInTree && row.guestBookMessage.guestUserId == writer);

    /// <summary>
    /// Delegates are equal when their target and method are, so a handler taken from this row finds
    /// the button of this row.
    /// </summary>
    static Node ButtonOf(GuestBookItem row, Action click) =>
        row.Node.AllInChildren<Button>().First(button => button.Clicked == click).Node;

    /// <summary>The writer's photo, which a press may also drag the list by.</summary>
    static Node PhotoOf(GuestBookItem row) =>
        row.Node.AllInChildren<Button>().First(button => button.Clicked == row.PhotoBtnClick).Node;

    static Node LabelledButton(GuestBookItem row, int label) =>
        row.Node.AllInChildren<Button>().First(button => button.Label?.Text == Lang.Text(label)).Node;

    /// <summary>
    /// In a friend's town the player writes in the friend's book from the friend's profile. At home the player opens
    /// the own book from the own profile, sets its introduction, pages to its older comments, answers one, deletes
    /// another and bars a third writer, whose comment goes with them. Everything is as left after a restart.
    /// </summary>
    [Fact]
    public void A_friend_s_book_is_signed_and_the_own_is_introduced_paged_answered_pruned_and_barred_over_a_restart()
    {
        var host = NeighbourTables.Rows.First(row => row.Index != NeighbourTables.MascotIndex);
        long hostId = NeighbourTables.UserIdOf(host);
        // The friendship is written into the save, so the host is already on the friends tab when
        // the list opens.
        using var player = Play.As(WrittenIn(Saves.GrownTown).With(account => account.Friendships.Friends.Add(hostId)));
        player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        player.Tap(host.Nickname);
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the friend's town");
        player.Settle();
        // The host's town may or may not greet with a dialogue, which would stand in the way of
        // the guest book.
        if (player.Dialogue is not null)
            player.ReadDialogue();
        player.SignTheGuestBook(Comment);
        player.GoHome();

        player.OpenTheGuestBook();
        // This one object is read until the restart: the drags watch its list grow, and the
        // deletion waits for its update flag to clear.
        var book = player.User.GuestBookInfo;
        Assert.Equal(PageSize, book.commentsList.Count);

        player.Tap(Lang.Text(Texts.GuestBookNoGreeting));
        player.Type(Greeting);
        player.Tap(Lang.Text(Texts.GuestBookSaveGreeting));
        player.Until(() => BookOn(player).Introduction == Greeting, "the introduction kept");

        // Drags the list up by the photos of its rows, the lowest shown onto the highest, until the older page has come.
        for (int drag = 0; drag < 6 && book.commentsList.Count < book.comment_totalCount; drag++)
        {
            // Rows move with each drag, so they are looked up again every time. Those that cannot
            // be reached are left out, as a drag has to start and end on something the player can
            // touch.
            var rows = Node.Everywhere<GuestBookItem>()
                .Where(row => row.Node.IsActiveInTree && player.CanReach(row.Node))
                .OrderBy(row => row.Node.Require<Widget>().WorldArea.Center.Y)
                .ToList();
            player.Drag(PhotoOf(rows[0]), PhotoOf(rows[^1]));
            player.Settle();
        }
        // The loop also ends after six drags without success, and this is where that would show.
        // The next check makes sure that there was an older page at all.
        Assert.Equal(book.comment_totalCount, book.commentsList.Count);
        Assert.True(book.commentsList.Count > PageSize, "the older page came");

        // Three writers whose rows are in view, from the top.
        var shown = Node.Everywhere<GuestBookItem>()
            .Where(row => row.Node.IsActiveInTree && player.CanReach(PhotoOf(row)))
            .OrderByDescending(row => row.Node.Require<Widget>().WorldArea.Center.Y)
            .Select(row => (long)row.guestBookMessage.guestUserId)
            .Distinct()
            .ToList();
        // The three must be different people, because barring a writer removes that writer's
        // comments, and the answered one has to survive to the end.
        var (answered, pruned, barred) = (shown[0], shown[1], shown[2]);
        player.Tap(LabelledButton(RowOf(answered), Texts.GuestBookReply));
        Assert.True(player.Sees(Lang.Text(Texts.GuestBookNoReplies)), "an unanswered thread says so");
        player.Tap(Lang.Text(Texts.GuestBookReplyHint));
        player.Type(Thanks);
        player.Tap(Lang.Text(Texts.GuestBookSend));
        player.Until(
            () => BookOn(player).Comments.Exists(post => post.Writer == answered && post.Replies.Count == 1),
            "the answer kept"
        );
        // The wait before this one sees the answer on the server; this one sees the open thread
        // take it up.
        player.Until(() => !player.Sees(Lang.Text(Texts.GuestBookNoReplies)), "the answer listed in its thread");
        player.Tap(Lang.Text(Texts.GuestBookBack));
        player.Wait(0.5f);

        var row = RowOf(pruned);
        // The delete button belongs to the menu that this button opens, so the two taps go to the
        // same row in this order.
        player.Tap(ButtonOf(row, row.MoreBtnClick));
        player.Tap(LabelledButton(row, Texts.GuestBookDelete));
        player.Until(() => UiManager.Instance.IsOnTop(e_UiPanel.Popup), "the question");
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => !BookOn(player).Comments.Exists(post => post.Writer == pruned), "the comment deleted");

        // The deletion makes the client load the book again. A row found before that may show
        // another writer afterwards, so the barred writer's row is looked up only once the reload
        // is over.
        player.Until(() => !book.update, "the book reloaded");
        player.Wait(0.5f);
        row = RowOf(barred);
        player.Tap(ButtonOf(row, row.MoreBtnClick));
        player.Tap(LabelledButton(row, Texts.GuestBookBlock));
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => BookOn(player).Blocked.Contains(barred), "the writer barred");
        Assert.DoesNotContain(BookOn(player).Comments, post => post.Writer == barred);
        player.Tap(Lang.Text(Texts.GuestBookBlockList));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.GuestBookBlock), "the barred writers");
        // The name comes from the barred writer's own account, so the list is checked against the
        // person and not against the text of a row.
        player.WaitFor(player.Server.Read(barred, account => account.ReadState<Profile>().Nickname));
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuestBookBlock), "the barred writers to close");
        player.CloseTheGuestBook();

        player.Restart();
        var kept = BookOn(player);
        Assert.Equal(Greeting, kept.Introduction);
        Assert.Contains(barred, kept.Blocked);
        Assert.DoesNotContain(kept.Comments, post => post.Writer == pruned || post.Writer == barred);
        // The pattern matches only a thread with exactly one reply, whose text is the one typed.
        Assert.Contains(kept.Comments, post => post.Writer == answered && post.Replies is [{ Text: Thanks }]);
        player.OpenTheGuestBook();
        Assert.True(player.Sees(Greeting), "the introduction is shown again");
        // The server's copy was checked above; this looks at what the client loads from it after
        // the restart.
        Assert.DoesNotContain(player.User.GuestBookInfo.commentsList, post => post.guestUserId == barred);
        player.CloseTheGuestBook();
    }
}
