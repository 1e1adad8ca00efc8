using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>
/// Where a cat's skill card hangs: on the side asked where the window has room for it, else on the other side, its
/// arrow's point on the held cell's edge and level with the cell's middle, and the whole card inside the window.
/// </summary>
public class SkillCardPlacementTests
{
    const float CellSize = 180;

    /// <summary>How near, in the design's units, the arrow's point and the cell's edge must be.</summary>
    const float Touching = 1;

    const int Margin = 440;

    /// <summary>The side asked, the cell's place as shares of the room in the window, and the side the card hangs on.</summary>
    public static TheoryData<int, float, float, int> Cells =>
        new()
        {
            { TooltipSkill.LeftOf, 0.4f, 0, TooltipSkill.LeftOf },
            { TooltipSkill.LeftOf, -1, 0, TooltipSkill.RightOf },
            { TooltipSkill.RightOf, 1, 0.2f, TooltipSkill.LeftOf },
            { TooltipSkill.Above, 0.1f, 1, TooltipSkill.Below },
            { TooltipSkill.Below, -0.2f, -1, TooltipSkill.Above },
            { TooltipSkill.Above, -1, -0.5f, TooltipSkill.Above },
            { TooltipSkill.Above, 1, -0.5f, TooltipSkill.Above },
            { TooltipSkill.LeftOf, 0.6f, -1, TooltipSkill.LeftOf },
            { TooltipSkill.RightOf, -0.6f, 1, TooltipSkill.RightOf },
        };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_skill_card_points_at_its_cells_edge_from_a_side_with_room_and_stays_inside_the_window(
        int asked,
        float across,
        float up,
        int hangs
    )
    {
        using var stage = new Stage();
        stage.LoadTables();
        int cat = UserDataManager.Instance.AddHeroUserHeroList(Mewbury.Content.Cats.All[3].Index, 0, false, 1);
        var screen = Box(0, 0).Node;
        screen.SetParent(UiManager.Instance.GetUiRoot2D());
        var cell = Box(CellSize, CellSize);
        cell.Node.SetParent(screen);
        var card = TooltipSkill.Make(screen);
        foreach (var (width, height) in Shapes)
        {
            stage.ResizeWindow(width, height);
            var room = (UiRoot.Size - new Vector2(CellSize)) / 2;
            cell.Node.LocalPosition = new Vector3(room.X * across, room.Y * up, 0);
            card.SetToolTipSkill(cat, cell.Node, screen, asked, Margin, 0, false, -1, false);
            stage.Settle();

            var shape = $"at {width} x {height}";
            Assert.Equal(hangs, card.HangingSide);
            var window = WindowShapes.InWorld;
            var drawn = card.bgSprite.WorldArea;
            Assert.True(
                window.Contains(drawn.Min) && window.Contains(drawn.Max),
                $"the card stays in the window {shape}"
            );
            var arrows = new[] { card.leftArrow, card.rightArrow, card.topArrow, card.bottomArrow };
            var arrow = Assert.Single(arrows, node => node.IsActiveInTree).Require<Widget>().WorldArea;
            var edge = cell.WorldArea;
            float apart = hangs switch
            {
                TooltipSkill.LeftOf => edge.Min.X - arrow.Max.X,
                TooltipSkill.RightOf => arrow.Min.X - edge.Max.X,
                TooltipSkill.Above => arrow.Min.Y - edge.Max.Y,
                _ => edge.Min.Y - arrow.Max.Y,
            };
            Assert.True(
                Math.Abs(apart) <= Touching * UiRoot.WorldPerUnit,
                $"the arrow's point is on the cell's edge {shape}"
            );
            var middle = hangs is TooltipSkill.LeftOf or TooltipSkill.RightOf
                ? (arrow.Center.Y, edge.Center.Y)
                : (arrow.Center.X, edge.Center.X);
            Assert.True(
                Math.Abs(middle.Item1 - middle.Item2) <= Touching * UiRoot.WorldPerUnit,
                $"the arrow is level with the cell's middle {shape}"
            );
        }
    }

    /// <summary>The dungeon entry makes its list's cells as it first shows them; each cell held shows its cat's card.</summary>
    [Fact]
    public void A_cat_held_in_the_dungeon_entrys_list_shows_its_card_pointing_down_at_it()
    {
        using var player = Play.As(Saves.PathfinderTown);
        player.TapObject(Mewbury.Content.Dungeons.All[0].EventObject);
        player.Wait(1.5f);
        player.Tap("Go!");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry opens");
        player.Wait(1);
        var entry = UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
        var held = entry.Node.AllInChildren<LongPressToolTip>().First(tip => tip.Node.IsActiveInTree);
        player.Press(held.Node);
        player.Wait(1);
        var card = entry.skillTooltipObj?.Get<TooltipSkill>();
        Assert.True(card?.Node.IsActiveInTree, "the card shows while the cat is held");
        Assert.Equal(TooltipSkill.Above, card!.HangingSide);
        var arrow = card.bottomArrow.Require<Widget>().WorldArea;
        var cell = held.Node.Require<Widget>().WorldArea;
        Assert.True(Math.Abs(arrow.Min.Y - cell.Max.Y) <= Touching * UiRoot.WorldPerUnit, "the arrow meets the cell");
        player.Release();
        player.Wait(0.5f);
        Assert.False(card.Node.IsActiveInTree, "the card goes with the finger");
    }

    static (int Width, int Height)[] Shapes => [.. WindowShapes.All.Select(shape => ((int)shape[0], (int)shape[1]))];
}
