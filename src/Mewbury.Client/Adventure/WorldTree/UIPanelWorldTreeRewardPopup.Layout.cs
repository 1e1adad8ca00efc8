/*
 * Builds the popup's widgets and keeps them in the fields that its other methods use. Layout makes
 * two views of a harvest, a row of gChildCount cells and a scrolling list, and stacks them in one
 * dialog; StartUIPanelWorldTreeRewardPopup later shows one and hides the other. The button leads
 * to RewardBtnClick, a click on the backdrop to BackgroundClick.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelWorldTreeRewardPopup
{
    const float ListWidth = 1060;
    const float ListHeight = 330;

    public Button gRewardBtn = null!;
    public Grid gGrid = null!;
    public WorldTreeRewardItem[] gGridRewardItems = [];
    public WorldTreeRewardScroll gRewardPopupScroll = null!;
    public Node gTooltipObj = null!;
    public Label gTooltipName = null!,
        gTooltipDesc = null!;
    public Panel gTooltipPanel = null!,
        gScrollPanel = null!;

    [Template(PanelNames.Folder + "UIPanelWorldTreeRewardPopup")]
    Node Layout()
    {
        // The cells come first because the shelf below takes its content from them.
        gGridRewardItems = Many(gChildCount, _ => WorldTreeRewardItem.Build());
        gGrid = Shelf(gChildCount, 16, [.. gGridRewardItems.Select(item => item.cell)]);
        var list = ScrollGrid(ListWidth, ListHeight, new(WorldTreeRewardItem.Size, WorldTreeRewardItem.Size));
        list.Node.Name = "Harvest";
        list.Node.Add<WorldTreeRewardPopupScroll>();
        // The panel is a component of the grid's parent, so it is fetched from there.
        gScrollPanel = list.Node.Parent!.Require<Panel>();
        gRewardPopupScroll = list.Node.Add(new WorldTreeRewardScroll { grid = list });
        var tip = Tooltip(gTooltipName = Heading(size: 32), gTooltipDesc = Paragraph(width: 380, lines: 3, size: 26));
        gTooltipObj = tip.Node;
        gTooltipPanel = Layer(tip.Hidden());
        var dialog = Popup(
            Texts.TreeHarvestTitle,
            ListWidth + 140,
            null,
            Stack(gGrid, list),
            gRewardBtn = Button(Texts.Ok, Tone.Go, RewardBtnClick).Wide(320),
            gTooltipPanel.At(0, 0)
        );
        dialog.Backdrop.Clicked = BackgroundClick;
        return dialog;
    }
}
