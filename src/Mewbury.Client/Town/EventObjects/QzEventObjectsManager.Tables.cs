namespace Mewbury.Client.Town;

// The static tables that this manager holds.
public partial class QzEventObjectsManager : QzSingleton<QzEventObjectsManager>
{
    public List<s_EventObjData> eventObjAllData = [];
    public List<s_EventObjStepData> eventObjStepData = [];
}
