/*
 * Gives touch objects a TouchOnPlay that takes nothing and does nothing.
 */
namespace Mewbury.Client.Town;

public partial class FieldTouchObject : Component
{
    public void TouchOnPlay() { }
}
