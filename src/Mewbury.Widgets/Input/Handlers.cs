namespace Mewbury.Widgets;

// Pointer events go to every enabled component of the hit node that implements the matching interface.

/// <summary>Hears the pointer go down on the node, and up again wherever it then is.</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}

/// <summary>Hears a press and release that did not drag anything.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Hears the pointer move while the node is pressed. The delta is in screen pixels.</summary>
public interface IDragHandler
{
    void OnDragStart() { }

    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}

/// <summary>Hears a drag that began on another node come over this one, leave it, or end on it.</summary>
public interface IDragOverHandler
{
    void OnDragOver(Node dragged);

    void OnDragOut(Node dragged) { }

    void OnDrop(Node dragged) { }
}

/// <summary>Hears a press that has been held still for a while.</summary>
public interface ILongPressHandler
{
    void OnLongPress();
}

/// <summary>Hears the mouse come and go.</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}
