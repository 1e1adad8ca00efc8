/*
 * Builds the row that serves both guest-book notes and player notices. Layout creates every part
 * once under Path and keeps the nodes of the photo frame, the age line and the kind tag, so that
 * SetItem can hide them for a notice and move the title by gTitlePos.
 */
namespace Mewbury.Client.Social;

public partial class PostReplyItem
{
    public const string Path = PanelNames.SharedFolder + "PostReplyItem";

    Picture gHeroTex = null!;
    Node gHeroTexBG = null!,
        gTimeGroup = null!,
        typeTag = null!;
    Label gPostTitleLabel = null!,
        gPostTimeLabel = null!,
        gTypeReplyLabel = null!;
    Button gReceieveBtn = null!;

    /// <summary>[0] for a note, [1] for a player notice, which has neither age nor kind to show.</summary>
    Vector3[] gTitlePos = [new(-60, 24, 0), new(-60, 0, 0)];
    /// <summary>
    /// Indexed like gTitlePos. Both entries are equal, so the button stays put whichever kind the
    /// row shows.
    /// </summary>
    Vector3[] gBtnPos = [new(460, 0, 0), new(460, 0, 0)];

    [Template(Path)]
    static Node Layout()
    {
        var row = new PostReplyItem();
        // The frame is a sibling of the picture and not its parent, so hiding it for a notice
        // leaves the portrait visible. The picture's offset of 34 centres it in the frame: 24 +
        // (116 - 96) / 2.
        var frame = Disc(116).At(Pivot.Left, 24, 0);
        var age = Row(8, Icon("speech-balloon", 32), row.gPostTimeLabel = Text("", 28).Sized(300, 36).Left())
            .Sized(400, 40)
            .At(-110, -34);
        var tag = Tag(out row.gTypeReplyLabel, Tone.Info, Texts.PostTabNotes).At(Pivot.Left, 176, 34);
        var card = Sprite(Skin.Card, PostItem.Width, PostItem.Height - 10)
            .Holding(
                frame,
                row.gHeroTex = Picture(96).At(Pivot.Left, 34, 0),
                tag,
                row.gPostTitleLabel = Heading("", 36).Sized(620, 46).Left().At(-60, 24),
                age,
                (row.gReceieveBtn = Button(Texts.PostOpen, Tone.Info).Wide(200)).At(460, 0)
            );
        (row.gHeroTexBG, row.gTimeGroup, row.typeTag) = (frame.Node, age.Node, tag.Node);
        return card.Node.Add(row).Node;
    }
}
