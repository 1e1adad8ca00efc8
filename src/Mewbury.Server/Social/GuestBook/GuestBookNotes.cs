namespace Mewbury.Server;

/// <summary>
/// The post box's word of what others wrote to a player: a comment in the player's own guest book, counted until the
/// player reads the book, or a reply under a comment of the player's, listed until acknowledged. The words stay in the
/// book; a note only points to them, so a post deleted or barred leaves the post box too.
/// </summary>
public sealed class GuestBookNotes : IDocument
{
    public int LastId { get; set; }
    public List<GuestBookNote> Notes { get; set; } = [];

    /// <summary>Tells a player of a post written by someone else; nobody is told of the own.</summary>
    public static void Tell(Account reader, long owner, Post post)
    {
        if (post.Writer == reader.Id)
            return;
        var notes = reader.State<GuestBookNotes>();
        notes.Notes.Add(new(++notes.LastId, owner, post.Id, post.Writer, post.Written));
    }

    /// <summary>Notes that are not yet acknowledged and whose post is still kept.</summary>
    public IEnumerable<(GuestBookNote Note, Post Post)> Kept(Account reader)
    {
        foreach (var note in Notes.OrderByDescending(note => note.Id))
            if (PostOf(reader, note) is { } post)
                yield return (note, post);
    }

    static Post? PostOf(Account reader, GuestBookNote note)
    {
        var book = (note.Owner == reader.Id ? reader : reader.Call.Accounts.Find(note.Owner))?.ReadState<GuestBook>();
        return book?.FindAny(note.Post)?.Post is { } post && post.Written > reader.Now.AddDays(-GuestBook.KeepDays)
            ? post
            : null;
    }
}

/// <summary>A post that the player has not acknowledged; <see cref="IsOpened"/> once it has been read.</summary>
public sealed record GuestBookNote(int Id, long Owner, int Post, long Writer, DateTime Written)
{
    public bool IsOpened { get; set; }
}
