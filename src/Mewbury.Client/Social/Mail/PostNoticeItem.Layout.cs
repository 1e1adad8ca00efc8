/*
 * Builds the row for a notice or news post, as large as a gift row because it borrows PostItem's
 * width and height. Layout is the template under Path and stores the portrait, title, time and
 * button in the fields that SetItem and OnCreated rely on.
 */
namespace Mewbury.Client.Social;

public partial class PostNoticeItem
{
    public const string Path = PanelNames.SharedFolder + "PostNoticeItem";

    Picture gHeroTex = null!;
    Label gPostTitleLabel = null!,
        gPostTimeLabel = null!;
    Button gReceieveBtn = null!;

    [Template(Path)]
    static Node Layout()
    {
        var row = new PostNoticeItem();
        var card = Sprite(Skin.Card, PostItem.Width, PostItem.Height - 10)
            .Holding(
                Disc(116, row.gHeroTex = Picture(96)).At(Pivot.Left, 24, 0),
                Column(
                        6,
                        row.gPostTitleLabel = Heading("", 36).Sized(700, 46).Left(),
                        Row(8, Icon("hourglass-not-done", 32), row.gPostTimeLabel = Text("", 28).Sized(400, 36).Left())
                            .Sized(700, 40)
                            .Left()
                    )
                    .At(Pivot.Left, 170, 0),
                (row.gReceieveBtn = Button(Texts.PostOpen, Tone.Info).Wide(200)).At(Pivot.Right, -30, 0)
            );
        // The item joins the node only when its fields are set, because OnCreated hooks a click to
        // gReceieveBtn and needs the button to exist.
        return card.Node.Add(row).Node;
    }
}
