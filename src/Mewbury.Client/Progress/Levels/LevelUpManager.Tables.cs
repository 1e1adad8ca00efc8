namespace Mewbury.Client.Progress;

// The static tables that this manager holds.
public partial class LevelUpManager : NamedManager<LevelUpManager>
{
    public Dictionary<int, LevelUp_Data> _LevelUp_Data_DB = [];
    public bool load_b_LevelUp_Data_DB;
}
