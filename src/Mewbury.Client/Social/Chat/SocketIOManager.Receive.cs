using System.Globalization;

namespace Mewbury.Client.Social;

// What the room says: lines to list, and control lines that change the help lines or remove a member.
public partial class SocketIOManager
{
    /// <summary>Material, count and kind: what names a help line in a control line.</summary>
    const int HelpKey = 3;

    void UpdateChat(WireValue payload)
    {
        var line = s_chatData_SVR.Of(payload);
        if (!long.TryParse(line.userid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long sender))
            return;
        bool isMine = sender > 0 && sender == User.UserGuid;
        if (line.gtype == (int)eChatType.TRADE_HELP_DELETE)
        {
            Control(line, isMine);
            return;
        }
        if (line.gtype == (int)eChatType.BATTLE_PASS && sender == 0)
        {
            Debug.LogError($"UpdateChat Nick - {line.username}, LV - {line.lvl}, ChatIdx - {line.idx}");
            return;
        }
        List(line, (int)sender, isMine);
        if (isMine)
            EmitRead(line.idx);
        else
            Unread(line.idx);
        if (isMine && line.gtype == (int)eChatType.EXIT_GUILD)
            LeaveRoom();
    }

    void List(s_chatData_SVR line, int sender, bool isMine)
    {
        chatList.Add(
            new()
            {
                chatUserId = sender,
                chatNickName = line.username,
                chatData = line.data,
                chatKind = line.gtype,
                chatUserLv = line.lvl,
                chatLineNum = line.linenum,
                chatIdx = line.idx,
            }
        );
        chatUserGuid = isMine ? sender : 0;
        if (UpdateChatCallback is { } refresh && uiChat.OrNull()?.chatScroll is not null)
            refresh();
        if (line.gtype == (int)eChatType.ENTER_CHAT && isMine)
            socketConnectState = true;
    }

    /// <summary>A line of another member brings the window up; while it is closed the line counts as unread.</summary>
    void Unread(int index)
    {
        var window = StartWindow();
        window.StartUIChat();
        if (window.openState)
        {
            EmitRead(index);
            return;
        }
        lastChatIndex = index;
        chatCount++;
        UIMain.Existing?.GuildChatDotActive(chatCount > 0);
    }

    void Control(s_chatData_SVR line, bool isMine)
    {
        var fields = line.data.Split(',');
        var parts = ChatLines.NumbersOf(string.Join(',', fields.Take(HelpKey)));
        if (parts.Length == 0)
            return;
        if (fields.Length == 1)
        {
            if (parts[0] == User.UserGuid)
                AnnounceLeaving();
            return;
        }
        if (uiChat.OrNull() is { } window && parts.Length == HelpKey)
        {
            ApplyHelpUpdate(line, parts, fields, isMine);
            window.Node.SetActive(true);
            window.UIChatScrollReset();
        }
        if (guildRequestId == 0)
            LeaveRoom();
    }

    /// <summary>One more unit given to a trade line, or a help line that is finished and goes.</summary>
    void ApplyHelpUpdate(s_chatData_SVR line, int[] parts, string[] fields, bool isGiver)
    {
        if (fields.Length > HelpKey)
            CountGiven(parts, owner: string.Join(',', fields[HelpKey..]), line.linenum, isGiver);
        else
            chatList.RemoveFirst(each => IsHelpLine(each, parts, line.linenum));
    }

    void CountGiven(int[] parts, string owner, int lineNum, bool isGiver)
    {
        int place = chatList.FindIndex(each => each.chatNickName == owner && IsHelpLine(each, parts, lineNum));
        if (place < 0)
            return;
        var given = chatList[place];
        given.chatMtrlCount++;
        chatList[place] = given;
        if (!isGiver && owner == User.NickName)
            UIMain.Existing?.ShowGuildNotice();
    }

    static bool IsHelpLine(s_chatData line, int[] parts, int lineNum) =>
        line.chatKind == parts[2]
        && line.chatLineNum == lineNum
        && line.Numbers is [var material, var count, ..]
        && material == parts[0]
        && count == parts[1];

    /// <summary>The player has left the guild, or a connection made for one line is done.</summary>
    void LeaveRoom()
    {
        uiChat.OrNull()?.Node.SetActive(false);
        uiChat = null;
        sioCom.OrNull()?.Disconnect();
        socketConnectState = false;
        chatList.Clear();
        StopHealthCheck(clearRoom: true);
    }
}
