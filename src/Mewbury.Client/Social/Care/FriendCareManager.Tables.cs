namespace Mewbury.Client.Social;

// The static tables that this manager holds.
public partial class FriendCareManager : NamedManager<FriendCareManager>
{
    public List<s_FriendCareTypeData> friendCareTypeDataDB = [];
    public bool load_FriendCareTypeData;
}
