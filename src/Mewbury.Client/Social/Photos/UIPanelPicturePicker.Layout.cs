/*
 * Builds the picture chooser's window: folder tabs over a grid of picture cells, with a page
 * counter between two arrows. Layout fills the tab, cell, label and button fields that the paging
 * code updates afterwards. Cells are made once and refilled for each page, so a cell knows its
 * slot and not its file.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelPicturePicker
{
    const float CellSide = 250;
    const float CellGap = 18;
    const float NameSize = 24;
    const float PlaceholderSize = 110;

    /// <summary>One picture of a page: its small copy over a placeholder, and the file's name under it.</summary>
    sealed record Cell(Widget Face, Picture Picture, Label Name)
    {
        public Node Node => Face.Node;
    }

    Toggle[] gFolderTabs = [];
    Cell[] gCells = [];
    Label gPageLabel = null!,
        gEmptyLabel = null!;
    Button gPrevBtn = null!,
        gNextBtn = null!;

    [Template(PanelNames.Folder + "UIPanelPicturePicker")]
    Node Layout()
    {
        // The position in this array has to equal the PictureFolderKind value, because StartUI and
        // FolderTabClick convert between the two by a cast.
        gFolderTabs =
        [
            FolderTab(PictureFolderKind.Player, Texts.PicturePickerOwnFolder, "framed-picture"),
            FolderTab(PictureFolderKind.Game, Texts.PicturePickerGameFolder, "camera"),
        ];
        gCells = Many(PerPage, BuildCell);
        // Five columns give 5 * 250 + 4 * 18 = 1322; two rows with their names give 2 * 286 + 18 =
        // 590.
        float wellWidth = Columns * CellSide + (Columns - 1) * CellGap;
        float wellHeight = Rows * (CellSide + NameSize + 12) + (Rows - 1) * CellGap;
        gEmptyLabel = Paragraph(Texts.PicturePickerEmpty, width: wellWidth - 100, lines: 2, size: 34)
            .Tinted(Theme.Faded)
            .At(0, 0);
        var well = Well(
            Box(
                wellWidth,
                wellHeight,
                Cells(Columns, CellGap, [.. gCells.Select(cell => cell.Face)]).At(Pivot.TopLeft, 0, 0),
                gEmptyLabel
            )
        );
        gPrevBtn = RoundButton("left-arrow", Tone.Info, () => TurnPage(-1), 72).Named("Previous page");
        gNextBtn = RoundButton("right-arrow", Tone.Info, () => TurnPage(1), 72).Named("Next page");
        var dialog = Window(
            Texts.PicturePickerTitle,
            CancelBtnClick,
            Tabs(gFolderTabs, well),
            Row(30, gPrevBtn, gPageLabel = Amount("1/1", 34).Sized(160, 50), gNextBtn)
        );
        return dialog.Node;
    }

    Toggle FolderTab(PictureFolderKind kind, int text, string icon)
    {
        var tab = Tab(text, icon).Named(kind + " folder");
        // The handler ignores the tab that is being switched off, so changing folders loads only
        // the new one.
        tab.Changed = () => FolderTabClick(kind);
        return tab;
    }

    Cell BuildCell(int slot)
    {
        var picture = Picture(CellSide - 20, CellSide - 20).At(0, 0);
        picture.Covers = true;
        var name = Text("", NameSize);
        name.MaxWidth = CellSide;
        // The placeholder lies in the slot with the picture and stands in for it until the small
        // copy has been read.
        var face = Column(
            6,
            Slot(CellSide, Icon("framed-picture", PlaceholderSize).Tinted(Theme.Faded).At(0, 0), picture),
            name
        );
        // The tap passes the slot, and PictureClick finds the file at that moment, so turning the
        // page needs no new handlers. Slots count from 0, the spoken names from 1.
        face.Named("Picture " + (slot + 1)).Tap(() => PictureClick(slot));
        return new Cell(face, picture, name);
    }
}
