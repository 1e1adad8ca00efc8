namespace Mewbury.Client.Social;

public sealed partial class GuildMemberVItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildMemberVItem";
    public const float Width = 1180;
    public const float Height = 132;
    const float EmblemSize = 96;
    const float BadgeSize = 56;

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
            .Holding(Row(20, row.Who(), row.Info(), row.Requests()).Hug().At(Pivot.Left, 24, 0))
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
        return Row(
                16,
                emblem,
                Column(
                    2,
                    Row(10, nameLabel = Heading("", 32), fresh).Hug().Left(),
                    Row(10, levelLabel = Outlined("", 26), gradeLabel = Note("", 26)).Hug().Left()
                )
            )
            .Hug()
            .Sized(380, Height - 20)
            .Left();
    }

    Widget Info()
    {
        promoteButton = SmallButton(Texts.GuildPromote, Tone.Go, Button_Promotion);
        demoteButton = SmallButton(Texts.GuildDemote, Tone.Plain, Button_Appoint);
        expelButton = SmallButton(Texts.GuildExpel, Tone.Plain, Button_Drop);
        visitButton = SmallButton(Texts.GuildVisit, Tone.Info, Button_Visit);
        var area = Row(
                16,
                Column(2, lastSeenLabel = Note("", 24).Left(), countsLabel = Note("", 24).Left())
                    .Sized(320, Height - 30),
                expelButton,
                visitButton
            )
            .Hug();
        infoArea = area.Node;
        return area;
    }

    Widget Requests()
    {
        approveButton = SmallButton(Texts.GuildAccept, Tone.Go, Button_Approve);
        refuseButton = SmallButton(Texts.GuildRefuse, Tone.Plain, Button_Reject);
        var area = Row(16, approveButton, refuseButton).Hug();
        requestArea = area.Node;
        return area;
    }
}
