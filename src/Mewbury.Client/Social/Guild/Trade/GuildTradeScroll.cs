namespace Mewbury.Client.Social;

/// <summary>The guild's requests, five to a row: the player's own first, then the others' by their order.</summary>
public sealed class GuildTradeScroll : VqScroll
{
    public const int _WidthCount = 5;
    public const float gItemXOffset = 230;

    /// <summary>The first cell's place, which centres the row of cells in the list.</summary>
    public const float gItemXStartPos = -(_WidthCount - 1) * gItemXOffset / 2;
    public const int RowCount = 4;

    /// <summary>The list scrolls once there are more requests than two rows hold.</summary>
    const int ShownWithoutScrolling = 10;

    public Node loadingGObj = null!;
    public List<s_TradeMemberData> guildTradeMemberList = [];
    public int allMemberCount;
    public UIPanelGuildTradeScript guildTradeScript = null!;
    Routine? waiting;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void StartMemberTradeScroll()
    {
        guildTradeScript.HideTradeToolTip();
        Guild.is_LoadTradeMList = false;
        loadingGObj.SetActive(true);
        DBSendManager.Instance.DBSend_GuildExchange(e_ServerPHPType.Guild);
        waiting?.Stop();
        waiting = Run(WaitForList());
    }

    IEnumerator WaitForList()
    {
        yield return Wait.Until(() => Guild.is_LoadTradeMList);
        if (!Node.IsActiveInTree)
            yield break;
        loadingGObj.SetActive(false);
        guildTradeMemberList = Shown(Guild.guildTradeMemberList);
        allMemberCount = guildTradeMemberList.Count;
        ShowRows();
    }

    /// <summary>
    /// The requests as the list shows them: the first stays first, the others lose those already filled and go by
    /// their order (a stable order, so that equal numbers keep the server's). The manager's list is left whole: the
    /// chat and a give count on finding every request in it.
    /// </summary>
    public static List<s_TradeMemberData> Shown(IReadOnlyList<s_TradeMemberData> requests)
    {
        if (requests.Count < 2)
            return [.. requests];
        var open = requests.Skip(1).Where(request => request.get_mtrlCount < request.mtrlCount);
        return [requests[0], .. open.OrderBy(request => request.orderTime)];
    }

    void ShowRows()
    {
        EnsureRows();
        ShowEntries((allMemberCount + _WidthCount - 1) / _WidthCount);
        mScroll.Enabled = allMemberCount > ShownWithoutScrolling;
    }

    void EnsureRows() => RecyclingRows.Ensure<TradeRow>(Node, RowCount, MakeRow);

    /// <summary>A row of five cells; only the first cell of the first row is drawn for the player's own request.</summary>
    Node MakeRow(Node parent)
    {
        bool isFirstRow = parent.Children.Count == 0;
        var row = new Node("TradeRow", parent);
        row.Add<TradeRow>();
        for (int cell = 0; cell < _WidthCount; cell++)
        {
            bool isOwn = isFirstRow && cell == 0;
            var made = Templates.At(isOwn ? MemberTradeItem.MyPath : MemberTradeItem.OtherPath).Instantiate(row);
            made.Name = isOwn ? "MyTradeItem" : "MemberTradeItem";
            made.LocalPosition = new Vector3(gItemXStartPos + cell * gItemXOffset, 0, 0);
            made.LocalScale = Vector3.One;
            made.Require<MemberTradeItem>().SetBtnLink(guildTradeScript);
            made.SetActive(false);
        }
        return row;
    }

    protected override void itemCustom(Node child, int index)
    {
        int row = Math.Abs(index);
        foreach (var (cell, node) in child.Children.Index())
        {
            int place = row * _WidthCount + cell;
            bool shown = place < allMemberCount;
            node.SetActive(shown);
            if (shown)
                node.Require<MemberTradeItem>().itemSet(guildTradeMemberList[place]);
        }
    }
}

/// <summary>A row of five request cells.</summary>
public sealed class TradeRow : Component;
