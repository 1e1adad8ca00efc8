/*
 * Plays the running game through a scripted player to check how buildings are shown in the shop,
 * bought, placed, moved and built. Each test opens a saved town with Play.As, whose `using` ends
 * that game with the test, then taps, drags and waits, and checks the screen and the game's
 * managers. Those managers are shared singletons, so amounts and positions are read before an
 * action and compared after it. Waits between steps let animations, timers and popups run, so
 * their order and length matter. The private helpers find pixels where a unit can be grabbed by
 * casting camera rays, and measure how far a unit leans.
 */
using System.Globalization;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The building shop: choosing a building, carrying it to its cells, building it and moving it.</summary>
public sealed class BuildingJourneys
{
    /// <summary>
    /// Looks the manager up at each use, so a test keeps no reference to user data from before a
    /// restart.
    /// </summary>
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Following the link of the quest that asks for round trees opens the decorations with their category and the
    /// round tree's own tab highlighted, over the list of that tab with the round tree framed.
    /// </summary>
    [Fact]
    public void The_link_of_a_quest_for_a_decoration_shows_its_category_and_tab_chosen_over_its_list()
    {
        using var player = Play.As(Saves.YoungTown);
        // First throws when no quest names the round tree, so the test needs such a quest in the
        // content.
        var quest = player.Quests.QuestAllData.Values.First(row => row.quest1_value == Buildings.RoundTree.Index);

        quest.FollowLink();
        player.Settle();

        var shop = player.Screen<UIBuilding>();
        // Toggles are gathered from the whole shop, so a third one left on would also fail the
        // comparison below.
        var chosen = shop.Node.AllInChildren<Toggle>().Where(toggle => toggle.Value).ToList();
        // False sorts before true, so wallToggle, whose key is false, comes first wherever it
        // stands in the tree.
        Assert.Equal(
            [shop.wallToggle, shop.menuCategory[(int)UNITSHOP_FIRSTMENU_CATEGORY.CATEGORY_DECO]],
            chosen.OrderBy(toggle => toggle != shop.wallToggle)
        );
        var rows = shop.buildScroll.BuildingList;
        // Assert.All passes on an empty list; the check after it makes sure that the list holds at
        // least the round tree.
        Assert.All(rows, row => Assert.Equal((int)eFieldUnitAttType.FARM_DECO, row.unit_att_type));
        Assert.Contains(rows, row => row.unit_index == Buildings.RoundTree.Index);
        Assert.Equal(Buildings.RoundTree.Index, shop._shopData?.unit_index);
    }

    [Fact]
    public void A_sliding_message_that_comes_while_another_shows_is_dropped_but_one_of_the_same_frame_replaces_it()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Tap("Build");
        var shop = player.Screen<UIBuilding>();
        // Three different texts let Sees tell which of the three calls is on the screen.
        var (replaced, shown, dropped) = (Texts.OrderPickOne, Texts.OrderStillShipping, Texts.OrderAdOffer);
        shop.ShowMaxPlacedFieldCharMsg(replaced);
        // No wait separates this call from the one before, so both fall in one frame and the later
        // text wins.
        shop.ShowMaxPlacedFieldCharMsg(shown);
        player.Wait(0.2f);
        // The second text has been up for 0.2 seconds here, so this call meets a message already
        // showing.
        shop.ShowMaxPlacedFieldCharMsg(dropped);
        player.Wait(0.2f);
        Assert.Equal(
            (false, true, false),
            (player.Sees(Lang.Text(replaced)), player.Sees(Lang.Text(shown)), player.Sees(Lang.Text(dropped)))
        );
        // With the two waits above, this makes 1.9 seconds since the message was asked for, by
        // when it must have gone by itself.
        player.Wait(1.5f);
        Assert.False(player.Sees(Lang.Text(shown)));
    }

    /// <summary>
    /// A town building above the player's level allows no copy yet; a tap on its card says that the level is short, where
    /// the shop stayed silent.
    /// </summary>
    [Fact]
    public void A_town_building_above_the_players_level_says_so_when_its_card_is_tapped()
    {
        using var player = Play.As(Saves.GrownTown);
        var building = Buildings.SecondCaravan;
        // Checks the premise first: if the save or the content changed so that the caravan was
        // allowed, the test would stop here with its reason and not at a missing message.
        Assert.True(building.Level > player.User.UserLevel, "the caravan waits for a higher level");
        player.TapAll("Build", "Town");
        player.Wait(0.5f);

        player.QuickTap(building.Name);
        player.Wait(0.5f);

        Assert.True(player.Sees(Lang.Text(Texts.LevelTooLowToBuild)));
        // The shop must stay open: the tap explains the refusal and does not start a purchase.
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Building));
        player.Tap("UnitShopExit");
    }

    /// <summary>
    /// A building that the shop only shows the outline of is not bought: the shop closes, the view goes to the place
    /// it comes from, and a balloon there tells how to get it.
    /// </summary>
    [Fact]
    public void A_building_shown_only_in_outline_points_to_the_place_it_comes_from()
    {
        const string howToGet = "Clear the driftwood to find it.";
        using var player = Play.As(Saves.YoungTown);
        // Set before the shop is opened, so that the card is already an outline when it is tapped.
        // The text passed here is the one the balloon must show.
        Player.ShowOnlyInOutline(Buildings.ThatchedHouse, EventObjectPlan.Driftwood.Index, howToGet);
        var gold = User.GetGold;
        player.TapInShop(Buildings.ThatchedHouse);
        Assert.True(player.Sees(howToGet), "the balloon tells how to get the house");
        // This state is on while a building is in hand, so off here, with the gold unchanged, it
        // shows that no purchase was begun.
        Assert.False(StateManager.Instance.activeFieldEditState, "nothing is placed");
        Assert.Equal(gold, User.GetGold);
    }

    [Fact]
    public void A_house_is_bought_kept_off_a_taken_cell_and_finished_for_gems()
    {
        using var player = Play.As(Saves.YoungTown);
        var (gold, gems, residents) = (User.GetGold, User.GetCash, User.GetCurrentPopulation);
        // Choose returns the unit in hand itself; the last line compares by reference, so the
        // building that ends up on the map must be this very object.
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(39, 8);
        Assert.True(FieldBuildGrid.Instance.is_crash_area, "the grid does not show the taken cell");
        // The tap is made although the cell is taken; the unchanged gold below shows that it had
        // no effect.
        player.Tap("OK");
        Assert.False(TownOverlays.EditBar.IsOkEnabled);
        Assert.Equal(gold, User.GetGold);

        // The popup comes between the refused cell and the free one. Back has to close just the
        // popup and leave the house in hand, or the next Carry would have nothing to move.
        UIPopupOne.Open().PopNormal("Interrupted");
        player.Wait(1);
        player.Back();
        player.Carry(40, 6);
        player.Tap("OK");
        // The gold goes when the placement is confirmed, before the house is finished; gems are
        // spent later, by hurrying it.
        Assert.Equal(gold - Buildings.ThatchedHouse.Prices[0], User.GetGold);
        player.HurryBuilding(house);
        player.OpenBuilding(house);

        Assert.True(User.GetCash < gems);
        // Compared after OpenBuilding, when the house has been opened and its residents count.
        Assert.Equal(residents + Buildings.ThatchedHouse.Residents, User.GetCurrentPopulation);
        Assert.Same(house, player.UnitAt(40, 6));
    }

    /// <summary>
    /// A popup that comes up while a building is dragged takes the drag's release. Once it is gone, a drag over the
    /// ground pans the town and leaves the building where it is, and a tap on a cell brings it there.
    /// </summary>
    [Fact]
    public void A_building_dragged_when_a_popup_comes_lets_go_of_the_finger()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        // The edit area belongs to the interface, so its place is turned into screen pixels to
        // find where the finger can take hold of the house.
        var handle = UiRoot.WorldToScreen(TownOverlays.EditArea.Position.XY());
        player.Press(handle);
        // This first move starts the drag before the popup opens. The next move and the release
        // then happen with the popup up, which is the case under test.
        player.MoveTo(handle + new Vector2(60, 30));
        UIPopupOne.Open().PopNormal("Interrupted");
        player.MoveTo(handle + new Vector2(120, 60));
        player.Release();
        player.Back();
        // Read after the popup is closed, so that whatever moved during the interrupted drag does
        // not blur the check of the next one.
        var (cell, look) = ((house.pos_x, house.pos_z), FieldInputManager.Instance.lookObject.Position);

        // The drag must start on open ground, clear of the house and of the widgets: started on
        // the house, it would rightly carry it.
        var ground = new Vector2(Display.Width * 0.8f, Display.Height * 0.3f);
        player.Drag(ground, ground + new Vector2(-150, -100));
        player.Wait(1);
        // Were the house still held by the finger, its cell would change and the view would stay;
        // the two checks together tell a pan from a carry.
        Assert.Equal(cell, (house.pos_x, house.pos_z));
        Assert.NotEqual(look, FieldInputManager.Instance.lookObject.Position);
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Same(house, player.UnitAt(40, 6));
    }

    [Fact]
    public void A_taken_cell_behind_the_building_in_hand_shows_through_it_crossed_out()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Choose(Buildings.ThatchedHouse);
        // At this spot one cell of the footprint, (39, 7), is taken and the others are free, so
        // both kinds of square can be compared at once.
        player.Carry(39, 7);
        Assert.True(FieldBuildGrid.Instance.is_crash_area, "the back corner of the spot is not taken");

        // Inactive children are left out, so the list holds the squares shown for this spot.
        // ToList fixes it, and the same squares are looked at again after the move.
        var squares = FieldBuildGrid
            .Instance.Node.Children.Where(square => square.IsActive)
            .Select(square => square.Require<MeshVisual>())
            .ToList();
        // A square counts as refused when its tint has less green than red.
        var blocked = squares.Where(square => square.Tint.G < square.Tint.R).ToList();
        // Rows run towards negative Z, so the sign is turned: a square at X 39, Z -7 is the cell
        // (39, 7).
        Assert.Equal([(39, 7)], blocked.Select(square => ((int)square.Node.Position.X, (int)-square.Node.Position.Z)));
        Assert.All(
            blocked.SelectMany(square => square.Node.AllInChildren<MeshVisual>()),
            part => Assert.True(part.ShowsThrough, "the house hides the taken cell")
        );
        Assert.All(
            squares.Except(blocked),
            square => Assert.False(square.ShowsThrough, "a free cell covers the house")
        );
        // A square with no "Refused" child and one whose child is switched off both count as not
        // crossed.
        static bool IsCrossed(MeshVisual square) => square.Node.Find("Refused")?.IsActive == true;
        Assert.Equal(blocked, squares.Where(IsCrossed));

        // One column further the whole footprint is free, so neither the see-through look nor the
        // crosses may remain.
        player.Carry(40, 7);
        Assert.DoesNotContain(FieldBuildGrid.Instance.Node.AllInChildren<MeshVisual>(), part => part.ShowsThrough);
        Assert.DoesNotContain(squares, IsCrossed);
    }

    [Fact]
    public void A_building_in_hand_is_grabbed_also_where_another_building_stands_in_front_of_it()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        var other = player.Units.First(unit => unit != house && !unit.unit_type.IsLandscaping());
        // The house is carried onto the other building's own cell, so that the two overlap on the
        // screen; a building in hand may hover over taken cells.
        player.Carry(other.pos_x, other.pos_z);
        player.Wait(1);

        // At this pixel the other building is the nearest thing hit and the house lies behind it,
        // so a plain choice of the nearest would take the wrong one.
        var grip = SpotWhereFirstSeen(other, behind: house);
        Assert.True(grip is not null, "the two buildings do not overlap on the screen");
        var start = (house.pos_x, house.pos_z);
        // Screen Y grows upwards, so this pulls a quarter of the screen up, far enough to change
        // the house's cell if it is the one grabbed.
        player.Drag(grip.Value, grip.Value + new Vector2(0, Display.Height / 4f));
        Assert.NotEqual(start, (house.pos_x, house.pos_z));
    }

    [Fact]
    public void A_building_in_hand_grabbed_by_its_roof_moves_by_the_cells_the_finger_crosses()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        player.Wait(0.5f);
        var camera = FieldInputManager.Instance.cur_camera;
        var roof = HighestSpotOf(house);
        // The point where the line of sight through the roof reaches the ground, at height 0. The
        // cast gives no value when the line misses that height.
        var ground = camera.RayThrough(roof).AtHeight(0)!.Value;
        // The roof must hide ground outside the house's own cell. Otherwise the test could not
        // tell a move by the finger's path from a jump to the cell under the finger.
        Assert.NotEqual((40, 6), ((int)MathF.Floor(ground.X), (int)MathF.Floor(-ground.Z)));

        // The middle of cell (40, 6), whose row 6 lies between Z -6 and -7.
        var cell = new Vector3(40.5f, 0, -6.5f);
        // The screen distance for two columns right and one row back. Adding 1 to Z lowers the
        // row, so the house goes from (40, 6) to (42, 5).
        var twoCells = camera.WorldToScreen(cell + new Vector3(2, 0, 1)) - camera.WorldToScreen(cell);
        player.Drag(roof, roof + twoCells.XY());
        Assert.Equal((42, 5), (house.pos_x, house.pos_z));
    }

    /// <summary>
    /// The frame of a building in hand nods towards each cell that it is dragged to and eases back; set down, it
    /// stands straight and nods no more. A house nods as a whole, a workshop lifted from its place by the body that
    /// carries its turn, on its moving copy.
    /// </summary>
    [Fact]
    public void A_building_in_hand_nods_towards_each_cell_it_is_dragged_to_and_stands_straight_once_set_down()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        // Being carried makes the frame nod as well, so that nod has to die down before the
        // upright check.
        player.Wait(2);
        AssertUpright(house.Model.Require<unit_frame_script>().Node);
        NodOnce(player);
        player.Tap("OK");
        player.Wait(1);
        // The nodding script is taken off when the house is set down, so nothing is left to lean
        // it afterwards.
        Assert.Empty(house.Model.AllInChildren<unit_frame_script>());
        AssertUpright(house.Model);

        // A producer that is not of the flip kind is chosen so that the nod can be checked on its
        // body node, apart from the root.
        var workshop = player.Units.First(unit => unit.unit_type.IsProducer() && !unit.unit_type.IsFlipKind());
        player.Lift(workshop);
        // Lifting a standing building puts a copy in hand; the script must sit on that copy's
        // body, and the building's own model must have none after Back.
        var copy = FieldInputManager.Instance.selectObj.selectObject!;
        Assert.Same(UnitModels.Body(copy), copy.AllInChildren<unit_frame_script>().Single().Node);
        NodOnce(player);
        player.Back();
        Assert.Empty(workshop.Model.AllInChildren<unit_frame_script>());
    }

    /// <summary>Drags the unit in hand one cell over and back, and sees its frame lean and then stand up again.</summary>
    static void NodOnce(Player player)
    {
        // Single throws unless the unit in hand carries exactly one frame script.
        var frame = FieldInputManager.Instance.selectObj.selectObject!.AllInChildren<unit_frame_script>().Single();
        var handle = UiRoot.WorldToScreen(TownOverlays.EditArea.Position.XY());
        var camera = FieldInputManager.Instance.cur_camera;
        // The screen length of one cell along X, taken at the town's zero point and used for the
        // unit wherever it stands.
        var cell = camera.WorldToScreen(new(1, 0, 0)) - camera.WorldToScreen(Vector3.Zero);
        player.Press(handle);
        // At 1.2 cells the finger is past one cell and short of two, so the unit moves over by
        // one.
        player.MoveTo(handle + cell.XY() * 1.2f);
        float most = 0;
        // The lean comes and eases off, so a single reading could miss it. This keeps the largest
        // of 20 readings over a third of a second.
        for (int frameStep = 0; frameStep < 20; frameStep++, player.Wait(1 / 60f))
            most = Math.Max(most, Tilt(frame.Node));
        Assert.True(most > 3, $"the frame leans at most {most} degrees");
        player.Wait(2);
        AssertUpright(frame.Node);
        // The finger goes back to its start before it lets go, so the unit ends on the cell it
        // came from and the caller can confirm it there.
        player.MoveTo(handle);
        player.Release();
        player.Wait(1);
    }

    /// <summary>
    /// Tilt turns the up vector with the node and takes the arccosine of its Y: 1 gives 0 degrees,
    /// 0.5 gives 60. A turn about the upright axis leaves Y at 1 and so does not count. The clamp
    /// keeps a value rounded just past 1 from giving NaN. Half a degree is allowed for what easing
    /// leaves.
    /// </summary>
    static void AssertUpright(Node node) => Assert.True(Tilt(node) < 0.5f, $"the frame leans {Tilt(node)} degrees");

    /// <summary>How far, in degrees, a node leans out of the upright, whatever way it is turned.</summary>
    static float Tilt(Node node) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Transform(Vector3.UnitY, node.Rotation).Y, -1, 1)));

    /// <summary>The pixel highest on the screen, clear of the widgets, where a unit is the first thing seen.</summary>
    static Vector2 HighestSpotOf(FieldUnit unit)
    {
        // Looks at one pixel in four each way to save ray casts, so the spot found may lie a few
        // pixels below the true top.
        const int Step = 4;
        var camera = FieldInputManager.Instance.cur_camera;
        // Y grows upwards, so the search starts at the top row and its first hit is the highest,
        // the leftmost one within a row.
        for (int y = (int)Display.Height - 1; y >= 0; y -= Step)
        for (int x = 0; x < Display.Width; x += Step)
        {
            var pixel = new Vector2(x, y);
            if (
                TownColliders.AsSeen(camera.RayThrough(pixel)).Units().FirstOrDefault()?.fieldUnit == unit
                && Controls.At(pixel) is null
            )
                return pixel;
        }
        // A caller cannot go on without a spot, so a unit that is off the screen or fully covered
        // ends the test here.
        throw new JourneyFailure("The unit is nowhere to be seen.");
    }

    /// <summary>A pixel of the town, clear of the widgets, where one unit is seen first and another behind it.</summary>
    static Vector2? SpotWhereFirstSeen(FieldUnit front, FieldUnit behind)
    {
        // An overlap narrower than six pixels can slip between the samples and come out as null.
        const int Step = 6;
        var camera = FieldInputManager.Instance.cur_camera;
        for (int y = 0; y < Display.Height; y += Step)
        for (int x = 0; x < Display.Width; x += Step)
        {
            var pixel = new Vector2(x, y);
            var seen = TownColliders.AsSeen(camera.RayThrough(pixel)).Units().Select(unit => unit.fieldUnit).ToList();
            // The hits count as ordered from the nearest on, so the first is what the eye sees;
            // the other unit may lie at any depth behind it.
            if (seen.Count > 1 && seen[0] == front && seen.Contains(behind) && Controls.At(pixel) is null)
                return pixel;
        }
        // Null leaves it to the caller to say that its two buildings do not overlap.
        return null;
    }

    [Fact]
    public void A_card_that_is_all_built_offers_no_green_price_and_shows_where_its_copy_stands()
    {
        using var player = Play.As(Saves.YoungTown);
        // Brings the apple tree's card into view. The farm plot's card must be on the same list,
        // since PriceOf finds just active cards.
        player.Browse(Buildings.AppleTree);
        // The farm plot can still be bought and serves as the contrast: without it, a list with no
        // green button at all would pass.
        Assert.Equal(
            [(Buildings.FarmPlot.Name, true), (Buildings.AppleTree.Name, false)],
            new[] { Buildings.FarmPlot, Buildings.AppleTree }.Select(building =>
                (building.Name, PriceOf(building).NormalSprite == Skin.Button(Tone.Go))
            )
        );
        // The tap on a card with no copy left closes the shop and takes the view to the copy that
        // stands in town.
        player.Tap(PriceOf(Buildings.AppleTree));
        player.Until(() => player.OpenScreens.Length == 0, "the shop closes");
        player.Wait(1);
        var tree = player.Unit(Buildings.AppleTree).Model.Position;
        // The height is dropped so that just the distance over the ground counts, which must be
        // less than one cell.
        Assert.True(Vector3.Distance(tree with { Y = 0 }, player.View) < 1, $"{player.View}");
    }

    /// <summary>
    /// The price button is known by a label that starts with a digit: "150" matches, while a word,
    /// an empty text or a missing label does not. Single throws when the card is not shown or when
    /// two buttons match.
    /// </summary>
    static Button PriceOf(Building building) =>
        Node.Everywhere<BuildingItem>()
            .Single(card => card.Node.IsActiveInTree && card.Row?.unit_index == building.Index)
            .Node.AllInChildren<Button>()
            .Single(button =>
                button.Node.IsActiveInTree && button.Node.GetInChildren<Label>()?.Text is [>= '0' and <= '9', ..]
            );

    /// <summary>
    /// A list of decorations opens on its first new card. The cards just beyond the view are filled with the rest, and
    /// a fill takes a decoration's new mark: one of them is still scrolled to the third place and still shows that it
    /// is new, in a theme and in a tab of decorations that a link opens alike.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_of_decorations_opens_on_its_first_new_card_also_when_it_lies_just_beyond_the_view(bool isTheme)
    {
        // Counted from zero, so this is the sixth card of the list.
        const int Position = 5;
        using var player = Play.As(Saves.GrownTown);
        var units = FieldUnitManager.Instance;
        var theme = GameDataManager.Instance.gThemeDataList.Find(theme => theme.name == "Cottage Garden");
        // The row is picked by its place, so this list must be in the same order as the cards in
        // the shop.
        var rows = isTheme
            ? units.ThemeItemList(theme.index, null)
            : units.BuildingList((int)eFieldUnitAttType.FARM_DECO, null);
        // The tab sorts its decorations with this comparison, so the list is sorted alike here; a
        // theme's list is used in the order it comes.
        if (!isTheme)
            rows.Sort(BuildingScroll.CompareByDecoSort);
        // Clears the marks the save brought along; an earlier new card would otherwise be the one
        // the list opens on.
        foreach (var row in units._fieldUnitShop_DB.Values)
            row.new_state = 0;
        // Set before the shop opens, because the list looks for its first new card while it opens.
        rows[Position].new_state = 1;

        player.TapAll("Build", "Decor");
        if (isTheme)
            player.Tap(theme.name);
        else
            Node.Everywhere<UIBuilding>().Single().ActiveTabByAttType((int)eFieldUnitAttType.FARM_DECO);
        player.Wait(2);
        var list = Node.Everywhere<ShopCardList>().Single(list => list.Node.IsActiveInTree);
        Assert.True(list.CacheScrollView());
        // The panel moves left by three card widths, (5 - 2) * itemSize, which leaves two cards
        // before the new one and puts it third.
        Assert.Equal(-(Position - 2) * list.itemSize, list.mPanel.Node.LocalPosition.X, 1);
        // Asks the card and not the row: the fill clears the mark on the row, while the card must
        // go on showing it.
        Assert.Contains(list.Node.AllInChildren<ShopCard>(), card => card.Row == rows[Position] && card.IsNew);
        player.BackOut();
    }

    /// <summary>A public building that the map has yet to give shows its shadow, and how many the town may have.</summary>
    [Fact]
    public void A_public_building_still_to_be_found_shows_the_towns_limit_of_its_copies()
    {
        using var player = Play.As(Saves.YoungTown);
        var building = Buildings.All.First(building => building.Tab == ShopTab.Public && building.MaxCopies > 0);
        var units = FieldUnitManager.Instance;
        // Changed before the card is browsed to, so that it is drawn as one still to be found.
        units.SetShopUnitActive(building.Index, false);
        player.Browse(building);
        var card = Node.Everywhere<BuildingItem>()
            .Single(card => card.Node.IsActiveInTree && card.Row?.unit_index == building.Index);
        var shown = card
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree)
            .Select(label => label.Text);
        Assert.Contains(Lang.Text(Texts.FindOnTheMap), shown);
        // The label reads copies built over copies allowed, so none of two would show as "0/2".
        Assert.Contains($"{units.GetFieldUnitShopData_DB(building.Index)!.buildCount}/{building.MaxCopies}", shown);
        // Undoes the change to the shop data, which the manager holds and not this test.
        units.SetShopUnitActive(building.Index, true);
        player.Back();
    }

    /// <summary>The card of a building of a season counts down the season, and the time goes with the season.</summary>
    [Fact]
    public void The_card_of_a_building_of_a_season_counts_its_season_down()
    {
        using var player = Play.As(Saves.GrownTown);
        // The row keeps its type twice, as a number and as an enum. Both are changed before the
        // shop opens, so that the tulip pot is listed under the season's tab.
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.TulipPot.Index)!;
        (row.unit_att_type, row.unitAttType) = ((int)eFieldUnitAttType.PERIOD, eFieldUnitAttType.PERIOD);
        player.Tap("Build");
        // Taken from the server's clock once the shop is open, so that opening it uses up none of
        // the season. The season began a day ago and has 3.5 seconds left.
        var now = GameTimeManager.Instance.g_ServerTime;
        (row.seasonBuildStartTimeDate, row.seasonBuildEndTimeDate) = (now.AddDays(-1), now.AddSeconds(3.5));
        player.Screen<UIBuilding>().eventToggle.Value = true;
        player.Wait(0.5f);
        var card = Node.Everywhere<BuildingItem>().Single(card => card.Node.IsActiveInTree && card.Row == row);
        // Reads the labels anew at each call, as their text changes while the season runs down.
        IEnumerable<string> Shown() =>
            card.Node.AllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text);
        // Uses the game's own formatter, so the expected text follows whatever form the card gives
        // to a time.
        static string Left(int seconds) =>
            GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(TimeSpan.FromSeconds(seconds));

        Assert.Contains(Left(3), Shown());
        player.Wait(1);
        Assert.Contains(Left(2), Shown());
        // The waits now add up to 4.5 seconds, past the 3.5 that the season had left, so no text
        // for 0 to 3 seconds may remain.
        player.Wait(3);
        Assert.DoesNotContain(Shown(), text => Enumerable.Range(0, 4).Select(Left).Contains(text));
        player.Back();
    }

    /// <summary>
    /// The sizes give three shapes of window, 16:9, 4:3 and 7:3, because the room between the tabs
    /// and the top bar changes with the shape.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_shops_cat_stands_in_full_view_on_its_tab_or_stays_away(int width, int height)
    {
        using var player = Play.As(Saves.YoungTown);
        player.ResizeWindow(width, height);
        player.Tap("Build");
        var shop = UiManager.Instance.Shown<UIBuilding>(e_UiPanel.Building)!;
        // The shop's title and the balance bar, the two things above the tabs that the cat must
        // not reach into.
        Area[] overhead =
        [
            shop
                .Node.AllInChildren<Label>()
                .First(label => label.Text == "Build")
                .Node.Parent!.Require<Widget>()
                .WorldArea,
            shop.Node.GetInChildren<BalanceBar>()!.Node.Require<Widget>().WorldArea,
        ];
        // Collects the tabs where the cat was seen. Without the check of it at the end, a cat that
        // stayed away from every tab would pass.
        var shown = new List<string>();
        foreach (var tab in shop.menuCategory)
        {
            player.Tap(tab);
            player.Wait(1);
            var cat = shop.buildScroll.gUICat!.Node;
            if (!cat.IsActiveInTree)
                continue;
            shown.Add(tab.Label!.Text);
            // Joins the bounds of the cat's parts into one box. The shadow is left out, since it
            // is not part of the body that must stand clear.
            var body = cat.AllInChildren<MeshVisual>()
                .Where(part => part.Node.Name != "shadow")
                .Select(part => part.WorldBounds)
                .Aggregate((all, part) => all.Including(part));
            var tabArea = tab.Node.Require<Widget>().WorldArea;
            // Y grows upwards, so the lowest point of the body has to be at or above the top edge
            // of the tab.
            Assert.True(body.Min.Y >= tabArea.Max.Y, $"{tab.Label.Text}: the cat's feet are behind the tab");
            Assert.InRange(body.Centre.X, tabArea.Min.X, tabArea.Max.X);
            // The cat clashes with a bar when they share some width and its top is higher than the
            // bar's lower edge.
            Assert.DoesNotContain(
                overhead,
                above => body.Max.X > above.Min.X && body.Min.X < above.Max.X && body.Max.Y > above.Min.Y
            );
        }
        Assert.Contains("Decor", shown);
    }

    [Fact]
    public void Ok_over_a_selection_that_was_let_go_puts_nothing_down()
    {
        using var player = Play.As(Saves.YoungTown);
        // Counts anew at each call, which matters after the restart, when the town has been loaded
        // again.
        int Houses() => player.Units.Count(unit => unit.unit_index == Buildings.ThatchedHouse.Index);
        var (gold, houses) = (User.GetGold, Houses());
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        // A screen closing over the edit bar lets go of the object but remembers the unit.
        FieldInputManager.Instance.selectObj.Release();
        player.Tap("OK");

        Assert.Equal(gold, User.GetGold);
        // A restart reads the town back from the saved account, so a house or a payment that had
        // reached only the server would show up now.
        player.Restart();
        Assert.Equal(gold, player.Saved(account => account.Wallet.Gold));
        Assert.Equal(houses, Houses());
    }

    [Fact]
    public void A_house_that_also_has_a_gem_price_costs_only_its_gold()
    {
        using var player = Play.As(Saves.YoungTown);
        var (gold, gems) = (User.GetGold, User.GetCash);
        // The gem price is put on the unit in hand after it is chosen and before OK, the moment at
        // which the price is taken.
        player.Choose(Buildings.ThatchedHouse).build_cash = 30;
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Equal((gold - Buildings.ThatchedHouse.Prices[0], gems), (User.GetGold, User.GetCash));
    }

    /// <summary>
    /// A construction climbs its four stages at each quarter of its time, and one whose placement is still unanswered
    /// holds past its end until the answer comes, and then waits for its touch.
    /// </summary>
    [Fact]
    public void A_construction_climbs_a_stage_each_quarter_and_waits_for_its_placement_to_be_answered()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        List<(int Stage, double Done)> changes = [];
        // The share of the building time that is over: with 15 of 60 seconds left it is 1 - 0.25 =
        // 0.75.
        double Done() => 1 - house.timeSpan.TotalSeconds / house.build_time_tot;
        // Stops half a second before the end, which leaves time to mark the placement as
        // unanswered before the construction finishes.
        while (house.timeSpan.TotalSeconds > 0.5)
        {
            // Adds an entry when the stage differs from the last one noted, with the share of time
            // at which it was first seen.
            if (changes.Count == 0 || changes[^1].Stage != house.build_stage)
                changes.Add((house.build_stage, Done()));
            player.Step();
        }
        Assert.Equal([1, 2, 3, 4], changes.Select(change => change.Stage));
        // Stage 2 is due at 0.25, stage 3 at 0.5 and stage 4 at 0.75; the 0.02 allows for the step
        // in which the change is noticed. The first entry is the starting stage, not a change.
        Assert.All(
            changes.Skip(1),
            change => Assert.InRange(change.Done, (change.Stage - 1) * 0.25, (change.Stage - 1) * 0.25 + 0.02)
        );

        // Set while about half a second is left, so the 1.5 seconds waited next carry the clock
        // past the end with the answer still out.
        house.Net_Check = e_NET_CHECK.WAIT_DATA;
        player.Wait(1.5f);
        Assert.True(house.timeSpan <= TimeSpan.Zero);
        Assert.Equal(PRODUCT_STATE.BUILDING_STATE_START, house.pro_state);
        Assert.False(house.BuildOKIcon.Exists());
        // Plays the server's answer. The game has to take it in by itself within two steps, clear
        // the flag and show the icon that asks for the touch.
        house.Net_Check = e_NET_CHECK.OK_DATA;
        player.Step(2);
        Assert.Equal(
            (PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, e_NET_CHECK.NONE),
            (house.pro_state, house.Net_Check)
        );
        Assert.True(house.BuildOKIcon.Exists());
        player.OpenBuilding(house);
        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_NONE, house.pro_state);
    }

    [Fact]
    public void A_house_in_its_last_stage_is_finished_with_a_coupon_and_no_gems()
    {
        var whistle = Coupons.All.Single(coupon => coupon.Name == "Builder's Whistle");
        // The coupon has to be in the save before the game starts, as the player's coupons are
        // loaded from there.
        using var player = Play.As(Saves.YoungTown.Holding(Coupons.Reward(whistle)));
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.build_stage == FieldUnit.LastBuildStage, "the roof goes on", 10);
        var gems = User.GetCash;
        // The button may already be up for the new building; when it is not, a tap on the scaffold
        // brings it.
        if (!player.CanReach("CouponButton"))
        {
            player.LookAt(house.pos_x, house.pos_z);
            player.Tap(house.cur_StagePrefab!);
        }
        player.TapAll("CouponButton", "CouponButton");
        player.OpenBuilding(house);
        // Unchanged gems and no coupon left show that the coupon alone paid for the time.
        Assert.Equal((gems, 0), (User.GetCash, User.GetAvailableCoupon(eCouponItem.BUILD_TIME).couponAmount));
    }

    /// <summary>
    /// A worker as tall as the townsfolk hammers at a site while it is built, is carried along with the site, lays the
    /// hammer down beside it when the time is over and goes with the scaffold when the building is opened.
    /// </summary>
    [Fact]
    public void A_worker_hammers_at_a_site_and_goes_with_its_scaffold()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        var worker =
            house.cur_CitizenPrefab?.Get<QzHammerCitizenScript>()
            ?? throw new JourneyFailure("No worker stands at the site.");
        Assert.True(worker.animator!.Flag(QzHammerCitizenScript.HammeringFlag));
        Assert.Equal(Mewbury.Client.Characters.FolkModels.Scale, worker.Node.WorldScale.Y, 3);
        // Measured anew at each call, since the worker and the scaffold both change place when the
        // site is moved.
        float Apart() => Vector3.Distance(worker.Node.Position, house.cur_StagePrefab!.Position);
        var apart = Apart();

        player.Lift(house);
        player.Carry(32, 5);
        // OK sets the site down on its new cells and Done ends the moving; the distance is
        // compared after both.
        player.Tap("OK");
        player.Tap("Done");
        Assert.Equal(apart, Apart(), 3);

        player.Until(() => house.BuildOKIcon.Exists(), "the time is over");
        // When the time is over the worker is still there and has only stopped hammering; it goes
        // when the building is opened.
        Assert.True(worker.Node.Exists());
        Assert.False(worker.animator.Flag(QzHammerCitizenScript.HammeringFlag));
        player.OpenBuilding(house);
        Assert.False(worker.Node.Exists());
    }

    /// <summary>A site that climbs a stage while it is carried is put down with the scaffold of its new stage.</summary>
    [Fact]
    public void A_site_carried_while_it_climbs_a_stage_is_put_down_where_it_was_carried()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Lift(house);
        player.Carry(32, 5);
        var stage = house.build_stage;
        // The stage has to change while the site is in hand, between Carry and OK, so that the
        // scaffold is replaced in the middle of the move.
        player.Until(() => house.build_stage != stage, "the site climbs a stage");
        player.Tap("OK");
        player.Tap("Done");

        // Cell (32, 5) is the point (32, 0, -5); the house and its new scaffold must both be
        // there.
        Assert.Equal(
            (new Vector3(32, 0, -5), new Vector3(32, 0, -5)),
            (house.Model.Position, house.cur_StagePrefab!.Position)
        );
        // Get_Map_Is_BUILD answers true for a cell that is free to build on, so the old spot is
        // free and the new one taken.
        Assert.True(FieldMapManager.Instance.Get_Map_Is_BUILD(40, 6, 10), "the old spot stays taken");
        Assert.False(FieldMapManager.Instance.Get_Map_Is_BUILD(32, 5, 10));
        player.Restart();
        Assert.Equal(Buildings.ThatchedHouse.Index, player.UnitAt(32, 5).unit_index);
    }

    [Fact]
    public void A_cancelled_move_leaves_a_building_and_its_cells_as_they_were()
    {
        using var player = Play.As(Saves.YoungTown);
        var cottage = player.UnitAt(40, 9);
        player.Lift(cottage);
        player.Carry(40, 6);
        player.Back();
        Assert.Equal(new(40, 0, -9), cottage.Model.Position);
        // (41, 10) is a cell of the cottage next to its origin (40, 9), so this checks its whole
        // footprint and not just the corner; false means still taken.
        Assert.False(FieldMapManager.Instance.Get_Map_Is_BUILD(41, 10, 10));

        // The same move, now confirmed, frees that cell, which proves that the check above can
        // tell the two outcomes apart.
        player.Lift(cottage);
        player.Carry(40, 6);
        player.Tap("OK");
        player.Tap("Done");
        Assert.Equal(new(40, 0, -6), cottage.Model.Position);
        Assert.True(FieldMapManager.Instance.Get_Map_Is_BUILD(41, 10, 10));
    }

    /// <summary>
    /// The tiles that show which cells are taken: one on each cell of every unit that can be moved, none for roads
    /// and walls, while a unit that cannot be moved goes out of sight; a centred footprint turned a quarter keeps its
    /// middle where it stood.
    /// </summary>
    [Fact]
    public void The_tiles_of_the_taken_cells_cover_each_movable_unit_and_the_others_go_out_of_sight()
    {
        using var player = Play.As(Saves.GrownTown);
        var (units, grid, castle) = (
            FieldUnitManager.Instance._fieldUnitList,
            FieldUnitGrid.Instance,
            player.Unit(Buildings.Castle)
        );
        // Kept so that the castle can be put back: the test changes its data and the grid moves
        // its model.
        var (castleAt, movable) = (castle.Model.Position, castle._unit_DB.moving);
        castle._unit_DB.moving = 0;
        // Listed after the castle's flag is cleared, so the castle is not counted among the units
        // that get tiles.
        var moved = units.Where(unit => !unit.unit_type.IsRoadOrWall() && unit._unit_DB.moving != 0).ToList();

        FieldUnitManager.Instance.ShowAllUnitGrid();
        // One tile for each cell, so a footprint of 2 by 3 adds six.
        Assert.Equal(moved.Sum(unit => unit._unit_DB.build_size_x * unit._unit_DB.build_size_z), grid.Node.ChildCount);
        // Out of sight means lifted 500 units straight up, with the place on the ground unchanged.
        Assert.Equal(castleAt + new Vector3(0, 500, 0), castle.Model.Position);
        (castle.Model.Position, castle._unit_DB.moving) = (castleAt, movable);

        grid.RemoveUnitGrid();
        // A footprint of 2 by 3 turned by 90 degrees covers three columns and two rows. The tiles
        // are laid row by row, so the fourth begins the second row, at Z -10.5.
        grid.MakeUnitGrid(10, 0, -10, 2, 3, 90, 1, 1);
        Assert.Equal(
            [new(9.5f, 0, -9.5f), new(10.5f, 0, -9.5f), new(11.5f, 0, -9.5f), new(9.5f, 0, -10.5f)],
            Enumerable.Range(0, 4).Select(tile => grid.Node.Child(tile).Position)
        );
        Assert.Equal(6, grid.Node.ChildCount);
        grid.RemoveUnitGrid();
        // Removing once more from an empty grid must do no harm and leave the count at zero.
        grid.RemoveUnitGrid();
        Assert.Equal(0, grid.Node.ChildCount);
    }

    [Fact]
    public void A_building_put_down_where_it_stood_tells_the_server_nothing_and_a_touch_on_another_takes_that_one_instead()
    {
        using var player = Play.As(Saves.YoungTown);
        var (cottage, neighbour) = (player.UnitAt(40, 9), player.UnitAt(42, 9));
        // Counts the requests of the mode "place" sent so far; the test compares counts, as the
        // town may have sent some already.
        int Moves() => player.Network.Modes.Count("place".Equals);
        int before = Moves();
        player.Lift(cottage);
        player.Tap("OK");
        player.Tap("Done");
        player.Settle();
        Assert.Equal(before, Moves());

        player.Lift(cottage);
        player.Carry(40, 6);
        // The cottage has been carried but not confirmed. The touch on the neighbour must send it
        // home, take its cells back and put the neighbour in hand.
        player.Tap(neighbour.Model);
        player.Wait(0.5f);
        Assert.Same(neighbour, FieldInputManager.Instance.selectObj.fieldUnitObject?.fieldUnit);
        Assert.Equal(new(40, 0, -9), cottage.Model.Position);
        Assert.False(FieldMapManager.Instance.Get_Map_Is_BUILD(41, 10, 10));
        player.Back();
        player.Settle();
        // Both moves were called off, so the count of requests is still the one from the start.
        Assert.Equal((before, new Vector3(42, 0, -9)), (Moves(), neighbour.Model.Position));
    }

    [Fact]
    public void The_shop_opened_over_a_seed_ring_puts_the_ring_down_and_comes_back_after_a_purchase_is_called_off()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Visit(player.Plots[0]);
        // Makes sure that the ring is up, or its absence over the shop would prove nothing.
        Assert.True(UiManager.Instance.GetUIProductDragState());
        // Opens the shop by a direct call, with the seed ring still showing.
        FieldInputManager.Instance.Open_BuildStore_Mode(0);
        player.Wait(1);
        Assert.False(UiManager.Instance.GetUIProductDragState(), "the seed ring stays up over the shop");

        player.Choose(Buildings.ThatchedHouse);
        // The first Back calls off the purchase and returns to the shop; the second closes the
        // shop, and no other screen may be left beneath it.
        player.Back();
        player.Wait(1);
        Assert.Equal([e_UiPanel.Building], player.OpenScreens);
        player.Back();
        player.Wait(1);
        Assert.Empty(player.OpenScreens);
    }

    /// <summary>
    /// A building chosen as a reward and called off while it is being placed is not built: the offer comes back with
    /// the same cell chosen, so placing it again brings the same building.
    /// </summary>
    [Fact]
    public void A_reward_building_called_off_while_placing_is_offered_again_as_it_was_chosen()
    {
        // Counted from one, so 2 means offered[1], the swing.
        const int Chosen = 2;
        Building[] offered = [Buildings.BirdBath, Buildings.Swing, Buildings.DuckPond];
        using var player = Play.As(Saves.YoungTown);
        var input = FieldInputManager.Instance;
        var swings = player.Units.Count(unit => unit.unit_index == Buildings.Swing.Index);
        var offer = Samples.Offer([
            .. offered.Select(building => new s_RewardItemData(e_RewardType.Building, building.Index, 1)),
        ]);
        UIPanelDGRewardScriptV2.Open().StartUIPanelEventEndReward(offer, Chosen);
        player.Wait(1);
        // The second round places from the offer that came back after the first was called off,
        // which shows that its chosen cell was kept.
        for (var round = 0; round < 2; round++)
        {
            player.Tap(Lang.Text(Texts.PlaceReward));
            player.Until(() => input.selectObj.editMode == e_EditMode.Reward, "the reward is in hand");
            Assert.Equal(offered[Chosen - 1].Index, input.selectObj.fieldUnitObject!.fieldUnit.unit_index);
            player.Tap("Cancel");
            player.Wait(1);
            Assert.Contains(e_UiPanel.DGReward, player.OpenScreens);
        }
        // Two placements were begun and called off, so the town must have as many swings as
        // before.
        Assert.Equal(swings, player.Units.Count(unit => unit.unit_index == Buildings.Swing.Index));
        player.Back();
    }

    [Fact]
    public void A_store_opened_from_the_edit_bar_leaves_the_main_screen_out_of_reach_when_it_closes()
    {
        using var player = Play.As(Saves.YoungTown);
        // With the idle fade off, nothing hides the main screen again once it is shown.
        GameDataManager.Instance.IsAutoHideUIMain = false;
        player.Choose(Buildings.ThatchedHouse);
        // The balance is found by its text, so the number is written as the bar writes it, with
        // commas: 12500 as "12,500". Tapping it opens the store.
        player.Tap(User.GetGold.ToString("N0", CultureInfo.InvariantCulture));
        player.Tap("Close");

        Assert.True(StateManager.Instance.activeFieldEditState, "the edit ended with the store");
        Assert.False(player.CanReach("Menu"), "the main screen's buttons can be tapped in the middle of an edit");
        // Cancel ends the edit and returns to the shop, and Back closes that. The main screen must
        // then answer again, so being out of reach lasts no longer than the edit.
        player.Tap("Cancel");
        player.Back();
        Assert.True(player.CanReach("Build"), "the shop did not come back or did not let go");
    }
}
