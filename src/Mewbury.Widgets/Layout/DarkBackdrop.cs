namespace Mewbury.Widgets;

/// <summary>
/// Marks the dark colour that a window spreads over the whole window behind it, so that what lies beneath every
/// window can ask whether one is covering it.
/// </summary>
public sealed class DarkBackdrop : Element
{
    /// <summary>The backdrops of the world whose nodes are shown.</summary>
    sealed class Running
    {
        internal readonly HashSet<DarkBackdrop> All = [];
    }

    static HashSet<DarkBackdrop> All => World.Current.State<Running>().All;

    /// <summary>Whether a dark backdrop is seen in the window, however faintly.</summary>
    public static bool IsAnySeen
    {
        get
        {
            foreach (var backdrop in All)
                if (backdrop.IsSeen)
                    return true;
            return false;
        }
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    bool IsSeen =>
        Node.ShownAlpha() > 0 && Node.Get<Widget>() is { } cover && cover.WorldArea.Overlaps(UiRoot.WorldWindow);
}
