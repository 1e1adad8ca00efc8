/*
 * Holds the data that describes an event object.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectScript
{
    public s_EventObjData eventObjData;
}
