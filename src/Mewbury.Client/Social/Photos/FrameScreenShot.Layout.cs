/*
 * Builds the card's node tree and fills the widget fields in the same pass: each assignment sits
 * inside the expression that places its widget, so the fields hold null until Layout has run. The
 * clip bounds the picture, which SetScreenShot can size larger than the frame.
 */
namespace Mewbury.Client.Social;

public sealed partial class FrameScreenShot
{
    Widget bannerObj = null!,
        bannerObj2 = null!;
    Picture screenShot = null!,
        faceShot = null!;
    Label levelLabel = null!,
        nameLabel = null!,
        levelLabel2 = null!,
        nameLabel2 = null!;

    [Template(PanelNames.Folder + "UIPanelFrameScreenshot")]
    Node Layout()
    {
        var card = Clip(
            FrameWidth,
            FrameHeight,
            screenShot = Picture(FrameWidth, FrameHeight),
            bannerObj = Plate(
                    Row(12, Disc(96, faceShot = Picture(84, 84)), Column(2, nameLabel = Heading(), levelLabel = Note()))
                )
                .Edge(Pivot.BottomLeft, 20, 20),
            bannerObj2 = Plate(Column(2, nameLabel2 = Heading(), levelLabel2 = Note())).Edge(Pivot.BottomRight, -20, 20)
        );
        return Screen(card).Node;
    }
}
