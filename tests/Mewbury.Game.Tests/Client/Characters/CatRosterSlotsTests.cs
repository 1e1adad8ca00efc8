/*
 * Checks the roster's slots from two sides. The offer of more slots is opened in a playing session
 * and its backdrop measured against the screen, while the rule for rewards runs on a bare stage
 * with made-up counts.
 */
namespace Mewbury.Tests.Client.Characters;

public class CatRosterSlotsTests
{
    [Fact]
    public void The_offer_of_more_slots_darkens_the_whole_screen_around_it()
    {
        using var player = Play.As(Saves.CatTown);
        var roster = player.OpenRoster();
        player.Tap(roster.gExpandSlotBtn);
        player.Wait(0.5f);

        var offer = roster.gManagerExpandUIData.mObj.Require<Dialog>();
        // The screen is 2 high and in proportion wide: a root twice as high as wide gives 1 by 2.
        var screen = Area.Around(default, new Vector2(2 * UiRoot.Size.X / UiRoot.Size.Y, 2));
        var dark = offer.Backdrop.Node.Require<Widget>().WorldArea;
        Assert.True(dark.Contains(screen.Min) && dark.Contains(screen.Max), $"{dark} leaves part of {screen}");
    }

    /// <summary>
    /// With 10 slots and 8 cats two more fit, with 9 they do not. At 12 cats in 10 slots the gold
    /// alone still fits, but not one cat.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 2, true)]
    [InlineData(10, 9, 2, false)]
    [InlineData(10, 10, 0, true)]
    [InlineData(10, 12, 0, true)]
    [InlineData(10, 12, 1, false)]
    public void Rewards_fit_the_roster_while_each_of_their_cats_has_a_free_place(
        int slots,
        int owned,
        int cats,
        bool fits
    )
    {
        using var stage = new Stage();
        var user = UserDataManager.Instance;
        user.Have_HeroSlot = slots;
        user.userHeroAllData = [.. Enumerable.Range(1, owned).Select(index => new s_UserHeroData { index = index })];
        s_RewardItemData[] rewards =
        [
            new(e_RewardType.Gold, 0, 100),
            .. Enumerable.Repeat(new s_RewardItemData(e_RewardType.GradedCharacter, 3, 1), cats),
        ];

        Assert.Equal(fits, user.HasRoomForCats(rewards));
    }
}
