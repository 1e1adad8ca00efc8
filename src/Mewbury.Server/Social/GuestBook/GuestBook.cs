namespace Mewbury.Server;

/// <summary>A comment in a guest book, or a reply under one.</summary>
public sealed class Post
{
    public int Id { get; set; }
    public long Writer { get; set; }
    public string Text { get; set; } = "";
    public DateTime Written { get; set; }
    public List<Post> Replies { get; set; } = [];
}

/// <summary>A player's guest book: the owner's introduction, visitors' comments with their replies, and the writers barred.</summary>
public sealed class GuestBook : IDocument
{
    /// <summary>Comments are kept this many days.</summary>
    public const int KeepDays = 30;

    public string Introduction { get; set; } = "";
    public int LastId { get; set; }
    public List<Post> Comments { get; set; } = [];
    public HashSet<long> Blocked { get; set; } = [];

    /// <summary>Newest first, without those older than the keeping time.</summary>
    public IEnumerable<Post> Kept(DateTime now) =>
        Comments.Where(post => post.Written > now.AddDays(-KeepDays)).OrderByDescending(post => post.Id);

    public Post Write(long writer, string text, DateTime now) =>
        new()
        {
            Id = ++LastId,
            Writer = writer,
            Text = text,
            Written = now,
        };

    public Post? Find(int id) => Comments.Find(post => post.Id == id);

    /// <summary>A comment, or a reply with the comment that holds it.</summary>
    public (Post Post, Post? Parent)? FindAny(int id)
    {
        foreach (var comment in Comments)
        {
            if (comment.Id == id)
                return (comment, null);
            if (comment.Replies.Find(reply => reply.Id == id) is { } reply)
                return (reply, comment);
        }
        return null;
    }

    /// <summary>Removes every post of a writer, and every reply under the comments of that writer.</summary>
    public void RemoveAllOf(long writer)
    {
        Comments.RemoveAll(post => post.Writer == writer);
        Comments.ForEach(comment => comment.Replies.RemoveAll(reply => reply.Writer == writer));
    }
}

/// <summary>What other features read of guest books.</summary>
public static class GuestBooks
{
    /// <summary>The ids of the writers that a player has barred from the own book.</summary>
    public static IEnumerable<long> BlockedBy(Account account) => account.ReadState<GuestBook>().Blocked.Order();
}
