/*
 * Plays the skin shop and the castle's skin screen as a player does, and checks what is drawn,
 * saved and worn afterwards. Each test starts its own player from a prepared save with Play.As,
 * finds its way by the labels it taps, and then reads the game's managers through their static
 * instances. Restart and Quit show whether a result was kept or only held by the running game, and
 * Quit or Skip also lets the days of a timed skin pass. Waits stand between a tap and its check
 * because purchases, skin changes and camera moves take time to finish.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>Town skins and castle skins: tried on, bought, worn, taken off and run out.</summary>
public sealed class SkinJourneys
{
    /// <summary>
    /// Looked up on every use, so that a read after a Restart goes to the instance that is current
    /// then.
    /// </summary>
    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void A_skin_tried_on_outlasts_a_look_at_the_store_and_the_back_key_takes_it_off_back_into_the_shop()
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll("Build", "Skins", "View", "1,500");
        player.Wait(1);
        player.Tap("100,000");
        player.WaitFor(StoreTables.GoldBags[0].Name);
        // A purchase looked at and put back, as well as the store.
        player.TapAll("Store tab 3", "Store item 1");
        // The popup must be up before the first back key, or that key would act on the store
        // beneath it.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.StorePackagePopup), "the purchase to be offered");
        // The first back puts the purchase away and the second closes the store. The trial has to
        // survive both, and only the third, further down, ends it.
        player.Back();
        player.Back();
        player.Wait(1);
        Assert.True(player.CanReach("Trying on a skin"));
        Assert.True(FieldInputManager.Instance.IsPreviewingTownSkin);

        player.Back();
        player.Wait(1);
        Assert.False(player.CanReach("Trying on a skin"));
        Assert.True(player.CanReach("Skins"));
        player.BackOut();
        Assert.False(StateManager.Instance.activeCastleEditState);
    }

    /// <summary>A town skin card and a castle package card open their detail with one click.</summary>
    [Theory]
    [InlineData(new[] { "Build", "Skins" }, "View", "1,500")]
    [InlineData(new[] { "Build", "Skins", "Castle skins" }, "Rose Palace", "Buy")]
    public void A_tap_on_a_skin_card_clicks_once(string[] way, string card, string detail)
    {
        // The way leads to the page that holds the card, and the detail is a label that comes into
        // reach once the card has opened.
        using var player = Play.As(Saves.GrownTown);
        player.TapAll(way);
        // Only the tap on the card is counted, since the taps on the way there are clicks too.
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(card)));
        Assert.True(player.CanReach(detail), "the card's detail opens");
        player.BackOut();
    }

    [Fact]
    public void A_new_town_skin_is_marked_on_its_groups_page_and_on_its_card_only_the_first_time()
    {
        using var player = Play.As(Saves.GrownTown);
        // Set before the shop opens, so that the first visit finds the skin still new.
        TownSkinManager.Instance.UpdateTownSkinNewState(TownSkins.Blossom.Index, 1);
        player.TapAll("Build", "Skins");
        for (int visit = 0; visit < 2; visit++)
        {
            player.Tap("View");
            // Single also fails if two detail pages are active at once; inactive ones in the tree
            // are passed over.
            var page = Node.Everywhere<TownSkinDetailObj>().Single(detail => detail.Node.IsActiveInTree);
            var card = page.Node.AllInChildren<TownSkinItem>().Single(item => item.Index == TownSkins.Blossom.Index);
            // The pattern is false for a missing tag as well as for a hidden one, so the second
            // visit accepts either.
            Assert.Equal(visit == 0, card.Node.FindDeep("Tag") is { IsActiveInTree: true });
            if (visit == 0)
                Assert.True(page.Node.FindDeep("Back")!.FindDeep("Tag") is { IsActiveInTree: true });
            player.Tap("Back");
        }
        player.BackOut();
    }

    /// <summary>
    /// The store opened from the balances of a skin being tried on shows them once, in its own corner, instead of
    /// beside the trial's, and over no title of the trial's; both come back with the store's close.
    /// </summary>
    [Fact]
    public void The_store_opened_over_a_skin_tried_on_shows_the_balances_once()
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll("Build", "Skins", "View", "1,500");
        player.Wait(1);
        // Formatted as the balance label is, because the same text is counted on the screen and
        // tapped to open the store.
        string gold = $"{User.GetGold:N0}";
        Assert.Equal(1, DrawnLabels.Reading(gold));

        player.Tap(gold);
        player.WaitFor(StoreTables.GoldBags[0].Name);
        player.Wait(1);
        // A count of one alone could still be the trial's own label; the next check settles that
        // the store's corner is showing.
        Assert.Equal(1, DrawnLabels.Reading(gold));
        Assert.True(UIMain.CornerBalances.Current.IsAnyShown, "the store shows its own");
        Assert.Equal(0, DrawnLabels.Reading(Lang.Text(Texts.EditTownSkin)));

        player.Back();
        player.Wait(1);
        Assert.True(player.CanReach("Trying on a skin"));
        Assert.Equal(1, DrawnLabels.Reading(gold));
        Assert.True(player.CanReach(gold), "the trial's balances open the store again");
        // This back ends the trial, and BackOut then leaves the shop.
        player.Back();
        player.BackOut();
    }

    [Fact]
    public void A_town_skin_counts_its_happiness_once_and_is_worn_until_taken_off()
    {
        using var player = Play.As(Saves.GrownTown);
        // Taken before the purchase, so that every later check compares with a town without the
        // skin.
        var happiness = User.GetHappyPoint;
        player.TapAll("Build", "Skins", "Cottages", "1,500", "OK");
        player.Wait(3);
        Assert.Equal(happiness + TownSkins.Blossom.Happiness, User.GetHappyPoint);
        // Loading the town again must not add the happiness a second time: from 40 with a skin
        // worth 5, both checks want 45, not 50.
        player.Restart();
        Assert.Contains(TownSkins.Blossom.Model, player.Unit(Buildings.ThatchedHouse).Model.Name);
        Assert.Equal(happiness + TownSkins.Blossom.Happiness, User.GetHappyPoint);

        player.TapAll("Build", "Skins", "Cottages", "Take off", "UnitShopExit");
        player.Wait(3);
        Assert.Contains(Buildings.ThatchedHouse.Model, player.Unit(Buildings.ThatchedHouse).Model.Name);
        Assert.Equal(happiness, User.GetHappyPoint);
    }

    [Fact]
    public void A_castle_package_is_bought_worn_and_taken_off()
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Buy", "Pay", "Put it on");
        player.Wait(3);
        player.Restart();
        // The skin's unit can appear some time after the restart, so it is waited for rather than
        // checked at once.
        player.Until(() => FieldUnitManager.Instance.skin_CastleUnit != null, "the skin is back");
        // Read after the restart, so the pots must have been kept with the account.
        Assert.Equal(3, player.Stored(Buildings.TulipPot));

        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Take off");
        player.Wait(3);
        player.Restart();
        // Gives a skin that was wrongly kept the time to come back before its absence is checked.
        player.Wait(1);
        Assert.Null(FieldUnitManager.Instance.skin_CastleUnit);
    }

    [Fact]
    public void A_timed_castle_skin_comes_off_when_its_week_is_over()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        player.Wait(3);
        // Eight days are one more than the skin's seven, so it has run out by the time the game is
        // back.
        player.Quit(thenWait: TimeSpan.FromDays(8));
        player.WaitFor("The castle's skin has run out.");
        player.Wait(7);
        Assert.Null(FieldUnitManager.Instance.skin_CastleUnit);
        // It is not enough that the skin is gone: the castle's own model has to be active again.
        Assert.True(player.Unit(Buildings.Castle).Model.IsActive);
    }

    /// <summary>The camera comes to the middle of the castle: its corner would leave most of it above the view.</summary>
    [Fact]
    public void The_castle_stands_in_the_middle_of_the_view_as_a_skin_is_worn_and_as_it_runs_out()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        SeesTheCastleInTheMiddle(player, "the skin is worn");
        player.Wait(3);
        // Moves the camera away, so that the second check can't pass on the position left by the
        // first.
        player.LookAt(25, 8);
        player.Quit(thenWait: TimeSpan.FromDays(8));
        player.WaitFor("The castle's skin has run out.");
        SeesTheCastleInTheMiddle(player, "the skin has run out");
        player.Until(() => FieldUnitManager.Instance.skin_CastleUnit is null, "the skin taken off", 7);
    }

    /// <summary>A tap on the castle while it changes its skin opens nothing; once it has changed, the tap opens its upgrade.</summary>
    [Fact]
    public void The_castle_opens_its_upgrade_only_once_its_skin_has_changed()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        var units = FieldUnitManager.Instance;
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        // The gauge exists while the change is under way. Before the skin's unit is there, the
        // comparison with null is false and the wait goes on.
        player.Until(() => units.skin_CastleUnit?.UnitGauge_Prefab.Exists() == true, "the castle changes");
        var castle = units.skin_CastleUnit!;
        player.Tap(Player.Reachable(castle));
        // If the change had ended before the tap, the check that nothing opens would prove
        // nothing.
        Assert.True(castle.UnitGauge_Prefab.Exists(), "the tap came while the castle changed");
        // Leaves a panel the time to open, so that its absence means the tap was ignored.
        player.Wait(1);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CastleUpgrade), "nothing opens over a changing castle");

        player.Until(() => !castle.UnitGauge_Prefab.Exists(), "the castle has changed");
        player.Visit(castle);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.CastleUpgrade));
    }

    /// <summary>
    /// Measures from the castle's own unit, with a skin worn as well as without.
    /// </summary>
    static void SeesTheCastleInTheMiddle(Player player, string moment) =>
        SeesInTheMiddle(player, player.Unit(Buildings.Castle), moment);

    /// <summary>
    /// The middle of the unit is worked out once, while the camera is read anew on each try, so a
    /// camera still on its way passes when it arrives.
    /// </summary>
    static void SeesInTheMiddle(Player player, FieldUnit unit, string moment)
    {
        // A straight distance in viewport units, where the view runs from 0 to 1. A unit at (0.55,
        // 0.55) is about 0.07 off and passes; one at (0.58, 0.58) is about 0.11 off and fails.
        const float Leeway = 0.1f;
        var middle = unit.Model.Position + unit.HalfFootprint;
        player.Until(
            () => Vector2.Distance(Camera.Main!.WorldToViewport(middle).XY(), new(0.5f, 0.5f)) < Leeway,
            $"the {unit._unit_DB.name} in the middle of the view once {moment}",
            3
        );
    }

    /// <summary>The first cottage of a town skin comes to the middle of the view as the skin is tried on and bought.</summary>
    [Fact]
    public void The_first_house_of_a_town_skin_stands_in_the_middle_of_the_view_as_the_skin_is_tried_on_and_bought()
    {
        using var player = Play.As(Saves.GrownTown);
        // First in the order of the unit list, not the nearest, among the units whose building the
        // skin's group fits. It throws if the town has none.
        var first = FieldUnitManager.Instance._fieldUnitList.First(unit =>
            TownSkins.Blossom.Group.Fits.Any(building => building.Index == unit.unit_index)
        );
        player.TapAll("Build", "Skins", "Cottages", "1,500");
        SeesInTheMiddle(player, first, "the skin is tried on");
        player.LookAt(25, 8);
        player.Tap("OK");
        SeesInTheMiddle(player, first, "the skin is bought");
        player.Wait(3);
    }

    [Fact]
    public void A_timed_castle_skin_that_runs_out_put_away_is_thrown_out_with_a_notice()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        player.Wait(3);
        // Wearing the second skin puts the first away, where its week goes on running.
        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Wear");
        player.Wait(3);
        player.Quit(thenWait: TimeSpan.FromDays(8));
        // Visiting the worn skin opens the castle's upgrade panel, from which the skin screen is
        // started by a direct call.
        player.Visit(FieldUnitManager.Instance.skin_CastleUnit!);
        UiManager.Instance.Shown<UICastleUpgrade>(e_UiPanel.CastleUpgrade)!.StartUICastleSkinChange();
        player.WaitFor($"The castle skin {CastleSkins.FrostKeep.Name} (7d) has run out.");
        player.Tap("OK");
        player.Wait(3);
        // Read from the saved account: the skin that ran out must be gone from there too, and the
        // other one kept.
        Assert.Equal(
            [CastleSkins.RosePalace.Index],
            player.Saved(account => account.ReadState<OwnedSkins>().Castle.Select(skin => skin.Index).ToList())
        );
        Assert.Equal(CastleSkins.RosePalace.Model, FieldUnitManager.Instance.skin_CastleUnit!.Model.Name);
    }

    /// <summary>Several skins that ran out put away are thrown out together, with one notice that names the first.</summary>
    [Fact]
    public void Timed_castle_skins_that_ran_out_put_away_are_thrown_out_with_one_notice_that_counts_the_others()
    {
        using var player = Play.As(
            Saves.CastleSkinCollector.With(account =>
            {
                var skins = account.State<OwnedSkins>();
                // Adds three skins that ended a day ago, each with a number of its own from the
                // raised counter.
                foreach (int _ in Enumerable.Range(0, 3))
                    skins.Castle.Add(
                        new()
                        {
                            Number = ++skins.LastNumber,
                            Index = CastleSkins.FrostKeep.Index,
                            EndsAt = account.Now.AddDays(-1),
                        }
                    );
            })
        );
        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Wear");
        player.Wait(3);
        player.Visit(FieldUnitManager.Instance.skin_CastleUnit!);
        UiManager.Instance.Shown<UICastleUpgrade>(e_UiPanel.CastleUpgrade)!.StartUICastleSkinChange();
        // Three ran out: the first is named and the other 3 - 1 = 2 are counted.
        player.WaitFor($"The castle skin {CastleSkins.FrostKeep.Name} (7d) and 2 more have run out.");
        player.Tap("OK");
        player.Wait(3);

        Assert.Empty(GameDataManager.Instance.EndTimeCastleSkinList);
        // The collector's own Frost Keep has the same index as the three thrown out but has time
        // left, so skins must be removed one by one and not by index.
        Assert.Equal(
            [CastleSkins.RosePalace.Index, CastleSkins.FrostKeep.Index],
            player.Saved(account => account.ReadState<OwnedSkins>().Castle.Select(skin => skin.Index).ToList())
        );
    }

    /// <summary>A worn skin whose week runs out while the castle's skin screen is open says so and can still be taken off there.</summary>
    [Fact]
    public void A_worn_castle_skin_that_runs_out_on_its_screen_can_be_taken_off_there()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        player.Wait(3);
        player.Visit(FieldUnitManager.Instance.skin_CastleUnit!);
        UiManager.Instance.Shown<UICastleUpgrade>(e_UiPanel.CastleUpgrade)!.StartUICastleSkinChange();
        // The time passes with the skin screen still open, so the screen has to notice the end by
        // itself.
        player.Skip(TimeSpan.FromDays(7));
        player.WaitFor(Lang.Text(Texts.SkinPeriodOver));
        player.Tap(Lang.Text(Texts.TakeSkinOff));
        player.Until(() => FieldUnitManager.Instance.skin_CastleUnit is null, "the skin taken off", 7);
    }

    /// <summary>The bar of a castle skin on trial fades as it sinks, and is whole again when the next skin is tried.</summary>
    [Fact]
    public void The_bar_of_a_castle_skin_on_trial_fades_out_with_a_cancel_and_comes_back_whole()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        var bar = TownOverlays.CastleSkinBar;
        float Alpha() => bar.Require<Panel>().Alpha;
        // Starts the trial straight from the unit manager, without the shop's screens.
        void TryOn()
        {
            var skin = FieldUnitManager.Instance.GetCastleSkinInfoByIndex(CastleSkins.FrostKeep.Index);
            FieldUnitManager.Instance.CreateFieldUnit_BuyCastle(skin.index, skin, UnitRules.CastleIndex, default, 0);
        }

        TryOn();
        player.Wait(1);
        Assert.Equal(1, Alpha());
        player.Tap("Cancel");
        // A few steps only, to catch the bar in the middle of its fade, neither whole nor gone.
        player.Step(3);
        Assert.InRange(Alpha(), 0.01f, 0.99f);
        player.Wait(1);
        Assert.False(bar.IsActive, "the bar stayed after the cancel");

        TryOn();
        player.Step(3);
        Assert.InRange(Alpha(), 0.01f, 0.99f);
        player.Wait(1);
        Assert.Equal(1, Alpha());
        // The bar sinks as it fades, so a full alpha doesn't show that it also rose to where it
        // can be tapped.
        Assert.True(player.CanReach("Cancel"), "the bar came back out of reach");
        player.Tap("Cancel");
        player.Wait(1);
    }
}
