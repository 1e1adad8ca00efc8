/*
 * Pins the rules behind the client's draws: when a free draw is available, which events are
 * running, how stars are spaced and what a discount leaves to pay. Tests that need game state load
 * the draw town through Play.As and then overwrite fields on the singleton managers, so they hold
 * the player in a using for the whole body. The showcase and discount tests call static functions
 * and load no save. The last two follow the marks that a free draw puts on the hotel's tab and on
 * the inn.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Heroes;

public class DrawStateTests
{
    [Theory]
    [InlineData(0, 1, -60, true)]
    [InlineData(0, 1, 600, false)]
    [InlineData(1, 1, -60, false)]
    public void A_free_draw_is_there_while_one_is_left_and_its_wait_has_passed(
        int used,
        int allowed,
        int waitSeconds,
        bool free
    )
    {
        using var player = Play.As(Saves.DrawTown);
        var draws = QzGachaManager.Instance;
        // Waits are counted from server time: -60 ends the wait a minute ago, 600 ends it ten
        // minutes from now.
        var now = GameTimeManager.Instance.g_ServerTime;
        draws.UserGachaData = new()
        {
            goldFreeUseCount = used,
            goldFreeMaxCount = allowed,
            goldCuponWaitTime = now.AddSeconds(waitSeconds),
            freeResetTime = 86400,
        };
        Assert.Equal(free, draws.FreeGoldGacha);
        // The count check leaves the wait out. With 0 of 1 used and 600 seconds to go it is true,
        // while FreeGoldGacha is false.
        Assert.Equal(used < allowed, draws.CheckFreeGoldGachaCount);
    }

    [Fact]
    public void Running_events_list_by_start_end_and_index_and_an_unknown_one_is_ignored()
    {
        using var player = Play.As(Saves.DrawTown);
        var draws = QzGachaManager.Instance;
        var row = draws.EventGachaDataTable.Values.First();
        var now = GameTimeManager.Instance.g_ServerTime;
        // The copy differs from the first row only in its index, so the table surely holds two
        // events of one type for the ordering below.
        draws.EventGachaDataTable[row.index + 1] = row with { index = row.index + 1 };
        draws.EventGachaInit();
        // The higher index is sent first, the lower one twice, and 999 has no row. Both real
        // events get the same start and end, which leaves the index to decide their order.
        foreach (int index in (int[])[row.index + 1, row.index, row.index, 999])
            draws.SetEventGachaServerData(index, row.type, now.AddDays(-1), now.AddDays(1), 0, 20, 3);
        // The active indexes keep the order of arrival and drop the repeat; the list read on the
        // next line is the sorted one.
        Assert.Equal([row.index + 1, row.index], draws.ActiveEventGachaIndex);
        Assert.Equal([row.index, row.index + 1], draws.GetActiveEventGachaList().Select(each => each.index));
        Assert.False(draws.EventGachaDataTable.ContainsKey(999));
    }

    [Fact]
    public void The_first_refresh_after_the_town_load_only_arms_the_sale_mark()
    {
        using var player = Play.As(Saves.DrawTown);
        var draws = QzGachaManager.Instance;
        draws.Init();
        // The setter does more than store: the first true after Init reads back as false, and only
        // the second one sticks.
        draws.IsResetList = true;
        Assert.False(draws.IsResetList);
        draws.IsResetList = true;
        Assert.True(draws.IsResetList);
    }

    /// <summary>
    /// Two stars 29 apart would stand at -14.5 and 14.5; the expected places are the whole numbers
    /// -14 and 15, which keep the gap of 29.
    /// </summary>
    [Theory]
    [InlineData(3, 29, new float[] { -29, 0, 29 })]
    [InlineData(2, 29, new float[] { -14, 15 })]
    [InlineData(1, 35, new float[] { 0 })]
    public void Stars_stand_in_a_centred_row(int grade, float spacing, float[] xs)
    {
        using var player = Play.As(Saves.DrawTown);
        var group = new Node("Stars");
        for (int star = 0; star < 6; star++)
            new Node($"Star{star}", group);
        GachaKit.GradeMarkReposition(group, grade, spacing);
        Assert.Equal(xs, group.Children.Take(grade).Select(star => star.LocalPosition.X));
        // Six stars were made, more than any grade here, so this also requires those past the
        // grade to be switched off.
        Assert.Equal(grade, group.Children.Count(star => star.IsActive));
    }

    [Theory]
    [InlineData(3, 40, new float[] { -40, 0, 40 })]
    [InlineData(2, 40, new float[] { -20, 20 })]
    [InlineData(0, 40, new float[0])]
    public void The_showcase_lays_its_stars_out_around_the_middle(int grade, float offset, float[] xs) =>
        Assert.Equal(xs, UIPanelGachaResult.GetGradePosition(grade, offset, 0).Select(place => place.X));

    /// <summary>
    /// Ten percent of 3000 is 300, which leaves 2700; zero percent leaves the price as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 3000, 2700)]
    [InlineData(0, 130, 130)]
    [InlineData(50, 130, 65)]
    public void A_discount_is_taken_off_the_multiple_draw(int percent, int price, int paid) =>
        Assert.Equal(paid, UIPanelHeroHotelScript.Discounted(percent, price));

    /// <summary>A free draw whose wait runs out marks the hotel's draw tab and the inn again.</summary>
    [Fact]
    public void The_end_of_a_free_draw_s_wait_marks_the_hotel_s_draw_tab_and_the_inn()
    {
        const int WaitSeconds = 2;
        using var player = Play.As(Saves.DrawTown);
        var hotel = player.OpenHotel();
        var tab = hotel
            .Node.AllInChildren<HeroHotelToggleScript>()
            .Single(tab => tab.toggleType == UIPanelHeroHotelScript.e_HeroHotelToggleType.BASIC);
        var draws = QzGachaManager.Instance;
        var inn = player.Unit(Buildings.TravellersInn);
        // The use count stays at 0 of 1, so the wait alone holds the draw back and neither mark
        // may show yet.
        draws.UserGachaData = new()
        {
            goldFreeMaxCount = 1,
            goldCuponWaitTime = GameTimeManager.Instance.g_ServerTime.AddSeconds(WaitSeconds),
            freeResetTime = 86400,
        };
        Assert.False(tab.newMarkObj!.IsActive);
        Assert.False(inn.ItemBalloonBack_Prefab.Exists());
        // One second more than the wait makes sure it has passed. Nothing is tapped or reopened,
        // so the marks must appear from the passing of time.
        player.Wait(WaitSeconds + 1);
        Assert.True(draws.FreeGoldGacha);
        Assert.True(tab.newMarkObj.IsActive);
        Assert.True(inn.ItemBalloonBack_Prefab.Exists());
    }

    /// <summary>An inn that wears a skin loses the visit mark of both its models.</summary>
    [Fact]
    public void The_visit_mark_leaves_the_inn_and_its_skin_s_model_together()
    {
        using var player = Play.As(Saves.DrawTown);
        var draws = QzGachaManager.Instance;
        var (inn, skin) = (player.Unit(Buildings.TravellersInn), player.Unit(Buildings.Castle));
        // The castle's unit is registered as the inn's skin, which gives the inn a second model to
        // clear.
        FieldUnitManager.Instance.skin_Unit_Table[FIELD_UNIT_TYPE.FIELD_INN] = skin;
        // Both models are marked by hand first; otherwise the checks at the end could pass with
        // nothing removed.
        inn.Object.ShowNewHeroVisit();
        skin.Object.ShowNewHeroVisit();
        draws.UserGachaData = new() { freeResetTime = 86400 };
        draws.FreeGachaDisable();
        Assert.False(inn.ItemBalloonBack_Prefab.Exists());
        Assert.False(skin.ItemBalloonBack_Prefab.Exists());
    }
}
