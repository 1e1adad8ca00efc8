/*
 * Serves the requests on guest books: paging, introducing, writing, deleting and barring. Each
 * post lives in the book of its owner, and replies live inside the comment they answer. Writing
 * stores the post and then leaves notes in the post boxes of those concerned, which point to the
 * post by id; when owners open their own book, its notes are cleared. MayRead decides who may open
 * or answer a comment, and Row shapes posts alike for the page and the reply list.
 */
namespace Mewbury.Server;

/// <summary>
/// Reading and writing guest books. The owner reads every comment of the own book; a visitor reads only the own
/// comments in another's, and the replies under them.
/// </summary>
static class GuestBookModes
{
    public const int PageSize = 10;
    const int Comment = 0;
    const int Reply = 1;
    const int NoParent = 0;
    const int Nobody = 0;

    [Mode("bbsinfo")]
    static object Page(Call call, long owner, int page)
    {
        var account = call.Account;
        Refusal.Unless(page >= 1, "Pages are counted from 1.");
        Neighbourhood.CatchUp(account.Call);
        var book = call.PlayerOf(owner).ReadState<GuestBook>();
        // Reading any page of the own book drops every note about that book. Notes of replies in
        // other players' books carry another owner and stay.
        if (owner == account.Id)
            account.State<GuestBookNotes>().Notes.RemoveAll(note => note.Owner == owner);
        // The filter comes before the count and the paging, so the count covers all pages but only
        // posts this reader may see. Page 2 skips 10 of them and takes the 11th to the 20th.
        var seen = book.Kept(account.Now).Where(post => owner == account.Id || post.Writer == account.Id).ToList();
        return (
            seen.Count,
            GuestBook.KeepDays,
            book.Introduction,
            seen.Skip((page - 1) * PageSize).Take(PageSize).Select(post => Row(account, owner, post))
        );
    }

    [Mode("bbsintro")]
    static void Introduce(Account account, string text)
    {
        Refusal.Unless(WordLists.IsFitPost(text, 1), "An introduction holds one to fifty characters.");
        account.State<GuestBook>().Introduction = WordLists.Masked(text);
    }

    /// <summary>A comment in a book, or a reply under a comment by the book's owner or the comment's writer.</summary>
    [Mode("bbswrite")]
    static void Write(Call call, long owner, long writer, int parent, int kind, string text)
    {
        var account = call.Account;
        Refusal.Unless(writer == account.Id, "A player writes only as the player.");
        Refusal.Unless(kind is Comment or Reply, "There is no such kind of post.");
        Refusal.Unless(WordLists.IsFitPost(text, TextRules.ShortestComment), "A post holds five to fifty characters.");
        var book = call.PlayerOf(owner).State<GuestBook>();
        Refusal.Unless(!book.Blocked.Contains(account.Id), "The owner has barred this writer.");
        // This takes the next id and builds the post, which is in no list until it is added below.
        // Comments and replies draw on the same counter, so an id alone tells them apart in
        // FindAny.
        var post = book.Write(account.Id, WordLists.Masked(text), account.Now);
        if (kind == Comment)
        {
            Refusal.Unless(owner != account.Id && parent == NoParent, "Comments are written in others' books.");
            book.Comments.Add(post);
            GuestBookNotes.Tell(call.PlayerOf(owner), owner, post);
            return;
        }
        // Find looks through comments only, so the id of a reply is refused as parent and replies
        // stay one level deep.
        var comment = book.Find(parent);
        Refusal.Unless(comment is not null && MayRead(account, owner, comment), "There is no such comment.");
        comment.Replies.Add(post);
        // Tell skips a reader who wrote the post. When owner 7 answers a comment by 9, only 9 gets
        // a note; when 9 adds a reply there, only 7 does.
        GuestBookNotes.Tell(call.PlayerOf(comment.Writer), owner, post);
        if (comment.Writer != owner)
            GuestBookNotes.Tell(call.PlayerOf(owner), owner, post);
    }

    [Mode("bbsublist")]
    static object Replies(Call call, long owner, int comment)
    {
        var account = call.Account;
        var post = call.PlayerOf(owner).ReadState<GuestBook>().Find(comment);
        Refusal.Unless(post is not null && MayRead(account, owner, post), "There is no such comment.");
        return new[] { post.Replies.Select(reply => Row(account, owner, reply)) };
    }

    /// <summary>The owner deletes any post of the own book; a writer deletes the own posts.</summary>
    [Mode("bbsdel")]
    static void Delete(Call call, long owner, int id, int kind)
    {
        var account = call.Account;
        var book = call.PlayerOf(owner).State<GuestBook>();
        var found = book.FindAny(id);
        Refusal.Unless(
            found is { } post && (owner == account.Id || post.Post.Writer == account.Id),
            "There is no such post."
        );
        // A reply is taken out of the comment that holds it; a comment goes together with its
        // replies.
        if (found.Value.Parent is { } parent)
            parent.Replies.Remove(found.Value.Post);
        else
            book.Comments.Remove(found.Value.Post);
    }

    /// <summary>Bars a writer from the player's own book and takes the writer's posts out of it.</summary>
    [Mode("bbsban")]
    static void Block(Account account, long writer)
    {
        Refusal.Unless(writer != account.Id && writer != Nobody, "A player cannot bar the player.");
        Refusal.Unless(account.Call.Accounts.Find(writer) is not null, "Only a player is barred.");
        var book = account.State<GuestBook>();
        book.Blocked.Add(writer);
        // Letting the writer back in later does not restore these posts.
        book.RemoveAllOf(writer);
    }

    /// <summary>The writers barred from the player's own book, after letting one back in; only the owner keeps them.</summary>
    [Mode("bbsbanlist")]
    static object Blocked(Call call, long owner, long unblock)
    {
        var account = call.Account;
        Refusal.Unless(owner == account.Id, "Only the book's owner keeps its bars.");
        var book = account.State<GuestBook>();
        // Removing an id that is not barred changes nothing, so the same request also serves to
        // list only.
        book.Blocked.Remove(unblock);
        return book
            .Blocked.Order()
            .Select(id =>
                new object[]
                {
                    id,
                    Neighbourhood.NameOf(
                        id,
                        account.Call.Accounts.Find(id)?.ReadState<Profile>().Nickname ?? "",
                        account
                    ),
                }
            );
    }

    /// <summary>
    /// Page filters by this same rule in its own query; the two must change together.
    /// </summary>
    static bool MayRead(Account account, long owner, Post comment) =>
        owner == account.Id || comment.Writer == account.Id;

    /// <summary>
    /// The order of the values is the reply's layout. A writer who is no longer found still gets a
    /// row, with an empty nickname, photo "0", the text as stored and level 1.
    /// </summary>
    static object[] Row(Account account, long owner, Post post)
    {
        var writer = post.Writer == account.Id ? account : account.Call.Accounts.Find(post.Writer);
        var profile = writer?.ReadState<Profile>();
        return
        [
            post.Id,
            owner,
            post.Writer,
            Neighbourhood.NameOf(post.Writer, profile?.Nickname ?? "", account),
            profile is null ? "0" : CareModes.PhotoOf(profile),
            writer is null ? post.Text : Neighbourhood.WordsOf(writer, post.Text, account),
            WireTime.Short.Write(post.Written),
            post.Replies.Count,
            writer?.ReadState<Standing>().Level ?? 1,
        ];
    }
}
