/*
 * Builds the guild's main window: a side column with crest, notice and buttons, and the floors
 * beside it. Layout calls Side, which calls Buttons, and then Floors, and each assigns the fields
 * of the controls it makes. Only after that does Layout take the title, the close button and the
 * input's label from the finished pieces. Several buttons get no click handler here, so they do
 * nothing until one is assigned.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildMainScript
{
    const float SideWidth = 500;
    const float MarkSize = 120;
    const float NoticeHeight = 116;
    const float ButtonGap = 10;
    /// <summary>
    /// Two buttons and their gap fill the column: (500 - 10) / 2 = 245 each, and PairWidth is 2 *
    /// 245 + 10 = 500 again. Changing SideWidth carries through to both.
    /// </summary>
    const float ButtonWidth = (SideWidth - ButtonGap) / 2;
    const float SideFontSize = 33;
    const float SideIconSize = 46;
    const float ButtonHeight = 80;
    const float SideGap = 14;
    const float CrestHeight = 170;
    const float PairWidth = 2 * ButtonWidth + ButtonGap;

    public Button exitBtn = null!,
        memberListBtn = null!,
        guildOutBtn = null!,
        infoSendBtn = null!,
        masterBtn = null!,
        masterDeskBtn = null!,
        guideBtn = null!,
        gMyGuildHistoryBtn = null!,
        rankBtn = null!,
        warehouseBtn = null!;
    public Label guildNameLabel = null!,
        guildMemberLabel = null!,
        guildNoticeLabel = null!,
        firstLabel = null!,
        secondLabel = null!;
    public Sprite guildMarkSprite = null!;
    public TextInput inputInfo = null!;
    public GuildFloorHScroll guildFloorHScroll = null!;
    ScaleTween memberPulse = null!;
    /// <summary>
    /// Kept so that the two master buttons can be shown or hidden as one row.
    /// </summary>
    Node masterRow = null!;

    [Template(PanelNames.Folder + "UIPanelGuildMain")]
    Node Layout()
    {
        var dialog = Window("", AndroidBackBtnClick, Row(28, Side(), Floors()));
        guildNameLabel = dialog.Title;
        // Reads inputInfo, which Side assigns, so it has to come after the window's contents are
        // built.
        firstLabel = inputInfo.Label;
        exitBtn = dialog.CloseButton;
        return dialog;
    }

    /// <summary>
    /// The crest card is 170 high and the notice card 116 + 170 = 286. The member count gets 500 -
    /// 120 - 90 = 290 of width beside the mark. guildNoticeLabel and secondLabel lie in one stack
    /// at the same size, and the second starts hidden so that they do not overlap.
    /// </summary>
    Widget Side() =>
        Column(
            SideGap,
            Card(
                    Row(
                        18,
                        guildMarkSprite = Icon("", MarkSize).OnTile(Theme.Peach),
                        Column(
                            10,
                            guildMemberLabel = Text(size: 30).Sized(SideWidth - MarkSize - 90, 44).Left(),
                            memberListBtn = Button(Texts.GuildMembersButton, Tone.Info, null, "busts-in-silhouette")
                                .Wide(300)
                                .WithTween(out memberPulse, 0.6f)
                        )
                    )
                )
                .Sized(SideWidth, CrestHeight),
            Card(
                    Row(8, Heading(Texts.GuildNoticeTitle, 34), Space(), guideBtn = HelpButton(null)),
                    Stack(
                        guildNoticeLabel = Paragraph(width: SideWidth - 60, lines: 3, size: 30),
                        secondLabel = Paragraph(width: SideWidth - 60, lines: 3, size: 30).Hidden()
                    ),
                    Row(
                        10,
                        inputInfo = InputField(Texts.GuildNoticePlaceholder, SideWidth - 200),
                        infoSendBtn = SmallButton(Texts.GuildSave, Tone.Go, SubmitNotice)
                    )
                )
                .Sized(SideWidth, NoticeHeight + 170),
            Buttons()
        );

    /// <summary>
    /// The guild's buttons in pairs, their captions of one size; the warehouse, whose word is the longest, has a row of
    /// its own, and the master's pair shows only to those who manage the guild.
    /// </summary>
    Widget Buttons()
    {
        // The buttons are made before the rows are put together, since the rows take them from
        // these fields. Four rows of 80 with three gaps of 10 make the block 350 high.
        rankBtn = SideButton(Texts.GuildRankingButton, Tone.Info, RankBtnClick, "trophy");
        gMyGuildHistoryBtn = SideButton(Texts.GuildHistoryButton, Tone.Info, null, "scroll");
        warehouseBtn = SideButton(Texts.GuildWarehouseButton, Tone.Info, GuildInvenPanel, "package", PairWidth);
        masterBtn = SideButton(Texts.GuildSettingsButton, Tone.Plain, MasterBtnClick, "gear");
        masterDeskBtn = SideButton(Texts.GuildMasterDeskButton, Tone.Plain, MasterDeskBtnClick, "crown");
        guildOutBtn = SideButton(Texts.GuildLeaveButton, Tone.Danger, null, "door");
        var masters = Row(ButtonGap, masterBtn, masterDeskBtn);
        masterRow = masters.Node;
        return Column(ButtonGap, Row(ButtonGap, rankBtn, gMyGuildHistoryBtn), warehouseBtn, masters, guildOutBtn)
            .Live()
            .Aligned(Pivot.Top);
    }

    /// <summary>
    /// Makes the picture and caption itself to fix their sizes, where a long text keeps the same
    /// letter size as a short one. The width defaults to half the column.
    /// </summary>
    static Button SideButton(int text, Tone tone, Action? onClick, string icon, float width = ButtonWidth)
    {
        var (picture, caption) = (Icon(icon, SideIconSize), Lettering(text, SideFontSize));
        // The button is built from loose contents, so its Icon and Label are set by hand for code
        // that reaches the picture or caption through them.
        var button = Button(tone, onClick, picture, caption).Wide(width).Tall(ButtonHeight);
        (button.Icon, button.Label) = (picture, caption);
        return button;
    }

    Widget Floors()
    {
        // The scroll builds its own nodes and is handed this panel; the field is kept and its
        // widget goes into the window's row.
        guildFloorHScroll = GuildFloorHScroll.Build(this);
        return guildFloorHScroll.Node.Require<Widget>();
    }
}
