namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Plays on for a while and counts the frames in which a sliding message that begins with these words stood still,
    /// wholly on the screen: the time that a player has to read it.
    /// </summary>
    public int FramesReadable(string opening, float seconds = 2)
    {
        int still = 0;
        Vector2? before = null;
        for (int frame = 0; frame < seconds * World.StepsPerSecond; frame++)
        {
            Step();
            var note = Node.Everywhere<Label>()
                .FirstOrDefault(label => label.IsRunning && label.Text.StartsWith(opening, StringComparison.Ordinal));
            if (note is null)
                continue;
            var (min, max) = (UiRoot.WorldToScreen(note.WorldArea.Min), UiRoot.WorldToScreen(note.WorldArea.Max));
            bool whole = Math.Min(min.X, max.X) >= 0 && Math.Max(min.X, max.X) <= Display.Width;
            if (whole && before is { } last && Vector2.Distance(last, min) < 0.5f)
                still++;
            before = min;
        }
        return still;
    }
}
