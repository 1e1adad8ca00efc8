namespace Mewbury.Client.Social;

// The static tables that this manager holds.
public partial class SocketIOManager : QzSingleton<SocketIOManager>
{
    public List<s_chatEmoticonData> chatEmoticonList = [];
    public List<s_chatEmoticonData> chatEmoticonMainList = [];
}
