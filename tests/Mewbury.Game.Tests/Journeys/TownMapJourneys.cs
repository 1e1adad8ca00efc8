/*
 * Plays whole sessions of the town map through a simulated player and checks what the camera,
 * buildings, fogged land and screens do in answer. A test starts a session with Play.As on a
 * prepared save, usually aims the view with LookAt, sends presses, drags, wheel turns or keys,
 * lets frames pass, and then reads the view or the game's manager singletons. Order matters:
 * pixels are worked out from the current camera, so they hold only until the view moves, and
 * glides, panels and clearings need a wait before they are checked. The sprite and pixel helpers
 * in the middle serve the two fishing hut tests, which must hit an exact spot among overlapping
 * balloons.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class TownMapJourneys
{
    /// <summary>
    /// Half of 1920 by 1080. Gestures that need no particular target start from this pixel.
    /// </summary>
    static readonly Vector2 Middle = new(960, 540);

    static FieldMapManager Map => FieldMapManager.Instance;

    /// <summary>
    /// Runs its query anew at each enumeration, so a caller that wants the flags as they stood
    /// earlier must copy them with ToList before the game moves on.
    /// </summary>
    static IEnumerable<int> FlaggedAreas => Node.Everywhere<FlagFogScript>().Select(flag => flag.fog_index);

    /// <summary>
    /// Follows the camera's ray through the pixel down to height 0. It throws if there is no main
    /// camera or the ray does not meet that height, and the answer changes as soon as the view
    /// moves.
    /// </summary>
    static Vector3 GroundUnder(Vector2 pixel) => Camera.Main!.RayThrough(pixel).AtHeight(0)!.Value;

    /// <summary>
    /// Moves the pointer one step in each of six frames, so a step of (0, -30) covers 180 pixels.
    /// The pointer is let go while still moving, which is what makes the town glide on.
    /// </summary>
    static void Flick(Player player, Vector2 from, Vector2 step)
    {
        player.Press(from);
        for (var frame = 1; frame <= 6; frame++)
        {
            player.World.Input.MoveTo(from + step * frame);
            player.Step();
        }
        // The release follows the last move without a pause, and one more step lets the game take
        // it in. Holding still here would end the gesture as a plain drag.
        player.World.Input.Release();
        player.Step();
    }

    [Fact]
    public void The_ground_follows_a_drag_a_flick_glides_and_the_view_is_not_saved()
    {
        using var player = Play.As(Saves.YoungTown);
        player.LookAt(34, 30);
        // The spot of ground under the finger before the drag. If the town follows exactly, the
        // same spot lies under the release pixel afterwards.
        var grabbed = GroundUnder(Middle);
        var release = Middle + new Vector2(300, 120);
        player.Press(Middle);
        player.MoveTo(release);
        // The finger rests half a second before it lets go, so the drag ends without speed. A
        // glide would carry the grabbed ground away from the release pixel.
        player.Wait(0.5f);
        player.Release();
        player.Wait(1);
        Assert.True(Vector3.Distance(grabbed, GroundUnder(release)) < 0.05f);

        Flick(player, Middle, new(0, -30));
        var atRelease = player.View;
        player.Wait(1.5f);
        var atRest = player.View;
        // A second look after another half second must match exactly, so the glide has to be over
        // within the first 1.5 seconds and not merely be slow.
        player.Wait(0.5f);
        Assert.True(Vector3.Distance(atRelease, atRest) > 2);
        Assert.Equal(atRest, player.View);

        player.Quit(thenWait: TimeSpan.FromMinutes(1));
        Assert.True(Vector3.Distance(TownScene.DefaultView, player.View) < 2);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(100)]
    public void A_brisk_flick_glides_on_no_further_than_one_view(int pixelsPerFrame)
    {
        using var player = Play.As(Saves.YoungTown);
        player.LookAt(40, 40);
        // Starts above the middle because the faster row travels 6 * 100 = 600 pixels: from 400 it
        // ends at 1000, where from 540 it would end at 1140.
        Flick(player, new(960, 400), new(0, pixelsPerFrame));
        var atRelease = player.View;
        player.Wait(2);
        // Both speeds share one upper bound, which grows with the zoom: at a zoom of 10 the glide
        // may cover 22 units. The lower bound of 2 proves that there was a glide at all.
        Assert.InRange(Vector3.Distance(atRelease, player.View), 2, 2.2f * player.Zoom);
    }

    [Fact]
    public void The_edges_and_the_corner_stop_the_view_and_the_wheel_zooms_within_its_limits()
    {
        using var player = Play.As(Saves.YoungTown);
        player.LookAt(4, 40);
        // Six steps make a pull of (-420, 210) pixels, enough to run into the edge from column 4.
        // The view must then rest at X = 0 and not beyond.
        Flick(player, Middle, new(-70, 35));
        player.Wait(2);
        Assert.InRange(player.View.X, -0.01f, 0.01f);

        player.LookAt(14, 14);
        Flick(player, Middle, new(0, 60));
        player.Wait(2);
        // Rows run along negative Z, so X - Z is column plus row. The view starts near 14 + 14 =
        // 28 and the corner has to hold it at 22.
        Assert.InRange(player.View.X - player.View.Z, 21.9f, 22.1f);

        // A smaller zoom value is a nearer view. One notch must come visibly nearer without
        // jumping below 5, while 40 notches either way must end exactly on the limits.
        player.Scroll(Middle, 1);
        Assert.InRange(player.Zoom, 5, TownScene.DefaultZoom - 0.1f);
        player.Scroll(Middle, 40);
        Assert.Equal(CAMERA_CONST.ZOOM_IN_MAX, player.Zoom);
        player.Scroll(Middle, -40);
        Assert.Equal(CAMERA_CONST.ZOOM_OUT_MAX, player.Zoom);
    }

    [Fact]
    public void The_wheel_over_the_build_list_is_the_lists_and_leaves_the_town_as_near_as_it_was()
    {
        using var player = Play.As(Saves.Rich.AtLevel(12));
        var zoom = player.Zoom;
        player.Tap("Build");
        player.Tap("agriToggle");
        player.Wait(0.5f);
        var list = Node.Everywhere<ScrollView>().Single(view => view.Node.Path.StartsWith("UI Root/UIPanelBuilding/"));
        // Makes sure that the pixel about to be scrolled belongs to the list. Over open ground the
        // wheel would zoom the town, and the check at the end would be about something else.
        Assert.Equal(list.Node, UiInput.Current.HitTest(Middle)?.GetInParents<ScrollView>()?.Node);

        player.Scroll(Middle, 5);
        player.Scroll(Middle, -5);

        Assert.Equal(zoom, player.Zoom);
    }

    [Theory]
    [InlineData(FIELD_UNIT_TYPE.FIELD_CASTLE, e_UiPanel.CastleUpgrade)]
    [InlineData(FIELD_UNIT_TYPE.FIELD_STORAGE, e_UiPanel.Ware)]
    public void A_tap_on_a_building_opens_its_screen_and_a_drag_across_it_does_not(
        FIELD_UNIT_TYPE building,
        e_UiPanel screen
    )
    {
        using var player = Play.As(Saves.YoungTown);
        var model = FieldUnitManager.Instance.GetUnitOfType(building)!.cur_Prefab!;
        player.LookAt(36, 14);
        player.Drag(model, Middle + new Vector2(0, -200));
        // That nothing opens cannot be waited for as an event, so two seconds pass to give a
        // wrongly opened screen time to appear.
        player.Wait(2);
        Assert.False(UiManager.Instance.IsShown(screen));

        // The drag has panned the town, so the view is aimed again before the same model is
        // tapped.
        player.LookAt(36, 14);
        player.Tap(model);
        player.Until(() => UiManager.Instance.IsShown(screen), "the building's screen");
        player.Wait(0.5f);
        player.Back();
        player.Wait(1);
    }

    [Theory]
    [InlineData(150, 0)]
    [InlineData(-90, 60)]
    public void A_drag_that_pans_the_town_over_the_woods_opens_no_area(int across, int down)
    {
        using var player = Play.As(Saves.YoungTown);
        // A tap on this area brings up the message with its level, so the absence of that message
        // at the end shows that neither drag was taken for a tap.
        var area = FogAreas.All[^1];
        var (column, row) = area.Flag;
        for (var drag = 0; drag < 2; drag++)
        {
            player.LookAt(column, row);
            // Aims 2.5 cells past the flag in both directions, with the row turned into negative
            // Z: a flag at (30, 20) gives the point (32.5, 0, -22.5). It is worked out after
            // LookAt because the pixel depends on the camera.
            var start = Camera.Main!.WorldToScreen(new(column + 2.5f, 0, -(row + 2.5f))).XY();
            player.Drag(start, start + new Vector2(across, down));
            player.Wait(1);
        }
        Assert.False(player.Sees($"opens at level {area.Level}"));
        Assert.Equal(0, UiManager.Instance.ActivePanelCount());
    }

    [Fact]
    public void A_drag_from_a_buildings_balloon_pans_the_town_and_a_press_that_barely_moves_opens_it()
    {
        using var player = Play.As(Saves.GrownTown);
        var lab = player.Unit(Buildings.FarmLab);
        player.LookAt(lab.pos_x, lab.pos_z);
        // Finds the touch area whose balloon belongs to the lab. Single makes the test fail if
        // there is none or more than one.
        Node Balloon() =>
            Node.Everywhere<BalloonTouch>()
                .Single(touch => touch.Node.GetInParents<ItemBalloonUnit>()?.FieldUnit == lab)
                .Node;
        // Locates the balloon on the screen at the moment of the call, and fails with a clear
        // message when it is out of view instead of pressing somewhere else.
        Vector2 Pixel() =>
            ((Target)Balloon()).Locate() ?? throw new JourneyFailure("The lab's balloon is out of view.");
        player.Wait(1);
        var (pixel, view) = (Pixel(), player.View);

        player.Drag(pixel, pixel + new Vector2(240, 0));
        player.Wait(1);
        Assert.NotEqual(view, player.View);
        Assert.Equal(0, UiManager.Instance.ActivePanelCount());

        // The pan moved the balloon on the screen, so its pixel is looked up again.
        pixel = Pixel();
        // A move of exactly DRAG_LIMIT must still count as a press. This pins the boundary: only
        // going beyond it may turn the press into a drag.
        player.Drag(pixel, pixel + new Vector2(CAMERA_CONST.DRAG_LIMIT, 0));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Lab), "the lab");
    }

    /// <summary>
    /// The fishing hut stands in front of the lantern stall, and the tail of its fish balloon hangs over
    /// the stall: a tap there collects the fish, where it opened the stall behind.
    /// </summary>
    [Fact]
    public void A_tap_on_the_tail_of_a_ready_balloon_collects_rather_than_opening_the_building_behind()
    {
        var hut = Buildings.FishingHut;
        // The hut is put at (23, 15) with its goods already finished, so that its balloon comes up
        // soon after the start without waiting for production.
        using var player = Play.As(
            Saves
                .YoungTown.AtLevel(SeasonEvents.UnlockLevel)
                .With(account => account.Town.Add(new(hut, 23, 15)))
                .WithFinished(hut)
        );
        var (fishing, stall) = (player.Unit(hut), player.Unit(Buildings.LanternStall));
        player.LookAt(stall.pos_x, stall.pos_z);
        player.Until(() => fishing.ProductItemBalloon.Exists(), "the fish balloon");
        // Read before the tap, since the check is on the difference: exactly one yield more, with
        // no screen opened.
        int fish = player.Stock(hut.Products[0]);
        var tail = fishing.ProductItemBalloon!.FindDeep("Tail")!.Require<Sprite>();

        // OverBuilding tries points at 25, 35 and 45 percent of the tail's height. For each it
        // follows the camera's ray into the town, skips hits on the ground and on touch objects,
        // and accepts the point if the first remaining hit is the stall. With no such point the
        // test stops here, because a tap with nothing behind the tail would prove nothing.
        player.Tap(
            OverBuilding(tail, stall) ?? throw new JourneyFailure("The fish balloon's tail is not over the stall.")
        );
        player.Wait(1);

        Assert.Equal(fish + hut.Products[0].Yield, player.Stock(hut.Products[0]));
        Assert.Empty(player.OpenScreens);
    }

    /// <summary>
    /// A balloon over the flower bed behind the fishing hut hangs its tail down over the hut's ready fish, and is drawn
    /// in front of them. Beside its tail, where the fish show and nothing of that balloon does, a tap collects them:
    /// the balloon's reach below its disc stood as wide as the disc, and took the tap.
    /// </summary>
    [Fact]
    public void Beside_the_tail_of_a_balloon_in_front_a_tap_collects_the_goods_that_show_there()
    {
        var (hut, bed) = (Buildings.FishingHut, Buildings.FlowerBed);
        using var player = Play.As(
            Saves
                .YoungTown.AtLevel(SeasonEvents.UnlockLevel)
                .With(account => account.Town.Add(new(hut, 23, 15)))
                .With(account => account.Town.Add(new(bed, FlowersBehind.X, FlowersBehind.Z)))
                .WithFinished(hut)
        );
        // The lantern stall's own balloon would stand over most of the fish.
        player.Unit(Buildings.LanternStall).Object.DeleteBalloonVisible();
        var fishing = player.Unit(hut);
        // Picked by its cell and not by its kind, so that another flower bed in the town could not
        // be mistaken for it.
        var flowers = player.Units.Single(unit => (unit.pos_x, unit.pos_z) == FlowersBehind);
        // The hut stands low in the window, and the balloons over it keep clear of the counters at its top.
        player.LookAt(FlowersBehind.X, FlowersBehind.Z);
        player.Until(() => fishing.ProductItemBalloon.Exists(), "the fish balloon");
        // Gives the flower bed the balloon whose sprite is read further down as the one in front,
        // so it has to come before that lookup.
        flowers.Object.ShowAchieveIcon();
        player.Wait(1);
        // Drawn back a little, the flower bed's balloon stands just above the fish.
        player.ZoomTo(Camera.Main!.Size * DrawnBack);
        player.Wait(1.5f);
        var fish = fishing.ProductItemBalloon!.FindDeep("Balloon")!.Require<Sprite>();
        var front = flowers.ItemBalloonBack_Prefab!.Require<ItemBalloonUnit>().itemBalloonBack;
        int stock = player.Stock(hut.Products[0]);

        // Nor does any other balloon stand over the pixel tapped.
        var shown = Node.Everywhere<ItemBalloonUnit>()
            .Select(balloon => balloon.itemBalloonBack)
            .Where(balloon => balloon.Node.IsActiveInTree)
            .ToList();
        // Takes the first grid pixel at least 10 units inside the fish's disc, equally clear of
        // the disc and tail of each balloon listed, and still within the flower balloon's touch
        // area below its disc. The fish's own disc must not be in that list: a distance cannot be
        // both under -10 and over 10. If no pixel qualifies the test fails instead of tapping at
        // random.
        player.Tap(
            PixelsOn(fish)
                .FirstOrDefault(pixel =>
                    shown.TrueForAll(other => ShowsOnly(fish, other, pixel)) && IsBelowTheDisc(front, pixel)
                )
                ?? throw new JourneyFailure("The flower bed's balloon hangs beside no part of the fish.")
        );
        player.Wait(1);

        Assert.Equal(stock + hut.Products[0].Yield, player.Stock(hut.Products[0]));
        Assert.Empty(player.OpenScreens);
    }

    /// <summary>Where a flower bed stands behind the fishing hut at (23, 15), so that its balloon hangs over the fish.</summary>
    static readonly (int X, int Z) FlowersBehind = (28, 20);

    /// <summary>How much farther the view draws back than it stands at first.</summary>
    const float DrawnBack = 1.2f;

    /// <summary>How far past what a balloon draws a pixel must lie to be beside it, while the balloon rocks.</summary>
    const float Clearance = 10;

    /// <summary>A grid of pixels over a sprite's area on the screen.</summary>
    static IEnumerable<Vector2?> PixelsOn(Sprite sprite)
    {
        // Thirty steps with both ends included give 31 * 31 = 961 pixels, column by column. They
        // are produced on demand, so the search stops at the first fit, and they are nullable so
        // that finding none reads as null and not as pixel (0, 0).
        const int Steps = 30;
        var area = sprite.WorldArea;
        for (var column = 0; column <= Steps; column++)
        for (var row = 0; row <= Steps; row++)
            yield return UiRoot.WorldToScreen(area.Min + area.Size * new Vector2(column, row) / Steps);
    }

    /// <summary>Whether a pixel lies well inside the disc of one balloon and clear of all that another draws.</summary>
    static bool ShowsOnly(Sprite shown, Sprite hidden, Vector2? pixel) =>
        DistanceFromDisc(shown, pixel!.Value) < -Clearance
        && DistanceFromDisc(hidden, pixel.Value) > Clearance
        && hidden.Node.FindDeep("Tail")!.Require<Sprite>() is var tail
        && !tail.Area.Grown(Clearance).Contains(Local(tail, pixel.Value));

    /// <summary>
    /// Signed distance from the rim, in the sprite's own units, with half its width as the radius.
    /// For a disc 100 wide, a point 30 from the centre gives -20, inside, and one 65 away gives 15,
    /// outside.
    /// </summary>
    static float DistanceFromDisc(Sprite disc, Vector2 pixel) =>
        Vector2.Distance(Local(disc, pixel), disc.Area.Center) - disc.Size.X / 2;

    /// <summary>Whether a pixel lies below the disc of a balloon and above the tip of its tail, across the disc.</summary>
    static bool IsBelowTheDisc(Sprite balloon, Vector2? pixel) =>
        Local(balloon, pixel!.Value) is var point
        && point.Y < balloon.Area.Min.Y
        && balloon.Node.Require<HitArea>().Area.Contains(point);

    /// <summary>
    /// The depth of the world point is replaced by the widget's own before the conversion, so that
    /// the point lies in the widget's plane. Going through the node also takes in the tilt of a
    /// balloon that rocks.
    /// </summary>
    static Vector2 Local(Widget widget, Vector2 pixel) =>
        widget.Node.PointToLocal(UiRoot.ScreenToWorld(pixel) with { Z = widget.Node.Position.Z }).AsVector2();

    /// <summary>Shares of a tail's height, from its tip, where it shows whole across its middle.</summary>
    static readonly float[] TailHeights = [0.25f, 0.35f, 0.45f];

    /// <summary>A pixel in the middle of a balloon's tail where the town behind it would meet a building first.</summary>
    static Vector2? OverBuilding(Sprite tail, FieldUnit building) =>
        TailHeights
            .Select(share =>
                UiRoot.WorldToScreen(
                    new Vector2(tail.WorldArea.Center.X, tail.WorldArea.Min.Y + tail.WorldArea.Height * share)
                )
            )
            .Cast<Vector2?>()
            .FirstOrDefault(pixel =>
                TownColliders
                    .AsSeen(FieldInputManager.Instance.cur_camera.RayThrough(pixel!.Value))
                    .Where(hit => hit.Node.Tag != TownScene.GroundTag && !hit.Is(TownColliders.TouchObject))
                    .Select(hit => hit.Unit()?.fieldUnit)
                    .FirstOrDefault() == building
            );

    [Fact]
    public void A_locked_area_says_what_it_needs()
    {
        using var player = Play.As(Saves.YoungTown);
        var area = FogAreas.All[^1];
        player.TapArea(area);
        player.WaitFor($"opens at level {area.Level}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void Cats_clear_a_flagged_area_and_its_neighbours_get_flags(int wheatInStock)
    {
        // Runs the same clearing once with no wheat at all and once with 50, so the confirmation
        // has to work whether or not the player holds the goods.
        using var player = Play.As(Saves.YoungTown.With(account => account.Stock[Goods.Wheat.Index] = wheatInStock));
        var area = FogAreas.Find(2)!;
        var (column, row) = area.Flag;
        var flaggedBefore = FlaggedAreas.ToList();
        Assert.Contains(area.Index, flaggedBefore);

        player.TapArea(FogAreas.Find(2)!);
        player.ConfirmPayment();
        // The times below count from the first clearing effect, not from the confirmation, whose
        // length may vary.
        player.Until(() => FieldFogManager.Instance.fogUnlockEffList.Count > 0, "the woodcutters");
        player.Wait(3);
        // True means that the cell is free to build on; locked land and cells under a building
        // both give false. Together with the later check this places the opening between about 3
        // and 4.5 seconds into the clearing.
        Assert.False(Map.Get_Map_Is_BUILD(column, row, 0));
        player.Wait(1.5f);

        Assert.True(Map.Get_Map_Is_BUILD(column, row, 0));
        Assert.Null(Map.FieldBushObjectByAraeIndex(area.Index));
        Assert.Empty(FieldFogManager.Instance.fogUnlockEffList);
        Assert.DoesNotContain(area.Index, FlaggedAreas);
        // The cleared area's own flag is gone, so whatever remains after taking away the earlier
        // flags is new. One new flag is enough.
        Assert.NotEmpty(FlaggedAreas.Except(flaggedBefore));
    }

    /// <summary>The small "i" on a good that clearing land asks for opens that good's tooltip, as its picture does.</summary>
    [Fact]
    public void The_info_mark_on_a_good_of_a_lands_price_opens_its_tooltip()
    {
        using var player = Play.As(Saves.YoungTown.With(account => account.Stock[Goods.Wheat.Index] = 0));
        player.TapArea(FogAreas.Find(2)!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price of the land");
        // The mark's pixel is taken from where its sprite stands now, so the panel has to come to
        // rest first or the tap would miss.
        player.Settle();
        // Entries whose mark is hidden are passed over, since they offer nothing to tap.
        var mark = UiManager
            .Instance.GetUiPanelArr(e_UiPanel.QzCash)!
            .AllInChildren<QzItemInfoScript>()
            .First(info => info.infoObj!.IsActiveInTree)
            .infoObj!;
        player.Tap(UiRoot.WorldToScreen(mark.Require<Sprite>().WorldArea.Center));
        player.Until(() => UiManager.Instance.IsItemTooltipShown, "the wheat's tooltip");
    }

    [Fact]
    public void An_area_behind_a_tall_building_opens_where_it_shows_bare()
    {
        // The tower stands on the home meadow's edge, in the line of sight to the cell beside the next area's flag.
        using var player = Play.As(
            Saves.YoungTown.With(account => account.Town.Add(new(Buildings.ClockTower, 27, 18)))
        );
        var area = FogAreas.Find(2)!;
        // The tower covers part of the way to this land, so the area opens only if the press lands
        // where the ground itself can be reached.
        player.ClearArea(area.Index);
        Assert.Contains(area.Index, player.OpenAreas());
    }

    [Fact]
    public void An_area_opens_even_when_its_forest_has_no_clearing_scene()
    {
        using var player = Play.As(Saves.YoungTown);
        var (column, row) = FogAreas.Find(2)!.Flag;
        Mewbury.Client.Data.GameDataManager.Instance.gBushClearAniDic[-1] = new();
        // Announced before the tap because the message comes up during the clearing. The area must
        // open in spite of it.
        player.Expect("Not Contains Key");
        player.TapArea(FogAreas.Find(2)!);
        player.ConfirmPayment();
        player.Until(() => Map.Get_Map_Is_BUILD(column, row, 0), "the area to open");
    }

    [Fact]
    public void A_shake_ends_beside_where_it_began_and_gives_the_input_back()
    {
        using var player = Play.As(Saves.YoungTown);
        player.LookAt(35, 15);
        FieldInputManager.Instance.RunPanCamera(0.2f, 1);
        // The shake holds the input while it runs, so the end of the hold marks the end of the
        // shake. It has to come within a second.
        player.Until(() => !StateManager.Instance.activeInputHoldState, "the shake to end", seconds: 1);
        // Row 15 lies at Z = -15, so the shake leaves the view 0.12 away from it and not exactly
        // where it began.
        Assert.Equal(-14.88f, player.View.Z, 0.001f);
    }

    [Fact]
    public void A_long_press_lifts_a_building_and_a_cancel_puts_it_back()
    {
        using var player = Play.As(Saves.YoungTown);
        var town = FieldInputManager.Instance;
        var house = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_HOUSE)!;
        var home = (house.pos_x, house.pos_z);
        player.Press(house.cur_Prefab!);
        // The cell under the finger, which need not be the cell that the house's position names.
        // The distance carried is measured from here.
        var grabbed = town.currentTileCoord;
        // Longer than the half second that the touch ring needs, a quarter unseen and a quarter
        // filling, so the press becomes a lift.
        player.Wait(0.6f);
        Assert.Equal(e_EditMode.Reposition, town.selectObj.editMode);
        // A lifted building gives up its cells at once. The cancel below must claim them again,
        // which turns this answer back to false.
        Assert.True(Map.Get_Map_Is_BUILD(home.pos_x, home.pos_z, 0));

        // The house keeps to the finger that holds it, and goes the cells that the finger goes.
        var view = player.View;
        player.MoveTo(Target.Cell(33, 17));
        player.Release();
        // The house moves by as many cells as the finger. The grabbed Z is a negative row and is
        // therefore added: from a grab at (30, -12) to cell (33, 17), the house goes 3 columns and
        // 17 - 12 = 5 rows.
        var moved = (home.pos_x + 33 - (int)grabbed.X, home.pos_z + 17 + (int)grabbed.Z);
        Assert.Equal((moved, view), ((house.pos_x, house.pos_z), player.View));

        town.SelectObj_EditUI_CANCEL(UIProgressSprite.Idle);
        Assert.Equal(home, (house.pos_x, house.pos_z));
        Assert.False(Map.Get_Map_Is_BUILD(home.pos_x, home.pos_z, 0));
    }

    /// <summary>
    /// A press on another building, or on a construction site, while one is lifted takes that one up at the release and
    /// puts the first back where it stood.
    /// </summary>
    [Fact]
    public void A_press_on_another_building_while_one_is_lifted_puts_the_first_back_and_lifts_the_other()
    {
        using var player = Play.As(Saves.YoungTown);
        var town = FieldInputManager.Instance;
        var site = player.Build(Buildings.ThatchedHouse, 40, 6);
        var (house, windmill) = (player.Unit(Buildings.BoxCottage), player.Unit(Buildings.Windmill));
        var (home, mill) = ((house.pos_x, house.pos_z), (windmill.pos_x, windmill.pos_z));
        // Asks for the selected building afresh at each call, and gives null while no model is
        // selected.
        FieldUnit? Lifted() => town.selectObj.fieldUnitObject?.fieldUnit;
        // Counted before the first lift and again after the cancel, to show that swapping lifted
        // buildings neither leaves a spare model behind nor loses one.
        int ModelsOf(FieldUnit unit) => Node.Everywhere<FieldUnitObject>(true).Count(model => model.fieldUnit == unit);
        var models = (ModelsOf(house), ModelsOf(windmill));

        player.Lift(house);
        // Takes the house away from home first. Without this its return could not be told from
        // never having moved.
        player.Carry(33, 17);
        player.LookAt(windmill.pos_x, windmill.pos_z);
        player.Tap(windmill.Model);
        Assert.Equal((windmill, e_EditMode.Reposition), (Lifted(), town.selectObj.editMode));
        Assert.Equal((home, false), ((house.pos_x, house.pos_z), Map.Get_Map_Is_BUILD(home.pos_x, home.pos_z, 0)));
        // The place where the house was hovering must be free again once it has gone home, and the
        // windmill is carried to that very cell next.
        Assert.True(Map.Get_Map_Is_BUILD(33, 17, 0));

        player.Carry(33, 17);
        player.LookAt(site.pos_x, site.pos_z);
        player.Tap(Target.Cell(site.pos_x, site.pos_z));
        Assert.Equal((site, mill), (Lifted(), (windmill.pos_x, windmill.pos_z)));
        // Being lifted must not advance or finish the construction: the site is still in its
        // starting state while it is being moved.
        Assert.Equal(
            (PRODUCT_STATE.BUILDING_STATE_START, e_EditMode.Reposition),
            (site.pro_state, town.selectObj.editMode)
        );
        Assert.False(Map.Get_Map_Is_BUILD(mill.Item1, mill.Item2, 0));

        town.SelectObj_EditUI_CANCEL(UIProgressSprite.Idle);
        player.Step();
        Assert.Equal(models, (ModelsOf(house), ModelsOf(windmill)));
        Assert.Equal((40, 6), (site.pos_x, site.pos_z));
    }

    [Fact]
    public void A_press_let_go_in_the_frame_that_fills_the_ring_is_still_a_tap()
    {
        using var player = Play.As(Saves.YoungTown);
        var (town, ring) = (FieldInputManager.Instance, TownOverlays.TouchRing);
        // The ring waits a quarter of a second unseen, then fills in another.
        const float phaseSeconds = 0.25f,
            frame = 1f / World.StepsPerSecond;
        player.Press(FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_HOUSE)!.cur_Prefab!);
        Assert.Equal(e_EditMode.Touching, town.selectObj.editMode);
        // True in the last frame before the ring is full, when one more frame reaches the quarter
        // second. At 60 steps a second, a fill of 0.24 qualifies, as 0.24 + 0.0167 passes 0.25.
        bool FillsNext() => ring.workState == UIProgressSprite.Filling && ring.fillTotal + frame >= phaseSeconds;
        // Gives up after one second of frames, so that a ring that never fills fails at the next
        // check and does not hang the test.
        for (var frames = 0; !FillsNext() && frames < World.StepsPerSecond; frames++)
            player.Step();
        Assert.Equal(UIProgressSprite.Filling, ring.workState);

        // The release and the filling of the ring now fall into the same step. The release must
        // win: nothing is lifted, and the house shows its time display as after a tap.
        player.World.Input.Release();
        player.Step();
        Assert.Equal((e_EditMode.None, true), (town.selectObj.editMode, town.cur_UIBuildingTime.IsActive));
    }

    [Fact]
    public void Holding_a_board_that_cannot_be_moved_fills_the_ring_out_of_sight_and_lifts_nothing()
    {
        using var player = Play.As(Saves.WhaleTown);
        var (town, ring) = (FieldInputManager.Instance, TownOverlays.TouchRing);
        var board = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_WHAEL_BOARD)!;
        player.Press(board.cur_Prefab!);
        // Gathered over a full second, twice as long as the ring takes, because a single look
        // could miss the filling or a brief flash of the ring. The ring has to run while its
        // opacity stays at 0 throughout.
        var (filled, brightest) = (false, 0f);
        for (var frame = 0; frame < World.StepsPerSecond; frame++)
        {
            player.Step();
            filled |= ring.workState == UIProgressSprite.Filling;
            brightest = MathF.Max(brightest, ring.Node.Require<Panel>().Alpha);
        }
        Assert.Equal((true, 0f), (filled, brightest));
        Assert.NotEqual(e_EditMode.Reposition, town.selectObj.editMode);
        player.World.Input.Release();
        player.Settle();
    }

    [Fact]
    public void A_press_that_moves_before_the_ring_fills_pans_the_town_instead_of_lifting_or_tapping()
    {
        using var player = Play.As(Saves.YoungTown);
        var town = FieldInputManager.Instance;
        var house = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_HOUSE)!;
        var view = player.View;
        player.Press(house.cur_Prefab!);
        // Still within the ring's unseen quarter second, so the move that follows comes before any
        // filling.
        player.Wait(0.1f);
        player.MoveTo(Pointer.Position + new Vector2(60, 0));
        // The finger stays down as long as a lift would need, to show that a press which has moved
        // no longer becomes one. The check comes before the release for the same reason.
        player.Wait(0.6f);

        Assert.Equal((e_EditMode.None, false), (town.selectObj.editMode, TownOverlays.TouchRing.Node.IsActive));
        player.Release();
        player.Wait(1);
        Assert.NotEqual(view, player.View);
        Assert.Equal((0, false), (UiManager.Instance.ActivePanelCount(), StateManager.Instance.activeFieldEditState));
    }

    [Fact]
    public void A_lifted_building_shows_red_over_taken_cells_and_stays_where_it_was_put()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_HOUSE)!;
        var castle = FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!;
        player.Lift(house);
        // Carried onto the castle's own cell, which is taken, so the grid must report a clash and
        // the OK button must be disabled until the house is over free cells.
        player.Carry(castle.pos_x, castle.pos_z);
        Assert.Equal((true, false), (FieldBuildGrid.Instance.is_crash_area, TownOverlays.EditBar.IsOkEnabled));

        player.Carry(33, 17);
        Assert.Equal((false, true), (FieldBuildGrid.Instance.is_crash_area, TownOverlays.EditBar.IsOkEnabled));
        player.Tap("OK");
        player.Tap("Done");
        player.Restart();
        Assert.Equal((33, 17), (house.pos_x, house.pos_z));
    }

    /// <summary>The fingers must part by more than 15 pixels from one frame to the next: a slow pinch does not zoom.</summary>
    [Theory]
    [InlineData(40, 4, 4.5f)]
    [InlineData(15, TownScene.DefaultZoom, TownScene.DefaultZoom)]
    public void A_pinch_zooms_and_neither_pans_nor_taps(int pixelsPerFrame, float lowest, float highest)
    {
        using var player = Play.As(Saves.YoungTown);
        var view = player.View;
        // The first finger goes down on the castle, so a pinch mistaken for a tap would open a
        // screen and show up in the panel count.
        player.Press(FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.cur_Prefab!);
        for (var frame = 1; frame <= 5; frame++)
        {
            // The second finger moves away from the first by the same amount each frame: 40, 80,
            // up to 200 pixels in one row, and 15, 30, up to 75 in the other. The slow row sits
            // exactly on the threshold, which does not count as more than 15.
            player.World.Input.SecondFinger = Pointer.Position + new Vector2(pixelsPerFrame * frame, 0);
            player.Step();
        }
        player.World.Input.SecondFinger = null;
        // The remaining finger moves before it lets go. After a pinch, this move must not pan the
        // town.
        player.MoveTo(Middle);
        player.Release();
        player.Wait(1);

        Assert.InRange(player.Zoom, lowest, highest);
        Assert.Equal((view, 0), (player.View, UiManager.Instance.ActivePanelCount()));
    }

    [Fact]
    public void The_camera_follows_a_tapped_cat_until_the_next_press()
    {
        using var player = Play.As(Saves.CatTown);
        var cat = Mewbury.Client.Player.UserDataManager.Instance.gUserCatDic.Values.First(cat =>
            cat.Node.IsActiveInTree
        );
        var body = cat.gBodyTrf;
        // Turns the cat's place into a cell: rows are negative Z and fractions are cut off, so
        // (12.7, -8.3) becomes column 12, row 8.
        player.LookAt((int)body.Position.X, (int)-body.Position.Z);
        player.Tap(body);
        player.Wait(3);
        // Heights are set to 0 on both sides because the view looks at a point above the cat's
        // feet; only the distance over the ground counts.
        Assert.True(Vector3.Distance(body.Position with { Y = 0 }, player.View with { Y = 0 }) < 0.3f);
        Assert.Equal(CAMERA_CONST.ZOOM_IN_MAX_FLLOW_CAT, player.Zoom, 0.02f);

        player.Tap(Middle + new Vector2(-500, -200));
        player.Wait(0.5f);
        var view = player.View;
        // A cat still being followed could draw the view along in these three seconds, so an
        // unchanged view shows that the press ended the follow.
        player.Wait(3);
        Assert.Equal(view, player.View);
        Assert.Equal(TownScene.DefaultZoom, player.Zoom, 0.02f);
    }

    /// <summary>The follow looks at the cat's middle, and whatever ends it, the view stays by the cat.</summary>
    [Theory]
    [InlineData("back key")]
    [InlineData("wheel")]
    public void A_followed_cat_is_seen_at_its_middle_and_the_view_stays_by_it_when_the_follow_ends(string ending)
    {
        const float MiddleHeight = 0.3f;
        using var player = Play.As(Saves.CatTown);
        var cats = Mewbury.Client.Player.UserDataManager.Instance.gUserCatDic.Values;
        // Waits up to a minute for a cat on the move, since with a resting cat the view would have
        // nothing to keep up with.
        player.Until(() => cats.Any(cat => cat.Node.IsActiveInTree && cat.IsWalking), "a cat walks", 60);
        var body = cats.First(cat => cat.Node.IsActiveInTree && cat.IsWalking).gBodyTrf;
        player.LookAt((int)body.Position.X, (int)-body.Position.Z);
        player.Tap(body);
        player.Wait(3.5f);
        Assert.Equal(body.Position.Y + MiddleHeight, player.View.Y, 0.01f);

        // The height is dropped because the view returns to the ground when the follow ends. The
        // later comparison uses the full view, so it checks that return as well as the place.
        var followed = player.View with { Y = 0 };
        if (ending == "wheel")
            player.Wheel(-1);
        else
            player.Back();
        player.Wait(1);
        Assert.False(FieldInputManager.Instance.gIsMovingCatClick);
        Assert.True(Vector3.Distance(followed, player.View) < 0.1f, $"the view went from {followed} to {player.View}");
    }

    [Fact]
    public void The_back_key_first_stops_following_a_cat_and_only_then_asks_to_quit()
    {
        using var player = Play.As(Saves.CatTown);
        var body = Mewbury
            .Client.Player.UserDataManager.Instance.gUserCatDic.Values.First(cat => cat.Node.IsActiveInTree)
            .gBodyTrf;
        player.LookAt((int)body.Position.X, (int)-body.Position.Z);
        player.Tap(body);
        player.Wait(3);
        Assert.Equal(CAMERA_CONST.ZOOM_IN_MAX_FLLOW_CAT, player.Zoom, 0.02f);

        // This first press is used up by the follow: the zoom goes back to its default and no
        // screen opens. Only the next one reaches the question about quitting.
        player.Back();
        player.Wait(0.5f);
        var view = player.View;
        player.Wait(3);
        Assert.Equal(view, player.View);
        Assert.Empty(player.OpenScreens);
        Assert.Equal(TownScene.DefaultZoom, player.Zoom, 0.02f);

        player.Back();
        player.Wait(1);
        Assert.Equal([e_UiPanel.PopupGamePlayEnd], player.OpenScreens);
        player.Tap("Stay");
        Assert.False(player.World.QuitRequested);
    }

    [Fact]
    public void An_area_can_be_tapped_again_after_its_price_was_declined()
    {
        using var player = Play.As(Saves.YoungTown);
        var (column, row) = FogAreas.Find(2)!.Flag;
        player.TapArea(FogAreas.Find(2)!);
        player.WaitFor("Clear this land");
        player.Wait(0.5f);
        // Declines the price by the back key. The area must not stay marked as being dealt with,
        // or the second tap would bring up no price to confirm.
        player.Back();
        player.Wait(1);
        player.TapArea(FogAreas.Find(2)!);
        player.ConfirmPayment();
        player.Until(() => Map.Get_Map_Is_BUILD(column, row, 0), "the area to open");
    }

    /// <summary>
    /// The price lists the wheat and the gold; what the player lacks of either is bought with gems, and buying it all
    /// with too little gold leaves none, never less.
    /// </summary>
    [Theory]
    [InlineData(2, 100)]
    [InlineData(6, 5000)]
    public void Land_is_priced_by_what_the_player_lacks_and_its_gold_is_taken_only_as_far_as_there_is(
        int wheat,
        int gold
    )
    {
        using var player = Play.As(
            Saves.YoungTown.With(account => (account.Stock[Goods.Wheat.Index], account.Wallet.Gold) = (wheat, gold))
        );
        var (fog, data) = (Map.fieldFogData, Mewbury.Client.Data.GameDataManager.Instance);
        var area = FogAreas.Find(2)!;
        var need = fog.Get_FieldFogArea_DB(area.Index)!;
        // The price must ask for wheat alone besides gold, because the sums below leave a second
        // material out.
        Assert.Equal((Goods.Wheat.Index, 0), (need.mtrl1, need.mtrl2));
        player.TapArea(area);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price");

        var popup = UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!;
        // A surplus counts as no lack, not as a credit. If the land asked for 5 wheat, a stock of
        // 2 would lack 3 and a stock of 6 would lack 0.
        var (lackOfWheat, lackOfGold) = (Math.Max(0, need.mtrl1_amount - wheat), Math.Max(0, need.gold - gold));
        // Missing wheat is charged per piece, while missing gold is converted as one sum, and only
        // when some is missing.
        var gems =
            lackOfWheat * data.MaterialDataByIndex(Goods.Wheat.Index).cash
            + (lackOfGold > 0 ? data.TransNeedGoldCash(lackOfGold) : 0);
        // The popup lists the full price and not merely the missing part, with gold entered as a
        // material under its own index.
        Assert.Equal(
            [(Goods.Wheat.Index, need.mtrl1_amount), (UnitRules.GoldMaterial, need.gold)],
            fog.cur_fogitemDataList.ConvertAll(item => (item.index, item.value))
        );
        Assert.Equal(gems, popup.needCash);
        // The confirm button is bound to one of two handlers, one that spends materials and one
        // that buys what is missing. Which one depends only on whether gems are due.
        var paysAll = gems == 0 ? nameof(FieldFogData.Fog_Unlock_UseMtrl) : nameof(FieldFogData.Fog_Unlock_AllBuy);
        Assert.Equal(paysAll, popup.OkBtnClickCallback?.Method.Name);

        player.ConfirmPayment();
        player.Until(() => fog.Is_FieldAreaOpen(area.Index) == FogValue.Open, "the area to open");
        // Gold stops at 0 when the land costs more than the player has, since the gems have
        // covered the rest. The save starts with 100 gems.
        Assert.Equal(
            (Math.Max(0, gold - need.gold), 100 - gems),
            (UserDataManager.Instance.GetGold, UserDataManager.Instance.GetCash)
        );
    }

    [Fact]
    public void Land_short_of_bricks_and_planks_offers_a_time_sale_of_bricks_and_the_store_package_of_planks()
    {
        using var player = Play.As(Saves.YoungTown);
        // The values written into this record become the land's price, so they have to be set
        // before the tap that reads them.
        var need = Map.fieldFogData.Get_FieldFogArea_DB(FogAreas.Find(2)!.Index)!;
        (need.mtrl1, need.mtrl1_amount, need.mtrl2, need.mtrl2_amount) = (Goods.Brick.Index, 3, Goods.Plank.Index, 4);
        player.TapArea(FogAreas.Find(2)!);
        player.WaitFor("Clear this land");
        player.Wait(0.5f);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.TimeSale));
        player.WaitFor(Packages.Bricks.Name);
        player.Tap(Packages.Planks.Name);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.StorePackagePopup), "the package in the store");
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Store));
        // Going on to the store must close both the price and the sale, leaving neither open
        // behind the package.
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzCash) || UiManager.Instance.IsShown(e_UiPanel.TimeSale));
        player.WaitFor(Packages.Planks.Description);
    }

    [Fact]
    public void The_area_being_cleared_tells_its_story_whichever_was_touched_last()
    {
        using var player = Play.As(Saves.YoungTown);
        var (cleared, touched) = (FogAreas.Find(2)!, FogAreas.All[^1]);
        // Gives the land being cleared a dialogue to tell, so the test does not depend on the area
        // having one.
        Map.fieldFogData.Get_FieldFogArea_DB(cleared.Index)!.conv = 1;
        player.TapArea(cleared);
        player.ConfirmPayment();
        // One second is well inside the clearing, which takes more than three, so the other area
        // is touched while the work still goes on.
        player.Wait(1);
        player.TapArea(touched);
        // Confirms that the current area really has changed to the other one. Otherwise the
        // dialogue could appear without the clearing having kept its own area in mind.
        Assert.Equal(touched.Index, Map.fieldFogData.cur_area_index);

        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Conv), "the area's dialogue", seconds: 5);
        player.Abandon();
    }
}
