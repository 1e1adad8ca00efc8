namespace Mewbury.Content;

/// <summary>What the events board shows of an event: its title, its pictures and the three lines of its detail.</summary>
internal sealed record EventCard(
    int Kind,
    string Title,
    string Folded,
    string Detail,
    string[] Help,
    int Level,
    string Folder
);
