namespace Mewbury.Client.Social;

public partial class SocketIOManager
{
    /// <summary>The building of a guild member that asked for help in the chat; 0 when none.</summary>
    public int guildHelpUnit;
}
