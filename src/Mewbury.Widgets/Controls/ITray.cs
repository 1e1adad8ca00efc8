namespace Mewbury.Widgets;

/// <summary>A part of a screen that grows or slides out over the screen's other controls while it is open.</summary>
public interface ITray
{
    bool IsOpen { get; }
}

/// <summary>A tray whose holder tells whether it is open.</summary>
public sealed class Tray(Func<bool> isOpen) : Component, ITray
{
    public bool IsOpen => isOpen();
}
