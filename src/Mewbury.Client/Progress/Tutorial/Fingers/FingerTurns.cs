namespace Mewbury.Client.Progress;

/// <summary>The guides that point with a finger of their own outside a tutorial, the most useful first.</summary>
public enum PointingGuide
{
    /// <summary>A finished construction waits for the tap that opens it.</summary>
    BuildComplete,

    /// <summary>A building waits for the first tap, which starts its lesson.</summary>
    FirstClick,

    /// <summary>A button of the main screen has just come.</summary>
    NewButton,

    /// <summary>The next piece of work, for a beginner.</summary>
    WorkGuide,
}

/// <summary>
/// Several guides may each want to point at the same time. The player sees one finger: none while a tutorial runs
/// or the finger manager points with one of its own, else the most useful one on the screen, the oldest of a kind.
/// The guides show and hide their fingers as before; a finger whose turn it is not only turns transparent.
/// </summary>
public sealed class FingerTurns
{
    readonly List<(Node Finger, PointingGuide Guide)> fingers = [];

    public static FingerTurns Current => World.Current.State<FingerTurns>();

    /// <summary>The finger that showed at the last choice.</summary>
    public Node? Shown { get; private set; }

    /// <summary>Lets a guide's finger take its turn whenever it is shown.</summary>
    public void Take(Node finger, PointingGuide guide)
    {
        if (!fingers.Exists(entry => entry.Finger == finger))
            fingers.Add((finger, guide));
    }

    /// <summary>Each frame, once the guides have placed their fingers.</summary>
    public void Choose(bool managerPoints)
    {
        fingers.RemoveAll(static entry => !entry.Finger.Exists());
        Shown = null;
        var best = PointingGuide.WorkGuide + 1;
        foreach (var (finger, guide) in fingers)
            if (!managerPoints && guide < best && finger.IsActiveInTree && IsOnScreen(finger))
                (Shown, best) = (finger, guide);
        foreach (var (finger, _) in fingers)
            finger.Require<Widget>().Alpha = finger == Shown ? 1 : 0;
    }

    static bool IsOnScreen(Node finger)
    {
        var point = finger.Position.XY() / UiRoot.WorldPerUnit;
        var half = UiRoot.Size / 2;
        return Math.Abs(point.X) <= half.X && Math.Abs(point.Y) <= half.Y;
    }
}
