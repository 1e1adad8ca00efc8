namespace Mewbury.Client.Social;

public sealed partial class GuildMemberVItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildMemberVItem";
    public const float Width = 1400;
    public const float Height = 132;
    const float EmblemSize = 96;
    const float BadgeSize = 56;

    /// <summary>The room inside the card's ends, and the widths of its two columns of words.</summary>
    const float Margin = 28;
    const float WhoWidth = 520;
    const float InfoWidth = 400;

    /// <summary>The room of the two small buttons at the card's end.</summary>
    const float ButtonGap = 16;
    const float ButtonsWidth = 2 * 180 + ButtonGap;

    Label nameLabel = null!,
        levelLabel = null!,
        gradeLabel = null!,
        countsLabel = null!,
        lastSeenLabel = null!;
    Node masterBadge = null!,
        viceBadge = null!,
        newBadge = null!,
        waitingMark = null!,
        infoArea = null!,
        requestArea = null!;
    Button promoteButton = null!,
        demoteButton = null!,
        approveButton = null!,
        refuseButton = null!,
        expelButton = null!,
        visitButton = null!;

    [Template(Path)]
    static Node Layout()
    {
        var row = new GuildMemberVItem();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(row.Who().At(Pivot.Left, Margin, 0), row.Info(), row.Requests())
            .Tap(row.Tapped);
        return card.Node.Add(row).Node;
    }

    Widget Who()
    {
        var master = Icon("crown", BadgeSize);
        var vice = Icon("glowing-star", BadgeSize);
        var fresh = Tag(Texts.GuildNewMember, Tone.Warm);
        var waiting = Icon("hourglass-not-done", BadgeSize);
        (masterBadge, viceBadge, newBadge, waitingMark) = (master.Node, vice.Node, fresh.Node, waiting.Node);
        // The member's grade stands in a disc at the head of the row, on a paw for a member without one.
        var emblem = Disc(EmblemSize, Icon(Skin.Paw, BadgeSize).Tinted(Theme.Biscuit), master, vice, waiting);
        nameLabel = Heading("", 32);
        nameLabel.MaxWidth = WhoWidth - EmblemSize - 150;
        return Row(
                20,
                emblem,
                Column(
                        4,
                        Row(10, nameLabel, fresh).Hug().Left(),
                        Row(10, levelLabel = Outlined("", 26), gradeLabel = Note("", 26)).Hug().Left()
                    )
                    .Hug()
            )
            .Live()
            .Sized(WhoWidth, Height - 20)
            .Left();
    }

    /// <summary>
    /// What the member did, in a column of its own after the name, and the buttons at the card's far end: one layer
    /// over the whole card, which shows and hides as one.
    /// </summary>
    Widget Info()
    {
        promoteButton = SmallButton(Texts.GuildPromote, Tone.Go, Button_Promotion);
        demoteButton = SmallButton(Texts.GuildDemote, Tone.Plain, Button_Appoint);
        expelButton = SmallButton(Texts.GuildExpel, Tone.Plain, Button_Drop);
        visitButton = SmallButton(Texts.GuildVisit, Tone.Info, Button_Visit);
        var words = Column(6, lastSeenLabel = Note("", 26).Left(), countsLabel = Note("", 26).Left())
            .Sized(InfoWidth, Height - 30)
            .At(Pivot.Left, Margin + WhoWidth, 0);
        var area = Box(Width, Height, words, AtTheEnd(expelButton, visitButton)).At(0, 0);
        infoArea = area.Node;
        return area;
    }

    Widget Requests()
    {
        approveButton = SmallButton(Texts.GuildAccept, Tone.Go, Button_Approve);
        refuseButton = SmallButton(Texts.GuildRefuse, Tone.Plain, Button_Reject);
        var area = AtTheEnd(approveButton, refuseButton);
        requestArea = area.Node;
        return area;
    }

    /// <summary>Two buttons against the card's far end, whichever of them shows.</summary>
    static Widget AtTheEnd(Button first, Button second) =>
        Row(ButtonGap, first, second).Live().Sized(ButtonsWidth, Height - 20).Right().At(Pivot.Right, -Margin, 0);
}
