namespace Mewbury.Client.Town;

// The static tables that this manager holds.
public partial class TouchPlayManager : QzSingleton<TouchPlayManager>
{
    public List<s_TouchPlayItem> touchPlayTypeDB = [];
    public bool load_TouchPlayTypeData;
}
