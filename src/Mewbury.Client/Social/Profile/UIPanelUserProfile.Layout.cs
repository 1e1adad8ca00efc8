/*
 * Builds the window of the picture picker and keeps the parts that the panel later changes. Layout
 * puts the preview, the description and the change button beside a scrolling grid of cells, whose
 * taps go to ProfileItemClick. One selection frame serves the whole grid and is moved from cell to
 * cell.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelUserProfile
{
    /// <summary>
    /// The visible height is 3.4 cells, so the grid scrolls once its rows need more.
    /// </summary>
    const float GridHeight = 3.4f * ProfileIconItem.Size;

    Picture profileTexture = null!;
    Label descLabel = null!;
    Button changeBtn = null!,
        cancelBtn = null!;
    ProfileIconScroll proflieScroll = null!;
    Node selectSpriteTr = null!,
        selectSpriteObj = null!,
        changeBtnSpriteObj = null!;

    [Template(PanelNames.Folder + "UIPanelUserProfile")]
    Node Layout()
    {
        proflieScroll = RecyclingList.Replacing<ProfileIconScroll>(
            VerticalList(
                GridHeight,
                _ => Row(10, Many(ProfileIconScroll.PerRow, _ => ProfileIconItem.Build(ProfileItemClick))),
                gap: 10
            )
        );
        proflieScroll.CacheScrollView();
        proflieScroll.parentScript = this;
        // Starts hidden; SetSelectSpritePosition reparents it to a cell. Both fields hold this
        // same node, so moving one moves the other.
        var frame = Sprite(Skin.Selection, ProfileIconItem.Size, ProfileIconItem.Size);
        (selectSpriteTr, selectSpriteObj) = (frame.Node, frame.Node);
        changeBtn = Button(Texts.ProfileIconChange, Tone.Go, ChangeBtnClick).Wide(320);
        changeBtnSpriteObj = changeBtn.Node;
        var dialog = Popup(
            Texts.ProfileIconTitle,
            1200,
            ExitBtnClick,
            Row(
                40,
                Column(
                    20,
                    Disc(260, profileTexture = Picture(220)),
                    descLabel = Paragraph(width: 420, lines: 3, size: 30),
                    changeBtn
                ),
                Stack(proflieScroll, frame.Hidden())
            )
        );
        cancelBtn = dialog.CloseButton;
        return Animated(dialog);
    }
}
