/*
 * Takes a delay and a flag, and changes no state.
 */
namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public void Close_EditUI_CANCEL(float delay, bool keepEdit) { }
}
