/*
 * Checks the popup shown after a building has grown a level. OpenLevelUp opens it for a unit and
 * lets it settle, and the tests then measure or read its nodes. The castle tests pick a level that
 * unlocks a suitable public building, lend that level to the castle before the popup opens, and
 * put the old one back at the end.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class LevelUpPopupTests
{
    /// <summary>The popup of a unit that has just grown a level, settled.</summary>
    static UIBuildLevelUpPopup OpenLevelUp(Player player, FieldUnit unit)
    {
        var popup = UiManager.Instance.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp);
        popup.UIBuildLevelUpPopupStart(unit, default(s_ThirdProductMakeMaterialData));
        player.Wait(1);
        return popup;
    }

    [Fact]
    public void The_upgraded_popup_keeps_no_room_for_the_tiles_that_a_warehouse_does_not_bring()
    {
        using var player = Play.As(Saves.GrownTown);
        var popup = OpenLevelUp(player, player.Unit(Buildings.Warehouse));

        var values = popup.Node.AllInChildren<BeforeAndAfter>().Single(row => row.Node.IsActiveInTree);
        var ok = popup.Node.AllInChildren<Button>().Single(button => button.Label?.Text == Lang.Text(Texts.Ok));
        // From the bottom of the values to the top of the button. World units span 2 over the
        // design height, so half that height converts them to design pixels: 0.05 at a height of
        // 1000 is 25. A negative result would mean that the two overlap.
        float gap = values.after.WorldArea.Min.Y - ok.Node.Require<Widget>().WorldArea.Max.Y;
        Assert.InRange(gap * UiRoot.DesignSize.Y / 2, 0, 40);
    }

    [Fact]
    public void A_castle_unlock_tells_its_name_and_description_while_it_is_held()
    {
        using var player = Play.As(Saves.GrownTown);
        var castle = player.Unit(Buildings.Castle);
        // The lowest level that unlocks a public building; First throws if no level does.
        int level = Enumerable
            .Range(1, GameDataManager.Instance.user_max_level)
            .First(level => UIPanelCastleUpgradeBuildInfo.BuildingsOf(eFieldUnitAttType.PUBLIC_BUILDING, level).Any());
        // Looked up before the swap, after which the local holds the castle's old level instead.
        var building = UIPanelCastleUpgradeBuildInfo.BuildingsOf(eFieldUnitAttType.PUBLIC_BUILDING, level).First();
        (castle.level, level) = (level, castle.level);
        var popup = OpenLevelUp(player, castle);
        // The tip is hidden until a tile is held, so inactive nodes are searched too, and the
        // active parent singles out the one that belongs to the visible part of the popup.
        var tip = popup
            .Node.AllInChildren<TouchStructTip>(includeInactive: true)
            .Single(tip => tip.Node.Parent!.IsActiveInTree);
        Assert.False(tip.Node.IsActive);

        player.Press(popup.Node.AllInChildren<UIPanelCastleUpgradeBuildInfo>().First().Node);
        var told = tip.Node.AllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.True(tip.Node.IsActiveInTree);
        Assert.Contains(building.name, told);
        Assert.Contains(building.desc, told);
        player.Release();
        Assert.False(tip.Node.IsActive);
        // Since the swap the local holds the level the castle came with.
        castle.level = level;
    }

    [Fact]
    public void A_castle_unlock_that_makes_room_for_more_cats_shows_the_room_icon_beside_its_count()
    {
        using var player = Play.As(Saves.GrownTown);
        var castle = player.Unit(Buildings.Castle);
        // Unlocking a building is not enough here: one of the level's rows must also raise the cat
        // limit, or no tile would have a count to show.
        int level = Enumerable
            .Range(1, GameDataManager.Instance.user_max_level)
            .First(level =>
                UIPanelCastleUpgradeBuildInfo
                    .BuildingsOf(eFieldUnitAttType.PUBLIC_BUILDING, level)
                    .Any(row => row.maxPop_incr > 0)
            );
        (castle.level, level) = (level, castle.level);
        var popup = OpenLevelUp(player, castle);

        var tiles = popup.Node.AllInChildren<UIPanelCastleUpgradeBuildInfo>().ToList();
        // The pattern also passes over tiles without any info data.
        var roomy = tiles.First(tile => tile.infoData is { maxPop_incr: > 0 });
        Assert.Equal($"+{roomy.infoData!.maxPop_incr}", roomy.SubText.Text);
        Assert.True(roomy.SubIcon.Node.IsActiveInTree);
        Assert.Equal(UIPanelCastleUpgradeBuildInfo.RoomForCatsIcon, roomy.SubIcon.SpriteName);
        // The icon stands beside the count, inside the picture, not over the name.
        var (icon, count) = (roomy.SubIcon.WorldArea, roomy.SubText.WorldArea);
        // The small allowance absorbs float rounding when the icon's right edge just touches the
        // count.
        Assert.True(icon.Max.X <= count.Min.X + 0.001f);
        Assert.True(roomy.Picture.Node.Parent!.Require<Widget>().WorldArea.Contains(icon.Center));
        // A tile that counts nothing shows no icon.
        Assert.All(
            tiles.Where(tile => tile.Node.IsActiveInTree && tile.SubText.Text.Length == 0),
            tile => Assert.False(tile.SubIcon.Node.IsActiveInTree)
        );
        castle.level = level;
    }
}
