/*
 * Keeps the selected node, a touch flag and the edit mode as public state that other code may set.
 */
namespace Mewbury.Client.Town;

public partial class SelectObject
{
    public Node? selectObject;
    public bool isTouch;
    public e_EditMode editMode;
}
