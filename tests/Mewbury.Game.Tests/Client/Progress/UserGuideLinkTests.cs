/*
 * Follows the button of a guide popup and checks which screen it leads to. Each test starts a
 * player from a save that suits its guide, and Follow does the common part: it opens the popup,
 * taps "Show me" and makes sure that the popup has gone. What is left for the test is to look for
 * the screen or hint that should have taken its place.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

/// <summary>Where the guide to a missing thing leads when its button is followed.</summary>
public sealed class UserGuideLinkTests
{
    const int ResidentsGuide = 1;
    const int TrainingGuide = 12;
    const int CastleGuide = 99;

    static void Follow(Player player, int guide)
    {
        UiManager.Instance.Open<UIUserGuidePopup>(e_UiPanel.UserGuide).UIUserGuidePopupStart(guide, 12, 0);
        player.Wait(0.5f);
        player.Tap("Show me");
        player.Wait(0.5f);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.UserGuide));
    }

    [Fact]
    public void A_building_guide_opens_the_shop_at_its_category_while_nothing_of_the_kind_is_being_built()
    {
        using var player = Play.As(Saves.YoungTown);

        Follow(player, ResidentsGuide);

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Building));
        // The cottage is sold among the houses, so seeing it shows that the shop has opened at the
        // right category and not merely opened.
        Assert.True(player.Sees(Buildings.BoxCottage.Name));
    }

    /// <summary>A site going up is said to be still being built; one whose time is over, to wait for its tap.</summary>
    [Theory]
    [InlineData(PRODUCT_STATE.BUILDING_STATE_START, Texts.UnderConstructionHint)]
    [InlineData(PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, Texts.BuiltSiteHint)]
    public void A_building_guide_points_at_a_house_that_is_being_built_instead_of_opening_the_shop(
        PRODUCT_STATE state,
        int hint
    )
    {
        using var player = Play.As(Saves.YoungTown);
        // The town must hold a house, since the result is used without a check for null. Its state
        // is changed in the client's list alone.
        var house = FieldUnitManager.Instance._fieldUnitList.Find(unit =>
            unit.unit_type == FIELD_UNIT_TYPE.FIELD_HOUSE
        )!;
        var standing = house.pro_state;
        house.pro_state = state;

        Follow(player, ResidentsGuide);

        Assert.False(UiManager.Instance.IsShown(e_UiPanel.Building));
        Assert.True(player.Sees(Lang.Text(hint)));
        // The house gets its former state back before the player is disposed at the end of the
        // method.
        house.pro_state = standing;
    }

    [Fact]
    public void The_training_guide_opens_the_training_of_all_the_cats()
    {
        using var player = Play.As(Saves.DrawTown);

        Follow(player, TrainingGuide);

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Training));
    }

    [Fact]
    public void The_castle_guide_opens_the_castle_s_upgrade()
    {
        using var player = Play.As(Saves.YoungTown);
        // The guide is written into the client's table under a number of its own. Its type of 6 is
        // what leads to the castle's upgrade.
        TutorialManager.Instance.UserGuideAllData[CastleGuide] = Rows.Blank<s_UserGuide>() with
        {
            index = CastleGuide,
            type = 6,
            title = "A Bigger Castle",
        };

        Follow(player, CastleGuide);

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.CastleUpgrade));
    }
}
