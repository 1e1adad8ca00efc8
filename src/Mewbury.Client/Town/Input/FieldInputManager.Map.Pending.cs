/*
 * Calling this method has no effect, as its body is empty.
 */
namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public void SelectObject_ANI_DOWN() { }
}
