/*
 * Holds a focus position and a lookup that always answers null.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelWorldTree : Component
{
    public Vector2 gFocusPos;

    public static UIPanelWorldTree? NAGet() => null;
}
