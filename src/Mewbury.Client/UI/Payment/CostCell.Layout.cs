/*
 * Builds the cell's nodes and fills the fields that the show and count methods write to, so it
 * must run before them.
 */
namespace Mewbury.Client.UI;

public sealed partial class CostCell
{
    private Picture icon = null!;
    private Label nameLabel = null!;
    private Sprite countBack = null!;
    private Label countLabel = null!;
    private Label ownedLabel = null!;

    [Template(Path)]
    private Node Layout()
    {
        var cell = Box(
            250,
            240,
            Slot(156, icon = QzItemInfoScript.IconWithInfo(120)).At(0, 30),
            Spot(
                    "Count",
                    countBack = Sprite(Skin.Pill, 100, 46).Tinted(Theme.Wood).At(0, 0),
                    countLabel = Outlined().At(0, 0)
                )
                .At(0, -52),
            nameLabel = Text(size: 30).Sized(250, 42).At(0, -100)
        );
        // The owned count ends where the needed count begins.
        ownedLabel = Outlined();
        (countLabel.Pivot, ownedLabel.Pivot) = (Pivot.Left, Pivot.Right);
        // As a child at zero, the owned label follows when ShowCount moves the count label to
        // centre the pair: widths 60 and 40 give x = 10, spanning -50 to 50.
        ownedLabel.Node.SetParent(countLabel);
        ownedLabel.Node.LocalPosition = Vector3.Zero;
        return cell;
    }
}
