/*
 * Holds the node of the icon shown over an event object.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectScript
{
    public Node? touchIcon = null;
}
