/*
 * Builds the popup of helpers: ten name lines in two columns of five, beside the box that the
 * given units fly into. Each line stacks a card over a faint empty place, and the cards are kept
 * in lines at the same index as their labels in gLabelList. The popup's other half relies on that
 * pairing to show a name and its card together.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildFriendPopupScript
{
    const int LabelSlots = MAX_HELPED_LIST_COUNT;
    const float NameSize = 30;
    const float NameWidth = 300;
    const float NameHeight = 42;
    const float LineWidth = 420;
    const float LineHeight = 76;
    const float MarkSize = 40;

    Label[] gLabelList = [];

    /// <summary>The card of each name label, shown and hidden with it; the place of a free one stays faintly drawn.</summary>
    Node[] lines = [];
    Label totalLabel = null!,
        receivedLabel = null!,
        arrivalsLabel = null!;
    Picture boxIcon = null!;
    Node box = null!;

    [Template(PanelNames.Folder + "UIPanelGuildFriendPopup")]
    Node Layout()
    {
        gLabelList =
        [
            .. Enumerable.Range(0, LabelSlots).Select(_ => Text("", NameSize).Sized(NameWidth, NameHeight).Left()),
        ];
        var places = gLabelList.Select(Line).ToArray();
        // Takes the last child of each stack, which is the card. Line must keep the card after the
        // empty place, or the wrong node would be shown and hidden.
        lines = [.. places.Select(place => place.Node.Children[^1])];
        var names = Column(10, [.. places.Take(LabelSlots / 2)]);
        var more = Column(10, [.. places.Skip(LabelSlots / 2)]);
        var boxed = Slot(200, boxIcon = Picture(150), arrivalsLabel = Outlined("x0", 30).At(Pivot.Bottom, 0, 8));
        // The whole slot is kept, so the icon and the arrivals count grow together when a unit
        // lands.
        box = boxed.Node;
        var dialog = Popup(
            Texts.GuildHelpedTitle,
            1180,
            CloseTapped,
            Row(
                    30,
                    Well(Row(16, names, more).Hug()),
                    Column(10, boxed, Row(2, receivedLabel = Outlined("0", 40), totalLabel = Outlined("/0", 40)).Hug())
                )
                .Hug()
        );
        return Animated(dialog);
    }

    /// <summary>One giver's line: a member's paw beside the name, on a card over the faint place it fills.</summary>
    static Widget Line(Label name) =>
        Stack(
            EmptyPlace(LineWidth, LineHeight, marked: false),
            Card(Row(12, Disc(MarkSize, Icon(Skin.Paw, MarkSize * 0.55f).Tinted(Theme.Biscuit)), name).Hug())
                .Sized(LineWidth, LineHeight)
        );
}
