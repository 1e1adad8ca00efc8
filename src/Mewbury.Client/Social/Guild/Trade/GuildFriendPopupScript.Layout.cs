namespace Mewbury.Client.Social;

public sealed partial class GuildFriendPopupScript
{
    const int LabelSlots = MAX_HELPED_LIST_COUNT;
    const float NameSize = 30;
    const float NameWidth = 400;
    const float NameHeight = 42;

    Label[] gLabelList = [];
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
        var names = Column(4, [.. gLabelList.Take(LabelSlots / 2)]);
        var more = Column(4, [.. gLabelList.Skip(LabelSlots / 2)]);
        var boxed = Slot(200, boxIcon = Picture(150), arrivalsLabel = Outlined("x0", 30).At(Pivot.Bottom, 0, 8));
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
}
