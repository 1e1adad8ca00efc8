using Mewbury.Content;
using static Mewbury.Driver.Samples;

namespace Mewbury.Tests.Client.UI;

/// <summary>Where the box that tells of an item stands, and what it says.</summary>
public class ItemTooltipTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void An_items_box_in_a_window_keeps_clear_of_the_windows_title_the_count_and_the_price(int width, int height)
    {
        using var stage = new Stage();
        stage.LoadTables();
        stage.ResizeWindow(width, height);
        var (popup, _, box) = ShowFlourBox(stage);
        var title = popup.Node.GetInChildren<Dialog>()!.Ribbon.WorldArea;
        Assert.True(box.Max.Y < title.Min.Y, "the box lies under the title");
        Assert.True(WindowShapes.InWorld.Contains(box.Min), "the box stays in the window");
        var cell = popup.Node.GetInChildren<CostCell>()!.Node.AllInChildren<Sprite>();
        var picture = cell.Single(sprite => sprite.SpriteName == Skin.Slot).WorldArea;
        var count = cell.Single(sprite => sprite.SpriteName == Skin.Pill).WorldArea;
        Assert.False(box.Overlaps(picture.Union(count)), "the box leaves the item and its count in view");
        Assert.False(box.Overlaps(popup.okBtn.Node.Require<Widget>().WorldArea), "the box leaves the price in view");
    }

    /// <summary>
    /// A tap on the box where it reaches past its window takes nothing beneath: the window's backdrop, which would
    /// close it, stays untouched, and the box stays too.
    /// </summary>
    [Fact]
    public void A_tap_on_an_items_box_over_its_windows_backdrop_leaves_the_window_open()
    {
        using var stage = new Stage();
        stage.LoadTables();
        var (popup, tooltip, box) = ShowFlourBox(stage);
        var body = popup.Node.GetInChildren<Dialog>()!.Body.WorldArea;
        Assert.True(box.Min.X < body.Min.X, "the box reaches past the window");

        stage.Tap(UiRoot.WorldToScreen(new((box.Min.X + body.Min.X) / 2, box.Center.Y)));
        stage.Wait(0.5f);
        Assert.True(popup.Node.IsActiveInTree, "the window stays open");
        Assert.True(tooltip.Node.IsActiveInTree, "the box stays");
    }

    /// <summary>The popup of missing flour and eggs, with the box of the flour shown by a tap.</summary>
    private static (UIPanelQzMaterialCashPopup Popup, QzItemInfoTooltip Tooltip, Area Box) ShowFlourBox(Stage stage)
    {
        var popup = UIPanelQzMaterialCashPopup.Open();
        popup.StartMaterialCashPopup([Need(Goods.Flour, 2), Need(Goods.Egg, 1)], 0, 1, false);
        stage.Wait(0.5f);
        stage.Tap(popup.Node.GetInChildren<QzItemInfoScript>()!);
        var tooltip = Node.Everywhere<QzItemInfoTooltip>().Single(tip => tip.Node.IsActiveInTree);
        var box = tooltip.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Bubble).WorldArea;
        return (popup, tooltip, box);
    }

    private const int Wilds = 301;
    private const int NoSuchBuilding = 99999;

    /// <summary>
    /// Where the box says that an item comes from, by its source and the range its index lies in; only the things made
    /// at a building outside the found and the timeless ranges show how long they take.
    /// </summary>
    [Theory]
    [InlineData(1901, "mill", "made", true)]
    [InlineData(5001, "mill", "made", true)]
    [InlineData(2501, "mill", "found", false)]
    [InlineData(3501, Wilds, "surroundings", false)]
    [InlineData(4501, "mill", "made", false)]
    [InlineData(1902, NoSuchBuilding, "elsewhere", false)]
    [InlineData(1903, 0, "events", false)]
    public void An_items_box_names_where_it_comes_from_and_how_long_it_takes_to_make(
        int index,
        object building,
        string source,
        bool timed
    )
    {
        using var stage = new Stage();
        stage.LoadTables();
        var units = FieldUnitManager.Instance._fieldUnit_DB;
        var mill = units.Values.First(unit => !string.IsNullOrEmpty(unit.name));
        units.TryAdd(Wilds, new() { unit_index = Wilds, name = "Wilds" });
        int buildingIndex = building is int number ? number : mill.unit_index;
        GameDataManager.Instance.materialAllData.Add(
            new s_Material
            {
                material_index = index,
                name = "Moonberry",
                building = $"{buildingIndex}",
                dungeon = "0",
                unit_index = 1,
                farmProductTime = 75,
            }
        );
        string expected = source switch
        {
            "made" => Lang.Text(Texts.MadeAt, mill.name),
            "found" => Lang.Text(Texts.FoundIn, mill.name),
            "surroundings" => Lang.Text(Texts.FoundIn, Lang.Text(Texts.TownSurroundings)),
            "elsewhere" => Lang.Text(Texts.MadeAt, Lang.Text(Texts.AnotherBuilding)),
            _ => Lang.Text(Texts.FoundIn, Lang.Text(Texts.EventsAndRewards)),
        };

        UiManager.Instance.UiItemInfoTooltip(
            UIPopupOne.Open().ContLabel.Node,
            index,
            true,
            e_UITooltipType.ACQUISITION,
            false
        );

        Assert.True(stage.Sees(expected), stage.Tree());
        Assert.True(timed == stage.Sees(GameUtilManager.Instance.IntSecondToTimeStringForUpgrade(75)), stage.Tree());
    }

    /// <summary>
    /// The button that leads to where an item is made shows for a tapped material of the player's own town, but not for
    /// one that is only held down, for gold, or in a neighbour's town, where the box keeps a height of its own.
    /// </summary>
    [Theory]
    [InlineData(e_UITooltipType.ACQUISITION, false, false, true)]
    [InlineData(e_UITooltipType.PRESS_ACQUISITION, false, false, false)]
    [InlineData(e_UITooltipType.ACQUISITION, true, false, false)]
    [InlineData(e_UITooltipType.ACQUISITION, false, true, false)]
    public void The_way_to_an_items_maker_is_offered_only_where_it_can_be_followed(
        e_UITooltipType kind,
        bool isGold,
        bool inNeighboursTown,
        bool offered
    )
    {
        const int NeighbourTownHeight = 250;
        using var stage = new Stage();
        stage.LoadTables();
        if (inNeighboursTown)
            StateManager.Instance.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        int index = isGold ? UnitRules.GoldMaterial : Goods.Flour.Index;

        UiManager.Instance.UiItemInfoTooltip(UIPopupOne.Open().ContLabel.Node, index, true, kind, false);

        Assert.Equal(offered, stage.Sees(Lang.Text(Texts.TooltipGo)));
        var tooltip = Node.Everywhere<QzItemInfoTooltip>().Single(tip => tip.Node.IsActiveInTree);
        var box = tooltip.Node.AllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Bubble);
        if (inNeighboursTown)
            Assert.Equal(NeighbourTownHeight, box.Height);
    }
}
