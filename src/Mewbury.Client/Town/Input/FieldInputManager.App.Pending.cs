/*
 * Calls to these two methods return at once and change nothing.
 */
namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public void Change_Unit_Mode() { }

    public void Change_Road_Mode() { }
}
