namespace Mewbury.Tests.Client.UI;

public class MainScreenButtonTests
{
    static UIMain Main => UIMain.Current;

    /// <summary>
    /// A town past its first level that holds no castle has not loaded whole: the build button says so and starts
    /// again, where a player of the first level goes to the building shop whatever the castle's row says.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_build_button_of_a_town_without_its_castle_starts_again_from_the_second_level(bool isFirstLevel)
    {
        using var player = Play.As(isFirstLevel ? Saves.Fresh : Saves.GrownTown);
        Assert.Equal(isFirstLevel, UserDataManager.Instance.UserLevel == 1);
        var castleRow = FieldUnitManager.Instance._fieldUnitShop_DB[UnitRules.CastleIndex];
        int built = castleRow.buildCount;
        castleRow.buildCount = 0;

        player.Tap("Build");
        player.Settle();

        Assert.Equal(isFirstLevel, player.OpenScreens.Contains(e_UiPanel.Building));
        Assert.Equal(!isFirstLevel, Controls.ShownTexts().Contains(Lang.Text(Texts.TownDataBroken)));
        if (isFirstLevel)
        {
            castleRow.buildCount = built;
            player.Back();
            return;
        }
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
        Assert.Equal(built, FieldUnitManager.Instance._fieldUnitShop_DB[UnitRules.CastleIndex].buildCount);
    }

    [Fact]
    public void The_caravan_alarm_slides_in_once_and_a_second_call_while_it_slides_is_ignored()
    {
        using var player = Play.As(Saves.GrownTown);
        var caption = Lang.Text(Texts.MainNoCaravan);
        var alarm = Node.Everywhere<Label>(includeInactive: true).Single(label => label.Text == caption).Node;

        Main.ElephantShopAlramAction();
        player.Wait(0.2f);
        float sliding = alarm.Position.X;
        Main.ElephantShopAlramAction();
        player.Step();

        Assert.True(alarm.Position.X <= sliding, "the alarm is not parked off screen again");
        player.Wait(2);
        Main.ElephantShopAlramAction();
        player.Step();
        Assert.True(alarm.Position.X > sliding, "a finished slide can start again");
    }

    /// <summary>
    /// The alarm rests beyond the edges between its slides, which a window much wider than tall, as on a super-wide
    /// screen, would reach: resting, it is hidden, so that no width shows it over the buttons at the right.
    /// </summary>
    [Fact]
    public void The_caravan_alarm_is_out_of_sight_between_its_slides_at_any_width()
    {
        using var player = Play.As(Saves.GrownTown);
        var caption = Lang.Text(Texts.MainNoCaravan);
        var alarm = Node.Everywhere<Label>(includeInactive: true).Single(label => label.Text == caption).Node;
        bool InSight() => alarm.IsActiveInTree && alarm.Require<Widget>().WorldArea.Overlaps(UiRoot.WorldWindow);

        foreach (var (width, height) in new[] { (1280, 720), (1280, 400), (3840, 1080) })
        {
            player.ResizeWindow(width, height);
            Assert.False(InSight(), $"the resting alarm shows at {width}x{height}");
            Main.ElephantShopAlramAction();
            player.Wait(0.5f);
            Assert.True(InSight(), $"the sliding alarm is out of sight at {width}x{height}");
            player.Wait(2);
            Assert.False(InSight(), $"the alarm still shows after its slide at {width}x{height}");
        }
    }
}
