/*
 * Builds the trade screen: a recycling list of requests, a loading note on the same spot and a
 * tooltip on a layer of its own. `Layout` hands the list its screen and its note, and `ToolTip`
 * gives the tooltip script the widgets and colours that it works with later.
 * `StartGuildTradePanel` relies on the list, the labels and the tooltip layer being set.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildTradeScript
{
    const float ListWidth = GuildTradeScroll._WidthCount * GuildTradeScroll.gItemXOffset;
    const float RowHeight = MemberTradeItem.Height + 20;
    /// <summary>
    /// Two rows fit at once: a cell is 250 high with a gap of 20, so 2 * 270 = 540.
    /// </summary>
    const float ListHeight = 2 * RowHeight;

    /// <summary>How far the tooltip's upper tail reaches over its top edge.</summary>
    const float UpTailRise = 9;

    GuildTradeScroll tradeScroll = null!;
    GuildTradeToolTip tooltip = null!;
    Label helpsLabel = null!;
    Panel tooltipLayer = null!;

    [Template(PanelNames.Folder + "UIPanelGuildTrade")]
    Node Layout()
    {
        tradeScroll = RecyclingList.Replacing<GuildTradeScroll>(
            VerticalList(
                ListHeight,
                _ => Box(ListWidth, MemberTradeItem.Height),
                gap: RowHeight - MemberTradeItem.Height
            )
        );
        tradeScroll.guildTradeScript = this;
        var loading = Note(Texts.GuildTradeLoading, 34).At(0, 0);
        tradeScroll.loadingGObj = loading.Node;
        var dialog = Popup(
            Texts.GuildTradeTitle,
            1260,
            ExitWithSound,
            Row(
                    16,
                    Note(Texts.GuildTradeSubtitle, 30),
                    Space(40),
                    Icon("handshake", 44),
                    helpsLabel = Outlined("", 30),
                    HelpButton(GuideBtnClick)
                )
                .Hug(),
            Stack(tradeScroll, loading)
        );
        // The tooltip stands over the request that was tapped, so it takes no room in the window.
        dialog.Holding((tooltipLayer = Layer(ToolTip())).Named("TradeTooltip"));
        // The ribbon exists only once `Popup` has built the dialog, so it is handed over here and
        // not in `ToolTip`.
        tooltip.titleRibbon = dialog.Ribbon;
        return Animated(dialog);
    }

    Widget ToolTip()
    {
        var tip = new GuildTradeToolTip { trade = this };
        var give = Button(Texts.GuildTradeGive, Tone.Go, tip.TradeGiveMtrlItemOk).Wide(220);
        var body = Tooltip(tip.nameLabel = Heading("", 32), tip.stockLabel = Note("", 28), give);
        (tip.giveButton, tip.giveLabel, tip.giveBackground, tip.background) = (
            give,
            give.Label,
            give.Node.Require<Widget>(),
            body
        );
        // A second tail at the top edge, flipped and at first hidden; the one that `Tooltip`
        // builds is found by name and becomes the lower tail.
        var upTail = Sprite(Skin.BubbleTail, 44, 30).Corner(Pivot.Top, 0, UpTailRise).Hidden();
        upTail.FlipY = true;
        body.Holding(upTail).Node.Add(tip);
        (tip.enabledText, tip.enabledOutline) = (give.Label.Color, give.Label.Outline ?? Theme.Ink);
        (tip.disabledText, tip.disabledOutline) = (give.Label.Color, Theme.Grey.Deep());
        (tip.downTail, tip.upTail) = (body.Node.Find("Tail")!.Require<Widget>(), upTail);
        tooltip = tip;
        return body.Hidden();
    }
}
