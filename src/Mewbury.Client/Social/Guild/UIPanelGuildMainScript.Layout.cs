namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildMainScript
{
    const float SideWidth = 500;
    const float MarkSize = 120;
    const float NoticeHeight = 150;
    const float ButtonWidth = 236;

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

    [Template(PanelNames.Folder + "UIPanelGuildMain")]
    Node Layout()
    {
        var dialog = Window("", AndroidBackBtnClick, Row(28, Side(), Floors()));
        guildNameLabel = dialog.Title;
        firstLabel = inputInfo.Label;
        exitBtn = dialog.CloseButton;
        return dialog;
    }

    Widget Side() =>
        Column(
            18,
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
                .Sized(SideWidth, 190),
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
            Cells(
                2,
                14,
                rankBtn = Button(Texts.GuildRankingButton, Tone.Info, RankBtnClick, "trophy").Wide(ButtonWidth),
                gMyGuildHistoryBtn = Button(Texts.GuildHistoryButton, Tone.Info, null, "scroll").Wide(ButtonWidth),
                warehouseBtn = Button(Texts.GuildWarehouseButton, Tone.Info, GuildInvenPanel, "package")
                    .Wide(ButtonWidth),
                masterBtn = Button(Texts.GuildSettingsButton, Tone.Plain, MasterBtnClick, "gear").Wide(ButtonWidth),
                masterDeskBtn = Button(Texts.GuildMasterDeskButton, Tone.Plain, MasterDeskBtnClick, "crown")
                    .Wide(ButtonWidth),
                guildOutBtn = Button(Texts.GuildLeaveButton, Tone.Danger, null, "door").Wide(ButtonWidth)
            )
        );

    Widget Floors()
    {
        guildFloorHScroll = GuildFloorHScroll.Build(this);
        return guildFloorHScroll.Node.Require<Widget>();
    }
}
