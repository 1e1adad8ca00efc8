/*
 * Lays out the master's desk as a popup with a row of tabs above one scrolling list that the tabs
 * share. The empty-list note is stacked over that list and starts hidden.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildMasterScript
{
    const float ListHeight = 640;
    const float RowStep = 100;
    const float LogStep = 50;

    /// <summary>
    /// The order must match the tab constants, since a title's position here is the index handed to
    /// TabChanged.
    /// </summary>
    static readonly int[] toggleName =
    [
        Texts.GuildMasterJoinTab,
        Texts.GuildMasterLogTab,
        Texts.GuildMasterFloorsTab,
        Texts.GuildMasterRankTab,
    ];

    Toggle[] tabs = [];
    Node rowParent = null!;
    ScrollView scroll = null!;
    Label emptyLabel = null!;
    Node emptyState = null!;

    [Template(PanelNames.Folder + "UIPanelGuildMaster")]
    Node Layout()
    {
        tabs = [.. toggleName.Select((name, i) => MasterTab(name, i))];
        var rows = Column(10);
        rowParent = rows.Node;
        var list = Scroll(1140, ListHeight, Movement.Vertical, rows);
        scroll = list;
        emptyLabel = Paragraph(width: 900, lines: 2, size: 34).Tinted(Theme.Faded);
        var empty = EmptyState("scroll", emptyLabel).Hidden();
        emptyState = empty.Node;
        var dialog = Popup(Texts.GuildMasterTitle, 1240, Exit, Row(10, tabs).Hug(), Kit.Stack(list, empty));
        return dialog.Node.Add(this).Node;
    }

    Toggle MasterTab(int name, int i)
    {
        var tab = Tab(name, null, null, group: 2).Named($"Master{i}");
        tab.Changed = () => TabChanged(i);
        return tab;
    }
}
