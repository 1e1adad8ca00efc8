namespace Mewbury.Client.Characters;

// The static tables that this manager holds.
public partial class QzGachaManager : QzSingleton<QzGachaManager>
{
    public Dictionary<int, s_EventGachaData> EventGachaDataTable = [];
}
