/*
 * Builds a popup that compares a choice before and after a change, with a name line, a warning
 * that starts hidden and an Ok button. MakeSide builds both cards alike and hands their parts out
 * to the fields.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPopupMarketItemSelect
{
    /// <summary>One side of the comparison: a picture, a name and what it brings.</summary>
    sealed record Side(Node Group, Picture Picture, Label Name);

    Side before = null!,
        after = null!;
    Label nameLine = null!,
        beforeBonus = null!,
        afterBonus = null!;
    Node warningLabel = null!,
        arrow = null!;

    /// <summary>
    /// The template's name differs from the class name, so a lookup by path needs this one.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelPopupMarketHeroSelect")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.MarketChangeTitle,
            900,
            ExitBtnClick,
            nameLine = Paragraph(width: 780, lines: 2, size: 34),
            Row(
                24,
                MakeSide(Texts.MarketBefore, out before, out beforeBonus),
                arrow = Icon(Skin.Right, 56).Tinted(Theme.Wood).Node,
                MakeSide(Texts.MarketAfter, out after, out afterBonus)
            ),
            warningLabel = Paragraph(width: 780, lines: 2, size: 28).Tinted(Theme.Bad).Hidden().Node,
            Button(Texts.Ok, Tone.Go, OkBtnClick).Wide(300).Named("Confirm")
        );
        // A tap on the backdrop runs the same exit as the close button.
        return Animated(dialog.OnBackdrop(ExitBtnClick));
    }

    static Widget MakeSide(int heading, out Side side, out Label bonus)
    {
        Picture picture;
        Label name;
        var card = Card(Note(heading), Slot(150, picture = Picture(130)), name = Text(size: 28), bonus = Text(size: 28))
            .Wide(300);
        // Made last, since it needs the finished card's node.
        side = new Side(card.Node, picture, name);
        return card;
    }
}
