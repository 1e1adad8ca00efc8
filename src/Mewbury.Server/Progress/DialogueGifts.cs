namespace Mewbury.Server;

/// <summary>
/// The lines of the dialogue whose gifts have been paid. Each line pays its gift once; asked again, as after a lost
/// reply, a game closed in the middle of a talk or a second copy of the game, it is answered as before and gives
/// nothing more.
/// </summary>
public sealed class DialogueGifts : IDocument
{
    public HashSet<int> Lines { get; set; } = [];

    /// <summary>Whether the line's gift is still to be paid, after marking it as paid.</summary>
    public bool Take(int line) => Lines.Add(line);
}
