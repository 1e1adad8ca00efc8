/*
 * Builds the donation window: the blessing and the slots in one column, the list of donors in the
 * next. `Board` and `Donors` fill the public fields as they create the widgets, and drawing
 * methods such as `ShowProgress` later work through those fields. Labels created with empty text
 * stay so until the board's data is drawn.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildDonation
{
    /// <summary>
    /// `ShowProgress` walks these four widgets: a board with fewer slots hides the rest, and a
    /// fifth would not be drawn.
    /// </summary>
    const int Slots = 4;
    const float SlotGap = 16;
    const float GaugeWidth = 560;

    public Button gGuideBtn = null!,
        gExitBtn = null!,
        gMemberBtn = null!,
        gGuildBtn = null!;
    public Node gBlessWorkingObj = null!,
        gBlessReadyObj = null!,
        gSliderTopParentObj = null!,
        gNextBlessTopParentObj = null!,
        gMemberCheckObj = null!,
        gGuildCheckObj = null!,
        gDonationItemFallTrf = null!;
    public Label gBlessStateLabel = null!,
        gNextBlessPercentLabel = null!,
        gBlessLvMaxLabel = null!,
        gDonationRemainTimeLabel = null!,
        gDonationStateLabel = null!;
    public ProgressBar gDonationSlider = null!;
    public List<GuildDonationItem> gDonationItemList = [];
    public GuildDonationMemberWrap gDonationMemberWrap = null!;

    [Template(PanelNames.Folder + "UIPanelGuildDonation")]
    Node Layout()
    {
        var dialog = Window(Texts.GuildDonationTitle, AndroidBackBtnClick, Row(28, Board(), Donors()));
        gExitBtn = dialog.CloseButton;
        return dialog;
    }

    Widget Board()
    {
        gDonationItemList = [.. Enumerable.Range(0, Slots).Select(slot => GuildDonationItem.Build(this, slot))];
        var working = Tag(out gBlessStateLabel, Tone.Go);
        var ready = Tag(Texts.GuildBlessingReady, Tone.Plain);
        var gauge = Row(14, gDonationSlider = Gauge(GaugeWidth), gDonationStateLabel = Amount("", 34).Sized(150, 44));
        var next = Row(10, Note(Texts.GuildNextBlessing), gNextBlessPercentLabel = Amount("", 34));
        (gBlessWorkingObj, gBlessReadyObj, gSliderTopParentObj, gNextBlessTopParentObj) = (
            working.Node,
            ready.Node,
            gauge.Node,
            next.Node
        );
        // A marker whose position alone is used: `CallBackGuildDonation` lets the donated good
        // fall to it.
        var fall = Spot("Fall");
        gDonationItemFallTrf = fall.Node;
        // The upper card is as wide as the row of slots beneath it: four widths plus three gaps of
        // 16, which add 48. The gauge and the top-level heading share one spot, and `ShowTopLevel`
        // and `ShowProgress` swap them.
        return Column(
            16,
            Card(
                    Row(
                        14,
                        Heading(Texts.GuildBlessingTitle, 36),
                        Stack(working, ready),
                        Space(),
                        gGuideBtn = HelpButton(GuideBtnClick)
                    ),
                    Stack(gauge, gBlessLvMaxLabel = Heading(Texts.GuildBlessingTop, 34).Hidden()),
                    Row(24, next, Row(8, Note(Texts.GuildEndsIn), gDonationRemainTimeLabel = Amount("", 32)))
                )
                .Sized(Slots * GuildDonationItem.Width + (Slots - 1) * SlotGap, 210),
            Stack(Row(SlotGap, [.. gDonationItemList.Select(item => item.Node)]), fall)
        );
    }

    Widget Donors()
    {
        gDonationMemberWrap = GuildDonationMemberWrap.Build();
        var memberTab = Button(
            Tone.Info,
            MemberBtnClick,
            Row(8, Lettering(Texts.GuildDonorsMembers, 30), CheckMark(out gMemberCheckObj))
        );
        var guildTab = Button(
            Tone.Info,
            GuildBtnClick,
            Row(8, Lettering(Texts.GuildDonorsGuilds, 30), CheckMark(out gGuildCheckObj))
        );
        (gMemberBtn, gGuildBtn) = (memberTab.Named("Members tab"), guildTab.Named("Guilds tab"));
        return Column(14, Row(12, gMemberBtn, gGuildBtn), gDonationMemberWrap);
    }

    /// <summary>
    /// Hands out the node as well, since `MarkTab` shows or hides the mark through the alpha of
    /// that node's widget, which leaves the node itself active.
    /// </summary>
    static Sprite CheckMark(out Node mark)
    {
        var sprite = Icon("check-mark-button", 40);
        mark = sprite.Node;
        return sprite;
    }
}
