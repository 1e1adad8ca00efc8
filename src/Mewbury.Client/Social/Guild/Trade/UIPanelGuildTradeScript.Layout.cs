namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildTradeScript
{
    const float ListWidth = GuildTradeScroll._WidthCount * GuildTradeScroll.gItemXOffset;
    const float RowHeight = MemberTradeItem.Height + 20;
    const float ListHeight = 2 * RowHeight;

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
            Stack(tradeScroll, loading),
            (tooltipLayer = Layer(ToolTip())).Named("TradeTooltip")
        );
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
        body.Node.Add(tip);
        tooltip = tip;
        return body.Hidden();
    }
}
