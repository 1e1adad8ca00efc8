/*
 * Lists the contest leagues in a popup, one card for each row of the guild manager's league table.
 * Layout builds the empty cards and keeps the close button and the list node;
 * StartLeaguePopupPrefab later fills the cards by position. The close button, the Android back
 * button and a system close all end in ExitBtnClick.
 */
namespace Mewbury.Client.Social;

/// <summary>Every league of the contest: its medal, its name, the missions that rank a guild and the keys it adds.</summary>
public sealed class GuildLeaguePopupScript : Component, QzUIPanelInterface
{
    public Node exitBtn = null!;
    public Node leagueObjTM = null!;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>
    /// Needs the layout's nodes. Card 0 takes row 0 and so on, so the table's order is the order on
    /// screen.
    /// </summary>
    public void StartLeaguePopupPrefab()
    {
        var rows = Guild.LeagueRows;
        foreach (var (i, child) in leagueObjTM.Children.Index())
            if (i < rows.Count)
                child.Require<GuildLeagueItemScript>().SetLeagueItem(rows[i]);
    }

    public void BtnClick(Node clicked)
    {
        if (clicked == exitBtn)
            ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    [Template(PanelNames.Folder + "UIPanelGuildLeaguePopup")]
    Node Layout()
    {
        var rows = Guild.LeagueRows.Select(_ => GuildLeagueItemScript.Build()).ToArray();
        var list = Column(12, rows);
        // The handler reads exitBtn when clicked, not now, which is why the field can be set after
        // the popup is made.
        var dialog = Popup(Texts.ContestLeaguesTitle, 900, () => BtnClick(exitBtn), list);
        (exitBtn, leagueObjTM) = (dialog.CloseButton.Node, list.Node);
        return dialog.Node;
    }
}

/// <summary>One league of the league popup.</summary>
public sealed class GuildLeagueItemScript : Element
{
    public Sprite iconSpr = null!;
    public Label l_name = null!,
        m_count = null!,
        key_count = null!;
    public int l_Rank;

    public static Piece Build()
    {
        var item = new GuildLeagueItemScript();
        var row = Card(
                Row(
                    18,
                    item.iconSpr = Icon("", 72),
                    item.l_name = Heading("", 34).Sized(300, 48).Left(),
                    Column(2, Note(Texts.ContestLeagueMissions, 24), item.m_count = Amount("0", 32)),
                    Column(2, Note(Texts.ContestLeagueKeys, 24), item.key_count = Amount("0", 32))
                )
            )
            .Sized(800, 110);
        // The item must sit on the card's own node, because StartLeaguePopupPrefab looks for it on
        // each child of the list.
        row.Node.Add(item);
        return row;
    }

    public void SetLeagueItem(s_GuildLeagueData row)
    {
        l_Rank = row.gl_Rank;
        l_name.Text = row.gl_Name;
        m_count.Text = Numerals.Grouped(row.gl_M_Count);
        key_count.Text = Numerals.Grouped(row.gl_Key_Count);
        iconSpr.SpriteName = row.gl_iconName;
    }
}
