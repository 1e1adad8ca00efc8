/*
 * Follows cats through their stays at work, rest, house and warehouse places, and checks who holds
 * a place, when the cat leaves and what the place gets back. Tests of play load a save with
 * Play.As, give the cats time to settle, and then steer them: Visit walks a cat to a place,
 * SetEvent feeds in the events of a clip, and Until waits for a condition within a limit. Tests of
 * a single place's parts build it by hand on a bare Stage. Places are found through the
 * dictionaries of the player's UserDataManager.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Characters;

public class CatPlaceTests
{
    /// <summary>The one rest place of a kind in the town.</summary>
    static CatRestPlace RestPlace(Player player, eRestPlaceType kind) =>
        player.User.gCatPlaceBaseDBDic.Values.OfType<CatRestPlace>().Single(place => place.gRestPlaceType == kind);

    [Fact]
    public void Every_kind_of_work_comes_to_an_end()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        // A set of its own, because the wait below removes cats from it and the user's dictionary
        // must stay whole.
        var working = player.User.gUserCatDic.Values.ToHashSet();
        // Makes sure that the save still covers ten different kinds of work; otherwise a kind
        // could drop out of the test unseen.
        Assert.Equal(10, working.Select(cat => cat.CurrentWorkPlace!.gCatWorkPlaceData.eventType).Distinct().Count());
        Assert.All(working, cat => Assert.Equal(eCatActionType.WORK, cat.gCatActionType));
        // Each check strikes off the cats that are walking at that moment, so a cat counts once it
        // has been seen to leave, even if it is at work again before the others finish.
        player.Until(() => working.RemoveWhere(cat => cat.IsWalking) > 0 && working.Count == 0, "all have left", 60);
    }

    /// <summary>
    /// With none drawn, a stay lasts one cycle more: the first finish only sets the clip's trigger. Grape and extract
    /// work never leave at a finish, only at an event of their own.
    /// </summary>
    [Theory]
    [InlineData(eWorkPlaceEventType.DEFAULT, new[] { 0 }, null)]
    [InlineData(eWorkPlaceEventType.CUT, new[] { 0 }, null)]
    [InlineData(eWorkPlaceEventType.SLICE, new[] { 0 }, null)]
    [InlineData(eWorkPlaceEventType.ROLLING, new[] { 0 }, null)]
    [InlineData(eWorkPlaceEventType.HONEY, new[] { 0 }, null)]
    [InlineData(eWorkPlaceEventType.COOK, new[] { 8 }, null)]
    [InlineData(eWorkPlaceEventType.FARM, new[] { 0, 5 }, null)]
    [InlineData(eWorkPlaceEventType.STRAWBERRY, new[] { 0, 5 }, null)]
    [InlineData(eWorkPlaceEventType.GRAPE, new[] { 0 }, -1)]
    [InlineData(eWorkPlaceEventType.EXTRACT, new[] { 0 }, 1)]
    public void A_cat_works_one_cycle_more_than_drawn_and_leaves_where_its_kind_of_work_says(
        eWorkPlaceEventType kind,
        int[] cycle,
        int? leaving
    )
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        var cat = player.User.gUserCatDic.Values.First(cat =>
            cat.CurrentWorkPlace is CatWorkPlace place && place.gCatWorkPlaceData.eventType == kind
        );
        // The counters are then set by hand, since the cat has already worked for some of the four
        // seconds and would otherwise start from an unknown count.
        var work = (CatWorkPlace)cat.CurrentWorkPlace!;
        (cat.gRandomWorkCheckCount, cat.gCurrentRanWorkCount, work.gTargetWorkCount) = (0, 0, 1);

        // One cycle is the full row of events that this kind of work needs before it counts as
        // done: 8 alone for cooking, but 0 and then 5 for farming.
        void Cycle()
        {
            foreach (int value in cycle)
                cat.SetEvent(value);
        }
        Cycle();
        Assert.Equal((1, false), (cat.gCurrentRanWorkCount, cat.IsWalking));
        Cycle();
        // For grape and extract work the second cycle raises the count to 2 and still leaves the
        // cat standing. Only their own event, -1 or 1, sends it off.
        if (leaving is { } last)
        {
            Assert.Equal((2, false), (cat.gCurrentRanWorkCount, cat.IsWalking));
            cat.SetEvent(last);
        }
        Assert.True(cat.IsWalking);
        player.Abandon();
    }

    /// <summary>A cut takes one slice off the piece on the bench, the later in the cycle the less is left, after its wait.</summary>
    [Theory]
    [InlineData(eWorkPlaceEventType.SLICE, 0, 0.14f, 0.12f, 0.2f, 0.4f)]
    [InlineData(eWorkPlaceEventType.ROLLING, 2, 0.21f, 0.14f, 0, 1.4f)]
    public void A_cut_takes_one_slice_off_at_a_steady_pace_after_its_wait(
        eWorkPlaceEventType kind,
        int step,
        float from,
        float to,
        float wait,
        float seconds
    )
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        var cat = player.User.gUserCatDic.Values.First(cat =>
            cat.CurrentWorkPlace is CatWorkPlace place && place.gCatWorkPlaceData.eventType == kind
        );
        var work = (CatWorkPlace)cat.CurrentWorkPlace!;
        // With the animator at a standstill, the clip cannot bring on a further cut while this one
        // is measured.
        cat.gAnimator.Speed = 0;
        var piece = work.gTargetObjTrf!.Child(0);
        // The scale alone is relative; multiplied by the reset value it gives the amount left, in
        // the same measure as the from and to of the rows.
        float Left() => piece.LocalScale.X * work.gMeshMatResetValue;

        // The count of work done picks the slice. Step 0 of slicing goes from 0.14 to 0.12, step 2
        // of rolling from 0.21 to 0.14.
        work.gCurrentWorkCount = step;
        if (kind == eWorkPlaceEventType.SLICE)
            work.SliceWork();
        else
            work.RollingCorn();
        float before = Left();
        // Four fifths into the wait the piece must be exactly as before. Rolling has no wait, so
        // there this passes no time.
        player.Wait(wait * 0.8f);
        Assert.Equal(before, Left());
        // Passes the rest of the wait and half of the cut. A steady pace then stands midway, at
        // 0.13 for slicing and 0.175 for rolling; the tolerance allows for the length of a frame.
        player.Wait(wait * 0.2f + seconds / 2);
        Assert.Equal((from + to) / 2, Left(), 0.005f);
        // The extra tenth of a second lets the last frame of the cut land on its end value.
        player.Wait(seconds / 2 + 0.1f);
        Assert.Equal(to, Left(), 0.0005f);
        player.Abandon();
    }

    [Fact]
    public void Every_rest_place_and_house_sends_its_cat_on_also_the_second_time()
    {
        using var player = Play.As(Saves.Playground);
        var cat = player.FieldCat(1);
        player.Wait(4);
        var places = player.User.gCatPlaceBaseDBDic.Values.OfType<CatStayPlace>().ToList();
        // Guards the loop below: a save with fewer places would make it pass while testing less.
        Assert.Equal(15, places.Count);
        // Rest places with a separate sub spot come round a second time, because a first visit
        // that failed to put that part back would only show on the next one.
        foreach (var place in places.Concat(places.Where(place => place is CatRestPlace { gSubSpotObjTrf: not null })))
        {
            Visit(player, cat, place);
            player.Until(() => !place.Holds(cat), $"the cat leaves {place.gCatWorkPlaceData.prefabName}", 30);
            // Leaving means three things at once: the cat walks, it has not sunk below the ground,
            // and the place is free for the next visitor.
            Assert.True(cat.IsWalking && cat.Node.Position.Y > -0.1f && !place.gIsCatUsing);
        }
        // No walk of the whole round may have got stuck, or a rescue could have hidden a bad way
        // out.
        Assert.Equal(0, cat.gStuckCount);
        Assert.True(
            places
                .OfType<CatRestPlace>()
                .Single(place => place.gRestPlaceType == eRestPlaceType.SPRING)
                .gWorkToolTrf.Exists()
        );
    }

    /// <summary>A rest lasts one loop more than was drawn; the loops before the last replay the resting clip.</summary>
    [Fact]
    public void A_rest_ends_at_the_loop_after_the_drawn_count_and_other_events_count_nothing()
    {
        using var player = Play.As(Saves.Playground);
        var cat = player.FieldCat(1);
        player.Wait(4);
        // Picks a place where the cat sits on a ride point and no second part is involved, so that
        // the cat's parent node alone tells whether it is still resting.
        var place = player
            .User.gCatPlaceBaseDBDic.Values.OfType<CatRestPlace>()
            .First(place =>
                place is { gDRideTrf: not null, gSubSpotObjTrf: null }
                && place.gRestPlaceType
                    is not (eRestPlaceType.SUNBED or eRestPlaceType.PARASOL or eRestPlaceType.CAT_WHEEL)
            );
        Visit(player, cat, place);
        // Holding the place is not enough here: the cat must already hang under the ride point,
        // since the checks below compare its parent.
        player.Until(() => cat.Node.Parent == place.gDRideTrf, "the cat settles on the ride point");

        (place.gRandomWorkCheckCount, place.gCurrentRanWorkCount, place.gIsRestEndAni) = (2, 0, true);
        // Two loops are drawn. Event 2 counts nothing, and the two events of 1 bring the count to
        // 2, which equals the draw but does not yet exceed it, so the cat stays seated.
        place.SetEvent(2);
        place.SetEvent(1);
        place.SetEvent(1);
        Assert.Equal(2, place.gCurrentRanWorkCount);
        Assert.Same(place.gDRideTrf, cat.Node.Parent);

        // The third loop goes past the drawn two and takes the cat off the ride point at once; the
        // walk away from the place follows later.
        place.SetEvent(1);
        Assert.NotSame(place.gDRideTrf, cat.Node.Parent);
        player.Until(() => !place.Holds(cat), "the cat leaves after its last loop", 30);
    }

    [Fact]
    public void An_easel_gets_its_painting_back_when_the_painting_cat_is_called_away()
    {
        using var player = Play.As(Saves.Playground);
        var cat = player.FieldCat(1);
        player.Wait(4);
        var easel = RestPlace(player, eRestPlaceType.PAINT);
        Visit(player, cat, easel);
        // The spot object is the painting, and its being switched off shows that the cat has it in
        // hand.
        player.Until(() => easel.gSpotObjTrf?.IsActive == false, "the cat takes the painting down");

        // Calls the cat off in the middle of painting, so the visit never reaches its ordinary end
        // and the place has to restore the painting on this path too.
        GameDataManager.Instance.TeleportCatToWorkPlace(cat);
        player.Wait(1);
        Assert.True(easel.gSpotObjTrf!.IsActive);
        Assert.False(easel.gIsCatUsing);
        player.Abandon();
    }

    [Fact]
    public void A_cat_put_away_while_it_swings_leaves_the_seat_on_the_swing()
    {
        using var player = Play.As(Saves.Playground);
        var cat = player.FieldCat(1);
        player.Wait(4);
        var swing = RestPlace(player, eRestPlaceType.SWING);
        var seat = swing.gSubSpotObjTrf!;
        // Noted before the visit, because during the swing the seat hangs under the cat and its
        // parent and pose are different.
        var (home, pose) = (seat.Parent, seat.LocalPosition);
        Visit(player, cat, swing);
        player.Until(() => seat.IsWithin(cat.Node), "the cat takes the seat");

        // Puts the cats away while the seat is still part of this one. The seat must go back to
        // its old parent and pose first, or it would leave the swing with the cat.
        player.User.ResetCatData();
        Assert.Same(home, seat.Parent);
        Assert.Equal(pose, seat.LocalPosition);
        Assert.False(seat.IsWithin(cat.Node));
        player.Abandon();
    }

    [Fact]
    public void A_cat_outlives_the_house_it_sleeps_in_and_stays_put_when_called_from_the_doorstep()
    {
        using var player = Play.As(Saves.Playground);
        var (cat, bale) = (player.FieldCat(1), player.Unit(Buildings.HayBale));
        player.Wait(4);
        var house = bale.Model.Require<CatHousePlace>();
        Visit(player, cat, house);
        player.Wait(1);
        // Ends the stay and calls the cat away in the same moment, so that it is caught on the
        // doorstep with its walk out of the house just begun.
        house.HouseWorkFinishAction();
        GameDataManager.Instance.TeleportCatToWorkPlace(cat);
        // Taken straight after the teleport. If the walk out of the house were still running, the
        // cat would have moved off this point two seconds later.
        var bench = cat.Node.Position;
        player.Wait(2);
        Assert.Equal(bench, cat.Node.Position);

        player.Wait(2);
        Visit(player, cat, house);
        player.Wait(1);
        // The number is kept because the building is gone by the time the dictionary is checked
        // for it.
        int guid = bale.GuidNumber;
        FieldUnitManager.Instance.DeleteFieldUnit(bale, true);
        // Deleting the unit is followed here by taking it off the manager's list, so nothing can
        // find the house while the cat is still inside it.
        FieldUnitManager.Instance._fieldUnitList.Remove(bale);
        player.Wait(4);
        Assert.Equal(eCatActionType.WORK, cat.gCatActionType);
        Assert.DoesNotContain(guid, player.User.gCatHousePlaceDBDic.Keys);
        player.Abandon();
    }

    /// <summary>A cat can live in a house and work at a building at once; the house stands first in the town.</summary>
    [Fact]
    public void A_cat_that_lives_in_a_house_still_finds_the_building_that_it_works_at()
    {
        // The save is changed before it loads: cat 1 becomes the resident of the hay bale and
        // keeps its work at the windmill. A search that took the first place with this cat would
        // return the house, so each lookup must heed the kind of place.
        using var player = Play.As(Saves.Playground.With(account => account.Town.Placed(Buildings.HayBale)!.Cat = 1));
        var (mill, bale) = (player.Unit(Buildings.Windmill), player.Unit(Buildings.HayBale));
        player.Wait(1);
        Assert.Equal(1, bale.cur_hero_user_index);
        Assert.Same(mill.Model.Require<CatWorkPlace>(), player.User.GetWorkPlaceByCat(1));
        Assert.Equal(mill.GuidNumber, player.User.GetWorkPlaceGuidByCatG(1));
        Assert.Same(bale.Model.Require<CatHousePlace>(), player.User.GetHousePlaceByCat(1));
        player.Abandon();
    }

    [Fact]
    public void A_cat_that_is_reassigned_during_its_dance_starts_only_at_the_second_building()
    {
        using var player = Play.As(Saves.AllAtWork);
        var (cat, data) = (player.FieldCat(1), GameDataManager.Instance);
        var (first, second) = (player.Unit(Buildings.Dairy), player.Unit(Buildings.Kiln));
        // Calls all the cats back first, so that neither building is occupied when cat 1 is sent
        // out.
        foreach (int id in player.User.gUserCatDic.Keys)
            data.RetrieveFieldCat(id);
        data.SpawnCharacterCatToFieldUnit(1, first);
        player.Wait(1);
        // Comes one second after the first order, while the cat is still in its dance. The first
        // building must not be claimed when that dance ends.
        data.SpawnCharacterCatToFieldUnit(1, second);
        player.Wait(4);
        Assert.False(first.Model.Require<CatWorkPlace>().gIsCatUsing);
        Assert.True(second.Model.Require<CatWorkPlace>().Holds(cat));
    }

    [Fact]
    public void A_cat_called_away_while_its_work_shuts_its_eyes_opens_them_for_the_next_building()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        // Extract work is chosen because during it the cat keeps its eyes shut for a while.
        var (guid, cat) = player.User.gUserCatDic.First(entry =>
            entry.Value.CurrentWorkPlace!.gCatWorkPlaceData.eventType == eWorkPlaceEventType.EXTRACT
        );
        player.Until(() => cat.gIsEyeHold, "the cat shuts its eyes to work", 30);

        GameDataManager.Instance.SpawnCharacterCatToFieldUnit(guid, player.Unit(Buildings.Windmill));
        player.Wait(4);
        Assert.Equal(eCatActionType.WORK, cat.gCatActionType);
        Assert.False(cat.gIsEyeHold);
        // The flag alone does not prove it: the texture on the face must have changed back as
        // well, or the cat would work on with shut eyes.
        Assert.NotSame(cat.gEyeTexList[(int)eCatEyeType.TWINKLE], cat.gSkinnedRenderer.Eyes.Right);
    }

    /// <summary>A moved building brings its standing cat along; a cat seated on its model has moved with it.</summary>
    [Fact]
    public void After_a_move_the_cat_at_a_building_stands_at_its_new_work_point()
    {
        using var player = Play.As(Saves.Playground);
        var cat = player.FieldCat(1);
        player.Wait(4);
        // Finds the place by the cat that it holds, as the save decides where cat 1 works.
        var place = player.User.gCatWorkPlaceDBDic.Values.First(place => place.Holds(cat));
        var shift = new Vector3(2, 0, -1);
        place.Node.Position += shift;
        // Moving the node carries only what hangs under it. A standing cat is not a child of the
        // building, so it has to be set on the new work point.
        place.CatReposition();
        Assert.Equal(place.gCatWorkTrf.Position, cat.Node.Position);

        var hammock = RestPlace(player, eRestPlaceType.HAMMOCK);
        Visit(player, cat, hammock);
        player.Until(() => cat.Node.Parent == hammock.gDRideTrf, "the cat lies down");
        // Position relative to the ride point. The hammock already carries the cat with it, so
        // repositioning must change neither this nor the parent; setting it on the work point
        // would pull it out of the hammock.
        var seated = cat.Node.LocalPosition;
        hammock.Node.Position += shift;
        hammock.CatReposition();
        Assert.Same(hammock.gDRideTrf, cat.Node.Parent);
        Assert.Equal(seated, cat.Node.LocalPosition);
        player.Abandon();
    }

    [Fact]
    public void A_swap_sends_the_old_cat_to_the_warehouse_and_sets_the_new_one_down()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        var dairy = player.Unit(Buildings.Dairy);
        int leaving = dairy.cur_hero_user_index;
        // Another cat that is itself at work, so the swap also has to take it away from its own
        // building.
        int coming = player.User.gUserCatDic.Keys.First(id => id != leaving);
        GameDataManager.Instance.ReturnFieldCat(dairy, leaving, coming);
        // Right after the call neither cat has arrived: the old one is only heading for the
        // warehouse and the new one is still in its teleport. The building holds the new cat after
        // the wait.
        Assert.IsType<CatWarePlace>(player.FieldCat(leaving).HeadingWorkPlace);
        Assert.True(player.FieldCat(coming).gIsTeleportActioning);
        player.Wait(4);
        Assert.True(dairy.Model.Require<CatWorkPlace>().Holds(player.FieldCat(coming)));
    }

    [Fact]
    public void The_warehouse_takes_any_number_of_cats_once_each_in_their_order_and_is_never_taken()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        var warehouse = player.User.GetFieldCatWarePlace()!;
        var (first, second) = (player.User.gUserCatDic.Values.First(), player.User.gUserCatDic.Values.Last());
        // The first cat arrives twice. Its second arrival moves it to the end instead of adding it
        // again, so the list reads second, first.
        foreach (var cat in new[] { first, second, first })
            warehouse.CatArrived(cat);
        Assert.Equal([second, first], warehouse.gWorkCatList);
        Assert.All(warehouse.gWorkCatList, cat => Assert.Equal(warehouse.gCatWorkTrf.Position, cat.Node.Position));
        // Even with two cats inside, the warehouse never reports itself as taken, so any further
        // cat may still be sent there.
        Assert.False(warehouse.IsCatUsing);

        warehouse.CatDeparted(second);
        Assert.Equal([first], warehouse.gWorkCatList);
        player.Abandon();
    }

    [Fact]
    public void The_work_place_list_leaves_out_a_building_that_is_being_upgraded_and_puts_empty_ones_first()
    {
        using var player = Play.As(Saves.AllAtWork);
        var dairy = player.Unit(Buildings.Dairy);
        // Set before the panel opens, because opening it fills the list that is checked below.
        dairy.build_stage = FieldUnit.ChangeStage;
        var list = UiManager.Instance.Open<UIPanelCatWorkManager>(e_UiPanel.CatWorkManager);
        list.Open();

        // The list is kept in columns; joining them one after another gives the order to compare.
        var listed = list.gWrapContent.gWorkPlaceFieldListList.SelectMany(column => column).ToList();
        Assert.NotEmpty(listed);
        Assert.DoesNotContain(dairy, listed);
        // The list is compared with itself sorted anew. False sorts before true, so buildings
        // without a cat come first, and within each group the higher number leads.
        Assert.Equal(
            listed.OrderBy(unit => unit.cur_hero_user_index > 0).ThenByDescending(unit => unit.GuidNumber),
            listed
        );
        // Takes the dairy out of its upgrade again before the game is left.
        dairy.build_stage = 0;
        player.Abandon();
    }

    /// <summary>The count of stuck walks carries over from walk to walk; every third sets the cat down on open ground.</summary>
    [Fact]
    public void Every_third_stuck_walk_of_a_cat_puts_it_on_the_rescue_ground_whatever_walk_it_is_on()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Wait(4);
        var cat = player.FieldCat(1);
        // Cleared by hand, since a walk during the first four seconds may already have counted.
        cat.gStuckCount = 0;
        cat.SetStuckCat();
        cat.SetStuckCat();
        // Two stuck walks are only counted: the agent stays switched off and the cat is not yet on
        // the rescue ground.
        Assert.Equal((2, false), (cat.gStuckCount, cat.gAgent.Enabled));
        Assert.NotEqual(cat.gStuckCatPos, cat.Node.LocalPosition);

        // Starts a new walk in between, which must not clear the count of 2.
        cat.MoveToNextPlace();
        Assert.True(cat.IsWalking);
        cat.SetStuckCat();
        // The third one rescues the cat: the count starts again at 0, the agent is back on, and
        // the cat stands on the rescue point.
        Assert.Equal((0, true), (cat.gStuckCount, cat.gAgent.Enabled));
        Assert.Equal(cat.gStuckCatPos, cat.Node.LocalPosition);
        player.Abandon();
    }

    [Fact]
    public void A_cat_chooses_its_next_place_only_among_the_kinds_that_its_stay_allows()
    {
        using var player = Play.As(Saves.Playground);
        player.Wait(4);
        var cat = player.FieldCat(1);
        var workshop = FieldUnitManager.Instance.FieldUnitByGuid(
            $"{player.User.GetUserHeroDataByUserIndex(1).useWorkPlaceIndex}"
        );
        // Its workshop has stopped, with nothing left to collect.
        (workshop!.pro_state, workshop.ProductItemBalloon) = (PRODUCT_STATE.PRODUCT_STATE_NONE, null);
        // The choices below rest on this: with a producing workshop the cat would be allowed to go
        // to work.
        Assert.False(cat.IsProductioning());

        // A sleeping cat is told to work, which its idle building does not let it; a resting cat is told nothing.
        GameDataManager.Instance.gCatAIPercentDataList =
        [
            new()
            {
                // Work fills five of the six entries, so a choice that took the draw without
                // asking whether work is allowed would very likely fail here.
                currentAction = eCatActionType.HOUSE,
                nextActionList = [.. Enumerable.Repeat(eCatActionType.WORK, 5), eCatActionType.REST],
            },
            new() { currentAction = eCatActionType.REST, nextActionList = [eCatActionType.WORK] },
        ];
        (eCatActionType From, Type Place)[] choices =
        [
            (eCatActionType.HOUSE, typeof(CatRestPlace)),
            (eCatActionType.REST, typeof(CatRestPlace)),
            (eCatActionType.WARE, typeof(CatWarePlace)),
            (eCatActionType.MOVE, typeof(CatWarePlace)),
        ];
        // Waiting and moving have no row in the table above, and both lead to the warehouse.
        // Resting has a row that names only work, yet the cat goes on to another rest place.
        foreach (var (from, place) in choices)
        {
            // Clears the walk from the previous round and sets the action by hand, so that each
            // choice depends on its own starting action alone.
            cat.StopMoveHold();
            cat.gCatActionType = from;
            cat.MoveToNextPlace();
            // Compares the exact type, since the kinds of place share base classes and a looser
            // test could accept the wrong one.
            Assert.True(cat.HeadingWorkPlace?.GetType() == place, $"after {from}: {cat.HeadingWorkPlace}");
        }

        // Work is asked only of a walking cat; being sent to the warehouse frees the place that it was heading for.
        cat.gCatActionType = eCatActionType.REST;
        cat.MoveToNextPlace();
        var rest = Assert.IsType<CatRestPlace>(cat.HeadingWorkPlace);
        // A place is taken as soon as a cat heads for it, not on arrival, so no other cat can
        // choose it meanwhile.
        Assert.True(rest.gIsCatUsing);
        // The cat is marked as resting although it is on its way, so the call to work is ignored
        // and its goal stays the same.
        cat.gCatActionType = eCatActionType.REST;
        cat.MoveToNextPlace(isInterrupt: true, interruption: eCatActionType.WORK);
        Assert.Same(rest, cat.HeadingWorkPlace);
        // The call to the warehouse is obeyed from the same state, and it must give up the place
        // claimed before, or that place would stay taken with no cat coming.
        cat.MoveToNextPlace(isInterrupt: true, interruption: eCatActionType.WARE);
        Assert.IsType<CatWarePlace>(cat.HeadingWorkPlace);
        Assert.False(rest.gIsCatUsing);
        player.Abandon();
    }

    /// <summary>
    /// A place that rests its moving part goes on to the last of three clips at the end of a visit, lets one of two run
    /// on, and stills one in its first pose; a place that does not rewinds it.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, "c")]
    [InlineData(3, false, true, "b")]
    [InlineData(2, true, true, "b")]
    [InlineData(1, true, true, null)]
    [InlineData(0, true, true, null)]
    [InlineData(3, true, false, null)]
    public void The_moving_part_of_a_place_comes_to_rest_by_the_number_of_its_clips(
        int clips,
        bool isEndAni,
        bool restsIdle,
        string? playing
    )
    {
        using var stage = new Stage();
        var spot = new Node("spot");
        var clipPlayer = spot.Add(new ClipPlayer().With(new Clip("a", 1), new Clip("b", 1), new Clip("c", 1)));
        // The player has three clips in each case; only the number of names that the place knows
        // changes, and that number decides how the part comes to rest.
        var place = new Node("place").Add(
            new CatHousePlace
            {
                gSpotObjTrf = spot,
                gIsRestIdleAni = restsIdle,
                gSpotAnimationDataList =
                [
                    .. new[] { "a", "b", "c" }.Take(clips).Select(name => new sSpotAnimationData(name)),
                ],
            }
        );
        // The middle clip at half a second tells the outcomes apart: moved on shows c at 0, left
        // running shows b at 0.5, and stilled or rewound shows no clip.
        clipPlayer.Play("b");
        clipPlayer.Current!.Time = 0.5f;

        place.SpotAnimationStop(isEndAni);

        Assert.Equal(playing, clipPlayer.Current?.Name);
        // With no clip playing the time is read as 0, which lets the stilled cases share one
        // comparison with the others.
        Assert.Equal(
            playing == "c" ? 0
                : playing == "b" ? 0.5f
                : 0,
            clipPlayer.Current?.Time ?? 0,
            3
        );
    }

    [Fact]
    public void A_place_hangs_a_lamp_only_where_it_has_a_hook_and_switches_the_lamp_that_its_model_brought()
    {
        using var stage = new Stage();
        // This place has no hook, so the lamp handed to it must neither be hung nor destroyed, and
        // the place must not remember it.
        var bare = new Node("bare").Add<CatHousePlace>();
        var loose = new Node("lamp").Add<Lamp>();
        bare.SetLamp(loose);
        Assert.True(loose.Exists() && loose.Node.Parent is null && bare.gLamp is null);

        // The lamp hangs one level below the hook, under its first child, just where a lamp set
        // later is expected.
        var (hook, first) = (new Node("hook"), new Node("first"));
        first.SetParent(hook);
        var hung = new Node("hung").Add<Lamp>();
        hung.Node.SetParent(first);
        var lit = new Node("lit").Add(new CatHousePlace { gHandLightTrf = hook });
        // No lamp was ever set on this place. Switching makes it look below its hook and adopt the
        // one already there.
        lit.LampOnOff(true);
        Assert.Same(hung, lit.gLamp);

        // The new lamp takes the place of the model's own, under the same child of the hook and at
        // one and a half times its size.
        lit.SetLamp(loose);
        Assert.Same(hook.Child(0), loose.Node.Parent);
        Assert.Equal(new Vector3(1.5f), loose.Node.LocalScale);
        lit.SetLamp(null);
        // Destroyed objects are gone only after a step, so the check for both lamps has to wait
        // for one.
        stage.Step();
        Assert.False(loose.Exists() || hung.Exists());
        Assert.Null(lit.gLamp);
    }

    [Fact]
    public void A_visit_to_a_friend_leaves_the_own_cats_and_their_places_whole_and_each_once_on_the_way_back()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var user = player.User;
        // Counted before the visit, to be compared as a whole with the count after the return: a
        // lost place lowers a number and a doubled one raises it.
        var places = Census(user);
        var cats = user.gUserCatDic.Keys.Order().ToList();
        // Marks a cat as last clicked, so that the reset to 0 on the visit is a real change.
        user.SetLastClickCat(cats[0]);

        player.VisitTheMayor();
        Assert.Equal(0, user.LastClickCatGUID);
        player.GoHome();
        player.Wait(2);

        Assert.Equal(places, Census(user));
        Assert.Equal(cats, user.gUserCatDic.Keys.Order());
        // Two numbers that led to the same cat would leave fewer distinct cats than entries.
        Assert.Equal(cats.Count, user.gUserCatDic.Values.Distinct().Count());
        // The dictionary from cat to number must mirror the one from number to cat, or a lookup by
        // cat would return an outdated number.
        Assert.All(user.gUserCatDic, pair => Assert.Equal(pair.Key, user.gUserCatGUIDDic[pair.Value]));
        // A place whose building cannot be found by its number would be a leftover of the town
        // that was left.
        Assert.All(
            user.gCatPlaceBaseDBDic.Keys,
            guid => Assert.NotNull(FieldUnitManager.Instance.FieldUnitByGuid($"{guid}"))
        );
    }

    /// <summary>The number of places of each kind, and of place rows.</summary>
    static int[] Census(UserDataManager user) =>
        [
            user.gCatPlaceBaseDBDic.Count,
            user.gCatWorkPlaceDBDic.Count,
            user.gCatRestPlaceDBDic.Count,
            user.gCatHousePlaceDBDic.Count,
            user.gAllCatPlaceDataDic.Count,
        ];

    /// <summary>
    /// Ends what the cat is doing, sends it to the place's work point and returns as soon as the
    /// place holds it. The cat may not have sat down yet, so tests that need it on its seat wait
    /// for that themselves. A cat that does not arrive within the limit of 40 fails the test here.
    /// </summary>
    static void Visit(Player player, CharacterCat cat, CatStayPlace place)
    {
        cat.StopMoveHold();
        cat.Move(place.gCatWorkTrf, place);
        player.Until(() => place.Holds(cat), "the cat arrives", 40);
    }
}
