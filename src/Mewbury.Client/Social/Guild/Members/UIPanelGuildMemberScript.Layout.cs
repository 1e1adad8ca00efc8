/*
 * Builds the member screen as a popup with a count line above a stack of the list, its loading
 * note and two hidden tooltips. The list is the hub: the note, the tooltips and their buttons are
 * stored in it, and the buttons call its handlers. Each tooltip also adds a panel to
 * tooltipLayers, whose depths RaiseToolTips sets when the guild's data arrives.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildMemberScript
{
    const float RowGap = 10;
    /// <summary>
    /// GuildMemberVScroll has its own RowsInView, which decides when scrolling starts; change the
    /// two together.
    /// </summary>
    const int RowsInView = 5;

    /// <summary>
    /// The tooltips stand over the rows' words, left of their buttons, so that the row above keeps its buttons in view.
    /// </summary>
    const float ToolTipX = -60;
    static readonly float ListHeight = ListLength(RowsInView, GuildMemberVItem.Height, RowGap);

    Label countLabel = null!;
    GuildMemberVScroll memberList = null!;

    /// <summary>The panels of the two tooltips, which stand over the list's own clipped panel.</summary>
    readonly List<Panel> tooltipLayers = [];

    [Template(PanelNames.Folder + "UIPanelGuildMember")]
    Node Layout()
    {
        // Assigned before the popup is built, because both tooltip methods read memberList.
        memberList = RecyclingList.Replacing<GuildMemberVScroll>(
            VerticalList(ListHeight, _ => Box(GuildMemberVItem.Width, GuildMemberVItem.Height), gap: RowGap)
        );
        var loading = Note(Texts.GuildTradeLoading, 32).At(0, 0);
        // The list shows this note when a load starts and hides it once the members are in.
        memberList.loading = loading.Node;
        var dialog = Popup(
            Texts.GuildMembersTitle,
            GuildMemberVItem.Width + 140,
            ExitWithSound,
            Row(10, Icon("busts-in-silhouette", 44), countLabel = Outlined("", 30)).Hug(),
            Stack(memberList, loading, MasterToolTip(), MemberToolTip())
        );
        return Animated(dialog);
    }

    Widget MasterToolTip()
    {
        var list = memberList;
        list.promoteButton = SmallButton(Texts.GuildPromote, Tone.Go, list.PromoteTapped);
        list.demoteButton = SmallButton(Texts.GuildDemote, Tone.Plain, list.DemoteTapped);
        list.expelButton = SmallButton(Texts.GuildExpel, Tone.Plain, list.ExpelTapped);
        list.masterVisitButton = SmallButton(Texts.GuildVisit, Tone.Info, list.VisitTapped);
        var tip = Tooltip(
                Row(12, list.promoteButton, list.demoteButton, list.expelButton, list.masterVisitButton).Hug()
            )
            .At(ToolTipX, 0)
            .Hidden();
        list.masterToolTip = tip.Node;
        // A panel of its own lets the tooltip be drawn at another depth than the list's rows.
        tooltipLayers.Add(tip.Node.Add<Panel>());
        return tip;
    }

    Widget MemberToolTip()
    {
        var list = memberList;
        // Shares VisitTapped with the master's tooltip, so a change to that handler affects both.
        list.memberVisitButton = SmallButton(Texts.GuildVisit, Tone.Info, list.VisitTapped);
        var tip = Tooltip(list.memberVisitButton).At(ToolTipX, 0).Hidden();
        list.memberToolTip = tip.Node;
        tooltipLayers.Add(tip.Node.Add<Panel>());
        return tip;
    }
}
