using Mewbury.Client.Characters;
using Mewbury.Client.Events;

namespace Mewbury.Tests.Client;

public class CitizenScreenTests
{
    /// <summary>A stamp or a decoration held by the whole screen would stand at the window's edge, not the popup's.</summary>
    [Theory]
    [InlineData(e_UiPanel.NightActionEnd)]
    [InlineData(e_UiPanel.NightActionKrakenEnd)]
    [InlineData(e_UiPanel.VipCharHelp)]
    public void Everything_but_the_backdrop_stands_in_the_popup(e_UiPanel screen)
    {
        using var player = Play.As(Saves.YoungTown);
        var panel = UiManager.Instance.GetUIPanelGameObject(screen)!;
        Assert.Equal(["Backdrop", "Body"], panel.Children.Select(part => part.Name).Order());
    }

    [Theory]
    [InlineData(3600, 1)]
    [InlineData(7199, 1)]
    [InlineData(7200, 2)]
    public void A_visitors_gift_comes_every_whole_hour_of_its_grades_wait(int seconds, int hours)
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.Equal(Lang.Text(Texts.EveryHours, hours), new s_VipGradeData { reward_time = seconds }.GiftEvery());
    }

    const int Uninvited = 3;

    [Theory]
    [InlineData(500, 20, "category_gold", "500")]
    [InlineData(0, 20, "category_cash", "20")]
    [InlineData(0, 0, null, "Free")]
    public void An_invitation_shows_its_gold_price_else_its_gems_else_that_it_is_free(
        int gold,
        int gems,
        string? icon,
        string price
    )
    {
        using var player = Play.As(Saves.VisitedTown);
        var rows = CitizenManager.Instance.vipInfoDataList;
        int row = rows.FindIndex(visitor => visitor.index == Uninvited);
        rows[row] = rows[row] with { gold = gold, cash = gems };
        player.OpenVisitor(Uninvited);

        var invite = UiManager
            .Instance.Shown<UIPanelPopupFieldChar>(e_UiPanel.PopupFieldChar)!
            .Node.AllInChildren<Button>()
            .Single(button => button.Node.Name == "Buy");
        Assert.Equal(
            (icon, price),
            (invite.Icon!.Node.IsActiveInTree ? invite.Icon.SpriteName : null, invite.Label!.Text)
        );
    }

    /// <summary>
    /// In a full town a resting visitor's place button is greyed; one that waits to grade up keeps its place button as it
    /// is, and a press on it still tells that the town is full.
    /// </summary>
    [Theory]
    [InlineData(0, Tone.Off)]
    [InlineData(99, Tone.Go)]
    public void Only_a_visitor_that_can_grade_up_keeps_its_place_button_bright_in_a_full_town(int helped, Tone tone)
    {
        using var player = Play.As(Saves.VisitedTown);
        var citizens = CitizenManager.Instance;
        Mewbury.Client.Progress.LevelUpManager.Instance.GetLevelUp_DataByLevel(player.User.UserLevel).fieldchar_capa =
            citizens.GetPlacedFieldCitizenCount();
        var resting = citizens.myVipList[0] with
        {
            vip_grade = 1,
            vip_get_count = helped,
            is_Create = false,
            vip_inven_type = VisitorPlace.Resting,
        };
        var popup = UiManager.Instance.Open<UIPanelPopupFieldChar>(e_UiPanel.PopupFieldChar);
        popup.StartPopupFieldChar(resting, null, castleLevel: 1);

        var place = popup
            .Node.AllInChildren<Button>()
            .Single(button => button.Label?.Text == Lang.Text(Texts.VisitorPlace));
        Assert.Equal((true, Skin.Button(tone)), (place.Node.IsActiveInTree, place.NormalSprite));
    }

    /// <summary>
    /// The season event's shortcut shows in the visited town; its own visitor takes no room, but a town that does not
    /// hold it counts every visitor that stands there.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 1)]
    public void The_season_events_visitor_is_left_out_of_the_count_only_when_it_is_in_town(
        int eventVisitor,
        int counted
    )
    {
        using var player = Play.As(Saves.VisitedTown);
        var seasons = SeasonEventManager.Instance;
        Assert.True(seasons.UIShortCutState && seasons.IsActiveSeasonEvent());
        seasons.seasonEventData[seasons.CurrentEventIndex] = seasons.CurrentSeasonEventData with
        {
            fieldCharacter = eventVisitor,
        };
        Assert.Equal(2, CitizenManager.Instance.GetVipGroup().ChildCount);
        Assert.Equal(counted, CitizenManager.Instance.GetPlacedFieldCitizenCount());
    }

    [Fact]
    public void The_visitor_tabs_count_agrees_with_its_placed_pins()
    {
        using var player = Play.As(Saves.VisitedTown);
        player.OpenVisitorsTab();

        int pinned = Node.Everywhere<BuildingItemFieldCitizen>()
            .Count(card =>
                card.Node.AllInChildren<Sprite>()
                    .Any(pin => pin.SpriteName == "round-pushpin" && pin.Enabled && pin.Node.IsActiveInTree)
            );
        var header = Node.Everywhere<Label>().Single(label => label.Text.StartsWith("Visitors in town"));
        Assert.Equal((2, Lang.Text(Texts.VisitorsInTown, 2, 4)), (pinned, header.Text));
    }

    /// <summary>The tip of how more visitors can stay shows with their count on their tab, and goes with the tab.</summary>
    [Fact]
    public void The_visitor_tab_tells_how_more_visitors_can_stay_and_the_next_tab_does_not()
    {
        using var player = Play.As(Saves.VisitedTown);
        bool TipShown() =>
            Node.Everywhere<Label>()
                .Any(label => label.Text == Lang.Text(Texts.ShopVisitorsTip) && label.Node.IsActiveInTree);

        player.OpenVisitorsTab();
        Assert.True(TipShown());
        player.Tap("Storage");
        player.Wait(0.5f);
        Assert.False(TipShown());
        player.Back();
    }
}
