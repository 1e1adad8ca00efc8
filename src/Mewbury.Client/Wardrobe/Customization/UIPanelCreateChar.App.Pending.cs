/*
 * Gives the panel a start method whose body is empty.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCreateChar
{
    public void StartUIPanelCreateChar() { }
}
