/*
 * Holds an event's index, guid, kind and state number.
 */
namespace Mewbury.Client.Town;

public partial class FieldEvent
{
    public int event_index;
    public string guid = "";
    public FIELD_EVENT_TYPE event_type;
    public int active_value;
}
