namespace Mewbury.Engine;

/// <summary>A component that a camera draws.</summary>
public abstract class Visual : Component
{
    /// <summary>The running visuals of the current world.</summary>
    public static IReadOnlyList<Visual> All => Register<Visual>.Current.Members;

    /// <summary>Among see-through visuals, lower orders are drawn first.</summary>
    public int Order { get; set; }

    /// <summary>Whether it hides all that is behind it, and so needs no sorting.</summary>
    public virtual bool IsOpaque => false;

    public abstract Bounds WorldBounds { get; }

    public abstract void Draw(DrawList list);

    private protected sealed override void OnRunningChanged() => Register<Visual>.Current.Update(this);
}
