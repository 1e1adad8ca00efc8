namespace Mewbury.Client.Social;

// What the guild hall reads and writes of the guild chat.
public partial class SocketIOManager
{
    public int guildRequestId;
    public int guildMarkId;
    public string guildName = "";
    public string guildJoinMemberName = "";
    public int guildHelpUnit;
    public int chatCount;
    public double lastChatIndex;
    public bool gIsShowNotice = true;
    public List<s_chatData> chatList = [];

    public void StartChatConnect(bool joinState) { }
}

public partial class UIChat
{
    /// <summary>The list of the chat's lines.</summary>
    public Node? chatList;
}

/// <summary>A line of the guild chat.</summary>
public record struct s_chatData
{
    public int chatUserId;
    public string chatNickName;
    public string chatData;
    public int chatKind;
    public int chatUserLv;
    public int chatLineNum;
    public int chatMtrlCount;
    public int chatIdx;
}
