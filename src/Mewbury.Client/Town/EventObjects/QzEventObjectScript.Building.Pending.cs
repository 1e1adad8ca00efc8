/*
 * Holds the id by which an event object's record is found.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectScript
{
    public int userEventObjID;
}
